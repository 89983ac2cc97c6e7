/*
 * Closes a level by settling its result first and showing it afterwards. Set reads the two counts,
 * decides whether a president is earned, picks and saves the six candidates, and builds the pieces
 * hidden or off screen. From there a chain of named targets drives the panel: each completed
 * target reaches Step through Command, which reveals the next piece and queues the target after
 * it. The chain splits at Step5, and both branches end in ShowButtons, the earned one by way of
 * the roulette that Tick advances. A button press counts only after that, and only once.
 */
using System.Globalization;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.World;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Games.Alien;

/// <summary>
/// The panel that closes a level: the level's statistics one line at a time, then either a roulette of
/// six presidents that stops on the one just earned (saved to the profile at once, when the panel is
/// built) or a president saying what it takes to earn one, then "My Presidents" and "Play Again".
/// At least half of the questions answered right earns a president; a level won before any question
/// was asked shows 0 of 0 and earns none.
/// </summary>
public class LevelCompleted : BixObject
{
    /// <summary>
    /// Sizes both the actor array and the id array, so five of the six are decoys. ChoosePresidents
    /// also has a written-out 6 in its decoy limit, which has to change together with this.
    /// </summary>
    public const int kNumPresidentsToChooseFrom = 6;
    /// <summary>Right answers per thousand needed to earn a president.</summary>
    public const float kEarnRate = 500f;
    /// <summary>
    /// The 50% in the wording is kEarnRate as the player reads it, so the two must change together.
    /// The line breaks are set by hand to fit the bubble.
    /// </summary>
    private const string kNotEarnedText = "You must answer at least 50% of\nthe questions correctly to earn a\nnew president.  Keep trying!";
    /// <summary>
    /// Where the bubble's tip lies across its picture, as a fraction of the width. It anchors the
    /// bubble at the mouth and later serves to find the bubble's centre for the text.
    /// </summary>
    private const float kBubbleTipX = 0.53f;

    public BixPhysics? mcPhysics;
    /// <summary>
    /// Not a constant despite its prefix: Set overwrites it when the NumPresidents command answers
    /// with a positive number, and 45 stands otherwise.
    /// </summary>
    public int kNumPresidents = 45;
    public int NumCorrect, NumQuestions;
    /// <summary>Right answers per thousand questions, to one decimal.</summary>
    public float fPercentCorrect;
    public bool DidEarnPresident;
    /// <summary>
    /// Same order as CandidateIDs, with the candidate in slot 0. That slot becomes null once the
    /// earned actor has been handed to the root.
    /// </summary>
    public readonly President?[] aryPresidents = new President?[kNumPresidentsToChooseFrom];
    public int PresidentIndex;
    /// <summary>
    /// Roulette clock in seconds: the time since the last step, the length of the current step, and
    /// the factor that lengthens it. The factor grows too, so the slowing gets steeper.
    /// </summary>
    public float TimeIndex, TimeDelay, TimeDelayIncrease;
    /// <summary>The roulette runs.</summary>
    public bool bEnterFrame;
    public bool PresidentIsSelected;
    public float BannerX, BannerY;
    public float fOffsetY;
    public bool ButtonsShowing;
    /// <summary>A button has been pressed; the screen is changing.</summary>
    public bool bLeaving;

    public BixSprite? mcBlackScreen, mcBox, mcBanner, mcSpeechBubble;
    public BixText? lblTitle, lblCorrectLabel, lblCorrectValue, lblAliensLabel, lblAliensValue, lblEarned, lblName, lblNotEarned;
    public Button? mcButtonMyPresidents, mcButtonPlayAgain;

    private static float Conv(float pDesign) => global.Conv(pDesign);

    /// <summary>The rate in right answers per thousand questions, rounded to one decimal, ties to even; 0 without questions.</summary>
    public static float Rate(int pCorrect, int pQuestions)
    {
        // Without this guard a level won before any question would divide by zero and give NaN
        // instead of 0.
        if (pQuestions <= 0) return 0f;
        var rate = (float)pCorrect / pQuestions * 1000f;
        return (float)Math.Round(rate, 1, MidpointRounding.ToEven);
    }

    /// <summary>The rate as shown: whole tenths of a percent, so 666.7 shows "66.6%".</summary>
    public static string RateText(float pRate)
    {
        // The cast drops the decimal, and the rest is read as tenths of a percent: 666.7 becomes
        // 666, then 66 and 6.
        var r = (int)pRate;
        return Text(r / 10) + "." + Text(r % 10) + "%";
    }

