/*
 * Renders every question template against the president and event tables and overwrites the
 * question bank document in the repository. The test has Build compose the whole text in memory
 * before anything is written, so a failed check inside Add leaves the previous document untouched.
 * Build walks the presidents by ID and then the events by index, takes the wording from the static
 * Questions helpers and passes each entry through Add, which checks it before appending it.
 * AlsoTrue, AlsoTrueNames and Neighbours turn ID lists and term dates into the names and IDs that
 * Build needs.
 */
using System.Globalization;
using System.Text;
using Slingshot.Game.Data;

namespace Slingshot.Game.Tests.Data;

/// <summary>
/// The developer check: every question template filled for every president and every event, written
/// to docs/question-bank.txt so that a person can read the whole bank once for English and truth.
/// </summary>
public class QuestionBankTests
{
    [Fact]
    public void WritesEveryFilledTemplateToTheQuestionBank()
    {
        using var host = new DataHost();
        var bank = Build(host.Presidents);

        var path = Path.Combine(RepoRoot(), "docs", "question-bank.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, bank);
    }

    internal static string Build(PresidentData data)
    {
        var text = new StringBuilder();
        text.AppendLine("Question bank: every template filled for every president and every event.");
        text.AppendLine("Q is the question, A the answer sentence of the right president. \"Also true of\" names the");
        text.AppendLine("presidents an entry is also true of, who are never offered as wrong choices for it.");
        for (var id = 1; id <= data.HighestPresidentID(); id++)
        {
            // ID 24 is the second term of the president listed as 22. Skipping it avoids a
            // repeated section; its events are added to the section of 22 below.
            if (id == 24) continue;
            var name = data.NameFromID(id);
            text.AppendLine();
            text.AppendLine("== " + id.ToString(CultureInfo.InvariantCulture) + " " + name + " (number " + data.GetData(id, "number")
                            + ", " + data.GetData(id, "begindate") + " - " + data.GetData(id, "enddate") + ", vice presidents: "
                            + data.GetData(id, "vicepresident") + ")");
            Add(text, "identify", Questions.IdentifyTexts(name));
            // The party text may list several parties separated by commas, and each real one gets
            // its own entry. A president with nothing but "No party" gets no party entry.
            foreach (var party in data.PartyFromID(id).Split(',').Where(p => p != "No party"))
            {
                Add(text, "party", Questions.PartyTexts(name, party), AlsoTrue(data, "party", party));
            }
            // A president with two terms apart has a predecessor and a successor for each term.
            foreach (var before in Neighbours(data, id, true)) Add(text, "before", Questions.BeforeAfterTexts(data.NameFromID(before), name, true));
            foreach (var after in Neighbours(data, id, false)) Add(text, "after", Questions.BeforeAfterTexts(data.NameFromID(after), name, false));
            foreach (var nickname in data.NicknameFromID(id).Split('~'))
            {
                Add(text, "nickname", Questions.NicknameTexts(name, nickname), AlsoTrue(data, "nickname", nickname));
            }
            foreach (var quote in data.QuoteFromID(id).Split('~')) Add(text, "quote", Questions.QuoteTexts(name, quote), AlsoTrue(data, "quote", quote));
            foreach (var fact in data.FactFromID(id).Split('~'))
            {
                // The IDs come as comma-separated text and int.Parse throws on an empty piece, so
                // the list must hold at least one ID. The names found here are then joined with
                // those of the also-true table.
                var others = data.PresidentsWithFact(fact).Split(',').Select(int.Parse).Where(o => o != id && o != 24).Select(data.NameFromID);
                Add(text, "fact", Questions.FactTexts(name, fact), string.Join(", ", others.Concat(AlsoTrueNames(data, "facts", fact))));
            }
            var events = data.EventsDuringPresident(id);
            if (id == 22) events += " / second term: " + data.EventsDuringPresident(24);
            text.AppendLine("  events: " + events);
        }
        text.AppendLine();
        text.AppendLine("== Events");
        // Event IDs start at 0 and the highest one is included, unlike president IDs, which start
        // at 1.
        for (var e = 0; e <= data.kHighestEventID; e++)
        {
            var right = data.PresidentDuringEvent(e);
            var detail = Questions.EventDetail(data.GetEventData(e, "startdate"), data.GetEventData(e, "enddate"));
            var eventText = data.GetEventData(e, "event");
            // An event of the second term belongs to ID 24, which is turned into 22 so that the
            // answer uses the same ID as the sections above.
            Add(text, "event " + e.ToString(CultureInfo.InvariantCulture) + " (" + detail + ")",
                Questions.EventTexts(data.NameFromID(right == 24 ? 22 : right), eventText), AlsoTrue(data, "event", eventText));
        }
        return text.ToString();
    }

    private static void Add(StringBuilder pText, string pKind, (string Question, string Answer) pTexts, string pAlsoTrueOf = "")
    {
        // Joining the two texts also catches a question that ends in a space before an answer that
        // starts with one.
        Assert.DoesNotContain("  ", pTexts.Question + pTexts.Answer);
        Assert.False(pTexts.Answer.EndsWith(".."), pTexts.Answer);
        pText.AppendLine("  [" + pKind + "] Q: " + pTexts.Question);
        // The padding is the kind plus its two brackets, so that A: stands under Q:. For "party"
        // that is 5 + 2 = 7 spaces.
        pText.AppendLine("  " + new string(' ', pKind.Length + 2) + " A: " + pTexts.Answer);
        if (pAlsoTrueOf.Length > 0) pText.AppendLine("  " + new string(' ', pKind.Length + 2) + " Also true of: " + pAlsoTrueOf);
    }

    private static string AlsoTrue(PresidentData pData, string pKey, string pEntry) => string.Join(", ", AlsoTrueNames(pData, pKey, pEntry));

    /// <summary>
    /// An empty result gives no names, because empty pieces are dropped before int.Parse could fail
    /// on them.
    /// </summary>
    private static IEnumerable<string> AlsoTrueNames(PresidentData pData, string pKey, string pEntry) =>
        pData.AlsoTrueOf(pKey, pEntry).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(id => pData.NameFromID(int.Parse(id, CultureInfo.InvariantCulture)));

    /// <summary>The presidents whose term ended the day one of pID's terms began (or began the day one ended).</summary>
    private static IEnumerable<int> Neighbours(PresidentData pData, int pID, bool pBefore)
    {
        // Empty dates are dropped, since two terms that both lack a date would otherwise match
        // each other as a handover.
        var joints = pData.TermTexts(pID, false).Select(t => pBefore ? t.Begin : t.End).Where(d => d.Length > 0).ToList();
        return Enumerable.Range(1, pData.HighestPresidentID())
            .Where(id => id != 24 && id != pID && pData.TermTexts(id, false).Any(t => joints.Contains(pBefore ? t.End : t.Begin)));
    }

    private static string RepoRoot()
    {
        // Climbs from the folder of the test binaries until one holds the solution file. Past the
        // drive's root the parent is null, which ends the loop and leads to the exception.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Slingshot.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("Slingshot.sln not found above the test folder.");
    }
}
