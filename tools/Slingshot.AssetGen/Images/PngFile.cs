/*
 * Encodes an image in memory at zlib level 9 with all row filters enabled, then writes the bytes
 * to the given path.
 */
using SkiaSharp;

namespace Slingshot.AssetGen.Images;

/// <summary>Writes pictures as compact PNG files.</summary>
public static class PngFile
{
    public static void Write(SKImage image, string path)
    {
        using var pixmap = image.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))
            ?? throw new InvalidOperationException("PNG encoding failed for " + path);
        // Opened after encoding has succeeded, so a failed encode does not truncate an existing
        // file.
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
