/*
 * Checks the screen that deletes players: its list, the parental gate, the yes-or-no popup and
 * what deletion does to stored profiles. Players are set up before the screen opens, and a tap on
 * a player's button leads to the popup, directly when the gate is switched off or after a long
 * press on the gate when it is on. Buttons are indexed by slot number less one, so slot 2 is
 * aryButtons[1]. The waits between steps give the gate and popup time to arrive or leave.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Screens;
using Slingshot.Game.Widgets;


namespace Slingshot.Game.Tests.Screens;

public class EditPlayersTests
{
    [Fact]
    public void WithNoPlayersOnlyTheHeaderTheNoticeAndBackAreShown()
    {
        using var game = ScreenGame.Boot();
        var screen = game.Open<EditPlayers>(ScreenNames.EditPlayers);
        Assert.All(screen.aryButtons, Assert.Null);
        Assert.Equal("There are no active players...", screen.lblInstructions!.sText);
        game.Back();
        Assert.Equal("Settings|", game.ScreenRequests().Last());
    }

    [Fact]
    public void DeletingTheCurrentPlayerAfterYesHandsOverToTheGuestAndMovesTheOthersUp()
    {
        using var game = ScreenGame.Boot();
        game.Player(1, "ANN", 5, 3);
        game.Player(4, "DAN", 9);
        // BEN is set up last, out of slot order, and is the current player whose deletion must
        // hand over to the guest.
        game.Player(2, "BEN", 7, 8);
        // The gate is switched off before the screen opens; otherwise the tap on a player would
        // bring up the gate instead of the popup.
        game.GateOff();
        var screen = game.Open<EditPlayers>(ScreenNames.EditPlayers);
        var second = screen.aryButtons[1]!;
        var fourth = screen.aryButtons[3]!;
        var secondY = second.CurrY;
        Assert.True(fourth.CurrY < secondY);

        game.TapOn(second);
        Assert.True(screen.ShowingConfirmPopup);
        Assert.Contains("Are you sure you want to delete BEN?", screen.mcPopupConfirm!.mcTalkingPresident!.sSpeech);
        // While the popup is up the list takes no touches.
        game.TapOn(screen.aryButtons[0]!);
        Assert.Equal(2, screen.iProfileToDelete);
        game.Seconds(0.6f);
        var yes = screen.mcPopupConfirm.aryButtons[0]!;
        // The button sits inside the popup, so its global position is needed for a tap in window
        // coordinates.
        game.Tap(yes.CurrPosGlobal.X, yes.CurrPosGlobal.Y);
        Assert.Equal("0", game.Main.Command(Commands.GetCurrentProfile));
        Assert.Equal("NO", game.Main.Command(Commands.ProfileCreated, "2"));
        Assert.True(second.IsHidden);
        // Slot 4 keeps its own button and slot number; only its height changes, to the place slot
        // 2 held.
        Assert.Equal(secondY, fourth.CurrY, 1);
        Assert.Equal("YES", game.Main.Command(Commands.ProfileCreated, "1"));
        game.Seconds(1);
        Assert.False(screen.ShowingConfirmPopup);
        // The popup is not just hidden but released, and that happens only after it has had time
        // to go away.
        Assert.Null(screen.mcPopupConfirm);

        // The main menu shows the guest as the current player, and the question button.
        var menu = game.Open<MainMenu>(ScreenNames.MainMenu, pSeconds: 1.2f);
        Assert.Equal("Current Player: GUEST", menu.lblCurrentPlayer!.sText);
        Assert.NotNull(menu.mcButtonSelectQuestions);
    }

    [Fact]
    public void WithTheParentsSwitchOnAGrownUpHoldsTheGateBeforeTheQuestionAndAShortPressIsRefused()
    {
        using var game = ScreenGame.Boot();
        game.Player(3, "CAT", 4);
        var screen = game.Open<EditPlayers>(ScreenNames.EditPlayers);
        game.TapOn(screen.aryButtons[2]!);
        var gate = Assert.IsType<ParentalGate>(screen.mcGate);
        Assert.False(screen.ShowingConfirmPopup);
        game.Seconds(0.6f);
        var hold = gate.Buttons().Hold;

        game.Press(hold.CurrPosGlobal.X, hold.CurrPosGlobal.Y);
        // The press ends half a second short, and the following one-second wait carries the time
        // past kHoldSeconds, so a timer that kept running after release would be caught.
        game.Seconds(ParentalGate.kHoldSeconds - 0.5f);
        game.Release(hold.CurrPosGlobal.X, hold.CurrPosGlobal.Y);
        game.Seconds(1);
        Assert.False(gate.Passed);
        Assert.Same(gate, screen.mcGate);
        Assert.False(screen.ShowingConfirmPopup);

        game.Press(hold.CurrPosGlobal.X, hold.CurrPosGlobal.Y);
        game.Seconds(ParentalGate.kHoldSeconds + 0.1f);
        // The gate passes while the button is still held down, before any release.
        Assert.True(gate.Passed);
        game.Release(hold.CurrPosGlobal.X, hold.CurrPosGlobal.Y);
        // The gate has to leave before the popup takes over, so both are checked after a wait.
        game.Seconds(1.2f);
        Assert.Null(screen.mcGate);
        Assert.True(screen.ShowingConfirmPopup);
        Assert.Contains("Are you sure you want to delete CAT?", screen.mcPopupConfirm!.mcTalkingPresident!.sSpeech);
    }

    [Fact]
    public void NoKeepsThePlayer()
    {
        using var game = ScreenGame.Boot();
        game.Player(3, "CAT", 4);
        game.GateOff();
        var screen = game.Open<EditPlayers>(ScreenNames.EditPlayers);
        game.TapOn(screen.aryButtons[2]!);
        game.Seconds(0.6f);
        // The popup's buttons are ordered yes, then no.
        var no = screen.mcPopupConfirm!.aryButtons[1]!;
        game.Tap(no.CurrPosGlobal.X, no.CurrPosGlobal.Y);
        game.Seconds(1);
        Assert.Equal("YES", game.Main.Command(Commands.ProfileCreated, "3"));
        Assert.False(screen.aryButtons[2]!.IsHidden);
    }

    [Fact]
    public void FivePlayersStandUnderTheHeaderAndTheirInstructionsWithoutOverlapping()
    {
        using var game = ScreenGame.Boot();
        for (var p = 1; p <= 5; p++) game.Player(p, "P" + p, p);
        var screen = game.Open<EditPlayers>(ScreenNames.EditPlayers);
        var header = screen.mcPageHeader!.mcPageHeader!;
        Assert.True(screen.lblInstructions!.CurrY <= header.CurrY - header.CurrHeight() / 2);
        var buttons = screen.aryButtons.Take(5).Select(b => b!).ToList();
        Assert.True(buttons[0].CurrY + buttons[0].CurrHeight() / 2 < screen.lblInstructions.CurrY - global.Conv(30));
        // Each button's top edge must lie strictly below the bottom edge of the one before, so
        // touching edges fail too.
        for (var i = 1; i < 5; i++)
            Assert.True(buttons[i].CurrY + buttons[i].CurrHeight() / 2 < buttons[i - 1].CurrY - buttons[i - 1].CurrHeight() / 2);
        var back = screen.mcButtonBack!;
        Assert.True(buttons[4].CurrY - buttons[4].CurrHeight() / 2 > back.CurrY + back.CurrHeight() / 2);
    }
}
