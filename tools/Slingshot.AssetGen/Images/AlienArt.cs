/*
 * Draws the alien sprites, the infection overlay and the power icons as vector shapes on a
 * Cartoon, which wraps a Skia canvas. Sheet places each sprite in a named section of its canvas,
 * while Infection and the Icon methods lay themselves out from the canvas's own width and height.
 * Later shapes cover earlier ones, so the order of calls decides what lies in front, and y grows
 * downward. Most sizes are fixed numbers rather than fractions of the section, so changing a
 * section's size moves a drawing more than it scales it. Random details use fixed seeds, so each
 * run gives the same picture.
 */
using SkiaSharp;

namespace Slingshot.AssetGen.Images;

/// <summary>The alien sheet (aliens, bricks, balls, saucer, shooters, portal), the infection overlay and the power icons.</summary>
public static class AlienArt
{
    public static void Sheet(Cartoon k)
    {
        // Section names are built from the number, so the sheet's layout must name its sections
        // Alien1 to Alien6, and likewise for the balls below.
        for (var c = 1; c <= 6; c++)
            Alien(k, k.SectionRect("Alien" + c), c);
        Brick(k, k.SectionRect("Brick1"), false);
        Brick(k, k.SectionRect("Brick2"), true);
        for (var c = 1; c <= 6; c++)
        {
            var r = k.SectionRect("Ball" + c);
            // Ball c takes the same palette entry as alien c, which keeps the two matched.
            k.Circle(r.MidX, r.MidY - 0.5f, 12, Palette.Aliens[c - 1], 2.5f, 2, 0.5f);
            k.Dot(r.MidX - 4, r.MidY - 5, 3, SKColors.White.WithAlpha(220));
        }
        Saucer(k, k.SectionRect("Saucer"));
        Shooter(k, k.SectionRect("Shooter1"), 1);
        Shooter(k, k.SectionRect("Shooter2"), 2);
        Shooter(k, k.SectionRect("Shooter3"), 3);
        Shooter(k, k.SectionRect("Shooter4"), 4);
        Portal(k, k.SectionRect("Portal"));
    }

