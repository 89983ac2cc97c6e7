/*
 * Opens the level viewer as the only registered screen of a harnessed game, to show that a level
 * loads and can be played without questions. The test waits for the world to fill, throws a
 * president with one press and release, and then looks for the effect on the aliens and for the
 * launch sound.
 */
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Shell;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.World;

namespace Slingshot.Game.Tests.Games.Alien;

public class LevelViewerTests
{
    [Fact]
    public void ALevelOpensWithNoQuizAndAMouseThrowKnocksAnAlienLoose()
    {
        using var assets = new TestAssets().Picture("AlienSS", 512, 512).Picture("MainSS", 256, 64).Picture("President7", 240, 240);
        // The other classes are the game's defaults; only the screen table is replaced, so no
        // other screen can be opened here.
        var classes = new MainClasses
        {
            PresidentData = MainClasses.Default.PresidentData,
            PlayerData = MainClasses.Default.PlayerData,
            Questions = MainClasses.Default.Questions,
            Physics = MainClasses.Default.Physics,
            TutorialPopup = MainClasses.Default.TutorialPopup,
            Screens = new Dictionary<string, Func<Scene, string, GameScreen>> { [LevelViewer.kScreenName] = MainClasses.Screen<LevelViewer>() },
        };
        using var game = new GameHarness(1024, 768, seed: 2, classes: classes, assetsRoot: assets.Root);
        game.Main.NewScreen(LevelViewer.kScreenName, "next", "1", "");
        game.Seconds(3);
        var world = (BixPhysics)game.Main.mcPhysics!;
        Assert.Equal(6, world.aryAliens.Count);
        Assert.True(world.IsAlienGame);
        var viewer = Assert.IsType<LevelViewer>(game.Screen);
        Assert.NotNull(viewer.mcPresident);

        // The pull goes straight up, from 30 to 60 percent of the height. The president joins the
        // world at the release itself, before another frame runs.
        game.Press(global.X(50), global.Y(30));
        game.Release(global.X(50), global.Y(60));
        Assert.Single(world.aryPresidents);
        game.Seconds(1);
        Assert.Contains(world.aryAliens, a => a.Activated);
        Assert.Contains("sound|LaunchPresident", game.Commands);
    }
}
