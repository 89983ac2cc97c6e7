using System.Globalization;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Screens;

/// <summary>
/// The sentences and card texts made from one president row. A row holds one entry per term in its
/// number, date and vice-president fields, joined by "@" (two non-consecutive terms); an empty end date
/// means the term is still running. Each term has a card of its own, numbered as the term is.
/// </summary>
public static class PresidentFacts
{
    public const string kPresent = "Present";
    public const string kNone = "None";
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
        var n = NumberText.ToShort(pNumber);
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

    /// <summary>Which term of the row a card number is (0 the first), or −1 when it is not one of the row's numbers.</summary>
    public static int TermIndex(int pNumber, Field pData) =>
        Array.IndexOf(pData("number").Split('@'), pNumber.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The card of the term numbered pNumber, from its row pData: every term of a president has a card of
    /// its own (22 and 24, 45 and 47), so a card shows one term's number, dates and vice presidents. pEvents
    /// is the "|" list of events in that term. An empty field reads "None" rather than leaving its caption bare.
    /// </summary>
    public static Card CardTexts(int pNumber, Field pData, string pEvents)
    {
        var numbers = pData("number").Split('@');
        var begins = pData("begindate").Split('@');
        var ends = pData("enddate").Split('@');
        var vicePresidents = pData("vicepresident").Split('@');

        var own = TermIndex(pNumber, pData);
        List<int> terms = own >= 0 ? [own] : [.. Enumerable.Range(0, numbers.Length)];

        string Entry(string[] pEntries, int pTerm) => pTerm < pEntries.Length ? pEntries[pTerm] : "";
        string End(int pTerm) => Entry(ends, pTerm).Length > 0 ? Entry(ends, pTerm) : kPresent;

        var facts = Items(pData("facts"), '~')
            .Select(f => global.CapitalizeFirstLetter(f.StartsWith("was ", StringComparison.Ordinal) ? f[4..] : f));
        var quotes = Items(pData("quote"), '~').Select(q => "\"" + q + "\"");

        return new Card(
            pData("name"),
            string.Join(" & ", terms.Select(t => Entry(numbers, t))),
            string.Join(", ", terms.Select(t => Entry(begins, t) + " - " + End(t))),
            OrNone(pData("party").Replace(",", ", ")),
            OrNone(string.Join(", ", terms.Select(t => Entry(vicePresidents, t)).Where(v => v.Trim().Length > 0)).Replace("/", ", ")),
            OrNone(pData("nickname").Replace("~", ", ")),
            OrNone(pEvents.Replace("|", ", ")),
            OrNone(string.Join(kQuoteSeparator, quotes)),
            OrNone(string.Join(kFactSeparator, facts)));
    }

    private static string OrNone(string pText) => pText.Trim().Length > 0 ? pText : kNone;

    private static List<string> Items(string pList, char pDelimiter) =>
        pList.Split(pDelimiter).Select(i => i.Trim()).Where(i => i.Length > 0).ToList();
}
