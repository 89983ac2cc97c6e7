using nkast.Aether.Physics2D.Dynamics;

namespace Slingshot.Bench.Baselines;

/// <summary>
/// A plain Aether world rebuilt from another one: the same bodies (type, placement, velocities, mass and
/// inertia, bullet flag, sleep state, damping), the same shapes and materials, the same gravity, and no
/// game behind it: no contact handlers, no scene objects to read or write. Stepping it is what the
/// physics engine alone costs.
/// </summary>
public sealed class BareAetherWorld
{
    private BareAetherWorld(World world) => World = world;

    public World World { get; }

    public int BodyCount => World.BodyList.Count;

    /// <summary>Copies every body of the source world, as it is now, into a new world.</summary>
    public static BareAetherWorld CopyOf(World source)
    {
        var world = new World(source.Gravity);
        foreach (var from in source.BodyList)
        {
            var to = world.CreateBody(from.Position, from.Rotation, from.BodyType);
            foreach (var f in from.FixtureList)
            {
                var copy = to.CreateFixture(f.Shape.Clone());
                copy.IsSensor = f.IsSensor;
                copy.Friction = f.Friction;
                copy.Restitution = f.Restitution;
                copy.CollisionCategories = f.CollisionCategories;
                copy.CollidesWith = f.CollidesWith;
                copy.CollisionGroup = f.CollisionGroup;
            }
            if (from.BodyType == BodyType.Dynamic)
            {
                to.Mass = from.Mass;
                to.Inertia = from.Inertia;
            }
            to.IsBullet = from.IsBullet;
            to.FixedRotation = from.FixedRotation;
            to.IgnoreGravity = from.IgnoreGravity;
            to.LinearDamping = from.LinearDamping;
            to.AngularDamping = from.AngularDamping;
            to.SleepingAllowed = from.SleepingAllowed;
            to.LinearVelocity = from.LinearVelocity;
            to.AngularVelocity = from.AngularVelocity;
            to.Awake = from.Awake;
            to.Enabled = from.Enabled;
        }
        return world.BodyList.Count == source.BodyList.Count ? new BareAetherWorld(world) : throw new InvalidOperationException("bodies lost in the copy");
    }

    public void Step(float dt) => World.Step(dt);

    /// <summary>Bodies by type and state (those in the world), for the report.</summary>
    public string Census()
    {
        int dynamic = 0, kinematic = 0, statics = 0, awake = 0, bullets = 0, circles = 0, parked = 0;
        foreach (var b in World.BodyList)
        {
            if (!b.Enabled)
            {
                parked++;
                continue;
            }
            if (b.BodyType == BodyType.Dynamic) dynamic++;
            else if (b.BodyType == BodyType.Kinematic) kinematic++;
            else statics++;
            if (b.Awake) awake++;
            if (b.IsBullet) bullets++;
            foreach (var f in b.FixtureList)
                if (f.Shape is nkast.Aether.Physics2D.Collision.Shapes.CircleShape) circles++;
        }
        return $"{dynamic} dynamic ({circles} circle fixtures, {bullets} bullets), {kinematic} kinematic, {statics} static; {awake} awake; {parked} out of the world";
    }

}
