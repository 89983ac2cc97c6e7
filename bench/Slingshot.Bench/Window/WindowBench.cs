using System.Diagnostics;
using Slingshot.Desktop;
using Slingshot.Desktop.Raylib;
using Slingshot.Engine;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Storage;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Shell;
using Slingshot.Game.World;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Bench.Window;

/// <summary>
/// The real window at 1024x768, opened as the program opens it, on four screens: the main menu, a
/// question, level 43 at its heaviest and the level-completed panel. On each, in alternating blocks:
/// the game's frames through its own renderer, and a bare Raylib loop replaying the draw list the game
/// drew last. Both uncapped, for the cost of a frame; then the game at the shipped 60 frames a second,
/// for what it holds and its CPU; last the game paused, as it is while the window is in the background.
/// </summary>
public static class WindowBench
{
    public const int Width = 1024;
    public const int Height = 768;
    private const float Frame = 1f / 60f;
    private const int Blocks = 10;

    public static int Run(int frames, int warmupFrames, int seed, string? program, bool? multisampled)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("--window needs a display; without one, run it under xvfb-run -a -s \"-screen 0 1280x1024x24\".");
            return 2;
        }
        var folder = Directory.CreateTempSubdirectory("slingshot-window-bench-");
        try
        {
            using var window = new DesktopWindow(new DesktopOptions { Size = (Width, Height), Multisampled = multisampled }, WindowSettings.Open(folder.FullName, _ => { }));
            using var renderer = new RaylibRenderer(Console.Error.WriteLine);
            using var bare = new BareReplay();
            Console.WriteLine($"window {RL.GetScreenWidth()}x{RL.GetScreenHeight()}, {WindowLook.Describe(window)}");
            Console.WriteLine($"{Math.Max(1, frames / Blocks) * Blocks} frames of each after {warmupFrames} warm-up frames, in {Blocks} alternating blocks");
            Console.WriteLine(ScreenResult.Header);
            var perBlock = Math.Max(1, frames / Blocks);

            var input = new HeadlessBackend(Width, Height);
            var engine = new GameEngine(new WindowBackend(window, renderer, input), new EngineOptions { Seed = seed });
            var store = FileKeyValueStore.Open(folder.FullName, engine.Log.Write);
            var (main, context) = GameApp.Boot(engine, new ManualClock(new DateTime(2024, 1, 1)), store);
            var driver = new GameDriver(engine, input, main);
            using (context)
            {
                driver.ToMainMenu();
                Measure("main menu", engine, bare, perBlock, warmupFrames);
                driver.ToQuestion();
                Measure("question", engine, bare, perBlock, warmupFrames);
                driver.ToLevelCompleted();
                Measure("level completed", engine, bare, perBlock, warmupFrames);
                main.PauseGame();
                Console.WriteLine(Background(engine));
                main.UnPauseGame();
            }

            var storm = new GameEngine(new WindowBackend(window, renderer, input), new EngineOptions { Seed = seed });
            new Level43Scenario().Build(storm);
            Measure("level 43", storm, bare, perBlock, warmupFrames);
            Console.WriteLine();
            Console.WriteLine($"resident now {Environment.WorkingSet / 1048576.0:0} MB, peak {Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:0} MB");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        Console.WriteLine(StartupProbe.Run(program));
        return 0;
    }

    private static void Measure(string name, GameEngine engine, BareReplay bare, int perBlock, int warmupFrames)
    {
        RL.SetTargetFPS(0);
        for (var i = 0; i < warmupFrames; i++) GameFrame(engine);
        var game = new Sample();
        var replay = new Sample();
        for (var block = 0; block < Blocks; block++)
        {
            game.Run(perBlock, () => GameFrame(engine));
            bare.Record(engine.DrawList);
            replay.Run(perBlock, () => BareFrame(bare));
        }
        // As shipped: at most 60 frames a second.
        RL.SetTargetFPS(DesktopWindow.FramesPerSecond);
        var capped = new Sample();
        capped.Run(2 * DesktopWindow.FramesPerSecond, () => GameFrame(engine));
        Console.WriteLine(new ScreenResult(name, engine.DrawList.Items.Count, game, replay, capped));
    }

    private static string Background(GameEngine engine)
    {
        RL.SetTargetFPS(DesktopWindow.FramesPerSecond);
        var paused = new Sample();
        paused.Run(2 * DesktopWindow.FramesPerSecond, () => GameFrame(engine));
        return $"{"paused",-16} {paused.FramesPerSecond,6:0} fps, CPU {paused.CpuPercent,4:0} % of one core (the game paused, as while the window is in the background)";
    }

    private static void GameFrame(GameEngine engine)
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        engine.RunFrame(Frame);
        RL.EndDrawing();
    }

    private static void BareFrame(BareReplay bare)
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        bare.Draw();
        RL.EndDrawing();
    }
}
