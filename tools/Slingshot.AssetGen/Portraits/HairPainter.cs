/*
 * Draws a portrait's hair onto a Skia canvas in two passes, both sized from the measurements in
 * FaceGeometry and its Look. Later drawing covers earlier drawing, so Back has to run before the
 * head is painted and Front after it. In Front, most styles join an outer edge to a hairline, let
 * Cap paint the closed path and return it, and queue strands. The shared tail then adds Sheen and
 * strokes the queue clipped to that path. Styles that leave the path null paint all their hair
 * inside their own case. Uneven locks come from fixed tables, not random numbers.
 */
using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>
/// The hair: a cap over the skull bounded by its outer edge and the hairline, shaped per style, plus the volume
/// that shows behind the head for wigs and long hair.
/// </summary>
public static class HairPainter
{
    /// <summary>
    /// Only the two styles with a case here have volume behind the head; for the others this pass
    /// leaves the canvas untouched.
    /// </summary>
    public static void Back(SKCanvas canvas, FaceGeometry f)
    {
        var l = f.Look;
        var w = l.CraniumWidth;
        switch (l.Hair)
        {
            // One closed loop up the viewer's left, over the crown and down the right. It reaches
            // 12 to 14 beyond the cranium, so a rim still shows once the head covers the middle.
            case HairStyle.PowderedWig:
                Pens.Shape(canvas, Curves.Closed(
                    new(f.X(-1, w + 12), f.EyeY + 22), new(f.X(-1, w + 14), f.Crown + 0.45f * f.Brow), new(f.X(-1, 0.7f * w), f.Crown - 6),
                    new(f.X(1, 0.7f * w), f.Crown - 6), new(f.X(1, w + 14), f.Crown + 0.45f * f.Brow), new(f.X(1, w + 12), f.EyeY + 22),
                    new(f.Cx, f.EyeY + 30)), l.HairColour);
                break;
            case HairStyle.SweptBack:
                {
                    // Lengthening the hair drops the ends by the full amount but pushes them out
                    // by only 0.3 of it. With 20, the lowest point sits at MouthY + 30 and 12
                    // outside the cheek; with 0 the hair still ends 10 below the mouth.
                    var hang = l.HairLength;
                    foreach (var side in new[] { -1, 1 })
                    {
                        // The loop goes down the outside and back up the inside. The inner edge
                        // stays within the cheek width (2 to 6 inside), so the head overlaps it
                        // and no gap opens between hair and face.
                        var back = Curves.Closed(
                            new(f.X(side, w - 4), f.EyeY - 26), new(f.X(side, w + 9 + 0.2f * hang), f.EyeY - 4), new(f.X(side, l.CheekWidth + 11 + 0.3f * hang), f.MouthY - 4 + 0.6f * hang),
                            new(f.X(side, l.CheekWidth + 6 + 0.3f * hang), f.MouthY + 10 + hang), new(f.X(side, l.CheekWidth - 2), f.MouthY - 2 + 0.6f * hang), new(f.X(side, l.CheekWidth - 6), f.EyeY + 8));
                        Pens.Shape(canvas, back, l.HairColour);
                        // Locks combed back behind the ear and falling to the collar.
                        canvas.Save();
                        // The locks are laid out by fixed steps that ignore the outline, so the
                        // clip trims whatever strays past it. It must be lifted before the other
                        // side is drawn, or that side would be cut away by this one.
                        canvas.ClipPath(back, SKClipOperation.Intersect, true);
                        for (var i = 0; i < 3; i++)
                            Pens.Stroke(canvas, Curves.Open(new(f.X(side, w - 2 + 4 * i), f.EyeY - 20), new(f.X(side, l.CheekWidth + 2 + 4 * i), f.EyeY + 10), new(f.X(side, l.CheekWidth + 1 + 3 * i), f.MouthY + 4 + hang)), Palette.Darken(l.HairColour, 0.22f), 2);
                        canvas.Restore();
                    }
                    break;
                }
        }
    }