    /// <summary>A round, friendly alien; each colour has its own eyes and antennae so they read apart.</summary>
    public static void Alien(Cartoon k, SKRect r, int color)
    {
        // Colours count from 1 and the palette from 0, so 0 or a number past the palette's end
        // fails here.
        var body = Palette.Aliens[color - 1];
        var cx = r.MidX;
        // The body sits 6 below the middle to leave room for the antennae. Its radius is fixed:
        // the rectangle sets the position and the height of the antenna tips, not the size.
        var cy = r.MidY + 6;
        var rad = 27f;
        // Antennae first, behind the head.
        var antennae = color % 3 == 0 ? 1 : 2;
        for (var i = 0; i < antennae; i++)
        {
            // Colours 3 and 6 get one upright antenna; the others get two, whose tips end 13 * 1.5
            // = 19.5 to either side.
            var dx = antennae == 1 ? 0 : (i == 0 ? -13 : 13);
            var tipX = cx + dx * 1.5f;
            var tipY = r.Top + 8;
            using var stalk = new SKPath();
            // The stalk starts 6 below the top of the head, which is drawn later and hides the
            // root.
            stalk.MoveTo(cx + dx * 0.6f, cy - rad + 6);
            stalk.QuadTo(cx + dx * 1.4f, cy - rad - 4, tipX, tipY);
            // A wide ink stroke under a narrower coloured one leaves an outline of (5.5 - 2.5) / 2
            // = 1.5 on each side.
            k.Stroke(stalk, 5.5f, Palette.Ink);
            k.Stroke(stalk, 2.5f, Palette.Darker(body, 0.15f));
            k.Circle(tipX, tipY, 5, Palette.Gold, 2, 0, 0.5f);
        }
        using (var head = new SKPath())
        {
            // A squashed blob: wider at the bottom, a little wobbly.
            head.MoveTo(cx, cy - rad);
            // Three curves run from the crown down the right side, along the bottom and back up
            // the left; the third mirrors the first, so change both together to keep the head
            // even.
            head.CubicTo(cx + rad * 0.9f, cy - rad, cx + rad * 1.1f, cy + rad * 0.4f, cx + rad * 0.95f, cy + rad * 0.75f);
            head.CubicTo(cx + rad * 0.7f, cy + rad * 1.05f, cx - rad * 0.7f, cy + rad * 1.05f, cx - rad * 0.95f, cy + rad * 0.75f);
            head.CubicTo(cx - rad * 1.1f, cy + rad * 0.4f, cx - rad * 0.9f, cy - rad, cx, cy - rad);
            head.Close();
            k.Shape(head, body, 3.5f, 3, 0.45f);
        }
        // Belly spots.
        k.Dot(cx - 15, cy + 12, 3, Palette.Darker(body, 0.15f));
        k.Dot(cx + 16, cy + 9, 2.2f, Palette.Darker(body, 0.15f));
        // Shapes repeat after three colours: 1 and 4 have one eye, 2 and 5 two, 3 and 6 three.
        // Within such a pair only the body colour differs.
        var eyes = color switch { 1 or 4 => 1, 2 or 5 => 2, _ => 3 };
        float[] xs = eyes switch { 1 => [0], 2 => [-9, 9], _ => [-12, 0, 12] };
        var er = eyes == 1 ? 11f : eyes == 2 ? 8f : 6.5f;
        foreach (var ex in xs)
        {
            // The middle eye of three is raised by 4; a single eye also has offset 0 but stays
            // level.
            var ey = cy - 6 - (eyes == 3 && ex == 0 ? 4 : 0);
            k.Circle(cx + ex, ey, er, Palette.White, 2.5f, 0, 0);
            // Pupil and glint scale with the eye: a radius of 11 puts the pupil 2.2 right and 1.65
            // down, with radius 5.5.
            k.Dot(cx + ex + er * 0.2f, ey + er * 0.15f, er * 0.5f, Palette.Ink);
            k.Dot(cx + ex + er * 0.35f, ey - er * 0.15f, er * 0.18f, Palette.White);
        }
        using var smile = new SKPath();
        smile.MoveTo(cx - 11, cy + 9);
        smile.QuadTo(cx, cy + 20, cx + 11, cy + 9);
        // Closing the curve adds a straight upper edge, which makes an open mouth instead of a
        // line.
        smile.Close();
        k.Shape(smile, Palette.RedDark, 2.5f, 0, 0);
        k.Dot(cx - 3, cy + 10.5f, 2, Palette.White);
    }

    private static void Brick(Cartoon k, SKRect r, bool breakable)
    {
        var b = new SKRect(r.Left + 1.5f, r.Top + 1.5f, r.Right - 2, r.Bottom - 2.5f);
        using var path = Cartoon.RoundRect(b, 4);
        k.Shape(path, breakable ? Palette.Red : Palette.Navy, 2.2f, 1.5f, 0.45f);
        if (breakable)
        {
            // These joints sit at fixed distances from the left edge, so they make even thirds
            // only on a face about 66 wide.
            k.Line(b.Left + 22, b.Top + 2, b.Left + 22, b.Bottom - 2, 1.5f, Palette.RedDark);
            k.Line(b.Left + 44, b.Top + 2, b.Left + 44, b.Bottom - 2, 1.5f, Palette.RedDark);
            k.Line(b.Left + 30, b.Top + 4, b.Left + 36, b.MidY + 2, 1.2f, Palette.Ink.WithAlpha(150));
        }
        else
        {
            // The rivets are measured from both ends and follow the brick's width.
            foreach (var x in new[] { b.Left + 6, b.Right - 6 })
                k.Dot(x, b.MidY, 2.2f, Palette.Granite);
            using var star = Cartoon.Star(b.MidX, b.MidY + 0.5f, 6, 2.8f);
            k.Fill(star, Palette.White);
        }
    }

