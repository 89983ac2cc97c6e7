using Slingshot.Game.Data.Learning;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// The logo, the credits panel and the version, with the buttons "Main Menu", "How to Play" (the help
/// page) and "Settings". The credits name the team and the open-source libraries and fonts the game is
/// made with, and their licences.
/// </summary>
public class Info : GameScreen
{
    /// <summary>The four credit sections: where each hangs in the panel, its heading, its value, when it fades up.</summary>
    public static readonly (string Step, float Fraction, string Heading, string Value, float Delay)[] kCredits =
    [
        ("BuildDesign", 0.19f, "Design and Programming:", "The Star-Spangled Slingshot team", 0f),
        ("BuildSpecialThanks", 0.39f, "Special Thanks:",
            "Raylib-cs and raylib (zlib), Aether.Physics2D (MIT),\nSkiaSharp (MIT), StbImageSharp (MIT or Unlicense)", 0.2f),
        ("BuildBetaTesters", 0.59f, "Fonts and Voices:",
            "Anton and Liberation Sans (SIL Open Font License 1.1),\nespeak-ng (GPL), used only to make the spoken words", 0.4f),
        ("BuildMoreInfo", 0.79f, "More Information:", "Tap How to Play for the mouse and the keys.", 0.6f),
    ];

    public const string kHowToPlay = "How to Play";

    /// <summary>Where the version's right edge stands, as a part of the panel's width right of its centre.</summary>
    public const float kVersionRight = 0.4f;

    // Pale gold: the bright green of old was lost on the green panel.
    private static readonly (float R, float G, float B) kHeadingGold = (1f, 0.96f, 0.6f);

