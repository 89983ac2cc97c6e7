namespace Slingshot.Window.Tests;

/// <summary>A table of window tests: like <see cref="DisplayFactAttribute"/>, skipped with a message when no display can be had.</summary>
public sealed class ScreensDisplayTheoryAttribute : TheoryAttribute
{
    public ScreensDisplayTheoryAttribute()
    {
        if (DesktopProgram.DisplayRoute() is null && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "No display: set DISPLAY, or install xvfb (apt-get install xvfb xauth libgl1-mesa-dri) so the window tests can run.";
    }
}
