namespace Slingshot.Engine.Platform;

/// <summary>
/// Wall-clock and monotonic time. Game code reads time only through this, so tests can fix it.
/// </summary>
public interface IClock
{
    /// <summary>Local date and time.</summary>
    DateTime Now { get; }

    /// <summary>Seconds since an arbitrary start; never jumps with clock changes. For timing gestures and waits.</summary>
    double MonotonicSeconds { get; }
}
