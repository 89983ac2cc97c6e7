namespace Slingshot.Engine.Runtime;

/// <summary>
/// The drawing surface: its size in pixels, read from the window at the start of every frame, and its
/// orientation. A desktop window is landscape whenever it is at least as wide as it is tall.
/// </summary>
public sealed class Screen
{
    public int Width { get; private set; }
    public int Height { get; private set; }

    public ScreenOrientation Orientation => Width >= Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    /// <summary>Which orientations the game allows the device to turn to; a desktop window ignores them.</summary>
    public bool AutorotateToLandscapeLeft { get; set; } = true;
    public bool AutorotateToLandscapeRight { get; set; } = true;
    public bool AutorotateToPortrait { get; set; }

    internal void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
