/*
 * Guards the president, event and also-true tables against edits that would break their readers.
 * Some tests inspect the raw rows, where "|" parts the fields and tabs are only padding. Others go
 * through the data services, to check that lookups lead back to the entry they came from. Within a
 * field, "~" parts alternatives and "@" parts the terms of one president. Anyone who adds or
 * rewords a row should expect these tests to state the rule it must keep.
 */
using System.Globalization;
using Slingshot.Game.Data;

namespace Slingshot.Game.Tests.Data;

/// <summary>The integrity of the compiled-in content: what the loader, the screens and the question types rely on.</summary>
public class PresidentTableTests
{
    /// <summary>
    /// 45 IDs. 24 is left out because it has no row, its term being held in row 22.
    /// </summary>
    private static readonly int[] PresidentIDs = [.. Enumerable.Range(1, 46).Where(id => id != 24)];

    // Past-tense verbs that do not end in "ed"; with "is" and "appears" these are the only openings that
    // read after both "Which president " and ", and I ".
    private static readonly HashSet<string> IrregularPast =
        ["was", "led", "won", "wrote", "gave", "made", "bought", "sent", "kept", "grew", "took", "had", "fell", "set",
         "held", "built", "put", "ran", "met", "went", "brought", "came", "flew", "is", "appears", "never", "later"];

    [Fact]
    public void EveryRowHasItsFieldsAndOnlyDrawableCharacters()
    {
        // 45 presidents and two aliens. These counts must be changed along with the tables.
        Assert.Equal(47, PresidentTable.Rows.Length);
        Assert.Equal(78, EventTable.Rows.Length);
        foreach (var row in PresidentTable.Rows) Assert.Equal(12, row.Replace("\t", "").Split('|').Length);
        foreach (var row in EventTable.Rows) Assert.Equal(3, row.Replace("\t", "").Split('|').Length);
        foreach (var row in PresidentTable.Rows.Concat(EventTable.Rows))
        {
            var text = row.Replace("\t", "");
            // Allows only printable ASCII, without the double quote, so curly quotes, accents and
            // long dashes in new text fail here.
            Assert.All(text, c => Assert.True(c is >= ' ' and <= '~' && c != '"', "character " + (int)c + " in: " + text));
        }
    }

    [Fact]
    public void TheRosterHoldsEveryPresidentIDButTwentyFourAndTheTwoAliens()
    {
        var ids = PresidentTable.Rows.Select(r => int.Parse(r.Replace("\t", "").Split('|')[0], CultureInfo.InvariantCulture));
        // The order is compared as well, so rows must run by ID with 80 and 81 last.
        Assert.Equal([.. PresidentIDs, 80, 81], ids);
    }

    [Fact]
    public void TermsRunInOrderWithoutOverlapsAndNumberThePresidencies()
    {
        using var host = new DataHost();
        var data = host.Presidents;
        var terms = new List<(DateTime Begin, DateTime End, int Number, int Id)>();
        foreach (var id in PresidentIDs)
        {
            // The number, term and vice president fields must have equally many parts, since they
            // are matched by position: "22@24" needs two terms and two vice president entries.
            var numbers = data.GetData(id, "number").Split('@');
            var texts = data.TermTexts(id, false);
            Assert.Equal(numbers.Length, texts.Count);
            Assert.Equal(numbers.Length, data.GetData(id, "vicepresident").Split('@').Length);
            for (var i = 0; i < texts.Count; i++)
            {
                Assert.True(DateText.TryParseMonthDayYear(texts[i].Begin, out var begin), texts[i].Begin);
                // An empty end date means the term is still running, and the host's fixed date
                // closes it so that the test does not depend on the real day.
                var end = DataHost.Today;
                if (texts[i].End.Length > 0) Assert.True(DateText.TryParseMonthDayYear(texts[i].End, out end), texts[i].End);
                Assert.True(begin < end, data.NameFromID(id));
                terms.Add((begin, end, int.Parse(numbers[i], CultureInfo.InvariantCulture), id));
            }
        }
        terms.Sort((a, b) => a.Begin.CompareTo(b.Begin));
        // 45 presidents give 47 terms, because 22 and 45 each have two. Sorted by start date,
        // their numbers must run from 1 to 47 without a gap.
        Assert.Equal(Enumerable.Range(1, 47), terms.Select(t => t.Number));
        // Stricter than a ban on overlaps: each term must begin on the very day the one before it
        // ends.
        for (var i = 1; i < terms.Count; i++) Assert.Equal(terms[i - 1].End, terms[i].Begin);
        Assert.Equal("1/20/2021", data.GetData(46, "begindate"));
        Assert.Equal("1/20/2025", data.GetData(46, "enddate"));
    }

