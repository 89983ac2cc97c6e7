using System.Numerics;
using Slingshot.Engine.Runtime;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Slingshot.Engine.Physics;

/// <summary>The rigid-body world, in engine units (metres) and seconds.</summary>
public sealed class PhysicsWorld
{
    private readonly EngineLog log;

    internal PhysicsWorld(EngineLog log)
    {
        this.log = log;
        World = new AetherWorld(new AetherVector2(0, -9.81f));
    }

    internal AetherWorld World { get; }

    /// <summary>Gravity in engine units per second squared.</summary>
    public Vector2 Gravity
    {
        get => new(World.Gravity.X, World.Gravity.Y);
        set => World.Gravity = new AetherVector2(value.X, value.Y);
    }

    internal void Step(float dt) => World.Step(dt);
}
