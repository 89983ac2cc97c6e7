using Slingshot.Assets.Tests.Support;
using Slingshot.Engine;
using Slingshot.Engine.Backend;
using Slingshot.Game.Data;
using Slingshot.Game.Screens;

namespace Slingshot.Assets.Tests.Fonts;

/// <summary>Every character the game's compiled-in texts use is drawn as itself, never as the "?" stand-in.</summary>
public class FontCoverageTests
{
    // The flashcards join quotes with the separator in the plain font; the tables show in both fonts.
    [Theory]
    [InlineData("Arialdata", PresidentFacts.kQuoteSeparator)]
    [InlineData("ArialLowResdata", PresidentFacts.kQuoteSeparator)]
    [InlineData("Impactdata", "")]
    [InlineData("ImpactLowResdata", "")]
    public void TheTablesAndTheQuoteSeparatorNeedNoStandIn(string fontAsset, string extra)
    {
        var font = HeadlessEngine().Assets.LoadFont(fontAsset);
        Assert.NotNull(font);
        var texts = string.Concat(PresidentTable.Rows) + string.Concat(EventTable.Rows) + extra;
        var missing = texts.Where(c => !char.IsControl(c) && !font.HasCharacter(c)).Distinct().ToArray();
        Assert.True(missing.Length == 0, $"{fontAsset} lacks: {new string(missing)}");
    }

    [Fact]
    public void AccentedLettersAPlayerMayTypeAreInThePlainFont()
    {
        var font = HeadlessEngine().Assets.LoadFont("Arialdata")!;
        Assert.All("ÉéÑñÜüÇçÅøß", c => Assert.True(font.HasCharacter(c), $"missing {c}"));
    }

    private static GameEngine HeadlessEngine() =>
        new(new HeadlessBackend(), new EngineOptions { AssetsRoot = CommittedAssets.Root });
}
