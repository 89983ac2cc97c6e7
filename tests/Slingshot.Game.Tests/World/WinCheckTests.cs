/*
 * Exercises WinCheck as a plain state machine, fed with time steps, the number of aliens and
 * whether they have settled. Start begins a check, Step returns a verdict or None, and Reset
 * forgets that a level was completed.
 */
using Slingshot.Game.World;

namespace Slingshot.Game.Tests.World;

public class WinCheckTests
{
    /// <summary>
    /// The last three rows bracket two limits that must both be passed: 13 seconds checked is
    /// enough but 11 is not, and 6 seconds since a fall is enough but 4 is not.
    /// </summary>
    [Theory]
    // aliens left and settled on the last frame, seconds since an alien fell, seconds checked -> outcome
    [InlineData(0, false, 0f, 0.1f, WinOutcome.LevelComplete)]
    [InlineData(2, true, 0f, 0.1f, WinOutcome.NoWin)]
    [InlineData(2, false, 6f, 13f, WinOutcome.NoWin)]
    [InlineData(2, false, 4f, 13f, WinOutcome.None)]
    [InlineData(2, false, 6f, 11f, WinOutcome.None)]
    public void DecidesOnceTheThrowHasPlayedOut(int pAliens, bool pSettled, float pSinceAlien, float pChecked, WinOutcome pExpected)
    {
        var check = new WinCheck();
        check.Start();
        var outcome = WinOutcome.None;
        // With 13 seconds checked and 6 since the fall, the alien falls at second 7.
        var alienFalls = pChecked - pSinceAlien;
        for (var t = 0f; t < pChecked - 0.05f && outcome == WinOutcome.None; t += 0.1f)
        {
            // The window is one step wide, so the fall is reported at a single moment.
            if (t >= alienFalls && t < alienFalls + 0.1f) check.AlienDestroyed();
            outcome = check.Step(0.1f, true, 2, false);
        }
        // The row's own alien values apply only to this final step, and only if the loop has not
        // already brought a verdict.
        if (outcome == WinOutcome.None) outcome = check.Step(0.1f, true, pAliens, pSettled);
        Assert.Equal(pExpected, outcome);
        Assert.Equal(pExpected != WinOutcome.None, !check.Checking);
    }

    [Fact]
    public void ALevelCompletesOnceUntilTheScreenChanges()
    {
        var check = new WinCheck();
        check.Start();
        Assert.Equal(WinOutcome.LevelComplete, check.Step(0.1f, true, 0, false));
        // Starting again does not clear the completion; only Reset does.
        check.Start();
        Assert.Equal(WinOutcome.None, check.Step(0.1f, true, 0, false));
        Assert.False(check.Complete());
        check.Reset();
        check.Start();
        Assert.Equal(WinOutcome.LevelComplete, check.Step(0.1f, true, 0, false));
    }

    [Fact]
    public void AScreenThatPlaysForNoWinIsNeverDecided()
    {
        var check = new WinCheck();
        check.Start();
        // No aliens and a settled scene would each decide a normal screen, so the false flag alone
        // holds the verdict back.
        Assert.Equal(WinOutcome.None, check.Step(0.1f, false, 0, true));
        Assert.True(check.Checking);
    }
}
