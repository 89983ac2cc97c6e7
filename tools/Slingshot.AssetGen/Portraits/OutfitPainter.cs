/*
 * Draws what a sitter wears below the chin, back to front, each piece covering part of the one
 * before, so the order of calls decides what stays visible. Paint is the entry point: it lays down
 * neck and coat for every outfit, then switches on Look.Outfit to add shirt, neckwear, lapels and
 * extras through the private helpers. The helpers share no mutable state; they take their anchors,
 * Cx and ShoulderY, and their colours from the FaceGeometry passed along. Y grows downwards, so
 * ShoulderY - 8 lies above the shoulder line. Paired pieces are drawn in a loop over side -1 and
 * 1.
 */
using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>Neck, coat and neckwear. Only the middle of the chest shows above the medallion's lower rim.</summary>
public static class OutfitPainter
{
    /// <summary>
    /// Four pixels past the 240-pixel canvas, so pieces ending here run off the picture: a closing
    /// edge outlined 4 wide covers 242 to 246. The medallion clips an upright bust sooner, at 120 +
    /// 116 = 236, so a value below 238 would let that outline into view.
    /// </summary>
    private const float Bottom = 244;

    /// <summary>
    /// A colour of the look has an effect only if the chosen branch reads it. Trim is used by
    /// Cravat, FurCollar, ColonialUniform, ArmyTunic and Cape; the suits, BowTie, HighCollar and
    /// Neckcloth get their lapels from a darkened Coat.
    /// </summary>
    public static void Paint(SKCanvas canvas, FaceGeometry f)
    {
        var l = f.Look;
        var x = f.Cx;
        var y = f.ShoulderY;
        // These two outfits have a collar standing behind the neck, so it must be painted before
        // the neck. At its top it is 34 wide on each side and the neck about 18, which leaves some
        // 16 showing left and right.
        if (l.Outfit is Outfit.HighCollar or Outfit.Neckcloth)
            Pens.Shape(canvas, Curves.Polygon(new(x - 40, y + 12), new(x - 34, y - 30), new(x + 34, y - 30), new(x + 40, y + 12)), Palette.Darken(l.Coat, 0.25f));
        Neck(canvas, f);
        // The coat's neckline at y - 6 overlaps the foot of the neck, which reaches y + 6, so no
        // gap opens between skin and cloth.
        Pens.Shape(canvas, Coat(f), l.Coat);
        // There is no default branch: a new Outfit value without a case still compiles, but shows
        // only the bare neck above a plain coat.
        switch (l.Outfit)
        {
            case Outfit.SuitAndTie:
            case Outfit.Cape:
            case Outfit.StiffCollar:
                Shirt(canvas, f, 20, 12);
                // The starched band goes under the tie so the knot stays in front of it. The
                // ordinary collar is painted after the tie instead, so its points fold over the
                // knot's upper corners.
                if (l.Outfit == Outfit.StiffCollar) StiffCollar(canvas, f);
                Tie(canvas, f);
                if (l.Outfit != Outfit.StiffCollar) ShirtCollar(canvas, f);
                Lapels(canvas, f, Palette.Darken(l.Coat, 0.18f), 22, 12);
                if (l.Outfit == Outfit.Cape) Cape(canvas, f);
                break;
            case Outfit.BowTie:
                Shirt(canvas, f, 22, 16);
                Lapels(canvas, f, Palette.Darken(l.Coat, 0.18f), 24, 16);
                WingCollar(canvas, f);
                // Painted last, so the bow hides the place where the two wing tips come together.
                // This is the one bow whose size comes from the look.
                Bow(canvas, f, new SKPoint(x, y - 4), l.BowSize);
                break;
            case Outfit.HighCollar:
                Shirt(canvas, f, 22, 16);
                Ruffle(canvas, f, y + 6, 3);
                Lapels(canvas, f, Palette.Darken(l.Coat, 0.18f), 24, 18);
                // The tip follows the face and the base follows the shoulders, so a wide jaw never
                // swallows the collar. With JawWidth 42 and HeadScale 1 the tip is 50 from the
                // centre and 6 above the mouth line.
                foreach (var side in new[] { -1, 1 })
                    Pens.Shape(canvas, Curves.Polygon(new(f.X(side, 8), y - 10), new(f.X(side, (l.JawWidth + 8) * f.HeadScale), f.MouthY - 6 * f.HeadScale), new(f.X(side, 30), y - 6)), l.Shirt, 3);
                Pens.Shape(canvas, Curves.Closed(new(x - 24, y - 16), new(x, y - 13), new(x + 24, y - 16), new(x + 22, y + 2), new(x, y + 5), new(x - 22, y + 2)), l.Neckwear);
                Bow(canvas, f, new SKPoint(x, y - 4), 12);
                break;
            case Outfit.Neckcloth:
                Shirt(canvas, f, 22, 16);
                Lapels(canvas, f, Palette.Darken(l.Coat, 0.18f), 26, 18);
                // The tips stand 5 further out and 10 higher than those of HighCollar, before
                // scaling. They come before Neckcloth, whose windings cover their lower ends.
                foreach (var side in new[] { -1, 1 })
                    Pens.Shape(canvas, Curves.Polygon(new(f.X(side, 10), y - 12), new(f.X(side, (l.JawWidth + 13) * f.HeadScale), f.MouthY - 16 * f.HeadScale), new(f.X(side, 36), y - 2)), l.Shirt, 3);
                Neckcloth(canvas, f);
                break;
            case Outfit.Cravat:
                // No shirt front is drawn for this outfit: the white comes from Cravat alone, and
                // around the ruffle the coat shows between the lapels.
                Lapels(canvas, f, l.Trim, 26, 20);
                Cravat(canvas, f);
                break;
            case Outfit.FurCollar:
                Shirt(canvas, f, 22, 18);
                // A front panel in the Neckwear colour, 4 narrower than the shirt on each side, so
                // a strip of shirt frames it. The cravat then covers its top.
                Pens.Shape(canvas, Curves.Polygon(new(x - 18, y - 2), new(x + 18, y - 2), new(x + 14, Bottom), new(x - 14, Bottom)), l.Neckwear);
                Cravat(canvas, f);
                foreach (var side in new[] { -1, 1 }) Fur(canvas, f, side);
                break;
            case Outfit.ColonialUniform:
                Shirt(canvas, f, 20, 14);
                Lapels(canvas, f, l.Trim, 26, 16);
                foreach (var side in new[] { -1, 1 })
                {
                    Epaulette(canvas, f, side);
                    // Buttons takes a signed distance from Cx, not a side, so this gives one
                    // column at -30 and one at 30, painted over the lapels.
                    Buttons(canvas, f, side * 30, 3, Palette.Gold);
                }
                Cravat(canvas, f);
                break;
            case Outfit.ArmyTunic:
                // The tunic closes up to the throat, so a standing collar of the coat's own cloth
                // takes the place of shirt and lapels. The seam below it is stroked before the
                // buttons, which have to sit on top of it.
                Pens.Shape(canvas, Curves.Polygon(new(x - 22, y - 14), new(x + 22, y - 14), new(x + 24, y + 2), new(x - 24, y + 2)), l.Coat);
                Pens.Stroke(canvas, Curves.Open(new(x, y + 2), new(x, Bottom)), Palette.Ink, 3);
                Buttons(canvas, f, 0, 3, l.Trim);
                foreach (var side in new[] { -1, 1 })
                    Pens.Shape(canvas, Curves.Polygon(new(f.X(side, 40), y + 1), new(f.X(side, 76), y + 9), new(f.X(side, 74), y + 19), new(f.X(side, 38), y + 11)), l.Trim, 3);
                break;
        }
        // Comes after the switch so that it lies on top of whichever coat and lapels were drawn.
        if (l.Carnation) Carnation(canvas, new SKPoint(x + 40, y + 16));
    }

