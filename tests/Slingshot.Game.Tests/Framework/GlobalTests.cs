/*
 * Checks the screen arithmetic and small text helpers of the static class global. The layout
 * methods read the screen size from the current GameContext, so those tests install one through
 * Screen and dispose it at the end of their scope. Everything derives from a 4:3 game area inside
 * the screen, measured against a design width of 1024. The formatting, depth and hit-box helpers
 * are called with plain values and need no context.
 */
using Slingshot.Game.Framework;


namespace Slingshot.Game.Tests.Framework;

public class GlobalTests
{
    /// <summary>
    /// Installs a context with a fixed screen size; the result must be disposed, or the size would
    /// stay in force beyond the test.
    /// </summary>
    private static IDisposable Screen(float w, float h) => new GameContext { ScreenSize = () => (w, h) }.Use();

    /// <summary>
    /// For 1280 × 800 the height limits: the game is 800 × 4 / 3 = 1066.667 wide, which leaves bars
    /// of 106.667 on both sides, a scale of 1066.667 / 1024 = 1.0417 and 30 × 1.0417 = 31.25 pixels
    /// per unit. For 1280 × 1024 the width limits, giving a height of 960 and bars of 32. The last
    /// rows fence in the variants: scale 1.5 is not yet HiRes and 0.75 is no longer LowRes.
    /// </summary>
    [Theory]
    //          W     H     game W    game H   lb W     lb H  scale   ptu  postfix   factor
    [InlineData(2048, 1536, 2048f, 1536f, 0f, 0f, 2f, 60f, "HiRes", 0.5f)]
    [InlineData(1280, 800, 1066.667f, 800f, 106.667f, 0f, 1.0417f, 31.25f, "", 1f)]
    [InlineData(1280, 1024, 1280f, 960f, 0f, 32f, 1.25f, 37.5f, "", 1f)]
    [InlineData(640, 480, 640f, 480f, 0f, 0f, 0.625f, 18.75f, "LowRes", 2f)]
    [InlineData(1536, 1152, 1536f, 1152f, 0f, 0f, 1.5f, 45f, "", 1f)]
    [InlineData(768, 576, 768f, 576f, 0f, 0f, 0.75f, 22.5f, "", 1f)]
    public void GameAreaFollowsTheFourThreeRule(float w, float h, float gw, float gh, float lbw, float lbh, float scale, float ptu, string postfix, float factor)
    {
        using var _ = Screen(w, h);
        Assert.Equal(gw, global.GameWidth(), 2);
        Assert.Equal(gh, global.GameHeight(), 2);
        Assert.Equal(lbw, global.LetterBoxWidth(), 2);
        Assert.Equal(lbh, global.LetterBoxHeight(), 2);
        Assert.Equal(scale, global.ScreenScale(), 3);
        Assert.Equal(ptu, global.PixelsToUnits(), 2);
        Assert.Equal(postfix, global.ResPostfix(true, true));
        Assert.Equal(factor, global.ResScaleFactor(true, true));
    }

    [Fact]
    public void VariantsNeedTheCallersPermission()
    {
        using (Screen(2048, 1536))
        {
            // The first flag permits HiRes and the second LowRes. A refused variant must also give
            // factor 1, or the plain picture would be shown at the wrong size.
            Assert.Equal("", global.ResPostfix(false, true));
            Assert.Equal(1f, global.ResScaleFactor(false, true));
        }
        using (Screen(640, 480))
        {
            Assert.Equal("", global.ResPostfix(true, false));
            // Number 24 uses the picture of number 22, so the mapping from number to file is not
            // one to one.
            Assert.Equal("President22LowRes", global.PresidentFileName(24));
        }
    }

    [Fact]
    public void PercentagesAndDesignPixels()
    {
        using var _ = Screen(2048, 1536);
        Assert.Equal(1024f, global.X(50));
        Assert.Equal(384f, global.Y(25));
        // YFlip measures from the opposite edge: 1536 − 384 = 1152. Conv turns design pixels into
        // screen pixels with the scale of 2.
        Assert.Equal(1152f, global.YFlip(25));
        Assert.Equal(20f, global.Conv(10));
    }

    /// <summary>
    /// The result is 100 − z, with z first limited to 0..200, so −5 acts like 0 and 250 like 200.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(199, -99)]
    [InlineData(-5, 100)]
    [InlineData(250, -100)]
    [InlineData(200, -100)]
    public void ConvertZMapsAbsoluteDepth(float z, float expected) => Assert.Equal(expected, global.ConvertZ(z));

    /// <summary>
    /// Fractions of a second are dropped, not rounded. From an hour on the format changes to padded
    /// hours: 3725 = 1 × 3600 + 2 × 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "0:59")]
    [InlineData(247f, "4:07")]
    [InlineData(3725f, "01:02:05")]
    [InlineData(3847f, "01:04:07")]
    public void FormatSeconds(float seconds, string expected) => Assert.Equal(expected, global.FormatSeconds(seconds));

    [Theory]
    [InlineData(1, "st")]
    [InlineData(2, "nd")]
    [InlineData(3, "rd")]
    [InlineData(4, "th")]
    [InlineData(11, "th")]
    [InlineData(12, "th")]
    [InlineData(22, "nd")]
    [InlineData(43, "rd")]
    public void PresidentNumberSuffix(int n, string expected) => Assert.Equal(expected, global.PresidentNumberSuffix(n));

    /// <summary>
    /// A 1 is put in front for every missing part; a date with three parts stays as it is.
    /// </summary>
    [Theory]
    [InlineData("1852", "1/1/1852")]
    [InlineData("12/2014", "1/12/2014")]
    [InlineData("3/4/1801", "3/4/1801")]
    public void FixDatePadsToThreeParts(string date, string expected) => Assert.Equal(expected, global.FixDate(date));

    [Theory]
    [InlineData("", "")]
    [InlineData("a", "A")]
    [InlineData("abc", "Abc")]
    public void CapitalizeFirstLetter(string text, string expected) => Assert.Equal(expected, global.CapitalizeFirstLetter(text));

    /// <summary>
    /// The box is given by its centre and full size, so it reaches 5 to either side, and a point
    /// exactly on the edge is outside.
    /// </summary>
    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(4.99f, 0, true)]
    [InlineData(0, -5, false)]
    [InlineData(0, 0, true)]
    public void TapInBoxIsStrict(float x, float y, bool inside) => Assert.Equal(inside, global.TapInBox(x, y, 0, 0, 10, 10));

    [Fact]
    public void PresidentBoxesAreSymmetricAboutTheCentre()
    {
        using var _ = Screen(1024, 768);
        // Boxes 1 and 4, like 2 and 3, mirror each other about x = 512, so each pair adds up to
        // the screen width. A number past the fourth box gives 0.
        Assert.Equal(1024f, global.PresidentBoxX(1) + global.PresidentBoxX(4), 3);
        Assert.Equal(1024f, global.PresidentBoxX(2) + global.PresidentBoxX(3), 3);
        Assert.Equal(0f, global.PresidentBoxX(5));
        Assert.Equal(768f - 96f - 128.7f + 3f, global.PresidentBoxY(), 3);
    }

    [Fact]
    public void KindleModelsKeepABottomMargin()
    {
        using (new GameContext { DeviceModel = "Amazon KFTT" }.Use()) Assert.Equal(22f, global.BottomMargin());
        using (new GameContext { DeviceModel = "Linux desktop" }.Use()) Assert.Equal(0f, global.BottomMargin());
    }
}
