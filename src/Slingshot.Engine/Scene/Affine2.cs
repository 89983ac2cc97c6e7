using System.Numerics;

namespace Slingshot.Engine.Scene;

/// <summary>A 2D affine transform: [A C Tx; B D Ty]. Rotation in degrees counter-clockwise.</summary>
public readonly record struct Affine2(float A, float B, float C, float D, float Tx, float Ty)
{
    public static readonly Affine2 Identity = new(1, 0, 0, 1, 0, 0);

    /// <summary>Translate · Rotate · Scale.</summary>
    public static Affine2 FromTrs(float tx, float ty, float rotationDegrees, float sx, float sy)
    {
        var r = rotationDegrees * MathF.PI / 180f;
        var cos = MathF.Cos(r);
        var sin = MathF.Sin(r);
        return new Affine2(cos * sx, sin * sx, -sin * sy, cos * sy, tx, ty);
    }

    public static Affine2 operator *(Affine2 m, Affine2 n) => new(
        m.A * n.A + m.C * n.B,
        m.B * n.A + m.D * n.B,
        m.A * n.C + m.C * n.D,
        m.B * n.C + m.D * n.D,
        m.A * n.Tx + m.C * n.Ty + m.Tx,
        m.B * n.Tx + m.D * n.Ty + m.Ty);

    public Vector2 Apply(Vector2 p) => new(A * p.X + C * p.Y + Tx, B * p.X + D * p.Y + Ty);

    public Vector2 ApplyVector(Vector2 v) => new(A * v.X + C * v.Y, B * v.X + D * v.Y);

    public float Determinant => A * D - B * C;

    public Affine2 Inverse()
    {
        var det = Determinant;
        if (MathF.Abs(det) < 1e-12f) return Identity with { Tx = -Tx, Ty = -Ty };
        var inv = 1f / det;
        var a = D * inv;
        var b = -B * inv;
        var c = -C * inv;
        var d = A * inv;
        return new Affine2(a, b, c, d, -(a * Tx + c * Ty), -(b * Tx + d * Ty));
    }

    /// <summary>Rotation of the x axis, degrees counter-clockwise in (-180, 180].</summary>
    public float RotationDegrees => MathF.Atan2(B, A) * 180f / MathF.PI;

    /// <summary>True when the linear part is a rotation times one positive scale (no mirror, no stretch, no shear).</summary>
    public bool IsRotationAndScale =>
        Determinant > 0 && MathF.Abs(A - D) + MathF.Abs(B + C) <= 1e-5f * (MathF.Abs(A) + MathF.Abs(B) + MathF.Abs(C) + MathF.Abs(D));

    /// <summary>An angle in degrees brought into (-180, 180], the range of <see cref="RotationDegrees"/>.</summary>
    public static float WrapDegrees(float degrees)
    {
        if (degrees is > -180f and <= 180f) return degrees;
        var d = degrees % 360f;
        if (d > 180f) d -= 360f;
        else if (d <= -180f) d += 360f;
        return d;
    }

    /// <summary>Signed scale: x is the length of the x axis; y carries the mirror sign of the determinant.</summary>
    public Vector2 Scale
    {
        get
        {
            var sx = MathF.Sqrt(A * A + B * B);
            var sy = sx < 1e-12f ? MathF.Sqrt(C * C + D * D) : Determinant / sx;
            return new Vector2(sx, sy);
        }
    }

    /// <summary>Splits into translation, rotation and signed scale (shear, if any, is dropped).</summary>
    public (float Tx, float Ty, float Rotation, float Sx, float Sy) Decompose()
    {
        var s = Scale;
        return (Tx, Ty, RotationDegrees, s.X, s.Y);
    }
}
