namespace Slingshot.Engine.Runtime;

/// <summary>
/// Hears the frame's phases as they run, for a profiler (the bench) to time them and count what they
/// allocate. Called on the frame's thread; keep it cheap and allocation-free.
/// </summary>
public interface IFramePhaseObserver
{
    void FrameStarted();

    void PhaseEnded(FramePhase phase);
}
