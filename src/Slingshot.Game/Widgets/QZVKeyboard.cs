using Slingshot.Game.Framework;


namespace Slingshot.Game.Widgets;

/// <summary>
/// An on-screen letter keyboard that slides up from the bottom edge. Its owner asks
/// <see cref="TouchKeyboard"/> for the key under a touch only while it shows.
/// </summary>
public class QZVKeyboard : BixObject
{
    public BixSprite? mcQZVKeyboard;
    public bool Showing;
    /// <summary>Height of the keyboard picture, game pixels.</summary>
    public float fHeight;

    public void Set(BixObject pParent)
    {
        Parent = pParent;
        SetScale(1);
        mcQZVKeyboard = Create<BixSprite>("QZVKeyboard: Picture");
        mcQZVKeyboard.Set("QZVKeyboard" + global.ResPostfix(true, true), 0, 0, 512, 343);
        AddChild(mcQZVKeyboard, 0, true);
        mcQZVKeyboard.ScaleFactor = global.ResScaleFactor(true, true);
        mcQZVKeyboard.SetWidth(global.GameWidth(), true);
        var limit = global.GameHeight() * 0.66f;
        if (mcQZVKeyboard.CurrHeight() > limit) mcQZVKeyboard.SetHeight(limit, false);
        fHeight = mcQZVKeyboard.CurrHeight();
        mcQZVKeyboard.SetXY(global.GameWidth() / 2f, -fHeight / 2f);
    }

    public void Show()
    {
        if (Showing) return;
        Showing = true;
        Slide(fHeight / 2f);
    }

    public void Hide()
    {
        if (!Showing) return;
        Showing = false;
        Slide(-fHeight / 2f);
    }

    private void Slide(float pY) =>
        mcQZVKeyboard?.AddTarget("ShowKeyboard,.6,easeinout,,," + NumberText.Text(pY), true);

    public override void SetZ(float pZ)
    {
        base.SetZ(pZ);
        mcQZVKeyboard?.SetZ(pZ);
    }

    public override void SetAlpha(float pAlpha)
    {
        base.SetAlpha(pAlpha);
        mcQZVKeyboard?.SetAlpha(pAlpha);
    }

    /// <summary>
    /// The key under a point in game pixels: a letter, " ", "Backspace" or "Done"; "Tapped" for a touch
    /// on the keyboard that hits no key (or is not a press); "" above the keyboard.
    /// </summary>
    public string TouchKeyboard(int pTouchID, int pType, float pX, float pY)
    {
        if (pType != Controls.TouchBegan) return pY < fHeight ? "Tapped" : "";
        if (pY >= fHeight) return "";
        var u = pX / global.GameWidth();
        var v = pY / fHeight;
        if (v >= 0.733f) return KeyIn("QWERTYUIOP", u, 0f);
        if (v >= 0.484f) return KeyIn("ASDFGHJKLL", u, 0.05f);
        if (v >= 0.231f) return u >= 0.15f ? KeyIn("ZXCVBNM", u, 0.15f) : "Tapped";
        if (u < 0.16f) return "Backspace";
        return u < 0.769f ? " " : "Done";
    }

    private static string KeyIn(string pRow, float pU, float pShift)
    {
        for (var i = 0; i < pRow.Length; i++)
        {
            if (pU < (i + 1) * 0.1f + pShift) return pRow[i].ToString();
        }
        return "Tapped";
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4) => "";

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        mcQZVKeyboard?.Owner.Destroy();
    }
}
