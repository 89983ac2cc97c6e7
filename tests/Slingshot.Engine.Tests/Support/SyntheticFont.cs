/*
 * Builds a small TrueType font in memory whose character widths a test can calculate. Build writes
 * the needed fields of each table at their fixed offsets, takes the character map from Cmap and
 * has Assemble join everything behind a table directory. Numbers are big-endian, as the format
 * demands, and bytes not written stay zero. Advance must stay in step with the hmtx loop and the
 * deltas in Cmap.
 */
using System.Buffers.Binary;

namespace Slingshot.Engine.Tests.Support;

/// <summary>
/// A minimal TrueType file with the four tables text measurement reads: 1000 units per em, ascent 800,
/// descent −200, the printable ASCII characters mapped to glyphs 1… with advance 400 + 10 × glyph, and
/// fewer long metrics than glyphs so the last advance is shared, as real fonts do.
/// </summary>
public static class SyntheticFont
{
    public const int LongMetrics = 90;

    /// <summary>
    /// The glyph is c − 31, capped at 89, the last long metric. 'A' (65) is glyph 34 and 740 wide;
    /// '~' (126) is glyph 95 but shares the 1290 of glyph 89. Holds for mapped characters only.
    /// </summary>
    public static int Advance(char c) => 400 + 10 * Math.Min(c - 31, LongMetrics - 1);

    public static byte[] Build(bool withQuestionMark = true)
    {
        var head = new byte[54];
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(18), 1000);
        var hhea = new byte[36];
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(4), 800);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(6), -200);
        BinaryPrimitives.WriteUInt16BigEndian(hhea.AsSpan(34), LongMetrics);
        // Each entry is a two-byte advance and a two-byte side bearing left at zero. Glyph 0, the
        // missing glyph, gets 400.
        var hmtx = new byte[4 * LongMetrics];
        for (var g = 0; g < LongMetrics; g++) BinaryPrimitives.WriteUInt16BigEndian(hmtx.AsSpan(4 * g), (ushort)(400 + 10 * g));
        var cmap = Cmap(withQuestionMark);
        return Assemble(("cmap", cmap), ("head", head), ("hhea", hhea), ("hmtx", hmtx));
    }

    // Format 4 with the segments 32..62, 64..126 (or one segment 32..126) and the closing 0xFFFF.
    private static byte[] Cmap(bool withQuestionMark)
    {
        // Leaving out 63 makes '?' unmapped while the other characters keep their glyph numbers.
        var segments = withQuestionMark
            ? new (ushort Start, ushort End)[] { (32, 126), (0xFFFF, 0xFFFF) }
            : new (ushort Start, ushort End)[] { (32, 62), (64, 126), (0xFFFF, 0xFFFF) };
        var n = segments.Length;
        // 14 header bytes, 2 of padding, and four 16-bit values per segment: end, start, delta and
        // range offset. Two segments make 32 bytes.
        var sub = new byte[16 + 8 * n];
        BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(0), 4);
        BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(2), (ushort)sub.Length);
        BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(6), (ushort)(2 * n));
        for (var i = 0; i < n; i++)
        {
            BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(14 + 2 * i), segments[i].End);
            BinaryPrimitives.WriteUInt16BigEndian(sub.AsSpan(16 + 2 * n + 2 * i), segments[i].Start);
            // Adding −31 takes character 32 to glyph 1; adding 1 takes 0xFFFF to 0 modulo 65536,
            // the missing glyph.
            var delta = segments[i].Start == 0xFFFF ? 1 : -31;
            BinaryPrimitives.WriteInt16BigEndian(sub.AsSpan(16 + 4 * n + 2 * i), (short)delta);
        }
        // A 4-byte header and one 8-byte encoding record put the subtable at offset 12.
        var cmap = new byte[12 + sub.Length];
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(4), 3);
        BinaryPrimitives.WriteUInt16BigEndian(cmap.AsSpan(6), 1);
        BinaryPrimitives.WriteUInt32BigEndian(cmap.AsSpan(8), 12);
        sub.CopyTo(cmap, 12);
        return cmap;
    }

    private static byte[] Assemble(params (string Tag, byte[] Data)[] tables)
    {
        var offset = 12 + 16 * tables.Length;
        var file = new List<byte>(new byte[offset]);
        var header = new byte[offset];
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(0), 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(header.AsSpan(4), (ushort)tables.Length);
        for (var i = 0; i < tables.Length; i++)
        {
            var record = 12 + 16 * i;
            System.Text.Encoding.ASCII.GetBytes(tables[i].Tag).CopyTo(header, record);
            // The list already holds room for the directory, so its count is the table's offset in
            // the file: 76 for the first of four tables. The recorded length leaves out the
            // padding added below.
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(record + 8), (uint)file.Count);
            BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(record + 12), (uint)tables[i].Data.Length);
            file.AddRange(tables[i].Data);
            while (file.Count % 4 != 0) file.Add(0);
        }
        var bytes = file.ToArray();
        header.CopyTo(bytes, 0);
        return bytes;
    }
}
