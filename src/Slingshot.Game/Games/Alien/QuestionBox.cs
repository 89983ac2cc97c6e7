/*
 * Runs the picture side of a multiple-choice question as chains of named, timed steps. Set must
 * run first, and only once, because it adds the sprites and labels that later calls move and
 * reuse. ShowQuestion loads a record and starts the steps; when one ends, Command receives its
 * name and TargetCompletedStep does what follows, such as showing a caption or opening a box for
 * touches. TouchEvent takes one answer and reports it upwards. After that the owner calls the
 * hide, centre and answer-bubble methods, which rely on state left by ShowQuestion, such as the
 * slide time and the box numbers.
 */
using System.Globalization;
using Slingshot.Engine.Scene;
using Slingshot.Game.Data;
using Slingshot.Game.Framework;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Games.Alien;

/// <summary>
/// One question of the alien game: the banner slides down with the question, four choice boxes slide in
/// from the sides and open for touches one by one, the touched box blinks green or red, and
/// "QuestionAnswered" (YES/NO, touched box, right box, right ID) goes to the owner. It also carries the
/// bubble in which the right president says the answer after a wrong choice, and the slides that clear
/// the boxes away. The portraits in the boxes belong to the owner. Reused for every question.
/// </summary>
public class QuestionBox : BixObject
{
    public const int kNumChoices = QuestionRecord.kNumChoices;
    /// <summary>Pivot of the answer bubble: its tip, on the top edge.</summary>
    private const float kBubbleTipX = 0.5354f;
    /// <summary>Pivot of a choice shadow: the middle of its top edge.</summary>
    public const float kShadowPivotY = 1f;

    public BixSprite? mcQuestionBox;
    /// <summary>
    /// Index is the box number less one: box 1 is element 0. The shadows, captions and choices line
    /// up the same way.
    /// </summary>
    public readonly BixSprite?[] aryChoiceBoxes = new BixSprite?[kNumChoices];
    public readonly BixSprite?[] aryShadows = new BixSprite?[kNumChoices];
    public readonly BixText?[] aryCaptions = new BixText?[kNumChoices];
    public BixSprite? mcCorrect, mcIncorrect;
    public BixText? lblQuestion;
    public BixSprite? mcAnswerBox;
    public BixText? lblAnswer;

    /// <summary>
    /// President IDs in box order, copied from the record so that captions and the right box can be
    /// looked up later.
    /// </summary>
    public readonly int[] aryChoices = new int[kNumChoices];
    /// <summary>
    /// ID of the right president, not a box number; RightBox turns it into one.
    /// </summary>
    public int iAnswer;
    public bool bShowCaptions;
    /// <summary>Boxes up to this number accept touches.</summary>
    public int HighestChoiceShown;
    /// <summary>
    /// Set by the first accepted touch and cleared by ShowQuestion, so a question yields one answer
    /// at most.
    /// </summary>
    public bool AnswerChosen;
    /// <summary>Seconds the banner takes to slide.</summary>
    public float tQuestion = 0.5f;
    /// <summary>
    /// Number of the box last sent to the middle, counted from 1; ShowQuestion does not reset it.
    /// </summary>
    public int MovingBox;
    public int AnswerLength;
    /// <summary>The answer text follows the bubble's alpha.</summary>
    public bool bProcessAnswerMove;
    /// <summary>
    /// Scale at which a shadow fits its box. The grow, shrink and fade steps are fractions of it,
    /// so it must be known before the first question.
    /// </summary>
    public float fShadowScale = 1f;
    public float QuestionBoxHeight;
    /// <summary>Box size in game pixels, whole numbers.</summary>
    public float StateBackWidth, StateBackHeight;

    private static float Conv(float pDesign) => global.Conv(pDesign);

