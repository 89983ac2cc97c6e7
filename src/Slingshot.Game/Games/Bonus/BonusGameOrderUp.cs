using System.Numerics;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using Slingshot.Game.World;

using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Games.Bonus;

/// <summary>
/// "Executive Order!": portraits of a run of presidents are dealt at random over a grid of slots and the
/// player drags them until they read in order, left to right and top to bottom; a link shows between
/// neighbours already in order. The held portrait pushes the ones it passes one slot along. The time is
/// the score, lowest best, kept per player and difficulty.
/// </summary>
public class BonusGameOrderUp : BonusGameScreen
{
    private const int kSize = 80;
    /// <summary>Depth of the portrait being dragged, above all the others.</summary>
    private const int kHeldZ = 104;

    public readonly President?[] aryPresidents = new President?[kSize];
    public readonly Vector2[] aryPositions = new Vector2[kSize];
    public int[] aryRandomPos = new int[kSize];
    /// <summary>By real president ID: shows a link and has had its star.</summary>
    public readonly bool[] aryMatched = new bool[kSize];
    public int FromPres, ToPres;
    public readonly OrderUpClock oClock = new();
    /// <summary>The slot of the portrait being dragged; 0 for none.</summary>
    public int CurrentPresidentIndex;
    public float DragOffsetX, DragOffsetY;
    public float fPresidentWidth, fPresidentHeight;
    /// <summary>Seconds until a new pick-up is taken; every shift sets it.</summary>
    public float fNextMoveDelay;

    public int Seconds => oClock.Seconds;

    protected override string ScreenName => ScreenNames.OrderUp;
    protected override string GameTitle => BonusGameButton.kOrderUpName;
    protected override float ExitZ => 20;
    protected override float TopRowZ => 5;
    protected override string ShowInstructionsCommand => Commands.ShowInstructionsOrderUp;

    protected override BonusGameInstructions CreateInstructions() => Create<OrderUpInstructions>("OrderUp: Instructions");

    private static float GW => global.GameWidth();

    // ---- Dealing ----

    protected override void StartGame()
    {
        (FromPres, ToPres) = OrderUpRules.Range(iDifficulty, kHighestPresidentID, RandomInt);
        aryRandomPos = OrderUpRules.Deal(FromPres, ToPres, RandomInt);
        for (var s = 1; s <= OrderUpGrid.kNumSlots; s++) aryPositions[s] = OrderUpGrid.Centre(s, GW);
        for (var id = FromPres; id <= ToPres; id++) AddTarget("ShowPresident-" + Text(id) + ",.01,linear", false);

        iCurrentHighScore = NumberText.ToShort(PassUp(Commands.HighScoreOrderUp, Text(iDifficulty)));
        BuildTopRow("left", global.FormatSeconds(0), BestText(iCurrentHighScore));
    }

    protected override (float ScoreX, float ScoreDx, float BestX, float BestDx) TopRowPlaces() =>
        (MathF.Round(global.X(6)) - global.LetterBoxWidth(), Conv(64), MathF.Round(global.X(84.5f)) + global.LetterBoxWidth(), Conv(80));

    private static string BestText(int pBest) => pBest < 0 ? "---" : global.FormatSeconds(pBest);

    /// <summary>A portrait flies in from a random edge, spinning, to the slot it was dealt.</summary>
    protected override void ShowPresident(int pID)
    {
        if (pID < FromPres || pID > ToPres) return;
        var slot = aryRandomPos[pID];
        var president = Create<President>("OrderUp: President");
        president.Set(this, pID, false);
        AddChild(president, pID + 20, true);
        var (x, y) = RandomInt(1, 4) switch
        {
            1 => (RandomInt(0, (int)GW), GW + Conv(50)),
            2 => (RandomInt(0, (int)GW), -Conv(50)),
            3 => (-Conv(50), RandomInt(0, (int)global.GameHeight())),
            _ => (GW + Conv(50), (float)RandomInt(0, (int)global.GameHeight())),
        };
        president.SetXYRot(x, y, Random(-360, 360));
        var scale = president.ScaleToFitBox(Conv(102), Conv(102));
        president.SetScale(scale);
        var centre = aryPositions[slot];
        president.SetXYRotMove(centre.X, centre.Y, 0);
        (president.MapPositionX, president.MapPositionY, president.MapPositionRot, president.MapPositionScale) = (centre.X, centre.Y, 0, scale);

        if (aryPresidents[slot] is { } old) RemoveChild(old, true);
        fPresidentWidth = president.CurrWidth() + Conv(1);
        fPresidentHeight = president.CurrHeight() + Conv(1);
        aryPresidents[slot] = president;
    }

    protected override void DropSigns()
    {
        CheckOrder();
        base.DropSigns();
    }

    /// <summary>The clock starts from 0:00, held while an exit popup opened during the count-in is up.</summary>
    protected override void PlayStart()
    {
        oClock.Restart();
        oClock.Running = !ShowingExitPopup;
        lblScore?.SetText(global.FormatSeconds(0));
    }

    // ---- Dragging ----

    private int SlotUnder(float pX, float pY) => OrderUpGrid.SlotUnder(pX, pY, fPresidentWidth, fPresidentHeight, GW);

    private bool CanPlay => PlayStarted && !ShowingExitPopup;

    private President? Held => CurrentPresidentIndex > 0 ? aryPresidents[CurrentPresidentIndex] : null;

    protected override void PlayTouch(int pType, float pX, float pY)
    {
        if (!CanPlay) return;
        switch (pType)
        {
            case Controls.TouchBegan:
                PickUp(pX, pY);
                break;
            case Controls.TouchMoved:
                Drag(pX, pY);
                break;
            case Controls.TouchEnded or Controls.TouchCancelled:
                PutDown();
                break;
        }
    }

