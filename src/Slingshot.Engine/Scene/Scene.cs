namespace Slingshot.Engine.Scene;

/// <summary>
/// The scene tree and its component registry. The frame order lives in Engine.RunFrame; the scene
/// keeps the pieces it needs: roots in creation order, components in creation order, and the
/// queue of destructions carried out at the end of the frame.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();
    private readonly List<Component> components = new();
    private readonly List<Component> pendingComponentDestroy = new();
    private readonly List<SceneObject> pendingObjectDestroy = new();
    private long nextSerial;

    public IReadOnlyList<SceneObject> Roots => roots;

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(this, name) { Serial = nextSerial++ };
        roots.Add(o);
        if (parent is not null) o.SetParent(parent, keepWorldPlacement: false);
        return o;
    }

    internal void Register(Component c)
    {
        c.Serial = nextSerial++;
        components.Add(c);
    }

    internal void AttachRoot(SceneObject o)
    {
        if (!roots.Contains(o)) roots.Add(o);
    }

    internal void DetachRoot(SceneObject o) => roots.Remove(o);

    internal void QueueDestroy(Component c) => pendingComponentDestroy.Add(c);

    internal void QueueDestroy(SceneObject o) => pendingObjectDestroy.Add(o);

    /// <summary>Starts components that have not started, then ticks every live one, in creation order.</summary>
    public void TickComponents(FrameTime time)
    {
        // Components created during this pass wait for the next frame.
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed || c.Started) continue;
            c.Started = true;
            c.Start();
        }
        for (var i = 0; i < count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed || !c.Started) continue;
            c.Tick(time);
        }
    }

    /// <summary>Carries out the destructions queued during the frame.</summary>
    public void FlushDestroyed()
    {
        while (pendingComponentDestroy.Count > 0 || pendingObjectDestroy.Count > 0)
        {
            var cs = pendingComponentDestroy.ToArray();
            pendingComponentDestroy.Clear();
            foreach (var c in cs)
            {
                c.OnDestroyed();
                c.Owner.RemoveComponent(c);
            }
            var os = pendingObjectDestroy.ToArray();
            pendingObjectDestroy.Clear();
            foreach (var o in os) o.Unlink();
        }
        components.RemoveAll(c => c.IsDestroyed);
    }
}
