using Slingshot.Game.Framework;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Shell;

/// <summary>
/// The central command router: the end of every command's road up the tree. One table maps each
/// command name Main answers to its handler; names are compared exactly, numbers are decimal text read
/// as 16-bit integers. A name that is not in the table answers "" and logs one line naming it (a debug
/// build stops there instead, so a misspelt command is found at once).
/// </summary>
public partial class Main
{
    /// <summary>One handler: Main and the command's four parameters; the answer goes back down the tree.</summary>
    private delegate string Route(Main pMain, string p1, string p2, string p3, string p4);

    /// <summary>Sees every command that reaches Main, before it is handled (tests and the debug log use it).</summary>
    public Action<string, string, string, string, string>? CommandObserver { get; set; }

    /// <summary>The command is one Main answers: a name of the table, or "TutorialPopupClosed-" and a number.</summary>
    public static bool Routes(string pCommand) =>
        Table.ContainsKey(pCommand) || pCommand.StartsWith(Commands.TutorialPopupClosedPrefix, StringComparison.Ordinal);

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        CommandObserver?.Invoke(pCommand, pParam1, pParam2, pParam3, pParam4);
        if (Table.TryGetValue(pCommand, out var route)) return route(this, pParam1, pParam2, pParam3, pParam4);
        if (pCommand.StartsWith(Commands.TutorialPopupClosedPrefix, StringComparison.Ordinal))
        {
            CloseTutorialPopup(pCommand);
            return "";
        }
        UnknownCommand(pCommand);
        return "";
    }

    /// <summary>A command without a handler throws instead of answering "": on in debug builds, so a misspelt name is found at once.</summary>
    public bool FailOnUnknownCommand { get; set; }
#if DEBUG
        = true;
