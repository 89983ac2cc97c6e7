/*
 * Paints a caricature face in layers over the lines that FaceGeometry has worked out. Head lays
 * down ears, skin and outline; Features adds marks, eyes, brows, nose and mouth on top; Glasses
 * goes over the eyes. They have to run in that order, because the skin fill of Head would cover
 * the rest. No state is kept between calls: the look and the measurements arrive in the geometry,
 * and a canvas Save is matched by a Restore before the method returns. Mouth takes a bare point
 * and half-width instead, so that AlienPainter can use it too.
 */
using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>Skin, ears, eyes, brows, nose, mouth, lines of age and glasses.</summary>
public static class FacePainter
{
    private const float FeatureLine = 3f;

    public static void Head(SKCanvas canvas, FaceGeometry f)
    {
        var l = f.Look;
        var shade = Palette.Darken(l.Skin, 0.13f);
        // Ears come before the skull so that its fill hides their inner part and they seem to grow
        // from behind the head.
        foreach (var side in new[] { -1, 1 }) Ear(canvas, f, side, shade);
        if (l.DoubleChin)
        {
            // The oval reaches from 12 pixels above the chin to 10 below it. The head is filled
            // afterwards, so what remains in view is the roll under the chin.
            var oval = SKRect.Create(f.Cx - l.ChinWidth - 12, f.Chin - 12, 2 * (l.ChinWidth + 12), 22);
            using (var fill = Pens.Fill(shade)) canvas.DrawOval(oval, fill);
            using var fold = new SKPath();
            // Arc angles run clockwise from the right-hand end, so 20 to 160 degrees traces the
            // lower edge alone.
            fold.AddArc(oval, 20, 140);
            Pens.Stroke(canvas, fold, Palette.Ink, 3);
        }

        using (var fill = Pens.Fill(shade)) canvas.DrawPath(f.Head, fill);
        canvas.Save();
        canvas.ClipPath(f.Head, SKClipOperation.Intersect, true);
        // The light skin is shifted 6 pixels left and up, which leaves a crescent of shade on the
        // right and under the chin. With a CheekWidth of 50 it reaches Cx + 46, about 4 pixels
        // short of the cheek, and it stops 5 pixels above the chin. On the left and at the crown
        // it overshoots and is clipped.
        using (var light = Pens.Fill(l.Skin))
            canvas.DrawOval(new SKPoint(f.Cx - 6, (f.Crown + f.Chin) / 2 - 6), new SKSize(l.CheekWidth + 2, (f.Chin - f.Crown) / 2 + 1), light);
        // A shine on the bare scalp, placed on the lit left side. It sits inside the clip so that
        // it can't spill past the skull.
        if (l.Hair == HairStyle.BaldFringe)
            Pens.Stroke(canvas, Curves.Open(new(f.Cx - 28, f.Crown + 20), new(f.Cx - 14, f.Crown + 9), new(f.Cx + 2, f.Crown + 7)), Palette.Lighten(l.Skin, 0.7f), 5);
        canvas.Restore();
        // Outside the clip, so that the outline keeps its full width.
        Pens.Stroke(canvas, f.Head, Palette.Ink, Pens.Outline);
    }

    public static void Features(SKCanvas canvas, FaceGeometry f)
    {
        var l = f.Look;
        canvas.Save();
        // Stubble, lines and cheeks are laid out from widths in the look and may run past the jaw,
        // so they rely on this clip. Eyes, nose and mouth are drawn after Restore and may overlap
        // the outline.
        canvas.ClipPath(f.Head, SKClipOperation.Intersect, true);
        if (l.Stubble) Stubble(canvas, f);
        Lines(canvas, f);
        Cheeks(canvas, f);
        canvas.Restore();
        foreach (var side in new[] { -1, 1 })
        {
            Eye(canvas, f, side);
            Brow(canvas, f, side);
        }
        // The nose follows the brows and eyes so that its bridge lies over them, and the mouth
        // goes on top of the folds drawn by Lines.
        Nose(canvas, f);
        Mouth(canvas, l.Mouth, new SKPoint(f.Cx, f.MouthY), f.HalfMouth, l.Skin);
    }

