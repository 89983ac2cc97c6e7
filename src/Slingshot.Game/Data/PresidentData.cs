using System.Globalization;
using Slingshot.Engine.Platform;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Data;

/// <summary>
/// The game's read-only fact table: the president rows and the event rows, parsed once in Set into
/// two maps keyed "key-ID" (name-16, startdate-0), and the lists the question generator derives from
/// them. The derived lists are cached in the persistent store under keys that end in the table's
/// version, reached through "GetKey" and "SetKey" to the parent (Main routes them to the profiles).
/// ID 24 is the second term of the president of row 22 and reads that row.
/// </summary>
public class PresidentData : BixObject, IPresidentData
{
    /// <summary>Every key word of a president row after the ID, in row order.</summary>
    public static readonly string[] kPresidentKeys =
        ["name", "number", "begindate", "enddate", "party", "vicepresident", "mouthx", "mouthy", "nickname", "quote", "facts"];

    /// <summary>Highest ID the sorted list looks at; above it live the alien avatars.</summary>
    private const int kLastListedID = 60;

    /// <summary>"v" major "." minor: the suffix of every cache key, so a new table recomputes them.</summary>
    public string kVersion = "";
    public Dictionary<string, string> dData = new();
    public Dictionary<string, string> dEventData = new();
    /// <summary>Presidents an entry is also true of; key: field key word, "-", the entry in lower case.</summary>
    public Dictionary<string, string> dAlsoTrue = new();
    /// <summary>Last event ID assigned; -1 before the first event.</summary>
    public int iEventID = -1;
    public int kNumPresidents = 45;
    public int kHighestPresidentID = 46;
    public int kHighestEventID = -1;

    /// <summary>Gives "now" to terms still running (an empty end date).</summary>
    private IClock? oClock;

    public void Set(BixObject pParent, int pVersionMajor, int pVersionMinor, IClock pClock)
    {
        Parent = pParent;
        oClock = pClock;
        kVersion = "v" + pVersionMajor.ToString(CultureInfo.InvariantCulture) + "." + pVersionMinor.ToString(CultureInfo.InvariantCulture);
        dData = new Dictionary<string, string>();
        dEventData = new Dictionary<string, string>();
        foreach (var row in PresidentTable.Rows) AddPresident(row);
        iEventID = -1;
        kHighestEventID = -1;
        foreach (var row in EventTable.Rows) AddEvent(row);
        dAlsoTrue = new Dictionary<string, string>();
        foreach (var row in AlsoTrueTable.Rows) AddAlsoTrue(row);
    }

    /// <summary>Parses one president row; a duplicate ID is a defect of the table and throws.</summary>
    public void AddPresident(string pPresidentData)
    {
        var fields = pPresidentData.Replace("\t", "").Split('|');
        var id = fields[0].Trim();
        for (var i = 0; i < kPresidentKeys.Length; i++) dData.Add(kPresidentKeys[i] + "-" + id, fields[i + 1]);
    }

    public void AddEvent(string pEventData)
    {
        var fields = pEventData.Replace("\t", "").Split('|');
        iEventID++;
        var id = iEventID.ToString(CultureInfo.InvariantCulture);
        dEventData.Add("startdate-" + id, fields[0]);
        dEventData.Add("enddate-" + id, fields[1]);
        dEventData.Add("event-" + id, fields[2]);
        kHighestEventID = iEventID;
    }

    /// <summary>Parses one row of entries that are also true of other presidents; an entry listed twice throws.</summary>
    public void AddAlsoTrue(string pAlsoTrueData)
    {
        var fields = pAlsoTrueData.Replace("\t", "").Split('|');
        dAlsoTrue.Add(AlsoTrueKey(fields[0], fields[1]), fields[2]);
    }

    /// <summary>
    /// Comma list of the presidents other than the entry's own of whom it is also true, "" for none.
    /// pKey is the entry's field ("party", "nickname", "quote", "facts" or "event"); case is ignored.
    /// </summary>
    public string AlsoTrueOf(string pKey, string pEntry) =>
        dAlsoTrue.TryGetValue(AlsoTrueKey(pKey, pEntry), out var ids) ? ids : "";

    public string GetData(int pPresident, string pKey)
    {
        var id = pPresident == 24 ? 22 : pPresident;
        return dData.TryGetValue(pKey + "-" + id.ToString(CultureInfo.InvariantCulture), out var value) ? value : "";
    }

