using Slingshot.Game.Data.Promotion;
using Slingshot.Game.Framework;
using Slingshot.Game.Promo;
using Slingshot.Game.Screens;
using Slingshot.Game.Shell;
using Slingshot.Game.Tests.Screens;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.Widgets;

namespace Slingshot.Game.Tests.Promo;

/// <summary>The banner, the other-apps screen and the switch, with data from the development server.</summary>
public sealed class PromoScreenTests : IDisposable
{
    private readonly PromoKit kit = new();

    public void Dispose() => kit.Dispose();

    private GameHarness Start(DateTime? pNow = null, bool pWithHost = true)
    {
        var game = kit.Start(pNow, pWithHost: pWithHost, pAssets: ScreenGame.AssetsRoot);
        Assert.True(game.Store.GetString("AAButton").Length > 0, string.Join("\n", game.Log.Where(l => l.StartsWith("Promotion", StringComparison.Ordinal))));
        game.Seconds(6);
        Assert.Equal(ScreenNames.MainMenu, game.Main.CurrentScreenName);
        return game;
    }

    /// <summary>From the main menu's banner to the other-apps screen, by a tap, and until its apps have slid in.</summary>
    private static AAScreen OpenByBanner(GameHarness pGame)
    {
        var banner = Assert.IsType<MainMenu>(pGame.Screen).mcAAButton;
        // Under load the menu may come before the banner's picture has arrived; it shows it when it does.
        Assert.True(pGame.FramesUntil(() => banner?.mcImage is not null, 5), "no banner picture");
        pGame.TapOn(banner!);
        pGame.Seconds(4);
        return Assert.IsType<AAScreen>(pGame.Screen);
    }