    /// <summary>
    /// Judged on the rounded rate, with the limit itself included: 1 of 2 gives 500 and earns, 3 of
    /// 7 gives 428.6 and does not.
    /// </summary>
    public static bool Earns(int pCorrect, int pQuestions) => pQuestions > 0 && Rate(pCorrect, pQuestions) >= kEarnRate;

    /// <summary>pData: right answers, "|", questions asked.</summary>
    public void Set(BixObject pParent, BixPhysics? pPhysics, string pData)
    {
        // Parent comes first because the PassUp calls below travel up through it, and
        // HandOverEarnedPresident later walks the same chain to find the root.
        Parent = pParent;
        mcPhysics = pPhysics;
        TargetDelegate = this;
        fOffsetY = Conv(-30);
        var presidents = NumberText.ToShort(PassUp(Commands.NumPresidents));
        if (presidents > 0) kNumPresidents = presidents;
        NumCorrect = NumberText.ToShort(SuperGlobal.GetFromList(pData, 1));
        NumQuestions = NumberText.ToShort(SuperGlobal.GetFromList(pData, 2));
        fPercentCorrect = Rate(NumCorrect, NumQuestions);
        DidEarnPresident = Earns(NumCorrect, NumQuestions);

        // Needs DidEarnPresident to know whether to save, and must precede BuildPanel, which
        // creates its actors from CandidateIDs.
        ChoosePresidents();
        BuildPanel();
    }

    /// <summary>The candidate (saved at once when earned) and five decoys, all different, never 24.</summary>
    private void ChoosePresidents()
    {
        var achieved = PassUp(Commands.PresidentsAchieved);
        var count = SuperGlobal.ListSize(achieved, ",");
        // Owned presidents are left out of the draw while some are still missing. With none owned
        // the list is just 24, which avoids a leading comma; once the count reaches
        // kNumPresidents, owned ones may be drawn again.
        var exclude = count < kNumPresidents && count > 0 ? achieved + ",24" : "24";
        var candidate = NumberText.ToShort(PassUp(Commands.RandomPresident, exclude));
        if (DidEarnPresident) PassUp(Commands.SetPresidentAchieved, Text(candidate));

        // Decoys avoid owned presidents only while enough others remain. With 45 presidents and 37
        // owned, exclude has 38 entries, under the limit of 39, and leaves 7 for the candidate and
        // five decoys. From 39 entries on, only 24 stays barred and owned presidents may appear as
        // decoys.
        var decoyExclude = SuperGlobal.ListSize(exclude, ",") < kNumPresidents - 6 ? exclude : "24";
        var ids = new int[kNumPresidentsToChooseFrom];
        ids[0] = candidate;
        // The owned list was read before the candidate was saved, so the candidate has to be added
        // here. Each decoy joins the list in turn, which keeps all six different.
        decoyExclude = SuperGlobal.AddToList(decoyExclude, Text(candidate), ",");
        for (var i = 1; i < kNumPresidentsToChooseFrom; i++)
        {
            ids[i] = NumberText.ToShort(PassUp(Commands.RandomPresident, decoyExclude));
            decoyExclude = SuperGlobal.AddToList(decoyExclude, Text(ids[i]), ",");
        }
        CandidateIDs = ids;
    }

    /// <summary>The six presidents of the roulette; slot 0 is the candidate.</summary>
    public int[] CandidateIDs { get; private set; } = [];

