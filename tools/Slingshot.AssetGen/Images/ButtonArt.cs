/*
 * Each picture is painted back to front on the canvas of the Cartoon passed in, with sizes mostly
 * given as fractions of the picture's width or height. No state is kept here between calls, so
 * what matters is the draw order within a method and that each canvas Save is matched by its
 * Restore. The round icons start from RoundFace, which hands back the radius and centre their
 * symbols are placed by. The bonus tiles run through Tile, TileTitle and Head, and BonusLocked is
 * a separate overlay that repeats Tile's geometry and must stay in step with it.
 */
using System.Globalization;
using SkiaSharp;

namespace Slingshot.AssetGen.Images;

/// <summary>Push buttons, icon buttons, check boxes and the bonus-game tiles.</summary>
public static class ButtonArt
{
    /// <summary>
    /// A chunky pill with a darker lip below its face. The game writes the label itself, so the face stays
    /// plain; the transparent margin takes the shadow and matches the styles' negative tap buffers.
    /// </summary>
    public static void Pill(Cartoon k, SKColor color)
    {
        var h = k.Height;
        var m = h * 0.07f;
        var lip = h * 0.07f;
        var outline = Math.Max(3, h * 0.04f);
        // The face stops one lip short of the bottom margin because the darker copy is shifted
        // down by that much. At a height of 100 the face spans 7 to 86 and the lip's shape 14 to
        // 93.
        var face = new SKRect(m, m, k.Width - m, h - m - lip);
        var radius = face.Height * 0.45f;
        using (var under = Cartoon.RoundRect(new SKRect(face.Left, face.Top + lip, face.Right, face.Bottom + lip), radius))
            k.Shape(under, Palette.Darker(color, 0.35f), outline, h * 0.05f, 0);
        using (var top = Cartoon.RoundRect(face, radius))
            k.Shape(top, color, outline, 0, 0.5f);
        // SKRect is a struct, so shrinking this copy leaves the face as it was. The radius drops
        // by the same amount, which keeps the highlight parallel to the edge round the corners.
        var inner = face;
        inner.Inflate(-outline * 1.6f, -outline * 1.6f);
        using var rim = Cartoon.RoundRect(inner, radius - outline * 1.6f);
        k.Stroke(rim, Math.Max(1.5f, h * 0.015f), SKColors.White.WithAlpha(90));
    }

    /// <summary>
    /// Draws the darker disc slightly low, then the face over it, so a crescent shows as the lip.
    /// The centre sits 3% above the middle to leave room for lip and shadow: on a 100 x 100 picture
    /// it is (50, 47) with radius 42, and the lower disc's fill ends near 92.
    /// </summary>
    private static float RoundFace(Cartoon k, SKColor color, out float cx, out float cy)
    {
        cx = k.Width / 2;
        cy = k.Height / 2 - k.Height * 0.03f;
        var r = Math.Min(k.Width, k.Height) * 0.42f;
        var outline = r * 0.1f;
        k.Circle(cx, cy + r * 0.08f, r, Palette.Darker(color, 0.35f), outline, r * 0.1f, 0);
        k.Circle(cx, cy, r, color, outline, 0, 0.5f);
        return r;
    }

    public static void Info(Cartoon k)
    {
        var r = RoundFace(k, Palette.NavyLight, out var cx, out var cy);
        k.Circle(cx, cy - r * 0.42f, r * 0.14f, Palette.White, r * 0.06f, 0, 0);
        // The dot ends 0.28r above the centre and the stem starts 0.18r above it. Their outlines
        // take 0.03r each from that space, leaving a gap of only 0.04r.
        using var stem = Cartoon.RoundRect(new SKRect(cx - r * 0.13f, cy - r * 0.18f, cx + r * 0.13f, cy + r * 0.55f), r * 0.08f);
        k.Shape(stem, Palette.White, r * 0.06f, 0, 0);
    }

    public static void Question(Cartoon k)
    {
        var r = RoundFace(k, Palette.Gold, out var cx, out var cy);
        k.Lettering("?", k.Display, r * 1.45f, cx, cy + r * 0.5f, Palette.Navy, r * 0.06f, shadow: 0, outlineColor: Palette.White);
    }

