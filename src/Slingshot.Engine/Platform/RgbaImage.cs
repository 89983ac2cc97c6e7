/*
 * Holds a pixel array whose length the constructor checks against the size, so the indexer can
 * find a pixel from Width alone.
 */
namespace Slingshot.Engine.Platform;

/// <summary>A picture in memory: 4 bytes per pixel (red, green, blue, alpha), rows from the top.</summary>
public sealed class RgbaImage
{
    public RgbaImage(int width, int height, byte[] pixels)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), "An image has at least one pixel.");
        if (pixels.Length != width * height * 4) throw new ArgumentException("Pixel data does not match the size.", nameof(pixels));
        Width = width;
        Height = height;
        // The array is kept without copying, so later writes to it change the image.
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            // With Width 10, pixel (2, 1) starts at byte (10 + 2) * 4 = 48.
            var i = (y * Width + x) * 4;
            return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
        }
    }
}
