using System.Collections.Concurrent;
using Slingshot.Engine.Platform;
using Slingshot.Game.Data.Promotion;
using Slingshot.Game.Framework;
using Slingshot.Game.Promo;
using Slingshot.Game.Shell;
using Slingshot.Game.Tests.Support;
using Slingshot.Game.Widgets;

namespace Slingshot.Game.Tests.Promo;

/// <summary>
/// The promotion against the development server on 127.0.0.1, started by the test: one save folder that
/// several starts of the game share, a real web client behind a counter, a link opener that only
/// records, and a way to start the game on a given day and wait until the promotion is idle.
/// </summary>
public sealed class PromoKit : IDisposable
{
    private readonly HttpWebClient client = new(TimeSpan.FromSeconds(20));

    public PromoKit()
    {
        Directory.CreateDirectory(DataFolder);
        Web = new CountingWebClient(client);
    }

    public PromoServer.PromoServer Server { get; } = new();

    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), "slingshot-promo-" + Guid.NewGuid().ToString("N"));

    public CountingWebClient Web { get; }

    public RecordingLinks Links { get; } = new();

    public static readonly DateTime Day1 = new(2025, 7, 4, 9, 0, 0);

    public PlatformServices Platform(bool pWithHost = true) => new()
    {
        Web = Web,
        Links = Links,
        DataFolder = DataFolder,
        PromoHost = pWithHost ? new Uri(Server.Host + "/") : null,
    };

    /// <summary>A start of the game on that day, run until its promotion has nothing left to do.</summary>
    public GameHarness Start(DateTime? pNow = null, int pWidth = 1024, int pHeight = 768, bool pWithHost = true, string? pAssets = null)
    {
        var game = new GameHarness(pWidth, pHeight, platform: Platform(pWithHost), dataFolder: DataFolder, now: pNow ?? Day1, assetsRoot: pAssets);
        game.Frames(2);
        Assert.True(game.FramesUntil(() => Idle(game)), "the promotion did not finish in time");
        return game;
    }

    public static AppAutomation Service(GameHarness pGame) => AppAutomation.Find(pGame.Engine.Scene) ?? throw new InvalidOperationException("no \"AA\" service");

    public static bool Idle(GameHarness pGame) => !Service(pGame).Busy;

    public int DataRequests => Server.Requests.Count(r => r.StartsWith("/aa/aa.asp", StringComparison.Ordinal));

    public int ImageRequests(string pName = "") => Server.Requests.Count(r => r.StartsWith("/aa/images/" + pName, StringComparison.Ordinal));

    public void Dispose()
    {
        Server.Dispose();
        client.Dispose();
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

/// <summary>A web client that counts its calls before handing them on.</summary>
public sealed class CountingWebClient(IWebClient pInner) : IWebClient
{
    private int calls;

    public int Calls => Volatile.Read(ref calls);

    public Task<WebResult<string>> GetTextAsync(string url, int? maxBytes = null, CancellationToken cancel = default)
    {
        Interlocked.Increment(ref calls);
        return pInner.GetTextAsync(url, maxBytes, cancel);
    }

    public Task<WebResult<byte[]>> GetBytesAsync(string url, int? maxBytes = null, CancellationToken cancel = default)
    {
        Interlocked.Increment(ref calls);
        return pInner.GetBytesAsync(url, maxBytes, cancel);
    }
}

/// <summary>A link opener that opens nothing and remembers what it was asked to open.</summary>
public sealed class RecordingLinks : ILinkOpener
{
    public ConcurrentQueue<string> Opened { get; } = new();

    public bool Open(string url)
    {
        Opened.Enqueue(url);
        return true;
    }
}
