/*
 * Checks that drawing, hit testing and corner layout still agree after the window changes size
 * during play. Each test boots the game at one size, closes the instructions, starts play, resizes
 * the backend and runs two frames before it measures. The boxes come from what was really drawn,
 * so touches are checked against the picture and not only against the game's own positions.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Bonus;
using Slingshot.Game.Tests.Games.Bonus.Support;
using Slingshot.Game.Tests.Screens;

namespace Slingshot.Game.Tests.Games.Bonus;

/// <summary>Both games go on as before when the window is resized in play: touches land where things are drawn, and the corner pieces keep to the corners.</summary>
public sealed class BonusResizeTests
{
    [Fact]
    public void Order_up_drags_where_the_slots_are_drawn_after_the_window_narrows()
    {
        using var game = BonusKit.Boot(30, 1600, 900);
        var screen = BonusKit.Open<BonusGameOrderUp>(game, ScreenNames.OrderUp);
        game.CloseInstructions(screen);
        game.StartPlaying(screen, 1);
        game.Backend.Resize(1024, 768);
        game.Frames(2);

        var box = game.DrawnBox(screen.aryPresidents[screen.FromPres]!.mcBody!, true);
        Assert.Equal(screen.aryPositions[screen.FromPres].X, box.X + box.Width / 2 - global.LetterBoxWidth(), 1);
        var exit = game.DrawnBox(screen.mcButtonExit!, true);
        // The right edge must lie within 24 pixels of the new 1024 width; a button still placed
        // for 1600 would fall outside.
        Assert.InRange(exit.Right, 1000, 1024);

        // Taken before the drag, because the drag moves this object to another index of the array.
        var held = screen.aryPresidents[screen.FromPres];
        game.DragSlot(screen, screen.FromPres, screen.FromPres + 2);
        Assert.Same(held, screen.aryPresidents[screen.FromPres + 2]);
        box = game.DrawnBox(held!.mcBody!, true);
        Assert.Equal(screen.aryPositions[screen.FromPres + 2].X, box.X + box.Width / 2, 1);
    }

    [Fact]
    public void Tap_it_takes_a_tap_on_the_asked_portrait_where_it_is_drawn_after_the_window_widens()
    {
        using var game = BonusKit.Boot(30, 1024, 768);
        var screen = BonusKit.Open<BonusGameTapIt>(game, ScreenNames.TapIt);
        game.CloseInstructions(screen);
        game.StartPlaying(screen, 1);
        game.Backend.Resize(1600, 900);
        game.Frames(2);

        var asked = screen.aryPresidents.First(p => p.PresidentID == screen.iPresidentIDAnswer);
        // The tap's height counts up from the bottom: in a 900 high window, a box at Y 100 and 40
        // high has its middle at 900 - 120 = 780, before the letterbox is taken off.
        var box = game.DrawnBox(asked.mcBody!, true);
        // Window boxes count down from the top.
        game.Tap(box.X + box.Width / 2 - global.LetterBoxWidth(), game.Backend.Height - (box.Y + box.Height / 2) - global.LetterBoxHeight());
        Assert.Equal((1, 0), (screen.Score, screen.Strikes));
        Assert.InRange(game.DrawnBox(screen.mcButtonExit!, true).Right, 1560, 1600);
    }
}
