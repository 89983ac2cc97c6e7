using System.Numerics;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using Slingshot.Game.World;

using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Games.Bonus;

/// <summary>
/// "Heads of State!": portraits drift across the screen, the game names one and the player taps it. A
/// right tap scores a point and flings the portrait away, and a new one drifts in a second later until
/// every president has been dealt; a wrong tap is a strike, and the third ends the game. Finding every
/// president adds a bonus for the strikes left. The score is kept per player and difficulty, highest best.
/// </summary>
public class BonusGameTapIt : BonusGameScreen
{
    /// <summary>Depth of the portrait asked for, in front of the others.</summary>
    private const int kAskedZ = 104;
    private const int kFlungZ = 158;

    public readonly List<President> aryPresidents = new();
    /// <summary>Every ID dealt so far; "24" from the start, as ID 22 stands for both terms of that president.</summary>
    public string sPresidentsShown = "24";
    public int kNumPresidents;
    /// <summary>The ID asked for; −1 before the first question.</summary>
    public int iPresidentIDAnswer = -1;
    public int Score, Strikes;
    public readonly BixSprite?[] aryStrikes = new BixSprite?[TapItRules.kMaxStrikes];
    public float fPresidentWidth, fPresidentHeight;
    /// <summary>Every portrait in play was found before the next one came on: the question waits for it.</summary>
    public bool bWaitingForPortrait;

    protected override string ScreenName => ScreenNames.TapIt;
    protected override string GameTitle => BonusGameButton.kTapItName;
    protected override float ExitZ => 130;
    protected override float TopRowZ => 130;
    protected override string ShowInstructionsCommand => Commands.ShowInstructionsTapIt;

    protected override BonusGameInstructions CreateInstructions() => Create<TapItInstructions>("TapIt: Instructions");

