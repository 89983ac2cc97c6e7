/*
 * Drives the question generator from seeded hosts and checks what it hands out: how often each
 * type comes up, which choices are offered, how the sentences read and when a president may come
 * up again. Most tests take the text from CreateQuestion and turn it into a Record with Parse.
 * AlsoRight is an independent judge that works back from the wording of a question to the data
 * tables; the sampling test and the exhaustive draft test both use it to look for wrong choices
 * that are true. Since it cuts the wording apart, a changed question template needs a matching
 * change there.
 */
using System.Globalization;
using Slingshot.Game.Data;

namespace Slingshot.Game.Tests.Data;

public class QuestionsTests
{
    /// <summary>
    /// The order follows the seven fields of the record text. Answer is a president ID found among
    /// Choices, not a position in them.
    /// </summary>
    private sealed record Record(string Question, int[] Choices, int Answer, string Captions, string Sentence, int Type, string Detail);

    private static Record Parse(string pRecord)
    {
        // A stray '|' inside a question or sentence would add a field and fail the count here,
        // before the later fields are misread.
        var f = pRecord.Split('|');
        Assert.Equal(7, f.Length);
        return new Record(f[0], f[1].Split(',').Select(int.Parse).ToArray(), int.Parse(f[2]), f[3], f[4], int.Parse(f[5]), f[6]);
    }

