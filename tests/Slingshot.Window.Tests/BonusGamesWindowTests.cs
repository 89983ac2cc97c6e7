using Slingshot.Game.Framework;
using Slingshot.Game.Games.Bonus;
using Slingshot.Game.Shell;
using Slingshot.Window.Tests.Support;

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

    private readonly GameWindowSession window = new("bonus", FramesPerStep, 15);

    public void Dispose() => window.Dispose();

    private Main Main => window.Main;

    // Four times the speed (the physics still steps every 1/60 s): a quarter of the waiting, and each
    // screenshot is still one frame of the game.
    private void Boot(int pWidth, int pHeight)
    {
        window.Boot(pWidth, pHeight, 4, store =>
        {
            store.SetString("CurrentProfile", "1");
            store.SetString("P1-Name", "Sam");
            store.SetString("P1-President", "16");
            store.SetString("P1-PresidentsAchieved", string.Join(",", Enumerable.Range(1, 30).Where(i => i != 24)));
        });
        window.Run();
    }


    /// <summary>Instructions up; "OK"; "Easy" on the difficulty popup; play starts.</summary>
    private T Start<T>(string pScreen) where T : BonusGameScreen
    {
        Main.Command(Commands.NewScreen, pScreen, "next", "", "");
        window.WaitFor(() => Main.CurrentScreen is T { fInstructionAlpha: >= 1 }, 10, "the instructions");
        var screen = (T)Main.CurrentScreen!;
        window.Run();
        window.Shot(pScreen.Replace(" ", "").ToLowerInvariant() + "-instructions");
        window.Tap(screen.mcInstructions!.mcButtonOK!.CurrX, screen.mcInstructions.mcButtonOK.CurrY);
        window.WaitFor(() => screen.mcPopupDifficulty is { fRealAlpha: >= 1 }, 5, "the difficulty popup");
        var easy = screen.mcPopupDifficulty!.aryButtons[0]!;
        window.Tap(easy.CurrPosGlobal.X - global.LetterBoxWidth(), easy.CurrPosGlobal.Y - global.LetterBoxHeight());
        window.WaitFor(() => screen.PlayStarted, 15, "play");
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
        window.Touch(first.X, first.Y, Controls.TouchBegan);
        window.Touch(first.X + global.Conv(40), first.Y - global.Conv(150), Controls.TouchMoved);
        window.Run();
        window.Shot("orderup-drag");
        Assert.True(orderUp.lblPresidentName!.CurrVisible);
        window.Touch(first.X + global.Conv(40), first.Y - global.Conv(150), Controls.TouchEnded);
        for (var s = orderUp.FromPres; s <= orderUp.ToPres && !orderUp.IsGameOver; s++)
        {
            var want = s == 24 ? 22 : s;
            if (orderUp.aryPresidents[s]!.PresidentID == want) continue;
            var from = Enumerable.Range(s + 1, orderUp.ToPres - s).First(c => orderUp.aryPresidents[c]!.PresidentID == want);
            var (a, b) = (orderUp.aryPositions[from], orderUp.aryPositions[s]);
            window.Touch(a.X, a.Y, Controls.TouchBegan);
            window.Touch(b.X, b.Y, Controls.TouchMoved);
            window.Touch(b.X, b.Y, Controls.TouchEnded);
            // Long enough for the next pick-up to be taken.
            window.Run();
        }
        window.WaitFor(() => orderUp.mcLevelCompleted?.mcButtonPlayAgain is not null, 10, "the order-up results");
        window.Run();
        window.Shot("orderup-results");

        var tapIt = Start<BonusGameTapIt>(ScreenNames.TapIt);
        var asked = tapIt.aryPresidents.First(p => p.PresidentID == tapIt.iPresidentIDAnswer);
        window.Tap(asked.CurrX, asked.CurrY);
        var wrong = tapIt.aryPresidents.First(p => p.PresidentID != tapIt.iPresidentIDAnswer
            && (MathF.Abs(p.CurrX - asked.CurrX) > tapIt.fPresidentWidth || MathF.Abs(p.CurrY - asked.CurrY) > tapIt.fPresidentHeight));
        window.Tap(wrong.CurrX, wrong.CurrY);
        window.Run();
        window.Shot("tapit-play");
        Assert.Equal((1, 1), (tapIt.Score, tapIt.Strikes));
        while (!tapIt.IsGameOver)
        {
            var next = tapIt.aryPresidents.First(p => p.PresidentID != tapIt.iPresidentIDAnswer);
            window.Tap(next.CurrX, next.CurrY);
        }
        window.WaitFor(() => tapIt.mcLevelCompleted?.mcButtonPlayAgain is not null, 10, "the tap-it results");
        window.Run();
        window.Shot("tapit-results");
    }
}
