using Slingshot.Engine.Platform;
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Shell;
using Slingshot.Game.World;
using Slingshot.Window.Tests.Support;

namespace Slingshot.Window.Tests;

/// <summary>
/// The alien game in the real window, with the shipped art, toured the way a first-time player meets it:
/// the instructions with the hand's demonstration, ready-set-go, a question with its portraits, a wrong
/// answer with its ghosts and the answer bubble, a power title, the aim arrow at half and full pull, a
/// throw in flight, the exit popup, the roulette and the level-completed panel; at the larger size the power's
/// tutorial card instead of its title. Each is saved as a
/// screenshot beside the test binaries (screenshots/alien-NAME-WxH.png) for a person to look at.
/// Touches go in through Main as the input component hands them over.
/// </summary>
public sealed class AlienGameWindowTests : IDisposable
{
    /// <summary>Frames per step of the test; the window shows each of them.</summary>
    private const int FramesPerStep = 6;

    private readonly GameWindowSession window = new("alien", FramesPerStep, 60);

    public void Dispose() => window.Dispose();

    private Main Main => window.Main;

    private AlienGame Screen => Assert.IsType<AlienGame>(Main.CurrentScreen);

    private BixPhysics World => Assert.IsType<BixPhysics>(Main.mcPhysics);

    // Twice the speed: half the waiting, and each screenshot is still one frame of the game.
    private void Boot(int pWidth, int pHeight) => window.Boot(pWidth, pHeight, 2);

    private bool QuestionOpen() =>
        Screen is { QuestionShowing: true, mcQuestionBox: { HighestChoiceShown: 4, AnswerChosen: false } box } &&
        Screen.aryPresidentChoices.All(p => p is { bProcessMove: false }) &&
        box.aryShadows.All(s => s is { CurrAlpha: >= 1 });

    private void CloseTutorialCard()
    {
        window.WaitFor(() => Main.mcTutorialPopup is TutorialPopup { mcBlackScreen.CurrAlpha: >= 1 }, 3, "the tutorial card");
        window.Tap(global.X(50), global.Y(50) - global.Conv(144));
        window.WaitFor(() => Main.mcTutorialPopup is null, 3, "the tutorial card to close");
    }

