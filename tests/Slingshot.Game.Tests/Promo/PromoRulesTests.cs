using Slingshot.Game.Data.Promotion;
using Slingshot.Game.Framework;
using Slingshot.Game.Promo;
using Slingshot.Game.Shell;
using Slingshot.Game.Tests.Data;
using Slingshot.Game.Widgets;

namespace Slingshot.Game.Tests.Promo;

public class PromoRulesTests
{
    [Fact]
    public void TheCheckValuesAreThoseOfTheDocumentedExample()
    {
        // docs/promotion.md works this key through by hand; a server written from the document must agree.
        Assert.Equal("2197|1641|4980", PromoKey.DecodeKey("2133341010123456789012345678901203"));
        Assert.Equal("80|91261|24910", PromoKey.DecodeKey("2133341010"));
        Assert.Equal("", PromoKey.DecodeKey("213334101"));
        Assert.Equal("", PromoKey.DecodeKey("21333410x0"));
    }

    [Fact]
    public void AKeyIsTheAppCodeRandomDigitsTheStoreCodeAndTheCheckDigits()
    {
        using var _ = new GameContext { Random = new Slingshot.Engine.Runtime.RandomSource(5) }.Use();
        var lengths = new HashSet<int>();
        for (var i = 0; i < 200; i++)
        {
            var key = PromoKey.GenerateRandomKey("kwx", 3);
            Assert.True(key.All(char.IsAsciiDigit), key);
            Assert.StartsWith("2133341010", key);
            Assert.EndsWith("03" + "809126124910", key);
            lengths.Add(key.Length - 10 - 2 - 12);
        }
        Assert.Equal(20, lengths.Min());
        Assert.Equal(50, lengths.Max());
        Assert.StartsWith("1112131415", PromoKey.GenerateRandomKey("ABCDEFG", 2));
    }

    [Theory]
    [InlineData("<DK1>2197</DK1><DK2>1641</DK2><DK3>4980</DK3>", true)]
    [InlineData("<DK1>2197</DK1><DK2>1641</DK2><DK3>4981</DK3>", false)]
    [InlineData("<DK1>2197</DK1><DK2>1641</DK2>", false)]
    [InlineData("<DK1>2197</DK1><DK2> 1641</DK2><DK3>4980</DK3>", false)]
    public void EveryCheckValueMustStandExactlyInItsSection(string pData, bool pAccepted)
    {
        Assert.Equal(pAccepted, PromoKey.VerifyKey("2133341010123456789012345678901203", pData));
        Assert.False(PromoKey.VerifyKey("", pData));
    }

    [Theory]
    [InlineData("https://promo.example.org", "https://promo.example.org/")]
    [InlineData("https://promo.example.org/game/", "https://promo.example.org/game/")]
    [InlineData("http://127.0.0.1:8642", "http://127.0.0.1:8642/")]
    [InlineData("http://localhost:8642/", "http://localhost:8642/")]
    [InlineData("http://[::1]:8642", "http://[::1]:8642/")]
    [InlineData("http://promo.example.org", null)]
    [InlineData("http://192.168.1.10:8642", null)]
    [InlineData("ftp://promo.example.org", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("https://user:secret@promo.example.org", null)]
    [InlineData("https://promo.example.org/?x=1", null)]
    [InlineData("promo.example.org", null)]
    public void OnlyHttpsOrHttpOnThisComputerIsAPromotionServer(string pText, string? pHost)
    {
        Assert.Equal(pHost is not null, PromoHost.TryParse(pText, out var host, out var error));
        if (pHost is null) Assert.NotEqual("", error);
        else Assert.Equal(pHost, host.AbsoluteUri);
    }

    [Fact]
    public void TheCommandLineAddressIsKeptTheEnvironmentServesOneRunAndOffForgets()
    {
        var store = new MemoryStore();
        var log = new List<string>();
        Assert.Null(PromoHost.Resolve(store, null, null, log.Add));

        Assert.Equal("https://a.example/", PromoHost.Resolve(store, "https://a.example", null, log.Add)?.AbsoluteUri);
        Assert.Equal("https://a.example/", PromoHost.Resolve(store, null, null, log.Add)?.AbsoluteUri);
        Assert.Equal("https://b.example/", PromoHost.Resolve(store, null, "https://b.example", log.Add)?.AbsoluteUri);
        Assert.Equal("https://a.example/", store.GetString(PromoHost.StoreKey));

        Assert.Null(PromoHost.Resolve(store, "off", null, log.Add));
        Assert.Null(PromoHost.Resolve(store, null, null, log.Add));

        store.SetString(PromoHost.StoreKey, "http://evil.example");
        Assert.Null(PromoHost.Resolve(store, null, null, log.Add));
        Assert.Contains(log, l => l.Contains("evil.example", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("AAApp1", true)]
    [InlineData("AANews3", true)]
    [InlineData("my-key_2", true)]
    [InlineData("", false)]
    [InlineData("..", false)]
    [InlineData("../AAApp1", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("AAApp1.png", false)]
    [InlineData("C:AAApp1", false)]
    [InlineData("AAApp\u00e91", false)]
    [InlineData("AA App1", false)]
    public void APictureFileIsOnlyEverKPngDirectlyInTheDataFolder(string pKey, bool pSafe)
    {
        var log = new List<string>();
        var folder = Path.Combine(Path.GetTempPath(), "promo-keys");
        var path = PromoFiles.PathFor(folder, pKey, log.Add);
        Assert.Equal(pSafe, path is not null);
        if (path is not null) Assert.Equal(Path.Combine(folder, pKey + ".png"), path);
        else Assert.Single(log);
        Assert.False(PromoFiles.Save(folder, pKey.Length == 0 || pSafe ? "../x" : pKey, [1, 2, 3]).Ok);
    }
}
