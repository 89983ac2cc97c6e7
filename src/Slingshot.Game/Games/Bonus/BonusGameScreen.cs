using System.Globalization;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using Slingshot.Game.World;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Games.Bonus;

/// <summary>
/// What the two bonus games share: the instructions overlay (first play, until "Don't Show Again"), the
/// difficulty choice, the ready-set-go signs that fall through the physics world, the exit button and its
/// popup, the back key, and the result box. A game deals its portraits in <see cref="StartGame"/>, plays
/// from <see cref="PlayStart"/> and ends with <see cref="GameOver"/>.
///
/// <see cref="Phase"/>: instructions (optional) → difficulty choice → dealing → count-in → play → over.
/// Timed steps are targets: the build steps run on the exit button (used as a timer), the dealing,
/// ready-set-go and sounds on the screen itself; each completion comes back by name to <see cref="TargetStep"/>.
/// </summary>
public abstract class BonusGameScreen : GameScreen, IWorldScreen
{
    public const int kEasy = OrderUpRules.kEasy;
    public const int kMedium = OrderUpRules.kMedium;
    public const int kHard = OrderUpRules.kHard;
    private const string kShowPresident = "ShowPresident-";

    public BixPhysics? mcPhysics;
    public BixText? lblPresidentName, lblTitle, lblDifficultyGame, lblScoreLabel, lblScore, lblScoreBestLabel, lblScoreBest;
    public BonusGameInstructions? mcInstructions;
    public Popup? mcPopupDifficulty;
    public BonusGameResults? mcLevelCompleted;
    public int kHighestPresidentID;
    /// <summary>1 Easy, 2 Medium, 3 Hard; 0 before the choice.</summary>
    public int iDifficulty;
    /// <summary>The stored best for this difficulty when the game started; −1 for none.</summary>
    public int iCurrentHighScore = -1;
    public BonusPhase Phase;
    /// <summary>The current touch began on the exit button.</summary>
    public bool ClickedExitBegan;
    public float fInstructionAlpha;
    public bool bProcessFadeUpInstructions, bProcessFadeInstructions;

    private BonusGameExit? exit;
    /// <summary>The game width this screen's game-pixel values are measured in.</summary>

    private BonusGameSigns? signs;

    public BonusGameExit oExit => exit ??= new BonusGameExit(this);
    public BonusGameSigns oSigns => signs ??= new BonusGameSigns(this);
    public Button? mcButtonExit => oExit.Button;
    public Popup? mcPopupExit => oExit.Popup;
    public bool ShowingExitPopup => oExit.Showing;
    public bool ShowingInstructions => Phase == BonusPhase.Instructions;
    public bool ShowingDifficultyPopup => Phase == BonusPhase.Difficulty;
    public bool PlayStarted => Phase == BonusPhase.Playing;
    public bool IsGameOver => Phase == BonusPhase.Over;

    protected static float Conv(float pDesign) => global.Conv(pDesign);

    protected static int RandomInt(int pLow, int pHigh) => (int)SuperGlobal.RandomNumber(pLow, pHigh, true);

    protected static float Random(float pLow, float pHigh) => SuperGlobal.RandomNumber(pLow, pHigh, false);

    public static string DifficultyName(int pDifficulty) => pDifficulty switch { kEasy => "Easy", kMedium => "Medium", _ => "Hard" };

    /// <summary>This screen's display name, opened afresh by "Play Again".</summary>
    protected abstract string ScreenName { get; }
    protected abstract string GameTitle { get; }
    /// <summary>The exit button's depth.</summary>
    protected abstract float ExitZ { get; }
    /// <summary>The depth of the score and best labels.</summary>
    protected abstract float TopRowZ { get; }
    protected abstract string ShowInstructionsCommand { get; }
    protected abstract BonusGameInstructions CreateInstructions();
    /// <summary>Where the top row stands: "Score:", the score's offset from it, "Best:", the best's offset from that.</summary>
    protected abstract (float ScoreX, float ScoreDx, float BestX, float BestDx) TopRowPlaces();
    /// <summary>Deals the portraits (one "ShowPresident-" ID target each) and builds the top row.</summary>
    protected abstract void StartGame();
    protected abstract void ShowPresident(int pID);
    /// <summary>Play begins once the "Go" sign has fallen out of the world.</summary>
    protected abstract void PlayStart();
    /// <summary>A touch while play may run (no overlay, popup or result box up); the exit button is handled already.</summary>
    protected abstract void PlayTouch(int pType, float pX, float pY);
    /// <summary>Stops the game's own play, submits its best and answers what the result box shows.</summary>
    protected abstract BonusGameResult Finish();

