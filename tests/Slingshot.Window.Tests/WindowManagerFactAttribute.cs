namespace Slingshot.Window.Tests;

/// <summary>
/// A test that runs the program under a window manager on a virtual display of its own: it needs Xvfb,
/// openbox, xdotool and xprop, and is skipped with a message without them; on CI (CI=true) it always runs.
/// </summary>
public sealed class WindowManagerFactAttribute : FactAttribute
{
    private static readonly string[] Tools = ["Xvfb", "openbox", "xdotool", "xprop"];

    public WindowManagerFactAttribute()
    {
        var missing = Tools.Where(t => !DesktopProgram.IsOnPath(t)).ToList();
        if (OperatingSystem.IsLinux() && missing.Count == 0 || Environment.GetEnvironmentVariable("CI") == "true") return;
        Skip = $"The window manager test needs {string.Join(", ", missing.DefaultIfEmpty("Linux"))} (apt-get install xvfb openbox xdotool x11-utils).";
    }
}