    public void Set(BixObject pParent)
    {
        Parent = pParent;
        TargetDelegate = this;
        var post = global.ResPostfix(true, true);
        var factor = global.ResScaleFactor(true, true);
        StateBackWidth = (int)global.ChoiceBoxWidth();
        StateBackHeight = (int)global.ChoiceBoxHeight();

        // The height is read back only after sizing, because the slide positions in ShowQuestion
        // and HideQuestion are worked out from it.
        mcQuestionBox = Picture("QuestionBox" + post, factor, 1, 0.5f, 0.5f);
        mcQuestionBox.SetWidth(Conv(908.8f), false);
        mcQuestionBox.SetHeight(Conv(100), false);
        QuestionBoxHeight = mcQuestionBox.CurrHeight();

        for (var i = 0; i < kNumChoices; i++)
        {
            var box = Picture("ChoiceBox" + post, factor, 1, 0.5f, 0.5f);
            box.SetWidth(global.ChoiceBoxWidth(), true);
            aryChoiceBoxes[i] = box;

            // The shadow hangs from its place by its top edge, so it lies on the box's floor under the
            // round portrait instead of behind it.
            var shadow = Picture("ChoiceBoxShadow" + post, factor, 1.5f, 0.5f, kShadowPivotY);
            // Makes the shadow 94 % of 242 design pixels wide: if that converts to 242 game
            // pixels, a picture 400 wide gets 242 × 0.94 / 400 = 0.57. A picture without width
            // keeps the earlier scale instead of dividing by zero.
            if (shadow.FullWidth() > 0) fShadowScale = Conv(242) * 0.94f / shadow.FullWidth();
            shadow.SetScale(fShadowScale);
            aryShadows[i] = shadow;

            var caption = Label("Arial", "center", "bottom", 40, 2);
            caption.SetScale(0.22f * global.ScreenScale());
            aryCaptions[i] = caption;
        }

        mcCorrect = Picture("ChoiceBoxCorrect" + post, factor, 2, 0.5f, 0.5f);
        mcCorrect.SetWidth(global.ChoiceBoxWidth(), true);
        mcIncorrect = Picture("ChoiceBoxIncorrect" + post, factor, 2, 0.5f, 0.5f);
        mcIncorrect.SetWidth(global.ChoiceBoxWidth(), true);

        lblQuestion = Label("Arial", "center", "center", 400, 3);
        lblQuestion.WordWrapChars = 54;

        mcAnswerBox = Picture("AnswerBox" + post, factor, 10, kBubbleTipX, 1f);
        mcAnswerBox.SetScale(global.ScreenScale());
        mcAnswerBox.SetScaleX(1.1f * global.ScreenScale());

        lblAnswer = Label("Arial", "center", "center", 400, 11);
        lblAnswer.WordWrapChars = 62;
    }

    /// <summary>
    /// Adds a hidden sprite at scale 1; the caller then sizes it and a later step shows it. Larger
    /// pZ lies in front: box 1, shadow 1.5, blink overlay 2, bubble 10.
    /// </summary>
    private BixSprite Picture(string pName, float pFactor, float pZ, float pPivotX, float pPivotY)
    {
        var sprite = Create<BixSprite>("QuestionBox: " + pName);
        sprite.SetOffset(pPivotX, pPivotY);
        sprite.ScaleFactor = pFactor;
        sprite.Set(pName);
        AddChild(sprite, pZ, true);
        sprite.SetScale(1);
        sprite.SetVisible(false, true);
        return sprite;
    }

    private BixText Label(string pFont, string pAlignX, string pAlignY, int pMaxCharacters, float pZ)
    {
        var label = Create<BixText>("QuestionBox: Text");
        label.Set(this, pFont, "", pAlignX, pAlignY, pMaxCharacters);
        AddChild(label, pZ, true);
        label.SetColor(0, 0, 0);
        label.SetVisible(false, true);
        return label;
    }

