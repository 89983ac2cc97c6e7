using System.Diagnostics;
using Slingshot.Engine;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Storage;
using Slingshot.Game.Shell;

namespace Slingshot.Bench;

/// <summary>
/// The program's own start, headless: a fresh engine, the player's store in an empty folder, the game
/// booted as the desktop program boots it, and frames run until one draws something. Run first in
/// the process, it measures a cold start: loading and compiling the code included.
/// </summary>
public static class BootProbe
{
    public const int MaxFrames = 600;

    public sealed record Result(double SinceProcessStartMs, double SinceBootMs, int Frames, int DrawItems);

    public static Result Run(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("slingshot-bench-");
        try
        {
            var start = Stopwatch.GetTimestamp();
            var engine = new GameEngine(new HeadlessBackend(1024, 768), new EngineOptions { Seed = seed });
            var store = FileKeyValueStore.Open(folder.FullName, engine.Log.Write);
            var (_, context) = GameApp.Boot(engine, new SystemClock(), store);
            using (context)
            {
                var frames = 0;
                while (frames < MaxFrames)
                {
                    engine.RunFrame(BenchRunner.FrameTime);
                    frames++;
                    if (engine.DrawList.Items.Count > 0) break;
                }
                var sinceBoot = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                var sinceProcess = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
                return new Result(sinceProcess, sinceBoot, frames, engine.DrawList.Items.Count);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
