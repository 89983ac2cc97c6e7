/*
 * Draws a cartoon alien bust straight onto the caller's canvas, using fixed pixel offsets from the
 * mouth point. AlienLook.Paint enters through Paint, which works from back to front: body,
 * antennae, head, eyes, mouth, then the bow. That order matters, because later shapes hide the raw
 * ends of earlier ones. The mouth comes from FacePainter.Mouth, so a change to the grin there also
 * changes the aliens. Paired parts are mirrored by a side of -1 or 1, where -1 is the viewer's
 * left.
 */
using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>A round-headed alien with antennae and big eyes, built round the mouth point like the presidents.</summary>
public static class AlienPainter
{
    public static void Paint(SKCanvas canvas, AlienLook look, SKPoint mouth)
    {
        var x = mouth.X;
        var headY = mouth.Y - 46;
        var shade = Palette.Darken(look.Skin, 0.15f);
        // The neck starts at mouth.Y + 20 and the chin reaches mouth.Y + 32, so the head painted
        // later covers the neck's upper edge.
        Body(canvas, look, x, mouth.Y + 40);
        foreach (var side in new[] { -1, 1 }) Antenna(canvas, look, x, headY, side);

        var head = Curves.Closed(
            new(x, headY - 62), new(x + 52, headY - 52), new(x + 70, headY - 8), new(x + 60, headY + 40),
            new(x, headY + 78), new(x - 60, headY + 40), new(x - 70, headY - 8), new(x - 52, headY - 52));
        using (var fill = Pens.Fill(shade)) canvas.DrawPath(head, fill);
        // The light oval sits up and left of the head's middle, so the shade beneath stays visible
        // as a rim on the right and at the chin: the oval ends at headY + 58, the outline at headY
        // + 78. The clip trims the oval where it overhangs on the left.
        canvas.Save();
        canvas.ClipPath(head, SKClipOperation.Intersect, true);
        using (var light = Pens.Fill(look.Skin)) canvas.DrawOval(new SKPoint(x - 7, headY - 6), new SKSize(66, 64), light);
        using (var spot = Pens.Fill(Palette.Lighten(look.Skin, 0.35f)))
        {
            canvas.DrawCircle(x - 36, headY - 34, 6, spot);
            canvas.DrawCircle(x + 38, headY - 30, 4, spot);
            canvas.DrawCircle(x + 46, headY + 14, 5, spot);
        }
        using (var blush = Pens.Fill(Palette.Blush.WithAlpha(120)))
            foreach (var side in new[] { -1, 1 }) canvas.DrawOval(new SKPoint(x + side * 42, mouth.Y - 12), new SKSize(10, 6), blush);
        canvas.Restore();
        // Stroked after Restore, because the clip would cut away the outer half of the line.
        Pens.Stroke(canvas, head, Palette.Ink, Pens.Outline);

        foreach (var side in new[] { -1, 1 }) Eye(canvas, look, new SKPoint(x + side * 25, headY - 6), side);
        FacePainter.Mouth(canvas, MouthStyle.Grin, mouth, 19, look.Skin);
        if (look.Female) Bow(canvas, new SKPoint(x - 34, headY - 50));
    }

    private static void Antenna(SKCanvas canvas, AlienLook look, float x, float headY, int side)
    {
        // The root at headY - 56 lies inside the head outline, so the head's fill hides where the
        // stalk begins.
        var stalk = Curves.Open(new(x + side * 18, headY - 56), new(x + side * 26, headY - 78), new(x + side * 40, headY - 88));
        Pens.Stroke(canvas, stalk, Palette.Ink, 8);
        // The narrower skin stroke over the ink one leaves 2 pixels of ink along both sides.
        Pens.Stroke(canvas, stalk, Palette.Darken(look.Skin, 0.1f), 4);
        using var ball = new SKPath();
        ball.AddCircle(x + side * 42, headY - 90, 8);
        Pens.Shape(canvas, ball, look.Female ? new SKColor(0xFF, 0x7E, 0xC8) : Palette.Gold, 3);
    }

