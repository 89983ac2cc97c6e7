using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>Draws one president: back hair, clothes, then the tilted head from ears to front hair.</summary>
public static class PresidentPainter
{
    public static void Paint(SKCanvas canvas, Appearance look, SKPoint mouth)
    {
        var face = new FaceGeometry(look, mouth);
        canvas.Save();
        canvas.RotateDegrees(look.Tilt, mouth.X, mouth.Y);
        HairPainter.Back(canvas, face);
        canvas.Restore();

        OutfitPainter.Paint(canvas, face);

        canvas.Save();
        canvas.RotateDegrees(look.Tilt, mouth.X, mouth.Y);
        FacePainter.Head(canvas, face);
        WhiskerPainter.Beard(canvas, face);
        FacePainter.Features(canvas, face);
        WhiskerPainter.Moustache(canvas, face);
        FacePainter.Glasses(canvas, face);
        HairPainter.Front(canvas, face);
        canvas.Restore();
    }
}
