using System.Globalization;
using Slingshot.Game.Data.Promotion;
using Slingshot.Game.Framework;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Promo;

/// <summary>
/// The other-apps screen's news box: a group at the top edge that shows one news item at a time (its
/// picture and text), slides up out of view and down again with the next one every 8 seconds. With a
/// single item it shows it and stays; with none it is never shown.
/// </summary>
public class AANewsTicker : BixObject
{
    private const string kShowNext = "ShowNextNewsItem";
    private const string kStartNext = "StartNextNewsItem";

    public BixSprite? mcBox;
    public BixText? lblNews;
    /// <summary>News pictures by item number (1 to 3).</summary>
    public readonly Dictionary<int, BixSprite> aryImages = new();
    /// <summary>Item numbers whose section is present, in order.</summary>
    public List<int> aryItems = new();
    public int iCurrNewsItem;
    /// <summary>Link of the news item shown.</summary>
    public string sURLNews = "";
    public float fRestingY, fHiddenY;
    public bool bFirstTime = true;

    private string sData = "";
    /// <summary>Times the 8 seconds between items, apart from the slides, so stopping it never freezes a slide half-way.</summary>
    private BixObject? mcTimer;

    public void Set(BixObject pParent, string pData)
    {
        Parent = pParent;
        TargetDelegate = this;
        name = "AAScreen: News";
        sData = pData;
        for (var j = 1; j <= PromoResponse.kMaxNews; j++)
            if (PromoResponse.News(pData, j).Length > 0) aryItems.Add(j);

        mcBox = Create<BixSprite>("AAScreen: News Box");
        mcBox.Set("AASS" + global.ResPostfix(true, false), 0, 530, 995, 142);
        AddChild(mcBox, 0, true);
        if (mcBox.FullWidth() > 0) mcBox.SetWidth(Math.Min(global.Conv(995), global.GameWidth()), true);

        var width = BoxWidth;
        lblNews = Create<BixText>("AAScreen: News Text");
        lblNews.Set(this, global.FontMain(), "", "left", "center", 1000);
        AddChild(lblNews, 1, true);
        lblNews.SetMaxCharacters(200);
        lblNews.SetColor(0, 0, 0);
        lblNews.SetScale(width / 1180f * 0.5f);
        lblNews.SetXY(0, global.Conv(6));

        fRestingY = global.Y(100) - BoxHeight / 2 + global.Conv(4);
        fHiddenY = global.Y(100) + BoxHeight / 2 + global.Conv(5);
        mcTimer = Create<BixObject>("AAScreen: News Timer");
        mcTimer.TargetDelegate = this;
        AddChild(mcTimer, 0, true);
    }

    public float BoxWidth => mcBox?.CurrWidth() > 0 ? mcBox.CurrWidth() : global.Conv(995);
    public float BoxHeight => mcBox?.CurrHeight() > 0 ? mcBox.CurrHeight() : global.Conv(142);

    public override float FullWidth() => BoxWidth;
    public override float FullHeight() => BoxHeight;
    public override float CurrWidth() => BoxWidth * CurrScaleX;
    public override float CurrHeight() => BoxHeight * CurrScaleY;

    /// <summary>Shows the stored picture of news item pItem (replacing any shown), hidden unless it is the current item.</summary>
    public void SetImage(int pItem, BixSprite pImage)
    {
        if (aryImages.Remove(pItem, out var old)) RemoveChild(old, true);
        aryImages[pItem] = pImage;
        pImage.SetWidth(global.Conv(100), true);
        pImage.SetXY(global.Conv(50) - BoxWidth / 2 + global.Conv(26), global.Conv(6));
        pImage.SetVisible(pItem == Current, true);
        if (pItem == Current) LayOut();
    }

    /// <summary>Item number of the news shown, 0 before the first.</summary>
    public int Current => iCurrNewsItem >= 1 && iCurrNewsItem <= aryItems.Count ? aryItems[iCurrNewsItem - 1] : 0;

    /// <summary>Advances to the next item (the first after the last) and slides the box up out of view.</summary>
    public void StartNextNewsItem()
    {
        if (aryItems.Count == 0) return;
        iCurrNewsItem = iCurrNewsItem >= aryItems.Count ? 1 : iCurrNewsItem + 1;
        AddTarget(kShowNext + "," + (bFirstTime ? "0.01" : "0.5") + ",easeout,,," + Text(fHiddenY));
        bFirstTime = false;
    }

    /// <summary>Touching the news holds it where it is.</summary>
    public void Stop() => mcTimer?.ClearTarget();

    public void Restart()
    {
        if (aryItems.Count > 1) mcTimer?.AddTarget(kStartNext + ",8,linear", true);
    }

    private void ShowNextNewsItem()
    {
        LayOut();
        AddTarget("MoveNewsDown,.6,easeout,,," + Text(fRestingY));
        Restart();
    }

    /// <summary>The current item's picture and text; the text starts further left when the item has no picture.</summary>
    private void LayOut()
    {
        var item = Current;
        foreach (var (j, image) in aryImages) image.SetVisible(j == item, true);
        var news = PromoResponse.News(sData, item);
        var hasImage = aryImages.ContainsKey(item);
        if (lblNews is not null)
        {
            lblNews.WordWrapChars = hasImage ? 54 : 58;
            lblNews.SetText(PromoResponse.Field(news, 1).Replace("^", "\n", StringComparison.Ordinal));
            lblNews.SetXY(global.Conv(140) - BoxWidth / 2 - global.Conv(hasImage ? 6 : 106), global.Conv(6));
        }
        sURLNews = PromoResponse.Field(news, 3);
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand != Commands.TargetCompleted) return "";
        if (pParam1 == kShowNext) ShowNextNewsItem();
        else if (pParam1 == kStartNext) StartNextNewsItem();
        return "";
    }

}
