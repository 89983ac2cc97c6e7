namespace Slingshot.Desktop;

/// <summary>
/// Finds the assets folder: the copy the build puts next to the program, or, when the program runs
/// from somewhere else, the repository's own assets/ above the current folder.
/// </summary>
public static class AssetFolder
{
    public const string Name = "assets";

    public static string? Find()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, Name);
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, Name);
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, "Slingshot.sln"))) return candidate;
        }
        return null;
    }
}
