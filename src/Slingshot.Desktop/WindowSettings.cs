using Slingshot.Engine.Storage;

namespace Slingshot.Desktop;

/// <summary>
/// The window's remembered size and the renderer that drew it, kept in a small file of its own in the
/// data folder so that the game's store holds only the game's keys. Only the windowed size is
/// remembered, not a full-screen one.
/// </summary>
public sealed class WindowSettings(IKeyValueStore store)
{
    public const string FileName = "window.txt";
    public const int DefaultWidth = 1024;
    public const int DefaultHeight = 768;
    private const string WidthKey = "WindowWidth";
    private const string HeightKey = "WindowHeight";
    private const string RendererKey = "Renderer";

    public static WindowSettings Open(string dataFolder, Action<string> log) =>
        new(FileKeyValueStore.Open(dataFolder, log, FileName));

    /// <summary>The remembered size when it is sensible, otherwise 1024 x 768.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            var w = store.GetInt(WidthKey);
            var h = store.GetInt(HeightKey);
            return IsSensible(w, h) ? (w, h) : (DefaultWidth, DefaultHeight);
        }
    }

    public void Remember(int width, int height)
    {
        if (!IsSensible(width, height)) return;
        store.SetInt(WidthKey, width);
        store.SetInt(HeightKey, height);
        store.Save();
    }

    /// <summary>The OpenGL renderer that drew the window last time, as its driver named it; null before the first start.</summary>
    public string? Renderer => store.GetString(RendererKey) is { Length: > 0 } name ? name : null;

    public void RememberRenderer(string name)
    {
        if (name == Renderer) return;
        store.SetString(RendererKey, name);
        store.Save();
    }

    private static bool IsSensible(int w, int h) =>
        w >= CommandLine.MinWindowWidth && h >= CommandLine.MinWindowHeight
        && w <= CommandLine.MaxWindowSide && h <= CommandLine.MaxWindowSide;
}
