namespace Slingshot.Engine.Platform;

/// <summary>A clock that moves only when told to: headless runs and tests use it.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    public DateTime Now { get; private set; } = start;

    public double MonotonicSeconds { get; private set; }

    public void Advance(TimeSpan by)
    {
        if (by < TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(by), "A clock does not run backwards.");
        Now += by;
        MonotonicSeconds += by.TotalSeconds;
    }

    /// <summary>Sets the calendar date and time (as when the computer's clock is changed); monotonic time is untouched.</summary>
    public void SetNow(DateTime now) => Now = now;
}
