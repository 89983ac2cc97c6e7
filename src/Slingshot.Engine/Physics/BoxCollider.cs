/*
 * Builds one rectangular fixture from Size; setting it has the base class rebuild, at once or
 * after the running step.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Slingshot.Engine.Physics;

/// <summary>A rectangle of Size (object units) centred on Offset.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    internal override IEnumerable<Shape> BuildShapes(Vector2 scale, Vector2 center)
    {
        // Abs keeps mirrored objects solid: size (2, 1) at scale (-3, 1) gives half extents (3,
        // 0.5).
        var half = Vector2.Abs(size * scale) / 2;
        // A zero side yields no shape, so IsInWorld turns false.
        if (half.X <= 0 || half.Y <= 0) yield break;
        var box = PolygonTools.CreateRectangle(half.X, half.Y, new AetherVector2(center.X, center.Y), 0);
        yield return new PolygonShape(box, 1f);
    }
}
