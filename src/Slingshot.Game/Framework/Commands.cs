/*
 * Gives the text of the names that nodes send each other through Command, which takes a name and
 * four string parameters and answers with a string. Button shows the path: its Tell hands a name
 * and the button's value to the Delegate while that is alive, otherwise to the parent. The strings
 * are compile-time constants, so they can serve as case labels, and they are copied into each
 * assembly that uses them: after changing one, rebuild every such assembly.
 */
namespace Slingshot.Game.Framework;

/// <summary>
/// Command, event and target names that more than one class uses. Refer to these instead of typing
/// the text again, so a misspelt name fails to compile instead of quietly answering "".
/// </summary>
public static class Commands
{
    // Answers and the empty answer.
    public const string Yes = "YES";
    /// <summary>
    /// Answers travel as strings, and == is case-sensitive, so "No" or "false" does not match this.
    /// </summary>
    public const string No = "NO";
    public const string None = "";

    // Passed up by every node.
    public const string Sound = "sound";
    public const string GetKey = "GetKey";
    public const string SetKey = "SetKey";

    // Events.
    public const string TargetCompleted = "TargetCompleted";
    /// <summary>
    /// Button uses this text twice per press: first as the parameter of Sound, to name the click
    /// sound, then as the event itself, so changing it changes both. The value sent along is the
    /// text given to Set; a later SetText changes the label but not the value.
    /// </summary>
    public const string ButtonClick = "ButtonClick";
    /// <summary>
    /// Sent when a touch ends inside the button, even if it began elsewhere. A touch that is
    /// cancelled or ends outside sends nothing, so a ButtonClick may have no release after it.
    /// </summary>
    public const string ButtonRelease = "ButtonRelease";
    public const string MoveInside = "MoveInside";
    /// <summary>
    /// A button that is not hidden sends this for each moved touch it is handed outside its box,
    /// whether or not that touch ever pressed it.
    /// </summary>
    public const string MoveOutside = "MoveOutside";
    public const string Scroll = "Scroll";
    /// <summary>
    /// Begins with the text of Scroll, so tell the two apart by comparing the whole name.
    /// </summary>
    public const string ScrollTargetReached = "Scroll-TargetReached";
    public const string QuestionAnswered = "QuestionAnswered";
    /// <summary>
    /// Also begins with PopupPrefix, so a receiver must test this exact name before the prefix, or
    /// it takes "Fadeup" for a carried value.
    /// </summary>
    public const string PopupFadeup = "Popup-Fadeup";
    public const string PopupClosed = "PopupClosed";
    public const string ParentalGatePassed = "ParentalGatePassed";
    public const string ParentalGateClosed = "ParentalGateClosed";

    // Prefixes of names that carry a value after them.
    public const string PopupPrefix = "Popup-";
    public const string PhysicsPrefix = "PHYSICS-";
    /// <summary>
    /// The hyphen belongs to the prefix: NewScreenPrefix + "A" gives "NewScreen-A", and cutting off
    /// NewScreenPrefix.Length characters (10) gives back "A". The plain NewScreen command does not
    /// match this prefix.
    /// </summary>
    public const string NewScreenPrefix = "NewScreen-";
    public const string FadeDownPrefix = "FadeDown-";
    public const string DestroySoundPrefix = "DestroySound-";
    /// <summary>
    /// Contains "PopupClosed" but does not start with it or with PopupPrefix, so test for prefixes
    /// at the start of a name only.
    /// </summary>
    public const string TutorialPopupClosedPrefix = "TutorialPopupClosed-";

    // Sent up to the screen that owns the sender.
    public const string SpecialPower = "SpecialPower";
    public const string ReadySetGoDrop = "ReadySetGoDrop";
    public const string HideInstructionsPopup = "HideInstructionsPopup";
    public const string AddSpeech = "AddSpeech";
    public const string SetXYRotMoveCompleted = "SetXYRotMoveCompleted";
    public const string AAButtonTap = "AAButtonTap";

