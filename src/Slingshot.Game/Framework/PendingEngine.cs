using Slingshot.Engine.Scene;

namespace Slingshot.Game.Framework;

// Stand-ins for engine types that are being written on the engine branch; removed at the merge.
public sealed class Material
{
}

internal static class PhysicsHooks
{
    public static void TurnOnColliders(SceneObject pObject, bool pOn) { }
    public static void SetTrigger(SceneObject pObject, bool pTrigger) { }
    public static void SetDynamic(SceneObject pObject, bool pDynamic) { }
}
