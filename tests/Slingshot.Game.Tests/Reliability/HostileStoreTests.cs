using System.Diagnostics;
using Slingshot.Engine.Storage;
using Slingshot.Game.Data;
using Slingshot.Game.Screens;
using Slingshot.Game.Tests.Screens;

namespace Slingshot.Game.Tests.Reliability;

/// <summary>
/// Store files a child, a crash or anyone with the folder could leave, each met by the whole game at
/// its start: the game must reach the main menu, keep the file aside (a link renamed, never followed;
/// its target untouched) and start fresh, or read what it can within bounds.
/// </summary>
public sealed class HostileStoreTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "slingshot-hostile-" + Guid.NewGuid().ToString("N"));
    private readonly string outside = Path.Combine(Path.GetTempPath(), "slingshot-outside-" + Guid.NewGuid().ToString("N"));

    public HostileStoreTests()
    {
        Directory.CreateDirectory(folder);
        Directory.CreateDirectory(outside);
    }

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    private string StorePath => Path.Combine(folder, FileKeyValueStore.DefaultFileName);

    /// <summary>What the entry at the store's name is made into; the answer is a file outside that must stay as it was, if any.</summary>
    public static TheoryData<string> SetAsideCases => new()
    {
        "link to a document", "link to a store elsewhere", "link to /dev/zero", "link to /dev/urandom", "dangling link",
        "fifo", "folder", "larger than 8 MB", "truncated", "checksum edited", "not UTF-8", "empty",
    };

    [Theory]
    [MemberData(nameof(SetAsideCases))]
    public void TheGameStartsFreshAndKeepsTheEntryAsideUntouched(string pCase)
    {
        // Devices and FIFOs are told apart before opening on Linux only (docs/reliability.md).
        if (!OperatingSystem.IsLinux() && (pCase == "fifo" || pCase.Contains("dev/", StringComparison.Ordinal))) return;
        var victim = Plant(pCase);
        var before = victim is null ? null : File.ReadAllBytes(victim);

        using (var game = ScreenGame.Boot(dataFolder: folder))
        {
            game.Seconds(4f);
            Assert.IsType<MainMenu>(game.Screen);
            var aside = game.Store.DamagedCopyPath;
            Assert.NotNull(aside);
            Assert.True(Path.Exists(aside) || new FileInfo(aside).LinkTarget is not null, $"nothing at {aside}");
            Assert.Contains(game.Log, l => l.Contains("damaged", StringComparison.Ordinal));

            game.Main.Command("SetMusic", "NO");
            Assert.False(game.Store.HasKey("P1-Name"));
        }
        if (victim is not null) Assert.Equal(before, File.ReadAllBytes(victim));
        // The new save is a regular file of its own.
        Assert.True(IsPlainFile(StorePath));
        Assert.Equal("NO", FileKeyValueStore.Open(folder, _ => { }).GetString("MusicOn"));
    }

    /// <summary>Builds the case at the store's name; answers a file outside the folder that must not change.</summary>
    private string? Plant(string pCase)
    {
        var document = Path.Combine(outside, "homework.txt");
        File.WriteAllText(document, "my homework");
        switch (pCase)
        {
            case "link to a document":
                File.CreateSymbolicLink(StorePath, document);
                return document;
            case "link to a store elsewhere":
                var other = Path.Combine(outside, "store");
                Directory.CreateDirectory(other);
                var elsewhere = FileKeyValueStore.Open(other, _ => { });
                elsewhere.SetString("P1-Name", "Someone else");
                elsewhere.Save();
                File.CreateSymbolicLink(StorePath, elsewhere.FilePath);
                return elsewhere.FilePath;
            case "link to /dev/zero":
                File.CreateSymbolicLink(StorePath, "/dev/zero");
                return null;
            case "link to /dev/urandom":
                File.CreateSymbolicLink(StorePath, "/dev/urandom");
                return null;
            case "dangling link":
                File.CreateSymbolicLink(StorePath, Path.Combine(outside, "gone"));
                return null;
            case "fifo":
                Process.Start("mkfifo", StorePath)!.WaitForExit();
                return null;
            case "folder":
                Directory.CreateDirectory(StorePath);
                File.WriteAllText(Path.Combine(StorePath, "inside.txt"), "kept");
                return null;
            case "larger than 8 MB":
                WriteStore(("P1-Name", "Big"), ("Padding", new string('x', FileKeyValueStore.MaxFileBytes)));
                return null;
        }
        WriteStore(("P1-Name", "Abe"), ("CurrentProfile", "1"));
        var good = File.ReadAllBytes(StorePath);
        File.WriteAllBytes(StorePath, pCase switch
        {
            "truncated" => good[..^3],
            "checksum edited" => System.Text.Encoding.UTF8.GetBytes(System.Text.Encoding.UTF8.GetString(good).Replace("Abe", "Bob")),
            "not UTF-8" => [.. good[..25], 0xC3, 0x28, .. good[25..]],
            _ => [],
        });
        return null;
    }

    /// <summary>A store file with a correct checksum, as the game (or anyone who reads its format) writes one.</summary>
    private void WriteStore(params (string Key, string Value)[] pValues)
    {
        var store = FileKeyValueStore.Open(folder, _ => { });
        foreach (var (key, value) in pValues) store.SetString(key, value);
        Assert.True(store.Save());
    }

    [Fact]
    public void OversizedAndOutOfRangeValuesWithAValidChecksumReadWithinBounds()
    {
        var earned = string.Join(",", Enumerable.Range(0, 30_000).Select(i => 1 + i % 46));
        WriteStore(
            ("CurrentProfile", "1"), ("P1-Name", new string('W', 40_000)), ("P1-President", "123456789"),
            ("P1-PresidentsAchieved", earned), ("P1-AllPresidentsCompletedCount", "-5"), ("P1-NumStars", new string('9', 50_000)),
            ("P1-QuestionChoices", new string('X', 5_000)), ("P1-Tutorial1", new string('Y', 2_000_000)), ("P2-Name", "Ann"));

        using var game = ScreenGame.Boot(dataFolder: folder);
        game.Seconds(4f);
        var menu = Assert.IsType<MainMenu>(game.Screen);
        Assert.Null(game.Store.DamagedCopyPath);
        Assert.Equal("Current Player: " + new string('W', PlayerData.kMaxNameLength), menu.lblCurrentPlayer!.sText);
        Assert.Equal("Ann", game.Main.Command("NameFromProfileNumber", "2"));
        Assert.Equal("0", game.Main.Command("PresidentFromProfileNumber", "1"));
        Assert.Equal("0", game.Main.Command("NumPresidentsAchievedTotal"));
        Assert.Equal("0", game.Main.Command("GetNumStars"));
        Assert.Equal(PlayerData.kAllQuestionChoices, game.Main.Command("GetQuestionChoices"));
        // An oversized flag reads as not set, so its tutorial shows again instead of the game stalling on it.
        Assert.Equal("NO", game.Main.Command("CheckThenSet", "Tutorial1"));
    }

    [Fact]
    public void LinksLeftAtTemporaryNamesAreRemovedAndNeverWrittenThrough()
    {
        var document = Path.Combine(outside, "homework.txt");
        File.WriteAllText(document, "my homework");
        File.CreateSymbolicLink(StorePath + FileKeyValueStore.TempMarker + "0011223344556677", document);
        if (OperatingSystem.IsLinux()) Process.Start("mkfifo", StorePath + FileKeyValueStore.TempMarker + "fifo")!.WaitForExit();

        var store = FileKeyValueStore.Open(folder, _ => { });
        store.SetString("a", "1");
        Assert.True(store.Save());

        Assert.Equal("my homework", File.ReadAllText(document));
        Assert.True(IsPlainFile(StorePath));
        Assert.Equal([StorePath], Directory.GetFileSystemEntries(folder));
    }

    private static bool IsPlainFile(string pPath) => File.Exists(pPath) && new FileInfo(pPath).LinkTarget is null;
}
