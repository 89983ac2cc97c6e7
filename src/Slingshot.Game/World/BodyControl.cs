/*
 * Passes the world's changes to the engine's rigid bodies and colliders, holding no state of its
 * own. Motion setters reach the body through one lookup that adds a missing body, so even a call
 * that only stops or sleeps a node can give it one. The collider builders convert pixels to engine
 * units, then share one step for friction, bounce and sensor flag; they add no rigid body, so
 * callers such as the ball pool obtain that separately.
 */
using System.Numerics;
using Slingshot.Engine.Physics;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// The world's few operations on the engine's rigid bodies and colliders. Collider sizes are given
/// in the node's own pixels; the engine takes them in the object's own units (pixels over
/// PixelsToUnits) and scales them with the object.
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
    /// Clears both linear and angular velocity. MakeBodyStatic relies on this for pooled bodies,
    /// which stay dynamic: MakeBodyDynamic sets no velocity, so any speed left here would still be
    /// on the body at its next use.
    /// </summary>
    public static void Stop(PhysicsObject pNode)
    {
        var body = Body(pNode);
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0;
    }

    public static void SetVelocity(PhysicsObject pNode, Vector2 pUnitsPerSecond) => Body(pNode).Velocity = pUnitsPerSecond;

    public static void SetSpin(PhysicsObject pNode, float pDegreesPerSecond) => Body(pNode).AngularVelocity = pDegreesPerSecond;

    public static void SetMass(PhysicsObject pNode, float pMass) => Body(pNode).Mass = pMass;

    public static void SetContinuous(PhysicsObject pNode, bool pOn) => Body(pNode).ContinuousCollision = pOn;

    /// <summary>
    /// Each call adds another collider and replaces none. At 100 pixels per unit, a ball's radius
    /// of 12 would become 0.12.
    /// </summary>
    public static void AddCircle(PhysicsObject pNode, float pRadius, float pOffsetX, float pOffsetY, float pFriction, float pBounciness, bool pSensor)
    {
        var ptu = global.PixelsToUnits();
        var c = pNode.Owner.AddComponent<CircleCollider>();
        c.Radius = pRadius / ptu;
        c.Offset = new Vector2(pOffsetX / ptu, pOffsetY / ptu);
        Surface(c, pFriction, pBounciness, pSensor);
    }

    public static void AddBox(PhysicsObject pNode, float pWidth, float pHeight, float pFriction, float pBounciness)
    {
        var ptu = global.PixelsToUnits();
        var c = pNode.Owner.AddComponent<BoxCollider>();
        c.Size = new Vector2(pWidth / ptu, pHeight / ptu);
        Surface(c, pFriction, pBounciness, false);
    }

    public static void AddPolygon(PhysicsObject pNode, Vector2[] pPoints, float pFriction, float pBounciness, bool pSensor)
    {
        var ptu = global.PixelsToUnits();
        var c = pNode.Owner.AddComponent<PolygonCollider>();
        // Scales into a new array, so the caller's points stay in pixels and can be reused for
        // another body.
        c.Points = pPoints.Select(p => p / ptu).ToArray();
        Surface(c, pFriction, pBounciness, pSensor);
    }

    /// <summary>Whether any collider of the node is switched off.</summary>
    public static bool AnyColliderOff(PhysicsObject pNode)
    {
        // Destroyed colliders are skipped, and a node without colliders gives false.
        foreach (var c in pNode.Owner.Components)
            if (c is Collider { Enabled: false, IsDestroyed: false }) return true;
        return false;
    }

    /// <summary>
    /// Replaces both axes at once, so a caller changing only one must pass the other along, as
    /// SetGravityX does. Without an engine the value is dropped here.
    /// </summary>
    public static void SetGravity(Scene pScene, Vector2 pGravity)
    {
        if (pScene.HasEngine) pScene.Engine.Physics.Gravity = pGravity;
    }

    /// <summary>Whether any collider, sensors included, overlaps the rectangle (engine units).</summary>
    public static bool AnyColliderIn(Scene pScene, float pMinX, float pMinY, float pMaxX, float pMaxY) =>
        pScene.HasEngine && pScene.Engine.Physics.AnyColliderOverlaps(
            new Vector2((pMinX + pMaxX) / 2, (pMinY + pMaxY) / 2), new Vector2(pMaxX - pMinX, pMaxY - pMinY));

    private static void Surface(Collider c, float pFriction, float pBounciness, bool pSensor)
    {
        c.Friction = pFriction;
        c.Bounciness = pBounciness;
        c.IsSensor = pSensor;
    }
}