    private void PickUp(float pX, float pY)
    {
        if (fNextMoveDelay > 0 || Held is not null) return;
        var slot = SlotUnder(pX, pY);
        if (slot < FromPres || slot > ToPres || aryPresidents[slot] is not { } president) return;
        PlaySound("Pickup");
        CurrentPresidentIndex = slot;
        president.ClearTarget();
        DragOffsetX = president.CurrX - pX;
        DragOffsetY = president.CurrY - pY;
        president.SetZ(kHeldZ);
        president.Link(false, true, 0);
        president.Link(false, false, 0);
        if (slot > FromPres) aryPresidents[slot - 1]?.Link(false, false, 0);
        if (slot < ToPres) aryPresidents[slot + 1]?.Link(false, true, 0);
        lblPresidentName?.SetText(president.name);
        lblPresidentName?.SetVisible(true, true);
    }

    /// <summary>The held portrait follows the finger; over another slot it takes that slot and the ones between shift along.</summary>
    private void Drag(float pX, float pY)
    {
        if (Held is not { } president) return;
        president.SetXY(pX + DragOffsetX, pY + DragOffsetY);
        var slot = SlotUnder(president.CurrX, president.CurrY);
        if (slot == 0) return;
        slot = Math.Clamp(slot, FromPres, ToPres);
        if (slot == CurrentPresidentIndex) return;
        PlaySound("SoftClick", ".22");
        foreach (var moved in OrderUpRules.Shift(aryPresidents, CurrentPresidentIndex, slot))
        {
            if (aryPresidents[moved] is not { } other) continue;
            other.SetXYRotMove(aryPositions[moved].X, aryPositions[moved].Y, 0);
            other.SetZ(other.PresidentIDReal + 20);
        }
        fNextMoveDelay = 0.35f;
        CurrentPresidentIndex = slot;
        aryMatched[president.PresidentIDReal] = false;
    }

    private void PutDown()
    {
        if (Held is not { } president) return;
        PlaySound("Putdown");
        var centre = aryPositions[CurrentPresidentIndex];
        president.ClearTarget();
        president.SetXYRot(centre.X, centre.Y, 0);
        president.SetZ(president.PresidentIDReal + 20);
        CurrentPresidentIndex = 0;
        lblPresidentName?.SetVisible(false, true);
        CheckOrder();
    }

    /// <summary>The exit popup drops a portrait still held (the back key can come mid-drag) and stops the clock.</summary>
    protected override void ShowExitPopup()
    {
        PutDown();
        // That drop may have finished the game.
        if (IsGameOver) return;
        base.ShowExitPopup();
        oClock.Running = false;
    }

    protected override void CloseExitPopup()
    {
        base.CloseExitPopup();
        oClock.Running = PlayStarted;
    }

    // ---- Links and the end ----

    /// <summary>Shows the links between neighbours in order, a star for each newly matched portrait, and ends a game in order.</summary>
    public void CheckOrder()
    {
        var left = OrderUpRules.LeftLinks(IdInSlot, FromPres, ToPres);
        var star = false;
        for (var s = FromPres; s <= ToPres; s++)
        {
            if (aryPresidents[s] is not { } p) continue;
            if (s > FromPres) p.Link(left[s] != 0, true, left[s]);
            if (s < ToPres) p.Link(left[s + 1] != 0, false, left[s + 1] != 0 ? IdInSlot(s + 1) : 0);
            var matched = p.LinkLeftID != 0 || p.LinkRightID != 0;
            if (matched && !aryMatched[p.PresidentIDReal])
            {
                mcPhysics?.StarSingle(p.CurrX, p.CurrY, Conv(12), 0.5f);
                star = true;
            }
            aryMatched[p.PresidentIDReal] = matched;
        }
        if (star) PlaySound("Match");
        if (OrderUpRules.InOrder(IdInSlot, FromPres, ToPres)) GameOver();
    }

    /// <summary>An empty slot matches nothing.</summary>
    private int IdInSlot(int pSlot) => aryPresidents[pSlot]?.PresidentID ?? -100;

    protected override BonusGameResult Finish()
    {
        PlaySound("LevelCompleted");
        oClock.Running = false;
        // Commands carry 16-bit numbers: a clock left running for nine hours is stored as the largest.
        var time = Math.Min(Seconds, short.MaxValue);
        var newBest = PassUp(Commands.SubmitScoreOrderUp, Text(time), Text(iDifficulty)) == Commands.Yes;
        return new BonusGameResult("Executive Order Completed!", "Time:", global.FormatSeconds(Seconds), false, "Best Time:",
            "New Best Time!", newBest, BestText(iCurrentHighScore), DifficultyName(iDifficulty));
    }

    // ---- Commands and the frame step ----

    protected override string? ScreenCommand(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand != Commands.SetXYRotMoveCompleted) return base.ScreenCommand(pCommand, pParam1, pParam2, pParam3, pParam4);
        if (Phase is BonusPhase.Dealing or BonusPhase.CountIn)
        {
            PlaySound("SoftClick", ".8");
            mcPhysics?.StarSingle(NumberText.ToFloat(pParam1), NumberText.ToFloat(pParam2), Conv(12), 0.5f);
        }
        return "";
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        if (fNextMoveDelay > 0) fNextMoveDelay -= time.Delta;
        if (oClock.Step(time.Delta)) lblScore?.SetText(global.FormatSeconds(Seconds));
    }
}
