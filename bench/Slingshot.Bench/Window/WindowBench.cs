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
    private const int SettleFrames = 30;
    private const int CappedSeconds = 5;

    private static bool fill;

    /// <param name="fillProfile">Also where each screen's pixels cost (FillProfile).</param>
    public static int Run(int frames, int warmupFrames, int seed, string? program, bool? multisampled, bool fillProfile = false)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("--window needs a display; without one, run it under xvfb-run -a -s \"-screen 0 1280x1024x24\".");
            return 2;
        }
        fill = fillProfile;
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
                var shipped = new ShippedLoop(window, renderer, engine);
                driver.ToMainMenu();
                Measure("main menu", engine, bare, shipped, perBlock, warmupFrames);
                driver.ToQuestion();
                Measure("question", engine, bare, shipped, perBlock, warmupFrames);
                driver.ToLevelCompleted();
                Measure("level completed", engine, bare, shipped, perBlock, warmupFrames);
                main.PauseGame();
                Console.WriteLine(Background(shipped));
                main.UnPauseGame();
                Console.WriteLine(Away(window, shipped, main));
            }

            var storm = new GameEngine(new WindowBackend(window, renderer, input), new EngineOptions { Seed = seed });
            new Level43Scenario().Build(storm);
            Measure("level 43", storm, bare, new ShippedLoop(window, renderer, storm), perBlock, warmupFrames);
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

    private static void Measure(string name, GameEngine engine, BareReplay bare, ShippedLoop shipped, int perBlock, int warmupFrames)
    {
        RL.SetTargetFPS(0);
        for (var i = 0; i < warmupFrames; i++) GameFrame(engine, null);
        var game = new Sample();
        var drawing = new DrawingWatch();
        var replay = new Sample();
        engine.PhaseObserver = drawing;
        for (var block = 0; block < Blocks; block++)
        {
            game.Run(perBlock, () => GameFrame(engine, drawing));
            bare.Record(engine.DrawList);
            replay.Run(perBlock, () => BareFrame(bare));
        }
        engine.PhaseObserver = null;
        var capped = Capped(shipped);
        Console.WriteLine(new ScreenResult(name, engine.DrawList.Items.Count, game, drawing, replay, capped, shipped.TakeDrawn()));
        if (fill) FillProfile.Run(name, engine.DrawList, bare);
    }

    /// <summary>
    /// As shipped, at most 60 frames a second: a few frames to settle after the uncapped ones (the
    /// first capped frame still carries the switch), then long enough that one late frame does not decide it.
    /// </summary>
    private static Sample Capped(ShippedLoop shipped)
    {
        RL.SetTargetFPS(DesktopWindow.FramesPerSecond);
        for (var i = 0; i < SettleFrames; i++) shipped.Frame();
        shipped.TakeDrawn();
        var capped = new Sample();
        capped.Run(CappedSeconds * DesktopWindow.FramesPerSecond, shipped.Frame);
        return capped;
    }

    private static string Background(ShippedLoop shipped)
    {
        var paused = Capped(shipped);
        return $"{"paused",-16} {paused.FramesPerSecond,6:0} fps, CPU {paused.CpuPercent,4:0} % of one core (the game paused, the window focused; {shipped.TakeDrawn()} of {paused.Frames} frames drawn)";
    }

    /// <summary>
    /// The program's own loop while the player is away: the focus taken from the window for real (a
    /// window manager would give it straight back: run this on a bare X server). Minimised is not
    /// measured: Raylib's event poll itself waits, the loop stopped, until the window is restored.
    /// </summary>
    private static string Away(DesktopWindow window, ShippedLoop shipped, Main main)
    {
        window.Left += main.PauseGame;
        window.Returned += main.UnPauseGame;
        try
        {
            using (var thief = FocusThief.Take())
            {
                if (thief is null || !Settle(window, shipped, () => window.IsAway))
                    return $"{"background",-16} not measured: the window was not told it lost the focus";
                return AwayLine("background", window, shipped);
            }
        }
        finally
        {
            Settle(window, shipped, () => !window.IsAway);
            window.Left -= main.PauseGame;
            window.Returned -= main.UnPauseGame;
        }
    }

    private static string AwayLine(string name, DesktopWindow window, ShippedLoop shipped)
    {
        var drawn = 0;
        var sample = new Sample();
        sample.Run(1, () =>
        {
            for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < CappedSeconds;) drawn += AwayTurn(window, shipped);
        });
        return $"{name,-16} {drawn / (double)CappedSeconds,6:0.0} fps, CPU {sample.CpuPercent,4:0.0} % of one core (the program's loop, {drawn} frames drawn in {CappedSeconds} s)";
    }

    /// <summary>Turns of the program's loop until the window is as wanted, for up to two seconds.</summary>
    private static bool Settle(DesktopWindow window, ShippedLoop shipped, Func<bool> wanted)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 2;)
        {
            AwayTurn(window, shipped);
            if (wanted()) return true;
        }
        return false;
    }

    /// <summary>One turn of the program's loop: a frame, or while away mostly a short sleep. 1 if a frame was drawn.</summary>
    private static int AwayTurn(DesktopWindow window, ShippedLoop shipped)
    {
        window.Update(DesktopWindow.FramesPerSecond);
        if (window.NextFrame == FrameKind.Wait)
        {
            DesktopWindow.WaitWhileAway();
            return 0;
        }
        shipped.Frame();
        return shipped.TakeDrawn();
    }

    /// <summary>A frame drawn in full whatever it shows (the renderer clears the window).</summary>
    private static void GameFrame(GameEngine engine, DrawingWatch? drawing)
    {
        RL.BeginDrawing();
        engine.RunFrame(Frame);
        RL.EndDrawing();
        drawing?.FrameShown();
    }

    private static void BareFrame(BareReplay bare)
    {
        RL.BeginDrawing();
        RL.ClearBackground(Raylib_cs.Color.Black);
        bare.Draw();
        RL.EndDrawing();
    }
}
