using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;

namespace Slingshot.Game.Games.Bonus;

/// <summary>
/// The way out of a bonus game: the EXIT button in the bottom-right corner (hidden until play starts;
/// its touch box larger than its picture, and only while it shows) and the "Do you want to exit the
/// game?" popup, whose answers go to the game screen.
/// </summary>
public sealed class BonusGameExit(BonusGameScreen pScreen)
{
    /// <summary>Design pixels added to the exit button's picture, each way, for its touch box.</summary>
    private const float kTouchMargin = 66f;

    /// <summary>Game pixels from the screen's corner to the button's centre, each way.</summary>
    private float fInset;

    public Button? Button { get; private set; }
    public Popup? Popup { get; private set; }
    /// <summary>The popup is up (until its closing fade ends): it alone takes the touches.</summary>
    public bool Showing => Popup is not null;

    /// <summary>The button, hidden; the screen also uses it as the timer of its build steps.</summary>
    public Button BuildButton(float pZ)
    {
        var button = pScreen.Create<Button>("BonusGame: mcButtonExit");
        button.Set(pScreen, "EXIT", 17);
        pScreen.AddChild(button, pZ, true);
        button.AlphaAdjust = 0.8f;
        button.SetAlpha(1);
        button.SetScale(global.Conv(1));
        fInset = button.CurrWidth() / 2 + 4 * global.ScreenScale();
        Button = button;
        Place();
        button.TargetDelegate = pScreen;
        button.Hide();
        return button;
    }

    private void Place() => Button?.SetXY(global.LetterBoxWidth() + global.X(100) - fInset, fInset);

    public bool OnButton(float pX, float pY) =>
        Button is { IsHidden: false } b &&
        global.TapInBox(pX, pY, b.CurrX, b.CurrY, b.CurrWidth() + global.Conv(kTouchMargin), b.CurrHeight() + global.Conv(kTouchMargin));

    public void ShowPopup()
    {
        if (Popup is not null) return;
        var popup = pScreen.Create<Popup>("BonusGame: mcPopupExit");
        popup.Set(pScreen, "Yes|No", true);
        pScreen.AddChild(popup, Depth.BonusPopup, true);
        popup.Delegate = pScreen;
        popup.AddSpeech("Do you want to exit the game?");
        popup.SetXY(global.X(50), global.Y(50));
        Popup = popup;
    }

    /// <summary>Fades the popup out as if a button had been pressed; <see cref="Closed"/> removes it.</summary>
    public void ClosePopup()
    {
        if (Popup is not { bFadingDown: false } popup) return;
        popup.PlayerClickedButton = true;
        popup.Close();
    }

    /// <summary>A popup's closing fade ended: true, and the popup is gone, when it was this one.</summary>
    public bool Closed()
    {
        if (Popup is null) return false;
        pScreen.RemoveChild(Popup, true);
        Popup = null;
        return true;
    }
}
