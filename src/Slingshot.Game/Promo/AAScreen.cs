using System.Globalization;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Scene;
using Slingshot.Game.Data.Promotion;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Promo;

/// <summary>
/// The "other apps" screen: the maker's apps on a sign, a news ticker along the top and a button for
/// rating this game, all from the stored promotion data. Links leave the game only through a parental
/// gate: the item must be held for 2.8 seconds (the link opens while the finger is still down); a
/// shorter tap shows the grown-ups popup instead. Every picture slot is looked at again every 2 seconds,
/// so pictures that finish downloading while the screen is open appear.
/// </summary>
public class AAScreen : GameScreen
{
    public const int kMaxApps = PromoResponse.kMaxApps;
    public const int kMaxNews = PromoResponse.kMaxNews;
    /// <summary>The grown-ups' hold: the same as the gate in front of the parents' page.</summary>
    public const float kTapHoldTime = ParentalGate.kHoldSeconds;
    public const int kItemNews = 21;
    public const int kItemReview = 22;
    public const float TapBuffer = 6;
    public const string sMainMenu = ScreenNames.MainMenu;
    private const string kLoadImage = "LoadImage-";

    public string sData = "";
    public int iNumApps, iNumNews;
    public string sReviewURL = "";
    /// <summary>Shown pictures by item number (apps 1 to 6, news 21 to 23) and the stored date of each.</summary>
    public readonly Dictionary<int, BixSprite> aryImages = new();
    public readonly Dictionary<int, string> aryImageDates = new();
    public int iTouchedItem;
    public string sTouchedLink = "";
    public bool bTiming;
    public float fHoldTime;
    public bool bTouchedNews;
    public bool bExitingScreen;
    public float fBoardX, fBoardY, fBoardWidth;

    public BixSprite? mcBackground, mcSign, mcMainMenu, mcRate, mcParentPopup;
    public AANewsTicker? mcNews;

    private PromoStore? store;
    /// <summary>One timer per picture slot, so each is looked at every 2 seconds whatever the others do.</summary>
    private readonly Dictionary<int, BixObject> slotTimers = new();

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        store = PromoStore.Current();
        sData = store?.Data ?? "";
        sReviewURL = PromoResponse.Section(sData, "AAAPPREVURL");
        BuildBackground();