    /// <summary>
    /// The cape takes its colour from Trim and must follow the lapels, which it partly covers. Its
    /// hem reaches ShoulderWidth + 30, 10 beyond the coat's, so it frames the coat down to the rim.
    /// The gold chain is stroked before the clasps, which hide its ends.
    /// </summary>
    private static void Cape(SKCanvas canvas, FaceGeometry f)
    {
        var y = f.ShoulderY;
        foreach (var side in new[] { -1, 1 })
            Pens.Shape(canvas, Curves.Polygon(
                new(f.X(side, 26), y - 10), new(f.X(side, 70), y - 4), new(f.X(side, f.Look.ShoulderWidth + 30), Bottom + 10), new(f.X(side, 40), Bottom + 10)),
                f.Look.Trim);
        Pens.Stroke(canvas, Curves.Open(new(f.X(-1, 30), y + 2), new(f.Cx, y + 8), new(f.X(1, 30), y + 2)), Palette.Gold, 3);
        foreach (var side in new[] { -1, 1 })
        {
            using var clasp = new SKPath();
            clasp.AddCircle(f.X(side, 30), y + 2, 4.5f);
            Pens.Shape(canvas, clasp, Palette.Gold, 2);
        }
    }

    private static void Neck(SKCanvas canvas, FaceGeometry f)
    {
        var x = f.Cx;
        // Skin darkened by 18 percent, so the neck reads as lying in the shadow of the chin.
        Pens.Shape(canvas, Curves.Polygon(new(x - 18, f.ShoulderY - 40), new(x + 18, f.ShoulderY - 40), new(x + 19, f.ShoulderY + 6), new(x - 19, f.ShoulderY + 6)), Palette.Darken(f.Look.Skin, 0.18f));
    }

