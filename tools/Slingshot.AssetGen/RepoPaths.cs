namespace Slingshot.AssetGen;

public static class RepoPaths
{
    /// <summary>The repository root: the nearest folder above the working directory that holds Slingshot.sln.</summary>
    public static string FindRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Slingshot.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("Run the generator inside the repository (no Slingshot.sln found above the working directory).");
    }
}
