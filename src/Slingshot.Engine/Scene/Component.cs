namespace Slingshot.Engine.Scene;

/// <summary>
/// Something attached to a scene object. Lifecycle, driven by the scene's frame:
///   0. OnAttached() at once, when added to its object;
///   1. Start() once, before the component's first Tick (components added during a frame start next frame);
///   2. Tick(time) once a frame, all live components in creation order;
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
