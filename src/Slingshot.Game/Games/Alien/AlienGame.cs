using System.Globalization;
using Slingshot.Engine.Scene;
using Slingshot.Game.Data;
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
    /// <summary>Design pixels of drag that give the full launch speed.</summary>
    public const float kMaxDistanceDesign = 480f;
    /// <summary>Launch speed at the full drag.</summary>
    public const float kMaxSpeed = 150f;
    public const int kNumSpecialPowers = SpecialPowers.kNumSpecialPowers;
    /// <summary>Depth of a launched president in the world.</summary>
    private const int kLaunchDepth = 158;
    /// <summary>Depth of presidents that fall away as ghosts.</summary>
    private const int kGhostDepth = 170;
    /// <summary>Tutorial numbers above this are powers; their closing restarts nothing.</summary>
    private const int kLastObjectTutorial = 49;

    public BixPhysics? mcPhysics;
    public QuestionBox? mcQuestionBox;
    public BonusMeter? mcBonusMeter;
    public AimArrow? mcArrow;
    public AlienGameInstructions? mcInstructions;
    public LevelCompleted? mcLevelCompleted;
    public Button? mcButtonExit => exit.Button;
    public Popup? mcPopupExit => exit.Popup;
    public ReadySetGo? mcReady, mcSet, mcGo;
    public BixSprite? mcSpecialPowersText;
    public readonly President?[] aryPresidentChoices = new President?[QuestionBox.kNumChoices];
    public President? mcPresident, mcPresident2, mcPresident3;
    public int CurrentProfile;
    public int NumPresidentsAchieved;
    public int NumQuestions, NumQuestionsCorrect;
    /// <summary>Box 1 to 4 of the right answer to the current question.</summary>
    public int iBoxCorrect;
    /// <summary>The question on show, read once from the generator's text.</summary>
    public QuestionRecord? CurrentQuestion;
    public int CurrentSpecialPower;
    /// <summary>Game pixels: <see cref="kMaxDistanceDesign"/> at this screen's scale.</summary>
    public float kMaxDistance;
    public bool GameStarted1, LevelBuildCompleted, ShowingInstructions, QuestionShowing;
    public bool PresidentActive, CanAimPresident, AimingPresident, LevelIsCompleted;
    public bool ShowingExitPopup => exit.Showing;
    public float fInstructionAlpha;
    /// <summary>A finger is down, and where it last was: a press made just before the president became
    /// aimable starts the drag as soon as it is.</summary>
    public bool bTouchHeld;
    public float fTouchX, fTouchY;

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
        kMaxDistance = Conv(kMaxDistanceDesign);

        mcBonusMeter = Create<BonusMeter>("AlienGame: mcBonusMeter");
        mcBonusMeter.Parent = this;
        mcBonusMeter.Set();
        AddChild(mcBonusMeter, 50, true);
        mcBonusMeter.SetXY(-global.LetterBoxWidth(), 0);
        mcBonusMeter.SetScale(1);

        mcPhysics?.PlayerCanShoot(false);
        mcPhysics?.BuildLevel(Level);
        PassUp(Commands.ResetQuestions);

        if (PassUp(Commands.ShowInstructionsAlienGame) == Commands.Yes) AddTarget("ShowInstructionsPopup,.6,linear", true);
        else TryToStart();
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
        if (GameStarted1 || mcInstructions is not null || !LevelBuildCompleted) return;
        GameStarted1 = true;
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
        mcPhysics?.PlayerCanShoot(false);
        CurrentSpecialPower = SpecialPowers.None;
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
        iBoxCorrect = SuperGlobal.ToShort(pRight);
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
        new(g => g.SayAnswer(), 4f, true),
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

    /// <summary>The right president shrinks to projectile size (smaller as the collection grows) and moves down.</summary>
    private void ActivatePresident(int pBox)
    {
        if (Choice(pBox) is not { } president) return;
        aryPresidentChoices[pBox - 1] = null;
        PresidentActive = true;
        mcPresident = president;
        president.CancelMove();
        var scale = president.ScaleToFitBox(Conv(70), Conv(70)) * ProjectileSizeFactor(NumPresidentsAchieved);
        president.AddTarget("MovePresidentToPosition,.25,linear,," + N(president.CurrX) + "," + N(global.Y(6)) + "," + N(scale) + "," + N(scale), true);
        AddTarget("MakePresidentClickable,.41,linear", true);
    }

    /// <summary>1 at first, 90 % at 16 presidents, never below 70 %.</summary>
    public static float ProjectileSizeFactor(int pPresidentsAchieved) => MathF.Max(0.7f, 1f - pPresidentsAchieved / 160f);

    private void MakePresidentClickable()
    {
        if (!PresidentActive || mcPresident is not { } president) return;
        if (mcArrow is null)
        {
            mcArrow = Create<AimArrow>("AlienGame: AimArrow");
            mcArrow.Set();
            AddChild(mcArrow, 20, true);
            mcArrow.SetXY(0, 0);
        }
        mcArrow.SetVisible(false, true);
        mcArrow.SetXY(president.CurrX, president.CurrY);
        CanAimPresident = true;

        switch (CurrentSpecialPower)
        {
            case SpecialPowers.AlienInfection:
                president.Infect();
                break;
            case SpecialPowers.ZeroGravity:
                mcPhysics?.SetGravityY(0);
                break;
            case SpecialPowers.TriplePresident:
                mcPresident2 = Clone(president, -1);
                mcPresident3 = Clone(president, 1);
                break;
        }
        mcPhysics?.PlayerCanShoot(true);
        // A finger that went down while the president was still moving starts the drag now.
        if (bTouchHeld) StartAiming(fTouchX, fTouchY);
    }

    /// <summary>A copy of the president that moves 32 design pixels to one side and 32 down.</summary>
    private President Clone(President pPresident, int pSide)
    {
        var clone = Create<President>("AlienGame: President clone");
        clone.Set(this, pPresident.PresidentIDReal, false);
        AddChild(clone, pPresident.PresidentID + 20, true);
        clone.SetScale(pPresident.CurrScale);
        clone.SetXYRot(pPresident.CurrX, pPresident.CurrY, pPresident.CurrRot);
        clone.MoveTo(pPresident.CurrX + pSide * Conv(32), pPresident.CurrY - Conv(32));
        return clone;
    }

    // ---- Aiming and launching ----

    private void StartAiming(float pX, float pY)
    {
        if (!PresidentActive || LevelIsCompleted || !CanAimPresident || mcArrow is null) return;
        AimingPresident = true;
        PointArrow(pX, pY);
        mcArrow.Show();
    }

    private void PointArrow(float pX, float pY)
    {
        if (mcPresident is { } president) mcArrow?.PointAt(president.CurrX, president.CurrY, pX, pY, kMaxDistance);
    }

    /// <summary>The speed of a launch: proportional to the drag, full at <see cref="kMaxDistance"/>.</summary>
    public float LaunchSpeed(float pDistance) => MathF.Min(pDistance, kMaxDistance) / kMaxDistance * kMaxSpeed;

    private void Launch(float pX, float pY)
    {
        if (mcPresident is not { } president) return;
        var angle = SuperGlobal.ComputeAngle(president.CurrX, president.CurrY, pX, pY);
        var speed = LaunchSpeed(SuperGlobal.ComputeDistance(president.CurrX, president.CurrY, pX, pY));
        CanAimPresident = false;
        PlaySound("LaunchPresident");
        mcBonusMeter?.PresidentLaunched();
        mcArrow?.FadeFull();
        PresidentActive = false;
        var invincible = CurrentSpecialPower == SpecialPowers.Invincible;
        if (invincible) president.StarTrail = true;
        LaunchOne(president, angle, speed, invincible);
        foreach (var clone in new[] { mcPresident2, mcPresident3 })
        {
            if (clone is null || clone.IsDestroyed) continue;
            clone.ClearMove();
            LaunchOne(clone, angle, speed, false);
        }
        mcPresident = mcPresident2 = mcPresident3 = null;
        mcPhysics?.CheckForWin();
    }

    private void LaunchOne(President pPresident, float pAngle, float pSpeed, bool pSensor)
    {
        pPresident.ClearTarget();
        RemoveChild(pPresident, false);
        mcPhysics?.LaunchPresident(pPresident, pAngle, pSpeed, pSensor, kLaunchDepth);
    }

    // ---- Special powers ----

    private void SpecialPower()
    {
        var power = (int)SuperGlobal.RandomNumber(1, kNumSpecialPowers, true);
        CurrentSpecialPower = power;
        PlaySound("SpecialPower");
        if (PassUp(Commands.CheckThenSet, "Power" + Text(power)) == Commands.No)
        {
            mcPhysics?.StarShower(global.X(50), global.Y(50), Conv(12), 0.65f);
            PassUp(Commands.ShowTutorialPopup, Text(power + SpecialPowers.kTutorialOffset));
            return;
        }
        ShowPowerTitle(power);
    }

    /// <summary>The power's title spins in, wobbles twice and spins away: 4.3 s.</summary>
    private void ShowPowerTitle(int pPower)
    {
        if (mcSpecialPowersText is not null) RemoveChild(mcSpecialPowersText, true);
        var title = Create<BixSprite>("AlienGame: SpecialPowersText");
        title.ScaleFactor = global.ResScaleFactor(false, true);
        title.Set(SpecialPowers.TitlePicture(pPower) + global.ResPostfix(false, true));
        AddChild(title, 162, true);
        var ss = global.ScreenScale();
        title.SetScale(0.4f * ss);
        title.SetXYRot(global.X(50), global.Y(50), -360);
        title.SetAlpha(0);
        title.AddTarget("Pause,.4,linear", true);
        title.AddTarget("Grow,1.3,linear,,,," + N(1.2f * ss) + "," + N(1.2f * ss) + ",0,1", false);
        for (var i = 0; i < 2; i++)
        {
            title.AddTarget("Shrink,.4,easeinout,,,," + N(0.8f * ss) + "," + N(0.8f * ss) + ",5", false);
            title.AddTarget("Grow,.4,easeinout,,,," + N(1.2f * ss) + "," + N(1.2f * ss) + ",-5", false);
        }
        title.AddTarget("DestroySpecialPowersText,1,linear,,,," + N(0.1f * ss) + "," + N(0.1f * ss) + ",360,0", false);
        mcSpecialPowersText = title;
    }

    // ---- Level completed ----

    private void LevelComplete()
    {
        if (LevelIsCompleted) return;
        PlaySound("LevelCompleted");
        mcArrow?.SetVisible(false, true);
        AimingPresident = false;
        CurrentSpecialPower = SpecialPowers.None;
        LevelIsCompleted = true;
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
        bTouchHeld = pType is Controls.TouchBegan or Controls.TouchMoved;
        fTouchX = pX;
        fTouchY = pY;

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
        mcLevelCompleted?.TouchEvent(pTouchID, pType, pX, pY);

        switch (pType)
        {
            case Controls.TouchBegan:
                exit.PressBegan = !LevelIsCompleted && exit.OnButton(pX, pY);
                StartAiming(pX, pY);
                break;
            case Controls.TouchMoved:
                if (AimingPresident) PointArrow(pX, pY);
                break;
            case Controls.TouchEnded:
                if (LevelIsCompleted) break;
                if (exit.PressBegan && exit.OnButton(pX, pY))
                {
                    ShowExitPopup();
                }
                else if (AimingPresident)
                {
                    PointArrow(pX, pY);
                    AimingPresident = false;
                    Launch(pX, pY);
                }
                exit.PressBegan = false;
                break;
            case Controls.TouchCancelled:
                AimingPresident = false;
                mcArrow?.SetVisible(false, true);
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
        AimingPresident = false;
        mcArrow?.SetVisible(false, true);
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
                SpecialPower();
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
                MakePresidentClickable();
                break;
            case "DestroySpecialPowersText":
                if (mcSpecialPowersText is not null) RemoveChild(mcSpecialPowersText, true);
                mcSpecialPowersText = null;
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
