namespace Slingshot.Engine.Text;

/// <summary>
/// The font assets by name: which file under assets/fonts, the pixel size its glyphs are rasterised at, and
/// the height of a line in engine units at scale 1. The half-resolution assets are drawn at twice the
/// scale, so their lines are half as tall at scale 1 and the same on screen.
/// </summary>
public static class FontCatalog
{
    /// <summary>Line height of the full-resolution assets, calibrated so that the longest question line
    /// (54 characters at 0.39 of the screen scale) fills most of the question banner.</summary>
    public const float FullLineHeight = 0.36f;

    public const int FullBaseSize = 72;

    public sealed record Entry(string AssetName, string FileName, int BaseSize, float LineHeight);

    public static IReadOnlyList<Entry> Entries { get; } =
    [
        new("Impactdata", "Display.ttf", FullBaseSize, FullLineHeight),
        new("ImpactLowResdata", "Display.ttf", FullBaseSize / 2, FullLineHeight / 2),
        new("Arialdata", "Sans.ttf", FullBaseSize, FullLineHeight),
        new("ArialLowResdata", "Sans.ttf", FullBaseSize / 2, FullLineHeight / 2),
    ];

    public static Entry? Find(string assetName) => Entries.FirstOrDefault(e => e.AssetName == assetName);
}
