namespace Slingshot.Engine.Backend;

/// <summary>
/// What the engine needs from the machine, in four small parts. The desktop program provides them with a
/// real window; HeadlessBackend provides them for tests and benchmarks. Audio is null when there is no
/// sound device (or sound is muted): sources then play silently and time themselves.
/// </summary>
public interface IEngineBackend
{
    IWindowBackend Window { get; }
    IRenderBackend Renderer { get; }
    IInputBackend Input { get; }
    IAudioBackend? Audio { get; }
}
