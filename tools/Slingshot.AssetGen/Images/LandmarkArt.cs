/*
 * Paints six landmark backgrounds, one per public method, in fixed base-file pixels with x 512 as
 * the usual middle axis. A scene is built back to front: sky and clouds, ground, the landmark,
 * then water, trees or paths in front, so moving a call changes what hides what. Scenery supplies
 * the shared parts such as columns, blocks and trees, while Face carves the four heads of the
 * mountain scene. Scattered details come from Random objects with fixed seeds, created afresh in
 * the method, so reruns and resolution variants get the same layout.
 */
using SkiaSharp;

namespace Slingshot.AssetGen.Images;

/// <summary>
/// The six numbered backgrounds, Washington landmarks. Each keeps its landmark between x 100 and 924 (the
/// part a 4:3 screen shows) and away from the edge a wide screen crops: the top for pictures aligned to the
/// bottom (1, 2, 4, 5), the bottom for those aligned to the top (3, 6).
/// </summary>
public static class LandmarkArt
{
    /// <summary>
    /// Shared by all six scenes, so a change here alters every background.
    /// </summary>
    private static readonly SKColor SkyTop = new(0x4A, 0xA6, 0xEC);

    public static void WhiteHouse(Cartoon k)
    {
        Scenery.Sky(k, SkyTop, Palette.SkyPale, 480);
        Scenery.Rays(k, 512, 330, 20, 20);
        Scenery.Cloud(k, 170, 150, 80);
        Scenery.Cloud(k, 860, 120, 95);
        Scenery.Lawn(k, 470, 12, Palette.Lighter(Palette.Grass, 0.2f), 7);
        // The trees stand behind the building because they are painted before it; the smaller,
        // lighter pair overlaps the dark pair.
        Scenery.Tree(k, 150, 480, 150, Palette.GrassDark);
        Scenery.Tree(k, 880, 480, 160, Palette.GrassDark);
        Scenery.Tree(k, 230, 488, 100, Palette.LimeDark);
        Scenery.Tree(k, 800, 488, 110, Palette.LimeDark);

        var white = Palette.Marble;
        // Wings, then the raised centre with the north portico in front.
        Scenery.Block(k, new SKRect(250, 318, 774, 482), white);
        Scenery.Block(k, new SKRect(240, 300, 784, 322), Palette.White);
        // Balusters of the roof rail: 38 strokes, from x 257 to 775 in steps of 14, joined by the
        // line drawn along their tops.
        for (var x = 250; x < 774; x += 14)
            k.Line(x + 7, 290, x + 7, 300, 4, Palette.White);
        k.Line(244, 290, 780, 290, 3, Palette.Stone);
        // The two banks of windows mirror each other about x 512: this one runs from 272 to 423,
        // the next from 601 to 752. Shift both to keep the front even.
        Scenery.Windows(k, 272, 340, 6, 2, 27, 68, 16, 36);
        Scenery.Windows(k, 601, 340, 6, 2, 27, 68, 16, 36);
        Scenery.Block(k, new SKRect(418, 250, 606, 268), Palette.White);
        Scenery.Pediment(k, 410, 614, 252, 56, Palette.White);
        Scenery.Columns(k, 426, 598, 270, 470, 6, 16, Palette.White);
        // Door and lamp sit on the building's axis: (494 + 530) / 2 and (504 + 520) / 2 are both
        // 512.
        using (var door = Cartoon.RoundRect(new SKRect(494, 400, 530, 470), 14))
            k.Shape(door, Palette.NavyDark, 2.5f, 0, 0.2f);
        using (var lamp = Cartoon.RoundRect(new SKRect(504, 282, 520, 294), 4))
            k.Fill(lamp, Palette.Gold);
        Scenery.Block(k, new SKRect(400, 470, 624, 486), Palette.Stone);
        Scenery.Flag(k, 512, 198, 70, 54);
        // Drive, fountain and flower beds on the lawn.
        using (var drive = new SKPath())
        {
            // Both control points are at y 520, but the curve gets no higher than 552.5 at its
            // middle. That leaves room for the fountain basin, whose top is at 570, inside the
            // loop.
            drive.MoveTo(330, 650);
            drive.CubicTo(360, 520, 664, 520, 694, 650);
            // The same path stroked at 30 and then at 24 leaves a darker kerb of 3 pixels on both
            // sides.
            k.Stroke(drive, 30, Palette.Darker(Palette.Stone, 0.1f));
            k.Stroke(drive, 24, Palette.Stone);
        }
        using (var basin = Cartoon.Oval(new SKRect(452, 570, 572, 604)))
            k.Shape(basin, Palette.Water, 3, 0, 0.3f);
        k.Line(512, 586, 512, 548, 5, Palette.SkyPale);
        k.Dot(512, 548, 7, Palette.SkyPale);
        // One generator serves both beds, so the second continues the sequence and its flowers
        // fall differently from the first.
        var rnd = new Random(4);
        foreach (var bx in new[] { 220f, 804f })
        {
            using var bed = Cartoon.Oval(new SKRect(bx - 60, 552, bx + 60, 590));
            k.Shape(bed, Palette.GrassDark, 2.5f, 0, 0);
            for (var i = 0; i < 26; i++)
            {
                // Angle and distance place a flower in an oval of 50 x 14 around the bed's centre,
                // inside the bed's own 60 x 19, so none hangs over the edge. Every third flower,
                // starting with the first, is white: 9 of 26.
                var a = rnd.NextDouble() * Math.PI * 2;
                var d = rnd.NextDouble();
                k.Dot(bx + (float)(Math.Cos(a) * d * 50), 571 + (float)(Math.Sin(a) * d * 14), 3.5f, i % 3 == 0 ? Palette.White : Palette.Red);
            }
        }
    }

