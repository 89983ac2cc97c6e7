namespace Slingshot.Window.Tests;

/// <summary>A table of alien game window tests: like <see cref="AlienWindowFactAttribute"/>, skipped with a message without a DISPLAY.</summary>
public sealed class AlienWindowTheoryAttribute : TheoryAttribute
{
    public AlienWindowTheoryAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "The alien game window test opens its window in the test process: run the tests under xvfb-run.";
    }
}