    /// <summary>Shows a question record; the banner slides in pTime × 0.5 s, box N opens 1 + 0.2 (N − 1) s later.</summary>
    public void ShowQuestion(QuestionRecord pQuestion, float pTime)
    {
        // Closes all boxes before anything moves, since AnswerChosen is cleared at the end of this
        // method. The steps then raise the limit to 1 after 1 s, 2 after 1.2 s, 3 after 1.4 s and
        // so on. These times are fixed and do not scale with pTime.
        HighestChoiceShown = 0;
        AddTarget("PlayerCanSelectState-1,1,linear", true);
        for (var n = 2; n <= kNumChoices; n++) AddTarget("PlayerCanSelectState-" + n + ",.2,linear", false);

        // The text stays hidden while the banner slides; the end of the banner's "ShowQuestion"
        // step reveals it.
        lblQuestion?.SetVisible(false, true);
        var question = pQuestion.Question;
        for (var i = 0; i < kNumChoices; i++) aryChoices[i] = pQuestion.Choices[i];
        iAnswer = pQuestion.Right;
        bShowCaptions = pQuestion.ShowNames;
        var answer = pQuestion.Answer;

        tQuestion = pTime * 0.5f;
        // Y grows upwards and the banner is placed by its centre. With the top at 768 and a height
        // of 100 it starts at 818, just outside, and stops at 722, so its upper edge ends 4 pixels
        // above the screen.
        var bannerY = global.Y(100) - QuestionBoxHeight / 2 + 4;
        if (mcQuestionBox is { } banner)
        {
            banner.SetXY(global.X(50), global.Y(100) + QuestionBoxHeight / 2);
            banner.SetVisible(true, true);
            banner.AddTarget("ShowQuestion," + Text(tQuestion) + ",linear,,," + Text(bannerY), true);
        }

        if (lblQuestion is { } text)
        {
            var scale = 0.39f * global.ScreenScale();
            text.SetXY(global.X(50), bannerY);
            text.SetScale(scale);
            text.SetText(question);
            // Three lines or more are squeezed to 80 % height to fit the banner. The full SetScale
            // above undoes the squeeze of an earlier question, and the text must be set before its
            // lines are counted.
            if (text.NumLines() >= 3) text.SetScaleY(0.8f * scale);
        }

        if (lblAnswer is { } answerText)
        {
            var scale = 0.32f * global.ScreenScale();
            answerText.SetScale(scale);
            answerText.SetText(answer);
            if (answerText.NumLines() >= 4) answerText.SetScaleY(0.8f * scale);
            AnswerLength = answer.Length;
        }

        mcCorrect?.SetVisible(false, true);
        mcIncorrect?.SetVisible(false, true);
        // Comes after the choices, bShowCaptions and tQuestion are stored, because SlideBoxIn
        // reads all three.
        for (var n = 1; n <= kNumChoices; n++) SlideBoxIn(n);
        AnswerChosen = false;
    }

    /// <summary>
    /// Boxes 1 and 2 enter from the left, the others from the right. Each starts a full box width
    /// plus the letterbox beyond the edge; being placed by its centre, a box 200 wide still has 100
    /// pixels of clearance.
    /// </summary>
    private void SlideBoxIn(int pBox)
    {
        var x = (int)global.PresidentBoxX(pBox);
        var y = global.PresidentBoxY();
        var startX = pBox <= 2
            ? global.X(0) - StateBackWidth - global.LetterBoxWidth()
            : global.X(100) + StateBackWidth + global.LetterBoxWidth();
        if (aryChoiceBoxes[pBox - 1] is { } box)
        {
            box.ClearTarget();
            box.SetXY(startX, y);
            box.SetVisible(true, true);
            // Waits out the banner's slide, then takes equally long to arrive: with pTime 1 the
            // banner lands at 0.5 s and the boxes at 1 s.
            box.AddTarget("Pause," + Text(tQuestion) + ",linear", true);
            box.AddTarget("ShowState" + pBox + "," + Text(tQuestion) + ",linear,," + Text(x) + "," + Text(y), false);
        }
        if (aryCaptions[pBox - 1] is { } caption)
        {
            caption.SetVisible(false, true);
            if (bShowCaptions)
            {
                caption.ClearTarget();
                // The caption does not slide: it is put at the box's final place while hidden, and
                // BoxArrived reveals it. The name comes from the owner, asked by president ID.
                caption.SetXY(x, y - StateBackHeight / 2.1f + Conv(14));
                caption.SetText(PassUp(Commands.PresidentData, aryChoices[pBox - 1].ToString(CultureInfo.InvariantCulture), "name"));
            }
        }
        if (aryShadows[pBox - 1] is { } shadow)
        {
            shadow.ClearTarget();
            shadow.SetVisible(false, true);
        }
    }

    /// <summary>Box N has slid in: its caption shows and its shadow grows under it, the later ones a little after.</summary>
    private void BoxArrived(int pBox)
    {
        if (aryChoiceBoxes[pBox - 1] is not { } box || aryShadows[pBox - 1] is not { } shadow) return;
        if (bShowCaptions) aryCaptions[pBox - 1]?.SetVisible(true, true);
        // The shadow sits less far down when a caption takes up the bottom of the box.
        var y = box.CurrY - Conv(bShowCaptions ? 52 : 73);
        shadow.SetXY(box.CurrX + Conv(1), y);
        shadow.SetAlpha(0);
        shadow.SetScaleX(0.4f);
        shadow.SetVisible(true, true);
        var grow = "ShadowUp,.25,linear,,,," + Text(fShadowScale) + ",,,1";
        // The boxes arrive together, so these pauses make the stagger: shadow 1 is full after 0.25
        // s, shadow 2 after 0.45 s, the rest after 0.65 s.
        var pause = pBox switch { 1 => "", 2 => "ShadowPause,.2,linear", _ => "ShadowPause,.4,linear" };
        if (pause.Length == 0)
        {
            shadow.AddTarget(grow, true);
            return;
        }
        shadow.AddTarget(pause, true);
        shadow.AddTarget(grow, false);
    }

