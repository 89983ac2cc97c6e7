/*
 * Builds closed outlines for facial hair from the face's measurements and fills them in the look's
 * beard tone, with darker strands over beards and moustaches. PresidentPainter calls Beard before
 * the facial features and Moustache after them, so the beard lies under the features and the
 * moustache over them. Around, Bumpy, Sideburn and Mirrored only return paths, which Beard and
 * Moustache then draw. Y grows downwards, so adding to a height moves a point towards the chin.
 */
using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>Beards, side whiskers and moustaches. The moustache stops above the mouth point so the mouth always shows.</summary>
public static class WhiskerPainter
{
    public static void Beard(SKCanvas canvas, FaceGeometry f)
    {
        var l = f.Look;
        var colour = l.BeardTone;
        var strand = Palette.Darken(colour, 0.2f);
        // Side whiskers appear only on a beardless face, since each beard outline already starts
        // up on the cheeks. The enum is written with its namespace because the bare name Beard
        // means this method here.
        if (l.Sideburns != Sideburns.None && l.Beard == Portraits.Beard.None)
            foreach (var side in new[] { -1, 1 }) Pens.Shape(canvas, Sideburn(f, side), colour);
        // There is no default case, so Beard.None, or a new enum value without a case here, draws
        // no beard.
        switch (l.Beard)
        {
            case Portraits.Beard.ChinCurtain:
                {
                    // The inner edge follows the jaw, crossing mouth height at JawWidth - 4, which
                    // leaves the cheeks bare. The short beard passes a width based on HalfMouth
                    // instead and so fills in towards the mouth.
                    var beard = Around(f, 6, 14, f.EyeY + 18, f.MouthY + 14, l.JawWidth - 12);
                    Pens.Shape(canvas, beard, colour);
                    Strands(canvas, f, strand, f.Chin + 6);
                    break;
                }
            case Portraits.Beard.Short:
                Pens.Shape(canvas, Around(f, 6, 12, f.EyeY + 12, f.MouthY + 9, f.HalfMouth + 4), colour);
                Strands(canvas, f, strand, f.Chin + 4);
                break;
            case Portraits.Beard.Bushy:
                Pens.Shape(canvas, Bumpy(f, 18, 14, 7), colour);
                Strands(canvas, f, strand, f.Chin + 10);
                break;
            case Portraits.Beard.Long:
                {
                    var jaw = l.JawWidth;
                    // Points run down the left side to the tip 56 below the chin, up the right
                    // side, then back along the inner edge, which dips under the mouth. Keep that
                    // order, or the outline can cross itself.
                    var beard = Curves.Closed(
                        new(f.X(-1, l.CheekWidth + 1), f.EyeY + 6), new(f.X(-1, jaw + 12), f.MouthY + 6), new(f.X(-1, jaw + 2), f.Chin + 22),
                        new(f.X(-1, 22), f.Chin + 44), new(f.Cx, f.Chin + 56), new(f.X(1, 22), f.Chin + 44), new(f.X(1, jaw + 2), f.Chin + 22),
                        new(f.X(1, jaw + 12), f.MouthY + 6), new(f.X(1, l.CheekWidth + 1), f.EyeY + 6),
                        new(f.X(1, l.CheekWidth - 10), f.EyeY + 14), new(f.X(1, f.HalfMouth + 6), f.MouthY - 6), new(f.Cx, f.MouthY + 10),
                        new(f.X(-1, f.HalfMouth + 6), f.MouthY - 6), new(f.X(-1, l.CheekWidth - 10), f.EyeY + 14));
                    Pens.Shape(canvas, beard, colour);
                    // The strands swell and then gather towards the tip: for i = 2 the offsets
                    // from the centre are 24, 28 and 18.
                    for (var i = -2; i <= 2; i++)
                        Pens.Stroke(canvas, Curves.Open(new(f.Cx + 12 * i, f.MouthY + 16), new(f.Cx + 14 * i, f.Chin + 18), new(f.Cx + 9 * i, f.Chin + 40)), strand, 2f);
                    break;
                }
        }
    }

