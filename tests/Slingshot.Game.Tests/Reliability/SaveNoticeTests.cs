/*
 * Boots the whole headless game on a temporary data folder, spoils the store file there, and
 * checks when the save notice opens, what it says and when it stays shut. One test plants an
 * unreadable store before the boot; the other blocks saving while the game runs. Game time moves
 * only through Seconds and Frames, so the disk must be changed before the step that is meant to
 * meet it.
 */
using Slingshot.Engine.Storage;
using Slingshot.Game.Framework;
using Slingshot.Game.Screens;
using Slingshot.Game.Shell;
using Slingshot.Game.Tests.Screens;

namespace Slingshot.Game.Tests.Reliability;

/// <summary>The game's own popup tells of a damaged save set aside and of progress that cannot be saved.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the GUID gives each one its own folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "slingshot-notice-" + Guid.NewGuid().ToString("N"));

    public SaveNoticeTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string StorePath => Path.Combine(folder, FileKeyValueStore.DefaultFileName);

    private static void TapOk(Support.GameHarness pGame, SaveNotices pNotices)
    {
        // Needs an open notice, since the popup and its first button are read without a null
        // check.
        var ok = pNotices.mcPopup!.aryButtons[0]!;
        pGame.Tap(ok.CurrPosGlobal.X, ok.CurrPosGlobal.Y);
    }

    [Fact]
    public void ADamagedSaveIsToldOnceOnTheMenuWithWhereTheCopyIsAndThePopupTakesTheTouches()
    {
        File.WriteAllText(StorePath, "not a save at all");
        using var game = ScreenGame.Boot(dataFolder: folder);
        var notices = game.Main.mcSaveNotices!;
        // After one second the notice must still wait; at four in total the menu is up and shows
        // it.
        game.Seconds(1f);
        Assert.False(notices.Showing);

        game.Seconds(3f);
        var menu = Assert.IsType<MainMenu>(game.Screen);
        Assert.True(notices.Showing);
        Assert.Equal(SaveNotices.kDamagedSpeech, notices.mcPopup!.mcTalkingPresident!.CurrentSpeech());
        // Line breaks in the label could split the file name, so they are removed before the
        // search.
        Assert.Contains(Path.GetFileName(game.Store.DamagedCopyPath!), notices.lblDetail!.sText.Replace("\n", ""));

        // The menu below gets nothing while the notice is open.
        game.TapOn(menu.mcButtonSelectPlayer!);
        game.Seconds(1f);
        Assert.Same(menu, game.Screen);

        TapOk(game, notices);
        game.Seconds(1.5f);
        Assert.False(notices.Showing);
        // Three more seconds on the same menu prove that the closed notice does not come back.
        game.Seconds(3f);
        Assert.False(notices.Showing);
        game.TapOn(menu.mcButtonSelectPlayer!);
        game.Seconds(1f);
        Assert.IsType<ProfileChoose>(game.Screen);
    }

    [Fact]
    public void SavesThatFailAreToldOnceWhileTheyFailAndAgainAfterTheyWorkedInBetween()
    {
        using var game = ScreenGame.Boot(dataFolder: folder);
        var notices = game.Main.mcSaveNotices!;
        game.Seconds(4f);
        Assert.False(notices.Showing);

        // A folder where the save file goes: every save fails, as on a full disk or a read-only folder.
        File.Delete(StorePath);
        // A directory holding the store's name keeps a save from putting its file there.
        Directory.CreateDirectory(StorePath);
        game.Main.Command(Commands.SetMusic, Commands.No);
        game.Frames(2);
        Assert.True(notices.Showing);
        Assert.Equal(SaveNotices.kCannotSaveSpeech, notices.mcPopup!.mcTalkingPresident!.CurrentSpeech());
        Assert.Contains(folder, notices.lblDetail!.sText.Replace("\n", ""));
        TapOk(game, notices);
        game.Seconds(1.5f);

        // A second change during the same run of failures must stay silent, yet still reach the
        // disk later.
        game.Main.Command(Commands.SetSound, Commands.No);
        game.Seconds(6f);
        Assert.False(notices.Showing);

        // Room again: the retry saves both changes by itself.
        Directory.Delete(StorePath);
        // No command is sent here, so only a retry can write the two values.
        game.Seconds(6f);
        var saved = FileKeyValueStore.Open(folder, _ => { });
        Assert.Equal("NO", saved.GetString("MusicOn"));
        Assert.Equal("NO", saved.GetString("SoundOn"));

        Directory.CreateDirectory(StorePath + ".blocked");
        // The saved file must give up its name first, as Directory.Move fails on an existing
        // target.
        File.Move(StorePath, StorePath + ".old");
        Directory.Move(StorePath + ".blocked", StorePath);
        game.Main.Command(Commands.SetMusic, Commands.Yes);
        game.Frames(2);
        Assert.True(notices.Showing);
    }
}
