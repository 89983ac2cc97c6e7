using System.Globalization;
using System.Text;

namespace Slingshot.Game.Framework;

/// <summary>
/// Shared functions without state. Lists travel through commands and the key/value store as one
/// string whose items are separated by a delimiter ("|" by default); items are numbered from 1 and
/// may be empty; "" is the empty list.
/// </summary>
public static class SuperGlobal
{
    public const string DefaultDelim = "|";

    public static int ListSize(string pList, string pDelim = DefaultDelim)
    {
        if (pList.Length == 0) return 0;
        if (pDelim.Length == 0) return 1;
        return pList.Split(pDelim).Length;
    }

    public static string GetFromList(string pList, int pItemNumber, string pDelim = DefaultDelim)
    {
        if (pList.Length == 0 || pItemNumber < 1) return "";
        var items = pDelim.Length == 0 ? [pList] : pList.Split(pDelim);
        return pItemNumber <= items.Length ? items[pItemNumber - 1] : "";
    }

    public static string AddToList(string pList, string pItem, string pDelim = DefaultDelim, bool pAllowDups = true)
    {
        if (!pAllowDups && ItemInList(pList, pItem, pDelim)) return pList;
        return pList.Length == 0 ? pItem : pList + pDelim + pItem;
    }

    public static bool ItemInList(string pList, string pItem, string pDelim = DefaultDelim) =>
        (pDelim + pList + pDelim).Contains(pDelim + pItem + pDelim, StringComparison.Ordinal);

    public static string RemoveFromList(string pList, string pItem, string pDelim = DefaultDelim) =>
        RemoveFromList(pList, pItem, pDelim, true);

    public static string RemoveFromList(string pList, string pItem, string pDelim, bool pAll)
    {
        var result = "";
        var removed = false;
        var count = ListSize(pList, pDelim);
        for (var i = 1; i <= count; i++)
        {
            var item = GetFromList(pList, i, pDelim);
            if (item == pItem && (pAll || !removed))
            {
                removed = true;
                continue;
            }
            result = AddToList(result, item, pDelim, true);
        }
        return result;
    }

    public static int IndexOf(string pString, string pSubString) => pString.IndexOf(pSubString, StringComparison.Ordinal);

    /// <summary>
    /// A real number from [pLow, pHigh], or an integer from pLow to pHigh inclusive, each value equally
    /// likely (rounded down, so negative ranges stay uniform too).
    /// </summary>
    public static float RandomNumber(float pLow, float pHigh, bool pInteger)
    {
        var random = GameContext.Current.Random;
        if (!pInteger) return random.Range(pLow, pHigh);
        var value = MathF.Floor(pLow + random.Value * (pHigh + 1 - pLow));
        return Math.Min(value, MathF.Floor(pHigh));
    }

    public static string GetRandomFromList(string pList, string pDelim = DefaultDelim)
    {
        if (pDelim.Length == 0) pDelim = DefaultDelim;
        var size = ListSize(pList, pDelim);
        if (size == 0) return "";
        return GetFromList(pList, (int)RandomNumber(1, size, true), pDelim);
    }

    public static string GetXMLTag(string pData, string pXMLTag)
    {
        var open = "<" + pXMLTag + ">";
        var start = pData.IndexOf(open, StringComparison.Ordinal);
        if (start < 0) return "";
        start += open.Length;
        var end = pData.IndexOf("</" + pXMLTag + ">", StringComparison.Ordinal);
        return end < start ? "" : pData[start..end];
    }

    /// <summary>Breaks one line at the last space within pWidth characters, or hard at pWidth when there is none.</summary>
    public static string SplitLineInTwo(string pText, int pWidth)
    {
        if (pWidth >= pText.Length) return pText;
        var cut = Math.Max(pWidth, 0);
        for (var k = cut - 1; k >= 0; k--)
        {
            if (pText[k] == ' ') return pText[..k].Trim() + "\n" + pText[(k + 1)..].Trim();
        }
        return pText[..cut].Trim() + "\n" + pText[cut..].Trim();
    }

    /// <summary>
    /// Word-wraps every line of a text to pWidth characters, breaking as <see cref="SplitLineInTwo"/>
    /// does, again and again. Works on slices of the text, so its time grows with the text's length
    /// only: no copy of the rest per line, no growing string.
    /// </summary>
    public static string SplitLine(string pText, int pWidth)
    {
        if (pText.Length == 0) return "";
        if (pWidth <= 0) return pText;
        var result = new StringBuilder(pText.Length + 16);
        // As adding to a "\n" list: empty pieces before the first one leave no empty line.
        void Add(ReadOnlySpan<char> pPiece)
        {
            if (result.Length > 0) result.Append('\n');
            result.Append(pPiece);
        }
        foreach (var line in pText.Split('\n'))
        {
            ReadOnlySpan<char> rest = line;
            while (rest.Length > pWidth)
            {
                var space = rest[..pWidth].LastIndexOf(' ');
                var cut = space >= 0 ? space : pWidth;
                Add(rest[..cut].Trim());
                rest = rest[(space >= 0 ? cut + 1 : cut)..].Trim();
            }
            if (rest.Length > 0 || line.Length <= pWidth) Add(rest);
        }
        return result.ToString();
    }

    public static float ComputeDistance(float pX1, float pY1, float pX2, float pY2)
    {
        var dx = pX2 - pX1;
        var dy = pY2 - pY1;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>Direction from point 1 to point 2 in degrees clockwise from straight up, in (-1, 359].</summary>
    public static float ComputeAngle(float pX1, float pY1, float pX2, float pY2)
    {
        var angle = Angles.ToDegrees((float)Math.Atan2(pX2 - pX1, pY2 - pY1));
        if (angle < 0) angle += 360f;
        if (angle > 359f) angle -= 360f;
        return angle;
    }

    public static string UserAction() => "Tap";

    /// <summary>
    /// Seconds for timing short gestures. Read from the engine's monotonic clock, so a gesture that
    /// spans midnight (or a clock change) still measures its true length.
    /// </summary>
    public static double timeIntervalSince1970() => GameContext.Current.MonotonicSeconds();

    /// <summary>The settings switch of the cross-promotion: "NO" is off, anything else on.</summary>
    public const string OtherAppsShowKey = "OtherAppsShow";

    /// <summary>
    /// The cross-promotion is on: the settings switch is not "NO" and a promotion server is configured
    /// (with none, the game shows no banner and makes no request).
    /// </summary>
    public static bool ShowOtherApps() =>
        GameContext.Current is { Platform.PromoHost: not null, Store: { } store } && store.GetString(OtherAppsShowKey) != Commands.No;
}
