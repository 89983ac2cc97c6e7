namespace Slingshot.Game.Physics;

/// <summary>Angle helpers of the physics world; every degree-radian conversion uses the world's pi.</summary>
public static class LevelMath
{
    public const float Pi = 3.141593f;

    public static float ToRadians(float degrees) => degrees * Pi / 180f;

    /// <summary>Clock angle from point 1 to point 2: degrees clockwise from straight up, in (−1, 359].</summary>
    public static float ComputeAngle(float x1, float y1, float x2, float y2)
    {
        var a = (float)(Math.Atan2(x2 - x1, y2 - y1) * 57.295773);
        if (a < 0) a += 360;
        if (a > 359) a -= 360;
        return a;
    }
}
