/*
 * Runs the physics of a headless engine frame by frame and checks what comes back in the scene
 * objects, the bodies and the reported contacts. A typical test creates its own Headless, builds
 * objects with Ball and Floor, advances with Frames, then compares placements or the events a
 * Recorder logged. Expected distances rest on a frame of one sixtieth of a second: speed 6 for 10
 * frames gives 1 unit. Where an exact distance is checked, gravity is zero so that velocity alone
 * moves the body.
 */
using System.Numerics;
using Slingshot.Engine.Physics;
using Slingshot.Engine.Scene;
using Slingshot.Engine.Tests.Support;

namespace Slingshot.Engine.Tests.Physics;

public class PhysicsTests
{
    /// <summary>
    /// The body is left at its default type, dynamic, so the ball falls unless the test turns
    /// gravity off or changes the type. Depth 7 is no default value, so a test can tell whether
    /// physics has overwritten it.
    /// </summary>
    private static SceneObject Ball(Headless h, string name, Vector2 at, bool sensor = false)
    {
        var o = h.Object(name);
        o.LocalPosition = new Vector3(at, 7);
        o.AddComponent<RigidBody>();
        var c = o.AddComponent<CircleCollider>();
        c.Radius = 0.5f;
        c.IsSensor = sensor;
        return o;
    }

    /// <summary>
    /// Without a body the collider acts as a static obstacle. The box is centred on the object, so
    /// at the origin it covers y from -0.5 to 0.5 and x from -10 to 10.
    /// </summary>
    private static SceneObject Floor(Headless h, bool withBody = false)
    {
        var o = h.Object("Floor");
        if (withBody) o.AddComponent<RigidBody>().Type = RigidBodyType.Kinematic;
        o.AddComponent<BoxCollider>().Size = new Vector2(20, 1);
        return o;
    }

    /// <summary>
    /// The ball stays on the floor for many frames after landing, so comparing the whole event list
    /// proves that a lasting contact is reported at its beginning and not again on later steps. The
    /// expected height is 0.5 for the top face plus 0.5 for the radius.
    /// </summary>
    [Fact]
    public void AFallingBodyLandsOnAStaticBoxAndBothObjectsHearOfTheContactOnce()
    {
        using var h = new Headless();
        var floor = Floor(h);
        var floorLog = floor.AddComponent<Recorder>();
        var ball = Ball(h, "Ball", new Vector2(0, 3));
        var ballLog = ball.AddComponent<Recorder>();

        h.Frames(120);
        Assert.Equal(["contact Floor"], ballLog.Events);
        Assert.Equal(["contact Ball"], floorLog.Events);
        // Resting on the box: centre one radius above its top face; depth untouched by physics.
        Assert.Equal(1f, ball.WorldPosition.Y, 1);
        Assert.Equal(7, ball.WorldDepth);
    }

    /// <summary>
    /// The gate is kinematic, so gravity leaves it at the origin while the ball drops from y = 2.
    /// Ending below -2 means the ball has passed the whole gate, which reaches down to -0.25. The
    /// exact lists also rule out a contact event beside the overlap.
    /// </summary>
    [Fact]
    public void ASensorOverlapsWithoutStoppingAndReportsOverlapNotContact()
    {
        using var h = new Headless();
        var gate = h.Object("Gate");
        gate.LocalPosition = new Vector3(0, 0, 0);
        gate.AddComponent<RigidBody>().IsKinematic = true;
        var box = gate.AddComponent<BoxCollider>();
        box.Size = new Vector2(4, 0.5f);
        box.IsSensor = true;
        var gateLog = gate.AddComponent<Recorder>();
        var ball = Ball(h, "Ball", new Vector2(0, 2));
        var ballLog = ball.AddComponent<Recorder>();

        h.Frames(60);
        Assert.Equal(["overlap Gate"], ballLog.Events);
        Assert.Equal(["overlap Ball"], gateLog.Events);
        Assert.True(ball.WorldPosition.Y < -2, "the ball fell through the sensor");
    }

