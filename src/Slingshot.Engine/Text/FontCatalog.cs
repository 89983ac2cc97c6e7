namespace Slingshot.Engine.Text;

/// <summary>
/// The font assets by name: which file under assets/fonts, the pixel size its glyphs are rasterised at, and
/// the height of a line (ascent to descent) in engine units at scale 1. The half-resolution assets are
/// drawn at twice the scale, so their lines are half as tall at scale 1 and the same on screen.
/// </summary>
public static class FontCatalog
{
    /// <summary>Line height of the sans assets, calibrated on the question text: 54 characters at 0.39 of the
    /// screen scale fill most of the 908-pixel question banner, and two lines fit its 100-pixel height.</summary>
    public const float SansLineHeight = 0.32f;

    /// <summary>Line height of the display assets. The display face spends 1.5 em on a line where the face
    /// the layouts were drawn for spends 1.22, so its lines are taller to give the same letter size.</summary>
    public const float DisplayLineHeight = 0.39f;

    public const int FullBaseSize = 72;

    public sealed record Entry(string AssetName, string FileName, int BaseSize, float LineHeight);

    public static IReadOnlyList<Entry> Entries { get; } =
    [
        new("Impactdata", "Display.ttf", FullBaseSize, DisplayLineHeight),
        new("ImpactLowResdata", "Display.ttf", FullBaseSize / 2, DisplayLineHeight / 2),
        new("Arialdata", "Sans.ttf", FullBaseSize, SansLineHeight),
        new("ArialLowResdata", "Sans.ttf", FullBaseSize / 2, SansLineHeight / 2),
    ];

    public static Entry? Find(string assetName) => Entries.FirstOrDefault(e => e.AssetName == assetName);
}
