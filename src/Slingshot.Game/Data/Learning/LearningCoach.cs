using System.Globalization;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Data.Learning;

/// <summary>
/// The learning helpers of the current profile: it books every answer and every level in the profile's
/// progress log, keeps the missed questions waiting until they are learned, says when the next question
/// should be one of them, and reads and writes the profile's switches. Each action is saved with one
/// commit. With no profile chosen nothing is kept.
/// </summary>
public sealed class LearningCoach(IPlayerData pPlayers)
{
    /// <summary>One question in this many is a waiting missed one, while any is due.</summary>
    public const int kReviewEvery = 3;
    /// <summary>Play time is written at least this often (seconds), so a crash loses little of it.</summary>
    private const double kSaveTimeEvery = 60;

    private int loadedProfile = int.MinValue;
    private ProgressLog log = new();
    private MissedQuestions missed = new();
    private int questionsSinceReview;
    private double unsavedSeconds;

    /// <summary>The key of the question on screen now, and whether it is a missed one come back.</summary>
    public QuestionKey? Asked { get; private set; }
    public bool AskedIsReview { get; private set; }

    public ProgressLog Log
    {
        get
        {
            Load();
            return log;
        }
    }

    public MissedQuestions Missed
    {
        get
        {
            Load();
            return missed;
        }
    }

    private int Profile => pPlayers.GetCurrentProfile();

    // ---- Switches ----

    public LearningSettings Settings() => SettingsOf(Profile);

    public LearningSettings SettingsOf(int pProfile)
    {
        var d = LearningSettings.Default;
        var aim = Array.IndexOf(LearningKeys.AimWords, Get(pProfile, LearningKeys.Aim));
        return new LearningSettings(
            Switch(pProfile, LearningKeys.Repeat, d.RepeatMissed),
            Switch(pProfile, LearningKeys.Wait, d.WaitAfterWrong),
            aim >= 0 ? (AimHelp)aim : d.Aim,
            Switch(pProfile, LearningKeys.Parents, d.ParentsPage));
    }

    public void SetSettings(LearningSettings pSettings)
    {
        if (Profile < 0) return;
        Set(LearningKeys.Repeat, YesNo(pSettings.RepeatMissed));
        Set(LearningKeys.Wait, YesNo(pSettings.WaitAfterWrong));
        Set(LearningKeys.Aim, LearningKeys.AimWords[(int)pSettings.Aim]);
        Set(LearningKeys.Parents, YesNo(pSettings.ParentsPage));
        pPlayers.Commit();
    }

    // ---- Play ----

    public void LevelStarted()
    {
        if (!Load()) return;
        log.LevelStarted();
        questionsSinceReview = 0;
        Asked = null;
        SaveLog();
    }

    /// <summary>
    /// The missed question to ask next, or null for an ordinary one: every <see cref="kReviewEvery"/>th
    /// question while one is due, never the question just asked, and only of a kind that is switched on.
    /// </summary>
    public QuestionKey? ReviewToAsk(Func<int, bool> pTypeOn)
    {
        if (!Load() || !Settings().RepeatMissed) return null;
        if (questionsSinceReview + 1 < kReviewEvery) return null;
        return missed.NextDue(log.LevelsPlayed, Asked, pTypeOn);
    }

    /// <summary>The question now on screen; pReview when it was drawn from the missed ones.</summary>
    public void QuestionAsked(QuestionKey? pKey, bool pReview)
    {
        Asked = pKey;
        AskedIsReview = pReview;
        questionsSinceReview = pReview ? 0 : questionsSinceReview + 1;
    }

    public void Answered(bool pRight)
    {
        if (!Load() || Asked is not { } key) return;
        log.Answered(Today(), key, pRight);
        if (pRight) missed.AnsweredRight(key, log.LevelsPlayed);
        else if (Settings().RepeatMissed) missed.Missed(key, log.LevelsPlayed);
        Set(LearningKeys.Missed, missed.Format());
        SaveLog();
    }

    /// <summary>Play time of the current profile; written with the next action, or once a minute.</summary>
    public void Played(double pSeconds)
    {
        if (pSeconds <= 0 || !Load()) return;
        log.Played(Today(), pSeconds);
        unsavedSeconds += pSeconds;
        if (unsavedSeconds >= kSaveTimeEvery) SaveLog();
    }

    /// <summary>The log of any profile, read from the store (the current one as it stands in memory).</summary>
    public ProgressLog LogOf(int pProfile) =>
        pProfile == Profile && Load() ? log : ProgressLog.Parse(Get(pProfile, LearningKeys.Totals), Get(pProfile, LearningKeys.Days), Get(pProfile, LearningKeys.Misses));

    public DateOnly Today() => DateOnly.FromDateTime(GameContext.Current.Clock.Now);

    /// <summary>Makes the current profile's records the loaded ones; false when no profile is chosen.</summary>
    private bool Load()
    {
        var profile = Profile;
        if (profile == loadedProfile) return profile >= 0;
        loadedProfile = profile;
        questionsSinceReview = 0;
        Asked = null;
        unsavedSeconds = 0;
        log = ProgressLog.Parse(Get(profile, LearningKeys.Totals), Get(profile, LearningKeys.Days), Get(profile, LearningKeys.Misses));
        missed = MissedQuestions.Parse(Get(profile, LearningKeys.Missed));
        return profile >= 0;
    }

    /// <summary>A cleared profile starts its records afresh.</summary>
    public void Forget() => loadedProfile = int.MinValue;

    private void SaveLog()
    {
        Set(LearningKeys.Totals, log.FormatTotals());
        Set(LearningKeys.Days, log.FormatDays());
        Set(LearningKeys.Misses, log.FormatMisses());
        pPlayers.Commit();
        unsavedSeconds = 0;
    }

    private bool Switch(int pProfile, string pField, bool pDefault) => Get(pProfile, pField) switch
    {
        Commands.Yes => true,
        Commands.No => false,
        _ => pDefault,
    };

    private string Get(int pProfile, string pField) => pPlayers.GetKey(Key(pProfile, pField));

    private void Set(string pField, string pValue) => pPlayers.SetKey(Key(Profile, pField), pValue, false);

    private static string Key(int pProfile, string pField) => "P" + pProfile.ToString(CultureInfo.InvariantCulture) + "-" + pField;

    private static string YesNo(bool pOn) => pOn ? Commands.Yes : Commands.No;
}
