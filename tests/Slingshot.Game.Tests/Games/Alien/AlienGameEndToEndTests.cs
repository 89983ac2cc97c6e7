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
    private AlienPlayer player;

    public AlienGameEndToEndTests()
    {
        game = AlienKit.GameForAbe(assets);
        player = new AlienPlayer(game);
    }

    public void Dispose()
    {
        game.Dispose();
        assets.Dispose();
    }

    private AlienGame Screen => player.Screen;

    private BixPhysics World => player.World;

    [Fact]
    public void ClearingLevel1WithRightAnswersEarnsAPresidentAndPlayAgainOpensLevel2()
    {
        player.OpenAlienGame();
        Assert.Equal(1, Screen.Level);
        player.PlayLevel(_ => true);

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

        player.PlayAgain();
        Assert.NotSame(first, Screen);
        Assert.Equal(2, Screen.Level);
        Assert.Equal(2, World.CurrentLevel);
    }

    [Fact]
    public void ALevelAnsweredMostlyWrongEarnsNothingAndIsPlayedAgainAtTheSameNumber()
    {
        player.OpenAlienGame();
        // One right answer in three: never three in a row, and always under half.
        player.PlayLevel(question => question % 3 == 0);

        var panel = Screen.mcLevelCompleted!;
        Assert.False(panel.DidEarnPresident);
        Assert.True(Screen.NumQuestionsCorrect * 2 < Screen.NumQuestions);
        Assert.Equal("", game.Main.Command(Commands.PresidentsAchieved));

        player.PlayAgain();
        Assert.Equal(1, Screen.Level);
        Assert.Equal(1, World.CurrentLevel);
    }

    [Fact]
    public void Level1PlayedOnTheCommittedAssetsFindsEveryPictureSoundAndFontItAsksFor()
    {
        game.Dispose();
        game = new GameHarness(1024, 768, seed: 7, assetsRoot: TestAssets.RepositoryAssets());
        player = new AlienPlayer(game);
        game.Main.Command(Commands.SetCurrentProfile, "1");
        game.Main.Command(Commands.SetPlayerName, "Abe");
        game.Main.Command(Commands.SetPlayerPresident, "16");
        // The splash, then the menu, as the program starts.
        game.Seconds(4);
        player.OpenAlienGame();
        player.PlayLevel(_ => true);
        player.PlayAgain();
        game.Seconds(2);

        Assert.DoesNotContain(game.Log, line => line.StartsWith("Assets:", StringComparison.Ordinal));
    }
}
