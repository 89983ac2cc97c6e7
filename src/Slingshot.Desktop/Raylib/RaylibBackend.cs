using Slingshot.Engine.Backend;

namespace Slingshot.Desktop.Raylib;

/// <summary>The engine's four backend parts, as the desktop window provides them.</summary>
public sealed class RaylibBackend(DesktopWindow window, RaylibRenderer renderer, RaylibInput input, RaylibAudio? audio) : IEngineBackend
{
    public IWindowBackend Window => window;
    public IRenderBackend Renderer => renderer;
    public IInputBackend Input => input;
    public IAudioBackend? Audio => audio;
}
