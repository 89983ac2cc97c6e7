namespace Slingshot.Game.Framework;

/// <summary>
/// The depth layers of the game, back to front. Screens sit at depth 0 under Main, so a depth a
/// screen gives its children relative to itself is the same number as one Main gives absolutely:
/// one table serves both.
/// </summary>
public static class Depth
{
    /// <summary>For nodes that draw nothing (services); AddChild reads it as 0.</summary>
    public const float None = -99999;

    public const float Background = 0;
    public const float Screen = 0;
    public const float World = 0;

    // Inside a popup: its dimmed backdrop, its buttons, the president who talks in it.
    public const float PopupBackdrop = 0;
    public const float PopupButton = 1;
    public const float PopupPresident = 2;

    // The alien game, back to front.
    public const float ExitButton = 30;
    public const float BonusMeter = 50;
    public const float Opening = 150;
    /// <summary>An alien knocked loose in the alien game comes in front of the level.</summary>
    public const float LooseAlien = 150;
    public const float QuestionBox = 160;
    public const float AnswerWait = 165;
    public const float AnswerPresident = 166;
    public const float ExitPopup = 168;
    public const float LevelCompleted = 170;
    /// <summary>Presidents that fall away as ghosts.</summary>
    public const float Ghost = 170;

    // The menu screens' popups (parent gates, confirmations), and the main menu's talking president
    // in front of its own shade.
    public const float ScreenPopup = 150;
    public const float MenuShade = 170;
    public const float MenuPresident = 172;

    // The bonus games: their instructions, then their popups (difficulty, results, the way out).
    public const float BonusInstructions = 150;
    public const float BonusPopup = 160;

    // Main's overlays above every screen.
    public const float TutorialPopup = 170;
    public const float SaveNotices = 180;
    public const float Letterbox = 199;
}