    /// <summary>Box 1–4 whose touch area holds the point strictly inside, 0 for none.</summary>
    public int ChoiceFromTouch(float pX, float pY)
    {
        // Tests the resting places, not where the sprites are now, so a box still sliding in can
        // be returned; TouchEvent filters that out with HighestChoiceShown.
        for (var n = 1; n <= kNumChoices; n++)
        {
            if (global.TapInBox(pX, pY, global.PresidentBoxX(n), global.PresidentBoxY(), Conv(242), Conv(257.4f))) return n;
        }
        return 0;
    }

    /// <summary>The right box: the position of the answer among the choices (so an answer of 24 works too).</summary>
    public int RightBox() => Array.IndexOf(aryChoices, iAnswer) + 1;

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (pType != Controls.TouchBegan || AnswerChosen) return "";
        var box = ChoiceFromTouch(pX, pY);
        if (box == 0 || box > HighestChoiceShown) return "";
        // Set before the owner is told, so the question is already closed while the owner reacts.
        AnswerChosen = true;
        var right = RightBox();
        var correct = box == right;
        Blink(correct ? mcCorrect : mcIncorrect, correct ? "CorrectChoice" : "IncorrectChoice", box);
        PassUp(Commands.QuestionAnswered, correct ? Commands.Yes : Commands.No, Text(box), Text(right), Text(iAnswer));
        return "";
    }

    /// <summary>Pause, off, pause, on, pause, off, pause, on, pause, end: 0.75 s.</summary>
    private static void Blink(BixSprite? pOverlay, string pPrefix, int pBox)
    {
        // One overlay of each colour serves all boxes, so it is moved to the touched one and its
        // old steps are dropped first. The prefix matters: TargetCompletedStep hides the overlay
        // on "CorrectChoiceEnd" or "IncorrectChoiceEnd".
        if (pOverlay is null) return;
        pOverlay.SetXY(global.PresidentBoxX(pBox), global.PresidentBoxY());
        pOverlay.ClearTarget();
        pOverlay.SetAlpha(1);
        pOverlay.SetVisible(true, true);
        var pause = pPrefix + "Pause,.1,linear";
        var off = pPrefix + "Off,.05,linear,,,,,,,0";
        var on = pPrefix + "On,.05,linear,,,,,,,1";
        foreach (var step in new[] { pause, off, pause, on, pause, off, pause, on, pause })
        {
            pOverlay.AddTarget(step, false);
        }
        pOverlay.AddTarget(pPrefix + "End,.05,linear,,,,,,,0", false);
    }

    /// <summary>Slides box N out to the left (−1) or right (+1); its shadow shrinks away, its caption goes.</summary>
    public void HideBox(int pBox, int pDirection)
    {
        // The target lies half a screen width beyond the edge. Any direction other than −1 goes
        // right.
        var x = (int)(pDirection == -1 ? global.X(-50) : global.X(150));
        aryChoiceBoxes[pBox - 1]?.AddTarget("HideBox,.6,linear,," + x, true);
        aryShadows[pBox - 1]?.AddTarget("ShadowUp,.25,linear,,,," + Text(0.4f * fShadowScale) + ",,,0", true);
        aryCaptions[pBox - 1]?.SetVisible(false, true);
    }

    /// <summary>
    /// Box, shadow and caption get the same time and easing so they travel together; only x is
    /// given, so their heights stay.
    /// </summary>
    public void MoveBoxToCenter(int pBox)
    {
        var x = Text(global.X(50));
        aryChoiceBoxes[pBox - 1]?.AddTarget("MoveBoxToCenter,.5,linear,," + x, true);
        aryShadows[pBox - 1]?.AddTarget("MoveBoxShadowToCenter,.5,linear,," + x, true);
        aryCaptions[pBox - 1]?.AddTarget("PresNameToCenter,.5,linear,," + x, true);
        MovingBox = pBox;
    }

    /// <summary>Fades in the answer bubble with its tip at the point and the sentence on its body.</summary>
    public void ShowAnswer(float pX, float pY)
    {
        if (mcAnswerBox is not { } bubble || lblAnswer is not { } text) return;
        text.SetLineSpacing(0.01f);
        bubble.ClearTarget();
        bubble.SetXY(pX, pY);
        // The bubble is placed by its tip, which is 0.0354 of its width right of the middle, so
        // the text shifts left by that much: 14 pixels for a width of 400. The bubble must be
        // placed first, as its position is read here.
        text.SetXY(bubble.CurrX + Conv(3) - bubble.CurrWidth() * (kBubbleTipX - 0.5f), bubble.CurrY - Conv(162));
        bubble.SetAlpha(0);
        text.SetAlpha(0);
        bubble.SetVisible(true, true);
        text.SetVisible(true, true);
        bubble.AddTarget("ShowAnswer,1,easein,,,,,,,1", true);
        bProcessAnswerMove = true;
    }

    public void HideAnswer()
    {
        // From here the text fades by its own step, so Tick must stop copying the bubble's alpha
        // over it.
        bProcessAnswerMove = false;
        mcAnswerBox?.AddTarget("HideAnswer,.6,easein,,,,,,,0", true);
        lblAnswer?.AddTarget("HideAnswer,.6,easein,,,,,,,0", true);
    }

    public void HideQuestion()
    {
        lblQuestion?.SetVisible(false, true);
        // Ends 10 pixels clear of the top edge, using the slide time of the question being shown.
        mcQuestionBox?.AddTarget("HideQuestion," + Text(tQuestion) + ",linear,,," + Text(global.Y(100) + QuestionBoxHeight / 2 + 10), true);
    }

    public float CaptionOffsetY(int pChoiceNumber) => 0f;

    /// <summary>
    /// Finished steps are consumed here and not passed on to the owner; other commands go up.
    /// </summary>
    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.TargetCompleted:
                TargetCompletedStep(pParam1);
                return "";
            default:
                return PassUpDataAndSound(pCommand, pParam1, pParam2, pParam3, pParam4);
        }
    }

    /// <summary>
    /// Step names are the contract with the AddTarget calls: renaming one there without changing it
    /// here silently drops its follow-up. Numbers follow the prefix, so "ShowState3" means box 3,
    /// clamped to keep the array index valid. Names without a case, such as the blink pauses, need
    /// no follow-up.
    /// </summary>
    private void TargetCompletedStep(string pName)
    {
        const string selectable = "PlayerCanSelectState-";
        const string propel = "PresidentPropel-";
        if (pName.StartsWith(selectable, StringComparison.Ordinal))
        {
            HighestChoiceShown = NumberText.ToShort(pName[selectable.Length..]);
        }
        else if (pName.StartsWith("ShowState", StringComparison.Ordinal))
        {
            BoxArrived(Math.Clamp((int)NumberText.ToShort(pName["ShowState".Length..]), 1, kNumChoices));
        }
        else if (pName.StartsWith(propel, StringComparison.Ordinal))
        {
            var box = Math.Clamp((int)NumberText.ToShort(pName[propel.Length..]), 1, kNumChoices);
            aryShadows[box - 1]?.AddTarget("FadeShadow,.2,linear,,,," + Text(0.25f * fShadowScale) + ",,,0", true);
        }
        else
        {
            switch (pName)
            {
                case "ShowQuestion":
                    lblQuestion?.SetVisible(true, true);
                    break;
                case "CorrectChoiceEnd":
                    mcCorrect?.SetVisible(false, true);
                    break;
                case "IncorrectChoiceEnd":
                    mcIncorrect?.SetVisible(false, true);
                    break;
                // Bubble and text each run a step of this name, so this can run twice; hiding them
                // again changes nothing.
                case "HideAnswer":
                    mcAnswerBox?.SetVisible(false, true);
                    lblAnswer?.SetVisible(false, true);
                    break;
            }
        }
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        // The end of the fade-in does not clear the flag, so the copying goes on until HideAnswer.
        if (bProcessAnswerMove && mcAnswerBox is { } bubble) lblAnswer?.SetAlpha(bubble.CurrAlpha);
    }
}
