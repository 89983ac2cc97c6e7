using Slingshot.Engine.Physics;
using Slingshot.Engine.Scene;

namespace Slingshot.Game.Framework;

/// <summary>Switches the engine's bodies and colliders on a node's engine object.</summary>
internal static class PhysicsHooks
{
    public static void TurnOnColliders(SceneObject pObject, bool pOn)
    {
        foreach (var c in pObject.GetComponents<Collider>()) c.Enabled = pOn;
    }

    public static void SetTrigger(SceneObject pObject, bool pTrigger)
    {
        foreach (var c in pObject.GetComponents<Collider>()) c.IsSensor = pTrigger;
    }

    /// <summary>
    /// Dynamic: every body is driven by the physics engine and every collider registers afresh.
    /// Otherwise every body is kinematic and every collider is off.
    /// </summary>
    public static void SetDynamic(SceneObject pObject, bool pDynamic)
    {
        foreach (var b in pObject.GetComponents<RigidBody>()) b.IsKinematic = !pDynamic;
        foreach (var c in pObject.GetComponents<Collider>())
        {
            c.Enabled = false;
            if (pDynamic) c.Enabled = true;
        }
    }
}
