using Slingshot.Engine.Rendering;
using Slingshot.Game.Framework;
using Slingshot.Game.Screens;
using Slingshot.Game.Shell;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Screens;

public class ResizeTests
{
    /// <summary>Clicks at a window point given as the draw list gives it (origin top-left, y down).</summary>
    private static void ClickWindow(GameHarness pGame, float pX, float pY)
    {
        var y = pGame.Backend.Height - pY;
        pGame.Backend.MouseDown(pX, y);
        pGame.Frames();
        pGame.Backend.MouseUp(pX, y);
        pGame.Frames();
    }

    private static bool Inside(RectF pBox, RectF pView) =>
        pBox.X >= pView.X - 0.5f && pBox.Y >= pView.Y - 0.5f && pBox.Right <= pView.Right + 0.5f && pBox.Top <= pView.Top + 0.5f;

    [Theory]
    [InlineData(1600, 900, 900, 800)]
    [InlineData(1024, 768, 480, 360)]
    [InlineData(800, 600, 1600, 900)]
    public void AnOpenScreenScalesIntoTheResizedWindowTakesTouchesWhereItIsDrawnAndTheNextScreenFitsTheNewSize(
        int pFromW, int pFromH, int pToW, int pToH)
    {
        using var game = ScreenGame.Boot(pFromW, pFromH);
        game.Player(2, "ANN", 5);
        var menu = game.Open<MainMenu>(ScreenNames.MainMenu, pSeconds: 2f);

        game.Backend.Resize(pToW, pToH);
        game.Frames(2);
        var view = game.Engine.Screen.View;
        Assert.True(view.Width <= pToW + 0.5f && view.Height <= pToH + 0.5f);
        // Nothing of the menu's own is cut off: the corner button, the label and the question button all lie in the window.
        foreach (var node in new BixObject?[] { menu.mcButtonInfo, menu.lblCurrentPlayer, menu.mcButtonSelectQuestions, menu.mcButtonLearn })
            Assert.True(Inside(game.DrawnBox(node!), view), node!.name + " is cut off");

        var info = game.DrawnBox(menu.mcButtonInfo!, true);
        ClickWindow(game, info.X + info.Width / 2, info.Y + info.Height / 2);
        Assert.Contains("NewScreen|Info|next", game.Commands);

        // The next screen is laid out for the window as it now is.
        game.Seconds(1f);
        Assert.Equal(Math.Min(pToW, pToH / 0.75f), global.GameWidth(), 1);
        Assert.Equal(new RectF(0, 0, pToW, pToH), game.Engine.Screen.View);
    }
}
