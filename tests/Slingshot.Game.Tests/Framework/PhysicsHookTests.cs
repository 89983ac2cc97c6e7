/*
 * Checks that a BixObject's physics switches reach the RigidBody and collider on its owner, and
 * that the simulated position comes back into the node's CurrY.
 */
using Slingshot.Engine.Physics;
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Framework;

public class PhysicsHookTests
{
    [Fact]
    public void PhysicsOnMakesTheBodyDynamicAndReadsItsPositionBack()
    {
        using var s = new NodeScene();
        var node = s.Node<BixObject>();
        var body = node.Owner.AddComponent<RigidBody>();
        var collider = node.Owner.AddComponent<CircleCollider>();
        node.SetPhysicsOff();
        Assert.Equal(RigidBodyType.Kinematic, body.Type);
        Assert.False(collider.Enabled);

        node.SetPhysicsOn();
        Assert.Equal(RigidBodyType.Dynamic, body.Type);
        Assert.True(collider.Enabled);
        node.SetTrigger(true);
        Assert.True(collider.IsSensor);
        node.TurnOffColliders();
        Assert.False(collider.Enabled);

        // Disabling the collider leaves the body dynamic, so half a second of steps (30 × 1/60)
        // still lets it fall.
        s.Step(1f / 60f, 30);
        Assert.True(node.CurrY < 0); // fell under gravity, and the node knows it
    }
}
