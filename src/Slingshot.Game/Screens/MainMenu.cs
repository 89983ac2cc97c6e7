using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using Slingshot.Game.World;
using static Slingshot.Game.Framework.NumberText;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// The hub: the logo, the buttons to every part of the game, the current player's name, and a live
/// background in which the physics world builds a random alien level and the menu keeps flinging
/// random presidents at it (build level → throw → check → throw again, or a new level on a clear).
/// Opened with "NEWPLAYER" it dims itself for a few seconds while a talking president points the new
/// player at the question-type button. While the cross-promotion is on, a banner at the bottom edge
/// leads to the other-apps screen. The back key asks first, in the game's own popup, whether to
/// close the program: a child pressing Escape a few times only opens and closes the question.
/// </summary>
public class MainMenu : GameScreen, IWorldScreen
{
    public const string kNewPlayer = "NEWPLAYER";
    private const int kNumBackgroundLevels = 43;
    private static readonly (float R, float G, float B) kCream = (0.996f, 0.9725f, 0.67058f);

    public int CurrentProfile = -1;
    public bool IsNewPlayer;
    public float fLeftX, fRightX, fButtonWidth, fButtonY1, fButtonY2;
    public BixPhysics? mcPhysics;
    /// <summary>The president waiting at the bottom edge to be flung; null between throws.</summary>
    public President? mcPresident;
    public Logo? mcLogo;
    public Button? mcButtonPlayGame, mcButtonMyPresidents, mcButtonSelectPlayer, mcButtonLearn, mcButtonInfo, mcButtonSelectQuestions;
    public BixText? lblCurrentPlayer;
    /// <summary>The banner to the other-apps screen; only while the cross-promotion is on, never on a new player's first visit.</summary>
    public AAButton? mcAAButton;
    /// <summary>The navy plate the current player's name is written on.</summary>
    public BixSprite? mcCurrentPlayerPlate;
    public BixSprite? mcBlackScreen;
    public TalkingPresident? mcTalkingPresident;
    public Popup? mcPopupQuit;
    public bool ShowingQuitPopup;
    public const string kQuitQuestion = "Quit Star-Spangled Slingshot?";

    public void UseWorld(BixPhysics pWorld) => (mcPhysics, pWorld.mcOwner) = (pWorld, this);

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        IsNewPlayer = pData1 == kNewPlayer;
        CurrentProfile = Number(PassUp(Commands.GetCurrentProfile));

        fLeftX = global.X(25);
        fRightX = global.X(75);
        fButtonWidth = 0.4f * global.GameWidth();
        fButtonY1 = global.Y(55);
        fButtonY2 = global.Y(40);

        foreach (var step in new[] { "BuildLogo", "BuildButtonPlayGame", "BuildButtonMyPresidents", "BuildButtonSelectPlayer", "BuildButtonLearn", "BuildButtonInfo" })
            AddTarget(step + ",0.02,linear");
        if (CurrentProfile != -1)
        {
            AddTarget("BuildButtonSelectQuestions,0.02,linear");
            AddTarget("BuildCurrentPlayer,0.02,linear");
        }
        AddTarget("StarFall,0.02,linear");
        AddTarget("BuildLevel,1,linear");

