namespace Slingshot.Engine.Runtime;

/// <summary>The parts of a frame, in the order GameEngine.RunFrame runs them.</summary>
public enum FramePhase
{
    Input,
    Physics,
    Tick,
    Destroy,
    Draw,
}
