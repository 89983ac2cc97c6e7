using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// Switches the music and the sound effects on and off (device-wide, not per profile), holds the
/// other-apps switch when a promotion server is configured, and leads to the player editing screen. Back and the back key return to the information screen.
/// </summary>
public class Settings : GameScreen
{
    public const string kMusicOn = "Music: ON";
    public const string kMusicOff = "Music: OFF";
    public const string kSoundsOn = "Sounds: ON";
    public const string kSoundsOff = "Sounds: OFF";
    /// <summary>The player's learning helpers.</summary>
    public const string kLearning = "Learning";

    public PageHeader? mcPageHeader;
    public Button? mcButtonMusic, mcButtonSound, mcButtonEditPlayers, mcButtonLearning, mcButtonBack;
    /// <summary>The cross-promotion switch; only when a promotion server is configured (there is nothing to switch otherwise).</summary>
    public AASettingsButton? mcButtonOtherApps;
    public int CurrentProfile;
    /// <summary>Two thirds of the game height, at most 0.95 of its width.</summary>
    public float fWidth;
    public float fButtonOffsetY;

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        CurrentProfile = Number(PassUp(Commands.GetCurrentProfile));
        fWidth = Math.Min(2f / 3f * global.GameHeight(), 0.95f * global.GameWidth());
        // With the other-apps switch there are four rows of our tall buttons: smaller ones keep clear of Back.
        if (GameContext.Current.Platform.PromoHost is not null) fWidth *= 0.8f;
        foreach (var step in new[] { "BuildHeader", "BuildButtonMusic", "BuildButtonSound", "BuildButtonOtherApps", "BuildButtonEditPlayers", "BuildButtonLearning", "BuildButtonBack" })
            AddTarget(step + ",0.02,linear");
    }

    private Button BuildButton(string pText, int pStyle)
    {
        var button = Touchable(AddButton(this, "Settings: Button " + pText, pText, pStyle, 5));
        button.SetAlpha(0);
        button.FadeUp(0.5f, 0);
        return button;
    }

    protected override string BackScreen => ScreenNames.Info;

    protected override void TargetStep(string pStep)
    {
        switch (pStep)
        {
            case "BuildHeader":
                mcPageHeader = AddHeader(this, "Settings", 2);
                mcPageHeader.FadeUp(0.5f, 0);
                break;
            case "BuildButtonMusic":
                mcButtonMusic = BuildButton(kMusicOn, 2);
                mcButtonMusic.SetWidth(fWidth, true);
                mcButtonMusic.SetXY(global.X(50), global.Y(100) - (mcPageHeader?.CurrHeight() ?? 0) - mcButtonMusic.CurrHeight() / 2);
                break;
            case "BuildButtonSound":
                mcButtonSound = BuildButton(kSoundsOn, 2);
                mcButtonSound.SetWidth(fWidth, true);
                mcButtonSound.SetXY(global.X(50), Below(mcButtonMusic, mcButtonSound));
                UpdateCaptions();
                break;
            case "BuildButtonOtherApps":
                BuildButtonOtherApps();
                break;
            case "BuildButtonEditPlayers":
                mcButtonEditPlayers = BuildButton("Edit Players", 2);
                mcButtonEditPlayers.SetWidth(1.2f * fWidth, true);
                BixObject? above = mcButtonOtherApps is not null ? mcButtonOtherApps : mcButtonSound;
                mcButtonEditPlayers.SetXY(global.X(50), (above?.CurrY ?? 0) - (above?.CurrHeight() ?? 0) - 10 * global.ScreenScale());
                break;
            case "BuildButtonLearning":
                // In the corner beside the header, so the switches keep their column.
                mcButtonLearning = BuildButton(kLearning, 10);
                mcButtonLearning.SetWidth(global.Conv(190), true);
                mcButtonLearning.SetXY(global.GameWidth() - mcButtonLearning.CurrWidth() / 2 - global.Conv(16),
                    global.GameHeight() - mcButtonLearning.CurrHeight() / 2 - global.Conv(16));
                break;
            case "BuildButtonBack":
                mcButtonBack = BuildButton("Back", 23);
                mcButtonBack.SetHeight(92 * global.ScreenScale(), true);
                mcButtonBack.SetXY(global.X(50), mcButtonBack.CurrHeight() / 2 - 5 * global.ScreenScale() + fButtonOffsetY);
                break;
        }
    }

    private void BuildButtonOtherApps()
    {
        if (GameContext.Current.Platform.PromoHost is null) return;
        mcButtonOtherApps = Touchable(Create<AASettingsButton>("Settings: Button Other Apps"));
        mcButtonOtherApps.Set(this, CurrentLanguage, "ButtonBlue" + global.ResPostfix(true, false), fWidth, global.Conv(1), -global.Conv(4), 0, 0);
        AddChild(mcButtonOtherApps, 5, true);
        mcButtonOtherApps.SetXY(global.X(50), Below(mcButtonSound, mcButtonOtherApps));
        mcButtonOtherApps.SetAlpha(0);
        mcButtonOtherApps.FadeUp(0.5f, 0);
    }

    /// <summary>One button height below the one above, moved back up by 10 × ScreenScale so they slightly overlap.</summary>
    private static float Below(BixObject? pAbove, BixObject pButton) =>
        (pAbove?.CurrY ?? 0) - pButton.CurrHeight() + 10 * global.ScreenScale();

    /// <summary>Each switch shows, and reports, the state stored now.</summary>
    private void UpdateCaptions()
    {
        SetSwitch(mcButtonMusic, PassUp(Commands.GetMusic) == Commands.No ? kMusicOff : kMusicOn);
        SetSwitch(mcButtonSound, PassUp(Commands.GetSound) == Commands.No ? kSoundsOff : kSoundsOn);
    }

    private static void SetSwitch(Button? pButton, string pState)
    {
        if (pButton is null) return;
        pButton.SetText(pState);
        pButton.sButtonValue = pState;
    }

    protected override void ButtonStep(string pValue)
    {
        if (bExiting) return;
        switch (pValue)
        {
            case kMusicOn:
                PlaySound(SoundNames.Music, "Off");
                PassUp(Commands.SetMusic, Commands.No);
                break;
            case kMusicOff:
                PassUp(Commands.SetMusic, Commands.Yes);
                PlaySound(SoundNames.Music, "On");
                break;
            case kSoundsOn:
                PassUp(Commands.SetSound, Commands.No);
                break;
            case kSoundsOff:
                PassUp(Commands.SetSound, Commands.Yes);
                break;
            case "Edit Players":
                NewScreen(ScreenNames.EditPlayers);
                return;
            case kLearning:
                NewScreen(ScreenNames.Learning);
                return;
            case "Back":
                NewScreen(ScreenNames.Info);
                return;
        }
        UpdateCaptions();
    }
}
