/*
 * Plays the order-up screen inside a whole booted game, from the deal to the stored best time.
 * Most tests begin with Playing, which closes the instructions and starts a round; those about the
 * count-in stop at ChooseDifficulty, since they must act before play begins. Slots run from
 * FromPres to ToPres and index both aryPresidents and aryPositions, so a portrait's place in the
 * order and its place on the screen can be checked against each other.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Bonus;
using Slingshot.Game.Tests.Games.Bonus.Support;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.World;

namespace Slingshot.Game.Tests.Games.Bonus;

/// <summary>The order-up screen played on the whole game: dealing, dragging, links, the clock, the end and the best time.</summary>
public sealed class OrderUpScreenTests
{
    /// <summary>
    /// The harness is returned still running, and the caller must dispose of it.
    /// </summary>
    private static (GameHarness Game, BonusGameOrderUp Screen) Playing(int pDifficulty)
    {
        var game = BonusKit.Boot();
        var screen = BonusKit.Open<BonusGameOrderUp>(game, ScreenNames.OrderUp);
        game.CloseInstructions(screen);
        game.StartPlaying(screen, pDifficulty);
        return (game, screen);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 24)]
    [InlineData(3, 46)]
    public void EachDifficultyDealsItsRunOfPortraitsOneToEachSlotOfTheRun(int difficulty, int count)
    {
        var (game, screen) = Playing(difficulty);
        using (game)
        {
            Assert.Equal(count, screen.ToPres - screen.FromPres + 1);
            Assert.InRange(screen.ToPres, count, 46);
            var dealt = Enumerable.Range(screen.FromPres, count).Select(s => screen.aryPresidents[s]!).ToList();
            // Once sorted, the dealt IDs must equal the slot numbers of the run, which shows that
            // no portrait was dealt twice or left out.
            Assert.Equal(Enumerable.Range(screen.FromPres, count), dealt.Select(p => p.PresidentIDReal).Order());
            for (var s = screen.FromPres; s <= screen.ToPres; s++)
            {
                Assert.Equal(screen.aryPositions[s].X, screen.aryPresidents[s]!.CurrX, 0.5f);
                Assert.Equal(screen.aryPositions[s].Y, screen.aryPresidents[s]!.CurrY, 0.5f);
            }
            // The arrays cover more than the run; slots outside it, index 0 among them, must stay
            // empty.
            Assert.All(screen.aryPresidents.Where((_, s) => s < screen.FromPres || s > screen.ToPres), Assert.Null);
            Assert.Equal("0:00", screen.lblScore!.GetText());
            Assert.Equal("---", screen.lblScoreBest!.GetText());
        }
    }

    [Fact]
    public void ADragPushesThePortraitsBetweenAlongLinksNeighboursInOrderAndBlocksAQuickSecondPickUp()
    {
        var (game, screen) = Playing(1);
        using (game)
        {
            var from = screen.FromPres + 1;
            var before = Enumerable.Range(from, 4).Select(s => screen.aryPresidents[s]).ToList();
            var (a, b) = (screen.aryPositions[from], screen.aryPositions[from + 3]);
            game.Drag(a.X, a.Y, b.X, b.Y, 6);
            // Dragging the first of four portraits three slots on moves the others back by one: A,
            // B, C, D becomes B, C, D, A.
            Assert.Equal([before[1], before[2], before[3], before[0]], Enumerable.Range(from, 4).Select(s => screen.aryPresidents[s]));

            // A second pick-up inside 0.35 s of the last shift is not taken.
            var c = screen.aryPositions[screen.FromPres];
            game.Press(c.X, c.Y);
            // An index of 0 means that nothing is held, as slots count from 1.
            Assert.Equal(0, screen.CurrentPresidentIndex);
            game.Release(c.X, c.Y);

            // Long enough to outlast the 0.35 s block and to let the pushed portraits come to
            // rest.
            game.Seconds(0.4f);
            for (var s = screen.FromPres; s <= screen.ToPres; s++)
            {
                Assert.Equal(screen.aryPositions[s].Y, screen.aryPresidents[s]!.CurrY, 0.5f);
                if (s == screen.ToPres) continue;
                var (p, q) = (screen.aryPresidents[s]!, screen.aryPresidents[s + 1]!);
                // A link is recorded on both portraits, so one side must not have it without the
                // other.
                Assert.Equal(q.LinkLeftID != 0, p.LinkRightID != 0);
                // Only this direction is checked: consecutive portraits may still stay unlinked
                // where the chain passes through the wrong one of the two portraits in 22 and 24.
                if (!OrderUpRules.Consecutive(p.PresidentID, q.PresidentID)) Assert.Equal(0, p.LinkRightID);
            }
            game.Press(c.X, c.Y);
            Assert.Equal(screen.FromPres, screen.CurrentPresidentIndex);
            Assert.Equal(screen.aryPresidents[screen.FromPres]!.name, screen.lblPresidentName!.GetText());
        }
    }

    [Fact]
    public void TheClockCountsPlayAndStandsStillBehindTheExitPopupWhichTheBackKeyOpensAndCloses()
    {
        var (game, screen) = Playing(1);
        using (game)
        {
            // Stopping half way through a second keeps the expected count of 2 clear of a frame
            // more or less.
            game.Seconds(2.5f);
            Assert.Equal((2, "0:02"), (screen.Seconds, screen.lblScore!.GetText()));

            // The back key in the middle of a drag: the portrait goes back to its slot before the popup asks.
            var c = screen.aryPositions[screen.FromPres];
            game.Press(c.X, c.Y);
            game.MoveTo(c.X + 20, c.Y - 30);
            game.Back();
            Assert.True(screen.ShowingExitPopup);
            Assert.Equal(0, screen.CurrentPresidentIndex);
            // No frames are run between the back key and this check beyond what Back itself does,
            // and the match is exact: the portrait is put back, not sent gliding.
            Assert.Equal((c.X, c.Y), (screen.aryPresidents[screen.FromPres]!.CurrX, screen.aryPresidents[screen.FromPres]!.CurrY));
            game.Release(c.X + 20, c.Y - 30);
            game.Seconds(3);
            Assert.Equal(2, screen.Seconds);

            game.Back();
            // The part second from before the pause is kept, so about 2.5 s plus 1 s reads 3.
            game.Seconds(1);
            Assert.Equal(3, screen.Seconds);
            // The clock already runs while the popup is fading, so its removal is waited for
            // separately.
            game.WaitFor(() => screen.mcPopupExit is null, 2, "the popup to close");
            Assert.Equal(ScreenNames.OrderUp, game.Main.CurrentScreenName);
        }
    }

    /// <summary>A lucky deal, made by putting the dealt portraits in order before the signs drop.</summary>
    [Theory]
    [InlineData(null, true, "0")]
    [InlineData("0", false, "0")]   // equal to the stored best: not a new best
    [InlineData("5", true, "0")]
    public void ADealAlreadyInOrderEndsAtReadySetGoWithNoTimeAndSubmitsIt(string? stored, bool newBest, string after)
    {
        using var game = BonusKit.Boot();
        // The earlier best has to be stored before the screen opens. A time of 0 beats 5 and also
        // counts when nothing is stored, but it only equals 0 and so is no new best there.
        if (stored is not null) game.Main.Command(Commands.SetKey, "P1-HighScoreOrderUp-1", stored);
        var screen = BonusKit.Open<BonusGameOrderUp>(game, ScreenNames.OrderUp);
        game.CloseInstructions(screen);
        // StartPlaying would run past the count-in, and the portraits have to be put in order
        // before it ends.
        game.ChooseDifficulty(screen, 1);
        game.WaitFor(() => screen.ToPres > 0 && Enumerable.Range(screen.FromPres, 10).All(s => screen.aryPresidents[s] is not null), 3, "the deal");
        // The list is a needed snapshot: the loop below overwrites the same slots, and a lazy
        // query would read portraits already moved.
        var dealt = Enumerable.Range(screen.FromPres, 10).Select(s => screen.aryPresidents[s]!).ToList();
        foreach (var p in dealt)
        {
            screen.aryPresidents[p.PresidentIDReal] = p;
            // The target from the deal is dropped first, so the portrait stays where the next line
            // puts it.
            p.ClearTarget();
            p.SetXYRot(screen.aryPositions[p.PresidentIDReal].X, screen.aryPositions[p.PresidentIDReal].Y, 0);
        }

        game.WaitFor(() => screen.IsGameOver, 2, "the game to end");
        // The round is over before play starts, which is why the time submitted is 0.
        Assert.False(screen.PlayStarted);
        game.Seconds(5);
        Assert.True(screen.mcButtonExit!.IsHidden);
        Assert.Contains("Executive Order Completed!", game.Texts);
        Assert.Contains("0:00", game.Texts);
        Assert.Equal(newBest, game.Texts.Contains("New Best Time!"));
        Assert.Equal(after, game.Store.GetString("P1-HighScoreOrderUp-1"));
        Assert.NotNull(screen.mcLevelCompleted!.mcButtonPlayAgain);

        game.Back();
        Assert.Equal(ScreenNames.MyPresidents, game.Main.CurrentScreenName);
    }

    [Fact]
    public void LeavingDuringTheCountInTakesTheFallingSignsOutOfTheWorld()
    {
        using var game = BonusKit.Boot();
        var screen = BonusKit.Open<BonusGameOrderUp>(game, ScreenNames.OrderUp);
        game.CloseInstructions(screen);
        game.ChooseDifficulty(screen, 1);
        var world = Assert.IsType<BixPhysics>(game.Main.mcPhysics);
        // Waits until all three signs are in the physics world, so that there is something to
        // clean up.
        game.WaitFor(() => world.aryMisc.OfType<ReadySetGo>().Count() == 3, 4, "the signs to drop");
        game.Back();
        Assert.True(screen.ShowingExitPopup);
        // The back key only opens the exit popup during the count-in, so the screen change is
        // ordered directly.
        game.Main.NewScreen(ScreenNames.MyPresidents, "back", "", "");
        Assert.Empty(world.aryMisc.OfType<ReadySetGo>());
    }
}