    public static void Moustache(SKCanvas canvas, FaceGeometry f)
    {
        var l = f.Look;
        if (l.Moustache == Portraits.Moustache.None) return;
        var x = f.Cx;
        var y = f.MouthY;
        var h = f.HalfMouth;
        // Each list goes from the top centre, round the right-hand end, to the bottom centre. The
        // first and last points must lie on x, because Mirrored does not reflect them. The default
        // arm draws the plain moustache for any style not named above it.
        var shape = l.Moustache switch
        {
            Portraits.Moustache.Bushy => Mirrored(x,
                new(x, y - 19), new(x + 12, y - 21), new(x + h + 7, y - 12), new(x + h + 8, y - 2), new(x + h - 2, y - 7), new(x + 8, y - 8), new(x, y - 9)),
            Portraits.Moustache.Walrus => Mirrored(x,
                new(x, y - 17), new(x + 14, y - 19), new(x + h + 8, y - 8), new(x + h + 9, y + 12), new(x + h + 1, y + 6), new(x + 9, y - 5), new(x, y - 6)),
            Portraits.Moustache.Handlebar => Mirrored(x,
                new(x, y - 14), new(x + 12, y - 15), new(x + h + 6, y - 10), new(x + h + 16, y - 18), new(x + h + 14, y - 24), new(x + h + 19, y - 21),
                new(x + h + 18, y - 11), new(x + h + 6, y - 4), new(x + 8, y - 6), new(x, y - 7)),
            _ => Mirrored(x,
                new(x, y - 14), new(x + 10, y - 15), new(x + h + 3, y - 7), new(x + h + 4, y - 1), new(x + h - 3, y - 4), new(x + 8, y - 6), new(x, y - 6)),
        };
        Pens.Shape(canvas, shape, l.BeardTone, 3);
        var strand = Palette.Darken(l.BeardTone, 0.22f);
        // The centre is skipped, leaving a parting with two strands on each side. Math.Sign makes
        // them lean outwards: i = 1 runs from x + 6 to x + 9, and i = -1 mirrors it.
        for (var i = -2; i <= 2; i++)
            if (i != 0) Pens.Stroke(canvas, Curves.Open(new(x + 6 * i, y - 13), new(x + 7 * i + Math.Sign(i) * 2, y - 8)), strand, 1.8f);
    }

    // A band round the lower face: beyond the jaw by out, below the chin by drop; its inner edge leaves the cheeks
    // from cheekTop, passes the mouth corners and dips to innerBottom under the lips.
    private static SKPath Around(FaceGeometry f, float outward, float drop, float cheekTop, float innerBottom, float innerWidth)
    {
        var l = f.Look;
        // Jowls widen the band only at mouth height; the cheek and chin points ignore them.
        var jaw = l.JawWidth + 8 * l.Jowls;
        return Curves.Closed(
            new(f.X(-1, l.CheekWidth + 1), cheekTop - 8), new(f.X(-1, jaw + outward), f.MouthY + 4), new(f.X(-1, l.ChinWidth + outward + 6), f.Chin + drop - 6),
            new(f.Cx, f.Chin + drop),
            new(f.X(1, l.ChinWidth + outward + 6), f.Chin + drop - 6), new(f.X(1, jaw + outward), f.MouthY + 4), new(f.X(1, l.CheekWidth + 1), cheekTop - 8),
            new(f.X(1, l.CheekWidth - 10), cheekTop), new(f.X(1, innerWidth + 8), f.MouthY + 2),
            new(f.Cx, innerBottom),
            new(f.X(-1, innerWidth + 8), f.MouthY + 2), new(f.X(-1, l.CheekWidth - 10), cheekTop));
    }

