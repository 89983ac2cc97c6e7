namespace Slingshot.Window.Tests;

/// <summary>
/// A test that needs an X display. It runs under the current DISPLAY, or under its own virtual
/// server when xvfb-run is installed; otherwise it is skipped with a message saying what to install.
/// On CI (CI=true) a missing display is a failure, never a skip, so a broken set-up cannot pass.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (DesktopProgram.DisplayRoute() is null && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "No display: set DISPLAY, or install xvfb (apt-get install xvfb xauth libgl1-mesa-dri) so the window tests can run under xvfb-run.";
    }
}
