namespace Slingshot.Desktop;

/// <summary>No window could be opened: no display, one that cannot be reached, or no OpenGL for it. The program says so and ends.</summary>
public sealed class WindowUnavailableException(string reason) : Exception($"The game window could not be opened: {reason}.")
{
    /// <summary>The program's exit code when this happens, whatever the reason.</summary>
    public const int ExitCode = 1;
}