    public static void WashingtonMonument(Cartoon k)
    {
        Scenery.Sky(k, SkyTop, Palette.SkyPale, 520);
        Scenery.Rays(k, 512, 120, 18, 18);
        Scenery.Cloud(k, 230, 170, 85);
        Scenery.Cloud(k, 800, 230, 100);
        Scenery.Cloud(k, 680, 110, 60, 200);
        Scenery.Lawn(k, 500, 24, Palette.Lighter(Palette.Grass, 0.2f), 2);
        // The obelisk, lit from the left.
        using (var shaft = Cartoon.Polygon(new SKPoint(484, 150), new SKPoint(540, 150), new SKPoint(552, 520), new SKPoint(472, 520)))
            k.Shape(shaft, Palette.Marble, 4, 6, 0);
        // Covers the half to the right of the axis at x 512 and is partly transparent, so it
        // darkens the marble without hiding it. It repeats the shaft's right-hand corners, which
        // have to change with it.
        using (var shade = Cartoon.Polygon(new SKPoint(512, 150), new SKPoint(540, 150), new SKPoint(552, 520), new SKPoint(512, 520)))
            k.Fill(shade, Palette.Stone.WithAlpha(170));
        // The change of stone colour a third of the way up.
        k.Line(479, 295, 545, 295, 2, Palette.Granite);
        // Reaches 2 pixels below the shaft's top and 2 past it on both sides, so no gap shows at
        // the join.
        using (var tip = Cartoon.Polygon(new SKPoint(512, 92), new SKPoint(542, 152), new SKPoint(482, 152)))
            k.Shape(tip, Palette.Marble, 4, 0, 0.2f);
        using (var tipShade = Cartoon.Polygon(new SKPoint(512, 92), new SKPoint(542, 152), new SKPoint(512, 152)))
            k.Fill(tipShade, Palette.Stone.WithAlpha(170));
        k.Dot(497, 175, 3, Palette.Ink);
        k.Dot(527, 175, 3, Palette.Ink);
        // Painted after the shaft so that it hides the straight foot at y 520.
        using (var plinth = Cartoon.Oval(new SKRect(400, 508, 624, 540)))
            k.Shape(plinth, Palette.Stone, 3, 0, 0.2f);
        // The ring of flags around the base.
        for (var i = 0; i < 12; i++)
        {
            // Twelve places 30 degrees apart on a flattened circle, 150 wide and 30 high from its
            // centre; place 3 is the nearest, at (512, 570).
            var a = i * MathF.PI / 6;
            var x = 512 + 150 * MathF.Cos(a);
            var y = 540 + 30 * MathF.Sin(a);
            // Leaves out the far side of the ring, places 7 to 11, whose flags would otherwise be
            // painted in front of the obelisk. Places 0 to 6 remain.
            if (MathF.Sin(a) < -0.2f) continue;
            Scenery.Flag(k, x, y, 70, 28);
        }
        // The blossom comes last, as the nearest layer.
        Scenery.Blossom(k, 170, 560, 170, 1);
        Scenery.Blossom(k, 860, 566, 180, 2);
        Scenery.Blossom(k, 300, 600, 110, 3);
        Scenery.Blossom(k, 730, 604, 120, 4);
    }

