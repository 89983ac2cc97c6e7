using System.Globalization;

namespace Slingshot.Game.Framework;

/// <summary>
/// The push button of every screen: a picture of one of the styles of <see cref="ButtonStyle"/>, maybe
/// with a white drop-shadowed label. It tests each touch against its own box and reports to
/// <see cref="Delegate"/> (or the parent) with its value: "ButtonClick" when a touch begins inside (after
/// the click sound), "MoveInside"/"MoveOutside" while it moves, "ButtonRelease" when it ends inside.
/// </summary>
public class Button : BixObject
{
    public BixObject? Delegate;
    public BixSprite? mcButton;
    public BixText? lblText;
    /// <summary>Hidden buttons neither draw nor react.</summary>
    public bool IsHidden;
    public string sButtonText = "";
    /// <summary>Reported with every command: the label text given to Set.</summary>
    public string sButtonValue = "";
    public bool bHaveText = true;
    /// <summary>Label position inside the button, unscaled pixels.</summary>
    public float TextOffsetX, TextOffsetY;
    /// <summary>Profile layout: label left-aligned.</summary>
    public bool bIsProfile;
    public float TextOffset;
    public float fButtonScaleAdjustX = 1f, fButtonScaleAdjustY = 1f;
    public float fTextScaleFactor = 1f;
    /// <summary>Game pixels added on every side of the touch box (negative shrinks it).</summary>
    public float TapBuffer;
    public float fTextScale = 1f;

    public void IsProfile() => bIsProfile = true;

    public void Set(BixObject pParent, string pText, int pType)
    {
        Parent = pParent;
        sButtonValue = pText;
        sButtonText = pText;
        name = "Button: " + pText + "-" + pType.ToString(CultureInfo.InvariantCulture);

        var style = ButtonStyle.ForType(pType);
        bHaveText = style?.HasLabel ?? false;
        if (style is not null)
        {
            fButtonScaleAdjustX = style.StretchX;
            fButtonScaleAdjustY = style.StretchY;
            fTextScaleFactor = style.LabelScale;
            TextOffsetY = style.LabelOffsetY;
            TapBuffer = global.Conv(style.TapBuffer);

            mcButton = Create<BixSprite>("Button: Picture");
            mcButton.Set(style.Picture + global.ResPostfix(true, true));
            AddChild(mcButton, 0, true);
            mcButton.ScaleFactor = global.ResScaleFactor(true, true);
            mcButton.SetScaleX(style.StretchX);
            mcButton.SetScaleY(style.StretchY);
        }

        if (bHaveText && mcButton is not null)
        {
            lblText = Create<BixText>("Button: Label");
            lblText.DropShadow(true);
            if (bIsProfile) TextOffset = -0.25f * mcButton.CurrWidth();
            lblText.Set(this, global.FontMain(), pText, bIsProfile ? "left" : "center", "center", 1000);
            lblText.SetMaxCharacters(40);
            lblText.SetColor(1, 1, 1);
            AddChild(lblText, 1.4f, true);
            lblText.SetXY(TextOffset + TextOffsetX, TextOffsetY);
            fTextScale = fTextScaleFactor * 0.24f;
        }
        SetScale(1);
    }

    public void SetText(string pText)
    {
        sButtonText = pText;
        lblText?.SetText(pText);
    }

    public void Hide()
    {
        IsHidden = true;
        mcButton?.SetVisible(false, true);
        lblText?.SetVisible(false, true);
    }

    public void Show()
    {
        IsHidden = false;
        mcButton?.SetVisible(true, true);
        lblText?.SetVisible(true, true);
    }

    /// <summary>The label keeps its own scale but picks its glyph sheet for the size it is shown at.</summary>
    public override void SetScale(float pScale)
    {
        base.SetScale(pScale);
        ScaleLabel(CurrScale);
    }

    public override void SetScaleX(float pScaleX)
    {
        base.SetScaleX(pScaleX);
        ScaleLabel(Math.Max(pScaleX, CurrScaleY));
    }

    public override void SetScaleY(float pScaleY)
    {
        base.SetScaleY(pScaleY);
        ScaleLabel(Math.Max(pScaleY, CurrScaleX));
    }

    private void ScaleLabel(float pButtonScale) => lblText?.SetScaleShownAt(fTextScale, fTextScale * pButtonScale);

    public override float FullWidth() => (mcButton?.FullWidth() ?? 0f) * fButtonScaleAdjustX;
    public override float FullHeight() => (mcButton?.FullHeight() ?? 0f) * fButtonScaleAdjustY;
    public override float CurrWidth() => mcButton is null ? 0f : mcButton.CurrWidth() * CurrScaleX;
    public override float CurrHeight() => mcButton is null ? 0f : mcButton.CurrHeight() * CurrScaleY;

    /// <summary>Whether a point in game pixels is inside the touch box (centred picture, rotation ignored).</summary>
    public bool Contains(float pX, float pY)
    {
        if (mcButton is null) return false;
        var x = CurrPosGlobal.X - global.LetterBoxWidth();
        var y = CurrPosGlobal.Y - global.LetterBoxHeight();
        return global.TapInBox(pX, pY, x, y, CurrWidth() + 2f * TapBuffer, CurrHeight() + 2f * TapBuffer);
    }

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (IsHidden || mcButton is null) return "";
        var inside = Contains(pX, pY);
        switch (pType)
        {
            case 1 when inside:
                Tell(Commands.Sound, Commands.ButtonClick, "0.8");
                Tell(Commands.ButtonClick, sButtonValue);
                break;
            case 2:
                Tell(inside ? Commands.MoveInside : Commands.MoveOutside, sButtonValue);
                break;
            case 3 when inside:
                Tell(Commands.ButtonRelease, sButtonValue);
                break;
        }
        return "";
    }

    private void Tell(string pCommand, string pParam1, string pParam2 = "")
    {
        var receiver = Delegate is { IsDestroyed: false } d ? d : Parent;
        if (receiver is { IsDestroyed: false }) receiver.Command(pCommand, pParam1, pParam2, "", "");
    }
}
