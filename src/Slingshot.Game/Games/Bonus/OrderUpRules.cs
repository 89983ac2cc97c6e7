namespace Slingshot.Game.Games.Bonus;

/// <summary>
/// The rules of the order-up game that need no screen: which IDs a difficulty plays, how they are dealt
/// to slots, how the held portrait pushes its neighbours along, and which neighbours link. Slot s is the
/// right place of the president with ID s; ID 24 is the second term of the president with ID 22 and
/// reads as 22 here, so both of his portraits are interchangeable.
/// </summary>
public static class OrderUpRules
{
    public const int kEasy = 1;
    public const int kMedium = 2;
    public const int kHard = 3;
    private const int kFirstTermID = 22;
    private const int kSecondTermSlot = 24;

    /// <summary>A random whole number from low to high inclusive.</summary>
    public delegate int RandomInt(int pLow, int pHigh);

    /// <summary>The first and last ID in play: 10 in a row (Easy), 24 in a row (Medium) or all of them (Hard).</summary>
    public static (int From, int To) Range(int pDifficulty, int pHighestID, RandomInt pRandom)
    {
        var count = pDifficulty switch { kEasy => 10, kMedium => 24, _ => pHighestID };
        if (count >= pHighestID) return (1, pHighestID);
        var from = pRandom(1, pHighestID - count + 1);
        return (from, from + count - 1);
    }

    /// <summary>
    /// The slot each ID from pFrom to pTo is dealt to (indexed by ID): a random slot of the range, or the
    /// next free one after it, wrapping round. There are as many slots as IDs, so every ID finds one.
    /// </summary>
    public static int[] Deal(int pFrom, int pTo, RandomInt pRandom)
    {
        var slotOf = new int[pTo + 1];
        var taken = new bool[pTo + 1];
        for (var id = pFrom; id <= pTo; id++)
        {
            var slot = pRandom(pFrom, pTo);
            while (taken[slot]) slot = slot == pTo ? pFrom : slot + 1;
            taken[slot] = true;
            slotOf[id] = slot;
        }
        return slotOf;
    }

    /// <summary>
    /// Moves the portrait held over slot pFrom to slot pTo: everyone between steps one slot towards
    /// pFrom, and the held one is stored at pTo. Answers the slots whose occupant changed, not pTo.
    /// </summary>
    public static List<int> Shift<T>(T[] pSlots, int pFrom, int pTo)
    {
        var moved = new List<int>();
        var held = pSlots[pFrom];
        if (pTo > pFrom)
        {
            for (var s = pFrom + 1; s <= pTo; s++)
            {
                pSlots[s - 1] = pSlots[s];
                moved.Add(s - 1);
            }
        }
        else
        {
            for (var s = pFrom - 1; s >= pTo; s--)
            {
                pSlots[s + 1] = pSlots[s];
                moved.Add(s + 1);
            }
        }
        pSlots[pTo] = held;
        return moved;
    }

    /// <summary>b follows a; the president of 22 and 24 is followed by 25 after his second term and follows 23 before it.</summary>
    public static bool Consecutive(int pA, int pB) =>
        pB == pA + 1 || (pA == kFirstTermID && pB == kFirstTermID + 3) || (pA == kFirstTermID + 1 && pB == kFirstTermID);

    /// <summary>
    /// Whether P may link to the Q before it, given L, the ID Q itself links to on its left (0 for none).
    /// A chain may not run through the wrong term of the two-term president: 21–22 then 25 breaks,
    /// 23–22 then 25 holds.
    /// </summary>
    public static bool Links(int pQ, int pP, int pL) =>
        Consecutive(pQ, pP) && (pL == 0 || pL == pP || pL == pP - 2 || (pP == kFirstTermID + 4 && pL == kFirstTermID));

    /// <summary>
    /// One pass over the slots in play, left to right: the ID each slot's portrait links to on its left
    /// (0 for none), indexed by slot. A slot's right link is the next slot's left link, so both halves agree.
    /// </summary>
    public static int[] LeftLinks(Func<int, int> pIdInSlot, int pFrom, int pTo)
    {
        var left = new int[pTo + 2];
        for (var s = pFrom + 1; s <= pTo; s++)
        {
            var q = pIdInSlot(s - 1);
            if (Links(q, pIdInSlot(s), left[s - 1])) left[s] = q;
        }
        return left;
    }

    /// <summary>Every slot holds its own president; slots 22 and 24 hold his two portraits in either order.</summary>
    public static bool InOrder(Func<int, int> pIdInSlot, int pFrom, int pTo)
    {
        for (var s = pFrom; s <= pTo; s++)
        {
            if (pIdInSlot(s) != (s == kSecondTermSlot ? kFirstTermID : s)) return false;
        }
        return true;
    }
}
