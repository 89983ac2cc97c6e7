using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>
/// The hair: a cap over the skull bounded by its outer edge and the hairline, shaped per style, plus the volume
/// that shows behind the head for wigs and long hair.
/// </summary>
public static class HairPainter
{
    public static void Back(SKCanvas canvas, FaceGeometry f)
    {
        var l = f.Look;
        var w = l.CraniumWidth;
        switch (l.Hair)
        {
            case HairStyle.PowderedWig:
                Pens.Shape(canvas, Curves.Closed(
                    new(f.X(-1, w + 12), f.EyeY + 22), new(f.X(-1, w + 14), f.Crown + 0.45f * f.Brow), new(f.X(-1, 0.7f * w), f.Crown - 6),
                    new(f.X(1, 0.7f * w), f.Crown - 6), new(f.X(1, w + 14), f.Crown + 0.45f * f.Brow), new(f.X(1, w + 12), f.EyeY + 22),
                    new(f.Cx, f.EyeY + 30)), l.HairColour);
                break;
            case HairStyle.SweptBack:
                foreach (var side in new[] { -1, 1 })
                    Pens.Shape(canvas, Curves.Closed(
                        new(f.X(side, w - 4), f.EyeY - 26), new(f.X(side, w + 9), f.EyeY - 4), new(f.X(side, l.CheekWidth + 11), f.MouthY - 4),
                        new(f.X(side, l.CheekWidth + 6), f.MouthY + 10), new(f.X(side, l.CheekWidth - 2), f.MouthY - 2), new(f.X(side, l.CheekWidth - 6), f.EyeY + 8)),
                        l.HairColour);
                break;
        }
    }

