using Slingshot.Engine.Runtime;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.Shell;

namespace Slingshot.Game.Tests.Support;

/// <summary>
/// A bare scene for node tests: a screen size, a seeded random source, a captured log, and frames
/// stepped by hand at a fixed time. Dispose it at the end of the test.
/// </summary>
public sealed class NodeScene : IDisposable
{
    private readonly IDisposable context;
    private long frame;
    private double total;

    public NodeScene(float screenWidth = 1024, float screenHeight = 768, int seed = 1)
    {
        Context = new GameContext
        {
            ScreenSize = () => (screenWidth, screenHeight),
            Random = new RandomSource(seed),
            MonotonicSeconds = () => total,
            Log = Log.Add,
        };
        context = Context.Use();
    }

    public Scene Scene { get; } = new();
    public GameContext Context { get; }
    public List<string> Log { get; } = new();

    public T Node<T>(string name = "Test") where T : BixObject, new() => BixObject.Create<T>(Scene, name);

    /// <summary>Runs frames of dt seconds each: start and tick components, then carry out destruction.</summary>
    public void Step(float dt = 1f / 60f, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            total += dt;
            Scene.TickComponents(new FrameTime(dt, dt, total, frame++));
            Scene.FlushDestroyed();
        }
    }

    public void Dispose() => context.Dispose();
}
