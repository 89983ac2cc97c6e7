/*
 * Shows one labelled button per learning helper and writes each tap straight through to the
 * LearningCoach that the parent supplies. Set builds the rows, or none without a player or a
 * coach. A tap arrives in ButtonStep and goes to Toggle, which stores a changed copy of the
 * settings and redraws the captions. Turning the parents' page off takes a detour: Toggle only
 * opens the gate, and the change is stored when the gate's passed command reaches ScreenCommand.
 * The gate field doubles as the flag that routes touches and blocks buttons meanwhile.
 */
using Slingshot.Game.Data.Learning;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using static Slingshot.Game.Framework.NumberText;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// The current player's switches of the learning helpers, reached from Settings: missed questions
/// coming back, waiting after a wrong answer, the aim's dots, and the parents' page with its gate
/// (switching that off asks the gate first, so a child cannot switch the gate away). Back and the back
/// key return to Settings.
/// </summary>
public class LearningSettingsScreen : GameScreen
{
    /// <summary>
    /// Each of the four row strings is at once the row's key, its button's value and the case that
    /// Caption and Toggle match on.
    /// </summary>
    public const string kRepeat = "Repeat";
    public const string kWait = "Wait";
    public const string kAim = "Aim";
    public const string kParents = "Parents";
    public const string kBack = "Back";

    /// <summary>
    /// The order here is the order on screen, and a row's index is also its button's index in
    /// buttons.
    /// </summary>
    private static readonly (string Value, string Caption)[] kRows =
    [
        (kRepeat, "Missed questions come back later:"),
        (kWait, "After a wrong answer:"),
        (kAim, "Help with aiming:"),
        (kParents, "Parents' page and gate:"),
    ];

    private readonly Button?[] buttons = new Button?[kRows.Length];
    /// <summary>
    /// Drops to 0 when there is no player or no coach; the slots in buttons then stay null.
    /// </summary>
    private int rowsShown = kRows.Length;
    private Button? buttonBack;
    private BixText? lblPlayer;
    private ParentalGate? gate;
    private LearningCoach? coach;

