using System.Globalization;
using Slingshot.Engine.Scene;
using Slingshot.Game.Data;
using Slingshot.Game.Data.Learning;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using Slingshot.Game.World;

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
public class AlienGame : GameScreen
{
    public const int kNumSpecialPowers = SpecialPowers.kNumSpecialPowers;
    /// <summary>Depth of presidents that fall away as ghosts.</summary>
    private const int kGhostDepth = 170;
    /// <summary>Tutorial numbers above this are powers; their closing restarts nothing.</summary>
    private const int kLastObjectTutorial = 49;

    public BixPhysics? mcPhysics;
    public QuestionBox? mcQuestionBox;
    public BonusMeter? mcBonusMeter;
    public PresidentLauncher? mcLauncher;
    public AlienGameInstructions? mcInstructions;
    public LevelCompleted? mcLevelCompleted;
    public Button? mcButtonExit => exit.Button;
    public Popup? mcPopupExit => exit.Popup;
    public ReadySetGo? mcReady, mcSet, mcGo;
    public readonly President?[] aryPresidentChoices = new President?[QuestionBox.kNumChoices];
    public int CurrentProfile;
    public int NumPresidentsAchieved;
    public int NumQuestions, NumQuestionsCorrect;
    /// <summary>Box 1 to 4 of the right answer to the current question.</summary>
    public int iBoxCorrect;
    /// <summary>The question on show, read once from the generator's text.</summary>
    public QuestionRecord? CurrentQuestion;
    public AlienPhase Phase { get; private set; } = AlienPhase.Instructions;
    public bool LevelBuildCompleted, ShowingInstructions;
    /// <summary>The question's banner is on the screen (from the question until the answer's sequence takes it away).</summary>
    public bool QuestionShowing;
    public bool LevelIsCompleted => Phase == AlienPhase.Completed;
    public bool ShowingExitPopup => exit.Showing;
    public float fInstructionAlpha;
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

    private static string Text(int pValue) => pValue.ToString(CultureInfo.InvariantCulture);

    private static string N(float pValue) => SuperGlobal.FloatToText(pValue);

    /// <summary>The level played: one more than the presidents earned so far.</summary>
    public int Level => NumPresidentsAchieved + 1;

    // ---- Opening ----

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        mcPhysics = pPhysics as BixPhysics;
        if (mcPhysics is not null) mcPhysics.mcOwner = this;
        CurrentProfile = SuperGlobal.ToShort(PassUp(Commands.GetCurrentProfile));
        NumPresidentsAchieved = SuperGlobal.ToShort(PassUp(Commands.NumPresidentsAchievedTotal));

        mcBonusMeter = Create<BonusMeter>("AlienGame: mcBonusMeter");
        mcBonusMeter.Parent = this;
        mcBonusMeter.Set();
        AddChild(mcBonusMeter, 50, true);
        mcBonusMeter.SetXY(-global.LetterBoxWidth(), 0);
        mcBonusMeter.SetScale(1);

        mcLauncher = Create<PresidentLauncher>("AlienGame: Launcher");
        mcLauncher.Set(this, mcPhysics, Launched);
        AddChild(mcLauncher, 0, true);
        mcLauncher.SetXY(0, 0);

        mcPhysics?.PlayerCanShoot(false);
        mcPhysics?.BuildLevel(Level);
        PassUp(Commands.ResetQuestions);
        StartLearning(pParent as ILearningHost);