    private static void Saucer(Cartoon k, SKRect r)
    {
        var cx = r.MidX;
        var cy = r.MidY + 6;
        using (var dome = Cartoon.Oval(new SKRect(cx - 34, r.Top + 8, cx + 34, cy + 10)))
            k.Shape(dome, Palette.SkyPale.WithAlpha(230), 3.5f, 0, 0.5f);
        // A tiny alien pilot under the glass.
        k.Circle(cx, cy - 14, 13, Palette.Lime, 2.5f, 0, 0.3f);
        k.Circle(cx - 4, cy - 17, 4, Palette.White, 1.5f, 0, 0);
        k.Circle(cx + 5, cy - 17, 4, Palette.White, 1.5f, 0, 0);
        k.Dot(cx - 3.5f, cy - 16.5f, 2, Palette.Ink);
        k.Dot(cx + 5.5f, cy - 16.5f, 2, Palette.Ink);
        // Drawn after the dome and the pilot, so the disk hides the dome's lower edge and the
        // bottom of the pilot, who then seems to sit inside.
        using (var disk = Cartoon.Oval(new SKRect(r.Left + 4, cy - 8, r.Right - 4, cy + 26)))
            k.Shape(disk, Palette.Granite, 3.5f, 3, 0.5f);
        using (var band = Cartoon.Oval(new SKRect(r.Left + 22, cy + 8, r.Right - 22, cy + 34)))
            k.Shape(band, Palette.Purple, 3, 0, 0.3f);
        var lights = new[] { Palette.Red, Palette.Gold, Palette.Lime, Palette.Gold, Palette.Red };
        // The lamps start 26 from the left and step by 22.5, so the middle one is at 71 and the
        // row is centred only in a section 142 wide. The outer two are raised by 2 to follow the
        // curve.
        for (var i = 0; i < lights.Length; i++)
            k.Circle(r.Left + 26 + i * 22.5f, cy + 9 + (i == 0 || i == 4 ? -2 : 0), 4.5f, lights[i], 1.8f, 0, 0.4f);
    }

    /// <summary>Diamond launchers with arrows on the sides that fire (1 left/right, 2 up/down, 3 all four); 4 is a small burst.</summary>
    private static void Shooter(Cartoon k, SKRect r, int type)
    {
        var cx = r.MidX;
        var cy = r.MidY;
        // The burst has no launcher body, so it is finished here and skips the diamond and arrows.
        if (type == 4)
        {
            using var burst = Cartoon.Star(cx, cy + 1, 27, 16, 8);
            k.Shape(burst, Palette.Orange, 3, 2, 0.45f, corner: 3);
            k.Circle(cx, cy + 1, 10, Palette.Gold, 2.5f, 0, 0.4f);
            k.Dot(cx, cy + 1, 4, Palette.Red);
            return;
        }
        // Half the width and height less a margin of 4, which keeps the diamond's corners inside
        // the section.
        var hw = r.Width / 2 - 4;
        var hh = r.Height / 2 - 4;
        using (var diamond = Cartoon.Polygon(new SKPoint(cx, cy - hh), new SKPoint(cx + hw, cy), new SKPoint(cx, cy + hh), new SKPoint(cx - hw, cy)))
            k.Shape(diamond, type == 3 ? Palette.Purple : Palette.Teal, 3.5f, 2.5f, 0.45f, corner: 6);
        k.Circle(cx, cy, 12, Palette.Gold, 3, 0, 0.4f);
        k.Dot(cx, cy, 5, Palette.Red);
        // Takes a unit step along one axis. With hw = 40 a sideways arrow has its shaft from 16 to
        // 24 and its tip at 34 from the centre; the start at 16 clears the hub of radius 12. (px,
        // py) is the step turned a quarter, used to spread the base of the head.
        void Arrow(float dx, float dy)
        {
            var len = Math.Abs(dx) > 0 ? hw * 0.6f : hh * 0.6f;
            var tx = cx + dx * len;
            var ty = cy + dy * len;
            var px = -dy;
            var py = dx;
            using var head = Cartoon.Polygon(new SKPoint(tx + dx * 10, ty + dy * 10),
                new SKPoint(tx + px * 9, ty + py * 9), new SKPoint(tx - px * 9, ty - py * 9));
            k.Line(cx + dx * 16, cy + dy * 16, tx, ty, 7, Palette.Ink);
            k.Line(cx + dx * 16, cy + dy * 16, tx, ty, 3.5f, Palette.White);
            k.Shape(head, Palette.White, 2.5f, 0, 0);
        }
        // Type 3 passes both tests and gets four arrows; a negative dy points up.
        if (type is 1 or 3) { Arrow(-1, 0); Arrow(1, 0); }
        if (type is 2 or 3) { Arrow(0, -1); Arrow(0, 1); }
    }