    public static void Glasses(SKCanvas canvas, FaceGeometry f)
    {
        var l = f.Look;
        // A value without a case draws nothing. The enum is written as Portraits.Glasses because
        // plain Glasses means this method here.
        switch (l.Glasses)
        {
            case Portraits.Glasses.Round:
                foreach (var side in new[] { -1, 1 })
                {
                    var e = f.Eye(side);
                    // White at an alpha of 70 out of 255, so the eye still shows through.
                    using var lens = Pens.Fill(new SKColor(255, 255, 255, 70));
                    canvas.DrawCircle(e, 12.5f, lens);
                    using var rim = Pens.Line(Palette.Ink, 4.5f);
                    canvas.DrawCircle(e, 12.5f, rim);
                    // The arm runs from the edge of the rim to a pixel inside the cheek line,
                    // where the ear begins.
                    Pens.Stroke(canvas, Curves.Open(new(e.X + side * 12.5f, e.Y - 2), new(f.X(side, l.CheekWidth - 1), e.Y - 4)), Palette.Ink, 3);
                }
                // The bridge starts 12 pixels from the lens centres, just under the 12.5 radius,
                // so it joins the rims without a gap. With an EyeSpacing of 20 it spans Cx - 8 to
                // Cx + 8; a spacing below 12 would make its ends cross over.
                Pens.Stroke(canvas, Curves.Open(new(f.Cx - l.EyeSpacing + 12, f.EyeY - 2), new(f.Cx, f.EyeY - 6), new(f.Cx + l.EyeSpacing - 12, f.EyeY - 2)), Palette.Ink, 3);
                break;
            case Portraits.Glasses.PinceNez:
                foreach (var side in new[] { -1, 1 })
                {
                    var e = f.Eye(side);
                    using var lens = Pens.Fill(new SKColor(255, 255, 255, 80));
                    var oval = SKRect.Create(e.X - 10, e.Y - 8.5f, 20, 17);
                    canvas.DrawOval(oval, lens);
                    using var rim = Pens.Line(Palette.Ink, 2.5f);
                    canvas.DrawOval(oval, rim);
                }
                // The middle point is lower than the ends, so this bridge dips where the one on
                // round glasses arches. There are no arms.
                Pens.Stroke(canvas, Curves.Open(new(f.Cx - l.EyeSpacing + 10, f.EyeY - 1), new(f.Cx, f.EyeY + 2), new(f.Cx + l.EyeSpacing - 10, f.EyeY - 1)), Palette.Ink, 2.5f);
                // The cord that keeps them from falling, looping down to the collar.
                Pens.Stroke(canvas, Curves.Open(new(f.X(1, l.EyeSpacing + 10), f.EyeY + 1), new(f.X(1, l.CheekWidth + 4), f.MouthY - 4), new(f.X(1, l.JawWidth + 10), f.Chin + 10)), Palette.Ink, 1.5f);
                break;
            case Portraits.Glasses.Aviators:
                foreach (var side in new[] { -1, 1 })
                {
                    var e = f.Eye(side);
                    // Multiplying the x offsets by side mirrors the teardrop, so that the lower
                    // bulge points outwards on both eyes. The fill is opaque, unlike the tinted
                    // glass of the other two kinds.
                    var lens = Curves.Closed(new(e.X - side * 11, e.Y - 8), new(e.X + side * 12, e.Y - 9), new(e.X + side * 11, e.Y + 3), new(e.X + side * 2, e.Y + 11), new(e.X - side * 9, e.Y + 6));
                    using (var dark = Pens.Fill(new SKColor(0x33, 0x3A, 0x4A))) canvas.DrawPath(lens, dark);
                    // The reflection goes on after the dark fill, which would hide it, and before
                    // the gold rim.
                    Pens.Stroke(canvas, Curves.Open(new(e.X - side * 6, e.Y - 4), new(e.X + side * 2, e.Y - 6)), Palette.Lighten(new SKColor(0x33, 0x3A, 0x4A), 0.7f), 2.5f);
                    Pens.Stroke(canvas, lens, Palette.Gold, 3f);
                    Pens.Stroke(canvas, Curves.Open(new(e.X + side * 12, e.Y - 8), new(f.X(side, l.CheekWidth - 1), e.Y - 6)), Palette.Gold, 2.5f);
                }
                // Two bars join the lenses: a straight one at the top and a slightly arched one 5
                // pixels below its ends.
                Pens.Stroke(canvas, Curves.Open(new(f.Cx - l.EyeSpacing + 11, f.EyeY - 8), new(f.Cx + l.EyeSpacing - 11, f.EyeY - 8)), Palette.Gold, 2.5f);
                Pens.Stroke(canvas, Curves.Open(new(f.Cx - l.EyeSpacing + 11, f.EyeY - 3), new(f.Cx, f.EyeY - 5), new(f.Cx + l.EyeSpacing - 11, f.EyeY - 3)), Palette.Gold, 2f);
                break;
        }
    }