    /// <summary>
    /// Direction multiplies the x offsets alone: 1 points right and -1 mirrors the arrow to the
    /// left. Other values would stretch it or, at 0, flatten it to a line.
    /// </summary>
    public static void Arrow(Cartoon k, int direction)
    {
        var r = RoundFace(k, Palette.Red, out var cx, out var cy);
        var d = direction;
        using var arrow = Cartoon.Polygon(
            new SKPoint(cx + d * r * 0.55f, cy),
            new SKPoint(cx + d * r * 0.02f, cy - r * 0.5f),
            new SKPoint(cx + d * r * 0.02f, cy - r * 0.2f),
            new SKPoint(cx - d * r * 0.5f, cy - r * 0.2f),
            new SKPoint(cx - d * r * 0.5f, cy + r * 0.2f),
            new SKPoint(cx + d * r * 0.02f, cy + r * 0.2f),
            new SKPoint(cx + d * r * 0.02f, cy + r * 0.5f));
        k.Shape(arrow, Palette.White, r * 0.07f, 0, 0, corner: r * 0.06f);
    }

    public static void Exit(Cartoon k)
    {
        var h = k.Height;
        var m = h * 0.08f;
        var lip = h * 0.07f;
        var face = new SKRect(m, m, k.Width - m, h - m - lip);
        using (var under = Cartoon.RoundRect(new SKRect(face.Left, face.Top + lip, face.Right, face.Bottom + lip), h * 0.22f))
            k.Shape(under, Palette.RedDark, 4, 4, 0);
        using (var top = Cartoon.RoundRect(face, h * 0.22f))
            k.Shape(top, Palette.Red, 4, 0, 0.5f);
        // Lettering places text by its baseline, hence the shift below the face's middle, and
        // shrinks it if it is wider than 80% of the face.
        k.Lettering("EXIT", k.Display, face.Height * 0.72f, face.MidX, face.MidY + face.Height * 0.26f, Palette.White, 2.5f, face.Width * 0.8f, 2);
    }

    public static void CheckBox(Cartoon k)
    {
        var s = k.Width;
        using var box = Cartoon.RoundRect(new SKRect(s * 0.14f, s * 0.14f, s * 0.86f, s * 0.86f), s * 0.14f);
        k.Shape(box, Palette.White, s * 0.06f, s * 0.05f, 0);
        using var inner = Cartoon.RoundRect(new SKRect(s * 0.24f, s * 0.24f, s * 0.76f, s * 0.76f), s * 0.08f);
        k.Fill(inner, Palette.SkyPale);
    }

    /// <summary>
    /// Stacks ever narrower strokes of one path, so each leaves a rim of the one below. The shadow
    /// reaches furthest: 0.86 + 0.13 + 0.01 puts its solid edge at the full width, so a wider
    /// stroke or larger shift would be cut off.
    /// </summary>
    public static void CheckMark(Cartoon k)
    {
        var s = k.Width;
        using var tick = new SKPath();
        tick.MoveTo(s * 0.24f, s * 0.5f);
        tick.LineTo(s * 0.44f, s * 0.72f);
        tick.LineTo(s * 0.86f, s * 0.14f);
        using (var shadow = new SKPath(tick))
        {
            k.Canvas.Save();
            k.Canvas.Translate(s * 0.01f, s * 0.04f);
            k.Stroke(shadow, s * 0.26f, SKColors.Black.WithAlpha(60));
            k.Canvas.Restore();
        }
        k.Stroke(tick, s * 0.24f, Palette.Ink);
        k.Stroke(tick, s * 0.14f, Palette.LimeDark);
        k.Canvas.Save();
        // Nudged up and left, the light stroke leaves more of the dark green showing at the lower
        // right.
        k.Canvas.Translate(-s * 0.01f, -s * 0.015f);
        k.Stroke(tick, s * 0.07f, Palette.Lime);
        k.Canvas.Restore();
    }

    /// <summary>
    /// Returns the tile's rectangle so that the title can be laid out inside it.
    /// </summary>
    private static SKRect Tile(Cartoon k, SKColor top, SKColor bottom)
    {
        var s = k.Width;
        var r = new SKRect(s * 0.04f, s * 0.04f, s * 0.96f, s * 0.93f);
        using var tile = Cartoon.RoundRect(r, s * 0.15f);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        // This call supplies the shadow; its fill is then covered by the two-colour gradient,
        // which Shape cannot make from its single colour.
        k.Shape(tile, top, 0, s * 0.035f, 0);
        k.Fill(tile, shader);
        // The fixed seed repeats the same 14 dots on each call. Each dot takes three numbers in
        // turn, for x, y and radius, so an extra draw would move the dots after it.
        var rnd = new Random(7);
        for (var i = 0; i < 14; i++)
            k.Dot(r.Left + (float)rnd.NextDouble() * r.Width, r.Top + (float)rnd.NextDouble() * r.Height, s * 0.006f + (float)rnd.NextDouble() * s * 0.008f, SKColors.White.WithAlpha(170));
        k.Stroke(tile, s * 0.035f, Palette.Ink);
        var rim = r;
        rim.Inflate(-s * 0.035f, -s * 0.035f);
        using var rimPath = Cartoon.RoundRect(rim, s * 0.12f);
        k.Stroke(rimPath, s * 0.018f, Palette.Gold);
        return r;
    }

