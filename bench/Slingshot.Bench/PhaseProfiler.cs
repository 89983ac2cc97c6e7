using System.Diagnostics;
using Slingshot.Engine.Runtime;

namespace Slingshot.Bench;

/// <summary>
/// Times each phase of the engine's frames and counts the bytes it allocated on the frame's thread,
/// summed over every frame it hears while attached.
/// </summary>
public sealed class PhaseProfiler : IFramePhaseObserver
{
    public static readonly FramePhase[] Phases = Enum.GetValues<FramePhase>();

    private readonly long[] ticks = new long[Phases.Length];
    private readonly long[] bytes = new long[Phases.Length];
    private long lastTimestamp;
    private long lastBytes;

    public int Frames { get; private set; }

    public void FrameStarted()
    {
        Frames++;
        lastBytes = GC.GetAllocatedBytesForCurrentThread();
        lastTimestamp = Stopwatch.GetTimestamp();
    }

    public void PhaseEnded(FramePhase phase)
    {
        var now = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        ticks[(int)phase] += now - lastTimestamp;
        bytes[(int)phase] += allocated - lastBytes;
        // What the observer itself costs is left out of the next phase.
        lastBytes = GC.GetAllocatedBytesForCurrentThread();
        lastTimestamp = Stopwatch.GetTimestamp();
    }

    /// <summary>Mean milliseconds a frame spent in the phase.</summary>
    public double MeanMs(FramePhase phase) =>
        Frames == 0 ? 0 : ticks[(int)phase] * 1000.0 / Stopwatch.Frequency / Frames;

    /// <summary>Mean bytes a frame allocated in the phase.</summary>
    public double MeanBytes(FramePhase phase) => Frames == 0 ? 0 : (double)bytes[(int)phase] / Frames;
}
