/*
 * Starts the desktop program as a separate process, sends its window events with xdotool and
 * judges the result by what the program wrote to its error output. DesktopProgram.Start calls the
 * whileRunning callback once the ready line is logged, and returns when the program has ended. The
 * callback finds the window and gives it the focus before it sends anything. The frame count
 * limits the run, so the callback has to be done before the last frame.
 */
namespace Slingshot.Window.Tests;

/// <summary>Real mouse and keyboard events, sent to the program's window, reach the engine's input.</summary>
public sealed class InputWindowTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "slingshot-input-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [InputFact]
    public void MouseKeysAndTypingReachTheGame()
    {
        // The ready line is logged only with --verbose; without it the callback would never be
        // called.
        var run = DesktopProgram.Start(["--test-scene", "--frames", "150", "--size", "1024x768", "--data-dir", folder, "--mute", "--verbose"],
            needsDisplay: true, TimeSpan.FromSeconds(60), readyLine: Slingshot.Desktop.Diagnostics.InputEcho.ReadyLine, whileRunning: pid =>
            {
                var window = FindWindow(pid);
                Xdo("windowfocus", "--sync", window);
                // Events sent while the window is still taking the focus can be dropped.
                Thread.Sleep(300);
                Xdo("mousemove", "--window", window, "--sync", "100", "100");
                Xdo("mousedown", "1");
                // Keeps the button down for a while, so that press and release do not fall
                // together.
                Thread.Sleep(150);
                Xdo("mouseup", "1");
                Xdo("key", "Escape");
                Xdo("type", "Abe");
                // Held rather than tapped, so that the tilt has time to build up to the logged
                // value.
                Xdo("keydown", "Right");
                Thread.Sleep(400);
                Xdo("keyup", "Right");
            });

        Assert.True(run.ExitCode == 0, run.Errors);
        // Window pixel (100, 100) from the top is screen pixel (100, 668) from the bottom.
        Assert.True(run.Errors.Contains("Test scene: touch Began at <100, 668>"), run.Errors);
        Assert.Contains("Test scene: touch Ended at <100, 668>", run.Errors);
        Assert.Contains("Test scene: back key", run.Errors);
        Assert.Contains("Test scene: typed Abe", run.Errors);
        Assert.Contains("Test scene: tilt 0.3 g", run.Errors);
    }

    [InputFact]
    public void LeavingTheWindowPausesAndComingBackResumes()
    {
        // The second program gets a data folder of its own, so the two do not write to the same
        // settings.
        var other = Path.Combine(folder, "other");
        var run = DesktopProgram.Start(["--test-scene", "--frames", "180", "--data-dir", folder, "--mute", "--verbose"],
            needsDisplay: true, TimeSpan.FromSeconds(60), readyLine: Slingshot.Desktop.Diagnostics.InputEcho.ReadyLine, whileRunning: pid =>
            {
                var window = FindWindow(pid);
                Xdo("windowfocus", "--sync", window);
                // A second window takes the focus while it runs, as another program would.
                var second = DesktopProgram.Start(["--test-scene", "--frames", "20", "--data-dir", other, "--mute"],
                    needsDisplay: true, TimeSpan.FromSeconds(60));
                // Start has waited for the second program to end, so its window is gone before the
                // focus is given back.
                Assert.Equal(0, second.ExitCode);
                Xdo("windowfocus", "--sync", window);
            });

        Assert.True(run.ExitCode == 0, run.Errors);
        var pause = run.Errors.IndexOf("Window: the player left the window; pausing", StringComparison.Ordinal);
        var resume = run.Errors.IndexOf("Window: the player is back; resuming", StringComparison.Ordinal);
        // IndexOf gives -1 for a missing line. With pause at 0 or more, resume > pause proves both
        // that the second line is there and that it comes later.
        Assert.True(pause >= 0 && resume > pause, run.Errors);
    }

    private static string FindWindow(int pid)
    {
        // The window may appear some time after the process starts: 50 attempts with 100 ms
        // between them give it at least 5 seconds.
        for (var attempt = 0; attempt < 50; attempt++)
        {
            var info = new System.Diagnostics.ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var a in new[] { "search", "--pid", pid.ToString(), "--name", "Star-Spangled" }) info.ArgumentList.Add(a);
            using var search = System.Diagnostics.Process.Start(info)!;
            // xdotool prints one window id per line. No output gives null and leads to another
            // attempt. Reading to the end before waiting keeps a full pipe from blocking xdotool.
            var found = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            search.WaitForExit();
            if (found is not null) return found;
            Thread.Sleep(100);
        }
        throw new InvalidOperationException("The program's window did not appear.");
    }

    /// <summary>
    /// A failed command stops the test here and names itself, instead of showing up later as a
    /// missing log line.
    /// </summary>
    private static void Xdo(params string[] arguments) =>
        Assert.True(DesktopProgram.Command("xdotool", arguments), "xdotool " + string.Join(' ', arguments));
}
