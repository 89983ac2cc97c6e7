using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Slingshot.Engine.Physics;

/// <summary>
/// A polygon through Points (object units, around Offset), in either winding. A concave outline, or one
/// with more corners than a single physics polygon holds, is split into convex pieces.
/// </summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] points = [];

    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            points = value.ToArray();
            ShapeChanged();
        }
    }

    internal override IEnumerable<Shape> BuildShapes(Vector2 scale, Vector2 center)
    {
        if (points.Length < 3) return [];
        var outline = new Vertices(points.Select(p => new AetherVector2(p.X * scale.X + center.X, p.Y * scale.Y + center.Y)));
        if (MathF.Abs(outline.GetSignedArea()) < 1e-6f) return [];
        outline.ForceCounterClockWise();
        if (outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && outline.IsConvex()) return [new PolygonShape(outline, 1f)];
        return Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit)
            .Where(piece => piece.Count >= 3 && MathF.Abs(piece.GetSignedArea()) >= 1e-6f)
            .Select(piece => (Shape)new PolygonShape(piece, 1f))
            .ToList();
    }
}
