/*
 * Tests the order-up game's rules, slot grid and clock as plain calculations, with no screen or
 * harness. Random choices are passed in as functions, so the tests can fix the numbers and see
 * which bounds were asked for. Slots and president IDs both count from 1, and 0 stands for no link
 * or no slot.
 */
using Slingshot.Game.Games.Bonus;

namespace Slingshot.Game.Tests.Games.Bonus;

public class OrderUpRulesTests
{
    private const int H = 46;

    [Theory]
    [InlineData(1, 1, 1, 10)]
    [InlineData(1, 37, 37, 46)] // the fifth row and the first slot of the sixth
    [InlineData(2, 23, 23, 46)]
    [InlineData(3, 99, 1, 46)]  // Hard never asks for a start
    public void EachDifficultyPlaysARunOfIDsThatEndsAtTheHighestAtMost(int difficulty, int start, int from, int to)
    {
        var asked = new List<(int, int)>();
        var range = OrderUpRules.Range(difficulty, H, (lo, hi) =>
        {
            asked.Add((lo, hi));
            return start;
        });
        Assert.Equal((from, to), range);
        // The highest start leaves room for the whole run: 46 - 9 = 37 gives ten IDs, 37 to 46,
        // and 46 - 23 = 23 gives twenty-four, 23 to 46.
        if (difficulty != 3) Assert.Equal((1, difficulty == 1 ? H - 9 : H - 23), Assert.Single(asked));
    }

    [Fact]
    public void ADealPutsEveryIDInItsOwnSlotOfTheRangeEvenWhenTheRandomStartRepeats()
    {
        // The random start is 42 every time. ID 37 takes slot 42, IDs 38 to 41 find it taken and
        // move on to 43 to 46, and ID 42 wraps round to 37.
        var slotOf = OrderUpRules.Deal(37, 46, (lo, _) => lo + 5);
        var slots = Enumerable.Range(37, 10).Select(id => slotOf[id]).ToList();
        Assert.Equal(Enumerable.Range(37, 10), slots.Order());
        Assert.Equal(42, slotOf[37]);
        Assert.Equal(37, slotOf[42]); // 42..46 were taken, so it wrapped round to the start
    }

    [Theory]
    [InlineData(12, 15, new[] { 13, 14, 15, 12 })] // slots 12..15 then hold what was in 13, 14, 15 and the held one
    [InlineData(15, 12, new[] { 15, 12, 13, 14 })]
    public void TheHeldPortraitPushesTheOnesBetweenOneSlotTowardsWhereItCameFrom(int from, int to, int[] after)
    {
        // Each slot starts out holding its own number, so a value found later tells which slot it
        // came from.
        var slots = Enumerable.Range(0, 20).ToArray();
        var moved = OrderUpRules.Shift(slots, from, to);
        Assert.Equal(after, slots[12..16]);
        // Shift returns the slots of the three pushed portraits; the held one's new slot is left
        // out.
        Assert.Equal(3, moved.Count);
        Assert.DoesNotContain(to, moved);
    }

    /// <summary>IDs in consecutive slots from slot 1, and which of the pairs should link.</summary>
    [Theory]
    [InlineData(new[] { 21, 22, 25 }, new[] { true, false })]  // first-term portrait before 25: the chain breaks
    [InlineData(new[] { 23, 22, 25 }, new[] { true, true })]   // second-term portrait: all three link
    [InlineData(new[] { 22, 23, 22, 25, 26 }, new[] { true, true, true, true })]
    [InlineData(new[] { 21, 22, 23 }, new[] { true, true })]
    [InlineData(new[] { 44, 45, 46 }, new[] { true, true })]   // the row of the 45th and 47th presidency
    [InlineData(new[] { 46, 45, 44 }, new[] { false, false })]
    [InlineData(new[] { 22, 21, 23 }, new[] { false, false })]
    public void NeighboursLinkWhenConsecutiveAndTheChainRunsThroughTheRightTerm(int[] ids, bool[] links)
    {
        // The rule asks for the ID in a slot counted from 1, while the array counts from 0. Each
        // result is the ID of the left neighbour linked to, or 0: for 21, 22, 25, slot 2 gives 21
        // and slot 3 gives 0.
        var left = OrderUpRules.LeftLinks(s => ids[s - 1], 1, ids.Length);
        Assert.Equal(0, left[1]);
        Assert.Equal(links, Enumerable.Range(2, ids.Length - 1).Select(s => left[s] != 0));
        for (var s = 2; s <= ids.Length; s++)
        {
            if (left[s] != 0) Assert.Equal(ids[s - 2], left[s]);
        }
    }

