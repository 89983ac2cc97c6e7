using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// The few ways every menu screen builds its widgets: a button, a text and a page header, each created
/// on its own engine object, set, and added to its owner at a relative depth.
/// </summary>
public static class ScreenWidgets
{
    /// <summary>A button of the style table whose clicks reach pOwner; pProfile lays its label out left-aligned.</summary>
    public static Button AddButton(BixObject pOwner, string pObjectName, string pText, int pStyle, float pZ, bool pProfile = false)
    {
        var button = pOwner.Create<Button>(pObjectName);
        if (pProfile) button.IsProfile();
        button.Set(pOwner, pText, pStyle);
        pOwner.AddChild(button, pZ, true);
        return button;
    }

    /// <summary>A text in pFont at a scale, in one colour; pMaxCharacters cuts what is shown.</summary>
    public static BixText AddText(BixObject pOwner, string pObjectName, string pFont, string pText, string pAlignX, string pAlignY,
        int pMaxCharacters, float pZ, float pScale, (float R, float G, float B) pColor, bool pDropShadow = true, int pWordWrap = -1)
    {
        var label = pOwner.Create<BixText>(pObjectName);
        label.DropShadow(pDropShadow);
        label.WordWrapChars = pWordWrap;
        label.Set(pOwner, pFont, pText, pAlignX, pAlignY, 1000);
        pOwner.AddChild(label, pZ, true);
        label.SetMaxCharacters(pMaxCharacters);
        label.SetColor(pColor.R, pColor.G, pColor.B);
        label.SetScale(pScale);
        return label;
    }

    /// <summary>How wide a text is drawn, in game pixels (0 while it has no font or no text).</summary>
    public static float TextWidth(BixText pLabel)
    {
        if (pLabel.lblText is not { } mesh || pLabel.sText.Length == 0) return 0;
        return mesh.MeasuredSize.X * mesh.Owner.LocalScale.X * pLabel.CurrScaleX * global.PixelsToUnits();
    }

    /// <summary>How tall a text is drawn, in game pixels (0 while it has no font or no text).</summary>
    public static float TextHeight(BixText pLabel)
    {
        if (pLabel.lblText is not { } mesh || pLabel.sText.Length == 0) return 0;
        return mesh.MeasuredSize.Y * mesh.Owner.LocalScale.Y * pLabel.CurrScaleY * global.PixelsToUnits();
    }

    /// <summary>A page header, transparent: it comes up with the screen's cross-fade or a fade of the caller's.</summary>
    public static PageHeader AddHeader(BixObject pOwner, string pTitle, float pZ)
    {
        var header = pOwner.Create<PageHeader>(pOwner.name + ": Page Header");
        header.Set(pTitle);
        header.Parent = pOwner;
        pOwner.AddChild(header, pZ, true);
        header.SetAlpha(0f);
        return header;
    }

    /// <summary>
    /// Where a text hung from its top just under the header's picture starts, or pY when that is lower:
    /// the header's picture reaches further down than the texts written under it expect.
    /// </summary>
    public static float UnderHeader(PageHeader? pHeader, float pY)
    {
        if (pHeader?.mcPageHeader is not { } picture) return pY;
        return Math.Min(pY, pHeader.CurrY + picture.CurrY - picture.CurrHeight() / 2 - global.Conv(4));
    }

    public static readonly (float R, float G, float B) White = (1f, 1f, 1f);
    public static readonly (float R, float G, float B) Black = (0f, 0f, 0f);
    public static readonly (float R, float G, float B) Navy = (0.09f, 0.14f, 0.42f);

    /// <summary>A number answered by a command ("" or nonsense reads as 0).</summary>
    public static int Number(string pAnswer) => NumberText.ToShort(pAnswer);
}
