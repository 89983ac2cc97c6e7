using System.Diagnostics;
using Raylib_cs;
using Slingshot.Desktop.Native;
using Slingshot.Desktop.Raylib;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Platform;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Desktop;

/// <summary>
/// The native window: opens resizable at the remembered (or requested) size, no larger than its
/// monitor, switches full screen with F11 or Alt+Enter, reports when the player leaves it (minimised
/// or focus lost) and comes back, and remembers its size when it closes.
/// </summary>
public sealed class DesktopWindow : IWindowBackend, IDisposable
{
    public const string Title = "Star-Spangled Slingshot";
    public const int FramesPerSecond = 60;

    /// <summary>While the player is away, how long the loop sleeps between looks at the window's events.</summary>
    public static readonly TimeSpan AwayPoll = TimeSpan.FromMilliseconds(40);

    private readonly WindowSettings settings;
    private readonly bool sizeFromCommandLine;
    private readonly (int Width, int Height) openedSize;
    private readonly Stopwatch sinceDrawn = Stopwatch.StartNew();
    private bool resizedByUser;
    private bool resizedSinceDrawn;
    private bool returnedSinceDrawn;
    private int frameRate = FramesPerSecond;
    private readonly List<KeyboardKey> keysPressed = new();

    /// <param name="assetsRoot">Where the icons are; without it the window keeps the system's default icon.</param>
    public DesktopWindow(DesktopOptions options, WindowSettings settings, string? assetsRoot = null, Action<string>? log = null)
    {
        this.settings = settings;
        sizeFromCommandLine = options.Size is not null;
        var requested = options.Size ?? settings.Size;

        using var probe = DisplayProbe.Check();
        if (probe.Problem is { } reason) throw new WindowUnavailableException(reason);
        // Multisampling is fixed when the window is made, before it can say what draws it, so it follows
        // what drew it last time: a software rasteriser spends more on multisampling than on the rest of
        // the frame, a graphics card does it nearly free. A first start goes without; the art's own
        // smooth edges make the two look alike.
        Multisampled = options.Multisampled ?? (settings.Renderer is { } known && !GraphicsDriver.IsSoftware(known));
        // Opened hidden and small, then sized to fit its monitor, which is only known once the window system runs.
        RL.SetConfigFlags(Flags(Multisampled) | ConfigFlags.HiddenWindow);
        RL.InitWindow(Math.Min(requested.Width, WindowSettings.DefaultWidth), Math.Min(requested.Height, WindowSettings.DefaultHeight), Title);
        if (!RL.IsWindowReady())
        {
            var said = new List<string>();
            RaylibLog.Drain(said.Add);
            throw new WindowUnavailableException("there is no OpenGL 3.3 driver for the display (" + string.Join("; ", said) + ")");
        }
        RendererName = GraphicsDriver.RendererName();
        if (RendererName is not null) settings.RememberRenderer(RendererName);
        var monitor = RL.GetCurrentMonitor();
        var monitorSize = (RL.GetMonitorWidth(monitor), RL.GetMonitorHeight(monitor));
        openedSize = FitToMonitor(requested, monitorSize);
        RL.SetWindowSize(openedSize.Width, openedSize.Height);
        var origin = RL.GetMonitorPosition(monitor);
        RL.SetWindowPosition((int)origin.X + (monitorSize.Item1 - openedSize.Width) / 2, (int)origin.Y + (monitorSize.Item2 - openedSize.Height) / 2);
        RL.SetWindowMinSize(CommandLine.MinWindowWidth, CommandLine.MinWindowHeight);
        if (assetsRoot is not null) WindowIcon.Apply(assetsRoot, log ?? (_ => { }));
        RL.ClearWindowState(ConfigFlags.HiddenWindow);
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

    /// <summary>What the loop does with this frame: see FramePlan.</summary>
    public FrameKind NextFrame =>
        FramePlan.Choose(IsAway, IsAway && RL.IsWindowMinimized(), resizedSinceDrawn || returnedSinceDrawn, sinceDrawn.Elapsed);

    /// <summary>
    /// Ends a frame begun with BeginDrawing: shows it, or, when it was left undrawn, only looks at the
    /// window's events; then waits out the rest of the frame's slot.
    /// </summary>
    /// <param name="started">Stopwatch timestamp of the frame's start.</param>
    public void EndFrame(bool undrawn, long started)
    {
        if (undrawn)
        {
            RL.PollInputEvents();
        }
        else
        {
            RL.EndDrawing();
            Drawn();
        }
        // Raylib paces a drawn frame from the end of the last one it showed, which after frames left
        // undrawn is long past: the slot is counted from this frame's start instead.
        var rest = 1.0 / frameRate - Stopwatch.GetElapsedTime(started).TotalSeconds;
        if (rest > 0) RL.WaitTime(rest);
    }

    /// <summary>The largest size up to the requested one that the monitor can show, and never under the minimum the game lays out in.</summary>
    public static (int Width, int Height) FitToMonitor((int Width, int Height) requested, (int Width, int Height) monitor)
    {
        static int Fit(int want, int room, int least) => room <= 0 ? want : Math.Max(Math.Min(want, room), Math.Min(least, room));
        return (Fit(requested.Width, monitor.Width, CommandLine.MinWindowWidth), Fit(requested.Height, monitor.Height, CommandLine.MinWindowHeight));
    }

    /// <summary>Once a frame, before the game's frame: frame rate, full-screen keys, resizes, leaving and returning.</summary>
    public void Update(int targetFrameRate)
    {
        if (targetFrameRate != frameRate && targetFrameRate > 0)
        {
            frameRate = targetFrameRate;
            RL.SetTargetFPS(frameRate);
        }
        ReadKeysPressed();
        if (FullScreenKeyPressed()) RL.ToggleBorderlessWindowed();
        if (RL.IsWindowResized())
        {
            resizedSinceDrawn = true;
            if (!IsFullscreen && (Width, Height) != openedSize) resizedByUser = true;
        }

        var away = RL.IsWindowMinimized() || !RL.IsWindowFocused();
        if (away == IsAway) return;
        IsAway = away;
        if (away) Left?.Invoke();
        else
        {
            returnedSinceDrawn = true;
            Returned?.Invoke();
        }
    }

    /// <summary>
    /// In place of a frame not drawn while away (the game is paused): sleeps a little and looks at the
    /// window's events, so coming back is seen at once.
    /// </summary>
    public static void WaitWhileAway()
    {
        Thread.Sleep(AwayPoll);
        RL.PollInputEvents();
    }

    /// <summary>A frame was drawn: the next redraw while away is counted from now.</summary>
    public void Drawn()
    {
        resizedSinceDrawn = false;
        returnedSinceDrawn = false;
        sinceDrawn.Restart();
    }

    /// <summary>
    /// Keys pressed since the last frame, in order. Raylib's queue keeps a tap shorter than a frame,
    /// which its key states miss; it is read here, once a frame, for the window and for RaylibInput.
    /// </summary>
    public IReadOnlyList<KeyboardKey> KeysPressed => keysPressed;

    private void ReadKeysPressed()
    {
        keysPressed.Clear();
        for (var k = (KeyboardKey)RL.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)RL.GetKeyPressed()) keysPressed.Add(k);
    }

