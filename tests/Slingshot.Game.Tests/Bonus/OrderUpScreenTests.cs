using Slingshot.Game.Games.Bonus;
using Slingshot.Game.Physics;
using Slingshot.Game.Shell;
using Slingshot.Game.Tests.Games.Bonus.Support;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Games.Bonus;

/// <summary>The order-up screen played on the whole game: dealing, dragging, links, the clock, the end and the best time.</summary>
public sealed class OrderUpScreenTests
{
    [Fact]
    public void Smoke()
    {
        using var game = BonusKit.Boot();
        var screen = BonusKit.Open<BonusGameOrderUp>(game, ScreenNames.OrderUp);
        game.CloseInstructions(screen);
        game.StartPlaying(screen, 1);
        Assert.True(screen.PlayStarted);
        var drags = game.Solve(screen);
        Assert.True(screen.IsGameOver, string.Join("\n", game.Log.TakeLast(20)));
        game.Seconds(4);
        Assert.Contains("Executive Order Completed!", game.Texts);
    }
}
