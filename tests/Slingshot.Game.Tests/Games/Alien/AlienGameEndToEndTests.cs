using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Shell;
using Slingshot.Game.Tests.Games.Alien.Support;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.World;

namespace Slingshot.Game.Tests.Games.Alien;

/// <summary>
/// Level 1 played the way a person plays it: Main booted on a fresh store, a player made current, the
/// alien game opened; the instructions and any tutorial card closed with "OK"; each question answered
/// by tapping a box, each right answer dragged and flung at the aliens, until the world reports the
/// level cleared.
/// </summary>
public sealed class AlienGameEndToEndTests : IDisposable
{
    private readonly TestAssets assets = AlienKit.Pictures();
    private GameHarness game;

    public AlienGameEndToEndTests()
    {
        game = AlienKit.GameForAbe(assets);
    }

    public void Dispose()
    {
        game.Dispose();
        assets.Dispose();
    }

    private AlienGame Screen => Assert.IsType<AlienGame>(game.Main.CurrentScreen);

    private BixPhysics World => Assert.IsType<BixPhysics>(game.Main.mcPhysics);

    private void OpenAlienGame()
    {
        game.Main.Command(Commands.NewScreen, ScreenNames.AlienGame, "next", "", "");
        game.Seconds(1);
    }

    /// <summary>Runs frames until the condition holds, closing the instructions and tutorial cards as a player would.</summary>
    private void WaitFor(Func<bool> pCondition, float pMaxSeconds, string pWhat)
    {
        for (var frame = 0; frame < pMaxSeconds * 60; frame++)
        {
            if (pCondition()) return;
            if (AlienKit.CloseTutorialCard(game)) continue;
            if (Screen.mcInstructions is not null && Screen.fInstructionAlpha >= 1 && Screen.ShowingInstructions)
            {
                game.Tap(global.X(30), global.Y(10));
                continue;
            }
            game.Frames();
        }
        throw new Xunit.Sdk.XunitException("Waited " + pMaxSeconds + " s for " + pWhat);
    }

    private bool QuestionOpen() =>
        Screen.mcQuestionBox is { AnswerChosen: false, HighestChoiceShown: 4 } && Screen.QuestionShowing;

    /// <summary>Taps the right box, or a wrong one, as read from the question record the box shows.</summary>
    private void Answer(bool pRight)
    {
        var box = Screen.mcQuestionBox!;
        var right = box.RightBox();
        Assert.InRange(right, 1, 4);
        var tap = pRight ? right : right % 4 + 1;
        game.Tap(global.PresidentBoxX(tap), global.PresidentBoxY());
    }

    /// <summary>Drags from the president past the full-strength distance towards the lowest alien, allowing for the drop.</summary>
    private void Fling()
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
        game.Drag(px, py, px + dx / distance * reach, py + dy / distance * reach, steps: 12);
    }

    /// <summary>Questions and throws until the level is cleared; pAnswer says, by question number, whether to answer right.</summary>
    private void PlayLevel(Func<int, bool> pAnswer)
    {
        for (var question = 1; question <= 60; question++)
        {
            WaitFor(() => QuestionOpen() || Screen.LevelIsCompleted, 40, "question " + question);
            if (Screen.LevelIsCompleted) return;
            Assert.Equal(AlienPhase.Question, Screen.Phase);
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

    private void PlayAgain()
    {
        var panel = Screen.mcLevelCompleted!;
        WaitFor(() => panel.ButtonsShowing, 15, "the level-completed buttons");
        var button = panel.mcButtonPlayAgain!;
        game.Tap(button.CurrX, button.CurrY);
        game.Seconds(1);
    }

    [Fact]
    public void ClearingLevel1WithRightAnswersEarnsAPresidentAndPlayAgainOpensLevel2()
    {
        OpenAlienGame();
        Assert.Equal(1, Screen.Level);
        PlayLevel(_ => true);

        var first = Screen;
        Assert.Equal(AlienPhase.Completed, first.Phase);
        Console.WriteLine($"level 1: {first.NumQuestions} questions, {World.AliensDestroyedCount()} aliens destroyed, {game.Engine.Time.Total:0.0} s");
        Assert.True(first.NumQuestions > 0);
        Assert.Equal(first.NumQuestions, first.NumQuestionsCorrect);
        var panel = first.mcLevelCompleted!;
        Assert.True(panel.DidEarnPresident);
        var earned = panel.CandidateIDs[0];
        Assert.NotEqual(24, earned);
        // Saved in the profile at once, and on disk.
        Assert.Equal(earned.ToString(), game.Main.Command(Commands.PresidentsAchieved));
        Assert.Equal(earned.ToString(), game.Store.GetString("P1-PresidentsAchieved"));

        // Every command the level sent up the tree is one Main's table answers.
        var unrouted = game.Commands.Select(c => c.Split('|')[0]).Distinct().Where(name => !Main.Routes(name)).ToList();
        Assert.True(unrouted.Count == 0, "Commands without a handler: " + string.Join(", ", unrouted));

        PlayAgain();
        Assert.NotSame(first, Screen);
        Assert.Equal(2, Screen.Level);
        Assert.Equal(2, World.CurrentLevel);
    }

    [Fact]
    public void ALevelAnsweredMostlyWrongEarnsNothingAndIsPlayedAgainAtTheSameNumber()
    {
        OpenAlienGame();
        // One right answer in three: never three in a row, and always under half.
        PlayLevel(question => question % 3 == 0);

        var panel = Screen.mcLevelCompleted!;
        Assert.False(panel.DidEarnPresident);
        Assert.True(Screen.NumQuestionsCorrect * 2 < Screen.NumQuestions);
        Assert.Equal("", game.Main.Command(Commands.PresidentsAchieved));

        PlayAgain();
        Assert.Equal(1, Screen.Level);
        Assert.Equal(1, World.CurrentLevel);
    }

    [Fact]
    public void Level1PlayedOnTheCommittedAssetsFindsEveryPictureSoundAndFontItAsksFor()
    {
        game.Dispose();
        game = new GameHarness(1024, 768, seed: 7, assetsRoot: TestAssets.RepositoryAssets());
        game.Main.Command(Commands.SetCurrentProfile, "1");
        game.Main.Command(Commands.SetPlayerName, "Abe");
        game.Main.Command(Commands.SetPlayerPresident, "16");
        // The splash, then the menu, as the program starts.
        game.Seconds(4);
        OpenAlienGame();
        PlayLevel(_ => true);
        PlayAgain();
        game.Seconds(2);

        Assert.DoesNotContain(game.Log, line => line.StartsWith("Assets:", StringComparison.Ordinal));
    }
}
