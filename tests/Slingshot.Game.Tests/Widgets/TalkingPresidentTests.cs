/*
 * Checks how TalkingPresident lays out its speech texts and cycles through them, inside a
 * WorldFixture whose Main is the parent. Tests add texts with AddSpeech, then read the label's
 * wrap, line count and scale, or step time and watch the fade direction and speech index.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.World;
using Slingshot.Game.Widgets;

namespace Slingshot.Game.Tests.Widgets;

public class TalkingPresidentTests
{
    private static TalkingPresident Make(WorldFixture f)
    {
        var talking = BixObject.Create<TalkingPresident>(f.Engine.Scene, "Talking");
        talking.Set(f.Main, 7);
        f.Main.AddChild(talking, 0, true);
        return talking;
    }

    [Fact]
    public void TheSameTextTwiceIsKeptOnceAndDoesNotCycle()
    {
        using var s = new WorldFixture();
        var t = Make(s);
        t.AddSpeech("Hello there");
        t.AddSpeech("Hello there");
        Assert.Equal("Hello there", t.CurrentSpeech());
        // A single distinct text has nothing to alternate with, so the frame handler stays off.
        Assert.False(t.EnterFrameActive);
    }

    [Fact]
    public void ALongTextIsWidenedToTwoLinesAndShrunkInProportion()
    {
        using var s = new WorldFixture();
        var t = Make(s);
        // 75 characters need at least three lines at 28 a line, so the wrap must grow to fit two.
        var text = "Abraham Lincoln kept the country together through the war and ended slavery";
        t.AddSpeech(text);
        var label = t.lblSpeech!;
        Assert.True(label.NumLines() <= 2);
        Assert.True(label.WordWrapChars > 28);
        // The scale shrinks as the wrap grows: a wrap of 42 would give 28 / 42 * 0.45 = 0.3.
        Assert.Equal(28f / label.WordWrapChars * 0.45f, label.CurrScale, 4);
    }

    /// <summary>
    /// The texts have 29, 28 and 35 characters: one over the wrap moves it to 29, while 35 breaks
    /// into two lines at 28.
    /// </summary>
    [Theory]
    [InlineData("Do you want to exit the game?", 1, 29)]
    [InlineData("Select the difficulty level.", 1, 28)]
    [InlineData("Do you want to leave this game now?", 2, 28)]
    public void ATextJustOverTheWrapStaysOnOneLineAndALongerOneTakesTwo(string pText, int pLines, int pWrap)
    {
        using var s = new WorldFixture();
        var t = Make(s);
        t.AddSpeech(pText);
        var label = t.lblSpeech!;
        Assert.Equal(pLines, label.NumLines());
        Assert.Equal(pWrap, label.WordWrapChars);
        Assert.Equal(28f / pWrap * 0.45f, label.CurrScale, 4);
    }

    [Fact]
    public void ThreeTextsCycleBackToTheFirstAndAnAdvancedClockShortensTheFirst()
    {
        using var s = new WorldFixture();
        var t = Make(s);
        t.ClearSpeech(2);
        t.AddSpeech("One");
        t.AddSpeech("Two");
        // Brackets the turn of the fade: the direction is still 1 here and -1 after Step(20).
        s.Step(60 * 4 + 20);
        Assert.Equal(1f, t.SpeechAlphaDir);
        s.Step(20);
        Assert.Equal(-1f, t.SpeechAlphaDir);
        t.AddSpeech("Three");
        // Limited to 1800 steps, so a cycle that never returns fails the assertion instead of
        // hanging; index 1 is the first text.
        for (var i = 0; i < 60 * 30 && t.SpeechIndex != 1; i++) s.Step();
        Assert.Equal(1, t.SpeechIndex);
        Assert.Equal("One", t.lblSpeech!.sText);
    }
}
