namespace Slingshot.Window.Tests;

/// <summary>A table of bonus-game window tests, which open the window in the test process: skipped with a message without a DISPLAY; on CI (CI=true) they always run.</summary>
public sealed class BonusWindowTheoryAttribute : TheoryAttribute
{
    public BonusWindowTheoryAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "The bonus game window test opens its window in the test process: run the tests under xvfb-run.";
    }
}
