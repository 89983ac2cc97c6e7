namespace Slingshot.Engine.Rendering;

/// <summary>An axis-aligned rectangle: corner (X, Y) and size.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;
}