    private static void Ear(SKCanvas canvas, FaceGeometry f, int side, SKColor shade)
    {
        // Scales the oval and its inner fold about the ear centre, which FaceGeometry.Ear also
        // moves outwards by 3 pixels per unit of size. At 1.5 the ear is 27 by 45 pixels and sits
        // 1.5 further out.
        var s = f.Look.EarSize;
        var c = f.Ear(side);
        using var ear = new SKPath();
        ear.AddOval(SKRect.Create(c.X - 9 * s, c.Y - 15 * s, 18 * s, 30 * s));
        Pens.Shape(canvas, ear, f.Look.Skin);
        Pens.Stroke(canvas, Curves.Open(new(c.X + side * 3 * s, c.Y - 9 * s), new(c.X - side * 2 * s, c.Y - 2 * s), new(c.X + side * 1 * s, c.Y + 8 * s)), shade, 3);
    }

    private static void Eye(SKCanvas canvas, FaceGeometry f, int side)
    {
        var l = f.Look;
        var e = f.Eye(side);
        // A closed happy eye is a single arc. Returning here also skips the line under the eye
        // that older faces get.
        if (l.Eyes == EyeStyle.Smiling)
        {
            Pens.Stroke(canvas, Curves.Open(new(e.X - 8, e.Y + 3), new(e.X, e.Y - 4), new(e.X + 8, e.Y + 3)), Palette.Ink, 3.5f);
            return;
        }
        // The iris is 12.4 pixels across, so the 8-pixel squint cuts off its top and bottom
        // through the clip below, while the 17-pixel eye shows its full height.
        var height = l.Eyes == EyeStyle.Squint ? 8f : 17f;
        var white = SKRect.Create(e.X - 8, e.Y - height / 2, 16, height);
        using (var fill = Pens.Fill(Palette.EyeWhite)) canvas.DrawOval(white, fill);
        canvas.Save();
        using (var clip = new SKPath())
        {
            clip.AddOval(white);
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }
        // Both pupils look slightly down and outwards. The glint is not mirrored, so the light
        // falls from the same direction on both eyes.
        var look = new SKPoint(e.X + side * 0.5f, e.Y + 1);
        using (var iris = Pens.Fill(l.Iris)) canvas.DrawCircle(look, 6.2f, iris);
        using (var pupil = Pens.Fill(Palette.Ink)) canvas.DrawCircle(look, 3.6f, pupil);
        using (var glint = Pens.Fill(Palette.White)) canvas.DrawCircle(look.X + 2f, look.Y - 2.2f, 2f, glint);
        // Height of the lid's edge at its outer end; NaN stands for no lid. The white begins at
        // e.Y - 8.5, so the droopy lid covers nearly its upper half and the stern one about a
        // quarter.
        var lidLine = l.Eyes switch
        {
            EyeStyle.Droopy => e.Y - 1,
            EyeStyle.Stern => e.Y - 4,
            _ => float.NaN,
        };
        if (!float.IsNaN(lidLine))
        {
            using var lid = Pens.Fill(Palette.Darken(l.Skin, 0.08f));
            // Added to the inner end, with y growing downwards: a stern lid slopes down towards
            // the nose, a droopy one down towards the temple. For the stern eye on the viewer's
            // left, the outer end is at e.Y - 4 and the inner, right-hand end at e.Y - 1.
            var innerDrop = l.Eyes == EyeStyle.Stern ? 3 : -2;
            using var lidPath = new SKPath();
            lidPath.MoveTo(e.X - 10, e.Y - 12);
            lidPath.LineTo(e.X + 10, e.Y - 12);
            lidPath.LineTo(e.X + 10, lidLine + (side < 0 ? innerDrop : 0));
            lidPath.LineTo(e.X - 10, lidLine + (side > 0 ? innerDrop : 0));
            lidPath.Close();
            // Filled while the clip is still active, so the lid colour stays within the white. The
            // clip is lifted before the lid line, which overhangs the white by a pixel at both
            // ends.
            canvas.DrawPath(lidPath, lid);
            canvas.Restore();
            Pens.Stroke(canvas, Curves.Open(new(e.X - 9, lidLine + (side > 0 ? innerDrop : 0)), new(e.X + 9, lidLine + (side < 0 ? innerDrop : 0))), Palette.Ink, 3);
        }
        else
        {
            // Both branches must restore once, or the eye's clip would stay on the canvas for what
            // is drawn next.
            canvas.Restore();
        }
        using var rim = Pens.Line(Palette.Ink, 2.5f);
        canvas.DrawOval(white, rim);
        // The offset hangs from the height of the eye, so the line stays 4 to 6 pixels below the
        // rim of a squinting eye as well.
        if (l.Age >= 2)
            Pens.Stroke(canvas, Curves.Open(new(e.X - 6, e.Y + height / 2 + 4), new(e.X, e.Y + height / 2 + 6), new(e.X + 6, e.Y + height / 2 + 4)), Palette.Darken(l.Skin, 0.3f), 2);
    }

