using System.Collections.Concurrent;
using Slingshot.Assets.Tests.Support;
using StbImageSharp;

namespace Slingshot.Assets.Tests.Images;

/// <summary>Reads the committed pictures once per test run.</summary>
internal static class PictureFiles
{
    private static readonly ConcurrentDictionary<string, ImageResult?> Cache = new();

    public static string PathOf(string fileName) => Path.Combine(CommittedAssets.Images, fileName + ".png");

    /// <summary>The decoded RGBA picture, or null when the file is missing.</summary>
    public static ImageResult? Load(string fileName) => Cache.GetOrAdd(fileName, name =>
    {
        var path = PathOf(name);
        if (!File.Exists(path)) return null;
        using var stream = File.OpenRead(path);
        return ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
    });

    /// <summary>Alpha of a pixel, with y measured from the top row as the file stores it.</summary>
    public static byte Alpha(ImageResult image, int x, int yFromTop) => image.Data[(yFromTop * image.Width + x) * 4 + 3];
}