    /// <summary>F11, or Alt+Enter, the other common full-screen key (RaylibInput keeps that Enter from the game).</summary>
    private bool FullScreenKeyPressed() =>
        keysPressed.Contains(KeyboardKey.F11) || keysPressed.Any(k => IsEnter(k) && AltWith(k));

    /// <summary>
    /// Whether Alt was held when this key came this frame: held now, or let go since the last frame
    /// (a quick Alt+Enter may end within one frame), or pressed earlier in this frame's queue.
    /// </summary>
    internal bool AltWith(KeyboardKey key)
    {
        foreach (var alt in new[] { KeyboardKey.LeftAlt, KeyboardKey.RightAlt })
            if (RL.IsKeyDown(alt) || RL.IsKeyReleased(alt)) return true;
        var at = keysPressed.IndexOf(key);
        return keysPressed.Take(at).Any(k => k is KeyboardKey.LeftAlt or KeyboardKey.RightAlt);
    }

    internal static bool IsEnter(KeyboardKey key) => key is KeyboardKey.Enter or KeyboardKey.KpEnter;

    public void Dispose()
    {
        // A size given on the command line is for this run only, unless the player then resized the window.
        if (!IsFullscreen && !RL.IsWindowMaximized() && (resizedByUser || !sizeFromCommandLine))
            settings.Remember(Width, Height);
        RL.CloseWindow();
    }
}
