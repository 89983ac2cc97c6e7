namespace Slingshot.Engine.Text;

/// <summary>
/// A font asset: a TrueType file rasterised at BaseSize pixels (ascent to descent) for the characters of
/// <see cref="Codepoints"/>, and the height of one line in engine units at scale 1. Widths follow the
/// rasteriser's rule: each character advances by its advance width scaled to BaseSize, cut to whole
/// pixels, then scaled to the size drawn. A character the font lacks is drawn and measured as "?".
/// </summary>
public sealed class FontAsset
{
    // Printable ASCII, the Latin-1 letters (accented names a player may type) and the few typographic
    // marks the game's texts use. Only those the file really has are loaded, so the rasteriser and the
    // measurement fall back to "?" for the same characters.
    private static readonly int[] Candidates =
    [
        .. Enumerable.Range(32, 95), .. Enumerable.Range(160, 96),
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x25AA,
    ];

    private readonly Dictionary<int, int> baseAdvances = new();
    private readonly int fallbackAdvance;

    internal FontAsset(string name, string filePath, int baseSize, float lineHeight, TrueTypeMetrics metrics)
    {
        Name = name;
        FilePath = filePath;
        BaseSize = baseSize;
        LineHeight = lineHeight;
        Metrics = metrics;
        var scale = metrics.ScaleForPixelHeight(baseSize);
        foreach (var c in Candidates)
            if (metrics.HasGlyph(c)) baseAdvances[c] = (int)(metrics.AdvanceWidth(c) * scale);
        Codepoints = Candidates.Where(baseAdvances.ContainsKey).ToArray();
        fallbackAdvance = FallbackAdvance();
    }

    public string Name { get; }
    public string FilePath { get; }

    /// <summary>Pixel height the glyphs are rasterised at; the backend loads the file at this size.</summary>
    public int BaseSize { get; }

    /// <summary>Height of one line in engine units at scale 1.</summary>
    public float LineHeight { get; }

    public TrueTypeMetrics Metrics { get; }

    /// <summary>The characters a backend loads from the file: those of the game's set that the file has.</summary>
    public IReadOnlyList<int> Codepoints { get; }

    /// <summary>Width of one line of text in pixels when glyphs are fontSize pixels high.</summary>
    public float MeasureLine(ReadOnlySpan<char> line, float fontSize)
    {
        var total = 0;
        foreach (var ch in line) total += BaseAdvance(ch);
        return total * fontSize / BaseSize;
    }

    /// <summary>Whether the character is drawn as itself (otherwise it shows as "?").</summary>
    public bool HasCharacter(char ch) => baseAdvances.ContainsKey(ch);

    private int BaseAdvance(char ch) => baseAdvances.TryGetValue(ch, out var a) ? a : fallbackAdvance;

    // The rasteriser falls back to "?" and, when even that is missing, to the first character it has.
    private int FallbackAdvance()
    {
        if (baseAdvances.TryGetValue('?', out var question)) return question;
        foreach (var c in Codepoints) return baseAdvances[c];
        return 0;
    }

    public override string ToString() => $"Font {Name} ({Path.GetFileName(FilePath)} at {BaseSize}px)";
}
