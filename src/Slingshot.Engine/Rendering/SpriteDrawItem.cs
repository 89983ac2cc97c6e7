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
    // Read only by backends that draw rotated rectangles; worked out from Transform on demand, so
    // collecting a frame costs no trigonometry per sprite.
    public Vector2 Position => new(Transform.Tx, Transform.Ty);
    public Vector2 DestSize => new(LocalSize.X * MathF.Abs(Transform.Scale.X), LocalSize.Y * MathF.Abs(Transform.Scale.Y));
    public float Rotation => Transform.RotationDegrees;

    // A mirrored quad decomposes into a rotation and a negative y scale: drawing the source upside
    // down into a rectangle hung above its origin gives the same pixels.
    public bool FlipY => Transform.Determinant < 0;
    public Vector2 Origin => FlipY ? new Vector2(0, DestSize.Y) : Vector2.Zero;

    /// <summary>The shared material the sprite drew with, or null for its own colour.</summary>
    public Material? Material { get; internal set; }

    internal void SetPlacement(Affine2 transform, Vector2 sourceSize)
    {
        Transform = transform;
        LocalMin = Vector2.Zero;
        LocalSize = sourceSize;
    }

    public override string ToString() => $"Sprite {Texture.Name} {Source} at {WindowBounds} {Color} z {Depth}";
}
