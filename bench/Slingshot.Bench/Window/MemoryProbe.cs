using System.Diagnostics;
using Slingshot.Desktop;
using Slingshot.Desktop.Raylib;
using Slingshot.Engine;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Storage;
using Slingshot.Game.Shell;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Bench.Window;

/// <summary>
/// A long session in the real window at a chosen size: the game booted on an empty store and played by
/// random taps, drags and back presses (seeded), every frame 1/60 s of game time. Prints the resident
/// memory as it goes, then the textures loaded at the end, largest first, with any picture loaded in
/// more than one resolution.
/// </summary>
public static class MemoryProbe
{
    public static int Run(int width, int height, int frames, int seed, bool? multisampled)
    {
        var folder = Directory.CreateTempSubdirectory("slingshot-memory-");
        try
        {
            using var window = new DesktopWindow(new DesktopOptions { Size = (width, height), Multisampled = multisampled }, WindowSettings.Open(folder.FullName, _ => { }));
            using var renderer = new RaylibRenderer(Console.Error.WriteLine);
            RL.SetTargetFPS(0);
            var input = new HeadlessBackend(width, height);
            var engine = new GameEngine(new WindowBackend(window, renderer, input), new EngineOptions { Seed = seed });
            var store = FileKeyValueStore.Open(folder.FullName, engine.Log.Write);
            var (_, context) = GameApp.Boot(engine, new ManualClock(new DateTime(2024, 1, 1)), store);
            var random = new Random(seed);
            var start = Stopwatch.GetTimestamp();
            long peak = 0;
            using (context)
            {
                for (var frame = 1; frame <= frames; frame++)
                {
                    Poke(input, random, width, height);
                    RL.BeginDrawing();
                    engine.RunFrame(1f / 60f);
                    RL.EndDrawing();
                    peak = Math.Max(peak, Environment.WorkingSet);
                    if (frame % 1000 == 0)
                        Console.WriteLine($"frame {frame,6} ({Stopwatch.GetElapsedTime(start).TotalSeconds,5:0} s): resident {Environment.WorkingSet / 1048576.0,4:0} MB, " +
                            $"managed {GC.GetTotalMemory(false) / 1048576.0,4:0} MB, {engine.Assets.LoadedTextureCount} textures ({TextureMegabytes(engine):0} MB of pixels with mipmaps)");
                }
                Console.WriteLine($"peak resident {peak / 1048576.0:0} MB at {width}x{height}");
                Report(engine);
            }
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // Mostly taps where the buttons are likely to be, sometimes a drag (a throw) or the back key.
    private static void Poke(HeadlessBackend input, Random random, int width, int height)
    {
        var roll = random.NextDouble();
        if (roll < 0.03) input.Click(random.Next(width), random.Next(height));
        else if (roll < 0.035) input.PressBack();
        else if (roll < 0.04)
        {
            input.MouseDown(random.Next(width), random.Next(height / 2));
            input.MoveMouse(random.Next(width), random.Next(height));
        }
        else if (roll < 0.05) input.MouseUp(random.Next(width), random.Next(height));
    }

    private static double TextureMegabytes(GameEngine engine) =>
        engine.Assets.LoadedTextures.Sum(t => t.Width * (double)t.Height * 4 * 4 / 3) / 1048576.0;

    private static void Report(GameEngine engine)
    {
        var loaded = engine.Assets.LoadedTextures.OrderByDescending(t => t.Width * t.Height).ToList();
        Console.WriteLine("largest textures:");
        foreach (var t in loaded.Take(12)) Console.WriteLine($"  {t.Name,-32} {t.Width}x{t.Height} {t.Width * t.Height * 4 * 4 / 3 / 1048576.0,5:0.0} MB");
        static string Base(string name) => name.Replace("HiRes", "").Replace("LowRes", "");
        foreach (var group in loaded.GroupBy(t => Base(t.Name)).Where(g => g.Count() > 1))
            Console.WriteLine($"  loaded in {group.Count()} resolutions: {string.Join(", ", group.Select(t => t.Name))}");
    }
}
