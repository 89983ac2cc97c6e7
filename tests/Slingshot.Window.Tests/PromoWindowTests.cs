using Slingshot.Desktop;
using Slingshot.Engine.Platform;
using Slingshot.Game.Framework;
using Slingshot.Game.Shell;

namespace Slingshot.Window.Tests;

/// <summary>
/// The real program against the development promotion server: the main menu fetches the data and shows
/// the banner, then the other-apps screen shows the stored apps. Screenshots are kept beside the other
/// screens' for a person to look at.
/// </summary>
[Collection(ScreensWindowTests.Window)]
public sealed class PromoWindowTests
{
    [ScreensDisplayTheory]
    [InlineData(1600, 900)]
    public void TheBannerAndTheOtherAppsScreenShowWhatTheServerSent(int pWidth, int pHeight)
    {
        Directory.CreateDirectory(ScreensWindowTests.ShotFolder);
        var data = Path.Combine(Path.GetTempPath(), "slingshot-promo-window-" + Guid.NewGuid().ToString("N"));
        using var server = new PromoServer.PromoServer();
        try
        {
            // 5 seconds of menu: the answer and its pictures arrive, and the banner looks for them every 2 seconds.
            var menu = Show(ScreenNames.MainMenu, 300, pWidth, pHeight, data, server.Host);
            Assert.Contains("/aa/images/Banner.png", server.Requests);
            // The banner's navy panel stands at the bottom middle of the game area.
            var gameWidth = Math.Min(pWidth, pHeight / 0.75f);
            var navy = menu[(int)(pWidth / 2f - 0.1f * gameWidth), (int)(pHeight - 0.02f * gameWidth)];
            Assert.True(navy.B > navy.R + 40 && navy.B > navy.G + 30, $"no banner at the bottom: {navy}");

            var requests = server.Requests.Count;
            Show(ScreenNames.AA, 150, 1024, 768, data, server.Host);
            Assert.Equal(requests, server.Requests.Count);
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }

    private static RgbaImage Show(string pScreen, int pFrames, int pWidth, int pHeight, string pData, string pHost)
    {
        var shot = Path.Combine(ScreensWindowTests.ShotFolder, "Promo-" + pScreen.Replace(" ", "") + "-" + pWidth + "x" + pHeight + ".png");
        var options = new DesktopOptions { Size = (pWidth, pHeight), DataDir = pData, Mute = true, Seed = 5, Frames = pFrames, Screenshot = shot, PromoHost = pHost };
        using (var host = new DesktopHost(options))
        {
            var (main, _) = GameApp.Boot(host.Engine, host.Clock, host.Store, ScreensWindowTests.StartingAt(pScreen, ""), host.Platform);
            host.Run();
            Assert.Equal("Main: " + pScreen, main.CurrentScreen?.name);
        }
        Assert.True(ImageCodec.TryDecode(File.ReadAllBytes(shot), out var image, out var error), error);
        return image;
    }
}
