using Slingshot.Assets.Tests.Images;
using Slingshot.Game.Data;
using StbImageSharp;

namespace Slingshot.Assets.Tests.Portraits;

/// <summary>A decoded portrait file with pixel access, and the portraits the game loads.</summary>
public sealed class PortraitImage
{
    /// <summary>
    /// Every row of the president table with the mouth point it gives: a frame centred on 160, y up, in pixels of
    /// the 240-pixel portrait. There is no row 24; that term shows the picture of 22.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, (int X, int Y)> Mouths = PresidentTable.Rows
        .Select(row => row.Replace("\t", "").Split('|'))
        .ToDictionary(f => int.Parse(f[0]), f => (int.Parse(f[7]), int.Parse(f[8])));

    public static IEnumerable<int> Ids => Mouths.Keys.Order();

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

    public static PortraitImage Load(string name)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(PictureFiles.PathOf(name)), ColorComponents.RedGreenBlueAlpha);
        return new PortraitImage(name, image.Width, image.Height, image.Data);
    }

    public static PortraitImage Load(int id, bool lowRes) => Load("President" + id + (lowRes ? "LowRes" : ""));

    /// <summary>Red, green, blue and alpha of one pixel, 0 to 255.</summary>
    public (int R, int G, int B, int A) At(int x, int y)
    {
        var i = 4 * (y * Width + x);
        return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }
}