    public string GetEventData(int pEvent, string pKey) =>
        dEventData.TryGetValue(pKey + "-" + pEvent.ToString(CultureInfo.InvariantCulture), out var value) ? value : "";

    public string NameFromID(int pPresident) => GetData(pPresident, "name");
    public string NicknameFromID(int pPresident) => GetData(pPresident, "nickname");
    public string QuoteFromID(int pPresident) => GetData(pPresident, "quote");
    public string FactFromID(int pPresident) => GetData(pPresident, "facts");
    public string PartyFromID(int pPresident) => GetData(pPresident, "party");

    public int HighestPresidentID() => kHighestPresidentID;

    void IPresidentData.Set(BixObject pParent, int pVersionMajor, int pVersionMinor) =>
        Set(pParent, pVersionMajor, pVersionMinor, GameContext.Current.Clock);

    int IPresidentData.NumPresidents => kNumPresidents;

    int IPresidentData.HighestPresidentID => kHighestPresidentID;

    /// <summary>Every ID from 1 to 60 that has a name (24 included, 80 and 81 not), in order of name.</summary>
    public string PresidentIDsSorted()
    {
        var cacheKey = "PresidentIDsSorted-" + kVersion;
        var cached = GetKey(cacheKey);
        if (cached.Length > 0) return cached;

        var entries = new List<string>();
        for (var id = 1; id <= kLastListedID; id++)
        {
            var name = NameFromID(id);
            if (name.Length > 0) entries.Add(name + "~" + id.ToString(CultureInfo.InvariantCulture));
        }
        // Culture-aware, but the same on every machine, so the cached order never depends on the locale.
#pragma warning disable CA1309 // the order is culture-aware on purpose, and invariant, so the same everywhere
        entries.Sort((a, b) => string.Compare(a, b, CultureInfo.InvariantCulture, CompareOptions.None));
#pragma warning restore CA1309
        var list = string.Join(",", entries.Select(e => e[(e.LastIndexOf('~') + 1)..]));
        SetKey(cacheKey, list);
        return list;
    }

    public int RandomPresident() => RandomPresident("");

    /// <summary>
    /// Walks the name-ordered list forward from a random start, wrapping, to the first ID not excluded.
    /// With everything excluded it still answers the start (22 for a drawn 24).
    /// </summary>
    public int RandomPresident(string pExclude)
    {
        var ids = PresidentIDsSorted().Split(',');
        var start = (int)SuperGlobal.RandomNumber(0, ids.Length - 1, true);
        for (var step = 0; step < ids.Length; step++)
        {
            var id = ids[(start + step) % ids.Length];
            if (!SuperGlobal.ItemInList(pExclude, id, ",")) return ParseID(id);
        }
        var fallback = ParseID(ids[start]);
        return fallback == 24 ? 22 : fallback;
    }

    /// <summary>Presidents that held office as members of some party ("No party" alone does not count).</summary>
    public string PresidentsWithParties() => CachedIDList("PresidentsWithParties-" + kVersion, id =>
    {
        var party = PartyFromID(id);
        return party.Length > 0 && !party.Equals("no party", StringComparison.OrdinalIgnoreCase);
    });

    public string PresidentsWithParty(string pParty) =>
        CachedIDList("PresidentsWithParty-" + pParty + "-" + kVersion, id => HasElement(PartyFromID(id), ",", pParty));

    public string PresidentsWithFact(string pFact) =>
        CachedIDList("PresidentsWithFact-" + pFact + "-" + kVersion, id => HasElement(FactFromID(id), "~", pFact));

    public int RandomEventID() => (int)SuperGlobal.RandomNumber(0, kHighestEventID, true);

    /// <summary>
    /// The president whose term strictly contains the event, or -1. Both 22 and 24 contain an event of
    /// either of that president's terms; 24 comes later in name order and wins, so callers map 24 to 22.
    /// </summary>
    public int PresidentDuringEvent(int pEventID)
    {
        if (!TryEventDates(pEventID, out var eventStart, out var eventEnd)) return -1;
        var found = -1;
        foreach (var idText in PresidentIDsSorted().Split(','))
        {
            var id = ParseID(idText);
            foreach (var (start, end) in Terms(id, false))
            {
                if (start < eventStart && end > eventEnd) found = id;
            }
        }
        return found;
    }

