namespace Slingshot.Game.World;

/// <summary>Angle helpers of the physics world; every degree-radian conversion uses the world's pi.</summary>
public static class LevelMath
{
    public const float Pi = 3.141593f;

    public static float ToRadians(float degrees) => degrees * Pi / 180f;
}
