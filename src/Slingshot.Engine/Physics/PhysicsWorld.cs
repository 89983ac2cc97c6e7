using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Slingshot.Engine.Runtime;
using Slingshot.Engine.Scene;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace Slingshot.Engine.Physics;

/// <summary>
/// The rigid-body world, in engine units (metres) and seconds. The engine steps it at a fixed rate. One
/// step: push the placement of objects the game has moved to their bodies; advance the bodies, calling
/// the contact and overlap handlers as pairs begin to touch; write the bodies' placement back to their
/// objects; then carry out the body changes asked for during the step.
/// </summary>
public sealed class PhysicsWorld
{
    public const float DefaultGravity = -9.81f;

    private readonly EngineLog log;
    private readonly List<RigidBody> bodies = new();
    private readonly List<Collider> staticColliders = new();
    private readonly List<Action> deferred = new();
    private readonly HashSet<(SceneObject, SceneObject, bool)> notifiedThisStep = new();
    private bool stepping;

    internal PhysicsWorld(EngineLog log)
    {
        this.log = log;
        World = new AetherWorld(new AetherVector2(0, DefaultGravity));
        World.ContactManager.BeginContact = OnBeginContact;
    }

    internal AetherWorld World { get; }

    /// <summary>Gravity in engine units per second squared.</summary>
    public Vector2 Gravity
    {
        get => new(World.Gravity.X, World.Gravity.Y);
        set => World.Gravity = new AetherVector2(value.X, value.Y);
    }

    /// <summary>True while a step runs (inside contact and overlap handlers).</summary>
    public bool IsStepping => stepping;

    public int BodyCount => World.BodyList.Count;

    /// <summary>True when any enabled collider, sensors included, overlaps the rectangle (world units).</summary>
    public bool AnyColliderOverlaps(Vector2 center, Vector2 size) => CollidersOverlapping(center, size).Any();

    /// <summary>The enabled colliders, sensors included, that overlap the rectangle (world units).</summary>
    public IEnumerable<Collider> CollidersOverlapping(Vector2 center, Vector2 size)
    {
        var half = Vector2.Abs(size) / 2;
        var probe = new PolygonShape(PolygonTools.CreateRectangle(MathF.Max(half.X, 1e-4f), MathF.Max(half.Y, 1e-4f)), 0);
        var probeAt = new Transform(new AetherVector2(center.X, center.Y), 0);
        var box = new AABB(new AetherVector2(center.X - half.X, center.Y - half.Y), new AetherVector2(center.X + half.X, center.Y + half.Y));
        var found = new List<Collider>();
        World.QueryAABB(fixture =>
        {
            var xf = fixture.Body.GetTransform();
            // Circles and polygons are single-child shapes.
            if (fixture.Tag is Collider c && !c.IsDestroyed && !found.Contains(c)
                && Collision.TestOverlap(probe, 0, fixture.Shape, 0, ref probeAt, ref xf))
                found.Add(c);
            return true;
        }, ref box);
        return found;
    }

    /// <summary>Runs the action now, or when the current step ends if the world is stepping.</summary>
    internal void Defer(Action action)
    {
        if (stepping) deferred.Add(action);
        else action();
    }

    internal void Register(RigidBody body) => bodies.Add(body);
    internal void Unregister(RigidBody body) => bodies.Remove(body);
    internal void RegisterStatic(Collider collider) => staticColliders.Add(collider);
    internal void UnregisterStatic(Collider collider) => staticColliders.Remove(collider);

    internal void Step(float dt)
    {
        PushMovedObjects();
        stepping = true;
        notifiedThisStep.Clear();
        try
        {
            World.Step(dt);
        }
        finally
        {
            stepping = false;
        }
        WriteBack();
        RunDeferred();
    }

    /// <summary>Where an object is in the physics plane: world position and rotation in degrees.</summary>
    internal static (Vector2 Position, float Rotation) PlacementOf(SceneObject o)
    {
        var w = o.WorldPosition;
        return (new Vector2(w.X, w.Y), o.WorldRotation);
    }

    /// <summary>A placement as the bodies take it: a point and an angle in radians.</summary>
    internal static (AetherVector2 At, float Angle) PoseOf((Vector2 Position, float Rotation) placement) =>
        (new AetherVector2(placement.Position.X, placement.Position.Y), placement.Rotation * MathF.PI / 180f);

    /// <summary>A new body of the given type at the placement.</summary>
    internal AetherBody CreateBody((Vector2 Position, float Rotation) placement, AetherBodyType type)
    {
        var (at, angle) = PoseOf(placement);
        return World.CreateBody(at, angle, type);
    }

