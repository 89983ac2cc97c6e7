using System.Diagnostics;
using Slingshot.Desktop.Native;
using Slingshot.Desktop.Raylib;
using Slingshot.Engine;
using Slingshot.Engine.Assets;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Storage;
using Slingshot.Game.Data.Promotion;
using Slingshot.Game.Framework;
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
    // The promotion is the game's only download: its limits are the client's (an answer or picture
    // that takes longer or is larger is dropped).
    private readonly HttpWebClient web = new(PromoResponse.kTimeout, PromoResponse.kMaxImageBytes);
    private readonly DataFolderLock? folderLock;

    /// <summary>Lines written before the engine (and its log) exist; they join the log once it does.</summary>
    private readonly List<string> early = new();

    /// <exception cref="AlreadyRunningException">another copy of the game holds the data folder</exception>
    /// <exception cref="WindowUnavailableException">no window can open on this display</exception>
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
        RaylibLog.Install();
        var assetsRoot = AssetLibrary.FindRoot(null, AppContext.BaseDirectory);
        try
        {
            window = new DesktopWindow(options, WindowSettings.Open(DataFolderPath, Note), assetsRoot, Note);
        }
        catch (WindowUnavailableException)
        {
            // A test process may try again on the same folder.
            folderLock?.Dispose();
            throw;
        }
        renderer = new RaylibRenderer(Note);
        AlsaMessages.Silence();
        audio = RaylibAudio.Open(options.Mute, Note);
        // The one line a normal run prints: a parent wondering why the game is silent finds the answer.
        if (audio is null && !options.Mute && !options.Verbose) Console.Error.WriteLine(RaylibAudio.NoDeviceMessage);
        // The engine finds assets/ beside the program (the build copies it there) or above it in the repository.
        Engine = new GameEngine(new RaylibBackend(window, renderer, new RaylibInput(window), audio),
            new EngineOptions { Seed = options.Seed, LogEcho = options.Verbose ? Console.Error : null, AssetsRoot = assetsRoot });
        foreach (var line in early) Engine.Log.Write(line);
        early.Clear();
        RaylibLog.Drain(Engine.Log.Write);
        Store = FileKeyValueStore.Open(DataFolderPath, Engine.Log.Write);
        Links = new BrowserLinkOpener(Engine.Log.Write);
        Platform = new PlatformServices
        {
            Web = web,
            Links = Links,
            DataFolder = DataFolderPath,
            PromoHost = PromoHost.Resolve(Store, options.PromoHost, Environment.GetEnvironmentVariable(PromoHost.EnvironmentVariable), Engine.Log.Write),
        };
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

    /// <summary>What the game gets of the above: the web client, links, the data folder and the promotion server.</summary>
    public PlatformServices Platform { get; }

    /// <summary>The player left the window (minimised, or another window took the focus): pause the game.</summary>
    public event Action? Paused;

    /// <summary>The player is back: resume the game.</summary>
    public event Action? Resumed;

    /// <summary>Runs frames until the window closes, the game quits, or --frames is reached.</summary>
    public void Run()
    {
        // A counted run is a diagnostic: fixed frame times make it repeat exactly.
        var fixedDelta = options.Frames is not null ? 1f / DesktopWindow.FramesPerSecond : (float?)null;
        // Frame time from the loop's own clock: a frame left undrawn does not pass through Raylib's.
        var previous = Stopwatch.GetTimestamp();
        for (var frame = 1; ;)
        {
            var started = Stopwatch.GetTimestamp();
            var delta = (float)Stopwatch.GetElapsedTime(previous, started).TotalSeconds;
            previous = started;
            var closing = window.CloseRequested || Engine.QuitRequested;
            if (closing && options.Screenshot is null) return;
            var last = closing || frame == options.Frames;
            window.Update(Engine.TargetFrameRate);
            audio?.Update();
            RaylibLog.Drain(Engine.Log.Write);
            // A counted run (tests, diagnostics) draws every frame even in the background, so it repeats exactly.
            var plan = last || options.Frames is not null ? FrameKind.Draw : window.NextFrame;
            if (plan == FrameKind.Wait)
            {
                DesktopWindow.WaitWhileAway();
                continue;
            }

            RL.BeginDrawing();
            renderer.MayReuseFrame = plan == FrameKind.DrawIfChanged;
            // When the window is closing the frame is drawn once more, without time passing, for the screenshot.
            Engine.RunFrame(closing ? 0 : fixedDelta ?? delta);
            if (last && options.Screenshot is { } path && RaylibScreenshot.Save(path, Engine.Log.Write))
                Engine.Log.Write($"Screenshot: saved {Path.GetFullPath(path)}");
            window.EndFrame(renderer.Reused, started);
            if (last) return;
            frame++;
        }
    }

    private void Note(string line)
    {
        if (Engine is null) early.Add(line);
        else Engine.Log.Write(line);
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
