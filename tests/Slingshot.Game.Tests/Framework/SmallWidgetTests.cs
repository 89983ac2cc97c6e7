/*
 * Checks two widgets, the on-screen keyboard QZVKeyboard and BackgroundImage. The hit tests give
 * the keyboard a height directly and ask which key a point belongs to; the layout tests call Set
 * with a picture of known size and compare position and scale. Y grows upward, so a centre below
 * half the picture's height means that part of it is under the game area's bottom. Slides and
 * delayed building need Step to advance time.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.Widgets;

namespace Slingshot.Game.Tests.Framework;

public class SmallWidgetTests
{
    /// <summary>
    /// The rows lie at v = 0.9, 0.6, 0.3 and 0.1. The letters of the third row don't reach the
    /// sides: 0.10 and 0.90 fall beside Z and M and give "Tapped", meaning the keyboard was hit but
    /// no letter was.
    /// </summary>
    [Theory]
    // u, v as fractions of the keyboard (v from its bottom), the key
    [InlineData(0.05f, 0.9f, "Q")]
    [InlineData(0.95f, 0.9f, "P")]
    [InlineData(0.10f, 0.6f, "A")]
    [InlineData(0.97f, 0.6f, "L")]
    [InlineData(0.10f, 0.3f, "Tapped")]
    [InlineData(0.16f, 0.3f, "Z")]
    [InlineData(0.84f, 0.3f, "M")]
    [InlineData(0.90f, 0.3f, "Tapped")]
    [InlineData(0.10f, 0.1f, "Backspace")]
    [InlineData(0.50f, 0.1f, " ")]
    [InlineData(0.80f, 0.1f, "Done")]
    public void KeyboardHitTable(float u, float v, string key)
    {
        using var s = new NodeScene();
        var keyboard = KeyboardOf(s, 300);
        Assert.Equal(key, keyboard.TouchKeyboard(-1, 1, u * global.GameWidth(), v * 300));
    }

    [Fact]
    public void KeyboardTouchesThatAreNotPressesOnlyTap()
    {
        using var s = new NodeScene();
        var keyboard = KeyboardOf(s, 300);
        // A move on the keyboard is reported but types nothing. At y = 300, the keyboard's own
        // height, the point is already above it and even a press gives an empty string.
        Assert.Equal("Tapped", keyboard.TouchKeyboard(-1, 2, 100, 299));
        Assert.Equal("", keyboard.TouchKeyboard(-1, 3, 100, 300));
        Assert.Equal("", keyboard.TouchKeyboard(-1, 1, 100, 300));
    }

    /// <summary>
    /// Sets the height without calling Set, so the hit tests need no picture.
    /// </summary>
    private static QZVKeyboard KeyboardOf(NodeScene s, float height)
    {
        var keyboard = s.Node<QZVKeyboard>();
        keyboard.fHeight = height;
        return keyboard;
    }

    [Fact]
    public void KeyboardSlidesUpUntilItsBottomMeetsTheGameArea()
    {
        using var assets = new TestAssets().Picture("QZVKeyboard", 512, 200);
        using var s = new NodeScene(assets: assets);
        var owner = s.Node<BixObject>();
        var keyboard = s.Node<QZVKeyboard>();
        keyboard.Set(owner);
        owner.AddChild(keyboard, 10, true);
        // The 512 wide picture is stretched to the game width of 1024, so its height doubles to
        // 400. With its centre at −200 it lies just below the game area; Show moves the centre to
        // 200, which puts the bottom edge at 0.
        Assert.Equal(400f, keyboard.fHeight, 1);
        Assert.Equal(-200f, keyboard.mcQZVKeyboard!.CurrY, 1);
        keyboard.Show();
        s.Step(0.1f, 7);
        Assert.Equal(200f, keyboard.mcQZVKeyboard.CurrY, 1);
    }

    [Fact]
    public void TallKeyboardsAreSquashedToTwoThirdsOfTheGameArea()
    {
        using var assets = new TestAssets().Picture("QZVKeyboard", 512, 343);
        using var s = new NodeScene(assets: assets);
        var keyboard = s.Node<QZVKeyboard>();
        keyboard.Set(s.Node<BixObject>());
        // Stretched to full width the picture would be 343 × 2 = 686 high, above the limit of 768
        // × 0.66 = 506.88, so the limit applies.
        Assert.Equal(768f * 0.66f, keyboard.fHeight, 1);
    }

    [Fact]
    public void ABackgroundCoversTheScreenWidthAndTheGameAreasHeight()
    {
        using var assets = new TestAssets().Picture("Background1", 1024, 700);
        using var s = new NodeScene(assets: assets);
        var background = s.Node<BackgroundImage>();
        background.Set("Main Menu", true, true);
        var picture = background.mcBackground!;
        // The scale is computed from a height of 638, not from the file's 700. At about 1.204 the
        // picture is 1232.7 wide, which more than covers the screen's 1024.
        Assert.Equal(768f / 638f, picture.CurrScale, 4);
        Assert.Equal(1024f * 768f / 638f, picture.CurrWidth(), 1);
        Assert.Equal(384f, picture.CurrY, 2); // exactly as tall as the game area: no shift
        Assert.Equal("The White House", background.lblCaption?.GetText());
    }

    [Fact]
    public void ATallBackgroundSitsOnItsEdge()
    {
        using var assets = new TestAssets().Picture("Background3", 1024, 638).Picture("BackgroundSky", 1024, 638);
        using var s = new NodeScene(1600, 900, assets: assets);
        var top = s.Node<BackgroundImage>();
        top.Set("Background-3", false, true);
        var picture = top.mcBackground!;
        // Covering a width of 1600 needs a scale of 1.5625, which makes the picture 996.875 high
        // in a 900 high area. Moving the centre down by half the excess of 96.875 lines up the top
        // edges; the second background moves up instead, so that the bottom edges meet.
        var excess = picture.CurrHeight() - global.GameHeight();
        Assert.True(excess > 0);
        Assert.Equal(global.Y(50) - excess / 2, picture.CurrY, 2);
        Assert.Null(top.lblCaption);

        var bottom = s.Node<BackgroundImage>();
        bottom.Set("Sky", true, true);
        Assert.Equal(global.Y(50) + excess / 2, bottom.mcBackground!.CurrY, 2);
    }

    [Theory]
    [InlineData("AA")]
    [InlineData("Background-9")]
    public void UnknownBackgroundsBuildNothing(string type)
    {
        using var s = new NodeScene();
        var background = s.Node<BackgroundImage>();
        background.Set(type, true, false);
        // Steps past the start, so that a picture built later by a timer would be noticed as well.
        s.Step(0.1f, 3);
        Assert.Equal("", background.sFullFilename);
        Assert.Null(background.mcBackground);
    }

    [Fact]
    public void ARandomBackgroundIsOneOfTheSixAndIsBuiltByTimers()
    {
        using var s = new NodeScene(seed: 5);
        var seen = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            var background = s.Node<BackgroundImage>();
            background.Set("Background-0", true, false);
            // With false as the last argument the file name is chosen at once but the picture
            // isn't built yet. No step follows, so the missing picture files don't matter.
            Assert.Null(background.mcBackground);
            seen.Add(background.sFullFilename);
        }
        Assert.Subset(new HashSet<string> { "Background1", "Background2", "Background3", "Background4", "Background5", "Background6" }, seen);
        // The fixed seed makes the 40 draws repeatable; five different names are enough to show
        // that the choice varies.
        Assert.True(seen.Count >= 5);
    }
}
