using Slingshot.Desktop;
using Slingshot.Engine.Platform;
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Bonus;
using Slingshot.Game.Shell;

namespace Slingshot.Window.Tests;

/// <summary>
/// Both bonus games in the real window with the shipped art, played by a player who has earned 30
/// terms: the instructions, play (a portrait held mid-drag; a strike and the asked name) and the result
/// box. Each is saved beside the test binaries (screenshots/bonus-NAME-WxH.png) for a person to look at.
/// Touches go in through Main as the input component hands them over.
/// </summary>
[Collection(ScreensWindowTests.Window)]
public sealed class BonusGamesWindowTests : IDisposable
{
    /// <summary>Frames per step of the test (one second of the game at four times the speed); the last of them is saved.</summary>
    private const int FramesPerStep = 15;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "slingshot-bonus-window-" + Guid.NewGuid().ToString("N"));
    private readonly string shots = Path.Combine(AppContext.BaseDirectory, "screenshots");
    private readonly string lastFrame;
    private DesktopHost? host;
    private Main? main;
    private IDisposable? context;
    private (int Width, int Height) size;

    public BonusGamesWindowTests()
    {
        Directory.CreateDirectory(folder);
        Directory.CreateDirectory(shots);
        lastFrame = Path.Combine(folder, "frame.png");
    }

    public void Dispose()
    {
        context?.Dispose();
        host?.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private Main Main => main!;

    private void Boot(int pWidth, int pHeight)
    {
        size = (pWidth, pHeight);
        host = new DesktopHost(new DesktopOptions
        {
            Size = size,
            DataDir = folder,
            Mute = true,
            Seed = 5,
            Frames = FramesPerStep,
            Screenshot = lastFrame,
        });
        var store = host.Store;
        store.SetString("CurrentProfile", "1");
        store.SetString("P1-Name", "Sam");
        store.SetString("P1-President", "16");
        store.SetString("P1-PresidentsAchieved", string.Join(",", Enumerable.Range(1, 30).Where(i => i != 24)));
        store.Save();
        (main, context) = GameApp.Boot(host.Engine, host.Clock, host.Store);
        // Four times the speed (the physics still steps every 1/60 s): a quarter of the waiting, and
        // each screenshot is still one frame of the game.
        host.Engine.TimeScale = 4;
        host.Run();
    }

    private void Run() => host!.Run();

    private void WaitFor(Func<bool> pCondition, float pSeconds, string pWhat)
    {
        for (var i = 0; i < pSeconds * 15 / FramesPerStep; i++)
        {
            if (pCondition()) return;
            Run();
        }
        throw new Xunit.Sdk.XunitException("Waited " + pSeconds + " s for " + pWhat);
    }

    /// <summary>Game pixels, as the input component hands a touch to Main (in screen pixels).</summary>
    private void Touch(float pX, float pY, int pType)
    {
        Main.TouchEvent(-1, pType, pX + global.LetterBoxWidth(), pY + global.LetterBoxHeight());
    }

    private void Tap(float pX, float pY)
    {
        Touch(pX, pY, Controls.TouchBegan);
        Touch(pX, pY, Controls.TouchEnded);
    }

    private void Shot(string pName)
    {
        var path = Path.Combine(shots, "bonus-" + pName + "-" + size.Width + "x" + size.Height + ".png");
        File.Copy(lastFrame, path, true);
        Assert.True(ImageCodec.TryDecode(File.ReadAllBytes(path), out var image, out var error), error);
        Assert.Equal(size, (image.Width, image.Height));
    }

    /// <summary>Instructions up; "OK"; "Easy" on the difficulty popup; play starts.</summary>
    private T Start<T>(string pScreen) where T : BonusGameScreen
    {
        Main.Command(Commands.NewScreen, pScreen, "next", "", "");
        WaitFor(() => Main.CurrentScreen is T { fInstructionAlpha: >= 1 }, 10, "the instructions");
        var screen = (T)Main.CurrentScreen!;
        Run();
        Shot(pScreen.Replace(" ", "").ToLowerInvariant() + "-instructions");
        Tap(screen.mcInstructions!.mcButtonOK!.CurrX, screen.mcInstructions.mcButtonOK.CurrY);
        WaitFor(() => screen.mcPopupDifficulty is { fRealAlpha: >= 1 }, 5, "the difficulty popup");
        var easy = screen.mcPopupDifficulty!.aryButtons[0]!;
        Tap(easy.CurrPosGlobal.X - global.LetterBoxWidth(), easy.CurrPosGlobal.Y - global.LetterBoxHeight());
        WaitFor(() => screen.PlayStarted, 15, "play");
        return screen;
    }

    [BonusWindowTheory]
    [InlineData(1024, 768)]
    [InlineData(1600, 900)]
    public void BothBonusGamesAreDrawnFromTheirInstructionsToTheirResults(int pWidth, int pHeight)
    {
        Boot(pWidth, pHeight);

        var orderUp = Start<BonusGameOrderUp>(ScreenNames.OrderUp);
        var first = orderUp.aryPositions[orderUp.FromPres];
        Touch(first.X, first.Y, Controls.TouchBegan);
        Touch(first.X + global.Conv(40), first.Y - global.Conv(150), Controls.TouchMoved);
        Run();
        Shot("orderup-drag");
        Assert.True(orderUp.lblPresidentName!.CurrVisible);
        Touch(first.X + global.Conv(40), first.Y - global.Conv(150), Controls.TouchEnded);
        for (var s = orderUp.FromPres; s <= orderUp.ToPres && !orderUp.IsGameOver; s++)
        {
            var want = s == 24 ? 22 : s;
            if (orderUp.aryPresidents[s]!.PresidentID == want) continue;
            var from = Enumerable.Range(s + 1, orderUp.ToPres - s).First(c => orderUp.aryPresidents[c]!.PresidentID == want);
            var (a, b) = (orderUp.aryPositions[from], orderUp.aryPositions[s]);
            Touch(a.X, a.Y, Controls.TouchBegan);
            Touch(b.X, b.Y, Controls.TouchMoved);
            Touch(b.X, b.Y, Controls.TouchEnded);
            // Long enough for the next pick-up to be taken.
            Run();
        }
        WaitFor(() => orderUp.mcLevelCompleted?.mcButtonPlayAgain is not null, 10, "the order-up results");
        Run();
        Shot("orderup-results");

        var tapIt = Start<BonusGameTapIt>(ScreenNames.TapIt);
        var asked = tapIt.aryPresidents.First(p => p.PresidentID == tapIt.iPresidentIDAnswer);
        Tap(asked.CurrX, asked.CurrY);
        var wrong = tapIt.aryPresidents.First(p => p.PresidentID != tapIt.iPresidentIDAnswer
            && (MathF.Abs(p.CurrX - asked.CurrX) > tapIt.fPresidentWidth || MathF.Abs(p.CurrY - asked.CurrY) > tapIt.fPresidentHeight));
        Tap(wrong.CurrX, wrong.CurrY);
        Run();
        Shot("tapit-play");
        Assert.Equal((1, 1), (tapIt.Score, tapIt.Strikes));
        while (!tapIt.IsGameOver)
        {
            var next = tapIt.aryPresidents.First(p => p.PresidentID != tapIt.iPresidentIDAnswer);
            Tap(next.CurrX, next.CurrY);
        }
        WaitFor(() => tapIt.mcLevelCompleted?.mcButtonPlayAgain is not null, 10, "the tap-it results");
        Run();
        Shot("tapit-results");
    }
}