    /// <summary>
    /// Each case paints its solid shapes at once and only queues its strands, because the strands
    /// need the finished cap as their clip. A new style must set cap if it queues strands;
    /// otherwise the tail drops them.
    /// </summary>
    public static void Front(SKCanvas canvas, FaceGeometry f)
    {
        var l = f.Look;
        var w = l.CraniumWidth;
        var v = l.HairVolume;
        // Used as a sign: multiplying an offset by p moves towards the parting, by -p away from
        // it. Mirrored styles build on this instead of having separate left and right versions.
        var p = -l.PartSide; // the parting side in image x
        // Y grows downwards, so receding lifts the hairline. With Recede 1 and Brow 40 it rises by
        // 10.
        var line = f.Hairline - l.Recede * 0.25f * f.Brow;
        var strand = Palette.Darken(l.HairColour, 0.22f);
        // Strands are drawn last, kept inside the hair they belong to.
        var strands = new List<(SKPath Line, float Width, SKColor Colour)>();
        // Doubles as the clip for the strands. Null means the style has no single hair area, and
        // the tail then skips both sheen and strands.
        SKPath? cap = null;
        switch (l.Hair)
        {
            case HairStyle.Parted:
                {
                    // Inner takes its heights right, centre, left, so the two outer ones swap with
                    // the parting. For a parting on the image's right they are line + 10, line + 4
                    // and line - 2: a steady slant across the forehead.
                    cap = Cap(canvas, f, Outer(f, v), Inner(f, p > 0 ? line + 10 : line - 2, line + 4, p > 0 ? line - 2 : line + 10, l.Recede));
                    var partX = f.X(p, 0.42f * w);
                    // The parting is a skin-coloured stroke over the painted cap, not a gap in it.
                    // It is queued first, and the nearest hair strands begin 5 and 6 to either
                    // side so they don't start on top of it.
                    strands.Add((Curves.Open(new(partX, line + 1), new(partX - p * 3, f.Crown + 0.08f * f.Brow)), 2.5f, l.Skin));
                    // The long side sweeps over from the parting; the short side falls away from it.
                    for (var i = 0; i < 4; i++)
                        strands.Add((Curves.Open(new(partX - p * (6 + 9 * i), line - 2 - 4 * i), new(f.X(-p, 0.15f * w - 9 * i), f.Crown + 12 - 3 * i), new(f.X(-p, 0.72f * w), f.Crown + 0.32f * f.Brow - 5 * i)), i % 2 == 0 ? 2f : 1.5f, strand));
                    for (var i = 0; i < 2; i++)
                        strands.Add((Curves.Open(new(partX + p * (5 + 7 * i), f.Crown + 8 + 4 * i), new(f.X(p, w - 2 - 4 * i), f.Crown + 0.45f * f.Brow + 6 * i)), 1.8f, strand));
                    break;
                }
            case HairStyle.PowderedWig:
                // The temples use a fixed recession of 0.3, since a wig's edge shouldn't follow
                // the wearer's own. Recede still has an effect through line.
                cap = Cap(canvas, f, Outer(f, v), Inner(f, line - 2, line - 4, line - 2, 0.3f));
                // The curls are painted here rather than queued because they lie partly outside
                // the cap and would be clipped. Centres are 15 apart and each curl is 14 high, so
                // the pair stacks without overlapping.
                foreach (var side in new[] { -1, 1 })
                    for (var i = 0; i < 2; i++)
                        Roll(canvas, f, new SKPoint(f.X(side, w + 6), f.EyeY - 8 + 15 * i), side);
                strands.Add((Curves.Open(new(f.X(-1, 0.5f * w), line - 2), new(f.Cx, f.Crown + 2), new(f.X(1, 0.5f * w), line - 2)), 2f, strand));
                break;
            case HairStyle.BaldFringe:
                // Two separate patches and no cap, so the scalp stays bare and no sheen is added.
                // HairVolume only pushes the outer edge outwards; the inner edge stays put.
                foreach (var side in new[] { -1, 1 })
                    Pens.Shape(canvas, Curves.Closed(
                        new(f.X(side, w - 6), f.EyeY - 30), new(f.X(side, w + 0.8f * v), f.EyeY - 24), new(f.X(side, w + v), f.EyeY - 8),
                        new(f.X(side, l.CheekWidth + 3), f.EyeY + 2), new(f.X(side, l.CheekWidth - 6), f.EyeY - 4), new(f.X(side, w - 7), f.EyeY - 14)),
                        l.HairColour);
                break;
            case HairStyle.Upswept:
                {
                    // A shock brushed up off the forehead into uneven locks that lean back and flare over the temples.
                    float[] tips = [-1.2f, -0.72f, -0.26f, 0.2f, 0.62f, 1.05f];
                    // Multiples of HairVolume above the crown, lowest at the two ends so that the
                    // crest falls off towards the temples.
                    float[] heights = [0.15f, 0.75f, 1.1f, 1.2f, 1.0f, 0.45f];
                    var outer = new List<SKPoint> { new(f.X(-1, w + 2), f.EyeY - 8), new(f.X(-1, w + 1), f.Crown + 0.45f * f.Brow) };
                    for (var i = 0; i < tips.Length; i++)
                    {
                        // Each lock is a soft round tuft leaning back, not a spike, so the crest never reads as a crown.
                        outer.Add(new SKPoint(f.Cx + tips[i] * w + 1, f.Crown - heights[i] * v + 2));
                        outer.Add(new SKPoint(f.Cx + tips[i] * w + 7, f.Crown - heights[i] * v));
                        // A valley sits between neighbours at 0.7 of the lower one, so it can't
                        // rise above either. With a volume of 20, the locks at 1.1 and 1.2 peak 22
                        // and 24 above the crown and the dip between them is 12.4 above it. The
                        // last lock has no neighbour, hence the check.
                        if (i < tips.Length - 1)
                            outer.Add(new SKPoint(f.Cx + (tips[i] + tips[i + 1]) / 2 * w + 6, f.Crown - 0.7f * Math.Min(heights[i], heights[i + 1]) * v + 3));
                    }
                    outer.Add(new SKPoint(f.X(1, w + 2), f.Crown + 0.45f * f.Brow));
                    outer.Add(new SKPoint(f.X(1, w + 2), f.EyeY - 8));
                    // The roots show along the hairline as little points brushed upwards, not as a hat's brim.
                    var roots = new List<SKPoint> { new(f.X(1, w - 3), f.EyeY - 10), new(f.X(1, w - 10), line + 4) };
                    // Counts down because the hairline must run right to left, carrying on from
                    // where outer ended. Even steps sit at line + 3 and odd ones at line - 4,
                    // which gives the zigzag. The remainder of a negative odd number is -1, so
                    // testing against 0 works on both halves.
                    for (var i = 4; i >= -4; i--)
                        roots.Add(new SKPoint(f.Cx + 8 * i + (i % 2 == 0 ? 0 : 2), line + (i % 2 == 0 ? 3 : -4)));
                    roots.Add(new SKPoint(f.X(-1, w - 10), line + 4));
                    roots.Add(new SKPoint(f.X(-1, w - 3), f.EyeY - 10));
                    cap = Cap(canvas, f, outer.ToArray(), roots.ToArray());
                    for (var i = 0; i < tips.Length; i++)
                    {
                        var tip = new SKPoint(f.Cx + tips[i] * w + 5, f.Crown - heights[i] * v);
                        // Roots are squeezed to 0.55 of the tips' spread, so the strands fan
                        // outwards as they rise.
                        var root = new SKPoint(f.Cx + 0.55f * tips[i] * w, line - 1);
                        strands.Add((Curves.Open(root, new((root.X + tip.X) / 2 - 3, (root.Y + tip.Y) / 2), new(tip.X, tip.Y + 5)), 2f, strand));
                    }
                    break;
                }
            case HairStyle.SweptBack:
            case HairStyle.Cropped:
                // Both styles share this cap; the cropped one gets a smaller tuft, so its edge is
                // closer to smooth.
                cap = Cap(canvas, f, Outer(f, v, l.Hair == HairStyle.Cropped ? 1.5f : 2.5f), Inner(f, line + 2, line, line + 2, l.Recede));
                // Brushed straight back off the forehead, fanning out over the top and behind the ears.
                if (l.Hair == HairStyle.SweptBack)
                    for (var i = -3; i <= 3; i++)
                        strands.Add((Curves.Open(new(f.Cx + 9 * i, line - 1), new(f.Cx + 16 * i, f.Crown + 6 - Math.Abs(i)), new(f.Cx + 24 * i + Math.Sign(i) * 8, f.Crown + 0.2f * f.Brow + 3 * Math.Abs(i))), i == 0 ? 1.5f : 2f, strand));
                break;
            case HairStyle.CombedForward:
                {
                    // Brushed forward from the crown into a few uneven wisps that curl towards one side of the forehead.
                    float[] tipX = [0.62f, 0.3f, -0.02f, -0.34f, -0.64f];
                    // Drops below the hairline, paired by index with tipX, which runs from right
                    // to left as the hairline must.
                    float[] tipDrop = [4, 12, 9, 13, 5];
                    // Bends the wisps away from the parting side.
                    var curl = -p * 5;
                    var inner = new List<SKPoint> { new(f.X(1, w - 3), f.EyeY - 10 - 10 * l.Recede), new(f.X(1, w - 9 - 6 * l.Recede), line + 2) };
                    for (var i = 0; i < tipX.Length; i++)
                    {
                        inner.Add(new SKPoint(f.Cx + tipX[i] * w + curl, line + tipDrop[i]));
                        // The gaps between wisps move by only 0.4 of the curl while the tips move
                        // by all of it, and this difference makes the wisps hook sideways. With a
                        // half-width of 50 and a curl of -5, the first tip is at Cx + 26 and the
                        // gap after it at Cx + 21.
                        if (i < tipX.Length - 1) inner.Add(new SKPoint(f.Cx + (tipX[i] + tipX[i + 1]) / 2 * w + 0.4f * curl, line - 3));
                    }
                    inner.Add(new SKPoint(f.X(-1, w - 9 - 6 * l.Recede), line + 2));
                    inner.Add(new SKPoint(f.X(-1, w - 3), f.EyeY - 10 - 10 * l.Recede));
                    cap = Cap(canvas, f, Outer(f, v), inner.ToArray());
                    // Each strand ends 3 above its wisp's tip, inside the painted shape.
                    for (var i = 0; i < tipX.Length; i++)
                        strands.Add((Curves.Open(new(f.Cx + 0.5f * tipX[i] * w - 0.5f * curl, f.Crown + 1), new(f.Cx + 0.8f * tipX[i] * w, line - 4), new(f.Cx + tipX[i] * w + curl, line + tipDrop[i] - 3)), 2f, strand));
                    break;
                }
            case HairStyle.Pompadour:
                {
                    var outer = Outer(f, v);
                    outer[3] = new SKPoint(f.X(p, 8), f.Crown - v - 6);
                    cap = Cap(canvas, f, outer, Inner(f, line + 2, line - 2, line + 2, l.Recede));
                    strands.Add((Curves.Open(new(f.X(-p, w - 6), line), new(f.X(-p, 12), f.Crown - v + 10), new(f.X(p, 6), f.Crown - v + 2), new(f.X(p, w - 4), line - 6)), 2.5f, strand));
                    strands.Add((Curves.Open(new(f.X(-p, w - 14), line + 2), new(f.X(-p, 6), line - 10), new(f.X(p, 18), line - 12)), 2f, strand));
                    // Painted straight onto the cap, so the queued strands and the sheen go over
                    // it.
                    Pens.Stroke(canvas, Curves.Open(new(f.X(-p, 20), f.Crown - v + 8), new(f.X(p, 4), f.Crown - v + 3), new(f.X(p, 22), f.Crown - v + 8)), Palette.Lighten(l.HairColour, 0.35f), 3f);
                    break;
                }
            case HairStyle.Wavy:
                {
                    var outer = new List<SKPoint>();
                    for (var i = 0; i <= 10; i++)
                    {
                        // Sweeps from 180 to 360 degrees. With Y pointing down the sine is
                        // negative here, so the eleven points pass from left to right over the
                        // top.
                        var a = MathF.PI * (1 + i / 10f);
                        // Alternate points stand 5 further out, which makes the waves. At the top
                        // (i = 5) the cosine is 0, and the point lands v + 5 above the crown.
                        var r = (i % 2 == 0 ? 0 : 5) + v;
                        outer.Add(new SKPoint(f.Cx + MathF.Cos(a) * (w + r * 0.7f), f.Crown + 0.55f * f.Brow + MathF.Sin(a) * (0.55f * f.Brow + r)));
                    }
                    // The arc's own ends lie at brow level, so both are replaced to bring the hair
                    // down to the temples, where Inner's hairline starts and ends.
                    outer[0] = new SKPoint(f.X(-1, w + 2), f.EyeY - 8);
                    outer[^1] = new SKPoint(f.X(1, w + 2), f.EyeY - 8);
                    cap = Cap(canvas, f, outer.ToArray(), Inner(f, line + 6, line + 4, line - 2, l.Recede));
                    for (var i = 0; i < 3; i++)
                        strands.Add((Curves.Open(new(f.X(p, 28 - 14 * i), f.Crown + 4), new(f.X(-p, 2 + 12 * i), line - 6)), 2f, strand));
                    break;
                }
            case HairStyle.Swoop:
                {
                    cap = Cap(canvas, f, Outer(f, v), Inner(f, line + 4, line, line + 4, l.Recede));
                    var swoop = Curves.Closed(
                        new(f.X(-p, w + 4), f.EyeY - 12), new(f.X(-p, w - 2), f.Crown + 0.15f * f.Brow), new(f.X(-p, 8), f.Crown - v + 2),
                        new(f.X(p, w - 10), f.Crown - 0.2f * v), new(f.X(p, w + 12), f.Crown + 0.42f * f.Brow), new(f.X(p, w - 10), line + 14),
                        new(f.X(p, 4), line + 4), new(f.X(-p, w - 12), line + 2));
                    Pens.Shape(canvas, swoop, l.HairColour);
                    // The first cap stays visible beneath, but strands and sheen now follow the
                    // swoop, so they must be clipped to it.
                    cap = swoop;
                    for (var i = 0; i < 3; i++)
                        strands.Add((Curves.Open(new(f.X(-p, w - 8), f.Crown + 0.3f * f.Brow + 4 * i), new(f.X(-p, 4), f.Crown - v + 10 + 5 * i), new(f.X(p, w - 4), f.Crown + 0.38f * f.Brow + 3 * i)), 2f, strand));
                    break;
                }
            case HairStyle.CentrePart:
                // The centre is 16 higher than the sides, opening the hairline into an arch where
                // the skin-coloured parting begins.
                cap = Cap(canvas, f, Outer(f, v), Inner(f, line + 8, line - 8, line + 8, l.Recede));
                strands.Add((Curves.Open(new(f.Cx, line - 8), new(f.Cx, f.Crown - v + 6)), 3f, l.Skin));
                foreach (var side in new[] { -1, 1 })
                    strands.Add((Curves.Open(new(f.X(side, 5), line - 6), new(f.X(side, 0.5f * w), line - 4), new(f.X(side, w - 2), line + 10)), 2f, strand));
                break;
            case HairStyle.Tousled:
                {
                    // Untidy: uneven locks over the top and a few flicking out over the temples.
                    var outer = Outer(f, v, 4, untidy: true);
                    cap = Cap(canvas, f, outer, Inner(f, line + 2, line + 6, line, l.Recede));
                    // Outer returns 19 points here: the first key, then two in-between points and
                    // a key for each of six segments. Indexes 2, 5, 8, 11 and 14 are the second
                    // in-between points, the ones pushed outwards, so each strand leads to a
                    // protruding lock. Changing Outer's point count would break this stepping.
                    for (var i = 2; i < outer.Length - 2; i += 3)
                    {
                        var tip = outer[i];
                        strands.Add((Curves.Open(new(f.Cx + 0.35f * (tip.X - f.Cx), line + 1), new(tip.X + 0.25f * (f.Cx - tip.X) + 3, tip.Y + 0.45f * (line - tip.Y)), new(tip.X, tip.Y + 4)), 2f, strand));
                    }
                    break;
                }
            case HairStyle.Thinning:
                // A high bare forehead with thin strands combed back over the scalp and a fuller fringe over the ears.
                foreach (var side in new[] { -1, 1 })
                    Pens.Shape(canvas, Curves.Closed(
                        new(f.X(side, w - 4), f.Crown + 0.3f * f.Brow), new(f.X(side, w + 0.7f * v + 2), f.Crown + 0.5f * f.Brow), new(f.X(side, w + v), f.EyeY - 8),
                        new(f.X(side, l.CheekWidth + 3), f.EyeY + 2), new(f.X(side, l.CheekWidth - 6), f.EyeY - 4), new(f.X(side, w - 7), f.EyeY - 16)),
                        l.HairColour);
                canvas.Save();
                canvas.ClipPath(f.Head, SKClipOperation.Intersect, true);
                // An alpha of 0xA0 is about 63 percent, so the scalp shows through. Zero volume
                // and tuft keep the layer on the skull itself, and the head clip trims strokes
                // that end 2 above the crown.
                using (var thin = Pens.Fill(l.HairColour.WithAlpha(0xA0)))
                    canvas.DrawPath(Curves.Closed(Outer(f, 0, 0).Concat(Inner(f, line + 2, line - 4, line + 2, l.Recede)).ToArray()), thin);
                for (var i = -3; i <= 3; i++)
                    Pens.Stroke(canvas, Curves.Open(new(f.Cx + 9 * i, line - 1 + Math.Abs(i)), new(f.Cx + 11 * i, f.Crown + 0.2f * f.Brow), new(f.Cx + 12 * i, f.Crown - 2)), Palette.Darken(l.HairColour, 0.3f), 2.2f);
                canvas.Restore();
                break;
            case HairStyle.WidowsPeak:
                // The hairline is written out because Inner can't drop to a point: the centre
                // hangs at line + 6 while its neighbours climb to near the crown. It still has to
                // run right to left like Inner's.
                cap = Cap(canvas, f, Outer(f, v),
                [
                    new(f.X(1, w - 3), f.EyeY - 10), new(f.X(1, w - 8), f.Crown + 0.38f * f.Brow), new(f.X(1, 0.52f * w), f.Crown + 0.16f * f.Brow),
                    new(f.Cx, line + 6), new(f.X(-1, 0.52f * w), f.Crown + 0.16f * f.Brow), new(f.X(-1, w - 8), f.Crown + 0.38f * f.Brow), new(f.X(-1, w - 3), f.EyeY - 10),
                ]);
                foreach (var side in new[] { -1, 1 })
                    strands.Add((Curves.Open(new(f.X(side, 0.75f * w), f.Crown + 0.3f * f.Brow), new(f.X(side, 0.7f * w), f.Crown + 2)), 2f, strand));
                break;
            case HairStyle.SideSweep:
                {
                    // High at the parting, then dipping over the forehead as the wave crosses to the far temple.
                    var partX = f.X(p, 0.5f * w);
                    SKPoint[] inner =
                    [
                        new(f.X(p, w - 3), f.EyeY - 12), new(f.X(p, w - 10), line - 2), new(partX, line - 7), new(f.X(p, 0.12f * w), line + 2),
                        new(f.X(-p, 0.3f * w), line + 13), new(f.X(-p, 0.68f * w), line + 15), new(f.X(-p, w - 5), line + 9), new(f.X(-p, w - 3), f.EyeY - 8),
                    ];
                    // The points are listed from the parting to the far temple. That is right to
                    // left when p is positive; when it is negative the order has to be turned
                    // round, or the closed outline would cross itself.
                    if (p < 0) Array.Reverse(inner);
                    cap = Cap(canvas, f, Outer(f, v), inner);
                    strands.Add((Curves.Open(new(partX, line - 6), new(partX - p * 2, f.Crown + 0.1f * f.Brow)), 2.5f, l.Skin));
                    // Long strokes from the parting to the wave's edge.
                    for (var i = 0; i < 4; i++)
                        strands.Add((Curves.Open(new(partX - p * 3, line - 6 - 7 * i), new(f.X(p, 0.1f * w), line - 4 - 5 * i), new(f.X(-p, 0.35f * w + 4 * i), line + 4 - 3 * i), new(f.X(-p, 0.7f * w + 5 * i), line + 10 - 4 * i)), 2.5f, strand));
                    // The wave rolls over: a shadow under its crest and the light along it.
                    strands.Add((Curves.Open(new(f.X(p, 0.25f * w), line - 14), new(f.X(-p, 0.2f * w), line - 16), new(f.X(-p, 0.7f * w), line - 8), new(f.X(-p, w + 2), line + 2)), 5f, Palette.Darken(l.HairColour, 0.35f)));
                    // Queue order is paint order: the light comes after the shadow and runs about
                    // 6 above it, so the crest looks raised.
                    strands.Add((Curves.Open(new(f.X(p, 0.3f * w), line - 20), new(f.X(-p, 0.2f * w), line - 22), new(f.X(-p, 0.65f * w), line - 15)), 4f, Palette.Lighten(l.HairColour, 0.5f)));
                    break;
                }
        }
        // Added last so the highlights lie over the style's own strands.
        if (cap is not null && l.Hair is not (HairStyle.BaldFringe or HairStyle.Thinning))
            strands.AddRange(Sheen(f, v));
        // Strands may overshoot, since the clip cuts them at the hair's edge. Save and Restore
        // keep that clip from affecting anything drawn later.
        if (cap is not null && strands.Count > 0)
        {
            canvas.Save();
            canvas.ClipPath(cap, SKClipOperation.Intersect, true);
            foreach (var (path, width, colour) in strands) Pens.Stroke(canvas, path, colour, width);
            canvas.Restore();
        }
        // Drawn after the clip is lifted because the lock hangs up to 20 below the hairline,
        // outside the cap.
        if (l.Hair == HairStyle.Wavy && l.Forelock)
            Pens.Shape(canvas, Curves.Closed(new(f.X(p, 20), line), new(f.X(-p, 8), line + 4), new(f.X(-p, 16), line + 20), new(f.X(-p, 6), line + 16), new(f.X(p, 6), line + 9)), l.HairColour, 3);
    }

