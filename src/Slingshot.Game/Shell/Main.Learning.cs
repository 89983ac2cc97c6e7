using System.Globalization;
using Slingshot.Game.Data.Learning;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Shell;

/// <summary>
/// Main's part in the learning helpers: it owns the coach of the current profile, lets it choose when a
/// missed question comes back, books every answer and level with it, counts the time played, and gives
/// the parents' page every player's progress and its web page.
/// </summary>
public partial class Main : ILearningHost
{
    /// <summary>The saved web page's name; one a day, written over by a later save that day.</summary>
    private const string kReportName = "star-spangled-slingshot-progress-{0}.html";

    public LearningCoach Coach { get; private set; } = null!;

    /// <summary>A question for the alien game: every third one a missed question that is due again, while the player's switch is on.</summary>
    private string CreateQuestionForPlayer(int pType)
    {
        if (pType == 0 && Coach.ReviewToAsk(TypeOn) is { } key && Questions.CreateQuestion(key) is { } review)
        {
            Coach.QuestionAsked(key, true);
            return review;
        }
        var text = Questions.CreateQuestion(pType);
        Coach.QuestionAsked(Questions.LastQuestionKey, false);
        return text;
    }

    /// <summary>The kind of question is among the player's chosen ones (none chosen reads as all, as the generator takes it).</summary>
    private bool TypeOn(int pType)
    {
        var choices = PlayerData.GetQuestionChoices();
        var any = false;
        for (var i = 0; i < 7 && i < choices.Length; i++) any |= choices[i] == 'X';
        return !any || (pType - 1 < choices.Length && choices[pType - 1] == 'X');
    }

    public IReadOnlyList<ProgressSummary> ProgressSummaries()
    {
        var today = Coach.Today();
        var players = new List<ProgressSummary>();
        for (var profile = 0; profile <= 5; profile++)
        {
            if (!PlayerData.ProfileCreated(profile)) continue;
            var earned = PlayerData.GetKey("P" + profile.ToString(CultureInfo.InvariantCulture) + "-PresidentsAchieved")
                .Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(id => PresidentData.GetData(NumberText.ToShort(id), "name"))
                .Where(name => name.Length > 0).ToList();
            players.Add(ProgressSummary.From(PlayerData.NameFromProfileNumber(profile), today, Coach.LogOf(profile), Questions.QuestionTexts,
                earned, PlayerData.NumPresidentTermsAchievedTotal(profile)));
        }
        return players;
    }

    public (string? Path, string Message) SaveProgressReport()
    {
        if (GameContext.Current.DataFolder is not { Length: > 0 } folder)
            return (null, "This computer gives the game no folder to save the page in.");
        var name = kReportName.Replace("{0}", Coach.Today().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture), StringComparison.Ordinal);
        var path = Path.Combine(folder, name);
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(temporary, ProgressReport.Html(ProgressSummaries(), GameContext.Current.Clock.Now));
            File.Move(temporary, path, true);
            return (path, "Saved as " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log("Main SaveProgressReport - " + path + ": " + e.Message);
            TryDelete(temporary);
            return (null, "The page could not be saved in " + folder + ".");
        }
    }

    private static void TryDelete(string pPath)
    {
        try
        {
            File.Delete(pPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do: the temporary file stays in the data folder.
        }
    }
}
