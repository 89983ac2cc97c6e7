using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;


namespace Slingshot.Game.Tests.Physics;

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
    public void The_same_text_twice_is_kept_once_and_does_not_cycle()
    {
        using var s = new WorldFixture();
        var t = Make(s);
        t.AddSpeech("Hello there");
        t.AddSpeech("Hello there");
        Assert.Equal("Hello there", t.CurrentSpeech());
        Assert.False(t.EnterFrameActive);
    }

    [Fact]
    public void A_long_text_is_widened_to_two_lines_and_shrunk_in_proportion()
    {
        using var s = new WorldFixture();
        var t = Make(s);
        var text = "Abraham Lincoln kept the country together through the war and ended slavery";
        t.AddSpeech(text);
        var label = t.lblSpeech!;
        Assert.True(label.NumLines() <= 2);
        Assert.True(label.WordWrapChars > 28);
        Assert.Equal(28f / label.WordWrapChars * 0.45f, label.CurrScale, 4);
    }

    [Theory]
    [InlineData("Do you want to exit the game?", 1, 29)]
    [InlineData("Select the difficulty level.", 1, 28)]
    [InlineData("Do you want to leave this game now?", 2, 28)]
    public void A_text_just_over_the_wrap_stays_on_one_line_and_a_longer_one_takes_two(string pText, int pLines, int pWrap)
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
    public void Three_texts_cycle_back_to_the_first_and_an_advanced_clock_shortens_the_first()
    {
        using var s = new WorldFixture();
        var t = Make(s);
        t.ClearSpeech(2);
        t.AddSpeech("One");
        t.AddSpeech("Two");
        s.Step(60 * 4 + 20);
        Assert.Equal(1f, t.SpeechAlphaDir);
        s.Step(20);
        Assert.Equal(-1f, t.SpeechAlphaDir);
        t.AddSpeech("Three");
        for (var i = 0; i < 60 * 30 && t.SpeechIndex != 1; i++) s.Step();
        Assert.Equal(1, t.SpeechIndex);
        Assert.Equal("One", t.lblSpeech!.sText);
    }
}