    /// <summary>
    /// The hook runs while the physics world is stepping, when bodies and fixtures can't be
    /// altered. The changes it asks for must therefore be kept until the step is over, and none may
    /// be lost. The assertions look at each of them after the frames have run.
    /// </summary>
    [Fact]
    public void ChangesAskedForInsideAContactHookHappenAfterTheStep()
    {
        using var h = new Headless();
        Floor(h);
        var ball = Ball(h, "Ball", new Vector2(0, 2));
        var seenDuringStep = new List<bool>();
        ball.AddComponent(new Recorder
        {
            OnEvent = other =>
            {
                var physics = h.Engine.Physics;
                // Recorded so the test can prove that the hook really ran inside the step. The
                // single entry expected later also shows that the retyping and the disabled floor
                // caused no second event.
                seenDuringStep.Add(physics.IsStepping);
                // Retype, add a body with a collider, and switch a collider off, all from inside the step.
                ball.GetComponent<RigidBody>()!.Type = RigidBodyType.Kinematic;
                var spawned = h.Object("Spawned");
                spawned.LocalPosition = new Vector3(5, 5, 0);
                spawned.AddComponent<RigidBody>();
                spawned.AddComponent<CircleCollider>();
                other.GetComponent<BoxCollider>()!.Enabled = false;
            },
        });

        h.Frames(90);
        Assert.Equal([true], seenDuringStep);
        Assert.True(ball.GetComponent<RigidBody>()!.IsKinematic);
        // The area lies at x = -5, away from the ball at 0 and the spawned body at 5, so the floor
        // is the one collider that could answer here.
        Assert.False(h.Engine.Physics.AnyColliderOverlaps(new Vector2(-5, 0), new Vector2(1, 1)), "the floor is off");
        Assert.True(h.Engine.Scene.Find("Spawned")!.WorldPosition.Y < 5, "the spawned body exists and falls");
    }

    /// <summary>
    /// The first 10 frames carry the ball from 0 to 1. After the teleport to -10 the same velocity
    /// must carry it to -9; if the new placement were not pushed to the body, the ball would go on
    /// from 1 to 2 instead. Position and rotation are replaced, but the velocity has to survive.
    /// </summary>
    [Fact]
    public void ObjectsTheGameMovesArePushedToTheirBodiesBeforeTheStep()
    {
        using var h = new Headless();
        h.Engine.Physics.Gravity = Vector2.Zero;
        var ball = Ball(h, "Ball", new Vector2(0, 0));
        var body = ball.GetComponent<RigidBody>()!;
        body.Velocity = new Vector2(6, 0);
        h.Frames(10);
        Assert.Equal(1, ball.WorldPosition.X, 3);

        ball.LocalPosition = new Vector3(-10, 4, 7); // a teleport
        ball.LocalRotation = 45;
        h.Frames(10);
        Assert.Equal(-9, ball.WorldPosition.X, 3);
        Assert.Equal(4, ball.WorldPosition.Y, 3);
        Assert.Equal(45, ball.WorldRotation, 2);
        Assert.Equal(6, body.Velocity.X, 3);
    }

    /// <summary>
    /// 60 frames are one second, so 90 degrees per second must read back as a rotation of 90. A
    /// mix-up with radians on either the way in or the way out would miss this by a factor of about
    /// 57.
    /// </summary>
    [Fact]
    public void SpinIsInDegreesPerSecondAndRotationIsWrittenBack()
    {
        using var h = new Headless();
        h.Engine.Physics.Gravity = Vector2.Zero;
        var ball = Ball(h, "Ball", Vector2.Zero);
        ball.GetComponent<RigidBody>()!.AngularVelocity = 90;
        h.Frames(60);
        Assert.Equal(90, ball.WorldRotation, 0);
        Assert.Equal(90, ball.GetComponent<RigidBody>()!.AngularVelocity, 2);
    }

