/*
 * Runs the game as a separate process through DesktopProgram.Start and judges it from outside: by
 * exit code, by what it prints, and by the pixels of a screenshot it saves. One test compares that
 * picture with the positions and colours published by TestScene, so the scene and these checks
 * must change together. The others cover command line errors, an unreachable display and a quiet
 * normal run. xUnit builds a new instance for each test case, so each gets its own scratch folder,
 * which Dispose removes.
 */
using System.Numerics;
using Slingshot.Desktop.Diagnostics;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Rendering;

namespace Slingshot.Window.Tests;

/// <summary>Starts the real program on the test scene and reads its screenshot.</summary>
public sealed class TestSceneWindowTests : IDisposable
{
    /// <summary>
    /// The size asked of the program, checked against the picture, and used to flip rows; the
    /// title's column range below also depends on this width.
    /// </summary>
    private const int Width = 1024;
    private const int Height = 768;
    /// <summary>
    /// Only a path: nothing here creates the folder, the program is just told to use it.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "slingshot-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A run that wrote nothing may leave no folder, and deleting a missing one would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [DisplayFact]
    public void TheWindowDrawsTheTestScene()
    {
        var shot = Path.Combine(folder, "shot.png");
        var run = DesktopProgram.Start(
            ["--test-scene", "--frames", "20", "--screenshot", shot, "--size", $"{Width}x{Height}", "--data-dir", folder, "--mute"],
            needsDisplay: true, TimeSpan.FromSeconds(60));
        // Checked before the file is read, so a failed run reports its own errors instead of a
        // missing screenshot.
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        Assert.True(ImageCodec.TryDecode(File.ReadAllBytes(shot), out var image, out var error), error);
        Assert.Equal((Width, Height), (image.Width, image.Height));

        // Each place, in screen pixels from the bottom-left, and the colour the scene puts there.
        var expectations = new (string What, Vector2 At, Color Colour)[]
        {
            ("backdrop", new(30, 300), TestScene.Backdrop),
            ("red square where nothing covers it", TestScene.RedCentre + new Vector2(-60, 60), TestScene.Red),
            ("gold over red: depth, not creation order", (TestScene.RedCentre + TestScene.GoldCentre) / 2, TestScene.Gold),
            ("gold square", TestScene.GoldCentre + new Vector2(60, -60), TestScene.Gold),
            ("half-transparent white over the backdrop", TestScene.GlassCentre, Blend(Color.White, TestScene.Backdrop, TestScene.GlassAlpha)),
            ("mirrored flag: blue comes first", TestScene.FlagCentre - new Vector2(TestScene.FlagSize.X / 4 + 10, 0), TestScene.Blue),
            ("mirrored flag: red comes last", TestScene.FlagCentre + new Vector2(TestScene.FlagSize.X / 4 + 10, 0), TestScene.Red),
            ("star centre", TestScene.StarCentre, TestScene.Gold),
        };
        foreach (var (what, at, colour) in expectations)
        {
            // Scene positions count up from the bottom, image rows down from the top: the backdrop
            // point (30, 300) is read at column 30, row 768 - 1 - 300 = 467.
            var pixel = image[(int)at.X, Height - 1 - (int)at.Y];
            Assert.True(Near(pixel, colour), $"{what} at {at}: expected {colour.ToBytes()}, found {pixel}");
        }

        // With the fonts in place the title is drawn: white glyph pixels in the band under its top.
        if (File.Exists(Path.Combine(DesktopProgram.RepositoryRoot(), "assets", "fonts", "Display.ttf")))
        {
            // TitlePosition.Y is the title's top edge measured from the bottom, so subtracting it
            // from the height gives the first image row of the band.
            var top = Height - (int)TestScene.TitlePosition.Y;
            var white = 0;
            // Columns 312 to 711 are the middle 400 of 1024, since (1024 - 400) / 2 = 312.
            for (var y = top; y < top + (int)TestScene.TitleHeight; y++)
                for (var x = 312; x < 712; x++)
                    if (Near(image[x, y], Color.White)) white++;
            Assert.True(white > 1000, $"the title shows only {white} white pixels");
        }
    }

    [Fact]
    public void HelpAndBadArgumentsNeedNoWindow()
    {
        var help = DesktopProgram.Start(["--help"], needsDisplay: false, TimeSpan.FromSeconds(30));
        Assert.Equal(0, help.ExitCode);
        Assert.Contains("--screenshot FILE", help.Output);

        var bad = DesktopProgram.Start(["--size", "huge"], needsDisplay: false, TimeSpan.FromSeconds(30));
        Assert.Equal(2, bad.ExitCode);
        Assert.Contains("--size needs a width and height", bad.Errors);
        Assert.Contains("Usage:", bad.Errors);
    }

    /// <summary>
    /// Null runs the program with DISPLAY hidden; the other values are handed over as the display
    /// to try.
    /// </summary>
    [Theory]
    [InlineData(null, "there is no display (DISPLAY is not set)")]
    [InlineData(":4242", "the display \":4242\" could not be reached")]
    [InlineData("no-such-host:0", "the display \"no-such-host:0\" could not be reached")]
    public void WithoutADisplayToOpenTheProgramSaysWhyAndEnds(string? display, string reason)
    {
        // On other systems the case passes without starting anything.
        if (!OperatingSystem.IsLinux()) return;
        var run = DesktopProgram.Start(["--frames", "1", "--data-dir", folder], needsDisplay: false, TimeSpan.FromSeconds(30),
            hideDisplay: display is null, display: display);
        // The whole trimmed error text is compared, so one extra line, such as a stack trace,
        // fails the case.
        Assert.Equal((Slingshot.Desktop.WindowUnavailableException.ExitCode, "The game window could not be opened: " + reason + "."),
            (run.ExitCode, run.Errors.Trim()));
    }

    [DisplayFact]
    public void ANormalRunPrintsNothingButTheLineAboutAMissingSoundDevice()
    {
        var run = DesktopProgram.Start(["--test-scene", "--frames", "5", "--data-dir", folder], needsDisplay: true, TimeSpan.FromSeconds(60));
        Assert.Equal(0, run.ExitCode);
        Assert.Equal("", run.Output.Trim());
        Assert.True(run.Errors.Trim() is "" or Slingshot.Desktop.Raylib.RaylibAudio.NoDeviceMessage, run.Errors);
    }

    /// <summary>
    /// Weighs each channel by alpha: 1 over 0.2 at alpha 0.5 gives 0.5 + 0.1 = 0.6.
    /// </summary>
    private static Color Blend(Color top, Color under, float alpha) => new(
        top.R * alpha + under.R * (1 - alpha), top.G * alpha + under.G * (1 - alpha), top.B * alpha + under.B * (1 - alpha));

    /// <summary>
    /// Allows 6 steps either way per channel for rounding and blending, so an expected 200 accepts
    /// 194 to 206; alpha is ignored.
    /// </summary>
    private static bool Near((byte R, byte G, byte B, byte A) pixel, Color expected)
    {
        var (r, g, b, _) = expected.ToBytes();
        return Math.Abs(pixel.R - r) <= 6 && Math.Abs(pixel.G - g) <= 6 && Math.Abs(pixel.B - b) <= 6;
    }
}
