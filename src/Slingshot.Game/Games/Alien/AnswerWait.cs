using Slingshot.Game.Framework;

namespace Slingshot.Game.Games.Alien;

/// <summary>
/// Time to read after a wrong answer: while the right president's answer stays in its bubble, a line
/// says "The answer was ..." over a Next button; the button, or a tap anywhere, moves on.
/// </summary>
public class AnswerWait : BixObject
{
    public const string kNext = "Next";

    private BixText? line;
    private Button? next;
    private Action? moveOn;
    private bool done;

    internal string LineText => line?.GetText() ?? "";
    internal Button? NextButton => next;

    public void Set(BixObject pOwner, string pRightName, Action pMoveOn)
    {
        Parent = pOwner;
        moveOn = pMoveOn;
        var ss = global.ScreenScale();
        line = Create<BixText>("AnswerWait: Line");
        line.DropShadow(true);
        line.Set(this, global.FontMain(), "The answer was " + pRightName + ".", "center", "center", 1000);
        AddChild(line, 2, true);
        line.SetMaxCharacters(80);
        line.SetColor(1, 1, 1);
        line.SetScale(0.42f * ss);
        line.SetXY(global.X(50), global.Y(19));
        next = Create<Button>("AnswerWait: Next");
        next.Set(this, kNext, 10);
        AddChild(next, 2, true);
        next.SetWidth(global.Conv(190), true);
        next.Delegate = this;
        next.SetXY(global.X(50), global.Y(9));
    }

    /// <summary>The Next button, or a tap anywhere else, once.</summary>
    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        next?.TouchEvent(pTouchID, pType, pX, pY);
        if (pType == Controls.TouchEnded) MoveOn();
        return "";
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand == Commands.ButtonClick && pParam1 == kNext) MoveOn();
        else if (pCommand == Commands.Sound) return PassUp(pCommand, pParam1, pParam2, pParam3, pParam4);
        return "";
    }

    private void MoveOn()
    {
        if (done) return;
        done = true;
        moveOn?.Invoke();
    }

    public override float FullWidth() => 0;
    public override float FullHeight() => 0;
    public override float CurrWidth() => 0;
    public override float CurrHeight() => 0;
}
