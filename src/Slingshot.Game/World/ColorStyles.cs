/*
 * Turns a position in game pixels into a colour number counted from 1, with band widths scaled by
 * the screen so the pattern keeps its proportions.
 */
using Slingshot.Game.Framework;


namespace Slingshot.Game.World;

/// <summary>The alien colour schemes: rings, clock sectors, stripes from the top, stripes from the right.</summary>
public static class ColorStyles
{
    public const int kNumColors = 6;

    public static int ColorStyle(LevelGeometry geo, int style, float x, float y)
    {
        switch (style)
        {
            case 2:
                var t = (int)SuperGlobal.ComputeAngle(geo.CenterX, geo.CenterY, x, y);
                // An angle of 330 or more rounds to 6 and would give 7, so the cap leaves it in
                // colour 6.
                return Math.Min(RoundEven(t / 60f) + 1, kNumColors);
            case 3:
                return Band((geo.GameHeight - y) / geo.Conv(80));
            case 4:
                return Band((geo.GameWidth - x) / geo.Conv(80));
            default:
                var dx = x - geo.CenterX;
                var dy = y - geo.CenterY;
                return Band(MathF.Sqrt(dx * dx + dy * dy) / geo.Conv(44));
        }
    }

    /// <summary>
    /// Colours repeat after the sixth band; Mod also keeps negative quotients in range, so -1 gives
    /// colour 6.
    /// </summary>
    private static int Band(float quotient) => LevelRules.Mod(RoundEven(quotient), kNumColors) + 1;

    private static int RoundEven(float v) => (int)Math.Round(v, MidpointRounding.ToEven);
}
