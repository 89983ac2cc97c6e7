/*
 * Covers what specials, stars and throws do once triggered, mostly by calling the world's methods
 * directly and reading velocities or positions. Balls and stars come from fixed pools in which
 * StaticBody marks a free one, so the tests recognise those in use by its absence. Fired and
 * MathAngle turn the ball pool into a set of firing directions. Where timing matters, steps are
 * counted at sixty a second.
 */
using Slingshot.Game.World;


namespace Slingshot.Game.Tests.World;

public class SpecialsTests
{
    /// <summary>
    /// The query is evaluated anew on each use, so callers take a list when they need one fixed
    /// set.
    /// </summary>
    private static IEnumerable<Ball> Fired(WorldFixture f) => f.World.aryBalls.Where(b => !b.StaticBody);

    /// <summary>
    /// Recovers the firing direction in degrees, anticlockwise from the right. A shot carries an
    /// extra upward velocity of twice its force, which is taken off first: with force 1, a velocity
    /// of (0, 3) becomes (0, 1), or 90. Results can be negative, so callers add 360 and take the
    /// remainder.
    /// </summary>
    private static float MathAngle(Ball b, float force)
    {
        var v = b.oBody!.Velocity;
        return MathF.Atan2(v.Y / force - 2, v.X / force) * 180 / MathF.PI;
    }

    [Fact]
    public void AnAlienExplodesIntoFourOrFiveSlowBallsOfItsColour()
    {
        // The first angle is random, so several seeds are tried.
        for (var seed = 1; seed <= 6; seed++)
        {
            using var f = new WorldFixture(seed: seed);
            var alien = f.World.Create<Alien>("Physics: Alien");
            alien.Set(4);
            f.World.ConvertSpriteToPhysics(alien, false, false);
            alien.SetXY(500, 400);
            f.World.ExplodeAlien(alien);
            var balls = Fired(f).ToList();
            var a0 = (int)MathF.Round((MathAngle(balls[0], 0.25f) + 360) % 360);
            Assert.InRange(a0, 0, 44);
            // The count fits steps of 90 degrees up to and including 360: from 0 there are five
            // balls, the last on top of the first, while from 10 there are four, at 10, 100, 190
            // and 280.
            Assert.Equal(a0 == 0 ? 5 : 4, balls.Count);
            Assert.All(balls, b => Assert.Equal(4, b.Color));
            Assert.Contains("sound|AlienExplode", f.Sounds);
        }
    }

    /// <summary>
    /// Types 1 to 3 send two balls in each of their directions, type 4 one in each of eight, so the
    /// ball count and the distinct angles are checked separately.
    /// </summary>
    [Theory]
    [InlineData(1, 4, new[] { 0f, 180f })]
    [InlineData(2, 4, new[] { 90f, 270f })]
    [InlineData(3, 8, new[] { 0f, 90f, 180f, 270f })]
    [InlineData(4, 8, new[] { 0f, 45f, 90f, 135f, 180f, 225f, 270f, 315f })]
    public void ShootersFireTheirPatterns(int type, int count, float[] angles)
    {
        using var f = new WorldFixture();
        var shooter = f.World.Create<SpecialShooter>("Physics: SpecialShooter" + type);
        shooter.Set(type);
        f.World.ConvertSpriteToPhysics(shooter, false, false);
        shooter.SetXY(500, 400);
        f.World.Shoot(shooter);
        var balls = Fired(f).ToList();
        Assert.Equal(count, balls.Count);
        var fired = balls.Select(b => (MathF.Round(MathAngle(b, 1)) + 360) % 360).Distinct().OrderBy(a => a);
        Assert.Equal(angles, fired);
    }

    [Fact]
    public void APortalExplodesIntoBallsOfEveryColourInTurn()
    {
        using var f = new WorldFixture();
        var portal = f.World.Create<SpecialPortal>("Physics: SpecialPortal");
        portal.Set(20);
        f.World.ConvertSpriteToPhysics(portal, false, false);
        portal.SetXY(500, 400);
        f.World.ExplodePortal(portal);
        var colours = Fired(f).Select(b => b.Color).OrderBy(c => c).ToList();
        Assert.InRange(colours.Count, 6, 7);
        // Six balls use each colour once; a seventh has to repeat one, which Distinct removes.
        Assert.Equal([1, 2, 3, 4, 5, 6], colours.Distinct());
    }