    public static void LincolnMemorial(Cartoon k)
    {
        Scenery.Sky(k, SkyTop, Palette.SkyPale, 400);
        Scenery.Cloud(k, 130, 70, 70);
        Scenery.Cloud(k, 900, 90, 80);
        Scenery.Lawn(k, 380, 10, Palette.Lighter(Palette.Grass, 0.2f), 5);
        Scenery.Tree(k, 120, 400, 170, Palette.GrassDark);
        Scenery.Tree(k, 905, 400, 170, Palette.GrassDark);
        var marble = Palette.Marble;
        // Attic, frieze, twelve columns, the seated statue between the middle ones, steps.
        Scenery.Block(k, new SKRect(270, 80, 754, 118), marble);
        Scenery.Block(k, new SKRect(236, 116, 788, 138), Palette.White);
        Scenery.Block(k, new SKRect(244, 136, 780, 170), marble);
        // Twelve ornaments at half the height of the frieze, 45.5 pixels apart, from x 266 to
        // 766.5.
        for (var i = 0; i < 12; i++)
            k.Dot(266 + i * 45.5f, 153, 4, Palette.Stone);
        // The dark hall and the golden glow go in before the columns, so they are seen through the
        // gaps.
        using (var hall = Cartoon.RoundRect(new SKRect(250, 170, 774, 336), 2))
            k.Fill(hall, new SKColor(0x6B, 0x62, 0x58));
        using (var glow = Cartoon.Oval(new SKRect(440, 200, 584, 330)))
            k.Blur(glow, Palette.Gold.WithAlpha(120), 20);
        // Twelve columns with the wider middle opening, and the seated statue seen through it.
        Scenery.Columns(k, 256, 490, 176, 336, 6, 22, Palette.White);
        Scenery.Columns(k, 534, 768, 176, 336, 6, 22, Palette.White);
        Scenery.Block(k, new SKRect(494, 300, 530, 334), Palette.White, 2);
        using (var figure = new SKPath())
        {
            figure.MoveTo(498, 300);
            figure.LineTo(498, 262);
            figure.QuadTo(498, 250, 512, 250);
            figure.QuadTo(526, 250, 526, 262);
            figure.LineTo(526, 300);
            figure.Close();
            k.Shape(figure, Palette.White, 2, 0, 0);
        }
        k.Line(503, 284, 521, 284, 3, Palette.Stone);
        // The head's lower edge, 242 + 8, meets the top of the figure at y 250.
        k.Circle(512, 242, 8, Palette.White, 2, 0, 0);
        Scenery.Block(k, new SKRect(232, 334, 792, 350), marble);
        // A step is 12 lower than the one above and 14 wider on both sides: the first spans x 300
        // to 724, the fifth 244 to 780 and ends at y 410.
        for (var i = 0; i < 5; i++)
            Scenery.Block(k, new SKRect(300 - i * 14, 350 + i * 12, 724 + i * 14, 362 + i * 12), i % 2 == 0 ? Palette.White : marble, 2, 1);
        Scenery.Flag(k, 232, 420, 60, 30);
        Scenery.Flag(k, 792, 420, 60, 30);
        // The reflecting pool runs out towards the viewer (the part wide screens cut first).
        using (var pool = Cartoon.Polygon(new SKPoint(380, 440), new SKPoint(644, 440), new SKPoint(860, 650), new SKPoint(164, 650)))
        {
            k.Shape(pool, Palette.Water, 3, 0, 0);
            var rnd = new Random(8);
            for (var i = 0; i < 14; i++)
            {
                // y is drawn before x because the sideways spread depends on it: 312 pixels at y
                // 450 and 528 at y 630, widening towards the viewer as the pool does.
                var y = 450 + (float)rnd.NextDouble() * 180;
                var x = 512 + (float)(rnd.NextDouble() - 0.5) * (300 + (y - 440) * 1.2f);
                k.Line(x, y, x + 20, y, 2, SKColors.White.WithAlpha(150));
            }
        }
    }

