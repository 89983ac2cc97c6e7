using System.Collections.Concurrent;
using System.Diagnostics;

namespace Slingshot.Game.Tests.Reliability;

/// <summary>
/// A program of the repository started with dotnet as a separate process: the reliability child (a
/// headless game saving on a real data folder) or the desktop program. Its output lines are collected
/// as they come, and it can be killed at any moment, as a power cut or the task manager would.
/// </summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly BlockingCollection<string> lines = new();
    private readonly List<string> seen = new();

    private ChildProcess(string program, IEnumerable<string> arguments, bool hideDisplay)
    {
        if (!File.Exists(program)) throw new FileNotFoundException("Build the solution first.", program);
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(program);
        foreach (var a in arguments) info.ArgumentList.Add(a);
        if (hideDisplay) info.Environment.Remove("DISPLAY");
        process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) lines.CompleteAdding();
            else lines.Add(e.Data);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (Errors) Errors.Add(e.Data);
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The headless child of the reliability tests.</summary>
    public static ChildProcess Child(params string[] arguments) =>
        new(BuiltProgram("tests", "Slingshot.Reliability.Child"), arguments, hideDisplay: true);

    /// <summary>The desktop program itself, with no display to open a window on.</summary>
    public static ChildProcess Desktop(params string[] arguments) =>
        new(BuiltProgram("src", "Slingshot.Desktop"), arguments, hideDisplay: true);

    public List<string> Errors { get; } = new();

    /// <summary>Every output line taken so far.</summary>
    public IReadOnlyList<string> Lines => seen;

    /// <summary>Takes output lines until one equals pLine; false when the output ends or time runs out first.</summary>
    public bool WaitFor(string pLine, TimeSpan pTimeout)
    {
        var deadline = DateTime.UtcNow + pTimeout;
        while (lines.TryTake(out var line, Remaining(deadline)))
        {
            seen.Add(line);
            if (line == pLine) return true;
        }
        return false;
    }

    /// <summary>Kills at once (SIGKILL), then takes every line the process had written.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        while (lines.TryTake(out var line, TimeSpan.FromSeconds(5))) seen.Add(line);
    }

    /// <summary>Waits for a process that ends by itself and answers its exit code.</summary>
    public int WaitForExit(TimeSpan pTimeout)
    {
        if (!process.WaitForExit(pTimeout))
        {
            Kill();
            throw new TimeoutException($"{process.StartInfo.ArgumentList[0]} did not end within {pTimeout.TotalSeconds} s");
        }
        process.WaitForExit();
        while (lines.TryTake(out var line, TimeSpan.FromSeconds(5))) seen.Add(line);
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
        lines.Dispose();
    }

    private static TimeSpan Remaining(DateTime pDeadline) =>
        pDeadline > DateTime.UtcNow ? pDeadline - DateTime.UtcNow : TimeSpan.Zero;

    /// <summary>A project's program built in the same configuration as these tests.</summary>
    private static string BuiltProgram(string pFolder, string pProject)
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var framework = here.Name;
        var configuration = here.Parent!.Name;
        var root = here;
        while (!File.Exists(Path.Combine(root.FullName, "Slingshot.sln"))) root = root.Parent ?? throw new InvalidOperationException("The tests do not run inside the repository.");
        return Path.Combine(root.FullName, pFolder, pProject, "bin", configuration, framework, pProject + ".dll");
    }
}
