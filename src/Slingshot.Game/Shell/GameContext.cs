using System.Diagnostics;

namespace Slingshot.Game.Shell;

/// <summary>
/// What the static helpers (<see cref="global"/>, <see cref="SuperGlobal"/>) read from the engine: the
/// screen size, the random source, the monotonic clock and the log. One context is current per flow of
/// execution, so tests at different screen sizes can run side by side; Main installs the engine's.
/// </summary>
public sealed class GameContext
{
    private static readonly AsyncLocal<GameContext?> current = new();
    private static readonly GameContext fallback = new();

    /// <summary>Screen size in pixels; read afresh by every coordinate function.</summary>
    public Func<(float Width, float Height)> ScreenSize { get; set; } = () => (1024f, 768f);

    public Random Random { get; set; } = new();

    /// <summary>Seconds on a clock that never jumps or wraps; only differences are meaningful.</summary>
    public Func<double> MonotonicSeconds { get; set; } = () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>The device model name, as the engine reports it.</summary>
    public string DeviceModel { get; set; } = "";

    public Action<string> Log { get; set; } = line => Trace.WriteLine(line);

    public static GameContext Current => current.Value ?? fallback;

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