    public static void JeffersonMemorial(Cartoon k)
    {
        Scenery.Sky(k, SkyTop, new SKColor(0xFF, 0xE9, 0xD6), 450);
        Scenery.Rays(k, 512, 300, 18, 18);
        Scenery.Cloud(k, 210, 140, 80);
        Scenery.Cloud(k, 830, 160, 90);
        Scenery.Lawn(k, 440, 8, Palette.Lighter(Palette.Grass, 0.2f), 9);
        var marble = Palette.Marble;
        // Dome on its drum, the portico in front.
        using (var dome = new SKPath())
        {
            // A sweep of 180 degrees from 180 gives the upper half of a circle with radius 150
            // around (512, 300). Close adds the flat base at y 300, which the white block below
            // covers.
            dome.AddArc(new SKRect(362, 150, 662, 450), 180, 180);
            dome.Close();
            k.Shape(dome, marble, 4, 5, 0.3f);
        }
        k.Line(380, 280, 644, 280, 2, Palette.Stone);
        Scenery.Block(k, new SKRect(340, 296, 684, 316), Palette.White);
        Scenery.Block(k, new SKRect(350, 314, 674, 420), marble);
        // The portico is painted after dome and drum so that it stands in front of them.
        Scenery.Pediment(k, 406, 618, 304, 60, Palette.White);
        Scenery.Block(k, new SKRect(400, 300, 624, 318), Palette.White);
        // A dark backing for the columns, which are painted over it.
        using (var porch = Cartoon.RoundRect(new SKRect(414, 320, 610, 416), 2))
            k.Fill(porch, new SKColor(0x7E, 0x74, 0x68));
        Scenery.Columns(k, 416, 608, 322, 416, 6, 16, Palette.White);
        Scenery.Block(k, new SKRect(330, 416, 694, 432), Palette.Stone);
        Scenery.Block(k, new SKRect(390, 430, 634, 446), marble, 2, 1);
        // The Tidal Basin with its reflection, cherry trees in front.
        Scenery.Water(k, new SKRect(-10, 450, 1034, 560));
        // Rectangle and half oval overlap between y 480 and 500. As one path filled once they get
        // one even tint; two separate fills would leave a brighter band there.
        using (var reflect = new SKPath())
        {
            // The memorial mirrored in the water: portico and the lower half of the dome, faded.
            reflect.AddRect(new SKRect(350, 452, 674, 500));
            // A sweep of 180 from 0 gives the lower half of the oval. It is 80 pixels deep against
            // the real dome's 150, a flattened reflection.
            reflect.AddArc(new SKRect(362, 400, 662, 560), 0, 180);
            k.Fill(reflect, SKColors.White.WithAlpha(60));
        }
        // The near bank goes over the lower edge of the water, and the cherry trees over both.
        Scenery.Lawn(k, 560, 10, Palette.Grass, 10);
        Scenery.Blossom(k, 160, 600, 190, 5);
        Scenery.Blossom(k, 870, 604, 200, 6);
        Scenery.Blossom(k, 262, 468, 112, 7);
        Scenery.Blossom(k, 770, 464, 104, 8);
    }

