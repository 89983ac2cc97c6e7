namespace Slingshot.Window.Tests;

/// <summary>A table of window tests: like <see cref="DisplayFactAttribute"/>, skipped with a message when no display can be had.</summary>
public sealed class ScreensDisplayTheoryAttribute : TheoryAttribute
{
    public ScreensDisplayTheoryAttribute() => Skip = TestDisplay.SkipUnlessDisplay();
}
