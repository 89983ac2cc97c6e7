using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>A friendly alien avatar: the skin colour, and a bow and lashes for the female one.</summary>
public sealed record AlienLook(SKColor Skin, SKColor Suit, bool Female) : Look
{
    public override void Paint(SKCanvas canvas, SKPoint mouth) => AlienPainter.Paint(canvas, this, mouth);
}
