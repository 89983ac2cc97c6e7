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
    public void Icon_and_full_screen_keys_work_under_a_window_manager()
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
                sizes.Add(SettledGeometry(server, window, full: false));
                foreach (var key in new[] { "alt+Return", "F11", "F11", "alt+Return" })
                {
                    Xdo(server, "key", "--clearmodifiers", key);
                    sizes.Add(SettledGeometry(server, window, full: sizes.Count % 2 == 1));
                }
                // Openbox's close key: the window is asked to close, as by its title bar's button.
                Xdo(server, "key", "alt+F4");
            });

        Assert.True(run.ExitCode == 0, run.Errors);
        foreach (var side in WindowIcon.Sizes) Assert.Contains($"Icon ({side} x {side})", icon);
        var full = (0, 0, ScreenWidth, ScreenHeight);
        Assert.Equal(full, sizes[1]);
        Assert.Equal(sizes[0], sizes[2]);
        Assert.Equal(full, sizes[3]);
        Assert.Equal(sizes[0], sizes[4]);
        Assert.Equal((1024, 768), (sizes[0].W, sizes[0].H));
    }

    /// <summary>The window's placement once the window manager is done with it: full screen or not, as expected.</summary>
    private static (int X, int Y, int W, int H) SettledGeometry(VirtualServer server, string window, bool full)
    {
        var watch = Stopwatch.StartNew();
        (int, int, int, int) last = default;
        while (watch.Elapsed < TimeSpan.FromSeconds(10))
        {
            var m = GeometryPattern().Match(Xdo(server, "getwindowgeometry", window));
            last = (int.Parse(m.Groups[1].Value), int.Parse(m.Groups[2].Value), int.Parse(m.Groups[3].Value), int.Parse(m.Groups[4].Value));
            if (full == (last.Item3 == ScreenWidth && last.Item4 == ScreenHeight)) return last;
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
