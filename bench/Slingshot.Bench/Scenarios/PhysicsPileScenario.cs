/*
 * Build fills the engine's scene once with three fixed walls, a grid of bricks and a cloud of
 * moving balls; the harness's frames then do the rest. The walls enclose x from 0 to 34 above y =
 * 0 and leave the top open. Ball placement comes from the engine's random source, so the order of
 * the draws is part of the scene.
 */
using System.Numerics;
using Slingshot.Engine;
using Slingshot.Engine.Physics;
using Slingshot.Engine.Rendering;

namespace Slingshot.Bench.Scenarios;

/// <summary>
/// A crowded playfield: bricks stacked on a floor and between walls, and balls raining onto them, with
/// continuous collision on, the load of a heavy alien level in bodies and contacts.
/// </summary>
public sealed class PhysicsPileScenario : IBenchScenario
{
    public const int BrickCount = 90;
    public const int BallCount = 60;

    public string Name => "physics";

    public string Description => $"{BrickCount} stacked bricks and {BallCount} balls in flight, walls and a floor";

    public void Build(GameEngine engine)
    {
        // One white 8 by 8 texture, four bytes a pixel, shared by all the bricks and balls.
        var texture = engine.Assets.CreateTexture("Bench: block", 8, 8, Enumerable.Repeat((byte)255, 8 * 8 * 4).ToArray());
        var scene = engine.Scene;
        var random = engine.Random;

        Wall(engine, new Vector2(17, -0.5f), new Vector2(40, 1));
        Wall(engine, new Vector2(-0.5f, 12.5f), new Vector2(1, 30));
        Wall(engine, new Vector2(34.5f, 12.5f), new Vector2(1, 30));

        for (var i = 0; i < BrickCount; i++)
        {
            var o = scene.CreateObject("Bench: brick " + i);
            // Fifteen bricks a row, six rows: brick 32 is column 2, row 2, at (7.6, 2.6). The
            // steps exceed the brick's size, leaving gaps of 0.2 across and 0.05 up.
            o.LocalPosition = new Vector3(4 + i % 15 * 1.8f, 0.5f + i / 15 * 1.05f, 0);
            o.AddComponent<RigidBody>();
            o.AddComponent<BoxCollider>().Size = new Vector2(1.6f, 1f);
            o.AddComponent<SpriteRenderer>().Texture = texture;
        }
        for (var i = 0; i < BallCount; i++)
        {
            var o = scene.CreateObject("Bench: ball " + i);
            // Balls start at y = 10 or higher, clear of the top row of bricks, which ends at 6.25.
            o.LocalPosition = new Vector3(random.Range(2f, 32f), random.Range(10f, 24f), 0);
            var body = o.AddComponent<RigidBody>();
            body.ContinuousCollision = true;
            body.Velocity = new Vector2(random.Range(-8f, 8f), random.Range(-4f, 4f));
            var collider = o.AddComponent<CircleCollider>();
            collider.Radius = 0.3f;
            collider.Bounciness = 0.6f;
            o.AddComponent<SpriteRenderer>().Texture = texture;
        }
    }

    private static void Wall(GameEngine engine, Vector2 centre, Vector2 size)
    {
        var o = engine.Scene.CreateObject("Bench: wall");
        o.LocalPosition = new Vector3(centre, 0);
        o.AddComponent<BoxCollider>().Size = size;
    }
}
