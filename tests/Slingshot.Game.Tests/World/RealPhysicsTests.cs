/*
 * Runs throws, strikes and shots through the real simulation, where the outcome comes from
 * collisions and not from direct calls. Place turns an object into a body at a spot, Throw
 * launches a president at it, and the test steps until a flag or list changes, with a step limit
 * so that a miss fails and does not hang. CheckForWin is started before the action in the tests
 * that strike aliens, bricks or shooters.
 */
using Slingshot.Engine.Physics;
using Slingshot.Game.World;


namespace Slingshot.Game.Tests.World;

/// <summary>Throws in the engine's real rigid-body simulation.</summary>
public class RealPhysicsTests
{
    /// <summary>
    /// Scale and position are set before the launch. The angle is a clock angle, so 90 flies right,
    /// and the speed becomes a velocity of 0.33 per unit: 40 gives 13.2.
    /// </summary>
    private static President Throw(WorldFixture f, float x, float y, float angle, float speed, float scale)
    {
        var p = f.World.Create<President>("President");
        p.Set(f.World, 7, false);
        p.SetScale(scale);
        p.SetXY(x, y);
        f.World.LaunchPresident(p, angle, speed, false, 10);
        return p;
    }

    /// <summary>
    /// The object becomes a body first and is positioned afterwards. Callers that need another
    /// scale or rotation set it on the result.
    /// </summary>
    private static T Place<T>(WorldFixture f, T body, float x, float y) where T : PhysicsObject
    {
        f.World.ConvertSpriteToPhysics(body, false, false);
        body.SetXYRot(x, y, 0);
        return body;
    }

    [Fact]
    public void AThrowKnocksAnAlienLooseAndASecondStrikeExplodesIt()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        // Without gravity the throw stays at y = 400 and meets the target at the same height.
        f.World.SetGravityY(0);
        var alien = f.World.Create<Alien>("Physics: Alien");
        alien.Set(5);
        Place(f, alien, 600, 400);
        f.Step();
        f.World.CheckForWin();

        Throw(f, 300, 400, 90, 40, 0.3f);
        for (var i = 0; i < 90 && !alien.Activated; i++) f.Step();
        Assert.True(alien.Activated);
        // The first strike only frees the alien: its body stops being kinematic, but it still
        // counts as alive.
        Assert.False(alien.oBody!.IsKinematic);
        Assert.Contains("sound|AlienDislodge", f.Sounds);
        Assert.Contains(alien, f.World.aryAliens);

        f.Step(30);
        // The loosened alien has moved in the meantime, so the second throw starts at its current
        // height.
        Throw(f, 300, alien.CurrY, 90, 150, 0.3f);
        for (var i = 0; i < 120 && f.World.aryAliens.Count > 0; i++) f.Step();
        Assert.Empty(f.World.aryAliens);
        Assert.Contains("sound|AlienExplode", f.Sounds);
        Assert.Equal(1, f.World.iAliensDestroyedCount);
        // The colour of the loose balls is the 5 given to the alien above.
        Assert.Contains(f.World.aryBalls, b => !b.StaticBody && b.Color == 5);
        // The win check needs one more step after the last alien is gone before it reports.
        f.Step();
        Assert.Contains("PHYSICS-LevelComplete|NO", f.Owner.Received);
    }

    [Fact]
    public void TheFastestThrowDoesNotTunnelThroughAThinBrick()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        f.World.SetGravityY(0);
        var brick = f.World.Create<Brick>("Physics: Brick");
        brick.Set(Brick.kUnbreakable);
        Place(f, brick, 700, 400);
        brick.SetScale(0.6f);
        // A quarter turn puts the thin side of the brick across the flight path.
        brick.SetXYRot(700, 400, 90);
        f.Step();
        // A small portrait: 12 pixels round, moving 28 pixels a step, against a wall 9 pixels thick.
        var president = Throw(f, 300, 400, 90, 155, 0.1f);
        Assert.Equal(51.15f, president.oBody!.Velocity.X, 2);
        var furthest = 0f;
        // Forty steps of 28 pixels would cover 1120, far more than the 400 to the brick, so a
        // president that went through would be seen beyond it.
        for (var i = 0; i < 40; i++)
        {
            f.Step();
            // The largest x is kept, because the final position alone could hide a pass followed
            // by a return.
            furthest = MathF.Max(furthest, president.CurrX);
        }
        Assert.True(furthest < 700, "passed the brick, reached x = " + furthest);
        Assert.True(president.oBody.Velocity.X < 0);
        Assert.Equal(700f, brick.CurrX, 1);
    }

    [Fact]
    public void ABreakableBrickFallsWhenStruckAndFadesAwayOnASecondStrike()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        // A level with no aliens left completes at once, so one alien is parked far from the
        // action to keep the check running.
        var keep = f.World.Create<Alien>("Physics: Alien");
        keep.Set(1);
        Place(f, keep, 100, 700);
        var brick = f.World.Create<Brick>("Physics: Brick");
        brick.Set(Brick.kBreakable);
        Place(f, brick, 600, 400);
        f.Step();
        f.World.CheckForWin();
        Throw(f, 300, 400, 90, 60, 0.3f);
        for (var i = 0; i < 90 && !brick.Activated; i++) f.Step();
        Assert.True(brick.Activated);
        f.Step();
        Assert.False(brick.oBody!.IsKinematic);
        Assert.Contains(f.Sounds, s => s.StartsWith("sound|PresidentBump|"));
        // It falls away under gravity and is removed below the screen.
        for (var i = 0; i < 300 && f.World.aryMisc.Contains(brick); i++) f.Step();
        Assert.DoesNotContain(brick, f.World.aryMisc);
    }

    [Fact]
    public void BallsFiredByAShooterSetOffTheNextAndReturnToThePool()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        var keep = f.World.Create<Alien>("Physics: Alien");
        keep.Set(1);
        Place(f, keep, 100, 700);
        // Type 1 fires left and right, so its right-hand balls reach the second shooter 120 away
        // at the same height.
        var first = f.World.Create<SpecialShooter>("Physics: SpecialShooter1");
        first.Set(1);
        Place(f, first, 400, 400);
        first.SetScale(0.54f);
        var second = f.World.Create<SpecialShooter>("Physics: SpecialShooter2");
        second.Set(2);
        Place(f, second, 520, 400);
        second.SetScale(0.54f);
        f.Step();
        f.World.CheckForWin();
        first.Activate = true;
        for (var i = 0; i < 60 && !second.Activated; i++) f.Step();
        Assert.True(second.Activated);
        // The list must be fixed now: once the balls are back in the pool they count as static,
        // and a query evaluated later would find none.
        var fired = f.World.aryBalls.Where(b => !b.StaticBody).ToList();
        Assert.NotEmpty(fired);
        f.Step(400);
        Assert.All(f.World.aryBalls, b => Assert.True(b.StaticBody));
        // One sound for each shooter shows that neither fires again when further balls hit it.
        Assert.Equal(2, f.Sounds.Count(s => s == "sound|Shooter"));
        // Back in the pool a ball waits out of the world, its body still dynamic: no retyping either way.
        Assert.All(fired, b =>
        {
            var body = b.Owner.GetComponent<RigidBody>()!;
            Assert.Equal(RigidBodyType.Dynamic, body.Type);
            Assert.False(body.IsSimulated);
        });
    }
}
