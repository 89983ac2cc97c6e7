/*
 * Turns the raw bytes of a font file into a lookup from codepoint to advance width. TryRead is the
 * way in: it runs Read, which finds the four tables, loads the vertical metrics and advances, and
 * has ReadCmap and ReadFormat4 build the character map. An instance exists only once all of that
 * has succeeded, and its data does not change afterwards. Callers multiply AdvanceWidth by
 * ScaleForPixelHeight to get pixels.
 */
using System.Buffers.Binary;

namespace Slingshot.Engine.Text;

/// <summary>
/// The horizontal metrics of a TrueType font, read from its head, hhea, hmtx and cmap (format 4) tables:
/// enough to measure text exactly as a stb_truetype rasteriser lays it out, without drawing it.
/// </summary>
public sealed class TrueTypeMetrics
{
    /// <summary>
    /// Holds no entry for glyph 0, so the presence of a key is what HasGlyph reports.
    /// </summary>
    private readonly Dictionary<int, int> glyphOfCodepoint;
    /// <summary>
    /// Indexed by glyph number; may be shorter than the glyph count, or empty.
    /// </summary>
    private readonly ushort[] advances;

    private TrueTypeMetrics(int unitsPerEm, int ascent, int descent, int lineGap, ushort[] advances, Dictionary<int, int> glyphOfCodepoint)
    {
        UnitsPerEm = unitsPerEm;
        Ascent = ascent;
        Descent = descent;
        LineGap = lineGap;
        this.advances = advances;
        this.glyphOfCodepoint = glyphOfCodepoint;
    }

    public int UnitsPerEm { get; }

    /// <summary>Font units above the baseline (hhea).</summary>
    public int Ascent { get; }

    /// <summary>Font units below the baseline, negative (hhea).</summary>
    public int Descent { get; }

    public int LineGap { get; }

    /// <summary>The scale from font units to pixels for glyphs of that pixel height, ascent to descent.</summary>
    public float ScaleForPixelHeight(float pixelHeight) => pixelHeight / (Ascent - Descent);

    public bool HasGlyph(int codepoint) => glyphOfCodepoint.ContainsKey(codepoint);

    /// <summary>Advance width in font units; 0 for a codepoint the font lacks.</summary>
    public int AdvanceWidth(int codepoint)
    {
        // The length test keeps an empty array from being indexed at -1 below.
        if (!glyphOfCodepoint.TryGetValue(codepoint, out var glyph) || advances.Length == 0) return 0;
        // Glyphs past the last long metric share its advance.
        return advances[Math.Min(glyph, advances.Length - 1)];
    }

    /// <summary>
    /// On success error is empty; on failure the result is null and error holds the reason.
    /// </summary>
    public static TrueTypeMetrics? TryRead(byte[] data, out string error)
    {
        try
        {
            return Read(data, out error);
        }
        catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException)
        {
            // Reads past the end of the data land here, because the slices and the tag decoding
            // throw ArgumentOutOfRangeException, an ArgumentException.
            error = "the font file is cut short or damaged";
            return null;
        }
    }

    private static TrueTypeMetrics? Read(byte[] data, out string error)
    {
        var span = data.AsSpan();
        var tableCount = U16(span, 4);
        // -1 marks a table not found yet; if a tag occurs twice, the later record wins.
        int head = -1, hhea = -1, hmtx = -1, cmap = -1;
        for (var i = 0; i < tableCount; i++)
        {
            // The directory has a 12-byte header, then 16-byte records with the tag at byte 0 and
            // the table's offset at byte 8.
            var record = 12 + 16 * i;
            var tag = System.Text.Encoding.ASCII.GetString(data, record, 4);
            var offset = (int)U32(span, record + 8);
            switch (tag)
            {
                case "head": head = offset; break;
                case "hhea": hhea = offset; break;
                case "hmtx": hmtx = offset; break;
                case "cmap": cmap = offset; break;
            }
        }
        if (head < 0 || hhea < 0 || hmtx < 0 || cmap < 0)
        {
            error = "the font lacks one of the head, hhea, hmtx and cmap tables";
            return null;
        }

        var unitsPerEm = U16(span, head + 18);
        var ascent = I16(span, hhea + 4);
        var descent = I16(span, hhea + 6);
        var lineGap = I16(span, hhea + 8);
        var longMetrics = U16(span, hhea + 34);
        var advances = new ushort[longMetrics];
        // Each long metric takes 4 bytes, the advance and then a side bearing, which is skipped.
        for (var g = 0; g < longMetrics; g++) advances[g] = U16(span, hmtx + 4 * g);

        var map = ReadCmap(span, cmap);
        if (map is null)
        {
            error = "the font has no Unicode character map of format 4";
            return null;
        }
        // ScaleForPixelHeight divides by this difference, so it must be positive: 1900 and -500
        // give 2400, and 72 pixels then scale by 0.03.
        if (ascent - descent <= 0)
        {
            error = "the font's ascent and descent give no height";
            return null;
        }
        error = "";
        return new TrueTypeMetrics(unitsPerEm, ascent, descent, lineGap, advances, map);
    }

    // The first Unicode subtable of format 4: Windows Unicode BMP (3, 1) or any Unicode platform (0, *).
    private static Dictionary<int, int>? ReadCmap(ReadOnlySpan<byte> span, int cmap)
    {
        var count = U16(span, cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + 8 * i;
            var platform = U16(span, record);
            var encoding = U16(span, record + 2);
            // Subtable offsets count from the start of the cmap table, not of the file.
            var sub = cmap + (int)U32(span, record + 4);
            var isUnicode = platform == 0 || (platform == 3 && encoding == 1);
            if (isUnicode && U16(span, sub) == 4) return ReadFormat4(span, sub);
        }
        return null;
    }

    private static Dictionary<int, int> ReadFormat4(ReadOnlySpan<byte> span, int sub)
    {
        var map = new Dictionary<int, int>();
        // The file stores twice the segment count.
        var segments = U16(span, sub + 6) / 2;
        var ends = sub + 14;
        // The extra 2 skips a padding word between the end and start codes.
        var starts = ends + 2 * segments + 2;
        var deltas = starts + 2 * segments;
        var rangeOffsets = deltas + 2 * segments;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(span, ends + 2 * s);
            int start = U16(span, starts + 2 * s);
            var delta = I16(span, deltas + 2 * s);
            int rangeOffsetAt = rangeOffsets + 2 * s;
            int rangeOffset = U16(span, rangeOffsetAt);
            // A segment starting at 0xFFFF is the table's closing marker and maps no character.
            if (start > end || start == 0xFFFF) continue;
            for (var c = start; c <= end; c++)
            {
                int glyph;
                // The sum wraps at 65536: character 40000 with delta 30000 gives 70000, so glyph
                // 4464.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The offset is counted from the rangeOffset word itself into the glyph array.
                    var at = rangeOffsetAt + rangeOffset + 2 * (c - start);
                    // With the word at 100, a rangeOffset of 8 and a start of 65, character 67 is
                    // read at 112.
                    glyph = U16(span, at);
                    // Zero means no glyph, so it must not be shifted by delta into a real one.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) map[c] = glyph;
            }
        }
        return map;
    }

    /// <summary>
    /// Font files are big-endian; Slice throws when the range leaves the data, which TryRead relies
    /// on.
    /// </summary>
    private static ushort U16(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt16BigEndian(s.Slice(at, 2));
    private static short I16(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadInt16BigEndian(s.Slice(at, 2));
    private static uint U32(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt32BigEndian(s.Slice(at, 4));
}
