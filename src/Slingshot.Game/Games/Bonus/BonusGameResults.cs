/*
 * Runs the end-of-game display as a chain of named targets. Set adds the dimmer, the box and any
 * bonus line, then starts "GameOver1"; each completion returns through Command to Step, which adds
 * that step's lines and starts the next target, until "GameOver5" creates the buttons. Set has to
 * come first, because Step does nothing while oResult is null. Touches go down to the buttons, and
 * their clicks and sounds go up to the parent.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using Slingshot.Game.World;

namespace Slingshot.Game.Games.Bonus;

/// <summary>
/// The end of a bonus game: the screen dims, a blue box rises and its lines arrive one by one half a
/// second apart (title; time or score; best; difficulty), then the buttons "Play Again" and "My Presidents",
/// whose clicks go to the game screen. The owner adds it at z 160.
/// </summary>
public class BonusGameResults : BixObject
{
    /// <summary>
    /// The button texts double as click names: BonusGameScreen.ButtonStep compares against these
    /// same constants to choose where to go.
    /// </summary>
    public const string kPlayAgain = "Play Again";
    public const string kMyPresidents = "My Presidents";
    /// <summary>
    /// Above the dimmer at 0 and the box at 2, so text and buttons draw over both.
    /// </summary>
    private const float kTextZ = 4;

    public BixPhysics? mcPhysics;
    /// <summary>
    /// Kept from Set because the lines that show it are created in later steps.
    /// </summary>
    public BonusGameResult? oResult;
    public BixSprite? mcBlackScreen, mcBox;
    /// <summary>
    /// Each label is null until its step has run; lblBest stays null after a new best, and lblBonus
    /// when there is no bonus line.
    /// </summary>
    public BixText? lblTitle, lblScoreLabel, lblScore, lblBestLabel, lblBest, lblDifficultyLabel, lblDifficulty, lblBonus;
    public Button? mcButtonPlayAgain, mcButtonMyPresidents;

    private static float Conv(float pDesign) => global.Conv(pDesign);

    public void Set(BixObject pParent, BixPhysics? pPhysics, BonusGameResult pResult)
    {
        Parent = pParent;
        mcPhysics = pPhysics;
        oResult = pResult;
        TargetDelegate = this;
        name = "LevelCompleted";

        mcBlackScreen = Create<BixSprite>("LevelCompleted: BlackScreen");
        mcBlackScreen.Set("BlackScreen");
        AddChild(mcBlackScreen, 0, true);
        mcBlackScreen.SetXY(global.X(50), global.Y(50));
        mcBlackScreen.SetScaleX(global.ScreenWidth() / 100f);
        mcBlackScreen.SetScaleY(global.GameHeight() / 100f);
        mcBlackScreen.AlphaAdjust = 0.5f;
        mcBlackScreen.SetAlpha(0);
        mcBlackScreen.AddTarget("BlackFadeUp,1,linear,,,,,,,1", true);

        mcBox = Create<BixSprite>("LevelCompleted: Box");
        mcBox.ScaleFactor = global.ResScaleFactor(true, true);
        mcBox.Set("BoxBlue" + global.ResPostfix(true, true));
        AddChild(mcBox, 2, true);
        mcBox.SetScale(Conv(2.2f));
        // Starts below the screen and takes 0.7 s to rise. The first line comes at 1 s, so the
        // text, which is not a child of the box, can be placed straight at its final position.
        mcBox.SetXY(global.X(50), global.Y(-50));
        mcBox.AddTarget("BoxInPlace,.7,linear,,," + NumberText.Text(global.Y(53.5f)), true);

        if (pResult.BonusLine.Length > 0)
        {
            lblBonus = Line(pResult.BonusLine, global.GameHeight() - Conv(37), 0.45f, 20);
            lblBonus.SetColor(1, 0.996f, 0.5764f);
        }
        // With 1 s here and 0.5 s per later step, the title shows at 1 s, the score at 1.5, the
        // best at 2, the difficulty at 2.5 and the buttons at 3.
        AddTarget("GameOver1,1,linear", true);
    }

    /// <summary>
    /// Adds a label centred on the screen's middle column; pScale is multiplied by the screen
    /// scale.
    /// </summary>
    private BixText Line(string pText, float pY, float pScale, int pMaxCharacters = 20)
    {
        var label = Create<BixText>("LevelCompleted: Text");
        label.DropShadow(true);
        label.Set(this, global.FontMain(), pText, "center", "center", pMaxCharacters);
        AddChild(label, kTextZ, true);
        label.SetScale(pScale * global.ScreenScale());
        label.SetXY(global.X(50), pY);
        return label;
    }

    private BixText Cyan(string pText, float pY, int pMaxCharacters = 20)
    {
        var label = Line(pText, pY, 0.55f, pMaxCharacters);
        label.SetColor(0.5725f, 0.996f, 1);
        return label;
    }

    /// <summary>
    /// Each case but the last must start the next target, or the sequence stops and the buttons
    /// never appear. Other target names fall through unheeded.
    /// </summary>
    private void Step(string pName)
    {
        if (oResult is not { } r) return;
        switch (pName)
        {
            case "GameOver1":
                lblTitle = Line(r.Title, global.Y(81.2f), 0.65f, 40);
                lblTitle.SetColor(1, 0.996f, 0.5764f);
                AddTarget("GameOver2,.5,linear", true);
                break;
            case "GameOver2":
                PassUp(Commands.Sound, "MediumThud");
                lblScoreLabel = Cyan(r.ScoreLabel, global.Y(70.1f));
                lblScore = Line(r.Score, global.Y(62.5f), 1);
                if (r.ScoreShower) mcPhysics?.StarShower(global.X(50), global.Y(62.5f), Conv(25), 1);
                AddTarget("GameOver3,.5,linear", true);
                break;
            case "GameOver3":
                ShowBest(r);
                AddTarget("GameOver4,.5,linear", true);
                break;
            case "GameOver4":
                PassUp(Commands.Sound, "MediumThud");
                lblDifficultyLabel = Cyan("Difficulty:", global.Y(28.7f));
                lblDifficulty = Line(r.Difficulty, global.Y(22.2f), 0.55f);
                AddTarget("GameOver5,.5,linear", true);
                break;
            case "GameOver5":
                mcButtonPlayAgain = ResultButton(kPlayAgain, global.X(26));
                mcButtonMyPresidents = ResultButton(kMyPresidents, global.X(74));
                break;
        }
    }

    /// <summary>
    /// A new best recolours the label, lowers it by Conv(8) and swaps in the new text; the early
    /// return leaves out the earlier best. Otherwise that value goes on its own line below.
    /// </summary>
    private void ShowBest(BonusGameResult r)
    {
        lblBestLabel = Cyan(r.BestLabel, global.Y(46.2f), 30);
        if (r.NewBest)
        {
            PassUp(Commands.Sound, "Chime");
            var y = global.Y(46.2f) - Conv(8);
            lblBestLabel.SetXY(global.X(50), y);
            lblBestLabel.SetColor(0.9647f, 0.5568f, 0.3372f);
            lblBestLabel.SetText(r.NewBestText);
            mcPhysics?.StarShower(global.X(50), y, Conv(10), 0.5f);
            return;
        }
        PassUp(Commands.Sound, "MediumThud");
        lblBest = Line(r.EarlierBest, global.Y(39.7f), 0.55f);
    }

    private Button ResultButton(string pLabel, float pX)
    {
        var button = Create<Button>("LevelCompleted: " + pLabel);
        button.Set(this, pLabel, 8);
        AddChild(button, kTextZ, true);
        button.SetWidth(global.GameWidth() * 0.3f, false);
        button.SetHeight(Conv(98), false);
        // Half the height plus a small margin keeps the lower edge just above the bottom of the
        // screen, so the height must be set first.
        button.SetXY(pX, button.CurrHeight() / 2 + 2 * global.ScreenScale());
        button.Delegate = this;
        return button;
    }

    /// <summary>
    /// Both buttons get every touch; before "GameOver5" they are null and the touch does nothing.
    /// </summary>
    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        mcButtonPlayAgain?.TouchEvent(pTouchID, pType, pX, pY);
        mcButtonMyPresidents?.TouchEvent(pTouchID, pType, pX, pY);
        return "";
    }

    /// <summary>
    /// For a completed target pParam1 is its name, which selects the step. Anything other than
    /// clicks and sounds stops here with an empty answer.
    /// </summary>
    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.TargetCompleted:
                Step(pParam1);
                return "";
            case Commands.ButtonClick or Commands.Sound:
                return PassUp(pCommand, pParam1, pParam2, pParam3, pParam4);
            default:
                return "";
        }
    }
}
