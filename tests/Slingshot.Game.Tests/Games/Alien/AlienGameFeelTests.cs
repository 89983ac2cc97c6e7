using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Tests.Games.Alien.Support;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.World;

namespace Slingshot.Game.Tests.Games.Alien;

/// <summary>
/// The alien game with the desktop's own input: the mouse pressed on the president, moved and released
/// through the headless backend, and the arrow keys held for tilt. The arrow must follow the pointer in
/// every frame, the throw must leave at the release along the arrow, as fast as the pull is long, and
/// the keys must pull the world sideways. The question's portraits must stand on visible shadows.
/// </summary>
public sealed class AlienGameFeelTests : IDisposable
{
    private readonly TestAssets assets = AlienKit.Pictures();
    private readonly GameHarness game;

    public AlienGameFeelTests()
    {
        game = AlienKit.GameForAbe(assets);
        game.Main.Command(Commands.DontShowInstructionsAlienGame);
        game.Main.Command(Commands.NewScreen, ScreenNames.AlienGame, "next", "", "");
    }

    public void Dispose()
    {
        game.Dispose();
        assets.Dispose();
    }

    private AlienGame Screen => Assert.IsType<AlienGame>(game.Main.CurrentScreen);

    private BixPhysics World => Assert.IsType<BixPhysics>(game.Main.mcPhysics);

    private void WaitFor(Func<bool> pCondition, float pMaxSeconds, string pWhat)
    {
        for (var frame = 0; frame < pMaxSeconds * 60; frame++)
        {
            if (pCondition()) return;
            if (AlienKit.CloseTutorialCard(game)) continue;
            game.Frames();
        }
        throw new Xunit.Sdk.XunitException("Waited " + pMaxSeconds + " s for " + pWhat);
    }

    private void WaitForQuestion() =>
        WaitFor(() => game.Main.CurrentScreen is AlienGame { QuestionShowing: true, mcQuestionBox: { HighestChoiceShown: 4, AnswerChosen: false } }, 40, "a question");

    /// <summary>The right president, ready to aim; with pBox, after questions until the right one is in that box.</summary>
    private President AimablePresident(int pBox = 0)
    {
        WaitForQuestion();
        var box = Screen.mcQuestionBox!;
        while (pBox > 0 && box.RightBox() != pBox)
        {
            var wrong = box.RightBox() == 1 ? 2 : 1;
            game.Tap(global.PresidentBoxX(wrong), global.PresidentBoxY());
            WaitFor(() => !Screen.QuestionShowing, 10, "the wrong answer's end");
            WaitForQuestion();
        }
        game.Tap(global.PresidentBoxX(box.RightBox()), global.PresidentBoxY());
        WaitFor(() => Screen.CanAimPresident, 5, "an aimable president");
        return Screen.mcPresident!;
    }

    /// <summary>The clock angle (0 up, clockwise) of a velocity in engine units, y up.</summary>
    private static float ClockAngle(float pX, float pY) => (MathF.Atan2(pX, pY) * 180f / MathF.PI + 360f) % 360f;

    [Fact]
    public void TheArrowFollowsTheMouseEveryFrameAndTheThrowLeavesAtTheReleaseAlongIt()
    {
        var president = AimablePresident();
        var (px, py) = (president.CurrX, president.CurrY);
        var reach = global.Conv(PresidentLauncher.kMaxDistanceDesign);
        game.Press(px, py);
        Assert.True(Screen.AimingPresident);

        // Up and to the right, a little further each frame, the arrow turning and growing with the pointer.
        var arrow = Screen.mcArrow!;
        for (var i = 1; i <= 8; i++)
        {
            var (x, y) = (px + reach * 0.05f * i, py + reach * 0.1f * i);
            game.MoveTo(x, y);
            Assert.Equal(SuperGlobal.ComputeAngle(px, py, x, y), arrow.CurrRot, 1);
            Assert.Equal(Math.Clamp(SuperGlobal.ComputeDistance(px, py, x, y) / reach, AimArrow.kMinLength, 1), arrow.CurrScale, 3);
            Assert.True(arrow.CurrVisible);
        }
        Assert.DoesNotContain(president, World.aryPresidents);

        // Released half way along the arrow's longest pull, up and to the left.
        var (rx, ry) = (px - reach * 0.3f, py + reach * 0.4f);
        game.Release(rx, ry);
        Assert.Contains(president, World.aryPresidents);
        Assert.False(Screen.AimingPresident);
        var velocity = president.oBody!.Velocity;
        Assert.Equal(SuperGlobal.ComputeAngle(px, py, rx, ry), ClockAngle(velocity.X, velocity.Y), 0);
        Assert.True(velocity.X < 0 && velocity.Y > 0, "the throw goes where the arrow pointed: up and to the left");
        // Half the pull, half the full speed (150 → 49.5 units a second), less what one step of gravity took.
        Assert.Equal(0.5f * PresidentLauncher.kMaxSpeed / 100f * 33f, velocity.Length(), 0);
    }

