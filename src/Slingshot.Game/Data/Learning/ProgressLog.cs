using System.Globalization;
using Slingshot.Game.Framework;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Data.Learning;

/// <summary>
/// What a profile has done, for the parents' page: levels played, questions answered and right (in all,
/// and per day for the last <see cref="kDaysKept"/> days), seconds played per day, and how often each
/// question was missed. Kept on this computer only. Three stored texts: the totals
/// "levels:answered:right", the days "yyyymmdd:answered:right:seconds" joined by ",", and the misses
/// "type.subject.item:count" joined by ",".
/// </summary>
public sealed class ProgressLog
{
    public const int kDaysKept = 30;
    /// <summary>The most missed questions remembered; the least missed goes first when full.</summary>
    public const int kMissesKept = 30;
    /// <summary>No day counts more than a day of play, whatever a damaged value says.</summary>
    private const int kSecondsInDay = 86400;

    private readonly SortedDictionary<DateOnly, Day> days = [];
    private readonly List<(QuestionKey Key, int Count)> misses = [];
    private double pendingSeconds;

    public int LevelsPlayed { get; private set; }
    public int QuestionsAnswered { get; private set; }
    public int QuestionsRight { get; private set; }

    public IReadOnlyDictionary<DateOnly, Day> Days => days;

    /// <summary>A level began; the number of levels played is also the clock of the missed questions.</summary>
    public void LevelStarted() => LevelsPlayed++;

    public void Answered(DateOnly pDay, QuestionKey pKey, bool pRight)
    {
        QuestionsAnswered++;
        var day = DayOf(pDay);
        day = day with { Answered = day.Answered + 1 };
        if (pRight)
        {
            QuestionsRight++;
            day = day with { Right = day.Right + 1 };
        }
        else
        {
            var index = misses.FindIndex(m => m.Key == pKey);
            if (index >= 0) misses[index] = (pKey, misses[index].Count + 1);
            else
            {
                if (misses.Count >= kMissesKept) misses.RemoveAt(misses.FindLastIndex(m => m.Count == misses.Min(x => x.Count)));
                misses.Add((pKey, 1));
            }
        }
        days[pDay] = day;
        Prune(pDay);
    }

    /// <summary>Adds play time to the day; whole seconds are booked, the rest waits for the next call.</summary>
    public void Played(DateOnly pDay, double pSeconds)
    {
        if (pSeconds <= 0 || double.IsNaN(pSeconds)) return;
        pendingSeconds += pSeconds;
        var whole = (int)Math.Floor(pendingSeconds);
        if (whole == 0) return;
        pendingSeconds -= whole;
        var day = DayOf(pDay);
        days[pDay] = day with { Seconds = Math.Min(kSecondsInDay, day.Seconds + whole) };
        Prune(pDay);
    }

    /// <summary>The part of the questions answered right, 0 to 1; 0 before any answer.</summary>
    public double ShareRight => QuestionsAnswered == 0 ? 0 : (double)QuestionsRight / QuestionsAnswered;

    /// <summary>The last <see cref="kDaysKept"/> days ending with pToday, oldest first, days without play included.</summary>
    public IEnumerable<(DateOnly Date, Day Day)> LastDays(DateOnly pToday)
    {
        for (var back = kDaysKept - 1; back >= 0; back--)
        {
            var date = pToday.AddDays(-back);
            yield return (date, days.TryGetValue(date, out var day) ? day : default);
        }
    }

    /// <summary>The questions missed most often, most first; equal counts in the order they were first missed.</summary>
    public IEnumerable<(QuestionKey Key, int Count)> MostMissed(int pHowMany) =>
        misses.Select((m, i) => (m, i)).OrderByDescending(x => x.m.Count).ThenBy(x => x.i).Take(pHowMany).Select(x => x.m);

    public string FormatTotals() => string.Join(':', Text(LevelsPlayed), Text(QuestionsAnswered), Text(QuestionsRight));

    public string FormatDays() =>
        string.Join(',', days.Select(d => d.Key.ToString("yyyyMMdd", CultureInfo.InvariantCulture) + ":" + Text(d.Value.Answered)
            + ":" + Text(d.Value.Right) + ":" + Text(d.Value.Seconds)));

    public string FormatMisses() => string.Join(',', misses.Select(m => m.Key.Format() + ":" + Text(m.Count)));

    /// <summary>The log from its three stored texts; what does not read is left out, never thrown.</summary>
    public static ProgressLog Parse(string pTotals, string pDays, string pMisses)
    {
        var log = new ProgressLog();
        var totals = pTotals.Split(':');
        if (totals.Length == 3 && Number(totals[0]) is { } levels && Number(totals[1]) is { } answered && Number(totals[2]) is { } right
            && right <= answered)
        {
            (log.LevelsPlayed, log.QuestionsAnswered, log.QuestionsRight) = (levels, answered, right);
        }
        foreach (var item in pDays.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = item.Split(':');
            if (parts.Length != 4 || !DateOnly.TryParseExact(parts[0], "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)) continue;
            if (Number(parts[1]) is not { } a || Number(parts[2]) is not { } r || Number(parts[3]) is not { } s || r > a) continue;
            log.days[date] = new Day(a, r, Math.Min(kSecondsInDay, s));
        }
        if (log.days.Count > kDaysKept) log.Prune(log.days.Keys.Max());
        foreach (var item in pMisses.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = item.Split(':');
            if (parts.Length != 2 || QuestionKey.Parse(parts[0]) is not { } key || Number(parts[1]) is not { } count || count == 0) continue;
            if (log.misses.Count >= kMissesKept || log.misses.Any(m => m.Key == key)) continue;
            log.misses.Add((key, count));
        }
        return log;
    }

    private Day DayOf(DateOnly pDay) => days.TryGetValue(pDay, out var day) ? day : default;

    private void Prune(DateOnly pToday)
    {
        var oldest = pToday.AddDays(-(kDaysKept - 1));
        foreach (var date in days.Keys.Where(d => d < oldest).ToList()) days.Remove(date);
    }

    /// <summary>A whole number from 0 to a billion, or null.</summary>
    private static int? Number(string pText) =>
        int.TryParse(pText, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n <= 1_000_000_000 ? n : null;

    public readonly record struct Day(int Answered, int Right, int Seconds)
    {
        public double ShareRight => Answered == 0 ? 0 : (double)Right / Answered;
    }
}
