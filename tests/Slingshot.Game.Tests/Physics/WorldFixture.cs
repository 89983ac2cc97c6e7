using Slingshot.Game.Physics;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Physics;

/// <summary>
/// A physics world under a stand-in Main that answers "NumPresidents" and records every command
/// sent up (sounds above all), with an owner screen that records the world's notifications.
/// </summary>
internal sealed class WorldFixture : IDisposable
{
    public WorldFixture(float width = 1024, float height = 768, int seed = 1)
    {
        Scene = new NodeScene(width, height, seed);
        Main = Scene.Node<ProbeNode>("Main");
        Main.Answers["NumPresidents"] = "45";
        World = Scene.Node<BixPhysics>("Main: Physics");
        World.Set(Main);
        Main.AddChild(World, 0, false);
        Owner = Scene.Node<ProbeNode>("Screen");
        World.mcOwner = Owner;
        Scene.Step();
    }

    public NodeScene Scene { get; }
    public ProbeNode Main { get; }
    public BixPhysics World { get; }
    public ProbeNode Owner { get; }

    public IEnumerable<string> Sounds => Main.Received.Where(c => c.StartsWith("sound|"));

    public int Notified(string command) => Owner.Received.Count(c => c.StartsWith(command));

    public void Step(int frames = 1) => Scene.Step(1f / 60f, frames);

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

    public void Dispose() => Scene.Dispose();
}
