using Slingshot.Engine.Scene;

namespace Slingshot.Engine.Rendering;

/// <summary>
/// A component that puts something on screen. Logic never draws: each frame the engine walks the tree and
/// asks every enabled renderer of a live object to add its item to the draw list.
/// </summary>
public abstract class Renderer : Component
{
    public bool Enabled { get; set; } = true;

    /// <summary>Adds this frame's item, if there is anything to show.</summary>
    internal abstract void Collect(DrawList list, Camera camera);
}
