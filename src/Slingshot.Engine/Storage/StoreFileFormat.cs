/*
 * Converts a dictionary of stored values to the bytes of a store file and back, holding no state
 * between calls. Write turns the entries into body lines, hashes the encoded bytes and appends a
 * closing line with the count and hash. TryRead goes the other way from the end: it finds the
 * closing line, checks the hash over the raw bytes, and only then splits and parses the body.
 * Escape and TryUnescape must stay exact inverses, because the line and field splitting relies on
 * no raw tab or line break surviving inside a key or value.
 */
using System.Globalization;
using System.Text;

namespace Slingshot.Engine.Storage;

/// <summary>
/// The text form of the key/value store on disk:
///   slingshot-store 1
///   s TAB key TAB value        (text value)
///   i TAB key TAB 42           (whole number)
///   end TAB count TAB sha256   (hash of every byte before this line)
/// Keys and values are escaped so that any text, tabs, line breaks and lone surrogates included,
/// round-trips. The closing line lets a reader tell a complete file from a truncated or damaged one.
/// </summary>
public static class StoreFileFormat
{
    private const string Header = "slingshot-store 1";
    private const string EndTag = "end";
    /// <summary>
    /// Throws on bad input instead of substituting a replacement character, so TryRead can refuse
    /// undecodable bytes rather than load altered text.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Write(IReadOnlyDictionary<string, StoreValue> entries)
    {
        var body = new StringBuilder();
        body.Append(Header).Append('\n');
        // Ordinal order makes the output depend only on the entries, not on the dictionary's
        // insertion order or the machine's culture.
        foreach (var (key, value) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
        {
            body.Append(value.IsNumber ? 'i' : 's').Append('\t').Append(Escape(key)).Append('\t');
            body.Append(value.IsNumber ? value.Number.ToString(CultureInfo.InvariantCulture) : Escape(value.Text));
            body.Append('\n');
        }
        // Strict encoding would throw on a lone surrogate; Escape has already turned those into
        // plain ASCII.
        var bodyBytes = StrictUtf8.GetBytes(body.ToString());
        var end = $"{EndTag}\t{entries.Count.ToString(CultureInfo.InvariantCulture)}\t{Checksum(bodyBytes)}\n";
        return [.. bodyBytes, .. StrictUtf8.GetBytes(end)];
    }

    /// <summary>The closing line's checksum of the bytes before it, as lower-case hex.</summary>
    private static string Checksum(ReadOnlySpan<byte> body) => Convert.ToHexStringLower(StoreHash.HashData(body));

    /// <summary>Reads a whole file; false with a reason when it is not a complete, well-formed store file.</summary>
    public static bool TryRead(byte[] data, out Dictionary<string, StoreValue> entries, out string problem)
    {
        // Filled line by line below, so after a false result it may hold the entries read before
        // the bad line; use it only on true.
        entries = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        var endStart = FindEndLine(data);
        if (endStart < 0)
        {
            problem = "the closing line is missing (file truncated?)";
            return false;
        }
        string body, end;
        try
        {
            // The cut falls just after a line break byte, which never occurs inside a multi-byte
            // UTF-8 character, so both halves decode independently.
            body = StrictUtf8.GetString(data, 0, endStart);
            end = StrictUtf8.GetString(data, endStart, data.Length - endStart);
        }
        catch (DecoderFallbackException)
        {
            problem = "the file is not valid UTF-8 text";
            return false;
        }
        var endFields = end.TrimEnd('\n').Split('\t');
        // The field count is tested first so that the indexing is in range. NumberStyles.None
        // admits digits only, with no sign or spaces.
        if (endFields.Length != 3 || endFields[0] != EndTag
            || !int.TryParse(endFields[1], NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            || !string.Equals(endFields[2], Checksum(data.AsSpan(0, endStart)), StringComparison.Ordinal))
        {
            problem = "the closing line does not match the contents";
            return false;
        }
        var lines = body.Split('\n');
        // The body ends with a line break, so the last piece is empty.
        if (lines[0] != Header || lines[^1].Length != 0)
        {
            problem = "unknown header";
            return false;
        }
        // Starts after the header and stops before the empty last piece. TryAdd makes a repeated
        // key an error instead of letting the later line win.
        for (var i = 1; i < lines.Length - 1; i++)
        {
            if (!TryReadEntry(lines[i], out var key, out var value) || !entries.TryAdd(key, value))
            {
                problem = $"line {i + 1} is malformed";
                return false;
            }
        }
        // The hash covers only the bytes before the closing line, so the count written in that
        // line needs its own check.
        if (entries.Count != count)
        {
            problem = "the entry count does not match";
            return false;
        }
        problem = "";
        return true;
    }

    /// <summary>
    /// Gives the index where the last line starts, or -1 if the data does not end in a line break
    /// or has no earlier line. For "ab\nend\n" the search starts at index 5, finds the break at 2
    /// and returns 3.
    /// </summary>
    private static int FindEndLine(byte[] data)
    {
        if (data.Length == 0 || data[^1] != (byte)'\n') return -1;
        var start = Array.LastIndexOf(data, (byte)'\n', data.Length - 2) + 1;
        return start > 0 ? start : -1;
    }

    private static bool TryReadEntry(string line, out string key, out StoreValue value)
    {
        key = "";
        value = default;
        var fields = line.Split('\t');
        // Tabs inside keys and values are escaped, so a well-formed line splits into exactly three
        // fields.
        if (fields.Length != 3 || !TryUnescape(fields[1], out key)) return false;
        switch (fields[0])
        {
            case "s" when TryUnescape(fields[2], out var text):
                value = StoreValue.FromText(text);
                return true;
            // A number outside the int range, such as 2147483648, fails to parse and falls to the
            // default case, which rejects the line.
            case "i" when int.TryParse(fields[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number):
                value = StoreValue.FromNumber(number);
                return true;
            default:
                return false;
        }
    }

    internal static string Escape(string s)
    {
        var sb = new StringBuilder(s.Length + 8);
        for (var i = 0; i < s.Length; i++)
        {
            var c = s[i];
            switch (c)
            {
                case '\\': sb.Append(@"\\"); break;
                case '\t': sb.Append(@"\t"); break;
                case '\n': sb.Append(@"\n"); break;
                case '\r': sb.Append(@"\r"); break;
                default:
                    // A valid surrogate pair is copied whole, and the extra increment skips its
                    // second half so it is not then taken for a lone one.
                    var pairedHigh = char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]);
                    if (pairedHigh)
                    {
                        sb.Append(c).Append(s[++i]);
                    }
                    else if (c < ' ' || char.IsSurrogate(c))
                    {
                        // Control characters stay readable; lone surrogates cannot be written as UTF-8.
                        sb.Append(@"\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        sb.Append(c);
                    }
                    break;
            }
        }
        return sb.ToString();
    }

    /// <summary>
    /// Refuses what Escape would never produce after a backslash: an unknown letter, too few hex
    /// digits, or the end of the text.
    /// </summary>
    internal static bool TryUnescape(string s, out string result)
    {
        var sb = new StringBuilder(s.Length);
        for (var i = 0; i < s.Length; i++)
        {
            var c = s[i];
            if (c != '\\')
            {
                sb.Append(c);
                continue;
            }
            if (++i >= s.Length)
            {
                result = "";
                return false;
            }
            switch (s[i])
            {
                case '\\': sb.Append('\\'); break;
                case 't': sb.Append('\t'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                case 'u' when i + 4 < s.Length
                              && ushort.TryParse(s.AsSpan(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code):
                    sb.Append((char)code);
                    // Leaves i on the last digit; the loop's own increment then moves past it.
                    i += 4;
                    break;
                default:
                    result = "";
                    return false;
            }
        }
        result = sb.ToString();
        return true;
    }
}
