using System.Globalization;
using Slingshot.Game.Framework;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Data;

/// <summary>
/// Makes the alien game's multiple-choice questions (<see cref="QuestionRecord"/>; names are hidden
/// under the portraits of type 1 only).
/// Wrong choices are never 24 (it would show the president of 22 twice) and never someone who would
/// also be right: a president sharing the party, fact or term, or one the entry is also true of
/// (<see cref="AlsoTrueTable"/>). Recently asked presidents are kept out of the candidate draw until
/// 39 have been asked.
/// </summary>
public class Questions : BixObject, IQuestions
{
    private const string DQ = "\"";

    /// <summary>How often each category's type enters the weighted list, by category position 1 to 7.</summary>
    private static readonly int[] kTypeWeights = [3, 2, 2, 2, 1, 1, 1];

    public PresidentData? mcPresidentData;
    /// <summary>Comma list, without duplicates, of the answers of the recent questions.</summary>
    public string PresidentsAlreadyPicked = "";
    /// <summary>Comma list of type numbers, each repeated by its weight.</summary>
    public string QuestionTypeList = "";
    public int kNumPresidents;

    private PresidentData Data => mcPresidentData ?? throw new InvalidOperationException("Questions.Set was not called.");

    public void Set(BixObject pParent, PresidentData pPresidentData, int pNumPresidents)
    {
        Parent = pParent;
        mcPresidentData = pPresidentData;
        kNumPresidents = pNumPresidents;
    }

    public override void OnCreated() => PresidentsAlreadyPicked = "";

    /// <summary>
    /// Builds the weighted list from the first seven characters of a choices text ("X" = on). With no
    /// category on (a damaged stored value) every category counts as on, so a question always comes.
    /// </summary>
    public void SetQuestionTypes(string pQuestionTypes)
    {
        QuestionTypeList = WeightedTypes(pQuestionTypes);
        if (QuestionTypeList.Length > 0) return;
        Log("Questions SetQuestionTypes - no category on in \"" + pQuestionTypes + "\", using all of them");
        QuestionTypeList = WeightedTypes(PlayerData.kAllQuestionChoices);
    }

    public string CreateQuestion() => CreateQuestion(0);

    /// <summary>One question record as text; types 1 to 3 are honoured, anything else draws from the weighted list.</summary>
    public string CreateQuestion(int pQtype) => CreateRecord(pQtype).Format();

    public QuestionRecord CreateRecord(int pQtype)
    {
        var type = pQtype is >= 1 and <= 3 ? pQtype : ParseNumber(SuperGlobal.GetRandomFromList(QuestionTypeList, ","));
        var candidate = Data.RandomPresident(PresidentsAlreadyPicked.Length > 0 ? "24," + PresidentsAlreadyPicked : "24");

        var (q, key) = type switch
        {
            1 => (IdentifyDraft(candidate), new QuestionKey(1, candidate, 0)),
            2 => PartyQuestion(),
            3 => BeforeAfterQuestion(),
            4 => EventQuestion(),
            5 => ItemQuestion(5, candidate, Data.NicknameFromID(candidate), NicknameDraft),
            6 => ItemQuestion(6, candidate, Data.QuoteFromID(candidate), QuoteDraft),
            7 => ItemQuestion(7, candidate, Data.FactFromID(candidate), FactDraft),
            _ => (new Draft(candidate, "", "", "", Text(candidate)), (QuestionKey?)null),
        };
        LastQuestionKey = key;
        return Complete(q, type);
    }

    /// <summary>What the last question asked (its type, subject and item), or null before the first.</summary>
    public QuestionKey? LastQuestionKey { get; private set; }

    /// <summary>The question a key names, asked again with fresh wrong choices in a fresh order; null when it names nothing (any more).</summary>
    public string? CreateQuestion(QuestionKey pKey)
    {
        if (DraftOf(pKey) is not { } draft) return null;
        LastQuestionKey = pKey;
        return Complete(draft, pKey.Type).Format();
    }