    public static void MountRushmore(Cartoon k)
    {
        Scenery.Sky(k, SkyTop, Palette.SkyPale, 420);
        Scenery.Cloud(k, 140, 110, 70);
        Scenery.Cloud(k, 900, 90, 80);
        // The mountain with a rough top edge.
        using (var rock = new SKPath())
        {
            // The outline runs from the left foot over the ridge to the right foot, and Close
            // draws the base at y 640, where the pines later stand.
            rock.MoveTo(40, 640);
            rock.LineTo(90, 330);
            rock.LineTo(170, 240);
            rock.LineTo(240, 170);
            rock.LineTo(330, 140);
            rock.LineTo(420, 150);
            rock.LineTo(500, 120);
            rock.LineTo(600, 140);
            rock.LineTo(690, 130);
            rock.LineTo(790, 180);
            rock.LineTo(860, 260);
            rock.LineTo(940, 360);
            rock.LineTo(990, 640);
            rock.Close();
            k.Shape(rock, Palette.Granite, 4, 0, 0.15f, corner: 14);
        }
        // Cracks in the rock, mostly below the faces: x 140 to 880, y 420 to 540, 14 to 34 pixels
        // long. Three numbers are taken per crack, so an extra call would shift all that follow.
        var rnd = new Random(12);
        for (var i = 0; i < 24; i++)
        {
            var x = 140 + (float)rnd.NextDouble() * 740;
            var y = 420 + (float)rnd.NextDouble() * 120;
            k.Line(x, y, x + 14 + (float)rnd.NextDouble() * 20, y + 6, 2, Palette.Darker(Palette.Granite, 0.2f));
        }
        // The four carved faces, left to right.
        // Drawn back to front: the recessed third face, the second, the fourth, then the first in front.
        Face(k, 570, 326, 1.0f, FaceStyle.Moustache);
        Face(k, 425, 302, 1.14f, FaceStyle.Plain);
        Face(k, 712, 306, 1.22f, FaceStyle.Beard);
        Face(k, 290, 294, 1.3f, FaceStyle.Wig);
        // Rubble and forest at the foot.
        using (var talus = Cartoon.Polygon(new SKPoint(120, 640), new SKPoint(300, 470), new SKPoint(720, 480), new SKPoint(920, 640)))
            k.Shape(talus, Palette.Lighter(Palette.Granite, 0.15f), 3, 0, 0, corner: 20);
        // Remainders vary spacing, foot, height and colour without a random generator, and the
        // pattern repeats after 12 trees. Tree 2, for example, stands at x 104 with height 146;
        // the row runs from x -10 to 1040, past both sides of the landmark.
        for (var i = 0; i < 22; i++)
        {
            var x = -10 + i * 50 + (i % 3) * 7;
            Scenery.Pine(k, x, 640 - (i % 2) * 8, 110 + (i % 4) * 18, i % 2 == 0 ? Palette.GrassDark : new SKColor(0x2C, 0x7A, 0x3C));
        }
    }

    /// <summary>
    /// Wig replaces the ordinary hair. Moustache and Beard add their own features in Face's last
    /// switch, while Wig and Plain share its default branch, a simple mouth.
    /// </summary>
    private enum FaceStyle { Wig, Plain, Moustache, Beard }

