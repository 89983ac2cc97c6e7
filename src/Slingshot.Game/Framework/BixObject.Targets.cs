using System.Globalization;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Framework;

/// <summary>
/// The target queue. A target is one string of up to ten comma-separated fields:
/// name, duration (s), curve ("linear", "easein", "easeout", "easeinout"), curve parameter,
/// end x, end y, end scale x, end scale y, end rotation, end alpha; an empty or missing field is not
/// animated. Targets run one after another; each finished one is reported as "TargetCompleted" with
/// its name to <see cref="TargetDelegate"/> (or the parent). Targets that change nothing are timers.
/// </summary>
public partial class BixObject
{
    public List<string>? aryTargetQueue;
    public bool MovingTarget;
    /// <summary>The per-frame step advances the running target; set and cleared with MovingTarget.</summary>
    public bool UpdatingTarget;
    public string[] aryCurrentTarget = [];
    public string CurrentTarget = "";
    /// <summary>The target string aryCurrentTarget was split from; null before the first target.</summary>
    private string? sParsedTarget;
    public string CurrentTargetName = "";
    public string sTargetName = "";
    public string LastTargetCompleted = "";
    /// <summary>Seconds since the running target began, never above its duration.</summary>
    public float CurrentTime;
    public float nTotalTime;
    public string sTransitionType = "";
    public string sTransitionParam = "";
    public float iStartX, iStartY, nStartScaleX, nStartScaleY, nStartRotation, nStartAlpha;
    public float iEndX, iEndY, nEndScaleX, nEndScaleY, nEndRotation, nEndAlpha;
    public bool TargetingX, TargetingY, TargetingScaleX, TargetingScaleY, TargetingRotation, TargetingAlpha;

    /// <summary>An alpha tween is running, so a parent's own SetAlpha leaves this node alone.</summary>
    public bool IsTweeningAlpha => MovingTarget && TargetingAlpha;

    public virtual void AddTarget(string pTarget, bool pClear)
    {
        if (pClear) ClearTarget();
        aryTargetQueue ??= new List<string>();
        aryTargetQueue.Add(pTarget);
        if (!MovingTarget) GetNextTarget();
    }

    public void AddTarget(string pTarget) => AddTarget(pTarget, false);

    /// <summary>Drops the queue and stops the running target where it is, without a report.</summary>
    public virtual void ClearTarget()
    {
        if (aryTargetQueue is null) return;
        aryTargetQueue.Clear();
        CurrentTarget = "";
        GetNextTarget();
    }

    /// <summary>Fades in over pTime; with a delay the node first fades out during it.</summary>
    public virtual void FadeUp(float pTime, float pDelay)
    {
        ClearTarget();
        if (pDelay > 0f) AddTarget("Delay," + Text(pDelay) + ",linear,,,,,,,0");
        AddTarget("FadeUp," + Text(pTime) + ",linear,,,,,,,1");
    }

    /// <summary>Starts the first queued target from the node's current values, or goes idle.</summary>
    public void GetNextTarget()
    {
        TargetingX = TargetingY = TargetingScaleX = TargetingScaleY = TargetingRotation = TargetingAlpha = false;
        if (aryTargetQueue is null || aryTargetQueue.Count == 0)
        {
            MovingTarget = false;
            UpdatingTarget = false;
            return;
        }

        CurrentTarget = aryTargetQueue[0];
        aryTargetQueue.RemoveAt(0);
        // Pooled nodes run the same target again and again (a ball's fade): only a new string is split.
        if (CurrentTarget != sParsedTarget)
        {
            aryCurrentTarget = CurrentTarget.Split(',');
            sParsedTarget = CurrentTarget;
        }
        var f = aryCurrentTarget;

        sTargetName = f[0];
        CurrentTargetName = sTargetName;
        nTotalTime = f.Length > 1 ? NumberText.ToFloat(f[1]) : 0f;
        sTransitionType = f.Length > 2 && f[2].Length > 0 ? f[2] : "linear";
        sTransitionParam = f.Length > 3 ? f[3] : "";
        CurrentTime = 0f;

        iStartX = iEndX = CurrX;
        iStartY = iEndY = CurrY;
        nStartScaleX = nEndScaleX = CurrScaleX;
        nStartScaleY = nEndScaleY = CurrScaleY;
        nStartRotation = nEndRotation = CurrRot;
        nStartAlpha = nEndAlpha = CurrAlpha;

        TargetingX = ReadField(f, 4, ref iEndX);
        TargetingY = ReadField(f, 5, ref iEndY);
        TargetingScaleX = ReadField(f, 6, ref nEndScaleX);
        TargetingScaleY = ReadField(f, 7, ref nEndScaleY);
        TargetingRotation = ReadField(f, 8, ref nEndRotation);
        // Fading an already opaque node up to 1 leaves it alone.
        TargetingAlpha = ReadField(f, 9, ref nEndAlpha) && !(nEndAlpha >= 1f && fRealAlpha >= 1f);

        MovingTarget = true;
        UpdatingTarget = true;
        Wake();
    }