    /// <summary>
    /// With the tile's top at 0.04s, the baselines fall at 0.24s and 0.40s, just above where
    /// BonusLocked's veil begins.
    /// </summary>
    private static void TileTitle(Cartoon k, SKRect r, string line1, string line2)
    {
        var s = k.Width;
        k.Lettering(line1, k.Display, s * 0.15f, r.MidX, r.Top + s * 0.2f, Palette.Gold, s * 0.016f, r.Width * 0.82f, s * 0.012f);
        k.Lettering(line2, k.Display, s * 0.15f, r.MidX, r.Top + s * 0.36f, Palette.White, s * 0.016f, r.Width * 0.82f, s * 0.012f);
    }

    /// <summary>A little medallion head standing in for a president on the bonus tiles.</summary>
    public static void Head(Cartoon k, float cx, float cy, float r, SKColor coat, SKColor hair)
    {
        k.Circle(cx, cy, r, Palette.Gold, r * 0.1f, r * 0.12f, 0);
        k.Circle(cx, cy, r * 0.82f, Palette.SkyPale, 0, 0, 0);
        using (var body = Cartoon.Oval(new SKRect(cx - r * 0.62f, cy + r * 0.28f, cx + r * 0.62f, cy + r * 1.2f)))
        {
            k.Canvas.Save();
            using var clip = new SKPath();
            clip.AddCircle(cx, cy, r * 0.82f);
            // The body oval reaches 1.2r below the centre, so it is clipped to the inner disc to
            // keep the shoulders off the gold ring.
            k.Canvas.ClipPath(clip, antialias: true);
            k.Shape(body, coat, r * 0.06f, 0, 0);
            k.Canvas.Restore();
        }
        k.Circle(cx, cy - r * 0.1f, r * 0.36f, new SKColor(0xF6, 0xC7, 0x9E), r * 0.06f, 0, 0.2f);
        using (var hairPath = new SKPath())
        {
            // Skia's angles run clockwise from the right, so 180 plus 180 traces the upper half,
            // and closing it draws a straight hairline above the eyes.
            hairPath.AddArc(new SKRect(cx - r * 0.4f, cy - r * 0.52f, cx + r * 0.4f, cy + r * 0.1f), 180, 180);
            hairPath.Close();
            k.Shape(hairPath, hair, r * 0.06f, 0, 0);
        }
        k.Dot(cx - r * 0.13f, cy - r * 0.08f, r * 0.05f, Palette.Ink);
        k.Dot(cx + r * 0.13f, cy - r * 0.08f, r * 0.05f, Palette.Ink);
        using var smile = new SKPath();
        // From 20 to 160 degrees the arc passes through the bottom of the oval, which turns the
        // mouth up.
        smile.AddArc(new SKRect(cx - r * 0.14f, cy - r * 0.04f, cx + r * 0.14f, cy + r * 0.12f), 20, 140);
        k.Stroke(smile, r * 0.05f, Palette.Ink);
    }

