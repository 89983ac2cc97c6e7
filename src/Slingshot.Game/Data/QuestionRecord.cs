using System.Globalization;
using Slingshot.Game.Framework;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Data;

/// <summary>
/// One multiple-choice question. As text (what "CreateQuestion" answers) it is seven fields joined by
/// "|": question | four choice IDs joined by "," | right ID | "NO" to hide the names under the
/// portraits or "YES" | the right president's answer sentence | type | event dates (type 4) or "".
/// The text is read once, where it arrives, and the record is handed on from there.
/// </summary>
public sealed record QuestionRecord(string Question, IReadOnlyList<int> Choices, int Right, bool ShowNames, string Answer, int Type, string Detail)
{
    public const int kNumChoices = 4;

    public string Format() => string.Join(SuperGlobal.DefaultDelim,
        Question, string.Join(",", Choices.Select(Text)), Text(Right), ShowNames ? Commands.Yes : Commands.No, Answer, Text(Type), Detail);

    /// <summary>
    /// Reads a record's text. Missing fields are empty (a missing choice or number is 0); names are shown
    /// unless the fourth field is "NO", as the question box has always read it.
    /// </summary>
    public static QuestionRecord Parse(string pText)
    {
        var fields = pText.Split(SuperGlobal.DefaultDelim);
        string Field(int pIndex) => pIndex < fields.Length ? fields[pIndex] : "";
        var choiceText = Field(1).Split(',');
        var choices = new int[kNumChoices];
        for (var i = 0; i < kNumChoices; i++) choices[i] = i < choiceText.Length ? NumberText.ToShort(choiceText[i]) : 0;
        return new QuestionRecord(Field(0), choices, NumberText.ToShort(Field(2)), Field(3) != Commands.No, Field(4),
            NumberText.ToShort(Field(5)), Field(6));
    }

    /// <summary>Box 1 to 4 that holds the right president, or 0 when none does (or the record names none).</summary>
    public int RightBox()
    {
        if (Right <= 0) return 0;
        for (var i = 0; i < Choices.Count; i++)
        {
            if (Choices[i] == Right) return i + 1;
        }
        return 0;
    }

}