    private static float GW => global.GameWidth();
    private static float GH => global.GameHeight();
    private static float LBW => global.LetterBoxWidth();

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        base.Set(pParent, pData1, pData2, pPhysics);
        kNumPresidents = NumberText.ToShort(PassUp(Commands.NumPresidents));
    }

    // ---- Dealing ----

    protected override void StartGame()
    {
        for (var i = 0; i < TapItRules.PortraitsDealt(iDifficulty); i++) DealOne(0.01f);
        iCurrentHighScore = NumberText.ToShort(PassUp(Commands.HighScoreTapIt, Text(iDifficulty)));
        BuildTopRow("center", "0", iCurrentHighScore < 0 ? "---" : Text(iCurrentHighScore));
    }

    protected override (float ScoreX, float ScoreDx, float BestX, float BestDx) TopRowPlaces() =>
        (global.X(5.5f) - LBW, Conv(78), global.X(87.5f) + LBW, Conv(70));

    /// <summary>Queues a president not dealt yet to come on after pDelay (after the ones queued before it).</summary>
    private void DealOne(float pDelay)
    {
        var id = NumberText.ToShort(PassUp(Commands.RandomPresident, sPresidentsShown));
        if (id <= 0 || SuperGlobal.ItemInList(sPresidentsShown, Text(id), ",")) return;
        AddTarget("ShowPresident-" + Text(id) + "," + Text(pDelay) + ",linear", false);
        sPresidentsShown = SuperGlobal.AddToList(sPresidentsShown, Text(id), ",", false);
    }

    private bool AllDealt => SuperGlobal.ListSize(sPresidentsShown, ",") >= kHighestPresidentID;

    /// <summary>A portrait comes on from a random edge; before play it glides to a resting point, during play it drifts in.</summary>
    protected override void ShowPresident(int pID)
    {
        var president = Create<President>("TapIt: President");
        president.Set(this, pID, false);
        AddChild(president, pID + 20, true);
        president.SetVisible(false, true);
        president.SetScale(president.ScaleToFitBox(Conv(154), Conv(154)));
        fPresidentWidth = president.CurrWidth() + Conv(15);
        fPresidentHeight = president.CurrHeight() + Conv(15);
        var w = fPresidentWidth;
        var rest = new Vector2(Random(w / 2, GW - w / 2), Random(w / 2, GH - w / 2));
        var rotation = Random(-360, 360);
        var (start, dx, dy) = RandomInt(1, 4) switch
        {
            1 => (new Vector2(RandomInt(0, (int)GW), GH + w / 2), Random(-1, 1), Random(0, 1)),
            2 => (new Vector2(RandomInt(0, (int)GW), -w / 2), Random(-1, 1), Random(-1, 0)),
            3 => (new Vector2(-w / 2 - LBW, RandomInt(0, (int)GH)), Random(-1, 0), Random(-1, 1)),
            _ => (new Vector2(LBW + GW + w / 2, RandomInt(0, (int)GH)), Random(0, 1), Random(-1, 1)),
        };
        if (Phase is BonusPhase.Playing or BonusPhase.Over)
        {
            president.SetXYRot(start.X, start.Y, 0);
        }
        else
        {
            president.SetXYRot(start.X, start.Y, rotation);
            president.SetXYRotMove(rest.X, rest.Y, 0);
        }
        (president.MapPositionX, president.MapPositionY, president.MapPositionRot, president.MapPositionScale) = (rest.X, rest.Y, 0, president.CurrScale);
        president.Speed = Conv(Random(5, 18));
        (president.DirectionX, president.DirectionY) = (dx, dy);
        aryPresidents.Add(president);
        president.SetAlpha(1);
        president.SetVisible(true, true);
        if (bWaitingForPortrait && PlayStarted) NextQuestion();
    }

    // ---- Asking and tapping ----

    protected override void PlayStart() => NextQuestion();

    /// <summary>Names one of the portraits in play, or waits for the next one when every portrait in play has been found.</summary>
    public void NextQuestion()
    {
        bWaitingForPortrait = aryPresidents.Count == 0;
        if (bWaitingForPortrait) return;
        var ids = string.Join(",", aryPresidents.Select(p => Text(p.PresidentID)));
        iPresidentIDAnswer = NumberText.ToShort(SuperGlobal.GetRandomFromList(ids, ","));
        foreach (var p in aryPresidents.Where(p => p.PresidentID == iPresidentIDAnswer)) p.SetZ(kAskedZ);
        lblPresidentName?.SetText(PassUp(Commands.PresidentData, Text(iPresidentIDAnswer), "name"));
        lblPresidentName?.SetVisible(true, true);
    }

    protected override void PlayTouch(int pType, float pX, float pY)
    {
        if (pType != Controls.TouchBegan || !PlayStarted || ShowingExitPopup || bWaitingForPortrait) return;
        var hits = TapItRules.Under(aryPresidents.Select(p => new Vector2(p.CurrX, p.CurrY)).ToList(), new Vector2(pX, pY),
            fPresidentWidth, fPresidentHeight, Conv(84));
        if (hits.Count == 0) return;
        var right = hits.Select(i => aryPresidents[i]).FirstOrDefault(p => p.PresidentID == iPresidentIDAnswer);
        if (right is not null) CorrectAnswer(right);
        else IncorrectAnswer();
    }

    private void CorrectAnswer(President pPresident)
    {
        lblPresidentName?.SetVisible(false, true);
        PlaySound("CorrectAnswer", ".6");
        Score++;
        lblScore?.SetText(Text(Score));
        mcPhysics?.StarShower(pPresident.CurrX, pPresident.CurrY, Conv(12), 0.5f);

        aryPresidents.Remove(pPresident);
        pPresident.ClearTarget();
        RemoveChild(pPresident, false);
        var angle = Random(20, 70);
        if (RandomInt(1, 2) == 2) angle = 360 - angle;
        if (mcPhysics is not null) mcPhysics.LaunchPresident(pPresident, angle, Random(70, 110), true, kFlungZ);
        else pPresident.Destroy();

        if (!AllDealt) DealOne(1);
        if (Score < kNumPresidents) NextQuestion();
        else GameOver();
    }

    private void IncorrectAnswer()
    {
        Strikes++;
        var mark = Create<BixSprite>("TapIt: Strike");
        mark.ScaleFactor = global.ResScaleFactor(true, true);
        mark.Set("Strike" + global.ResPostfix(true, true));
        AddChild(mark, 130, true);
        mark.SetHeight(74 * global.ScreenScale(), true);
        mark.SetXY(global.X(50) + Conv(48) * (Strikes - 2), global.Y(87.8f));
        aryStrikes[Math.Clamp(Strikes - 1, 0, aryStrikes.Length - 1)] = mark;
        PlaySound("IncorrectAnswer");
        if (Strikes >= TapItRules.kMaxStrikes) GameOver();
    }

    protected override BonusGameResult Finish()
    {
        foreach (var mark in aryStrikes) mark?.SetVisible(false, true);
        if (Score > 0) PlaySound("LevelCompleted");
        var allFound = Score >= kNumPresidents;
        var bonusLine = "";
        if (allFound)
        {
            bonusLine = TapItRules.BonusLine(Strikes);
            Score += TapItRules.Bonus(Strikes);
        }
        var newBest = TapItRules.Submits(Score) && PassUp(Commands.SubmitScoreTapIt, Text(Score), Text(iDifficulty)) == Commands.Yes;
        return new BonusGameResult(TapItRules.Title(allFound, Score), "Score:", Text(Score), Score > 0, "Best Score:", "New Best Score!",
            newBest, iCurrentHighScore < 0 ? "---" : Text(iCurrentHighScore), DifficultyName(iDifficulty), bonusLine);
    }

    // ---- Commands and the frame step ----

    protected override string? ScreenCommand(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand != Commands.SetXYRotMoveCompleted) return base.ScreenCommand(pCommand, pParam1, pParam2, pParam3, pParam4);
        PlaySound("SoftClick", ".8");
        mcPhysics?.StarSingle(NumberText.ToFloat(pParam1), NumberText.ToFloat(pParam2), Conv(12), 0.5f);
        return "";
    }

    /// <summary>Every portrait drifts in every phase, behind popups and the result box too.</summary>
    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        foreach (var p in aryPresidents)
        {
            if (p.MovingTarget) continue;
            var at = TapItDrift.Step(new Vector2(p.CurrX, p.CurrY), new Vector2(p.DirectionX, p.DirectionY), p.Speed, time.Delta,
                fPresidentWidth, fPresidentHeight, GW, GH, LBW);
            p.SetXYRot(at.X, at.Y, 0);
        }
    }
}
