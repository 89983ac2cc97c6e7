/*
 * Checks how long each way of closing the bonus instructions lasts, by opening the same screen
 * again on one running game. The difficulty popup is the sign that the instructions are out of the
 * way, as it follows them.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Bonus;
using Slingshot.Game.Tests.Games.Bonus.Support;

namespace Slingshot.Game.Tests.Games.Bonus;

/// <summary>The instructions of both bonus games: shown on first play, "OK" for this time, "Don't Show Again" for the player.</summary>
public sealed class BonusInstructionsTests
{
    [Theory]
    [InlineData(ScreenNames.OrderUp, "P1-ShowInstructionsOrderUp", ScreenNames.TapIt)]
    [InlineData(ScreenNames.TapIt, "P1-ShowInstructionsTapIt", ScreenNames.OrderUp)]
    public void OkClosesThemForThisGameAndDontShowAgainForThePlayerAndThisGameOnly(string screenName, string key, string otherGame)
    {
        using var game = BonusKit.Boot();
        var screen = BonusKit.Open<BonusGameScreen>(game, screenName);
        Assert.True(screen.ShowingInstructions);
        game.CloseInstructions(screen);
        Assert.True(screen.ShowingDifficultyPopup);
        Assert.Equal("", game.Store.GetString(key));

        // Opening the game again shows that a plain OK did not last: the instructions have to be
        // there for CloseInstructions to close them a second time.
        screen = BonusKit.Open<BonusGameScreen>(game, screenName);
        game.CloseInstructions(screen, pDontShowAgain: true);
        Assert.Equal("NO", game.Store.GetString(key));

        screen = BonusKit.Open<BonusGameScreen>(game, screenName);
        // Once NO is stored the overlay isn't created at all, and the screen goes straight to the
        // difficulty popup.
        Assert.Null(screen.mcInstructions);
        Assert.True(screen.ShowingDifficultyPopup);
        // The stored choice belongs to one game, so the other one still explains itself.
        Assert.True(BonusKit.Open<BonusGameScreen>(game, otherGame).ShowingInstructions);
    }

    [Fact]
    public void TheTapItLinesSpeakOfTappingAndTheBackKeyLeavesFromThem()
    {
        using var game = BonusKit.Boot();
        var screen = BonusKit.Open<BonusGameTapIt>(game, ScreenNames.TapIt);
        var overlay = Assert.IsType<TapItInstructions>(screen.mcInstructions);
        Assert.Equal("Tapping the wrong president results in\na strike.  Game ends after three strikes.", overlay.lblLine3!.GetText());
        Assert.Equal("GOAL: Tap each president as his name\nappears. Try to tap all of the presidents.", overlay.lblGoal!.GetText());
        Assert.NotNull(overlay.mcPresident);
        // The overlay is still open here, so the back key has to leave the screen from behind it.
        game.Back();
        Assert.Equal(ScreenNames.MyPresidents, game.Main.CurrentScreenName);
    }
}
