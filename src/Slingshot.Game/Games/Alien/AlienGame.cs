using System.Globalization;
using Slingshot.Engine.Scene;
using Slingshot.Game.Data;
using Slingshot.Game.Data.Learning;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using Slingshot.Game.World;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Games.Alien;

/// <summary>
/// The main game screen. The level (presidents achieved in total + 1) is built in the shared physics
/// world; questions and throws alternate: a right answer turns the right president into a projectile
/// that the player drags and flings at the aliens while the wrong ones fall away as ghosts, a wrong
/// answer shows the right one saying the answer. When no alien is left the level-completed panel rates
/// the level. Three right answers in a row grant a special power for the next throw.
///
/// Timed steps are targets queued on the screen itself; each completion runs the step of its name
/// (<see cref="TargetStep"/>). The screen owns the world while it is shown, so the world's "PHYSICS-" reports
/// come here.
/// </summary>
public class AlienGame : GameScreen, IWorldScreen
{
    public const int kNumSpecialPowers = SpecialPowers.kNumSpecialPowers;
    /// <summary>Tutorial numbers above this are powers; their closing restarts nothing.</summary>
    private const int kLastObjectTutorial = 49;

    public BixPhysics? mcPhysics;
    public QuestionBox? mcQuestionBox;
    public BonusMeter? mcBonusMeter;
    public PresidentLauncher? mcLauncher;
    public AlienGameOpening? mcOpening;
    public LevelCompleted? mcLevelCompleted;
    public Button? mcButtonExit => exit.Button;
    public Popup? mcPopupExit => exit.Popup;
    public readonly President?[] aryPresidentChoices = new President?[QuestionBox.kNumChoices];
    public int CurrentProfile;
    public int NumPresidentsAchieved;
    public int NumQuestions, NumQuestionsCorrect;
    /// <summary>Box 1 to 4 of the right answer to the current question.</summary>
    public int iBoxCorrect;
    /// <summary>The question on show, read once from the generator's text.</summary>
    public QuestionRecord? CurrentQuestion;
    public AlienPhase Phase { get; private set; } = AlienPhase.Instructions;
    /// <summary>The question's banner is on the screen (from the question until the answer's sequence takes it away).</summary>
    public bool QuestionShowing;
    public bool LevelIsCompleted => Phase == AlienPhase.Completed;
    public bool ShowingExitPopup => exit.Showing;

    // The opening (instructions, countdown) lives in its own node; these read through to it.
    public AlienGameInstructions? mcInstructions => mcOpening?.mcInstructions;
    public bool ShowingInstructions => mcOpening?.ShowingInstructions ?? false;
    public float fInstructionAlpha => mcInstructions is null ? 0f : mcOpening?.CurrAlpha ?? 0f;
    public ReadySetGo? mcSet => mcOpening?.mcSet;
    /// <summary>The "The answer was ..." line and its Next button, while a wrong answer waits for the player.</summary>
    public AnswerWait? mcAnswerWait;
    private string? heldStep;
    /// <summary>The player's learning helpers, read as the level opens (all off without a coach).</summary>
    private LearningSettings learning = LearningSettings.Off;

    // The throw lives in its own node; these read through to it.
    public AimArrow? mcArrow => mcLauncher?.mcArrow;
    public BixSprite? mcSpecialPowersText => mcLauncher?.mcSpecialPowersText;
    public President? mcPresident => mcLauncher?.mcPresident;
    public bool PresidentActive => mcLauncher?.PresidentActive ?? false;
    public bool CanAimPresident => mcLauncher?.CanAimPresident ?? false;
    public bool AimingPresident => mcLauncher?.AimingPresident ?? false;

    private readonly AlienGameExit exit;

    public AlienGame() => exit = new AlienGameExit(this);

    private static float Conv(float pDesign) => global.Conv(pDesign);

    /// <summary>The level played: one more than the presidents earned so far.</summary>
    public int Level => NumPresidentsAchieved + 1;

    // ---- Opening ----

    public void UseWorld(BixPhysics pWorld) => (mcPhysics, pWorld.mcOwner) = (pWorld, this);

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        CurrentProfile = NumberText.ToShort(PassUp(Commands.GetCurrentProfile));
        NumPresidentsAchieved = NumberText.ToShort(PassUp(Commands.NumPresidentsAchievedTotal));

