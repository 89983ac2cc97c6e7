/*
 * Shows a button and avatar for each profile slot the parent reports in use, and has the parent
 * delete the chosen one. Set only queues named steps; TargetStep then builds the header,
 * instructions and Back button before the five slots, whose rows are measured between the last
 * two. A tap on a player leads from ButtonStep through AskToDelete, the gate if required, and
 * ConfirmDelete to Delete, with gate and popup answering through ScreenCommand. iProfileToDelete
 * carries the slot across those callbacks. LayOut asks the parent afresh which slots are in use,
 * so the arrays alone never decide what is seen.
 */
using Slingshot.Game.Data.Learning;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using Slingshot.Game.World;
using static Slingshot.Game.Framework.NumberText;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// Lists the players in use (slots 1 to 5; the guest is not listed) and deletes one after a confirmation.
/// Deleting takes effect at once and cannot be undone; the buttons below a deleted one move up.
/// </summary>
public class EditPlayers : GameScreen
{
    private const int kPlayers = 5;

    /// <summary>
    /// Indexed by slot minus one: player 3 is at index 2. An entry stays null for a slot that was
    /// empty when built, and a deleted player's entry stays filled but hidden.
    /// </summary>
    public Button?[] aryButtons = new Button?[7];
    public President?[] aryPresidents = new President?[7];
    public Popup? mcPopupConfirm;
    /// <summary>The grown-ups' gate before the delete question (the parents' switch on), and whether it was passed.</summary>
    public ParentalGate? mcGate;
    public bool bGuarded, bGatePassed;
    /// <summary>
    /// True from the opening of the popup until its PopupClosed command, so also while it is
    /// closing after Yes or No.
    /// </summary>
    public bool ShowingConfirmPopup;
    public int iProfileToDelete;
    public string PlayerNameToDelete = "";
    public int CurrentProfile;
    public BixText? lblInstructions;
    public Button? mcButtonBack;
    public PageHeader? mcPageHeader;
    public float fWidth, fButtonTopY, fButtonBottomY, fButtonSpacing, fButtonHeight, fButton1Y, fButtonOffsetY;

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        fWidth = 0.5f * global.GameWidth();
        CurrentProfile = Number(PassUp(Commands.GetCurrentProfile));
        // Read once per opening of the screen. A parent that is no ILearningHost gives null, which
        // does not equal true, so no gate is asked for.
        bGuarded = (pParent as ILearningHost)?.Coach.Settings().ParentsPage == true;
        AddTarget("BuildHeader,0.02,linear");
        AddTarget("BuildInstructions,0.02,linear");
        AddTarget("BuildButtonBack,0.02,linear");
        for (var i = 0; i < kPlayers; i++) AddTarget("BuildButton-" + Text(i) + ",0.02,linear");
        AddTarget("ScreenLoaded,0.52,linear");
    }

    /// <summary>
    /// Asks up the tree on every call, so the answer already reflects a deletion made a moment
    /// before.
    /// </summary>
    private bool InUse(int pProfile) => PassUp(Commands.ProfileCreated, Text(pProfile)) == Commands.Yes;

    private void BuildButton(int pIndex)
    {
        if (pIndex is < 0 or >= kPlayers) return;
        var profile = pIndex + 1;
        // The instructions hang from their top, so the column starts below their line.
        fButtonTopY = (lblInstructions?.CurrY ?? 0.91f * global.GameHeight()) - global.Conv(56);
        fButtonBottomY = (mcButtonBack?.CurrY ?? 0) + (mcButtonBack?.CurrHeight() ?? 0) / 2 + global.Conv(30);
        // Y grows upwards and the column is cut into five rows whatever the number of players.
        // With top 600, bottom 100 and Conv(16) = 16, the spacing is 100, the height 84 and the
        // first centre 558; a fifth row would be centred at 158.
        fButtonSpacing = (fButtonTopY - fButtonBottomY) / 5;
        fButtonHeight = fButtonSpacing - global.Conv(16);
        fButton1Y = fButtonTopY - fButtonHeight / 2;
        // An empty slot ends here without a LayOut, which is why the last build step calls it as
        // well.
        if (!InUse(profile)) return;

        var button = Touchable(AddButton(this, "EditPlayers: Button " + Text(profile), Text(profile), 1, 10, true));
        button.SetText(PassUp(Commands.NameFromProfileNumber, Text(profile)));
        button.SetAlpha(0);
        button.SetWidth(fWidth, true);
        // Five players share the column: a button never grows taller than its row.
        if (button.CurrHeight() > fButtonHeight) button.SetHeight(fButtonHeight, true);
        button.FadeUp(0.5f, 0);
        aryButtons[pIndex] = button;
        // Gives the button its place before the avatar is made from it; the second call is needed
        // to place the avatar, which is not in its array yet.
        LayOut();
        aryPresidents[pIndex] = ProfileChoose.AddAvatar(this, PassUp(Commands.PresidentFromProfileNumber, Text(profile)), button, 14);
        LayOut();
    }

    /// <summary>The players in use, one under the other from the top; no player at all changes the instructions.</summary>
    private void LayOut()
    {
        // y moves down only after a slot in use, so gaps close: with slots 1 and 3 in use, player
        // 3 stands on the second row.
        var y = fButton1Y;
        var any = false;
        for (var i = 0; i < kPlayers; i++)
        {
            if (aryButtons[i] is not { } button) continue;
            if (InUse(i + 1))
            {
                button.SetXY(global.GameWidth() / 2, y);
                // Measured from the button's current width, since limiting its height may have
                // changed it. A 400 wide button puts the avatar 140 left of the centre.
                aryPresidents[i]?.SetXY(global.GameWidth() / 2 - 0.35f * button.CurrWidth(), y);
                y -= fButtonSpacing;
                any = true;
            }
            else
            {
                button.Hide();
                aryPresidents[i]?.SetVisible(false, true);
            }
        }
        if (!any) lblInstructions?.SetText("There are no active players...");
    }

    /// <summary>With the parents' switch on, a grown-up holds the gate before the question comes.</summary>
    private void AskToDelete(int pProfile)
    {
        if (!bGuarded)
        {
            ConfirmDelete(pProfile);
            return;
        }
        // Kept here because the question is asked only later, when the gate reports that it has
        // closed.
        iProfileToDelete = pProfile;
        mcGate = ParentalGate.Open(this, "Edit Players: Gate");
    }

    private void ConfirmDelete(int pProfile)
    {
        iProfileToDelete = pProfile;
        PlayerNameToDelete = PassUp(Commands.NameFromProfileNumber, Text(pProfile));
        mcPopupConfirm = Create<Popup>("Edit Players: Popup");
        mcPopupConfirm.Set(this, "Yes|No", true);
        AddChild(mcPopupConfirm, Depth.ScreenPopup, true);
        mcPopupConfirm.Delegate = this;
        mcPopupConfirm.AddSpeech("Are you sure you want to delete " + PlayerNameToDelete + "?");
        mcPopupConfirm.SetXY(global.GameWidth() / 2, global.GameHeight() / 2);
        ShowingConfirmPopup = true;
    }

    private void Delete()
    {
        mcPopupConfirm?.Close();
        // The guest takes over from a deleted current player, so the main menu still says who is playing.
        if (iProfileToDelete == Number(PassUp(Commands.GetCurrentProfile))) PassUp(Commands.SetCurrentProfile, "0");
        // Must come before LayOut, which hides the button only once the parent no longer reports
        // the slot in use.
        PassUp(Commands.DeleteProfile, Text(iProfileToDelete));
        LayOut();
    }

    protected override string BackScreen => ScreenNames.Settings;

    /// <summary>While the confirmation is open it alone takes the touches.</summary>
    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        // The gate comes first: while mcGate is set, neither the buttons nor the popup receive a
        // touch.
        if (mcGate is not null) return mcGate.TouchEvent(pTouchID, pType, pX, pY);
        if (!ShowingConfirmPopup) return base.TouchEvent(pTouchID, pType, pX, pY);
        if (TouchReachesScreen(pType, BackScreen)) mcPopupConfirm?.TouchEvent(pTouchID, pType, pX, pY);
        return "";
    }

    protected override void ButtonStep(string pButton)
    {
        if (bExiting) return;
        // A player's button carries its slot number as its value, "1" to "5". An open popup or
        // gate blocks a second request, which would overwrite iProfileToDelete.
        if (pButton == "Back") NewScreen(ScreenNames.Settings);
        else if (Number(pButton) is >= 1 and <= 9 && !ShowingConfirmPopup && mcGate is null) AskToDelete(Number(pButton));
    }

    protected override string? ScreenCommand(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.PopupPrefix + "Yes":
                Delete();
                return "";
            case Commands.PopupPrefix + "No":
                mcPopupConfirm?.Close();
                return "";
            case Commands.ParentalGatePassed:
                // Only noted here; the question waits for the gate to close, as an open gate would
                // take the popup's touches.
                bGatePassed = true;
                return "";
            case Commands.ParentalGateClosed:
                if (mcGate is not null) RemoveChild(mcGate, true);
                // Cleared before the question is asked, or TouchEvent would go on sending touches
                // to the removed gate.
                mcGate = null;
                if (bGatePassed) ConfirmDelete(iProfileToDelete);
                // Each pass counts for one deletion; left true, the next gate would lead to the
                // question even when closed without being passed.
                bGatePassed = false;
                return "";
            case Commands.PopupClosed:
                ShowingConfirmPopup = false;
                // The popup is removed only now, not on Yes or No, which merely start its closing.
                if (mcPopupConfirm is not null) RemoveChild(mcPopupConfirm, true);
                mcPopupConfirm = null;
                return "";
            default:
                return null;
        }
    }

    protected override void TargetStep(string pStep)
    {
        if (pStep.StartsWith("BuildButton-", StringComparison.Ordinal))
        {
            BuildButton(Number(pStep["BuildButton-".Length..]));
            // Slot 5 is the last to be built, used or not, so with no players at all this call is
            // what changes the instructions.
            if (pStep == "BuildButton-4") LayOut();
            return;
        }
        switch (pStep)
        {
            case "BuildHeader":
                mcPageHeader = AddHeader(this, "Edit Players", 2);
                mcPageHeader.FadeUp(0.5f, 0);
                break;
            case "BuildInstructions":
                lblInstructions = AddText(this, "EditPlayers: Instructions", global.FontMain(), SuperGlobal.UserAction() + " the player you wish to remove:",
                    "center", "top", 100, 4, 0.45f * global.ScreenScale(), Navy, false);
                lblInstructions.SetXY(global.GameWidth() / 2, UnderHeader(mcPageHeader, 0.91f * global.GameHeight()));
                lblInstructions.SetAlpha(0);
                lblInstructions.FadeUp(0.5f, 0);
                break;
            case "BuildButtonBack":
                mcButtonBack = Touchable(AddButton(this, "EditPlayers: Button Back", "Back", 23, 5));
                mcButtonBack.SetHeight(global.Conv(92), true);
                mcButtonBack.SetXY(global.GameWidth() / 2, mcButtonBack.CurrHeight() / 2 - global.Conv(5) + fButtonOffsetY);
                mcButtonBack.SetAlpha(0);
                mcButtonBack.FadeUp(0.5f, 0);
                break;
            // Set queues this step as the plain text "ScreenLoaded", so the constant must keep
            // that same text for the parent to be told.
            case Commands.ScreenLoaded:
                PassUp(Commands.ScreenLoaded);
                break;
        }
    }
}
