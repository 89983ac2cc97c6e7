namespace Slingshot.Window.Tests;

/// <summary>A table of alien game window tests: like <see cref="DisplayFactAttribute"/>.</summary>
public sealed class AlienWindowTheoryAttribute : TheoryAttribute
{
    public AlienWindowTheoryAttribute() => Skip = TestDisplay.SkipUnlessDisplay();
}
