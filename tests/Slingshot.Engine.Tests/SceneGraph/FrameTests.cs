/*
 * Checks how a frame's time reaches components and physics. TimeScale shrinks the delta that
 * components see, and physics runs on that scaled time in whole steps of 1/60 s, keeping any
 * remainder for later frames. Clock records the last FrameTime, so that a test can read it once
 * the frame is over.
 */
using System.Numerics;
using Slingshot.Engine.Physics;
using Slingshot.Engine.Scene;
using Slingshot.Engine.Tests.Support;

namespace Slingshot.Engine.Tests.SceneGraph;

public class FrameTests
{
    [Fact]
    public void TimeScaleScalesWhatComponentsSeeAndZeroStopsPhysicsToo()
    {
        using var h = new Headless();
        var clock = h.Object("Clock").AddComponent<Clock>();
        var ball = h.Object("Ball");
        ball.LocalPosition = new Vector3(0, 10, 0);
        ball.AddComponent<RigidBody>();
        ball.AddComponent<CircleCollider>();

        h.Frames(1, 0.02f);
        Assert.Equal(0.02f, clock.Last.Delta, 5);
        h.Engine.TimeScale = 0.5f;
        h.Frames(1, 0.02f);
        // 0.02 × 0.5 = 0.01, while the unscaled delta keeps the real 0.02.
        Assert.Equal(0.01f, clock.Last.Delta, 5);
        Assert.Equal(0.02f, clock.Last.UnscaledDelta, 5);

        h.Engine.TimeScale = 0;
        var y = ball.WorldPosition.Y;
        var total = clock.Last.Total;
        // Ticks still arrive while time is stopped, but with a delta of 0, so the total stands
        // still and the ball hangs where it was.
        h.Frames(30);
        Assert.Equal(0, clock.Last.Delta);
        Assert.Equal(total, clock.Last.Total);
        Assert.Equal(y, ball.WorldPosition.Y);

        h.Engine.TimeScale = 1;
        h.Frames(30);
        Assert.True(ball.WorldPosition.Y < y - 1, "the ball falls again once time runs");
    }

    [Theory]
    [InlineData(1f / 60f, 1)]
    [InlineData(1f / 30f, 2)]
    [InlineData(0.1f, 4)] // a long frame is capped at four steps
    public void PhysicsRunsInFixedStepsFromTheScaledFrameTime(float dt, int steps)
    {
        using var h = new Headless();
        h.Engine.Physics.Gravity = Vector2.Zero;
        var mover = h.Object("Mover");
        var body = mover.AddComponent<RigidBody>();
        mover.AddComponent<CircleCollider>();
        body.Velocity = new Vector2(60, 0); // one unit per step

        // A frame of 0.1 s holds six steps of 1/60 s, but the cap lets only four run, so the body
        // ends at x = 4.
        h.Frames(1, dt);
        Assert.Equal(steps, mover.WorldPosition.X, 3);
    }

    [Fact]
    public void FractionsOfAStepCarryOverToLaterFrames()
    {
        using var h = new Headless();
        h.Engine.Physics.Gravity = Vector2.Zero;
        var mover = h.Object("Mover");
        mover.AddComponent<RigidBody>().Velocity = new Vector2(60, 0);
        mover.AddComponent<CircleCollider>();
        // Each frame is half a step. Three make 1.5, so one step runs and half stays over; without
        // the carry no step would run at all.
        h.Frames(3, 1f / 120f);
        Assert.Equal(1, mover.WorldPosition.X, 3);
    }

    [Fact]
    public void QuitIsARequestTheHostReads()
    {
        using var h = new Headless();
        Assert.False(h.Engine.QuitRequested);
        h.Engine.Quit();
        Assert.True(h.Engine.QuitRequested);
    }

    private sealed class Clock : Component
    {
        public FrameTime Last { get; private set; }
        public override void Tick(FrameTime time) => Last = time;
    }
}
