using System.Text;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using static Slingshot.Game.Framework.NumberText;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// The current player's question categories as seven toggle buttons with check boxes, at least two of
/// them always on. "Select" stores the choice in the profile (which puts it into effect for the question
/// generator); "Cancel" and the back key leave it as it was. Every way out leads to the main menu.
/// </summary>
public class ChooseQuestions : GameScreen
{
    public const string sQuestionTypes = "Identify President|Political Party|Before and After|Historical Events|Nicknames|Quotes|Facts";
    public const int kNumQuestions = 7;
    public const int kMinimumThatCanBeChecked = 2;
    /// <summary>Shown in place of the instructions when a tick would leave fewer than two on.</summary>
    public const string kKeepTwo = "Keep at least two kinds of questions";
    private const float kKeepTwoSeconds = 3f;
    private static readonly (float R, float G, float B) kGold = (1f, 0.85f, 0.3f);
    private const int kChoicesLength = 20;
    /// <summary>Height of the instructions' line, in design pixels.</summary>
    private const float kInstructionLine = 32;

    public string sQuestionChoices = "";
    public int CurrentProfile;
    public string sPlayerName = "";
    public Button?[] aryQuestions = new Button?[kNumQuestions];
    public BixSprite?[] aryBox = new BixSprite?[kNumQuestions];
    public BixSprite?[] aryCheck = new BixSprite?[kNumQuestions];
    public Button? mcButtonCancel, mcButtonSave;
    public PageHeader? mcPageHeader;
    public BixText? lblInstructions;
    public BixSprite? mcInstructionsBand;
    public float fButtonX, fButtonY;
    /// <summary>The tallest a category button may be for the four rows to fit; 0 until the first is built.</summary>
    public float fButtonHeightMax;
    /// <summary>Seconds the refusal stays in place of the instructions; 0 while they show.</summary>
    public float fKeepTwoTime;
    private string sInstructions = "";

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        sQuestionChoices = PassUp(Commands.GetQuestionChoices);
        CurrentProfile = Number(PassUp(Commands.GetCurrentProfile));
        sPlayerName = PassUp(Commands.NameFromProfileNumber, Text(CurrentProfile));
        fButtonX = global.X(25);
        fButtonY = global.Y(75);
        AddTarget("BuildHeader,0.02,linear");
        AddTarget("BuildInstructions,0.02,linear");
        AddTarget("BuildButtonCancel,0.02,linear");
        for (var i = 0; i < kNumQuestions; i++) AddTarget("BuildButton-" + Text(i) + ",0.02,linear");
        AddTarget("ScreenLoaded,0.52,linear");
    }

    /// <summary>Whether category i (from 0) is on in a stored choices text; an empty text means all on.</summary>
    public static bool IsChosen(string pChoices, int pIndex) => pChoices.Length == 0 || (pIndex < pChoices.Length && pChoices[pIndex] == 'X');

    /// <summary>The 20-character text stored for the ticks: "X" or a space for the seven categories, then "X".</summary>
    public static string ChoicesText(IReadOnlyList<bool> pTicks)
    {
        var text = new StringBuilder();
        for (var i = 0; i < kChoicesLength; i++) text.Append(i >= kNumQuestions || pTicks[i] ? 'X' : ' ');
        return text.ToString();
    }

    private void BuildInstructions()
    {
        sInstructions = "Select the types of questions to be asked for " + sPlayerName + ".";
        var label = AddText(this, "ChooseQuestions: Instructions", global.FontMain(), sInstructions, "center", "top", 100, 5,
            0.32f * global.ScreenScale(), White, true);
        label.SetXY(global.X(50), UnderHeader(mcPageHeader, global.Y(91)));
        lblInstructions = label;
        label.SetAlpha(0);
        label.FadeUp(0.5f, 0);

        // The background's flagpole and flag stand right behind the line on wide windows: a dim band keeps
        // the words clear of them.
        var band = Create<BixSprite>("ChooseQuestions: Instructions band");
        band.Set("BlackScreen");
        AddChild(band, 4, true);
        if (band.FullWidth() > 0)
        {
            band.SetWidth(TextWidth(label) + global.Conv(24), false);
            band.SetHeight(global.Conv(kInstructionLine), false);
        }
        band.SetXY(label.CurrX, label.CurrY - global.Conv(kInstructionLine) / 2);
        band.AlphaAdjust = 0.6f;
        band.SetAlpha(0);
        band.FadeUp(0.5f, 0);
        mcInstructionsBand = band;
    }

    private Button SmallButton(string pText)
    {
        var button = Touchable(AddButton(this, "ChooseQuestions: Button " + pText, pText, 24, 5));
        button.SetWidth(0.24f * global.GameWidth(), false);
        button.SetHeight(global.Conv(86), false);
        return button;
    }

    private void BuildButtonCancel()
    {
        mcButtonCancel = SmallButton("Cancel");
        mcButtonCancel.SetXY(mcButtonCancel.CurrWidth() / 2 - global.Conv(2), mcButtonCancel.CurrHeight() / 2 - global.Conv(2));
        mcButtonCancel.SetAlpha(0);
        mcButtonCancel.FadeUp(0.5f, 0);
    }

    private void BuildButton(int pIndex)
    {
        if (pIndex is < 0 or >= kNumQuestions) return;
        var button = Touchable(AddButton(this, "ChooseQuestions: Category " + Text(pIndex + 1), Text(pIndex + 1), 12, 5, true));
        button.SetText(SuperGlobal.GetFromList(sQuestionTypes, pIndex + 1));
        button.SetAlpha(0);
        button.SetWidth(global.GameWidth() / 2, true);
        // The grid stands between the instructions and Cancel; where the rows would not fit, the buttons shrink.
        if (pIndex == 0 && lblInstructions is { } text)
        {
            var top = text.CurrY - global.Conv(kInstructionLine) - global.Conv(2);
            var bottom = (mcButtonCancel?.CurrY ?? 0) + (mcButtonCancel?.CurrHeight() ?? 0) / 2 + global.Conv(2);
            fButtonHeightMax = (top - bottom) / (((kNumQuestions + 1) / 2 - 1) * 0.86f + 1);
            if (button.CurrHeight() > fButtonHeightMax) button.SetHeight(fButtonHeightMax, true);
            fButtonY = Math.Min(fButtonY, top - button.CurrHeight() / 2);
        }
        else if (fButtonHeightMax > 0 && button.CurrHeight() > fButtonHeightMax) button.SetHeight(fButtonHeightMax, true);
        button.SetXY(fButtonX, fButtonY);
        button.FadeUp(0.5f, 0);
        aryQuestions[pIndex] = button;

        var x = button.CurrX - 0.35f * button.CurrWidth();
        var y = button.CurrY - global.Conv(2);
        aryBox[pIndex] = CheckPicture("CheckBox", 10, x, y, button.CurrHeight() / 2);
        aryCheck[pIndex] = CheckPicture("CheckBoxCheck", 12, x, y, button.CurrHeight() / 2);
        aryCheck[pIndex]!.SetVisible(IsChosen(sQuestionChoices, pIndex), true);

        fButtonX += global.GameWidth() / 2;
        if (fButtonX > global.X(80))
        {
            fButtonX = global.X(25);
            fButtonY -= 0.86f * button.CurrHeight();
        }
    }

    private BixSprite CheckPicture(string pPicture, float pZ, float pX, float pY, float pHeight)
    {
        var picture = Create<BixSprite>("ChooseQuestions: " + pPicture);
        picture.ScaleFactor = global.ResScaleFactor(true, true);
        picture.Set(pPicture + global.ResPostfix(true, true));
        AddChild(picture, pZ, true);
        if (picture.FullHeight() > 0) picture.SetHeight(pHeight, true);
        picture.SetXY(pX, pY);
        picture.SetAlpha(0);
        picture.FadeUp(0.5f, 0);
        return picture;
    }

    private bool Ticked(int pIndex) => aryCheck[pIndex] is { CurrVisible: true };

    /// <summary>A tick turns on always, and off only while more than two are on; else the screen says why.</summary>
    private void Toggle(int pIndex)
    {
        if (aryCheck[pIndex] is not { } check) return;
        var on = Enumerable.Range(0, kNumQuestions).Count(Ticked);
        if (!check.CurrVisible) check.SetVisible(true, true);
        else if (on > kMinimumThatCanBeChecked) check.SetVisible(false, true);
        else ShowInstructions(kKeepTwo, kGold, kKeepTwoSeconds);

        if (mcButtonSave is null)
        {
            mcButtonSave = SmallButton("Select");
            mcButtonSave.SetXY(global.X(50), mcButtonCancel?.CurrY ?? mcButtonSave.CurrHeight() / 2);
        }
        mcButtonSave.Show();
    }

    private void ShowInstructions(string pText, (float R, float G, float B) pColor, float pSeconds)
    {
        fKeepTwoTime = pSeconds;
        if (lblInstructions is not { } label) return;
        label.SetText(pText);
        label.SetColor(pColor.R, pColor.G, pColor.B);
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        if (fKeepTwoTime <= 0) return;
        fKeepTwoTime -= time.Delta;
        if (fKeepTwoTime <= 0) ShowInstructions(sInstructions, White, 0);
    }

    private void Save()
    {
        PassUp(Commands.SetQuestionChoices, ChoicesText(Enumerable.Range(0, kNumQuestions).Select(Ticked).ToList()));
        NewScreen(ScreenNames.MainMenu);
    }

    protected override void TargetStep(string pStep)
    {
        if (pStep.StartsWith("BuildButton-", StringComparison.Ordinal))
        {
            BuildButton(Number(pStep["BuildButton-".Length..]));
            return;
        }
        switch (pStep)
        {
            case "BuildHeader":
                mcPageHeader = AddHeader(this, "Select Questions", 1);
                mcPageHeader.FadeUp(0.5f, 0);
                break;
            case "BuildInstructions": BuildInstructions(); break;
            case "BuildButtonCancel": BuildButtonCancel(); break;
            case Commands.ScreenLoaded: PassUp(Commands.ScreenLoaded); break;
        }
    }

    protected override void ButtonStep(string pValue)
    {
        if (bExiting) return;
        switch (pValue)
        {
            case "Cancel":
                NewScreen(ScreenNames.MainMenu);
                break;
            case "Select":
                Save();
                break;
            default:
                var n = Number(pValue);
                if (n is >= 1 and <= kNumQuestions) Toggle(n - 1);
                break;
        }
    }
}
