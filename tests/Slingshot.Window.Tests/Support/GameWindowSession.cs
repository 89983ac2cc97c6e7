using Slingshot.Desktop;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Storage;
using Slingshot.Game.Framework;
using Slingshot.Game.Shell;

namespace Slingshot.Window.Tests.Support;

/// <summary>
/// The game booted in the real window for a tour: each <see cref="Run"/> shows a step of frames and saves
/// its last one, which <see cref="Shot"/> keeps beside the test binaries (screenshots/PREFIX-NAME-WxH.png)
/// for a person to look at. Touches go in through Main as the input component hands them over.
/// </summary>
public sealed class GameWindowSession : IDisposable
{
    private readonly string prefix;
    private readonly int framesPerStep;
    private readonly int framesPerWaitSecond;
    private readonly string folder;
    private readonly string shots = Path.Combine(AppContext.BaseDirectory, "screenshots");
    private readonly string lastFrame;
    private DesktopHost? host;
    private Main? main;
    private IDisposable? context;

    /// <param name="pPrefix">Starts every screenshot's name.</param>
    /// <param name="pFramesPerStep">Frames shown by one <see cref="Run"/>.</param>
    /// <param name="pFramesPerWaitSecond">Frames a second of <see cref="WaitFor"/> stands for.</param>
    public GameWindowSession(string pPrefix, int pFramesPerStep, int pFramesPerWaitSecond)
    {
        prefix = pPrefix;
        framesPerStep = pFramesPerStep;
        framesPerWaitSecond = pFramesPerWaitSecond;
        folder = Path.Combine(Path.GetTempPath(), "slingshot-" + pPrefix + "-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Directory.CreateDirectory(shots);
        lastFrame = Path.Combine(folder, "frame.png");
    }

    public (int Width, int Height) Size { get; private set; }

    public Main Main => main!;

    /// <summary>Opens the window; pStore may fill the save file first; the game runs at pTimeScale times its speed.</summary>
    public void Boot(int pWidth, int pHeight, float pTimeScale, Action<IKeyValueStore>? pStore = null)
    {
        Size = (pWidth, pHeight);
        host = new DesktopHost(new DesktopOptions
        {
            Size = Size,
            DataDir = folder,
            Mute = true,
            Seed = 5,
            Frames = framesPerStep,
            Screenshot = lastFrame,
        });
        if (pStore is not null)
        {
            pStore(host.Store);
            host.Store.Save();
        }
        (main, context) = GameApp.Boot(host.Engine, host.Clock, host.Store);
        host.Engine.TimeScale = pTimeScale;
    }

    public void Run() => host!.Run();

    public void WaitFor(Func<bool> pCondition, float pSeconds, string pWhat)
    {
        for (var i = 0; i < pSeconds * framesPerWaitSecond / framesPerStep; i++)
        {
            if (pCondition()) return;
            Run();
        }
        throw new Xunit.Sdk.XunitException("Waited " + pSeconds + " s for " + pWhat);
    }

    /// <summary>Game pixels, as the input component hands a touch to Main (in screen pixels).</summary>
    public void Touch(float pX, float pY, int pType) =>
        Main.TouchEvent(-1, pType, pX + global.LetterBoxWidth(), pY + global.LetterBoxHeight());

    public void Tap(float pX, float pY)
    {
        Touch(pX, pY, Controls.TouchBegan);
        Touch(pX, pY, Controls.TouchEnded);
    }

    /// <summary>Keeps the last frame shown under its name, checked to be a whole picture of the window.</summary>
    public RgbaImage Shot(string pName)
    {
        var path = Path.Combine(shots, prefix + "-" + pName + "-" + Size.Width + "x" + Size.Height + ".png");
        File.Copy(lastFrame, path, true);
        Assert.True(ImageCodec.TryDecode(File.ReadAllBytes(path), out var image, out var error), error);
        Assert.Equal(Size, (image.Width, image.Height));
        return image;
    }

    public void Dispose()
    {
        context?.Dispose();
        host?.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
