namespace Slingshot.Engine.Text;

/// <summary>
/// A font asset: a TrueType file rasterised at BaseSize pixels (ascent to descent) for the printable ASCII
/// characters, and the height of one line in engine units at scale 1. Widths follow the rasteriser's
/// rule: each character advances by its advance width scaled to BaseSize, cut to whole pixels, then
/// scaled to the size drawn. A character the font lacks is drawn and measured as "?".
/// </summary>
public sealed class FontAsset
{
    public const int FirstCodepoint = 32;
    public const int LastCodepoint = 126;

    private readonly int[] baseAdvances = new int[LastCodepoint - FirstCodepoint + 1];
    private readonly int fallbackAdvance;

    internal FontAsset(string name, string filePath, int baseSize, float lineHeight, TrueTypeMetrics metrics)
    {
        Name = name;
        FilePath = filePath;
        BaseSize = baseSize;
        LineHeight = lineHeight;
        Metrics = metrics;
        var scale = metrics.ScaleForPixelHeight(baseSize);
        for (var c = FirstCodepoint; c <= LastCodepoint; c++)
            baseAdvances[c - FirstCodepoint] = metrics.HasGlyph(c) ? (int)(metrics.AdvanceWidth(c) * scale) : -1;
        fallbackAdvance = FallbackAdvance();
    }

    public string Name { get; }
    public string FilePath { get; }

    /// <summary>Pixel height the glyphs are rasterised at; the backend loads the file at this size.</summary>
    public int BaseSize { get; }

    /// <summary>Height of one line in engine units at scale 1.</summary>
    public float LineHeight { get; }

    public TrueTypeMetrics Metrics { get; }

    /// <summary>The characters a backend loads from the file.</summary>
    public static IReadOnlyList<int> Codepoints { get; } = Enumerable.Range(FirstCodepoint, LastCodepoint - FirstCodepoint + 1).ToArray();

    /// <summary>Width of one line of text in pixels when glyphs are fontSize pixels high.</summary>
    public float MeasureLine(ReadOnlySpan<char> line, float fontSize)
    {
        var total = 0;
        foreach (var ch in line) total += BaseAdvance(ch);
        return total * fontSize / BaseSize;
    }

    private int BaseAdvance(char ch)
    {
        if (ch < FirstCodepoint || ch > LastCodepoint) return fallbackAdvance;
        var a = baseAdvances[ch - FirstCodepoint];
        return a >= 0 ? a : fallbackAdvance;
    }

    // The rasteriser falls back to "?" and, when even that is missing, to the first character it has.
    private int FallbackAdvance()
    {
        var question = baseAdvances['?' - FirstCodepoint];
        if (question >= 0) return question;
        foreach (var a in baseAdvances)
            if (a >= 0) return a;
        return 0;
    }

    public override string ToString() => $"Font {Name} ({Path.GetFileName(FilePath)} at {BaseSize}px)";
}
