using Slingshot.Engine.Scene;
using Slingshot.Game.Data.Promotion;
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Games.Bonus;
using Slingshot.Game.Promo;
using Slingshot.Game.Screens;
using Slingshot.Game.World;

namespace Slingshot.Game.Shell;

/// <summary>
/// The classes Main builds: its services and the screen of each display name. Every service is
/// required: Main refuses to start, naming the service, when one is missing or is not of its kind.
/// A display name without a screen class opens nothing. Adding a screen is one line in
/// <see cref="Default"/>. Tests may hand Main their own table.
/// </summary>
public sealed class MainClasses
{
    public required Func<Scene, string, BixObject> PresidentData { get; init; }
    public required Func<Scene, string, BixObject> PlayerData { get; init; }
    public required Func<Scene, string, BixObject> Questions { get; init; }
    public required Func<Scene, string, BixObject> Physics { get; init; }
    /// <summary>The promotion data service, the one service the game can run without.</summary>
    public Func<Scene, string, BixObject>? AppAutomation { get; init; }
    public required Func<Scene, string, BixObject> TutorialPopup { get; init; }

    /// <summary>Display name → the screen class to create for it.</summary>
    public IReadOnlyDictionary<string, Func<Scene, string, GameScreen>> Screens { get; init; } =
        new Dictionary<string, Func<Scene, string, GameScreen>>();

    public static Func<Scene, string, BixObject> Node<T>() where T : BixObject, new() => (scene, name) => BixObject.Create<T>(scene, name);

    public static Func<Scene, string, GameScreen> Screen<T>() where T : GameScreen, new() => (scene, name) => BixObject.Create<T>(scene, name);

    public static MainClasses Default { get; } = new()
    {
        PresidentData = Node<Data.PresidentData>(),
        PlayerData = Node<Data.PlayerData>(),
        Questions = Node<Data.Questions>(),
        Physics = Node<BixPhysics>(),
        AppAutomation = Node<AppAutomation>(),
        TutorialPopup = Node<TutorialPopup>(),
        Screens = new Dictionary<string, Func<Scene, string, GameScreen>>
        {
            [ScreenNames.QZVSplash] = Screen<QZVSplash>(),
            [ScreenNames.MainMenu] = Screen<MainMenu>(),
            [ScreenNames.MyPresidents] = Screen<MyPresidents>(),
            [ScreenNames.Flashcards] = Screen<Flashcards>(),
            [ScreenNames.CreatePlayer] = Screen<CreatePlayer>(),
            [ScreenNames.ProfileChoose] = Screen<ProfileChoose>(),
            [ScreenNames.Info] = Screen<Info>(),
            [ScreenNames.Settings] = Screen<Settings>(),
            [ScreenNames.Help] = Screen<Help>(),
            [ScreenNames.EditPlayers] = Screen<EditPlayers>(),
            [ScreenNames.ChooseQuestions] = Screen<ChooseQuestions>(),
            [ScreenNames.AlienGame] = Screen<AlienGame>(),
            [ScreenNames.AA] = Screen<AAScreen>(),
            [ScreenNames.TapIt] = Screen<BonusGameTapIt>(),
            [ScreenNames.OrderUp] = Screen<BonusGameOrderUp>(),
            [ScreenNames.Progress] = Screen<ProgressPage>(),
            [ScreenNames.Learning] = Screen<LearningSettingsScreen>(),
        },
    };
}
