using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>Paints for flat fills and round-ended ink lines.</summary>
public static class Pens
{
    /// <summary>Width of the outline round every shape, in portrait pixels.</summary>
    public const float Outline = 4f;

    public static SKPaint Fill(SKColor colour) => new() { Color = colour, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Line(SKColor colour, float width) => new()
    {
        Color = colour,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Fills the path and strokes it with the dark outline.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor colour, float outline = Outline)
    {
        using var fill = Fill(colour);
        canvas.DrawPath(path, fill);
        if (outline <= 0) return;
        using var line = Line(Palette.Ink, outline);
        canvas.DrawPath(path, line);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        using var line = Line(colour, width);
        canvas.DrawPath(path, line);
    }
}