    public static void Front(SKCanvas canvas, FaceGeometry f)
    {
        var l = f.Look;
        var w = l.CraniumWidth;
        var v = l.HairVolume;
        var p = -l.PartSide; // the parting side in image x
        var line = f.Hairline - l.Recede * 0.25f * f.Brow;
        var strand = Palette.Darken(l.HairColour, 0.22f);
        // Strands are drawn last, kept inside the hair they belong to.
        var strands = new List<(SKPath Line, float Width, SKColor Colour)>();
        SKPath? cap = null;
        switch (l.Hair)
        {
            case HairStyle.Parted:
            {
                cap = Cap(canvas, f, Outer(f, v), Inner(f, p > 0 ? line + 10 : line - 2, line + 4, p > 0 ? line - 2 : line + 10, l.Recede));
                var partX = f.X(p, 0.42f * w);
                strands.Add((Curves.Open(new(partX, line + 1), new(partX - p * 3, f.Crown + 0.08f * f.Brow)), 2.5f, l.Skin));
                for (var i = 0; i < 2; i++)
                    strands.Add((Curves.Open(new(partX - p * (8 + 10 * i), line - 4 - 4 * i), new(f.X(-p, 0.2f * w - 8 * i), f.Crown + 10 - 3 * i), new(f.X(-p, 0.7f * w), f.Crown + 0.3f * f.Brow - 6 * i)), 2f, strand));
                break;
            }
            case HairStyle.PowderedWig:
                cap = Cap(canvas, f, Outer(f, v), Inner(f, line - 2, line - 4, line - 2, 0.3f));
                foreach (var side in new[] { -1, 1 })
                    for (var i = 0; i < 2; i++)
                        Roll(canvas, f, new SKPoint(f.X(side, w + 6), f.EyeY - 8 + 15 * i), side);
                strands.Add((Curves.Open(new(f.X(-1, 0.5f * w), line - 2), new(f.Cx, f.Crown + 2), new(f.X(1, 0.5f * w), line - 2)), 2f, strand));
                break;
            case HairStyle.BaldFringe:
                foreach (var side in new[] { -1, 1 })
                    Pens.Shape(canvas, Curves.Closed(
                        new(f.X(side, w - 6), f.EyeY - 30), new(f.X(side, w + 0.8f * v), f.EyeY - 24), new(f.X(side, w + v), f.EyeY - 8),
                        new(f.X(side, l.CheekWidth + 3), f.EyeY + 2), new(f.X(side, l.CheekWidth - 6), f.EyeY - 4), new(f.X(side, w - 7), f.EyeY - 14)),
                        l.HairColour);
                break;
            case HairStyle.Upswept:
            {
                // A shock of hair brushed up and back off the forehead, flaring out over the temples.
                SKPoint[] right =
                [
                    new(f.X(1, 0.12f * w), f.Crown - v - 2), new(f.X(1, 0.3f * w), f.Crown - v + 7), new(f.X(1, 0.5f * w), f.Crown - v),
                    new(f.X(1, 0.68f * w), f.Crown - 0.6f * v + 5), new(f.X(1, 0.88f * w), f.Crown - 0.65f * v),
                    new(f.X(1, w + 9), f.Crown + 0.2f * f.Brow), new(f.X(1, w + 6), f.Crown + 0.45f * f.Brow), new(f.X(1, w + 2), f.EyeY - 8),
                ];
                cap = Cap(canvas, f, [.. Curves.MirrorBack(f.Cx, right), .. right], Inner(f, line + 2, line - 2, line + 2, l.Recede));
                for (var i = -3; i <= 3; i++)
                    strands.Add((Curves.Open(new(f.Cx + 7 * i, line - 2), new(f.Cx + 9 * i + 3, f.Crown - 0.3f * v), new(f.Cx + 13 * i + 6, f.Crown - v + 6)), 2f, strand));
                break;
            }
            case HairStyle.SweptBack:
            case HairStyle.Cropped:
                cap = Cap(canvas, f, Outer(f, v), Inner(f, line + 2, line, line + 2, l.Recede));
                if (l.Hair == HairStyle.SweptBack)
                    foreach (var side in new[] { -1, 1 })
                        strands.Add((Curves.Open(new(f.X(side, 10), line - 2), new(f.X(side, 0.5f * w), f.Crown + 4), new(f.X(side, w + 2), f.Crown + 0.4f * f.Brow)), 2f, strand));
                break;
            case HairStyle.CombedForward:
            {
                var inner = new List<SKPoint> { new(f.X(1, w - 3), f.EyeY - 10), new(f.X(1, w - 9), line + 6) };
                for (var i = 2; i >= -2; i--)
                {
                    inner.Add(new SKPoint(f.Cx + 12 * i + 5, line - 3));
                    inner.Add(new SKPoint(f.Cx + 12 * i - 1, line + 8));
                }
                inner.Add(new SKPoint(f.X(-1, w - 9), line + 4));
                inner.Add(new SKPoint(f.X(-1, w - 3), f.EyeY - 10));
                cap = Cap(canvas, f, Outer(f, v), inner.ToArray());
                for (var i = -2; i <= 2; i++)
                    strands.Add((Curves.Open(new(f.Cx + 10 * i, f.Crown + 2), new(f.Cx + 12 * i - 1, line + 4)), 2f, strand));
                break;
            }
            case HairStyle.Pompadour:
            {
                var outer = Outer(f, v);
                outer[3] = new SKPoint(f.X(p, 8), f.Crown - v - 6);
                cap = Cap(canvas, f, outer, Inner(f, line + 2, line - 2, line + 2, l.Recede));
                strands.Add((Curves.Open(new(f.X(-p, w - 6), line), new(f.X(-p, 12), f.Crown - v + 10), new(f.X(p, 6), f.Crown - v + 2), new(f.X(p, w - 4), line - 6)), 2.5f, strand));
                strands.Add((Curves.Open(new(f.X(-p, w - 14), line + 2), new(f.X(-p, 6), line - 10), new(f.X(p, 18), line - 12)), 2f, strand));
                Pens.Stroke(canvas, Curves.Open(new(f.X(-p, 20), f.Crown - v + 8), new(f.X(p, 4), f.Crown - v + 3), new(f.X(p, 22), f.Crown - v + 8)), Palette.Lighten(l.HairColour, 0.35f), 3f);
                break;
            }
            case HairStyle.Wavy:
            {
                var outer = new List<SKPoint>();
                for (var i = 0; i <= 10; i++)
                {
                    var a = MathF.PI * (1 + i / 10f);
                    var r = (i % 2 == 0 ? 0 : 5) + v;
                    outer.Add(new SKPoint(f.Cx + MathF.Cos(a) * (w + r * 0.7f), f.Crown + 0.55f * f.Brow + MathF.Sin(a) * (0.55f * f.Brow + r)));
                }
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
                cap = swoop;
                for (var i = 0; i < 3; i++)
                    strands.Add((Curves.Open(new(f.X(-p, w - 8), f.Crown + 0.3f * f.Brow + 4 * i), new(f.X(-p, 4), f.Crown - v + 10 + 5 * i), new(f.X(p, w - 4), f.Crown + 0.38f * f.Brow + 3 * i)), 2f, strand));
                break;
            }
            case HairStyle.CentrePart:
                cap = Cap(canvas, f, Outer(f, v), Inner(f, line + 8, line - 8, line + 8, l.Recede));
                strands.Add((Curves.Open(new(f.Cx, line - 8), new(f.Cx, f.Crown - v + 6)), 3f, l.Skin));
                foreach (var side in new[] { -1, 1 })
                    strands.Add((Curves.Open(new(f.X(side, 5), line - 6), new(f.X(side, 0.5f * w), line - 4), new(f.X(side, w - 2), line + 10)), 2f, strand));
                break;
            case HairStyle.Tousled:
            {
                var outer = Outer(f, v).ToList();
                outer.Insert(1, new SKPoint(f.X(-1, w + 0.6f * v + 6), f.Crown + 0.52f * f.Brow));
                outer.Insert(outer.Count - 1, new SKPoint(f.X(1, w + 0.6f * v + 6), f.Crown + 0.52f * f.Brow));
                cap = Cap(canvas, f, outer.ToArray(), Inner(f, line + 2, line + 6, line, l.Recede));
                for (var i = -1; i <= 1; i++)
                    strands.Add((Curves.Open(new(f.Cx + 16 * i, line - 2), new(f.Cx + 20 * i + 4, f.Crown + 2)), 2f, strand));
                break;
            }
            case HairStyle.WidowsPeak:
                cap = Cap(canvas, f, Outer(f, v),
                [
                    new(f.X(1, w - 3), f.EyeY - 10), new(f.X(1, w - 8), f.Crown + 0.38f * f.Brow), new(f.X(1, 0.52f * w), f.Crown + 0.16f * f.Brow),
                    new(f.Cx, line + 6), new(f.X(-1, 0.52f * w), f.Crown + 0.16f * f.Brow), new(f.X(-1, w - 8), f.Crown + 0.38f * f.Brow), new(f.X(-1, w - 3), f.EyeY - 10),
                ]);
                foreach (var side in new[] { -1, 1 })
                    strands.Add((Curves.Open(new(f.X(side, 0.75f * w), f.Crown + 0.3f * f.Brow), new(f.X(side, 0.7f * w), f.Crown + 2)), 2f, strand));
                break;
        }
        if (cap is not null && strands.Count > 0)
        {
            canvas.Save();
            canvas.ClipPath(cap, SKClipOperation.Intersect, true);
            foreach (var (path, width, colour) in strands) Pens.Stroke(canvas, path, colour, width);
            canvas.Restore();
        }
        if (l.Hair == HairStyle.Wavy && l.Forelock)
            Pens.Shape(canvas, Curves.Closed(new(f.X(p, 20), line), new(f.X(-p, 8), line + 4), new(f.X(-p, 16), line + 20), new(f.X(-p, 6), line + 16), new(f.X(p, 6), line + 9)), l.HairColour, 3);
    }

