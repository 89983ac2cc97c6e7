using Slingshot.Desktop.Raylib;
using Slingshot.Engine;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Storage;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Desktop;

/// <summary>
/// The desktop program around the engine: the window and its backends, the engine, the saved state and
/// the platform services the game needs, and the frame loop. The game hooks in through Engine (its
/// scene), the services below, and the Paused / Resumed events, which fire when the player minimises
/// the window or switches away from it and when they come back.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private readonly DesktopOptions options;
    private readonly DesktopWindow window;
    private readonly RaylibRenderer renderer;
    private readonly RaylibAudio? audio;
    private readonly HttpWebClient web = new();
    private readonly DataFolderLock? folderLock;

    /// <exception cref="AlreadyRunningException">another copy of the game holds the data folder</exception>
    public DesktopHost(DesktopOptions options)
    {
        this.options = options;
        DataFolderPath = DataFolder.Resolve(options.DataDir);
        // Before the window: a second copy ends at once, with nothing opened and nothing written.
        switch (DataFolderLock.TryAcquire(DataFolderPath, out folderLock, out var lockProblem))
        {
            case DataFolderLockState.HeldElsewhere:
                throw new AlreadyRunningException(DataFolderPath);
            case DataFolderLockState.Unavailable:
                // A read-only folder: no copy can save there, and the game says so when it tries.
                Console.Error.WriteLine($"Data folder: could not lock {DataFolderPath} ({lockProblem}); running without the lock");
                break;
        }
        window = new DesktopWindow(options, WindowSettings.Open(DataFolderPath, Console.Error.WriteLine));
        renderer = new RaylibRenderer(Console.Error.WriteLine);
        audio = RaylibAudio.Open(options.Mute, Console.Error.WriteLine);
        // The engine finds assets/ beside the program (the build copies it there) or above it in the repository.
        Engine = new GameEngine(new RaylibBackend(window, renderer, new RaylibInput(), audio),
            new EngineOptions { Seed = options.Seed, LogEcho = Console.Error });
        Store = FileKeyValueStore.Open(DataFolderPath, Engine.Log.Write);
        Links = new BrowserLinkOpener(Engine.Log.Write);
        window.Left += () =>
        {
            Engine.Log.Write("Window: the player left the window; pausing");
            Paused?.Invoke();
        };
        window.Returned += () =>
        {
            Engine.Log.Write("Window: the player is back; resuming");
            Resumed?.Invoke();
        };
    }

    public GameEngine Engine { get; }

    /// <summary>The game's saved state.</summary>
    public IKeyValueStore Store { get; }

    /// <summary>Where the saved state (and downloaded pictures) live.</summary>
    public string DataFolderPath { get; }

    public IClock Clock { get; } = new SystemClock();

    public IWebClient Web => web;

    public ILinkOpener Links { get; }

    /// <summary>The player left the window (minimised, or another window took the focus): pause the game.</summary>
    public event Action? Paused;

    /// <summary>The player is back: resume the game.</summary>
    public event Action? Resumed;

    /// <summary>Runs frames until the window closes, the game quits, or --frames is reached.</summary>
    public void Run()
    {
        // A counted run is a diagnostic: fixed frame times make it repeat exactly.
        var fixedDelta = options.Frames is not null ? 1f / DesktopWindow.FramesPerSecond : (float?)null;
        for (var frame = 1; ; frame++)
        {
            var closing = window.CloseRequested || Engine.QuitRequested;
            if (closing && options.Screenshot is null) return;
            var last = closing || frame == options.Frames;
            window.Update(Engine.TargetFrameRate);
            audio?.Update();

            RL.BeginDrawing();
            RL.ClearBackground(Raylib_cs.Color.Black);
            // When the window is closing the frame is drawn once more, without time passing, for the screenshot.
            Engine.RunFrame(closing ? 0 : fixedDelta ?? RL.GetFrameTime());
            if (last && options.Screenshot is { } path && RaylibScreenshot.Save(path, Engine.Log.Write))
                Engine.Log.Write($"Screenshot: saved {Path.GetFullPath(path)}");
            RL.EndDrawing();
            if (last) return;
        }
    }

    public void Dispose()
    {
        Store.Save();
        web.Dispose();
        renderer.Dispose();
        audio?.Dispose();
        window.Dispose();
        folderLock?.Dispose();
    }
}
