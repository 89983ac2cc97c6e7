using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.Physics;

namespace Slingshot.Game.Shell;

/// <summary>
/// The classes Main builds: its services and the screen of each display name. A service or screen
/// whose class is not written yet has no entry; Main then goes on without it (forwarded commands
/// answer "", a screen that cannot be built opens nothing). Adding a class is one line in
/// <see cref="Default"/>. Tests may hand Main their own table.
/// </summary>
public sealed class MainClasses
{
    public Func<Scene, string, BixObject>? PresidentData { get; init; }
    public Func<Scene, string, BixObject>? PlayerData { get; init; }
    public Func<Scene, string, BixObject>? Questions { get; init; }
    public Func<Scene, string, BixObject>? Physics { get; init; }
    public Func<Scene, string, BixObject>? AppAutomation { get; init; }
    public Func<Scene, string, BixObject>? TutorialPopup { get; init; }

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
        TutorialPopup = Node<TutorialPopup>(),
        Screens = new Dictionary<string, Func<Scene, string, GameScreen>>
        {
            [ScreenNames.QZVSplash] = Screen<QZVSplash>(),
            [ScreenNames.MainMenu] = Screen<Screens.MainMenu>(),
            [ScreenNames.MyPresidents] = Screen<Screens.MyPresidents>(),
            [ScreenNames.Flashcards] = Screen<Screens.Flashcards>(),
            [ScreenNames.CreatePlayer] = Screen<Screens.CreatePlayer>(),
            [ScreenNames.ProfileChoose] = Screen<Screens.ProfileChoose>(),
            [ScreenNames.Info] = Screen<Screens.Info>(),
            [ScreenNames.Settings] = Screen<Screens.Settings>(),
            [ScreenNames.EditPlayers] = Screen<Screens.EditPlayers>(),
            [ScreenNames.ChooseQuestions] = Screen<Games.Alien.ChooseQuestions>(),
            [ScreenNames.AlienGame] = Screen<Games.Alien.AlienGame>(),
            [ScreenNames.TapIt] = Screen<Games.Bonus.BonusGameTapIt>(),
            [ScreenNames.OrderUp] = Screen<Games.Bonus.BonusGameOrderUp>(),
        },
    };
}
