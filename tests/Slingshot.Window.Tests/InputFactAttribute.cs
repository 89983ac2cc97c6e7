namespace Slingshot.Window.Tests;

/// <summary>
/// A test that drives the program's window with xdotool: like <see cref="DisplayFactAttribute"/>, and
/// also skipped with a message when xdotool is missing; on CI (CI=true), which installs both, it always runs.
/// </summary>
public sealed class InputFactAttribute : FactAttribute
{
    public InputFactAttribute()
    {
        Skip = TestDisplay.SkipUnlessDisplay();
        if (Skip is null && !DesktopProgram.IsOnPath("xdotool") && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "Driving the window needs xdotool (apt-get install xdotool).";
    }
}
