/*
 * Builds the progress web page as one string from ready-made ProgressSummary values. Html writes
 * the head and style, then has Player append a section per player in list order; Player uses Row
 * for the totals and Chart for the SVG bars. All of them append to the same StringBuilder, so the
 * order of calls is the order on the page, and a tag opened in one append must be closed by a
 * later one. Nothing is kept between calls.
 */
using System.Globalization;
using System.Net;
using System.Text;
using Slingshot.Game.Framework;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Data.Learning;

/// <summary>
/// The parents' page as one self-contained web page: no scripts, no links out, the chart drawn inline
/// as SVG, every text from the game (a player's name among them) escaped.
/// </summary>
public static class ProgressReport
{
    /// <summary>
    /// Both sizes are in SVG units and cover the bars alone; Chart adds 20 units below for the date
    /// labels.
    /// </summary>
    private const int kChartWidth = 600;
    private const int kChartHeight = 160;

    /// <summary>
    /// An empty list still gives a complete page, with the title and the written line only. The
    /// time is printed as passed in, without conversion.
    /// </summary>
    public static string Html(IReadOnlyList<ProgressSummary> pPlayers, DateTime pWritten)
    {
        var html = new StringBuilder();
        html.Append("<!DOCTYPE html>\n<html lang=\"en\">\n<head>\n<meta charset=\"utf-8\">\n")
            .Append("<title>Star-Spangled Slingshot: progress</title>\n<style>\n")
            .Append("body{font-family:sans-serif;margin:2em;color:#1a2340;background:#fff}h1{color:#b22234}h2{color:#3c3b6e;margin-top:2em}")
            .Append("table{border-collapse:collapse}td,th{border:1px solid #ccc;padding:4px 8px;text-align:left}")
            .Append(".chart{border:1px solid #ccc}.note{color:#555}\n</style>\n</head>\n<body>\n")
            .Append("<h1>Star-Spangled Slingshot: progress</h1>\n<p class=\"note\">Written ")
            .Append(E(pWritten.ToString("MMMM d, yyyy, HH:mm", CultureInfo.InvariantCulture)))
            .Append(" on this computer. Nothing in it was sent anywhere.</p>\n");
        foreach (var player in pPlayers) Player(html, player);
        return html.Append("</body>\n</html>\n").ToString();
    }

    private static void Player(StringBuilder pHtml, ProgressSummary pPlayer)
    {
        pHtml.Append("<h2>").Append(E(pPlayer.PlayerName)).Append("</h2>\n<table>\n");
        Row(pHtml, "Levels played", Text(pPlayer.LevelsPlayed));
        Row(pHtml, "Questions answered", Text(pPlayer.QuestionsAnswered));
        Row(pHtml, "Answered right", Text(pPlayer.QuestionsRight) + " (" + Text(pPlayer.PercentRight) + "%)");
        Row(pHtml, "Presidential terms collected", Text(pPlayer.TermsCollected));
        Row(pHtml, "Minutes played, last 30 days", Text(pPlayer.MinutesPlayed));
        // The "30 days" in the labels is fixed text; the days themselves come from
        // ProgressLog.LastDays, so a change of kDaysKept needs these labels changed too.
        pHtml.Append("</table>\n<h3>Share right per day, last 30 days</h3>\n");
        Chart(pHtml, pPlayer.Days);
        pHtml.Append("<h3>Time played per day</h3>\n<table>\n<tr><th>Day</th><th>Minutes</th><th>Questions</th><th>Right</th></tr>\n");
        // Idle days are left out of this table only; Chart gets the full list.
        foreach (var day in pPlayer.Days.Where(d => d.Seconds > 0 || d.Answered > 0))
        {
            // Minutes are cut to whole ones per day, while MinutesPlayed adds the seconds first:
            // two days of 90 seconds show 1 and 1 here but 3 in the total. A day played without
            // answers has a null percent and an empty last cell.
            pHtml.Append("<tr><td>").Append(E(day.Date.ToString("MMM d", CultureInfo.InvariantCulture))).Append("</td><td>")
                .Append(Text(day.Seconds / 60)).Append("</td><td>").Append(Text(day.Answered)).Append("</td><td>")
                .Append(day.PercentRight is { } p ? Text(p) + "%" : "").Append("</td></tr>\n");
        }
        pHtml.Append("</table>\n<h3>Questions missed most often</h3>\n");
        if (pPlayer.Missed.Count == 0) pHtml.Append("<p>None yet.</p>\n");
        else
        {
            pHtml.Append("<table>\n<tr><th>Question</th><th>Right answer</th><th>Missed</th></tr>\n");
            foreach (var miss in pPlayer.Missed)
            {
                pHtml.Append("<tr><td>").Append(E(miss.Question)).Append("</td><td>").Append(E(miss.Answer)).Append("</td><td>")
                    .Append(Text(miss.Count)).Append("</td></tr>\n");
            }
            pHtml.Append("</table>\n");
        }
        pHtml.Append("<h3>Presidents earned</h3>\n<p>")
            .Append(pPlayer.PresidentsEarned.Count == 0 ? "None yet." : E(string.Join(", ", pPlayer.PresidentsEarned)))
            .Append("</p>\n");
    }

