namespace Slingshot.Bench;

/// <summary>What one scenario measured over its timed frames.</summary>
public sealed record BenchResult(string Scenario, int Frames, double FramesPerSecond, double MedianMs, double P99Ms,
    double MaxMs, double BytesPerFrame, int Collections)
{
    public static BenchResult From(string scenario, double[] frameMs, long allocatedBytes, int collections)
    {
        var sorted = frameMs.Order().ToArray();
        var total = frameMs.Sum();
        return new BenchResult(scenario, frameMs.Length, frameMs.Length / (total / 1000.0), Percentile(sorted, 0.5),
            Percentile(sorted, 0.99), sorted[^1], (double)allocatedBytes / frameMs.Length, collections);
    }

    /// <summary>The nearest-rank percentile of sorted values.</summary>
    public static double Percentile(double[] sorted, double fraction)
    {
        var rank = (int)Math.Ceiling(fraction * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public static string Header =>
        $"{"scenario",-14} {"frames",7} {"fps",10} {"median ms",10} {"p99 ms",8} {"max ms",8} {"bytes/frame",12} {"GCs",4}";

    public override string ToString() =>
        $"{Scenario,-14} {Frames,7} {FramesPerSecond,10:0} {MedianMs,10:0.000} {P99Ms,8:0.000} {MaxMs,8:0.000} {BytesPerFrame,12:0} {Collections,4}";
}
