using Slingshot.Desktop;
using Slingshot.Desktop.Raylib;
using Slingshot.Engine.Backend;

namespace Slingshot.Bench.Window;

/// <summary>The program's window and renderer, with input scripted by the bench instead of the mouse, and no sound.</summary>
public sealed class WindowBackend(DesktopWindow window, RaylibRenderer renderer, HeadlessBackend input) : IEngineBackend
{
    public IWindowBackend Window => window;
    public IRenderBackend Renderer => renderer;
    public IInputBackend Input => input;
    public IAudioBackend? Audio => null;
}
