namespace Slingshot.Window.Tests;

/// <summary>
/// A test that needs an X display: the tests' own, or a virtual one (see <see cref="TestDisplay"/>).
/// Without either it is skipped with a message saying what to install; on CI (CI=true) it always
/// runs, so a broken set-up fails instead of passing.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = TestDisplay.SkipUnlessDisplay();
}
