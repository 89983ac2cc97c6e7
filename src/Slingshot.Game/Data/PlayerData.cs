using System.Globalization;
using Slingshot.Engine.Scene;
using Slingshot.Engine.Storage;
using Slingshot.Game.Framework;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Data;

/// <summary>
/// Everything the game remembers between runs, and the single owner of the persistent store. Keys of
/// a profile are "P" + profile number + "-" + field (P3-PresidentsAchieved); profile 0 is the guest,
/// 1 to 5 are named players, -1 is none chosen. Every action is committed at once, with one save for
/// all the keys it changes, so a kill can never leave half an action on disk. A value that reads as
/// empty takes its default, so a fresh store behaves as a fresh install; a value longer than the game
/// could ever have written (a hand-edited file, whose checksum anyone can compute) reads as damaged.
/// </summary>
public class PlayerData : BixObject, IPlayerData
{
    public const string kAllQuestionChoices = "XXXXXXXXXXXXXXXXXXXX";
    private const int kHighestProfile = 5;
    private const int kTapItTerms = 15;
    private const int kOrderUpTerms = 30;
    private const int kFlagCount = 50;
    /// <summary>What the name field lets a player type.</summary>
    public const int kMaxNameLength = 14;
    /// <summary>Longer than any value the game writes (the longest is a list of 60 IDs).</summary>
    public const int kMaxValueLength = 1024;
    /// <summary>A full cycle: 45 IDs of one or two digits and the commas between them.</summary>
    private const int kMaxAchievedLength = 45 * 3;
    /// <summary>So that totals (46 terms a cycle) stay 16-bit numbers.</summary>
    private const int kMaxCompletedCount = 700;
    private const int kHighestAvatarID = 81;
    /// <summary>How long a failed save waits before it tries again by itself.</summary>
    private const float kRetrySeconds = 5f;

    public PresidentData? mcPresidentData;
    /// <summary>Mirrors the store key "CurrentProfile"; -1 for none.</summary>
    public int CurrentProfile = -1;
    public bool DataLoaded;
    public int kNumPresidents;
    public int kHighestPresidentID;

    private IKeyValueStore? oStore;
    private float fRetryTime;
    private readonly HashSet<string> aryOversizedLogged = new(StringComparer.Ordinal);

    /// <summary>The last save failed (a read-only folder, a full disk); the values wait in memory for the next try.</summary>
    public bool SaveFailing { get; private set; }

    /// <summary>Where a damaged save file was kept aside when the store opened; null when it was sound.</summary>
    public string? DamagedCopyPath => oStore?.DamagedCopyPath;

    public string SaveLocation => oStore?.Location ?? "";

    public void Set(PresidentData pPresidentData, IKeyValueStore? pStore)
    {
        mcPresidentData = pPresidentData;
        oStore = pStore;
        CurrentProfile = -1;
        RestoreCurrentProfile();
        DataLoaded = true;
        kNumPresidents = pPresidentData.kNumPresidents;
        kHighestPresidentID = pPresidentData.HighestPresidentID();
    }

    /// <summary>Set-up by Main: the store is the one the host opened (none in a bare test: nothing is kept).</summary>
    void IPlayerData.Set(IPresidentData pPresidentData)
    {
        var store = GameContext.Current.Store;
        if (store is null) Log("PlayerData - no persistent store; profiles last only for this run");
        Set((PresidentData)pPresidentData, store);
    }

    public void RestoreCurrentProfile()
    {
        var profile = ReadNumber("CurrentProfile", -1);
        if (profile is < -1 or > kHighestProfile)
        {
            Log("PlayerData RestoreCurrentProfile - no profile " + profile.ToString(CultureInfo.InvariantCulture) + ", none chosen");
            profile = -1;
        }
        CurrentProfile = profile;
    }

    // ---- The store ----

