namespace Slingshot.Game.Framework;

/// <summary>What Main needs of the player profiles: its set-up and the calls its router forwards.</summary>
public interface IPlayerData
{
    void Set(IPresidentData pPresidentData);
    string GetKey(string pKey);
    void SetKey(string pKey, string pValue, bool pCommit);
    /// <summary>Saves what was set without a commit, so the keys of one action reach the disk together.</summary>
    void Commit();
    bool PlayerSet(string pSetting);
    string GetQuestionChoices();
    void SetQuestionChoices(string pQuestionChoices);
    void ClearGuestProfile();
    void ClearProfile(int pProfile);
    bool ShowInstructionsAlienGame();
    void DontShowInstructionsAlienGame();
    bool ShowInstructionsTapIt();
    void DontShowInstructionsTapIt();
    bool ShowInstructionsOrderUp();
    void DontShowInstructionsOrderUp();
    bool CheckThenSet(string pKey);
    void SetCurrentProfile(int pProfileID);
    int GetCurrentProfile();
    bool ProfileCreated(int pProfileNumber);
    string NameFromProfileNumber(int pProfileNumber);
    string PresidentFromProfileNumber(int pProfileNumber);
    void SetPlayerName(string pName);
    void SetPlayerPresident(int pPresidentID);
    void CreateProfile(int pProfileID, string pName, int pPresidentID);
    /// <summary>The last save failed; later writes (and a timer) keep trying.</summary>
    bool SaveFailing { get; }
    /// <summary>Where a damaged save file was kept aside at start; null when it was sound.</summary>
    string? DamagedCopyPath { get; }
    /// <summary>Where the saves are kept, for messages.</summary>
    string SaveLocation { get; }
    bool SubmitScoreOrderUp(int pScore, int pDifficulty);
    int HighScoreOrderUp(int pDifficulty);
    bool SubmitScoreTapIt(int pScore, int pDifficulty);
    int HighScoreTapIt(int pDifficulty);
    int GetNumStars();
    void SetNumStars(int pNumStars);
    string PresidentIDs(bool pAll);
    int NumPresidentsAchieved();
    int NumPresidentsAchievedTotal();
    int AllPresidentsCompletedCount();
    string PresidentsAchieved();
    void SetPresidentAchieved(int pPresidentID);
    int NumPresidentTermsAchievedTotal();
    int NumPresidentTermsAchievedTotal(int pProfile);
    int PresidentsNeededForTapIt();
    int PresidentsNeededForOrderUp();
    bool GetMusic();
    void SetMusic(bool pMusicOn);
    bool GetSound();
    void SetSound(bool pSoundOn);
}