    // Only objects placed anew since their body was last synced are looked at: a body the game left
    // alone (sleeping, or moved only by the physics) costs nothing here.
    private void PushMovedObjects()
    {
        foreach (var rb in bodies)
        {
            var o = rb.Owner;
            if (rb.Body is not { } body || o.IsDestroyed || o.PlacementChangedAt <= rb.SyncedAt) continue;
            var now = PlacementOf(o);
            if (!Same(now, rb.Synced))
            {
                var (at, angle) = PoseOf(now);
                body.SetTransform(at, angle);
                body.Awake = true;
                rb.Synced = now;
            }
            RebuildScaled(o);
            rb.SyncedAt = o.Scene.ChangeCount;
        }
        // Rebuilding never adds or removes a static collider of its own object, so the list holds still.
        for (var i = 0; i < staticColliders.Count; i++)
        {
            var c = staticColliders[i];
            var o = c.Owner;
            if (c.StaticBody is not { } body || o.IsDestroyed || o.PlacementChangedAt <= c.SyncedAt) continue;
            var (at, angle) = PoseOf(PlacementOf(o));
            if (body.Position != at || MathF.Abs(body.Rotation - angle) > 1e-6f) body.SetTransform(at, angle);
            if (c.ScaleChanged(o.WorldScale)) c.Rebuild();
            c.SyncedAt = o.Scene.ChangeCount;
        }
    }

    private static void RebuildScaled(SceneObject o)
    {
        var scale = o.WorldScale;
        var components = o.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Collider { Enabled: true, IsDestroyed: false } c && c.ScaleChanged(scale)) c.Rebuild();
    }

    private void WriteBack()
    {
        // Bodies mostly share one parent (the level's own object): its inverse placement is worked out
        // once a step, and again only if it moved meanwhile (a body that carries another).
        SceneObject? parent = null;
        long parentAt = -1;
        var toParent = Affine2.Identity;
        var parentRotation = 0f;
        for (var i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            if (rb.Body is not { } body || body.BodyType == AetherBodyType.Static || !body.Awake || rb.Owner.IsDestroyed) continue;
            var position = new Vector2(body.Position.X, body.Position.Y);
            var rotation = body.Rotation * 180f / MathF.PI;
            if (Same((position, rotation), rb.Synced)) continue;
            var o = rb.Owner;
            if (o.Parent is not { } p)
            {
                SetTurned(o, position, rotation, body);
            }
            else
            {
                if (p != parent || p.PlacementChangedAt != parentAt)
                {
                    parent = p;
                    parentAt = p.PlacementChangedAt;
                    toParent = p.WorldTransform.Inverse();
                    parentRotation = p.WorldRotation;
                }
                if (parentRotation == 0f) SetTurned(o, toParent.Apply(position), rotation, body);
                else o.SetLocalPlacement(toParent.Apply(position), rotation - parentRotation);
            }
            // The placement written is the one the next step compares with; reading it back would cost
            // an arc tangent a body and differ only by rounding, which the comparison allows for.
            rb.Synced = (position, rotation);
            rb.SyncedAt = o.Scene.ChangeCount;
        }
    }

    // The body already knows the cosine and sine of its angle: the object's own matrix takes them as they are.
    private static void SetTurned(SceneObject o, Vector2 local, float rotation, AetherBody body)
    {
        var q = body.GetTransform().q;
        o.SetLocalPlacement(local, rotation, q.R, q.i);
    }

    private void RunDeferred()
    {
        // A deferred change may ask for more; all of it happens before the next step.
        for (var i = 0; i < deferred.Count; i++) deferred[i]();
        deferred.Clear();
    }

    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider a || contact.FixtureB.Tag is not Collider b) return true;
        if (Component.IsGone(a) || Component.IsGone(b) || a.Owner.IsDestroyed || b.Owner.IsDestroyed) return true;
        var overlap = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
        Notify(a.Owner, b.Owner, overlap);
        Notify(b.Owner, a.Owner, overlap);
        return true;
    }

    // A pair made of several pieces (a split polygon) is reported once per step.
    private void Notify(SceneObject self, SceneObject other, bool overlap)
    {
        if (!notifiedThisStep.Add((self, other, overlap))) return;
        // A handler may add components; those hear from the next contact on.
        var components = self.ComponentList;
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            if (overlap && c is IOverlapHandler o) o.OnOverlap(other);
            else if (!overlap && c is IContactHandler h) h.OnContact(other);
        }
    }

    private static bool Same((Vector2 Position, float Rotation) a, (Vector2 Position, float Rotation) b) =>
        Vector2.DistanceSquared(a.Position, b.Position) < 1e-10f && MathF.Abs(DeltaAngle(a.Rotation, b.Rotation)) < 1e-3f;

    private static float DeltaAngle(float a, float b)
    {
        var d = a - b;
        if (d is >= -180f and <= 180f) return d;
        d %= 360f;
        if (d > 180) d -= 360;
        if (d < -180) d += 360;
        return d;
    }
}