    /// <summary>
    /// Draws one head around its centre (cx, cy), with s scaling offsets, dot radii and the widths
    /// of lines and strokes; the numbers given to Shape for outlines stay unscaled. At s 1.3 the
    /// head is 135 pixels wide and 234 high. Features are layered, so the order runs from head and
    /// hair through shading to eyes, nose and mouth.
    /// </summary>
    private static void Face(Cartoon k, float cx, float cy, float s, FaceStyle style)
    {
        var stone = Palette.Lighter(Palette.Granite, 0.3f);
        var dark = Palette.Darker(Palette.Granite, 0.25f);
        using (var head = new SKPath())
        {
            head.AddRoundRect(new SKRect(cx - 52 * s, cy - 90 * s, cx + 52 * s, cy + 90 * s), 48 * s, 56 * s);
            k.Shape(head, stone, 3.5f, 6, 0.2f);
        }
        if (style == FaceStyle.Wig)
        {
            using var wig = new SKPath();
            // One closed outline: the arc goes over the crown from left to right, then the path
            // runs down the right lock to cy + 20, back up to the hairline at cy - 40, across, and
            // round the left lock.
            wig.AddArc(new SKRect(cx - 54 * s, cy - 94 * s, cx + 54 * s, cy - 10 * s), 180, 180);
            wig.LineTo(cx + 56 * s, cy - 20 * s);
            wig.QuadTo(cx + 60 * s, cy + 10 * s, cx + 48 * s, cy + 20 * s);
            wig.LineTo(cx + 44 * s, cy - 40 * s);
            wig.LineTo(cx - 44 * s, cy - 40 * s);
            wig.LineTo(cx - 48 * s, cy + 20 * s);
            wig.QuadTo(cx - 60 * s, cy + 10 * s, cx - 56 * s, cy - 20 * s);
            wig.Close();
            k.Shape(wig, Palette.Granite, 3, 0, 0.2f);
        }
        else
        {
            using var hair = new SKPath();
            // The upper half of an oval, closed by a straight hairline at cy - 56 times s.
            hair.AddArc(new SKRect(cx - 52 * s, cy - 92 * s, cx + 52 * s, cy - 20 * s), 180, 180);
            hair.Close();
            k.Shape(hair, Palette.Granite, 3, 0, 0.15f);
        }
        // Carved shading on the right of the face, brow ridge, deep-set eyes with the carvers' raised pupils,
        // a strong nose with nostrils and cheek lines.
        k.Canvas.Save();
        // Repeats the head's rounded rectangle, because the shading oval reaches 90 to the right
        // and 110 down while the head ends at 52 and 90. Keep the two outlines equal.
        using (var clip = new SKPath())
        {
            clip.AddRoundRect(new SKRect(cx - 52 * s, cy - 90 * s, cx + 52 * s, cy + 90 * s), 48 * s, 56 * s);
            k.Canvas.ClipPath(clip, antialias: true);
            using var shade = Cartoon.Oval(new SKRect(cx + 18 * s, cy - 70 * s, cx + 90 * s, cy + 110 * s));
            k.Fill(shade, Palette.Darker(Palette.Granite, 0.05f).WithAlpha(120));
        }
        // The clip has to end here: the beard reaches 98 below the centre, beyond the head's 90,
        // and would be cut off.
        k.Canvas.Restore();
        // The brows slope down outwards, from 36 above the centre at the nose to 31 at the
        // temples.
        k.Line(cx - 36 * s, cy - 31 * s, cx - 8 * s, cy - 36 * s, 7 * s, dark);
        k.Line(cx + 8 * s, cy - 36 * s, cx + 36 * s, cy - 31 * s, 7 * s, dark);
        foreach (var ex in new[] { -22f, 22f })
        {
            using var eye = Cartoon.Oval(new SKRect(cx + (ex - 11) * s, cy - 27 * s, cx + (ex + 11) * s, cy - 13 * s));
            k.Fill(eye, dark);
            // Both pupils are shifted 2 to the right instead of being mirrored, so the eyes look
            // the same way.
            k.Dot(cx + (ex + 2) * s, cy - 20 * s, 3.2f * s, Palette.Lighter(stone, 0.3f));
        }
        using (var nose = new SKPath())
        {
            nose.MoveTo(cx - 2 * s, cy - 32 * s);
            nose.QuadTo(cx + 4 * s, cy - 6 * s, cx + 14 * s, cy + 12 * s);
            nose.QuadTo(cx + 4 * s, cy + 22 * s, cx - 13 * s, cy + 14 * s);
            nose.QuadTo(cx - 8 * s, cy - 8 * s, cx - 2 * s, cy - 32 * s);
            nose.Close();
            k.Shape(nose, Palette.Lighter(stone, 0.25f), 2.5f, 2, 0);
        }
        k.Dot(cx - 6 * s, cy + 14 * s, 2.5f * s, dark);
        k.Dot(cx + 6 * s, cy + 14 * s, 2.5f * s, dark);
        using (var cheekL = new SKPath())
        {
            cheekL.MoveTo(cx - 20 * s, cy + 10 * s);
            cheekL.QuadTo(cx - 26 * s, cy + 28 * s, cx - 20 * s, cy + 44 * s);
            k.Stroke(cheekL, 2.5f * s, dark.WithAlpha(150));
        }
        using (var cheekR = new SKPath())
        {
            cheekR.MoveTo(cx + 20 * s, cy + 10 * s);
            cheekR.QuadTo(cx + 26 * s, cy + 28 * s, cx + 20 * s, cy + 44 * s);
            k.Stroke(cheekR, 2.5f * s, dark.WithAlpha(150));
        }
        // The styles differ below the nose; the moustache branch draws no mouth line.
        switch (style)
        {
            case FaceStyle.Moustache:
                using (var tash = Cartoon.RoundRect(new SKRect(cx - 24 * s, cy + 20 * s, cx + 24 * s, cy + 34 * s), 7 * s))
                    k.Shape(tash, Palette.Granite, 2.5f, 0, 0);
                foreach (var ex in new[] { -22f, 22f })
                {
                    using var lens = new SKPath();
                    // The circles share the eyes' centres, 22 to either side and 20 up. With
                    // radius 13 their inner edges lie 9 from the middle, where the bridge line
                    // begins and ends.
                    lens.AddCircle(cx + ex * s, cy - 20 * s, 13 * s);
                    k.Stroke(lens, 3 * s, dark);
                }
                k.Line(cx - 9 * s, cy - 22 * s, cx + 9 * s, cy - 22 * s, 3 * s, dark);
                break;
            case FaceStyle.Beard:
                using (var beard = new SKPath())
                {
                    // A crescent: the outer edge drops from the cheeks to 98 at the chin, and the
                    // inner edge comes back at 58, which leaves bare stone for the mouth at 36 to
                    // 42.
                    beard.MoveTo(cx - 50 * s, cy + 10 * s);
                    beard.QuadTo(cx - 46 * s, cy + 96 * s, cx, cy + 98 * s);
                    beard.QuadTo(cx + 46 * s, cy + 96 * s, cx + 50 * s, cy + 10 * s);
                    beard.QuadTo(cx + 30 * s, cy + 60 * s, cx, cy + 58 * s);
                    beard.QuadTo(cx - 30 * s, cy + 60 * s, cx - 50 * s, cy + 10 * s);
                    beard.Close();
                    k.Shape(beard, Palette.Granite, 3, 0, 0.1f);
                }
                using (var mouth = new SKPath())
                {
                    mouth.MoveTo(cx - 14 * s, cy + 36 * s);
                    mouth.QuadTo(cx, cy + 42 * s, cx + 14 * s, cy + 36 * s);
                    k.Stroke(mouth, 3.5f * s, dark);
                }
                break;
            default:
                using (var mouth = new SKPath())
                {
                    mouth.MoveTo(cx - 16 * s, cy + 36 * s);
                    mouth.QuadTo(cx, cy + 44 * s, cx + 16 * s, cy + 36 * s);
                    k.Stroke(mouth, 3.5f * s, dark);
                }
                break;
        }
    }

