using System.Net.Sockets;
using System.Text;
using Slingshot.Engine.Platform;
using Slingshot.Game.Data.Promotion;
using Slingshot.Game.Framework;
using Slingshot.Game.Promo;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.Widgets;

namespace Slingshot.Game.Tests.Promo;

public sealed class PromotionDataTests : IDisposable
{
    private readonly PromoKit kit = new();

    public void Dispose() => kit.Dispose();

    private static string Key(GameHarness pGame, string pKey) => pGame.Store.GetString(pKey);

    [Fact]
    public void OneRequestADayAndPicturesKeptAsPlainFilesInTheDataFolder()
    {
        using (var first = kit.Start())
        {
            Assert.Equal(1, kit.DataRequests);
            Assert.Contains("<AAAPP1>", Key(first, "AAData"));
            var path = Key(first, "AAApp1");
            Assert.Equal(Path.Combine(kit.DataFolder, "AAApp1.png"), path);
            Assert.True(ImageCodec.TryDecode(File.ReadAllBytes(path), out var picture, out _));
            Assert.Equal((512, 176), (picture.Width, picture.Height));
            Assert.Equal(512, first.Store.GetInt("AAApp1-WIDTH"));
            Assert.Equal("https://example.org/apps/capitol-climb", Key(first, "AAApp1-LINKURL"));
            Assert.Equal("Capitol Climb", Key(first, "AAApp1-LINKNAME"));
            Assert.Equal("https://example.org/news/flag-painter", Key(first, "AANews1-LINKURL"));
            Assert.True(File.Exists(Key(first, "AAButton")));
        }
        var pictures = kit.ImageRequests();
        Assert.Equal(1 + 6 + 2, pictures);

        using (kit.Start(PromoKit.Day1.AddHours(8))) Assert.Equal(1, kit.DataRequests);

        using (kit.Start(PromoKit.Day1.AddDays(1)))
        {
            Assert.Equal(2, kit.DataRequests);
            // Same addresses and links, files still there: nothing is downloaded again.
            Assert.Equal(pictures, kit.ImageRequests());
        }
    }

    [Fact]
    public void AChangedLinkOrADeletedFileFetchesThatPictureAgain()
    {
        using (kit.Start()) { }
        kit.Server.Content.Apps[1] = kit.Server.Content.Apps[1] with { Link = "https://example.org/apps/star-counter-2" };
        File.Delete(Path.Combine(kit.DataFolder, "AAApp3.png"));

        using var next = kit.Start(PromoKit.Day1.AddDays(1));
        Assert.Equal(2, kit.ImageRequests("App2"));
        Assert.Equal(2, kit.ImageRequests("App3"));
        Assert.Equal(1, kit.ImageRequests("App1"));
        Assert.Equal("https://example.org/apps/star-counter-2", Key(next, "AAApp2-LINKURL"));
    }

    [Fact]
    public void AnEmptyBannerSectionClearsTheBanner()
    {
        using (var first = kit.Start()) Assert.NotEqual("", Key(first, "AAButton"));
        kit.Server.Content.Banner = "";

        using var next = kit.Start(PromoKit.Day1.AddDays(1));
        foreach (var suffix in new[] { "", "-URL", "-LINKURL", "-DATETIME" }) Assert.Equal("", Key(next, "AAButton" + suffix));
        Assert.Equal(0, next.Store.GetInt("AAButton-WIDTH"));
        Assert.NotEqual("", Key(next, "AAApp1"));
    }

    public static TheoryData<string, string> RefusedAnswers => new()
    {
        { "no AADATA", "drop:<AADATA>" },
        { "AADATA closed before it opens", "swap-aadata" },
        { "one check value wrong", "wrong-dk2" },
        { "a check value missing", "drop-dk3" },
        { "a javascript: link", "link:javascript:alert(1)" },
        { "a file: link", "link:file:///etc/passwd" },
        { "a picture name that climbs out", "picture:../../evil.png" },
        { "a picture name with a folder", "picture:sub/App1.png" },
        { "a picture address", "picture:https://elsewhere.example/x.png" },
    };

    [Theory]
    [MemberData(nameof(RefusedAnswers))]
    public void AWrongOrHostileAnswerChangesNothingStored(string pWhy, string pChange)
    {
        kit.Server.Content.Transform = (_, answer) => Spoil(answer, pChange);
        using var game = kit.Start();
        // The refused answer can be taken in the very frame the main menu opens, and the menu asks
        // again while nothing is stored for today: every answer is the same spoiled one, none kept.
        Assert.InRange(kit.DataRequests, 1, 2);
        Assert.True(Key(game, "AAData") == "" && Key(game, "AAData-DATETIME") == "", pWhy);
        Assert.Equal(0, kit.ImageRequests());
        Assert.Empty(Directory.GetFiles(kit.DataFolder, "*.png"));
        Assert.Contains(game.Log, l => l.StartsWith("Promotion: ", StringComparison.Ordinal));
    }

