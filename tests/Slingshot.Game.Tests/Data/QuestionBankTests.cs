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
        text.AppendLine("Q is the question, A the answer sentence of the right president.");
        for (var id = 1; id <= data.HighestPresidentID(); id++)
        {
            if (id == 24) continue;
            var name = data.NameFromID(id);
            text.AppendLine();
            text.AppendLine("== " + id.ToString(CultureInfo.InvariantCulture) + " " + name + " (number " + data.GetData(id, "number")
                            + ", " + data.GetData(id, "begindate") + " - " + data.GetData(id, "enddate") + ", vice presidents: "
                            + data.GetData(id, "vicepresident") + ")");
            Add(text, "identify", Questions.IdentifyTexts(name));
            foreach (var party in data.PartyFromID(id).Split(',').Where(p => p != "No party"))
            {
                Add(text, "party", Questions.PartyTexts(name, party));
            }
            if (id > 1) Add(text, "before", Questions.BeforeAfterTexts(data.NameFromID(id - 1), name, true));
            if (id < data.HighestPresidentID()) Add(text, "after", Questions.BeforeAfterTexts(data.NameFromID(id + 1), name, false));
            foreach (var nickname in data.NicknameFromID(id).Split('~')) Add(text, "nickname", Questions.NicknameTexts(name, nickname));
            foreach (var quote in data.QuoteFromID(id).Split('~')) Add(text, "quote", Questions.QuoteTexts(name, quote));
            foreach (var fact in data.FactFromID(id).Split('~')) Add(text, "fact", Questions.FactTexts(name, fact));
            var events = data.EventsDuringPresident(id);
            if (id == 22) events += " / second term: " + data.EventsDuringPresident(24);
            text.AppendLine("  events: " + events);
        }
        text.AppendLine();
        text.AppendLine("== Events");
        for (var e = 0; e <= data.kHighestEventID; e++)
        {
            var right = data.PresidentDuringEvent(e);
            var detail = Questions.EventDetail(data.GetEventData(e, "startdate"), data.GetEventData(e, "enddate"));
            Add(text, "event " + e.ToString(CultureInfo.InvariantCulture) + " (" + detail + ")",
                Questions.EventTexts(data.NameFromID(right == 24 ? 22 : right), data.GetEventData(e, "event")));
        }
        return text.ToString();
    }

    private static void Add(StringBuilder pText, string pKind, (string Question, string Answer) pTexts)
    {
        Assert.DoesNotContain("  ", pTexts.Question + pTexts.Answer);
        Assert.False(pTexts.Answer.EndsWith(".."), pTexts.Answer);
        pText.AppendLine("  [" + pKind + "] Q: " + pTexts.Question);
        pText.AppendLine("  " + new string(' ', pKind.Length + 2) + " A: " + pTexts.Answer);
    }

    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Slingshot.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("Slingshot.sln not found above the test folder.");
    }
}
