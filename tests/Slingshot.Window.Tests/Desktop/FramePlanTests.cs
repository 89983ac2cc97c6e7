using Slingshot.Desktop;

namespace Slingshot.Window.Tests.Desktop;

public sealed class FramePlanTests
{
    public static TheoryData<bool, bool, bool, double, FrameKind> Cases => new()
    {
        // Here: a still frame is left undrawn, unless the window's pixels may be gone or are old.
        { false, false, false, 0.1, FrameKind.DrawIfChanged },
        { false, false, true, 0.1, FrameKind.Draw },
        { false, false, false, 0.5, FrameKind.Draw },
        // Away: the game is paused; a redraw now and then, at once after a resize.
        { true, false, false, 1, FrameKind.Wait },
        { true, false, true, 1, FrameKind.Draw },
        { true, false, false, 5, FrameKind.Draw },
        // Minimised: nothing to see, nothing drawn.
        { true, true, true, 60, FrameKind.Wait },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheWindowIsDrawnAsOftenAsThePlayerCanSeeAChange(bool away, bool minimised, bool repaint, double sinceDrawnSeconds, FrameKind expected)
    {
        Assert.Equal(expected, FramePlan.Choose(away, minimised, repaint, TimeSpan.FromSeconds(sinceDrawnSeconds)));
    }
}
