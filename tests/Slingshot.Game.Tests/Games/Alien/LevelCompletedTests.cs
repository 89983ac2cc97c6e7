/*
 * Tests the panel that closes a level, first its static rate functions and then the whole panel
 * inside a game harness. Boot starts a game with profile 1 current; a test then creates the panel
 * and passes Set the score as "correct|asked". Set settles at once which presidents are candidates
 * and whether the first is earned and saved. The roulette and the buttons need frames to run
 * before they can be checked.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Tests.Games.Alien.Support;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Games.Alien;

/// <summary>The level-completed panel: its rate and rounding, the president it saves, the roulette.</summary>
public sealed class LevelCompletedTests
{
    /// <summary>
    /// The rate is cut to tenths, not rounded: 2 of 3 is 66.67 and shows as 66.6%. Exactly half is
    /// enough to earn, as 1 of 2 shows.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true, "50.0%")]
    [InlineData(4, 9, false, "44.4%")]
    [InlineData(2, 3, true, "66.6%")]
    [InlineData(5, 5, true, "100.0%")]
    [InlineData(0, 3, false, "0.0%")]
    // A level cleared before any question was asked: 0 of 0, and no president.
    [InlineData(0, 0, false, "0.0%")]
    public void TheRateIsShownInWholeTenthsAndHalfOrMoreEarns(int correct, int asked, bool earns, string shown)
    {
        Assert.Equal(earns, LevelCompleted.Earns(correct, asked));
        Assert.Equal(shown, LevelCompleted.RateText(LevelCompleted.Rate(correct, asked)));
    }

    /// <summary>
    /// The caller owns both returned objects and must dispose of them. The current profile gives
    /// saved keys their "P1-" prefix.
    /// </summary>
    private static (GameHarness Game, TestAssets Assets) Boot(int seed)
    {
        var assets = AlienKit.Pictures();
        var game = new GameHarness(1024, 768, seed, AlienKit.Classes(), assets.Root);
        game.Main.Command(Commands.SetCurrentProfile, "1");
        return (game, assets);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AnEarnedPresidentIsNewToThePlayerSavedAtOnceAndTheRouletteStopsOnIt(int seed)
    {
        var (game, assets) = Boot(seed);
        using (game)
        using (assets)
        {
            // The player owns 1 to 30 except 24, which leaves 31 to 46 as the only presidents to
            // win, since 24 is never offered even though it is missing from the list.
            var owned = string.Join(",", Enumerable.Range(1, 30).Where(id => id != 24));
            game.Main.Command(Commands.SetKey, "P1-PresidentsAchieved", owned);
            var panel = game.Main.Create<LevelCompleted>("AlienGame: LevelCompleted");
            panel.Set(game.Main, null, "1|2");

            var ids = panel.CandidateIDs;
            Assert.True(panel.DidEarnPresident);
            Assert.Equal(6, ids.Distinct().Count());
            Assert.DoesNotContain(24, ids);
            Assert.InRange(ids[0], 31, 46);
            // No frame has run yet, so the save can't depend on the roulette finishing; the new
            // number is added at the end of the list.
            Assert.Equal(owned + "," + ids[0], game.Main.Command(Commands.PresidentsAchieved));

            // The loop ends as soon as the roulette stops; 720 frames is only a limit, so that a
            // roulette that never stops fails the test instead of hanging it.
            for (var frame = 0; frame < 12 * 60 && !panel.PresidentIsSelected; frame++) game.Frames();
            Assert.True(panel.PresidentIsSelected);
            // The saved president is candidate 0, so the roulette must stop at index 0 or the
            // player would see a different one from the one saved.
            Assert.Equal(0, panel.PresidentIndex);
            Assert.True(panel.aryPresidents[0]!.CurrVisible);
            Assert.All(panel.aryPresidents.Skip(1), p => Assert.False(p!.CurrVisible));
            Assert.Equal(game.Main.Command(Commands.PresidentData, ids[0].ToString(), "name"), panel.lblName!.GetText());
            Assert.True(panel.ButtonsShowing);
            Assert.Equal(global.Y(9), panel.mcButtonPlayAgain!.CurrY, 2);
        }
    }

    [Fact]
    public void TheEarnedLineClearsTheBannerAndTheBannerClearsTheButtons()
    {
        var (game, assets) = Boot(5);
        using (game)
        using (assets)
        {
            // The banner's sunburst reaches the picture's top edge.
            var panel = game.Main.Create<LevelCompleted>("AlienGame: LevelCompleted");
            panel.Set(game.Main, null, "1|2");
            var banner = panel.mcBanner!;
            // Positions are centres and y grows upward, so half the height is added to reach the
            // top edge and subtracted to reach the bottom.
            var top = panel.BannerY + banner.CurrHeight() / 2;
            Assert.True(panel.lblEarned!.CurrY - top >= global.Conv(20), "the sunburst touches the earned line");
            // The ribbon's visible part ends 50 of the picture's 290 rows above its bottom edge.
            var ribbonBottom = panel.BannerY - banner.CurrHeight() / 2 + banner.CurrHeight() * 50 / 290;
            // The button row is centred at Y(9), and its top edge is taken as 45 design pixels
            // above that.
            var buttonTop = global.Y(9) + global.Conv(45);
            Assert.True(ribbonBottom - buttonTop >= global.Conv(10), "the ribbon runs into the buttons");
        }
    }

    [Fact]
    public void APresidentNotEarnedIsShownButNotSaved()
    {
        var (game, assets) = Boot(4);
        using (game)
        using (assets)
        {
            var panel = game.Main.Create<LevelCompleted>("AlienGame: LevelCompleted");
            // 4 of 9 is 44.4%, just under half.
            panel.Set(game.Main, null, "4|9");
            Assert.False(panel.DidEarnPresident);
            game.Seconds(4);
            Assert.True(panel.aryPresidents[0]!.CurrVisible);
            Assert.True(panel.mcSpeechBubble!.CurrVisible);
            Assert.True(panel.ButtonsShowing);
            Assert.Equal("", game.Main.Command(Commands.PresidentsAchieved));
            Assert.Contains(game.Commands, c => c == "sound|MediumThud");
        }
    }
}
