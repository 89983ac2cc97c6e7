using System.Diagnostics;

namespace Slingshot.Window.Tests;

/// <summary>Starts the built desktop program as a separate process, the way a user would.</summary>
public static class DesktopProgram
{
    public sealed record Run(int ExitCode, string Output, string Errors);

    /// <summary>The program built beside these tests (same configuration), started with dotnet.</summary>
    public static string ProgramPath()
    {
        var here = AppContext.BaseDirectory;
        var framework = new DirectoryInfo(here).Name;
        var configuration = new DirectoryInfo(here).Parent!.Name;
        var root = RepositoryRoot();
        return Path.Combine(root, "src", "Slingshot.Desktop", "bin", configuration, framework, "Slingshot.Desktop.dll");
    }

    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Slingshot.sln"))) return dir.FullName;
        throw new InvalidOperationException("The tests do not run inside the repository.");
    }

    /// <param name="whileRunning">Given the process id once the log shows readyLine (the program must run with --verbose),
    /// or at once without one; it drives or watches the program (types, clicks).</param>
    /// <param name="display">An X display of the test's own for this run, instead of the shared one.</param>
    /// <param name="executable">Another build of the program to start (a package's launcher), instead of the one beside the tests.</param>
    /// <param name="environment">Variables to set for the program (HOME and the like).</param>
    public static Run Start(IEnumerable<string> arguments, bool needsDisplay, TimeSpan timeout,
        string? readyLine = null, Action<int>? whileRunning = null, bool hideDisplay = false, string? display = null,
        string? executable = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        var program = executable ?? ProgramPath();
        if (!File.Exists(program)) throw new FileNotFoundException("Build the desktop program first.", program);
        if (needsDisplay && TestDisplay.SkipReason is { } noDisplay) throw new InvalidOperationException(noDisplay);
        var info = new ProcessStartInfo(executable ?? "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (executable is null) info.ArgumentList.Add(program);
        else info.WorkingDirectory = Path.GetDirectoryName(program)!;
        foreach (var a in arguments) info.ArgumentList.Add(a);
        if (display is not null) info.Environment["DISPLAY"] = display;
        if (hideDisplay) info.Environment.Remove("DISPLAY");
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) info.Environment[name] = value;

        using var process = new Process { StartInfo = info };
        var output = new System.Text.StringBuilder();
        var errors = new System.Text.StringBuilder();
        using var ready = new ManualResetEventSlim(readyLine is null);
        process.OutputDataReceived += (_, e) =>
        {
            lock (output) output.AppendLine(e.Data);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            lock (errors) errors.AppendLine(e.Data);
            if (readyLine is not null && e.Data?.Contains(readyLine) == true) ready.Set();
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (whileRunning is not null && ready.Wait(timeout)) whileRunning(process.Id);
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The desktop program did not finish within {timeout.TotalSeconds} s.\n{errors}");
        }
        process.WaitForExit();
        return new Run(process.ExitCode, output.ToString(), errors.ToString());
    }

    /// <summary>Runs a command to its end (xdotool and the like) and says whether it succeeded.</summary>
    public static bool Command(string name, params string[] arguments)
    {
        var info = new ProcessStartInfo(name) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        process.WaitForExit(10_000);
        return process.HasExited && process.ExitCode == 0;
    }

    public static bool IsOnPath(string name) => FindOnPath(name) is not null;

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Select(dir => Path.Combine(dir, name))
        .FirstOrDefault(File.Exists);
}