    private static void Brow(SKCanvas canvas, FaceGeometry f, int side)
    {
        var l = f.Look;
        var e = f.Eye(side);
        var colour = l.BrowColour ?? Palette.Darken(l.HairColour, 0.25f);
        // A positive BrowDrop lowers the brow towards the eye. Smiling eyes are flatter, so their
        // brow starts 2 pixels closer.
        var top = e.Y - (l.Eyes == EyeStyle.Smiling ? 13 : 15) + l.BrowDrop;
        if (l.BrowDrop > 0)
        {
            // The shadow of a jutting brow ridge over the eye.
            using var ridge = Pens.Fill(Palette.Darken(l.Skin, 0.1f));
            canvas.DrawOval(new SKPoint(e.X + side * 1, top - 1), new SKSize(14, 5), ridge);
        }
        // The slant pulls on the inner end in full, on the middle by 0.3 and on the outer end not
        // at all. A BrowSlant of 5 puts the three points at top + 8, top - 1.5 and top + 1, which
        // tilts the brow into a frown.
        var brow = Curves.Open(
            new(e.X - side * 10, top + 3 + l.BrowSlant),
            new(e.X + side * 1, top - 3 + l.BrowSlant * 0.3f),
            new(e.X + side * 11, top + 1));
        // Heavy brows get an ink edge of 1 pixel on both sides from a wider stroke beneath;
        // thinner ones are left without it.
        if (l.BrowWeight >= 6) Pens.Stroke(canvas, brow, Palette.Ink, l.BrowWeight + 2);
        Pens.Stroke(canvas, brow, colour, l.BrowWeight);
    }

