using Slingshot.Game.Framework;

namespace Slingshot.Game.Shell;

/// <summary>
/// The central command router: the end of every command's road up the tree. Commands are compared
/// exactly; numbers are decimal text read as 16-bit integers; a command not listed here, or one whose
/// service is not running, answers "".
/// </summary>
public partial class Main
{
    /// <summary>Sees every command that reaches Main, before it is handled (tests and the debug log use it).</summary>
    public Action<string, string, string, string, string>? CommandObserver { get; set; }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        CommandObserver?.Invoke(pCommand, pParam1, pParam2, pParam3, pParam4);
        if (pCommand.Contains(Commands.TutorialPopupClosedPrefix, StringComparison.Ordinal))
        {
            CloseTutorialPopup(pCommand);
            return "";
        }
        return OwnCommand(pCommand, pParam1, pParam2, pParam3, pParam4)
            ?? PresidentCommand(pCommand, pParam1, pParam2)
            ?? QuestionCommand(pCommand, pParam1)
            ?? ProfileCommand(pCommand, pParam1, pParam2)
            ?? "";
    }

    private static short N(string pText) => SuperGlobal.ToShort(pText);

    private string? OwnCommand(string pCommand, string p1, string p2, string p3, string p4)
    {
        switch (pCommand)
        {
            case Commands.TargetCompleted:
                if (p1.Contains(Commands.NewScreenPrefix, StringComparison.Ordinal)) NewScreen(SuperGlobal.GetFromList(p1, 2, "-"), "next", "", "");
                return "";
            case Commands.NewScreen:
                NewScreen(p1, p2, p3, p4);
                return "";
            case Commands.RandomNumber:
                return RandomNumber(p1, p2, p3);
            case Commands.CancelClick:
                mcControls?.CancelClick();
                return "";
            case Commands.ShowTutorialPopup:
                ShowTutorialPopup(N(p1));
                return "";
            case Commands.GetMusic:
                return PlayerData is { } musicProfile ? YesNo(musicProfile.GetMusic()) : "";
            case Commands.SetMusic:
                var music = p1 != Commands.No;
                PlayerData?.SetMusic(music);
                if (oSounds is not null) oSounds.MusicOn = music;
                return "";
            case Commands.GetSound:
                return PlayerData is { } soundProfile ? YesNo(soundProfile.GetSound()) : "";
            case Commands.SetSound:
                var sound = p1 != Commands.No;
                PlayerData?.SetSound(sound);
                if (oSounds is not null) oSounds.SoundOn = sound;
                return "";
            case Commands.VersionFull:
                return Text(VersionMajor) + "." + Text(VersionMinor);
            case Commands.AccelerometerOn:
                mcControls?.ReportAccelerometer(true);
                return "";
            case Commands.AccelerometerOff:
                mcControls?.ReportAccelerometer(false);
                return "";
            case Commands.ScreenLoaded:
                CurrentScreen?.SetSpriteMaterial(oMaterialNormal, false);
                return "";
            case Commands.Sound:
                oSounds?.Command(Commands.Sound, p1, p2, p3, p4);
                return "";
            default:
                return null;
        }
    }

    /// <summary>The old random command: a real from [low, high], truncated toward zero unless asked for a real.</summary>
    private static string RandomNumber(string pLow, string pHigh, string pInteger)
    {
        Log("Main RandomNumber - USE GLOBAL FUNCTION INSTEAD!!!");
        var value = SuperGlobal.RandomNumber(N(pLow), N(pHigh), false);
        if (pInteger != "false" && pInteger != Commands.No) return Text((int)value);
        return SuperGlobal.FloatToText(value);
    }

    private void ShowTutorialPopup(int pNumber)
    {
        if (Classes.TutorialPopup?.Invoke(Scene, "Main: TutorialPopup") is not { } node || node is not ITutorialPopup popup)
        {
            Log("Main ShowTutorialPopup - there is no tutorial popup to show " + Text(pNumber));
            return;
        }
        popup.Set(this, pNumber);
        AddChild(node, 170, false);
        node.SetXY(0, 0);
        mcTutorialPopup = node;
    }

    private void CloseTutorialPopup(string pCommand)
    {
        if (mcTutorialPopup is not null) RemoveChild(mcTutorialPopup, true);
        mcTutorialPopup = null;
        Live(CurrentScreen)?.Command(pCommand);
    }

    private string? PresidentCommand(string pCommand, string p1, string p2)
    {
        switch (pCommand)
        {
            case Commands.RandomPresident:
            case Commands.PresidentData:
            case Commands.EventsDuringPresident:
            case Commands.NumPresidents:
            case Commands.HighestPresidentID:
                break;
            default:
                return null;
        }
        if (PresidentData is not { } data) return "";
        return pCommand switch
        {
            Commands.RandomPresident => Text(data.RandomPresident(p1)),
            Commands.PresidentData => data.GetData(N(p1), p2),
            Commands.EventsDuringPresident => data.EventsDuringPresident(N(p1), p2.Length > 0 ? N(p2) : -1),
            Commands.NumPresidents => Text(data.NumPresidents),
            _ => Text(data.HighestPresidentID),
        };
    }

    private string? QuestionCommand(string pCommand, string p1)
    {
        switch (pCommand)
        {
            case Commands.CreateQuestion:
                return Questions?.CreateQuestion(N(p1)) ?? "";
            case Commands.ResetQuestions:
                Questions?.ResetQuestions();
                return "";
            case Commands.SetQuestionChoices:
                PlayerData?.SetQuestionChoices(p1);
                Questions?.SetQuestionTypes(p1);
                return "";
            default:
                return null;
        }
    }

    private string? ProfileCommand(string pCommand, string p1, string p2)
    {
        if (!ProfileCommands.Contains(pCommand)) return null;
        if (PlayerData is not { } p) return "";
        switch (pCommand)
        {
            case Commands.GetKey: return p.GetKey(p1);
            case Commands.SetKey: p.SetKey(p1, p2, true); return "";
            case Commands.PlayerSet: return YesNo(p.PlayerSet(p1));
            case Commands.GetQuestionChoices: return p.GetQuestionChoices();
            case Commands.ClearGuestProfile: p.ClearGuestProfile(); return "";
            case Commands.ShowInstructionsAlienGame: return YesNo(p.ShowInstructionsAlienGame());
            case Commands.DontShowInstructionsAlienGame: p.DontShowInstructionsAlienGame(); return "";
            case Commands.ShowInstructionsTapIt: return YesNo(p.ShowInstructionsTapIt());
            case Commands.DontShowInstructionsTapIt: p.DontShowInstructionsTapIt(); return "";
            case Commands.ShowInstructionsOrderUp: return YesNo(p.ShowInstructionsOrderUp());
            case Commands.DontShowInstructionsOrderUp: p.DontShowInstructionsOrderUp(); return "";
            case Commands.DeleteProfile: p.ClearProfile(N(p1)); return "";
            case Commands.CheckThenSet: return YesNo(p.CheckThenSet(p1));
            case Commands.SetCurrentProfile:
                p.SetCurrentProfile(N(p1));
                // The question categories follow the new profile.
                Questions?.SetQuestionTypes(p.GetQuestionChoices());
                return "";
            case Commands.GetCurrentProfile: return Text(p.GetCurrentProfile());
            case Commands.ProfileCreated: return YesNo(p.ProfileCreated(N(p1)));
            case Commands.NameFromProfileNumber: return p.NameFromProfileNumber(N(p1));
            case Commands.PresidentFromProfileNumber: return p.PresidentFromProfileNumber(N(p1));
            case Commands.SetPlayerName: p.SetPlayerName(p1); return "";
            case Commands.SetPlayerPresident: p.SetPlayerPresident(N(p1)); return "";
            case Commands.SubmitScoreOrderUp: return YesNo(p.SubmitScoreOrderUp(N(p1), N(p2)));
            case Commands.HighScoreOrderUp: return Text(p.HighScoreOrderUp(N(p1)));
            case Commands.SubmitScoreTapIt: return YesNo(p.SubmitScoreTapIt(N(p1), N(p2)));
            case Commands.HighScoreTapIt: return Text(p.HighScoreTapIt(N(p1)));
            case Commands.GetNumStars: return Text(p.GetNumStars());
            case Commands.SetNumStars: p.SetNumStars(N(p1)); return "";
            case Commands.PresidentIDs: return p.PresidentIDs(p1 == "ALL");
            case Commands.NumPresidentsAchieved: return Text(p.NumPresidentsAchieved());
            case Commands.NumPresidentsAchievedTotal: return Text(p.NumPresidentsAchievedTotal());
            case Commands.AllPresidentsCompletedCount: return Text(p.AllPresidentsCompletedCount());
            case Commands.PresidentsAchieved: return p.PresidentsAchieved();
            case Commands.SetPresidentAchieved: p.SetPresidentAchieved(N(p1)); return "";
            case Commands.NumPresidentTermsAchievedTotal: return Text(p.NumPresidentTermsAchievedTotal());
            case Commands.PresidentsNeededForTapIt: return Text(p.PresidentsNeededForTapIt());
            default: return Text(p.PresidentsNeededForOrderUp());
        }
    }

    private static readonly HashSet<string> ProfileCommands =
    [
        Commands.GetKey, Commands.SetKey, Commands.PlayerSet, Commands.GetQuestionChoices, Commands.ClearGuestProfile,
        Commands.ShowInstructionsAlienGame, Commands.DontShowInstructionsAlienGame, Commands.ShowInstructionsTapIt,
        Commands.DontShowInstructionsTapIt, Commands.ShowInstructionsOrderUp, Commands.DontShowInstructionsOrderUp,
        Commands.DeleteProfile, Commands.CheckThenSet, Commands.SetCurrentProfile, Commands.GetCurrentProfile,
        Commands.ProfileCreated, Commands.NameFromProfileNumber, Commands.PresidentFromProfileNumber, Commands.SetPlayerName,
        Commands.SetPlayerPresident, Commands.SubmitScoreOrderUp, Commands.HighScoreOrderUp, Commands.SubmitScoreTapIt,
        Commands.HighScoreTapIt, Commands.GetNumStars, Commands.SetNumStars, Commands.PresidentIDs,
        Commands.NumPresidentsAchieved, Commands.NumPresidentsAchievedTotal, Commands.AllPresidentsCompletedCount,
        Commands.PresidentsAchieved, Commands.SetPresidentAchieved, Commands.NumPresidentTermsAchievedTotal,
        Commands.PresidentsNeededForTapIt, Commands.PresidentsNeededForOrderUp,
    ];
}
