namespace Slingshot.Game.Framework;

/// <summary>The game's one π and its one pair of degree-radian conversions.</summary>
public static class Angles
{
    /// <summary>π as the game has always used it, a float a hair above the true value.</summary>
    public const float Pi = 3.141593f;

    public static float ToRadians(float pDegrees) => pDegrees * Pi / 180f;

    public static float ToDegrees(float pRadians) => pRadians * 180f / Pi;
}