    // A wide beard with a curly edge, from ear to ear round the chin; it leaves the mouth area bare.
    private static SKPath Bumpy(FaceGeometry f, float outward, float drop, int curls)
    {
        var l = f.Look;
        var points = new List<SKPoint> { new(f.X(-1, l.CheekWidth + 1), f.EyeY + 4) };
        for (var i = 0; i <= 2 * curls; i++)
        {
            // The angle falls from pi to 0, so the points sweep from the left jaw under the chin
            // to the right jaw.
            var a = MathF.PI * (1 - i / (2f * curls));
            // Odd points stand 5 further out, giving one bump per curl. With 7 curls and a drop of
            // 14, the middle point i = 7 is odd and lands at Chin + 21.
            var r = i % 2 == 0 ? 0 : 5;
            points.Add(new SKPoint(
                f.Cx + MathF.Cos(a) * (l.JawWidth + outward + r),
                f.MouthY + 2 + MathF.Sin(a) * (f.Chin - f.MouthY + drop + r)));
        }
        points.Add(new SKPoint(f.X(1, l.CheekWidth + 1), f.EyeY + 4));
        // From here the outline returns from right to left along the inner edge, dipping below the
        // mouth at the centre.
        points.Add(new SKPoint(f.X(1, l.CheekWidth - 10), f.EyeY + 14));
        points.Add(new SKPoint(f.X(1, f.HalfMouth + 6), f.MouthY - 4));
        points.Add(new SKPoint(f.Cx, f.MouthY + 10));
        points.Add(new SKPoint(f.X(-1, f.HalfMouth + 6), f.MouthY - 4));
        points.Add(new SKPoint(f.X(-1, l.CheekWidth - 10), f.EyeY + 14));
        return Curves.Closed(points.ToArray());
    }

    private static void Strands(SKCanvas canvas, FaceGeometry f, SKColor colour, float bottom)
    {
        // The strands end 4 above bottom, and callers pass a bottom higher than the beard's lower
        // edge so the strokes stay inside it: the chin curtain reaches Chin + 14 but passes Chin +
        // 6.
        for (var i = -2; i <= 2; i++)
            Pens.Stroke(canvas, Curves.Open(new(f.Cx + 11 * i, bottom - 12), new(f.Cx + 12 * i, bottom - 4)), colour, 2f);
    }

    private static SKPath Sideburn(FaceGeometry f, int side)
    {
        var l = f.Look;
        var c = l.CheekWidth;
        var j = l.JawWidth;
        // Side is -1 or 1 and picks the half of the face. The default arm draws Puffed; None would
        // land there too, so Beard filters it out first.
        return l.Sideburns switch
        {
            Sideburns.Short => Curves.Closed(
                new(f.X(side, c - 1), f.EyeY - 12), new(f.X(side, c + 2), f.EyeY + 12), new(f.X(side, c - 6), f.EyeY + 14), new(f.X(side, c - 8), f.EyeY - 8)),
            Sideburns.MuttonChops => Curves.Closed(
                new(f.X(side, l.CraniumWidth - 4), f.EyeY - 10), new(f.X(side, c + 3), f.EyeY + 10), new(f.X(side, j + 7), f.MouthY + 6),
                new(f.X(side, j - 6), f.MouthY + 12), new(f.X(side, f.HalfMouth + 6), f.MouthY - 2), new(f.X(side, c - 14), f.EyeY + 16),
                new(f.X(side, l.CraniumWidth - 10), f.EyeY - 2)),
            _ => Curves.Closed(
                new(f.X(side, l.CraniumWidth - 2), f.EyeY - 14), new(f.X(side, c + 14), f.EyeY - 4), new(f.X(side, c + 12), f.EyeY + 8), new(f.X(side, c + 22), f.EyeY + 20),
                new(f.X(side, j + 16), f.MouthY + 2), new(f.X(side, j + 18), f.MouthY + 16), new(f.X(side, j + 2), f.MouthY + 20), new(f.X(side, j - 10), f.MouthY + 4),
                new(f.X(side, c - 12), f.EyeY + 18)),
        };
    }

    // A shape symmetric about x, given as its right half from the top centre round to the bottom centre.
    private static SKPath Mirrored(float x, params SKPoint[] rightHalf) =>
        Curves.Closed(rightHalf.Concat(Curves.MirrorBack(x, rightHalf[1..^1])).ToArray());
}
