using Slingshot.Engine.Scene;

namespace Slingshot.Game.Framework;

/// <summary>
/// An invisible node that turns touches into a one-dimensional scroll position: finger dragging,
/// flick momentum that slows per frame, elastic ends or endless wrapping, and moves to a fraction of
/// the range. Every frame in which the position changes it reports "Scroll" (position, fraction) to
/// <see cref="Delegate"/>, which moves its own content; a finished move reports "Scroll-TargetReached".
/// </summary>
public class BixScroll : BixObject
{
    private const float NoTarget = 999999.9f;

    public BixObject? Delegate;
    /// <summary>The position follows x (else y).</summary>
    public bool Horizontal;
    /// <summary>Visible and content extent, game pixels.</summary>
    public int DisplaySize, ContentSize;
    /// <summary>Game pixels per second.</summary>
    public float fSpeed;
    public float CurrPos, LastPos;
    /// <summary>Finger coordinate at touch start, at the last move, at release.</summary>
    public float OriginPos, OriginPosMoved, EndPos;
    /// <summary>DisplaySize − ContentSize (zero or negative) and 0.</summary>
    public float MinPos, MaxPos;
    /// <summary>Seconds on the gesture clock at touch start and release.</summary>
    public double tStartScroll, tEndScroll;
    public bool TouchingNow;
    /// <summary>Speed factor per frame.</summary>
    public float fDecelerate = 0.975f;
    public float TargetPos = NoTarget;
    public bool bLoop;

    public bool HasTarget => TargetPos != NoTarget;

    public void Set(bool pHorizontal, int pDisplaySize, int pContentSize)
    {
        Horizontal = pHorizontal;
        DisplaySize = pDisplaySize;
        ContentSize = pContentSize;
        fSpeed = 0f;
        fDecelerate = 0.975f;
        TargetPos = NoTarget;
        TouchingNow = false;
        MaxPos = 0f;
        MinPos = pDisplaySize - pContentSize;
        CurrPos = pHorizontal ? 0f : MinPos;
    }

    public void Loop(bool pLoop) => bLoop = pLoop;

    public void SpinRandom() => fSpeed = SuperGlobal.RandomNumber(-1500f, 1500f, false);

    public void Stop() => fSpeed = 0f;

    public void MoveToPercent(float pPercent, bool pImmediately)
    {
        TargetPos = Horizontal ? MinPos * pPercent : MinPos * (1f - pPercent);
        var speed = 600f * global.ScreenScale();
        fSpeed = TargetPos > CurrPos ? speed : -speed;
        if (bLoop)
        {
            var a = (int)(pPercent * 100f);
            var b = (int)(Fraction() * 100f);
            if (a == b)
            {
                fSpeed = 0f;
                TargetPos = NoTarget;
                Report(Commands.ScrollTargetReached);
            }
            else
            {
                // Go the shorter way around the loop.
                var e = Math.Abs(a - b);
                if (Math.Abs((int)((pPercent + 1f) * 100f) - b) < e) fSpeed = -speed;
                else if (Math.Abs((int)((pPercent - 1f) * 100f) - b) < e) fSpeed = speed;
            }
        }
        if (pImmediately)
        {
            if (HasTarget) CurrPos = TargetPos;
            fSpeed = 0f;
            TargetPos = NoTarget;
        }
    }

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        var c = Horizontal ? pX : pY;
        TargetPos = NoTarget;
        switch (pType)
        {
            case 1:
                fSpeed = 0f;
                OriginPos = OriginPosMoved = c;
                tStartScroll = SuperGlobal.timeIntervalSince1970();
                TouchingNow = true;
                break;
            case 2 when TouchingNow:
                var d = c - OriginPosMoved;
                // Pulling further beyond an end moves the content only half as far.
                if ((d > 0 && CurrPos > MaxPos) || (d < 0 && CurrPos < MinPos)) d *= 0.5f;
                CurrPos += d;
                OriginPosMoved = c;
                break;
            case 3 when TouchingNow:
                TouchingNow = false;
                tEndScroll = SuperGlobal.timeIntervalSince1970();
                EndPos = c;
                // The average speed of the whole gesture becomes the flick; a gesture of no measurable length flicks nothing.
                var duration = tEndScroll - tStartScroll;
                fSpeed = duration > 0 ? (float)((c - OriginPos) / duration) : 0f;
                break;
        }
        return "";
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        var dt = time.Delta;
        CurrPos += dt * fSpeed;

        if (bLoop)
        {
            if (CurrPos > MaxPos) CurrPos += MinPos;
            if (CurrPos < MinPos) CurrPos -= MinPos;
        }
        else if (!TouchingNow)
        {
            // Spring back towards the end that was overshot.
            if (CurrPos > MaxPos + Math.Abs(fSpeed * 0.03f)) fSpeed = (CurrPos - MaxPos) * -3f;
            if (CurrPos < MinPos - Math.Abs(fSpeed * 0.03f)) fSpeed = (MinPos - CurrPos) * 3f;
        }

        if (HasTarget)
        {
            if (Math.Abs(CurrPos - TargetPos) <= Math.Abs(dt * fSpeed))
            {
                CurrPos = TargetPos;
                fSpeed = 0f;
                TargetPos = NoTarget;
                Report(Commands.ScrollTargetReached);
            }
        }
        else
        {
            // The slowing is per frame, not per second.
            fSpeed *= fDecelerate;
            if (fSpeed > -100f && fSpeed < 100f) fSpeed *= 0.95f;
        }

        if (CurrPos != LastPos)
        {
            Report(Commands.Scroll);
            LastPos = CurrPos;
        }
    }

    /// <summary>0 at MaxPos, 1 at MinPos; 0 when the content fits and there is nothing to scroll.</summary>
    private float Fraction() => MinPos == 0f ? 0f : CurrPos / MinPos;

    private void Report(string pCommand)
    {
        var receiver = Delegate is { IsDestroyed: false } d ? d : null;
        if (receiver is null) return;
        if (pCommand == Commands.Scroll) receiver.Command(pCommand, NumberText.Text(CurrPos), NumberText.Text(Fraction()), "", "");
        else receiver.Command(pCommand, "", "", "", "");
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand == Commands.Sound) PassUp(pCommand, pParam1, pParam2, pParam3, pParam4);
        return "";
    }
}