        if (IsNewPlayer) BuildNewPlayerWelcome();
        else if (SuperGlobal.ShowOtherApps()) BuildCrossPromote();
    }

    /// <summary>The banner to the other-apps screen waits below the bottom edge, then rises until its bottom edge touches the game area's.</summary>
    private void BuildCrossPromote()
    {
        mcAAButton = Touchable(Create<AAButton>("MainMenu: CrossPromote"));
        mcAAButton.Set(this);
        AddChild(mcAAButton, 50, true);
        mcAAButton.SetXY(global.X(50), -global.Y(9.4f));
        mcAAButton.AddTarget("PauseCrossPromote,1.1,linear");
        mcAAButton.AddTarget("MoveCrossPromote,.5,easeinout,,," + Text(mcAAButton.CurrHeight() / 2));
    }

    // ---- Build-up ----

    private void BuildLogo()
    {
        mcLogo = Create<Logo>("MainMenu: Logo");
        mcLogo.Set(this, 0.3f);
        AddChild(mcLogo, 40, true);
        mcLogo.SetXY(-0.55f * mcLogo.CurrWidth(), global.Y(80));
        mcLogo.AddTarget("MoveLogo,.6,linear,," + Text(global.X(50)));
    }

    /// <summary>One of the four big buttons, sliding in from the right to its column.</summary>
    private Button BuildBigButton(string pText, float pX, float pY)
    {
        var button = Touchable(AddButton(this, "MainMenu: Button " + pText, pText, 5, 40));
        button.SetScale(global.Conv(0.8f));
        button.SetWidth(fButtonWidth, true);
        button.SetXY(pX + global.GameWidth(), pY);
        button.AddTarget("Move,.6,linear,," + Text(pX));
        return button;
    }

    private void BuildButtonInfo()
    {
        mcButtonInfo = Touchable(AddButton(this, "MainMenu: Button INFO", "INFO", 16, 40));
        mcButtonInfo.SetScale(global.Conv(1));
        mcButtonInfo.SetAlpha(0);
        var d = mcButtonInfo.CurrWidth() / 2 + 4 * global.ScreenScale();
        mcButtonInfo.SetXY(global.LetterBoxWidth() + global.X(100) - d, d);
        mcButtonInfo.FadeUp(0.5f, 0);
    }

    private void BuildButtonSelectQuestions()
    {
        mcButtonSelectQuestions = Touchable(AddButton(this, "MainMenu: Button Select Questions", "Select Questions", 20, IsNewPlayer ? 176 : 40));
        mcButtonSelectQuestions.SetScale(global.Conv(1));
        mcButtonSelectQuestions.SetXY(global.X(50), -mcButtonSelectQuestions.CurrHeight());
        mcButtonSelectQuestions.AddTarget("QuestionButtonPause,.4,linear");
        mcButtonSelectQuestions.AddTarget("QuestionButtonMove,.4,linear,,," + Text(global.Y(24)));
    }

    private void BuildCurrentPlayer()
    {
        var name = PassUp(Commands.NameFromProfileNumber, Text(CurrentProfile));
        // Cream on a navy plate of its own: the White House, its door and the aliens walking past behind
        // the name change from moment to moment, the plate does not.
        lblCurrentPlayer = AddText(this, "MainMenu: Current Player", global.FontMain(), "Current Player: " + name, "center", "center", 50, 40,
            0.35f * global.ScreenScale(), kCream);
        var plateWidth = TextWidth(lblCurrentPlayer) + global.Conv(34);
        var plateHeight = TextHeight(lblCurrentPlayer) + global.Conv(8);
        mcCurrentPlayerPlate = Create<BixSprite>("MainMenu: Current Player Plate");
        mcCurrentPlayerPlate.ScaleFactor = global.ResScaleFactor(true, true);
        mcCurrentPlayerPlate.Set("BoxBlue" + global.ResPostfix(true, true));
        AddChild(mcCurrentPlayerPlate, 39, true);
        if (mcCurrentPlayerPlate.FullWidth() > 0)
        {
            mcCurrentPlayerPlate.SetWidth(plateWidth, false);
            mcCurrentPlayerPlate.SetHeight(plateHeight, false);
        }

        // Just clear of the question button's top, which rises to Y(24).
        var questionHeight = mcButtonSelectQuestions?.CurrHeight() ?? global.Conv(84);
        var y = global.Y(24) + questionHeight / 2 + global.Conv(3) + plateHeight / 2;
        foreach (var node in new BixObject[] { lblCurrentPlayer, mcCurrentPlayerPlate })
        {
            node.SetXY(global.X(50), global.Y(-2) - plateHeight);
            node.AddTarget("MoveCurrPlayer,.6,linear,,," + Text(y), true);
        }
    }

    private void BuildNewPlayerWelcome()
    {
        mcBlackScreen = Create<BixSprite>("Instructions: BlackScreen");
        mcBlackScreen.Set("BlackScreen");
        AddChild(mcBlackScreen, Depth.MenuShade, true);
        mcBlackScreen.SetXY(global.X(50), global.Y(50));
        if (mcBlackScreen.FullWidth() > 0)
        {
            mcBlackScreen.SetWidth(global.ScreenWidth(), false);
            mcBlackScreen.SetHeight(global.GameHeight(), false);
        }
        mcBlackScreen.AlphaAdjust = 0.75f;
        mcBlackScreen.SetAlpha(0);
        mcBlackScreen.AddTarget("BlackFadeUp,.4,linear,,,,,,,1");
        mcBlackScreen.AddTarget("Pause,8,linear");
        mcBlackScreen.AddTarget("BlackFadeDown,.4,linear,,,,,,,0");

        mcTalkingPresident = Create<TalkingPresident>("MainMenu: TalkingPresident");
        mcTalkingPresident.Set(this, Number(PassUp(Commands.PresidentFromProfileNumber, Text(CurrentProfile))));
        AddChild(mcTalkingPresident, Depth.MenuPresident, true);
        mcTalkingPresident.SetXY(global.X(50), global.Y(9));
        mcTalkingPresident.AddSpeech("TIP: Use the [?] button above to select the...");
        mcTalkingPresident.AddSpeech("question types\nfor the game.");
    }

    // ---- The self-playing background ----

    private void BuildLevel()
    {
        if (bExiting || mcPhysics is null) return;
        mcPhysics.BuildLevel((int)SuperGlobal.RandomNumber(1, kNumBackgroundLevels, true));
    }

    private void BuildPresident()
    {
        if (bExiting) return;
        var gw = global.GameWidth();
        var x = SuperGlobal.RandomNumber(0.1f * gw, 0.35f * gw, false);
        if ((int)SuperGlobal.RandomNumber(1, 2, true) == 2) x = gw - x;
        var id = Number(SuperGlobal.GetRandomFromList(PassUp(Commands.PresidentIDs), ","));
        if (id <= 0) return;

        var president = Create<President>("MainMenu: mcPresident");
        president.Set(this, id, false);
        AddChild(president, 4, true);
        president.SetAlpha(0);
        president.SetScale(president.ScaleToFitBox(global.Conv(80), global.Conv(80)));
        president.SetXY(x, global.Conv(46));
        president.TargetDelegate = this;
        president.FadeUp(0.5f, 0);
        president.AddTarget("LaunchPresident,2,linear");
        if (mcPresident is { IsDestroyed: false } old) RemoveChild(old, true);
        mcPresident = president;
    }

    /// <summary>Nearer targets get slower throws; Conv(400) away or farther gets the full speed of 155.</summary>
    public static float LaunchSpeed(float pDistance) => Math.Min(pDistance, global.Conv(400)) / global.Conv(400) * 155f;

    private void LaunchPresident()
    {
        if (bExiting || mcPresident is not { IsDestroyed: false } president || mcPhysics is null) return;
        var (tx, ty) = mcPhysics.TargetPosition();
        ty += global.Conv(48);
        var d = SuperGlobal.ComputeDistance(president.CurrX, president.CurrY, tx, ty);
        var a = SuperGlobal.ComputeAngle(president.CurrX, president.CurrY, tx, ty);
        PlaySound("LaunchPresident");
        RemoveChild(president, false);
        mcPhysics.LaunchPresident(president, a, LaunchSpeed(d), false, 158);
        mcPresident = null;
        if (!bExiting) mcPhysics.CheckForWin();
    }

    // ---- Input and commands ----

    /// <summary>The back key on the menu asks whether to quit; while the question shows it takes every touch.</summary>
    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (pType == Controls.TouchBack)
        {
            if (ShowingQuitPopup) mcPopupQuit?.Close();
            else if (!bExiting) ShowQuitPopup();
            return "";
        }
        if (!ShowingQuitPopup) return base.TouchEvent(pTouchID, pType, pX, pY);
        if (!bExiting) mcPopupQuit?.TouchEvent(pTouchID, pType, pX, pY);
        return "";
    }

    private void ShowQuitPopup()
    {
        mcPopupQuit = Create<Popup>("MainMenu: Popup Quit");
        mcPopupQuit.Set(this, "Yes|No", true);
        AddChild(mcPopupQuit, Depth.ScreenPopup, true);
        mcPopupQuit.Delegate = this;
        mcPopupQuit.AddSpeech(kQuitQuestion);
        mcPopupQuit.SetXY(global.GameWidth() / 2, global.GameHeight() / 2);
        ShowingQuitPopup = true;
    }

    protected override string? ScreenCommand(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.AAButtonTap:
                PlaySound(Commands.ButtonClick, "0.8");
                NewScreen(ScreenNames.AA);
                return "";
            case Commands.PopupPrefix + "Yes":
                // The host saves the store as the program closes.
                Engine.Quit();
                return "";
            case Commands.PopupPrefix + "No":
                mcPopupQuit?.Close();
                return "";
            case Commands.PopupClosed:
                ShowingQuitPopup = false;
                if (mcPopupQuit is not null) RemoveChild(mcPopupQuit, true);
                mcPopupQuit = null;
                return "";
            case BixPhysics.kLevelBuildCompleted:
                mcPhysics?.NewScreen(ScreenNames.MainMenu);
                BuildPresident();
                return "";
            case BixPhysics.kNoWinAchieved:
                BuildPresident();
                return "";
            case BixPhysics.kLevelComplete:
                BuildLevel();
                return "";
            default:
                return null;
        }
    }

    protected override void TargetStep(string pTarget)
    {
        switch (pTarget)
        {
            case "BuildLogo": BuildLogo(); break;
            case "BuildButtonPlayGame": mcButtonPlayGame = BuildBigButton("Play Game", fLeftX, fButtonY1); break;
            case "BuildButtonMyPresidents": mcButtonMyPresidents = BuildBigButton("My Presidents", fRightX, fButtonY1); break;
            case "BuildButtonSelectPlayer": mcButtonSelectPlayer = BuildBigButton("Select Player", fLeftX + global.Conv(55), fButtonY2); break;
            case "BuildButtonLearn": mcButtonLearn = BuildBigButton("Learn", fRightX - global.Conv(55), fButtonY2); break;
            case "BuildButtonInfo": BuildButtonInfo(); break;
            case "BuildButtonSelectQuestions": BuildButtonSelectQuestions(); break;
            case "BuildCurrentPlayer": BuildCurrentPlayer(); break;
            case "StarFall": mcPhysics?.StarFall(0.75f, true, 3); break;
            case "BuildLevel": BuildLevel(); break;
            case "LaunchPresident": LaunchPresident(); break;
        }
    }

    protected override void ButtonStep(string pValue)
    {
        // Only a named player goes straight into the game or the collection; the guest picks a player first.
        var named = CurrentProfile >= 1;
        switch (pValue)
        {
            case "Play Game":
                if (named) PassUp(Commands.NewScreen, ScreenNames.AlienGame, "next", ScreenNames.MainMenu, "");
                else NewScreen(ScreenNames.ProfileChoose);
                break;
            case "My Presidents": NewScreen(named ? ScreenNames.MyPresidents : ScreenNames.ProfileChoose); break;
            case "Select Player": NewScreen(ScreenNames.ProfileChoose); break;
            case "Learn": NewScreen(ScreenNames.Flashcards); break;
            case "INFO": NewScreen(ScreenNames.Info); break;
            case "Select Questions": NewScreen(ScreenNames.ChooseQuestions); break;
        }
    }

}
