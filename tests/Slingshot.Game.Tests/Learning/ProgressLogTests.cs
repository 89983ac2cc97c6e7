/*
 * Checks the learning log by its results: a small history is recorded, written to three texts and
 * parsed back, then summarised into an HTML page. The tests share one fixed date, two question
 * keys and a helper that builds the same history anew on each call. Damaged texts are parsed
 * separately and must count as nothing.
 */
using System.Text.RegularExpressions;
using Slingshot.Game.Data.Learning;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Tests.Learning;

public class ProgressLogTests
{
    /// <summary>
    /// Fixed because the stored day "20261224" and the page's "Dec 24" below are written out to
    /// match it; change them together.
    /// </summary>
    private static readonly DateOnly Today = new(2026, 12, 24);
    private static readonly QuestionKey A = new(1, 3, 0), B = new(6, 16, 1);

    private static ProgressLog Played()
    {
        var log = new ProgressLog();
        log.LevelStarted();
        log.Answered(Today.AddDays(-40), A, true);    // older than the chart: only in the totals
        log.Answered(Today.AddDays(-1), A, false);
        log.Answered(Today.AddDays(-1), B, false);
        log.Answered(Today, B, false);
        log.Answered(Today, A, true);
        log.Played(Today, 90.6);
        log.Played(Today, 0.5);
        return log;
    }

    [Fact]
    public void TotalsDaysAndMissesAreCountedAndSurviveTheirStoredTexts()
    {
        // Each call builds its own log, so the three texts agree only because the history is the
        // same every time.
        var log = ProgressLog.Parse(Played().FormatTotals(), Played().FormatDays(), Played().FormatMisses());
        Assert.Equal((1, 5, 2), (log.LevelsPlayed, log.QuestionsAnswered, log.QuestionsRight));
        var days = log.LastDays(Today).ToList();
        Assert.Equal(ProgressLog.kDaysKept, days.Count);
        // The days run oldest first and end today: two answers, one right, and 90.6 + 0.5 = 91.1
        // played, kept as 91.
        Assert.Equal((Today, new ProgressLog.Day(2, 1, 91)), days[^1]);
        Assert.Equal(new ProgressLog.Day(2, 0, 0), days[^2].Day);
        // Most missed comes first, and A keeps its one miss although it was answered right the day
        // after.
        Assert.Equal([(B, 2), (A, 1)], log.MostMissed(5));
    }

    [Theory]
    [InlineData("3:2:5", "", "")]                       // more right than answered
    [InlineData("a:b:c", "2026x224:1:1:1,20261224:1:2:1", "7.1:3,9.1.1:2,1.2.0:0")]
    public void DamagedStoredTextsReadAsNothingInsteadOfFailing(string pTotals, string pDays, string pMisses)
    {
        var log = ProgressLog.Parse(pTotals, pDays, pMisses);
        Assert.Equal(0, log.QuestionsAnswered);
        // The entry 20261224:1:2:1 falls on Today with two right out of one answered, so accepting
        // it would show up here.
        Assert.All(log.LastDays(Today), d => Assert.Equal(default, d.Day));
        Assert.Empty(log.MostMissed(5));
    }

    [Fact]
    public void TheWebPageIsSelfContainedEscapedAndHasTheNumbersOfThePage()
    {
        var summary = ProgressSummary.From("<b>AMY</b>", Today, Played(), k => ("Who said \"hi\"?", "Abraham Lincoln"), ["George Washington"], 3);
        var html = ProgressReport.Html([summary], new DateTime(2026, 12, 24, 18, 5, 0));

        Assert.StartsWith("<!DOCTYPE html>", html);
        Assert.DoesNotContain("<b>AMY", html);
        Assert.Contains("&lt;b&gt;AMY&lt;/b&gt;", html);
        Assert.DoesNotContain("<script", html, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotMatch(new Regex("(src|href)=\"http"), html);
        Assert.Contains("<tr><th>Questions answered</th><td>5</td></tr>", html);
        Assert.Contains("<tr><th>Answered right</th><td>2 (40%)</td></tr>", html);
        Assert.Contains("<tr><th>Presidential terms collected</th><td>3</td></tr>", html);
        // Both questions get the same text from the lookup, so the count of 2 is what marks this
        // row as B's.
        Assert.Contains("Who said &quot;hi&quot;?</td><td>Abraham Lincoln</td><td>2</td>", html);
        // One bar for each day with answers in the last thirty: yesterday (0 %) and today (50 %).
        Assert.Equal(2, Regex.Count(html, "<rect "));
        Assert.Contains("Dec 24: 50%", html);
        // Splitting on a tag gives one piece more than its occurrences, so this compares opened
        // with closed charts.
        Assert.Equal(html.Split("<svg").Length - 1, html.Split("</svg>").Length - 1);
    }
}