    private static void Nose(SKCanvas canvas, FaceGeometry f)
    {
        var l = f.Look;
        var s = l.NoseSize;
        // With the default look the root is 37 pixels above the mouth and the tip 17 above it, so
        // midY is at 27. NoseLength moves the tip and, by half as much, the bend.
        var tipY = f.MouthY - 17 + l.NoseLength;
        var top = new SKPoint(f.Cx + 2, f.EyeY + 3);
        var midY = (top.Y + tipY) / 2;
        var shade = Palette.Darken(l.Skin, 0.12f);
        // The tip, where on it the profile of the shaded side lands (degrees, 0 the right-hand end), and the bend
        // the profile takes on its way down: out for a hook, in for a ski jump.
        var (tip, landing, bend) = l.Nose switch
        {
            NoseStyle.Hooked => (Oval(f.Cx + 2, tipY + 1.5f, 13 * s, 12 * s), -15f, new SKPoint(f.Cx + 5 + 5 * s, midY - 2)),
            NoseStyle.Bulbous => (Oval(f.Cx, tipY - 2.5f * s, 20 * s, 15 * s), -50f, new SKPoint(f.Cx + 5, midY)),
            NoseStyle.SkiJump => (Oval(f.Cx + 4 * s, tipY - 2 * s, 18 * s, 12 * s), -35f, new SKPoint(f.Cx + 0.5f, midY + 2)),
            _ => (Oval(f.Cx, tipY - 2.5f * s, 14 * s, 11 * s), -40f, new SKPoint(f.Cx + 3 + 1.5f * s, midY)),
        };
        // Replaces the shade taken from the skin with a fixed red, whatever the skin colour.
        if (l.Nose == NoseStyle.Bulbous) shade = new SKColor(0xF0, 0x9C, 0x8C);
        var a = landing * MathF.PI / 180;
        // The point on the tip's oval at the landing angle; negative angles lie above the middle.
        // A straight nose of size 1 has a 14 by 11 oval and lands at -40 degrees, which is about
        // 5.4 right of its centre and 3.5 above.
        var end = new SKPoint(tip.MidX + tip.Width / 2 * MathF.Cos(a), tip.MidY + tip.Height / 2 * MathF.Sin(a));
        // The ink profile begins 30 percent of the way down. Above it, a softer line in darkened
        // skin marks the root, so that the nose fades out between the eyes.
        var start = new SKPoint(top.X + 1, top.Y + 0.3f * (tipY - top.Y));
        // The shaded side of the bridge, between the middle of the face and the profile.
        using (var fill = Pens.Fill(shade))
        {
            canvas.DrawPath(Curves.Closed(top, bend, end, new(tip.MidX, tip.MidY), new(f.Cx - 2, tip.MidY - 2), new(f.Cx - 1.5f, top.Y + 4)), fill);
            canvas.DrawOval(tip, fill);
        }
        Pens.Stroke(canvas, Curves.Open(top, new(f.Cx + 2.5f, start.Y - 4)), Palette.Darken(l.Skin, 0.3f), 2.5f);
        Pens.Stroke(canvas, Curves.Open(start, bend, end), Palette.Ink, 2.5f);
        using var under = new SKPath();
        // Begins where the profile landed and runs clockwise under the tip to 170 degrees, near
        // the left end. A landing of -40 gives a sweep of 210. The upper left stays open, so the
        // tip blends into the lit side of the bridge.
        under.AddArc(tip, landing, 170 - landing);
        Pens.Stroke(canvas, under, Palette.Ink, FeatureLine);
        using var nostril = Pens.Fill(Palette.Darken(l.Skin, 0.45f));
        // The ski jump shows larger nostrils, as a turned-up tip would.
        var hole = l.Nose == NoseStyle.SkiJump ? 2.4f : 1.6f;
        canvas.DrawCircle(tip.MidX - tip.Width * 0.22f, tip.Bottom - 3, hole, nostril);
        canvas.DrawCircle(tip.MidX + tip.Width * 0.22f, tip.Bottom - 3, hole, nostril);
    }

    private static SKRect Oval(float centreX, float centreY, float width, float height) =>
        SKRect.Create(centreX - width / 2, centreY - height / 2, width, height);

