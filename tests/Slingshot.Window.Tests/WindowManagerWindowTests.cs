using System.Diagnostics;
using System.Text.RegularExpressions;
using Slingshot.Desktop;
using Slingshot.Desktop.Diagnostics;

namespace Slingshot.Window.Tests;

/// <summary>
/// The program under a real window manager (openbox) on a virtual display of the test's own, as on a
/// desktop: its icon at every size reaches the window manager, Alt+Enter and F11 switch full screen
/// and back, and the window manager's close key ends it cleanly.
/// </summary>
public sealed partial class WindowManagerWindowTests : IDisposable
{
    private const int ScreenWidth = 1280;
    private const int ScreenHeight = 1024;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "slingshot-wm-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [WindowManagerFact]
    public void IconAndFullScreenKeysWorkUnderAWindowManager()
    {
        using var server = VirtualServer.Start(ScreenWidth, ScreenHeight);
        using var manager = StartWindowManager(server.DisplayName);
        try
        {
            TryTheKeys(server);
        }
        finally
        {
            manager.Kill();
        }
    }

    private void TryTheKeys(VirtualServer server)
    {
        string? icon = null;
        var sizes = new List<(int X, int Y, int W, int H)>();
        var run = DesktopProgram.Start(["--test-scene", "--frames", "1800", "--size", "1024x768", "--data-dir", folder, "--mute", "--verbose"],
            needsDisplay: true, TimeSpan.FromSeconds(90), readyLine: InputEcho.ReadyLine, display: server.DisplayName, whileRunning: pid =>
            {
                var window = Xdo(server, "search", "--sync", "--pid", pid.ToString(), "--name", DesktopWindow.Title).Split('\n')[0];
                icon = Run(server, "xprop", "-len", "100000000", "-id", window, "_NET_WM_ICON");
                Xdo(server, "windowfocus", "--sync", window);
                // Keys sent while the window is still taking the focus can be dropped (see InputWindowTests).
                Thread.Sleep(300);
                sizes.Add(SettledGeometry(server, window, full: false));
                foreach (var key in new[] { "alt+Return", "F11", "F11", "alt+Return" })
                {
                    // As a person would: the keys go to the window once it shows its new state and has the focus.
                    Xdo(server, "windowfocus", "--sync", window);
                    Xdo(server, "key", "--clearmodifiers", key);
                    sizes.Add(SettledGeometry(server, window, full: sizes.Count % 2 == 1));
                }
                // Openbox's close key: the window is asked to close, as by its title bar's button.
                Xdo(server, "key", "alt+F4");
            });

        Assert.True(run.ExitCode == 0, run.Errors);
        foreach (var side in WindowIcon.Sizes) Assert.Contains($"Icon ({side} x {side})", icon);
        var full = (0, 0, ScreenWidth, ScreenHeight);
        var windowed = sizes[0];
        Assert.True(sizes.SequenceEqual([windowed, full, windowed, full, windowed]), $"placements {string.Join(", ", sizes)}\n{run.Errors}");
        Assert.Equal((1024, 768), (windowed.W, windowed.H));
    }

    /// <summary>The window's placement once the window manager is done with it: full screen or not, as expected, and still for a moment.</summary>
    private static (int X, int Y, int W, int H) SettledGeometry(VirtualServer server, string window, bool full)
    {
        var watch = Stopwatch.StartNew();
        (int, int, int, int) last = default;
        var steady = 0;
        while (watch.Elapsed < TimeSpan.FromSeconds(10))
        {
            var m = GeometryPattern().Match(Xdo(server, "getwindowgeometry", window));
            var now = (int.Parse(m.Groups[1].Value), int.Parse(m.Groups[2].Value), int.Parse(m.Groups[3].Value), int.Parse(m.Groups[4].Value));
            steady = now == last ? steady + 1 : 0;
            last = now;
            if (full == (last.Item3 == ScreenWidth && last.Item4 == ScreenHeight) && steady >= 3) return last;
            Thread.Sleep(100);
        }
        return last;
    }

    private static Process StartWindowManager(string display)
    {
        var info = new ProcessStartInfo("openbox") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        info.Environment["DISPLAY"] = display;
        var process = Process.Start(info)!;
        // Openbox owns the screen once it has set its supporting window.
        for (var i = 0; i < 50 && !Run(display, "xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id"); i++) Thread.Sleep(100);
        return process;
    }

    private static string Xdo(VirtualServer server, params string[] arguments) => Run(server.DisplayName, "xdotool", arguments);

    private static string Run(VirtualServer server, string name, params string[] arguments) => Run(server.DisplayName, name, arguments);

    private static string Run(string display, string name, params string[] arguments)
    {
        var info = new ProcessStartInfo(name) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = display;
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit(10_000);
        return output;
    }

    [GeneratedRegex(@"Position: (-?\d+),(-?\d+).*\n\s*Geometry: (\d+)x(\d+)")]
    private static partial Regex GeometryPattern();
}
