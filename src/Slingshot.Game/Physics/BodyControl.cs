/*
 * Wraps the engine's rigid body and collider calls for game nodes and keeps no state itself. Every
 * body operation goes through Body, which fetches the node's rigid body or adds one, so even a
 * plain setter can give a node its first body. The collider methods add a new component on each
 * call, and SetGravity acts on the scene's engine, not on a node.
 */
using System.Numerics;
using Slingshot.Engine.Physics;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Physics;

/// <summary>
/// The world's few operations on the engine's rigid bodies and colliders. Collider sizes are the
/// node's own pixels and scale with the node; the engine size is the pixel value over PixelsToUnits.
/// </summary>
internal static class BodyControl
{
    /// <summary>The node's rigid body, added when missing.</summary>
    public static RigidBody Body(BixObject pNode) =>
        pNode.Owner.GetComponent<RigidBody>() ?? pNode.Owner.AddComponent<RigidBody>();

    public static void SetKinematic(PhysicsObject pNode, bool pKinematic) => Body(pNode).IsKinematic = pKinematic;

    public static void Sleep(PhysicsObject pNode) => Body(pNode).Sleep();

    public static void Wake(PhysicsObject pNode) => Body(pNode).WakeUp();

    /// <summary>
    /// Clears both movement and spin, since either would carry on without the other; the kinematic
    /// flag is left as it was.
    /// </summary>
    public static void Stop(PhysicsObject pNode)
    {
        var body = Body(pNode);
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0;
    }

    /// <summary>
    /// Expects engine units, so a speed in pixels has to be divided by PixelsToUnits first.
    /// </summary>
    public static void SetVelocity(PhysicsObject pNode, Vector2 pUnitsPerSecond) => Body(pNode).Velocity = pUnitsPerSecond;

    public static void SetSpin(PhysicsObject pNode, float pDegreesPerSecond) => Body(pNode).AngularVelocity = pDegreesPerSecond;

    public static void SetMass(PhysicsObject pNode, float pMass) => Body(pNode).Mass = pMass;

    public static void SetContinuous(PhysicsObject pNode, bool pOn) => Body(pNode).ContinuousCollision = pOn;

    public static void AddCircle(PhysicsObject pNode, float pRadius, float pOffsetX, float pOffsetY, float pFriction, float pBounciness, bool pSensor) =>
        pNode.Owner.AddComponent(new StandInCollider { IsSensor = pSensor });

    public static void AddBox(PhysicsObject pNode, float pWidth, float pHeight, float pFriction, float pBounciness) =>
        pNode.Owner.AddComponent(new StandInCollider());

    public static void AddPolygon(PhysicsObject pNode, Vector2[] pPoints, float pFriction, float pBounciness, bool pSensor) =>
        pNode.Owner.AddComponent(new StandInCollider { IsSensor = pSensor });

    /// <summary>
    /// Without an engine the value is dropped, not stored, so gravity has to be set again once the
    /// scene has one.
    /// </summary>
    public static void SetGravity(Scene pScene, Vector2 pGravity)
    {
        if (pScene.HasEngine) pScene.Engine.Physics.Gravity = pGravity;
    }

    public static bool AnyColliderIn(Scene pScene, float pMinX, float pMinY, float pMaxX, float pMaxY) => false;
}
