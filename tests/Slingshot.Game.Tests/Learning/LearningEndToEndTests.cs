/*
 * Drives the alien game from question to throw with an AlienPlayer and checks what the learning
 * helpers do on the way: reviews of missed questions, the wait after a wrong answer, the aiming
 * dots and the parents' page. The constructor builds one game with profile 1 for each test, and
 * the tests share nothing else. Settings are written under keys starting with P1- before the alien
 * game is opened. Results are read from the coach, the screens, the store and the files in the
 * data folder.
 */
using Slingshot.Engine.Storage;
using Slingshot.Game.Data.Learning;
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Screens;
using Slingshot.Game.Shell;
using Slingshot.Game.Tests.Games.Alien.Support;
using Slingshot.Game.Tests.Screens;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Learning;

/// <summary>
/// The learning helpers played through the real game headless: Abe answers questions wrongly on purpose
/// and meets them again, waits after a wrong answer, aims with the dotted preview, and a grown-up reads
/// the parents' page of what he did.
/// </summary>
public sealed class LearningEndToEndTests : IDisposable
{
    private readonly TestAssets assets = AlienKit.Pictures().Picture("ButtonBlue", 480, 156).Picture("ButtonPrev", 100, 100)
        .Picture("ButtonNext", 100, 100).Picture("PageHeader", 600, 120).Picture("WhiteBox", 16, 16);
    private readonly GameHarness game;
    private readonly AlienPlayer player;

    /// <summary>
    /// Copies the alien kit's screens and adds the parents' page, so the kit's own dictionary stays
    /// unchanged. The other classes are handed over one by one; one left out here would not come
    /// from the kit. The profile is chosen before its name and president are set, and the player is
    /// made last, over the finished game.
    /// </summary>
    public LearningEndToEndTests()
    {
        var classes = AlienKit.Classes();
        var screens = new Dictionary<string, Func<Slingshot.Engine.Scene.Scene, string, GameScreen>>(classes.Screens)
        {
            [ScreenNames.Progress] = MainClasses.Screen<ProgressPage>(),
        };
        game = new GameHarness(1024, 768, seed: 7, classes: new MainClasses
        {
            PresidentData = classes.PresidentData,
            PlayerData = classes.PlayerData,
            Questions = classes.Questions,
            Physics = classes.Physics,
            TutorialPopup = classes.TutorialPopup,
            Screens = screens,
        }, assetsRoot: assets.Root);
        game.Main.Command(Commands.SetCurrentProfile, "1");
        game.Main.Command(Commands.SetPlayerName, "Abe");
        game.Main.Command(Commands.SetPlayerPresident, "16");
        player = new AlienPlayer(game);
    }

    public void Dispose()
    {
        // The game goes first because it was given the assets' folder as its root.
        game.Dispose();
        assets.Dispose();
    }

    private LearningCoach Coach => game.Main.Coach;

    /// <summary>
    /// Fails the test on the spot if it is read while no question has been asked.
    /// </summary>
    private QuestionKey Asked => Assert.NotNull(Coach.Asked);

