using System.Numerics;
using Slingshot.Game.Games.Bonus;

namespace Slingshot.Game.Tests.Games.Bonus;

public class TapItRulesTests
{
    // A 4:3 window: no letterbox margins; a wide one (1600 x 900) has 200 pixels each side.
    private const float GW = 1024, GH = 768, W = 172, H = 172;

    private static Vector2 Step(float x, float y, float dx, float dy, float lbw = 0, float dt = 0.1f) =>
        TapItDrift.Step(new Vector2(x, y), new Vector2(dx, dy), 10, dt, W, H, GW, GH, lbw);

    [Theory]
    [InlineData(500, 400, 0.5f, -0.5f, 500.5f, 399.5f)]   // inside: steady
    [InlineData(30, 400, -0.5f, 0.1f, 24, 400.1f)]        // more than a quarter out on the left: six times faster, same way
    [InlineData(30, 400, 0.5f, 0.1f, 36, 400.1f)]         // ...and back in, still fast until it is
    [InlineData(500, 750, 0, 0.2f, 500, 756)]             // near the top
    [InlineData(500, 750, 0, 0, 500, 756)]                // no direction at all still leaves, so it cannot hang outside
    [InlineData(-85.5f, 400, -1, 0, 1110, 400)]          // wholly out on the left: round to the right side
    [InlineData(1109.5f, 400, 1, 0, -86, 400)]
    [InlineData(500, -85.5f, 0, -1, 500, 854)]            // out of the bottom: round to the top
    [InlineData(500, 853.5f, 0, 1, 500, -86)]
    public void PortraitsDriftSpeedUpOutsideAndWrapRound(float x, float y, float dx, float dy, float ex, float ey)
    {
        var p = Step(x, y, dx, dy);
        Assert.Equal(ex, p.X, 0.01f);
        Assert.Equal(ey, p.Y, 0.01f);
    }

    [Fact]
    public void AWideWindowLetsPortraitsDriftOverTheLetterboxMarginsBeforeTheyWrap()
    {
        Assert.Equal(-10.5f, Step(-10, 400, -0.5f, 0, lbw: 200).X, 0.01f);  // inside the window, not sped up
        Assert.Equal(1310, Step(-285.5f, 400, -1, 0, lbw: 200).X, 0.01f);
    }

    [Fact]
    public void ATapTouchesEveryPortraitWhoseCellAndReachHoldIt()
    {
        var centres = new[] { new Vector2(100, 100), new Vector2(160, 100), new Vector2(400, 400) };
        Assert.Equal([0, 1], TapItRules.Under(centres, new Vector2(130, 100), W, H, 84));   // the overlap: both
        Assert.Equal([0], TapItRules.Under(centres, new Vector2(50, 100), W, H, 84));
        Assert.Empty(TapItRules.Under(centres, new Vector2(100 - 70, 100 + 70), W, H, 84)); // inside the cell, past the reach
        Assert.Empty(TapItRules.Under(centres, new Vector2(700, 100), W, H, 84));
    }

    [Theory]
    [InlineData(true, 1, 45, "All Presidents Completed!", "Bonus 2 x 10 = 20", 20)]
    [InlineData(true, 0, 45, "All Presidents Completed!", "Bonus 3 x 10 = 30", 30)]
    [InlineData(false, 3, 0, "Heads of State Completed", null, 0)]
    [InlineData(false, 3, 12, "Heads of State Completed!", null, 0)]
    public void TheResultTitleAndBonus(bool allFound, int strikes, int score, string title, string? bonusLine, int bonus)
    {
        Assert.Equal(title, TapItRules.Title(allFound, score));
        if (bonusLine is null) return;
        Assert.Equal(bonusLine, TapItRules.BonusLine(strikes));
        Assert.Equal(bonus, TapItRules.Bonus(strikes));
    }
}