    public static void NationalMall(Cartoon k)
    {
        Scenery.Sky(k, SkyTop, new SKColor(0xFF, 0xEE, 0xDA), 340);
        Scenery.Rays(k, 512, 330, 22, 16);
        Scenery.Cloud(k, 250, 80, 70);
        Scenery.Cloud(k, 780, 70, 80);
        Scenery.Lawn(k, 330, 4, Palette.Lighter(Palette.Grass, 0.25f), 11);
        // Far left: the memorial; middle: the monument; right: the Capitol.
        Scenery.Block(k, new SKRect(130, 226, 320, 240), Palette.Marble, 2.5f);
        Scenery.Block(k, new SKRect(122, 238, 328, 248), Palette.White, 2.5f);
        using (var hall = Cartoon.RoundRect(new SKRect(128, 248, 322, 312), 1))
            k.Fill(hall, new SKColor(0x7A, 0x70, 0x64));
        // The memorial's parts are all centred on x 225, from the roof to the lower step, so move
        // them together.
        Scenery.Columns(k, 130, 320, 250, 312, 12, 9, Palette.White);
        Scenery.Block(k, new SKRect(116, 310, 334, 322), Palette.Marble, 2.5f);
        Scenery.Block(k, new SKRect(140, 322, 310, 332), Palette.Stone, 2, 1);

        // A smaller obelisk built as in WashingtonMonument, with a shaft, a shaded right half and
        // a tip that overlaps by 2 pixels.
        using (var shaft = Cartoon.Polygon(new SKPoint(500, 104), new SKPoint(524, 104), new SKPoint(530, 330), new SKPoint(494, 330)))
            k.Shape(shaft, Palette.Marble, 3, 4, 0);
        using (var shade = Cartoon.Polygon(new SKPoint(512, 104), new SKPoint(524, 104), new SKPoint(530, 330), new SKPoint(512, 330)))
            k.Fill(shade, Palette.Stone.WithAlpha(170));
        using (var tip = Cartoon.Polygon(new SKPoint(512, 76), new SKPoint(525, 106), new SKPoint(499, 106)))
            k.Shape(tip, Palette.Marble, 3, 0, 0);

        // The Capitol: wings, a pedimented portico, the drum and the ribbed dome with its statue.
        Scenery.Block(k, new SKRect(652, 272, 928, 326), Palette.Marble, 2.5f);
        // The Capitol's axis is x 790. Three windows per wing stay clear of the portico block,
        // which spans 732 to 848: this group ends at 726 and the next begins at 856.
        Scenery.Windows(k, 664, 286, 3, 1, 26, 0, 10, 18);
        Scenery.Windows(k, 856, 286, 3, 1, 26, 0, 10, 18);
        Scenery.Block(k, new SKRect(732, 252, 848, 274), Palette.White, 2.5f);
        Scenery.Pediment(k, 736, 844, 254, 20, Palette.White, 2.5f);
        Scenery.Columns(k, 742, 838, 258, 324, 8, 7, Palette.White);
        using (var drum = Cartoon.RoundRect(new SKRect(752, 196, 828, 240), 4))
            k.Shape(drum, Palette.Marble, 2.5f, 0, 0.1f);
        Scenery.Columns(k, 756, 824, 200, 238, 7, 6, Palette.White);
        Scenery.Block(k, new SKRect(744, 188, 836, 198), Palette.White, 2.5f, 2);
        using (var dome = new SKPath())
        {
            // Two mirrored curves meet at the crown (790, 122). The base at y 190 dips 2 pixels
            // into the ledge below, so no gap opens.
            dome.MoveTo(750, 190);
            dome.CubicTo(750, 150, 770, 124, 790, 122);
            dome.CubicTo(810, 124, 830, 150, 830, 190);
            dome.Close();
            k.Shape(dome, Palette.White, 2.5f, 0, 0.3f);
            // The fractions place a rib across the dome's half width of 40 at the base and 6 at
            // the crown, so the ribs draw together: 0.6 runs from x 814 to 793.6.
            foreach (var t in new[] { -0.6f, -0.2f, 0.2f, 0.6f })
            {
                using var rib = new SKPath();
                rib.MoveTo(790 + t * 40, 188);
                rib.QuadTo(790 + t * 34, 140, 790 + t * 6, 124);
                k.Stroke(rib, 1.5f, Palette.Stone);
            }
        }
        // Lantern and statue each overlap the part below them, by 4 pixels and 1, to form one
        // unbroken spire.
        using (var lantern = Cartoon.RoundRect(new SKRect(783, 106, 797, 126), 3))
            k.Shape(lantern, Palette.White, 2, 0, 0);
        using (var statue = Cartoon.RoundRect(new SKRect(787, 92, 793, 107), 2))
            k.Shape(statue, new SKColor(0x5C, 0x52, 0x4A), 1.5f, 0, 0);
        k.Dot(790, 90, 3, new SKColor(0x5C, 0x52, 0x4A));
        Scenery.Flag(k, 700, 272, 30, 18);
        Scenery.Flag(k, 880, 272, 30, 18);

        // Trees lining the Mall and the reflecting pool in perspective.
        for (var i = 0; i < 9; i++)
        {
            // The two rows close in on the monument and shrink from 34 to 26 as they go, which
            // gives the depth: the left one runs from x 350 to 462, the right one from 640 to 544.
            Scenery.Tree(k, 350 + i * 14, 336 + i * 0.5f, 34 - i, Palette.GrassDark);
            Scenery.Tree(k, 640 - i * 12, 336 + i * 0.5f, 34 - i, Palette.GrassDark);
        }
        // The pool widens from 84 pixels at y 340 to 776 at y 650, centred on the monument's axis
        // at 512.
        using (var pool = Cartoon.Polygon(new SKPoint(470, 340), new SKPoint(554, 340), new SKPoint(900, 650), new SKPoint(124, 650)))
        {
            k.Shape(pool, Palette.Water, 3, 0, 0);
            // The obelisk's reflection: it starts 24 pixels wide, like the top of the shaft, and
            // widens to 56 towards the viewer. At alpha 90 of 255 the water shows through.
            using (var mirror = Cartoon.Polygon(new SKPoint(500, 342), new SKPoint(524, 342), new SKPoint(540, 520), new SKPoint(484, 520)))
                k.Fill(mirror, SKColors.White.WithAlpha(90));
        }
        // Foreground trees mirrored about the middle, 26 + 998 = 1024. Their trunks stand outside
        // x 100 to 924, so they frame wide views without blocking the landmarks.
        Scenery.Tree(k, 26, 470, 150, Palette.GrassDark);
        Scenery.Tree(k, 998, 470, 150, Palette.GrassDark);
    }
}