    public (string Question, string Answer)? QuestionTexts(QuestionKey pKey) =>
        DraftOf(pKey) is { } draft ? (draft.Question, Data.NameFromID(draft.Right)) : null;

    /// <summary>The draft of a key, drawing nothing at random; null when its subject or item is not in the tables.</summary>
    private Draft? DraftOf(QuestionKey pKey)
    {
        var (type, subject, item) = (pKey.Type, pKey.Subject, pKey.Item);
        var president = subject != 24 && Data.NameFromID(subject).Length > 0;
        return type switch
        {
            1 when president => IdentifyDraft(subject),
            2 when president && Item(Parties(subject), ",", item) is { } party => PartyDraft(subject, party),
            3 when president && subject != 22 && item <= 1 && (item == 0 ? subject != 1 : subject != Data.HighestPresidentID()) =>
                BeforeAfterDraft(subject, item == 0),
            4 when subject <= Data.kHighestEventID && Data.GetEventData(subject, "event").Length > 0 => EventDraft(subject),
            5 when president && Item(Data.NicknameFromID(subject), "~", item) is { } nickname => NicknameDraft(subject, nickname),
            6 when president && Item(Data.QuoteFromID(subject), "~", item) is { } quote => QuoteDraft(subject, quote),
            7 when president && Item(Data.FactFromID(subject), "~", item) is { } fact => FactDraft(subject, fact),
            _ => null,
        };
    }

    private static string? Item(string pList, string pDelim, int pIndex)
    {
        var items = pList.Split(pDelim);
        return pList.Length > 0 && pIndex < items.Length && items[pIndex].Length > 0 ? items[pIndex] : null;
    }

    /// <summary>A question of one of the president's nicknames, quotes or facts, drawn at random, with the item's place in the list.</summary>
    private (Draft, QuestionKey?) ItemQuestion(int pType, int pRight, string pList, Func<int, string, Draft> pDraft)
    {
        var chosen = SuperGlobal.GetRandomFromList(pList, "~");
        return (pDraft(pRight, chosen), new QuestionKey(pType, pRight, Math.Max(0, Array.IndexOf(pList.Split('~'), chosen))));
    }

    /// <summary>Three wrong choices the draft allows, the right one among them in a random order.</summary>
    private QuestionRecord Complete(Draft q, int pType)
    {
        var choices = Text(q.Right);
        var exclude = q.Exclude + ",24";
        for (var i = 0; i < 3; i++)
        {
            var wrong = Text(Data.RandomPresident(exclude));
            choices += "," + wrong;
            exclude += "," + wrong;
        }

        PresidentPicked(q.Right);
        var shuffled = RandomizeChoices(choices).Split(',').Select(c => (int)NumberText.ToShort(c)).ToArray();
        return new QuestionRecord(q.Question, shuffled, q.Right, pType != 1, q.Answer, pType, q.Detail);
    }

    /// <summary>
    /// Four random swaps of two positions drawn independently (a position may meet itself), so the
    /// choice that enters first stays first a little more often (19/64) than it lands elsewhere (15/64).
    /// </summary>
    public string RandomizeChoices(string pQChoices)
    {
        var items = pQChoices.Split(',').Take(4).ToArray();
        for (var i = 0; i < 4; i++)
        {
            var a = (int)SuperGlobal.RandomNumber(0, 3, true);
            var b = (int)SuperGlobal.RandomNumber(0, 3, true);
            if (a < items.Length && b < items.Length) (items[a], items[b]) = (items[b], items[a]);
        }
        return string.Join(",", items);
    }

    public void PresidentPicked(int pPresidentID)
    {
        PresidentsAlreadyPicked = SuperGlobal.AddToList(PresidentsAlreadyPicked, Text(pPresidentID), ",", false);
        if (SuperGlobal.ListSize(PresidentsAlreadyPicked, ",") >= kNumPresidents - 6) PresidentsAlreadyPicked = "";
    }

    public void ResetQuestions() => PresidentsAlreadyPicked = "";

