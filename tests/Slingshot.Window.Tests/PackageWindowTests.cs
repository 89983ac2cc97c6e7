using System.Diagnostics;
using Slingshot.Engine.Platform;

namespace Slingshot.Window.Tests;

/// <summary>
/// The Linux package (tools/package.sh linux-x64) started from its folder the way a user starts it:
/// through its launcher, with a home folder of its own. It draws what the tested build draws, prints
/// nothing, keeps its saves under that home, and leaves the .NET runtime's diagnostics off.
/// </summary>
public sealed class PackageWindowTests : IDisposable
{
    private static readonly TimeSpan DiagnosticsWatch = TimeSpan.FromSeconds(2);

    private readonly string folder = Path.Combine(Path.GetTempPath(), "slingshot-package-" + Guid.NewGuid().ToString("N"));

    public PackageWindowTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The newest package folder under dist/, or null.</summary>
    public static string? LinuxPackage()
    {
        var dist = new DirectoryInfo(Path.Combine(DesktopProgram.RepositoryRoot(), "dist"));
        return dist.Exists
            ? dist.GetDirectories("StarSpangledSlingshot-*-linux-x64").OrderByDescending(d => d.LastWriteTimeUtc).FirstOrDefault()?.FullName
            : null;
    }

    [PackageFact]
    public void ThePackageStartsFromItsFolderOnTheSplashThatTheTestedBuildDraws()
    {
        var package = LinuxPackage() ?? throw new InvalidOperationException("No Linux package: run tools/package.sh linux-x64 first.");
        var home = Path.Combine(folder, "home");
        Directory.CreateDirectory(home);
        string[] Arguments(string shot) => ["--frames", "120", "--screenshot", shot, "--seed", "1", "--mute"];

        var packageFiles = false;
        var shipped = DesktopProgram.Start(Arguments(Path.Combine(folder, "package.png")), needsDisplay: true, TimeSpan.FromSeconds(60),
            whileRunning: pid => packageFiles = DiagnosticsFilesAppear(pid),
            executable: Path.Combine(package, "star-spangled-slingshot"),
            environment: new Dictionary<string, string>
            {
                ["HOME"] = home,
                ["XDG_DATA_HOME"] = Path.Combine(home, ".local", "share"),
                // As in a user's session: nobody asked for the diagnostics.
                ["DOTNET_EnableDiagnostics"] = "",
            });
        Assert.True(shipped.ExitCode == 0, shipped.Errors);
        Assert.Equal("", shipped.Output.Trim() + shipped.Errors.Trim());
        // A fresh home: the window opens at the default size and remembers it there.
        Assert.True(File.Exists(Path.Combine(home, ".local", "share", "StarSpangledSlingshot", "window.txt")));
        Assert.False(packageFiles, "the package's runtime opened its diagnostics socket and pipes");

        // The build the tests run leaves diagnostics on, so the watch above can see them.
        var buildFiles = false;
        var built = DesktopProgram.Start([.. Arguments(Path.Combine(folder, "build.png")), "--data-dir", Path.Combine(folder, "data")],
            needsDisplay: true, TimeSpan.FromSeconds(60), whileRunning: pid => buildFiles = DiagnosticsFilesAppear(pid));
        Assert.True(built.ExitCode == 0, built.Errors);
        Assert.True(buildFiles, "the watch for diagnostics files saw none even where they are on");

        var a = Decode(Path.Combine(folder, "package.png"));
        var b = Decode(Path.Combine(folder, "build.png"));
        Assert.Equal((1024, 768), (a.Width, a.Height));
        var differing = 0;
        var samples = 0;
        for (var y = 0; y < a.Height; y += 8)
            for (var x = 0; x < a.Width; x += 8, samples++)
            {
                var (p, q) = (a[x, y], b[x, y]);
                if (Math.Abs(p.R - q.R) > 16 || Math.Abs(p.G - q.G) > 16 || Math.Abs(p.B - q.B) > 16) differing++;
            }
        Assert.True(differing <= samples / 100, $"{differing} of {samples} sampled pixels differ from the tested build's splash");
    }

    /// <summary>Watches the temporary folder while the process runs for the socket and pipes the runtime's diagnostics make.</summary>
    private static bool DiagnosticsFilesAppear(int pid)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < DiagnosticsWatch)
        {
            if (Directory.GetFiles(Path.GetTempPath(), $"dotnet-diagnostic-{pid}-*").Length > 0
                || Directory.GetFiles(Path.GetTempPath(), $"clr-debug-pipe-{pid}-*").Length > 0) return true;
            Thread.Sleep(50);
        }
        return false;
    }

    private static RgbaImage Decode(string path)
    {
        Assert.True(ImageCodec.TryDecode(File.ReadAllBytes(path), out var image, out var error), error);
        return image;
    }
}
