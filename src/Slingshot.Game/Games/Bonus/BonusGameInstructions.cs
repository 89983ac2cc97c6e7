using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;

namespace Slingshot.Game.Games.Bonus;

/// <summary>
/// The overlay that explains a bonus game before its difficulty choice: a dimmed screen, a green panel
/// with the title, the goal and three bulleted lines, and the buttons "OK" and "Don't Show Again" (which
/// also switches the overlay off for the player). The game screen fades the whole overlay in and out
/// and removes it; the two games' overlays differ only in their texts and pictures.
/// </summary>
public abstract class BonusGameInstructions : BixObject
{
    public const string kOK = "OK";
    public const string kDontShow = "Don't Show Again";
    /// <summary>Design pixels from one line of a 0.35-scale text to the next.</summary>
    private const float kLinePitch = 40f;

    public BixSprite? mcBlackScreen, mcBox, mcBullet1, mcBullet2, mcBullet3;
    public BixText? lblTapIt, lblInstructions, lblGoal, lblLine1, lblLine2, lblLine3;
    public Button? mcButtonOK, mcButtonDontShow;
    public int kNumPresidents;

    protected static float Conv(float pDesign) => global.Conv(pDesign);

    protected abstract string Title { get; }
    protected abstract string Goal { get; }
    /// <summary>Characters per line of the goal.</summary>
    protected abstract int GoalWrap { get; }
    protected abstract string[] Lines { get; }
    /// <summary>Percent of the game height at the goal and at the first line.</summary>
    protected abstract float GoalY { get; }
    protected abstract float LineY { get; }
    /// <summary>The command that switches the overlay off for the current player.</summary>
    protected abstract string DontShowCommand { get; }

    /// <summary>The game's own pictures beside the lines; pLineYs are the heights of the three lines' centres.</summary>
    protected abstract void AddPictures(float[] pLineYs);

    public void Set(BixObject pParent)
    {
        Parent = pParent;
        TargetDelegate = this;
        kNumPresidents = NumberText.ToShort(PassUp(Commands.NumPresidents));
        var ss = global.ScreenScale();

        mcBlackScreen = Picture("BlackScreen", false, 0, global.X(50), global.Y(50));
        mcBlackScreen.name = "Instructions: BlackScreen";
        mcBlackScreen.SetScaleX(global.ScreenWidth() / 99f);
        mcBlackScreen.SetScaleY(global.GameHeight() / 99f);
        mcBlackScreen.AlphaAdjust = 0.6f;
        mcBlackScreen.SetAlpha(0);
        mcBlackScreen.AddTarget("BlackFadeUp,.4,linear,,,,,,,1", true);

        // Wider and taller than the panel picture's own shape, so the bullets and the lines that wrap
        // stay inside its rim; its top stays under the title.
        // A game whose lines start lower gets a panel that reaches that much lower.
        var lower = global.Y(54.4f - LineY);
        mcBox = Picture("BoxGreen", true, 1, global.X(50), global.Y(51.2f) - lower / 2);
        mcBox.SetScaleX(Conv(2.5f));
        mcBox.SetScaleY(Conv(2.74f));
        if (mcBox.CurrHeight() > 0) mcBox.SetScaleY(Conv(2.74f) * (mcBox.CurrHeight() + lower) / mcBox.CurrHeight());

        lblTapIt = Text(Title, "center", 38, global.X(50), global.Y(82.5f) + Conv(20), 0.6f);
        lblTapIt.SetColor(0.705f, 0.894f, 0.623f);
        // Inside the panel, clear of its rim, so the word reads on the green.
        lblInstructions = Text("Instructions", "center", 38, global.X(50), global.Y(77) - Conv(4), 0.28f);
        lblGoal = Text(Goal, "center", GoalWrap, global.X(50), global.Y(GoalY) + Conv(20), 0.35f);
        lblGoal.SetColor(0.984f, 0.988f, 0.654f);

        var lines = Lines;
        var ys = new float[3];
        var labels = new BixText[3];
        var bullets = new BixSprite[3];
        for (var i = 0; i < 3; i++)
        {
            var y = global.Y(LineY) - i * Conv(100);
            ys[i] = y + Conv(20);
            labels[i] = Text(lines[i], "left", 55, global.X(20.5f), ys[i], 0.35f);
            // A line that wraps grows downwards: its first line stays beside the bullet.
            labels[i].SetXY(global.X(20.5f), ys[i] - (labels[i].NumLines() - 1) * Conv(kLinePitch / 2));
            bullets[i] = Picture("Bullet", true, 5, global.X(17), ys[i]);
            bullets[i].SetHeight(34 * ss, true);
        }
        (lblLine1, lblLine2, lblLine3) = (labels[0], labels[1], labels[2]);
        (mcBullet1, mcBullet2, mcBullet3) = (bullets[0], bullets[1], bullets[2]);
        AddPictures(labels.Select(l => l.CurrY).ToArray());

        mcButtonOK = PanelButton(kOK, global.X(30));
        mcButtonDontShow = PanelButton(kDontShow, global.X(70));
    }

    /// <summary>A picture of the overlay; pResolution loads the variant for the screen's resolution.</summary>
    protected BixSprite Picture(string pName, bool pResolution, float pZ, float pX, float pY)
    {
        var sprite = Create<BixSprite>("Instructions: " + pName);
        if (pResolution) sprite.ScaleFactor = global.ResScaleFactor(true, true);
        sprite.Set(pName + (pResolution ? global.ResPostfix(true, true) : ""));
        AddChild(sprite, pZ, true);
        sprite.SetScale(1);
        sprite.SetXY(pX, pY);
        return sprite;
    }

    private BixText Text(string pText, string pAlignX, int pWrap, float pX, float pY, float pScale) =>
        PanelText.Add(this, pText, pAlignX, pWrap, pX, pY, pScale);

    private Button PanelButton(string pLabel, float pX)
    {
        var button = Create<Button>("Instructions: " + pLabel);
        button.Set(this, pLabel, 13);
        AddChild(button, 5, true);
        button.SetWidth(global.GameWidth() * 0.25f, false);
        button.SetHeight(Conv(90), false);
        button.SetXY(pX, global.Y(10));
        button.Delegate = this;
        button.SetAlpha(0);
        return button;
    }

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        mcButtonOK?.TouchEvent(pTouchID, pType, pX, pY);
        mcButtonDontShow?.TouchEvent(pTouchID, pType, pX, pY);
        return "";
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.ButtonClick when pParam1 == kOK:
                PassUp(Commands.HideInstructionsPopup);
                return "";
            case Commands.ButtonClick when pParam1 == kDontShow:
                PassUp(DontShowCommand);
                PassUp(Commands.HideInstructionsPopup);
                return "";
            case Commands.PresidentData or Commands.Sound or Commands.MusicEvent or Commands.RandomPresident:
                return PassUp(pCommand, pParam1, pParam2, pParam3, pParam4);
            default:
                return "";
        }
    }
}
