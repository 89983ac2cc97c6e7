namespace Slingshot.Game.Content;

/// <summary>
/// A named rectangle of a picture in design pixels of its base file, measured from the picture's bottom-left
/// corner, as the image node cuts it (the "HiRes" and "LowRes" files scale it by 2 and 0.5).
/// </summary>
public sealed record SheetSection(string Name, float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;

    public bool Overlaps(SheetSection other) =>
        X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;
}