    /// <summary>
    /// A type that was never drawn has no key at all, which lets a caller compare the keys with the
    /// exact set of types it expects.
    /// </summary>
    private static Dictionary<int, int> CountTypes(DataHost host, int n)
    {
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < n; i++)
        {
            var type = Parse(host.Questions.CreateQuestion()).Type;
            counts[type] = counts.GetValueOrDefault(type) + 1;
        }
        return counts;
    }

    [Fact]
    public void TypesAreDrawnByTheirWeights()
    {
        using var host = new DataHost(seed: 7);
        var counts = CountTypes(host, 6000);
        // The weights add up to 12, so type 1 should take 3/12 = 0.25 of the draws and types 5 to
        // 7 about 0.083 each. At 6000 draws the margin of 0.02 is more than three standard
        // deviations.
        int[] weights = [3, 2, 2, 2, 1, 1, 1];
        for (var t = 1; t <= 7; t++) Assert.InRange(counts[t] / 6000.0, weights[t - 1] / 12.0 - 0.02, weights[t - 1] / 12.0 + 0.02);
    }

    [Fact]
    public void OnlyTheChosenCategoriesAreAsked()
    {
        using var host = new DataHost(seed: 3);
        // The position of a mark is the type it turns on, so the four leading spaces matter: the
        // marks stand fifth and sixth. Both types have weight 1, hence the even split expected
        // below.
        host.Questions.SetQuestionTypes("    XX              ");
        var counts = CountTypes(host, 2000);
        Assert.Equal([5, 6], counts.Keys.Order());
        Assert.InRange(counts[5] / 2000.0, 0.45, 0.55);
    }

    [Fact]
    public void WithNoCategoryOnEveryCategoryIsAsked()
    {
        using var host = new DataHost();
        host.Questions.SetQuestionTypes(new string(' ', 20));
        // All blanks fall back to the full list, in which each type is repeated as often as its
        // weight, and the fallback is logged.
        Assert.Equal("1,1,1,2,2,3,3,4,4,5,6,7", host.Questions.QuestionTypeList);
        Assert.NotEmpty(host.Log);
    }

    [Fact]
    public void EveryRecordOffersOneRightAnswerAndThreeWrongOnes()
    {
        using var host = new DataHost(seed: 11);
        var data = host.Presidents;
        for (var i = 0; i < 4000; i++)
        {
            var r = Parse(host.Questions.CreateQuestion());
            Assert.Equal(4, r.Choices.Length);
            Assert.Single(r.Choices, c => c == r.Answer);
            var wrong = r.Choices.Where(c => c != r.Answer).ToArray();
            // 24 may be the right answer, as for a question about who succeeded 23, but it must
            // not appear as a wrong one.
            Assert.DoesNotContain(24, wrong);
            // 22 and 24 are the same person, so they count as one. A record offering both would
            // leave three distinct choices and fail.
            Assert.Equal(4, r.Choices.Select(c => c == 24 ? 22 : c).Distinct().Count());
            // A type 1 question names the president to be found, so captions under the choices
            // would give the answer away.
            Assert.Equal(r.Type == 1 ? "NO" : "YES", r.Captions);
            Assert.StartsWith("I am " + data.NameFromID(r.Answer), r.Sentence);
            // The ending depends on the type: type 1 is the bare name without a full stop, and
            // type 6 closes on the quotation mark.
            if (r.Type == 1) Assert.Equal("I am " + data.NameFromID(r.Answer), r.Sentence);
            else if (r.Type == 6) Assert.EndsWith("\"", r.Sentence);
            else Assert.EndsWith(".", r.Sentence);
            Assert.Equal(r.Type == 4, r.Detail.Length > 0);
            foreach (var w in wrong) Assert.False(AlsoRight(data, r.Type, r.Question, w), r.Question + " / " + data.NameFromID(w));
        }
    }

    [Fact]
    public void NoQuestionTheGeneratorCanMakeOffersAWrongChoiceThatIsAlsoRight()
    {
        // Every template filled with every party, neighbour, event, nickname, quote and fact it can be
        // given; any president the draft leaves open may be drawn as a wrong choice, so none may be right.
        using var host = new DataHost();
        var data = host.Presidents;
        var q = host.Questions;
        var drafts = new List<(int Type, Questions.Draft Draft)>();
        for (var e = 0; e <= data.kHighestEventID; e++) drafts.Add((4, q.EventDraft(e)));
        foreach (var id in Ids)
        {
            drafts.Add((1, q.IdentifyDraft(id)));
            foreach (var party in data.PartyFromID(id).Split(',').Where(p => p != "No party")) drafts.Add((2, q.PartyDraft(id, party)));
            // The ID here is the president named in the question, so 1 is left out because nobody
            // preceded him and 46 below because the data holds no successor. "not" binds only to
            // 22: the test reads as not 22, and greater than 1.
            if (id is not 22 and > 1) drafts.Add((3, q.BeforeAfterDraft(id, true)));
            if (id is not 22 and < 46) drafts.Add((3, q.BeforeAfterDraft(id, false)));
            foreach (var nickname in data.NicknameFromID(id).Split('~')) drafts.Add((5, q.NicknameDraft(id, nickname)));
            foreach (var quote in data.QuoteFromID(id).Split('~')) drafts.Add((6, q.QuoteDraft(id, quote)));
            foreach (var fact in data.FactFromID(id).Split('~')) drafts.Add((7, q.FactDraft(id, fact)));
        }

        foreach (var (type, draft) in drafts)
        {
            // The judge must first accept the right answer. Without this, an AlsoRight that no
            // longer understood the wording and returned false throughout would let the loop below
            // pass.
            Assert.True(AlsoRight(data, type, draft.Question, draft.Right), draft.Question);
            // int.Parse throws on empty text, so every draft has to exclude at least one ID.
            var excluded = draft.Exclude.Split(',').Select(int.Parse).Append(24).ToHashSet();
            foreach (var w in Ids.Where(w => !excluded.Contains(w)))
            {
                Assert.False(AlsoRight(data, type, draft.Question, w), draft.Question + " / " + data.NameFromID(w));
            }
        }
    }

    private static readonly int[] Ids = [.. Enumerable.Range(1, 46).Where(id => id != 24)];

    /// <summary>Whether president w answers the question truly, by the tables, the dates and the also-true entries.</summary>
    private static bool AlsoRight(PresidentData data, int type, string question, int w)
    {
        // Whole IDs are compared after the split, so that 4 is not found inside 14 or 24.
        bool Also(string key, string entry) => data.AlsoTrueOf(key, entry).Split(',').Contains(w.ToString(CultureInfo.InvariantCulture));
        bool Has(string list, string delim, string key, string entry) =>
            list.Split(delim).Contains(entry, StringComparer.OrdinalIgnoreCase) || Also(key, entry);

        switch (type)
        {
            case 2:
                // Cuts out what stands between the two fixed phrases: "member of the Whig party?"
                // gives "Whig".
                var party = question.Split("member of the ")[1].Replace(" party?", "");
                return Has(data.PartyFromID(w), ",", "party", party);
            case 3:
                var preceded = question.Contains(" preceded ");
                var other = question.Split(preceded ? " preceded " : " succeeded ")[1].TrimEnd('?');
                // Turns the name back into an ID, taking the lowest one that bears it. First
                // throws if the wording no longer yields a known name.
                var s = Enumerable.Range(1, 46).First(id => data.NameFromID(id) == other);
                // A handover is recognised by equal date texts: whoever preceded the named
                // president has a term ending on a day one of the named president's terms begins,
                // and the reverse for a successor.
                var joints = data.TermTexts(s, false).Select(t => preceded ? t.Begin : t.End).Where(d => d.Length > 0).ToList();
                return data.TermTexts(w, false).Any(t => joints.Contains(preceded ? t.End : t.Begin));
            case 4:
                var text = question["Who was president during ".Length..].TrimEnd('?');
                // The event lists are compared without a leading "the" and with a capital, so "the
                // moon landing" is looked up as "Moon landing". The also-true table is asked with
                // the text as the question has it.
                var shown = Slingshot.Game.Framework.global.CapitalizeFirstLetter(text.StartsWith("the ") ? text[4..] : text);
                // 22 holds the first term only; its second term's events are those of 24.
                var during = data.EventsDuringPresident(w) + (w == 22 ? "|" + data.EventsDuringPresident(24) : "");
                return during.Split('|').Contains(shown) || Also("event", text);
            case 5:
                return Has(data.NicknameFromID(w), "~", "nickname", question.Split('"')[1]);
            case 6:
                // Splitting into two parts at most keeps quotation marks inside the quote itself.
                // The last character, the closing mark, is then cut off.
                return Has(data.QuoteFromID(w), "~", "quote", question.Split('"', 2)[1][..^1]);
            case 7:
                return Has(data.FactFromID(w), "~", "facts", question["Which president ".Length..].TrimEnd('?'));
            default:
                return question == "Which of these presidents is " + data.NameFromID(w) + "?";
        }
    }

    [Fact]
    public void BeforeAndAfterQuestionsNameTheRightTermOfTheTwoTermPresidents()
    {
        using var host = new DataHost(seed: 5);
        var data = host.Presidents;
        var seen = new HashSet<string>();
        for (var i = 0; i < 3000; i++)
        {
            var r = Parse(host.Questions.CreateQuestion(3));
            var key = r.Question.Replace("Which president ", "").TrimEnd('?');
            seen.Add(key);
            // The answer has to be the ID of the term that touches the named president: 24 lies
            // between Harrison and McKinley, while 22 follows Arthur.
            if (key == "succeeded Benjamin Harrison" || key == "preceded William McKinley") Assert.Equal(24, r.Answer);
            if (key == "succeeded Chester A. Arthur") Assert.Equal(22, r.Answer);
            // 46 also held office directly before a later term of this president, so offering him
            // would put a second true answer among the choices.
            if (key == "preceded Donald J. Trump") Assert.DoesNotContain(46, r.Choices);
            Assert.NotEqual("preceded George Washington", key);
            Assert.NotEqual("succeeded " + data.NameFromID(46), key);
        }
        // The checks in the loop apply only when their question comes up. These lines prove that
        // it did, so the test cannot pass without having tried them.
        Assert.Contains("succeeded Benjamin Harrison", seen);
        Assert.Contains("preceded William McKinley", seen);
        Assert.Contains("succeeded Chester A. Arthur", seen);
        Assert.Contains("succeeded George Washington", seen);
        Assert.Contains("preceded Joseph R. Biden Jr.", seen);
    }

    [Fact]
    public void TypeTwoNamesARealPartyForAPresidentWithoutOneForPartOfTheTerm()
    {
        using var host = new DataHost(seed: 2);
        for (var i = 0; i < 2000; i++)
        {
            var r = Parse(host.Questions.CreateQuestion(2));
            Assert.DoesNotContain("No party", r.Question);
            if (r.Answer == 10) Assert.Contains("Whig party", r.Question);
        }
    }

    /// <summary>
    /// Only a leading verb whose form differs in the first person changes: "is" becomes "am" and
    /// "appears" loses its s, while "was" stays.
    /// </summary>
    [Theory]
    [InlineData("is carved into Mount Rushmore", "am carved into Mount Rushmore")]
    [InlineData("appears on the dime", "appear on the dime")]
    [InlineData("was the first to visit China", "was the first to visit China")]
    public void FactsReadInTheFirstPerson(string fact, string expected) => Assert.Equal(expected, Questions.FirstPerson(fact));

    [Fact]
    public void AnEventOfOneDayShowsOneDate()
    {
        Assert.Equal("12/7/1941", Questions.EventDetail("12/7/1941", "12/7/1941"));
        Assert.Equal("4/12/1861 - 4/9/1865", Questions.EventDetail("4/12/1861", "4/9/1865"));
    }

    [Fact]
    public void RecentPresidentsStayOutUntilThirtyNineHaveBeenAsked()
    {
        using var host = new DataHost(seed: 9);
        var q = host.Questions;
        var asked = new List<int>();
        for (var i = 0; i < 38; i++)
        {
            var r = Parse(q.CreateQuestion(1));
            Assert.DoesNotContain(r.Answer, asked);
            asked.Add(r.Answer);
        }
        // After 38 questions the list holds 38 IDs. The 39th question fills it up and empties it
        // in the same call, so everyone may be drawn again.
        Assert.Equal(38, q.PresidentsAlreadyPicked.Split(',').Length);
        q.CreateQuestion(1);
        Assert.Equal("", q.PresidentsAlreadyPicked);
        q.PresidentPicked(5);
        q.ResetQuestions();
        Assert.Equal("", q.PresidentsAlreadyPicked);
    }

    [Fact]
    public void TheShuffleFavoursTheFirstPositionAsFourSwapsDo()
    {
        using var host = new DataHost(seed: 4);
        var first = new int[4];
        const int n = 64000;
        for (var i = 0; i < n; i++) first[Array.IndexOf(host.Questions.RandomizeChoices("a,b,c,d").Split(','), "a")]++;
        // Four swaps of two independently drawn positions give these odds. Each swap halves the
        // lead of the starting place over an even 1/4, so 3/4 shrinks to 3/64: 16/64 + 3/64 =
        // 19/64, and the other three places share the rest at 15/64 each.
        Assert.InRange(first[0] / (double)n, 19 / 64.0 - 0.01, 19 / 64.0 + 0.01);
        for (var p = 1; p < 4; p++) Assert.InRange(first[p] / (double)n, 15 / 64.0 - 0.01, 15 / 64.0 + 0.01);
    }

    [Fact]
    public void ATypeOutsideTheSevenGivesAnEmptyQuestionAroundTheCandidate()
    {
        using var host = new DataHost();
        // Writing the list directly gets around SetQuestionTypes and forces a type without a
        // template. The record must still have its seven fields and four different choices.
        host.Questions.QuestionTypeList = "9";
        var r = Parse(host.Questions.CreateQuestion());
        Assert.Equal(("", "", "", "YES"), (r.Question, r.Sentence, r.Detail, r.Captions));
        Assert.Equal(4, r.Choices.Distinct().Count());
    }
}