    public string GetKey(string pKey)
    {
        var value = oStore?.GetString(pKey) ?? "";
        if (value.Length <= kMaxValueLength) return value;
        if (aryOversizedLogged.Add(pKey)) Log("PlayerData - stored value of " + pKey + " is " + Text(value.Length) + " characters long, reading it as empty");
        return "";
    }

    public void SetKey(string pKey, string pValue, bool pCommit)
    {
        if (oStore is null) return;
        oStore.SetString(pKey, pValue);
        if (pCommit) Commit();
    }

    /// <summary>Saves what is set; a failure is remembered, and Tick tries again until it works.</summary>
    public void Commit()
    {
        if (oStore is null) return;
        SaveFailing = !oStore.Save();
        fRetryTime = 0;
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        if (!SaveFailing) return;
        fRetryTime += time.UnscaledDelta;
        if (fRetryTime >= kRetrySeconds) Commit();
    }

    // ---- Profiles ----

    public void SetCurrentProfile(int pProfileID)
    {
        CurrentProfile = pProfileID;
        SetKey("CurrentProfile", Text(pProfileID), true);
    }

    public int GetCurrentProfile() => CurrentProfile;

    public bool ProfileCreated(int pProfileNumber) =>
        pProfileNumber == 0 || NameFromProfileNumber(pProfileNumber) != DefaultName(pProfileNumber);

    public string NameFromProfileNumber(int pProfileNumber)
    {
        if (pProfileNumber == 0) return "GUEST";
        var name = CappedName(oStore?.GetString(ProfileKey(pProfileNumber, "Name")) ?? "");
        return name.Length > 0 ? name : DefaultName(pProfileNumber);
    }

    /// <summary>
    /// A player named in a new profile, with the avatar chosen (or none for -1) and made current: one
    /// action, one save, so a kill leaves either no player or the whole one.
    /// </summary>
    public void CreateProfile(int pProfileID, string pName, int pPresidentID)
    {
        CurrentProfile = pProfileID;
        SetKey("CurrentProfile", Text(pProfileID), false);
        if (pName.Length > 0) SetKey(Key("Name"), pName, false);
        if (pPresidentID != -1) SetKey(Key("President"), Text(pPresidentID), false);
        Commit();
    }

    public void SetPlayerName(string pName) => SetKey(Key("Name"), pName, true);

    /// <summary>The avatar's ID as text: "0" (no avatar) for the guest and when none was chosen.</summary>
    public string PresidentFromProfileNumber(int pProfileNumber)
    {
        if (pProfileNumber == 0) return "0";
        var president = ReadNumber(ProfileKey(pProfileNumber, "President"), 0, 0, kHighestAvatarID);
        return Text(president);
    }

    public void SetPlayerPresident(int pPresidentID) => SetKey(Key("President"), Text(pPresidentID), true);

    /// <summary>Empties every key of the profile and commits once; the profile then reads as never created.</summary>
    public void ClearProfile(int pProfile)
    {
        foreach (var field in ProfileFields()) SetKey(ProfileKey(pProfile, field), "", false);
        Commit();
    }

    public void ClearGuestProfile() => ClearProfile(0);

    // ---- The collection ----

    public string PresidentsAchieved()
    {
        var list = GetKey(Key("PresidentsAchieved"));
        if (list.Length <= kMaxAchievedLength) return list;
        Log("PlayerData - the list of presidents achieved is longer than a whole collection, reading it as empty");
        return "";
    }

    public int NumPresidentsAchieved() => SuperGlobal.ListSize(PresidentsAchieved(), ",");

    public int NumPresidentsAchievedTotal() => NumPresidentsAchieved() + AllPresidentsCompletedCount() * kNumPresidents;

    /// <summary>Terms, not people: the president of rows 22 and 24 counts twice once earned.</summary>
    public int NumPresidentTermsAchievedTotal() => NumPresidentTermsAchievedTotal(CurrentProfile);

