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
            o.LocalPosition = new Vector3(i * 3, 0, 0);
            o.LocalScale = new Vector3(1.5f, 1.5f, 1);
            o.AddComponent<SpriteRenderer>().Texture = texture;
            var body = o.AddComponent<RigidBody>();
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
            gate.LocalRotation += 7;
            h.Frames(1);
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        Assert.True(perFrame < 64, $"{perFrame} bytes a frame");
    }
}
