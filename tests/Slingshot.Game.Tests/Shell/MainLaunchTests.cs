/*
 * Boots the game with its own services and screens, without fakes, and checks the launch: the
 * splash and its timed request for the main menu, command answers that come from the data
 * services, and where Main sits for different window shapes.
 */
using Slingshot.Game.Screens;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Shell;

public class MainLaunchTests
{
    [Fact]
    public void TheSplashOpensAtFullAlphaAndAsksForTheMainMenuOnceAfterTwoPointSevenFiveSeconds()
    {
        using var game = new GameHarness();
        Assert.IsType<QZVSplash>(game.Screen);
        Assert.Equal("Main: QZV Splash", game.Screen!.name);
        Assert.False(game.Main.Transitioning);
        Assert.True(game.Screen.bScreenFadedUp);
        Assert.Equal(1f, game.Screen.CurrAlpha);
        Assert.Equal(1f, game.Main.CurrentBackground!.CurrAlpha);
        Assert.Equal("QZVSplash", game.Main.CurrentBackground.sFullFilename);

        // The two waits bracket 2.75 seconds: at 2.7 no request has been made, at 2.8 there is
        // one. The further 2 seconds show that it isn't repeated and leave time for the menu to
        // replace the splash.
        game.Seconds(2.7f);
        Assert.DoesNotContain("NewScreen|Main Menu", game.Commands);
        game.Seconds(0.1f);
        Assert.Single(game.Commands, "NewScreen|Main Menu");
        game.Seconds(2);
        Assert.Single(game.Commands, "NewScreen|Main Menu");
        Assert.IsType<Slingshot.Game.Screens.MainMenu>(game.Screen);
    }

    [Fact]
    public void TheRouterReachesTheDataServicesAndAnswersNothingForUnknownCommands()
    {
        using var game = new GameHarness();
        Assert.Equal("Abraham Lincoln", game.Main.Command("PresidentData", "16", "name"));
        Assert.Equal("0", game.Main.Command("GetNumStars"));
        Assert.Equal(7, game.Main.Command("CreateQuestion").Split('|').Length);
        game.Main.FailOnUnknownCommand = true;
        Assert.Throws<InvalidOperationException>(() => game.Main.Command("NoSuchCommand"));
        game.Main.FailOnUnknownCommand = false;
        Assert.Equal("", game.Main.Command("NoSuchCommand"));
        // Two lines, because the call that threw was logged as well as the one that answered with
        // an empty string.
        Assert.Equal(2, game.Log.Count(line => line == "Main Command - no handler for \"NoSuchCommand\""));
        Assert.Equal("3.1", game.Main.Command("VersionFull"));
    }

    /// <summary>
    /// The game area is 4:3. At 1280x800 it is 800 / 0.75 = 1066.667 wide, leaving 106.667 on
    /// either side and no bars; at 1280x1024 it is 960 high, leaving 32 above and below, which the
    /// bars fill.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0f, 0f, false)]
    [InlineData(1280, 800, 106.667f, 0f, false)]
    [InlineData(1280, 1024, 0f, 32f, true)]
    public void MainSitsAtTheGameAreasCornerWithBarsOnlyWhenTheScreenIsTaller(int w, int h, float x, float y, bool bars)
    {
        using var assets = new TestAssets().Picture("LetterBox", 8, 8);
        using var game = new GameHarness(w, h, assetsRoot: assets.Root);
        Assert.Equal(x, game.Main.CurrX, 2);
        Assert.Equal(y, game.Main.CurrY, 2);
        Assert.Equal(bars, game.Main.mcLetterBoxTop is not null);
        var drawn = game.Sprites("LetterBox").Select(s => s.ScreenBounds(h)).OrderBy(b => b.Y).ToList();
        if (!bars)
        {
            Assert.Empty(drawn);
            return;
        }
        Assert.Equal(2, drawn.Count);
        // The second bar starts at 1024 - 32 = 992, flush with the far edge.
        Assert.Equal(new[] { 0f, 992f }, drawn.Select(b => MathF.Round(b.Y)));
        Assert.All(drawn, b => Assert.Equal((w, 32f), (MathF.Round(b.Width), MathF.Round(b.Height))));
    }
}
