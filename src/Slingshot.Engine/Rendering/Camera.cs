using System.Numerics;
using Slingshot.Engine.Runtime;
using Slingshot.Engine.Scene;

namespace Slingshot.Engine.Rendering;

/// <summary>
/// The orthographic camera. Its view's bottom-left corner sits at BottomLeft (engine units, default the
/// origin), y up, and one engine unit covers PixelsPerUnit screen (layout) pixels. Larger world z is farther.
/// </summary>
public sealed class Camera
{
    private readonly Screen screen;

    internal Camera(Screen screen) => this.screen = screen;

    /// <summary>Screen pixels per engine unit; the game sets it to its own pixels-to-units ratio.</summary>
    public float PixelsPerUnit { get; set; } = 30f;

    /// <summary>World point shown at the screen's bottom-left corner.</summary>
    public Vector2 BottomLeft { get; set; }

    /// <summary>Half the view's height in engine units; setting it changes PixelsPerUnit for the current screen.</summary>
    public float OrthographicHalfHeight
    {
        get => screen.Height / PixelsPerUnit / 2f;
        set
        {
            if (value > 0) PixelsPerUnit = screen.Height / (2f * value);
        }
    }

    /// <summary>World point shown at the screen's centre; setting it moves the view.</summary>
    public Vector2 Center
    {
        get => BottomLeft + new Vector2(screen.Width, screen.Height) / PixelsPerUnit / 2f;
        set => BottomLeft = value - new Vector2(screen.Width, screen.Height) / PixelsPerUnit / 2f;
    }

    /// <summary>A world point in screen pixels, origin bottom-left, y up.</summary>
    public Vector2 WorldToScreen(Vector2 world) => (world - BottomLeft) * PixelsPerUnit;

    public Vector2 ScreenToWorld(Vector2 screenPixels) => screenPixels / PixelsPerUnit + BottomLeft;

    /// <summary>Window pixels per engine unit: the layout's, scaled by the screen's fit into the window.</summary>
    public float WindowPixelsPerUnit => PixelsPerUnit * screen.FitScale;

    /// <summary>World (y up) to window pixels (origin top-left, y down), the space of the draw list,
    /// through the screen's fit of the layout into the window.</summary>
    internal Affine2 WorldToWindow
    {
        get
        {
            var s = screen.FitScale;
            var view = screen.View;
            var ppu = PixelsPerUnit * s;
            return new Affine2(ppu, 0, 0, -ppu, view.X - BottomLeft.X * ppu, view.Y + (screen.Height + BottomLeft.Y * PixelsPerUnit) * s);
        }
    }
}
