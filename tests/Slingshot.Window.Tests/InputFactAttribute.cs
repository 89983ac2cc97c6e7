namespace Slingshot.Window.Tests;

/// <summary>
/// A test that drives the program's window with xdotool under the current DISPLAY. Skipped with a message
/// when either is missing; on CI (CI=true), which installs both, it always runs.
/// </summary>
public sealed class InputFactAttribute : FactAttribute
{
    public InputFactAttribute()
    {
        var ready = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && DesktopProgram.IsOnPath("xdotool");
        if (!ready && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "Driving the window needs a DISPLAY and xdotool (apt-get install xdotool); run under xvfb-run.";
    }
}