    void IQuestions.Set(BixObject pParent, IPresidentData pPresidentData, int pNumPresidents) =>
        Set(pParent, (PresidentData)pPresidentData, pNumPresidents);

    // ---- The seven types, each built from what was drawn for it. Exclude lists who may not be a wrong choice. ----

    internal Draft IdentifyDraft(int pRight) => Draft.Of(pRight, IdentifyTexts(Data.NameFromID(pRight)), "", Text(pRight));

    private (Draft, QuestionKey?) PartyQuestion()
    {
        var right = ParseNumber(SuperGlobal.GetRandomFromList(Data.PresidentsWithParties(), ","));
        if (right == 24) right = 22;
        var parties = Parties(right);
        var party = SuperGlobal.GetRandomFromList(parties, ",");
        return (PartyDraft(right, party), new QuestionKey(2, right, Math.Max(0, Array.IndexOf(parties.Split(','), party))));
    }

    /// <summary>The parties a president held office in, leaving out "No party".</summary>
    private string Parties(int pPresident) => Data.PartyFromID(pPresident).Replace(",No party", "").Replace("No party,", "");

    internal Draft PartyDraft(int pRight, string pParty) =>
        Draft.Of(pRight, PartyTexts(Data.NameFromID(pRight), pParty), "", WithAlsoTrue(Data.PresidentsWithParty(pParty), "party", pParty));

    private (Draft, QuestionKey?) BeforeAfterQuestion()
    {
        int s;
        do s = Data.RandomPresident(""); while (s is 22 or 24);
        var coin = (int)SuperGlobal.RandomNumber(1, 2, true);
        var preceded = s != 1 && (coin == 1 || s == Data.HighestPresidentID());
        return (BeforeAfterDraft(s, preceded), new QuestionKey(3, s, preceded ? 0 : 1));
    }

    private (Draft, QuestionKey?) EventQuestion()
    {
        var eventID = Data.RandomEventID();
        return (EventDraft(eventID), new QuestionKey(4, eventID, 0));
    }

    internal Draft BeforeAfterDraft(int pS, bool pPreceded)
    {
        var right = pPreceded ? pS - 1 : pS + 1;
        var exclude = Text(right) + "," + Text(pS) + ",22";
        foreach (var other in OtherNeighbours(pS, pPreceded)) exclude += "," + Text(other);
        return Draft.Of(right, BeforeAfterTexts(Data.NameFromID(right), Data.NameFromID(pS), pPreceded), "", exclude);
    }

    internal Draft EventDraft(int pEventID)
    {
        var right = Data.PresidentDuringEvent(pEventID);
        if (right == 24) right = 22;
        var text = Data.GetEventData(pEventID, "event");
        return Draft.Of(right, EventTexts(Data.NameFromID(right), text),
            EventDetail(Data.GetEventData(pEventID, "startdate"), Data.GetEventData(pEventID, "enddate")), WithAlsoTrue(Text(right), "event", text));
    }

    internal Draft NicknameDraft(int pRight, string pNickname) =>
        Draft.Of(pRight, NicknameTexts(Data.NameFromID(pRight), pNickname), "", WithAlsoTrue(Text(pRight), "nickname", pNickname));

    internal Draft QuoteDraft(int pRight, string pQuote) =>
        Draft.Of(pRight, QuoteTexts(Data.NameFromID(pRight), pQuote), "", WithAlsoTrue(Text(pRight), "quote", pQuote));

    internal Draft FactDraft(int pRight, string pFact) =>
        Draft.Of(pRight, FactTexts(Data.NameFromID(pRight), pFact), "", WithAlsoTrue(Data.PresidentsWithFact(pFact), "facts", pFact));

    /// <summary>An exclusion list extended by the presidents the entry is also true of.</summary>
    private string WithAlsoTrue(string pExclude, string pKey, string pEntry)
    {
        var also = Data.AlsoTrueOf(pKey, pEntry);
        return also.Length == 0 ? pExclude : pExclude + "," + also;
    }

    // ---- The sentence templates: the question and the right president's answer sentence ----

