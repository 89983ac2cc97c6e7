namespace Slingshot.Window.Tests;

/// <summary>
/// A test of the Linux package: like <see cref="DisplayFactAttribute"/>, and skipped with a message when
/// no package has been built; on CI (CI=true), which builds one before the tests, it always runs.
/// </summary>
public sealed class PackageFactAttribute : FactAttribute
{
    public PackageFactAttribute()
    {
        Skip = TestDisplay.SkipUnlessDisplay();
        if (Skip is null && PackageWindowTests.LinuxPackage() is null && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "No Linux package to try: build one with tools/package.sh linux-x64.";
    }
}