    private static void Portal(Cartoon k, SKRect r)
    {
        var cx = r.MidX;
        var cy = r.MidY;
        using (var rim = Cartoon.Oval(new SKRect(r.Left + 3, r.Top + 3, r.Right - 4, r.Bottom - 5)))
            k.Shape(rim, Palette.PurpleDark, 3.5f, 2.5f, 0.3f);
        using (var inner = Cartoon.Oval(new SKRect(r.Left + 11, r.Top + 11, r.Right - 12, r.Bottom - 13)))
        {
            // Lime in the centre turns purple at 45% of the radius and dark navy at its end; Clamp
            // keeps the navy beyond it.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r.Width * 0.4f,
                [Palette.Lime, Palette.Purple, Palette.NavyDark], [0, 0.45f, 1], SKShaderTileMode.Clamp);
            k.Fill(inner, shader);
            // The clip holds the swirls inside the opening. It is lifted before the outline is
            // stroked, or the outer half of that line would be cut off.
            k.Canvas.Save();
            k.Canvas.ClipPath(inner, antialias: true);
            for (var i = 0; i < 4; i++)
            {
                using var swirl = new SKPath();
                var a0 = i * 90f;
                // Each arc is turned 90 degrees further, smaller and fainter: the first has radii
                // 30 and 36 at alpha 150, the last 15 and 18 at alpha 75.
                swirl.AddArc(new SKRect(cx - 30 + i * 5, cy - 36 + i * 6, cx + 30 - i * 5, cy + 36 - i * 6), a0, 200);
                k.Stroke(swirl, 3, SKColors.White.WithAlpha((byte)(150 - i * 25)));
            }
            k.Canvas.Restore();
            k.Stroke(inner, 2.5f, Palette.Ink);
        }
        for (var i = 0; i < 6; i++)
        {
            // Six stars 60 degrees apart, turned by 0.3 radians so that none sits exactly at the
            // side.
            var a = i * MathF.PI / 3 + 0.3f;
            k.GoldStar(cx + 38 * MathF.Cos(a), cy + 45 * MathF.Sin(a), 5, outline: 1.2f);
        }
    }

    /// <summary>Green goo spots laid over a portrait (the game shows it at about half opacity).</summary>
    public static void Infection(Cartoon k)
    {
        // Half the width serves for both axes, so the canvas must be square for the circle to be
        // centred.
        var c = k.Width / 2;
        using var circle = new SKPath();
        circle.AddCircle(c, c, c - 2);
        // Spots and drips may reach past the circle; the clip trims them, and it is lifted before
        // the rim is drawn at full width.
        k.Canvas.Save();
        k.Canvas.ClipPath(circle, antialias: true);
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(c, c), c, [Palette.Lime.WithAlpha(40), Palette.Lime.WithAlpha(170)], SKShaderTileMode.Clamp))
            k.Fill(circle, shader);
        // Spots and drips share this one sequence, so adding, removing or reordering a draw
        // changes everything drawn after it.
        var rnd = new Random(21);
        for (var i = 0; i < 16; i++)
        {
            var a = rnd.NextDouble() * Math.PI * 2;
            // An even spread of distances, not of area, so the spots crowd towards the middle.
            var d = rnd.NextDouble() * (c - 20);
            var x = c + (float)(d * Math.Cos(a));
            var y = c + (float)(d * Math.Sin(a));
            var rr = 8 + (float)rnd.NextDouble() * 16;
            k.Circle(x, y, rr, i % 3 == 0 ? Palette.Purple : Palette.Lime, 3, 0, 0.4f);
        }
        // Drips from the top edge.
        for (var i = 0; i < 7; i++)
        {
            // Drips stand at 30, 60 and so on to 210, which is centred on a canvas 240 wide.
            var x = 30 + i * 30f;
            var len = 30 + rnd.Next(50);
            // Starting at -20 keeps the rounded upper end out of sight; lengths run from 30 to 79.
            using var drip = Cartoon.RoundRect(new SKRect(x - 8, -20, x + 8, len), 8);
            k.Shape(drip, Palette.LimeDark, 3, 0, 0.3f);
        }
        k.Canvas.Restore();
        k.Stroke(circle, 6, Palette.LimeDark);
    }

    /// <summary>
    /// Fixes the colours, so the power icons share one look for the head.
    /// </summary>
    private static void Head(Cartoon k, float cx, float cy, float r) => ButtonArt.Head(k, cx, cy, r, Palette.Navy, Palette.White);

    public static void IconTriple(Cartoon k)
    {
        var cy = k.Height / 2 + 4;
        Head(k, k.Width / 2 - 46, cy + 8, 28);
        Head(k, k.Width / 2 + 46, cy + 8, 28);
        // Drawn last to stand in front: the side heads are 46 away, less than the radii 28 + 36,
        // so they overlap it.
        Head(k, k.Width / 2, cy - 4, 36);
        k.Lettering("x3", k.Display, 34, k.Width - 22, 34, Palette.Gold, 3, shadow: 2);
    }

    public static void IconInvincible(Cartoon k)
    {
        var cy = k.Height / 2 + 2;
        // A zigzag trail at x = 22, 40, 58 and 76 with sizes 9 down to 6, drawn first so the
        // shield covers any star it meets.
        for (var i = 0; i < 4; i++)
            k.GoldStar(22 + i * 18, cy + (i % 2 == 0 ? -14 : 14), 9 - i, outline: 1.5f);
        using (var shield = new SKPath())
        {
            // Moved 18 right of the middle to give the trail room.
            var cx = k.Width / 2 + 18;
            shield.MoveTo(cx, cy - 48);
            shield.LineTo(cx + 42, cy - 34);
            shield.QuadTo(cx + 40, cy + 26, cx, cy + 48);
            shield.QuadTo(cx - 40, cy + 26, cx - 42, cy - 34);
            shield.Close();
            k.Shape(shield, Palette.Gold, 4, 4, 0.4f);
            Head(k, cx, cy - 2, 28);
        }
    }

    public static void IconZeroGravity(Cartoon k)
    {
        var cx = k.Width / 2;
        var cy = k.Height / 2;
        // Drawn before the head, which hides the middle, so the ring shows only at the sides and
        // seems to pass behind.
        using (var ring = Cartoon.Oval(new SKRect(cx - 70, cy - 14, cx + 70, cy + 24)))
        {
            k.Stroke(ring, 8, Palette.Ink);
            k.Stroke(ring, 4, Palette.Teal);
        }
        Head(k, cx, cy - 6, 32);
        foreach (var dx in new[] { -58f, 58f })
        {
            using var up = Cartoon.Polygon(new SKPoint(cx + dx, cy - 40), new SKPoint(cx + dx + 12, cy - 24), new SKPoint(cx + dx - 12, cy - 24));
            k.Shape(up, Palette.Teal, 3, 0, 0);
            // The shaft starts 2 above the arrowhead's base, so no gap or outline separates them.
            k.Line(cx + dx, cy - 26, cx + dx, cy - 8, 6, Palette.Teal);
        }
    }

    public static void IconInfection(Cartoon k)
    {
        var cx = k.Width / 2;
        var cy = k.Height / 2 + 2;
        Head(k, cx - 30, cy, 34);
        // Each spot takes three draws: x and y within 20 of the head's centre, then a radius from
        // 4 to 8.
        var rnd = new Random(9);
        for (var i = 0; i < 6; i++)
            k.Circle(cx - 30 + (float)(rnd.NextDouble() * 40 - 20), cy + (float)(rnd.NextDouble() * 40 - 20), 4 + (float)rnd.NextDouble() * 4, Palette.Lime, 2, 0, 0);
        // The alien keeps its sheet size here; this rectangle centres it 46 right of the middle,
        // clear of the head, whose edge ends at cx + 4.
        Alien(k, new SKRect(cx + 10, cy - 44, cx + 82, cy + 34), 1);
    }
}
