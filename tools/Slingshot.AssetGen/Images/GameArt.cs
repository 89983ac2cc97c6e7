/*
 * Paints the game's boxes, bubbles, arrows, titles and icons, one picture per public method, onto
 * the Cartoon it is handed. ImageGenerator.Render scales the canvas beforehand, so the numbers
 * here are base-file pixels and serve each resolution variant alike. Shapes are laid back to
 * front, so the order of the calls decides what covers what. The methods share no state, and those
 * that clip or turn the canvas restore it before they finish. Where dots are scattered, a fixed
 * random seed keeps the output repeatable.
 */
using SkiaSharp;

namespace Slingshot.AssetGen.Images;

/// <summary>The pieces of the alien game and its instructions: question banner, answer boxes, bubbles, arrows, titles and icons.</summary>
public static class GameArt
{
    public static void QuestionBox(Cartoon k)
    {
        var r = new SKRect(6, 7, k.Width - 6, k.Height - 9);
        using var body = Cartoon.RoundRect(r, 30);
        k.Shape(body, Palette.Cream, 5, 5, 0.2f, Palette.Navy);
        var rim = r;
        rim.Inflate(-9, -9);
        using var rimPath = Cartoon.RoundRect(rim, 22);
        // Round caps add half the stroke width, 1.5, to both ends of a dash, so it shows as 21
        // pixels on and 9 off.
        using var dash = SKPathEffect.CreateDash([18, 12], 0);
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Palette.Red.WithAlpha(170), PathEffect = dash, StrokeCap = SKStrokeCap.Round };
        k.Canvas.DrawPath(rimPath, p);
    }

    /// <summary>The card a portrait stands on; its bottom strip carries the caption the game writes.</summary>
    public static void ChoiceBox(Cartoon k)
    {
        var r = new SKRect(6, 5, k.Width - 6, k.Height - 9);
        using var card = Cartoon.RoundRect(r, 26);
        k.Shape(card, Palette.Gold, 5, 5, 0.4f);
        var inner = new SKRect(r.Left + 11, r.Top + 11, r.Right - 11, r.Bottom - 11);
        using var sky = Cartoon.RoundRect(inner, 18);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, inner.Top), new SKPoint(0, inner.Bottom),
            [Palette.SkyPale, Palette.Sky], SKShaderTileMode.Clamp);
        k.Fill(sky, shader);
        // A faint sunburst behind the portrait.
        k.Canvas.Save();
        // Stays in force until the caption strip is drawn: the rays run 300 pixels out and the
        // strip overhangs the panel by 2, so without the clip they could spill onto the gold card.
        k.Canvas.ClipPath(sky, antialias: true);
        var cx = inner.MidX;
        var cy = inner.Top + inner.Height * 0.42f;
        for (var i = 0; i < 16; i++)
        {
            // Sixteen rays start 22.5 degrees apart and are 11.25 wide, so rays and gaps are
            // equal; ray 1 spans 22.5 to 33.75.
            var a0 = i * MathF.PI / 8;
            var a1 = a0 + MathF.PI / 16;
            using var ray = Cartoon.Polygon(new SKPoint(cx, cy),
                new SKPoint(cx + 300 * MathF.Cos(a0), cy + 300 * MathF.Sin(a0)),
                new SKPoint(cx + 300 * MathF.Cos(a1), cy + 300 * MathF.Sin(a1)));
            k.Fill(ray, SKColors.White.WithAlpha(60));
        }
        using var strip = Cartoon.RoundRect(new SKRect(inner.Left - 2, inner.Bottom - 40, inner.Right + 2, inner.Bottom + 2), 4);
        k.Fill(strip, Palette.White);
        k.Canvas.Restore();
        k.Line(inner.Left, inner.Bottom - 40, inner.Right, inner.Bottom - 40, 3, Palette.Red);
        // Drawn after the clip is lifted; clipped to its own path, the outline would lose its
        // outer half.
        k.Stroke(sky, 3, Palette.Ink);
        k.GoldStar(r.Left + 16, r.Top + 16, 13);
        k.GoldStar(r.Right - 16, r.Top + 16, 13);
    }

    public static void ChoiceBoxShadow(Cartoon k)
    {
        using var oval = Cartoon.Oval(new SKRect(12, 10, k.Width - 12, k.Height - 10));
        k.Blur(oval, SKColors.Black.WithAlpha(190), 6);
    }

    /// <summary>The blinking frame over a touched box: green with a tick, or red with a cross.</summary>
    public static void ChoiceBoxResult(Cartoon k, bool correct)
    {
        var color = correct ? Palette.Lime : Palette.Red;
        // Same margins and corner radius as ChoiceBox, so the frame lands on the card's edge when
        // both pictures have one size. Change the two together.
        var r = new SKRect(6, 5, k.Width - 6, k.Height - 9);
        using var card = Cartoon.RoundRect(r, 26);
        k.Fill(card, color.WithAlpha(60));
        using var glow = Cartoon.RoundRect(r, 26);
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6))
        using (var gp = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, Color = color.WithAlpha(200), MaskFilter = blur })
            k.Canvas.DrawPath(glow, gp);
        // Both strokes follow one path, so the wider ink shows as 3 pixels, (14 - 8) / 2, on
        // either side of the colour.
        k.Stroke(card, 14, Palette.Ink);
        k.Stroke(card, 8, color);
        var cx = r.Right - 34;
        var cy = r.Top + 34;
        k.Circle(cx, cy, 26, color, 4, 3, 0.4f);
        if (correct)
        {
            // The farthest tick point lies about 17 pixels from the badge centre; half of the 9
            // pixel stroke makes that 21.5, inside the radius of 26.
            using var tick = new SKPath();
            tick.MoveTo(cx - 12, cy);
            tick.LineTo(cx - 3, cy + 10);
            tick.LineTo(cx + 13, cy - 11);
            k.Stroke(tick, 9, Palette.White);
        }
        else
        {
            k.Line(cx - 10, cy - 10, cx + 10, cy + 10, 8, Palette.White);
            k.Line(cx + 10, cy - 10, cx - 10, cy + 10, 8, Palette.White);
        }
    }

    /// <summary>A bubble whose tip sits on the top edge at the given fraction of the width.</summary>
    public static void TopTipBubble(Cartoon k, float tipFraction, float tailHeight)
    {
        var tipX = k.Width * tipFraction;
        var body = new SKRect(10, tailHeight, k.Width - 10, k.Height - 12);
        using var path = Cartoon.RoundRect(body, Math.Min(60, body.Height * 0.3f));
        // The tail's base sinks 14 pixels into the body, so the union gets one outline with no
        // line across the join. The fraction has to keep that base over the body.
        using var tail = Cartoon.Polygon(new SKPoint(tipX - 34, tailHeight + 14), new SKPoint(tipX, 1.5f), new SKPoint(tipX + 30, tailHeight + 14));
        // Op gives null when the union fails; the bubble is then drawn without its tail, from a
        // copy, so that path and whole are disposed separately.
        using var whole = path.Op(tail, SKPathOp.Union) ?? new SKPath(path);
        k.Shape(whole, Palette.White, 4.5f, 6, 0.12f);
    }

    public static void AnswerBox(Cartoon k) => TopTipBubble(k, 0.5354f, 34);

    public static void PowerTitle(Cartoon k, string text, SKColor color)
    {
        var cy = k.Height / 2;
        using var burst = Cartoon.Star(k.Width / 2, cy, k.Width * 0.49f, k.Height * 0.36f, 14);
        k.Shape(burst, Palette.Navy, 4, 5, 0.2f, corner: 6);
        // Text size and position follow the picture: a height of 100 gives size 62 and y 72.
        k.Lettering(text, k.Display, k.Height * 0.62f, k.Width / 2, cy + k.Height * 0.22f, color, 5, k.Width * 0.8f, 5, Palette.Ink);
        k.GoldStar(k.Width * 0.06f, cy, 18);
        k.GoldStar(k.Width * 0.94f, cy, 18);
    }

    /// <summary>Points up; the base of the shaft is the bottom middle of the picture, where the arrow turns.</summary>
    public static void AimArrow(Cartoon k, SKColor color)
    {
        var cx = k.Width / 2;
        // The head has a fixed depth, so a taller picture lengthens the shaft alone. The shaft
        // narrows from 30 pixels at the shoulders to 22 at the base.
        using var arrow = Cartoon.Polygon(
            new SKPoint(cx, 4), new SKPoint(k.Width - 5, 78), new SKPoint(cx + 15, 70),
            new SKPoint(cx + 11, k.Height - 2), new SKPoint(cx - 11, k.Height - 2),
            new SKPoint(cx - 15, 70), new SKPoint(5, 78));
        k.Shape(arrow, color, 4, 0, 0.45f, corner: 4);
        // Dots start below the head and stop short of the base: a height of 260 gives y 110, 146,
        // 182 and 218, and 130 or less gives none.
        for (var y = 110; y < k.Height - 20; y += 36)
            k.Dot(cx, y, 4, SKColors.White.WithAlpha(200));
    }

    public static void StarYellow(Cartoon k) => k.GoldStar(k.Width / 2, k.Height / 2, k.Width * 0.45f, outline: k.Width * 0.07f);

    public static void Bullet(Cartoon k)
    {
        k.GoldStar(k.Width / 2, k.Height / 2, k.Width * 0.44f, Palette.Gold, k.Width * 0.07f);
        k.Dot(k.Width / 2, k.Height / 2 + 1, k.Width * 0.08f, Palette.Red);
    }

    /// <summary>The roulette stage: a sunburst behind the portrait (centred 44 pixels above the middle) and a name ribbon 54 pixels below it.</summary>
    public static void PresidentBanner(Cartoon k)
    {
        var cx = k.Width / 2;
        var py = k.Height / 2 - 44;
        // Kept within 104 pixels of the portrait's centre so the text rows above the banner stay clear.
        using (var rays = Cartoon.Star(cx, py, 104, 86, 24))
            k.Shape(rays, Palette.Gold, 4, 5, 0.3f, corner: 4);
        k.Circle(cx, py, 86, Palette.Navy, 5, 0, 0.25f);
        // The fixed seed repeats the same dots in every run. A dot takes three numbers in turn,
        // for angle, distance and size, so an extra call would move the later ones.
        var rnd = new Random(11);
        for (var i = 0; i < 9; i++)
        {
            var a = (float)(rnd.NextDouble() * Math.PI * 2);
            // Distance stays under 80 and the dot radius under 4, so the dots remain inside the
            // disc of radius 86.
            var d = 40 + (float)rnd.NextDouble() * 40;
            k.Dot(cx + d * MathF.Cos(a), py + d * MathF.Sin(a), 2 + (float)rnd.NextDouble() * 2, SKColors.White.WithAlpha(180));
        }
        var ry = k.Height / 2 + 54;
        // The tails go first because the ribbon, reaching 172 from the middle, has to cover their
        // inner ends at 150.
        foreach (var side in new[] { -1, 1 })
        {
            var x0 = cx + side * 150;
            var x1 = cx + side * 200;
            using var tail = Cartoon.Polygon(new SKPoint(x0, ry - 14), new SKPoint(x1, ry - 14), new SKPoint(x1 - side * 16, ry + 12),
                new SKPoint(x1, ry + 38), new SKPoint(x0, ry + 38));
            k.Shape(tail, Palette.RedDark, 4, 4, 0);
        }
        using var ribbon = new SKPath();
        ribbon.MoveTo(cx - 172, ry - 30);
        // A quadratic curve passes halfway between its chord and its control point, so both long
        // edges rise 7 pixels in the middle and the ribbon is 56 tall there as at its ends.
        ribbon.QuadTo(cx, ry - 44, cx + 172, ry - 30);
        ribbon.LineTo(cx + 172, ry + 26);
        ribbon.QuadTo(cx, ry + 12, cx - 172, ry + 26);
        ribbon.Close();
        k.Shape(ribbon, Palette.Red, 4.5f, 5, 0.35f);
        k.GoldStar(cx - 152, ry - 3, 12);
        k.GoldStar(cx + 152, ry - 3, 12);
    }

    /// <summary>The two arrow keys that tilt the playfield on a desktop: keycaps with a lip, an arrow on each.</summary>
    public static void TiltIcon(Cartoon k)
    {
        var cx = k.Width / 2;
        var cy = k.Height / 2 + 2;
        foreach (var side in new[] { -1, 1 })
        {
            var x = cx + side * 28;
            using (var lip = Cartoon.RoundRect(new SKRect(x - 24, cy - 20, x + 24, cy + 30), 9))
                k.Shape(lip, Palette.Stone, 4, 3, 0);
            using (var cap = Cartoon.RoundRect(new SKRect(x - 24, cy - 26, x + 24, cy + 20), 9))
                k.Shape(cap, Palette.Marble, 4, 0, 0.3f);
            // The sign turns the arrow outwards: for -1 the tip is 12 left of the key's centre and
            // the base 9 right of it.
            using var arrow = Cartoon.Polygon(new SKPoint(x + side * 12, cy - 3), new SKPoint(x - side * 9, cy - 17), new SKPoint(x - side * 9, cy + 11));
            k.Shape(arrow, Palette.Red, 3, 0, 0);
        }
    }

    /// <summary>A cartoon glove whose fingertip is the top-left corner, where the game pins it.</summary>
    public static void Hand(Cartoon k)
    {
        var c = k.Canvas;
        c.Save();
        c.Translate(5, 5);
        // With the origin near the corner, a finger drawn straight down the y axis ends up
        // pointing to the top left: local (0, 62) lands near (43, 54). Later parts overlap earlier
        // ones, so keep their order.
        c.RotateDegrees(-38);
        var glove = Palette.White;
        using (var finger = Cartoon.RoundRect(new SKRect(-11, 0, 11, 62), 11))
            k.Shape(finger, glove, 4, 4, 0);
        using (var palm = Cartoon.RoundRect(new SKRect(-14, 46, 46, 104), 24))
            k.Shape(palm, glove, 4, 5, 0.1f);
        foreach (var x in new[] { 4f, 20f, 34f })
        {
            using var knuckle = Cartoon.RoundRect(new SKRect(x - 2, 46, x + 14, 70), 8);
            k.Shape(knuckle, glove, 3.5f, 0, 0);
        }
        using (var thumb = Cartoon.RoundRect(new SKRect(-30, 62, 0, 80), 9))
            k.Shape(thumb, glove, 3.5f, 0, 0);
        using (var cuff = Cartoon.RoundRect(new SKRect(-8, 96, 44, 112), 6))
            k.Shape(cuff, Palette.Red, 3.5f, 0, 0.3f);
        c.Restore();
    }

    public static void Strike(Cartoon k)
    {
        var s = k.Width;
        // Shadow (offset down), outline, then the red cross.
        foreach (var (w, color, off) in new[] { (s * 0.3f, SKColors.Black.WithAlpha(60), s * 0.04f), (s * 0.28f, Palette.Ink, 0f), (s * 0.18f, Palette.Red, 0f) })
        {
            // A pass draws both diagonals before the next, narrower one, so no ink line cuts the
            // red where they cross. Width serves both axes, which assumes a square picture.
            k.Line(s * 0.2f, s * 0.2f + off, s * 0.8f, s * 0.8f + off, w, color);
            k.Line(s * 0.8f, s * 0.2f + off, s * 0.2f, s * 0.8f + off, w, color);
        }
        k.Line(s * 0.24f, s * 0.22f, s * 0.42f, s * 0.4f, s * 0.05f, SKColors.White.WithAlpha(120));
    }

    public static void Link(Cartoon k)
    {
        // The margins 5 and 6 add up to 11, so the radius is half the rectangle's height and the
        // ends are half circles. The margin of 5 is also half the ink stroke, which therefore just
        // reaches the picture's edge.
        using var ring = Cartoon.RoundRect(new SKRect(5, 5, k.Width - 5, k.Height - 6), (k.Height - 11) / 2);
        k.Stroke(ring, 10, Palette.Ink);
        k.Stroke(ring, 5.5f, Palette.Gold);
        using var shine = new SKPath();
        shine.MoveTo(12, 7.5f);
        shine.LineTo(k.Width - 14, 7.5f);
        k.Stroke(shine, 1.8f, Palette.Lighter(Palette.Gold, 0.6f));
    }

    /// <summary>Two portraits joined by a chain link: the order-up rule.</summary>
    public static void OrderConnectIcon(Cartoon k)
    {
        var cy = k.Height / 2;
        // The bar goes first so that the heads, centred 4 pixels outside its ends, cover them; the
        // ring comes last, over its middle.
        k.Line(46, cy, k.Width - 46, cy, 12, Palette.Ink);
        k.Line(46, cy, k.Width - 46, cy, 6, Palette.Gold);
        ButtonArt.Head(k, 42, cy, 34, Palette.Navy, Palette.White);
        ButtonArt.Head(k, k.Width - 42, cy, 34, Palette.Ink, Palette.BrownDark);
        using var ring = Cartoon.RoundRect(new SKRect(k.Width / 2 - 18, cy - 10, k.Width / 2 + 18, cy + 10), 10);
        k.Stroke(ring, 9, Palette.Ink);
        k.Stroke(ring, 5, Palette.Gold);
    }
}
