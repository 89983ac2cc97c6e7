/*
 * Checks the lookups over the presidents and events: fields by ID, lists by party or fact, random
 * choice, and the matching of events to terms. President 22 served two separate terms and is also
 * reachable as ID 24, which many of the cases turn on. Computed lists are cached in the store
 * under keys that carry a data version. Tests that need a special event add it to the host's own
 * data after the services are wired.
 */
namespace Slingshot.Game.Tests.Data;

public class PresidentDataTests
{
    [Fact]
    public void TwentyFourReadsRowTwentyTwo()
    {
        using var host = new DataHost();
        // ID 24 has no row of its own and reads row 22, whose number field holds both terms as
        // "22@24". An unknown ID or key gives an empty string.
        Assert.Equal(host.Presidents.GetData(22, "name"), host.Presidents.GetData(24, "name"));
        Assert.Equal("22@24", host.Presidents.GetData(24, "number"));
        Assert.Equal("", host.Presidents.GetData(47, "name"));
        Assert.Equal("", host.Presidents.GetData(1, "nosuchkey"));
    }

    [Fact]
    public void SortedListHoldsFortySixIDsWithTheTwoTermsSideBySideAndIsCached()
    {
        using var host = new DataHost();
        var ids = host.Presidents.PresidentIDsSorted().Split(',');
        Assert.Equal(46, ids.Length);
        Assert.DoesNotContain("80", ids);
        Assert.DoesNotContain("81", ids);
        Assert.Equal(Array.IndexOf(ids, "22") + 1, Array.IndexOf(ids, "24"));
        // Read from Committed, so the cached list must have been saved and not just set.
        Assert.Equal(string.Join(",", ids), host.Store.Committed["PresidentIDsSorted-v3.1"]);
    }

    [Fact]
    public void CachesOfAnotherVersionAreIgnoredAndThoseOfThisVersionAreRead()
    {
        var store = new MemoryStore();
        store.SetString("PresidentIDsSorted-v3.0", "1,2");
        // The true list is 9,10,12,13, so getting back only the planted 9 proves that the cache
        // was read and not computed again.
        store.SetString("PresidentsWithParty-Whig-v3.1", "9");
        using var host = new DataHost(store: store);
        Assert.Equal(46, host.Presidents.PresidentIDsSorted().Split(',').Length);
        Assert.Equal("9", host.Presidents.PresidentsWithParty("Whig"));
    }

    [Fact]
    public void RandomPresidentWalksPastExclusionsAndNeverAnswersAnExcludedTwentyFour()
    {
        using var host = new DataHost();
        var data = host.Presidents;
        var all = data.PresidentIDsSorted();
        // The choice is random, so it is drawn many times. When every ID is excluded, a listed ID
        // still comes back, but not 24.
        for (var i = 0; i < 500; i++)
        {
            Assert.NotEqual(24, data.RandomPresident("24"));
            var fallback = data.RandomPresident(all);
            Assert.NotEqual(24, fallback);
            Assert.Contains(fallback.ToString(), all.Split(','));
        }
        // With only 5 left open, the result no longer depends on chance.
        Assert.Equal(5, data.RandomPresident(string.Join(",", all.Split(',').Where(id => id != "5"))));
    }

    [Fact]
    public void PartyListsCountARealPartyBesideNoPartyAndIgnoreLetterCase()
    {
        using var host = new DataHost();
        var data = host.Presidents;
        var withParties = data.PresidentsWithParties().Split(',');
        Assert.Contains("10", withParties); // "Whig,No party"
        Assert.DoesNotContain("1", withParties); // "No party"
        // Matching ignores letter case, but the cache key keeps the text as asked, so the two
        // spellings leave two entries in the store.
        Assert.Equal(data.PresidentsWithParty("Whig"), data.PresidentsWithParty("wHIG"));
        Assert.Equal("9,10,12,13", data.PresidentsWithParty("Whig"));
        Assert.True(host.Store.HasKey("PresidentsWithParty-Whig-v3.1"));
        Assert.True(host.Store.HasKey("PresidentsWithParty-wHIG-v3.1"));
        Assert.Equal("22,24,45", data.PresidentsWithFact("was elected to two terms that were not back to back"));
    }

    [Fact]
    public void EventsDuringAPresidentFollowEachTerm()
    {
        using var host = new DataHost();
        var data = host.Presidents;
        Assert.StartsWith("First meeting of the Supreme Court|", data.EventsDuringPresident(1));
        // The two terms are told apart by date: the statue was dedicated in 1886, in the first
        // term, while the events listed for 24 fall in the second.
        Assert.Equal("Dedication of the Statue of Liberty", data.EventsDuringPresident(22));
        Assert.Equal("Panic of 1893|Pullman Strike", data.EventsDuringPresident(24));
        Assert.Equal("Declaration of the COVID-19 pandemic", data.EventsDuringPresident(45));
        Assert.Equal("", data.EventsDuringPresident(9));
    }

    [Theory]
    [InlineData("1801", "1801", 2)] // a bare year is January 1, still inside the second term
    [InlineData("3/4/1861", "3/4/1861", -1)] // the day one term ends and the next begins lies strictly inside neither
    [InlineData("6/1/2026", "6/1/2026", 45)] // the second of two terms apart, still running
    [InlineData("2/1/1890", "2/1/1894", -1)] // across a change of president
    public void AnEventBelongsToThePresidentWhoseTermStrictlyContainsIt(string start, string end, int expected)
    {
        using var host = new DataHost();
        // The row is written in the tables' form, with fields parted by "|" and tabs as padding.
        // AddEvent appends it, so it takes the highest event ID.
        host.Presidents.AddEvent("\t" + start + "\t|\t" + end + "\t|\tthe test event\t");
        Assert.Equal(expected, host.Presidents.PresidentDuringEvent(host.Presidents.kHighestEventID));
    }

    [Fact]
    public void AnEventOnTheFirstDayOfATermIsListedForItButHasNoPresidentDuringIt()
    {
        using var host = new DataHost();
        host.Presidents.AddEvent("\t3/4/1861\t|\t3/4/1861\t|\tthe test event\t");
        // The list by president counts the first day of the term, while PresidentDuringEvent does
        // not. The text is listed without its leading "the " and with a capital.
        Assert.Contains("Test event", host.Presidents.EventsDuringPresident(16).Split('|'));
        // The table has 78 rows with IDs 0 to 77, so the added event is number 78.
        Assert.Equal(-1, host.Presidents.PresidentDuringEvent(78));
    }

    [Fact]
    public void ForEitherTermOfTheTwoTermPresidentTheLaterIDInNameOrderWins()
    {
        using var host = new DataHost();
        var statueOfLiberty = Enumerable.Range(0, 78).Single(e => host.Presidents.GetEventData(e, "event") == "the dedication of the Statue of Liberty");
        // The event lies in the first term, yet the answer is 24. Code that compares this result
        // with row IDs must treat 24 as 22.
        Assert.Equal(24, host.Presidents.PresidentDuringEvent(statueOfLiberty));
    }
}