    // Outer edge from the viewer's left temple over the top to the right temple, v above the skull; tuft pulls every
    // other point in towards the skull so the edge breaks into locks instead of a smooth helmet.
    private static SKPoint[] Outer(FaceGeometry f, float v, float tuft = 2.5f, bool untidy = false)
    {
        var w = f.Look.CraniumWidth;
        SKPoint[] keys =
        [
            new(f.X(-1, w + 2), f.EyeY - 8), new(f.X(-1, w + 0.6f * v), f.Crown + 0.5f * f.Brow), new(f.X(-1, 0.76f * w + 0.6f * v), f.Crown + 0.1f * f.Brow - 0.6f * v),
            new(f.Cx, f.Crown - v),
            new(f.X(1, 0.76f * w + 0.6f * v), f.Crown + 0.1f * f.Brow - 0.6f * v), new(f.X(1, w + 0.6f * v), f.Crown + 0.5f * f.Brow), new(f.X(1, w + 2), f.EyeY - 8),
        ];
        // Without tuft the seven bare keys are returned, so the point count depends on this
        // argument. Callers that index into the result must allow for both lengths.
        if (tuft <= 0) return keys;
        var centre = new SKPoint(f.Cx, f.Crown + 0.6f * f.Brow);
        var points = new List<SKPoint> { keys[0] };
        for (var i = 1; i < keys.Length; i++)
        {
            foreach (var t in new[] { 0.33f, 0.67f })
            {
                var q = new SKPoint(keys[i - 1].X + t * (keys[i].X - keys[i - 1].X), keys[i - 1].Y + t * (keys[i].Y - keys[i - 1].Y));
                var d = new SKPoint(centre.X - q.X, centre.Y - q.Y);
                // The floor of 1 avoids dividing by zero if a point falls on the centre.
                var length = MathF.Max(d.Length, 1);
                // Untidy hair breaks into locks of uneven size, some standing well out.
                var k = untidy ? Untidy[(2 * i + (t < 0.5f ? 0 : 1)) % Untidy.Length] : 1;
                // The first in-between point is pulled in and the second pushed out by 0.4 as
                // much: 2.5 in and 1 out at the default tuft. Untidy hair squares the factor on
                // the way out, which exaggerates the differences: at tuft 4, 0.7 gives about 0.8
                // and 1.6 gives about 4.1.
                var pull = t < 0.5f ? tuft * k : -0.4f * tuft * k * k;
                points.Add(new SKPoint(q.X + d.X / length * pull, q.Y + d.Y / length * pull));
            }
            points.Add(keys[i]);
        }
        return points.ToArray();
    }

