/*
 * Drives a booted game by sending commands to Main, then running frames until a polled condition
 * on the game's state holds. Game time advances only in Frames, which the waits and taps all go
 * through. ToLevelCompleted needs the alien game as the current screen, so ToQuestion has to come
 * before it.
 */
using Slingshot.Engine;
using Slingshot.Engine.Backend;
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Screens;
using Slingshot.Game.Shell;
using Slingshot.Game.World;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Bench.Window;

/// <summary>
/// Takes the booted game to the screens the window bench measures, the way a player gets there: a named
/// player, the alien game opened, its instructions and tutorial cards closed with taps, the question
/// waited for; the level then reported cleared by the world's own notification.
/// </summary>
public sealed class GameDriver(GameEngine engine, HeadlessBackend input, Main main)
{
    private const float Frame = 1f / 60f;

    private AlienGame Alien => main.CurrentScreen as AlienGame ?? throw new InvalidOperationException("the alien game is not open");

    public void ToMainMenu()
    {
        WaitFor(() => main.CurrentScreen is MainMenu, 10, "the main menu");
        main.Command(Commands.SetCurrentProfile, "1");
        main.Command(Commands.SetPlayerName, "Abe");
        main.Command(Commands.SetPlayerPresident, "16");
        Frames(90);
    }

    public void ToQuestion()
    {
        main.Command(Commands.NewScreen, ScreenNames.AlienGame, "next", "", "");
        WaitFor(() => main.CurrentScreen is AlienGame { mcQuestionBox: { AnswerChosen: false, HighestChoiceShown: 4 }, QuestionShowing: true }, 60, "a question");
        Frames(30);
    }

    public void ToLevelCompleted()
    {
        Alien.Command(BixPhysics.kLevelComplete, "", "", "", "");
        WaitFor(() => Alien.mcLevelCompleted is { ButtonsShowing: true }, 30, "the level-completed panel");
        Frames(30);
    }

    /// <summary>
    /// Checks the condition before each turn, and a turn is one frame, or two when it taps. The
    /// limit therefore counts turns: 10 seconds is 600 turns, up to 1200 frames. Running out
    /// throws, so no later step starts from the wrong screen.
    /// </summary>
    private void WaitFor(Func<bool> condition, float seconds, string what)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            if (condition()) return;
            // A card is tapped only once its backdrop is fully opaque and it is not already fading
            // down; until then plain frames let the fade go on.
            if (main.mcTutorialPopup is TutorialPopup { Active: true, bProcessFadeDown: false } card && card.mcBlackScreen?.CurrAlpha >= 1)
                Tap(global.X(50), global.Y(50) - global.Conv(144));
            else if (main.CurrentScreen is AlienGame { mcInstructions: not null, fInstructionAlpha: >= 1, ShowingInstructions: true })
                Tap(global.X(30), global.Y(10));
            else Frames(1);
        }
        throw new InvalidOperationException($"waited {seconds} s for {what}");
    }

    /// <summary>
    /// Takes a position without the letterbox margins and adds them for the window. Press and
    /// release each get a frame, so the engine runs once with the button down.
    /// </summary>
    private void Tap(float x, float y)
    {
        var (sx, sy) = (x + global.LetterBoxWidth(), y + global.LetterBoxHeight());
        input.MouseDown(sx, sy);
        Frames(1);
        input.MouseUp(sx, sy);
        Frames(1);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            RL.BeginDrawing();
            engine.RunFrame(Frame);
            RL.EndDrawing();
        }
    }
}
