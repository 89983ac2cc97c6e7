using Slingshot.Engine.Platform;

namespace Slingshot.Game.Data.Promotion;

/// <summary>
/// The downloaded pictures on disk. A picture is accepted only as a PNG of sane size, decoded and
/// written again by us (nothing of the downloaded file is kept as it came), and only as K + ".png"
/// directly inside the data folder, with K made of letters, digits, "-" and "_".
/// </summary>
public static class PromoFiles
{
    /// <summary>Largest side of a downloaded picture; the largest the screens show is well under it.</summary>
    public const int kMaxSide = 2048;
    private const int kMaxKeyLength = 64;
    private static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static bool IsSafeKey(string? pKey) =>
        pKey is { Length: > 0 and <= kMaxKeyLength } && pKey.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    /// <summary>Where the picture of pKey lives, or null (and a log line) for a key that could name any other file.</summary>
    public static string? PathFor(string? pFolder, string pKey, Action<string> pLog)
    {
        if (string.IsNullOrEmpty(pFolder)) return null;
        if (IsSafeKey(pKey)) return Path.Combine(Path.GetFullPath(pFolder), pKey + ".png");
        pLog($"Promotion: refused the picture name \"{pKey}\": only letters, digits, \"-\" and \"_\" make a name");
        return null;
    }

    /// <summary>Reads the size from a PNG's header without decoding it, so a tiny file cannot claim a picture that fills the memory.</summary>
    public static bool TryReadPngSize(byte[] pData, out int pWidth, out int pHeight, out string pError)
    {
        pWidth = pHeight = 0;
        // Signature, then the first chunk: length 13, type "IHDR", width and height as big-endian numbers.
        if (pData.Length < 33 || !pData.AsSpan(0, 8).SequenceEqual(PngSignature) || System.Text.Encoding.ASCII.GetString(pData, 12, 4) != "IHDR")
        {
            pError = "not a PNG picture";
            return false;
        }
        var w = (long)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(pData.AsSpan(16, 4));
        var h = (long)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(pData.AsSpan(20, 4));
        if (w < 1 || h < 1 || w > kMaxSide || h > kMaxSide)
        {
            pError = $"the picture claims {w} x {h} pixels; at most {kMaxSide} on a side is accepted";
            return false;
        }
        (pWidth, pHeight, pError) = ((int)w, (int)h, "");
        return true;
    }

    /// <summary>Checks, decodes and writes the picture of pKey (a temporary file renamed over the old one). Runs off the frame thread.</summary>
    public static PromoImageResult Save(string? pFolder, string pKey, byte[] pData)
    {
        var lines = new List<string>();
        var path = PathFor(pFolder, pKey, lines.Add);
        if (path is null) return PromoImageResult.Failed(lines.Count > 0 ? lines[0] : "Promotion: no data folder to keep pictures in");
        if (!TryReadPngSize(pData, out _, out _, out var error) || !ImageCodec.TryDecode(pData, out var image, out error))
            return PromoImageResult.Failed($"Promotion: refused the picture for {pKey}: {error}");
        var temporary = path + ".download";
        try
        {
            File.WriteAllBytes(temporary, ImageCodec.EncodePng(image));
            File.Move(temporary, path, overwrite: true);
            return new PromoImageResult(path, image.Width, image.Height, "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return PromoImageResult.Failed($"Promotion: could not keep the picture for {pKey}: {e.Message}");
        }
    }

    /// <summary>A stored picture, decoded for showing; null when the file is gone or damaged.</summary>
    public static RgbaImage? Read(string pPath)
    {
        try
        {
            return File.Exists(pPath) && ImageCodec.TryDecode(File.ReadAllBytes(pPath), out var image, out _) ? image : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