    /// <summary>A mouth of the given style centred on the point; its opening always covers the point.</summary>
    public static void Mouth(SKCanvas canvas, MouthStyle style, SKPoint centre, float h, SKColor skin)
    {
        var x = centre.X;
        var y = centre.Y;
        // Has its own lips and a fixed 12 by 8 opening, and it uses neither the corner heights nor
        // the skin colour. The lips are 1.2 h wide, so h has to exceed 10 for them to surround the
        // opening.
        if (style == MouthStyle.Pout)
        {
            using var lips = new SKPath();
            lips.AddOval(SKRect.Create(x - h * 0.6f, y - 8, h * 1.2f, 16));
            Pens.Shape(canvas, lips, new SKColor(0xD9, 0x7C, 0x78), FeatureLine);
            using var hole = new SKPath();
            hole.AddOval(SKRect.Create(x - 6, y - 4, 12, 8));
            Pens.Shape(canvas, hole, Palette.Mouth, 2);
            return;
        }
        // Corner heights, then the heights of the control points for the upper and lower edges.
        // The curves stop short of those control points: for a grin the opening at x spans y - 6.5
        // to about y + 10.3. New values must keep y between the two edges, since bubbles point at
        // this spot. Smirk uses the default arm, with the corner on the viewer's right raised.
        var (leftY, rightY, topMid, bottomMid) = style switch
        {
            MouthStyle.Grin => (y - 7, y - 7, y - 6, y + 16),
            MouthStyle.Smile => (y - 4, y - 4, y - 6, y + 11),
            MouthStyle.Stern or MouthStyle.Frown => (y, y, y - 7, y + 7),
            MouthStyle.Thin => (y + 1, y + 1, y - 4, y + 5),
            MouthStyle.CrookedGrin => (y - 1, y - 12, y - 8, y + 12),
            _ => (y - 1, y - 9, y - 6, y + 11),
        };
        using var mouth = new SKPath();
        mouth.MoveTo(x - h, leftY);
        mouth.QuadTo(x, topMid, x + h, rightY);
        mouth.CubicTo(x + h * 0.6f, bottomMid, x - h * 0.6f, bottomMid, x - h, leftY);
        mouth.Close();
        using (var fill = Pens.Fill(Palette.Mouth)) canvas.DrawPath(mouth, fill);
        if (style is MouthStyle.Grin or MouthStyle.CrookedGrin)
        {
            // Teeth and tongue are plain shapes larger than the visible part; the clip to the
            // mouth gives them their curved edges. The teeth end at y - 2, which leaves the mouth
            // point itself in the dark opening.
            canvas.Save();
            canvas.ClipPath(mouth, SKClipOperation.Intersect, true);
            using (var teeth = Pens.Fill(Palette.Teeth)) canvas.DrawRect(x - h, y - 12, 2 * h, 10, teeth);
            using (var tongue = Pens.Fill(Palette.Tongue)) canvas.DrawOval(new SKPoint(x, y + 12), new SKSize(h * 0.45f, 5), tongue);
            canvas.Restore();
        }
        // The outline follows the teeth and tongue so that it covers their cut edges.
        Pens.Stroke(canvas, mouth, Palette.Ink, style is MouthStyle.Stern or MouthStyle.Frown or MouthStyle.Thin ? 2.5f : FeatureLine);
        if (style == MouthStyle.Thin)
            // Lips pressed tight: the corners tucked in with a short dimple.
            foreach (var side in new[] { -1, 1 })
                Pens.Stroke(canvas, Curves.Open(new(x + side * (h + 1), y - 2), new(x + side * (h + 3), y + 2)), Palette.Darken(skin, 0.35f), 2f);
        // A frown has the same opening as Stern; these creases running down from the corners set
        // it apart.
        if (style == MouthStyle.Frown)
            foreach (var side in new[] { -1, 1 })
                Pens.Stroke(canvas, Curves.Open(new(x + side * (h - 1), y + 2), new(x + side * (h + 3), y + 6)), Palette.Darken(skin, 0.35f), 2f);
        if (style is MouthStyle.Grin or MouthStyle.Smile or MouthStyle.Smirk or MouthStyle.CrookedGrin)
            foreach (var side in new[] { -1, 1 })
                Pens.Stroke(canvas, Curves.Open(new(x + side * (h + 1), (side < 0 ? leftY : rightY) - 3), new(x + side * (h + 4), (side < 0 ? leftY : rightY) + 1)), Palette.Darken(skin, 0.35f), 2.5f);
    }

