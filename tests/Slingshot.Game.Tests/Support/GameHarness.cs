using Slingshot.Engine;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Storage;
using Slingshot.Game.Framework;
using Slingshot.Game.Shell;

namespace Slingshot.Game.Tests.Support;

/// <summary>
/// The whole game on the headless engine, the way a person would meet it: Main booted at a chosen screen
/// size, with a seeded random source, a manual clock that moves with the frames, and the player's store
/// in a temporary folder. Advance time, tap and drag at game pixels (origin at the game area's
/// bottom-left corner, y up), then read Main's fields, the commands that reached Main, the log and the
/// last frame's draw list.
///
///     using var game = new GameHarness(1280, 1024);
///     game.Seconds(3);                          // splash, then "Main Menu" is asked for
///     Assert.Contains("NewScreen|Main Menu", game.Commands);
///     game.Tap(global.X(50), global.Y(20));
///
/// The first frame runs Main's start-up; the first screen's own steps begin in the second.
/// </summary>
public sealed class GameHarness : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly IDisposable context;
    private readonly TestAssets? ownAssets;
    private readonly bool ownDataFolder;

    public GameHarness(int screenWidth = 1024, int screenHeight = 768, int seed = 1, MainClasses? classes = null,
        string? assetsRoot = null, bool start = true, string? dataFolder = null, PlatformServices? platform = null, DateTime? now = null)
    {
        Clock = new ManualClock(now ?? new DateTime(2024, 3, 4, 10, 0, 0));
        if (assetsRoot is null)
        {
            ownAssets = new TestAssets();
            assetsRoot = ownAssets.Root;
        }
        // A folder of the test's own (prepared with a store file, or shared by two starts of the game) is the test's to remove.
        ownDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "slingshot-data-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);

        Backend = new HeadlessBackend(screenWidth, screenHeight);
        Engine = new GameEngine(Backend, new EngineOptions { Seed = seed, AssetsRoot = assetsRoot });
        Store = FileKeyValueStore.Open(DataFolder, Engine.Log.Write);
        (Main, context) = GameApp.Boot(Engine, Clock, Store, classes, platform is null ? null : platform with { DataFolder = platform.DataFolder ?? DataFolder });
        GameContext.Current.DataFolder = DataFolder;
        Main.CommandObserver = (c, p1, p2, p3, p4) => Commands.Add(ProbeNode.Join(c, p1, p2, p3, p4));
        if (start) Frames(1);
    }

    public HeadlessBackend Backend { get; }
    public GameEngine Engine { get; }
    public ManualClock Clock { get; }
    public FileKeyValueStore Store { get; }
    public string DataFolder { get; }
    public Main Main { get; }

    /// <summary>Every command that reached Main, as "Command|param1|param2…" without trailing empty parameters.</summary>
    public List<string> Commands { get; } = new();

    public IReadOnlyCollection<string> Log => Engine.Log.Lines;

    public DrawList Draw => Engine.DrawList;

    public GameScreen? Screen => Main.CurrentScreen;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Engine.RunFrame(FrameTime);
        }
    }

    /// <summary>
    /// Runs frames until the condition holds, giving background work (downloads) real time between them;
    /// false when it still does not hold after pRealSeconds.
    /// </summary>
    public bool FramesUntil(Func<bool> pDone, double pRealSeconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(pRealSeconds);
        while (!pDone())
        {
            if (DateTime.UtcNow > deadline) return false;
            Frames();
            Thread.Sleep(2);
        }
        return true;
    }

    /// <summary>Runs whole frames for at least this long.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime - 1e-3f));

    /// <summary>A finger (the mouse) goes down at game pixels; the press reaches the game in the next frame.</summary>
    public void Press(float x, float y)
    {
        var (sx, sy) = ToScreen(x, y);
        Backend.MouseDown(sx, sy);
        Frames();
    }

    public void MoveTo(float x, float y)
    {
        var (sx, sy) = ToScreen(x, y);
        Backend.MoveMouse(sx, sy);
        Frames();
    }

    public void Release(float x, float y)
    {
        var (sx, sy) = ToScreen(x, y);
        Backend.MouseUp(sx, sy);
        Frames();
    }

    /// <summary>Press and release one frame apart: the way a tap reaches the game as "began" then "ended".</summary>
    public void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    /// <summary>Press at one point, move there in even steps (one a frame), release.</summary>
    public void Drag(float fromX, float fromY, float toX, float toY, int steps = 10)
    {
        Press(fromX, fromY);
        for (var i = 1; i <= steps; i++) MoveTo(fromX + (toX - fromX) * i / steps, fromY + (toY - fromY) * i / steps);
        Release(toX, toY);
    }

    /// <summary>The back key (Escape).</summary>
    public void Back()
    {
        Backend.PressBack();
        Frames();
    }

    /// <summary>Sprites of the last frame whose picture name starts with the text.</summary>
    public IEnumerable<SpriteDrawItem> Sprites(string picture) =>
        Draw.Sprites.Where(s => s.Texture.Name.StartsWith(picture, StringComparison.Ordinal));

    /// <summary>Texts of the last frame.</summary>
    public IEnumerable<string> Texts => Draw.Texts.Select(t => t.Text);

    /// <summary>Game pixels to screen pixels (origin at the screen's bottom-left corner), as the backend takes them.</summary>
    public (float X, float Y) ToScreen(float x, float y) => (x + global.LetterBoxWidth(), y + global.LetterBoxHeight());

    public void Dispose()
    {
        context.Dispose();
        ownAssets?.Dispose();
        if (!ownDataFolder) return;
        try
        {
            Directory.Delete(DataFolder, true);
        }
        catch (IOException)
        {
            // Left to the system's temporary area.
        }
    }
}
