/*
 * Offers stateless drawing helpers that paint straight onto the Cartoon they are given, so callers
 * must call them from back to front, with Sky first. Canvas y grows downwards, which is why
 * heights are subtracted from ground or base values. Tree, Pine, Cloud and Flag derive their
 * proportions from a size or width argument and can be used near or far. Random details come from
 * seeds passed in by the caller, or in Water from the rectangle's position, so the same arguments
 * give the same picture.
 */
using SkiaSharp;

namespace Slingshot.AssetGen.Images;

/// <summary>Landscape pieces shared by the backgrounds: sky, clouds, lawns, trees, water, flags and classical buildings.</summary>
public static class Scenery
{
    /// <summary>
    /// Covers the whole canvas, not just the part above the horizon. Clamp continues the bottom
    /// colour below the horizon, so a horizon at half height leaves the lower half in one flat
    /// colour.
    /// </summary>
    public static void Sky(Cartoon k, SKColor top, SKColor bottom, float horizon)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon), [top, bottom], SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader };
        k.Canvas.DrawRect(0, 0, k.Width, k.Height, p);
    }

    /// <summary>Soft sun rays from a point, faint enough to stay behind the game's buttons.</summary>
    public static void Rays(Cartoon k, float cx, float cy, int count, byte alpha)
    {
        for (var i = 0; i < count; i++)
        {
            var a0 = i * MathF.PI * 2 / count;
            // Each ray fills half of its slot. With a count of 12 the slots are 30 degrees, so
            // rays of 15 degrees alternate with gaps of 15.
            var a1 = a0 + MathF.PI / count;
            using var ray = Cartoon.Polygon(new SKPoint(cx, cy),
                new SKPoint(cx + 1500 * MathF.Cos(a0), cy + 1500 * MathF.Sin(a0)),
                new SKPoint(cx + 1500 * MathF.Cos(a1), cy + 1500 * MathF.Sin(a1)));
            k.Fill(ray, SKColors.White.WithAlpha(alpha));
        }
    }

    /// <summary>
    /// The size is half the cloud's width. With a size of 100 the cloud is 200 wide and reaches
    /// from 64 above cy to 30 below it.
    /// </summary>
    public static void Cloud(Cartoon k, float cx, float cy, float size, byte alpha = 235)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(cx - size, cy - size * 0.12f, cx + size, cy + size * 0.3f), size * 0.2f, size * 0.2f);
        path.AddCircle(cx - size * 0.45f, cy - size * 0.05f, size * 0.32f);
        path.AddCircle(cx + size * 0.05f, cy - size * 0.22f, size * 0.42f);
        path.AddCircle(cx + size * 0.55f, cy - size * 0.02f, size * 0.3f);
        // Simplify merges the overlapping slab and circles into one outline. If it yields null, a
        // copy is used rather than path itself, so that each using disposes its own object.
        using var simple = path.Simplify() ?? new SKPath(path);
        k.Shape(simple, Palette.White.WithAlpha(alpha), 0, 0, 0);
        using var shade = new SKPath();
        shade.AddRoundRect(new SKRect(cx - size * 0.95f, cy + size * 0.12f, cx + size * 0.95f, cy + size * 0.3f), size * 0.1f, size * 0.1f);
        // Keeps the shade at 60 percent of the cloud's own alpha, 141 for the default 235, so
        // faint clouds get a faint shade.
        k.Fill(shade, Palette.SkyPale.WithAlpha((byte)(alpha * 0.6f)));
    }

    /// <summary>A rolling lawn whose top edge is a gentle wave from the left to the right edge.</summary>
    public static void Lawn(Cartoon k, float y, float wave, SKColor color, int seed = 1)
    {
        using var path = new SKPath();
        path.MoveTo(-10, k.Height + 10);
        path.LineTo(-10, y);
        var rnd = new Random(seed);
        var steps = 6;
        var phase = (float)rnd.NextDouble() * 3;
        for (var i = 1; i <= steps; i++)
        {
            var x0 = -10 + (k.Width + 20) * (i - 0.5f) / steps;
            var x1 = -10 + (k.Width + 20) * i / steps;
            // Each of the six curves starts and ends at y, and the control point alone moves. A
            // quadratic curve reaches half its control point's offset, so a wave of 16 lifts or
            // lowers the edge by at most 8. A positive sine makes a hill, a negative one a dip.
            path.QuadTo(x0, y - wave * MathF.Sin(i + phase), x1, y);
        }
        path.LineTo(k.Width + 10, k.Height + 10);
        path.Close();
        k.Shape(path, color, 0, 0, 0.15f);
    }

    /// <summary>
    /// The size is a scale, not the full height: the crown's top lies 1.37 times size above ground,
    /// so a size of 100 gives a tree 137 tall.
    /// </summary>
    public static void Tree(Cartoon k, float x, float ground, float size, SKColor leaves)
    {
        // Drawn before the crown, which covers the upper end of the trunk.
        using (var trunk = Cartoon.RoundRect(new SKRect(x - size * 0.09f, ground - size * 0.6f, x + size * 0.09f, ground), size * 0.04f))
            k.Shape(trunk, Palette.Brown, size * 0.03f, 0, 0);
        using var crown = new SKPath();
        crown.AddCircle(x, ground - size * 0.95f, size * 0.42f);
        crown.AddCircle(x - size * 0.32f, ground - size * 0.68f, size * 0.3f);
        crown.AddCircle(x + size * 0.32f, ground - size * 0.7f, size * 0.32f);
        // Merging the circles makes the outline follow the crown as a whole instead of crossing it
        // where they overlap.
        using var merged = crown.Simplify() ?? new SKPath(crown);
        k.Shape(merged, leaves, size * 0.035f, size * 0.04f, 0.3f);
    }

    /// <summary>
    /// Unlike Tree, the tip stands exactly size above ground.
    /// </summary>
    public static void Pine(Cartoon k, float x, float ground, float size, SKColor color)
    {
        using var path = Cartoon.Polygon(new SKPoint(x, ground - size), new SKPoint(x + size * 0.32f, ground - size * 0.15f), new SKPoint(x - size * 0.32f, ground - size * 0.15f));
        k.Shape(path, color, size * 0.03f, 0, 0.2f, corner: size * 0.04f);
        // The trunk starts slightly above the crown's base, by a hundredth of size, so no gap
        // opens between the two.
        using var trunk = Cartoon.RoundRect(new SKRect(x - size * 0.05f, ground - size * 0.16f, x + size * 0.05f, ground), 2);
        k.Fill(trunk, Palette.BrownDark);
    }

    public static void Blossom(Cartoon k, float x, float ground, float size, int seed)
    {
        var pink = new SKColor(0xFF, 0xB7, 0xD5);
        Tree(k, x, ground, size, pink);
        var rnd = new Random(seed);
        // The white specks go on after the tree, in a band 0.9 times size wide and 0.6 to 1.2
        // times size above ground. The seed affects these specks alone.
        for (var i = 0; i < 10; i++)
            k.Dot(x + (float)(rnd.NextDouble() - 0.5) * size * 0.9f, ground - size * (0.6f + (float)rnd.NextDouble() * 0.6f), size * 0.035f, Palette.White.WithAlpha(220));
    }

    /// <summary>A small American flag on a pole; ground is the foot of the pole.</summary>
    public static void Flag(Cartoon k, float x, float ground, float poleHeight, float flagWidth)
    {
        // The lower limit keeps the pole visible on small flags; the scaled width takes over once
        // flagWidth passes 25.
        k.Line(x, ground, x, ground - poleHeight, Math.Max(1.5f, flagWidth * 0.06f), Palette.Ink);
        var top = ground - poleHeight + flagWidth * 0.05f;
        var h = flagWidth * 0.55f;
        var r = new SKRect(x, top, x + flagWidth, top + h);
        using var cloth = Cartoon.RoundRect(r, 1);
        k.Fill(cloth, Palette.White);
        // Stepping by two paints stripes 0, 2, 4 and 6 of seven in red over the white cloth, so
        // the top and bottom stripes are both red.
        for (var i = 0; i < 7; i += 2)
        {
            using var stripe = Cartoon.RoundRect(new SKRect(x, top + i * h / 7, x + flagWidth, top + (i + 1) * h / 7), 0);
            k.Fill(stripe, Palette.Red);
        }
        // Four sevenths of the height makes the canton end exactly on a stripe boundary.
        using var canton = Cartoon.RoundRect(new SKRect(x, top, x + flagWidth * 0.42f, top + h * 4 / 7), 0);
        k.Fill(canton, Palette.Navy);
        // The outline comes after the stripes and canton, which would otherwise cover its inner
        // half.
        k.Stroke(cloth, Math.Max(1, flagWidth * 0.04f), Palette.Ink);
        k.GoldStar(x + flagWidth * 0.21f, top + h * 2 / 7, h * 0.16f, Palette.White, 0);
        k.Dot(x, ground - poleHeight, Math.Max(1.5f, flagWidth * 0.07f), Palette.Gold);
    }

    public static void Water(Cartoon k, SKRect r, float radius = 0)
    {
        using var path = Cartoon.RoundRect(r, radius);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
            [Palette.Lighter(Palette.Water, 0.35f), Palette.Water], SKShaderTileMode.Clamp);
        k.Fill(path, shader);
        k.Stroke(path, 3, Palette.Darker(Palette.Water, 0.25f));
        // Seeding from the position repeats the ripples for the same rectangle and usually varies
        // them between separate pools, without a seed argument.
        var rnd = new Random((int)r.Left + (int)r.Top);
        // The number of ripples grows with the area, plus three so that small pools get some too:
        // 300 by 100 gives 10 + 3 = 13.
        for (var i = 0; i < (int)(r.Width * r.Height / 3000) + 3; i++)
        {
            // The start lies at most at Right - 28 and a ripple is shorter than 28, so it ends
            // inside the right edge. This holds for rectangles at least 40 wide.
            var x = r.Left + 12 + (float)rnd.NextDouble() * (r.Width - 40);
            var y = r.Top + 6 + (float)rnd.NextDouble() * (r.Height - 12);
            k.Line(x, y, x + 10 + (float)rnd.NextDouble() * 18, y, 2, SKColors.White.WithAlpha(140));
        }
    }

    /// <summary>A row of columns between two heights, evenly spaced across a span.</summary>
    public static void Columns(Cartoon k, float left, float right, float top, float bottom, int count, float width, SKColor color)
    {
        // Subtracting one width makes the last column end at right. From 0 to 100 with four
        // columns of width 10 the step is 30, and they start at 0, 30, 60 and 90. The count must
        // be at least 2, as it is divided by count - 1.
        var step = (right - left - width) / (count - 1);
        for (var i = 0; i < count; i++)
        {
            var x = left + i * step;
            using var col = Cartoon.RoundRect(new SKRect(x, top, x + width, bottom), width * 0.15f);
            k.Shape(col, color, Math.Max(1.5f, width * 0.12f), 0, 0.2f);
            k.Line(x + width * 0.5f, top + 4, x + width * 0.5f, bottom - 4, Math.Max(1, width * 0.1f), Palette.Darker(color, 0.12f));
            // The cap overhangs its column by a fifth of the width on both sides and rises above
            // top, so the row takes slightly more room than left, right and top suggest.
            using var cap = Cartoon.RoundRect(new SKRect(x - width * 0.2f, top - width * 0.3f, x + width * 1.2f, top + width * 0.05f), 2);
            k.Shape(cap, color, Math.Max(1.5f, width * 0.1f), 0, 0);
        }
    }

    public static void Block(Cartoon k, SKRect r, SKColor color, float outline = 3, float corner = 3)
    {
        using var path = Cartoon.RoundRect(r, corner);
        k.Shape(path, color, outline, 0, 0.15f);
    }

    /// <summary>
    /// The baseY value is the lower edge and the peak rises from it, so passing the top of a wall
    /// sets the gable directly on that wall.
    /// </summary>
    public static void Pediment(Cartoon k, float left, float right, float baseY, float height, SKColor color, float outline = 3)
    {
        using var tri = Cartoon.Polygon(new SKPoint(left, baseY), new SKPoint((left + right) / 2, baseY - height), new SKPoint(right, baseY));
        k.Shape(tri, color, outline, 0, 0.15f, corner: 3);
    }

    /// <summary>A grid of windows with dark panes and light frames.</summary>
    public static void Windows(Cartoon k, float left, float top, int columns, int rows, float stepX, float stepY, float w, float h)
    {
        for (var c = 0; c < columns; c++)
            for (var r = 0; r < rows; r++)
            {
                // Steps run from one pane's left or top edge to the next, so the gap is the step
                // minus the pane size: a stepX of 30 with a w of 20 leaves 10 between panes.
                var rect = new SKRect(left + c * stepX, top + r * stepY, left + c * stepX + w, top + r * stepY + h);
                using var pane = Cartoon.RoundRect(rect, 2);
                k.Fill(pane, Palette.NavyLight);
                k.Stroke(pane, 1.5f, Palette.Ink.WithAlpha(180));
                k.Line(rect.MidX, rect.Top + 1, rect.MidX, rect.Bottom - 1, 1, Palette.White.WithAlpha(150));
            }
    }

    public static void Stars(Cartoon k, int count, int seed, float maxY, byte alpha = 255)
    {
        var rnd = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var x = (float)rnd.NextDouble() * k.Width;
            var y = (float)rnd.NextDouble() * maxY;
            var s = 0.8f + (float)rnd.NextDouble() * 2f;
            // Indexes 0, 9, 18 and so on become larger star shapes, 18 of them in a count of 160.
            // The dots take one more random number for their alpha, between 50 and 100 percent of
            // the argument, so changing this interval also moves the stars that follow.
            if (i % 9 == 0)
            {
                using var star = Cartoon.Star(x, y, s * 3, s * 1.2f, 4);
                k.Fill(star, SKColors.White.WithAlpha(alpha));
            }
            else k.Dot(x, y, s, SKColors.White.WithAlpha((byte)(alpha * (0.5 + rnd.NextDouble() * 0.5))));
        }
    }
}
