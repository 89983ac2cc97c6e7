using Slingshot.Engine;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.Shell;

namespace Slingshot.Game.Tests.Support;

/// <summary>
/// A headless engine without Main, for node and widget tests: a screen size, a seeded random source,
/// a manual clock that moves with the frames, the log captured, and frames stepped by hand.
/// Long frames are allowed (a test may step half a second at once). Pictures come from <see cref="TestAssets"/> when given. Dispose it at the end of the test.
/// </summary>
public sealed class NodeScene : IDisposable
{
    private readonly IDisposable context;
    private readonly TestAssets? ownAssets;

    public NodeScene(int screenWidth = 1024, int screenHeight = 768, int seed = 1, TestAssets? assets = null)
    {
        if (assets is null) ownAssets = assets = new TestAssets();
        Backend = new HeadlessBackend(screenWidth, screenHeight);
        Engine = new GameEngine(Backend, new EngineOptions { Seed = seed, AssetsRoot = assets.Root, MaxFrameTime = 10f });
        Engine.Log.LineWritten += Log.Add;
        context = GameContext.ForEngine(Engine, Clock, null).Use();
        Engine.Scene.CreateObject("Camera").AddComponent<MainCamera>();
    }

    public HeadlessBackend Backend { get; }
    public GameEngine Engine { get; }
    public ManualClock Clock { get; } = new(new DateTime(2024, 3, 4, 10, 0, 0));
    public Scene Scene => Engine.Scene;
    public List<string> Log { get; } = new();

    public T Node<T>(string name = "Test") where T : BixObject, new() => BixObject.Create<T>(Scene, name);

    /// <summary>Runs frames of dt seconds each through the engine's whole frame.</summary>
    public void Step(float dt = 1f / 60f, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(dt));
            Engine.RunFrame(dt);
        }
    }

    public void Dispose()
    {
        context.Dispose();
        ownAssets?.Dispose();
    }
}
