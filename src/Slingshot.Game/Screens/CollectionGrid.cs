using Slingshot.Game.Framework;
using Slingshot.Game.World;

namespace Slingshot.Game.Screens;

/// <summary>
/// Where the collection's portraits stand: ten columns of cells ordered by president number, rows
/// from the top, and which portrait a tap is on.
/// </summary>
public static class CollectionGrid
{
    public const int kColumns = 10;
    /// <summary>Design pixels from one cell's centre to the next, across and down.</summary>
    public const float kCellWidth = 100f, kCellHeight = 102f;
    /// <summary>Design pixels of the square a portrait is fitted into in its cell.</summary>
    public const float kPortraitSize = 96f;
    /// <summary>Design pixels from a portrait's centre beyond which a tap is not on it.</summary>
    public const float kTapReach = 95f;

    /// <summary>Centre of the cell of president ID n.</summary>
    public static (float X, float Y) CellCentre(int pID)
    {
        var column = (pID - 1) % kColumns;
        var row = (pID - 1) / kColumns;
        return (global.X(6) + global.Conv(kCellWidth) * column, global.Y(88) - global.Conv(kCellHeight) * row);
    }

    /// <summary>Gives a portrait its cell: the place, no turn, and the scale that fits it into the cell's square.</summary>
    public static void PlaceInCell(President pPresident, float pX, float pY)
    {
        pPresident.MapPositionX = pX;
        pPresident.MapPositionY = pY;
        pPresident.MapPositionRot = 0;
        pPresident.MapPositionScale = pPresident.ScaleToFitBox(global.Conv(kPortraitSize), global.Conv(kPortraitSize));
    }

    /// <summary>
    /// The targets that bring the portraits in one after the other, a little faster each time (and
    /// faster for a larger collection); 24 follows 22, whose picture it shares. A waiting handed-over
    /// president (first in pIDs) comes almost at once and is given a second to settle.
    /// </summary>
    public static IEnumerable<string> RevealTargets(IReadOnlyList<string> pIDs, bool pHandedOverFirst)
    {
        if (pIDs.Count == 0) yield break;
        var d = (1f - pIDs.Count / 50f) * 0.1f + 0.1f;
        yield return "Pause," + (pHandedOverFirst ? "0.18" : "0.8") + ",linear";
        for (var i = 0; i < pIDs.Count; i++)
        {
            yield return "ShowPresident-" + pIDs[i] + "," + NumberText.Text(d) + ",linear";
            if (pIDs[i] == "22") yield return "ShowPresident-24," + NumberText.Text(d) + ",linear";
            if (i == 0 && pHandedOverFirst) yield return "Pause,1,linear";
            d *= 0.978f;
        }
    }

    /// <summary>The portrait whose square holds the tap, the nearest when several do, within reach of its centre.</summary>
    public static President? PresidentAt(IEnumerable<President?> pPresidents, float pX, float pY)
    {
        President? best = null;
        var bestDistance = float.MaxValue;
        foreach (var p in pPresidents)
        {
            if (p is not { IsDestroyed: false }) continue;
            var half = p.CurrWidth() / 2;
            if (Math.Abs(p.CurrX - pX) >= half || Math.Abs(p.CurrY - pY) >= half) continue;
            var d = SuperGlobal.ComputeDistance(p.CurrX, p.CurrY, pX, pY);
            if (d >= global.Conv(kTapReach) || d >= bestDistance) continue;
            best = p;
            bestDistance = d;
        }
        return best;
    }
}
