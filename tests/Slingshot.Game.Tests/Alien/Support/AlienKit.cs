using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Physics;
using Slingshot.Game.Shell;
using Slingshot.Game.Tests.Support;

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
            .Picture("ReadySetGo", 409, 513)
            .Picture("QuestionBox", 640, 100)
            .Picture("ChoiceBox", 242, 257)
            .Picture("ChoiceBoxShadow", 228, 40)
            .Picture("ChoiceBoxCorrect", 242, 257)
            .Picture("ChoiceBoxIncorrect", 242, 257)
            .Picture("AnswerBox", 420, 200)
            .Picture("AimArrowBlue", 40, 200)
            .Picture("AimArrowRed", 40, 200)
            .Picture("StarYellow", 40, 40)
            .Picture("BlackScreen", 100, 100)
            .Picture("BoxBlue", 200, 180)
            .Picture("BoxGreen", 200, 180)
            .Picture("TutorialPopup", 400, 300)
            .Picture("ButtonBlueSmall", 200, 60)
            .Picture("ButtonExit", 60, 60)
            .Picture("SpeechBubble", 200, 120)
            .Picture("SpeechBubbleBig", 300, 200)
            .Picture("PresidentBanner", 511, 120);
        for (var id = 1; id <= 46; id++) assets.Picture("President" + id, 320, 320);
        return assets;
    }
}
