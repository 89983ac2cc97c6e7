using System.Diagnostics;
using System.Numerics;
using Slingshot.Engine;
using Slingshot.Engine.Physics;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.Shell;
using Slingshot.Game.World;

namespace Slingshot.Bench;

/// <summary>
/// The heaviest moment of the heaviest level: level 43 (90 aliens planned, seven specials) built by
/// the physics world under Main, then every alien knocked loose at once, portals spawning, and every
/// ball of the pool kept in flight (a ball back in the pool is fired again at once), so shooters go
/// off as balls reach them. The bench closes the screen's edges with walls so that the tumbling
/// aliens pile up and stay in play for the whole measurement instead of falling out of the screen.
/// </summary>
public sealed class Level43Scenario : IBenchScenario
{
    public const int Level = 43;

    public string Name => "level43";

    public string Description => "level 43 built, all aliens dislodged and tumbling, 60 balls in flight, specials firing";

    public void Build(GameEngine engine)
    {
        // Stays current for the bench's thread, as a host's context does for the program.
        // The services as the game has them, and no screens: only the world runs.
        var d = MainClasses.Default;
        var classes = new MainClasses
        {
            PresidentData = d.PresidentData,
            PlayerData = d.PlayerData,
            Questions = d.Questions,
            Physics = d.Physics,
            TutorialPopup = d.TutorialPopup,
        };
        GameApp.Boot(engine, new ManualClock(new DateTime(2024, 1, 1)), null, classes);
        engine.RunFrame(BenchRunner.FrameTime);
        var world = (BixPhysics)engine.Scene.Find("Main")!.GetComponent<Main>()!.mcPhysics!;
        world.NewScreen(ScreenNames.AlienGame);

        var start = Stopwatch.GetTimestamp();
        world.BuildLevel(Level);
        var frames = 0;
        while (world.MovingTarget && frames < 60 * 60)
        {
            engine.RunFrame(BenchRunner.FrameTime);
            frames++;
        }
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Console.WriteLine($"{Name}: built {world.aryAliens.Count} aliens, {world.aryMisc.Count} bricks and specials " +
            $"in {frames} frames ({frames / 60f:0.00} s of game time, {ms:0} ms of work, {ms / Math.Max(1, frames):0.000} ms a frame)");

        world.CheckForWin();
        world.PlayerCanShoot(true);
        Walls(engine);
        foreach (var alien in world.aryAliens) alien.Activate = true;
        engine.Scene.CreateObject("Bench: storm").AddComponent(new Storm(world));
    }

    /// <summary>A floor, two sides and a ceiling along the screen's edges, in engine units.</summary>
    private static void Walls(GameEngine engine)
    {
        var ptu = global.PixelsToUnits();
        var w = engine.Screen.Width / ptu;
        var h = engine.Screen.Height / ptu;
        (Vector2 Centre, Vector2 Size)[] walls =
        [
            (new(w / 2, -0.5f), new(w + 2, 1)),
            (new(w / 2, h + 0.5f), new(w + 2, 1)),
            (new(-0.5f, h / 2), new(1, h + 2)),
            (new(w + 0.5f, h / 2), new(1, h + 2)),
        ];
        foreach (var (centre, size) in walls)
        {
            var o = engine.Scene.CreateObject("Bench: wall");
            o.LocalPosition = new Vector3(centre, 0);
            o.AddComponent<BoxCollider>().Size = size;
        }
    }

    /// <summary>Keeps the pool's balls in flight and the win check running, from the level's centre outward.</summary>
    private sealed class Storm(BixPhysics world) : Component
    {
        private int turn;

        public override void Tick(FrameTime time)
        {
            if (!world.CheckingForWin) world.CheckForWin();
            foreach (var ball in world.aryBalls)
            {
                if (!ball.StaticBody) continue;
                turn = (turn + 37) % 360;
                world.ShootBall(world.fCenterX, world.fCenterY, ball.Color, turn, 1);
            }
        }
    }
}
