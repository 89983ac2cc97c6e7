/*
 * Shows one player's learning progress at a time from summaries fetched once when the screen is
 * set up. Set takes the list from its owner, picks the starting player, has Build create the
 * widgets empty, and then ShowPlayer fills them. The arrows only move the index and call
 * ShowPlayer again, so nothing is rebuilt or fetched anew while paging. Saving is left to the
 * owner, whose message is displayed on the page.
 */
using Slingshot.Game.Data.Learning;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using static Slingshot.Game.Framework.NumberText;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// The parents' page, reached from Info through the grown-ups' gate: for one player at a time (the
/// arrows page through the guest and every created player) the levels played, the questions answered
/// and the share right, the terms collected, the minutes played, a chart of the share right and one of
/// the minutes played per day for the last thirty days, and the questions missed most often with their
/// right answers. "Save as a web page" writes the same for every player to a file and says where.
/// Back and the back key return to Info.
/// </summary>
public class ProgressPage : GameScreen
{
    /// <summary>
    /// These captions are also the values ButtonStep switches on, so button and action stay matched
    /// through the constant.
    /// </summary>
    public const string kSave = "Save as a web page";
    public const string kBack = "Back";
    private const string kPrevious = "Previous";
    private const string kNext = "Next";
    /// <summary>A missed question longer than this is cut with "...", so each stays on its line.</summary>
    private const int kMissedChars = 74;

    /// <summary>
    /// Fetched once in Set; later changes in the owner's progress do not appear until the page is
    /// opened again.
    /// </summary>
    private IReadOnlyList<ProgressSummary> players = [];
    /// <summary>
    /// Index into players. It stays 0 when the list is empty, and Shown then answers null.
    /// </summary>
    private int shown;
    private PageHeader? header;
    private Button? buttonBack, buttonSave, buttonPrevious, buttonNext;
    private BixSprite? panel;
    private BixText? lblName, lblFigures, lblMissed, lblMessage;
    private ProgressChart? chartRight, chartMinutes;

