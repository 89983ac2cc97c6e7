/*
 * Builds the player selection screen in timed steps and acts on the choice. Set places the Main
 * Menu button and queues the header, one step per slot and a final ScreenLoaded; TargetStep turns
 * each step name into a build call. The slot steps share a position cursor, so they must run in
 * slot order. Names, avatars and stored state come from the owner through PassUp, and ButtonStep
 * uses the same route to select a profile and change screen.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using Slingshot.Game.World;
using static Slingshot.Game.Framework.NumberText;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// The six profile slots, players 1 to 5 and the guest, each a button with the player's name and avatar.
/// A used slot becomes the current profile and opens that player's collection; an empty one opens player
/// creation for it. Choosing the guest wipes the guest's progress first.
/// </summary>
public class ProfileChoose : GameScreen
{
    private const int kSlots = 6;

    /// <summary>
    /// Both arrays are indexed by slot position, not profile number: the guest, profile 0, sits at
    /// index 5. Entries stay null until their build step has run, and an avatar entry also stays
    /// null when the profile has no valid president.
    /// </summary>
    public Button?[] aryButtons = new Button?[kSlots];
    public President?[] aryPresidents = new President?[kSlots];
    public Button? mcButtonMainMenu;
    public PageHeader? mcPageHeader;
    /// <summary>
    /// Centre of the next profile button; BuildButton reads it and then moves it on.
    /// </summary>
    public float fButtonX, fButtonY;

    /// <summary>Slot position i shows profile i + 1, the last one the guest (profile 0).</summary>
    public static int ProfileAt(int pPosition) => pPosition == kSlots - 1 ? 0 : pPosition + 1;

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        fButtonX = global.X(25);
        fButtonY = global.Y(75);

        mcButtonMainMenu = Touchable(AddButton(this, "ProfileChoose: Button Main Menu", "Main Menu", 8, 5));
        mcButtonMainMenu.SetWidth(0.25f * global.GameWidth(), false);
        mcButtonMainMenu.SetHeight(global.Conv(90), false);
        mcButtonMainMenu.SetXY(global.X(50), mcButtonMainMenu.CurrHeight() / 2 + 4 * global.ScreenScale());

        AddTarget("BuildHeader,0.02,linear");
        for (var i = 0; i < kSlots; i++) AddTarget("BuildButton-" + Text(i) + ",0.02,linear");
        // Waits a little longer than the 0.5 s fade of the last button before the screen is
        // reported as loaded.
        AddTarget("ScreenLoaded,0.52,linear");
    }

    private void BuildButton(int pPosition)
    {
        if (pPosition is < 0 or >= kSlots) return;
        var profile = ProfileAt(pPosition);
        var button = Touchable(AddButton(this, "ProfileChoose: Button " + Text(profile), Text(profile), profile == 0 ? 3 : 1, 5, true));
        // Only the caption becomes the player's name. Clicks still report the profile number given
        // at creation, which is what ButtonStep compares.
        button.SetText(PassUp(Commands.NameFromProfileNumber, Text(profile)));
        button.SetAlpha(0);
        button.SetWidth(0.5f * global.GameWidth(), true);
        button.SetXY(fButtonX, fButtonY);
        button.FadeUp(0.5f, 0);
        aryButtons[pPosition] = button;

        // Comes after sizing and placing, because AddAvatar measures its scale and offset from the
        // button.
        aryPresidents[pPosition] = AddAvatar(this, PassUp(Commands.PresidentFromProfileNumber, Text(profile)), button, 10);

        fButtonX += 0.5f * global.GameWidth();
        // Gives two buttons a row: from 25 the half-width step leads to 75, and the next one, to
        // 125, passes 80 and wraps to the left column one button height lower.
        if (fButtonX > global.X(80))
        {
            fButtonX = global.X(25);
            fButtonY -= button.CurrHeight();
        }
    }

    /// <summary>The avatar beside a profile button, for an ID from 1 to 100; none for any other answer.</summary>
    public static President? AddAvatar(BixObject pOwner, string pPresidentID, Button pButton, float pZ)
    {
        // An empty or unreadable answer reads as 0 and so yields no avatar.
        var id = Number(pPresidentID);
        if (id is < 1 or > 100) return null;
        var president = pOwner.Create<President>(pOwner.name + ": Avatar " + Text(id));
        president.Set(pOwner, id, false);
        pOwner.AddChild(president, pZ, true);
        president.SetAlpha(0);
        president.SetScale(president.ScaleToFitBox(0.23f * pButton.CurrWidth(), 0.52f * pButton.CurrHeight()));
        president.SetXY(pButton.CurrX - 0.35f * pButton.CurrWidth(), pButton.CurrY);
        president.FadeUp(0.5f, 0);
        return president;
    }

    protected override void TargetStep(string pStep)
    {
        // The slot position follows the prefix: "BuildButton-3" builds position 3, which is
        // profile 4.
        if (pStep.StartsWith("BuildButton-", StringComparison.Ordinal)) BuildButton(Number(pStep["BuildButton-".Length..]));
        else if (pStep == "BuildHeader") mcPageHeader = AddHeader(this, "Select Player", 1);
        else if (pStep == Commands.ScreenLoaded) PassUp(Commands.ScreenLoaded);
    }

    protected override void ButtonStep(string pValue)
    {
        if (bExiting) return;
        if (pValue == "Main Menu")
        {
            NewScreen(ScreenNames.MainMenu);
            return;
        }
        if (pValue is not ("0" or "1" or "2" or "3" or "4" or "5")) return;
        // The wipe precedes the question below, so the guest's answer already reflects the cleared
        // profile.
        if (pValue == "0") PassUp(Commands.ClearGuestProfile);
        if (PassUp(Commands.ProfileCreated, pValue) == Commands.Yes)
        {
            // The profile is made current before the collection screen is requested. In the other
            // branch the current profile is left alone and the number travels to player creation
            // as screen data.
            PassUp(Commands.SetCurrentProfile, pValue);
            PassUp(Commands.NewScreen, ScreenNames.MyPresidents, "next", ScreenNames.ProfileChoose, "");
        }
        else
        {
            PassUp(Commands.NewScreen, ScreenNames.CreatePlayer, "next", pValue, "");
        }
    }
}
