using Slingshot.Engine.Scene;

namespace Slingshot.Engine.Rendering;

/// <summary>
/// A component that puts something on screen. Logic never draws: each frame the engine asks every
/// enabled renderer of a live object, in the tree's order, to add its item to the draw list.
/// </summary>
public abstract class Renderer : Component
{
    public bool Enabled { get; set; } = true;

    /// <summary>Position in the tree walk that last listed this renderer: breaks ties in depth.</summary>
    internal int TreeIndex { get; set; }

    /// <summary>The depth this renderer last drew at, so the next frame can ask it in nearly the drawn order.</summary>
    internal float LastDepth { get; set; }

    /// <summary>Adds this frame's item, if there is anything to show, and returns it.</summary>
    internal abstract DrawItem? Collect(DrawList list);
}
