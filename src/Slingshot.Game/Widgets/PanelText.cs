using Slingshot.Game.Framework;

namespace Slingshot.Game.Widgets;

/// <summary>The drop-shadowed lines of the games' instruction panels, in the main font, sized to the screen.</summary>
public static class PanelText
{
    public static BixText Add(BixObject pOwner, string pText, string pAlignX, int pWrap, float pX, float pY, float pScale)
    {
        var label = pOwner.Create<BixText>("Instructions: Text");
        label.DropShadow(true);
        label.WordWrapChars = pWrap;
        label.Set(pOwner, global.FontMain(), "", pAlignX, "center", 100);
        pOwner.AddChild(label, 2, true);
        label.SetScale(pScale * global.ScreenScale());
        label.SetText(pText);
        label.SetXY(pX, pY);
        return label;
    }
}
