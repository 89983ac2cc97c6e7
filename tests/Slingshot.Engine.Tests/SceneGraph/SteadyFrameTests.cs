using System.Numerics;
using Slingshot.Engine.Physics;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Tests.Support;

namespace Slingshot.Engine.Tests.SceneGraph;

public class SteadyFrameTests
{
    [Fact]
    public void A_steady_frame_of_sprites_texts_and_bodies_allocates_next_to_nothing()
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
}
