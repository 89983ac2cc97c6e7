/*
 * Offers the player data interface on top of a real PlayerData object, so tests run the game's own
 * profile logic. Set has to come first: it creates that object, hands it the president table and
 * the current context's store, and makes it a child of this one. After that, each interface call
 * goes through P to the same object, and no profile state is kept here besides that reference.
 */
using Slingshot.Game.Data;
using Slingshot.Game.Framework;
using Slingshot.Game.Shell;

namespace Slingshot.Game.Tests.Games.Alien.Support;

/// <summary>The real player profiles, on the context's store, behind Main's interface.</summary>
public sealed class PlayerService : BixObject, IPlayerData
{
    /// <summary>
    /// Null until Set has run. Tests can use it to reach the PlayerData object directly, beyond
    /// what the interface offers.
    /// </summary>
    public PlayerData? Profiles { get; private set; }

    /// <summary>
    /// The exclamation mark only quiets the compiler and checks nothing at run time, so a forwarded
    /// call made before Set ends in a NullReferenceException.
    /// </summary>
    private PlayerData P => Profiles!;

    /// <summary>
    /// The argument must be a PresidentService, since the cast below throws for any other
    /// implementation, and its own Set must have run, because its Table is null until then.
    /// </summary>
    public void Set(IPresidentData pPresidentData)
    {
        Profiles = Create<PlayerData>("Main: PlayerData: profiles");
        // The store is taken from the context at this moment, so a context with a store must be
        // current before Set is called.
        Profiles.Set(((PresidentService)pPresidentData).Table!, GameContext.Current.Store!);
        AddChild(Profiles, 0, true);
    }

    /// <summary>
    /// From here on, arguments and results pass through unchanged. Rules about keys, profiles,
    /// scores and stars belong in PlayerData, not in this class; a change here would make the tests
    /// differ from the game.
    /// </summary>
    public string GetKey(string pKey) => P.GetKey(pKey);
    public void SetKey(string pKey, string pValue, bool pCommit) => P.SetKey(pKey, pValue, pCommit);
    public bool PlayerSet(string pSetting) => P.PlayerSet(pSetting);
    public string GetQuestionChoices() => P.GetQuestionChoices();
    public void SetQuestionChoices(string pQuestionChoices) => P.SetQuestionChoices(pQuestionChoices);
    public void ClearGuestProfile() => P.ClearGuestProfile();
    public void ClearProfile(int pProfile) => P.ClearProfile(pProfile);
    public bool ShowInstructionsAlienGame() => P.ShowInstructionsAlienGame();
    public void DontShowInstructionsAlienGame() => P.DontShowInstructionsAlienGame();
    public bool ShowInstructionsTapIt() => P.ShowInstructionsTapIt();
    public void DontShowInstructionsTapIt() => P.DontShowInstructionsTapIt();
    public bool ShowInstructionsOrderUp() => P.ShowInstructionsOrderUp();
    public void DontShowInstructionsOrderUp() => P.DontShowInstructionsOrderUp();
    public bool CheckThenSet(string pKey) => P.CheckThenSet(pKey);
    public void SetCurrentProfile(int pProfileID) => P.SetCurrentProfile(pProfileID);
    public int GetCurrentProfile() => P.GetCurrentProfile();
    public bool ProfileCreated(int pProfileNumber) => P.ProfileCreated(pProfileNumber);
    public string NameFromProfileNumber(int pProfileNumber) => P.NameFromProfileNumber(pProfileNumber);
    public string PresidentFromProfileNumber(int pProfileNumber) => P.PresidentFromProfileNumber(pProfileNumber);
    public void SetPlayerName(string pName) => P.SetPlayerName(pName);
    public void SetPlayerPresident(int pPresidentID) => P.SetPlayerPresident(pPresidentID);
    public bool SubmitScoreOrderUp(int pScore, int pDifficulty) => P.SubmitScoreOrderUp(pScore, pDifficulty);
    public int HighScoreOrderUp(int pDifficulty) => P.HighScoreOrderUp(pDifficulty);
    public bool SubmitScoreTapIt(int pScore, int pDifficulty) => P.SubmitScoreTapIt(pScore, pDifficulty);
    public int HighScoreTapIt(int pDifficulty) => P.HighScoreTapIt(pDifficulty);
    public int GetNumStars() => P.GetNumStars();
    public void SetNumStars(int pNumStars) => P.SetNumStars(pNumStars);
    public string PresidentIDs(bool pAll) => P.PresidentIDs(pAll);
    public int NumPresidentsAchieved() => P.NumPresidentsAchieved();
    public int NumPresidentsAchievedTotal() => P.NumPresidentsAchievedTotal();
    public int AllPresidentsCompletedCount() => P.AllPresidentsCompletedCount();
    public string PresidentsAchieved() => P.PresidentsAchieved();
    public void SetPresidentAchieved(int pPresidentID) => P.SetPresidentAchieved(pPresidentID);
    public int NumPresidentTermsAchievedTotal() => P.NumPresidentTermsAchievedTotal();
    public int PresidentsNeededForTapIt() => P.PresidentsNeededForTapIt();
    public int PresidentsNeededForOrderUp() => P.PresidentsNeededForOrderUp();
    public bool GetMusic() => P.GetMusic();
    public void SetMusic(bool pMusicOn) => P.SetMusic(pMusicOn);
    public bool GetSound() => P.GetSound();
    public void SetSound(bool pSoundOn) => P.SetSound(pSoundOn);
}
