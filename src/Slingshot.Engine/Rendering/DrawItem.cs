using System.Numerics;
using Slingshot.Engine.Scene;

namespace Slingshot.Engine.Rendering;

/// <summary>
/// One thing drawn this frame. Coordinates are window pixels: origin at the top-left corner, y down, which
/// is what drawing backends take. Transform maps the item's own pixel space (x right, y down, size
/// LocalSize) onto the window. Items are reused from frame to frame: read them before the next frame.
/// </summary>
public abstract class DrawItem
{
    /// <summary>The object that carries the renderer.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>World depth: larger is farther; the list is sorted far to near.</summary>
    public float Depth { get; internal set; }

    /// <summary>Position of the object in a depth-first walk of the tree; breaks depth ties.</summary>
    public int TreeOrder { get; internal set; }

    /// <summary>Tint and alpha the item is drawn with.</summary>
    public Color Color { get; internal set; }

    public Affine2 Transform { get; internal set; }

    /// <summary>Top-left corner of what is drawn in the item's own pixel space (a text's block sits around its anchor).</summary>
    public Vector2 LocalMin { get; internal set; }

    /// <summary>Size of what is drawn in the item's own pixel space (a sprite's source rectangle, a text block at FontSize).</summary>
    public Vector2 LocalSize { get; internal set; }

    /// <summary>Axis-aligned bounds in window pixels (top-left origin, y down).</summary>
    public RectF WindowBounds
    {
        get
        {
            var t = Transform;
            var a = t.Apply(LocalMin);
            var b = t.Apply(LocalMin + new Vector2(LocalSize.X, 0));
            var c = t.Apply(LocalMin + new Vector2(0, LocalSize.Y));
            var d = t.Apply(LocalMin + LocalSize);
            var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>Axis-aligned bounds in screen pixels as the game sees them: origin bottom-left, y up.</summary>
    public RectF ScreenBounds(int screenHeight)
    {
        var w = WindowBounds;
        return new RectF(w.X, screenHeight - w.Y - w.Height, w.Width, w.Height);
    }
}
