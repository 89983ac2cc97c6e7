/*
 * Lays out a player's earned presidents as a grid of portraits and lets one at a time be brought
 * forward and sent home. Set gathers the counts and the greeting, then queues ShowContinent; from
 * there the work runs as named steps that TargetStep dispatches, one per portrait, ending with the
 * step that opens the grid to taps. TouchEvent picks or returns a portrait, while PortraitSpin
 * owns the movement, the banner and the record of which one is selected. A president handed over
 * by the previous screen blocks all touches until it is placed or discarded.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using Slingshot.Game.World;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// The current player's collection: every president earned in the current cycle in its own cell of a
/// ten-column grid ordered by number. A tapped portrait spins to the centre under a name banner while
/// the player's avatar tells its facts; a tap on the banner spins it back. The screen also greets the
/// player, celebrates a completed collection, carries the two bonus-game buttons, and places first the
/// president the level-completed panel hands over, flying it from where it stood into its cell.
/// </summary>
public class MyPresidents : GameScreen, IWorldScreen
{
    /// <summary>
    /// Indexed by president ID, not by position in the collection; ShowPresident admits only 1 to
    /// 199, so slot 0 stays empty.
    /// </summary>
    public President?[] aryPresidents = new President?[200];
    /// <summary>
    /// While this is set, TouchEvent swallows everything, the back key included, so each path must
    /// end by clearing it.
    /// </summary>
    public President? mcPresidentToPlace;
    public int kNumPresidents, kHighestPresidentID;
    public int CurrentProfile;
    public int iPresidentCountTotal;
    /// <summary>
    /// Completed collections plus one, that is, the round now being collected: one completed
    /// collection shows "x2".
    /// </summary>
    public int iAllPresidentsCompletedCount;
    public string sPlayerName = "";
    public string sStaticSpeech = "";
    /// <summary>
    /// What the avatar was saying when a portrait was picked, with lines parted by '|';
    /// ReturnSelected gives it back.
    /// </summary>
    public string SaveCurrentSpeech = "";
    public string sPlayText = "Play";
    /// <summary>Opened from a game that was just played (the data string names it): the button offers to play again.</summary>
    public bool bFromGame;
    public bool AllPresidentsAchieved;
    /// <summary>
    /// Turned on by the last queued layout step, so no portrait can be picked from a half-built
    /// grid.
    /// </summary>
    public bool AllPresidentsDisplayed;
    public bool PresidentSelected;
    public PortraitSpin? mcSpin;
    /// <summary>A portrait is spinning out or home; taps wait.</summary>
    public bool ProcessingPresident => mcSpin?.Spinning ?? false;
    public President? mcSelectedPresident => mcSpin?.mcPresident;
    public bool bStopStarSingle = true;
    /// <summary>
    /// Tells TouchEvent that the touch in progress already pressed a button.
    /// </summary>
    public bool bButtonClicked;
    public float fBonusX1, fBonusX2, fBonusY;
    public float fMapX, fMapY;
    public PageHeader? mcHeader;
    public TalkingPresident? mcTalkingPresident;
    public BixText? lblMultiplier, lblAllPresidentsCompleted;
    public BixText? lblPresidentName => mcSpin?.lblPresidentName;
    public float BannerX => mcSpin?.BannerX ?? 0f;
    public float BannerY => mcSpin?.BannerY ?? 0f;
    public Button? mcButtonPlayGame, mcButtonMainMenu;
    public BonusGameButton? mcButtonTapIt, mcButtonOrderUp;
    public BixPhysics? mcPhysics;

    /// <summary>
    /// Links both ways: the screen can start effects, and the world reports to this screen as its
    /// owner. Until this is called mcPhysics is null and the effects are skipped.
    /// </summary>
    public void UseWorld(BixPhysics pWorld) => (mcPhysics, pWorld.mcOwner) = (pWorld, this);

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        fBonusX1 = global.X(9.5f) - global.LetterBoxWidth() / 2;
        fBonusX2 = global.X(90.5f) + global.LetterBoxWidth() / 2;
        fBonusY = global.Y(12);
        fMapX = global.X(50);
        fMapY = global.Y(62.8f);

        // A parent that is no IGameRoot, or that holds something other than a President, leaves
        // this null and the page opens without a placement.
        if (pParent is IGameRoot main) mcPresidentToPlace = main.GetObject() as President;
        if (mcPresidentToPlace is { } handed)
        {
            // It comes from where it stood on the level-completed panel, up on this page's title: it waits mid-screen for its turn instead.
            AddChild(handed, 102, true);
            handed.Parent = this;
            handed.MoveTo(global.X(50), global.Y(52));
        }
        bFromGame = pData1 is ScreenNames.AlienGame or ScreenNames.TapIt or ScreenNames.OrderUp;
        mcSpin = Create<PortraitSpin>("MyPresidents: Spin");
        // The header is built further down, so its position is passed as a function that reads
        // mcHeader when called rather than now.
        mcSpin.Set(this, () => UnderHeader(mcHeader, global.GameHeight()));
        AddChild(mcSpin, 0, true);

        kNumPresidents = Ask(Commands.NumPresidents);
        kHighestPresidentID = Ask(Commands.HighestPresidentID);
        CurrentProfile = Ask(Commands.GetCurrentProfile);
        sPlayerName = PassUp(Commands.NameFromProfileNumber, NumberText.Text(CurrentProfile));

        mcHeader = AddHeader(this, sPlayerName + "'s Presidents", 1);

        iPresidentCountTotal = Ask(Commands.NumPresidentTermsAchievedTotal);
        (sStaticSpeech, sPlayText) = CollectionGreeting.For(iPresidentCountTotal, sPlayerName, bFromGame, (c, p1, p2) => PassUp(c, p1, p2));
        CelebrateCompletion();
        AddTarget("ShowContinent,.6,linear", true);
    }

    private int Ask(string pCommand) => Number(PassUp(pCommand));

    // ---- Greeting and celebration ----

    private void CelebrateCompletion()
    {
        // Either an earlier completed round or a full count in the present one is enough, so the
        // celebration still comes after a new round has begun.
        AllPresidentsAchieved = Ask(Commands.AllPresidentsCompletedCount) > 0 || Ask(Commands.NumPresidentsAchievedTotal) >= kNumPresidents;
        if (!AllPresidentsAchieved || mcHeader is null) return;
        // The answer No is taken as the first visit since completion: it brings the large label
        // and ten fireworks instead of five.
        var firstVisit = PassUp(Commands.PlayerSet, "AllPresidentsAchieved") == Commands.No;
        if (firstVisit)
        {
            lblAllPresidentsCompleted = AddText(this, "MyPresidents: All Completed", global.FontMain(), "ALL PRESIDENTS COMPLETED!", "center", "center",
                100, 140, 0.7f * global.ScreenScale(), (0.9686f, 0.58f, 0.1137f));
            lblAllPresidentsCompleted.SetXY(global.X(50), global.Y(58));
        }
        // Queued on the header, because ShowContinent clears the screen's own queue and would cut
        // the show short.
        mcHeader.AddTarget("Pause,.5,linear");
        for (var i = 0; i < (firstVisit ? 10 : 5); i++) mcHeader.AddTarget("Fireworks,1,linear");
        mcHeader.AddTarget("FireworksEnd,1,linear");
    }

    private void Firework() => mcPhysics?.StarShower(SuperGlobal.RandomNumber(0, global.GameWidth(), true),
        SuperGlobal.RandomNumber(0, global.GameHeight(), true), global.Conv(5), 0.5f);

    private void StarSingleTrickle()
    {
        // Each run queues the next, so setting bStopStarSingle ends the chain at its next step.
        if (bStopStarSingle || mcHeader is null) return;
        mcPhysics?.StarSingle(global.X(SuperGlobal.RandomNumber(25, 75, false)), global.Y(105), global.Conv(12), 0.5f);
        mcHeader.AddTarget("StarSingle,.5,linear");
    }

    // ---- Laying out the collection ----

    private void ShowContinent()
    {
        // Steps left from an earlier layout would otherwise mix with the ones queued below.
        ClearTarget();
        iAllPresidentsCompletedCount = Ask(Commands.AllPresidentsCompletedCount) + 1;
        // ComputeSpeech is queued ahead of the bonus buttons because it creates the avatar, and
        // FitAvatar, run with those buttons, does nothing without one.
        AddTarget("ComputeSpeech,.25,linear", true);
        if (mcButtonTapIt is null) AddTarget("BuildBonusButtons,.25,linear");
        if (mcButtonPlayGame is null) AddTarget("BuildNavButtons,.25,linear");

        // The selection is let go before the loop removes the portraits, so the spin and banner do
        // not hold on to one that is gone.
        if (PresidentSelected || ProcessingPresident) DropSelection();
        for (var i = 0; i < aryPresidents.Length; i++)
        {
            if (aryPresidents[i] is { } shown) RemoveChild(shown, true);
            aryPresidents[i] = null;
        }

        // ID 24 is taken out before cells are queued, so it gets no portrait here. Dropping empty
        // entries makes an empty collection yield no IDs.
        var ids = SuperGlobal.RemoveFromList(PassUp(Commands.PresidentsAchieved), "24", ",").Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();

        // The check for more than zero keeps 0 == 0 from counting as a full collection.
        if (Ask(Commands.NumPresidentsAchieved) == kNumPresidents && kNumPresidents > 0)
        {
            PlaySound("CorrectAnswer");
            mcPhysics?.StarShower(fMapX, fMapY, global.Conv(5), 0.5f);
            // Must be cleared before the step runs, or the trickle stops at its first check.
            bStopStarSingle = false;
            mcHeader?.AddTarget("StarSingle,.1,linear");
        }
        else
        {
            bStopStarSingle = true;
        }

        if (mcPresidentToPlace is { } handed)
        {
            var handedID = NumberText.Text(handed.PresidentIDReal);
            // Moving the ID to the front makes the handed-over president the first to be revealed.
            // For example, 1,5,9 with 5 handed over becomes 5,1,9.
            if (ids.Remove(handedID)) ids.Insert(0, handedID);
            else DiscardHandedOver();
        }

        // The flag is read after a possible discard, so it is true only if a president is still
        // waiting to be placed.
        foreach (var target in CollectionGrid.RevealTargets(ids, mcPresidentToPlace is not null)) AddTarget(target);
        // Queued behind all the reveal steps, since it is what allows taps on the portraits.
        AddTarget("ShowPresidentCompleted,.1,linear");

        // The first round has no multiplier, and the null check keeps a repeated layout from
        // stacking a second label.
        if (iAllPresidentsCompletedCount > 1 && lblMultiplier is null)
        {
            lblMultiplier = AddText(this, "MyPresidents: Multiplier", global.FontMain(), "x" + NumberText.Text(iAllPresidentsCompletedCount), "center", "center",
                50, 144, global.Conv(1.6f), White);
            lblMultiplier.AlphaAdjust = 0.38f;
            lblMultiplier.SetAlpha(1);
            lblMultiplier.SetXY(global.X(50), fMapY);
        }
    }

    /// <summary>A handed-over president whose ID is not in the collection has no cell: it is let go, so the screen takes taps.</summary>
    private void DiscardHandedOver()
    {
        if (mcPresidentToPlace is { IsDestroyed: false } handed) RemoveChild(handed, true);
        mcPresidentToPlace = null;
        // ComputeSpeech hides the avatar while a president waits mid-screen, so dropping that
        // president has to show it again.
        if (mcTalkingPresident is not null) mcTalkingPresident.SetVisible(true, true);
    }

    private void ShowPresident(int pID)
    {
        // Keeps the ID within aryPresidents; an ID of 0 or below, or of 200 and up, is skipped.
        if (pID is < 1 or >= 200) return;
        mcTalkingPresident?.SetVisible(true, true);
        var (x, y) = CollectionGrid.CellCentre(pID);
        President president;
        // The waiting president is reused rather than created again, so the player sees that same
        // portrait travel into its cell. Clearing the field lets touches through again.
        if (mcPresidentToPlace is { IsDestroyed: false } handed && handed.PresidentIDReal == pID)
        {
            president = handed;
            mcPresidentToPlace = null;
            president.SetZ(pID + 20);
            CollectionGrid.PlaceInCell(president, x, y);
            StartReturn(president, pFromSelection: false);
        }
        else
        {
            president = Create<President>("MyPresidents: President " + NumberText.Text(pID));
            president.Set(this, pID, false);
            AddChild(president, pID + 20, true);
            CollectionGrid.PlaceInCell(president, x, y);
            // The scale is read after PlaceInCell, which is given the cell first.
            president.SetScale(president.MapPositionScale);
            president.SetXYRotMove(x, y, 0);
        }
        // A slot may already hold another portrait; it is removed so that two never share a cell.
        // The comparison protects the president just placed.
        if (aryPresidents[pID] is { } earlier && earlier != president) RemoveChild(earlier, true);
        aryPresidents[pID] = president;
    }

    // ---- Avatar and buttons ----

    private void ComputeSpeech()
    {
        // Only the first call builds the avatar; later calls just restart the greeting.
        if (mcTalkingPresident is null)
        {
            mcTalkingPresident = Create<TalkingPresident>("MyPresidents: TalkingPresident");
            mcTalkingPresident.Set(this, Number(PassUp(Commands.PresidentFromProfileNumber, NumberText.Text(CurrentProfile))));
            AddChild(mcTalkingPresident, 104, true);
            // With nothing earned there is no grid to make room for, so the avatar stands in the
            // middle, and FitAvatar leaves it there.
            mcTalkingPresident.SetXY(global.X(50), global.Y(iPresidentCountTotal > 0 ? 19 : 50));
            mcTalkingPresident.SetAlpha(1);
            if (mcPresidentToPlace is not null) mcTalkingPresident.SetVisible(false, true);
        }
        mcTalkingPresident.ClearSpeech(3.5f);
        foreach (var line in sStaticSpeech.Split('|')) mcTalkingPresident.AddSpeech(line);
    }

    /// <summary>
    /// Below the grid the avatar shares the bottom with the bonus and the bottom buttons: it keeps to the
    /// room they leave, between the bonus buttons, above the bottom buttons and under the grid's last row,
    /// shrunk where the room is smaller than the avatar with its bubble.
    /// </summary>
    private void FitAvatar()
    {
        // Needs both bonus buttons, whose inner edges bound the room, so it runs only after both
        // exist.
        if (mcTalkingPresident is not { } avatar || iPresidentCountTotal == 0 || mcButtonTapIt is null || mcButtonOrderUp is null) return;
        var margin = global.Conv(6);
        var left = mcButtonTapIt.CurrX + mcButtonTapIt.CurrWidth() / 2 + margin;
        var right = mcButtonOrderUp.CurrX - mcButtonOrderUp.CurrWidth() / 2 - margin;
        var bottom = NavButtonsTop() + margin;
        // Taken from the row of the highest ID, whether or not that president has been earned, so
        // the avatar's place does not shift as the collection grows.
        var top = CollectionGrid.CellCentre(Math.Max(1, kHighestPresidentID)).Y - global.Conv(CollectionGrid.kPortraitSize / 2) - margin;
        var box = avatar.LocalBounds();
        // The tighter direction decides and the avatar is never enlarged: room of 300 by 100 for a
        // box of 400 by 200 gives min(1, 0.75, 0.5) = 0.5.
        var scale = Math.Min(1f, Math.Min((right - left) / (box.Right - box.Left), (top - bottom) / (box.Top - box.Bottom)));
        avatar.SetScale(scale);
        // The box edges are relative to the avatar's own position, so left - scale * box.Left is
        // the leftmost place it may stand: 100 with a box edge of -50 at scale 1 gives 150.
        // Math.Clamp throws when its upper limit is below its lower one; the inner Max prevents
        // that, letting the left edge win. The next line does the same for height.
        var x = Math.Clamp(global.X(50), left - scale * box.Left, Math.Max(left - scale * box.Left, right - scale * box.Right));
        var y = Math.Clamp(global.Y(19), bottom - scale * box.Bottom, Math.Max(bottom - scale * box.Bottom, top - scale * box.Top));
        avatar.SetXY(x, y);
    }

    /// <summary>The top edge of the Play Again and Main Menu buttons.</summary>
    private static float NavButtonsTop() => global.Conv(90) - 4 * global.ScreenScale();

    private void BuildNavButtons()
    {
        // The caption varies with the greeting, but the value stays "Play Again", which is what
        // ButtonStep matches.
        mcButtonPlayGame = BuildNavButton(sPlayText, "Play Again", global.X(34));
        mcButtonMainMenu = BuildNavButton("Main Menu", "Main Menu", global.X(66));
    }

    private Button BuildNavButton(string pCaption, string pValue, float pX)
    {
        var button = Touchable(AddButton(this, "MyPresidents: Button " + pValue, pValue, 25, 5));
        button.SetText(pCaption);
        button.SetAlpha(0);
        button.SetWidth(0.25f * global.GameWidth(), false);
        button.SetHeight(global.Conv(90), false);
        // Positions are centres. With a height of Conv(90) and the top at NavButtonsTop, the lower
        // edge falls 4 * ScreenScale below zero.
        button.SetXY(pX, NavButtonsTop() - button.CurrHeight() / 2);
        button.FadeUp(0.5f, 0.2f);
        return button;
    }

    private void BuildBonusButtons()
    {
        mcButtonTapIt = BuildBonusButton(BonusGameButton.kTapIt, fBonusX1);
        mcButtonOrderUp = BuildBonusButton(BonusGameButton.kOrderUp, fBonusX2);
        // Both fields have to be assigned first, as FitAvatar measures between them.
        FitAvatar();
    }

    private BonusGameButton BuildBonusButton(int pGame, float pX)
    {
        var button = Touchable(Create<BonusGameButton>("MyPresidents: Bonus Button " + NumberText.Text(pGame)));
        button.Set(this, pGame);
        AddChild(button, 5, true);
        button.SetScale(global.Conv(1));
        button.SetXY(pX, fBonusY);
        button.CheckEarned();
        return button;
    }

    /// <summary>Clears the screen's own steps and marks it leaving; called before every switch it starts itself.</summary>
    public void ExitingScreen()
    {
        ClearTarget();
        // From here on TouchEvent ignores every touch.
        bExiting = true;
    }

    /// <summary>
    /// Leaves for a screen Main can build. A game whose screen is not in the table yet keeps the player
    /// here: the button has played its sound, nothing else happens.
    /// </summary>
    private void Leave(string pScreen)
    {
        // Checked before ExitingScreen, which would otherwise leave the player on a page that no
        // longer reacts.
        if (Parent is IGameRoot root && !root.HasScreen(pScreen)) return;
        ExitingScreen();
        NewScreen(pScreen);
    }

    // ---- Selecting and returning a portrait ----

    private void Select(President pPresident)
    {
        PlaySound("Pickup", ".8");
        // Has to be read before TellFacts replaces the speech.
        SaveCurrentSpeech = mcTalkingPresident?.CurrentSpeech() ?? "";
        TellFacts(pPresident.PresidentID);

        // Portraits at rest have a Z of their ID plus 20; this one keeps 102 until StartReturn
        // restores it on arrival.
        pPresident.SetZ(102);
        mcSpin?.ShowWithBanner(pPresident, 400, 280, PortraitSpin.kOutSeconds);
        // Fades over the same time as the portrait's way out, so both finish together.
        lblMultiplier?.AddTarget("Fade," + NumberText.Text(PortraitSpin.kOutSeconds) + ",linear,,,,,,,0", true);
        PresidentSelected = true;
    }

    private void TellFacts(int pPresidentID)
    {
        var id = NumberText.Text(pPresidentID);
        mcTalkingPresident?.SayInstead(PresidentFacts.SpokenFacts(key => PassUp(Commands.PresidentData, id, key)), 4.8f, 2.5f);
    }

    private void ReturnSelected()
    {
        if (mcSelectedPresident is not { } president) return;
        PlaySound("Putdown", ".8");
        // A saved speech that was empty yields no lines rather than one blank line.
        mcTalkingPresident?.SayInstead(SaveCurrentSpeech.Split('|', StringSplitOptions.RemoveEmptyEntries), 6.5f);
        mcSpin?.FadeBannerOut(PortraitSpin.kHomeSeconds);
        StartReturn(president, pFromSelection: true);
    }

    /// <summary>Home to its cell; a return from the centre takes the banner away at the end.</summary>
    private void StartReturn(President pPresident, bool pFromSelection)
    {
        if (lblMultiplier is not null)
        {
            // A fade still running from Select would pull the alpha down again after it is
            // restored.
            lblMultiplier.ClearTarget();
            lblMultiplier.SetAlpha(1);
        }
        mcSpin?.Home(pPresident, home =>
        {
            // A president placed straight from another screen had no banner, so only a return from
            // the centre hides one.
            if (pFromSelection) mcSpin?.HideBanner();
            PresidentSelected = false;
            // Sent to this screen's own ScreenCommand, which plays the landing click and drops a
            // star at the cell.
            Command(Commands.SetXYRotMoveCompleted, NumberText.Text(home.CurrX), NumberText.Text(home.CurrY));
            home.SetZ(home.PresidentIDReal + 20);
        });
    }

    private void DropSelection()
    {
        mcSpin?.Drop();
        PresidentSelected = false;
        mcSpin?.HideBanner();
    }

    // ---- Input and commands ----

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (bExiting || mcPresidentToPlace is not null) return "";
        if (pType == Controls.TouchBack)
        {
            ExitingScreen();
            NewScreen(ScreenNames.MainMenu);
            return "";
        }
        // Reset at the start of a touch and set by ButtonStep, so releasing on a button does not
        // also pick the portrait behind it.
        if (pType == Controls.TouchBegan) bButtonClicked = false;
        ForwardTouch(pTouchID, pType, pX, pY);
        // Buttons have had the touch by now; portraits react only to a release, with the grid
        // complete and nothing spinning.
        if (pType != Controls.TouchEnded || bButtonClicked || !AllPresidentsDisplayed || ProcessingPresident) return "";

        if (PresidentSelected)
        {
            // With a portrait out, a tap beside the banner does nothing, not even select another
            // portrait.
            if (mcSpin?.OnBanner(pX, pY) == true) ReturnSelected();
            return "";
        }
        if (CollectionGrid.PresidentAt(aryPresidents, pX, pY) is { } tapped) Select(tapped);
        return "";
    }

    protected override string? ScreenCommand(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.AddSpeech:
                mcTalkingPresident?.AddSpeech(pParam1);
                return "";
            case BonusGameButton.kSayLocked:
                // Said at once, then the greeting again; not over a portrait's own facts.
                if (mcSelectedPresident is null) mcTalkingPresident?.SayFirst(pParam1, sStaticSpeech.Split('|'));
                return "";
            case Commands.SetXYRotMoveCompleted:
                PlaySound("SoftClick", ".8");
                mcPhysics?.StarSingle(NumberText.ToFloat(pParam1), NumberText.ToFloat(pParam2), global.Conv(12), 0.5f);
                return "";
            default:
                return null;
        }
    }

    protected override void TargetStep(string pTarget)
    {
        // The ID travels in the step's name: "ShowPresident-16" calls ShowPresident(16). The
        // hyphen keeps "ShowPresidentCompleted" out of this branch, so that it reaches the switch.
        if (pTarget.StartsWith("ShowPresident-", StringComparison.Ordinal))
        {
            ShowPresident(Number(pTarget["ShowPresident-".Length..]));
            return;
        }
        if (pTarget.StartsWith("BallShower-", StringComparison.Ordinal))
        {
            // A step whose coordinates cannot be read is dropped without sound or shower.
            if (!NumberText.TryReadPair(pTarget["BallShower-".Length..], out var x, out var y)) return;
            PlaySound("Chime");
            mcPhysics?.BallShower(x, y, global.Conv(5), 1);
            return;
        }
        switch (pTarget)
        {
            case "ShowContinent": ShowContinent(); break;
            case "ComputeSpeech": ComputeSpeech(); break;
            case "BuildBonusButtons": BuildBonusButtons(); break;
            case "BuildNavButtons": BuildNavButtons(); break;
            case "ShowPresidentCompleted": AllPresidentsDisplayed = true; break;
            case "Fireworks": Firework(); break;
            case "FireworksEnd":
                if (lblAllPresidentsCompleted is not null) RemoveChild(lblAllPresidentsCompleted, true);
                lblAllPresidentsCompleted = null;
                break;
            case "StarSingle": StarSingleTrickle(); break;
        }
    }

    protected override void ButtonStep(string pValue)
    {
        // Set before the switch, so it holds for any button, even when Leave decides to stay on
        // this page.
        bButtonClicked = true;
        switch (pValue)
        {
            case BonusGameButton.kTapItName:
                PlaySound(Commands.ButtonClick);
                Leave(ScreenNames.TapIt);
                break;
            case BonusGameButton.kOrderUpName:
                PlaySound(Commands.ButtonClick);
                Leave(ScreenNames.OrderUp);
                break;
            case "Play Again": Leave(ScreenNames.AlienGame); break;
            case "Main Menu": Leave(ScreenNames.MainMenu); break;
        }
    }

    protected override void OnDestroyed()
    {
        // A handed-over president that never reached its cell is outside the tree: release it too.
        DiscardHandedOver();
        base.OnDestroyed();
    }
}
