/*
 * Reads wall time from the system, and counts monotonic seconds from this object's creation with
 * Stopwatch timestamps.
 */
using System.Diagnostics;

namespace Slingshot.Engine.Platform;

/// <summary>The computer's own clock.</summary>
public sealed class SystemClock : IClock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public DateTime Now => DateTime.Now;

    public double MonotonicSeconds => Stopwatch.GetElapsedTime(start).TotalSeconds;
}