    /// <summary>
    /// The mark has no body and follows through the transform tree alone, so it goes wrong if the
    /// rotation written back to the ball does not reach its children. 40 frames at 90 degrees per
    /// second turn the ball by 60 degrees, which is added to the parent's rotation: 30 gives 90.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(30f, 1f)]
    [InlineData(0f, 2f)]
    public void WhatATurningBodyCarriesTurnsWithItUnderAnyParent(float parentRotation, float scale)
    {
        using var h = new Headless();
        h.Engine.Physics.Gravity = Vector2.Zero;
        var level = h.Object("Level");
        level.LocalPosition = new Vector3(3, 1, 0);
        level.LocalRotation = parentRotation;
        var ball = Ball(h, "Ball", Vector2.Zero);
        // Keeping the local values puts the ball on the level's own position, (3, 1), and lets it
        // take over the level's rotation.
        ball.SetParent(level, keepWorldPlacement: false);
        ball.LocalScale = new Vector3(scale, scale, 1);
        var mark = h.Object("Mark", ball);
        mark.LocalPosition = new Vector3(1, 0, 0);
        ball.GetComponent<RigidBody>()!.AngularVelocity = 90;
        h.Frames(40);

        var turn = ball.WorldRotation * MathF.PI / 180f;
        // The mark sits one local unit along the ball's x axis, so its world offset is that axis
        // times the scale. At 60 degrees and scale 2 the offset is about (1, 1.73).
        var expected = new Vector2(ball.WorldPosition.X, ball.WorldPosition.Y) + scale * new Vector2(MathF.Cos(turn), MathF.Sin(turn));
        Assert.Equal(expected.X, mark.WorldPosition.X, 4);
        Assert.Equal(expected.Y, mark.WorldPosition.Y, 4);
        Assert.Equal(parentRotation + 60, ball.WorldRotation, 0);
    }

    /// <summary>
    /// The ball starts at y = 1, already resting on the floor, so the contact begins in the first
    /// frames and the spin then rolls it. Building the fixture anew would start a new contact and
    /// log it a second time, so both the fixture instance and the event list are checked.
    /// </summary>
    [Fact]
    public void ARollingBodyKeepsItsShapeAndContactUntilItsScaleReallyChanges()
    {
        using var h = new Headless();
        Floor(h);
        var ball = Ball(h, "Ball", new Vector2(0, 1));
        var log = ball.AddComponent<Recorder>();
        ball.GetComponent<RigidBody>()!.AngularVelocity = 300;
        h.Frames(2);
        var collider = ball.GetComponent<CircleCollider>()!;
        var fixture = collider.Fixtures.Single();

        // Turning makes the scale read back from the transform wobble in its last bits: not a change.
        h.Frames(120);
        // Guards the test itself: had the ball not turned, an unchanged fixture would prove
        // nothing.
        Assert.NotEqual(0, ball.WorldRotation, 0);
        Assert.Same(fixture, collider.Fixtures.Single());
        Assert.Equal(["contact Floor"], log.Events);

        // A real change must get through: radius 0.5 at scale 2 gives a shape of radius 1 after a
        // single frame.
        ball.LocalScale = new Vector3(2, 2, 1);
        h.Frames(1);
        Assert.Equal(1f, collider.Fixtures.Single().Shape.Radius, 5);
    }

    /// <summary>
    /// The body lives in world space, while the object stores a placement relative to its parent.
    /// Moving up by 1 must therefore read as y = 51 in the world and y = 1 locally; writing the
    /// world value straight into the local one would add the parent's offset twice.
    /// </summary>
    [Fact]
    public void BodyOfAChildObjectIsWrittenBackInItsParentsSpace()
    {
        using var h = new Headless();
        h.Engine.Physics.Gravity = Vector2.Zero;
        var parent = h.Object("World");
        parent.LocalPosition = new Vector3(100, 50, 0);
        var ball = Ball(h, "Ball", Vector2.Zero);
        ball.SetParent(parent, keepWorldPlacement: false);
        ball.GetComponent<RigidBody>()!.Velocity = new Vector2(0, 6);
        h.Frames(10);
        Assert.Equal(new Vector2(100, 51), new Vector2(ball.WorldPosition.X, MathF.Round(ball.WorldPosition.Y, 3)));
        Assert.Equal(1, ball.LocalPosition.Y, 3);
    }