    /// <summary>
    /// Twelve factors for the twelve in-between points of six segments, so each is used once. Even
    /// indexes scale the inward pulls and odd ones the outward pushes.
    /// </summary>
    private static readonly float[] Untidy = [0.6f, 1.6f, 1.2f, 0.7f, 1.9f, 1.1f, 0.8f, 1.5f, 1.3f, 0.5f, 1.8f, 0.9f];

    // Lighter strokes over the upper left of the hair, where the light falls, so it reads as hair and not a cap.
    private static IEnumerable<(SKPath Line, float Width, SKColor Colour)> Sheen(FaceGeometry f, float v)
    {
        var l = f.Look;
        var light = Palette.Lighten(l.HairColour, 0.45f);
        var cx = f.Cx;
        var cy = f.Crown + 0.6f * f.Brow;
        // Both radii are shortened by 8 so the arcs run inside the hair's edge rather than along
        // its outline.
        var rx = l.CraniumWidth + 0.3f * v - 8;
        var ry = 0.6f * f.Brow + 0.8f * v - 8;
        foreach (var (from, to, width) in new[] { (200f, 232f, 4f), (241f, 256f, 3f) })
        {
            var points = new List<SKPoint>();
            // Degrees, where 180 is the viewer's left and 270 the top, so both arcs stay on the
            // upper left whichever side the parting is on. The second arc stops at 253, as the
            // next step would pass 256.
            for (var a = from; a <= to; a += 4)
                points.Add(new SKPoint(cx + rx * MathF.Cos(a * MathF.PI / 180), cy + ry * MathF.Sin(a * MathF.PI / 180)));
            yield return (Curves.Open(points.ToArray()), width, light);
        }
    }