    private static void Eye(SKCanvas canvas, AlienLook look, SKPoint c, int side)
    {
        using var white = new SKPath();
        white.AddOval(SKRect.Create(c.X - 17, c.Y - 21, 34, 40));
        Pens.Shape(canvas, white, Palette.EyeWhite, 3);
        using (var iris = Pens.Fill(look.Female ? new SKColor(0x7A, 0x3C, 0xC8) : new SKColor(0x2E, 0x7D, 0x32))) canvas.DrawCircle(c.X + side * 2, c.Y + 4, 11, iris);
        using (var pupil = Pens.Fill(Palette.Ink)) canvas.DrawCircle(c.X + side * 2, c.Y + 4, 6.5f, pupil);
        using (var glint = Pens.Fill(Palette.White))
        {
            canvas.DrawCircle(c.X + side * 2 + 4, c.Y - 1, 3.2f, glint);
            canvas.DrawCircle(c.X + side * 2 - 3, c.Y + 8, 1.6f, glint);
        }
        if (!look.Female) return;
        for (var i = 0; i < 3; i++)
        {
            // Angles run clockwise from the right because y grows downwards, so -90 degrees is
            // straight up. The steps of 0.35 radians fan the lashes about 20, 40 and 60 degrees
            // outwards. They start just inside the rim of the white, whose centre is c.Y - 1.
            var a = -MathF.PI / 2 + side * (0.35f + 0.35f * i);
            var from = new SKPoint(c.X + 16 * MathF.Cos(a), c.Y - 1 + 20 * MathF.Sin(a));
            var to = new SKPoint(c.X + 24 * MathF.Cos(a), c.Y - 1 + 27 * MathF.Sin(a));
            Pens.Stroke(canvas, Curves.Open(from, to), Palette.Ink, 3);
        }
    }

    private static void Body(SKCanvas canvas, AlienLook look, float x, float top)
    {
        // The neck runs down to top + 6 and the suit begins at top - 2, so the suit must follow to
        // cover the neck's lower edge.
        Pens.Shape(canvas, Curves.Polygon(new(x - 14, top - 20), new(x + 14, top - 20), new(x + 16, top + 6), new(x - 16, top + 6)), Palette.Darken(look.Skin, 0.2f));
        var suit = new SKPath();
        suit.MoveTo(x - 110, top + 60);
        suit.CubicTo(x - 96, top + 8, x - 60, top - 2, x - 24, top - 2);
        suit.LineTo(x + 24, top - 2);
        suit.CubicTo(x + 60, top - 2, x + 96, top + 8, x + 110, top + 60);
        suit.Close();
        Pens.Shape(canvas, suit, look.Suit);
        if (look.Female)
        {
            Pens.Shape(canvas, Curves.Closed(new(x - 30, top - 4), new(x, top + 14), new(x + 30, top - 4), new(x + 20, top + 16), new(x, top + 24), new(x - 20, top + 16)), Palette.White, 3);
            for (var i = -3; i <= 3; i++)
            {
                using var pearl = new SKPath();
                pearl.AddCircle(x + 8 * i, top + 4 + 0.5f * i * i, 3.4f);
                Pens.Shape(canvas, pearl, new SKColor(0xFF, 0xF4, 0xE8), 1.8f);
            }
            // Leaves before the shirt front, bow tie and badge, which belong to the male suit.
            return;
        }
        Pens.Shape(canvas, Curves.Polygon(new(x - 18, top - 4), new(x + 18, top - 4), new(x + 10, top + 30), new(x - 10, top + 30)), Palette.White, 3);
        foreach (var side in new[] { -1, 1 })
            Pens.Shape(canvas, Curves.Closed(new(x, top + 4), new(x + side * 15, top - 4), new(x + side * 16, top + 12)), Palette.Red, 3);
        using var star = new SKPath();
        // A plain round badge of radius 7, on the viewer's right of the chest.
        star.AddCircle(x + 44, top + 18, 7);
        Pens.Shape(canvas, star, Palette.Gold, 2.5f);
    }

    private static void Bow(SKCanvas canvas, SKPoint c)
    {
        var pink = new SKColor(0xFF, 0x5E, 0xA8);
        foreach (var side in new[] { -1, 1 })
            Pens.Shape(canvas, Curves.Closed(new(c.X, c.Y), new(c.X + side * 20, c.Y - 13), new(c.X + side * 22, c.Y + 12)), pink, 3);
        // Drawn last to cover the point where the two loops meet.
        using var knot = new SKPath();
        knot.AddCircle(c.X, c.Y, 6);
        Pens.Shape(canvas, knot, Palette.Lighten(pink, 0.3f), 3);
    }
}