    // Handled by Main.
    public const string NewScreen = "NewScreen";
    public const string RandomNumber = "RandomNumber";
    public const string CancelClick = "CancelClick";
    public const string ShowTutorialPopup = "ShowTutorialPopup";
    public const string GetMusic = "GetMusic";
    public const string SetMusic = "SetMusic";
    public const string GetSound = "GetSound";
    public const string SetSound = "SetSound";
    public const string VersionFull = "VersionFull";
    public const string AccelerometerOn = "AccelerometerOn";
    public const string AccelerometerOff = "AccelerometerOff";
    public const string ScreenLoaded = "ScreenLoaded";
    public const string MusicEvent = "MusicEvent";

    // Forwarded to the president data.
    public const string RandomPresident = "RandomPresident";
    public const string PresidentData = "PresidentData";
    public const string EventsDuringPresident = "EventsDuringPresident";
    public const string NumPresidents = "NumPresidents";
    public const string HighestPresidentID = "HighestPresidentID";

    // Forwarded to the question generator.
    public const string CreateQuestion = "CreateQuestion";
    public const string LevelStarted = "LevelStarted";
    public const string QuestionResult = "QuestionResult";
    public const string ResetQuestions = "ResetQuestions";
    public const string SetQuestionChoices = "SetQuestionChoices";

    // Forwarded to the player profiles.
    public const string PlayerSet = "PlayerSet";
    public const string GetQuestionChoices = "GetQuestionChoices";
    public const string ClearGuestProfile = "ClearGuestProfile";
    public const string ShowInstructionsAlienGame = "ShowInstructionsAlienGame";
    /// <summary>
    /// Contains the whole text of ShowInstructionsAlienGame, so a substring test would confuse the
    /// opposite commands.
    /// </summary>
    public const string DontShowInstructionsAlienGame = "DontShowInstructionsAlienGame";
    public const string ShowInstructionsTapIt = "ShowInstructionsTapIt";
    public const string DontShowInstructionsTapIt = "DontShowInstructionsTapIt";
    public const string ShowInstructionsOrderUp = "ShowInstructionsOrderUp";
    public const string DontShowInstructionsOrderUp = "DontShowInstructionsOrderUp";
    public const string DeleteProfile = "DeleteProfile";
    public const string CheckThenSet = "CheckThenSet";
    public const string SetCurrentProfile = "SetCurrentProfile";
    public const string GetCurrentProfile = "GetCurrentProfile";
    public const string ProfileCreated = "ProfileCreated";
    public const string NameFromProfileNumber = "NameFromProfileNumber";
    public const string PresidentFromProfileNumber = "PresidentFromProfileNumber";
    public const string SetPlayerName = "SetPlayerName";
    /// <summary>Profile number, name ("" for none), avatar ID ("-1" for none): a new player in one save.</summary>
    public const string CreateProfile = "CreateProfile";
    public const string SetPlayerPresident = "SetPlayerPresident";
    public const string SubmitScoreOrderUp = "SubmitScoreOrderUp";
    public const string HighScoreOrderUp = "HighScoreOrderUp";
    public const string SubmitScoreTapIt = "SubmitScoreTapIt";
    public const string HighScoreTapIt = "HighScoreTapIt";
    public const string GetNumStars = "GetNumStars";
    public const string SetNumStars = "SetNumStars";
    public const string PresidentIDs = "PresidentIDs";
    public const string NumPresidentsAchieved = "NumPresidentsAchieved";
    /// <summary>
    /// Extends NumPresidentsAchieved, so a prefix test for the shorter name would catch this one
    /// too.
    /// </summary>
    public const string NumPresidentsAchievedTotal = "NumPresidentsAchievedTotal";
    public const string AllPresidentsCompletedCount = "AllPresidentsCompletedCount";
    public const string PresidentsAchieved = "PresidentsAchieved";
    public const string SetPresidentAchieved = "SetPresidentAchieved";
    public const string NumPresidentTermsAchievedTotal = "NumPresidentTermsAchievedTotal";
    public const string PresidentsNeededForTapIt = "PresidentsNeededForTapIt";
    public const string PresidentsNeededForOrderUp = "PresidentsNeededForOrderUp";
}
