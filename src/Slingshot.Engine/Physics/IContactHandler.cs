using Slingshot.Engine.Scene;

namespace Slingshot.Engine.Physics;

/// <summary>A component that wants to hear when its object's solid collider starts touching another.
/// Called inside the physics step: raise flags here, change bodies later.</summary>
public interface IContactHandler
{
    void OnContact(SceneObject other);
}
