using System.Globalization;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Framework;

/// <summary>
/// What a question asks, without its text: its type (1 to 7), its subject (the president for most
/// types, the event for type 4, the president asked about for type 3) and which of the subject's items
/// it used (a nickname, quote or fact by position, the party by position, or 0 / 1 for preceded /
/// succeeded). Asking a key again gives the same question with wrong choices drawn afresh.
/// Written "type.subject.item".
/// </summary>
public readonly record struct QuestionKey(int Type, int Subject, int Item)
{
    public string Format() => string.Join('.', Text(Type), Text(Subject), Text(Item));

    /// <summary>A key from its text, or null when the text is not three whole numbers with a type from 1 to 7.</summary>
    public static QuestionKey? Parse(string pText)
    {
        var parts = pText.Split('.');
        if (parts.Length != 3) return null;
        if (!TryNumber(parts[0], out var type) || !TryNumber(parts[1], out var subject) || !TryNumber(parts[2], out var item)) return null;
        if (type is < 1 or > 7 || subject < 0 || item < 0) return null;
        return new QuestionKey(type, subject, item);
    }

    private static bool TryNumber(string pText, out int pValue) =>
        int.TryParse(pText, NumberStyles.None, CultureInfo.InvariantCulture, out pValue) && pValue <= 9999;

}
