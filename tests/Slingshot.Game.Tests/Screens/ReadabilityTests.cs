using Slingshot.Engine.Rendering;
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Screens;

/// <summary>
/// Every text of every screen, drawn on the real art, stands out from what is behind it by the WCAG
/// figures: 3:1 for large display text (24 pixels and up), 4.5:1 for body text; and reads right on a
/// desktop: no device to tilt, tilting done with the keys it names.
/// </summary>
public class ReadabilityTests
{
    private static string RepositoryAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Slingshot.sln"))) return Path.Combine(dir.FullName, "assets");
        throw new DirectoryNotFoundException("No Slingshot.sln above " + AppContext.BaseDirectory);
    }

    public static TheoryData<string> Screens() => new(ScreenNames.MainMenu, ScreenNames.MyPresidents, ScreenNames.ProfileChoose,
        ScreenNames.CreatePlayer, ScreenNames.Info, ScreenNames.Help, ScreenNames.Settings, ScreenNames.EditPlayers, ScreenNames.ChooseQuestions,
        ScreenNames.Flashcards, ScreenNames.TapIt, ScreenNames.OrderUp, ScreenNames.AlienGame, ScreenNames.AA);

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryTextStandsOutFromThePicturesBehindIt(string pScreen)
    {
        using var game = new GameHarness(1024, 768, seed: 3, assetsRoot: RepositoryAssets());
        game.Player(2, "ANN", 5, 1, 2, 3);
        game.Main.NewScreen(pScreen, "next", "", "");
        game.Seconds(3f);

        var backdrop = new Backdrop();
        var view = new RectF(0, 0, 1024, 768);
        var failures = new List<string>();
        foreach (var text in game.Draw.Texts.ToList())
        {
            if (text.Object.Name.StartsWith("BixText Shadow", StringComparison.Ordinal) || text.Color.A < 0.95f || text.Text.Trim().Length == 0) continue;
            var box = text.WindowBounds;
            if (box.X < view.X || box.Y < view.Y || box.Right > view.Right || box.Top > view.Top) continue;
            var needed = text.FontSize >= 24 ? 3f : 4.5f;
            var contrast = backdrop.Contrast(game.Draw, text);
            if (contrast < needed) failures.Add($"\"{text.Text}\" {contrast:0.0} < {needed}");
            if (SpeaksOfADevice(text.Text)) failures.Add($"\"{text.Text}\" speaks of a device");
        }
        Assert.True(failures.Count == 0, pScreen + ": " + string.Join("; ", failures));
    }

    private static bool SpeaksOfADevice(string pText)
    {
        var t = pText.ToLowerInvariant();
        return t.Contains("device") || t.Contains("phone") || t.Contains("tablet") || t.Contains("tilt") && !t.Contains("arrow keys");
    }
}
