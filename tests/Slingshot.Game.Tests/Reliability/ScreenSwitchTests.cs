using Slingshot.Game.Framework;
using Slingshot.Game.Shell;
using Slingshot.Game.Tests.Screens;
using Slingshot.Game.Tests.Support;
using Xunit.Abstractions;

namespace Slingshot.Game.Tests.Reliability;

/// <summary>
/// A thousand screen switches through every screen of the game, some cut short by the next switch in
/// the middle of the cross-fade: what the game holds (scene objects, components, pictures, sounds,
/// physics bodies) is the same after the last round as after the first, so a long session cannot grow.
/// </summary>
public class ScreenSwitchTests(ITestOutputHelper output)
{
    private const int kSwitches = 1000;

    [Fact]
    public void AThousandSwitchesLeaveWhatTheGameHoldsFlat()
    {
        using var game = ScreenGame.Boot(seed: 7);
        game.Player(1, "Abe", 16, 3, 5, 7, 9, 11, 13, 15, 17, 19, 21, 23, 25, 27, 29, 31, 33);
        var names = game.Main.Classes.Screens.Keys.Where(n => n != ScreenNames.MainMenu).Order().ToList();
        var random = new Random(7);
        var rounds = new List<Holdings>();

        for (var i = 0; i < kSwitches; i++)
        {
            var last = i % (names.Count + 1) == names.Count;
            game.Main.NewScreen(last ? ScreenNames.MainMenu : names[i % (names.Count + 1)], "next", "", "");
            // Most switches let the cross-fade end; some come in the middle of it, as a quick child's taps do.
            game.Frames(last ? 90 : random.Next(5, 45));
            if (last) rounds.Add(Holdings.Of(game));
        }

        output.WriteLine($"screen switches: {kSwitches}; after each round through {names.Count + 1} screens: {string.Join(" | ", rounds.Select(r => r.ToString()))}");
        // The menu's own random play moves the figures a little from round to round; a leak of even one
        // object a round would lift the last rounds' average above everything the first rounds held.
        var early = rounds.Skip(1).Take(20).ToList();
        var late = rounds.TakeLast(20).ToList();
        foreach (var (what, of) in Holdings.Measures)
        {
            var ceiling = early.Max(of);
            Assert.True(late.Average(of) <= ceiling, $"{what} grew: at most {ceiling} in the first rounds, {late.Average(of):0.0} on average in the last");
        }
    }

    private sealed record Holdings(int Objects, int Components, int Textures, int Clips, int Bodies)
    {
        public static Holdings Of(GameHarness pGame)
        {
            var objects = 0;
            pGame.Engine.Scene.VisitInTreeOrder(_ => objects++);
            var e = pGame.Engine;
            return new Holdings(objects, e.Scene.Components.Count, e.Assets.LoadedTextureCount, e.Assets.LoadedClipCount, e.Physics.BodyCount);
        }

        public static readonly (string What, Func<Holdings, int> Of)[] Measures =
        [
            ("objects", h => h.Objects), ("components", h => h.Components), ("textures", h => h.Textures),
            ("clips", h => h.Clips), ("bodies", h => h.Bodies),
        ];

        public override string ToString() => $"{Objects} objects, {Components} components, {Textures} textures, {Clips} clips, {Bodies} bodies";
    }
}
