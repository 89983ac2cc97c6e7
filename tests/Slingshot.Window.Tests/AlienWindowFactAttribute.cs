namespace Slingshot.Window.Tests;

/// <summary>
/// A test that opens the program's window inside the test process, so it needs a DISPLAY (CI runs the
/// tests under xvfb-run). Skipped with a message without one; on CI (CI=true) it always runs.
/// </summary>
public sealed class AlienWindowFactAttribute : FactAttribute
{
    public AlienWindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "The alien game window test opens its window in the test process: run the tests under xvfb-run.";
    }
}