    private void BuildPanel()
    {
        var ss = global.ScreenScale();
        var y0 = global.Y(58) + fOffsetY;
        var post = global.ResPostfix(true, true);
        var factor = global.ResScaleFactor(true, true);

        mcBlackScreen = Picture("BlackScreen", 1, 0);
        mcBlackScreen.SetXY(global.X(50), global.Y(50));
        mcBlackScreen.SetScaleX(global.ScreenWidth() / 100f);
        mcBlackScreen.SetScaleY(global.GameHeight() / 100f);
        mcBlackScreen.AlphaAdjust = 0.5f;
        mcBlackScreen.SetAlpha(0);
        // In these target strings the first fields are name, seconds and easing; the fifth and
        // sixth are x and y, and the tenth is alpha. Step has no case for BlackFadeUp, so its end
        // triggers nothing.
        mcBlackScreen.AddTarget("BlackFadeUp,1,linear,,,,,,,1", true);

        mcBox = Picture("BoxBlue" + post, factor, 1);
        mcBox.SetScale(2.2f * ss);
        mcBox.SetScaleY(2f * ss);
        // Read only after both scale calls, since the title at the top and the banner at the
        // bottom are placed from this height.
        var boxHeight = mcBox.CurrHeight();
        // The box starts below the screen and rises to y0. The labels are not its children and
        // already stand at their final places, so they must stay hidden until it arrives.
        mcBox.SetXY(global.X(50), global.Y(-50));
        mcBox.AddTarget("BoxPause,.1,linear", true);
        mcBox.AddTarget("BoxInPlace,.7,linear,,," + NumberText.Text(y0), false);

        var titleY = y0 + boxHeight / 2 - Conv(96);
        lblTitle = Label("Level Completed!", "center", global.X(50), titleY, 0.6078f, 0.992f, 0.53725f, 0.65f, 20, 2);
        var y1 = titleY - Conv(58);
        lblCorrectLabel = Label("Correct Answers:", "right", global.X(50) + 22, y1, 0.698f, 0.984f, 0.5411f, 0.41f, 20, 2);
        lblCorrectValue = Label(Text(NumCorrect) + " / " + Text(NumQuestions) + " = " + RateText(fPercentCorrect), "left", global.X(51) + 22, y1, 1, 1, 1, 0.41f, 20, 2);
        var y2 = y1 - Conv(44);
        lblAliensLabel = Label("Aliens Destroyed:", "right", global.X(58) + 22, y2, 0.862f, 0.988f, 0.549f, 0.41f, 20, 2);
        lblAliensValue = Label(Text(mcPhysics?.AliensDestroyedCount() ?? 0), "left", global.X(59) + 22, y2, 1, 1, 1, 0.41f, 20, 2);

        BannerX = global.X(50);
        // The banner's sunburst reaches its picture's top edge: 110 rather than 126 keeps it clear of the
        // earned line above it; the ribbon still ends above the buttons.
        BannerY = y0 - boxHeight / 2 + Conv(110);
        if (DidEarnPresident)
        {
            lblEarned = Label("You've earned a new president!", "center", global.X(50), y2 - Conv(46), 1, 0.996f, 0.5764f, 0.451f, 30, 2);
            // Waits beyond the left edge; the Step7Earned target later slides it in to BannerX.
            mcBanner = Picture("PresidentBanner" + post, factor, 4);
            mcBanner.SetWidth(Conv(511), true);
            mcBanner.SetXY(global.X(-50), BannerY);
        }

        // All six are built in either outcome: the roulette turns through them, while without an
        // earned president only slot 0 appears, as the speaker. They stand stacked on one spot, so
        // only one may be visible at a time.
        for (var i = 0; i < kNumPresidentsToChooseFrom; i++)
        {
            var president = Create<President>("LevelCompleted: President");
            president.Set(this, CandidateIDs[i], false);
            AddChild(president, 5, true);
            president.SetScale(president.ScaleToFitBox(Conv(240), Conv(200)));
            president.SetXY(BannerX, BannerY + Conv(57));
            president.SetVisible(false, true);
            aryPresidents[i] = president;
        }

        lblName = Label("", "center", global.X(50), BannerY - Conv(68), 1, 0.996f, 0.576f, 0.42f, 30, 6);

        mcButtonMyPresidents = PanelButton("My Presidents", 1);
        mcButtonPlayAgain = PanelButton("Play Again", -1);

        if (!DidEarnPresident)
        {
            mcSpeechBubble = Create<BixSprite>("LevelCompleted: SpeechBubble");
            mcSpeechBubble.SetOffset(kBubbleTipX, 1f);
            mcSpeechBubble.ScaleFactor = factor;
            mcSpeechBubble.Set("SpeechBubbleBig" + post);
            AddChild(mcSpeechBubble, 6, true);
            mcSpeechBubble.SetWidth(Conv(500), true);
            mcSpeechBubble.SetVisible(false, true);

            lblNotEarned = Create<BixText>("LevelCompleted: NotEarned");
            lblNotEarned.Set(this, global.FontMain(), "", "center", "center", 200);
            AddChild(lblNotEarned, 7, true);
            lblNotEarned.SetColor(0, 0, 0);
            lblNotEarned.SetScale(0.4f * ss);
            lblNotEarned.SetLineSpacing(-0.04f);
            lblNotEarned.SetText(kNotEarnedText);
            lblNotEarned.SetVisible(false, true);
        }
    }

    /// <summary>
    /// pFactor has to suit the picture name: names carrying the resolution postfix come with the
    /// matching scale factor, the plain BlackScreen with 1.
    /// </summary>
    private BixSprite Picture(string pName, float pFactor, float pZ)
    {
        var sprite = Create<BixSprite>("LevelCompleted: " + pName);
        sprite.ScaleFactor = pFactor;
        sprite.Set(pName);
        AddChild(sprite, pZ, true);
        sprite.SetScale(1);
        return sprite;
    }

