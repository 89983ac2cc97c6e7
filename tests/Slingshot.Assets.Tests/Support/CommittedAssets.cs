namespace Slingshot.Assets.Tests.Support;

/// <summary>The assets folder committed with the repository, found by walking up from the test binaries.</summary>
public static class CommittedAssets
{
    public static string Root { get; } = Path.Combine(FindRepositoryRoot(), "assets");

    public static string Images { get; } = Path.Combine(Root, "images");

    public static string Sounds { get; } = Path.Combine(Root, "sounds");

    private static string FindRepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Slingshot.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("No Slingshot.sln above " + AppContext.BaseDirectory);
    }
}
