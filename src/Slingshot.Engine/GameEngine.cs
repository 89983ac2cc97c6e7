using Slingshot.Engine.Assets;
using Slingshot.Engine.Audio;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Input;
using Slingshot.Engine.Physics;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Runtime;
using Slingshot.Engine.Scene;

namespace Slingshot.Engine;

/// <summary>
/// The engine: one scene and the services its components reach through Component.Engine (time, input,
/// assets, audio, physics, camera, screen, device, random, log). A host calls RunFrame once per frame
/// with the frame's real duration; the whole frame order is written down there.
/// </summary>
public sealed class GameEngine
{
    public const float PhysicsStep = 1f / 60f;
    public const int MaxPhysicsStepsPerFrame = 4;

    private readonly IEngineBackend backend;
    private readonly RawInput rawInput = new();
    private readonly DrawList drawList = new();
    private readonly RenderQueue renderQueue = new();
    private float timeScale = 1f;
    private float physicsAccumulator;
    private double totalTime;
    private long frameNumber;

    public GameEngine(IEngineBackend backend, EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        this.backend = backend;
        Options = options;
        Log = new EngineLog(options.LogEcho);
        Random = new RandomSource(options.Seed);
        Screen.Resize(backend.Window.Width, backend.Window.Height);
        Device = new DeviceInfo(backend.Window.DeviceModel, backend.Window.Platform);
        Camera = new Camera(Screen);
        Scene = new Scene.Scene(this);
        Audio = new AudioSystem(backend.Audio);
        Physics = new PhysicsWorld(Log);
        Assets = new AssetLibrary(AssetLibrary.FindRoot(options.AssetsRoot, AppContext.BaseDirectory), Log,
            () => backend.Renderer, () => backend.Audio, ReferencedAssets);
    }

    public EngineOptions Options { get; }
    public Scene.Scene Scene { get; }
    public Camera Camera { get; }
    public Screen Screen { get; } = new();
    public DeviceInfo Device { get; }
    public InputState Input { get; } = new();
    public AssetLibrary Assets { get; }
    public AudioSystem Audio { get; }
    public PhysicsWorld Physics { get; }
    public RandomSource Random { get; }
    public EngineLog Log { get; }

    /// <summary>The time of the frame being run (or of the last one, between frames).</summary>
    public FrameTime Time { get; private set; }

    /// <summary>Multiplies the frame time of everything: components, physics, sound timing. 0 stops them all.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = Math.Max(0f, value);
    }

    /// <summary>Frames per second the host aims at.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The draw list of the last frame.</summary>
    public DrawList DrawList => drawList;

    /// <summary>How many frames have had to walk the scene tree to find its renderers (the tree had changed).</summary>
    internal int RendererWalks => renderQueue.Walks;

    /// <summary>Set by Quit(); the host closes the program after the frame.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Told when each phase of a frame ends (a profiler); null in play.</summary>
    public IFramePhaseObserver? PhaseObserver { get; set; }

    /// <summary>Runs one frame of the given real duration, in this order.</summary>
    public void RunFrame(float realDelta)
    {
        var observer = PhaseObserver;
        observer?.FrameStarted();
        var unscaled = Math.Clamp(realDelta, 0f, Options.MaxFrameTime);
        var scaled = unscaled * timeScale;
        totalTime += scaled;
        Time = new FrameTime(scaled, unscaled, totalTime, frameNumber++);

        // 1. Input: the screen size and the backend's raw report become this frame's input state.
        Screen.Resize(backend.Window.Width, backend.Window.Height);
        rawInput.Clear();
        backend.Input.Poll(rawInput);
        Input.Update(rawInput, unscaled, Screen);
        observer?.PhaseEnded(FramePhase.Input);

        // 2. Physics in fixed steps from the scaled time; contact callbacks fire inside the steps.
        physicsAccumulator += scaled;
        var steps = 0;
        while (physicsAccumulator >= PhysicsStep && steps < MaxPhysicsStepsPerFrame)
        {
            Physics.Step(PhysicsStep);
            physicsAccumulator -= PhysicsStep;
            steps++;
        }
        // Time the steps could not catch up with is dropped, so a slow frame cannot snowball.
        if (steps == MaxPhysicsStepsPerFrame) physicsAccumulator = Math.Min(physicsAccumulator, PhysicsStep);
        observer?.PhaseEnded(FramePhase.Physics);

        // 3. Sound clocks, then start new components and tick the live ones in creation order.
        Audio.Advance(scaled);
        Scene.TickComponents(Time);
        observer?.PhaseEnded(FramePhase.Tick);

        // 4. Destruction asked for during the frame.
        Scene.FlushDestroyed();
        observer?.PhaseEnded(FramePhase.Destroy);

        // 5. Draw, far to near.
        drawList.Begin(Time.FrameNumber, Screen.WindowWidth, Screen.WindowHeight, Screen.View, Camera);
        renderQueue.Collect(Scene, drawList);
        backend.Renderer.Render(drawList);
        observer?.PhaseEnded(FramePhase.Draw);
    }

    /// <summary>Runs frames of a fixed duration: how tests and benchmarks drive the engine.</summary>
    public void RunFrames(int count, float delta = 1f / 60f)
    {
        for (var i = 0; i < count; i++) RunFrame(delta);
    }

    private IEnumerable<object> ReferencedAssets()
    {
        foreach (var c in Scene.Components)
        {
            if (c.IsDestroyed) continue;
            if (c is SpriteRenderer { Texture: { } t }) yield return t;
            else if (c is AudioSource { Clip: { } clip }) yield return clip;
        }
    }
}
