using Slingshot.Desktop;
using Slingshot.Engine.Platform;
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Shell;
using Slingshot.Game.World;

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

    private readonly string folder = Path.Combine(Path.GetTempPath(), "slingshot-alien-window-" + Guid.NewGuid().ToString("N"));
    private readonly string shots = Path.Combine(AppContext.BaseDirectory, "screenshots");
    private readonly string lastFrame;
    private DesktopHost? host;
    private Main? main;
    private IDisposable? context;
    private (int Width, int Height) size;

    public AlienGameWindowTests()
    {
        Directory.CreateDirectory(folder);
        Directory.CreateDirectory(shots);
        lastFrame = Path.Combine(folder, "frame.png");
    }

    private void Boot(int pWidth, int pHeight)
    {
        size = (pWidth, pHeight);
        host = new DesktopHost(new DesktopOptions
        {
            Size = size,
            DataDir = folder,
            Mute = true,
            Seed = 5,
            Frames = FramesPerStep,
            Screenshot = lastFrame,
        });
        (main, context) = GameApp.Boot(host.Engine, host.Clock, host.Store);
        // Twice the speed: half the waiting, and each screenshot is still one frame of the game.
        host.Engine.TimeScale = 2;
    }

    public void Dispose()
    {
        context?.Dispose();
        host?.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private Main Main => main!;

    private AlienGame Screen => Assert.IsType<AlienGame>(Main.CurrentScreen);

    private BixPhysics World => Assert.IsType<BixPhysics>(Main.mcPhysics);

    private void Run() => host!.Run();

    private void WaitFor(Func<bool> pCondition, float pSeconds, string pWhat)
    {
        for (var i = 0; i < pSeconds * 60 / FramesPerStep; i++)
        {
            if (pCondition()) return;
            Run();
        }
        throw new Xunit.Sdk.XunitException("Waited " + pSeconds + " s for " + pWhat);
    }

    /// <summary>Game pixels, as the input component hands a touch to Main (in screen pixels).</summary>
    private void Touch(float pX, float pY, bool tap = false, int pType = Controls.TouchBegan)
    {
        var (x, y) = (pX + global.LetterBoxWidth(), pY + global.LetterBoxHeight());
        Main.TouchEvent(-1, pType, x, y);
        if (tap) Main.TouchEvent(-1, Controls.TouchEnded, x, y);
    }

    private RgbaImage Shot(string pName)
    {
        var path = Path.Combine(shots, "alien-" + pName + "-" + size.Width + "x" + size.Height + ".png");
        File.Copy(lastFrame, path, true);
        Assert.True(ImageCodec.TryDecode(File.ReadAllBytes(path), out var image, out var error), error);
        Assert.Equal(size, (image.Width, image.Height));
        return image;
    }

    private bool QuestionOpen() =>
        Screen is { QuestionShowing: true, mcQuestionBox: { HighestChoiceShown: 4, AnswerChosen: false } box } &&
        Screen.aryPresidentChoices.All(p => p is { bProcessMove: false }) &&
        box.aryShadows.All(s => s is { CurrAlpha: >= 1 });

    private void CloseTutorialCard()
    {
        WaitFor(() => Main.mcTutorialPopup is TutorialPopup { mcBlackScreen.CurrAlpha: >= 1 }, 3, "the tutorial card");
        Touch(global.X(50), global.Y(50) - global.Conv(144), tap: true);
        WaitFor(() => Main.mcTutorialPopup is null, 3, "the tutorial card to close");
    }

    [AlienWindowTheory]
    [InlineData(1024, 768, true)]
    [InlineData(1600, 900, false)]
    public void AFirstGameIsDrawnFromTheInstructionsToTheLevelCompletedPanel(int pWidth, int pHeight, bool pPowerSeen)
    {
        Boot(pWidth, pHeight);
        Run();
        Main.Command(Commands.SetCurrentProfile, "1");
        Main.Command(Commands.SetPlayerName, "Abe");
        Main.Command(Commands.SetPlayerPresident, "16");
        // Two saved stars come back into the corner. When the power's card was seen before, a power's
        // title spins in; else the card explains it.
        Main.Command(Commands.SetNumStars, "2");
        for (var power = 1; power <= 4 && pPowerSeen; power++) Main.Command(Commands.CheckThenSet, "Power" + power);
        Main.Command(Commands.NewScreen, ScreenNames.AlienGame, "next", "", "");

        WaitFor(() => Screen.mcInstructions is { ArrowTrack: true, mcArrow.CurrScale: > 0.6f } && Screen.fInstructionAlpha >= 1, 20, "the hand's drag");
        Shot("instructions");
        Assert.True(Screen.mcInstructions!.mcHand!.CurrVisible);
        Touch(global.X(30), global.Y(10), tap: true);

        WaitFor(() => Screen.mcSet is not null || Main.mcTutorialPopup is not null, 20, "ready-set-go or a tutorial card");
        if (Main.mcTutorialPopup is not null)
        {
            CloseTutorialCard();
            WaitFor(() => Screen.mcSet is not null, 10, "ready-set-go");
        }
        Run();
        Shot("ready-set-go");

        WaitFor(QuestionOpen, 20, "a question");
        var question = Shot("question");
        Assert.True(Screen.mcQuestionBox!.lblQuestion!.CurrVisible);
        AssertShadowsShow(question);

        var right = Screen.mcQuestionBox.RightBox();
        Touch(global.PresidentBoxX(right % 4 + 1), global.PresidentBoxY(), tap: true);
        WaitFor(() => Screen.aryPresidentChoices.Count(p => p is not null) == 1, 3, "the wrong presidents to fall away");
        Run();
        Shot("wrong-ghosts");
        WaitFor(() => Screen.mcQuestionBox.mcAnswerBox is { CurrVisible: true, CurrAlpha: >= 1 }, 5, "the answer bubble");
        Shot("wrong-answer");
        // The wrong answer lost the restored stars: two more, so the next right answer grants the power.
        Screen.mcBonusMeter!.CorrectAnswer(0, 0);
        Screen.mcBonusMeter.CorrectAnswer(0, 0);

        WaitFor(QuestionOpen, 20, "the question after the wrong answer");
        var box = Screen.mcQuestionBox.RightBox();
        Touch(global.PresidentBoxX(box), global.PresidentBoxY(), tap: true);
        if (pPowerSeen)
        {
            WaitFor(() => Screen.mcSpecialPowersText is { CurrAlpha: >= 0.9f }, 4, "the power's title");
            Shot("special-power");
            WaitFor(() => Screen.CanAimPresident, 5, "an aimable president");
            WaitFor(() => Screen.mcSpecialPowersText is null, 6, "the power's title to leave");
        }
        else
        {
            WaitFor(() => Main.mcTutorialPopup is TutorialPopup { mcBlackScreen.CurrAlpha: >= 1 }, 4, "the power's card");
            Run();
            Shot("tutorial-power");
            CloseTutorialCard();
            WaitFor(() => Screen.CanAimPresident, 5, "an aimable president");
        }

        var president = Screen.mcPresident!;
        var alien = World.aryAliens.OrderBy(a => a.CurrY).First();
        var (px, py) = (president.CurrX, president.CurrY);
        var reach = global.Conv(PresidentLauncher.kMaxDistanceDesign);
        var d = MathF.Sqrt((alien.CurrX - px) * (alien.CurrX - px) + (alien.CurrY - py) * (alien.CurrY - py));
        (float X, float Y) Pull(float pFraction) => (px + (alien.CurrX - px) / d * reach * pFraction, py + (alien.CurrY - py) / d * reach * pFraction);
        Touch(px, py);
        var half = Pull(0.5f);
        Touch(half.X, half.Y, pType: Controls.TouchMoved);
        Run();
        Shot("aim-half");
        var full = Pull(1f);
        Touch(full.X, full.Y, pType: Controls.TouchMoved);
        Run();
        Shot("aim-full");
        Assert.True(Screen.AimingPresident);
        Assert.True(Screen.mcArrow!.CurrVisible);

        Touch(full.X, full.Y, pType: Controls.TouchEnded);
        Run();
        Shot("throw");
        Assert.Contains(president, World.aryPresidents);
        Assert.True(president.BodySpeed() > 10);

        // The exit popup may come at any time before the level is completed, a throw in flight included.
        var exit = Screen.mcButtonExit!;
        Touch(exit.CurrX, exit.CurrY, tap: true);
        WaitFor(() => Screen.mcPopupExit?.mcBlackScreen?.CurrAlpha >= 1, 3, "the exit popup");
        Run();
        Shot("exit-popup");
        // The buttons stand relative to the popup, which stands at the screen's centre.
        var popup = Screen.mcPopupExit!;
        var no = popup.aryButtons[1]!;
        Touch(popup.CurrX + no.CurrX, popup.CurrY + no.CurrY, tap: true);
        WaitFor(() => Screen.mcPopupExit is null, 3, "the exit popup to close");

        // One right of two earns a president.
        if (!Screen.LevelIsCompleted) Screen.Command(BixPhysics.kLevelComplete, "", "", "", "");
        var panel = Screen.mcLevelCompleted!;
        Assert.True(panel.DidEarnPresident);
        WaitFor(() => panel.bEnterFrame && panel.TimeDelay > 0.2f, 15, "the roulette");
        Shot("level-roulette");
        WaitFor(() => panel.ButtonsShowing, 15, "the level-completed buttons");
        Run();
        Shot("level-completed");
    }


    /// <summary>Just under each portrait its box's shadow darkens the box's white floor.</summary>
    private void AssertShadowsShow(RgbaImage pShot)
    {
        foreach (var portrait in Screen.aryPresidentChoices)
        {
            var x = (int)(portrait!.CurrX + global.LetterBoxWidth());
            var y = size.Height - (int)(portrait.CurrY - portrait.CurrHeight() / 2 - 3 + global.LetterBoxHeight());
            var p = pShot[x, y];
            Assert.True(p.R + p.G + p.B < 3 * 225, $"no shadow at ({x}, {y}): {p}");
        }
    }
}
