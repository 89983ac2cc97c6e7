using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.World;

namespace Slingshot.Game.Tests.Games.Alien.Support;

/// <summary>
/// Plays the alien game the way a person does: the instructions and tutorial cards closed with "OK",
/// each question answered by tapping a box, each right answer dragged and flung at the lowest alien,
/// until the world reports the level cleared.
/// </summary>
internal sealed class AlienPlayer(GameHarness pGame)
{
    public AlienGame Screen => Assert.IsType<AlienGame>(pGame.Main.CurrentScreen);

    public BixPhysics World => Assert.IsType<BixPhysics>(pGame.Main.mcPhysics);

    public void OpenAlienGame()
    {
        pGame.Main.Command(Commands.NewScreen, ScreenNames.AlienGame, "next", "", "");
        pGame.Seconds(1);
    }

    /// <summary>Runs frames until the condition holds, closing the instructions and tutorial cards as a player would.</summary>
    public void WaitFor(Func<bool> pCondition, float pMaxSeconds, string pWhat)
    {
        for (var frame = 0; frame < pMaxSeconds * 60; frame++)
        {
            if (pCondition()) return;
            if (AlienKit.CloseTutorialCard(pGame)) continue;
            if (Screen.mcInstructions is not null && Screen.fInstructionAlpha >= 1 && Screen.ShowingInstructions)
            {
                pGame.Tap(global.X(30), global.Y(10));
                continue;
            }
            pGame.Frames();
        }
        throw new Xunit.Sdk.XunitException("Waited " + pMaxSeconds + " s for " + pWhat);
    }

    public bool QuestionOpen() =>
        Screen.mcQuestionBox is { AnswerChosen: false, HighestChoiceShown: 4 } && Screen.QuestionShowing;

    /// <summary>Taps the right box, or a wrong one, as read from the question record the box shows.</summary>
    public void Answer(bool pRight)
    {
        var box = Screen.mcQuestionBox!;
        var right = box.RightBox();
        Assert.InRange(right, 1, 4);
        var tap = pRight ? right : right % 4 + 1;
        pGame.Tap(global.PresidentBoxX(tap), global.PresidentBoxY());
    }

    /// <summary>Drags from the president past the full-strength distance towards the lowest alien, allowing for the drop.</summary>
    public void Fling()
    {
        var president = Screen.mcPresident!;
        var target = World.aryAliens.OrderBy(a => a.CurrY).First();
        var (px, py) = (president.CurrX, president.CurrY);
        var dx = target.CurrX - px;
        var dy = target.CurrY - py;
        var distance = MathF.Sqrt(dx * dx + dy * dy);
        // Full speed is 49.5 units a second; gravity pulls 9.81 units a second squared.
        var ptu = global.PixelsToUnits();
        var t = distance / (49.5f * ptu);
        dy += 0.5f * 9.81f * ptu * t * t;
        distance = MathF.Sqrt(dx * dx + dy * dy);
        var reach = global.Conv(PresidentLauncher.kMaxDistanceDesign) * 1.05f;
        pGame.Drag(px, py, px + dx / distance * reach, py + dy / distance * reach, steps: 12);
    }

    /// <summary>
    /// Questions and throws until the level is cleared; pAnswer says, by question number, whether to
    /// answer right; pAsked, if given, sees each question as it opens.
    /// </summary>
    public void PlayLevel(Func<int, bool> pAnswer, Action<int>? pAsked = null)
    {
        for (var question = 1; question <= 60; question++)
        {
            WaitFor(() => QuestionOpen() || Screen.LevelIsCompleted, 40, "question " + question);
            if (Screen.LevelIsCompleted) return;
            Assert.Equal(AlienPhase.Question, Screen.Phase);
            pAsked?.Invoke(question);
            var right = pAnswer(question);
            Answer(right);
            Assert.Equal(AlienPhase.Feedback, Screen.Phase);
            if (!right) continue;
            WaitFor(() => Screen.CanAimPresident, 5, "an aimable president");
            Assert.Equal(AlienPhase.Aiming, Screen.Phase);
            Fling();
            Assert.False(Screen.PresidentActive);
            Assert.Equal(AlienPhase.InFlight, Screen.Phase);
            WaitFor(() => Screen.LevelIsCompleted || Screen.QuestionShowing, 40, "the throw to settle");
            if (Screen.LevelIsCompleted) return;
        }
        throw new Xunit.Sdk.XunitException("Level not cleared in 60 questions");
    }

    public void PlayAgain()
    {
        var panel = Screen.mcLevelCompleted!;
        WaitFor(() => panel.ButtonsShowing, 15, "the level-completed buttons");
        var button = panel.mcButtonPlayAgain!;
        pGame.Tap(button.CurrX, button.CurrY);
        pGame.Seconds(1);
    }
}
