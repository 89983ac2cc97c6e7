using Slingshot.Engine;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Platform;
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.World;

namespace Slingshot.Game.Tests.World;

/// <summary>
/// A physics world on the headless engine (real rigid bodies, fixed 1/60 s frames, seeded random
/// source) under a stand-in Main that answers "NumPresidents" and records every command sent up
/// (sounds above all), with an owner screen that records the world's notifications.
/// </summary>
internal sealed class WorldFixture : IDisposable
{
    private readonly IDisposable context;

    public WorldFixture(int width = 1024, int height = 768, int seed = 1)
    {
        Engine = new GameEngine(new HeadlessBackend(width, height), new EngineOptions { Seed = seed, AssetsRoot = Assets.Root });
        context = GameContext.ForEngine(Engine, new ManualClock(new DateTime(2024, 3, 4)), null).Use();
        Main = Slingshot.Game.Framework.BixObject.Create<ProbeNode>(Engine.Scene, "Main");
        Main.Answers["NumPresidents"] = "45";
        World = Slingshot.Game.Framework.BixObject.Create<BixPhysics>(Engine.Scene, "Main: Physics");
        World.Set(Main);
        Main.AddChild(World, 0, false);
        World.SetXY(0, 0);
        Owner = Slingshot.Game.Framework.BixObject.Create<ProbeNode>(Engine.Scene, "Screen");
        World.mcOwner = Owner;
        Step();
    }

    /// <summary>Plain pictures at the sizes the sheets are cut from.</summary>
    private TestAssets Assets { get; } = new TestAssets()
        .Picture("AlienSS", 512, 512)
        .Picture("MainSS", 256, 64)
        .Picture("President7", 240, 240)
        .Picture("InfectedPresident", 240, 240);
    public GameEngine Engine { get; }
    public ProbeNode Main { get; }
    public BixPhysics World { get; }
    public ProbeNode Owner { get; }

    public IEnumerable<string> Sounds => Main.Received.Where(c => c.StartsWith("sound|"));

    public int Notified(string command) => Owner.Received.Count(c => c.StartsWith(command));

    public void Step(int frames = 1) => Engine.RunFrames(frames);

    /// <summary>Steps until the level reports built, at most the given seconds; answers the seconds taken.</summary>
    public float BuildLevel(int level, float maxSeconds = 20)
    {
        World.BuildLevel(level);
        for (var frame = 1; frame <= maxSeconds * 60; frame++)
        {
            Step();
            if (Notified(BixPhysics.kLevelBuildCompleted) > 0) return frame / 60f;
        }
        throw new Xunit.Sdk.XunitException("Level " + level + " was not built in " + maxSeconds + " s");
    }

    public void Dispose()
    {
        context.Dispose();
        Assets.Dispose();
    }
}
