using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Slingshot.Engine.Scene;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Slingshot.Engine.Physics;

/// <summary>
/// A shape on its object, in the object's own units and scaled with it. It shapes the object's RigidBody;
/// on an object without one it is a static obstacle that follows the object. A sensor detects overlaps
/// but never pushes. A disabled collider takes no part in the world; enabling it again registers it
/// afresh. Shape and enable changes made while the world steps are carried out when the step ends.
/// </summary>
public abstract class Collider : Component
{
    public const float DefaultFriction = 0.4f;

    private readonly List<Fixture> fixtures = new();
    private AetherBody? staticBody;
    private AetherBody? host;
    private bool enabled = true;
    private bool sensor;
    private float friction = DefaultFriction;
    private float bounciness;
    private Vector2 offset;

    /// <summary>World scale of the object when the fixtures were made; a change rebuilds them.</summary>
    internal Vector2 BuiltScale { get; private set; }

    internal bool HasStaticBody => staticBody is not null;

    /// <summary>For a static obstacle: the scene's change count when its body last matched the object (0: never).</summary>
    internal long SyncedAt { get; set; }

    /// <summary>
    /// True when the object's world scale has moved away from the one the fixtures were made at. A turning
    /// object's scale, read back from its rotated transform, wobbles in the last bits; that is no change.
    /// </summary>
    internal bool ScaleChanged(Vector2 scale) => Differs(scale.X, BuiltScale.X) || Differs(scale.Y, BuiltScale.Y);

    // One part in ten thousand; a floor keeps a shape built at scale 0 growing back from it.
    private static bool Differs(float now, float built) => MathF.Abs(now - built) > 1e-4f * MathF.Max(MathF.Abs(built), 1e-3f);

    internal AetherBody? StaticBody => staticBody;

    protected PhysicsWorld World => Engine.Physics;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            World.Defer(Rebuild);
        }
    }

    /// <summary>A sensor ("trigger") overlaps instead of colliding.</summary>
    public bool IsSensor
    {
        get => sensor;
        set
        {
            sensor = value;
            World.Defer(() =>
            {
                foreach (var f in fixtures) f.IsSensor = value;
            });
        }
    }

    public float Friction
    {
        get => friction;
        set
        {
            friction = value;
            foreach (var f in fixtures) f.Friction = value;
        }
    }

    /// <summary>Restitution: 0 stops dead, 1 bounces back at full speed.</summary>
    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = value;
            foreach (var f in fixtures) f.Restitution = value;
        }
    }

    /// <summary>Centre of the shape in the object's own units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            ShapeChanged();
        }
    }

    /// <summary>True while the collider is in the world (enabled, alive, with a valid shape).</summary>
    public bool IsInWorld => fixtures.Count > 0;

    /// <summary>The shape in the body's frame, for an object whose world scale is given.</summary>
    internal abstract IEnumerable<Shape> BuildShapes(Vector2 scale, Vector2 center);

    /// <summary>Call when a property of the shape changes.</summary>
    protected void ShapeChanged() => World.Defer(Rebuild);

    protected internal override void OnAttached() => World.Defer(Rebuild);

    protected internal override void OnDestroyed() => World.Defer(Rebuild);

    internal void Rebuild()
    {
        RemoveFixtures();
        if (IsDestroyed || !enabled || Owner.IsDestroyed) return;

        var body = Owner.GetComponent<RigidBody>()?.Body;
        if (body is null)
        {
            staticBody ??= CreateStaticBody();
            body = staticBody;
        }
        else RemoveStaticBody();

        var scale = Owner.WorldScale;
        BuiltScale = scale;
        var center = offset * scale;
        foreach (var shape in BuildShapes(scale, center))
        {
            var f = body.CreateFixture(shape);
            f.Tag = this;
            f.IsSensor = sensor;
            f.Friction = friction;
            f.Restitution = bounciness;
            fixtures.Add(f);
        }
        host = body;
        (body.Tag as RigidBody)?.ApplyMass();
    }

    internal IReadOnlyList<Fixture> Fixtures => fixtures;

    private AetherBody CreateStaticBody()
    {
        var body = World.CreateBody(PhysicsWorld.PlacementOf(Owner), AetherBodyType.Static);
        SyncedAt = 0;
        World.RegisterStatic(this);
        return body;
    }

    private void RemoveFixtures()
    {
        if (host is not null && host.World is not null)
            foreach (var f in fixtures) host.Remove(f);
        fixtures.Clear();
        host = null;
        if (IsDestroyed || !enabled || Owner.IsDestroyed) RemoveStaticBody();
    }

    private void RemoveStaticBody()
    {
        if (staticBody is null) return;
        World.UnregisterStatic(this);
        World.World.Remove(staticBody);
        staticBody = null;
    }
}