    [Fact]
    public void BodiesCarriedByAMovingBodyAreWrittenBackWhereTheirOwnBodiesAre()
    {
        // Written in this order: a child, then the parent it shares with the next child, then that one,
        // which must be placed by where the parent is now, not where it was when the first was written.
        using var h = new Headless();
        h.Engine.Physics.Gravity = Vector2.Zero;
        var carrier = h.Object("Carrier");
        // The carrier still stands at the origin when this is called, so the local y is also the
        // world y at which the body starts.
        SceneObject Child(string name, float y, Vector2 velocity)
        {
            var o = h.Object(name, carrier);
            o.LocalPosition = new Vector3(0, y, 0);
            o.AddComponent<RigidBody>().Velocity = velocity;
            o.AddComponent<CircleCollider>().Radius = 0.5f;
            return o;
        }
        // The order of these statements sets up the case, since it makes the first child's body
        // before the carrier's and the second child's after it. Grouping the two Child calls
        // together would lose the order the test is about.
        Child("First", 3, new Vector2(0, 6));
        carrier.AddComponent<RigidBody>().Velocity = new Vector2(6, 0);
        carrier.AddComponent<CircleCollider>().Radius = 0.5f;
        var second = Child("Second", -3, new Vector2(0, 6));

        h.Frames(10);

        // In 10 frames the carrier goes 1 to the right and the second child 1 up, from -3 to -2.
        // The child's x stays 0 because its own body did not move sideways, even though its parent
        // did.
        Near(new Vector2(1, 0), carrier.WorldPosition);
        Near(new Vector2(0, -2), second.WorldPosition);
    }

    /// <summary>
    /// Compares in the plane and leaves depth out. The tolerance of a thousandth absorbs rounding
    /// from the steps and from converting between world and local space.
    /// </summary>
    private static void Near(Vector2 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected, new Vector2(actual.X, actual.Y)) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Moved, Turned and Scaled act on the grandparent, and Reparented hangs the parent under
    /// another object. The ball and the post are thus never touched directly, and the change has to
    /// be noticed from further up the tree.
    /// </summary>
    public enum AncestorChange { Moved, Turned, Scaled, Reparented }

    /// <summary>
    /// The ball has a dynamic body at rest and the post has a collider without a RigidBody, so both
    /// ways of placing a fixture are covered. Moving takes the ball from (2, 0) to (12, 0), a
    /// quarter turn to (0, 2), doubling to (4, 0), and reparenting to (-18, 3).
    /// </summary>
    [Theory]
    [InlineData(AncestorChange.Moved)]
    [InlineData(AncestorChange.Turned)]
    [InlineData(AncestorChange.Scaled)]
    [InlineData(AncestorChange.Reparented)]
    public void AChangeAboveARestingBodyReachesItAndItsCollider(AncestorChange change)
    {
        using var h = new Headless();
        h.Engine.Physics.Gravity = Vector2.Zero;
        var grand = h.Object("World");
        var parent = h.Object("Layer", grand);
        var other = h.Object("Other");
        other.LocalPosition = new Vector3(-20, 3, 0);
        var ball = Ball(h, "Ball", new Vector2(2, 0));
        ball.SetParent(parent, keepWorldPlacement: false);
        // The obstacle is turned away from its parent's centre, so a turn above it moves it too.
        var post = h.Object("Post", parent);
        post.LocalPosition = new Vector3(0, 5, 0);
        post.AddComponent<CircleCollider>().Radius = 0.5f;
        h.Frames(3); // the ball rests: only the game moves it now

        switch (change)
        {
            case AncestorChange.Moved: grand.LocalPosition = new Vector3(10, 0, 0); break;
            case AncestorChange.Turned: grand.LocalRotation = 90; break;
            case AncestorChange.Scaled: grand.LocalScale = new Vector3(2, 2, 1); break;
            case AncestorChange.Reparented: parent.SetParent(other, keepWorldPlacement: false); break;
        }
        h.Frames(1);

        foreach (var o in new[] { ball, post })
        {
            var collider = o.GetComponent<CircleCollider>()!;
            // Reaches the physics engine's body through the fixture, because the post has no
            // RigidBody component to ask. That body measures rotation in radians and the scene
            // object in degrees, hence the conversion below.
            var body = collider.Fixtures.Single().Body;
            Assert.Equal(o.WorldPosition.X, body.Position.X, 4);
            Assert.Equal(o.WorldPosition.Y, body.Position.Y, 4);
            Assert.Equal(o.WorldRotation * MathF.PI / 180f, body.Rotation, 4);
            Assert.Equal(0.5f * o.WorldScale.X, collider.Fixtures.Single().Shape.Radius, 4);
        }
    }

