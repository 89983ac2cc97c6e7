using System.Globalization;
using System.Text;

namespace Slingshot.Bench;

/// <summary>What one scenario measured over its timed frames, overall and phase by phase.</summary>
/// <param name="FirstFrameMs">Building the engine and the scene plus the first frame (its code not yet compiled).</param>
/// <param name="ResidentBytes">The whole process's working set after the run.</param>
public sealed record BenchResult(string Scenario, double FirstFrameMs, int Frames, double FramesPerSecond, double MedianMs,
    double P99Ms, double MaxMs, double BytesPerFrame, int Collections, long ResidentBytes, double[] PhaseMs, double[] PhaseBytes)
{
    public static BenchResult From(string scenario, double firstFrameMs, double[] frameMs, long allocatedBytes, int collections,
        long residentBytes, PhaseProfiler phases)
    {
        var sorted = frameMs.Order().ToArray();
        var total = frameMs.Sum();
        return new BenchResult(scenario, firstFrameMs, frameMs.Length, frameMs.Length / (total / 1000.0), Percentile(sorted, 0.5),
            Percentile(sorted, 0.99), sorted[^1], (double)allocatedBytes / frameMs.Length, collections, residentBytes,
            PhaseProfiler.Phases.Select(phases.MeanMs).ToArray(), PhaseProfiler.Phases.Select(phases.MeanBytes).ToArray());
    }

    /// <summary>The nearest-rank percentile of sorted values.</summary>
    public static double Percentile(double[] sorted, double fraction)
    {
        var rank = (int)Math.Ceiling(fraction * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public static string Header =>
        $"{"scenario",-14} {"first ms",9} {"frames",7} {"fps",10} {"median ms",10} {"p99 ms",8} {"max ms",8} {"bytes/frame",12} {"GCs",4} {"resident MB",12}";

    /// <summary>Mean milliseconds and bytes a frame, one column per phase.</summary>
    public static string PhaseHeader
    {
        get
        {
            var line = new StringBuilder($"{"scenario",-14}");
            foreach (var phase in PhaseProfiler.Phases) line.Append(CultureInfo.InvariantCulture, $" {phase + " ms",10} {phase + " B",12}");
            return line.ToString();
        }
    }

    public string PhaseLine
    {
        get
        {
            var line = new StringBuilder($"{Scenario,-14}");
            for (var i = 0; i < PhaseMs.Length; i++) line.Append(CultureInfo.InvariantCulture, $" {PhaseMs[i],10:0.000} {PhaseBytes[i],12:0}");
            return line.ToString();
        }
    }

    public override string ToString() =>
        $"{Scenario,-14} {FirstFrameMs,9:0.0} {Frames,7} {FramesPerSecond,10:0} {MedianMs,10:0.000} {P99Ms,8:0.000} {MaxMs,8:0.000} {BytesPerFrame,12:0} {Collections,4} {ResidentBytes / 1048576.0,12:0.0}";
}