    private BixText Label(string pText, string pAlignX, float pX, float pY, float pR, float pG, float pB, float pScale, int pMax, float pZ)
    {
        var label = Create<BixText>("LevelCompleted: " + pText);
        label.DropShadow(true);
        label.Set(this, global.FontMain(), "", pAlignX, "center", pMax);
        AddChild(label, pZ, true);
        label.SetColor(pR, pG, pB);
        label.SetScale(pScale * global.ScreenScale());
        label.SetText(pText);
        label.SetXY(pX, pY);
        label.SetVisible(false, true);
        return label;
    }

    /// <summary>pSide +1 right of the centre, −1 left of it.</summary>
    private Button PanelButton(string pLabel, int pSide)
    {
        // The label is also the id that Clicked switches on, so a new wording must be changed in
        // both places.
        var button = Create<Button>("LevelCompleted: " + pLabel);
        button.Set(this, pLabel, 13);
        AddChild(button, 5, true);
        button.SetWidth(global.GameWidth() * 0.25f, false);
        button.SetHeight(Conv(90), false);
        // Uses the width just set. Each inner edge lies Conv(148) from the centre, leaving twice
        // that between the buttons. The y of 0 is provisional; ShowButtons sets the real one.
        button.SetXY(global.X(50) + pSide * (button.CurrWidth() / 2 + Conv(148)), 0);
        button.Delegate = this;
        button.Hide();
        return button;
    }

    /// <summary>
    /// The common end of both branches. Setting ButtonsShowing is what makes Clicked accept a
    /// press.
    /// </summary>
    private void ShowButtons()
    {
        var y = global.Y(DidEarnPresident ? 9 : 8);
        foreach (var button in new[] { mcButtonMyPresidents, mcButtonPlayAgain })
        {
            if (button is null) continue;
            button.SetXY(button.CurrX, y);
            button.Show();
        }
        ButtonsShowing = true;
    }

    private void StartRoulette()
    {
        // Starting on the last slot makes the first step wrap round to slot 0.
        PresidentIndex = kNumPresidentsToChooseFrom - 1;
        TimeIndex = 0.04f;
        TimeDelay = 0.04f;
        TimeDelayIncrease = 1.08f;
        lblName?.SetVisible(true, true);
        bEnterFrame = true;
    }

    /// <summary>One roulette step when its time is up; it slows down and stops on slot 0 once a step takes 0.55 s.</summary>
    private void RouletteStep(float pDelta)
    {
        TimeIndex += pDelta;
        if (TimeIndex <= TimeDelay) return;
        PassUp(Commands.Sound, "SoftClick", ".28");
        // Time beyond the delay is dropped, so a long frame still advances the roulette by a
        // single step.
        TimeIndex = 0;
        aryPresidents[PresidentIndex]?.SetVisible(false, true);
        PresidentIndex = (PresidentIndex + 1) % kNumPresidentsToChooseFrom;
        if (aryPresidents[PresidentIndex] is { } shown)
        {
            shown.SetVisible(true, true);
            lblName?.SetText(shown.name);
        }
        TimeDelay *= TimeDelayIncrease;
        TimeDelayIncrease *= 1.01f;
        if (TimeDelay > 0.8f) TimeDelay = 0.8f;
        // The cap of 0.8 must stay above this 0.55 or the roulette would never stop. Starting from
        // 0.04 and 1.08, the delay passes 0.55 on step 17, but slot 0 comes up on steps 1, 7, 13
        // and 19, so it stops on step 19.
        if (TimeDelay >= 0.55f && PresidentIndex == 0) RouletteStopped();
    }

    private void RouletteStopped()
    {
        PresidentIsSelected = true;
        bEnterFrame = false;
        PassUp(Commands.Sound, "CorrectAnswer", ".6");
        mcPhysics?.StarShower(BannerX, BannerY + Conv(60), Conv(16), 0.8f);
        ShowButtons();
    }

    private void ShowNotEarned()
    {
        PassUp(Commands.Sound, "MediumThud");
        if (aryPresidents[0] is not { } candidate) return;
        // The candidate was built at the banner's place and moves to the middle of the box here.
        // This comes before the bubble, which takes its position from the candidate's mouth.
        candidate.SetXY(global.X(50), (mcBox?.CurrY ?? global.Y(58)) - Conv(38));
        candidate.SetVisible(true, true);
        if (mcSpeechBubble is { } bubble)
        {
            bubble.SetXY(candidate.CurrX + candidate.MouthX(), candidate.CurrY + candidate.MouthY());
            bubble.SetAlpha(0);
            bubble.SetVisible(true, true);
            bubble.AddTarget("FadeUpQuoteBox,1,linear,,,,,,,1", true);
            if (lblNotEarned is { } text)
            {
                // The bubble's x is its tip at 53% of the width, so going back 3% finds its
                // centre: 15 design units for a width of 500.
                text.SetXY(bubble.CurrX - (kBubbleTipX - 0.5f) * bubble.CurrWidth(), bubble.CurrY - Conv(155));
                text.SetAlpha(0);
                text.SetVisible(true, true);
                text.AddTarget("FadeUpQuoteBox,1,linear,,,,,,,1", true);
            }
        }
        AddTarget("Step6NotEarned,1,linear", true);
    }

