using Slingshot.Game.Framework;
using Slingshot.Game.Games.Bonus;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.World;

namespace Slingshot.Game.Tests.Games.Bonus.Support;

/// <summary>
/// What the bonus games' tests build on: the whole game's classes over plain pictures at the sizes of the
/// shipped art and the real fonts, so touch boxes, portrait cells and texts come out as in the game; and
/// the moves of a player: closing the instructions, picking a difficulty, waiting for play.
/// </summary>
public static class BonusKit
{
    private static readonly Lazy<TestAssets> assets = new(() =>
    {
        var a = new TestAssets().RepositoryFonts();
        foreach (var (name, w, h) in new (string, int, int)[]
        {
            ("ButtonBlue", 480, 156), ("ButtonBlueSmall", 150, 66), ("ButtonBrown", 480, 156), ("ButtonGreen", 192, 70),
            ("ButtonExit", 132, 84), ("ButtonInfo", 100, 100), ("ButtonQuestion", 84, 84), ("PageHeader", 600, 120),
            ("PresidentBanner", 406, 290), ("SpeechBubble", 560, 160), ("SpeechBubbleBig", 500, 290), ("BlackScreen", 100, 100),
            ("BonusGameButton1", 180, 180), ("BonusGameButton2", 180, 180), ("BonusGameButtonLocked", 180, 180),
            ("ReadySetGo", 410, 514), ("BoxBlue", 320, 280), ("BoxGreen", 330, 190), ("Strike", 80, 80), ("Link", 44, 28),
            ("Bullet", 40, 40), ("OrderConnectIcon", 168, 88), ("StarYellow", 32, 32), ("Glow", 256, 256), ("Logo", 470, 290),
        })
            a.Picture(name, w, h);
        foreach (var id in Enumerable.Range(1, 46).Append(80).Append(81)) a.Picture("President" + id, 240, 240);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => a.Dispose();
        return a;
    });

    public static string AssetsRoot => assets.Value.Root;

    /// <summary>The game on a fresh store with player 1, "Ann", playing as Lincoln, who has earned pTerms terms.</summary>
    public static GameHarness Boot(int pTerms = 30, int pWidth = 1024, int pHeight = 768, int pSeed = 3, string? pDataFolder = null)
    {
        var game = new GameHarness(pWidth, pHeight, pSeed, assetsRoot: AssetsRoot, dataFolder: pDataFolder);
        game.Main.Command(Commands.SetCurrentProfile, "1");
        game.Main.Command(Commands.SetPlayerName, "Ann");
        game.Main.Command(Commands.SetPlayerPresident, "16");
        foreach (var id in Enumerable.Range(1, 46).Where(i => i != 24).Take(pTerms - (pTerms > 22 ? 1 : 0)))
            game.Main.Command(Commands.SetPresidentAchieved, id.ToString());
        return game;
    }

    public static T Open<T>(GameHarness pGame, string pScreen) where T : BonusGameScreen
    {
        pGame.Main.NewScreen(pScreen, "next", "", "");
        pGame.Seconds(1);
        return Assert.IsAssignableFrom<T>(pGame.Screen);
    }

    /// <summary>Runs frames until the condition holds or the time is up.</summary>
    public static void WaitFor(this GameHarness pGame, Func<bool> pCondition, float pMaxSeconds, string pWhat)
    {
        for (var frame = 0; frame < pMaxSeconds * 60; frame++)
        {
            if (pCondition()) return;
            pGame.Frames();
        }
        throw new Xunit.Sdk.XunitException("Waited " + pMaxSeconds + " s for " + pWhat);
    }

    /// <summary>Taps "OK" (or "Don't Show Again") once the instructions have faded in.</summary>
    public static void CloseInstructions(this GameHarness pGame, BonusGameScreen pScreen, bool pDontShowAgain = false)
    {
        pGame.WaitFor(() => pScreen.fInstructionAlpha >= 1, 3, "the instructions");
        var button = pDontShowAgain ? pScreen.mcInstructions!.mcButtonDontShow! : pScreen.mcInstructions!.mcButtonOK!;
        pGame.Tap(button.CurrX, button.CurrY);
        pGame.WaitFor(() => pScreen.mcInstructions is null, 3, "the instructions to fade");
    }

