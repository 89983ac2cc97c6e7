/*
 * Exercises a QuestionBox in a bare NodeScene, with a ProbeNode standing as its owner, so the box
 * can be timed and touched without the rest of the alien game. The constructor hangs the box under
 * the owner and asks the first question; the tests then step frames with Seconds, send touches
 * with Touch and read what the box told its owner through Answers. xUnit builds a new instance for
 * each test, so the question's clock starts afresh each time, and Dispose releases the scene
 * before the pictures it draws from.
 */
using Slingshot.Game.Data;
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Tests.Games.Alien.Support;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Games.Alien;

/// <summary>The question box on the headless engine: when boxes open, which touches answer, the blink.</summary>
public sealed class QuestionBoxTests : IDisposable
{
    // The answer 24 sits in box 2; captions off (an identify-the-president question).
    private const string Record = "Which of these presidents is Grover Cleveland?|5,24,7,9|24|NO|I am Grover Cleveland|1|";

    // The real fonts, so the answer sentence is measured as drawn; the bubble's body spans rows 32 to 288 and
    // columns 8 to 752 of its picture.
    private readonly TestAssets assets = AlienKit.Pictures().RepositoryFonts();
    private readonly NodeScene scene;
    private readonly ProbeNode owner;
    private readonly QuestionBox box;

    public QuestionBoxTests()
    {
        scene = new NodeScene(assets: assets);
        owner = scene.Node<ProbeNode>("Owner");
        box = scene.Node<QuestionBox>("AlienGame: QuestionBox");
        box.Set(owner);
        owner.AddChild(box, 160, true);
        box.ShowQuestion(QuestionRecord.Parse(Record), 1);
    }

    public void Dispose()
    {
        scene.Dispose();
        assets.Dispose();
    }

    /// <summary>
    /// Time moves in whole frames of 1/60 s, so 1.35 s is 81 frames and a further 0.1 s is 6 more.
    /// </summary>
    private void Seconds(float s) => scene.Step(1f / 60f, (int)MathF.Round(s * 60));

    private void Touch(int pBox, int pType = Controls.TouchBegan) => box.TouchEvent(0, pType, global.PresidentBoxX(pBox), global.PresidentBoxY());

    /// <summary>
    /// The query is lazy and reads Received anew at each assertion, so it sees commands that arrive
    /// after earlier checks.
    /// </summary>
    private IEnumerable<string> Answers => owner.Received.Where(c => c.StartsWith(Commands.QuestionAnswered, StringComparison.Ordinal));

    [Fact]
    public void Box3OpensAt14SecondsAndTheRightBoxIsFoundByTheAnswerId()
    {
        // At 1.35 s box 3 is still shut and the touch is dropped; 0.1 s later, at 1.45 s, it is
        // open.
        Seconds(1.35f);
        Touch(3);
        Assert.Empty(Answers);
        Seconds(0.1f);
        // Moved and ended touches land on an open box here and still give no answer; it takes a
        // touch that begins there.
        Touch(3, Controls.TouchMoved);
        Touch(3, Controls.TouchEnded);
        Assert.Empty(Answers);
        Touch(3);
        // After the verdict come the touched box, the right box and the answer's ID: box 3 was
        // touched, but 24 sits in box 2.
        Assert.Equal(["QuestionAnswered|NO|3|2|24"], Answers);
        // A second touch is ignored until the next question.
        Touch(2);
        Assert.Single(Answers);

        // Asking again lets the box take an answer once more. The owner still holds the first
        // answer, hence Last below.
        box.ShowQuestion(QuestionRecord.Parse(Record), 1);
        Seconds(1.65f);
        Touch(2);
        Assert.Equal("QuestionAnswered|YES|2|2|24", Answers.Last());
    }

    [Fact]
    public void ATouchOnABoxEdgeIsOutsideIt()
    {
        Seconds(2);
        var x = global.PresidentBoxX(1);
        var y = global.PresidentBoxY();
        // A result of 0 means no box. Sideways the limit lies between 120 (inside) and 121
        // (outside) design pixels from the centre, and vertically between 128 and 128.7.
        Assert.Equal(0, box.ChoiceFromTouch(x - global.Conv(121), y));
        Assert.Equal(0, box.ChoiceFromTouch(x, y + global.Conv(128.7f)));
        Assert.Equal(1, box.ChoiceFromTouch(x - global.Conv(120), y + global.Conv(128)));
        box.TouchEvent(0, Controls.TouchBegan, x - global.Conv(121), y);
        Assert.Empty(Answers);
    }

    [Fact]
    public void TheTouchedBoxBlinksForThreeQuartersOfASecondAndShadowsSitLowerWithoutCaptions()
    {
        Seconds(2);
        Assert.All(box.aryShadows, s => Assert.Equal(global.PresidentBoxY() - global.Conv(73), s!.CurrY, 2));
        Assert.All(box.aryCaptions, c => Assert.False(c!.CurrVisible));

        Touch(2);
        Assert.True(box.mcCorrect!.CurrVisible);
        Assert.Equal(global.PresidentBoxX(2), box.mcCorrect.CurrX, 2);
        // The blink is sampled at 0.2, 0.7 and 0.8 s after the touch: fully transparent but still
        // on, then on, then switched off. Visibility and alpha are therefore checked separately.
        Seconds(0.2f);
        Assert.Equal(0f, box.mcCorrect.CurrAlpha, 2);
        Seconds(0.5f);
        Assert.True(box.mcCorrect.CurrVisible);
        Seconds(0.1f);
        Assert.False(box.mcCorrect.CurrVisible);
        Assert.False(box.mcIncorrect!.CurrVisible);
    }

    [Fact]
    public void TheLongestAnswerSentenceFitsTheBubbleBody()
    {
        const string longest = "I am John Tyler, and I said, \"For the first time in our history the person elected to the "
            + "Vice-Presidency of the United States, by the happening of a contingency provided for in the Constitution, "
            + "has had devolved upon him the Presidential office.\"";
        box.ShowQuestion(QuestionRecord.Parse("Which president said this?|10,3,4,5|10|YES|" + longest + "|1|"), 1);
        box.ShowAnswer(global.X(50), global.Y(75));
        Seconds(1.1f);
        var bubble = box.mcAnswerBox!;
        var text = box.lblAnswer!;
        Assert.True(text.NumLines() >= 4);
        var mesh = text.lblText!;
        // The measured size is in text pixels; the unit conversion, the mesh node's scale and the
        // label's own scale together give the size on screen.
        var size = mesh.MeasuredSize * global.PixelsToUnits();
        var (w, h) = (size.X * mesh.Owner.LocalScale.X * text.CurrScaleX, size.Y * mesh.Owner.LocalScale.Y * text.CurrScaleY);
        // The bubble picture is 760 by 300, so one picture row is a 300th of the drawn height.
        // Rows count downwards from CurrY while y grows upwards, which is why they are subtracted.
        var unit = bubble.CurrHeight() / 300;
        // The bubble is not centred on CurrX: its left edge lies 0.5354 of its width to the left,
        // and columns 8 and 752 are measured from there.
        var left = bubble.CurrX - bubble.CurrWidth() * 0.5354f;
        Assert.InRange(text.CurrX - w / 2, left + bubble.CurrWidth() * 8 / 760, float.MaxValue);
        Assert.InRange(text.CurrX + w / 2, float.MinValue, left + bubble.CurrWidth() * 752 / 760);
        Assert.InRange(text.CurrY + h / 2, float.MinValue, bubble.CurrY - 32 * unit);
        Assert.InRange(text.CurrY - h / 2, bubble.CurrY - 288 * unit, float.MaxValue);
    }
}
