/*
 * Checks that a ManualClock keeps two separate times: SetNow may put the date back by years while
 * the monotonic seconds stay at the 1.5 advanced.
 */
using Slingshot.Engine.Platform;

namespace Slingshot.Engine.Tests.Platform;

public sealed class ManualClockTests
{
    [Fact]
    public void AManualClockMovesOnlyWhenToldAndNeverBackwards()
    {
        var clock = new ManualClock(new DateTime(2026, 1, 1, 8, 0, 0));
        clock.Advance(TimeSpan.FromSeconds(1.5));
        clock.SetNow(new DateTime(2020, 1, 1));
        Assert.Equal(new DateTime(2020, 1, 1), clock.Now);
        Assert.Equal(1.5, clock.MonotonicSeconds);
        Assert.Throws<ArgumentOutOfRangeException>(() => clock.Advance(TimeSpan.FromSeconds(-1)));
    }
}