    /// <summary>
    /// Switching the simulation off has to take the body out of falling, contacts and area queries
    /// alike, without turning it into another type. The floor moved onto the parked ball would
    /// report a contact at once if the body were still taking part.
    /// </summary>
    [Fact]
    public void ABodyOutOfTheWorldStaysPutTouchesNothingAndKeepsItsTypeAndVelocity()
    {
        using var h = new Headless();
        var ball = Ball(h, "Ball", new Vector2(0, 3));
        var log = ball.AddComponent<Recorder>();
        var body = ball.GetComponent<RigidBody>()!;
        h.Frames(1);
        body.IsSimulated = false;
        Floor(h).LocalPosition = new Vector3(0, 3, 0); // right through the parked ball
        h.Frames(30);
        Assert.Equal(3, ball.WorldPosition.Y, 2);
        Assert.Empty(log.Events);
        // The floor lies at the same place and may well be found, so the result is searched for
        // the ball and not expected to be empty.
        Assert.DoesNotContain(h.Engine.Physics.CollidersOverlapping(new Vector2(0, 3), new Vector2(0.2f, 0.2f)), c => c.Owner == ball);

        // Placed and fired again: it flies with the velocity it was given and is a dynamic body still.
        ball.LocalPosition = new Vector3(0, 8, 7);
        body.IsSimulated = true;
        body.Velocity = new Vector2(0, 3);
        h.Frames(1);
        Assert.True(ball.WorldPosition.Y > 8);
        Assert.Equal(RigidBodyType.Dynamic, body.Type);
        h.Frames(120);
        // This contact comes from the second flight: thrown up from y = 8, the ball falls back
        // onto the floor, whose top is now at 3.5.
        Assert.Equal(["contact Floor"], log.Events);
    }

    /// <summary>
    /// No frame runs in this test, so queries must see colliders as soon as they are added, scaled
    /// or switched. The sensor is made kinematic but is still expected to be found.
    /// </summary>
    [Fact]
    public void AreaQuerySeesEnabledCollidersIncludingSensorsAndScalesWithTheObject()
    {
        using var h = new Headless();
        var physics = h.Engine.Physics;
        var sensor = Ball(h, "Sensor", new Vector2(10, 10), sensor: true);
        sensor.GetComponent<RigidBody>()!.IsKinematic = true;
        var big = h.Object("Big");
        big.LocalPosition = new Vector3(-10, 0, 0);
        big.LocalScale = new Vector3(4, 4, 1);
        big.AddComponent<CircleCollider>().Radius = 0.5f; // radius 2 at scale 4; a static obstacle

        Assert.True(physics.AnyColliderOverlaps(new Vector2(10.4f, 10), new Vector2(0.1f, 0.1f)));
        Assert.False(physics.AnyColliderOverlaps(new Vector2(11, 11), new Vector2(0.1f, 0.1f)), "outside the circle, inside its box");
        // The circle reaches from -12 to -8 when scaled. At the unscaled radius it would end at
        // -9.5 and this area would miss it.
        Assert.True(physics.AnyColliderOverlaps(new Vector2(-8.2f, 0), new Vector2(0.1f, 0.1f)));
        Assert.False(physics.AnyColliderOverlaps(new Vector2(0, 0), new Vector2(1, 1)));

        sensor.GetComponent<CircleCollider>()!.Enabled = false;
        Assert.False(physics.AnyColliderOverlaps(new Vector2(10, 10), new Vector2(0.1f, 0.1f)));
        sensor.GetComponent<CircleCollider>()!.Enabled = true;
        Assert.Equal("Sensor", physics.CollidersOverlapping(new Vector2(10, 10), new Vector2(0.1f, 0.1f)).Single().Owner.Name);
    }

