/*
 * Tests the popup and the tutorial card mostly in a bare scene, where a probe node stands in as
 * owner and records the commands they send. OpenPopup and OpenCard attach the widget and run one
 * frame; after that a test presses buttons through Click and lets time pass through Seconds. Fades
 * are checked from both sides, with the command still absent shortly before it is due and present
 * shortly after. The last test boots a full game instead, because it measures what is drawn.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Tests.Games.Alien.Support;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.Widgets;

namespace Slingshot.Game.Tests.Games.Alien;

/// <summary>The yes/no popup and the tutorial card: button rows, answers, fades.</summary>
public sealed class PopupTests : IDisposable
{
    private readonly TestAssets assets = AlienKit.Pictures();
    private readonly NodeScene scene;
    private readonly ProbeNode owner;

    public PopupTests()
    {
        scene = new NodeScene(assets: assets);
        owner = scene.Node<ProbeNode>("Owner");
        owner.Answers[Commands.PresidentFromProfileNumber] = "16";
    }

    public void Dispose()
    {
        scene.Dispose();
        assets.Dispose();
    }

    /// <summary>
    /// Rounding keeps float error from dropping a frame: 0.45 s is 27 frames and 0.1 s is 6.
    /// </summary>
    private void Seconds(float s) => scene.Step(1f / 60f, (int)MathF.Round(s * 60));

    /// <summary>
    /// Only one frame has run on return, so the popup is still fading in; a test that needs it
    /// fully shown must call Seconds first.
    /// </summary>
    private Popup OpenPopup(string buttons)
    {
        var popup = scene.Node<Popup>("Popup");
        popup.Set(owner, buttons, true);
        owner.AddChild(popup, 168, true);
        popup.Delegate = owner;
        popup.AddSpeech("Select the difficulty level.");
        popup.SetXY(global.X(50), global.Y(50));
        scene.Step();
        return popup;
    }

    /// <summary>
    /// The press goes to the popup or card, not to the button, so the widget's own search for the
    /// button under the point is tested too. The button's global position is used because CurrX and
    /// CurrY are relative to its parent.
    /// </summary>
    private static void Click(BixObject target, Button button) =>
        target.TouchEvent(0, Controls.TouchBegan, button.CurrPosGlobal.X, button.CurrPosGlobal.Y);

    [Fact]
    public void ThreeButtonsMakeOneRow576DesignPixelsWideUnderTheBubbleInsideTheGameArea()
    {
        var popup = OpenPopup("Easy|Med|Hard");
        Assert.Equal(3, popup.NumButtons);
        var row = popup.aryButtons.Take(3).Select(b => b!).ToList();
        // Button positions are centres relative to the popup, so half a width is taken off or
        // added to reach the outer edges of the row.
        var left = row[0].CurrX - row[0].CurrWidth() / 2;
        var right = row[2].CurrX + row[2].CurrWidth() / 2;
        Assert.Equal(global.Conv(576), right - left, 1);
        Assert.All(row, b => Assert.Equal(row[0].CurrY, b.CurrY, 3));
        // The popup's own x turns the row's edge into a scene position; 0.01 allows for float
        // rounding.
        Assert.True(popup.CurrX + right <= global.X(100) + 0.01f);
    }

    [Fact]
    public void TheFirstAnswerCountsAndThePopupFadesInAndOut()
    {
        var popup = OpenPopup("Yes|No");
        Assert.DoesNotContain(Commands.PopupFadeup, owner.Received);
        Seconds(0.5f);
        Assert.Contains(Commands.PopupFadeup, owner.Received);
        Assert.Equal(1f, popup.CurrAlpha, 3);

        // A press that misses both buttons must not count as an answer, or the real one after it
        // would be ignored.
        popup.TouchEvent(0, Controls.TouchBegan, global.X(50), global.Y(95));
        Assert.DoesNotContain(owner.Received, c => c.StartsWith("Popup-Y") || c.StartsWith("Popup-N"));
        Click(popup, popup.aryButtons[0]!);
        // The popup is still open here, so it must itself refuse a second answer; otherwise the
        // owner would act on both Yes and No.
        Click(popup, popup.aryButtons[1]!);
        Assert.Equal(["Popup-Yes"], owner.Received.Where(c => c is "Popup-Yes" or "Popup-No"));

        popup.Close();
        // The owner hears of the closing only when the fade-out is over, between 0.75 and 0.85 s
        // after Close.
        Seconds(0.75f);
        Assert.DoesNotContain(Commands.PopupClosed, owner.Received);
        Seconds(0.1f);
        Assert.Contains(Commands.PopupClosed, owner.Received);
        Assert.Equal(0f, popup.CurrAlpha);
    }

    /// <summary>
    /// The number picks the card's texts and picture, and comes back in the closing command, so the
    /// owner can tell which card was closed.
    /// </summary>
    private TutorialPopup OpenCard(int number)
    {
        var card = scene.Node<TutorialPopup>("Main: TutorialPopup");
        card.Set(owner, number);
        owner.AddChild(card, 170, false);
        card.SetXY(0, 0);
        scene.Step();
        return card;
    }

    [Fact]
    public void ACardClosesAfterOkInHalfASecondAndReportsItsNumber()
    {
        var card = OpenCard(53);
        Assert.Equal("Executive Power!", card.lblTitle!.GetText());
        Assert.Equal("Zero Gravity", card.lblName!.GetText());
        Assert.Equal("space with no gravity.", card.lblDesc2!.GetText());
        Assert.NotNull(card.mcSprite);
        Seconds(0.4f);
        Assert.Contains(Commands.PopupFadeup, owner.Received);

        card.TouchEvent(0, Controls.TouchBegan, global.X(50), global.Y(90));
        // Unlike a press beside the buttons, OK makes the card inactive at once, while the closing
        // command waits for the fade.
        Assert.True(card.Active);
        Click(card, card.mcButtonOk!);
        Assert.False(card.Active);
        Seconds(0.45f);
        Assert.DoesNotContain("TutorialPopupClosed-53", owner.Received);
        Seconds(0.1f);
        // Single also fails on a repeat, so the closing must be reported exactly once.
        Assert.Single(owner.Received, "TutorialPopupClosed-53");
    }

    /// <summary>
    /// Object cards fill mcObject and leave mcSprite null, while power cards such as 53 have an
    /// mcSprite. Number 7 has no entry: it gets no name, lines or picture, but keeps its back and
    /// OK button so the player can still close it.
    /// </summary>
    [Theory]
    [InlineData(1, "Special Object!", "Alien Saucer")]
    [InlineData(4, "Special Object!", "Quad Shooter")]
    [InlineData(7, "Special Object!", null)]
    public void ACardShowsItsObjectAndLinesAndAnUnknownNumberOnlyTheTitle(int number, string title, string? name)
    {
        var card = OpenCard(number);
        Assert.Equal(title, card.lblTitle!.GetText());
        Assert.Equal(name, card.lblName?.GetText());
        Assert.Equal(name is not null, card.mcObject is not null);
        Assert.Null(card.mcSprite);
        Assert.Equal(name is null, card.lblDesc is null && card.lblDesc2 is null);
        Assert.NotNull(card.mcBack);
        Assert.NotNull(card.mcButtonOk);
    }

    [Theory]
    [InlineData(51)]
    [InlineData(52)]
    [InlineData(53)]
    [InlineData(54)]
    public void APowerCardsIconStandsClearOfThePowersNameAndTheTitle(int number)
    {
        using var game = Slingshot.Game.Tests.Screens.ScreenGame.Boot();
        game.Main.Command(Commands.ShowTutorialPopup, number.ToString());
        // Waits until the fade-in is over, so the boxes are measured on the card at rest.
        game.Seconds(0.6f);
        var card = Assert.IsType<TutorialPopup>(game.Main.mcTutorialPopup);
        var icon = Slingshot.Game.Tests.Screens.ScreenGame.DrawnBox(game, card.mcSprite!, true);
        var name = Slingshot.Game.Tests.Screens.ScreenGame.DrawnBox(game, card.lblName!);
        Assert.True(icon.Top + global.Conv(4) <= name.Y, $"the icon {icon} comes within 4 design pixels of the name {name}");
        var title = Slingshot.Game.Tests.Screens.ScreenGame.DrawnBox(game, card.lblTitle!);
        // Together the two checks fix the order along the y axis as title, icon, name, with no
        // overlap.
        Assert.True(title.Top <= icon.Y, $"the icon {icon} reaches the title {title}");
    }
}
