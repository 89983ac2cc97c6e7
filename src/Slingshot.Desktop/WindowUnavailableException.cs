namespace Slingshot.Desktop;

/// <summary>No window could be opened: no display, or no OpenGL driver. The program says so and ends.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
