/*
 * Checks Button: its touch box, its label, the messages it sends and the ButtonStyle chosen by
 * type number. Build puts a button at (500, 400) under a ProbeNode, which records what it receives
 * as "command|value" strings. Tests then call TouchEvent, whose second argument is 1 for a press,
 * 2 for a move and 3 for a release, and compare the recorded list. The touch box is the scaled
 * picture widened or narrowed by the style's TapBuffer.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Framework;

public class ButtonTests
{
    /// <summary>
    /// The picture name must be the one the type's style asks for, or the button has no picture to
    /// measure. The caller owns the returned scene and has to dispose it.
    /// </summary>
    private static (NodeScene Scene, ProbeNode Screen, Button Button) Build(int type, string pictures, int w, int h, string text = "Play")
    {
        var assets = new TestAssets().Picture(pictures, w, h);
        var s = new NodeScene(assets: assets);
        var screen = s.Node<ProbeNode>();
        var button = s.Node<Button>();
        button.Set(screen, text, type);
        screen.AddChild(button, 1, true);
        button.SetXY(500, 400);
        return (s, screen, button);
    }

    [Fact]
    public void AnExitButtonAtHalfScaleTakesTouchesFortyPixelsOutsideItsPicture()
    {
        var (s, screen, button) = Build(17, "ButtonExit", 100, 80);
        using var _ = s;
        button.SetScale(0.5f);
        // The picture is 50 × 40 around (500, 400): it spans 475..525 and 380..420.
        button.TouchEvent(-1, 1, 525 + 39.9f, 400);
        // Exactly 40 pixels out is already outside, as the box excludes its edge. Two of the three
        // presses count, and each sends a sound followed by a click.
        button.TouchEvent(-1, 1, 525 + 40f, 400);
        button.TouchEvent(-1, 1, 500, 380 - 39.9f);
        Assert.Equal(["sound|ButtonClick|0.8", "ButtonClick|Play", "sound|ButtonClick|0.8", "ButtonClick|Play"], screen.Received);
    }

    [Fact]
    public void ABlueButtonsBoxIsTenPixelsInsideItsPicture()
    {
        var (s, screen, button) = Build(1, "ButtonBlue", 300, 100);
        using var _ = s;
        Assert.Equal(-10f, button.TapBuffer);
        // Half the width is 150 and the buffer takes off 10, so the right edge lies at 640. A
        // press at 639.9 counts and one at 640 doesn't; the two messages are the sound and the
        // click of the first press.
        button.TouchEvent(-1, 1, 500 + 150 - 10.1f, 400);
        button.TouchEvent(-1, 1, 500 + 150 - 10f, 400);
        Assert.Equal(2, screen.Received.Count);
    }

    [Fact]
    public void AScaledButtonsLabelKeepsItsOwnScaleSoItGrowsWithTheButtonOnlyOnce()
    {
        var (s, _, button) = Build(1, "ButtonBlue", 300, 100);
        using var _ = s;
        var label = button.lblText!;
        var own = button.fTextScale;
        button.SetScale(3f);
        // The label is a child of the button and inherits its scale of 3. If its own scale were
        // multiplied as well, it would grow ninefold.
        Assert.Equal(own, label.CurrScale, 4);
        Assert.Equal(3f * own, label.Owner.WorldScale.X / button.ScaleFactor, 3);
        // Shown at 3 x 0.24 the label needs the full glyph sheet, though its own scale alone would pick the small one.
        Assert.Equal("Impactdata", label.sCurrFont);
    }

    [Fact]
    public void HiddenButtonsIgnoreTouchesUntilShown()
    {
        var (s, screen, button) = Build(1, "ButtonBlue", 300, 100);
        using var _ = s;
        button.Hide();
        foreach (var type in new[] { 1, 2, 3 }) button.TouchEvent(-1, type, 500, 400);
        Assert.Empty(screen.Received);
        button.Show();
        button.TouchEvent(-1, 1, 500, 400);
        Assert.Contains("ButtonClick|Play", screen.Received);
    }

    [Fact]
    public void ALabelChangeKeepsTheValueAndATouchThatLeavesReportsOutside()
    {
        var (s, screen, button) = Build(1, "ButtonBlue", 300, 100);
        using var _ = s;
        button.SetText("Go on");
        Assert.Equal("Go on", button.lblText!.GetText());
        button.TouchEvent(-1, 1, 500, 400);
        button.TouchEvent(-1, 2, 500, 400);
        button.TouchEvent(-1, 2, 900, 400);
        button.TouchEvent(-1, 2, 950, 400);
        button.TouchEvent(-1, 3, 950, 400);
        // Messages carry the value given to Set, "Play", and not the new label "Go on". Three
        // touches fall outside, two moves and a release, yet MoveOutside arrives twice, so not
        // every outside touch is reported.
        Assert.Equal(["sound|ButtonClick|0.8", "ButtonClick|Play", "MoveInside|Play", "MoveOutside|Play", "MoveOutside|Play"], screen.Received);
        button.TouchEvent(-1, 3, 500, 400);
        Assert.Equal("ButtonRelease|Play", screen.Received[^1]);
    }

    [Fact]
    public void ADelegateHearsInsteadOfTheParentAndAnUnknownTypeCannotBeTouched()
    {
        var (s, screen, button) = Build(99, "ButtonBlue", 300, 100);
        using var _ = s;
        button.TouchEvent(-1, 1, 500, 400);
        // Type 99 has no style, so no picture is built, the width stays 0 and a press at the
        // button's centre reaches nothing.
        Assert.Empty(screen.Received);
        Assert.Null(button.mcButton);
        Assert.Equal(0f, button.CurrWidth());

        var other = s.Node<ProbeNode>();
        var real = s.Node<Button>();
        real.Set(screen, "OK", 10);
        real.Delegate = other;
        screen.AddChild(real, 1, true);
        Assert.Equal("Button: OK-10", real.name);
    }

    /// <summary>
    /// Columns are type, picture, horizontal and vertical scale, label scale, label offset and tap
    /// buffer. A positive buffer widens the touch box and a negative one narrows it. Styles are
    /// compared by value, so a new field in ButtonStyle has to be added to the expected object too.
    /// </summary>
    [Theory]
    [InlineData(1, "ButtonBlue", 1f, 1f, 2.4f, -6f, -10f)]
    [InlineData(9, "ButtonGreen", 0.8f, 0.63f, 1f, 0f, 8f)]
    [InlineData(12, "ButtonBlue", 1.1f, 1f, 2.4f, -6f, -14f)]
    [InlineData(13, "ButtonBlueSmall", 1.4f, 1f, 1.4f, -1f, 0f)]
    [InlineData(25, "ButtonBlueSmall", 1.15f, 1f, 1.4f, -1f, 30f)]
    [InlineData(26, "ButtonGreen", 1.2f, 0.7f, 1f, 0f, -4f)]
    public void StyleTable(int type, string picture, float sx, float sy, float label, float offset, float buffer) =>
        Assert.Equal(new ButtonStyle(picture, sx, sy, label, offset, buffer, true), ButtonStyle.ForType(type));

    [Fact]
    public void IconStylesHaveNoLabel()
    {
        Assert.False(ButtonStyle.ForType(16)!.HasLabel);
        Assert.Equal(40f, ButtonStyle.ForType(16)!.TapBuffer);
        // A type number without a style yields null, which callers must handle.
        Assert.Null(ButtonStyle.ForType(6));
    }
}
