namespace Slingshot.Game.World;

/// <summary>
/// Places a level's special objects at random in pairs mirrored about the vertical middle of the
/// game area, in the upper part of the level, with an odd one out on the centre line.
/// </summary>
public sealed class SpecialPlanner
{
    private const int kAttempts = 50;

    private readonly LevelGeometry geo;
    private readonly ILevelBuilder builder;
    private readonly int level;

    public SpecialPlanner(LevelGeometry geometry, ILevelBuilder builder, int level)
    {
        geo = geometry;
        this.builder = builder;
        this.level = level;
    }

    public void BuildSpecials()
    {
        var count = LevelRules.SpecialCount(level);
        var scale = geo.Conv(LevelRules.BrickFactor(level));
        var radius = geo.Conv(26.25f);
        var placed = new List<(float X, float Y)>();
        (float X, float Y, int Kind)? pending = null;

        for (var i = 1; i <= count; i++)
        {
            var kind = (int)builder.RandomNumber(1, LevelRules.MaxSpecialKind(level), true);
            for (var attempt = 0; attempt < kAttempts; attempt++)
            {
                // Drawn and not used: it is part of the sequence of random numbers a level is laid out from.
                builder.RandomNumber(1, 3, true);
                float x, y;
                if (i == 1 && count % 2 == 1)
                {
                    x = geo.CenterX;
                    y = builder.RandomNumber(geo.CenterY - geo.Conv(24), geo.Y(86), false);
                    if (count == 1) y = geo.CenterY;
                }
                else if (pending is { } mirror)
                {
                    x = geo.GameWidth - mirror.X;
                    y = mirror.Y;
                    kind = mirror.Kind;
                    pending = null;
                }
                else
                {
                    var low = kind is 1 or 3 ? geo.X(20) : geo.X(8);
                    x = builder.RandomNumber(low, geo.X(44), false);
                    y = builder.RandomNumber(geo.CenterY - geo.Conv(40), geo.Y(94), false);
                    pending = (x, y, kind);
                }

                if (!builder.FreeSpaceCircle(x, y, radius) || TooClose(placed, x, y, 2 * radius)) continue;
                builder.BuildSpecialSingle(kind, x, y, 0, scale);
                placed.Add((x, y));
                break;
            }
        }
    }

    private static bool TooClose(List<(float X, float Y)> placed, float x, float y, float distance)
    {
        foreach (var p in placed)
        {
            var dx = p.X - x;
            var dy = p.Y - y;
            if (MathF.Sqrt(dx * dx + dy * dy) <= distance) return true;
        }
        return false;
    }
}