    /// <summary>
    /// ShoulderWidth is a half-width, measured from Cx. With 84 the shoulders end at Cx - 84 and Cx
    /// + 84, 30 below the shoulder line, and the hem spreads to 104 on each side. The right half
    /// mirrors the left, so a change to one curve needs the same change in the other.
    /// </summary>
    private static SKPath Coat(FaceGeometry f)
    {
        var x = f.Cx;
        var y = f.ShoulderY;
        var sw = f.Look.ShoulderWidth;
        var path = new SKPath();
        path.MoveTo(x - sw - 20, Bottom + 10);
        path.LineTo(x - sw, y + 30);
        path.CubicTo(x - sw + 4, y + 4, x - 0.6f * sw, y - 4, x - 26, y - 6);
        path.LineTo(x + 26, y - 6);
        path.CubicTo(x + 0.6f * sw, y - 4, x + sw - 4, y + 4, x + sw, y + 30);
        path.LineTo(x + sw + 20, Bottom + 10);
        path.Close();
        return path;
    }

    // The shirt front between the lapels: top half-width at the neck, narrowing to bottom at the rim.
    private static void Shirt(SKCanvas canvas, FaceGeometry f, float top, float bottom)
    {
        var x = f.Cx;
        var y = f.ShoulderY;
        // The top edge lies 2 above the coat's neckline, so the shirt covers the coat's outline
        // across the throat.
        Pens.Shape(canvas, Curves.Polygon(new(x - top, y - 8), new(x + top, y - 8), new(x + bottom, Bottom), new(x - bottom, Bottom)), f.Look.Shirt);
    }

    /// <summary>
    /// Top and bottom are the distances of the inner edge from the centre, at the neck and at the
    /// rim; callers keep them equal to or slightly above those given to Shirt, so the front stays
    /// open. The notch comes from the outer edge stepping in and out again: for top 22 it runs 38,
    /// 34, 44.
    /// </summary>
    private static void Lapels(SKCanvas canvas, FaceGeometry f, SKColor colour, float top, float bottom)
    {
        foreach (var side in new[] { -1, 1 })
            Pens.Shape(canvas, Curves.Polygon(
                new(f.X(side, top), f.ShoulderY - 8), new(f.X(side, top + 16), f.ShoulderY - 2), new(f.X(side, top + 12), f.ShoulderY + 10),
                new(f.X(side, top + 22), f.ShoulderY + 14), new(f.X(side, bottom + 10), Bottom), new(f.X(side, bottom), Bottom)), colour, 3);
    }

    private static void Tie(SKCanvas canvas, FaceGeometry f)
    {
        var x = f.Cx;
        var y = f.ShoulderY;
        var tie = f.Look.Neckwear;
        // The blade goes first and the knot overlaps it by 2, from y + 3 to y + 5, which hides the
        // blade's top edge.
        Pens.Shape(canvas, Curves.Polygon(new(x - 5, y + 3), new(x + 5, y + 3), new(x + 11, Bottom), new(x - 11, Bottom)), tie, 3);
        Pens.Shape(canvas, Curves.Polygon(new(x - 8, y - 7), new(x + 8, y - 7), new(x + 5, y + 5), new(x - 5, y + 5)), tie, 3);
        Pens.Stroke(canvas, Curves.Open(new(x - 6, y + 16), new(x + 8, y + 24)), Palette.Darken(tie, 0.25f), 2.5f);
    }

