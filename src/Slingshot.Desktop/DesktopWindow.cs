using Raylib_cs;
using Slingshot.Desktop.Raylib;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Platform;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Desktop;

/// <summary>
/// The native window: opens resizable at the remembered (or requested) size, switches full screen
/// with F11, reports when the player leaves it (minimised or focus lost) and comes back, and
/// remembers its size when it closes. F11 or Alt+Enter switch full screen.
/// </summary>
public sealed class DesktopWindow : IWindowBackend, IDisposable
{
    public const string Title = "Star-Spangled Slingshot";
    public const int FramesPerSecond = 60;

    private readonly WindowSettings settings;
    private readonly bool sizeFromCommandLine;
    private bool resizedByUser;
    private int frameRate = FramesPerSecond;

    public DesktopWindow(DesktopOptions options, WindowSettings settings)
    {
        this.settings = settings;
        sizeFromCommandLine = options.Size is not null;
        var (width, height) = options.Size ?? settings.Size;

        // Raylib crashes instead of failing when X11 has no display to open, so ask first.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new WindowUnavailableException("The game window could not be opened: there is no display (DISPLAY is not set).");
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        // Multisampling is fixed when the window is made, before it can say what draws it, so it follows
        // what drew it last time: a software rasteriser spends more on multisampling than on the rest of
        // the frame, a graphics card does it nearly free. A first start goes without; the art's own
        // smooth edges make the two look alike.
        Multisampled = options.Multisampled ?? (settings.Renderer is { } known && !GraphicsDriver.IsSoftware(known));
        RL.SetConfigFlags(Flags(Multisampled));
        RL.InitWindow(width, height, Title);
        if (!RL.IsWindowReady())
            throw new WindowUnavailableException("The game window could not be opened: there is no display, or no OpenGL 3.3 driver for it.");
        RendererName = GraphicsDriver.RendererName();
        if (RendererName is not null) settings.RememberRenderer(RendererName);
        RL.SetWindowMinSize(CommandLine.MinWindowWidth, CommandLine.MinWindowHeight);
        RL.SetTargetFPS(FramesPerSecond);
        // Escape is the game's back key, not a way to close the window.
        RL.SetExitKey(KeyboardKey.Null);
        RaylibCanvas.Prepare();
        if (options.Fullscreen) RL.ToggleBorderlessWindowed();
    }

    /// <summary>The window's settings: resizable, in step with the screen's refresh, optionally multisampled.</summary>
    public static ConfigFlags Flags(bool multisampled) =>
        ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | (multisampled ? ConfigFlags.Msaa4xHint : 0);

    /// <summary>What OpenGL renderer draws the window, as its driver names it (null: it could not be asked).</summary>
    public string? RendererName { get; }

    /// <summary>Whether the window smooths edges by multisampling (not on a software renderer).</summary>
    public bool Multisampled { get; }

    /// <summary>The player switched away from the window (minimised it or moved to another one).</summary>
    public event Action? Left;

    /// <summary>The player came back to the window.</summary>
    public event Action? Returned;

    public bool IsAway { get; private set; }

    public bool CloseRequested => RL.WindowShouldClose();

    public int Width => RL.GetScreenWidth();

    public int Height => RL.GetScreenHeight();

    public string Platform => DataFolder.CurrentSystem() switch
    {
        DesktopSystem.Windows => "Windows",
        DesktopSystem.MacOS => "macOS",
        _ => "Linux",
    };

    public string DeviceModel => $"Desktop ({Platform})";

    public bool IsFullscreen => RL.IsWindowState(ConfigFlags.BorderlessWindowMode) || RL.IsWindowFullscreen();

    /// <summary>Once a frame, before the game's frame: frame rate, full-screen key, resizes, leaving and returning.</summary>
    public void Update(int targetFrameRate)
    {
        if (targetFrameRate != frameRate && targetFrameRate > 0)
        {
            frameRate = targetFrameRate;
            RL.SetTargetFPS(frameRate);
        }
        var altEnter = (RL.IsKeyDown(KeyboardKey.LeftAlt) || RL.IsKeyDown(KeyboardKey.RightAlt)) && RL.IsKeyPressed(KeyboardKey.Enter);
        if (RL.IsKeyPressed(KeyboardKey.F11) || altEnter) RL.ToggleBorderlessWindowed();
        if (RL.IsWindowResized() && !IsFullscreen) resizedByUser = true;

        var away = RL.IsWindowMinimized() || !RL.IsWindowFocused();
        if (away == IsAway) return;
        IsAway = away;
        if (away) Left?.Invoke();
        else Returned?.Invoke();
    }

    public void Dispose()
    {
        // A size given on the command line is for this run only, unless the player then resized the window.
        if (!IsFullscreen && !RL.IsWindowMaximized() && (resizedByUser || !sizeFromCommandLine))
            settings.Remember(Width, Height);
        RL.CloseWindow();
    }
}
