namespace Slingshot.Engine;

/// <summary>How an engine starts. Every setting has a sound default.</summary>
public sealed record EngineOptions
{
    /// <summary>The assets folder; when null it is searched for upwards from the program's folder.</summary>
    public string? AssetsRoot { get; init; }

    /// <summary>Seed of the random source; null seeds it from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>Where log lines are echoed (the console on the desktop); null keeps them only in memory.</summary>
    public TextWriter? LogEcho { get; init; }

    /// <summary>Longest frame time the engine accepts, in seconds; a longer pause (a debugger, a dragged
    /// window) counts as this much, so nothing jumps.</summary>
    public float MaxFrameTime { get; init; } = 0.1f;
}
