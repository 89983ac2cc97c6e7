using Slingshot.Engine.Physics;
using Slingshot.Engine.Scene;

namespace Slingshot.Game.Framework;

/// <summary>Switches the engine's rigid bodies and colliders on a node's own engine object.</summary>
internal static class PhysicsHooks
{
    public static void TurnOnColliders(SceneObject pObject, bool pOn)
    {
        foreach (var collider in pObject.GetComponents<Collider>()) collider.Enabled = pOn;
    }

    public static void SetTrigger(SceneObject pObject, bool pTrigger)
    {
        foreach (var collider in pObject.GetComponents<Collider>()) collider.IsSensor = pTrigger;
    }

    /// <summary>Dynamic: driven by the physics engine, colliders registered afresh. Otherwise kinematic, colliders off.</summary>
    public static void SetDynamic(SceneObject pObject, bool pDynamic)
    {
        foreach (var body in pObject.GetComponents<RigidBody>()) body.Type = pDynamic ? RigidBodyType.Dynamic : RigidBodyType.Kinematic;
        foreach (var collider in pObject.GetComponents<Collider>())
        {
            collider.Enabled = false;
            if (pDynamic) collider.Enabled = true;
        }
    }
}
