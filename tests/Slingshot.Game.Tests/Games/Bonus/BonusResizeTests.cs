/*
 * Resizes the window after play has started and then works the mouse at the places where portraits
 * are actually drawn. Positions come from DrawnBox, are reduced to a centre and turned into
 * backend coordinates by Window, so a mismatch between drawing and touch handling makes the drag
 * or tap miss. One test narrows the window and drags in the order-up game; the other widens it and
 * taps in the tap-it game.
 */
using Slingshot.Engine.Rendering;
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Bonus;
using Slingshot.Game.Tests.Games.Bonus.Support;
using Slingshot.Game.Tests.Screens;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Games.Bonus;

/// <summary>
/// Both games go on as before when the window is resized in play: the open game is shown whole in the
/// new window, and touches land where things are drawn.
/// </summary>
public sealed class BonusResizeTests
{
    /// <summary>A window point as the draw list gives it (origin top-left, y down) in the backend's terms.</summary>
    private static (float X, float Y) Window(GameHarness pGame, float pX, float pY) => (pX, pGame.Backend.Height - pY);

    private static (float X, float Y) Centre(RectF pBox) => (pBox.X + pBox.Width / 2, pBox.Y + pBox.Height / 2);

    /// <summary>
    /// Half a unit of slack on each side keeps rounding in the drawn box from failing the check.
    /// </summary>
    private static bool Inside(RectF pBox, RectF pView) =>
        pBox.X >= pView.X - 0.5f && pBox.Y >= pView.Y - 0.5f && pBox.Right <= pView.Right + 0.5f && pBox.Top <= pView.Top + 0.5f;

    [Fact]
    public void OrderUpDragsWhereTheSlotsAreDrawnAfterTheWindowNarrows()
    {
        using var game = BonusKit.Boot(30, 1600, 900);
        var screen = BonusKit.Open<BonusGameOrderUp>(game, ScreenNames.OrderUp);
        game.CloseInstructions(screen);
        game.StartPlaying(screen, 1);
        // The resize comes after the layout was made for 1600 by 900, and the two frames let the
        // screen take up the new size before anything is measured.
        game.Backend.Resize(1024, 768);
        game.Frames(2);
        var view = game.Engine.Screen.View;
        Assert.True(Inside(game.DrawnBox(screen.mcButtonExit!, true), view), "the exit button is cut off");

        var held = screen.aryPresidents[screen.FromPres]!;
        // Window flips y against the current height: at 768 high, a y of 100 becomes 668. It must
        // therefore be called after the resize.
        var (fx, fy) = Window(game, Centre(game.DrawnBox(held.mcBody!, true)).X, Centre(game.DrawnBox(held.mcBody!, true)).Y);
        var target = screen.aryPresidents[screen.FromPres + 2]!;
        var (tx, ty) = Window(game, Centre(game.DrawnBox(target.mcBody!, true)).X, Centre(game.DrawnBox(target.mcBody!, true)).Y);
        game.Backend.MouseDown(fx, fy);
        game.Frames();
        // The pointer travels in eight steps with a frame after each, so the screen sees a drag
        // across the slots and not a single jump.
        for (var i = 1; i <= 8; i++)
        {
            game.Backend.MoveMouse(fx + (tx - fx) * i / 8, fy + (ty - fy) * i / 8);
            game.Frames();
        }
        game.Backend.MouseUp(tx, ty);
        game.Frames();
        game.Seconds(0.4f);
        // The very portrait that was picked up must now be in the slot two further on.
        Assert.Same(held, screen.aryPresidents[screen.FromPres + 2]);
    }

    [Fact]
    public void TapItTakesATapOnTheAskedPortraitWhereItIsDrawnAfterTheWindowWidens()
    {
        using var game = BonusKit.Boot(30, 1024, 768);
        var screen = BonusKit.Open<BonusGameTapIt>(game, ScreenNames.TapIt);
        game.CloseInstructions(screen);
        game.StartPlaying(screen, 1);
        game.Backend.Resize(1600, 900);
        game.Frames(2);
        Assert.True(Inside(game.DrawnBox(screen.mcButtonExit!, true), game.Engine.Screen.View), "the exit button is cut off");

        var asked = screen.aryPresidents.First(p => p.PresidentID == screen.iPresidentIDAnswer);
        var (x, y) = Window(game, Centre(game.DrawnBox(asked.mcBody!, true)).X, Centre(game.DrawnBox(asked.mcBody!, true)).Y);
        game.Backend.MouseDown(x, y);
        game.Frames();
        game.Backend.MouseUp(x, y);
        game.Frames();
        // A tap that missed would leave the score at 0, and one that hit another portrait would
        // count a strike, so the pair rules out both.
        Assert.Equal((1, 0), (screen.Score, screen.Strikes));
    }
}
