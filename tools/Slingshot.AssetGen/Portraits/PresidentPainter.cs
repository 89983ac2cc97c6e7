using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>Draws one president: back hair, clothes, then the tilted head from ears to front hair.</summary>
public static class PresidentPainter
{
    /// <summary>The head is drawn this much larger than the look table's lengths, about the mouth, to fill the medallion.</summary>
    private const float Enlarge = 1.15f;

    public static void Paint(SKCanvas canvas, Appearance look, SKPoint mouth)
    {
        var face = new FaceGeometry(look, mouth, Enlarge);
        canvas.Save();
        HeadSpace(canvas, mouth, look);
        DropShadow(canvas, face);
        HairPainter.Back(canvas, face);
        canvas.Restore();

        OutfitPainter.Paint(canvas, face);

        canvas.Save();
        HeadSpace(canvas, mouth, look);
        FacePainter.Head(canvas, face);
        WhiskerPainter.Beard(canvas, face);
        FacePainter.Features(canvas, face);
        WhiskerPainter.Moustache(canvas, face);
        FacePainter.Glasses(canvas, face);
        HairPainter.Front(canvas, face);
        canvas.Restore();
    }

    // A soft shadow the head casts on the backdrop, down and to the right.
    private static void DropShadow(SKCanvas canvas, FaceGeometry face)
    {
        using var shadow = new SKPaint
        {
            Color = Palette.Navy.WithAlpha(0x38),
            IsAntialias = true,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5),
        };
        canvas.Save();
        canvas.Translate(7, 5);
        canvas.DrawPath(face.Head, shadow);
        canvas.Restore();
    }

    private static void HeadSpace(SKCanvas canvas, SKPoint mouth, Appearance look)
    {
        canvas.Scale(Enlarge, Enlarge, mouth.X, mouth.Y);
        canvas.RotateDegrees(look.Tilt, mouth.X, mouth.Y);
    }
}
