/*
 * Draws a banner picture with a title over it, both built by Set, which places the title from the
 * banner's final position; the size methods measure the picture alone.
 */
using Slingshot.Game.Framework;


namespace Slingshot.Game.Widgets;

/// <summary>The title banner at the top of a page; its upper part runs off the top of the game area.</summary>
public class PageHeader : BixObject
{
    public BixSprite? mcPageHeader;
    public BixText? lblHeader;

    public void Set(string pPageTitle)
    {
        mcPageHeader = Create<BixSprite>("PageHeader: Picture");
        mcPageHeader.Set("PageHeader" + global.ResPostfix(true, true));
        AddChild(mcPageHeader, 0, true);
        mcPageHeader.ScaleFactor = global.ResScaleFactor(true, true);
        mcPageHeader.SetScale(global.ScreenScale());
        // The centre sits 0.3 of the picture's height below the top edge, so a banner 200 high has
        // its centre 60 down and its top 40 cut off.
        mcPageHeader.SetXY(global.X(50), global.Y(100) - 0.3f * mcPageHeader.CurrHeight());

        lblHeader = Create<BixText>("PageHeader: Title");
        lblHeader.DropShadow(true);
        lblHeader.Set(this, global.FontMain(), pPageTitle, "center", "center", 20);
        AddChild(lblHeader, 1, true);
        lblHeader.SetColor(1, 1, 1);
        lblHeader.SetXY(mcPageHeader.CurrX, mcPageHeader.CurrY - global.Conv(1));
        lblHeader.SetScale(global.ScreenScale() * 0.32f);
    }

    /// <summary>
    /// Until Set has made the picture, the sizes are 0.
    /// </summary>
    public override float FullWidth() => mcPageHeader?.FullWidth() ?? 0f;
    public override float FullHeight() => mcPageHeader?.FullHeight() ?? 0f;
    public override float CurrWidth() => mcPageHeader?.CurrWidth() ?? 0f;
    public override float CurrHeight() => mcPageHeader?.CurrHeight() ?? 0f;
}