    private static void Lines(SKCanvas canvas, FaceGeometry f)
    {
        var l = f.Look;
        var line = Palette.Darken(l.Skin, 0.28f);
        // The age steps add up: 1 gives the folds from nose to mouth, 2 adds forehead lines, and 3
        // adds a further forehead line and the crow's feet.
        if (l.Age >= 1)
            foreach (var side in new[] { -1, 1 })
                Pens.Stroke(canvas, Curves.Open(new(f.X(side, 13), f.MouthY - 20), new(f.X(side, f.HalfMouth + 7), f.MouthY - 9), new(f.X(side, f.HalfMouth + 8), f.MouthY + 3)), line, 2.5f);
        if (l.Age >= 2)
            for (var i = 0; i < l.Age; i++)
            {
                // Lines are stacked upwards and get shorter by 3 pixels at both ends. At age 3
                // they lie 27, 33 and 39 pixels above the eyes, with half-widths of 20, 17 and 14.
                var y = f.EyeY - 27 - 6 * i;
                Pens.Stroke(canvas, Curves.Open(new(f.Cx - 20 + 3 * i, y + 2), new(f.Cx, y), new(f.Cx + 20 - 3 * i, y + 2)), line, 2);
            }
        if (l.Age >= 3)
            foreach (var side in new[] { -1, 1 })
            {
                var e = f.Eye(side);
                Pens.Stroke(canvas, Curves.Open(new(e.X + side * 12, e.Y - 3), new(e.X + side * 17, e.Y - 5)), line, 2);
                Pens.Stroke(canvas, Curves.Open(new(e.X + side * 12, e.Y + 2), new(e.X + side * 17, e.Y + 4)), line, 2);
            }
        // Milder jowls change the head outline through FaceGeometry but get no fold of their own.
        if (l.Jowls >= 0.7f)
            foreach (var side in new[] { -1, 1 })
                Pens.Stroke(canvas, Curves.Open(new(f.X(side, f.HalfMouth + 12), f.MouthY - 8), new(f.X(side, f.HalfMouth + 15), f.MouthY + 10), new(f.X(side, f.HalfMouth + 8), f.Chin - 2)), line, 2.5f);
        if (l.Cheekbones)
            foreach (var side in new[] { -1, 1 })
                Pens.Stroke(canvas, Curves.Open(new(f.X(side, l.CheekWidth - 6), f.EyeY + 14), new(f.X(side, l.CheekWidth - 14), f.MouthY - 8), new(f.X(side, l.JawWidth - 10), f.MouthY + 2)), line, 2.5f);
        if (l.Creases)
            foreach (var side in new[] { -1, 1 })
            {
                // Darker and longer than the age fold, which it nearly overlaps at the top, so
                // both can be drawn together. A second, lighter line goes under the eye.
                Pens.Stroke(canvas, Curves.Open(new(f.X(side, 11), f.MouthY - 19), new(f.X(side, f.HalfMouth + 9), f.MouthY - 4), new(f.X(side, f.HalfMouth + 8), f.Chin - 5)), Palette.Darken(l.Skin, 0.38f), 3f);
                Pens.Stroke(canvas, Curves.Open(new(f.X(side, l.EyeSpacing - 7), f.EyeY + 13), new(f.X(side, l.EyeSpacing + 2), f.EyeY + 17), new(f.X(side, l.EyeSpacing + 10), f.EyeY + 13)), line, 2f);
            }
        if (l.CleftChin)
            Pens.Stroke(canvas, Curves.Open(new(f.Cx, f.Chin - 12), new(f.Cx, f.Chin - 6)), line, 2.5f);
    }

    private static void Cheeks(SKCanvas canvas, FaceGeometry f)
    {
        var l = f.Look;
        var y = f.MouthY - 14;
        if (l.RosyCheeks)
        {
            using var blush = Pens.Fill(Palette.Blush.WithAlpha(110));
            // The blush follows the eye spacing, whereas the freckles below are at fixed distances
            // from the middle of the face.
            foreach (var side in new[] { -1, 1 })
                canvas.DrawOval(new SKPoint(f.X(side, l.EyeSpacing + 6), y), new SKSize(10, 6), blush);
        }
        if (l.Freckles)
        {
            using var dot = Pens.Fill(Palette.Darken(l.Skin, 0.3f));
            foreach (var side in new[] { -1, 1 })
                foreach (var (dx, dy) in new[] { (14f, -2f), (20f, 2f), (25f, -3f), (18f, -7f) })
                    canvas.DrawCircle(f.X(side, dx), y + dy, 1.5f, dot);
        }
        if (l.Mole)
        {
            using var mole = Pens.Fill(new SKColor(0x6B, 0x45, 0x30));
            // On the viewer's left only, 8 pixels beyond the corner of the mouth.
            canvas.DrawCircle(f.X(-1, f.HalfMouth + 8), f.MouthY - 7, 2.6f, mole);
        }
    }

    private static void Stubble(SKCanvas canvas, FaceGeometry f)
    {
        // An alpha of 0x1C, 28 out of 255, tints the skin by about 11 percent.
        using var shadow = Pens.Fill(new SKColor(0x50, 0x5E, 0x78, 0x1C));
        var l = f.Look;
        // Runs from just under the nose to 14 pixels below the chin and wider than the jaw; the
        // clip set in Features trims it to the face. It is painted before the lines and cheeks so
        // that it doesn't dull them.
        var area = Curves.Closed(
            new(f.X(-1, l.CheekWidth - 4), f.MouthY + 4), new(f.X(-1, 16), f.MouthY - 14), new(f.Cx, f.MouthY - 13),
            new(f.X(1, 16), f.MouthY - 14), new(f.X(1, l.CheekWidth - 4), f.MouthY + 4), new(f.X(1, l.JawWidth + 12), f.Chin + 14),
            new(f.X(-1, l.JawWidth + 12), f.Chin + 14));
        canvas.DrawPath(area, shadow);
    }
}
