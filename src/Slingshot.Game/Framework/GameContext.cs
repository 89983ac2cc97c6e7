using System.Diagnostics;
using Slingshot.Engine;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Runtime;
using Slingshot.Engine.Storage;

namespace Slingshot.Game.Framework;

/// <summary>
/// What the static helpers (<see cref="global"/>, <see cref="SuperGlobal"/>) read from the engine: the
/// screen size, the random source, the monotonic clock, the device model and the log. One context is
/// current per flow of execution, so tests at different screen sizes can run side by side; the host
/// makes the engine's current before the first frame (the shell's GameApp does).
/// </summary>
public sealed class GameContext
{
    private static readonly AsyncLocal<GameContext?> current = new();
    private static readonly GameContext fallback = new();

    /// <summary>Screen size in pixels; read afresh by every coordinate function.</summary>
    public Func<(float Width, float Height)> ScreenSize { get; set; } = () => (1024f, 768f);

    public RandomSource Random { get; set; } = new();

    /// <summary>Seconds on a clock that never jumps or wraps; only differences are meaningful.</summary>
    public Func<double> MonotonicSeconds { get; set; } = () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>The device model name, as the engine reports it.</summary>
    public string DeviceModel { get; set; } = "";

    public Action<string> Log { get; set; } = line => Trace.WriteLine(line);

    /// <summary>Local date and time for the calendar lookups (a term still running ends today).</summary>
    public IClock Clock { get; set; } = new SystemClock();

    /// <summary>The persistent key/value store of the player's data; null when the host has none.</summary>
    public IKeyValueStore? Store { get; set; }

    /// <summary>Downloads, links, the data folder and the promotion server, as the host lends them.</summary>
    public PlatformServices Platform { get; set; } = PlatformServices.None;

    /// <summary>The folder of the player's data, where the parents' page is saved (the host's, at boot); null when the host has none.</summary>
    public string? DataFolder { get; set; }

    public static GameContext Current => current.Value ?? fallback;

    /// <summary>The context of a running engine, timing gestures with the given clock.</summary>
    public static GameContext ForEngine(GameEngine pEngine, IClock pClock, IKeyValueStore? pStore, PlatformServices? pPlatform = null) => new()
    {
        Store = pStore,
        Platform = pPlatform ?? PlatformServices.None,
        DataFolder = pPlatform?.DataFolder,
        Clock = pClock,
        ScreenSize = () => (pEngine.Screen.Width, pEngine.Screen.Height),
        Random = pEngine.Random,
        MonotonicSeconds = () => pClock.MonotonicSeconds,
        DeviceModel = pEngine.Device.ModelName,
        Log = pEngine.Log.Write,
    };

    /// <summary>Makes this context current for the calling flow until the returned handle is disposed.</summary>
    public IDisposable Use()
    {
        var previous = current.Value;
        current.Value = this;
        return new Restore(previous);
    }

    private sealed class Restore(GameContext? previous) : IDisposable
    {
        public void Dispose() => current.Value = previous;
    }
}