    [Fact]
    public void TheBannerRisesToTheBottomEdgeAndATapOpensTheOtherAppsScreen()
    {
        using var game = Start();
        var banner = Assert.IsType<MainMenu>(game.Screen).mcAAButton!;
        Assert.Equal(global.Conv(360), banner.CurrWidth(), 1);
        Assert.Equal(banner.CurrHeight() / 2, banner.CurrY, 1);
        Assert.Contains(game.Sprites("Promo AAButton"), _ => true);

        var screen = OpenByBanner(game);
        Assert.Equal((6, 2), (screen.iNumApps, screen.iNumNews));
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 21, 22 }, screen.aryImages.Keys.Order());
        // Odd apps on the left of the board, even on the right, two to a row.
        Assert.True(screen.aryImages[1].CurrX < global.X(50) && screen.aryImages[2].CurrX > global.X(50));
        Assert.Equal(screen.aryImages[1].CurrY, screen.aryImages[2].CurrY, 1);
        Assert.True(screen.aryImages[3].CurrY < screen.aryImages[1].CurrY);

        game.Back();
        game.Seconds(1);
        Assert.Equal(ScreenNames.MainMenu, game.Main.CurrentScreenName);
    }

    [Fact]
    public void ABannerPictureThatArrivesAfterTheMenuIsBuiltStillShows()
    {
        // The answer is in at once, the banner's picture only later: the menu comes up in between.
        kit.Server.Override = async (path, _) =>
        {
            if (path.StartsWith("/aa/images/Banner", StringComparison.Ordinal)) await Task.Delay(1500);
            return false;
        };
        using var game = kit.Start(pAssets: ScreenGame.AssetsRoot);
        var menu = Assert.IsType<MainMenu>(game.Screen);
        Assert.NotNull(menu.mcAAButton);
        game.Seconds(2.1f);
        Assert.NotNull(menu.mcAAButton.mcImage);
    }

    [Fact]
    public void AShortTapShowsTheGrownUpsPopupAndAHoldOpensTheLinkBeforeTheFingerLifts()
    {
        using var game = Start();
        var screen = OpenByBanner(game);
        var app = screen.aryImages[2];

        game.Tap(app.CurrX, app.CurrY);
        Assert.True(screen.mcParentPopup is { CurrVisible: true });
        Assert.Empty(kit.Links.Opened);
        game.Seconds(5);
        Assert.False(screen.mcParentPopup!.CurrVisible);

        game.Press(app.CurrX, app.CurrY);
        game.Seconds(2.7f);
        Assert.Empty(kit.Links.Opened);
        game.Seconds(0.2f);
        Assert.Equal(new[] { "https://example.org/apps/star-counter" }, kit.Links.Opened);
        game.Release(app.CurrX, app.CurrY);
        game.Seconds(1);
        Assert.Single(kit.Links.Opened);
        Assert.False(screen.mcParentPopup.CurrVisible);

        // A finger that wanders off the item does not open it, however long it stays down.
        game.Press(app.CurrX, app.CurrY);
        game.MoveTo(global.X(50), global.Y(50));
        game.Seconds(3);
        game.Release(global.X(50), global.Y(50));
        Assert.Single(kit.Links.Opened);
    }

    [Fact]
    public void TheRateButtonAndTheNewsHoldOpenTheirOwnLinksAndOnlyWebLinksOpen()
    {
        using var game = Start();
        var screen = OpenByBanner(game);
        foreach (var node in new Slingshot.Game.Framework.BixObject[] { screen.mcRate!, screen.mcNews! })
        {
            game.Press(node.CurrX, node.CurrY);
            game.Seconds(3);
            game.Release(node.CurrX, node.CurrY);
        }
        Assert.Equal(new[] { "https://example.org/review/star-spangled-slingshot", "https://example.org/news/flag-painter" }, kit.Links.Opened);

        // A store changed behind the game's back still cannot make it open anything but a web page.
        game.Store.SetString("AAApp1-LINKURL", "javascript:alert(1)");
        var app = screen.aryImages[1];
        game.Press(app.CurrX, app.CurrY);
        game.Seconds(3);
        game.Release(app.CurrX, app.CurrY);
        Assert.Equal(2, kit.Links.Opened.Count);
        Assert.Contains(game.Log, l => l.Contains("refused to open \"javascript:alert(1)\"", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheNewsTickerCyclesOnlyWithMoreThanOneItem(int pItems)
    {
        kit.Server.Content.News.RemoveRange(pItems, kit.Server.Content.News.Count - pItems);
        using var game = Start();
        var screen = OpenByBanner(game);
        var news = screen.mcNews!;
        var shown = new HashSet<int>();
        for (var i = 0; i < 20; i++)
        {
            game.Seconds(1);
            shown.Add(news.Current);
        }
        if (pItems == 0)
        {
            Assert.Equal(news.fHiddenY, news.CurrY, 1);
            Assert.Equal(new[] { 0 }, shown);
            return;
        }
        Assert.Equal(Enumerable.Range(1, pItems), shown.Order());
        if (pItems == 1) Assert.Equal(news.fRestingY, news.CurrY, 1);
    }

    [Fact]
    public void ADeletedPictureLeavesItsSlotEmptyAndTheNextStartFetchesAgain()
    {
        using (var game = Start())
        {
            File.Delete(Path.Combine(kit.DataFolder, "AAApp3.png"));
            var screen = OpenByBanner(game);
            Assert.False(screen.aryImages.ContainsKey(3));
            Assert.True(screen.aryImages.ContainsKey(4));
            Assert.Equal("", game.Store.GetString("AAApp3"));
            Assert.Equal("", game.Store.GetString("AAData-DATETIME"));
        }
        using (Start(PromoKit.Day1.AddHours(2))) Assert.Equal(2, kit.DataRequests);
    }

    [Fact]
    public void TheSwitchHidesTheBannerAndStopsTheDailyRequest()
    {
        using (var game = Start())
        {
            var settings = game.Open<Settings>(ScreenNames.Settings);
            var toggle = settings.mcButtonOtherApps!;
            Assert.Equal("Other Apps: SHOW", toggle.lblText!.GetText());
            Assert.True(toggle.CurrY < settings.mcButtonSound!.CurrY && toggle.CurrY > settings.mcButtonEditPlayers!.CurrY);
            // Four rows of buttons still keep clear of Back.
            var edit = settings.mcButtonEditPlayers;
            Assert.True(edit.CurrY - edit.CurrHeight() / 2 > settings.mcButtonBack!.CurrY + settings.mcButtonBack.CurrHeight() / 2);
            game.TapOn(toggle);
            Assert.Equal("Other Apps: HIDE", toggle.lblText.GetText());
            Assert.Equal("NO", game.Store.GetString("OtherAppsShow"));

            var menu = game.Open<MainMenu>(ScreenNames.MainMenu, pSeconds: 3);
            Assert.Null(menu.mcAAButton);
        }
        using (var next = Start(PromoKit.Day1.AddDays(1)))
        {
            Assert.Null(Assert.IsType<MainMenu>(next.Screen).mcAAButton);
            Assert.Equal(1, kit.DataRequests);
            var settings = next.Open<Settings>(ScreenNames.Settings);
            next.TapOn(settings.mcButtonOtherApps!);
            Assert.Equal("YES", next.Store.GetString("OtherAppsShow"));
        }
    }

    [Fact]
    public void WithNoServerConfiguredThereIsNoBannerAndNoSwitch()
    {
        using (kit.Start(pWithHost: true)) { }
        using var game = Start(pWithHost: false);
        Assert.Null(Assert.IsType<MainMenu>(game.Screen).mcAAButton);
        var settings = game.Open<Settings>(ScreenNames.Settings);
        Assert.Null(settings.mcButtonOtherApps);
        Assert.True(settings.mcButtonEditPlayers!.CurrY < settings.mcButtonSound!.CurrY);
    }
}