        mcBonusMeter = Create<BonusMeter>("AlienGame: mcBonusMeter");
        mcBonusMeter.Parent = this;
        mcBonusMeter.Set();
        AddChild(mcBonusMeter, Depth.BonusMeter, true);
        mcBonusMeter.SetXY(-global.LetterBoxWidth(), 0);
        mcBonusMeter.SetScale(1);

        mcLauncher = Create<PresidentLauncher>("AlienGame: Launcher");
        mcLauncher.Set(this, mcPhysics, Launched);
        AddChild(mcLauncher, 0, true);
        mcLauncher.SetXY(0, 0);

        mcOpening = Create<AlienGameOpening>("AlienGame: Opening");
        mcOpening.Set(this, mcPhysics);
        AddChild(mcOpening, 0, true);
        mcOpening.SetXY(0, 0);

        mcPhysics?.PlayerCanShoot(false);
        mcPhysics?.BuildLevel(Level);
        PassUp(Commands.ResetQuestions);
        StartLearning(pParent as ILearningHost);

        if (PassUp(Commands.ShowInstructionsAlienGame) == Commands.Yes) AddTarget("ShowInstructionsPopup,.6,linear", true);
        else mcOpening.TryToStart();
    }

    /// <summary>The opening is over: a tutorial card or "Ready, Set, Go" comes now.</summary>
    public void CountdownStarts() => Phase = AlienPhase.Countdown;

    /// <summary>The level counts as played; the player's switches say whether the aim is helped.</summary>
    private void StartLearning(ILearningHost? pHost)
    {
        PassUp(Commands.LevelStarted);
        if (pHost is null) return;
        learning = pHost.Coach.Settings();
        mcLauncher?.SetGuide(learning.ShowsPreview(pHost.Coach.Log.LevelsPlayed), learning.ShowsTrail);
    }

    // ---- Questions ----

    public void NextQuestion()
    {
        if (LevelIsCompleted) return;
        Phase = AlienPhase.Question;
        mcPhysics?.PlayerCanShoot(false);
        if (mcLauncher is not null) mcLauncher.CurrentSpecialPower = SpecialPowers.None;
        PlaySound("NewQuestion");
        QuestionShowing = true;
        exit.ShowButton();

        CurrentQuestion = QuestionRecord.Parse(PassUp(Commands.CreateQuestion));
        if (mcQuestionBox is null)
        {
            mcQuestionBox = Create<QuestionBox>("AlienGame: QuestionBox");
            mcQuestionBox.Set(this);
            AddChild(mcQuestionBox, Depth.QuestionBox, true);
            mcQuestionBox.SetXY(0, 0);
        }
        mcQuestionBox.ShowQuestion(CurrentQuestion, 1);

        ClearTarget();
        for (var i = 0; i < QuestionBox.kNumChoices; i++) AddTarget("BuildPresident-" + Text(i) + ",.2,linear", false);
        NumQuestions++;
    }

    /// <summary>"BuildPresident-" and a choice's index: the portrait of that choice of the current question bounces into its box.</summary>
    private void BuildPresident(int pIndex)
    {
        if (CurrentQuestion is not { } question) return;
        var index = Math.Clamp(pIndex, 0, QuestionBox.kNumChoices - 1);
        var id = question.Choices[index];
        var captions = question.ShowNames;
        if (aryPresidentChoices[index] is { } old) RemoveChild(old, true);

        var president = Create<President>("AlienGame: President");
        president.Set(this, id, false);
        AddChild(president, Depth.AnswerPresident, true);
        president.SetVisible(false, true);
        president.SetScale(president.ScaleToFitBox(Conv(204), Conv(184)));
        president.BounceTo(global.PresidentBoxX(index + 1), global.PresidentBoxY() + (captions ? Conv(8) : 0), false, 0.2f);
        aryPresidentChoices[index] = president;
    }

    /// <summary>The box's report: right or wrong, and the right box (the touched box and the right ID it also sends are not needed here).</summary>
    private void QuestionAnswered(string pCorrect, string pRight)
    {
        Phase = AlienPhase.Feedback;
        mcLauncher?.AnswerGiven();
        iBoxCorrect = NumberText.ToShort(pRight);
        PassUp(Commands.QuestionResult, pCorrect);
        if (pCorrect == Commands.Yes)
        {
            PlaySound("CorrectAnswer");
            NumQuestionsCorrect++;
            var right = Choice(iBoxCorrect);
            var x = right?.CurrX ?? global.X(50);
            var y = right?.CurrY ?? global.Y(50);
            mcPhysics?.StarShower(x, y, Conv(12), 0.5f);
            mcBonusMeter?.CorrectAnswer(x, y);
            AddTarget(AnswerChains.Right.First(0.4f), true);
        }
        else
        {
            PlaySound("IncorrectAnswer");
            mcBonusMeter?.IncorrectAnswer();
            AddTarget(AnswerChains.Wrong.First(0.5f), true);
        }
    }

    /// <summary>The boxes slide off to the side their position is on; the right one stays when a wrong answer is being shown.</summary>
    internal void HideBoxes(bool includingRight)
    {
        for (var n = 1; n <= QuestionBox.kNumChoices; n++)
        {
            if (includingRight) mcQuestionBox?.HideBox(n, n <= iBoxCorrect ? -1 : 1);
            else if (n != iBoxCorrect) mcQuestionBox?.HideBox(n, n > iBoxCorrect ? 1 : -1);
        }
    }

    internal void HideQuestion()
    {
        QuestionShowing = false;
        mcQuestionBox?.HideQuestion();
    }

    internal void CentreRightPresident()
    {
        mcQuestionBox?.MoveBoxToCenter(iBoxCorrect);
        if (Choice(iBoxCorrect) is not { } centred) return;
        centred.CancelMove();
        centred.MoveToCenter();
    }

    internal void SayAnswer()
    {
        PlaySound("ShowCorrectAnswer");
        if (Choice(iBoxCorrect) is { } speaker)
        {
            mcQuestionBox?.ShowAnswer(speaker.CurrX + speaker.MouthX() + Conv(7), speaker.CurrY + speaker.MouthY() - Conv(1.4f));
        }
    }

    /// <summary>With the player's "wait for me", the answer stays until the child moves on; false lets the chain go on by itself.</summary>
    internal bool WaitForReader()
    {
        if (!learning.WaitAfterWrong || CurrentQuestion is not { } question) return false;
        mcAnswerWait = Create<AnswerWait>("AlienGame: AnswerWait");
        mcAnswerWait.Set(this, PassUp(Commands.PresidentData, Text(question.Right), "name"), MoveOnAfterWait);
        AddChild(mcAnswerWait, Depth.AnswerWait, true);
        mcAnswerWait.SetXY(0, 0);
        return true;
    }

    internal void HoldStep(string pTarget) => heldStep = pTarget;

    private void MoveOnAfterWait()
    {
        if (mcAnswerWait is not null) RemoveChild(mcAnswerWait, true);
        mcAnswerWait = null;
        if (heldStep is { } step) AddTarget(step, true);
        heldStep = null;
    }

    internal void DropRightPresident()
    {
        PropelPresident(iBoxCorrect);
        mcQuestionBox?.HideBox(iBoxCorrect, iBoxCorrect <= 2 ? -1 : 1);
    }

    private President? Choice(int pBox) => pBox is >= 1 and <= QuestionBox.kNumChoices ? aryPresidentChoices[pBox - 1] : null;

    internal void QueuePropelWrongPresidents()
    {
        for (var n = 1; n <= QuestionBox.kNumChoices; n++)
        {
            if (n != iBoxCorrect) AddTarget("PresidentPropel-" + n + ",.1,linear", false);
        }
    }

    /// <summary>The president of box N leaves the screen and falls into the playfield as a ghost.</summary>
    private void PropelPresident(int pBox)
    {
        PlaySound("SmallWhoosh");
        mcQuestionBox?.Command(Commands.TargetCompleted, "PresidentPropel-" + pBox);
        if (Choice(pBox) is not { } president) return;
        aryPresidentChoices[pBox - 1] = null;
        president.CancelMove();
        president.ClearTarget();
        RemoveChild(president, false);
        president.SetZ(Depth.Ghost);
        mcPhysics?.ConvertSpriteToPhysics(president, true, true);
    }

    // ---- The right president ----

    private void Launched()
    {
        Phase = AlienPhase.InFlight;
        mcBonusMeter?.PresidentLaunched();
    }

    internal void ActivatePresident(int pBox)
    {
        if (Choice(pBox) is not { } president || mcLauncher is null) return;
        aryPresidentChoices[pBox - 1] = null;
        Phase = AlienPhase.Aiming;
        mcLauncher.Activate(president, NumPresidentsAchieved);
        AddTarget("MakePresidentClickable,.41,linear", true);
    }

    // ---- Level completed ----

    private void LevelComplete()
    {
        if (LevelIsCompleted) return;
        PlaySound("LevelCompleted");
        mcLauncher?.EndLevel();
        Phase = AlienPhase.Completed;
        exit.HideButton();
        mcPhysics?.StarFall(0.5f);
        mcLevelCompleted = Create<LevelCompleted>("AlienGame: LevelCompleted");
        mcLevelCompleted.Set(this, mcPhysics, Text(NumQuestionsCorrect) + "|" + Text(NumQuestions));
        AddChild(mcLevelCompleted, Depth.LevelCompleted, true);
        mcLevelCompleted.SetXY(0, 0);
        mcBonusMeter?.SetAlpha(0.5f);
    }

    // ---- Input ----

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (pType == Controls.TouchBack)
        {
            BackKey();
            return "";
        }
        mcLauncher?.Track(pType, pX, pY);

        if (mcInstructions is not null)
        {
            mcInstructions.TouchEvent(pTouchID, pType, pX, pY);
            return "";
        }
        if (ShowingExitPopup)
        {
            mcPopupExit?.TouchEvent(pTouchID, pType, pX, pY);
            return "";
        }
        if (QuestionShowing) mcQuestionBox?.TouchEvent(pTouchID, pType, pX, pY);
        mcAnswerWait?.TouchEvent(pTouchID, pType, pX, pY);
        mcLevelCompleted?.TouchEvent(pTouchID, pType, pX, pY);

        switch (pType)
        {
            case Controls.TouchBegan:
                // The exit button's touch area reaches the president when he stands in the last box: a press
                // on him is his, so a tap on him never asks to leave.
                exit.PressBegan = !LevelIsCompleted && exit.OnButton(pX, pY) && mcLauncher?.OnPresident(pX, pY) != true;
                mcLauncher?.StartAiming(pX, pY);
                break;
            case Controls.TouchMoved:
                if (AimingPresident) mcLauncher?.PointArrow(pX, pY);
                break;
            case Controls.TouchEnded:
                if (LevelIsCompleted) break;
                if (exit.PressBegan && exit.OnButton(pX, pY))
                {
                    ShowExitPopup();
                }
                else
                {
                    mcLauncher?.Release(pX, pY);
                }
                exit.PressBegan = false;
                break;
            case Controls.TouchCancelled:
                mcLauncher?.StopAiming();
                break;
        }
        return "";
    }

    private void BackKey()
    {
        if (mcInstructions is not null) exit.Leave();
        else if (ShowingExitPopup) exit.ClosePopup();
        else if (mcLevelCompleted is null) ShowExitPopup();
        else exit.Leave();
    }

    /// <summary>The exit question stops any aim in progress.</summary>
    private void ShowExitPopup()
    {
        if (mcPopupExit is not null) return;
        mcLauncher?.StopAiming();
        exit.ShowPopup();
    }

    // ---- Commands ----

    protected override string? ScreenCommand(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand.StartsWith(Commands.TutorialPopupClosedPrefix, StringComparison.Ordinal))
        {
            var number = NumberText.ToShort(pCommand[Commands.TutorialPopupClosedPrefix.Length..]);
            if (number <= kLastObjectTutorial) mcOpening?.StartReadySetGo();
            return "";
        }
        switch (pCommand)
        {
            case Commands.QuestionAnswered:
                QuestionAnswered(pParam1, pParam3);
                return "";
            case Commands.SpecialPower:
                mcLauncher?.GrantPower();
                return "";
            case BixPhysics.kLevelBuildCompleted:
                mcOpening?.LevelBuilt();
                return "";
            case BixPhysics.kLevelComplete:
                LevelComplete();
                return "";
            case BixPhysics.kNoWinAchieved:
                NextQuestion();
                return "";
            default:
                return exit.Command(pCommand) ? "" : null;
        }
    }

    /// <summary>The timed steps, by the name of the target that completed.</summary>
    protected override void TargetStep(string pName)
    {
        const string propel = "PresidentPropel-";
        if (pName.StartsWith("BuildPresident-", StringComparison.Ordinal))
        {
            BuildPresident(NumberText.ToShort(pName["BuildPresident-".Length..]));
            return;
        }
        if (pName.StartsWith(propel, StringComparison.Ordinal))
        {
            PropelPresident(NumberText.ToShort(pName[propel.Length..]));
            return;
        }
        if (AnswerChains.Right.Run(this, pName) || AnswerChains.Wrong.Run(this, pName)) return;
        switch (pName)
        {
            case "ShowInstructionsPopup":
                mcOpening?.ShowInstructions();
                break;
            case "MakePresidentClickable":
                mcLauncher?.MakeClickable();
                break;
        }
    }
}
