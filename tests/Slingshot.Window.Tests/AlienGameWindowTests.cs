using Slingshot.Desktop;
using Slingshot.Engine.Platform;
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Physics;
using Slingshot.Game.Shell;

namespace Slingshot.Window.Tests;

/// <summary>
/// The alien game in the real window, with the shipped art: a question showing, the aim arrow during a
/// drag, and a throw in flight, each saved as a screenshot beside the test binaries (screenshots/).
/// Touches go in through Main as the input component hands them over.
/// </summary>
public sealed class AlienGameWindowTests : IDisposable
{
    private const int Width = 1024;
    private const int Height = 768;
    /// <summary>Frames per step of the test; the window shows each of them.</summary>
    private const int FramesPerStep = 6;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "slingshot-alien-window-" + Guid.NewGuid().ToString("N"));
    private readonly string shots = Path.Combine(AppContext.BaseDirectory, "screenshots");
    private readonly string lastFrame;
    private readonly DesktopHost host;
    private readonly Main main;
    private readonly IDisposable context;

    public AlienGameWindowTests()
    {
        Directory.CreateDirectory(folder);
        Directory.CreateDirectory(shots);
        lastFrame = Path.Combine(folder, "frame.png");
        host = new DesktopHost(new DesktopOptions
        {
            Size = (Width, Height), DataDir = folder, Mute = true, Seed = 5, Frames = FramesPerStep, Screenshot = lastFrame,
        });
        (main, context) = GameApp.Boot(host.Engine, host.Clock, host.Store);
    }

    public void Dispose()
    {
        context.Dispose();
        host.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private AlienGame Screen => Assert.IsType<AlienGame>(main.CurrentScreen);

    private void WaitFor(Func<bool> pCondition, float pSeconds, string pWhat)
    {
        for (var i = 0; i < pSeconds * 60 / FramesPerStep; i++)
        {
            if (pCondition()) return;
            if (main.mcTutorialPopup is TutorialPopup { Active: true } card && card.mcBlackScreen?.CurrAlpha >= 1)
                Touch(global.X(50), global.Y(50) - global.Conv(144), tap: true);
            host.Run();
        }
        throw new Xunit.Sdk.XunitException("Waited " + pSeconds + " s for " + pWhat);
    }

    /// <summary>Game pixels, as the input component hands a touch to Main (in screen pixels).</summary>
    private void Touch(float pX, float pY, bool tap = false, int pType = Controls.TouchBegan)
    {
        var (x, y) = (pX + global.LetterBoxWidth(), pY + global.LetterBoxHeight());
        main.TouchEvent(-1, pType, x, y);
        if (tap) main.TouchEvent(-1, Controls.TouchEnded, x, y);
    }

    private RgbaImage Shot(string pName)
    {
        var path = Path.Combine(shots, pName);
        File.Copy(lastFrame, path, true);
        Assert.True(ImageCodec.TryDecode(File.ReadAllBytes(path), out var image, out var error), error);
        Assert.Equal((Width, Height), (image.Width, image.Height));
        return image;
    }

    [AlienWindowFact]
    public void A_question_shows_and_a_right_answer_is_flung_at_the_aliens()
    {
        host.Run();
        main.Command(Commands.SetCurrentProfile, "1");
        main.Command(Commands.SetPlayerName, "Abe");
        main.Command(Commands.SetPlayerPresident, "16");
        main.Command(Commands.DontShowInstructionsAlienGame);
        main.Command(Commands.NewScreen, ScreenNames.AlienGame, "next", "", "");
        WaitFor(() => Screen.QuestionShowing && Screen.mcQuestionBox is { HighestChoiceShown: 4 }, 30, "a question");
        WaitFor(() => Screen.aryPresidentChoices.All(p => p is { bProcessMove: false }), 3, "the portraits to land");

        var question = Shot("alien-question.png");
        // The banner's navy fills the top band, and the four boxes are drawn.
        Assert.True(Screen.mcQuestionBox!.lblQuestion!.CurrVisible);
        Assert.NotEqual(question[Width / 2, 20], question[5, Height - 5]);

        var box = Screen.mcQuestionBox.RightBox();
        Touch(global.PresidentBoxX(box), global.PresidentBoxY(), tap: true);
        WaitFor(() => Screen.CanAimPresident, 5, "an aimable president");

        var president = Screen.mcPresident!;
        var world = Assert.IsType<BixPhysics>(main.mcPhysics);
        var alien = world.aryAliens.OrderBy(a => a.CurrY).First();
        var (px, py) = (president.CurrX, president.CurrY);
        var reach = global.Conv(AlienGame.kMaxDistanceDesign);
        var d = MathF.Sqrt((alien.CurrX - px) * (alien.CurrX - px) + (alien.CurrY - py) * (alien.CurrY - py));
        var (tx, ty) = (px + (alien.CurrX - px) / d * reach * 0.8f, py + (alien.CurrY - py) / d * reach * 0.8f);
        Touch(px, py);
        Touch(tx, ty, pType: Controls.TouchMoved);
        host.Run();
        Shot("alien-aiming.png");
        Assert.True(Screen.AimingPresident);
        Assert.True(Screen.mcArrow!.CurrVisible);

        Touch(tx, ty, pType: Controls.TouchEnded);
        host.Run();
        Shot("alien-throw.png");
        Assert.Contains(president, world.aryPresidents);
        Assert.True(president.BodySpeed() > 10);
    }
}