    [Fact]
    public void QuestionsMissedOnPurposeComeBackEveryThirdQuestionOfTheNextLevelsAndLiveInTheProfile()
    {
        player.OpenAlienGame();
        var missed = new List<QuestionKey>();
        var texts = new Dictionary<QuestionKey, string>();
        // Questions numbered up to 2 are answered wrongly and the later ones rightly; the callback
        // notes the key and wording of each missed one for comparison when it returns.
        player.PlayLevel(q => q > 2, q =>
        {
            if (q > 2) return;
            missed.Add(Asked);
            texts[Asked] = player.Screen.CurrentQuestion!.Question;
        });
        // The same question could be drawn twice, and the coach keeps one entry for each key,
        // hence Distinct.
        Assert.Equal(missed.Distinct().Count(), Coach.Missed.Count);

        // The next levels: every third question is one of them while one is due, the same question with its answer among fresh choices.
        var reviews = new List<(int Level, int Question, QuestionKey Key)>();
        // Stops once as many reviews as misses were seen, or after level 3. The count since the
        // last review starts again at each level, so a level's first review must also follow
        // kReviewEvery - 1 ordinary questions.
        for (var level = 2; level <= 3 && reviews.Count < missed.Count; level++)
        {
            player.PlayAgain();
            var sinceReview = 0;
            player.PlayLevel(_ => true, q =>
            {
                if (Coach.AskedIsReview)
                {
                    Assert.Equal(LearningCoach.kReviewEvery - 1, sinceReview);
                    reviews.Add((level, q, Asked));
                    Assert.Equal(texts[Asked], player.Screen.CurrentQuestion!.Question);
                    sinceReview = 0;
                }
                else sinceReview++;
            });
        }
        // Both sides are sorted by their text because the order of return does not matter here.
        // The reviews are not made distinct, so one coming back twice would fail.
        Assert.Equal(missed.Distinct().OrderBy(k => k.Format()), reviews.Select(r => r.Key).OrderBy(k => k.Format()));
        Assert.All(reviews, r => Assert.True(r.Level >= 2));

        // Each was answered right once, so it waits three levels before its last return; the file on disk says so.
        Assert.All(Coach.Missed.Entries, e => Assert.Equal(1, e.Rights));
        // A second store opened on the same folder reads what was really written, not what the
        // running game holds in memory.
        var reopened = FileKeyValueStore.Open(game.DataFolder, _ => { });
        Assert.Equal(Coach.Missed.Entries, MissedQuestions.Parse(reopened.GetString("P1-LearnMissed")).Entries);

        // Deleting the player forgets them.
        game.Main.Command(Commands.DeleteProfile, "1");
        Assert.Equal(0, Coach.Missed.Count);
        Assert.Equal("", game.Store.GetString("P1-LearnMissed"));
    }

    [Fact]
    public void WaitForMeKeepsTheAnswerUntilTheChildMovesOnAndMoveOnKeepsTheUsualTiming()
    {
        // Measures the time from a wrong answer to the second question. Each call opens the alien
        // game afresh, so its question count starts over and waiting for 2 works both times.
        float SecondsToNextQuestion(bool pWait)
        {
            game.Main.Command(Commands.SetKey, "P1-LearnWait", pWait ? Commands.Yes : Commands.No);
            player.OpenAlienGame();
            player.WaitFor(player.QuestionOpen, 40, "the first question");
            player.Answer(false);
            // This is the engine's time, counted in frames, so the result does not depend on the
            // machine's speed. The 0.01 s allowed for the usual timing is less than a frame (about
            // 0.017 s), so even one frame more or less fails.
            var start = game.Engine.Time.Total;
            if (pWait)
            {
                // Thirty idle seconds are far more than the usual 6.2 s, so a question still
                // numbered 1 afterwards shows that the wait holds it.
                game.Seconds(30);
                var wait = Assert.IsType<AnswerWait>(player.Screen.mcAnswerWait);
                var right = player.Screen.CurrentQuestion!.Right;
                Assert.Equal("The answer was " + game.Main.Command(Commands.PresidentData, right.ToString(), "name") + ".", wait.LineText);
                Assert.Equal(1, player.Screen.NumQuestions);
                Assert.Equal(1f, player.Screen.mcQuestionBox!.mcAnswerBox!.CurrAlpha, 2);
                game.Tap(global.X(20), global.Y(60));
            }
            player.WaitFor(() => player.Screen.NumQuestions == 2, 40, "the next question");
            return (float)(game.Engine.Time.Total - start);
        }

        // The usual timing, as the game has always had it: the answer box's own reaction, then the chain of
        // 0.5 + 0.2 + 0.2 + 0.6 + 4 + 0.1 + 0.1 + 0.25 s, each step ending on a frame: 374 frames.
        Assert.Equal(374f / 60f, SecondsToNextQuestion(false), 0.01f);
        // The 30 idle seconds are included, which leaves at most 1.5 s between the tap and the
        // next question.
        Assert.InRange(SecondsToNextQuestion(true), 30f, 31.5f);
        Assert.Null(player.Screen.mcAnswerWait);
    }

