using Slingshot.Game.Framework;

namespace Slingshot.Game.Data.Learning;

/// <summary>
/// One profile's progress as the parents' page and its saved web page show it: both are drawn from this,
/// so the file always holds the numbers the screen showed.
/// </summary>
public sealed record ProgressSummary(
    string PlayerName,
    DateOnly Today,
    int LevelsPlayed,
    int QuestionsAnswered,
    int QuestionsRight,
    IReadOnlyList<ProgressSummary.DayLine> Days,
    IReadOnlyList<ProgressSummary.MissLine> Missed,
    IReadOnlyList<string> PresidentsEarned,
    int TermsCollected)
{
    /// <summary>How many of the most missed questions are listed.</summary>
    public const int kMissedShown = 5;

    /// <summary>Whole percent of the questions answered right; 0 before any answer.</summary>
    public int PercentRight => QuestionsAnswered == 0 ? 0 : (int)Math.Round(100.0 * QuestionsRight / QuestionsAnswered);

    public int MinutesPlayed => Days.Sum(d => d.Seconds) / 60;

    /// <summary>
    /// The summary of a log; pTexts gives a missed question's text and right answer (null when the
    /// question can no longer be asked, and then it is left out).
    /// </summary>
    public static ProgressSummary From(string pPlayerName, DateOnly pToday, ProgressLog pLog,
        Func<QuestionKey, (string Question, string Answer)?> pTexts, IReadOnlyList<string> pPresidentsEarned, int pTermsCollected)
    {
        var days = pLog.LastDays(pToday).Select(d => new DayLine(d.Date, d.Day.Answered, d.Day.Right, d.Day.Seconds)).ToList();
        var missed = new List<MissLine>();
        foreach (var (key, count) in pLog.MostMissed(ProgressLog.kMissesKept))
        {
            if (missed.Count == kMissedShown) break;
            if (pTexts(key) is { } texts) missed.Add(new MissLine(texts.Question, texts.Answer, count));
        }
        return new ProgressSummary(pPlayerName, pToday, pLog.LevelsPlayed, pLog.QuestionsAnswered, pLog.QuestionsRight, days, missed,
            pPresidentsEarned, pTermsCollected);
    }

    public readonly record struct DayLine(DateOnly Date, int Answered, int Right, int Seconds)
    {
        /// <summary>Whole percent right that day, or null on a day without answers.</summary>
        public int? PercentRight => Answered == 0 ? null : (int)Math.Round(100.0 * Right / Answered);
    }

    public readonly record struct MissLine(string Question, string Answer, int Count);
}
