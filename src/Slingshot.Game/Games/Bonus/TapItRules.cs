using System.Globalization;
using System.Numerics;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Games.Bonus;

/// <summary>
/// The rules of the tap-it game that need no screen: how many portraits each difficulty deals, which
/// portraits a tap touches, and the texts and numbers of the result.
/// </summary>
public static class TapItRules
{
    public const int kMaxStrikes = 3;
    /// <summary>Points per strike left over when every president was found.</summary>
    public const int kBonusPerStrikeLeft = 10;

    /// <summary>Portraits in play at the start: 8, 16 or 24.</summary>
    public static int PortraitsDealt(int pDifficulty) => 8 * Math.Clamp(pDifficulty, 1, 3);

    /// <summary>
    /// The indices of the portraits a tap touches: centre less than half a cell away on each axis and
    /// less than pMaxDistance away in a straight line.
    /// </summary>
    public static List<int> Under(IReadOnlyList<Vector2> pCentres, Vector2 pTap, float pCellWidth, float pCellHeight, float pMaxDistance)
    {
        var hits = new List<int>();
        for (var i = 0; i < pCentres.Count; i++)
        {
            var c = pCentres[i];
            if (MathF.Abs(pTap.X - c.X) < pCellWidth / 2 && MathF.Abs(pTap.Y - c.Y) < pCellHeight / 2
                && Vector2.Distance(pTap, c) < pMaxDistance) hits.Add(i);
        }
        return hits;
    }

    /// <summary>The bonus when every president was found: 10 for each strike not used.</summary>
    public static int Bonus(int pStrikes) => kBonusPerStrikeLeft * (kMaxStrikes - pStrikes);

    public static string BonusLine(int pStrikes) =>
        "Bonus " + Text(kMaxStrikes - pStrikes) + " x " + Text(kBonusPerStrikeLeft) + " = " + Text(Bonus(pStrikes));

    public static string Title(bool pAllFound, int pScore) =>
        pAllFound ? "All Presidents Completed!" : pScore == 0 ? "Heads of State Completed" : "Heads of State Completed!";

    /// <summary>A score of 0 is never a best worth keeping.</summary>
    public static bool Submits(int pScore) => pScore > 0;

}
