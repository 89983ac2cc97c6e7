using Slingshot.Game.Data.Promotion;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Widgets;

/// <summary>
/// The settings screen's switch for the whole cross-promotion: a button picture with "Other Apps: SHOW"
/// or "Other Apps: HIDE" (the state stored now). A touch that begins on it flips "OtherAppsShow",
/// commits it and updates the text; the main menu's banner and the daily request follow it the next
/// time they are built.
/// </summary>
public class AASettingsButton : BixObject
{
    public const string kShow = "SHOW";
    public const string kHide = "HIDE";

    public BixSprite? mcImage;
    public BixText? lblText;
    /// <summary>Game pixels added around the picture for touches.</summary>
    public float TapBuffer;

    /// <summary>pCurrentLanguage is the screen's language number; the game speaks only English, so the text does not depend on it.</summary>
    public void Set(BixObject pParent, int pCurrentLanguage, string pFilename, float pWidth, float pTextSizeAdjust, float pTextOffsetY,
        float pSSWidth, float pSSHeight)
    {
        Parent = pParent;
        name = "AASettingsButton";
        TapBuffer = global.Conv(4);

        mcImage = Create<BixSprite>("AASettingsButton: Picture");
        // The size of the picture's section, in design pixels; 0 takes the whole picture.
        if (pSSWidth > 0 && pSSHeight > 0) mcImage.Set(pFilename, 0, 0, pSSWidth, pSSHeight);
        else mcImage.Set(pFilename);
        AddChild(mcImage, 0, true);
        if (mcImage.FullWidth() > 0) mcImage.SetWidth(pWidth, true);

        lblText = Create<BixText>("AASettingsButton: Text");
        lblText.DropShadow(true);
        lblText.Set(this, global.FontMain(), Caption(), "center", "center", 1000);
        AddChild(lblText, 1.4f, true);
        lblText.SetMaxCharacters(60);
        lblText.SetColor(1, 1, 1);
        lblText.SetScale(pTextSizeAdjust * 0.48f);
        lblText.SetXY(0, pTextOffsetY);
    }

    private static string Caption()
    {
        var store = PromoStore.Current();
        return "Other Apps" + ": " + (store is { Show: false } ? kHide : kShow);
    }

    public override float FullWidth() => mcImage?.CurrWidth() ?? 0;
    public override float FullHeight() => mcImage?.CurrHeight() ?? 0;
    public override float CurrWidth() => FullWidth() * CurrScaleX;
    public override float CurrHeight() => FullHeight() * CurrScaleY;

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (pType != Controls.TouchBegan || GameContext.Current.Store is not { } store) return "";
        var x = CurrPosGlobal.X - global.LetterBoxWidth();
        var y = CurrPosGlobal.Y - global.LetterBoxHeight();
        if (!global.TapInBox(pX, pY, x, y, CurrWidth() + 2 * TapBuffer, CurrHeight() + 2 * TapBuffer)) return "";
        Parent?.Command(Commands.Sound, Commands.ButtonClick, "0.8");
        // An empty value counts as on.
        store.SetString(PromoStore.kShow, store.GetString(PromoStore.kShow) == Commands.No ? Commands.Yes : Commands.No);
        store.Save();
        lblText?.SetText(Caption());
        return "";
    }
}
