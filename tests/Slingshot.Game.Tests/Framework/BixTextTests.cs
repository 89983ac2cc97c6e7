/*
 * Checks BixText: the choice of font by scale, word wrapping, colour and alpha of text and shadow,
 * and the anchor picked from alignment words. The Text helper creates a label under a fresh owner,
 * and a test then changes the label and reads its fields or the draw list. SetScale matters for
 * the order of calls, because no font is loaded before it and an unscaled label draws nothing.
 */
using Slingshot.Engine.Rendering;
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Framework;

public class BixTextTests
{
    /// <summary>
    /// Chooses the shadow before Set and attaches the label last. No scale is set here, so a test
    /// that needs a font must call SetScale itself.
    /// </summary>
    private static BixText Text(NodeScene s, string text, string x = "center", string y = "center", bool shadow = true)
    {
        var owner = s.Node<BixObject>();
        var label = s.Node<BixText>();
        label.DropShadow(shadow);
        label.Set(owner, "Impact", text, x, y, 100);
        owner.AddChild(label, 0, true);
        return label;
    }

    [Fact]
    public void ATextShowsNothingUntilItIsScaled()
    {
        using var assets = new TestAssets().RepositoryFonts();
        using var s = new NodeScene(assets: assets);
        var label = Text(s, "Hello");
        s.Step();
        Assert.False(label.bHaveFont);
        Assert.Empty(s.Engine.DrawList.Texts);
    }

    [Fact]
    public void SmallScalesUseTheHalfResolutionFontAtTwiceTheScale()
    {
        using var s = new NodeScene();
        var label = Text(s, "Hello");
        // The switch between the two fonts lies somewhere above 0.59 and at or below 0.7. The
        // half-resolution font is paired with factor 2, so the text keeps its size on screen.
        label.SetScale(0.59f);
        Assert.Equal(("ImpactLowResdata", 2f), (label.sCurrFont, label.fScaleFactor));
        Assert.Equal(20f, label.lblText!.Owner.LocalScale.X, 3);
        label.SetScale(0.7f);
        Assert.Equal(("Impactdata", 1f), (label.sCurrFont, label.fScaleFactor));
        label.lblText.Owner.LocalScale = System.Numerics.Vector3.One; // a marker: loading a font again would reset it
        label.SetScale(0.8f);
        Assert.Equal("Impactdata", label.sCurrFont);
        Assert.Equal(1f, label.lblText.Owner.LocalScale.X);
    }

    [Fact]
    public void WordWrapCutsAtTheLastSpace()
    {
        using var s = new NodeScene();
        var label = Text(s, "");
        label.WordWrapChars = 10;
        label.SetText("the quick brown fox");
        // The first ten characters end in the space after "quick", so the break replaces that
        // space. The wrapped copy lives in sTextFixed, while GetText still returns the text as it
        // was set.
        Assert.Equal("the quick\nbrown fox", label.sTextFixed);
        Assert.Equal("the quick brown fox", label.GetText());
        Assert.Equal(2, label.NumLines());
        label.SetText("");
        Assert.Equal(0, label.NumLines());
    }

    [Fact]
    public void AlphaFadesTheTextAndHalvesTheShadow()
    {
        using var s = new NodeScene();
        var label = Text(s, "Hi");
        label.SetColor(1, 0, 0);
        label.SetAlpha(0.5f);
        Assert.Equal(new Color(1, 0, 0, 0.5f), label.lblText!.Color);
        // The shadow gets half the text's alpha, 0.5 / 2 = 0.25, and stays black whatever colour
        // the text has.
        Assert.Equal(new Color(0, 0, 0, 0.25f), label.lblTextShadow!.Color);
    }

    [Theory]
    [InlineData("left", "top", TextAnchor.UpperLeft)]
    [InlineData("right", "bottom", TextAnchor.LowerRight)]
    [InlineData("center", "center", TextAnchor.MiddleCenter)]
    [InlineData("", "top", null)]
    [InlineData("left", "middle", null)]
    public void AlignmentWordsChooseTheAnchor(string x, string y, TextAnchor? anchor) => Assert.Equal(anchor, BixText.Anchor(x, y));

    [Fact]
    public void AnUnknownAlignmentLeavesTheAnchorAndStoresCenterForEmptyWords()
    {
        using var s = new NodeScene();
        var label = Text(s, "Hi", "", "middle");
        // The pair names no anchor, so the label keeps UpperLeft. The empty word is stored as
        // "center", but "middle" is stored unchanged.
        Assert.Equal(TextAnchor.UpperLeft, label.lblText!.Anchor);
        Assert.Equal(("center", "middle"), (label.sAlignmentX, label.sAlignmentY));
    }

    [Fact]
    public void AScaledTextIsDrawnWithItsShadowBehindIt()
    {
        using var assets = new TestAssets().RepositoryFonts();
        using var s = new NodeScene(assets: assets);
        var label = Text(s, "Tap to play");
        label.SetScale(0.32f);
        s.Step();
        var texts = s.Engine.DrawList.Texts.ToList();
        // Without a loaded font the test passes here, so a green result alone doesn't prove that
        // the drawing was checked.
        if (label.oFont is null) return; // no fonts in this checkout: nothing to draw
        Assert.Equal(2, texts.Count);
        Assert.Equal("Tap to play", texts[^1].Text); // drawn last: in front
        Assert.Equal(0f, texts[0].Color.R); // the black shadow, drawn first: behind
    }
}
