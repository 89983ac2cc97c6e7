/*
 * Plays the tap-it screen through the whole game, sending taps and running frames, then reads the
 * outcome from the screen, the drawn texts, the commands sent and the store. Each test starts from
 * Playing, which boots the game, closes the instructions, picks a difficulty and waits for play,
 * and then disposes the game itself. Portraits drift while frames run, so a tap's target is looked
 * up just before the tap. The tests rely on the replacement delay of about a second: some stay
 * inside it, others wait it out.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Bonus;
using Slingshot.Game.Tests.Games.Bonus.Support;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Games.Bonus;

/// <summary>The tap-it screen played on the whole game: the deal, right and wrong taps, strikes, replacements, the end and the best score.</summary>
public sealed class TapItScreenTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it. A stored best is written before the
    /// screen opens, so it is there whenever the screen looks for it; difficulty 1 uses the key
    /// P1-HighScoreTapIt-1.
    /// </summary>
    private static (GameHarness Game, BonusGameTapIt Screen) Playing(int pDifficulty, string? pStoredBest = null)
    {
        var game = BonusKit.Boot();
        if (pStoredBest is not null) game.Main.Command(Commands.SetKey, "P1-HighScoreTapIt-" + pDifficulty, pStoredBest);
        var screen = BonusKit.Open<BonusGameTapIt>(game, ScreenNames.TapIt);
        game.CloseInstructions(screen);
        game.StartPlaying(screen, pDifficulty);
        return (game, screen);
    }

    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 16)]
    [InlineData(3, 24)]
    public void EachDifficultyDealsItsPortraitsAndAsksForOneOfThem(int difficulty, int count)
    {
        var (game, screen) = Playing(difficulty);
        using (game)
        {
            var ids = screen.aryPresidents.Select(p => p.PresidentIDReal).ToList();
            // Counting distinct ids makes a portrait dealt twice fail as well as a wrong number.
            // Id 24 must not appear; BonusKit likewise leaves it out of the earned terms.
            Assert.Equal(count, ids.Distinct().Count());
            Assert.DoesNotContain(24, ids);
            Assert.Contains(screen.iPresidentIDAnswer, ids);
            Assert.Equal(game.Main.Command(Commands.PresidentData, screen.iPresidentIDAnswer.ToString(), "name"), screen.lblPresidentName!.GetText());
        }
    }

    [Fact]
    public void ARightTapScoresAndBringsANewPortraitASecondLaterAWrongOneStrikesAndEmptySpaceIsFree()
    {
        var (game, screen) = Playing(1);
        using (game)
        {
            var asked = screen.iPresidentIDAnswer;
            game.TapAsked(screen);
            // The found portrait leaves at once, so 8 becomes 7 before any replacement arrives.
            Assert.Equal((1, "1", 7), (screen.Score, screen.lblScore!.GetText(), screen.aryPresidents.Count));
            Assert.DoesNotContain(screen.aryPresidents, p => p.PresidentID == asked);
            Assert.NotEqual(asked, screen.iPresidentIDAnswer);
            // The tap's few frames plus 0.8 s stay under a second, so there are still 7; another
            // 0.3 s passes it and brings the eighth.
            game.Seconds(0.8f);
            Assert.Equal(7, screen.aryPresidents.Count);
            game.Seconds(0.3f);
            Assert.Equal(8, screen.aryPresidents.Count);

            var question = screen.iPresidentIDAnswer;
            game.TapWrong(screen);
            Assert.Equal((1, 1, question), (screen.Strikes, screen.Score, screen.iPresidentIDAnswer));
            var mark = Assert.Single(screen.aryStrikes, m => m is not null)!;
            // The first strike's mark belongs 48 converted units left of the middle.
            Assert.Equal((global.X(50) - global.Conv(48), global.Y(87.8f)), (mark.CurrX, mark.CurrY));

            var empty = EmptySpot(screen);
            game.Tap(empty.X, empty.Y);
            Assert.Equal((1, 1, question), (screen.Strikes, screen.Score, screen.iPresidentIDAnswer));
        }
    }

    /// <summary>Two portraits held still, the asked one 60 pixels right of the other; the tap lands between them.</summary>
    [Theory]
    [InlineData(45)]  // nearer the asked portrait
    [InlineData(15)]  // nearer the other one: the asked one is under the finger too
    public void WhereTwoPortraitsOverlapTheTapIsRightIfEitherIsTheOneAsked(float tapX)
    {
        var (game, screen) = Playing(1);
        using (game)
        {
            var asked = screen.aryPresidents.First(p => p.PresidentID == screen.iPresidentIDAnswer);
            var other = screen.aryPresidents.First(p => p != asked);
            // With no speed the portraits keep their places through the tap's frames, so the
            // distances below are exact. A tap at 45 is 45 from the other centre and 15 from the
            // asked one; at 15 it is the reverse.
            foreach (var p in screen.aryPresidents) p.Speed = 0;
            // The rest are parked far off so that only the two overlapping portraits can be under
            // the tap.
            foreach (var p in screen.aryPresidents.Where(p => p != asked && p != other)) p.SetXY(global.X(90), global.Y(10));
            other.SetXY(global.X(40), global.Y(50));
            asked.SetXY(global.X(40) + 60, global.Y(50));
            game.Tap(global.X(40) + tapX, global.Y(50));
            Assert.Equal((1, 0), (screen.Score, screen.Strikes));
        }
    }

    [Theory]
    [InlineData(0, null, "Heads of State Completed", false, "")]  // a score of 0 is not submitted
    [InlineData(2, null, "Heads of State Completed!", true, "2")]
    [InlineData(2, "2", "Heads of State Completed!", false, "2")]   // equal to the stored best: not a new best
    public void ThreeStrikesEndTheGameWithTheScoreSoFar(int rights, string? stored, string title, bool newBest, string after)
    {
        var (game, screen) = Playing(1, stored);
        using (game)
        {
            // The right taps come first because the third strike ends the game. Two of them leave
            // six portraits, among which TapWrong must find one at least a cell away from the
            // asked one.
            for (var i = 0; i < rights; i++) game.TapAsked(screen);
            for (var i = 0; i < 3; i++) game.TapWrong(screen);
            Assert.True(screen.IsGameOver);
            Assert.Equal(rights, screen.Score);
            game.Seconds(4.5f);
            Assert.Contains(title, game.Texts);
            Assert.Equal(newBest, game.Texts.Contains("New Best Score!"));
            // Submitting depends on the score alone: the row that only equals the stored best
            // still submits its 2.
            Assert.Equal(rights > 0, game.Commands.Any(c => c.StartsWith(Commands.SubmitScoreTapIt, StringComparison.Ordinal)));
            Assert.Equal(after, game.Store.GetString("P1-HighScoreTapIt-1"));
            Assert.All(screen.aryStrikes, m => Assert.False(m!.CurrVisible));
        }
    }

    [Fact]
    public void FindingEveryPresidentWithOneStrikeAddsABonusOfTwenty()
    {
        var (game, screen) = Playing(1);
        using (game)
        {
            game.TapWrong(screen);
            game.FindAll(screen);
            // Ids 1 to 46 without 24 make 45 points, and one strike leaves a bonus of 2 x 10, so
            // 45 + 20 = 65.
            Assert.Equal(65, screen.Score);
            game.Seconds(4.5f);
            Assert.Contains("Bonus 2 x 10 = 20", game.Texts);
            Assert.Contains("All Presidents Completed!", game.Texts);
            Assert.Contains("65", game.Texts);
            Assert.Equal("65", game.Store.GetString("P1-HighScoreTapIt-1"));
        }
    }

    [Fact]
    public void WhenEveryPortraitInPlayIsFoundTheQuestionWaitsForTheNextOneToComeOn()
    {
        var (game, screen) = Playing(1);
        using (game)
        {
            // Eight right taps, two frames each: quicker than the replacements, one a second.
            for (var i = 0; i < 8; i++) game.TapAsked(screen);
            Assert.Empty(screen.aryPresidents);
            Assert.True(screen.bWaitingForPortrait);
            Assert.False(screen.lblPresidentName!.CurrVisible);
            // With no portrait and no question showing, a tap must change neither score nor
            // strikes.
            game.Tap(global.X(50), global.Y(50));
            Assert.Equal((8, 0), (screen.Score, screen.Strikes));

            game.WaitFor(() => screen.aryPresidents.Count > 0, 1.5f, "the next portrait");
            Assert.False(screen.bWaitingForPortrait);
            // WaitFor returns as soon as one portrait is there, so the new question can only be
            // that one.
            Assert.Equal(screen.aryPresidents[0].PresidentID, screen.iPresidentIDAnswer);
            Assert.True(screen.lblPresidentName.CurrVisible);
        }
    }

    /// <summary>A point in the game area that no portrait's reach covers.</summary>
    private static System.Numerics.Vector2 EmptySpot(BonusGameTapIt pScreen)
    {
        // Tries points on a 40-pixel grid, leaving out the last 80 pixels of height and one
        // corner. Keeping a whole portrait width from each centre, not half, leaves room for drift
        // before the tap lands.
        for (var x = 40f; x < global.GameWidth(); x += 40)
            for (var y = 40f; y < global.GameHeight() - 80; y += 40)
            {
                var p = new System.Numerics.Vector2(x, y);
                if (pScreen.aryPresidents.All(q => System.Numerics.Vector2.Distance(p, new(q.CurrX, q.CurrY)) > pScreen.fPresidentWidth)
                    && !(x > global.X(80) && y < global.Y(20))) return p;
            }
        // Failing here keeps a crowded board from being mistaken for a tap that wrongly scored.
        throw new Xunit.Sdk.XunitException("no empty spot");
    }
}