        if (PassUp(Commands.ShowInstructionsAlienGame) == Commands.Yes) AddTarget("ShowInstructionsPopup,.6,linear", true);
        else TryToStart();
    }

    /// <summary>The level counts as played; the player's switches say whether the aim is helped.</summary>
    private void StartLearning(ILearningHost? pHost)
    {
        PassUp(Commands.LevelStarted);
        if (pHost is null) return;
        learning = pHost.Coach.Settings();
        mcLauncher?.SetGuide(learning.ShowsPreview(pHost.Coach.Log.LevelsPlayed), learning.ShowsTrail);
    }

    private void ShowInstructions()
    {
        mcInstructions = Create<AlienGameInstructions>("AlienGame: Instructions");
        mcInstructions.Set(this, mcPhysics);
        AddChild(mcInstructions, 150, true);
        mcInstructions.SetXY(0, 0);
        ShowingInstructions = true;
        fInstructionAlpha = 0;
        mcInstructions.SetAlpha(0);
    }

    /// <summary>Starts once the level is built and no instructions are in the way; at most once.</summary>
    private void TryToStart()
    {
        PlaySound(SoundNames.Crowd, "On");
        if (Phase != AlienPhase.Instructions || mcInstructions is not null || !LevelBuildCompleted) return;
        Phase = AlienPhase.Countdown;
        PlaySound(SoundNames.Crowd, "On");
        if (ShowObjectTutorial()) return;
        StartReadySetGo();
    }

    /// <summary>The first special object of the level the player has not met yet gets its card.</summary>
    private bool ShowObjectTutorial()
    {
        var types = mcPhysics?.ObjectTypesOnScreen() ?? "";
        for (var i = 1; i <= SuperGlobal.ListSize(types); i++)
        {
            var type = SuperGlobal.GetFromList(types, i);
            if (PassUp(Commands.CheckThenSet, "Tutorial" + type) != Commands.No) continue;
            mcPhysics?.StarShower(global.X(50), global.Y(50), Conv(12), 0.65f);
            PassUp(Commands.ShowTutorialPopup, type);
            return true;
        }
        return false;
    }

    // ---- Ready, set, go ----

    private void StartReadySetGo() => mcReady = DropWord(ReadySetGo.kReady, "AlienGame: Ready", 150);

    private ReadySetGo DropWord(int pType, string pName, float pZ)
    {
        var word = Create<ReadySetGo>(pName);
        word.Set(this, pType);
        AddChild(word, pZ, true);
        word.SetHeight(Conv(10), true);
        word.Go();
        return word;
    }

    /// <summary>A dropped word leaves the screen and falls into the playfield as a body.</summary>
    private void WordToPhysics(ReadySetGo? pWord)
    {
        if (pWord is null || pWord.IsDestroyed) return;
        RemoveChild(pWord, false);
        mcPhysics?.ConvertSpriteToPhysics(pWord, true, false);
    }

    private void WordDropped(int pType)
    {
        switch (pType)
        {
            case ReadySetGo.kReady:
                WordToPhysics(mcReady);
                mcSet = DropWord(ReadySetGo.kSet, "AlienGame: Set", 152);
                break;
            case ReadySetGo.kSet:
                PlaySound(SoundNames.Crowd, "Off");
                WordToPhysics(mcSet);
                mcGo = DropWord(ReadySetGo.kGo, "AlienGame: Go", 154);
                break;
            case ReadySetGo.kGo:
                WordToPhysics(mcGo);
                NextQuestion();
                break;
        }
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
            AddChild(mcQuestionBox, 160, true);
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
        AddChild(president, 166, true);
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
        iBoxCorrect = SuperGlobal.ToShort(pRight);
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
            AddTarget(RightAnswerSteps.First(0.4f), true);
        }
        else
        {
            PlaySound("IncorrectAnswer");
            mcBonusMeter?.IncorrectAnswer();
            AddTarget(WrongAnswerSteps.First(0.5f), true);
        }
    }

    /// <summary>After a right answer: the wrong presidents fall away, the boxes slide off, the question goes, the right president comes down.</summary>
    private static readonly AnswerSteps RightAnswerSteps = new("RightAnswer",
    [
        new(g => g.QueuePropelWrongPresidents(), 0.1f, false),
        new(g => g.HideBoxes(includingRight: true), 0.1f, true),
        new(g => g.HideQuestion(), 0.1f, true),
        new(g => g.ActivatePresident(g.iBoxCorrect), 0f, false),
    ]);

    /// <summary>After a wrong answer: the wrong presidents fall away, the right one comes to the centre and says the answer, then goes too.</summary>
    private static readonly AnswerSteps WrongAnswerSteps = new("WrongAnswer",
    [
        new(g => g.QueuePropelWrongPresidents(), 0.2f, false),
        new(g => g.HideBoxes(includingRight: false), 0.2f, true),
        new(g => g.CentreRightPresident(), 0.6f, true),
        new(g => g.SayAnswer(), 4f, true, g => g.WaitForReader()),
        new(g => g.mcQuestionBox?.HideAnswer(), 0.1f, true),
        new(g => g.DropRightPresident(), 0.1f, true),
        new(g => g.HideQuestion(), 0.25f, true),
        new(g => g.NextQuestion(), 0f, false),
    ]);

    /// <summary>The boxes slide off to the side their position is on; the right one stays when a wrong answer is being shown.</summary>
    private void HideBoxes(bool includingRight)
    {
        for (var n = 1; n <= QuestionBox.kNumChoices; n++)
        {
            if (includingRight) mcQuestionBox?.HideBox(n, n <= iBoxCorrect ? -1 : 1);
            else if (n != iBoxCorrect) mcQuestionBox?.HideBox(n, n > iBoxCorrect ? 1 : -1);
        }
    }

    private void HideQuestion()
    {
        QuestionShowing = false;
        mcQuestionBox?.HideQuestion();
    }

    private void CentreRightPresident()
    {
        mcQuestionBox?.MoveBoxToCenter(iBoxCorrect);
        if (Choice(iBoxCorrect) is not { } centred) return;
        centred.CancelMove();
        centred.MoveToCenter();
    }

    private void SayAnswer()
    {
        PlaySound("ShowCorrectAnswer");
        if (Choice(iBoxCorrect) is { } speaker)
        {
            mcQuestionBox?.ShowAnswer(speaker.CurrX + speaker.MouthX() + Conv(7), speaker.CurrY + speaker.MouthY() - Conv(1.4f));
        }
    }

    /// <summary>With the player's "wait for me", the answer stays until the child moves on; false lets the chain go on by itself.</summary>
    private bool WaitForReader()
    {
        if (!learning.WaitAfterWrong || CurrentQuestion is not { } question) return false;
        mcAnswerWait = Create<AnswerWait>("AlienGame: AnswerWait");
        mcAnswerWait.Set(this, PassUp(Commands.PresidentData, Text(question.Right), "name"), MoveOnAfterWait);
        AddChild(mcAnswerWait, 165, true);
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

    private void DropRightPresident()
    {
        PropelPresident(iBoxCorrect);
        mcQuestionBox?.HideBox(iBoxCorrect, iBoxCorrect <= 2 ? -1 : 1);
    }

    private President? Choice(int pBox) => pBox is >= 1 and <= QuestionBox.kNumChoices ? aryPresidentChoices[pBox - 1] : null;

    private void QueuePropelWrongPresidents()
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
        president.SetZ(kGhostDepth);
        mcPhysics?.ConvertSpriteToPhysics(president, true, true);
    }

    // ---- The right president ----

    private void Launched()
    {
        Phase = AlienPhase.InFlight;
        mcBonusMeter?.PresidentLaunched();
    }

    private void ActivatePresident(int pBox)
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
        AddChild(mcLevelCompleted, 170, true);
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
            var number = SuperGlobal.ToShort(pCommand[Commands.TutorialPopupClosedPrefix.Length..]);
            if (number <= kLastObjectTutorial) StartReadySetGo();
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
            case Commands.ReadySetGoDrop:
                WordDropped(SuperGlobal.ToShort(pParam1));
                return "";
            case Commands.HideInstructionsPopup:
                ShowingInstructions = false;
                return "";
            case BixPhysics.kLevelBuildCompleted:
                LevelBuildCompleted = true;
                TryToStart();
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
            BuildPresident(SuperGlobal.ToShort(pName["BuildPresident-".Length..]));
            return;
        }
        if (pName.StartsWith(propel, StringComparison.Ordinal))
        {
            PropelPresident(SuperGlobal.ToShort(pName[propel.Length..]));
            return;
        }
        if (RightAnswerSteps.Run(this, pName) || WrongAnswerSteps.Run(this, pName)) return;
        switch (pName)
        {
            case "ShowInstructionsPopup":
                ShowInstructions();
                break;
            case "MakePresidentClickable":
                mcLauncher?.MakeClickable();
                break;
        }
    }

    // ---- Frame step: the instructions fade in and out at 2 alpha a second ----

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        if (mcInstructions is not { } instructions) return;
        if (ShowingInstructions)
        {
            if (fInstructionAlpha >= 1) return;
            fInstructionAlpha = MathF.Min(1, fInstructionAlpha + 2 * time.Delta);
            instructions.SetAlpha(fInstructionAlpha);
            return;
        }
        fInstructionAlpha -= 2 * time.Delta;
        if (fInstructionAlpha < 0)
        {
            RemoveChild(instructions, true);
            mcInstructions = null;
            TryToStart();
            return;
        }
        instructions.SetAlpha(fInstructionAlpha);
    }
}
