using System.Numerics;
using Slingshot.Engine.Scene;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Slingshot.Engine.Physics;

/// <summary>
/// Gives its object a body in the physics world, placed where the object is. The colliders on the same
/// object shape it. Units: engine units (metres), seconds, degrees. After every physics step the body's
/// position and rotation are written to the object; when the game moves the object itself, the body is
/// moved there (teleported) before the next step. Changes asked for while the world steps (from a
/// contact hook) are carried out when the step ends.
/// </summary>
public sealed class RigidBody : Component
{
    private RigidBodyType type = RigidBodyType.Dynamic;
    private float? mass;
    private bool bullet;
    private bool simulated = true;
    // Made once: changes asked for during a step queue these instead of a new closure each time.
    private Action? applyType;
    private Action? applyMass;
    private Action? applySimulated;

    internal AetherBody? Body { get; private set; }

    /// <summary>The placement last written to or read from the object, to notice when the game moves it.</summary>
    internal (Vector2 Position, float Rotation) Synced { get; set; }

    /// <summary>The scene's change count when Synced was last true of the object (0: never).</summary>
    internal long SyncedAt { get; set; }

    private PhysicsWorld World => Engine.Physics;

    public RigidBodyType Type
    {
        get => type;
        set
        {
            // Retyping a body drops its contacts and recomputes its mass: not for nothing.
            if (value == type) return;
            type = value;
            World.Defer(applyType ??= ApplyType);
        }
    }

    /// <summary>
    /// Whether the body takes part in the world. One left out keeps its type, shape and mass but
    /// neither moves nor touches anything: how a pooled object waits to be used again.
    /// </summary>
    public bool IsSimulated
    {
        get => simulated;
        set
        {
            if (value == simulated) return;
            simulated = value;
            World.Defer(applySimulated ??= ApplySimulated);
        }
    }

    public bool IsKinematic
    {
        get => type == RigidBodyType.Kinematic;
        set => Type = value ? RigidBodyType.Kinematic : RigidBodyType.Dynamic;
    }

    /// <summary>Mass in kilograms; by default it follows from the colliders' areas (density 1).</summary>
    public float Mass
    {
        get => Body?.Mass ?? mass ?? 0;
        set
        {
            mass = value > 0 ? value : null;
            World.Defer(applyMass ??= ApplyMass);
        }
    }

    /// <summary>Engine units per second.</summary>
    public Vector2 Velocity
    {
        get => Body is null ? Vector2.Zero : new Vector2(Body.LinearVelocity.X, Body.LinearVelocity.Y);
        set
        {
            if (Body is null) return;
            Body.LinearVelocity = new AetherVector2(value.X, value.Y);
            if (value != Vector2.Zero) Body.Awake = true;
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is null ? 0 : Body.AngularVelocity * 180f / MathF.PI;
        set
        {
            if (Body is null) return;
            Body.AngularVelocity = value * MathF.PI / 180f;
            if (value != 0) Body.Awake = true;
        }
    }

    public bool IsAwake => Body?.Awake ?? false;

    public void Sleep()
    {
        if (Body is not null) Body.Awake = false;
    }

    public void WakeUp()
    {
        if (Body is not null) Body.Awake = true;
    }

    public bool SleepingAllowed
    {
        get => Body?.SleepingAllowed ?? true;
        set
        {
            if (Body is not null) Body.SleepingAllowed = value;
        }
    }

    /// <summary>Continuous collision against other moving bodies too, for fast small objects.</summary>
    public bool ContinuousCollision
    {
        get => bullet;
        set
        {
            bullet = value;
            if (Body is not null) Body.IsBullet = value;
        }
    }

    public bool UseGravity
    {
        get => !(Body?.IgnoreGravity ?? false);
        set
        {
            if (Body is not null) Body.IgnoreGravity = !value;
        }
    }

    public bool FixedRotation
    {
        get => Body?.FixedRotation ?? false;
        set
        {
            if (Body is not null) Body.FixedRotation = value;
        }
    }

    public float LinearDamping
    {
        get => Body?.LinearDamping ?? 0;
        set
        {
            if (Body is not null) Body.LinearDamping = value;
        }
    }

    public float AngularDamping
    {
        get => Body?.AngularDamping ?? 0;
        set
        {
            if (Body is not null) Body.AngularDamping = value;
        }
    }

    /// <summary>An instant push, in kilogram engine units per second, at the body's centre of mass.</summary>
    public void AddImpulse(Vector2 impulse) => Body?.ApplyLinearImpulse(new AetherVector2(impulse.X, impulse.Y));

    protected internal override void OnAttached() => World.Defer(CreateBody);

    protected internal override void OnDestroyed() => World.Defer(DestroyBody);

    private void CreateBody()
    {
        if (IsDestroyed || Body is not null) return;
        var placement = PhysicsWorld.PlacementOf(Owner);
        Body = World.CreateBody(placement, ToAether(type));
        Body.Tag = this;
        Body.IsBullet = bullet;
        Body.Enabled = simulated;
        Synced = placement;
        SyncedAt = Owner.Scene.ChangeCount;
        World.Register(this);
        // Colliders added before the body move onto it.
        foreach (var c in Owner.GetComponents<Collider>()) c.Rebuild();
    }

    private void DestroyBody()
    {
        if (Body is null) return;
        World.Unregister(this);
        World.World.Remove(Body);
        Body = null;
        foreach (var c in Owner.GetComponents<Collider>()) c.Rebuild();
    }

    private void ApplyType()
    {
        if (Body is null) return;
        Body.BodyType = ToAether(type);
        ApplyMass();
    }

    private void ApplySimulated()
    {
        if (Body is not null) Body.Enabled = simulated;
    }

    internal void ApplyMass()
    {
        if (Body is null || type != RigidBodyType.Dynamic) return;
        if (mass is { } m) Body.Mass = m;
    }

    private static AetherBodyType ToAether(RigidBodyType t) => t switch
    {
        RigidBodyType.Kinematic => AetherBodyType.Kinematic,
        RigidBodyType.Static => AetherBodyType.Static,
        _ => AetherBodyType.Dynamic,
    };
}