    public Logo? mcLogo;
    public Button? mcButtonMainMenu, mcButtonSettings, mcButtonHelp;
    /// <summary>The parents' page, behind the grown-ups' gate; absent while the player's switch is off.</summary>
    public Button? mcButtonParents;
    public ParentalGate? mcGate;
    public const string kParents = "Parents";
    public BixSprite? mcBox;
    public BixText?[] aryHeadings = new BixText?[4];
    public BixText?[] aryValues = new BixText?[4];
    public BixText? lblVersion;
    public float fWidth, fCreditsTop, fCreditsBottom, fBoxHeight, fCreditsY, fBoxTop, fTextSpacing, fTextY, fButtonOffsetY;

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        fWidth = 0.9f * global.GameWidth();
        fTextSpacing = global.Conv(54);
        AddTarget("BuildLogo,0.02,linear");
        AddTarget("BuildMainMenu,0.02,linear");
        AddTarget("BuildSettings,0.02,linear");
        AddTarget("BuildHelp,0.02,linear");
        AddTarget("BuildBox,0.02,linear");
        foreach (var credit in kCredits) AddTarget(credit.Step + ",0.02,linear");
        AddTarget("BuildVersion,0.02,linear");
        if ((pParent as ILearningHost)?.Coach.Settings().ParentsPage == true) AddTarget("BuildParents,0.02,linear");
    }

    private void BuildParents()
    {
        mcButtonParents = Touchable(AddButton(this, "Info: Button Parents", kParents, 10, 10));
        mcButtonParents.SetWidth(global.Conv(160), true);
        mcButtonParents.SetXY(global.GameWidth() - mcButtonParents.CurrWidth() / 2 - global.Conv(12),
            global.GameHeight() - mcButtonParents.CurrHeight() / 2 - global.Conv(8));
        mcButtonParents.SetAlpha(0);
        mcButtonParents.FadeUp(0.5f, 0.8f);
    }

    private void OpenGate()
    {
        if (mcGate is not null) return;
        mcGate = ParentalGate.Open(this, "Info: Gate");
    }

    /// <summary>While the gate is open it takes every touch, the back key too.</summary>
    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (mcGate is not null) return mcGate.TouchEvent(pTouchID, pType, pX, pY);
        return base.TouchEvent(pTouchID, pType, pX, pY);
    }

    protected override string? ScreenCommand(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.ParentalGatePassed:
                NewScreen(ScreenNames.Progress);
                return "";
            case Commands.ParentalGateClosed:
                if (mcGate is not null) RemoveChild(mcGate, true);
                mcGate = null;
                return "";
            default:
                return null;
        }
    }

    private void BuildLogo()
    {
        mcLogo = Create<Logo>("Info: Logo");
        mcLogo.Set(this, 0.176f);
        AddChild(mcLogo, 20, true);
        if (mcLogo.FullHeight() > 0) mcLogo.SetHeight(global.Conv(170), true);
        mcLogo.SetXY(mcLogo.CurrWidth() / 2 + global.Conv(10), global.GameHeight() - mcLogo.CurrHeight() / 2 - global.Conv(10));
        mcLogo.SetAlpha(0);
    }

    private Button BuildButton(string pText, float pX)
    {
        var button = Touchable(AddButton(this, "Info: Button " + pText, pText, 2, 10));
        // Three buttons share the bottom edge: a little lower than two would be, to leave room between them.
        button.SetHeight(global.Conv(92), true);
        button.SetXY(pX, button.CurrHeight() / 2 - global.Conv(5) + fButtonOffsetY);
        button.SetAlpha(0);
        return button;
    }

    private void BuildSettings()
    {
        mcButtonSettings = BuildButton("Settings", 0.81f * global.GameWidth());
        fCreditsTop = (mcLogo?.CurrY ?? global.GameHeight()) + global.Conv(20);
        fCreditsBottom = mcButtonSettings.CurrY + mcButtonSettings.CurrHeight() / 2 + global.Conv(10);
        fBoxHeight = fCreditsTop - fCreditsBottom;
        fCreditsY = (fCreditsTop + fCreditsBottom) / 2;
    }

    private void BuildBox()
    {
        var lowRes = global.ScreenScale() < 0.75f;
        mcBox = Create<BixSprite>("Info: Box");
        mcBox.ScaleFactor = lowRes ? 2f : global.ResScaleFactor(true, false);
        mcBox.Set("BoxGreen" + (lowRes ? "LowRes" : global.ResPostfix(true, false)));
        AddChild(mcBox, 8, true);
        mcBox.SetXY(global.GameWidth() / 2, fCreditsY);
        if (mcBox.FullWidth() > 0)
        {
            mcBox.SetWidth(fWidth, false);
            mcBox.SetHeight(1.05f * fBoxHeight, false);
        }
        mcBox.SetAlpha(0);
        fBoxTop = mcBox.CurrY + 0.46f * (mcBox.FullHeight() > 0 ? mcBox.CurrHeight() : 1.05f * fBoxHeight);
    }

    private void BuildCredit(int pIndex)
    {
        var credit = kCredits[pIndex];
        fTextY = fBoxTop - credit.Fraction * fBoxHeight + fTextSpacing;
        var heading = AddText(this, "Info: " + credit.Heading, global.FontMain(), credit.Heading, "center", "top", 50, 10,
            0.55f * global.ScreenScale(), kHeadingGold);
        heading.SetXY(global.GameWidth() / 2, fTextY);
        heading.SetAlpha(0);
        heading.FadeUp(0.5f, credit.Delay);
        aryHeadings[pIndex] = heading;

        var value = AddText(this, "Info: " + credit.Heading + " value", global.FontMain(), credit.Value, "center", "top", 110, 10,
            (credit.Value.Contains('\n') ? 0.3f : 0.43f) * global.ScreenScale(), White);
        value.SetLineSpacing(-0.03f);
        value.SetXY(global.GameWidth() / 2, fTextY - fTextSpacing);
        value.SetAlpha(0);
        value.FadeUp(0.5f, credit.Delay + 0.1f);
        aryValues[pIndex] = value;
    }

    private void BuildVersion()
    {
        lblVersion = AddText(this, "Info: Version", global.FontMain(), "v " + PassUp(Commands.VersionFull), "right", "bottom", 10, 10,
            0.35f * global.ScreenScale(), White);
        var boxHeight = mcBox?.FullHeight() > 0 ? mcBox.CurrHeight() : 1.05f * fBoxHeight;
        var boxWidth = mcBox?.FullWidth() > 0 ? mcBox.CurrWidth() : fWidth;
        // The panel's art puts a star in its corner, from 0.41 of its width right of the centre: the version
        // stands just left of it, inside the panel's gold rim, where it reads against the green.
        lblVersion.SetXY(global.GameWidth() / 2 + kVersionRight * boxWidth, fCreditsY - 0.4f * boxHeight);
        lblVersion.SetAlpha(0);
        lblVersion.FadeUp(0.5f, 0.8f);
    }

    protected override void ButtonStep(string pButton)
    {
        if (bExiting || mcGate is not null) return;
        if (pButton == "Settings") NewScreen(ScreenNames.Settings);
        else if (pButton == kHowToPlay) NewScreen(ScreenNames.Help);
        else if (pButton == "Main Menu") NewScreen(ScreenNames.MainMenu);
        else if (pButton == kParents) OpenGate();
    }

    protected override void TargetStep(string pStep)
    {
        var credit = Array.FindIndex(kCredits, c => c.Step == pStep);
        if (credit >= 0)
        {
            BuildCredit(credit);
            return;
        }
        switch (pStep)
        {
            case "BuildLogo": BuildLogo(); break;
            case "BuildMainMenu": mcButtonMainMenu = BuildButton("Main Menu", 0.19f * global.GameWidth()); break;
            case "BuildHelp": mcButtonHelp = BuildButton(kHowToPlay, 0.5f * global.GameWidth()); break;
            case "BuildSettings": BuildSettings(); break;
            case "BuildBox": BuildBox(); break;
            case "BuildVersion": BuildVersion(); break;
            case "BuildParents": BuildParents(); break;
        }
    }
}
