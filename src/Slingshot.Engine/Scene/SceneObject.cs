using System.Numerics;

namespace Slingshot.Engine.Scene;

/// <summary>
/// An object in the scene tree: a local transform (x, y in engine units, z depth; rotation in degrees
/// counter-clockwise about the viewing axis; scale per axis), children in order and components.
/// World placement is derived from the parents and cached until a local value up the tree changes.
/// Destruction is deferred to the end of the frame; from the moment Destroy() is called the object
/// answers IsDestroyed and counts as gone.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale = Vector3.One;
    private Affine2 localCache;
    private bool localDirty = true;
    private Affine2 worldCache;
    private float worldDepthCache;
    private bool worldDirty = true;
    private float worldRotationCache;
    private bool worldRotationKnown;
    private long changedAt;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The same list, for the engine's per-frame loops (no interface calls per element).</summary>
    internal List<Component> ComponentList => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Creation order inside the scene; ties in depth draw in tree order, ticks run in creation order.</summary>
    public long Serial { get; internal set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Changed(); }
    }

    /// <summary>Degrees, counter-clockwise positive.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set { localRotation = value; Changed(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; Changed(); }
    }

    /// <summary>
    /// The scene's change count when this object's placement last changed, its own or an ancestor's
    /// (a reparenting included): a reader that keeps the value it saw can tell whether the object has
    /// moved, turned or been scaled since, without working out its world placement.
    /// </summary>
    public long PlacementChangedAt
    {
        get
        {
            var latest = changedAt;
            for (var p = Parent; p is not null; p = p.Parent) latest = Math.Max(latest, p.changedAt);
            return latest;
        }
    }

    /// <summary>World transform of the plane (x, y); depth is handled apart as a plain sum.</summary>
    public Affine2 WorldTransform
    {
        get
        {
            if (worldDirty) UpdateWorld();
            return worldCache;
        }
    }

    private void UpdateWorld()
    {
        // A child of a moving object is marked dirty every step without changing itself: its own
        // matrix (a sine and a cosine) is kept until one of its own values changes.
        if (localDirty)
        {
            localCache = Affine2.FromTrs(localPosition.X, localPosition.Y, localRotation, localScale.X, localScale.Y);
            localDirty = false;
        }
        var local = localCache;
        if (Parent is null)
        {
            worldCache = local;
            worldDepthCache = localPosition.Z;
        }
        else
        {
            worldCache = Parent.WorldTransform * local;
            worldDepthCache = Parent.WorldDepth + localPosition.Z;
        }
        worldDirty = false;
    }

    /// <summary>Places the object at a point of its parent's plane turned to a local rotation, its depth kept, as one change.</summary>
    internal void SetLocalPlacement(Vector2 local, float localRotationDegrees)
    {
        localPosition = new Vector3(local.X, local.Y, localPosition.Z);
        localRotation = localRotationDegrees;
        Changed();
    }

    /// <summary>The same, with the cosine and sine of the rotation already known (a body's own).</summary>
    internal void SetLocalPlacement(Vector2 local, float localRotationDegrees, float cos, float sin)
    {
        SetLocalPlacement(local, localRotationDegrees);
        localCache = new Affine2(cos * localScale.X, sin * localScale.X, -sin * localScale.Y, cos * localScale.Y, local.X, local.Y);
        localDirty = false;
    }

    public Vector3 WorldPosition
    {
        get
        {
            var t = WorldTransform;
            return new Vector3(t.Tx, t.Ty, WorldDepth);
        }
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
                return;
            }
            var p = Parent.WorldTransform.Inverse().Apply(new Vector2(value.X, value.Y));
            LocalPosition = new Vector3(p.X, p.Y, value.Z - Parent.WorldDepth);
        }
    }

    /// <summary>World depth: the sum of local depths up the tree (scale does not stretch depth).</summary>
    public float WorldDepth
    {
        get
        {
            if (worldDirty) UpdateWorld();
            return worldDepthCache;
        }
    }

    /// <summary>World rotation in degrees, counter-clockwise.</summary>
    public float WorldRotation
    {
        get
        {
            if (!worldRotationKnown)
            {
                // Unless something up the tree mirrors or stretches, the world rotation is the parent's
                // plus the local one: no arc tangent for every body and picture that moved.
                var parent = Parent;
                worldRotationCache = localScale.X > 0 && (parent is null || parent.WorldTransform.IsRotationAndScale)
                    ? Affine2.WrapDegrees((parent?.WorldRotation ?? 0) + localRotation)
                    : WorldTransform.RotationDegrees;
                worldRotationKnown = true;
            }
            return worldRotationCache;
        }
    }

    /// <summary>World scale per axis (signed; a mirrored axis is negative).</summary>
    public Vector2 WorldScale => WorldTransform.Scale;

    /// <summary>Moves this object under a new parent (null: a root), optionally keeping where it is on screen.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("An object cannot become its own descendant.");

        var world = WorldTransform;
        var depth = WorldDepth;
        Parent?.children.Remove(this);
        Scene.DetachRoot(this);
        Parent = parent;
        if (parent is null) Scene.AttachRoot(this);
        else parent.children.Add(this);
        Scene.NoteStructureChange();

        if (keepWorldPlacement)
        {
            var local = parent is null ? world : parent.WorldTransform.Inverse() * world;
            var (tx, ty, rot, sx, sy) = local.Decompose();
            localPosition = new Vector3(tx, ty, parent is null ? depth : depth - parent.WorldDepth);
            localRotation = rot;
            localScale = new Vector3(sx, sy, localScale.Z);
        }
        Changed();
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Scene.NoteStructureChange();
        Scene.Register(component);
        component.OnAttached();
        // A component added to an object that is already gone is gone with it.
        if (IsDestroyed) component.Destroy();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components)
            if (!c.IsDestroyed && c is T t) yield return t;
    }

    /// <summary>Marks this object and its subtree as gone now; the scene removes them at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Scene.NoteStructureChange();
        foreach (var c in components) c.Destroy();
        foreach (var child in children.ToArray()) child.Destroy();
        Scene.QueueDestroy(this);
    }

    /// <summary>Called by the scene at the end of the frame.</summary>
    internal void Unlink()
    {
        Parent?.children.Remove(this);
        Scene.DetachRoot(this);
        Parent = null;
    }

    internal void RemoveComponent(Component c)
    {
        components.Remove(c);
        Scene.NoteStructureChange();
    }

    internal SceneObject? FindInSubtree(string name)
    {
        if (IsDestroyed) return null;
        if (Name == name) return this;
        foreach (var child in children)
        {
            var found = child.FindInSubtree(name);
            if (found is not null) return found;
        }
        return null;
    }

    internal void VisitSubtree(Action<SceneObject> visit)
    {
        if (IsDestroyed) return;
        visit(this);
        foreach (var child in children) child.VisitSubtree(visit);
    }

    /// <summary>True when the reference is null or its object was destroyed: such an object counts as gone.</summary>
    public static bool IsGone(SceneObject? o) => o is null || o.IsDestroyed;

    private void Changed()
    {
        changedAt = Scene.NoteChange();
        localDirty = true;
        MarkDirty();
    }

    private void MarkDirty()
    {
        worldRotationKnown = false;
        if (worldDirty) return;
        worldDirty = true;
        for (var i = 0; i < children.Count; i++) children[i].MarkDirty();
    }
}