    internal ProgressSummary? Shown => shown < players.Count ? players[shown] : null;
    internal string FiguresText => lblFigures?.GetText() ?? "";
    internal string MissedText => lblMissed?.GetText() ?? "";
    internal string MessageText => lblMessage?.GetText() ?? "";
    internal ProgressChart? ChartRight => chartRight;
    internal ProgressChart? ChartMinutes => chartMinutes;
    internal Button? SaveButton => buttonSave;

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        // An owner that is no ILearningHost leaves the list empty, which ShowPlayer presents as
        // "No players yet".
        if (pParent is ILearningHost source) players = source.ProgressSummaries();
        else Log("ProgressPage - the screen's owner keeps no progress; the page stays empty");
        var current = Number(PassUp(Commands.GetCurrentProfile));
        var name = PassUp(Commands.NameFromProfileNumber, Text(current));
        // The current profile is found by its name. With no match FindIndex gives -1, which is
        // raised to 0, so the page opens on the first player.
        shown = Math.Max(0, players.ToList().FindIndex(p => p.PlayerName == name));
        // Must precede ShowPlayer, which skips widgets that are still null and would leave the
        // page blank.
        Build();
        ShowPlayer();
    }

    /// <summary>
    /// Lays out the fixed parts in layers: the panel at depth 1, the charts at 5, texts and buttons
    /// at 10 and the header at 30. The name, figures, missed questions and message start empty.
    /// </summary>
    private void Build()
    {
        var ss = global.ScreenScale();
        header = AddHeader(this, "Progress", 30);
        header.FadeUp(0.5f, 0);

        panel = Create<BixSprite>("ProgressPage: Panel");
        panel.Set("WhiteBox");
        AddChild(panel, 1, true);
        panel.SetColor(0.09f, 0.14f, 0.42f);
        panel.AlphaAdjust = 0.88f;
        // A sprite without a picture has no width, and the scale would divide by zero.
        if (panel.FullWidth() > 0)
        {
            panel.SetScaleX(global.X(94) / panel.FullWidth());
            panel.SetScaleY(global.Y(64) / panel.FullHeight());
        }
        // Centred at 50, 45 with a size of 94 by 64, the panel covers 3 to 97 across and 13 to 77
        // up; the texts and charts below are placed to fit inside it.
        panel.SetXY(global.X(50), global.Y(45));

        lblName = AddText(this, "ProgressPage: Name", global.FontMain(), "", "center", "center", 30, 10, 0.5f * ss, White);
        lblName.SetXY(global.X(50), global.Y(82.5f));
        buttonPrevious = Touchable(AddButton(this, "ProgressPage: Previous", kPrevious, 18, 10));
        buttonPrevious.SetScale(0.8f * ss);
        buttonPrevious.SetXY(global.X(14), global.Y(82.5f));
        buttonNext = Touchable(AddButton(this, "ProgressPage: Next", kNext, 19, 10));
        buttonNext.SetScale(0.8f * ss);
        buttonNext.SetXY(global.X(86), global.Y(82.5f));

        lblFigures = AddText(this, "ProgressPage: Figures", "Arial", "", "left", "top", 400, 10, 0.27f * ss, White, false);
        lblFigures.SetLineSpacing(0.1f);
        lblFigures.SetXY(global.X(6), global.Y(74));

        chartRight = Create<ProgressChart>("ProgressPage: Chart right");
        // The position is the strip's bottom-left corner, not its centre: 50 plus a width of 45
        // ends at 95, just inside the panel. The last argument fixes the number of bars; Show
        // ignores values beyond it and hides bars that have none.
        chartRight.Set(this, "Right answers per day, last 30 days", global.X(50), global.Y(53), global.X(45), global.Y(15), (1f, 0.78f, 0.15f), ProgressLog.kDaysKept);
        AddChild(chartRight, 5, true);
        chartMinutes = Create<ProgressChart>("ProgressPage: Chart minutes");
        chartMinutes.Set(this, "Minutes played per day", global.X(50), global.Y(34), global.X(45), global.Y(9), (0.55f, 0.85f, 1f), ProgressLog.kDaysKept);
        AddChild(chartMinutes, 5, true);

        // The limit of 1200 characters applies to the whole block, heading and answers included,
        // so it has to grow with kMissedChars or with longer lists.
        lblMissed = AddText(this, "ProgressPage: Missed", "Arial", "", "left", "top", 1200, 10, 0.21f * ss, White, false);
        lblMissed.SetLineSpacing(0.08f);
        lblMissed.SetXY(global.X(6), global.Y(29));

        lblMessage = AddText(this, "ProgressPage: Message", "Arial", "", "center", "center", 300, 10, 0.2f * ss, White, true);
        lblMessage.SetXY(global.X(50), global.Y(15.5f));

        buttonBack = Touchable(AddButton(this, "ProgressPage: Back", kBack, 23, 10));
        // The height is set first because the position uses it: the centre lies half a height
        // minus 5 above the bottom edge, so the button dips slightly below the screen.
        buttonBack.SetHeight(global.Conv(92), true);
        buttonBack.SetXY(global.X(20), buttonBack.CurrHeight() / 2 - global.Conv(5));
        buttonSave = Touchable(AddButton(this, "ProgressPage: Save", kSave, 2, 10));
        buttonSave.SetHeight(global.Conv(92), true);
        buttonSave.SetXY(global.X(66), buttonSave.CurrHeight() / 2 - global.Conv(5));
    }

    /// <summary>
    /// Refreshes every player-dependent widget from Shown; called after Build and after each page
    /// turn.
    /// </summary>
    private void ShowPlayer()
    {
        // With one player or none there is nowhere to page to, so the arrows are hidden.
        var many = players.Count > 1;
        if (many)
        {
            buttonPrevious?.Show();
            buttonNext?.Show();
        }
        else
        {
            buttonPrevious?.Hide();
            buttonNext?.Hide();
        }
        // Without a player the charts are not touched and keep their empty strips.
        if (Shown is not { } p)
        {
            lblName?.SetText("No players yet");
            lblFigures?.SetText("");
            lblMissed?.SetText("");
            return;
        }
        lblName?.SetText(p.PlayerName);
        lblFigures?.SetText(Figures(p));
        lblMissed?.SetText(Missed(p));
        // 80 percent becomes 0.8. A day without answers stays null and has no bar, while a day
        // with 0 percent right still gets the chart's minimum height.
        chartRight?.Show(p.Days.Select(d => d.PercentRight is { } r ? r / 100f : (float?)null).ToList());
        // Needs at least one day in the summary, since the first and last entries are read
        // directly.
        var (first, last) = (Day(p.Days[0].Date), Day(p.Days[^1].Date));
        chartRight?.Label(first, last);
        chartMinutes?.Label(first, last);
        // The minutes chart is scaled to this player's busiest day: with 1200 seconds as the most,
        // a day of 300 draws at 0.25. Bar heights therefore can't be compared between players.
        // Days without play have no bar.
        var most = Math.Max(1, p.Days.Max(d => d.Seconds));
        chartMinutes?.Show(p.Days.Select(d => d.Seconds > 0 ? d.Seconds / (float)most : (float?)null).ToList());
    }

    internal static string Figures(ProgressSummary p) => string.Join("\n",
        "Levels played: " + Text(p.LevelsPlayed),
        "Questions answered: " + Text(p.QuestionsAnswered),
        "Answered right: " + Text(p.QuestionsRight) + " (" + Text(p.PercentRight) + "%)",
        "Terms collected: " + Text(p.TermsCollected),
        "Presidents earned: " + Text(p.PresidentsEarned.Count),
        "Minutes played (30 days): " + Text(p.MinutesPlayed));

    /// <summary>
    /// One line per missed question under a heading, in the order the summary lists them; only the
    /// question is shortened, never the answer.
    /// </summary>
    internal static string Missed(ProgressSummary p)
    {
        if (p.Missed.Count == 0) return "Missed most often: none yet.";
        var lines = p.Missed.Select(m => Cut(m.Question, kMissedChars) + "  " + m.Answer + " (missed " + Times(m.Count) + ")");
        return "Missed most often, with the right answer:\n" + string.Join("\n", lines);
    }

    /// <summary>
    /// The invariant culture keeps the month names English, like the rest of the page, whatever the
    /// device's language.
    /// </summary>
    private static string Day(DateOnly pDate) => pDate.ToString("MMM d", System.Globalization.CultureInfo.InvariantCulture);

    private static string Times(int pCount) => pCount == 1 ? "once" : Text(pCount) + " times";

    /// <summary>
    /// The dots count towards the limit: at 74, a question of 80 characters keeps its first 71 plus
    /// "...". Trailing blanks are trimmed before the dots, so the result may be shorter. pMax must
    /// be at least 3.
    /// </summary>
    private static string Cut(string pText, int pMax) => pText.Length <= pMax ? pText : pText[..(pMax - 3)].TrimEnd() + "...";

    private void Page(int pStep)
    {
        if (players.Count == 0) return;
        // Adding the count keeps the remainder from going negative: from player 0 of 3, a step of
        // -1 gives 2, the last player. Next wraps from the last to the first in the same way.
        shown = (shown + pStep + players.Count) % players.Count;
        // A save message from before the page turn is cleared.
        lblMessage?.SetText("");
        ShowPlayer();
    }

    private void Save()
    {
        if (Parent is not ILearningHost source) return;
        // The first part of the answer is dropped; the owner's message is shown whatever the
        // outcome.
        var (_, message) = source.SaveProgressReport();
        lblMessage?.SetText(message);
    }

    protected override string BackScreen => ScreenNames.Info;

    protected override void ButtonStep(string pButton)
    {
        // Once the screen is leaving, further clicks are ignored, so no second screen change or
        // save can start.
        if (bExiting) return;
        switch (pButton)
        {
            case kBack: NewScreen(ScreenNames.Info); break;
            case kSave: Save(); break;
            case kPrevious: Page(-1); break;
            case kNext: Page(1); break;
        }
    }
}