    // ---- Opening ----

    public void UseWorld(BixPhysics pWorld) => (mcPhysics, pWorld.mcOwner) = (pWorld, this);

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        kHighestPresidentID = NumberText.ToShort(PassUp(Commands.HighestPresidentID));

        oExit.BuildButton(ExitZ);

        lblPresidentName = Label("", "center", global.X(50), global.Y(100) - Conv(30), 0.5f, 130, 50);
        lblPresidentName.SetColor(0.9686f, 0.58f, 0.1137f);
        lblPresidentName.SetVisible(false, true);

        if (PassUp(ShowInstructionsCommand) == Commands.Yes) ShowInstructions();
        else ShowDifficultyPopup();
    }

    /// <summary>An Impact label with a drop shadow; pScale is in multiples of the screen scale.</summary>
    protected BixText Label(string pText, string pAlignX, float pX, float pY, float pScale, float pZ, int pMaxCharacters = 20)
    {
        var label = Create<BixText>("BonusGame: Label");
        label.DropShadow(true);
        label.Set(this, global.FontMain(), pText, pAlignX, "center", pMaxCharacters);
        AddChild(label, pZ, true);
        label.SetScale(pScale * global.ScreenScale());
        label.SetXY(pX, pY);
        return label;
    }

    /// <summary>"Score:" and the score at the top left, "Best:" and the best at the top right.</summary>
    protected void BuildTopRow(string pScoreAlign, string pScore, string pBest)
    {
        lblScoreLabel = Label("Score:", "center", 0, 0, 0.4f, TopRowZ);
        lblScoreLabel.SetColor(0.996f, 0.996f, 0.4823f);
        lblScore = Label(pScore, pScoreAlign, 0, 0, 0.4f, TopRowZ);
        lblScoreBestLabel = Label("Best:", "center", 0, 0, 0.4f, TopRowZ);
        lblScoreBestLabel.SetColor(0.996f, 0.996f, 0.4823f);
        lblScoreBest = Label(pBest, "center", 0, 0, 0.4f, TopRowZ);
        PlaceTopRow();
    }

    private void PlaceTopRow()
    {
        var y = global.Y(100) - Conv(28);
        var (scoreX, scoreDx, bestX, bestDx) = TopRowPlaces();
        lblScoreLabel?.SetXY(scoreX, y);
        lblScore?.SetXY(scoreX + scoreDx, y);
        lblScoreBestLabel?.SetXY(bestX, y);
        lblScoreBest?.SetXY(bestX + bestDx, y);
    }

    private void PlaceTitle() => lblTitle?.SetXY(Conv(10) - global.LetterBoxWidth(), Conv(23));

    // ---- Instructions and the difficulty choice ----

    private void ShowInstructions()
    {
        mcInstructions = CreateInstructions();
        mcInstructions.Set(this);
        AddChild(mcInstructions, Depth.BonusInstructions, true);
        mcInstructions.SetXY(0, 0);
        fInstructionAlpha = 0;
        mcInstructions.SetAlpha(0);
        Phase = BonusPhase.Instructions;
        bProcessFadeUpInstructions = true;
    }

    private void HideInstructions()
    {
        if (!ShowingInstructions || bProcessFadeInstructions) return;
        bProcessFadeUpInstructions = false;
        bProcessFadeInstructions = true;
    }

    /// <summary>The overlay fades at 2 alpha a second; gone, it gives way to the difficulty choice.</summary>
    private void FadeInstructions(float pDelta)
    {
        if (mcInstructions is not { } overlay) return;
        if (bProcessFadeUpInstructions)
        {
            fInstructionAlpha = MathF.Min(1, fInstructionAlpha + 2 * pDelta);
            overlay.SetAlpha(fInstructionAlpha);
            if (fInstructionAlpha >= 1) bProcessFadeUpInstructions = false;
        }
        else if (bProcessFadeInstructions)
        {
            fInstructionAlpha = MathF.Max(0, fInstructionAlpha - 2 * pDelta);
            overlay.SetAlpha(fInstructionAlpha);
            if (fInstructionAlpha > 0) return;
            RemoveChild(overlay, true);
            mcInstructions = null;
            bProcessFadeInstructions = false;
            ShowDifficultyPopup();
        }
    }

    private void ShowDifficultyPopup()
    {
        mcPopupDifficulty = Create<Popup>("BonusGame: mcPopupDifficulty");
        mcPopupDifficulty.Set(this, "Easy|Med|Hard", true);
        AddChild(mcPopupDifficulty, Depth.BonusPopup, true);
        mcPopupDifficulty.Delegate = this;
        mcPopupDifficulty.AddSpeech("Select the difficulty level.");
        mcPopupDifficulty.SetXY(global.X(50), global.Y(50));
        Phase = BonusPhase.Difficulty;
        foreach (var step in new[] { "BuildTitle", "BuildDifficulty", "BuildReady", "BuildSet", "BuildGo" }) mcButtonExit?.AddTarget(step + ",.01,linear", false);
    }

    private void DifficultyChosen(int pDifficulty)
    {
        if (iDifficulty != 0) return;
        iDifficulty = pDifficulty;
        lblDifficultyGame?.SetText(DifficultyName(pDifficulty));
        PlaySound(SoundNames.Crowd, "On");
        mcPopupDifficulty?.Close();
    }

    // ---- Ready, set, go ----

    /// <summary>The deal is on screen: the signs drop through the world, and their sounds follow at 0.5, 1.6 and 2.6 s.</summary>
    protected virtual void DropSigns()
    {
        oSigns.Drop(mcPhysics);
        AddTarget("Ready,.5,linear", true);
        AddTarget("Set,1.1,linear", false);
        AddTarget("Go,1.0,linear", false);
    }

    private void GoDestroyed()
    {
        // One "Go" sign falls per game; a deal that was already in order has ended the game before it fell.
        if (Phase is not (BonusPhase.CountIn or BonusPhase.Over)) return;
        PlaySound(SoundNames.Crowd, "Off");
        if (Phase == BonusPhase.Over) return;
        Phase = BonusPhase.Playing;
        mcButtonExit?.Show();
        PlayStart();
    }

    public override void Exiting()
    {
        base.Exiting();
        oSigns.Remove(mcPhysics);
    }

    // ---- Exit ----

    protected virtual void ShowExitPopup() => oExit.ShowPopup();

    /// <summary>The exit popup goes; a game with a clock starts it again.</summary>
    protected virtual void CloseExitPopup() => oExit.ClosePopup();

    private void Leave(string pScreen, string pDirection)
    {
        if (BackButtonPressed || bExiting) return;
        BackButtonPressed = true;
        ClearTarget();
        mcButtonExit?.ClearTarget();
        PassUp(Commands.NewScreen, pScreen, pDirection);
    }

    private void BackKey()
    {
        if (mcInstructions is not null || ShowingDifficultyPopup || mcLevelCompleted is not null) Leave(ScreenNames.MyPresidents, "back");
        else if (ShowingExitPopup) CloseExitPopup();
        else ShowExitPopup();
    }

    // ---- Game over ----

    protected void GameOver()
    {
        if (Phase == BonusPhase.Over) return;
        Phase = BonusPhase.Over;
        var result = Finish();
        // The title and difficulty go too: the result box names both, and they would peep out beside its buttons.
        foreach (var label in new[] { lblPresidentName, lblScoreLabel, lblScore, lblScoreBestLabel, lblScoreBest, lblTitle, lblDifficultyGame })
            label?.SetVisible(false, true);
        mcButtonExit?.ClearTarget();
        mcButtonExit?.Hide();
        CloseExitPopup();
        mcLevelCompleted = Create<BonusGameResults>("BonusGame: LevelCompleted");
        mcLevelCompleted.Set(this, mcPhysics, result);
        AddChild(mcLevelCompleted, Depth.BonusPopup, true);
        mcLevelCompleted.SetXY(0, 0);
    }

    // ---- Input ----

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (bExiting) return "";
        if (pType == Controls.TouchBack)
        {
            BackKey();
            return "";
        }
        if (mcInstructions is not null)
        {
            if (ShowingInstructions && !bProcessFadeInstructions) mcInstructions.TouchEvent(pTouchID, pType, pX, pY);
            return "";
        }
        if (ShowingDifficultyPopup)
        {
            mcPopupDifficulty?.TouchEvent(pTouchID, pType, pX, pY);
            return "";
        }
        if (ShowingExitPopup)
        {
            mcPopupExit?.TouchEvent(pTouchID, pType, pX, pY);
            return "";
        }
        if (mcLevelCompleted is not null)
        {
            mcLevelCompleted.TouchEvent(pTouchID, pType, pX, pY);
            return "";
        }
        if (pType == Controls.TouchBegan) ClickedExitBegan = oExit.OnButton(pX, pY);
        if (pType == Controls.TouchEnded && ClickedExitBegan && oExit.OnButton(pX, pY))
        {
            ClickedExitBegan = false;
            PlaySound(Commands.ButtonClick);
            ShowExitPopup();
            return "";
        }
        if (pType == Controls.TouchBegan && ClickedExitBegan) return "";
        PlayTouch(pType, pX, pY);
        return "";
    }

    // ---- Commands ----

    /// <summary>The popups' answers, the overlay's close, the world's report that the count-in is over.</summary>
    protected override string? ScreenCommand(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.HideInstructionsPopup:
                HideInstructions();
                return "";
            case BixPhysics.kGoDestroyed:
                GoDestroyed();
                return "";
            case Commands.PopupPrefix + "Easy":
                DifficultyChosen(kEasy);
                return "";
            case Commands.PopupPrefix + "Med":
                DifficultyChosen(kMedium);
                return "";
            case Commands.PopupPrefix + "Hard":
                DifficultyChosen(kHard);
                return "";
            case Commands.PopupPrefix + "Yes" when ShowingExitPopup:
                Leave(ScreenNames.MyPresidents, "back");
                return "";
            case Commands.PopupPrefix + "No" when ShowingExitPopup:
                CloseExitPopup();
                return "";
            case Commands.PopupClosed:
                PopupClosed();
                return "";
            case Commands.MusicEvent or Commands.DontShowInstructionsOrderUp or Commands.DontShowInstructionsTapIt:
                return PassUp(pCommand, pParam1, pParam2, pParam3, pParam4);
            default:
                return null;
        }
    }

    protected override void ButtonStep(string pButton)
    {
        if (pButton == BonusGameResults.kPlayAgain) Leave(ScreenName, "next");
        else if (pButton == BonusGameResults.kMyPresidents) Leave(ScreenNames.MyPresidents, "next");
    }

    private void PopupClosed()
    {
        if (oExit.Closed()) return;
        if (Phase != BonusPhase.Difficulty || mcPopupDifficulty is null) return;
        RemoveChild(mcPopupDifficulty, true);
        mcPopupDifficulty = null;
        Phase = BonusPhase.Dealing;
        StartGame();
        AddTarget("ReadySetGo,.5,linear", false);
    }

    /// <summary>The timed steps, by the name of the target that completed.</summary>
    protected override void TargetStep(string pName)
    {
        if (pName.StartsWith(kShowPresident, StringComparison.Ordinal))
        {
            ShowPresident(NumberText.ToShort(pName[kShowPresident.Length..]));
            return;
        }
        switch (pName)
        {
            case "BuildTitle":
                lblTitle = Label(GameTitle, "left", 0, 0, 0.55f, 5);
                PlaceTitle();
                lblTitle.SetColor(0.7058f, 0.894f, 0.623f);
                lblTitle.AlphaAdjust = 0.6f;
                lblTitle.SetAlpha(1);
                break;
            case "BuildDifficulty":
                lblDifficultyGame = Label(iDifficulty == 0 ? "" : DifficultyName(iDifficulty), "center", global.X(50), Conv(18), 0.4f, 5);
                lblDifficultyGame.AlphaAdjust = 0.6f;
                lblDifficultyGame.SetAlpha(1);
                break;
            case "BuildReady": oSigns.Build(ReadySetGo.kReady); break;
            case "BuildSet": oSigns.Build(ReadySetGo.kSet); break;
            case "BuildGo": oSigns.Build(ReadySetGo.kGo); break;
            case "ReadySetGo":
                Phase = BonusPhase.CountIn;
                DropSigns();
                break;
            case "Ready" or "Set" or "Go": PlaySound(pName); break;
        }
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        FadeInstructions(time.Delta);
    }
}
