/*
 * Checks how the window's size and renderer name are carried from one run to the next, and how a
 * size is cut down to the monitor. The tests write settings into a temporary folder, open them
 * afresh and compare, so what they see has been through the file. Two of them start the real
 * program on that folder and take the size of its screenshot as the size of the window. xUnit
 * makes a new instance for each case, so each begins with nothing remembered.
 */
using Slingshot.Desktop;
using Slingshot.Engine.Storage;

namespace Slingshot.Window.Tests.Desktop;

public sealed class WindowSettingsTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "slingshot-settings-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Not every test writes to the folder, and Directory.Delete throws when it is missing.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// One bad dimension discards both: 100x960 gives 1024x768, not 1024x960.
    /// </summary>
    [Theory]
    [InlineData(1280, 960, 1280, 960)]
    [InlineData(100, 960, 1024, 768)]
    [InlineData(1280, 0, 1024, 768)]
    [InlineData(99999, 960, 1024, 768)]
    public void ARememberedSizeIsUsedOnlyWhenSensible(int width, int height, int expectedWidth, int expectedHeight)
    {
        // Writes the raw keys to the file that WindowSettings reads, so that unusable values get
        // there without passing through Remember.
        var store = FileKeyValueStore.Open(folder, _ => { }, WindowSettings.FileName);
        store.SetInt("WindowWidth", width);
        store.SetInt("WindowHeight", height);
        store.Save();
        Assert.Equal((expectedWidth, expectedHeight), WindowSettings.Open(folder, _ => { }).Size);
    }

    [Fact]
    public void NothingRememberedMeansTheDefaultSize()
    {
        Assert.Equal((1024, 768), WindowSettings.Open(folder, _ => { }).Size);
    }

    [DisplayFact]
    public void TheProgramOpensAtTheRememberedSize()
    {
        // This differs from the default 1024x768, and no --size is passed below, so only the
        // remembered size can make the test pass.
        WindowSettings.Open(folder, _ => { }).Remember(800, 640);
        var shot = Path.Combine(folder, "shot.png");
        var run = DesktopProgram.Start(["--test-scene", "--frames", "2", "--screenshot", shot, "--data-dir", folder, "--mute"],
            needsDisplay: true, TimeSpan.FromSeconds(60));
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.True(Slingshot.Engine.Platform.ImageCodec.TryDecode(File.ReadAllBytes(shot), out var image, out _));
        Assert.Equal((800, 640), (image.Width, image.Height));
        var settings = WindowSettings.Open(folder, _ => { });
        Assert.Equal((800, 640), settings.Size);
        // What drew the window is kept for the next start's choice of multisampling.
        Assert.False(string.IsNullOrEmpty(settings.Renderer));
    }

    [Fact]
    public void TheRendererIsRememberedBesideTheSize()
    {
        Assert.Null(WindowSettings.Open(folder, _ => { }).Renderer);
        var settings = WindowSettings.Open(folder, _ => { });
        // The two values are stored by separate calls, and the second must not lose what the first
        // wrote.
        settings.Remember(800, 640);
        settings.RememberRenderer("llvmpipe (LLVM 15.0.6, 256 bits)");
        var again = WindowSettings.Open(folder, _ => { });
        Assert.Equal("llvmpipe (LLVM 15.0.6, 256 bits)", again.Renderer);
        Assert.Equal((800, 640), again.Size);
    }

    /// <summary>
    /// Each dimension is limited on its own, so the shape may change: 3000x700 on a 1366x768
    /// monitor becomes 1366x700. A monitor reported as 0x0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1920, 1080, 1024, 768)]
    [InlineData(16384, 16384, 1920, 1080, 1920, 1080)]
    [InlineData(3000, 700, 1366, 768, 1366, 700)]
    [InlineData(1024, 768, 300, 200, 300, 200)]
    [InlineData(1024, 768, 0, 0, 1024, 768)]
    public void AWindowIsNoLargerThanItsMonitor(int width, int height, int monitorWidth, int monitorHeight, int expectedWidth, int expectedHeight)
    {
        Assert.Equal((expectedWidth, expectedHeight), DesktopWindow.FitToMonitor((width, height), (monitorWidth, monitorHeight)));
    }

    [DisplayFact]
    public void AnOversizedSizeFromTheCommandLineOrTheRememberedOneOpensAtTheScreenSize()
    {
        // A display of known size makes the expected result independent of the machine's own
        // screen.
        using var server = VirtualServer.Start(1280, 1024);
        var shot = Path.Combine(folder, "shot.png");
        (int, int) Opened(params string[] extra)
        {
            var run = DesktopProgram.Start(["--test-scene", "--frames", "2", "--screenshot", shot, "--data-dir", folder, "--mute", .. extra],
                needsDisplay: true, TimeSpan.FromSeconds(60), display: server.DisplayName);
            Assert.True(run.ExitCode == 0, run.Errors);
            Assert.True(Slingshot.Engine.Platform.ImageCodec.TryDecode(File.ReadAllBytes(shot), out var image, out _));
            return (image.Width, image.Height);
        }

        Assert.Equal((1280, 1024), Opened("--size", "16000x12000"));
        // Written only after the first run, because that run uses the same folder and stores its
        // own size at its end.
        var store = FileKeyValueStore.Open(folder, _ => { }, WindowSettings.FileName);
        store.SetInt("WindowWidth", 16000);
        store.SetInt("WindowHeight", 12000);
        store.Save();
        Assert.Equal((1280, 1024), Opened());
        // What is written back at the end is the size the window had, so the oversized one does not return.
        Assert.Equal((1280, 1024), WindowSettings.Open(folder, _ => { }).Size);
    }
}