    [Theory]
    [InlineData("", true, true)]            // a new player: the dots on the first levels, and the trail
    [InlineData("3:20:10", false, true)]    // a fourth level: the trail only
    [InlineData("OFF", false, false)]       // the switch off: the game as it always was
    public void TheAimShowsThePreviewOnTheFirstLevelsAndTheTrailOfTheLastThrow(string pState, bool pPreview, bool pTrail)
    {
        // One parameter serves two keys: OFF goes to the aiming switch, other non-empty text to
        // the stored totals, and empty text writes nothing.
        if (pState == "OFF") game.Main.Command(Commands.SetKey, "P1-LearnAim", "OFF");
        else if (pState.Length > 0) game.Main.Command(Commands.SetKey, "P1-LearnTotals", pState);
        player.OpenAlienGame();
        player.WaitFor(player.QuestionOpen, 40, "the first question");
        player.Answer(true);
        player.WaitFor(() => player.Screen.CanAimPresident, 5, "an aimable president");
        var launcher = player.Screen.mcLauncher!;
        var president = player.Screen.mcPresident!;
        // Pressing and moving without letting go keeps the aim open, since the preview is there
        // only while the president is held. A missing guide counts as no dots.
        game.Press(president.CurrX, president.CurrY);
        game.MoveTo(president.CurrX + global.Conv(200), president.CurrY + global.Conv(300));
        Assert.Equal(pPreview ? ThrowGuide.kPreviewDots : 0, launcher.Guide?.PreviewPoints.Count ?? 0);
        game.Release(president.CurrX + global.Conv(200), president.CurrY + global.Conv(300));
        Assert.Equal(0, launcher.Guide?.PreviewPoints.Count ?? 0);
        game.Seconds(1);
        var trail = launcher.Guide?.TrailPoints.Count ?? 0;
        Assert.Equal(pTrail, trail >= 5);
        // The president has flown off the screen; his dots stay until the next throw.
        Assert.True(president.IsDestroyed);
        // Two more seconds must neither add dots nor remove them.
        game.Seconds(2);
        Assert.Equal(trail, launcher.Guide?.TrailPoints.Count ?? 0);
    }

    [Fact]
    public void TheParentsPageShowsThePlayedLevelsFiguresAndSavesThemAsAWebPage()
    {
        player.OpenAlienGame();
        // Missing questions 1, 4, 7 and so on gives both right and wrong answers, so the
        // percentage and the missed list have something to show.
        player.PlayLevel(q => q % 3 != 1);
        // Read now, because opening the parents' page replaces the alien screen.
        var (asked, right) = (player.Screen.NumQuestions, player.Screen.NumQuestionsCorrect);

        game.Main.NewScreen(ScreenNames.Progress, "next", "", "");
        game.Seconds(1);
        var page = Assert.IsType<ProgressPage>(game.Screen);
        Assert.NotNull(page.Shown);
        var shown = page.Shown;
        Assert.Equal("Abe", shown.PlayerName);
        Assert.Equal((1, asked, right), (shown.LevelsPlayed, shown.QuestionsAnswered, shown.QuestionsRight));
        // Two right out of three gives 67. Math.Round takes halves to the even number, so 1 of 8,
        // or 12.5, gives 12, and the page has to agree.
        var percent = (int)Math.Round(100.0 * right / asked);
        Assert.Contains("Questions answered: " + asked, page.FiguresText);
        Assert.Contains("Answered right: " + right + " (" + percent + "%)", page.FiguresText);
        Assert.Contains(page.ChartRight!.Values, v => v is not null);
        // The last value stands for the level just played. Comparing to two decimals lets an
        // unrounded 0.6667 match 0.67.
        Assert.Equal(percent / 100f, page.ChartRight.Values[^1]!.Value, 2);
        Assert.StartsWith("Missed most often, with the right answer:", page.MissedText);

        game.TapOn(page.SaveButton!);
        // The file's name is left open, but there must be just one, and the message must contain
        // its path as listed here.
        var file = Assert.Single(Directory.GetFiles(game.DataFolder, "*.html"));
        Assert.Contains(file, page.MessageText);
        var html = File.ReadAllText(file);
        Assert.StartsWith("<!DOCTYPE html>", html);
        Assert.Contains("<tr><th>Questions answered</th><td>" + asked + "</td></tr>", html);
        Assert.Contains("<tr><th>Answered right</th><td>" + right + " (" + percent + "%)</td></tr>", html);
        // Checking the closing tag as well as the start shows that the page was written to its
        // end, with a bare line feed on each platform.
        Assert.EndsWith("</html>\n", html);
    }
}
