using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// Plans the alien layer of a level: its picture when it has one, otherwise concentric rings of
/// symmetric groups around the level centre whose number grows with the level.
/// </summary>
public sealed class AlienPlanner
{
    /// <summary>Aliens the rings 0 to 14 hold, centre first.</summary>
    private static readonly int[] RingCapacity = [1, 6, 6, 18, 20, 22, 24, 26, 28, 30, 32, 34, 36, 38, 40];

    private readonly LevelGeometry geo;
    private readonly ILevelBuilder builder;
    private readonly int level;
    private readonly bool mainMenu;

    public AlienPlanner(LevelGeometry geometry, ILevelBuilder builder, int level, bool mainMenu)
    {
        geo = geometry;
        this.builder = builder;
        this.level = level;
        this.mainMenu = mainMenu;
    }

    /// <summary>Aliens stay in a band 480 design pixels high around the level centre.</summary>
    public static bool InBand(LevelGeometry geo, float y)
    {
        var dy = y - geo.CenterY;
        return dy <= geo.Conv(240) && dy >= -geo.Conv(240);
    }

    /// <summary>Plans the picture's aliens and specials, centred on the level centre.</summary>
    public void BuildAlienMatrix(string picture)
    {
        if (picture.Length == 0) return;
        var rows = picture.Split('|');
        var sc = LevelRules.AlienScale(level);
        var scale = geo.Conv(sc);
        var columns = rows[0].Length;
        var cx = scale * 53f;
        var cy = scale * 60f;
        var x0 = geo.CenterX - cx * (columns / 2) + (columns % 2 == 0 ? cx / 2 : 0);
        var y0 = geo.CenterY + cy * (rows.Length / 2) + (rows.Length % 2 == 0 ? cy / 2 : 0);
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            for (var j = 0; j < columns && j < row.Length; j++)
            {
                var x = x0 + cx * j;
                var y = y0 - cy * i;
                var c = row[j];
                if (c == 'X') builder.BuildAlienSingle(0, x, y, 0, scale);
                else if (c is >= '1' and <= '6') builder.BuildAlienSingle(c - '0', x, y, 0, scale);
                else if (AlienPictures.SpecialKind(c) > 0) builder.BuildSpecialSingle(AlienPictures.SpecialKind(c), x, y, 0, scale);
            }
        }
    }

    /// <summary>Plans the level's aliens on rings; positions outside the band or on something built are dropped.</summary>
    public void BuildAliensAuto()
    {
        var sc = LevelRules.AlienScale(level);
        var spacing = geo.Conv(mainMenu ? 32 : 22) * sc * 3.2f;
        foreach (var (ring, angle) in RingPositions(level))
        {
            var rad = Angles.ToRadians(angle);
            var x = geo.CenterX + spacing * ring * MathF.Sin(rad);
            var y = geo.CenterY + spacing * ring * MathF.Cos(rad);
            if (!InBand(geo, y) || !builder.FreeSpaceCircle(x, y, geo.Conv(sc * 27.5f))) continue;
            builder.BuildAlienSingle(0, x, y, 0, geo.Conv(sc));
        }
    }

    /// <summary>
    /// The ring positions a level takes, in order: rings filled outward from the centre, or inward
    /// when the alien count is a multiple of 3; each ring in triples or pairs of clock angles.
    /// </summary>
    public static List<(int Ring, int Angle)> RingPositions(int level)
    {
        var n = LevelRules.AlienCount(level);
        var sc = LevelRules.AlienScale(level);
        var outward = n % 3 != 0;
        // Only a level beyond every screen's reach hits the cap; it still varies with its number.
        var capped = n >= LevelRules.kMaxAliens;
        var special = capped ? (level + 2) / 2 % RingCapacity.Length : -1;
        if (capped) outward = level % 2 == 0;

        var positions = new List<(int, int)>(n);
        var ring = outward ? 0 : FirstRingHolding(n, sc);
        var left = n;
        while (left > 0 && ring >= 0 && ring < RingCapacity.Length)
        {
            if (capped && outward && ring == special)
            {
                ring++;
                continue;
            }
            var capacity = RingCapacity[ring];
            if (capped && !outward && ring == special) capacity = Math.Max(1, capacity / 2);
            left -= FillRing(positions, ring, capacity, left);
            if (outward) ring++;
            else ring = left == 1 && ring > 0 ? 0 : ring - 1;
        }
        return positions;
    }

    /// <summary>The first ring at which the rings from the centre out hold n aliens.</summary>
    private static int FirstRingHolding(int n, float sc)
    {
        var limit = Math.Min(12f / sc, 22f);
        var sum = 0;
        var i = 0;
        for (; i <= limit && i < RingCapacity.Length; i++)
        {
            sum += RingCapacity[i];
            if (sum >= n) return i;
        }
        return i - 1;
    }

    /// <summary>Takes positions on one ring in triples or pairs; returns how many were taken.</summary>
    private static int FillRing(List<(int, int)> positions, int ring, int capacity, int left)
    {
        var k = left >= capacity ? capacity : left < 4 ? left : left / 3 * 3;
        var triples = k % 3 == 0;
        var memberStep = triples ? 120 : 180;
        var memberLimit = triples ? 240 : 180;
        var turnLimit = triples ? 120 : 180;
        var groupTurn = 360 / capacity;
        var b = 0;
        var o = 0;
        var taken = 0;
        while (true)
        {
            positions.Add((ring, b + o));
            taken++;
            if (left - taken <= 0 || taken >= k) break;
            o += memberStep;
            if (o <= memberLimit) continue;
            o = 0;
            b += groupTurn;
            if (b >= turnLimit) break;
        }
        return taken;
    }
}
