using System.Diagnostics;
using Slingshot.Engine;
using Slingshot.Engine.Platform;
using Slingshot.Game.Framework;
using Slingshot.Game.Shell;

namespace Slingshot.Bench.Scenarios;

/// <summary>
/// The game as a player first sees it: booted as the program boots it, through the splash, and then
/// left on the main menu (with its background and the physics world's menu scenery).
/// </summary>
public sealed class MenuScenario : IBenchScenario
{
    /// <summary>Game time allowed to get past the splash and the cross-fade.</summary>
    public const int MaxFrames = 60 * 10;

    public string Name => "menu";

    public string Description => "the game booted, past the splash, idling on the main menu";

    public void Build(GameEngine engine)
    {
        // Stays current for the bench's thread, as a host's context does for the program.
        var (main, _) = GameApp.Boot(engine, new ManualClock(new DateTime(2024, 1, 1)), null);
        var start = Stopwatch.GetTimestamp();
        var frames = 0;
        do
        {
            engine.RunFrame(BenchRunner.FrameTime);
            frames++;
        }
        while ((main.CurrentScreenName is "" or ScreenNames.QZVSplash || main.Transitioning) && frames < MaxFrames);
        Console.WriteLine($"{Name}: \"{main.CurrentScreenName}\" after {frames} frames " +
            $"({Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms of work)");
    }
}
