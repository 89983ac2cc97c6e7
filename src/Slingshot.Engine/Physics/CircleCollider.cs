/*
 * Builds one circular fixture from Radius; a new value takes effect through the base class's
 * deferred rebuild.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Slingshot.Engine.Physics;

/// <summary>A circle; its radius grows with the larger of the object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    internal override IEnumerable<Shape> BuildShapes(Vector2 scale, Vector2 center)
    {
        // A circle can't stretch unevenly: radius 0.5 at scale (2, -3) becomes 1.5.
        var r = radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        // A zero or negative radius leaves the collider without fixtures.
        if (r <= 0) yield break;
        yield return new CircleShape(r, 1f) { Position = new AetherVector2(center.X, center.Y) };
    }
}
