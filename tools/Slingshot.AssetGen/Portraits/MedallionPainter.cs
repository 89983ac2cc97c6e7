using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>
/// The round frame every portrait sits in. It fills the 240-pixel square edge to edge, so the picture matches the
/// thrown president's circular collider; the bust may overlap the lower rim, the head never the upper one.
/// </summary>
public static class MedallionPainter
{
    public const float Radius = 120;
    /// <summary>Radius of the backdrop inside the starred band.</summary>
    public const float InnerRadius = 102;
    private const float Rim = 4;
    private const int Stars = 13;

    public static void Paint(SKCanvas canvas, Look look, SKPoint mouth)
    {
        var c = new SKPoint(Radius, Radius);
        // One solid disc underneath, so the seams between rings never let the background through.
        using (var disc = Pens.Fill(Palette.Ink)) canvas.DrawCircle(c, Radius, disc);
        using (var backdrop = Pens.Fill(Palette.Backdrop)) canvas.DrawCircle(c, InnerRadius, backdrop);
        Band(canvas, c);

        canvas.Save();
        using (var clip = SitterClip(c)) canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        look.Paint(canvas, mouth);
        canvas.Restore();

        using var rim = Pens.Line(Palette.Ink, Rim);
        canvas.DrawCircle(c, Radius - Rim / 2, rim);
    }

    private static void Band(SKCanvas canvas, SKPoint c)
    {
        var mid = (InnerRadius + Radius) / 2;
        using (var navy = Pens.Line(Palette.Navy, Radius - InnerRadius)) { navy.StrokeCap = SKStrokeCap.Butt; canvas.DrawCircle(c, mid, navy); }
        using (var gold = Pens.Line(Palette.Gold, 3)) canvas.DrawCircle(c, InnerRadius + 2.5f, gold);
        using (var red = Pens.Line(Palette.Red, 2.5f)) canvas.DrawCircle(c, Radius - Rim - 2, red);
        using (var inner = Pens.Line(Palette.Ink, 3)) canvas.DrawCircle(c, InnerRadius, inner);
        for (var i = 0; i < Stars; i++)
        {
            var a = -MathF.PI / 2 + i * 2 * MathF.PI / Stars;
            Star(canvas, new SKPoint(c.X + mid * MathF.Cos(a), c.Y + mid * MathF.Sin(a)), 4.6f);
        }
    }

    private static void Star(SKCanvas canvas, SKPoint c, float r)
    {
        var points = Enumerable.Range(0, 10).Select(i =>
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var d = i % 2 == 0 ? r : r * 0.45f;
            return new SKPoint(c.X + d * MathF.Cos(a), c.Y + d * MathF.Sin(a));
        }).ToArray();
        using var star = Curves.Polygon(points);
        using var white = Pens.Fill(Palette.White);
        canvas.DrawPath(star, white);
    }

    // Inside the band, plus the lower part of the whole disc where the shoulders come forward over the rim.
    private static SKPath SitterClip(SKPoint c)
    {
        using var inner = new SKPath();
        inner.AddCircle(c.X, c.Y, InnerRadius);
        using var disc = new SKPath();
        disc.AddCircle(c.X, c.Y, Radius - Rim);
        using var lower = new SKPath();
        lower.AddRect(SKRect.Create(0, c.Y + 72, 2 * Radius, Radius));
        using var front = disc.Op(lower, SKPathOp.Intersect);
        return inner.Op(front, SKPathOp.Union);
    }
}