    private static string Spoil(string pAnswer, string pChange)
    {
        var (what, value) = (pChange.Split(':', 2)[0], pChange.Contains(':') ? pChange.Split(':', 2)[1] : "");
        return what switch
        {
            "drop" => pAnswer.Replace(value, "", StringComparison.Ordinal),
            "swap-aadata" => "</AADATA>" + pAnswer.Replace("</AADATA>", "", StringComparison.Ordinal),
            "wrong-dk2" => System.Text.RegularExpressions.Regex.Replace(pAnswer, "<DK2>(\\d+)</DK2>", m => $"<DK2>{int.Parse(m.Groups[1].Value) + 1}</DK2>"),
            "drop-dk3" => System.Text.RegularExpressions.Regex.Replace(pAnswer, "<DK3>\\d+</DK3>", ""),
            "link" => pAnswer.Replace("https://example.org/apps/eagle-math", value, StringComparison.Ordinal),
            "picture" => pAnswer.Replace("|App2.png|", "|" + value + "|", StringComparison.Ordinal),
            _ => throw new ArgumentException(pChange),
        };
    }

    public static TheoryData<string> HostileBodies => new() { "50 MB", "never ends", "invalid UTF-8" };

    [Theory]
    [MemberData(nameof(HostileBodies))]
    public void AHostileBodyIsCutOffAndNothingIsStored(string pBody)
    {
        kit.Server.Override = async (path, stream) =>
        {
            if (!path.StartsWith("/aa/aa.asp", StringComparison.Ordinal)) return false;
            var key = path[(path.IndexOf('=') + 1)..];
            var valid = Encoding.UTF8.GetBytes(kit.Server.Content.Answer(key));
            switch (pBody)
            {
                case "50 MB":
                    await PromoServer.PromoServer.Respond(stream, "200 OK", "text/plain", valid.Concat(new byte[50 * 1024 * 1024]).ToArray());
                    break;
                case "never ends":
                    await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nConnection: close\r\n\r\n"));
                    await stream.WriteAsync(valid);
                    for (var i = 0; i < 400; i++)
                    {
                        await stream.WriteAsync(" "u8.ToArray());
                        await Task.Delay(25);
                    }
                    break;
                default:
                    var bad = valid.ToList();
                    bad.InsertRange(bad.Count / 2, new byte[] { 0xC3, 0x28, 0xFF });
                    await PromoServer.PromoServer.Respond(stream, "200 OK", "text/plain; charset=utf-8", bad.ToArray());
                    break;
            }
            return true;
        };
        using var game = kit.Start();
        Assert.Equal("", Key(game, "AAData"));
        Assert.Equal(0, kit.ImageRequests());
    }

    [Fact]
    public void ABadOrOversizedPictureIsRefusedAndTheOthersStillArrive()
    {
        var huge = ImageCodec.EncodePng(new RgbaImage(1, 1, new byte[4]));
        // The header claims 20000 x 20000 pixels: the size is read and refused before any decoding.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(huge.AsSpan(16), 20000);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(huge.AsSpan(20), 20000);
        kit.Server.Content.SetPicture("App1.png", huge);
        kit.Server.Content.SetPicture("App2.png", Encoding.ASCII.GetBytes("<html>not a picture</html>"));
        kit.Server.Content.SetPicture("App3.png", new byte[2 * 1024 * 1024]);

        using var game = kit.Start();
        foreach (var key in new[] { "AAApp1", "AAApp2", "AAApp3" })
        {
            Assert.Equal("", Key(game, key));
            Assert.False(File.Exists(Path.Combine(kit.DataFolder, key + ".png")));
        }
        Assert.NotEqual("", Key(game, "AAApp4"));
        Assert.Contains(game.Log, l => l.Contains("20000 x 20000", StringComparison.Ordinal));
    }

    [Fact]
    public void WithNoServerConfiguredNoConnectionIsEverOpened()
    {
        using (var game = new GameHarness(platform: kit.Platform(pWithHost: false), dataFolder: kit.DataFolder))
        {
            game.Seconds(5);
            Assert.Equal("Main Menu", game.Main.CurrentScreenName);
            Assert.False(PromoKit.Service(game).LoadAAData());
            game.Tap(global.X(50), global.Y(5));
            game.Seconds(1);
        }
        Assert.Equal(0, kit.Web.Calls);
        Assert.Equal(0, kit.Server.Connections);
    }

    [Fact]
    public void ADeadServerChangesNothingStored()
    {
        var port = new TcpListener(System.Net.IPAddress.Loopback, 0);
        port.Start();
        var closed = new Uri($"http://127.0.0.1:{((System.Net.IPEndPoint)port.LocalEndpoint).Port}/");
        port.Stop();
        using var game = new GameHarness(platform: kit.Platform() with { PromoHost = closed }, dataFolder: kit.DataFolder);
        Assert.True(game.FramesUntil(() => kit.Web.Calls == 1 && !PromoKit.Service(game).Busy));
        Assert.Equal("", Key(game, "AAData-DATETIME"));
        Assert.Contains(game.Log, l => l.StartsWith("Promotion: no answer", StringComparison.Ordinal));
    }
}
