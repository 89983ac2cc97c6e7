/*
 * Joins a temporary assets folder, a headless backend and a game engine, so that a test can create
 * scene objects and step frames without a window. Dispose removes the assets folder.
 */
using Slingshot.Engine.Backend;
using Slingshot.Engine.Scene;

namespace Slingshot.Engine.Tests.Support;

/// <summary>A headless engine over a temporary assets folder, seeded, with its backend at hand.</summary>
public sealed class Headless : IDisposable
{
    public Headless(int width = 1024, int height = 768, Action<TestAssets>? fill = null)
    {
        Assets = new TestAssets();
        // Runs before the engine is built, so the test's files are already in place when the
        // engine receives the folder.
        fill?.Invoke(Assets);
        Backend = new HeadlessBackend(width, height);
        Engine = new GameEngine(Backend, new EngineOptions { AssetsRoot = Assets.Root, Seed = 1 });
    }

    public TestAssets Assets { get; }
    public HeadlessBackend Backend { get; }
    public GameEngine Engine { get; }

    public SceneObject Object(string name = "Object", SceneObject? parent = null) =>
        Engine.Scene.CreateObject(name, parent);

    public void Frames(int count = 1, float dt = 1f / 60f) => Engine.RunFrames(count, dt);

    public void Dispose() => Assets.Dispose();
}