    internal static (string Question, string Answer) IdentifyTexts(string pName) =>
        ("Which of these presidents is " + pName + "?", "I am " + pName);

    internal static (string Question, string Answer) PartyTexts(string pName, string pParty) =>
        ("Which president held office as a member of the " + pParty + " party?",
            "I am " + pName + ", and I held office as a member of the " + pParty + " party.");

    internal static (string Question, string Answer) BeforeAfterTexts(string pName, string pOtherName, bool pPreceded)
    {
        var verb = pPreceded ? "preceded" : "succeeded";
        return ("Which president " + verb + " " + pOtherName + "?", Sentence("I am " + pName + ", and I " + verb + " " + pOtherName));
    }

    internal static (string Question, string Answer) EventTexts(string pName, string pEvent) =>
        ("Who was president during " + pEvent + "?", Sentence("I am " + pName + ", and I was president during " + pEvent));

    /// <summary>The event's start date, and " - " and its end date when that is written differently.</summary>
    internal static string EventDetail(string pStart, string pEnd) => pEnd == pStart ? pStart : pStart + " - " + pEnd;

    internal static (string Question, string Answer) NicknameTexts(string pName, string pNickname) =>
        ("Which president has the nickname " + DQ + pNickname + DQ + "?",
            "I am " + pName + ", and my nickname is " + DQ + pNickname + DQ + ".");

    internal static (string Question, string Answer) QuoteTexts(string pName, string pQuote) =>
        ("Who said this? " + DQ + pQuote + DQ, "I am " + pName + ", and I said, " + DQ + pQuote + DQ);

    internal static (string Question, string Answer) FactTexts(string pName, string pFact) =>
        ("Which president " + pFact + "?", Sentence("I am " + pName + ", and I " + FirstPerson(pFact)));

    /// <summary>Ends a sentence with a full stop, unless it already ends with one ("... Biden Jr.").</summary>
    private static string Sentence(string pText) => pText.EndsWith('.') ? pText : pText + ".";

    /// <summary>The fact as the president says it: "appears" becomes "appear", a leading "is" becomes "am".</summary>
    public static string FirstPerson(string pFact)
    {
        var fact = pFact.Replace("appears", "appear");
        return fact.StartsWith("is ", StringComparison.Ordinal) ? "am " + fact[3..] : fact;
    }

    /// <summary>
    /// Presidents other than the one-before or one-after ID who also directly preceded (or succeeded)
    /// president pS in office, found by dates: a president with two terms apart from each other has two
    /// predecessors, and both are right answers, so neither may be offered as a wrong one.
    /// </summary>
    private IEnumerable<int> OtherNeighbours(int pS, bool pPreceded)
    {
        var joints = Data.TermTexts(pS, false).Select(t => pPreceded ? t.Begin : t.End).Where(d => d.Length > 0).ToList();
        for (var id = 1; id <= Data.HighestPresidentID(); id++)
        {
            if (id == pS) continue;
            var terms = Data.TermTexts(id, true);
            if (terms.Any(t => joints.Contains(pPreceded ? t.End : t.Begin))) yield return id;
        }
    }

    private static string WeightedTypes(string pQuestionTypes)
    {
        var list = "";
        for (var position = 1; position <= kTypeWeights.Length && position <= pQuestionTypes.Length; position++)
        {
            if (pQuestionTypes[position - 1] != 'X') continue;
            for (var n = 0; n < kTypeWeights[position - 1]; n++) list = SuperGlobal.AddToList(list, Text(position), ",", true);
        }
        return list;
    }

    private static int ParseNumber(string pText) =>
        int.TryParse(pText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>One question before its wrong choices: the right ID, the texts, and the comma list of IDs wrong choices must avoid.</summary>
    internal sealed record Draft(int Right, string Question, string Answer, string Detail, string Exclude)
    {
        public static Draft Of(int pRight, (string Question, string Answer) pTexts, string pDetail, string pExclude) =>
            new(pRight, pTexts.Question, pTexts.Answer, pDetail, pExclude);
    }
}
