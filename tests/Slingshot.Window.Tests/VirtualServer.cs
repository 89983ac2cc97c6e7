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
    private const string Watchdog = """
        Xvfb -displayfd 1 -screen 0 "$2" -nolisten tcp -noreset 2>/dev/null &
        x=$!
        echo "pid $x"
        trap 'kill $x 2>/dev/null' EXIT HUP INT TERM
        while kill -0 "$1" 2>/dev/null && kill -0 $x 2>/dev/null; do sleep 0.5; done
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
            process.Kill(entireProcessTree: true);
            throw new InvalidOperationException("Xvfb did not start (is the xvfb package installed?).");
        }
        return new VirtualServer(process, display, pid);
    }

    public void Dispose()
    {
        try
        {
            if (serverId > 0) Process.GetProcessById(serverId).Kill();
        }
        catch (ArgumentException)
        {
            // Already gone.
        }
        if (!watchdog.HasExited) watchdog.Kill(entireProcessTree: true);
        watchdog.WaitForExit(5000);
        watchdog.Dispose();
    }
}
