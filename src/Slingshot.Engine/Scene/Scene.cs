using System.Collections.Concurrent;

namespace Slingshot.Engine.Scene;

/// <summary>
/// The scene tree and its component registry. The frame order lives in GameEngine.RunFrame; the scene
/// keeps the pieces it needs: roots in creation order, components in creation order, and the
/// queue of destructions carried out at the end of the frame.
/// </summary>
public sealed class Scene
{
    private readonly GameEngine? engine;
    private readonly List<SceneObject> roots = new();
    private readonly List<Component> components = new();
    // The same components, split by what the frame has to do with them: most (renderers, bodies,
    // colliders) never tick, and only new ones need starting.
    private readonly TickList ticking = new();
    private readonly List<Component> unstarted = new();
    private static readonly ConcurrentDictionary<Type, bool> ticks = new();
    private readonly List<Component> pendingComponentDestroy = new();
    private readonly List<SceneObject> pendingObjectDestroy = new();
    private long nextSerial;
    private long changes;
    private long structure;

    /// <summary>A scene with no engine behind it, for code that only needs the tree.</summary>
    public Scene()
    {
    }

    internal Scene(GameEngine engine) => this.engine = engine;

    /// <summary>The engine that runs this scene: time, input, assets, audio, physics, screen, random, log.</summary>
    public GameEngine Engine => engine ?? throw new InvalidOperationException("This scene runs without an engine.");

    public bool HasEngine => engine is not null;

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Live components in creation order.</summary>
    public IReadOnlyList<Component> Components => components;

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(this, name) { Serial = nextSerial++ };
        roots.Add(o);
        NoteStructureChange();
        if (parent is not null) o.SetParent(parent, keepWorldPlacement: false);
        return o;
    }

    /// <summary>The first live object of that name, searching the tree depth first in tree order.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in roots)
        {
            var found = root.FindInSubtree(name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Visits every live object depth first, parents before children, siblings in order.</summary>
    public void VisitInTreeOrder(Action<SceneObject> visit)
    {
        foreach (var root in roots) root.VisitSubtree(visit);
    }

    /// <summary>Counts a change of some object's placement; the count only grows.</summary>
    internal long NoteChange() => ++changes;

    /// <summary>How many placement changes the scene has seen.</summary>
    internal long ChangeCount => changes;

    /// <summary>
    /// Counts a change of what the tree walk would visit: an object made, moved in the tree or destroyed,
    /// a component added or removed. A reader that keeps the value it saw knows its walk still holds.
    /// </summary>
    internal void NoteStructureChange() => structure++;

    internal long StructureVersion => structure;

    internal void Register(Component c)
    {
        c.Serial = nextSerial++;
        components.Add(c);
        unstarted.Add(c);
        c.Ticks = ticks.GetOrAdd(c.GetType(), OverridesTick);
        if (c.Ticks) ticking.Add(c);
    }

    private static bool OverridesTick(Type type) =>
        type.GetMethod(nameof(Component.Tick), [typeof(FrameTime)])?.DeclaringType != typeof(Component);

    internal void AttachRoot(SceneObject o)
    {
        if (!roots.Contains(o)) roots.Add(o);
        NoteStructureChange();
    }

    internal void DetachRoot(SceneObject o)
    {
        roots.Remove(o);
        NoteStructureChange();
    }

    internal void Rest(Component c) => ticking.Rest(c);

    internal void Wake(Component c) => ticking.Wake(c);

    internal void QueueDestroy(Component c) => pendingComponentDestroy.Add(c);

    internal void QueueDestroy(SceneObject o) => pendingObjectDestroy.Add(o);

    /// <summary>Starts components that have not started, then ticks every live one that is not resting, in creation order.</summary>
    public void TickComponents(FrameTime time)
    {
        // Components created during this pass wait for the next frame.
        var starting = unstarted.Count;
        for (var i = 0; i < starting; i++)
        {
            var c = unstarted[i];
            if (c.IsDestroyed) continue;
            c.Started = true;
            c.Start();
        }
        unstarted.RemoveRange(0, starting);
        ticking.Tick(time);
    }

    /// <summary>Carries out the destructions queued during the frame.</summary>
    public void FlushDestroyed()
    {
        if (pendingComponentDestroy.Count == 0 && pendingObjectDestroy.Count == 0) return;
        // A destruction hook may destroy more; keep going until the queues stay empty.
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
        components.RemoveAll(static c => c.IsDestroyed);
        ticking.RemoveDestroyed();
        unstarted.RemoveAll(static c => c.IsDestroyed);
    }
}
