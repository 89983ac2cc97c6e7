using System.Numerics;

namespace Slingshot.Game.Games.Bonus;

/// <summary>
/// The 79 slots of the order-up game, nine to a row, read left to right and top to bottom, in game
/// pixels of a game area pGameWidth wide (origin bottom-left, y up).
/// </summary>
public static class OrderUpGrid
{
    public const int kNumSlots = 79;
    public const int kColumns = 9;
    /// <summary>Design pixels from one slot centre to the next.</summary>
    private const float kPitch = 112f;

    public static Vector2 Centre(int pSlot, float pGameWidth)
    {
        var column = (pSlot - 1) % kColumns;
        var row = (pSlot - 1) / kColumns;
        var pitch = kPitch * pGameWidth / 1024f;
        return new Vector2(0.063f * pGameWidth + pitch * column, 0.852f * 0.75f * pGameWidth - pitch * row);
    }

    /// <summary>The slot whose cell (pCellWidth × pCellHeight round its centre) holds the point, the nearest centre winning; 0 for none.</summary>
    public static int SlotUnder(float pX, float pY, float pCellWidth, float pCellHeight, float pGameWidth)
    {
        var best = 0;
        var bestDistance = float.MaxValue;
        for (var s = 1; s <= kNumSlots; s++)
        {
            var c = Centre(s, pGameWidth);
            if (MathF.Abs(pX - c.X) > pCellWidth / 2 || MathF.Abs(pY - c.Y) > pCellHeight / 2) continue;
            var d = Vector2.DistanceSquared(c, new Vector2(pX, pY));
            if (d >= bestDistance) continue;
            best = s;
            bestDistance = d;
        }
        return best;
    }
}