    [Fact]
    public void ATapOrAShortPullOnThePresidentCancelsTheAimAndLeavesHimReady()
    {
        // The right answer is in the last box: the president stands inside the exit button's touch area.
        var president = AimablePresident(pBox: 4);
        var (px, py) = (president.CurrX, president.CurrY);
        game.Tap(px, py);
        game.Drag(px, py, px + global.Conv(18), py + global.Conv(15), 4);
        Assert.DoesNotContain(president, World.aryPresidents);
        Assert.True(Screen.CanAimPresident && Screen.PresidentActive);
        Assert.False(Screen.AimingPresident);
        Assert.False(Screen.mcArrow!.CurrVisible);

        Assert.False(Screen.ShowingExitPopup);

        game.Drag(px, py, px - global.Conv(60), py + global.Conv(120));
        Assert.Contains(president, World.aryPresidents);
    }

    [Fact]
    public void APressHeldOnTheRightAnswerNeverBecomesAThrow()
    {
        WaitForQuestion();
        var box = Screen.mcQuestionBox!;
        game.Press(global.PresidentBoxX(box.RightBox()), global.PresidentBoxY());
        WaitFor(() => Screen.CanAimPresident, 5, "an aimable president");
        var president = Screen.mcPresident!;
        game.Seconds(0.5f);
        Assert.False(Screen.AimingPresident);
        game.Release(global.X(50), global.Y(90));
        Assert.DoesNotContain(president, World.aryPresidents);
        Assert.True(Screen.CanAimPresident);
    }

    [Fact]
    public void TheTriplePowersTwoExtraPresidentsStandWholeInsideThePlayfield()
    {
        WaitForQuestion();
        var box = Screen.mcQuestionBox!;
        game.Tap(global.PresidentBoxX(box.RightBox()), global.PresidentBoxY());
        Screen.mcLauncher!.CurrentSpecialPower = SpecialPowers.TriplePresident;
        WaitFor(() => Screen.CanAimPresident, 5, "an aimable president");
        game.Seconds(0.6f);
        foreach (var clone in new[] { Screen.mcLauncher!.mcPresident2!, Screen.mcLauncher.mcPresident3! })
            Assert.True(clone.CurrY - clone.CurrHeight() / 2 >= 0, $"a clone at {clone.CurrY} reaches below the bottom edge");
    }

    [Fact]
    public void APullBeyond480DesignPixelsThrowsNoFasterThanOneOf480()
    {
        var president = AimablePresident();
        var (px, py) = (president.CurrX, president.CurrY);
        game.Drag(px, py, px, py + global.Conv(700), steps: 6);
        Assert.Equal(PresidentLauncher.kMaxSpeed / 100f * 33f, president.oBody!.Velocity.Length(), 0);
        Assert.Equal(1f, Screen.mcArrow!.CurrScale, 3);
    }

    [Fact]
    public void TheArrowKeysTiltTheWorldSidewaysAndLetGoItRightsItself()
    {
        WaitForQuestion();
        Assert.Equal(0f, World.Gravity.X);

        game.Backend.TiltKeys = 1;
        game.Seconds(1);
        // Tilted to the right, everything slides to the right: half a g of tilt, times the world's 1.2.
        Assert.Equal(-BixPhysics.kGravityNorm * 1.2f * 0.5f, World.Gravity.X, 1);
        Assert.Equal(BixPhysics.kGravityNorm, World.Gravity.Y, 3);

        game.Backend.TiltKeys = -1;
        game.Seconds(2);
        Assert.Equal(BixPhysics.kGravityNorm * 1.2f * 0.5f, World.Gravity.X, 1);

        game.Backend.TiltKeys = 0;
        game.Seconds(2);
        Assert.Equal(0f, World.Gravity.X, 1);
    }

    [Fact]
    public void AThrownPresidentDriftsTheWayTheKeysTilt()
    {
        var president = AimablePresident();
        var (px, py) = (president.CurrX, president.CurrY);
        game.Backend.TiltKeys = 1;
        game.Drag(px, py, px, py + global.Conv(480), steps: 4);
        var start = president.oBody!.Velocity.X;
        game.Seconds(0.5f);
        Assert.True(president.oBody!.Velocity.X > start + 1, $"sideways speed {start} → {president.oBody.Velocity.X}");
    }

    [Fact]
    public void ThePortraitsStandOnTheirShadowsWhichShowBelowThem()
    {
        WaitForQuestion();
        WaitFor(() => Screen.aryPresidentChoices.All(p => p is { bProcessMove: false }) &&
                      Screen.mcQuestionBox!.aryShadows.All(s => s is { CurrAlpha: >= 1 }), 3, "the portraits and shadows");
        var portraits = game.Sprites("President").Where(s => s.Color.A > 0.9f).OrderBy(s => s.WindowBounds.X).ToList();
        var shadows = game.Sprites("ChoiceBoxShadow").OrderBy(s => s.WindowBounds.X).ToList();
        Assert.Equal(4, portraits.Count);
        Assert.Equal(4, shadows.Count);
        for (var i = 0; i < 4; i++)
        {
            var (portrait, shadow) = (portraits[i].WindowBounds, shadows[i].WindowBounds);
            // Window pixels, y down: the shadow reaches from under the portrait to below its lower edge.
            var portraitBottom = portrait.Y + portrait.Height;
            Assert.InRange(portraitBottom, shadow.Y, shadow.Y + shadow.Height);
            Assert.True(shadow.Y + shadow.Height - portraitBottom >= shadow.Height / 3, $"shadow {shadow} hidden under portrait {portrait}");
            Assert.True(portraits[i].Depth < shadows[i].Depth, "the portrait stands in front of its shadow");
        }
    }
}
