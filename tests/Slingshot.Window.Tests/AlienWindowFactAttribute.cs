namespace Slingshot.Window.Tests;

/// <summary>An alien game test in a window of this process: like <see cref="DisplayFactAttribute"/>.</summary>
public sealed class AlienWindowFactAttribute : FactAttribute
{
    public AlienWindowFactAttribute() => Skip = TestDisplay.SkipUnlessDisplay();
}
