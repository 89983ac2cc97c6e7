/*
 * Holds the fixed texts that name a screen when one is requested: GameScreen.NewScreen passes such
 * a name up as the command's first parameter, and IGameRoot.HasScreen takes one to tell whether a
 * screen class exists for it.
 */
namespace Slingshot.Game.Framework;

/// <summary>Display names of the screens, as sent with "NewScreen" and listed in Main's screen table.</summary>
public static class ScreenNames
{
    public const string QZVSplash = "QZV Splash";
    /// <summary>
    /// GameScreen.BackScreen returns this name unless a screen overrides it, so the back key leads
    /// here by default.
    /// </summary>
    public const string MainMenu = "Main Menu";
    public const string ProfileChoose = "Profile Choose";
    public const string CreatePlayer = "Create Player";
    public const string Info = "Info";
    public const string Settings = "Settings";
    public const string Help = "Help";
    public const string EditPlayers = "Edit Players";
    public const string ChooseQuestions = "Choose Questions";
    public const string Flashcards = "Flashcards";
    public const string MyPresidents = "My Presidents";
    public const string TapIt = "Tap It";
    public const string OrderUp = "Order Up";
    public const string AlienGame = "Alien Game";
    public const string AA = "AA";
    public const string Progress = "Progress";
    public const string Learning = "Learning";
}
