using Slingshot.Engine.Scene;

namespace Slingshot.Engine.Rendering;

/// <summary>
/// The scene's renderers, listed by a walk of the tree only when the tree has changed, and kept in the
/// order they last drew in (far to near) so that a frame whose depths stand still arrives sorted and
/// needs no sort. The draw list's own order is always checked; this one only makes the check pass.
/// </summary>
internal sealed class RenderQueue
{
    private readonly List<Renderer> renderers = new();
    private readonly Action<SceneObject> list;
    private long listedAt = -1;
    private bool reorder;

    public RenderQueue() => list = ListRenderers;

    /// <summary>How many times the tree has been walked to list the renderers.</summary>
    public int Walks { get; private set; }

    public void Collect(Scene.Scene scene, DrawList drawList)
    {
        if (scene.StructureVersion != listedAt)
        {
            renderers.Clear();
            scene.VisitInTreeOrder(list);
            listedAt = scene.StructureVersion;
            Walks++;
            reorder = true;
        }
        if (reorder) renderers.Sort(ByLastDepth);

        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.Enabled || r.IsDestroyed) continue;
            if (r.Collect(drawList) is { } item) r.LastDepth = item.Depth;
        }
        reorder = !drawList.SortFarToNear();
    }

    private void ListRenderers(SceneObject o)
    {
        var components = o.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Renderer r) continue;
            r.TreeIndex = renderers.Count;
            renderers.Add(r);
        }
    }

    private static int ByLastDepth(Renderer a, Renderer b)
    {
        var byDepth = b.LastDepth.CompareTo(a.LastDepth);
        return byDepth != 0 ? byDepth : a.TreeIndex.CompareTo(b.TreeIndex);
    }
}
