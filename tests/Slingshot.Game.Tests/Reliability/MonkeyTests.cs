using Slingshot.Engine.Storage;
using Slingshot.Game.Tests.Screens;
using Slingshot.Game.Tests.Support;
using Xunit.Abstractions;

namespace Slingshot.Game.Tests.Reliability;

/// <summary>
/// A monkey at the keyboard and mouse of the headless game: taps, drags, the back key, tilting, typing,
/// the wheel and window resizes at random, one or two inputs a frame, with pauses between. Nothing may throw,
/// the game must still show a screen, and what it saved must read back undamaged. A fixed seed in the
/// suite; SLINGSHOT_MONKEY_SEED and SLINGSHOT_MONKEY_INPUTS try others and more.
/// </summary>
public class MonkeyTests(ITestOutputHelper output)
{
    private static readonly (int Width, int Height)[] Sizes = [(1024, 768), (1280, 800), (800, 600), (1920, 1080), (1024, 1280)];
    private static readonly string[] Texts = ["Sam", "a", "Zoë", "🇺🇸", "|", "        ", "Abraham Lincoln the 16th"];
    private static readonly string[] Keys = ["Backspace", "Return", "Escape", "A", "Alpha1"];

    [Fact]
    public void AHundredThousandRandomInputsRaiseNothingAndLeaveASoundSave()
    {
        var seed = int.TryParse(Environment.GetEnvironmentVariable("SLINGSHOT_MONKEY_SEED"), out var s) ? s : 2121;
        var inputs = int.TryParse(Environment.GetEnvironmentVariable("SLINGSHOT_MONKEY_INPUTS"), out var n) ? n : 100_000;
        using var game = ScreenGame.Boot(seed: seed);
        var random = new Random(seed);
        var screens = new HashSet<string>();
        var down = false;

        for (var i = 0; i < inputs; i++)
        {
            var (x, y) = RandomPoint(game, random);
            switch (random.Next(100))
            {
                case < 30 when !down:
                    game.Backend.MouseDown(x, y);
                    down = true;
                    break;
                case < 30:
                    game.Backend.MouseUp(x, y);
                    down = false;
                    break;
                case < 80:
                    game.Backend.MoveMouse(x, y);
                    break;
                case < 82:
                    game.Backend.PressBack();
                    break;
                case < 87:
                    game.Backend.TiltKeys = random.Next(3) - 1;
                    break;
                case < 90:
                    game.Backend.Type(Texts[random.Next(Texts.Length)]);
                    break;
                case < 93:
                    game.Backend.PressKey(Keys[random.Next(Keys.Length)]);
                    break;
                case < 95:
                    game.Backend.TurnWheel(random.Next(-3, 4));
                    break;
                case < 96:
                    var (w, h) = Sizes[random.Next(Sizes.Length)];
                    game.Backend.Resize(w, h);
                    break;
                default:
                    // A pause: the game plays on by itself (levels build, timers run out, fades end).
                    game.Frames(random.Next(1, 20));
                    break;
            }
            // A quick hand makes two inputs within one frame now and then.
            if (random.Next(3) > 0) game.Frames();
            if (game.Screen is { } screen) screens.Add(screen.GetType().Name);
        }

        output.WriteLine($"monkey: {inputs} inputs, seed {seed}, {game.Engine.Time.FrameNumber} frames, screens seen: {string.Join(", ", screens.Order())}");
        Assert.NotNull(game.Screen);
        Assert.NotEmpty(game.Draw.Sprites);
        Assert.True(game.Store.Save());
        Assert.Null(FileKeyValueStore.Open(game.DataFolder, _ => { }).DamagedCopyPath);
        Assert.True(screens.Count >= 5, "the monkey never left the first screens: " + string.Join(", ", screens));
    }

    /// <summary>Anywhere on the window, the letterbox bars included, in screen pixels.</summary>
    private static (float X, float Y) RandomPoint(GameHarness pGame, Random pRandom) =>
        ((float)pRandom.NextDouble() * pGame.Backend.Width, (float)pRandom.NextDouble() * pGame.Backend.Height);
}
