/*
 * Runs the physics world one step at a time and checks what it does to pooled balls, aliens,
 * bricks and presidents. Each test builds its own WorldFixture, usually names a screen with
 * NewScreen, then raises flags or sets fields on bodies and calls Step, because the world acts on
 * such requests during a step and not when they are set. Results are read from the bodies, the
 * world's lists and what the fixture has recorded: sounds, notifications and received commands.
 * Those records build up over a test, so later counts include earlier events.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.World;


namespace Slingshot.Game.Tests.World;

public class WorldCoreTests
{
    /// <summary>
    /// Places the alien after conversion, so the position is given to a node that already has its
    /// body. Callers that need two aliens pass another x to keep them apart.
    /// </summary>
    private static Alien HangAlien(WorldFixture f, float x = 500, float y = 400)
    {
        var alien = f.World.Create<Alien>("Physics: Alien");
        alien.Set(2);
        f.World.ConvertSpriteToPhysics(alien, false, false);
        alien.SetXYRot(x, y, 0);
        return alien;
    }

    [Fact]
    public void PoolsAreBuiltOnceParkedAndHidden()
    {
        using var f = new WorldFixture();
        Assert.Equal(46, f.World.aryStars.Count);
        Assert.Equal(60, f.World.aryBalls.Count);
        Assert.All(f.World.aryBalls, b => Assert.True(b.StaticBody && !b.CurrVisible));
        Assert.Equal(10, f.World.aryBalls.Count(b => b.Color == 3));
        // The star count depends on the screen size: 46 at the fixture's default size, 36 at 800
        // by 600.
        using var small = new WorldFixture(800, 600);
        Assert.Equal(36, small.World.aryStars.Count);
    }

    [Fact]
    public void ARequestOutsideAWinCheckIsDroppedAndOneInsideIsCarriedOutOnce()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        var alien = HangAlien(f);
        // No win check is running here, so the step clears the request without acting on it; it is
        // not kept for a later check.
        alien.Activate = true;
        f.Step();
        Assert.False(alien.Activate);
        Assert.False(alien.Activated);
        Assert.DoesNotContain("sound|AlienDislodge", f.Sounds);

        f.World.CheckForWin();
        // Struck twice in one frame: the flag is raised twice, the alien is activated once.
        alien.Activate = true;
        alien.Activate = true;
        f.Step();
        Assert.True(alien.Activated);
        Assert.Single(f.Sounds, s => s == "sound|AlienDislodge");
        Assert.False(alien.oBody!.IsKinematic);
        Assert.Equal(150, alien.CurrZ);
        // The activating step counts as zero, so three further steps give exactly 3.
        f.Step(3);
        Assert.Equal(3, alien.FramesSinceActivation);
    }

    [Fact]
    public void AnExplosionRequestOutsideAWinCheckIsDropped()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        var alien = HangAlien(f);
        alien.Explode = true;
        f.Step();
        // The alien still being listed and every ball still being static together show that no
        // explosion took place.
        Assert.Contains(alien, f.World.aryAliens);
        Assert.All(f.World.aryBalls, b => Assert.True(b.StaticBody));
    }

    [Fact]
    public void WinCheckWithNoAlienReportsOncePerScreenAndOnlyInGameScreens()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Settings");
        f.World.CheckForWin();
        f.Step();
        Assert.Equal(0, f.Notified(BixPhysics.kLevelComplete));

        f.World.NewScreen("Alien Game");
        f.World.CheckForWin();
        f.Step();
        Assert.Contains("PHYSICS-LevelComplete|NO", f.Owner.Received);
        // A second check on the same screen adds no report. Only the change of screen below lets
        // the next one through, which brings the total to 2.
        f.World.CheckForWin();
        f.Step();
        Assert.Equal(1, f.Notified(BixPhysics.kLevelComplete));
        f.World.NewScreen("Main Menu");
        f.World.CheckForWin();
        f.Step();
        Assert.Equal(2, f.Notified(BixPhysics.kLevelComplete));
    }

    /// <summary>
    /// Two time limits must both have passed: 12 s since the check began and 5 s since the last
    /// alien was removed. With a removal at about 8 s the later limit is 8 + 5 = 13 s, so the check
    /// outlives its own 12 s.
    /// </summary>
    [Fact]
    public void WinCheckTimesOutAfter12SAnd5SSinceTheLastAlienWent()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        var restless = HangAlien(f);
        var other = HangAlien(f, 700, 400);
        f.World.CheckForWin();
        // 660 frames are 11 s at 60 a second. Activity and the stale count are reset around each
        // step so that the check cannot end early through settling, which would hide the time
        // limits.
        for (var frame = 0; frame < 11 * 60; frame++)
        {
            restless.Active = true;
            restless.StaleCount = 0;
            f.Step();
            // Keep it from settling: the rest rule runs in its own Tick after the world's.
            restless.Active = true;
            if (frame == 8 * 60) other.DestroyMe = true;
        }
        Assert.Equal(0, f.Notified(BixPhysics.kNoWinAchieved));
        // 11 s into the check, the removal at 8 s holds the check until 13 s.
        for (var frame = 0; frame < 110; frame++)
        {
            // These 110 frames reach 770, about 12.8 s: past the 12 s limit but short of 13 s. The
            // 20 after them reach 790, about 13.2 s, where the single report is due.
            f.Step();
            restless.Active = true;
        }
        Assert.Equal(0, f.Notified(BixPhysics.kNoWinAchieved));
        for (var frame = 0; frame < 20; frame++)
        {
            f.Step();
            restless.Active = true;
        }
        Assert.Equal(1, f.Notified(BixPhysics.kNoWinAchieved));
        Assert.False(f.World.CheckingForWin);
    }

    [Fact]
    public void WinCheckEndsWithoutAWinOnceEverythingHasSettled()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        HangAlien(f);
        f.World.CheckForWin();
        // A lone untouched alien keeps the check open for 60 frames; the three extra steps leave
        // room for the settling and the report to follow.
        f.Step(60);
        Assert.Equal(0, f.Notified(BixPhysics.kNoWinAchieved));
        f.Step(3);
        Assert.Equal(1, f.Notified(BixPhysics.kNoWinAchieved));
    }

    [Fact]
    public void BumpsMergeIntoOneThrottledSound()
    {
        using var f = new WorldFixture();
        var bricks = Enumerable.Range(0, 3).Select(i =>
        {
            var b = f.World.Create<Brick>("Physics: Brick");
            b.Set(1);
            f.World.ConvertSpriteToPhysics(b, false, false);
            b.SetXY(300 + 100 * i, 300);
            return b;
        }).ToArray();
        f.Step(20);
        // Three requests in one step give one sound with parameter 1, although the largest asked
        // for is 1.4.
        string[] volumes = ["0.3", "0.9", "1.4"];
        for (var i = 0; i < 3; i++)
        {
            bricks[i].PlaySound = "PresidentBump";
            bricks[i].PlaySoundParam = volumes[i];
        }
        f.Step();
        Assert.Equal(["sound|PresidentBump|1"], f.Sounds.Where(s => s.Contains("Bump")));
        // This request is handled six steps after the first sound and is swallowed. The next,
        // fifteen steps after it, plays, so the throttle ends somewhere between the two.
        f.Step(5);
        bricks[0].PlaySound = "PresidentBump";
        bricks[0].PlaySoundParam = "0.5";
        f.Step();
        Assert.Single(f.Sounds, s => s.Contains("Bump"));
        f.Step(8);
        bricks[0].PlaySound = "PresidentBump";
        bricks[0].PlaySoundParam = "0.5";
        f.Step();
        Assert.Equal(2, f.Sounds.Count(s => s.Contains("Bump")));
        // The request is cleared once handled; otherwise the brick would ask again on each step.
        Assert.Equal("", bricks[0].PlaySound);
    }

    [Fact]
    public void ABodyAskingToBeDestroyedGoesBeforeItsOffScreenTest()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        var president = f.World.Create<President>("President");
        president.Set(f.World, 7, false);
        f.World.LaunchPresident(president, 90, 100, false, 10);
        // Both reasons to go are set before one step. The president is gone after that step, with
        // one notification, whereas a ball that drops away is only flagged in its first step.
        president.DestroyMe = true;
        president.SetXY(-5000, 100);
        f.Step();
        Assert.Empty(f.World.aryPresidents);
        Assert.Equal(1, f.Notified(BixPhysics.kPresidentDestroyed));
    }

    [Fact]
    public void PooledBallsThatDropAwayAreParkedAndFreeAgain()
    {
        using var f = new WorldFixture();
        var ball = f.World.GetFreeBall(3)!;
        f.World.MakeBodyDynamic(ball);
        ball.SetVisible(true, true);
        // Below the screen, parking takes two steps: the first only sets MoveOffScreen, the second
        // makes the ball static, hides it and moves it to x -512. Rest follows a step later.
        ball.SetXY(300, -150);
        f.Step();
        Assert.True(ball.MoveOffScreen);
        f.Step();
        Assert.True(ball.StaticBody);
        Assert.False(ball.CurrVisible);
        Assert.Equal(-512f, ball.CurrX, 2);
        Assert.Same(ball, f.World.GetFreeBall(3));
        f.Step();
        Assert.True(ball.IsResting);

        // Fired again: it wakes and its place follows the body as it falls.
        f.World.MakeBodyDynamic(ball);
        ball.SetXY(300, 500);
        Assert.False(ball.IsResting);
        f.Step(10);
        Assert.Equal(ball.Owner.LocalPosition.Y * global.PixelsToUnits(), ball.CurrY, 3);
        Assert.InRange(ball.CurrY, 400f, 499f);
    }

    [Fact]
    public void TiltPullsSidewaysAndZeroGravityLastsUntilTheNextTiltReport()
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Alien Game");
        f.World.AccelerometerEvent(new System.Numerics.Vector3(0.5f, 0, 0));
        // A tilt of 0.5 gives 5.886, which is 0.5 × 1.2 × 9.81.
        Assert.Equal(5.886f, f.World.Gravity.X, 3);
        // Setting the vertical pull to zero also clears the sideways pull, until the next report
        // restores it.
        f.World.SetGravityY(0);
        Assert.Equal(System.Numerics.Vector2.Zero, f.World.Gravity);
        f.World.AccelerometerEvent(new System.Numerics.Vector3(0.5f, 0, 0));
        Assert.Equal(5.886f, f.World.Gravity.X, 3);
        f.World.PlayerCanShoot(false);
        Assert.Equal(new System.Numerics.Vector2(0, -9.81f), f.World.Gravity);
        Assert.Contains("AccelerometerOn", f.Main.Received);
    }

    [Theory]
    [InlineData("Settings", 1)]
    [InlineData("My Presidents", 0)]
    public void ScreenSwitchesClearThePlayfieldOrLeaveIt(string screen, int aliensLeft)
    {
        using var f = new WorldFixture();
        f.World.NewScreen("Main Menu");
        var alien = HangAlien(f);
        f.World.NewScreen(screen);
        Assert.Equal(aliensLeft == 0, alien.IsGhost);
        // Clearing only turns the alien into a ghost; it leaves the list once it is below the
        // screen and the world has stepped.
        if (aliensLeft == 0) alien.SetXY(500, -400);
        f.Step(2);
        Assert.Equal(aliensLeft, f.World.aryAliens.Count);
    }

    [Fact]
    public void ClearingFlingsAPresidentAtTheCentreRightAt22()
    {
        using var f = new WorldFixture();
        var president = f.World.Create<President>("President");
        president.Set(f.World, 7, false);
        president.SetXY(512, 300);
        f.World.ConvertSpriteToPhysics(president, false, false);
        f.World.NewScreen("Alien Game");
        Assert.Equal(2.2f, president.oBody!.Velocity.X, 4);
        Assert.Equal(1.6f, president.oBody!.Velocity.Y, 4);
        Assert.True(president.IsGhost);
    }

    /// <summary>
    /// The settling time grows with the screen width: 60 frames at 1024, 120 at 2048. Gravity is
    /// switched off so that the president stays still.
    /// </summary>
    [Theory]
    [InlineData(1024, 60)]
    [InlineData(2048, 120)]
    public void AStillPresidentSettlesAfterConv60Frames(int width, int frames)
    {
        using var f = new WorldFixture(width, width * 3 / 4);
        f.World.SetGravityY(0);
        var president = f.World.Create<President>("President");
        president.Set(f.World, 7, false);
        president.SetXY(500, 300);
        f.World.AddChild(president, 10, true);
        f.Step();
        Assert.True(president.Active);
        // The count starts at conversion, not at AddChild. The president is still active after
        // exactly the given number of frames and inactive one step later.
        f.World.ConvertSpriteToPhysics(president, false, false);
        f.Step(frames);
        Assert.True(president.Active);
        f.Step();
        Assert.False(president.Active);
    }
}
