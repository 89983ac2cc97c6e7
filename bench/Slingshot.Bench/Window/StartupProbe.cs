using System.Diagnostics;
using Raylib_cs;
using Slingshot.Desktop;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Bench.Window;

/// <summary>
/// Start-up in the window, as whole processes: the shipped program asked for one frame (--frames 1),
/// against a bare Raylib program (this bench with --bare-window) that opens the same window with the
/// same settings, draws one frame and quits. Each is timed from starting the process to its exit,
/// interleaved, and the medians compared.
/// </summary>
public static class StartupProbe
{
    public const string BareOption = "--bare-window";
    private const int Runs = 7;

    public static string Run(string? program)
    {
        var here = AppContext.BaseDirectory;
        program ??= Path.Combine(here, OperatingSystem.IsWindows() ? "Slingshot.Desktop.exe" : "Slingshot.Desktop");
        var bench = Path.Combine(here, OperatingSystem.IsWindows() ? "Slingshot.Bench.exe" : "Slingshot.Bench");
        var folder = Directory.CreateTempSubdirectory("slingshot-startup-");
        try
        {
            var game = new List<double>();
            var bare = new List<double>();
            for (var i = 0; i < Runs; i++)
            {
                game.Add(Time(program, $"--frames 1 --mute --size {WindowBench.Width}x{WindowBench.Height} --data-dir \"{folder.FullName}\""));
                bare.Add(Time(bench, BareOption));
            }
            var (g, b) = (Median(game), Median(bare));
            return $"start to first frame (process start to exit, median of {Runs}): game {g:0} ms, bare Raylib window {b:0} ms, ratio {g / b:0.00}x\n" +
                   $"  program: {program}";
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The bare program: the game's own window, opened as the game opens it; one frame, quit.</summary>
    public static int BareWindow()
    {
        var folder = Directory.CreateTempSubdirectory("slingshot-bare-");
        try
        {
            using var window = new DesktopWindow(new DesktopOptions { Size = (WindowBench.Width, WindowBench.Height) },
                WindowSettings.Open(folder.FullName, _ => { }));
            RL.BeginDrawing();
            RL.ClearBackground(Color.Black);
            RL.EndDrawing();
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double Time(string file, string arguments)
    {
        var info = new ProcessStartInfo(file, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        var start = Stopwatch.GetTimestamp();
        using var p = Process.Start(info) ?? throw new InvalidOperationException("could not start " + file);
        p.StandardError.ReadToEnd();
        p.WaitForExit();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(List<double> values) => BenchResult.Percentile(values.Order().ToArray(), 0.5);
}
