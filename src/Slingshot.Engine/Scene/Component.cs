namespace Slingshot.Engine.Scene;

/// <summary>
/// Something attached to a scene object. Lifecycle, driven by the scene's frame:
///   0. OnAttached() at once, when added to its object;
///   1. Start() once, before the component's first Tick (components added during a frame start next frame);
///   2. Tick(time) once a frame, all live components in creation order, but for those resting;
///   3. OnDestroyed() once, when the owner or the component is destroyed (at the end of that frame).
/// A destroyed component answers IsDestroyed at once and is never ticked again.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException("Component is not attached.");
    public Scene Scene => Owner.Scene;

    /// <summary>The engine running this component's scene: time, input, assets, audio, physics, screen, random, log.</summary>
    public GameEngine Engine => Owner.Scene.Engine;
    public bool IsDestroyed { get; private set; }
    internal bool Started { get; set; }
    internal long Serial { get; set; }
    // Kept by the scene's tick list: whether the type has a frame step at all, whether it rests, and
    // whether it still stands in the list (a resting one leaves it after the frame's pass).
    internal bool Ticks { get; set; }
    internal bool Resting { get; set; }
    internal bool InTickList { get; set; }

    /// <summary>True while the component rests: it is not ticked until it wakes.</summary>
    public bool IsResting => Resting;

    internal void Attach(SceneObject o)
    {
        if (owner is not null) throw new InvalidOperationException("Component is already attached.");
        owner = o;
    }

    /// <summary>True when the reference is null or the component was destroyed.</summary>
    public static bool IsGone(Component? c) => c is null || c.IsDestroyed;

    /// <summary>Called once when the component is added to its object, before anything else.</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>The engine's start hook, once before the first Tick.</summary>
    public virtual void Start() { }

    /// <summary>The per-frame step.</summary>
    public virtual void Tick(FrameTime time) { }

    /// <summary>
    /// Stops the per-frame step until <see cref="Wake"/>: for a component that has nothing to do until
    /// something it hears of gives it work. Start still happens as usual.
    /// </summary>
    protected void Rest() => owner?.Scene.Rest(this);

    /// <summary>Ticks the component again from its place in creation order (this frame, if that is still to come).</summary>
    protected void Wake() => owner?.Scene.Wake(this);

    /// <summary>Called once when destruction is carried out at the end of the frame.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Destroys this component only; it counts as gone from now on.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        owner?.Scene.QueueDestroy(this);
    }
}
