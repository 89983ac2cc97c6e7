/*
 * Replaces the game's data, question, physics and tutorial services with nodes that give fixed
 * answers, so a test knows beforehand what the code under test will be told. Many calls that would
 * change something are written as text to a Calls list, in the order they arrive, for the test to
 * compare. FakePlayerData also feeds back its keys, current profile, music and sound settings; its
 * other setters leave the answers as they were.
 */
using System.Numerics;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Tests.Support;

/// <summary>Stand-in president table: two presidents, and a log of the calls that reached it.</summary>
public sealed class FakePresidentData : BixObject, IPresidentData
{
    public List<string> Calls { get; } = new();
    public void Set(BixObject pParent, int pVersionMajor, int pVersionMinor) => Calls.Add($"Set {pVersionMajor}.{pVersionMinor}");
    /// <summary>
    /// The answer names its own request: GetData(16, "Name") gives "Name-16".
    /// </summary>
    public string GetData(int pPresident, string pKey) => pKey + "-" + pPresident;
    /// <summary>
    /// Compares the whole text with "1", so a list such as "1,2" still gives 1.
    /// </summary>
    public int RandomPresident(string pExclude) => pExclude == "1" ? 2 : 1;
    public string EventsDuringPresident(int pPresidentID, int pTerm = -1) => "event|" + pPresidentID;
    /// <summary>
    /// One less than HighestPresidentID, so code that takes the count for the last ID gets a
    /// different number.
    /// </summary>
    public int NumPresidents => 45;
    public int HighestPresidentID => 46;
}

/// <summary>Stand-in player profiles over a dictionary; every call is logged by name.</summary>
public sealed class FakePlayerData : BixObject, IPlayerData
{
    /// <summary>
    /// A test may fill this beforehand; GetKey returns an empty string for a missing key.
    /// </summary>
    public Dictionary<string, string> Keys { get; } = new();
    public List<string> Calls { get; } = new();
    public bool Music = true, Sound = true;
    /// <summary>
    /// Stays -1 until SetCurrentProfile or CreateProfile stores an ID.
    /// </summary>
    public int Profile = -1;

    /// <summary>
    /// Hands pResult back unchanged, so a one-line member can log its call and return or store the
    /// value in the same expression.
    /// </summary>
    private T Log<T>(string pCall, T pResult)
    {
        Calls.Add(pCall);
        return pResult;
    }

    public void Set(IPresidentData pPresidentData) => Calls.Add("Set");
    public string GetKey(string pKey) => Keys.GetValueOrDefault(pKey, "");
    /// <summary>
    /// The value is stored at once whatever pCommit says; the flag shows only in the log, as in
    /// "SetKey A=1 True".
    /// </summary>
    public void SetKey(string pKey, string pValue, bool pCommit) => Keys[pKey] = Log($"SetKey {pKey}={pValue} {pCommit}", pValue);
    public void Commit() => Calls.Add("Commit");
    public bool PlayerSet(string pSetting) => Log("PlayerSet " + pSetting, true);
    public string GetQuestionChoices() => "XXXXXXXXXXXXXXXXXXXX";
    /// <summary>
    /// Logged only: GetQuestionChoices goes on giving its constant.
    /// </summary>
    public void SetQuestionChoices(string pQuestionChoices) => Calls.Add("SetQuestionChoices " + pQuestionChoices);
    public void ClearGuestProfile() => Calls.Add("ClearGuestProfile");
    /// <summary>
    /// Leaves Keys and Profile untouched, so the cleared profile can still be the current one.
    /// </summary>
    public void ClearProfile(int pProfile) => Calls.Add("ClearProfile " + pProfile);
    public bool ShowInstructionsAlienGame() => true;
    /// <summary>
    /// Does not turn the answer off: ShowInstructionsAlienGame still returns true afterwards.
    /// </summary>
    public void DontShowInstructionsAlienGame() => Calls.Add("DontShowInstructionsAlienGame");
    public bool ShowInstructionsTapIt() => false;
    public void DontShowInstructionsTapIt() => Calls.Add("DontShowInstructionsTapIt");
    public bool ShowInstructionsOrderUp() => true;
    public void DontShowInstructionsOrderUp() => Calls.Add("DontShowInstructionsOrderUp");
    /// <summary>
    /// Neither reads nor changes Keys, so asking twice for one key gives false both times.
    /// </summary>
    public bool CheckThenSet(string pKey) => Log("CheckThenSet " + pKey, false);
    public void SetCurrentProfile(int pProfileID) => Profile = Log("SetCurrentProfile " + pProfileID, pProfileID);
    public int GetCurrentProfile() => Profile;
    /// <summary>
    /// Profile 0 alone counts as created, even after CreateProfile has made another ID current.
    /// </summary>
    public bool ProfileCreated(int pProfileNumber) => pProfileNumber == 0;
    public string NameFromProfileNumber(int pProfileNumber) => pProfileNumber == 0 ? "GUEST" : "PLAYER " + pProfileNumber;
    public string PresidentFromProfileNumber(int pProfileNumber) => "16";
    public void SetPlayerName(string pName) => Calls.Add("SetPlayerName " + pName);
    public void SetPlayerPresident(int pPresidentID) => Calls.Add("SetPlayerPresident " + pPresidentID);
    public void CreateProfile(int pProfileID, string pName, int pPresidentID) =>
        Profile = Log($"CreateProfile {pProfileID} {pName} {pPresidentID}", pProfileID);
    public bool SaveFailing => false;
    public string? DamagedCopyPath => null;
    public string SaveLocation => "";
    /// <summary>
    /// Returns true where SubmitScoreTapIt returns false, so a test can reach both outcomes without
    /// any preparation.
    /// </summary>
    public bool SubmitScoreOrderUp(int pScore, int pDifficulty) => Log($"SubmitScoreOrderUp {pScore} {pDifficulty}", true);
    public int HighScoreOrderUp(int pDifficulty) => -1;
    public bool SubmitScoreTapIt(int pScore, int pDifficulty) => Log($"SubmitScoreTapIt {pScore} {pDifficulty}", false);
    public int HighScoreTapIt(int pDifficulty) => 12;
    public int GetNumStars() => 7;
    public void SetNumStars(int pNumStars) => Calls.Add("SetNumStars " + pNumStars);
    public string PresidentIDs(bool pAll) => pAll ? "1,22,24" : "1,22";
    /// <summary>
    /// Agrees with the three IDs in PresidentsAchieved; SetPresidentAchieved changes neither.
    /// </summary>
    public int NumPresidentsAchieved() => 3;
    public int NumPresidentsAchievedTotal() => 48;
    public int AllPresidentsCompletedCount() => 1;
    public string PresidentsAchieved() => "1|2|3";
    public void SetPresidentAchieved(int pPresidentID) => Calls.Add("SetPresidentAchieved " + pPresidentID);
    public int NumPresidentTermsAchievedTotal() => 49;
    public int NumPresidentTermsAchievedTotal(int pProfile) => 49;
    public int PresidentsNeededForTapIt() => 0;
    public int PresidentsNeededForOrderUp() => 0;
    public bool GetMusic() => Music;
    /// <summary>
    /// Changes the field as well as the log, so GetMusic follows; a test that writes Music directly
    /// leaves no log entry.
    /// </summary>
    public void SetMusic(bool pMusicOn) => Music = Log("SetMusic " + pMusicOn, pMusicOn);
    public bool GetSound() => Sound;
    public void SetSound(bool pSoundOn) => Sound = Log("SetSound " + pSoundOn, pSoundOn);
}

