using System.Diagnostics;
using Slingshot.Desktop;
using Slingshot.Desktop.Raylib;
using Slingshot.Engine;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Bench.Window;

/// <summary>
/// Frames as the program runs them: a frame that shows what the window already shows is left
/// undrawn while the window allows it, and the frame's slot is waited out either way.
/// </summary>
public sealed class ShippedLoop(DesktopWindow window, RaylibRenderer renderer, GameEngine engine)
{
    private const float FrameTime = 1f / 60f;

    private int drawn;

    /// <summary>Frames drawn since the last call (the others were left undrawn).</summary>
    public int TakeDrawn()
    {
        var count = drawn;
        drawn = 0;
        return count;
    }

    public void Frame()
    {
        var started = Stopwatch.GetTimestamp();
        RL.BeginDrawing();
        renderer.MayReuseFrame = window.NextFrame == FrameKind.DrawIfChanged;
        engine.RunFrame(FrameTime);
        var undrawn = renderer.Reused;
        // The bench's other loops draw every frame.
        renderer.MayReuseFrame = false;
        window.EndFrame(undrawn, started);
        if (!undrawn) drawn++;
    }
}
