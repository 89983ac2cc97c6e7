using System.Diagnostics;
using Slingshot.Engine;
using Slingshot.Engine.Backend;

namespace Slingshot.Bench;

/// <summary>
/// Runs a scenario on a headless engine at a fixed 1/60 s per frame: first untimed frames so the code
/// is compiled and pools are filled, then the timed ones, each measured alone for its time and for the
/// bytes it allocated on this thread.
/// </summary>
public static class BenchRunner
{
    public const float FrameTime = 1f / 60f;

    public static BenchResult Run(IBenchScenario scenario, int frames, int warmupFrames, int seed)
    {
        var engine = new GameEngine(new HeadlessBackend(1024, 768), new EngineOptions { Seed = seed });
        scenario.Build(engine);
        engine.RunFrames(warmupFrames, FrameTime);

        var frameMs = new double[frames];
        long allocated = 0;
        var collectionsBefore = GC.CollectionCount(0);
        for (var i = 0; i < frames; i++)
        {
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            engine.RunFrame(FrameTime);
            frameMs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        }
        return BenchResult.From(scenario.Name, frameMs, allocated, GC.CollectionCount(0) - collectionsBefore);
    }
}
