namespace Slingshot.Engine.Backend;

/// <summary>The drawing surface and the machine, as the engine asks about them once a frame.</summary>
public interface IWindowBackend
{
    /// <summary>Drawing surface size in pixels.</summary>
    int Width { get; }
    int Height { get; }

    /// <summary>A model name for the machine, such as "Desktop (Linux)".</summary>
    string DeviceModel { get; }

    /// <summary>The operating system: "Linux", "Windows", "macOS" or "Headless".</summary>
    string Platform { get; }
}
