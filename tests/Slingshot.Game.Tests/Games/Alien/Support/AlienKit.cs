using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Shell;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.World;

namespace Slingshot.Game.Tests.Games.Alien.Support;

/// <summary>
/// What the alien game's tests build on: Main's table with the data services, the world, the alien
/// game and the tutorial popup, and no other screen; and plain pictures at the sizes the game's art has, so layouts,
/// portrait scales and the thrown president's collider come out as in the shipped game.
/// </summary>
public static class AlienKit
{
    public static MainClasses Classes() => new()
    {
        PresidentData = MainClasses.Node<Slingshot.Game.Data.PresidentData>(),
        PlayerData = MainClasses.Node<Slingshot.Game.Data.PlayerData>(),
        Questions = MainClasses.Node<Slingshot.Game.Data.Questions>(),
        Physics = MainClasses.Node<BixPhysics>(),
        TutorialPopup = MainClasses.Node<TutorialPopup>(),
        Screens = new Dictionary<string, Func<Slingshot.Engine.Scene.Scene, string, GameScreen>>
        {
            [ScreenNames.AlienGame] = MainClasses.Screen<AlienGame>(),
        },
    };

    public static TestAssets Pictures()
    {
        var assets = new TestAssets()
            .Picture("AlienSS", 512, 512)
            .Picture("MainSS", 256, 64)
            .Picture("ReadySetGo", 410, 514)
            .Picture("QuestionBox", 912, 100)
            .Picture("ChoiceBox", 242, 258)
            .Picture("ChoiceBoxShadow", 240, 44)
            .Picture("ChoiceBoxCorrect", 242, 258)
            .Picture("ChoiceBoxIncorrect", 242, 258)
            .Picture("AnswerBox", 760, 300)
            .Picture("AimArrowBlue", 84, 260)
            .Picture("AimArrowRed", 84, 260)
            .Picture("StarYellow", 32, 32)
            .Picture("BlackScreen", 100, 100)
            .Picture("BoxBlue", 320, 280)
            .Picture("BoxGreen", 330, 190)
            .Picture("TutorialPopup", 440, 330)
            .Picture("ButtonBlueSmall", 150, 66)
            .Picture("ButtonExit", 132, 84)
            .Picture("SpeechBubble", 560, 160)
            .Picture("SpeechBubbleBig", 500, 290)
            .Picture("PresidentBanner", 406, 290);
        for (var id = 1; id <= 46; id++) assets.Picture("President" + id, 240, 240);
        return assets;
    }

    /// <summary>Main booted on a fresh store over these pictures, with player 1, "Abe", playing as Lincoln.</summary>
    public static GameHarness GameForAbe(TestAssets pAssets)
    {
        var game = new GameHarness(1024, 768, seed: 7, classes: Classes(), assetsRoot: pAssets.Root);
        game.Main.Command(Commands.SetCurrentProfile, "1");
        game.Main.Command(Commands.SetPlayerName, "Abe");
        game.Main.Command(Commands.SetPlayerPresident, "16");
        return game;
    }

    /// <summary>Taps "OK" on the tutorial card once it is fully shown, as a player would; false while there is none to close.</summary>
    public static bool CloseTutorialCard(GameHarness pGame)
    {
        if (pGame.Main.mcTutorialPopup is TutorialPopup { Active: true, bProcessFadeDown: false } card && card.mcBlackScreen?.CurrAlpha >= 1)
        {
            pGame.Tap(global.X(50), global.Y(50) - global.Conv(144));
            return true;
        }
        return false;
    }
}