    [Fact]
    public void AnEightWayShooterIsRemovedInTheStepItFiresAndAPumpShooterAfterItsFade()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        // An alien out of the way keeps the level from completing while the shooters are watched.
        var alien = f.World.Create<Alien>("Physics: Alien");
        alien.Set(1);
        f.World.ConvertSpriteToPhysics(alien, false, false);
        alien.SetXY(100, 700);
        SpecialShooter Make(int type, float x)
        {
            var s = f.World.Create<SpecialShooter>("Physics: SpecialShooter" + type);
            s.Set(type);
            f.World.ConvertSpriteToPhysics(s, false, false);
            s.SetXY(x, 400);
            return s;
        }
        var eight = Make(4, 300);
        var pump = Make(1, 700);
        f.Step();
        f.World.CheckForWin();
        eight.Activate = true;
        pump.Activate = true;
        f.Step();
        Assert.Contains("sound|Shooter", f.Sounds);
        // By the second step the eight-way shooter is gone, while the pump shooter stays.
        f.Step();
        Assert.DoesNotContain(eight, f.World.aryMisc);
        Assert.Contains(pump, f.World.aryMisc);
        f.Step(35);
        Assert.Contains(pump, f.World.aryMisc);
        // The pump shooter is still there 37 steps after being set off and gone by step 52, so its
        // fade ends between those two.
        f.Step(15);
        Assert.DoesNotContain(pump, f.World.aryMisc);
    }

    [Fact]
    public void PortalsSpawnWhileThePlayerMayShootAndNeverBeyondTheCap()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        var portal = f.World.Create<SpecialPortal>("Physics: SpecialPortal");
        portal.Set(100);
        Assert.Equal(3f, portal.TimeBetweenSpawns);
        f.World.ConvertSpriteToPhysics(portal, false, false);
        portal.SetXY(512, 400);
        // Four seconds exceed the three-second interval, yet nothing may appear before the player
        // can shoot.
        f.Step(4 * 60);
        Assert.Empty(f.World.aryAliens);
        f.World.PlayerCanShoot(true);
        // These 2.5 seconds are shorter than one interval, so the alien comes because the earlier
        // waiting counted, and there is no time for a second.
        f.Step(150);
        var spawned = Assert.Single(f.World.aryAliens);
        Assert.Contains("sound|Portal", f.Sounds);
        // The cap now equals the number already present, so no later interval may add another.
        f.World.kMaxAliens = 1;
        // Gives the new alien time to fade in fully and finish moving out of the portal.
        f.Step(40);
        Assert.Equal(1f, spawned.CurrAlpha, 3);
        Assert.InRange(Math.Abs(spawned.CurrX - 512), 0, 64);

        f.Step(4 * 60);
        Assert.Same(spawned, Assert.Single(f.World.aryAliens));
    }

    [Fact]
    public void APortalSpawnWhoseTargetIsTooNearTheEdgeIsSkippedAndTheTimerRestarts()
    {
        using var f = new WorldFixture();
        var portal = f.World.Create<SpecialPortal>("Physics: SpecialPortal");
        portal.Set(100);
        f.World.ConvertSpriteToPhysics(portal, false, false);
        // Ten below the top edge, so about half of the random targets fall within the margin
        // there.
        portal.SetXY(512, 768 - 10);
        f.World.PlayerCanShoot(true);
        var spawns = 0;
        for (var i = 0; i < 40; i++)
        {
            // One step more than three seconds, so each turn of the loop holds a single attempt.
            f.Step(181);
            spawns = f.World.aryAliens.Count;
            // The timer is back near zero whether or not an alien appeared, so a skipped spawn
            // waits a full interval before the next try.
            Assert.Equal(0f, portal.TimeSinceLastSpawn, 1);
        }
        // Only targets below the portal are inside the margin: roughly half the tries spawn.
        Assert.InRange(spawns, 5, 35);
        Assert.All(f.World.aryAliens, a => Assert.True(a.CurrY < 768 - 30));
    }

    [Fact]
    public void AStarShowerWithFiveFreeStarsPlacesFiveOnConsecutiveAngles()
    {
        using var f = new WorldFixture();
        // Stars with a dynamic body are in use, so this leaves just the first five for the shower.
        foreach (var star in f.World.aryStars.Skip(5)) f.World.MakeBodyDynamic(star);
        f.World.StarShower(500, 400, 50, 1);
        var placed = f.World.aryStars.Take(5).ToList();
        var angles = placed.Select(s => MathF.Atan2(s.CurrY - 400, s.CurrX - 500) * 180 / MathF.PI).ToList();
        // Neighbours are a sixteenth of a turn apart. Adding 360 handles the jump in Atan2: from
        // 170 to -167.5 is -337.5, which becomes 22.5.
        for (var i = 1; i < 5; i++) Assert.Equal(22.5f, (angles[i] - angles[i - 1] + 360) % 360, 2);
        Assert.All(placed, s => Assert.True(s.CurrVisible && !s.StaticBody));
        Assert.Contains("sound|StarsTwinkle|1.0|1.0", f.Sounds);
    }

    [Fact]
    public void TheRedWhiteBlueFallKeepsEachColourToItsThird()
    {
        using var f = new WorldFixture();
        f.World.StarFall(0.75f, true, 3);
        foreach (var star in f.World.aryStars)
        {
            // A third of the width is 341.33, so colour 2, for example, must lie between 341.33
            // and 682.67.
            Assert.InRange(star.CurrX, 1024f / 3 * (star.iColor - 1), 1024f / 3 * star.iColor);
            // No step has run yet, so these are starting places, spread over two screen heights
            // above the top edge.
            Assert.InRange(star.CurrY, 768f, 768f * 3);
            Assert.True(star.CurrVisible);
        }
        Assert.All(f.World.aryStars.Where((_, i) => i % 3 == 0), s => Assert.Equal(1, s.iColor));
        Assert.Contains("sound|StarsTwinkle|2.52", f.Sounds);
    }

    [Fact]
    public void AThrowLeavesAtTheClockAngleWithSpeed33Per100()
    {
        using var f = new WorldFixture();
        var right = f.World.Create<President>("President");
        right.Set(f.World, 7, false);
        f.World.LaunchPresident(right, 90, 100, false, 10);
        // Clock angles count from straight up, so 90 is to the right and 0 is up, unlike the
        // angles MathAngle returns.
        Assert.Equal(33f, right.oBody!.Velocity.X, 3);
        Assert.Equal(0f, right.oBody!.Velocity.Y, 3);
        var up = f.World.Create<President>("President");
        up.Set(f.World, 7, false);
        f.World.LaunchPresident(up, 0, 155, false, 10);
        // 155 * 0.33 = 51.15.
        Assert.Equal(51.15f, up.oBody!.Velocity.Y, 3);
        Assert.Equal(0f, up.oBody!.Velocity.X, 3);
    }
}
