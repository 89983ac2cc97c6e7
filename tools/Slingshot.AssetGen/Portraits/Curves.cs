using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>Smooth paths through a few key points, which keeps the look table free of Bezier handles.</summary>
public static class Curves
{
    /// <summary>A closed Catmull-Rom spline through the points.</summary>
    public static SKPath Closed(params SKPoint[] p)
    {
        var path = new SKPath();
        path.MoveTo(p[0]);
        for (var i = 0; i < p.Length; i++)
            Segment(path, p[(i - 1 + p.Length) % p.Length], p[i], p[(i + 1) % p.Length], p[(i + 2) % p.Length]);
        path.Close();
        return path;
    }

    /// <summary>An open Catmull-Rom spline through the points; the end points are kept straight.</summary>
    public static SKPath Open(params SKPoint[] p)
    {
        var path = new SKPath();
        path.MoveTo(p[0]);
        for (var i = 0; i < p.Length - 1; i++)
            Segment(path, p[Math.Max(i - 1, 0)], p[i], p[i + 1], p[Math.Min(i + 2, p.Length - 1)]);
        return path;
    }

    /// <summary>A closed polygon with straight sides.</summary>
    public static SKPath Polygon(params SKPoint[] p)
    {
        var path = new SKPath();
        path.AddPoly(p, true);
        return path;
    }

    /// <summary>The points with x mirrored about the vertical line through centreX, in reverse order.</summary>
    public static SKPoint[] MirrorBack(float centreX, params SKPoint[] p) =>
        p.Reverse().Select(q => new SKPoint(2 * centreX - q.X, q.Y)).ToArray();

    private static void Segment(SKPath path, SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3) =>
        path.CubicTo(
            p1.X + (p2.X - p0.X) / 6, p1.Y + (p2.Y - p0.Y) / 6,
            p2.X - (p3.X - p1.X) / 6, p2.Y - (p3.Y - p1.Y) / 6,
            p2.X, p2.Y);
}
