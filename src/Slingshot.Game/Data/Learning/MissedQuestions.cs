using System.Globalization;
using Slingshot.Game.Framework;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Data.Learning;

/// <summary>
/// The questions a profile got wrong and has not yet learned: a small Leitner scheme counted in levels
/// played. A miss makes a question due at the next level; answered right when due, it comes back
/// <see cref="kSecondGap"/> levels later; right a second time, it is learned and forgotten. A miss of a
/// waiting question starts it over. Written "type.subject.item:rights:due" joined by ",".
/// </summary>
public sealed class MissedQuestions
{
    /// <summary>Right answers, each when due, that retire a question.</summary>
    public const int kRightsToLearn = 2;
    /// <summary>Levels between the first right answer and the question's last return.</summary>
    public const int kSecondGap = 3;
    /// <summary>The most questions kept waiting; a new miss beyond it drops the oldest.</summary>
    public const int kMaxWaiting = 40;

    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public IReadOnlyList<Entry> Entries => entries;

    /// <summary>The child answered pKey wrongly while playing level number pLevelsPlayed (counted from 1).</summary>
    public void Missed(QuestionKey pKey, int pLevelsPlayed)
    {
        entries.RemoveAll(e => e.Key == pKey);
        entries.Add(new Entry(pKey, 0, pLevelsPlayed + 1));
        if (entries.Count > kMaxWaiting) entries.RemoveAt(0);
    }

    /// <summary>A right answer counts only when the question was due; an early lucky one changes nothing.</summary>
    public void AnsweredRight(QuestionKey pKey, int pLevelsPlayed)
    {
        var index = entries.FindIndex(e => e.Key == pKey);
        if (index < 0 || entries[index].Due > pLevelsPlayed) return;
        var rights = entries[index].Rights + 1;
        if (rights >= kRightsToLearn) entries.RemoveAt(index);
        else entries[index] = entries[index] with { Rights = rights, Due = pLevelsPlayed + kSecondGap };
    }

    /// <summary>The longest-waiting due question other than pJustAsked whose type is on, or null.</summary>
    public QuestionKey? NextDue(int pLevelsPlayed, QuestionKey? pJustAsked, Func<int, bool> pTypeOn)
    {
        foreach (var entry in entries)
        {
            if (entry.Due <= pLevelsPlayed && entry.Key != pJustAsked && pTypeOn(entry.Key.Type)) return entry.Key;
        }
        return null;
    }

    public string Format() =>
        string.Join(',', entries.Select(e => e.Key.Format() + ":" + Text(e.Rights) + ":" + Text(e.Due)));

    /// <summary>The stored list; entries that do not read are dropped, so a damaged value loses only themselves.</summary>
    public static MissedQuestions Parse(string pText)
    {
        var missed = new MissedQuestions();
        foreach (var item in pText.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = item.Split(':');
            if (parts.Length != 3 || QuestionKey.Parse(parts[0]) is not { } key) continue;
            if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var rights) || rights >= kRightsToLearn) continue;
            if (!int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var due)) continue;
            if (missed.entries.Count >= kMaxWaiting || missed.entries.Any(e => e.Key == key)) continue;
            missed.entries.Add(new Entry(key, rights, due));
        }
        return missed;
    }

    /// <param name="Rights">Right answers given when due, fewer than <see cref="kRightsToLearn"/>.</param>
    /// <param name="Due">The level played (counted from 1) from which the question may be asked again.</param>
    public readonly record struct Entry(QuestionKey Key, int Rights, int Due);
}
