using Slingshot.Engine.Platform;

namespace Slingshot.Game.Framework;

/// <summary>
/// What the host lends the game beyond the engine: downloads, opening links in the browser, the folder
/// for the game's own files, and the promotion server. Each may be missing (tests, the headless
/// engine); the promotion then stays off and makes no request at all.
/// </summary>
public sealed record PlatformServices
{
    public static PlatformServices None { get; } = new();

    public IWebClient? Web { get; init; }

    public ILinkOpener? Links { get; init; }

    /// <summary>The folder of the saved state, where downloaded pictures are kept too.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The promotion server's base address; null means none is configured.</summary>
    public Uri? PromoHost { get; init; }
}
