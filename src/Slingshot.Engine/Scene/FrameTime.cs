namespace Slingshot.Engine.Scene;

/// <summary>The time of one frame, handed to every Tick. Delta is scaled by the time scale (0 when paused).</summary>
public readonly record struct FrameTime(float Delta, float UnscaledDelta, double Total, long FrameNumber);