    public int NumPresidentTermsAchievedTotal(int pProfile)
    {
        var list = GetKey(ProfileKey(pProfile, "PresidentsAchieved"));
        return SuperGlobal.ListSize(list, ",") + ReadNumber(ProfileKey(pProfile, "AllPresidentsCompletedCount"), 0) * kHighestPresidentID
            + (SuperGlobal.ItemInList(list, "22", ",") ? 1 : 0);
    }

    public int AllPresidentsCompletedCount() => ReadNumber(Key("AllPresidentsCompletedCount"), 0, 0, kMaxCompletedCount);

    /// <summary>
    /// Adds a president to the current cycle; when the cycle already holds every president the
    /// completed count goes up and a new cycle starts with this one. Both keys go to disk in one save:
    /// a kill between them would count the cycle twice over and lose the president just earned.
    /// </summary>
    public void SetPresidentAchieved(int pPresidentID)
    {
        var list = PresidentsAchieved();
        // At least, not exactly: a list that somehow grew past a full cycle must still roll over.
        if (SuperGlobal.ListSize(list, ",") >= kNumPresidents)
        {
            SetKey(Key("AllPresidentsCompletedCount"), Text(AllPresidentsCompletedCount() + 1), false);
            list = "";
        }
        SetKey(Key("PresidentsAchieved"), SuperGlobal.AddToList(list, Text(pPresidentID), ",", false), false);
        Commit();
    }

    public int PresidentsNeededForTapIt() => Math.Max(0, kTapItTerms - NumPresidentTermsAchievedTotal());

    public int PresidentsNeededForOrderUp() => Math.Max(0, kOrderUpTerms - NumPresidentTermsAchievedTotal());

    /// <summary>Every ID from 1 to 59 with a name in the table, ascending; 24 only when pAll.</summary>
    public string PresidentIDs(bool pAll)
    {
        var list = "";
        for (var id = 1; id <= 59; id++)
        {
            if (id == 24 && !pAll) continue;
            if (mcPresidentData?.NameFromID(id).Length > 0) list = SuperGlobal.AddToList(list, Text(id), ",", true);
        }
        return list;
    }

    // ---- Bonus games: order-up is a time (lower is better), tap-it a count (higher is better) ----

    public int HighScoreOrderUp(int pDifficulty) => ReadNumber(Key("HighScoreOrderUp-" + Text(pDifficulty)), -1, 0, short.MaxValue);

    public int HighScoreTapIt(int pDifficulty) => ReadNumber(Key("HighScoreTapIt-" + Text(pDifficulty)), -1, 0, short.MaxValue);

    public bool SubmitScoreOrderUp(int pScore, int pDifficulty) =>
        SubmitScore("HighScoreOrderUp-", pScore, pDifficulty, best => pScore < best);

    public bool SubmitScoreTapIt(int pScore, int pDifficulty) =>
        SubmitScore("HighScoreTapIt-", pScore, pDifficulty, best => pScore > best);

    // ---- Show-once flags ----

    public bool ShowInstructionsAlienGame() => GetKey(Key("ShowInstructionsAlienGame")) != Commands.No;
    public bool ShowInstructionsTapIt() => GetKey(Key("ShowInstructionsTapIt")) != Commands.No;
    public bool ShowInstructionsOrderUp() => GetKey(Key("ShowInstructionsOrderUp")) != Commands.No;
    public void DontShowInstructionsAlienGame() => SetKey(Key("ShowInstructionsAlienGame"), Commands.No, true);
    public void DontShowInstructionsTapIt() => SetKey(Key("ShowInstructionsTapIt"), Commands.No, true);
    public void DontShowInstructionsOrderUp() => SetKey(Key("ShowInstructionsOrderUp"), Commands.No, true);

    /// <summary>Answers whether the current profile's key was already set; the first call sets it.</summary>
    public bool CheckThenSet(string pKey)
    {
        if (GetKey(Key(pKey)).Length > 0) return true;
        SetKey(Key(pKey), Commands.Yes, true);
        return false;
    }

