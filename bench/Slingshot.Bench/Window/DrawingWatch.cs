using System.Diagnostics;
using Slingshot.Engine.Runtime;

namespace Slingshot.Bench.Window;

/// <summary>
/// The drawing part of the game's frames: from the end of the frame's logic (input, physics, ticks,
/// destruction) through the engine's collecting and rendering of the draw list to the end of Raylib's
/// frame, which is what the bare replay does too.
/// </summary>
public sealed class DrawingWatch : IFramePhaseObserver
{
    private readonly List<double> drawingMs = new();
    private long drawingStarted;

    public double Median => BenchResult.Percentile(drawingMs.Order().ToArray(), 0.5);

    public void FrameStarted() => drawingStarted = 0;

    public void PhaseEnded(FramePhase phase)
    {
        if (phase == FramePhase.Destroy) drawingStarted = Stopwatch.GetTimestamp();
    }

    /// <summary>Called when the frame has been shown.</summary>
    public void FrameShown()
    {
        if (drawingStarted != 0) drawingMs.Add(Stopwatch.GetElapsedTime(drawingStarted).TotalMilliseconds);
    }
}
