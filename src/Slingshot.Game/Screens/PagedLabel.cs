using Slingshot.Game.Framework;


namespace Slingshot.Game.Screens;

/// <summary>
/// A wrapped text that shows at most three lines at a time: a longer one is cut into pages of three
/// lines (eight at most) that take turns, each shown 4 s, faded out in 1 s and the next faded in in 1 s.
/// A flashcard's sections each hold three lines, so their long texts page themselves this way. With an
/// item separator (the " * " between facts) a page holds whole items where they fit, so that no page
/// ends in the middle of a sentence.
/// </summary>
public sealed class PagedLabel(BixText pLabel, int pWrapChars, string? pSeparator = null)
{
    public const int kLinesPerPage = 3;
    private const int kMaxPages = 8;
    private const float kPageShown = 4f;
    private const float kPageFade = 1f;

    public BixText Label { get; } = pLabel;
    /// <summary>Characters a line holds; the owner narrows it for a text of wide letters.</summary>
    public int WrapChars { get; set; } = pWrapChars;
    public bool Active { get; private set; }
    /// <summary>0 showing a page, 1 fading it out, 2 fading the next one in.</summary>
    public int Step { get; private set; }
    public int Index { get; private set; }
    public int HighestIndex { get; private set; }
    public float Timer { get; private set; }
    public string[] Pages { get; private set; } = [];

    /// <summary>Shows pText wrapped; one that wraps to four lines or more starts paging at its first page.</summary>
    public void Show(string pText)
    {
        Label.WordWrapChars = WrapChars;
        Label.SetText(pText);
        var lines = Label.sTextFixed.Split('\n');
        if (lines.Length <= kLinesPerPage) return;

        Label.ClearTarget();
        Label.SetAlpha(1);
        Pages = (pSeparator is null ? LinePages(lines) : ItemPages(pText, pSeparator)).Take(kMaxPages).ToArray();
        Index = 0;
        HighestIndex = Pages.Length - 1;
        ShowPage();
        NextStep(0);
        Active = true;
    }

    private static IEnumerable<string> LinePages(string[] pLines) =>
        Enumerable.Range(0, (pLines.Length + kLinesPerPage - 1) / kLinesPerPage)
            .Select(p => string.Join("\n", pLines.Skip(p * kLinesPerPage).Take(kLinesPerPage)));

    /// <summary>Items gathered into pages of three lines; an item longer than a page is cut by lines.</summary>
    private IEnumerable<string> ItemPages(string pText, string pSeparator)
    {
        var page = "";
        foreach (var item in pText.Split(pSeparator))
        {
            var joined = page.Length == 0 ? item : page + pSeparator + item;
            if (Wrapped(joined).Length <= kLinesPerPage)
            {
                page = joined;
                continue;
            }
            if (page.Length > 0) yield return string.Join("\n", Wrapped(page));
            page = item;
            if (Wrapped(page).Length <= kLinesPerPage) continue;
            foreach (var part in LinePages(Wrapped(page))) yield return part;
            page = "";
        }
        if (page.Length > 0) yield return string.Join("\n", Wrapped(page));
    }

    private string[] Wrapped(string pText) => SuperGlobal.SplitLine(pText, WrapChars).Split('\n');

    public void Stop()
    {
        Active = false;
        Label.ClearTarget();
        Label.SetAlpha(1);
    }

    public void Tick(float pDelta)
    {
        if (!Active) return;
        Timer += pDelta;
        switch (Step)
        {
            case 0 when Timer >= kPageShown:
                Label.AddTarget("Fade,1,linear,,,,,,,0", true);
                NextStep(1);
                break;
            case 1 when Timer >= kPageFade:
                Index = Index >= HighestIndex ? 0 : Index + 1;
                ShowPage();
                Label.AddTarget("Fade,1,linear,,,,,,,1", true);
                NextStep(2);
                break;
            case 2 when Timer >= kPageFade:
                NextStep(0);
                break;
        }
    }

    /// <summary>A page is already cut into lines: it is shown without wrapping again.</summary>
    private void ShowPage()
    {
        Label.WordWrapChars = -1;
        Label.SetText(Pages[Index]);
    }

    private void NextStep(int pStep)
    {
        Step = pStep;
        Timer = 0;
    }
}