    /// <summary>
    /// Display texts of the events inside the president's term (inclusive of its first and last day),
    /// without their leading "the ", capitalised, joined by "|". 22 and 24 each take their own term; a
    /// president with several terms under one ID takes all of them. Given pTerm (0 the first), only that
    /// term of the row counts, for 22 and 24 as for any other.
    /// </summary>
    public string EventsDuringPresident(int pPresidentID, int pTerm = -1)
    {
        var terms = Terms(pPresidentID, pTerm < 0);
        if (pTerm >= 0) terms = pTerm < terms.Count ? [terms[pTerm]] : [];
        var result = "";
        for (var e = 0; e <= kHighestEventID; e++)
        {
            if (!TryEventDates(e, out var eventStart, out var eventEnd)) continue;
            if (!terms.Any(t => eventStart >= t.Start && eventEnd <= t.End)) continue;
            var text = GetEventData(e, "event");
            if (text.StartsWith("the ", StringComparison.Ordinal)) text = text[4..];
            result = SuperGlobal.AddToList(result, global.CapitalizeFirstLetter(text), "|", false);
        }
        return result;
    }

    /// <summary>
    /// The begin and end date texts of each term of a president, in order ("" for an end still to come).
    /// With pSplitTwoTermID, 22 gives only its first term and 24 only its second.
    /// </summary>
    public List<(string Begin, string End)> TermTexts(int pPresidentID, bool pSplitTwoTermID)
    {
        var begins = GetData(pPresidentID, "begindate").Split('@');
        var ends = GetData(pPresidentID, "enddate").Split('@');
        var terms = new List<(string, string)>();
        for (var i = 0; i < begins.Length; i++) terms.Add((begins[i], i < ends.Length ? ends[i] : ""));
        if (!pSplitTwoTermID || terms.Count < 2) return terms;
        return pPresidentID switch
        {
            22 => [terms[0]],
            24 => [terms[1]],
            _ => terms,
        };
    }

    public string GetKey(string pKey) => Command(Commands.GetKey, pKey);

    public void SetKey(string pKey, string pValue) => Command(Commands.SetKey, pKey, pValue);

    protected override void OnDestroyed()
    {
        dData.Clear();
        dEventData.Clear();
        dAlsoTrue.Clear();
        base.OnDestroyed();
    }

    private List<(DateTime Start, DateTime End)> Terms(int pPresidentID, bool pSplitTwoTermID)
    {
        var terms = new List<(DateTime, DateTime)>();
        foreach (var (begin, end) in TermTexts(pPresidentID, pSplitTwoTermID))
        {
            if (!DateText.TryParseMonthDayYear(begin, out var start)) continue;
            var stop = Now();
            if (end.Trim().Length > 0 && !DateText.TryParseMonthDayYear(end, out stop)) continue;
            terms.Add((start, stop));
        }
        return terms;
    }

    private bool TryEventDates(int pEventID, out DateTime pStart, out DateTime pEnd)
    {
        pEnd = default;
        return DateText.TryParseMonthDayYear(global.FixDate(GetEventData(pEventID, "startdate").Trim()), out pStart)
               && DateText.TryParseMonthDayYear(global.FixDate(GetEventData(pEventID, "enddate").Trim()), out pEnd);
    }

    private DateTime Now() => oClock?.Now ?? DateTime.MaxValue;

    private string CachedIDList(string pCacheKey, Func<int, bool> pMatches)
    {
        var cached = GetKey(pCacheKey);
        if (cached.Length > 0) return cached;
        var list = "";
        for (var id = 1; id <= kHighestPresidentID; id++)
        {
            if (pMatches(id)) list = SuperGlobal.AddToList(list, id.ToString(CultureInfo.InvariantCulture), ",", true);
        }
        SetKey(pCacheKey, list);
        return list;
    }

    private static bool HasElement(string pList, string pDelim, string pWanted) =>
        pList.Length > 0 && pList.Split(pDelim).Any(e => e.Equals(pWanted, StringComparison.OrdinalIgnoreCase));

    private static string AlsoTrueKey(string pKey, string pEntry) => pKey + "-" + pEntry.ToLowerInvariant();

    private static int ParseID(string pText) =>
        int.TryParse(pText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
}