    internal LearningSettings? Current => coach?.Settings();
    /// <summary>
    /// pValue must be one of the row keys: for anything else FindIndex gives -1, which the array
    /// rejects. A row that was not built gives an empty string.
    /// </summary>
    internal string Label(string pValue) => buttons[Array.FindIndex(kRows, r => r.Value == pValue)]?.sButtonText ?? "";
    internal ParentalGate? Gate => gate;

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        coach = (pParent as ILearningHost)?.Coach;
        if (coach is null) Log("LearningSettingsScreen - the screen's owner has no learning coach; nothing can be switched");
        var ss = global.ScreenScale();
        AddHeader(this, "Learning", 30).FadeUp(0.5f, 0);
        var profile = Number(PassUp(Commands.GetCurrentProfile));
        lblPlayer = AddText(this, "Learning: Player", global.FontMain(),
            profile < 0 ? "Choose a player first" : "For " + PassUp(Commands.NameFromProfileNumber, Text(profile)), "center", "center", 40, 10,
            0.42f * ss, White);
        lblPlayer.SetXY(global.X(50), global.Y(80));
        // Must come before AddPanel and the loop, which both size themselves by rowsShown.
        if (profile < 0 || coach is null) rowsShown = 0;
        AddPanel();
        for (var i = 0; i < rowsShown; i++)
        {
            // Four rows are centred at Y(66), Y(52), Y(38) and Y(24).
            var y = global.Y(66 - 14 * i);
            var caption = AddText(this, "Learning: Caption " + kRows[i].Value, global.FontMain(), kRows[i].Caption, "right", "center", 50, 10,
                0.34f * ss, White);
            caption.SetXY(global.X(47), y);
            var button = Touchable(AddButton(this, "Learning: Button " + kRows[i].Value, kRows[i].Value, 13, 10));
            button.SetWidth(global.X(44), true);
            // Y(12) stays under the step of 14 between rows, so neighbouring buttons keep a gap.
            if (button.CurrHeight() > global.Y(12)) button.SetHeight(global.Y(12), false);
            button.SetXY(global.X(73), y);
            buttons[i] = button;
        }
        buttonBack = Touchable(AddButton(this, "Learning: Back", kBack, 23, 10));
        buttonBack.SetHeight(global.Conv(92), true);
        buttonBack.SetXY(global.X(50), buttonBack.CurrHeight() / 2 - global.Conv(5));
        // The buttons were created showing their keys, so the real states have to be written once
        // here.
        UpdateCaptions();
    }

    /// <summary>A dark band behind the rows, so their captions read on the sky and the trees alike.</summary>
    private void AddPanel()
    {
        if (rowsShown == 0) return;
        var panel = Create<BixSprite>("Learning: Panel");
        panel.Set("WhiteBox");
        AddChild(panel, 1, true);
        panel.SetColor(0.05f, 0.09f, 0.3f);
        panel.AlphaAdjust = 0.6f;
        // A sprite without a width would make the scale below a division by zero.
        if (panel.FullWidth() <= 0) return;
        panel.SetScaleX(global.X(96) / panel.FullWidth());
        panel.SetScaleY(global.Y(14 * rowsShown) / panel.FullHeight());
        // Midway between the first and last row: four rows give 66 - 21 = 45, and with a height of
        // 56 the band runs from 73 down to 17, half a step beyond the outer rows.
        panel.SetXY(global.X(50), global.Y(66 - 7 * (rowsShown - 1)));
    }

    internal static string Caption(string pValue, LearningSettings pSettings) => pValue switch
    {
        kRepeat => pSettings.RepeatMissed ? "ON" : "OFF",
        kWait => pSettings.WaitAfterWrong ? "Wait for me" : "Move on by itself",
        kAim => pSettings.Aim switch
        {
            AimHelp.FirstLevels => "Dots for 3 levels",
            AimHelp.Always => "Dots always",
            AimHelp.TrailOnly => "Trail only",
            _ => "OFF",
        },
        kParents => pSettings.ParentsPage ? "ON" : "OFF",
        _ => "",
    };

    private void UpdateCaptions()
    {
        if (coach is null) return;
        var settings = coach.Settings();
        foreach (var button in buttons)
        {
            // SetText changes only what is shown; sButtonValue keeps the row key, so the lookup
            // works after any number of redraws.
            if (button is not null) button.SetText(Caption(button.sButtonValue, settings));
        }
    }

    private void Toggle(string pValue)
    {
        if (coach is null) return;
        var s = coach.Settings();
        switch (pValue)
        {
            case kRepeat: s = s with { RepeatMissed = !s.RepeatMissed }; break;
            case kWait: s = s with { WaitAfterWrong = !s.WaitAfterWrong }; break;
            case kAim: s = s with { Aim = LearningSettings.NextAim(s.Aim) }; break;
            // This guarded case has to stand before the plain one. With the page on it returns
            // without storing anything, so the caption stays ON until the gate is passed; with the
            // page off the next case turns it on without a gate.
            case kParents when s.ParentsPage:
                OpenGate();
                return;
            case kParents: s = s with { ParentsPage = true }; break;
            default: return;
        }
        coach.SetSettings(s);
        UpdateCaptions();
    }

    private void OpenGate()
    {
        // A second gate would overwrite the reference needed to remove the first.
        if (gate is not null) return;
        gate = ParentalGate.Open(this, "Learning: Gate");
    }

    protected override string BackScreen => ScreenNames.Settings;

    /// <summary>While the gate is open it takes every touch, the back key too.</summary>
    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (gate is not null) return gate.TouchEvent(pTouchID, pType, pX, pY);
        return base.TouchEvent(pTouchID, pType, pX, pY);
    }

    protected override void ButtonStep(string pButton)
    {
        if (bExiting || gate is not null) return;
        if (pButton == kBack) NewScreen(ScreenNames.Settings);
        else Toggle(pButton);
    }

    protected override string? ScreenCommand(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.ParentalGatePassed:
                // The settings are read afresh and only ParentsPage changes. The gate stays in
                // place here; the closed command below removes it.
                if (coach is not null) coach.SetSettings(coach.Settings() with { ParentsPage = false });
                UpdateCaptions();
                return "";
            case Commands.ParentalGateClosed:
                if (gate is not null) RemoveChild(gate, true);
                // Clearing the field is what hands touches and buttons back to the screen.
                gate = null;
                return "";
            default:
                return null;
        }
    }
}