        var apps = Enumerable.Range(1, kMaxApps).Where(n => PromoResponse.App(sData, n).Length > 0).ToList();
        var news = Enumerable.Range(1, kMaxNews).Where(j => PromoResponse.News(sData, j).Length > 0).ToList();
        (iNumApps, iNumNews) = (apps.Count, news.Count);
        AddTarget("BuildSign,0.02,linear");
        foreach (var n in apps) AddTarget(kLoadImage + Text(n) + ",0.02,linear");
        AddTarget("BuildMainMenu,0.02,linear");
        AddTarget("BuildNews,0.02,linear");
        foreach (var j in news) AddTarget(kLoadImage + Text(20 + j) + ",0.02,linear");
        if (sReviewURL.Length > 0) AddTarget("BuildRate,0.02,linear");
        AddTarget("ShowFirstNewsItem,0.02,linear");
    }

    // ---- Building ----

    private BixSprite Piece(string pName, string pPicture, float pZ, float pX = -1, float pY = -1, float pW = -1, float pH = -1)
    {
        var sprite = Create<BixSprite>("AAScreen: " + pName);
        sprite.Set(pPicture, pX, pY, pW, pH);
        AddChild(sprite, pZ, true);
        return sprite;
    }

    /// <summary>Fills the game height and at least the window's width, so wide windows show no bare sides.</summary>
    private void BuildBackground()
    {
        mcBackground = Piece("Background", "AABackgroundWide", 0);
        if (mcBackground.FullWidth() <= 0) return;
        mcBackground.SetScale(Math.Max(global.GameHeight() / mcBackground.FullHeight(), global.ScreenWidth() / mcBackground.FullWidth()));
        mcBackground.SetXY(global.X(50), global.Y(50));
    }

    private void BuildSign()
    {
        var gh = global.GameHeight();
        mcSign = Create<BixSprite>("AAScreen: Sign");
        mcSign.SetOffset(0.5f, 0);
        mcSign.Set("AASignWide");
        AddChild(mcSign, 2, true);
        var aspect = mcSign.FullHeight() > 0 ? mcSign.FullWidth() / mcSign.FullHeight() : 1024f / 576f;
        var height = Math.Min(gh, gh * 1.5f / 0.7289f / aspect);
        if (mcSign.FullHeight() > 0) mcSign.SetHeight(height, true);
        mcSign.SetXY(global.X(50), 0);
        fBoardX = global.X(50);
        fBoardY = 0.4788f * height;
        fBoardWidth = 0.7289f * height * aspect;
    }

    private void BuildMainMenu()
    {
        mcMainMenu = Piece("Main Menu", "AASS" + global.ResPostfix(true, false), 6, 770, 416, 106, 106);
        if (mcMainMenu.FullWidth() > 0) mcMainMenu.SetWidth(global.Conv(105), true);
        mcMainMenu.SetXY(-global.LetterBoxWidth() + mcMainMenu.CurrWidth() / 2 - global.Conv(2), mcMainMenu.CurrHeight() / 2 - global.Conv(2));
    }

    private void BuildNews()
    {
        mcNews = Create<AANewsTicker>("AAScreen: News");
        mcNews.Set(this, sData);
        AddChild(mcNews, 6, true);
        mcNews.SetXY(global.X(50), mcNews.fHiddenY);
    }

    private void BuildRate()
    {
        mcRate = Piece("Rate", "AASS" + global.ResPostfix(true, false), 6, 430, 10, 396, 122);
        if (mcRate.FullWidth() > 0) mcRate.SetWidth(global.Conv(396), true);
        var restingY = mcRate.CurrHeight() / 2 - global.Conv(5);
        mcRate.SetXY(global.X(50), -mcRate.CurrHeight());
        mcRate.AddTarget("ButtonRatePause,.8,linear");
        mcRate.AddTarget("ButtonRate,.6,easeout,,," + Text(restingY) + ",,,-10");
        foreach (var r in new[] { 9, -8, 6, -5, 3, -2, 0 }) mcRate.AddTarget("ButtonRateRot,.5,easeinout,,,,,," + Text(r));
    }

    private BixSprite BuildParentPopup()
    {
        mcParentPopup = Piece("Parental Popup", "AASS" + global.ResPostfix(true, false), 9, 0, 142, 422, 180);
        mcParentPopup.ScaleFactor = global.ResScaleFactor(true, false);
        mcParentPopup.SetScale(global.ScreenScale());
        mcParentPopup.TargetDelegate = this;
        mcParentPopup.SetVisible(false, true);
        return mcParentPopup;
    }

    // ---- Pictures ----

    /// <summary>Shows a picture that is new since the last look, forgets one whose file has gone, and looks again in 2 seconds.</summary>
    private void LoadImage(int pItem)
    {
        var key = pItem > 20 ? "AANews" + Text(pItem - 20) : "AAApp" + Text(pItem);
        if (store is not null && store.Get(key).Length > 0)
        {
            var date = store.Get(key + "-DATETIME");
            if (date != aryImageDates.GetValueOrDefault(pItem)
                && (pItem > 20 ? PromoPicture.Show(mcNews ?? (BixObject)this, store, key, 1) : PromoPicture.Show(this, store, key, 7)) is { } image)
            {
                PlaceImage(pItem, image);
                aryImageDates[pItem] = date;
            }
        }
        if (!slotTimers.TryGetValue(pItem, out var timer))
        {
            timer = Create<BixObject>("AAScreen: Slot " + Text(pItem));
            timer.TargetDelegate = this;
            AddChild(timer, 0, true);
            slotTimers[pItem] = timer;
        }
        timer.AddTarget(kLoadImage + Text(pItem) + ",2,linear");
    }

    private void PlaceImage(int pItem, BixSprite pImage)
    {
        if (aryImages.Remove(pItem, out var old) && pItem <= 20) RemoveChild(old, true);
        aryImages[pItem] = pImage;
        if (pItem > 20)
        {
            mcNews?.SetImage(pItem - 20, pImage);
            return;
        }
        pImage.SetWidth(0.44f * fBoardWidth, true);
        var x = fBoardX + (pItem % 2 == 1 ? -0.25f : 0.25f) * fBoardWidth;
        var y = fBoardY + global.Conv(160) * (1 - (pItem - 1) / 2);
        // Slides in from just outside the nearer side edge, one after another.
        var outside = pItem % 2 == 1 ? -global.LetterBoxWidth() - pImage.CurrWidth() / 2 : global.X(100) + global.LetterBoxWidth() + pImage.CurrWidth() / 2;
        pImage.SetXY(outside, y);
        var pause = (pItem - 1) * 0.25f;
        if (pause > 0) pImage.AddTarget("PauseApp," + Text(pause) + ",linear");
        pImage.AddTarget("MoveApp,1,easein,," + Text(x));
    }

    // ---- Touches ----

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (bExitingScreen || bExiting) return "";
        switch (pType)
        {
            case Controls.TouchBack:
                Leave(false);
                break;
            case Controls.TouchBegan:
                TouchBegan(pX, pY);
                break;
            case Controls.TouchMoved when bTiming && ItemAt(pX, pY) != iTouchedItem:
                // The gate is a hold on the item: a finger that wanders off it starts again.
                bTiming = false;
                break;
            case Controls.TouchEnded:
                TouchEnded(pX, pY);
                break;
        }
        return "";
    }

    private void TouchBegan(float pX, float pY)
    {
        var m = global.Conv(TapBuffer);
        if (mcMainMenu is not null && global.TapInBox(pX, pY, mcMainMenu.CurrX, mcMainMenu.CurrY, mcMainMenu.CurrWidth() + 2 * m, mcMainMenu.CurrHeight() + 2 * m))
        {
            Leave(true);
            return;
        }
        iTouchedItem = ItemAt(pX, pY);
        bTiming = false;
        if (iTouchedItem == 0) return;
        PlaySound(Commands.ButtonClick);
        bTouchedNews = iTouchedItem == kItemNews;
        if (bTouchedNews) mcNews?.Stop();
        sTouchedLink = LinkOf(iTouchedItem);
        if (sTouchedLink.Length == 0) return;
        bTiming = true;
        fHoldTime = 0;
    }

    private void TouchEnded(float pX, float pY)
    {
        if (bTouchedNews) mcNews?.Restart();
        bTouchedNews = false;
        var item = iTouchedItem;
        iTouchedItem = 0;
        if (item == 0 || ItemAt(pX, pY) != item || sTouchedLink.Length == 0) return;
        // A hold that already opened the link has stopped timing; only a short tap is left to answer.
        if (!bTiming) return;
        bTiming = false;
        if (fHoldTime < kTapHoldTime) ShowParentPopup(pX, pY);
    }

    /// <summary>The item under the point: the last app picture holding it, else the news box (21), else the rate button (22), else 0.</summary>
    public int ItemAt(float pX, float pY)
    {
        var m = global.Conv(TapBuffer);
        var hit = 0;
        foreach (var (item, image) in aryImages)
            if (item <= 20 && global.TapInBox(pX, pY, image.CurrX, image.CurrY, image.CurrWidth() + 2 * m, 0.8f * image.CurrHeight() + 2 * m))
                hit = Math.Max(hit, item);
        if (hit > 0) return hit;
        if (mcNews is not null && mcNews.aryItems.Count > 0
            && global.TapInBox(pX, pY, mcNews.CurrX, mcNews.CurrY, mcNews.CurrWidth() + 2 * m, 0.9f * mcNews.CurrHeight() + 2 * m))
            return kItemNews;
        if (mcRate is not null && global.TapInBox(pX, pY, mcRate.CurrX, mcRate.CurrY, mcRate.CurrWidth() + 2 * m, 0.9f * mcRate.CurrHeight() + 2 * m))
            return kItemReview;
        return 0;
    }

    /// <summary>The link an item leads to now (the stored data may change while the screen is open).</summary>
    private string LinkOf(int pItem) => pItem switch
    {
        kItemNews => mcNews?.sURLNews ?? "",
        kItemReview => sReviewURL,
        >= 1 and <= kMaxApps => store?.Get("AAApp" + Text(pItem) + "-LINKURL") ?? "",
        _ => "",
    };

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        if (!bTiming) return;
        fHoldTime += time.Delta;
        if (fHoldTime < kTapHoldTime) return;
        bTiming = false;
        OpenLink(iTouchedItem);
    }

    /// <summary>Opens the item's link, only if it is still the one the touch began on, and only an http or https one.</summary>
    private void OpenLink(int pItem)
    {
        var link = LinkOf(pItem);
        if (link != sTouchedLink) return;
        mcParentPopup?.SetVisible(false, true);
        if (!HttpWebClient.IsWebAddress(link, out _))
        {
            Log($"Promotion: refused to open \"{link}\": only http and https links are opened");
            return;
        }
        if (GameContext.Current.Platform.Links is { } links) links.Open(link);
        else Log("Promotion: no way to open links here; \"" + link + "\" stays closed");
    }

    /// <summary>The grown-ups popup above the release point, kept inside the window.</summary>
    private void ShowParentPopup(float pX, float pY)
    {
        var popup = mcParentPopup ?? BuildParentPopup();
        var (w, h) = (popup.CurrWidth(), popup.CurrHeight());
        var left = -global.LetterBoxWidth();
        var bottom = -global.LetterBoxHeight();
        var x = Math.Clamp(pX, left + w / 2, left + global.ScreenWidth() - w / 2);
        var y = Math.Clamp(pY + global.Conv(82), bottom + h / 2, bottom + global.ScreenHeight() - h / 2);
        popup.SetXY(x, y);
        popup.SetAlpha(0);
        popup.SetVisible(true, true);
        popup.AddTarget("ParentFadeUp,.5,linear,,,,,,,1", true);
        popup.AddTarget("ParentPause,3,linear");
        popup.AddTarget("ParentFadeDown,1,linear,,,,,,,0");
    }

    private void Leave(bool pWithSound)
    {
        if (bExitingScreen) return;
        bExitingScreen = true;
        bTiming = false;
        if (pWithSound) PlaySound(Commands.ButtonClick);
        NewScreen(sMainMenu);
    }

    // ---- Steps ----

    protected override void ButtonStep(string pButton)
    {
        if (pButton == sMainMenu) Leave(false);
    }

    protected override void TargetStep(string pTarget)
    {
        if (pTarget.StartsWith(kLoadImage, StringComparison.Ordinal))
        {
            if (!bExitingScreen && int.TryParse(pTarget[kLoadImage.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var item)) LoadImage(item);
            return;
        }
        switch (pTarget)
        {
            case "BuildSign": BuildSign(); break;
            case "BuildMainMenu": BuildMainMenu(); break;
            case "BuildNews": BuildNews(); break;
            case "BuildRate": BuildRate(); break;
            case "ShowFirstNewsItem": mcNews?.StartNextNewsItem(); break;
            case "ParentFadeDown": mcParentPopup?.SetVisible(false, true); break;
        }
    }

}
