using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;

namespace Slingshot.Game.Games.Alien;

/// <summary>
/// The way out of the alien game: the EXIT button in the corner (its touch box larger than its
/// picture), the "Do you want to exit the game?" popup over the game, and the leave for the
/// collection screen, which happens once however it is asked for.
/// </summary>
internal sealed class AlienGameExit(AlienGame pGame)
{
    /// <summary>Design pixels added to the exit button's picture, each way, for its touch box.</summary>
    private const float kTouchMargin = 66f;

    public Button? Button { get; private set; }
    public Popup? Popup { get; private set; }
    /// <summary>The popup is open: it alone takes the touches.</summary>
    public bool Showing { get; private set; }
    /// <summary>The current touch began on the exit button.</summary>
    public bool PressBegan { get; set; }

    public void ShowButton()
    {
        if (Button is null)
        {
            var button = pGame.Create<Button>("AlienGame: mcButtonExit");
            button.Set(pGame, "EXIT", 17);
            pGame.AddChild(button, Depth.ExitButton, true);
            button.AlphaAdjust = 0.8f;
            button.SetAlpha(1);
            button.SetScale(global.ScreenScale());
            var p = button.CurrWidth() / 2 + global.Conv(4);
            button.SetXY(global.X(100) + global.LetterBoxWidth() - p, p);
            Button = button;
        }
        Button.Show();
    }

    public void HideButton() => Button?.Hide();

    public bool OnButton(float pX, float pY) =>
        Button is { IsHidden: false } b &&
        global.TapInBox(pX, pY, b.CurrX, b.CurrY, b.CurrWidth() + global.Conv(kTouchMargin), b.CurrHeight() + global.Conv(kTouchMargin));

    public void ShowPopup()
    {
        if (Popup is not null) return;
        var popup = pGame.Create<Popup>("AlienGame: mcPopupDifficulty");
        popup.Set(pGame, "Yes|No", true);
        pGame.AddChild(popup, Depth.ExitPopup, true);
        popup.Delegate = pGame;
        popup.AddSpeech("Do you want to exit the game?");
        popup.SetXY(global.X(50), global.Y(50));
        Popup = popup;
        Showing = true;
    }

    /// <summary>The back key while the popup is open: it closes as if a button had been pressed.</summary>
    public void ClosePopup()
    {
        if (Popup is not { bFadingDown: false } popup) return;
        popup.PlayerClickedButton = true;
        popup.Close();
    }

    public void Leave()
    {
        if (pGame.BackButtonPressed || pGame.bExiting) return;
        pGame.BackButtonPressed = true;
        // The collection is told the player comes from a game, so it offers to play again.
        pGame.NewScreen(ScreenNames.MyPresidents, ScreenNames.AlienGame);
    }

    /// <summary>The popup's answers and its closing; false for any other command.</summary>
    public bool Command(string pCommand)
    {
        switch (pCommand)
        {
            case Commands.PopupPrefix + "Yes":
                Popup?.Close();
                Leave();
                return true;
            case Commands.PopupPrefix + "No":
                Popup?.Close();
                return true;
            case Commands.PopupClosed:
                Showing = false;
                if (Popup is not null) pGame.RemoveChild(Popup, true);
                Popup = null;
                return true;
            default:
                return false;
        }
    }
}
