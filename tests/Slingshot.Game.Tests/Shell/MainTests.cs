/*
 * Boots Main with recording fakes for the data, profile, question, physics and popup services, and
 * checks Main's own work: building services, switching screens and backgrounds, and passing on
 * music, touches, tilt, pauses and commands. A test acts through NewScreen, Command or harness
 * input, moves time on with Frames or Seconds, then reads Main's state or the calls the fakes
 * recorded. Those records start at boot, so comparisons with a whole list include the boot's
 * calls. Waits are measured against the 0.48-second cross-fade: a shorter one leaves the outgoing
 * screen alive, a longer one ends the fade.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Shell;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Shell;

public class MainTests
{
    /// <summary>
    /// Shared by the tests as a recipe, not as live nodes: the exact call lists below hold because
    /// a new game gets new fakes with empty records.
    /// </summary>
    private static readonly MainClasses WithFakes = RecordingScreen.Everywhere(new MainClasses
    {
        PresidentData = MainClasses.Node<FakePresidentData>(),
        PlayerData = MainClasses.Node<FakePlayerData>(),
        Questions = MainClasses.Node<FakeQuestions>(),
        Physics = MainClasses.Node<FakePhysics>(),
        TutorialPopup = MainClasses.Node<FakeTutorialPopup>(),
    });

    private static GameHarness Game(int w = 1024, int h = 768, TestAssets? assets = null) =>
        new(w, h, classes: WithFakes, assetsRoot: assets?.Root);

    /// <summary>
    /// The casts hold for games made by Game(), which puts the fakes in; a harness with other
    /// classes would fail here.
    /// </summary>
    private static FakePlayerData Profiles(GameHarness g) => (FakePlayerData)g.Main.oPlayerData!;
    private static FakePhysics Physics(GameHarness g) => (FakePhysics)g.Main.mcPhysics!;

    [Fact]
    public void AServiceOfTheWrongKindStopsTheBootNamingIt()
    {
        var classes = new MainClasses
        {
            PresidentData = MainClasses.Node<FakePresidentData>(),
            PlayerData = MainClasses.Node<ProbeNode>(),
            Questions = MainClasses.Node<FakeQuestions>(),
            Physics = MainClasses.Node<FakePhysics>(),
            TutorialPopup = MainClasses.Node<FakeTutorialPopup>(),
        };
        // With start: false the constructor doesn't boot the game, so the exception comes out of
        // the first frame, inside Assert.Throws.
        using var game = new GameHarness(classes: classes, start: false);
        var failure = Assert.Throws<InvalidOperationException>(() => game.Frames(1));
        // The message has to give both the role that was filled wrongly and the type found there,
        // so a bad MainClasses entry can be traced.
        Assert.Contains("the player profiles", failure.Message);
        Assert.Contains(nameof(ProbeNode), failure.Message);
    }

    [Fact]
    public void ServicesAreBuiltInOrderAndTheQuestionsFollowTheProfile()
    {
        using var game = Game();
        var names = game.Main.aryChildren!.Select(c => c.Owner.Name).ToList();
        // The order is part of the contract, since the list is compared by position; Take(6)
        // leaves out whatever Main adds after its services.
        Assert.Equal(["Main: President Data", "Main: PlayerData", "Main: Sounds", "Main: Questions", "Main: Physics", "Main: Controls"], names.Take(6));
        // 45 is the count the fake president data gives for NumPresidents, so the questions can be
        // set up only once that service answers.
        Assert.Equal(["Set 45", "SetQuestionTypes 20"], ((FakeQuestions)game.Main.mcQuestions!).Calls);
        Assert.Equal(["Set 3.1"], ((FakePresidentData)game.Main.mcPresidentData!).Calls);
    }

    [Fact]
    public void TheSplashAsksTheWorldForAStarFallAndTheSwitchReachesTheWorld()
    {
        using var game = Game();
        Assert.Equal(["NewScreen QZV Splash"], Physics(game).Calls);
        game.Seconds(0.15f);
        Assert.Contains("StarFall 0.75 True 3", Physics(game).Calls);
        // Together with the 0.15 above this makes 2.85 seconds, just past the splash's 2.75.
        game.Seconds(2.7f);
        Assert.Contains("NewScreen Main Menu", Physics(game).Calls);
        Assert.IsType<RecordingScreen>(game.Screen);
    }

    [Fact]
    public void TheCrossFadeTakesPointFourEightSecondsThroughTheSharedMaterials()
    {
        using var game = Game();
        var splash = game.Screen!;
        game.Main.NewScreen("Info", "next", "a", "b");
        var info = (RecordingScreen)game.Screen!;
        Assert.Equal(("a", "b"), (info.Data1, info.Data2));
        Assert.Same(splash, game.Main.PreviousScreen);
        Assert.True(splash.bExiting);
        Assert.True(game.Main.Transitioning);
        // No frame has run since the switch, so the new screen is in place but still invisible.
        Assert.Equal(0f, info.CurrAlpha);

        // Half of 0.48 seconds, so both shared materials should be near 0.5; one decimal of
        // precision absorbs the frame steps.
        game.Seconds(0.24f);
        Assert.Equal(0.5f, game.Main.oMaterialFadeUp!.Color.A, 1);
        Assert.Equal(0.5f, game.Main.oMaterialFadeDown!.Color.A, 1);
        Assert.Equal(0.5f, splash.CurrAlpha, 1);
        Assert.False(info.bScreenFadedUp);

        // 0.24 + 0.26 = 0.50 seconds, just past the end of the fade, when the old screen is
        // destroyed and the new one is marked as faded up.
        game.Seconds(0.26f);
        Assert.False(game.Main.Transitioning);
        Assert.True(splash.IsDestroyed);
        Assert.Null(game.Main.PreviousScreen);
        Assert.True(info.bScreenFadedUp);
        Assert.Equal(1f, info.CurrAlpha);
    }

    [Fact]
    public void ASwitchDuringACrossFadeDropsTheFadingScreenAndStartsAgain()
    {
        using var game = Game();
        game.Main.NewScreen("Info", "next", "", "");
        var info = game.Screen!;
        // Less than 0.48, so the splash is still fading out when the second switch comes.
        game.Seconds(0.2f);
        var splash = game.Main.PreviousScreen!;
        game.Main.NewScreen("Settings", "next", "", "");
        game.Frames();
        Assert.True(splash.IsDestroyed);
        // Info, though only partly faded in, becomes the outgoing screen. The timer has restarted:
        // had the first fade run on, it would read over 0.2.
        Assert.Same(info, game.Main.PreviousScreen);
        Assert.True(game.Main.TransitionTime < 0.05f);
    }

    [Fact]
    public void BackgroundsAreReplacedByTypeAndAlwaysForTheProfileScreens()
    {
        using var game = Game();
        game.Main.NewScreen("Main Menu", "next", "", "");
        game.Seconds(0.5f);
        var menu = game.Main.CurrentBackground!;

        game.Main.NewScreen("Choose Questions", "next", "", "");
        Assert.True(game.Main.NewBackground); // same picture, other type: a new background
        Assert.NotSame(menu, game.Main.CurrentBackground);
        game.Seconds(0.5f);
        Assert.True(menu.IsDestroyed);

        game.Main.NewScreen("Info", "next", "", "");
        game.Seconds(0.5f);
        var sky = game.Main.CurrentBackground!;
        game.Main.NewScreen("Settings", "next", "", "");
        Assert.False(game.Main.NewBackground);
        // About the middle of the cross-fade: a background being replaced would be half
        // transparent here, while a kept one stays at full alpha.
        game.Seconds(0.25f);
        Assert.Same(sky, game.Main.CurrentBackground);
        Assert.Equal(1f, sky.CurrAlpha);

        game.Seconds(0.5f);
        game.Main.NewScreen("Profile Choose", "next", "", "");
        var first = game.Main.CurrentBackground;
        game.Seconds(0.5f);
        // Even a switch from this screen to itself brings a new background, unlike Info to
        // Settings, which share one.
        game.Main.NewScreen("Profile Choose", "next", "", "");
        Assert.NotSame(first, game.Main.CurrentBackground);
    }

    [Fact]
    public void ABackgroundStillFadingInKeepsFadingWhenTheNextScreenKeepsIt()
    {
        using var game = Game();
        game.Main.NewScreen("Info", "next", "", "");
        game.Seconds(0.2f);
        var sky = game.Main.CurrentBackground!;
        game.Main.NewScreen("Settings", "next", "", "");
        // The second switch comes 0.2 seconds into the sky's fade-in. Keeping the background must
        // not freeze it at that partial alpha, so after more than a full fade it has to be at 1
        // with no previous background left.
        game.Seconds(0.6f);
        Assert.Same(sky, game.Main.CurrentBackground);
        Assert.Equal(1f, sky.CurrAlpha);
        Assert.Null(game.Main.PreviousBackground);
    }

    [Fact]
    public void MusicFollowsTheScreenTable()
    {
        using var game = Game();
        // Drops the commands recorded during boot, so that the splash's own music request can't be
        // mistaken for one from Choose Questions.
        game.Commands.Clear();
        game.Main.NewScreen("Choose Questions", "next", "", "");
        Assert.DoesNotContain(game.Commands, c => c.StartsWith("sound|Music", StringComparison.Ordinal));
        // The same screen turns music off with "Learn" as its first data and on without it, so the
        // choice depends on the data as well as the name. Index ^1 also requires the music command
        // to be the last one recorded.
        game.Main.NewScreen("My Presidents", "next", "Learn", "");
        Assert.Equal("sound|Music|Off", game.Commands[^1]);
        game.Main.NewScreen("My Presidents", "next", "", "");
        Assert.Equal("sound|Music|On", game.Commands[^1]);
        Assert.True(game.Main.bPlayingMusic);
    }

    [Fact]
    public void WithTheProfilesMusicOffNoScreenStartsMusic()
    {
        // A sound has to exist in the assets, or there would be no playing source to observe.
        using var assets = new TestAssets().Sound("MusicMain", 30);
        using var game = Game(assets: assets);
        var music = game.Main.oSounds!.oSoundMusic!;
        Assert.True(music.oSource!.IsPlaying); // the splash asked for it
        game.Main.Command("SetMusic", "NO");
        Assert.False(Profiles(game).Music);
        // Silences what the splash started, so that music heard later could come only from the
        // screen switch or the unpause, the two steps that might restart it.
        game.Main.StopSounds();
        game.Main.NewScreen("Main Menu", "next", "", "");
        game.Main.PauseGame();
        game.Main.UnPauseGame();
        game.Frames();
        Assert.False(music.oSource.IsPlaying);
        // An empty argument turns music back on; "NO" is what turned it off.
        game.Main.Command("SetMusic", "");
        Assert.True(Profiles(game).Music);
    }

    [Fact]
    public void TouchesReachTheWorldThenTheCurrentScreenOnlyInGamePixels()
    {
        // On this window the game area starts 32 pixels in from the edge, so a missing offset
        // conversion would show up as a wrong y. One tap gives two touches, type 1 for the press
        // and type 3 for the release.
        using var game = Game(1280, 1024);
        game.Main.NewScreen("Info", "next", "", "");
        var info = (RecordingScreen)game.Screen!;
        game.Tap(100, 200);
        Assert.Equal(["1@100,200", "3@100,200"], info.Touches);
        Assert.Contains("Touch 1@100,200", Physics(game).Calls);
    }

    [Fact]
    public void ATutorialPopupTakesTheScreensTouchesUntilItCloses()
    {
        using var game = Game();
        game.Main.NewScreen("Alien Game", "next", "", "");
        var screen = (RecordingScreen)game.Screen!;
        game.Main.Command("ShowTutorialPopup", "3");
        var popup = (FakeTutorialPopup)game.Main.mcTutorialPopup!;
        Assert.Equal(3, popup.Number);
        game.Tap(10, 10);
        Assert.Empty(screen.Touches);
        Assert.Equal(["1", "3"], popup.Touches);
        // The popup shields the screen but not the world, which still receives the touch.
        Assert.Contains("Touch 1@10,10", Physics(game).Calls);

        game.Main.Command("TutorialPopupClosed-3");
        Assert.Null(game.Main.mcTutorialPopup);
        // The closing command is passed on to the screen whole, number included, so it can tell
        // which popup closed.
        Assert.Equal(["TutorialPopupClosed-3"], screen.Received);
        game.Tap(10, 10);
        // Two touches are one tap: the tap made while the popup was open was not saved up and
        // delivered later.
        Assert.Equal(2, screen.Touches.Count);
    }

    [Fact]
    public void TheBackKeyIsTypeTen()
    {
        using var game = Game();
        game.Main.NewScreen("Info", "next", "", "");
        var info = (RecordingScreen)game.Screen!;
        // The key arrives by the same route as touches, with type 10 and a position of 0,0 that
        // carries no place on the screen.
        game.Back();
        Assert.Equal(["10@0,0"], info.Touches);
    }

    [Fact]
    public void TiltIsReportedOnlyWhileAskedFor()
    {
        using var game = Game();
        game.Main.NewScreen("Info", "next", "", "");
        var info = (RecordingScreen)game.Screen!;
        game.Frames(3);
        Assert.Equal(0, info.Tilts);
        game.Main.Command("AccelerometerOn");
        game.Frames(3);
        // One report per frame: three frames give 3, and the count stays there once tilt is off.
        Assert.Equal(3, info.Tilts);
        game.Main.Command("AccelerometerOff");
        game.Frames(3);
        Assert.Equal(3, info.Tilts);
    }

    [Fact]
    public void PauseStopsTimeAndTheCrossFadeWithIt()
    {
        using var game = Game();
        game.Main.NewScreen("Info", "next", "", "");
        game.Seconds(0.1f);
        game.Main.PauseGame();
        var t = game.Main.TransitionTime;
        // Longer than the whole fade, so if time still ran the transition would have finished.
        // After the unpause, 0.1 + 0.5 seconds is enough to complete it.
        game.Seconds(1);
        Assert.Equal(t, game.Main.TransitionTime);
        game.Main.UnPauseGame();
        game.Seconds(0.5f);
        Assert.False(game.Main.Transitioning);
    }

    /// <summary>
    /// Most answers are the fakes' fixed values, so a row shows that a command reached the right
    /// service and method with its arguments. NumPresidents (45) and HighestPresidentID (46)
    /// differ, which exposes a mix-up, and CreateQuestion without an argument asks for type 0.
    /// </summary>
    [Theory]
    [InlineData("GetNumStars", "", "", "7")]
    [InlineData("PresidentIDs", "ALL", "", "1,22,24")]
    [InlineData("PresidentIDs", "", "", "1,22")]
    [InlineData("PresidentData", "16", "name", "name-16")]
    [InlineData("RandomPresident", "1", "", "2")]
    [InlineData("NumPresidents", "", "", "45")]
    [InlineData("HighestPresidentID", "", "", "46")]
    [InlineData("EventsDuringPresident", "5", "", "event|5")]
    [InlineData("CreateQuestion", "", "", "question 0")]
    [InlineData("CreateQuestion", "2", "", "question 2")]
    [InlineData("GetCurrentProfile", "", "", "-1")]
    [InlineData("NameFromProfileNumber", "0", "", "GUEST")]
    [InlineData("ProfileCreated", "2", "", "NO")]
    [InlineData("ShowInstructionsTapIt", "", "", "NO")]
    [InlineData("SubmitScoreOrderUp", "40", "2", "YES")]
    [InlineData("HighScoreOrderUp", "1", "", "-1")]
    [InlineData("CheckThenSet", "Tutorial3", "", "NO")]
    [InlineData("GetMusic", "", "", "YES")]
    [InlineData("NumPresidentTermsAchievedTotal", "", "", "49")]
    [InlineData("PresidentsAchieved", "", "", "1|2|3")]
    [InlineData("VersionFull", "", "", "3.1")]
    [InlineData("Unlisted", "", "", "")]
    [InlineData("sound", "Chime", "", "")]
    public void RouterAnswers(string command, string p1, string p2, string expected)
    {
        using var game = Game();
        // Needed for the "Unlisted" row, which expects an empty answer; with the flag on, an
        // unknown command throws.
        game.Main.FailOnUnknownCommand = false;
        Assert.Equal(expected, game.Main.Command(command, p1, p2));
    }

    [Fact]
    public void RouterForwardsChangesToTheRightService()
    {
        using var game = Game();
        var profiles = Profiles(game);
        var questions = (FakeQuestions)game.Main.mcQuestions!;
        game.Main.Command("SetKey", "Name-1", "ANN");
        game.Main.Command("DeleteProfile", "2");
        game.Main.Command("SetCurrentProfile", "1");
        game.Main.Command("SetQuestionChoices", "XX");
        game.Main.Command("SetSound", "NO");
        game.Main.Command("ResetQuestions");
        Assert.Equal("ANN", game.Main.Command("GetKey", "Name-1"));
        // The first "Set" is from boot; the others follow the order of the commands above. GetKey
        // reads a value back and leaves no entry.
        Assert.Equal(["Set", "SetKey Name-1=ANN True", "ClearProfile 2", "SetCurrentProfile 1", "SetQuestionChoices XX", "SetSound False"], profiles.Calls);
        // The types are set again before the choices change, and the two-character "XX" then
        // reaches the questions as 2.
        Assert.Equal(["Set 45", "SetQuestionTypes 20", "SetQuestionTypes 20", "SetQuestionTypes 2", "ResetQuestions"], questions.Calls);
        // SetSound has two effects: the profile records it, and the live sound service is switched
        // off.
        Assert.False(game.Main.oSounds!.SoundOn);
    }

    [Fact]
    public void TheOldRandomCommandWarnsAndTruncates()
    {
        using var game = Game();
        // Repeated because a single draw could land in range by luck. int.Parse also fails on a
        // fraction, so this checks the truncation too.
        for (var i = 0; i < 50; i++)
        {
            var n = int.Parse(game.Main.Command("RandomNumber", "1", "3"));
            Assert.InRange(n, 1, 3);
        }
        Assert.Contains("Main RandomNumber - USE GLOBAL FUNCTION INSTEAD!!!", game.Log);
        // "NO" as the third argument turns truncation off, so the answer keeps its decimal point.
        Assert.Contains('.', game.Main.Command("RandomNumber", "1", "3", "NO"));
    }

    [Fact]
    public void TargetsNamedNewScreenOpenThatScreen()
    {
        using var game = Game();
        // What follows "NewScreen-" in the target is taken as the screen's name.
        game.Main.Command("TargetCompleted", "NewScreen-Flashcards");
        Assert.Equal("Flashcards", game.Main.CurrentScreenName);
    }

    [Fact]
    public void TheSaveSlotHandsOneNodeOver()
    {
        using var game = Game();
        var node = BixObject.Create<BixObject>(game.Engine.Scene, "Saved");
        game.Main.PutObject(node);
        Assert.Same(node, game.Main.GetObject());
        // Taking the node empties the slot, so a second reader gets null and not the same node
        // again.
        Assert.Null(game.Main.GetObject());
    }
}
