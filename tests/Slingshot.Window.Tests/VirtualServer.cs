using System.Diagnostics;

namespace Slingshot.Window.Tests;

/// <summary>
/// A virtual X server (Xvfb) of the tests' own. It is started through a small shell watchdog that
/// ends the server as soon as the test process is gone, however it went (a crash or kill -9
/// included), so no test leaves a server running; Dispose ends it at once.
/// </summary>
public sealed class VirtualServer : IDisposable
{
    // Xvfb picks a free display number and writes it on the descriptor given; the shell passes on its process id.
    // -noreset: between two windows no client is left, and a server resetting then would refuse the next one.
    // No terminal is read or written, so the watchdog is never stopped for touching one from the background.
    private const string Watchdog = """
        exec </dev/null 2>/dev/null
        Xvfb -displayfd 1 -screen 0 "$2" -nolisten tcp -noreset &
        x=$!
        echo "pid $x"
        trap 'kill $x 2>/dev/null' EXIT HUP INT TERM
        # A killed test process is a zombie until its parent reaps it: that counts as gone already.
        alive() { s=$(sed 's/.*) //' "/proc/$1/stat" 2>/dev/null | cut -c1); [ -n "$s" ] && [ "$s" != Z ]; }
        while alive "$1" && kill -0 $x 2>/dev/null; do sleep 0.5; done
        """;

    private readonly Process watchdog;
    private readonly int serverId;

    private VirtualServer(Process watchdog, string display, int serverId)
    {
        this.watchdog = watchdog;
        DisplayName = display;
        this.serverId = serverId;
    }

    /// <summary>":N", for DISPLAY.</summary>
    public string DisplayName { get; }

    public static VirtualServer Start(int width, int height)
    {
        var info = new ProcessStartInfo("sh") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var a in new[] { "-c", Watchdog, "watchdog", Environment.ProcessId.ToString(), $"{width}x{height}x24" })
            info.ArgumentList.Add(a);
        var process = Process.Start(info) ?? throw new InvalidOperationException("Could not start sh for Xvfb.");
        string? display = null;
        var pid = 0;
        var reader = Task.Run(() =>
        {
            while ((display is null || pid == 0) && process.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith("pid ", StringComparison.Ordinal)) pid = int.Parse(line[4..]);
                else if (int.TryParse(line, out var number)) display = ":" + number;
            }
        });
        if (!reader.Wait(TimeSpan.FromSeconds(10)) || display is null)
        {
            EndProcess(pid);
            process.Kill();
            throw new InvalidOperationException("Xvfb did not start (is the xvfb package installed?).");
        }
        return new VirtualServer(process, display, pid);
    }

    public void Dispose()
    {
        EndProcess(serverId);
        // With its server gone the watchdog ends by itself within half a second.
        if (!watchdog.WaitForExit(5000)) watchdog.Kill();
        watchdog.Dispose();
    }

    private static void EndProcess(int id)
    {
        if (id <= 0) return;
        try
        {
            using var process = Process.GetProcessById(id);
            process.Kill();
            process.WaitForExit(5000);
        }
        catch (ArgumentException)
        {
            // Already gone.
        }
    }
}