    private static void ShirtCollar(SKCanvas canvas, FaceGeometry f)
    {
        // The inner points stop 4 short of the centre on each side, leaving a gap of 8 in which
        // the knot remains visible.
        foreach (var side in new[] { -1, 1 })
            Pens.Shape(canvas, Curves.Polygon(new(f.X(side, 21), f.ShoulderY - 12), new(f.X(side, 4), f.ShoulderY - 6), new(f.X(side, 14), f.ShoulderY + 10)), f.Look.Shirt, 3);
    }

    // A tall starched band round the neck, its rounded ends meeting over the knot of the tie.
    private static void StiffCollar(SKCanvas canvas, FaceGeometry f)
    {
        var y = f.ShoulderY;
        foreach (var side in new[] { -1, 1 })
            Pens.Shape(canvas, Curves.Closed(
                new(f.X(side, 2), y - 22), new(f.X(side, 26), y - 26), new(f.X(side, 30), y - 6), new(f.X(side, 22), y + 4), new(f.X(side, 7), y + 2), new(f.X(side, 3), y - 8)),
                f.Look.Shirt, 3);
    }

    private static void WingCollar(SKCanvas canvas, FaceGeometry f)
    {
        var x = f.Cx;
        var y = f.ShoulderY;
        Pens.Shape(canvas, Curves.Polygon(new(x - 19, y - 18), new(x + 19, y - 18), new(x + 21, y - 6), new(x - 21, y - 6)), f.Look.Shirt, 3);
        foreach (var side in new[] { -1, 1 })
            Pens.Shape(canvas, Curves.Polygon(new(f.X(side, 3), y - 8), new(f.X(side, 12), y - 8), new(f.X(side, 8), y - 1)), f.Look.Shirt, 2.5f);
    }

    /// <summary>
    /// Size is the reach of each wing from c: 20 puts the upper corner 20 out and 11 up, the lower
    /// one 21 out and 10 down. The knot keeps its 9 by 10 whatever the size, and covers the point
    /// where the wings meet.
    /// </summary>
    private static void Bow(SKCanvas canvas, FaceGeometry f, SKPoint c, float size)
    {
        var colour = f.Look.Neckwear;
        foreach (var side in new[] { -1, 1 })
            Pens.Shape(canvas, Curves.Closed(new(c.X, c.Y), new(c.X + side * size, c.Y - size * 0.55f), new(c.X + side * size * 1.05f, c.Y + size * 0.5f)), colour, 3);
        using var knot = new SKPath();
        knot.AddRoundRect(SKRect.Create(c.X - 4.5f, c.Y - 5, 9, 10), 3, 3);
        Pens.Shape(canvas, knot, colour, 3);
    }

    // Puffed neckcloth tied under the chin with a frill falling from it.
    private static void Cravat(SKCanvas canvas, FaceGeometry f)
    {
        var x = f.Cx;
        var y = f.ShoulderY;
        // White regardless of the look's Shirt and Neckwear. The first ruffle tier starts at y +
        // 2, above this shape's lowest point at y + 6, so the frill seems to grow out of it.
        Pens.Shape(canvas, Curves.Closed(new(x - 24, y - 16), new(x, y - 11), new(x + 24, y - 16), new(x + 22, y + 2), new(x, y + 6), new(x - 22, y + 2)), Palette.White);
        Ruffle(canvas, f, y + 6, 3);
    }

    // Wound round the throat up to the jaw, its soft knot in front and two broad ends spread over the shirt.
    private static void Neckcloth(SKCanvas canvas, FaceGeometry f)
    {
        var x = f.Cx;
        var y = f.ShoulderY;
        // The channel sum that picks the fold shade runs from 0 to 765. White gives 765 and is
        // darkened to 216 per channel; a near-black (38, 38, 46) gives 122 and is lightened to
        // (81, 81, 87).
        var cloth = f.Look.Neckwear;
        // The hanging ends start at y + 8, behind the windings and the bow painted later, so they
        // appear to come out of the knot.
        foreach (var side in new[] { -1, 1 })
            Pens.Shape(canvas, Curves.Closed(new(f.X(side, 3), y + 8), new(f.X(side, 18), y + 32), new(f.X(side, 9), y + 40), new(f.X(side, 1), y + 18)), cloth, 3);
        Pens.Shape(canvas, Curves.Closed(new(x - 36, y - 26), new(x, y - 20), new(x + 36, y - 26), new(x + 35, y + 6), new(x, y + 13), new(x - 35, y + 6)), cloth);
        // Folds show darker on a light cloth and lighter on a dark one.
        var fold = cloth.Red + cloth.Green + cloth.Blue > 384 ? Palette.Darken(cloth, 0.15f) : Palette.Lighten(cloth, 0.2f);
        for (var i = 0; i < 2; i++)
            Pens.Stroke(canvas, Curves.Open(new(x - 30, y - 8 + 7 * i), new(x, y - 2 + 7 * i), new(x + 30, y - 8 + 7 * i)), fold, 2);
        Bow(canvas, f, new SKPoint(x, y + 8), 20);
    }