    /// <summary>
    /// Game 1 gets the first tile, and any other number gets the second.
    /// </summary>
    public static void BonusGame(Cartoon k, int game)
    {
        var s = k.Width;
        if (game == 1)
        {
            var r = Tile(k, Palette.Purple, Palette.NavyDark);
            TileTitle(k, r, "HEADS OF", "STATE!");
            Head(k, s * 0.3f, s * 0.64f, s * 0.12f, Palette.Navy, Palette.White);
            Head(k, s * 0.7f, s * 0.64f, s * 0.12f, Palette.NavyDark, Palette.BrownDark);
            // Drawn last because it overlaps both neighbours: its left edge is at 0.35s, while the
            // left head reaches 0.42s.
            Head(k, s * 0.5f, s * 0.7f, s * 0.15f, Palette.Ink, Palette.Granite);
            // The target ring around the president to tap.
            using var ring = new SKPath();
            ring.AddCircle(s * 0.5f, s * 0.7f, s * 0.19f);
            k.Stroke(ring, s * 0.03f, Palette.Ink);
            k.Stroke(ring, s * 0.016f, Palette.Red);
            foreach (var (dx, dy) in new[] { (0f, -1f), (0f, 1f), (-1f, 0f), (1f, 0f) })
                k.Line(s * 0.5f + dx * s * 0.15f, s * 0.7f + dy * s * 0.15f, s * 0.5f + dx * s * 0.23f, s * 0.7f + dy * s * 0.23f, s * 0.02f, Palette.Red);
        }
        else
        {
            var r = Tile(k, Palette.Red, Palette.RedDark);
            TileTitle(k, r, "EXECUTIVE", "ORDER!");
            // The links go down before the heads, which hide their ends. Heads sit at 0.24s, 0.50s
            // and 0.76s, and the last has no link to its right.
            var y = s * 0.68f;
            for (var i = 0; i < 3; i++)
            {
                var x = s * (0.24f + 0.26f * i);
                if (i < 2) k.Line(x, y, x + s * 0.26f, y, s * 0.05f, Palette.Gold);
            }
            var coats = new[] { Palette.Navy, Palette.Ink, Palette.NavyDark };
            var hairs = new[] { Palette.White, Palette.BrownDark, Palette.Granite };
            for (var i = 0; i < 3; i++)
            {
                var x = s * (0.24f + 0.26f * i);
                Head(k, x, y, s * 0.11f, coats[i], hairs[i]);
                k.Circle(x + s * 0.08f, y + s * 0.1f, s * 0.05f, Palette.Gold, s * 0.01f, 0, 0);
                k.Lettering((i + 1).ToString(CultureInfo.InvariantCulture), k.Display, s * 0.07f, x + s * 0.08f, y + s * 0.125f, Palette.Navy, 0, shadow: 0);
            }
        }
    }

    /// <summary>
    /// The lock worn by a bonus tile until it is earned: a veil over the tile's lower part only, so the game's
    /// title above stays readable, the padlock on it, and a dark band at the bottom for "Earn N more".
    /// </summary>
    public static void BonusLocked(Cartoon k)
    {
        var s = k.Width;
        var r = new SKRect(s * 0.04f, s * 0.04f, s * 0.96f, s * 0.93f);
        k.Canvas.Save();
        k.Canvas.ClipRect(new SKRect(0, s * 0.41f, s, s));
        using (var tile = Cartoon.RoundRect(r, s * 0.15f))
            k.Fill(tile, Palette.Ink.WithAlpha(150));
        // The clip must end here, since the shackle's outline rises to 0.395s, above the veil's
        // edge at 0.41s, and would lose its top.
        k.Canvas.Restore();
        using var band = Cartoon.RoundRect(new SKRect(r.Left + s * 0.03f, s * 0.67f, r.Right - s * 0.03f, s * 0.9f), s * 0.06f);
        k.Fill(band, Palette.Ink.WithAlpha(190));
        // Padlock between the title and the band.
        var cx = s * 0.5f;
        using var shackle = new SKPath();
        shackle.AddArc(new SKRect(cx - s * 0.07f, s * 0.42f, cx + s * 0.07f, s * 0.57f), 180, 180);
        shackle.LineTo(cx + s * 0.07f, s * 0.54f);
        // The arc began at the left side, so the pen returns there to add the second leg. Both
        // legs end at 0.54s, behind the body drawn later from 0.51s.
        shackle.MoveTo(cx - s * 0.07f, s * 0.495f);
        shackle.LineTo(cx - s * 0.07f, s * 0.54f);
        k.Stroke(shackle, s * 0.05f, Palette.Ink);
        k.Stroke(shackle, s * 0.028f, Palette.Granite);
        using var body = Cartoon.RoundRect(new SKRect(cx - s * 0.11f, s * 0.51f, cx + s * 0.11f, s * 0.645f), s * 0.03f);
        k.Shape(body, Palette.Gold, s * 0.018f, s * 0.015f, 0.4f);
        k.Circle(cx, s * 0.565f, s * 0.02f, Palette.Ink, 0, 0, 0);
        using var slot = Cartoon.RoundRect(new SKRect(cx - s * 0.009f, s * 0.565f, cx + s * 0.009f, s * 0.615f), s * 0.008f);
        k.Fill(slot, Palette.Ink);
    }
}
