using System.Numerics;
using Slingshot.Engine.Rendering;

namespace Slingshot.Engine.Runtime;

/// <summary>
/// The drawing surface. Width and Height are the size the game lays itself out for; the window's own size
/// is read at the start of every frame. While <see cref="LayoutFollowsWindow"/> is on, the layout takes
/// the window's size every frame. A game that cannot re-lay out what is open (a level in play) switches it
/// off and calls <see cref="AdoptWindowSize"/> when it builds afresh: until then the laid-out picture is
/// scaled as a whole into the window, centred, with bars on the sides it does not fill (<see cref="View"/>),
/// and input is mapped back through the same fit. A desktop window is landscape whenever it is at least as
/// wide as it is tall.
/// </summary>
public sealed class Screen
{
    public int Width { get; private set; }
    public int Height { get; private set; }

    public int WindowWidth { get; private set; }
    public int WindowHeight { get; private set; }

    /// <summary>On: the layout is the window's size every frame. Off: it changes only in <see cref="AdoptWindowSize"/>.</summary>
    public bool LayoutFollowsWindow { get; set; } = true;

    /// <summary>Window pixels per layout pixel: the laid-out picture scaled to fit the window.</summary>
    public float FitScale => Math.Min(WindowWidth / (float)Width, WindowHeight / (float)Height);

    /// <summary>Where the laid-out picture lies in the window (window pixels, origin top-left, y down).</summary>
    public RectF View
    {
        get
        {
            var s = FitScale;
            var (w, h) = (Width * s, Height * s);
            return new RectF((WindowWidth - w) / 2f, (WindowHeight - h) / 2f, w, h);
        }
    }

    public ScreenOrientation Orientation => Width >= Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    /// <summary>Which orientations the game allows the device to turn to; a desktop window ignores them.</summary>
    public bool AutorotateToLandscapeLeft { get; set; } = true;
    public bool AutorotateToLandscapeRight { get; set; } = true;
    public bool AutorotateToPortrait { get; set; }

    /// <summary>The layout takes the window's size now.</summary>
    public void AdoptWindowSize()
    {
        Width = WindowWidth;
        Height = WindowHeight;
    }

    /// <summary>A window point (origin top-left, y down) in layout pixels, still y down.</summary>
    public Vector2 WindowToLayout(Vector2 pWindow)
    {
        var v = View;
        return new Vector2((pWindow.X - v.X) / FitScale, (pWindow.Y - v.Y) / FitScale);
    }

    internal void Resize(int width, int height)
    {
        WindowWidth = Math.Max(1, width);
        WindowHeight = Math.Max(1, height);
        if (LayoutFollowsWindow || Width == 0) AdoptWindowSize();
    }
}