    // Outer edge from the viewer's left temple over the top to the right temple, v above the skull.
    private static SKPoint[] Outer(FaceGeometry f, float v)
    {
        var w = f.Look.CraniumWidth;
        return
        [
            new(f.X(-1, w + 2), f.EyeY - 8), new(f.X(-1, w + 0.6f * v), f.Crown + 0.5f * f.Brow), new(f.X(-1, 0.76f * w + 0.6f * v), f.Crown + 0.1f * f.Brow - 0.6f * v),
            new(f.Cx, f.Crown - v),
            new(f.X(1, 0.76f * w + 0.6f * v), f.Crown + 0.1f * f.Brow - 0.6f * v), new(f.X(1, w + 0.6f * v), f.Crown + 0.5f * f.Brow), new(f.X(1, w + 2), f.EyeY - 8),
        ];
    }

    // Hairline from the viewer's right temple to the left one, through three heights across the forehead.
    private static SKPoint[] Inner(FaceGeometry f, float rightY, float centreY, float leftY, float recede)
    {
        var w = f.Look.CraniumWidth;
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
        var cap = Curves.Closed(outer.Concat(inner).ToArray());
        Pens.Shape(canvas, cap, f.Look.HairColour);
        return cap;
    }

    // One rolled curl of a powdered wig, lying over the ear.
    private static void Roll(SKCanvas canvas, FaceGeometry f, SKPoint centre, int side)
    {
        using var roll = new SKPath();
        roll.AddRoundRect(SKRect.Create(centre.X - 12, centre.Y - 7, 24, 14), 7, 7);
        Pens.Shape(canvas, roll, f.Look.HairColour, 3);
        Pens.Stroke(canvas, Curves.Open(new(centre.X + side * 6, centre.Y - 3), new(centre.X + side * 9, centre.Y), new(centre.X + side * 6, centre.Y + 3), new(centre.X + side * 3, centre.Y)), Palette.Darken(f.Look.HairColour, 0.25f), 2);
    }
}