#endif

    private void UnknownCommand(string pCommand)
    {
        Log("Main Command - no handler for \"" + pCommand + "\"");
        if (FailOnUnknownCommand) throw new InvalidOperationException("Main has no handler for the command \"" + pCommand + "\"");
    }

    private static string Done(Action pAction)
    {
        pAction();
        return "";
    }

    // Collection-initializer entries call Add, so a name written twice fails when the table is built.
    private static readonly Dictionary<string, Route> Table = new()
    {
        // Main's own.
        { Commands.TargetCompleted, static (m, p1, _, _, _) => Done(() => m.TargetCompletedCommand(p1)) },
        { Commands.NewScreen, static (m, p1, p2, p3, p4) => Done(() => m.NewScreen(p1, p2, p3, p4)) },
        { Commands.RandomNumber, static (_, p1, p2, p3, _) => RandomNumber(p1, p2, p3) },
        { Commands.CancelClick, static (m, _, _, _, _) => Done(() => m.mcControls?.CancelClick()) },
        { Commands.ShowTutorialPopup, static (m, p1, _, _, _) => Done(() => m.ShowTutorialPopup(ToShort(p1))) },
        { Commands.GetMusic, static (m, _, _, _, _) => YesNo(m.PlayerData.GetMusic()) },
        { Commands.SetMusic, static (m, p1, _, _, _) => Done(() => m.SetMusic(p1 != Commands.No)) },
        { Commands.GetSound, static (m, _, _, _, _) => YesNo(m.PlayerData.GetSound()) },
        { Commands.SetSound, static (m, p1, _, _, _) => Done(() => m.SetSound(p1 != Commands.No)) },
        { Commands.VersionFull, static (m, _, _, _, _) => Text(m.VersionMajor) + "." + Text(m.VersionMinor) },
        { Commands.AccelerometerOn, static (m, _, _, _, _) => Done(() => m.mcControls?.ReportAccelerometer(true)) },
        { Commands.AccelerometerOff, static (m, _, _, _, _) => Done(() => m.mcControls?.ReportAccelerometer(false)) },
        { Commands.ScreenLoaded, static (m, _, _, _, _) => Done(() => m.CurrentScreen?.SetSpriteMaterial(m.oMaterialNormal, false)) },
        { Commands.Sound, static (m, p1, p2, p3, p4) => Done(() => m.oSounds?.Command(Commands.Sound, p1, p2, p3, p4)) },
        // The tutorial card reports that it has faded in; Main has nothing to do then.
        { Commands.PopupFadeup, static (_, _, _, _, _) => "" },

        // The president data.
        { Commands.RandomPresident, static (m, p1, _, _, _) => Text(m.PresidentData.RandomPresident(p1)) },
        { Commands.PresidentData, static (m, p1, p2, _, _) => m.PresidentData.GetData(ToShort(p1), p2) },
        { Commands.EventsDuringPresident, static (m, p1, p2, _, _) => m.PresidentData.EventsDuringPresident(ToShort(p1), p2.Length > 0 ? ToShort(p2) : -1) },
        { Commands.NumPresidents, static (m, _, _, _, _) => Text(m.PresidentData.NumPresidents) },
        { Commands.HighestPresidentID, static (m, _, _, _, _) => Text(m.PresidentData.HighestPresidentID) },

        // The question generator.
        { Commands.CreateQuestion, static (m, p1, _, _, _) => m.CreateQuestionForPlayer(ToShort(p1)) },
        { Commands.LevelStarted, static (m, _, _, _, _) => Done(m.Coach.LevelStarted) },
        { Commands.QuestionResult, static (m, p1, _, _, _) => Done(() => m.Coach.Answered(p1 == Commands.Yes)) },
        { Commands.ResetQuestions, static (m, _, _, _, _) => Done(m.Questions.ResetQuestions) },
        { Commands.SetQuestionChoices, static (m, p1, _, _, _) => Done(() => m.SetQuestionChoices(p1)) },

        // The player profiles.
        { Commands.GetKey, static (m, p1, _, _, _) => m.PlayerData.GetKey(p1) },
        { Commands.SetKey, static (m, p1, p2, _, _) => Done(() => m.PlayerData.SetKey(p1, p2, true)) },
        { Commands.PlayerSet, static (m, p1, _, _, _) => YesNo(m.PlayerData.PlayerSet(p1)) },
        { Commands.GetQuestionChoices, static (m, _, _, _, _) => m.PlayerData.GetQuestionChoices() },
        { Commands.ClearGuestProfile, static (m, _, _, _, _) => Done(() => m.DeleteProfile(0)) },
        { Commands.ShowInstructionsAlienGame, static (m, _, _, _, _) => YesNo(m.PlayerData.ShowInstructionsAlienGame()) },
        { Commands.DontShowInstructionsAlienGame, static (m, _, _, _, _) => Done(m.PlayerData.DontShowInstructionsAlienGame) },
        { Commands.ShowInstructionsTapIt, static (m, _, _, _, _) => YesNo(m.PlayerData.ShowInstructionsTapIt()) },
        { Commands.DontShowInstructionsTapIt, static (m, _, _, _, _) => Done(m.PlayerData.DontShowInstructionsTapIt) },
        { Commands.ShowInstructionsOrderUp, static (m, _, _, _, _) => YesNo(m.PlayerData.ShowInstructionsOrderUp()) },
        { Commands.DontShowInstructionsOrderUp, static (m, _, _, _, _) => Done(m.PlayerData.DontShowInstructionsOrderUp) },
        { Commands.DeleteProfile, static (m, p1, _, _, _) => Done(() => m.DeleteProfile(ToShort(p1))) },
        { Commands.CheckThenSet, static (m, p1, _, _, _) => YesNo(m.PlayerData.CheckThenSet(p1)) },
        { Commands.SetCurrentProfile, static (m, p1, _, _, _) => Done(() => m.SetCurrentProfile(ToShort(p1))) },
        { Commands.CreateProfile, static (m, p1, p2, p3, _) => Done(() => m.CreateProfile(ToShort(p1), p2, ToShort(p3))) },
        { Commands.GetCurrentProfile, static (m, _, _, _, _) => Text(m.PlayerData.GetCurrentProfile()) },
        { Commands.ProfileCreated, static (m, p1, _, _, _) => YesNo(m.PlayerData.ProfileCreated(ToShort(p1))) },
        { Commands.NameFromProfileNumber, static (m, p1, _, _, _) => m.PlayerData.NameFromProfileNumber(ToShort(p1)) },
        { Commands.PresidentFromProfileNumber, static (m, p1, _, _, _) => m.PlayerData.PresidentFromProfileNumber(ToShort(p1)) },
        { Commands.SetPlayerName, static (m, p1, _, _, _) => Done(() => m.PlayerData.SetPlayerName(p1)) },
        { Commands.SetPlayerPresident, static (m, p1, _, _, _) => Done(() => m.PlayerData.SetPlayerPresident(ToShort(p1))) },
        { Commands.SubmitScoreOrderUp, static (m, p1, p2, _, _) => YesNo(m.PlayerData.SubmitScoreOrderUp(ToShort(p1), ToShort(p2))) },
        { Commands.HighScoreOrderUp, static (m, p1, _, _, _) => Text(m.PlayerData.HighScoreOrderUp(ToShort(p1))) },
        { Commands.SubmitScoreTapIt, static (m, p1, p2, _, _) => YesNo(m.PlayerData.SubmitScoreTapIt(ToShort(p1), ToShort(p2))) },
        { Commands.HighScoreTapIt, static (m, p1, _, _, _) => Text(m.PlayerData.HighScoreTapIt(ToShort(p1))) },
        { Commands.GetNumStars, static (m, _, _, _, _) => Text(m.PlayerData.GetNumStars()) },
        { Commands.SetNumStars, static (m, p1, _, _, _) => Done(() => m.PlayerData.SetNumStars(ToShort(p1))) },
        { Commands.PresidentIDs, static (m, p1, _, _, _) => m.PlayerData.PresidentIDs(p1 == "ALL") },
        { Commands.NumPresidentsAchieved, static (m, _, _, _, _) => Text(m.PlayerData.NumPresidentsAchieved()) },
        { Commands.NumPresidentsAchievedTotal, static (m, _, _, _, _) => Text(m.PlayerData.NumPresidentsAchievedTotal()) },
        { Commands.AllPresidentsCompletedCount, static (m, _, _, _, _) => Text(m.PlayerData.AllPresidentsCompletedCount()) },
        { Commands.PresidentsAchieved, static (m, _, _, _, _) => m.PlayerData.PresidentsAchieved() },
        { Commands.SetPresidentAchieved, static (m, p1, _, _, _) => Done(() => m.PlayerData.SetPresidentAchieved(ToShort(p1))) },
        { Commands.NumPresidentTermsAchievedTotal, static (m, _, _, _, _) => Text(m.PlayerData.NumPresidentTermsAchievedTotal()) },
        { Commands.PresidentsNeededForTapIt, static (m, _, _, _, _) => Text(m.PlayerData.PresidentsNeededForTapIt()) },
        { Commands.PresidentsNeededForOrderUp, static (m, _, _, _, _) => Text(m.PlayerData.PresidentsNeededForOrderUp()) },
    };

    /// <summary>A finished target named "NewScreen-" and a display name opens that screen.</summary>
    private void TargetCompletedCommand(string pTarget)
    {
        if (pTarget.StartsWith(Commands.NewScreenPrefix, StringComparison.Ordinal)) NewScreen(pTarget[Commands.NewScreenPrefix.Length..], "next", "", "");
    }

    private void DeleteProfile(int pProfile)
    {
        PlayerData.ClearProfile(pProfile);
        Coach.Forget();
    }

    private void SetMusic(bool pOn)
    {
        PlayerData.SetMusic(pOn);
        if (oSounds is not null) oSounds.MusicOn = pOn;
    }

    private void SetSound(bool pOn)
    {
        PlayerData.SetSound(pOn);
        if (oSounds is not null) oSounds.SoundOn = pOn;
    }

    private void SetQuestionChoices(string pChoices)
    {
        PlayerData.SetQuestionChoices(pChoices);
        Questions.SetQuestionTypes(pChoices);
    }

    private void SetCurrentProfile(int pProfile)
    {
        PlayerData.SetCurrentProfile(pProfile);
        // The question categories follow the new profile.
        Questions.SetQuestionTypes(PlayerData.GetQuestionChoices());
    }

    /// <summary>A new player in one save; the question categories follow it as after any change of profile.</summary>
    private void CreateProfile(int pProfile, string pName, int pPresidentID)
    {
        PlayerData.CreateProfile(pProfile, pName, pPresidentID);
        Questions.SetQuestionTypes(PlayerData.GetQuestionChoices());
    }

    /// <summary>The old random command: a real from [low, high], truncated toward zero unless asked for a real.</summary>
    private static string RandomNumber(string pLow, string pHigh, string pInteger)
    {
        Log("Main RandomNumber - USE GLOBAL FUNCTION INSTEAD!!!");
        var value = SuperGlobal.RandomNumber(ToShort(pLow), ToShort(pHigh), false);
        if (pInteger != "false" && pInteger != Commands.No) return Text((int)value);
        return NumberText.Text(value);
    }

    private void ShowTutorialPopup(int pNumber)
    {
        var (node, popup) = Require<ITutorialPopup>(Classes.TutorialPopup, "Main: TutorialPopup", "the tutorial popup");
        popup.Set(this, pNumber);
        AddChild(node, Depth.TutorialPopup, false);
        node.SetXY(0, 0);
        mcTutorialPopup = node;
    }

    private void CloseTutorialPopup(string pCommand)
    {
        if (mcTutorialPopup is not null) RemoveChild(mcTutorialPopup, true);
        mcTutorialPopup = null;
        Live(CurrentScreen)?.Command(pCommand);
    }

}