    [Fact]
    public void InOrderMeansEverySlotHoldsItsOwnPresidentWithEitherPortraitIn22And24()
    {
        // The board in perfect order: each slot holds its own number, except that slot 24 reads as
        // 22.
        int Straight(int s) => s == 24 ? 22 : s;
        Assert.True(OrderUpRules.InOrder(Straight, 1, H));
        Assert.True(OrderUpRules.InOrder(Straight, 37, 46));
        Assert.False(OrderUpRules.InOrder(s => s == 23 ? 22 : s == 22 ? 23 : Straight(s), 1, H));
        Assert.False(OrderUpRules.InOrder(s => s == 24 ? 24 : s, 1, H)); // 24 reads as 22 on the board
    }

    [Fact]
    public void TheSlotUnderAPointIsTheNearestCentreWhoseCellHoldsIt()
    {
        const float gw = 1024;
        var c12 = OrderUpGrid.Centre(12, gw);
        // Slot 12 is the third in the second row of nine, so it lies two steps of 112 right of the
        // first slot and one step down.
        Assert.Equal(new System.Numerics.Vector2(64.512f + 2 * 112, 654.336f - 112), c12, new Vec2Near());
        Assert.Equal(12, OrderUpGrid.SlotUnder(c12.X + 50, c12.Y - 50, 103, 103, gw));
        // A cell of 120 reaches 60 from its centre. The point is 57 from slot 12 and 112 - 57 = 55
        // from slot 13, so 13 wins.
        Assert.Equal(13, OrderUpGrid.SlotUnder(c12.X + 57, c12.Y, 120, 120, gw)); // both cells hold it: 13 is nearer
        // A cell of 103 reaches only 51.5, and halfway between the two centres is 56 from both.
        Assert.Equal(0, OrderUpGrid.SlotUnder(c12.X + 56, c12.Y, 103, 103, gw));  // the gap between cells
        Assert.Equal(0, OrderUpGrid.SlotUnder(c12.X, -500, 103, 103, gw));
    }

    [Fact]
    public void TheClockCountsWholeSecondsAtMostOneAFrameAndOnlyWhileRunning()
    {
        var clock = new OrderUpClock();
        Assert.False(clock.Step(2));
        clock.Restart();
        // One frame more than a second's worth, so that rounding in the sum of sixtieths can't
        // hide the first tick.
        var ticks = Enumerable.Range(0, 61).Count(_ => clock.Step(1 / 60f));
        Assert.Equal((1, 1), (ticks, clock.Seconds));
        // Five seconds in one step still count as one; the rest stays in the clock and is paid out
        // by later steps, even one of length 0.
        Assert.True(clock.Step(5));
        Assert.Equal(2, clock.Seconds);
        clock.Running = false;
        Assert.False(clock.Step(1));
        clock.Running = true;
        Assert.True(clock.Step(0));  // the long frame's rest is counted afterwards
        Assert.Equal(3, clock.Seconds);
    }

    private sealed class Vec2Near : IEqualityComparer<System.Numerics.Vector2>
    {
        public bool Equals(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => System.Numerics.Vector2.Distance(a, b) < 0.01f;
        /// <summary>
        /// Vectors that are nearly equal could hash differently, so all share one hash and Equals
        /// decides.
        /// </summary>
        public int GetHashCode(System.Numerics.Vector2 v) => 0;
    }
}