    /// <summary>
    /// The outline is a cup 6 wide and 3 high, with walls and bottom 1 thick. A concave shape is
    /// held as several convex pieces, and a ball touching more than one of them must still give one
    /// event for the pair of objects.
    /// </summary>
    [Fact]
    public void AConcavePolygonIsSplitButItsContactIsReportedOnce()
    {
        using var h = new Headless();
        var cup = h.Object("Cup");
        cup.AddComponent<PolygonCollider>().Points =
            [new(-3, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(-2, 1), new(-2, 3), new(-3, 3)];
        var log = cup.AddComponent<Recorder>();
        Ball(h, "Ball", new Vector2(0, 4));
        h.Frames(120);
        Assert.Equal(["contact Ball"], log.Events);
        Assert.True(h.Engine.Physics.AnyColliderOverlaps(new Vector2(-2.5f, 2.5f), new Vector2(0.1f, 0.1f)));
        // The ball has come to rest on the inner bottom at y = 1.5, so its top is at 2 and it does
        // not reach into this area.
        Assert.False(h.Engine.Physics.AnyColliderOverlaps(new Vector2(0, 2.5f), new Vector2(0.1f, 0.1f)), "the cup is hollow");
    }

    /// <summary>
    /// The body count is 1 before any frame has run, and one frame after Destroy is enough to bring
    /// it back to 0. The area query confirms that the collider has gone with the body.
    /// </summary>
    [Fact]
    public void DestroyingAnObjectRemovesItsBodyAtTheEndOfTheFrame()
    {
        using var h = new Headless();
        var ball = Ball(h, "Ball", Vector2.Zero);
        Assert.Equal(1, h.Engine.Physics.BodyCount);
        ball.Destroy();
        h.Frames();
        Assert.Equal(0, h.Engine.Physics.BodyCount);
        Assert.False(h.Engine.Physics.AnyColliderOverlaps(Vector2.Zero, Vector2.One));
    }

    /// <summary>
    /// Adding a collider normally makes a physics engine work out the mass again from the shapes,
    /// which would overwrite the 3 that was set. A sleeping body must ignore gravity until it is
    /// woken, so the ball holds its height for 5 frames and then falls.
    /// </summary>
    [Fact]
    public void MassSleepAndContinuousCollisionReachTheBody()
    {
        using var h = new Headless();
        var ball = Ball(h, "Ball", Vector2.Zero);
        var body = ball.GetComponent<RigidBody>()!;
        body.Mass = 3;
        body.ContinuousCollision = true;
        Assert.Equal(3, body.Mass, 4);
        ball.AddComponent<BoxCollider>(); // a new collider keeps the mass asked for
        Assert.Equal(3, body.Mass, 4);
        body.Sleep();
        Assert.False(body.IsAwake);
        h.Frames(5);
        Assert.Equal(0, ball.WorldPosition.Y, 4);
        body.WakeUp();
        h.Frames(5);
        Assert.True(ball.WorldPosition.Y < 0);
    }

    /// <summary>
    /// At two units a step the ball would go from x = 4 to x = 6 and never overlap the wall, which
    /// covers 4.95 to 5.05. Continuous collision has to catch the crossing between the two steps.
    /// </summary>
    [Fact]
    public void AFastSmallBodyDoesNotTunnelThroughAThinWall()
    {
        using var h = new Headless();
        h.Engine.Physics.Gravity = Vector2.Zero;
        var wall = h.Object("Wall");
        wall.LocalPosition = new Vector3(5, 0, 0);
        wall.AddComponent<BoxCollider>().Size = new Vector2(0.1f, 10);
        var ball = Ball(h, "Ball", Vector2.Zero);
        ball.GetComponent<CircleCollider>()!.Radius = 0.1f;
        var body = ball.GetComponent<RigidBody>()!;
        body.ContinuousCollision = true;
        body.Velocity = new Vector2(120, 0); // two units a step
        h.Frames(30);
        Assert.True(ball.WorldPosition.X < 5);
    }

    /// <summary>
    /// Notes each event with the other object's name, in the order of arrival, so a test can
    /// compare the whole list and catch missing, repeated and wrong kinds of event at once.
    /// </summary>
    private sealed class Recorder : Component, IContactHandler, IOverlapHandler
    {
        public List<string> Events { get; } = new();
        /// <summary>
        /// Runs inside the physics step, after the event has been logged. It stays null in tests
        /// that just read the log.
        /// </summary>
        public Action<SceneObject>? OnEvent { get; init; }

        public void OnContact(SceneObject other)
        {
            Events.Add("contact " + other.Name);
            OnEvent?.Invoke(other);
        }

        public void OnOverlap(SceneObject other)
        {
            Events.Add("overlap " + other.Name);
            OnEvent?.Invoke(other);
        }
    }
}