    // Hairline from the viewer's right temple to the left one, through three heights across the forehead.
    private static SKPoint[] Inner(FaceGeometry f, float rightY, float centreY, float leftY, float recede)
    {
        var w = f.Look.CraniumWidth;
        // Receding lifts the temple corners and, through inset, draws the hairline's sides
        // inwards. At 0.5 the corners sit 15 above the eyes and the sides 15 in from the cranium's
        // edge.
        var temple = f.EyeY - 10 - recede * 10;
        var inset = 10 + recede * 10;
        return
        [
            new(f.X(1, w - 3), temple), new(f.X(1, w - inset), rightY + 4), new(f.X(1, 0.45f * w), rightY),
            new(f.Cx, centreY),
            new(f.X(-1, 0.45f * w), leftY), new(f.X(-1, w - inset), leftY + 4), new(f.X(-1, w - 3), temple),
        ];
    }

    private static SKPath Cap(SKCanvas canvas, FaceGeometry f, SKPoint[] outer, SKPoint[] inner)
    {
        // Outer must run left to right and inner right to left, so that joined end to end they
        // make one loop around the hair. If both ran the same way, the shape would cross itself.
        var cap = Curves.Closed(outer.Concat(inner).ToArray());
        Pens.Shape(canvas, cap, f.Look.HairColour);
        return cap;
    }

    // One rolled curl of a powdered wig, lying over the ear.
    private static void Roll(SKCanvas canvas, FaceGeometry f, SKPoint centre, int side)
    {
        using var roll = new SKPath();
        // A corner radius of 7 is half the height, so the ends are fully round.
        roll.AddRoundRect(SKRect.Create(centre.X - 12, centre.Y - 7, 24, 14), 7, 7);
        Pens.Shape(canvas, roll, f.Look.HairColour, 3);
        // Multiplying by side mirrors the spiral, so it opens at the outer end of the curl on both
        // sides of the head.
        Pens.Stroke(canvas, Curves.Open(new(centre.X + side * 6, centre.Y - 3), new(centre.X + side * 9, centre.Y), new(centre.X + side * 6, centre.Y + 3), new(centre.X + side * 3, centre.Y)), Palette.Darken(f.Look.HairColour, 0.25f), 2);
    }
}