    public bool PlayerSet(string pSetting) => CheckThenSet("Setting-" + pSetting);

    // ---- Switches and choices ----

    public bool GetMusic() => GetKey("MusicOn") != Commands.No;
    public bool GetSound() => GetKey("SoundOn") != Commands.No;
    public void SetMusic(bool pMusicOn) => SetKey("MusicOn", pMusicOn ? Commands.Yes : Commands.No, true);
    public void SetSound(bool pSoundOn) => SetKey("SoundOn", pSoundOn ? Commands.Yes : Commands.No, true);

    public string GetQuestionChoices()
    {
        var choices = GetKey(Key("QuestionChoices"));
        return choices.Length > 0 && choices.Length <= kAllQuestionChoices.Length ? choices : kAllQuestionChoices;
    }

    public void SetQuestionChoices(string pQuestionChoices) => SetKey(Key("QuestionChoices"), pQuestionChoices, true);

    public int GetNumStars() => ReadNumber(Key("NumStars"), 0, 0, short.MaxValue);

    public void SetNumStars(int pNumStars) => SetKey(Key("NumStars"), Text(pNumStars), true);

    // ---- Helpers ----

    private bool SubmitScore(string pField, int pScore, int pDifficulty, Func<int, bool> pBeats)
    {
        var key = Key(pField + Text(pDifficulty));
        var best = ReadNumber(key, -1, 0, short.MaxValue);
        if (best != -1 && !pBeats(best)) return false;
        SetKey(key, Text(pScore), true);
        return true;
    }

    /// <summary>
    /// A stored 16-bit whole number, or pDefault when the key is empty. A damaged value (not a decimal
    /// whole number, or outside pMin to pMax) also reads as pDefault, with a log line, instead of failing.
    /// </summary>
    private int ReadNumber(string pKey, int pDefault, int pMin = short.MinValue, int pMax = short.MaxValue)
    {
        var text = GetKey(pKey);
        if (text.Length == 0) return pDefault;
        if (short.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= pMin && value <= pMax) return value;
        Log("PlayerData - stored value of " + pKey + " is not a whole number from " + Text(pMin) + " to " + Text(pMax) + " (" + text + "), reading " + Text(pDefault));
        return pDefault;
    }

    /// <summary>The first 14 characters as a reader counts them, as the name field keeps them.</summary>
    private static string CappedName(string pName)
    {
        if (pName.Length <= kMaxNameLength) return pName;
        // A text element is a few UTF-16 units at most; looking further would only cost time.
        var info = new StringInfo(pName[..Math.Min(pName.Length, kMaxNameLength * 16)]);
        return info.LengthInTextElements <= kMaxNameLength ? info.String : info.SubstringByTextElements(0, kMaxNameLength);
    }

    private string Key(string pField) => ProfileKey(CurrentProfile, pField);

    private static string ProfileKey(int pProfile, string pField) => "P" + Text(pProfile) + "-" + pField;

    private static string DefaultName(int pProfileNumber) => "PLAYER " + Text(pProfileNumber);

    private static IEnumerable<string> ProfileFields()
    {
        string[] fields =
        [
            "ShowInstructionsAlienGame", "ShowInstructionsTapIt", "ShowInstructionsOrderUp", "PresidentsAchieved",
            "AllPresidentsCompletedCount", "Name", "President", "QuestionChoices", "NumStars",
            "Setting-UnlockedTapIt", "Setting-UnlockedOrderUp", "Setting-AllPresidentsAchieved",
        ];
        foreach (var field in fields) yield return field;
        foreach (var field in Learning.LearningKeys.All) yield return field;
        for (var n = 1; n <= 3; n++)
        {
            yield return "HighScoreOrderUp-" + Text(n);
            yield return "HighScoreTapIt-" + Text(n);
        }
        for (var n = 1; n <= kFlagCount; n++)
        {
            yield return "Tutorial" + Text(n);
            yield return "Power" + Text(n);
        }
    }

}
