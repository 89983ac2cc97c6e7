using Slingshot.Engine.Scene;

namespace Slingshot.Engine.Physics;

/// <summary>A component that wants to hear when its object starts overlapping another and one of the two
/// colliders is a sensor. Called inside the physics step: raise flags here, change bodies later.</summary>
public interface IOverlapHandler
{
    void OnOverlap(SceneObject other);
}
