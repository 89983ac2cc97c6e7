using System.Diagnostics;

namespace Slingshot.AssetGen.Sounds;

/// <summary>
/// Runs the command-line tools the generator needs (espeak-ng, sox, oggenc, oggdec). Arguments go to the
/// program one by one, never through a shell.
/// </summary>
public static class ExternalTool
{
    public const string InstallHint = "apt-get install -y espeak-ng sox libsox-fmt-all vorbis-tools";

    public static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed ({process.ExitCode}): {errors.Result.Trim()}");
    }

    /// <summary>The names of the required programs that cannot be started.</summary>
    public static IReadOnlyList<string> Missing(params string[] programs) =>
        programs.Where(p => !Exists(p)).ToList();

    private static bool Exists(string program)
    {
        try
        {
            Run(program, "--version");
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }
}
