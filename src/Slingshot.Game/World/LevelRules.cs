namespace Slingshot.Game.World;

/// <summary>The per-level numbers every layer of a level is planned from.</summary>
public static class LevelRules
{
    public const int kMaxAliens = 200;
    public const int kMaxNumberSpecials = 8;
    public const int kNumSpecialObjects = 6;
    public const int kNumColorStyles = 4;

    /// <summary>2L + 4 for odd levels, 2L + 5 for even ones, at most <see cref="kMaxAliens"/>.</summary>
    public static int AlienCount(int level)
    {
        var a = ((level + 4) % 2 + 2) % 2;
        return Math.Min((level - a + 4) * 2 + a - 3, kMaxAliens);
    }

    /// <summary>1 up to 40 aliens; beyond that aliens shrink, never below half size.</summary>
    public static float AlienScale(int level)
    {
        var n = AlienCount(level);
        if (n <= 40) return 1f;
        return MathF.Max(0.5f, (200f - n) / 400f + 0.5f);
    }

    /// <summary>Bricks shrink slowly with the level, down to 60 % from level 64 on (before Conv).</summary>
    public static float BrickFactor(int level) => MathF.Max(0.6f, 1f - level / 160f);

    public static int ColorStyle(int level) => Mod(level, 4) + 1;

    public static int BrickShapeNumber(int level, int numPresidents) => Mod(level - 1, numPresidents);

    public static int AlienPictureNumber(int level, int numPresidents) => Mod(level, numPresidents);

    /// <summary>None below level 3, then one more every 7 levels, at most <see cref="kMaxNumberSpecials"/>.</summary>
    public static int SpecialCount(int level) => level < 3 ? 0 : Math.Min(level / 7 + 1, kMaxNumberSpecials);

    /// <summary>The highest special kind a level may draw: saucers only up to level 3, portals from 20.</summary>
    public static int MaxSpecialKind(int level) => Math.Min(level / 4 + 1, kNumSpecialObjects);

    /// <summary>A modulo that never goes negative, for level numbers and colours.</summary>
    public static int Mod(int value, int divisor) => divisor <= 0 ? 0 : (value % divisor + divisor) % divisor;
}