    /// <summary>A bar a day, its height the share right; a day without answers has no bar.</summary>
    private static void Chart(StringBuilder pHtml, IReadOnlyList<ProgressSummary.DayLine> pDays)
    {
        // With 30 days a slot is 600 / 30 = 20 units; Max keeps the divisor above zero for an
        // empty list.
        var slot = (double)kChartWidth / Math.Max(1, pDays.Count);
        pHtml.Append("<svg class=\"chart\" xmlns=\"http://www.w3.org/2000/svg\" width=\"").Append(Text(kChartWidth))
            .Append("\" height=\"").Append(Text(kChartHeight + 20)).Append("\" role=\"img\" aria-label=\"Share right per day\">\n");
        pHtml.Append("<line x1=\"0\" y1=\"").Append(Text(kChartHeight)).Append("\" x2=\"").Append(Text(kChartWidth))
            .Append("\" y2=\"").Append(Text(kChartHeight)).Append("\" stroke=\"#999\"/>\n");
        for (var i = 0; i < pDays.Count; i++)
        {
            // Skipping still advances i, so the day leaves a gap and later bars stay at their
            // dates.
            if (pDays[i].PercentRight is not { } percent) continue;
            // A day with answers but none right still gets a 1-unit bar, which tells it from a day
            // without answers. 75 percent gives 160 * 75 / 100.0 = 120.
            var height = Math.Max(1.0, kChartHeight * percent / 100.0);
            // SVG y grows downward, so a bar 120 high starts at y 40 to stand on the base line.
            // The 2 units trimmed from each side need slots wider than 4, that is, fewer than 150
            // days.
            pHtml.Append("<rect x=\"").Append(F(i * slot + 2)).Append("\" y=\"").Append(F(kChartHeight - height))
                .Append("\" width=\"").Append(F(slot - 4)).Append("\" height=\"").Append(F(height))
                .Append("\" fill=\"#3c3b6e\"><title>").Append(E(pDays[i].Date.ToString("MMM d", CultureInfo.InvariantCulture)))
                .Append(": ").Append(Text(percent)).Append("%</title></rect>\n");
        }
        // The labels name the first and last day, relying on the list being oldest first.
        pHtml.Append("<text x=\"0\" y=\"").Append(Text(kChartHeight + 15)).Append("\" font-size=\"12\">")
            .Append(E(pDays.Count > 0 ? pDays[0].Date.ToString("MMM d", CultureInfo.InvariantCulture) : "")).Append("</text>\n")
            .Append("<text x=\"").Append(Text(kChartWidth)).Append("\" y=\"").Append(Text(kChartHeight + 15))
            .Append("\" font-size=\"12\" text-anchor=\"end\">")
            .Append(E(pDays.Count > 0 ? pDays[^1].Date.ToString("MMM d", CultureInfo.InvariantCulture) : "")).Append("</text>\n</svg>\n");
    }

    /// <summary>
    /// Label and value are both escaped here, so pass plain text: markup would show as literal
    /// characters, and text already escaped would be escaped twice.
    /// </summary>
    private static void Row(StringBuilder pHtml, string pLabel, string pValue) =>
        pHtml.Append("<tr><th>").Append(E(pLabel)).Append("</th><td>").Append(E(pValue)).Append("</td></tr>\n");

    private static string E(string pText) => WebUtility.HtmlEncode(pText);

    /// <summary>
    /// The invariant culture keeps a point as decimal separator, as SVG attributes need; a comma
    /// from the computer's own culture would break the numbers.
    /// </summary>
    private static string F(double pValue) => pValue.ToString("0.##", CultureInfo.InvariantCulture);
}