    [Fact]
    public void ListsHoldWhatTheScreensAndQuestionTypesNeed()
    {
        using var host = new DataHost();
        var data = host.Presidents;
        foreach (var id in PresidentIDs)
        {
            var name = data.NameFromID(id);
            Assert.InRange(data.NicknameFromID(id).Split('~').Length, 1, 2);
            Assert.InRange(data.QuoteFromID(id).Split('~').Length, 1, 2);
            Assert.InRange(data.FactFromID(id).Split('~').Length, 1, 7);
            foreach (var term in data.GetData(id, "vicepresident").Split('@'))
            {
                // Splitting an empty string still gives one piece, so a term without a vice
                // president is counted as 0 by hand.
                Assert.InRange(term.Length == 0 ? 0 : term.Split('/').Length, 0, 3);
            }
            Assert.Equal("160", data.GetData(id, "mouthx"));
            Assert.Equal("108", data.GetData(id, "mouthy"));
            foreach (var party in data.PartyFromID(id).Split(','))
            {
                Assert.NotEqual("", party);
                // A party name must lead back to this president when looked up. "No party" is
                // skipped because it is not a party to look up.
                if (party != "No party") Assert.Contains(id.ToString(CultureInfo.InvariantCulture), data.PresidentsWithParty(party).Split(','));
            }
            foreach (var fact in data.FactFromID(id).Split('~'))
            {
                Assert.Contains(id.ToString(CultureInfo.InvariantCulture), data.PresidentsWithFact(fact).Split(','));
                // The first word must end in "ed" or be on the list above. "never" and "later" are
                // there to let an adverb stand before the verb.
                var first = fact.Split(' ')[0];
                Assert.True(first.EndsWith("ed", StringComparison.Ordinal) || IrregularPast.Contains(first), name + ": " + fact);
                // The word boundaries limit this to whole words, so "the" and "this" pass although
                // they contain "he" and "his".
                Assert.DoesNotMatch(@"\b(he|his|him|himself)\b", fact);
            }
        }
    }

    [Fact]
    public void NicknamesAndQuotesBelongToOnePresidentEach()
    {
        // Their questions exclude no one from the wrong choices, so a shared one would have two right answers.
        using var host = new DataHost();
        var data = host.Presidents;
        foreach (var key in new[] { "nickname", "quote" })
        {
            // Pools the entries of all presidents. Two that differ only in letter case count as
            // the same, and so does a repeat within one president's own list.
            var all = PresidentIDs.SelectMany(id => data.GetData(id, key).Split('~')).ToList();
            Assert.Equal(all.Count, all.Distinct(StringComparer.OrdinalIgnoreCase).Count());
        }
    }

    [Fact]
    public void EveryAlsoTrueRowNamesAnEntryOfTheTablesAndOnlyOtherPresidents()
    {
        // A row whose entry was reworded in its table would silently stop keeping anyone out.
        using var host = new DataHost();
        var data = host.Presidents;
        // The list's index is the event ID, so IndexOf below turns an event's text back into its
        // ID.
        var events = Enumerable.Range(0, data.kHighestEventID + 1).Select(e => data.GetEventData(e, "event")).ToList();
        foreach (var row in AlsoTrueTable.Rows)
        {
            var f = row.Replace("\t", "").Split('|');
            Assert.Equal(3, f.Length);
            var (key, entry) = (f[0], f[1]);
            // The owners are the presidents for whom the tables already make the entry true. No
            // owners means that the entry is not in the tables. For a party, dropping empty pieces
            // turns an empty result into no owners instead of a failed number parse.
            var owners = key switch
            {
                "event" => events.Contains(entry) ? [Person(data.PresidentDuringEvent(events.IndexOf(entry)))] : [],
                "party" => data.PresidentsWithParty(entry).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray(),
                _ => PresidentIDs.Where(id => data.GetData(id, key).Split('~').Contains(entry)).ToArray(),
            };
            Assert.True(owners.Length > 0, "no " + key + " \"" + entry + "\" in the tables");
            var also = f[2].Split(',').Select(int.Parse).ToArray();
            Assert.Equal(also.Distinct().Count(), also.Length);
            // An ID that already owns the entry would be redundant, and 24 is refused because
            // PresidentIDs does not hold it.
            Assert.All(also, id => Assert.True(PresidentIDs.Contains(id) && !owners.Contains(id), entry + ": " + id));
            // Asked in capitals to show that the lookup ignores letter case and returns the IDs as
            // the row has them.
            Assert.Equal(f[2], data.AlsoTrueOf(key, entry.ToUpperInvariant()));
        }

        // PresidentDuringEvent answers 24 for either term of president 22, so it is folded back to
        // the ID that has a row.
        static int Person(int id) => id == 24 ? 22 : id;
    }

    [Fact]
    public void EveryEventFallsStrictlyInsideExactlyOnePresidentsTerm()
    {
        using var host = new DataHost();
        var data = host.Presidents;
        // Event IDs start at 0 and the highest one is included.
        for (var e = 0; e <= data.kHighestEventID; e++)
        {
            var text = data.GetEventData(e, "event");
            Assert.True(char.IsLower(text[0]), text);
            var right = data.PresidentDuringEvent(e);
            Assert.NotEqual(-1, right);
            var name = data.NameFromID(right);
            // Compared by name, because the right answer may be 24 while PresidentIDs holds 22,
            // and both read the same name. The text is first put in the listed form: "the
            // dedication of..." becomes "Dedication of...".
            var others = PresidentIDs.Where(id => data.NameFromID(id) != name && data.EventsDuringPresident(id).Split('|')
                .Contains(global::Slingshot.Game.Framework.global.CapitalizeFirstLetter(text.StartsWith("the ") ? text[4..] : text)));
            Assert.Empty(others);
        }
    }

    [Fact]
    public void TheAlienRowsAreAvatarsOnly()
    {
        using var host = new DataHost();
        var data = host.Presidents;
        foreach (var id in new[] { 80, 81 })
        {
            Assert.Equal("Alien", data.PartyFromID(id));
            // Even the aliens need a start date that parses, while their end date stays empty.
            Assert.True(DateText.TryParseMonthDayYear(data.GetData(id, "begindate"), out _));
            Assert.Equal("", data.GetData(id, "enddate"));
            Assert.Single(data.QuoteFromID(id).Split('~'));
            Assert.Single(data.FactFromID(id).Split('~'));
            // The mouth sits at 110 here, not at the 108 that every president's row has.
            Assert.Equal(("160", "110"), (data.GetData(id, "mouthx"), data.GetData(id, "mouthy")));
        }
    }
}
