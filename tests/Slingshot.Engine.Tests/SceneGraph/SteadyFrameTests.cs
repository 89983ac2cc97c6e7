/*
 * Guards against garbage made in every frame. Each test builds a scene, runs warm-up frames so
 * that one-time allocations are over, then reads the thread's allocation counter before and after
 * 120 frames and limits the average. The order matters: anything allocated between the two
 * readings counts, including what the test's own loop creates. The counter covers only the calling
 * thread, so work on other threads would not show.
 */
using System.Numerics;
using Slingshot.Engine.Physics;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Tests.Support;

namespace Slingshot.Engine.Tests.SceneGraph;

public class SteadyFrameTests
{
    [Fact]
    public void ASteadyFrameOfSpritesTextsAndBodiesAllocatesNextToNothing()
    {
        using var h = new Headless(fill: a => a.Image("Ball", 32, 32).Fonts());
        var texture = h.Engine.Assets.LoadTexture("Ball");
        var font = h.Engine.Assets.LoadFont("Impactdata");
        var floor = h.Object("Floor");
        floor.AddComponent<BoxCollider>().Size = new Vector2(40, 1);
        for (var i = 0; i < 60; i++)
        {
            var o = h.Object("Ball" + i);
            // i / 20 is a whole-number division, so the balls form three rows of twenty at heights
            // 2, 3.5 and 5. Ball 45 lands at x = -5, y = 5, depth 3.
            o.LocalPosition = new Vector3(i % 20 - 10, 2 + i / 20 * 1.5f, i % 7);
            o.AddComponent<SpriteRenderer>().Texture = texture;
            o.AddComponent<RigidBody>();
            o.AddComponent<CircleCollider>().Radius = 0.4f;
        }
        for (var i = 0; i < 20; i++)
        {
            var t = h.Object("Label" + i).AddComponent<TextMesh>();
            t.Font = font;
            t.Text = "Label number " + i;
            t.Commit();
        }
        h.Frames(30); // pools and caches filled; the balls are still falling and colliding

        const int frames = 120;
        var before = GC.GetAllocatedBytesForCurrentThread();
        h.Frames(frames);
        // The average spreads a rare allocation, such as a growing list, over all the frames, so
        // the limit is on the steady rate and not on a single frame.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        Assert.True(perFrame < 4096, $"{perFrame} bytes a frame");
    }

    [Fact]
    public void TurningBodiesInFreeFlightAndTurningStaticObstaclesAllocateNothingAFrame()
    {
        using var h = new Headless(fill: a => a.Image("Box", 16, 16));
        h.Engine.Physics.Gravity = Vector2.Zero;
        var texture = h.Engine.Assets.LoadTexture("Box");
        var bodies = new List<RigidBody>();
        for (var i = 0; i < 20; i++)
        {
            var o = h.Object("Spinner" + i);
            // Scaled by 1.5 the boxes are 1.5 by 0.75, about 1.7 across the diagonal. At 3 units
            // apart they cannot touch while turning, so no contacts enter the measurement.
            o.LocalPosition = new Vector3(i * 3, 0, 0);
            o.LocalScale = new Vector3(1.5f, 1.5f, 1);
            o.AddComponent<SpriteRenderer>().Texture = texture;
            var body = o.AddComponent<RigidBody>();
            // A sleeping body would skip the very work being measured.
            body.SleepingAllowed = false;
            o.AddComponent<BoxCollider>().Size = new Vector2(1, 0.5f);
            bodies.Add(body);
        }
        // A static obstacle the game turns itself, far from the rest.
        var gate = h.Object("Gate");
        gate.LocalPosition = new Vector3(0, 50, 0);
        gate.AddComponent<CircleCollider>();
        h.Frames(2);
        foreach (var body in bodies) body.AngularVelocity = 97;
        h.Frames(30);

        const int frames = 120;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            // Turning the gate through its object each frame makes the engine pass a changed
            // placement to a collider that has no body of its own.
            gate.LocalRotation += 7;
            h.Frames(1);
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        // Under 64 bytes a frame means under 7680 in all, so even one small object allocated per
        // body and frame would fail: 20 × 24 bytes is already 480.
        Assert.True(perFrame < 64, $"{perFrame} bytes a frame");
    }

    [Fact]
    public void ParkingAndFiringPooledBodiesAndRestingBodiesAllocateNothingAFrame()
    {
        // In open space: what continuous collision against static obstacles allocates is Aether's own.
        using var h = new Headless();
        h.Engine.Physics.Gravity = Vector2.Zero;
        var resting = new List<RigidBody>();
        for (var i = 0; i < 20; i++)
        {
            var o = h.Object("Resting" + i);
            // At 1 unit apart with a radius of 0.4, neighbours keep a gap of 0.2 and nothing
            // pushes them awake.
            o.LocalPosition = new Vector3(i - 10, 1, 0);
            resting.Add(o.AddComponent<RigidBody>());
            o.AddComponent<CircleCollider>().Radius = 0.4f;
        }
        var pool = new List<RigidBody>();
        for (var i = 0; i < 10; i++)
        {
            var o = h.Object("Pooled" + i);
            o.LocalPosition = new Vector3(i * 2 - 10, 10, 0);
            pool.Add(o.AddComponent<RigidBody>());
            o.AddComponent<CircleCollider>().Radius = 0.2f;
        }
        h.Frames(180); // the resting bodies fall asleep
        // Confirms the precondition, as the measurement is meant to include bodies at rest.
        Assert.All(resting, b => Assert.False(b.IsAwake));

        const int frames = 120;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            // One ball parked and one fired again each frame, as the world's pool does.
            var park = pool[i % pool.Count];
            park.Velocity = Vector2.Zero;
            park.IsSimulated = false;
            // Five places on in a pool of ten, so a ball rests for five frames and flies for five:
            // ball 0 is parked in frame 0, fired in frame 5 and parked again in frame 10.
            var fire = pool[(i + 5) % pool.Count];
            // Placed before it is simulated again, so that it enters the physics at its new
            // position and not where it was parked.
            fire.Owner.LocalPosition = new Vector3(i % 20 - 10, 10 + i % 3, 0);
            fire.IsSimulated = true;
            fire.Velocity = new Vector2(0, 2);
            h.Frames(1);
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        Assert.True(perFrame < 64, $"{perFrame} bytes a frame");
    }
}
