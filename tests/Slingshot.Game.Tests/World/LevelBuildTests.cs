/*
 * Drives whole level builds through a WorldFixture: each test opens a screen, starts a build or
 * places objects by hand, steps the world and reads the lists aryAliens and aryMisc. Bricks and
 * specials share aryMisc while aliens have their own list, so the tests filter by type. A screen
 * has to be chosen with NewScreen before a level is built, because it decides whether there are
 * walls, a pause and full brightness.
 */
using Slingshot.Game.World;


namespace Slingshot.Game.Tests.World;

public class LevelBuildTests
{
    [Fact]
    public void Level1PausesThenBuildsSixAliensAndReports()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        var seconds = f.BuildLevel(1);
        Assert.InRange(seconds, 1.7f, 2.3f);
        Assert.Equal(6, f.World.aryAliens.Count);
        Assert.Empty(f.World.aryMisc);
        Assert.All(f.World.aryAliens, a => Assert.Equal(1f, a.CurrScale));
        Assert.Equal(1, f.Notified(BixPhysics.kLevelBuildCompleted));
        Assert.Equal(2, f.World.CurrentColorStyle);
    }

    [Fact]
    public void Level3BuildsWallsThenItsPictureThenOneSaucerAtTheCentre()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        // Each layer starts only once the one before it is complete.
        var bricksWhenAliensBegan = -1;
        // Both counters hold -1 until the first frame in which the next layer is seen, so each is
        // sampled once, at the moment of the handover.
        var aliensWhenSpecialsBegan = -1;
        f.World.BuildLevel(3);
        // The frame limit, twenty seconds at sixty steps a second, ends the loop if the completion
        // notice never comes.
        for (var frame = 0; frame < 60 * 20 && f.Notified(BixPhysics.kLevelBuildCompleted) == 0; frame++)
        {
            f.Step();
            if (bricksWhenAliensBegan < 0 && f.World.aryAliens.Count > 0) bricksWhenAliensBegan = f.World.aryMisc.Count;
            if (aliensWhenSpecialsBegan < 0 && f.World.aryMisc.Any(o => o is SpecialSaucer)) aliensWhenSpecialsBegan = f.World.aryAliens.Count;
        }
        // Had aliens begun while walls were still going up, the sampled count would be below the
        // final iBrickCount.
        Assert.Equal(f.World.iBrickCount, bricksWhenAliensBegan);
        Assert.Equal(11, aliensWhenSpecialsBegan);
        Assert.Equal(11, f.World.aryAliens.Count);
        var saucer = Assert.Single(f.World.aryMisc.OfType<SpecialSaucer>());
        Assert.Equal(f.World.fCenterX, saucer.CurrX, 2);
        Assert.Equal(f.World.fCenterY, saucer.CurrY, 2);
        Assert.Equal(f.World.iBrickCount, f.World.aryMisc.OfType<Brick>().Count());
        Assert.All(f.World.aryMisc.OfType<Brick>(), b => Assert.Equal(Brick.kUnbreakable, b.BrickID));
    }

    [Fact]
    public void ABrickPlannedAt180IsShownAt360()
    {
        using var f = new WorldFixture();
        f.World.BuildBrickSingle(2, 300, 300, 180, 1);
        f.Step(3);
        var brick = Assert.Single(f.World.aryMisc.OfType<Brick>());
        Assert.Equal(360f, brick.CurrRot);
    }

    [Fact]
    public void MainMenuLevelsHaveNoBricksNoPauseAndDimmedAliens()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Main Menu");
        var seconds = f.BuildLevel(2);
        Assert.True(seconds < 1f);
        Assert.Empty(f.World.aryMisc.OfType<Brick>());
        Assert.All(f.World.aryAliens, a => Assert.Equal(0.8f, a.CurrAlpha));
        // Level 2 fills ring 2 with six aliens and ring 1 with three, hence nine.
        Assert.Equal(9, f.World.aryAliens.Count);
    }

    [Fact]
    public void OnlyTheLevelsOwnAliensCountAsDestroyedNotTheMenusStillFallingAway()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Main Menu");
        f.BuildLevel(2);
        // A copy is needed, since aryAliens changes as the menu's aliens fall away and the new
        // level's arrive.
        var menuAliens = f.World.aryAliens.ToList();
        f.World.NewScreen("Alien Game");
        f.Owner.Received.Clear();
        f.BuildLevel(1);
        var levelAliens = f.World.aryAliens.Except(menuAliens).ToList();
        Assert.Equal(6, levelAliens.Count);

        // Aliens that have already gone are skipped, so DestroyBody runs just for those still
        // falling.
        foreach (var alien in menuAliens.Where(a => !a.IsDestroyed)) f.World.DestroyBody(alien);
        Assert.Equal(0, f.World.AliensDestroyedCount());
        f.World.DestroyBody(levelAliens[0]);
        Assert.Equal(1, f.World.AliensDestroyedCount());
    }

    [Fact]
    public void AScreenSwitchAbandonsABuildInProgress()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        f.World.BuildLevel(3);
        f.Step(30);
        f.World.NewScreen("Settings");
        // Ten more seconds give a build that had survived the switch time to show itself.
        f.Step(600);
        Assert.Equal(0, f.Notified(BixPhysics.kLevelBuildCompleted));
        Assert.Empty(f.World.aryAliens);
    }

    [Fact]
    public void TheSameSeedBuildsTheSameLevel()
    {
        // Flattens a level to one string of type names and whole-number positions, so two builds
        // compare in a single assertion.
        string Layout(int seed)
        {
            using var f = new WorldFixture(seed: seed);
            f.World.NewScreen("Alien Game");
            f.BuildLevel(43, 60);
            return string.Join(";", f.World.aryMisc.Concat<PhysicsObject>(f.World.aryAliens)
                .Select(o => o.GetType().Name + MathF.Round(o.CurrX) + "," + MathF.Round(o.CurrY)));
        }
        Assert.Equal(Layout(7), Layout(7));
        // A layout that ignored the seed would pass the equality above, so a second seed must give
        // a different one.
        Assert.NotEqual(Layout(7), Layout(8));
    }

    [Fact]
    public void ObjectTypesOnScreenSkipTouchedObjects()
    {
        using var f = new WorldFixture();
        for (var i = 0; i < 2; i++)
        {
            var portal = f.World.Create<SpecialPortal>("Physics: SpecialPortal");
            portal.Set(20);
            f.World.ConvertSpriteToPhysics(portal, false, false);
        }
        var saucer = f.World.Create<SpecialSaucer>("Physics: SpecialSaucer");
        saucer.Set();
        f.World.ConvertSpriteToPhysics(saucer, false, false);
        saucer.Activated = true;
        // Two portals yield a single 6, so a type is listed once however many objects have it, and
        // the activated saucer adds nothing.
        Assert.Equal("6", f.World.ObjectTypesOnScreen());
    }
}
