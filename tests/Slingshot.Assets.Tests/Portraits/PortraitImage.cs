using StbImageSharp;

namespace Slingshot.Assets.Tests.Portraits;

/// <summary>A decoded portrait file with pixel access, and the list of portraits the game loads.</summary>
public sealed class PortraitImage
{
    /// <summary>Every portrait file the game asks for: the presidents (24 shares 22's picture) and the two aliens.</summary>
    public static readonly int[] Ids = [.. Enumerable.Range(1, 46).Where(id => id != 24), 80, 81];

    public const int BaseSize = 240;
    public const int LowResSize = 120;

    private readonly byte[] rgba;

    private PortraitImage(string name, int width, int height, byte[] rgba)
    {
        Name = name;
        Width = width;
        Height = height;
        this.rgba = rgba;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    public static string ImagesFolder { get; } = Path.Combine(FindRoot(), "assets", "images");

    public static string PathOf(string name) => Path.Combine(ImagesFolder, name + ".png");

    public static PortraitImage Load(string name)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(PathOf(name)), ColorComponents.RedGreenBlueAlpha);
        return new PortraitImage(name, image.Width, image.Height, image.Data);
    }

    public static PortraitImage Load(int id, bool lowRes) => Load("President" + id + (lowRes ? "LowRes" : ""));

    /// <summary>Red, green, blue and alpha of one pixel, 0 to 255.</summary>
    public (int R, int G, int B, int A) At(int x, int y)
    {
        var i = 4 * (y * Width + x);
        return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Slingshot.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("No Slingshot.sln above the test binaries.");
    }
}