    /// <summary>Taps a difficulty's button on the popup once it is up: 1 Easy, 2 Med, 3 Hard.</summary>
    public static void ChooseDifficulty(this GameHarness pGame, BonusGameScreen pScreen, int pDifficulty)
    {
        pGame.WaitFor(() => pScreen.mcPopupDifficulty is { fRealAlpha: >= 1 }, 3, "the difficulty popup");
        var button = pScreen.mcPopupDifficulty!.aryButtons[pDifficulty - 1]!;
        var (x, y) = (button.CurrPosGlobal.X - global.LetterBoxWidth(), button.CurrPosGlobal.Y - global.LetterBoxHeight());
        pGame.Tap(x, y);
    }

    /// <summary>From the difficulty popup to play: the deal flies in, the signs fall, play starts.</summary>
    public static void StartPlaying(this GameHarness pGame, BonusGameScreen pScreen, int pDifficulty)
    {
        pGame.ChooseDifficulty(pScreen, pDifficulty);
        pGame.WaitFor(() => pScreen.PlayStarted || pScreen.IsGameOver, 10, "play to start");
    }

    /// <summary>Drags the portrait of slot pFrom onto slot pTo as a person would, and waits until another pick-up is taken.</summary>
    public static void DragSlot(this GameHarness pGame, BonusGameOrderUp pScreen, int pFrom, int pTo)
    {
        var a = pScreen.aryPositions[pFrom];
        var b = pScreen.aryPositions[pTo];
        pGame.Drag(a.X, a.Y, b.X, b.Y, 8);
        pGame.Seconds(0.4f);
    }

    /// <summary>Puts the deal in order one drag at a time: each slot in turn takes its own president from further on.</summary>
    public static int Solve(this GameHarness pGame, BonusGameOrderUp pScreen)
    {
        var drags = 0;
        for (var s = pScreen.FromPres; s <= pScreen.ToPres && !pScreen.IsGameOver; s++)
        {
            var want = s == 24 ? 22 : s;
            if (pScreen.aryPresidents[s]!.PresidentID == want) continue;
            var from = Enumerable.Range(s + 1, pScreen.ToPres - s).First(c => pScreen.aryPresidents[c]!.PresidentID == want);
            pGame.DragSlot(pScreen, from, s);
            drags++;
        }
        return drags;
    }

    /// <summary>Taps the portrait asked for, where it is drawn now.</summary>
    public static void TapAsked(this GameHarness pGame, BonusGameTapIt pScreen)
    {
        var asked = pScreen.aryPresidents.First(p => p.PresidentID == pScreen.iPresidentIDAnswer);
        pGame.Tap(asked.CurrX, asked.CurrY);
    }

    /// <summary>Taps a portrait well away from the one asked for.</summary>
    public static void TapWrong(this GameHarness pGame, BonusGameTapIt pScreen)
    {
        var asked = pScreen.aryPresidents.First(p => p.PresidentID == pScreen.iPresidentIDAnswer);
        var wrong = pScreen.aryPresidents.First(p => p != asked
            && (MathF.Abs(p.CurrX - asked.CurrX) > pScreen.fPresidentWidth || MathF.Abs(p.CurrY - asked.CurrY) > pScreen.fPresidentHeight));
        pGame.Tap(wrong.CurrX, wrong.CurrY);
    }

    /// <summary>Waits for a question and taps its portrait, as often as asked, leaving time for the next to come on.</summary>
    public static void FindAll(this GameHarness pGame, BonusGameTapIt pScreen)
    {
        while (!pScreen.IsGameOver)
        {
            pGame.WaitFor(() => pScreen.IsGameOver || pScreen.lblPresidentName is { CurrVisible: true }, 5, "a question");
            if (!pScreen.IsGameOver) pGame.TapAsked(pScreen);
        }
    }
}
