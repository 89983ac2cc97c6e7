/*
 * Exercises a key-value store kept in one file of a folder: round trips, saves cut off before the
 * temporary file takes the store's place, damaged files and saves that fail. The usual path is to
 * open a store, change and save it, then open a second one on the same folder to see what really
 * reached the disk. A killed save is imitated by a BeforeReplace hook that throws, which leaves
 * the temporary file behind. Messages from the stores gather in logLines, and some tests assert on
 * them.
 */
using Slingshot.Engine.Storage;

namespace Slingshot.Engine.Tests.Storage;

public sealed class FileKeyValueStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so folder and log start empty
    /// every time.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly List<string> logLines = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each call reads the folder again, so a second call stands for a restart of the program and
    /// sees nothing that an earlier store holds only in memory.
    /// </summary>
    private FileKeyValueStore Open() => FileKeyValueStore.Open(folder.Path, logLines.Add);

    private string StorePath => folder.File(FileKeyValueStore.DefaultFileName);

    /// <summary>The one temporary file a killed save left.</summary>
    private string TempPath => Assert.Single(Directory.GetFiles(folder.Path, FileKeyValueStore.DefaultFileName + FileKeyValueStore.TempMarker + "*"));

    /// <summary>
    /// Assert.Throws wants the exact type, so a real I/O failure cannot pass for the simulated
    /// kill.
    /// </summary>
    private sealed class SimulatedKill : Exception;

    /// <summary>
    /// Tabs, line breaks, control characters and text that already looks escaped must all come back
    /// unchanged: a backslash followed by n stays two characters. Lone surrogates are here because
    /// plain UTF-8 encoding would replace them.
    /// </summary>
    public static TheoryData<string, string> AwkwardTexts => new()
    {
        { "", "" },
        { "tab\tkey", "line\nbreak\r\nand\rreturn" },
        { "back\\slash\\", "\\n is not a line break \\t\\u0041" },
        { "Player1-Name", "Zoë 🇺🇸 日本" },
        { "lone surrogate \ud800", "\udc00 alone" },
        { "end\t1\tdeadbeef", "slingshot-store 1\ns\tx\ty" },
        { "control\u0001\u001f", "\0nul" },
    };

    [Theory]
    [MemberData(nameof(AwkwardTexts))]
    public void AnyTextRoundTripsThroughTheFile(string key, string value)
    {
        var store = Open();
        store.SetString(key, value);
        // The suffix keeps the number from overwriting the text under the same key. int.MinValue
        // has no positive counterpart, so parsing the digits first and negating afterwards would
        // overflow.
        store.SetInt(key + "#n", int.MinValue);
        store.Save();

        var reopened = Open();
        Assert.Equal(value, reopened.GetString(key));
        Assert.Equal(int.MinValue, reopened.GetInt(key + "#n"));
        Assert.Empty(logLines);
    }

    [Fact]
    public void ValuesReachTheDiskOnlyOnSave()
    {
        var store = Open();
        store.SetString("a", "1");
        // The second store finds no saved key and falls back to the empty text.
        Assert.Equal("", Open().GetString("a"));
        store.Save();
        Assert.Equal("1", Open().GetString("a"));
    }

    [Fact]
    public void NumbersAndTextReadBackByKind()
    {
        var store = Open();
        store.SetInt("n", -42);
        store.SetString("t", "17");
        Assert.Equal(-42, store.GetInt("n"));
        // Conversion goes one way: a number can be read as text, but the text "17" is not parsed
        // as a number, so the next line gets its default of 5.
        Assert.Equal("-42", store.GetString("n"));
        Assert.Equal(5, store.GetInt("t", 5));
        Assert.Equal(7, store.GetInt("missing", 7));
        Assert.Equal("", store.GetString("missing"));
        Assert.True(store.HasKey("t"));
        Assert.False(store.HasKey("missing"));
    }

    [Fact]
    public void AKillBetweenWritingAndRenamingKeepsThePreviousCommit()
    {
        var store = Open();
        store.SetString("round", "first");
        store.Save();

        store.SetString("round", "second");
        // The hook runs once the temporary file is written but before it replaces the store file.
        // It stays set on this store, so the test goes on with a newly opened one.
        store.BeforeReplace = () => throw new SimulatedKill();
        Assert.Throws<SimulatedKill>(() => store.Save());
        Assert.True(File.Exists(TempPath));

        var afterKill = Open();
        Assert.Equal("first", afterKill.GetString("round"));
        // A leftover temporary file must not be taken for damage to the store itself.
        Assert.Null(afterKill.DamagedCopyPath);

        afterKill.SetString("round", "third");
        afterKill.Save();
        Assert.Equal("third", Open().GetString("round"));
    }

    [Fact]
    public void AKillAtAnyByteOfTheTemporaryFileKeepsThePreviousCommit()
    {
        var store = Open();
        store.SetString("kept", "yes");
        store.Save();
        var committed = File.ReadAllBytes(StorePath);

        store.SetString("next", new string('x', 300));
        store.BeforeReplace = () => throw new SimulatedKill();
        Assert.Throws<SimulatedKill>(() => store.Save());
        // The path is kept because TempPath fails unless exactly one file matches, which need not
        // hold after a reopen.
        var temp = TempPath;
        var unfinished = File.ReadAllBytes(temp);

        // Cuts go up in steps of 7 from an empty file. Even a complete temporary file would be
        // ignored here, because a committed store file exists.
        for (var length = 0; length <= unfinished.Length; length += 7)
        {
            File.WriteAllBytes(temp, unfinished[..length]);
            var reopened = Open();
            Assert.Equal("yes", reopened.GetString("kept"));
            Assert.False(reopened.HasKey("next"));
            Assert.Equal(committed, File.ReadAllBytes(StorePath));
        }
    }

    [Fact]
    public void AnInterruptedFirstSaveIsFinishedWhenCompleteAndIgnoredWhenPartial()
    {
        var store = Open();
        store.SetString("a", "1");
        store.BeforeReplace = () => throw new SimulatedKill();
        Assert.Throws<SimulatedKill>(() => store.Save());
        var temp = TempPath;
        var complete = File.ReadAllBytes(temp);

        // With no store file yet, the complete temporary file is the only copy of the data, so
        // opening puts it in place.
        Assert.Equal("1", Open().GetString("a"));
        Assert.True(File.Exists(StorePath));

        // Back to the state before any commit, this time with only half a temporary file.
        File.Delete(StorePath);
        File.WriteAllBytes(temp, complete[..(complete.Length / 2)]);
        var fresh = Open();
        Assert.False(fresh.HasKey("a"));
        Assert.False(File.Exists(StorePath));
    }

    [Fact]
    public void AFirstSaveLeftUnderTheEarlierFixedTemporaryNameIsStillFinished()
    {
        var store = Open();
        store.SetString("a", "1");
        store.BeforeReplace = () => throw new SimulatedKill();
        Assert.Throws<SimulatedKill>(() => store.Save());
        // This name has no varying part, and opening must look for it as well.
        File.Move(TempPath, StorePath + ".tmp");

        Assert.Equal("1", Open().GetString("a"));
        Assert.False(File.Exists(StorePath + ".tmp"));
    }

    public static TheoryData<string> DamageKinds => new() { "truncated", "garbage", "empty", "edited", "invalid-utf8", "folder" };

    [Theory]
    [MemberData(nameof(DamageKinds))]
    public void ADamagedFileIsKeptAsideAndTheStoreStartsFresh(string damage)
    {
        var store = Open();
        store.SetString("name", "Abe");
        store.SetInt("stars", 3);
        store.Save();
        var good = File.ReadAllBytes(StorePath);

        switch (damage)
        {
            case "truncated": File.WriteAllBytes(StorePath, good[..^5]); break;
            // A fixed scrambled pattern, the same on every run; the remainder stays below 251, so
            // the cast to byte loses nothing.
            case "garbage": File.WriteAllBytes(StorePath, Enumerable.Range(0, 500).Select(i => (byte)(i * 37 % 251)).ToArray()); break;
            case "empty": File.WriteAllBytes(StorePath, []); break;
            // The replacement has the same length, so only a check over the contents can notice
            // it.
            case "edited": File.WriteAllText(StorePath, System.Text.Encoding.UTF8.GetString(good).Replace("Abe", "Bob")); break;
            // The bytes 0xff and 0xfe cannot occur in valid UTF-8.
            case "invalid-utf8": File.WriteAllBytes(StorePath, [.. good[..20], 0xff, 0xfe, .. good[20..]]); break;
            case "folder":
                File.Delete(StorePath);
                Directory.CreateDirectory(StorePath);
                break;
        }
        // Read before reopening, since opening moves the damaged file away.
        var damaged = damage == "folder" ? null : File.ReadAllBytes(StorePath);

        var reopened = Open();
        Assert.False(reopened.HasKey("name"));
        Assert.NotNull(reopened.DamagedCopyPath);
        Assert.Contains(logLines, l => l.Contains("damaged"));
        Assert.False(Path.Exists(StorePath));
        if (damaged is not null) Assert.Equal(damaged, File.ReadAllBytes(reopened.DamagedCopyPath!));

        reopened.SetString("name", "Grover");
        reopened.Save();
        Assert.Equal("Grover", Open().GetString("name"));
        Assert.True(Path.Exists(reopened.DamagedCopyPath!));
    }

    [Fact]
    public void EveryTruncationOfAFileIsRecognised()
    {
        var store = Open();
        store.SetString("a", "first");
        store.SetInt("b", 12345);
        store.Save();
        var good = File.ReadAllBytes(StorePath);

        // Stops one short of the full length, so losing just the last byte must be noticed too.
        for (var length = 0; length < good.Length; length++)
            Assert.False(StoreFileFormat.TryRead(good[..length], out _, out _), $"a file cut at {length} bytes was accepted");
        Assert.True(StoreFileFormat.TryRead(good, out var entries, out _));
        Assert.Equal(2, entries.Count);
    }

    [Fact]
    public void TwoDamagedFilesInARowAreBothKept()
    {
        File.WriteAllText(StorePath, "first damage");
        var first = Open().DamagedCopyPath;
        File.WriteAllText(StorePath, "second damage");
        var second = Open().DamagedCopyPath;

        Assert.NotEqual(first, second);
        Assert.Equal("first damage", File.ReadAllText(first!));
        Assert.Equal("second damage", File.ReadAllText(second!));
    }

    [Fact]
    public void AFailedSaveIsLoggedAndKeptForTheNextTry()
    {
        // An ordinary file at the folder's path makes it impossible to create the store file below
        // it.
        var blocked = folder.File("blocked");
        File.WriteAllText(blocked, "a file where the data folder should be");
        var store = FileKeyValueStore.Open(blocked, logLines.Add);
        store.SetString("a", "1");

        Assert.False(store.Save());
        Assert.Contains(logLines, l => l.Contains("could not save"));
        Assert.Equal("1", store.GetString("a"));
        // A second failure shows that the change is still pending; a store that had forgotten it
        // could report success with nothing to write.
        Assert.False(store.Save());

        File.Delete(blocked);
        Assert.True(store.Save());
        Assert.Equal("1", FileKeyValueStore.Open(blocked, logLines.Add).GetString("a"));
    }
}
