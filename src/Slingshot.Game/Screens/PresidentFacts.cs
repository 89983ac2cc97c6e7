using System.Globalization;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Screens;

/// <summary>
/// The sentences and card texts made from one president row. A row holds one entry per term in its
/// number, date and vice-president fields, joined by "@" (two non-consecutive terms); an empty end date
/// means the term is still running. Where both terms of a row have a card of their own (22 and 24) each
/// card shows its own term; a row whose later term has no ID of its own shows every term on its card.
/// </summary>
public static class PresidentFacts
{
    public const string kPresent = "Present";
    public const string kQuoteSeparator = " \u25AA ";
    public const string kFactSeparator = " * ";

    /// <summary>A president's field by key ("name", "number", "begindate", …), as the president data answers it.</summary>
    public delegate string Field(string pKey);

    /// <summary>"a", "a and b", "a, b and c".</summary>
    public static string JoinList(IReadOnlyList<string> pItems) => pItems.Count switch
    {
        0 => "",
        1 => pItems[0],
        _ => string.Join(", ", pItems.Take(pItems.Count - 1)) + " and " + pItems[^1],
    };

    /// <summary>22 → "22nd", 11 → "11th".</summary>
    public static string Ordinal(string pNumber)
    {
        var n = SuperGlobal.ToShort(pNumber);
        return n.ToString(CultureInfo.InvariantCulture) + global.PresidentNumberSuffix(n);
    }

    /// <summary>Some term of the row is still running.</summary>
    public static bool InOffice(Field pData)
    {
        var end = pData("enddate");
        return pData("begindate").Length > 0 && end.Split('@').Any(e => e.Trim().Length == 0);
    }

    /// <summary>The lines the avatar says about a president in the collection; no line for a missing vice president.</summary>
    public static List<string> SpokenFacts(Field pData)
    {
        var lines = new List<string> { "This is " + pData("name") + "." };

        var numbers = Items(pData("number"), '@').Select(Ordinal).ToList();
        lines.Add((InOffice(pData) ? "He is the " : "He was the ") + string.Join(" and ", numbers) + " president.");

        lines.Add("He took office on\n" + string.Join(" and ", Items(pData("begindate"), '@')) + ".");

        var parties = Items(pData("party"), ',');
        lines.Add((parties.Count > 1 ? "Political parties: " : "Political party: ") + JoinList(parties) + ".");

        var vicePresidents = Items(pData("vicepresident").Replace('@', '/'), '/');
        if (vicePresidents.Count > 0)
            lines.Add((vicePresidents.Count > 1 ? "Vice Presidents: " : "Vice President: ") + JoinList(vicePresidents) + ".");
        return lines;
    }

    /// <summary>The texts of a flashcard, one per label.</summary>
    public sealed record Card(string Name, string Number, string Dates, string Party, string VicePresidents,
        string Nicknames, string Events, string Quotes, string Facts);

    /// <summary>
    /// The card of president ID pID. pHasCard says whether an ID has a card of its own (the terms of a row
    /// are split between cards only when each has one); pEvents is the "|" list of events in the term.
    /// </summary>
    public static Card CardTexts(int pID, Field pData, string pEvents, Func<int, bool> pHasCard)
    {
        var numbers = pData("number").Split('@');
        var begins = pData("begindate").Split('@');
        var ends = pData("enddate").Split('@');
        var vicePresidents = pData("vicepresident").Split('@');

        var terms = Enumerable.Range(0, numbers.Length).ToList();
        var own = Array.IndexOf(numbers, pID.ToString(CultureInfo.InvariantCulture));
        if (numbers.Length > 1 && own >= 0 && numbers.All(n => pHasCard(SuperGlobal.ToShort(n)))) terms = [own];

        string Entry(string[] pEntries, int pTerm) => pTerm < pEntries.Length ? pEntries[pTerm] : "";
        string End(int pTerm) => Entry(ends, pTerm).Length > 0 ? Entry(ends, pTerm) : kPresent;

        var facts = Items(pData("facts"), '~')
            .Select(f => global.CapitalizeFirstLetter(f.StartsWith("was ", StringComparison.Ordinal) ? f[4..] : f));
        var quotes = Items(pData("quote"), '~').Select(q => "\"" + q + "\"");

        return new Card(
            pData("name"),
            string.Join(" & ", terms.Select(t => Entry(numbers, t))),
            string.Join(", ", terms.Select(t => Entry(begins, t) + " - " + End(t))),
            pData("party").Replace(",", ", "),
            string.Join(", ", terms.Select(t => Entry(vicePresidents, t)).Where(v => v.Length > 0)).Replace("/", ", "),
            pData("nickname").Replace("~", ", "),
            pEvents.Replace("|", ", "),
            string.Join(kQuoteSeparator, quotes),
            string.Join(kFactSeparator, facts));
    }

    private static List<string> Items(string pList, char pDelimiter) =>
        pList.Split(pDelimiter).Select(i => i.Trim()).Where(i => i.Length > 0).ToList();
}
