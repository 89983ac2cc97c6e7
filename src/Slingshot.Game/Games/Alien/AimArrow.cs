using Slingshot.Game.Framework;


namespace Slingshot.Game.Games.Alien;

/// <summary>
/// The arrow shown while the player drags a president: it stands on the president with its base, points
/// at the finger (the owner sets the rotation), grows with the drag and turns from blue to red as the
/// launch gets stronger. <see cref="SetScale"/> takes the length factor (drag / maximum drag).
/// </summary>
public class AimArrow : BixObject
{
    /// <summary>The shortest arrow, as a length factor.</summary>
    public const float kMinLength = 0.2f;

    public BixSprite? mcArrowBlue;
    public BixSprite? mcArrowRed;

    public override void Set()
    {
        mcArrowBlue = Arrow("AimArrowBlue");
        mcArrowRed = Arrow("AimArrowRed");
        SetScale(kMinLength);
    }

    private BixSprite Arrow(string pName)
    {
        var arrow = Create<BixSprite>("AimArrow: " + pName);
        arrow.SetOffset(0.5f, 0f);
        arrow.ScaleFactor = global.ResScaleFactor(true, true);
        arrow.Set(pName + global.ResPostfix(true, true));
        AddChild(arrow, 1, true);
        arrow.SetScale(global.ScreenScale());
        arrow.SetXYRot(0, 0, 0);
        return arrow;
    }

    /// <summary>The length factor (at least 0.2) and the blend: all blue up to t = 0.2, all red from 0.8.</summary>
    public override void SetScale(float pScale)
    {
        var s = MathF.Max(pScale, kMinLength);
        CurrScale = s;
        var (blue, red) = Blend(s);
        foreach (var (arrow, alpha) in new[] { (mcArrowBlue, blue), (mcArrowRed, red) })
        {
            if (arrow is null) continue;
            arrow.SetScaleY(s * global.ScreenScale());
            arrow.SetAlpha(alpha);
        }
    }

    /// <summary>Alphas of the blue and the red arrow for a length factor.</summary>
    public static (float Blue, float Red) Blend(float pScale)
    {
        var t = (MathF.Max(pScale, kMinLength) - kMinLength) / (1 - kMinLength);
        if (t < 0.2f) return (1, 0);
        if (t > 0.8f) return (0, 1);
        var red = (t - 0.2f) / 0.6f;
        return (1 - red, red);
    }

    /// <summary>Shows the arrow, stopping a fade that may still run from the last throw.</summary>
    public void Show()
    {
        mcArrowBlue?.ClearTarget();
        mcArrowRed?.ClearTarget();
        SetVisible(true, true);
        SetScale(CurrScale);
    }

    /// <summary>Points from (pFromX, pFromY) at the point; the length factor is min(distance, maximum) / maximum.</summary>
    public void PointAt(float pFromX, float pFromY, float pX, float pY, float pMaxDistance)
    {
        SetXY(pFromX, pFromY);
        SetRot(SuperGlobal.ComputeAngle(pFromX, pFromY, pX, pY));
        SetScale(MathF.Min(SuperGlobal.ComputeDistance(pFromX, pFromY, pX, pY), pMaxDistance) / pMaxDistance);
    }

    public void FadeFull()
    {
        mcArrowBlue?.AddTarget("Fade,1,linear,,,,,,,0", true);
        mcArrowRed?.AddTarget("Fade,1,linear,,,,,,,0", true);
    }
}
