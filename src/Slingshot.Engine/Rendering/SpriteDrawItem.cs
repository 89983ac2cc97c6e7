using System.Numerics;
using Slingshot.Engine.Scene;

namespace Slingshot.Engine.Rendering;

/// <summary>
/// A textured quad. Source is the rectangle of the texture file in its own pixels (origin top-left, y
/// down). For a backend that draws rotated rectangles (Raylib's DrawTexturePro): draw Source, flipped
/// vertically when FlipY, into a rectangle of DestSize placed at Position with Origin and Rotation
/// (degrees clockwise on screen). Transform carries the same placement as one matrix.
/// </summary>
public sealed class SpriteDrawItem : DrawItem
{
    public Texture Texture { get; internal set; } = null!;
    public RectF Source { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 DestSize { get; internal set; }
    public Vector2 Origin { get; internal set; }
    public float Rotation { get; internal set; }
    public bool FlipY { get; internal set; }

    /// <summary>The shared material the sprite drew with, or null for its own colour.</summary>
    public Material? Material { get; internal set; }

    internal void SetPlacement(Affine2 transform, Vector2 sourceSize)
    {
        Transform = transform;
        LocalMin = Vector2.Zero;
        LocalSize = sourceSize;
        var (tx, ty, rotation, sx, sy) = transform.Decompose();
        Position = new Vector2(tx, ty);
        Rotation = rotation;
        DestSize = new Vector2(sourceSize.X * MathF.Abs(sx), sourceSize.Y * MathF.Abs(sy));
        // A mirrored quad decomposes into a rotation and a negative y scale: drawing the source upside
        // down into a rectangle hung above its origin gives the same pixels.
        FlipY = sy < 0;
        Origin = FlipY ? new Vector2(0, DestSize.Y) : Vector2.Zero;
    }

    public override string ToString() => $"Sprite {Texture.Name} {Source} at {WindowBounds} {Color} z {Depth}";
}
