/*
 * Checks how a BixScroll moves, in pixels: dragging, flicking, looping and moves to a percentage.
 * Build hangs the scroller under a ProbeNode, which is also its Delegate and records the messages
 * sent. Tests then send touches, where the second argument is 1 for press, 2 for move and 3 for
 * release, and let time pass with Step. The range is content minus display, so 1000 in 300 runs
 * CurrPos from 0 down to -700.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Framework;

public class BixScrollTests
{
    private static (NodeScene Scene, ProbeNode Owner, BixScroll Scroll) Build(bool horizontal, int display, int content)
    {
        var s = new NodeScene();
        var owner = s.Node<ProbeNode>();
        var scroll = s.Node<BixScroll>();
        scroll.Set(horizontal, display, content);
        scroll.Delegate = owner;
        owner.AddChild(scroll, 0, true);
        s.Step(); // start the components
        // Drops whatever arrived during start-up, so that tests can compare the exact list of
        // messages.
        owner.Received.Clear();
        return (s, owner, scroll);
    }

    [Fact]
    public void DraggingBeyondAnEndMovesHalfAsFarAndSpringsBack()
    {
        var (s, _, scroll) = Build(true, 300, 1000);
        using var __ = s;
        scroll.TouchEvent(-1, 1, 500, 0);
        scroll.TouchEvent(-1, 2, 540, 0); // at the end, not yet beyond it: full distance
        Assert.Equal(40f, scroll.CurrPos);
        scroll.TouchEvent(-1, 2, 580, 0); // beyond it and pulling outward: half
        Assert.Equal(60f, scroll.CurrPos);
        scroll.TouchEvent(-1, 2, 500, 0); // inward at full rate
        Assert.Equal(-20f, scroll.CurrPos);
        // The rate depends on where a move starts: from -20, inside the range, the full 100 pixels
        // count although they end beyond it at 80.
        scroll.TouchEvent(-1, 2, 600, 0);
        Assert.Equal(80f, scroll.CurrPos);
        s.Step(1f / 60f, 3);
        scroll.TouchEvent(-1, 3, 600, 0);
        s.Step(1f / 60f, 120);
        Assert.InRange(scroll.CurrPos, -1f, 1f);
    }

    [Fact]
    public void AFlickKeepsTheGesturesAverageSpeedAndSlowsPerFrame()
    {
        var (s, _, scroll) = Build(false, 300, 5000);
        using var __ = s;
        var start = scroll.CurrPos;
        scroll.TouchEvent(-1, 1, 0, 100);
        s.Step(0.05f, 2);
        scroll.TouchEvent(-1, 3, 0, 300);
        // 200 pixels in two steps of 0.05 seconds make 2000 pixels per second.
        Assert.Equal(2000f, scroll.fSpeed, 1);
        s.Step(0.01f);
        // The frame first moves at full speed, 2000 * 0.01 = 20 pixels, and only then loses 2.5
        // percent of it.
        Assert.Equal(start + 20f, scroll.CurrPos, 2);
        Assert.Equal(2000f * 0.975f, scroll.fSpeed, 1);
    }

    [Fact]
    public void AReleaseWithoutMeasurableTimeFlicksNothing()
    {
        var (s, _, scroll) = Build(true, 300, 1000);
        using var __ = s;
        scroll.TouchEvent(-1, 1, 0, 0);
        // No Step lies between press and release, so the elapsed time is zero and no speed can be
        // worked out from it.
        scroll.TouchEvent(-1, 3, -100, 0);
        Assert.Equal(0f, scroll.fSpeed);
    }

    [Fact]
    public void LoopingWrapsOnceByTheRange()
    {
        var (s, _, scroll) = Build(true, 300, 1300);
        using var __ = s;
        scroll.Loop(true);
        scroll.CurrPos = 10f;
        // A frame without elapsed time still wraps: the range is 1300 - 300 = 1000, and 10 - 1000
        // = -990.
        s.Step(0f);
        Assert.Equal(-990f, scroll.CurrPos);
    }

    [Fact]
    public void MoveToPercentImmediatelyReportsNextFrame()
    {
        var (s, owner, scroll) = Build(true, 300, 1000);
        using var __ = s;
        scroll.MoveToPercent(0.5f, true);
        Assert.Equal(-350f, scroll.CurrPos);
        Assert.Empty(owner.Received);
        s.Step();
        Assert.Equal(["Scroll|-350|0.5"], owner.Received);
    }

    [Fact]
    public void AnimatedMoveArrivesAndATouchCancelsIt()
    {
        var (s, owner, scroll) = Build(true, 300, 1000);
        using var __ = s;
        scroll.MoveToPercent(1f, false);
        Assert.Equal(-600f, scroll.fSpeed);
        // 700 pixels at 600 per second take about 1.17 seconds, and 80 frames give 1.33.
        s.Step(1f / 60f, 80);
        Assert.Equal(-700f, scroll.CurrPos);
        Assert.Contains("Scroll-TargetReached", owner.Received);

        owner.Received.Clear();
        scroll.MoveToPercent(0f, false);
        s.Step(0.1f);
        scroll.TouchEvent(-1, 1, 0, 0);
        scroll.TouchEvent(-1, 3, 0, 0);
        s.Step(1f / 60f, 200);
        Assert.DoesNotContain("Scroll-TargetReached", owner.Received);
    }

    [Fact]
    public void LoopedMoveToTheCurrentPercentEndsAtOnce()
    {
        var (s, owner, scroll) = Build(true, 300, 1300);
        using var __ = s;
        scroll.Loop(true);
        scroll.MoveToPercent(0f, true);
        Assert.Equal(0f, scroll.CurrPos);
        // There is no distance to cover, so the message is sent within the call itself, without a
        // Step.
        Assert.Equal(["Scroll-TargetReached"], owner.Received);
    }
}