    private static bool ReadField(string[] pFields, int pIndex, ref float pValue)
    {
        if (pFields.Length <= pIndex || pFields[pIndex].Length == 0) return false;
        pValue = NumberText.ToFloat(pFields[pIndex]);
        return true;
    }

    /// <summary>Advances the running target by the frame time, through the node's own (virtual) setters.</summary>
    public void UpdateTarget(float pDelatTime)
    {
        if (!MovingTarget) return;
        CurrentTime = Math.Min(CurrentTime + pDelatTime, nTotalTime);

        if (TargetingX) CurrX = Tween(iStartX, iEndX);
        if (TargetingY) CurrY = Tween(iStartY, iEndY);
        if (TargetingX || TargetingY) SetXY(CurrX, CurrY);

        if (TargetingScaleX)
        {
            CurrScaleX = Tween(nStartScaleX, nEndScaleX);
            if (TargetingScaleY)
            {
                CurrScaleY = Tween(nStartScaleY, nEndScaleY);
                if (CurrScaleX == CurrScaleY)
                {
                    SetScale(CurrScaleX);
                }
                else
                {
                    SetScaleX(CurrScaleX);
                    SetScaleY(CurrScaleY);
                }
            }
            else
            {
                SetScaleX(CurrScaleX);
            }
        }
        else if (TargetingScaleY)
        {
            CurrScaleY = Tween(nStartScaleY, nEndScaleY);
            SetScaleY(CurrScaleY);
        }

        if (TargetingRotation)
        {
            CurrRot = Tween(nStartRotation, nEndRotation);
            SetRot(CurrRot);
        }

        if (TargetingAlpha)
        {
            CurrAlpha = Tween(nStartAlpha, nEndAlpha);
            SetAlpha(CurrAlpha);
        }

        if (CurrentTime >= nTotalTime)
        {
            var finished = sTargetName;
            CurrentTarget = "";
            CurrentTargetName = "";
            LastTargetCompleted = finished;
            // The next target starts from the values just reached, before anyone hears of the end.
            GetNextTarget();
            TargetCompleted(finished);
        }
    }

    private float Tween(float pStart, float pEnd) =>
        ComputeTween(pStart, pEnd, CurrentTime, nTotalTime, sTransitionType, sTransitionParam);

    public void TargetCompleted(string pTargetName)
    {
        var receiver = TargetDelegate is { IsDestroyed: false } d ? d : Parent;
        if (receiver is { IsDestroyed: false }) receiver.Command(Commands.TargetCompleted, pTargetName, "", "", "");
    }

    /// <summary>
    /// One value of a curve. The curves use 89 degrees rather than 90 so that every one stays just short
    /// of its end until the time is up; at the end the result is exactly pEnd. Unknown curves hold the
    /// start value until then.
    /// </summary>
    public static float ComputeTween(float pStart, float pEnd, float pCurrentTime, float pTotalTime, string pTransitionType, string pTransitionParam)
    {
        if (pCurrentTime >= pTotalTime) return pEnd;
        var f = pCurrentTime / pTotalTime;
        var g = 89.0 * f;
        double c;
        switch (pTransitionType)
        {
            case "linear":
                c = f;
                break;
            case "easein":
                var p = NumberText.ToFloat(pTransitionParam);
                c = p * f + (1 - p) * Math.Cos(Angles.ToRadians((float)g + 271f));
                break;
            case "easeout":
                c = 1 - Math.Cos(Angles.ToRadians((float)g));
                break;
            case "easeinout":
                c = f < 0.5f ? (1 - Math.Cos(Angles.ToRadians(2f * (float)g))) * 0.5 : Math.Cos(Angles.ToRadians(2f * ((float)g - 45f) + 271f)) * 0.5 + 0.5;
                break;
            default:
                c = 0;
                break;
        }
        return pStart + (pEnd - pStart) * (float)c;
    }

}