    [AlienWindowTheory]
    [InlineData(1024, 768, true)]
    [InlineData(1600, 900, false)]
    public void AFirstGameIsDrawnFromTheInstructionsToTheLevelCompletedPanel(int pWidth, int pHeight, bool pPowerSeen)
    {
        Boot(pWidth, pHeight);
        window.Run();
        Main.Command(Commands.SetCurrentProfile, "1");
        Main.Command(Commands.SetPlayerName, "Abe");
        Main.Command(Commands.SetPlayerPresident, "16");
        // Two saved stars come back into the corner. When the power's card was seen before, a power's
        // title spins in; else the card explains it.
        Main.Command(Commands.SetNumStars, "2");
        for (var power = 1; power <= 4 && pPowerSeen; power++) Main.Command(Commands.CheckThenSet, "Power" + power);
        Main.Command(Commands.NewScreen, ScreenNames.AlienGame, "next", "", "");

        window.WaitFor(() => Screen.mcInstructions is { ArrowTrack: true, mcArrow.CurrScale: > 0.6f } && Screen.fInstructionAlpha >= 1, 20, "the hand's drag");
        window.Shot("instructions");
        Assert.True(Screen.mcInstructions!.mcHand!.CurrVisible);
        window.Tap(global.X(30), global.Y(10));

        window.WaitFor(() => Screen.mcSet is not null || Main.mcTutorialPopup is not null, 20, "ready-set-go or a tutorial card");
        if (Main.mcTutorialPopup is not null)
        {
            CloseTutorialCard();
            window.WaitFor(() => Screen.mcSet is not null, 10, "ready-set-go");
        }
        window.Run();
        window.Shot("ready-set-go");

        window.WaitFor(QuestionOpen, 20, "a question");
        var question = window.Shot("question");
        Assert.True(Screen.mcQuestionBox!.lblQuestion!.CurrVisible);
        AssertShadowsShow(question);

        var right = Screen.mcQuestionBox.RightBox();
        window.Tap(global.PresidentBoxX(right % 4 + 1), global.PresidentBoxY());
        window.WaitFor(() => Screen.aryPresidentChoices.Count(p => p is not null) == 1, 3, "the wrong presidents to fall away");
        window.Run();
        window.Shot("wrong-ghosts");
        window.WaitFor(() => Screen.mcQuestionBox.mcAnswerBox is { CurrVisible: true, CurrAlpha: >= 1 }, 5, "the answer bubble");
        window.Shot("wrong-answer");
        // The wrong answer lost the restored stars: two more, so the next right answer grants the power.
        Screen.mcBonusMeter!.CorrectAnswer(0, 0);
        Screen.mcBonusMeter.CorrectAnswer(0, 0);

        window.WaitFor(QuestionOpen, 20, "the question after the wrong answer");
        var box = Screen.mcQuestionBox.RightBox();
        window.Tap(global.PresidentBoxX(box), global.PresidentBoxY());
        if (pPowerSeen)
        {
            window.WaitFor(() => Screen.mcSpecialPowersText is { CurrAlpha: >= 0.9f }, 4, "the power's title");
            window.Shot("special-power");
            window.WaitFor(() => Screen.CanAimPresident, 5, "an aimable president");
            window.WaitFor(() => Screen.mcSpecialPowersText is null, 6, "the power's title to leave");
        }
        else
        {
            window.WaitFor(() => Main.mcTutorialPopup is TutorialPopup { mcBlackScreen.CurrAlpha: >= 1 }, 4, "the power's card");
            window.Run();
            window.Shot("tutorial-power");
            CloseTutorialCard();
            window.WaitFor(() => Screen.CanAimPresident, 5, "an aimable president");
        }

        var president = Screen.mcPresident!;
        var alien = World.aryAliens.OrderBy(a => a.CurrY).First();
        var (px, py) = (president.CurrX, president.CurrY);
        var reach = global.Conv(PresidentLauncher.kMaxDistanceDesign);
        var d = MathF.Sqrt((alien.CurrX - px) * (alien.CurrX - px) + (alien.CurrY - py) * (alien.CurrY - py));
        (float X, float Y) Pull(float pFraction) => (px + (alien.CurrX - px) / d * reach * pFraction, py + (alien.CurrY - py) / d * reach * pFraction);
        window.Touch(px, py, Controls.TouchBegan);
        var half = Pull(0.5f);
        window.Touch(half.X, half.Y, Controls.TouchMoved);
        window.Run();
        window.Shot("aim-half");
        var full = Pull(1f);
        window.Touch(full.X, full.Y, Controls.TouchMoved);
        window.Run();
        window.Shot("aim-full");
        Assert.True(Screen.AimingPresident);
        Assert.True(Screen.mcArrow!.CurrVisible);

        window.Touch(full.X, full.Y, Controls.TouchEnded);
        window.Run();
        window.Shot("throw");
        Assert.Contains(president, World.aryPresidents);
        Assert.True(president.BodySpeed() > 10);

        // The exit popup may come at any time before the level is completed, a throw in flight included.
        var exit = Screen.mcButtonExit!;
        window.Tap(exit.CurrX, exit.CurrY);
        window.WaitFor(() => Screen.mcPopupExit?.mcBlackScreen?.CurrAlpha >= 1, 3, "the exit popup");
        window.Run();
        window.Shot("exit-popup");
        // The buttons stand relative to the popup, which stands at the screen's centre.
        var popup = Screen.mcPopupExit!;
        var no = popup.aryButtons[1]!;
        window.Tap(popup.CurrX + no.CurrX, popup.CurrY + no.CurrY);
        window.WaitFor(() => Screen.mcPopupExit is null, 3, "the exit popup to close");

        // One right of two earns a president.
        if (!Screen.LevelIsCompleted) Screen.Command(BixPhysics.kLevelComplete, "", "", "", "");
        var panel = Screen.mcLevelCompleted!;
        Assert.True(panel.DidEarnPresident);
        window.WaitFor(() => panel.bEnterFrame && panel.TimeDelay > 0.2f, 15, "the roulette");
        window.Shot("level-roulette");
        window.WaitFor(() => panel.ButtonsShowing, 15, "the level-completed buttons");
        window.Run();
        window.Shot("level-completed");
    }


    /// <summary>Just under each portrait its box's shadow darkens the box's white floor.</summary>
    private void AssertShadowsShow(RgbaImage pShot)
    {
        foreach (var portrait in Screen.aryPresidentChoices)
        {
            var x = (int)(portrait!.CurrX + global.LetterBoxWidth());
            var y = window.Size.Height - (int)(portrait.CurrY - portrait.CurrHeight() / 2 - 3 + global.LetterBoxHeight());
            var p = pShot[x, y];
            Assert.True(p.R + p.G + p.B < 3 * 225, $"no shadow at ({x}, {y}): {p}");
        }
    }
}