/// <summary>Stand-in question generator.</summary>
public sealed class FakeQuestions : BixObject, IQuestions
{
    public List<string> Calls { get; } = new();
    public void Set(BixObject pParent, IPresidentData pPresidentData, int pNumPresidents) => Calls.Add("Set " + pNumPresidents);
    /// <summary>
    /// Logs the length, not the text: "ABC" appears as "SetQuestionTypes 3".
    /// </summary>
    public void SetQuestionTypes(string pQuestionTypes) => Calls.Add("SetQuestionTypes " + pQuestionTypes.Length);
    public string CreateQuestion(int pQtype) => "question " + pQtype;
    public void ResetQuestions() => Calls.Add("ResetQuestions");
    /// <summary>
    /// Null, in line with the keyed methods below, which find no question for any key.
    /// </summary>
    public QuestionKey? LastQuestionKey => null;
    public string? CreateQuestion(QuestionKey pKey) => null;
    public (string Question, string Answer)? QuestionTexts(QuestionKey pKey) => null;
}

/// <summary>Stand-in physics world that records the touches, tilt and screen changes it is given.</summary>
public sealed class FakePhysics : BixObject, IPhysicsWorld
{
    public List<string> Calls { get; } = new();
    public BixObject? mcOwner { get; set; }
    /// <summary>
    /// Stores the parent without a log entry, so Calls holds only what happens later.
    /// </summary>
    public void Set(BixObject pParent) => Parent = pParent;
    public void NewScreen(string pScreen) => Calls.Add("NewScreen " + pScreen);
    public void StarFall(float pScale, bool pRedWhitBlue, int pScreensHigh) => Calls.Add($"StarFall {pScale} {pRedWhitBlue} {pScreensHigh}");

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        Calls.Add($"Touch {pType}@{pX:0.#},{pY:0.#}");
        return "";
    }

    public override string AccelerometerEvent(Vector3 pAccelerometerEvent)
    {
        // The vector is not kept, so a test can count tilts but not check their direction.
        Calls.Add("Tilt");
        return "";
    }
}

/// <summary>Stand-in tutorial popup: remembers its number and the touches it got.</summary>
public sealed class FakeTutorialPopup : BixObject, ITutorialPopup
{
    public int Number;
    public List<string> Touches { get; } = new();
    public void Set(BixObject pParent, int pType) => (Parent, Number) = (pParent, pType);

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        // Keeps the touch type alone, without finger or position.
        Touches.Add($"{pType}");
        return "";
    }
}