    /// <summary>
    /// Each tier is 3 wider than the last and spans 14 from its top point to its lowest, but the
    /// step is only 11, so it overlaps the tier above by 3 and no gap shows.
    /// </summary>
    private static void Ruffle(SKCanvas canvas, FaceGeometry f, float top, int tiers)
    {
        for (var i = 0; i < tiers; i++)
        {
            var y = top + 11 * i;
            var w = 12 + 3 * i;
            Pens.Shape(canvas, Curves.Closed(new(f.Cx, y - 4), new(f.Cx + w, y + 4), new(f.Cx + w - 4, y + 10), new(f.Cx, y + 8), new(f.Cx - w + 4, y + 10), new(f.Cx - w, y + 4)), Palette.White, 3);
        }
    }

    /// <summary>
    /// One closed outline of 18 points, nine down the inner edge and nine back up the outer. Odd
    /// points are pushed 5 outwards, which gives the tufted edge; for i = 3 the inner distance is
    /// 22 + 6.75 + 5 = 33.75.
    /// </summary>
    private static void Fur(SKCanvas canvas, FaceGeometry f, int side)
    {
        var points = new List<SKPoint>();
        for (var i = 0; i <= 8; i++)
        {
            var t = i / 8f;
            var bump = i % 2 == 0 ? 0 : 5;
            points.Add(new SKPoint(f.X(side, 22 + 18 * t + bump), f.ShoulderY - 10 + (Bottom - f.ShoulderY + 10) * t));
        }
        // Runs backwards so the outline continues from the bottom of the inner edge; counting
        // upwards would make it cross itself.
        for (var i = 8; i >= 0; i--)
        {
            var t = i / 8f;
            var bump = i % 2 == 0 ? 0 : 5;
            points.Add(new SKPoint(f.X(side, 58 + 30 * t + bump), f.ShoulderY - 4 + (Bottom - f.ShoulderY) * t));
        }
        Pens.Shape(canvas, Curves.Closed(points.ToArray()), f.Look.Trim);
    }

    private static void Epaulette(SKCanvas canvas, FaceGeometry f, int side)
    {
        var c = new SKPoint(f.X(side, 54), f.ShoulderY + 4);
        // Seven fringe threads fan out slightly, the outermost from 12 at the top to 13.5 at the
        // end. They precede the pad, which covers their upper ends.
        for (var i = -3; i <= 3; i++)
            Pens.Stroke(canvas, Curves.Open(new(c.X + 4 * i, c.Y + 4), new(c.X + 4.5f * i, c.Y + 18)), Palette.Darken(Palette.Gold, 0.2f), 3);
        using var pad = new SKPath();
        pad.AddOval(SKRect.Create(c.X - 17, c.Y - 8, 34, 15));
        Pens.Shape(canvas, pad, Palette.Gold, 3);
    }

    private static void Buttons(SKCanvas canvas, FaceGeometry f, float offset, int count, SKColor colour)
    {
        for (var i = 0; i < count; i++)
        {
            using var button = new SKPath();
            button.AddCircle(f.Cx + offset, f.ShoulderY + 12 + 11 * i, 3.5f);
            Pens.Shape(canvas, button, colour, 2);
        }
    }

    private static void Carnation(SKCanvas canvas, SKPoint c)
    {
        for (var i = 0; i < 6; i++)
        {
            // Six steps of 60 degrees make a full turn. Neighbouring petal centres are 5 apart,
            // equal to the petal radius, so the petals overlap into one flower; the darker heart
            // then covers their crossing outlines.
            var a = i * MathF.PI / 3;
            using var petal = new SKPath();
            petal.AddCircle(c.X + 5 * MathF.Cos(a), c.Y + 5 * MathF.Sin(a), 5);
            Pens.Shape(canvas, petal, Palette.Red, 2);
        }
        using var heart = Pens.Fill(Palette.Darken(Palette.Red, 0.25f));
        canvas.DrawCircle(c, 3.5f, heart);
    }
}
