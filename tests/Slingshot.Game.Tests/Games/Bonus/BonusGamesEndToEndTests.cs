/*
 * Plays both bonus games in one sitting on a store kept on disk, then boots a second game on the
 * same folder to show that the bests were saved. The first harness runs from the collection to
 * Executive Order, back to the collection and on to Heads of State, each step waiting for the
 * buttons the next one taps. The time and score read from the screens are carried over to the
 * second harness, which must report the same values. The first harness is disposed before the
 * second opens the store.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Bonus;
using Slingshot.Game.Screens;
using Slingshot.Game.Tests.Games.Bonus.Support;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Games.Bonus;

/// <summary>
/// Both bonus games reached and played the way a child does: a player who has earned 30 terms opens the
/// collection, hears about the unlocks once, taps each bonus button, plays the game to its end (drags
/// the portraits into order; taps every portrait asked for) and goes back; a second start of the game on
/// the same store shows the bests kept.
/// </summary>
public sealed class BonusGamesEndToEndTests : IDisposable
{
    /// <summary>
    /// The random part of the name gives each run its own folder, so bests left by another run
    /// can't turn a new best into an old one.
    /// </summary>
    private readonly string store = Path.Combine(Path.GetTempPath(), "slingshot-bonus-e2e-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after the test's using blocks have closed both games. The check matters when a test
    /// fails before the folder is made, since deleting a missing directory throws.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(store)) Directory.Delete(store, true);
    }

    [Fact]
    public void APlayerWithThirtyTermsPlaysBothBonusGamesFromTheCollectionAndKeepsTheBests()
    {
        // Declared outside the first using block because the second game is compared with them.
        int time, score;
        using (var game = BonusKit.Boot(30, pDataFolder: store))
        {
            game.Main.NewScreen(ScreenNames.MyPresidents, "next", ScreenNames.MainMenu, "");
            game.WaitFor(() => game.Screen is MyPresidents { mcButtonOrderUp: not null }, 6, "the collection's bonus buttons");
            var collection = (MyPresidents)game.Screen!;
            game.Seconds(1);
            Assert.Contains("You've unlocked the Executive Order! bonus game!", collection.mcTalkingPresident!.sSpeech);
            Assert.Contains("You've unlocked the Heads of State! bonus game!", collection.mcTalkingPresident.sSpeech);

            game.Tap(collection.mcButtonOrderUp!.CurrX, collection.mcButtonOrderUp.CurrY);
            game.Seconds(1);
            var orderUp = Assert.IsType<BonusGameOrderUp>(game.Screen);
            game.CloseInstructions(orderUp);
            game.StartPlaying(orderUp, 1);
            Assert.True(game.Solve(orderUp) > 0);
            Assert.True(orderUp.IsGameOver);
            time = orderUp.Seconds;
            // The result buttons are made some time after the game ends, so the test waits for the
            // button before reading its position.
            game.WaitFor(() => orderUp.mcLevelCompleted!.mcButtonMyPresidents is not null, 5, "the result buttons");
            Assert.Contains("New Best Time!", game.Texts);
            game.Tap(orderUp.mcLevelCompleted!.mcButtonMyPresidents!.CurrX, orderUp.mcLevelCompleted.mcButtonMyPresidents.CurrY);

            game.WaitFor(() => game.Screen is MyPresidents { mcButtonTapIt: not null }, 6, "the collection again");
            collection = (MyPresidents)game.Screen!;
            game.Seconds(1);
            // The unlock speech was given on the first visit, so this second visit must not repeat
            // it.
            Assert.DoesNotContain("You've unlocked", collection.mcTalkingPresident!.sSpeech);

            game.Tap(collection.mcButtonTapIt!.CurrX, collection.mcButtonTapIt.CurrY);
            game.Seconds(1);
            var tapIt = Assert.IsType<BonusGameTapIt>(game.Screen);
            game.CloseInstructions(tapIt);
            game.StartPlaying(tapIt, 1);
            game.FindAll(tapIt);
            score = tapIt.Score;
            Assert.Equal(45 + 30, score);
            game.WaitFor(() => tapIt.mcLevelCompleted!.mcButtonPlayAgain is not null, 5, "the result buttons");
            Assert.Contains("New Best Score!", game.Texts);
        }

        // Built directly instead of through BonusKit.Boot, so the profile and bests it reports
        // come from the folder the first game wrote.
        using (var again = new GameHarness(1024, 768, 9, assetsRoot: BonusKit.AssetsRoot, dataFolder: store))
        {
            Assert.Equal("1", again.Main.Command(Commands.GetCurrentProfile));
            Assert.Equal(time.ToString(), again.Main.Command(Commands.HighScoreOrderUp, "1"));
            Assert.Equal(score.ToString(), again.Main.Command(Commands.HighScoreTapIt, "1"));
            var orderUp = BonusKit.Open<BonusGameOrderUp>(again, ScreenNames.OrderUp);
            again.CloseInstructions(orderUp);
            again.StartPlaying(orderUp, 1);
            // The best is kept as plain seconds and only formatted for the label, so both forms
            // are checked.
            Assert.Equal(global.FormatSeconds(time), orderUp.lblScoreBest!.GetText());
        }
    }
}
