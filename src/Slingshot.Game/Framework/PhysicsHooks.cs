using Slingshot.Engine.Scene;

namespace Slingshot.Game.Framework;

/// <summary>
/// Switches the engine's bodies and colliders on a node's engine object. The engine's rigid bodies and
/// colliders are not there yet, so there is nothing to switch; the node's own PhysicsOn flag still follows.
/// </summary>
internal static class PhysicsHooks
{
    public static void TurnOnColliders(SceneObject pObject, bool pOn) { }

    public static void SetTrigger(SceneObject pObject, bool pTrigger) { }

    public static void SetDynamic(SceneObject pObject, bool pDynamic) { }
}