    /// <summary>
    /// Both buttons get each touch, shown or not. A press comes back as ButtonClick through
    /// Command, where Clicked decides whether it counts.
    /// </summary>
    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        mcButtonMyPresidents?.TouchEvent(pTouchID, pType, pX, pY);
        mcButtonPlayAgain?.TouchEvent(pTouchID, pType, pX, pY);
        return "";
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.TargetCompleted:
                Step(pParam1);
                return "";
            case Commands.ButtonClick:
                Clicked(pParam1);
                return "";
            default:
                return PassUpDataAndSound(pCommand, pParam1, pParam2, pParam3, pParam4);
        }
    }

    private void Clicked(string pButton)
    {
        if (bLeaving || !ButtonsShowing) return;
        switch (pButton)
        {
            case "Play Again":
                bLeaving = true;
                PassUp(Commands.Sound, Commands.ButtonClick, ".8");
                PassUp(Commands.NewScreen, ScreenNames.AlienGame, "next");
                break;
            case "My Presidents":
                bLeaving = true;
                PassUp(Commands.Sound, Commands.ButtonClick, ".8");
                // Done before the screen change is requested, so the actor is already in the
                // root's slot by then.
                if (DidEarnPresident) HandOverEarnedPresident();
                PassUp(Commands.NewScreen, ScreenNames.MyPresidents, "next", ScreenNames.AlienGame, "");
                break;
        }
    }

    /// <summary>The earned president's actor waits in the root's hand-over slot for the collection screen.</summary>
    private void HandOverEarnedPresident()
    {
        if (aryPresidents[0] is not { } earned) return;
        var node = Parent;
        while (node is not null and not IGameRoot) node = node.Parent;
        // Without a root above, this returns before anything is detached, and the actor stays in
        // the panel.
        if (node is not IGameRoot root) return;
        // False detaches the actor without destroying it, as the next screen is to use it.
        // Clearing the slot keeps this panel from touching it afterwards.
        RemoveChild(earned, false);
        aryPresidents[0] = null;
        root.PutObject(earned);
    }

    /// <summary>
    /// Target names without a case, such as BoxPause, are ignored. Counted from the build, the
    /// title shows after about 0.8 s, the answers at 1.2, the aliens at 1.6 and Step5 at 2.0. The
    /// earned branch then starts the roulette at about 3.1 s; the other shows the buttons at 3.0.
    /// </summary>
    private void Step(string pName)
    {
        switch (pName)
        {
            case "BoxInPlace":
                lblTitle?.SetVisible(true, true);
                AddTarget("Step2,.4,linear", true);
                break;
            case "Step2":
                PassUp(Commands.Sound, "MediumThud");
                lblCorrectLabel?.SetVisible(true, true);
                lblCorrectValue?.SetVisible(true, true);
                AddTarget("Step4,.4,linear", true);
                break;
            case "Step4":
                PassUp(Commands.Sound, "MediumThud");
                lblAliensLabel?.SetVisible(true, true);
                lblAliensValue?.SetVisible(true, true);
                AddTarget("Step5,.4,linear", true);
                break;
            case "Step5" when DidEarnPresident:
                PassUp(Commands.Sound, "Chime");
                lblEarned?.SetVisible(true, true);
                AddTarget("Step6Earned,.4,linear", true);
                break;
            case "Step5":
                ShowNotEarned();
                break;
            case "Step6NotEarned":
                ShowButtons();
                break;
            case "Step6Earned":
                if (mcBanner is null) break;
                mcBanner.SetVisible(true, true);
                mcBanner.AddTarget("Step7Earned,.7,linear,," + NumberText.Text(BannerX), true);
                break;
            case "Step7Earned":
                StartRoulette();
                break;
        }
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        // Runs only between StartRoulette and RouletteStopped; the delta is in seconds, like the
        // roulette's delays.
        if (bEnterFrame && !PresidentIsSelected) RouletteStep(time.Delta);
    }
}
