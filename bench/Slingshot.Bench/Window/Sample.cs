using System.Diagnostics;

namespace Slingshot.Bench.Window;

/// <summary>Frame times and the whole process's CPU time (every thread: the software rasteriser's too) over the frames run.</summary>
public sealed class Sample
{
    private readonly List<double> frameMs = new();
    private double wallMs;
    private double cpuMs;

    public int Frames => frameMs.Count;
    public double Median => Percentile(0.5);
    public double P99 => Percentile(0.99);
    public double FramesPerSecond => Frames / (wallMs / 1000);

    /// <summary>CPU milliseconds a frame, all threads.</summary>
    public double CpuMsPerFrame => cpuMs / Math.Max(1, Frames);

    /// <summary>CPU time over wall time, in per cent of one core.</summary>
    public double CpuPercent => 100 * cpuMs / wallMs;

    /// <summary>How many frames took longer than the given milliseconds.</summary>
    public int CountOver(double ms) => frameMs.Count(f => f > ms);

    public void Run(int frames, Action frame)
    {
        var process = Process.GetCurrentProcess();
        var cpuBefore = process.TotalProcessorTime;
        var wallBefore = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            frameMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        wallMs += Stopwatch.GetElapsedTime(wallBefore).TotalMilliseconds;
        process.Refresh();
        cpuMs += (process.TotalProcessorTime - cpuBefore).TotalMilliseconds;
    }

    private double Percentile(double fraction) => BenchResult.Percentile(frameMs.Order().ToArray(), fraction);
}
