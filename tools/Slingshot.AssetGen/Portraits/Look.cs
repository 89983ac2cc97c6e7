using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>What one medallion shows inside its frame.</summary>
public abstract record Look
{
    /// <summary>Draws the sitter on a 240 x 240 canvas, the mouth centred on the given point.</summary>
    public abstract void Paint(SKCanvas canvas, SKPoint mouth);
}
