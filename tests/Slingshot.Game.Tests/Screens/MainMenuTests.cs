/*
 * Checks the main menu: the buttons it builds, where they lead with and without a player, the
 * welcome for a new player, the quit question, and the level that plays in the background. That
 * background is a loop between menu and physics world: the menu throws a president, the world
 * reports a win or a miss, and the menu answers with a new level or another president. Some tests
 * send those reports to the menu by hand instead of waiting for the physics to produce them.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Screens;
using Slingshot.Game.World;


namespace Slingshot.Game.Tests.Screens;

public class MainMenuTests
{
    [Fact]
    public void WithNoProfileTheMenuBuildsLogoFourButtonsAndInfoInOrderAndNothingElse()
    {
        using var game = ScreenGame.Boot();
        var menu = game.Open<MainMenu>(ScreenNames.MainMenu);
        // Children are listed in the order they were built, so the comparison below checks order
        // as well as presence.
        var built = menu.aryChildren!.Select(c => c.name).ToList();
        Assert.Equal(new[] { "KWX Logo", "Button: Play Game-5", "Button: My Presidents-5", "Button: Select Player-5", "Button: Learn-5", "Button: INFO-16" },
            built.Where(n => n.StartsWith("Button:") || n == "KWX Logo"));
        Assert.Null(menu.mcButtonSelectQuestions);
        Assert.Null(menu.lblCurrentPlayer);
        Assert.Null(menu.mcBlackScreen);
        // Slid in: the columns at X(25) and X(75), the lower row pulled in by Conv(55).
        Assert.Equal(global.X(25), menu.mcButtonPlayGame!.CurrX, 1);
        Assert.Equal(global.X(75) - global.Conv(55), menu.mcButtonLearn!.CurrX, 1);
        Assert.Equal(global.X(50), menu.mcLogo!.CurrX, 1);
    }

    /// <summary>
    /// Profile -1 sets up no player, 0 is the guest and 2 is a named player. The first two are sent
    /// to choose a profile, while the named player goes straight in.
    /// </summary>
    [Theory]
    [InlineData(-1, "Play Game", "Profile Choose|")]
    [InlineData(-1, "My Presidents", "Profile Choose|")]
    [InlineData(0, "Play Game", "Profile Choose|")]
    [InlineData(0, "My Presidents", "Profile Choose|")]
    [InlineData(2, "Play Game", "Alien Game|Main Menu")]
    [InlineData(2, "My Presidents", "My Presidents|")]
    [InlineData(2, "Select Player", "Profile Choose|")]
    [InlineData(2, "Learn", "Flashcards|")]
    [InlineData(2, "INFO", "Info|")]
    [InlineData(2, "Select Questions", "Choose Questions|")]
    public void EveryButtonOpensItsScreenAndOnlyNamedPlayersGoStraightIn(int pProfile, string pButton, string pExpected)
    {
        using var game = ScreenGame.Boot();
        if (pProfile >= 0) game.Player(pProfile, pProfile > 0 ? "ANN" : "");
        var menu = game.Open<MainMenu>(ScreenNames.MainMenu, pSeconds: 1.2f);
        // The question button is null when there is no profile, so the search has to tolerate
        // empty entries.
        var button = new[] { menu.mcButtonPlayGame, menu.mcButtonMyPresidents, menu.mcButtonSelectPlayer, menu.mcButtonLearn, menu.mcButtonInfo, menu.mcButtonSelectQuestions }
            .Single(b => b?.sButtonValue == pButton)!;
        // Earlier commands are cleared so that Assert.Single counts just the requests caused by
        // this tap.
        game.Commands.Clear();
        game.TapOn(button);
        Assert.Equal(pExpected, Assert.Single(game.ScreenRequests()));
    }

    /// <summary>
    /// Both cases store the name ZOE, yet slot 0 must still be shown as GUEST.
    /// </summary>
    [Theory]
    [InlineData(0, "Current Player: GUEST")]
    [InlineData(3, "Current Player: ZOE")]
    public void AProfileBringsTheQuestionButtonAndTheCurrentPlayersName(int pProfile, string pLabel)
    {
        using var game = ScreenGame.Boot();
        game.Player(pProfile, "ZOE");
        var menu = game.Open<MainMenu>(ScreenNames.MainMenu, pSeconds: 1.2f);
        Assert.Equal(pLabel, menu.lblCurrentPlayer!.sText);
        Assert.Equal(global.Y(24), menu.mcButtonSelectQuestions!.CurrY, 1);

        // The name stands on its own plate, clear of the question button below it.
        var name = game.DrawnBox(menu.lblCurrentPlayer);
        var plate = game.DrawnBox(menu.mcCurrentPlayerPlate!);
        // The name must lie strictly inside the plate on all four sides; Y and Top are the two
        // ends of a box's vertical extent.
        Assert.True(plate.X < name.X && plate.Right > name.Right && plate.Y < name.Y && plate.Top > name.Top, $"{name} is not on {plate}");
        Assert.False(ScreenGame.Overlap(plate, game.DrawnBox(menu.mcButtonSelectQuestions, true)));
    }

    [Fact]
    public void TheBackgroundBuildsALevelThrowsChecksThrowsAgainAndBuildsANewLevelOnAClear()
    {
        using var game = ScreenGame.Boot(seed: 7);
        var menu = game.Open<MainMenu>(ScreenNames.MainMenu, pSeconds: 0.5f);
        var world = Assert.IsType<BixPhysics>(game.Main.mcPhysics);
        // Half a second in, no level has been chosen yet, which reads as -1.
        Assert.Equal(-1, world.CurrentLevel);

        game.Seconds(1f);
        Assert.InRange(world.CurrentLevel, 1, 43);
        var firstLevel = world.CurrentLevel;
        // The world lays the level out one piece at a time, then the waiting president is thrown 2.5 s after it came.
        for (var i = 0; i < 600 && !game.Commands.Contains("sound|LaunchPresident"); i++) game.Frames();
        Assert.True(world.IsMainMenu);
        // Thrown 2.5 s after it was built: the world owns it and checks for a win.
        Assert.Contains("sound|LaunchPresident", game.Commands);
        Assert.Contains(world.aryPresidents, p => p.name.Length > 0 && p.PhysicsOn);

        // The miss is reported by hand, and the menu answers by building the next president to
        // wait.
        menu.Command(BixPhysics.kNoWinAchieved);
        var waiting = menu.mcPresident;
        Assert.NotNull(waiting);
        Assert.Equal(global.Conv(46), waiting!.CurrY, 1);
        // At a width of 1024 the president waits between about 102 and 358 or between 666 and 922,
        // which keeps the middle of the screen free.
        Assert.True(waiting.CurrX is >= 0.1f * 1024 and <= 0.35f * 1024 or >= 0.65f * 1024 and <= 0.9f * 1024);

        // A newly drawn level may be the same as the first, so the report is repeated up to ten
        // times until the number changes.
        for (var i = 0; i < 10 && world.CurrentLevel == firstLevel; i++) menu.Command(BixPhysics.kLevelComplete);
        Assert.NotEqual(firstLevel, world.CurrentLevel);
    }

    /// <summary>
    /// The distance is scaled to the window but the expected speed is not. A target at 200 gets
    /// 77.5, half of the 155 at 400, and 900 gets no more than 155.
    /// </summary>
    [Theory]
    [InlineData(200, 77.5f)]
    [InlineData(400, 155f)]
    [InlineData(900, 155f)]
    public void NearerTargetsGetSlowerThrows(float pDesignDistance, float pSpeed)
    {
        using var game = ScreenGame.Boot(1280, 960);
        Assert.Equal(pSpeed, MainMenu.LaunchSpeed(global.Conv(pDesignDistance)), 3);
    }

    [Fact]
    public void LeavingWhileAPresidentWaitsStopsTheLoop()
    {
        using var game = ScreenGame.Boot();
        var menu = game.Open<MainMenu>(ScreenNames.MainMenu, pSeconds: 0.3f);
        // The miss leaves a president waiting for his throw, which is the state the menu has to
        // abandon when it exits.
        menu.Command(BixPhysics.kNoWinAchieved);
        var waiting = menu.mcPresident!;
        game.Main.NewScreen(ScreenNames.Flashcards, "next", "", "");
        game.Seconds(0.3f);
        Assert.True(menu.bExiting);
        game.Commands.Clear();
        // Both messages could still arrive from a timer or the world after the exit has begun; an
        // exiting menu must ignore them.
        menu.Command("TargetCompleted", "LaunchPresident");
        menu.Command(BixPhysics.kLevelComplete);
        Assert.DoesNotContain("sound|LaunchPresident", game.Commands);
        Assert.False(waiting.PhysicsOn);
    }

    [Fact]
    public void TheBackKeyAsksBeforeClosingTheProgramAndPressedAgainTakesTheQuestionAway()
    {
        using var game = ScreenGame.Boot();
        var menu = game.Open<MainMenu>(ScreenNames.MainMenu);
        game.Back();
        Assert.False(game.Engine.QuitRequested);
        Assert.True(menu.ShowingQuitPopup);
        Assert.Contains(MainMenu.kQuitQuestion, menu.mcPopupQuit!.mcTalkingPresident!.sSpeech);

        // Escape again answers no: a few presses never close the game.
        game.Back();
        game.Seconds(1f);
        Assert.False(menu.ShowingQuitPopup);
        // This third press brings the question back, and it has to stay up for the rest of the
        // test.
        game.Back();
        game.Seconds(1f);
        Assert.False(game.Engine.QuitRequested);
        // While it shows, the menu's buttons take no taps.
        game.TapOn(menu.mcButtonPlayGame!);
        // The recorded requests are not cleared first, so this also shows that none of the back
        // presses asked for another screen.
        Assert.Empty(game.ScreenRequests());

        var yes = menu.mcPopupQuit!.aryButtons[0]!;
        game.Tap(yes.CurrPosGlobal.X, yes.CurrPosGlobal.Y);
        Assert.True(game.Engine.QuitRequested);
    }

    [Fact]
    public void ANewPlayerIsWelcomedWithATipUnderADimmedScreenForEightPointEightSeconds()
    {
        using var game = ScreenGame.Boot();
        game.Player(1, "ANN", 16);
        var menu = game.Open<MainMenu>(ScreenNames.MainMenu, MainMenu.kNewPlayer, 1.2f);
        Assert.True(menu.IsNewPlayer);
        Assert.Equal(1f, menu.mcBlackScreen!.CurrAlpha, 2);
        Assert.Equal(16, menu.mcTalkingPresident!.mcPlayersPresident!.PresidentID);
        Assert.Equal("TIP: Use the [?] button above to select the...|question types\nfor the game.", menu.mcTalkingPresident.sSpeech);
        Assert.Equal(176f, menu.mcButtonSelectQuestions!.CurrZ);
        // Opening took 1.2 seconds, so this reaches 8.5 and the screen is still dimmed; the next
        // half second reaches 9.0, past the 8.8 at which it clears.
        game.Seconds(7.3f);
        Assert.True(menu.mcBlackScreen.CurrAlpha > 0.5f);
        game.Seconds(0.5f);
        Assert.Equal(0f, menu.mcBlackScreen.CurrAlpha, 2);
    }
}
