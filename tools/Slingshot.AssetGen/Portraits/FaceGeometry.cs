using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>Key lines of one face, worked out once from the look and the mouth point.</summary>
public sealed class FaceGeometry
{
    /// <param name="headScale">How much larger than the look table's lengths the head is drawn, about the mouth.</param>
    public FaceGeometry(Appearance look, SKPoint mouth, float headScale)
    {
        Look = look;
        HeadScale = headScale;
        Cx = mouth.X;
        MouthY = mouth.Y;
        Crown = MouthY - look.CrownRise;
        Chin = MouthY + look.ChinDrop;
        EyeY = MouthY - look.EyeRise;
        Head = Curves.Closed(Side(1).Concat(Curves.MirrorBack(Cx, Side(1).Skip(1).ToArray()).Skip(1)).ToArray());
    }

    public Appearance Look { get; }
    public float HeadScale { get; }
    public float Cx { get; }
    public float MouthY { get; }
    public float Crown { get; }
    public float Chin { get; }
    public float EyeY { get; }
    /// <summary>Outline of the face and skull, without ears.</summary>
    public SKPath Head { get; }

    /// <summary>Height from the crown to the eye line, the unit hair is laid out in.</summary>
    public float Brow => EyeY - Crown;
    /// <summary>Where the forehead meets ordinary hair.</summary>
    public float Hairline => Crown + 0.3f * Brow;
    public float HalfMouth => Look.MouthWidth / 2;
    /// <summary>Top of the shoulders. The clothes are drawn at their own size under the enlarged head.</summary>
    public float ShoulderY => MouthY + Math.Max(HeadScale * Look.ChinDrop + 10, 38);

    /// <summary>x on the given side: +1 is the viewer's right, -1 the viewer's left.</summary>
    public float X(int side, float offset) => Cx + side * offset;

    /// <summary>Ear centre on one side.</summary>
    public SKPoint Ear(int side) => new(X(side, Look.CheekWidth - 2 + 3 * (Look.EarSize - 1)), EyeY + 10);

    public SKPoint Eye(int side) => new(X(side, Look.EyeSpacing), EyeY);

    // Top of the skull down the right side to the middle of the chin.
    private SKPoint[] Side(int side)
    {
        var l = Look;
        return
        [
            new(Cx, Crown),
            new(X(side, 0.74f * l.CraniumWidth), Crown + 0.12f * Brow),
            new(X(side, l.CraniumWidth), Crown + 0.58f * Brow),
            new(X(side, l.CheekWidth), EyeY + 14),
            new(X(side, l.JawWidth + 8 * l.Jowls), MouthY + 2 + 10 * l.Jowls),
            new(X(side, l.ChinWidth + 4 * l.Jowls), Chin - 4),
            new(Cx, Chin),
        ];
    }
}
