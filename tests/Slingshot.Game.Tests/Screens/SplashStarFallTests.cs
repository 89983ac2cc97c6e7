/*
 * Boots a game whose assets hold sprite sheets for the stars, runs it for 1.2 seconds and checks
 * the falling stars twice: as sprites drawn and as bodies in the physics world's star list.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.World;

namespace Slingshot.Game.Tests.Screens;

public class SplashStarFallTests
{
    [Fact]
    public void TheSplashScreenShowsARedWhiteBlueStarFall()
    {
        using var assets = new TestAssets().Picture("MainSS", 256, 64).Picture("AlienSS", 512, 512);
        using var game = new GameHarness(1024, 768, assetsRoot: assets.Root);
        var world = Assert.IsType<BixPhysics>(game.Main.mcPhysics);
        Assert.Equal("Main: Physics", world.Owner.Name);
        game.Seconds(1.2f);
        var stars = game.Sprites("MainSS").ToList();
        Assert.NotEmpty(stars);
        // Falling from above the top: after a second some have come into the game area.
        Assert.Contains(world.aryStars, s => !s.StaticBody && s.CurrY < global.GameHeight());
        // At 1024 wide the limit is about 381: a third of the width plus 40 pixels of sideways
        // leeway.
        Assert.All(world.aryStars.Where(s => s.iColor == 1), s => Assert.InRange(s.CurrX, 0, global.GameWidth() / 3 + 40));
    }
}
