using Slingshot.Engine;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Scene;
using Slingshot.Engine.Storage;
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;

namespace Slingshot.Game.Shell;

/// <summary>The developer's start: the game booted with Main, showing one alien level instead of the menus.</summary>
public static class LevelViewerBoot
{
    /// <summary>Boots the game with Main and opens the level viewer on level pLevel.</summary>
    public static Main Boot(GameEngine pEngine, IClock pClock, IKeyValueStore? pStore, int pLevel)
    {
        var screens = new Dictionary<string, Func<Scene, string, GameScreen>>(MainClasses.Default.Screens)
        {
            [LevelViewer.kScreenName] = MainClasses.Screen<LevelViewer>(),
        };
        var classes = new MainClasses
        {
            PresidentData = MainClasses.Default.PresidentData,
            PlayerData = MainClasses.Default.PlayerData,
            Questions = MainClasses.Default.Questions,
            Physics = MainClasses.Default.Physics,
            AppAutomation = MainClasses.Default.AppAutomation,
            TutorialPopup = MainClasses.Default.TutorialPopup,
            Screens = screens,
        };
        var (main, _) = GameApp.Boot(pEngine, pClock, pStore, classes);
        // Main opens its splash in its first frame; the viewer replaces it right after.
        pEngine.RunFrame(0);
        main.NewScreen(LevelViewer.kScreenName, "next", pLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), "");
        return main;
    }
}
