namespace Slingshot.Desktop;

/// <summary>What the command line asked for. Null means "not given": the remembered or default value applies.</summary>
public sealed record DesktopOptions
{
    public bool ShowHelp { get; init; }
    public (int Width, int Height)? Size { get; init; }
    public bool Fullscreen { get; init; }
    public string? DataDir { get; init; }
    public bool Mute { get; init; }
    public int? Seed { get; init; }

    /// <summary>Echo the game's log to the console (a normal run prints nothing).</summary>
    public bool Verbose { get; init; }

    /// <summary>Quit after this many frames (diagnostics and window tests).</summary>
    public int? Frames { get; init; }

    /// <summary>Write the last frame drawn to this PNG file before quitting.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Show the built-in test scene instead of the game.</summary>
    public bool TestScene { get; init; }

    /// <summary>Open this alien level in the developer view instead of the game's menus.</summary>
    public int? Level { get; init; }

    /// <summary>The promotion server given on the command line ("off" forgets the kept one); null when not given.</summary>
    public string? PromoHost { get; init; }

    /// <summary>Multisample the window or not; null (the program's choice) decides by what draws it.</summary>
    public bool? Multisampled { get; init; }
}
