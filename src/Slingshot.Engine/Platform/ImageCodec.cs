using StbImageSharp;
using StbImageWriteSharp;

namespace Slingshot.Engine.Platform;

/// <summary>
/// PNG encoding, and decoding of the usual picture formats (PNG, JPEG, BMP, GIF) into RGBA pixels.
/// Decoding never throws: damaged data, or a picture too large to be sensible, is refused with a reason.
/// </summary>
public static class ImageCodec
{
    /// <summary>Largest side accepted, so that a tiny file cannot claim a picture that fills the memory.</summary>
    public const int MaxSide = 8192;

    public static byte[] EncodePng(RgbaImage image)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(image.Pixels, image.Width, image.Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    public static bool TryDecode(byte[] data, out RgbaImage image, out string error)
    {
        image = null!;
        try
        {
            var info = ImageInfo.FromStream(new MemoryStream(data, writable: false));
            if (info is null)
            {
                error = "not a picture in a known format";
                return false;
            }
            if (info.Value.Width > MaxSide || info.Value.Height > MaxSide)
            {
                error = $"the picture is {info.Value.Width} x {info.Value.Height}, larger than {MaxSide} on a side";
                return false;
            }
            var result = ImageResult.FromMemory(data, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            image = new RgbaImage(result.Width, result.Height, result.Data);
            error = "";
            return true;
        }
        catch (Exception e)
        {
            // The decoder reports damage with plain exceptions of several kinds; any of them means the same.
            error = "damaged picture data: " + e.Message;
            return false;
        }
    }
}
