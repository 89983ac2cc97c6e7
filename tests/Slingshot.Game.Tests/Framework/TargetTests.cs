/*
 * Checks the target queue of BixObject, which animates position, scale, rotation and alpha from
 * comma-separated strings. AddTarget starts a target or queues it behind the running one, Step
 * advances it, and at its end the node sends TargetCompleted with the target's name to its
 * TargetDelegate or else its parent. The next target is already running when that report goes out,
 * so a listener may replace it. Build supplies a ProbeNode as parent to record the reports.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Framework;

public class TargetTests
{
    /// <summary>
    /// The node hangs under the probe and has no delegate, so its reports reach owner. The caller
    /// must dispose the scene.
    /// </summary>
    private static (NodeScene Scene, ProbeNode Owner, BixObject Node) Build()
    {
        var s = new NodeScene();
        var owner = s.Node<ProbeNode>();
        var node = s.Node<BixObject>();
        owner.AddChild(node, 0, true);
        return (s, owner, node);
    }

    [Fact]
    public void FadeOutReportsItsNameAtTheEnd()
    {
        var (s, owner, n) = Build();
        using var _ = s;
        // Fields run name, seconds, curve, then from the fifth on x, y, scale x, scale y, rotation
        // and alpha; an empty field leaves that value alone. The flag says whether to clear
        // running and queued targets first.
        n.AddTarget("Fade,1,linear,,,,,,,0", false);
        s.Step(0.5f);
        Assert.Equal(0.5f, n.CurrAlpha, 4);
        Assert.Empty(owner.Received);
        s.Step(0.5f);
        Assert.Equal(0f, n.CurrAlpha);
        Assert.Equal(["TargetCompleted|Fade"], owner.Received);
        Assert.False(n.MovingTarget);
    }

    [Fact]
    public void FadingAnOpaqueNodeUpToOneAnimatesNothingButStillCompletes()
    {
        var (s, owner, n) = Build();
        using var _ = s;
        n.FadeUp(1, 0);
        // The alpha is already 1, so there is nothing to animate, but the target still lasts its
        // full second: no report at 0.6, one at 1.2.
        Assert.False(n.TargetingAlpha);
        s.Step(0.6f);
        Assert.Empty(owner.Received);
        s.Step(0.6f);
        Assert.Equal(["TargetCompleted|FadeUp"], owner.Received);
    }

    [Fact]
    public void FadeUpWithADelayFadesOutFirst()
    {
        var (s, _, n) = Build();
        using var __ = s;
        n.FadeUp(0.5f, 0.25f);
        // The delay is a target of its own that fades to 0 in 0.25 seconds; the rise to 1 waits
        // behind it in the queue.
        Assert.Equal("Delay,0.25,linear,,,,,,,0", n.CurrentTarget);
        Assert.Equal(["FadeUp,0.5,linear,,,,,,,1"], n.aryTargetQueue);
    }

    [Fact]
    public void TheNextTargetStartsFromTheReachedValuesBeforeTheReport()
    {
        var (s, owner, n) = Build();
        using var _ = s;
        n.AddTarget("Right,1,linear,,100", false);
        n.AddTarget("A,1,linear,,,100", false);
        n.AddTarget("B,1,linear,,,,,,,0", false);
        var startedWith = "";
        // Records the state inside the report for A. It must already show B as current, starting
        // from x = 100 and y = 100, the values the two earlier targets reached.
        owner.OnCommand = (c, p) => { if (p == "A") startedWith = n.CurrentTargetName + "@" + n.iStartX + "," + n.iStartY; };
        s.Step(1f);
        s.Step(1f);
        Assert.Equal("B@100,100", startedWith);
        Assert.Equal(["TargetCompleted|Right", "TargetCompleted|A"], owner.Received);
    }

    [Fact]
    public void ClearingDuringASlideStopsItSilently()
    {
        var (s, owner, n) = Build();
        using var _ = s;
        n.AddTarget("Slide,1,linear,,100", false);
        s.Step(0.5f);
        // Clearing halfway leaves x at 50, where the slide had got to, and Slide never reports. Up
        // has no x of its own, so the node stays there.
        n.AddTarget("Up,1,linear,,,,,,,0.5", true);
        Assert.Equal(50f, n.CurrX, 3);
        Assert.Equal(50f, n.iStartX, 3);
        s.Step(1f);
        Assert.Equal(50f, n.CurrX, 3);
        Assert.Equal(["TargetCompleted|Up"], owner.Received);
    }

    [Fact]
    public void ADelegateCanReplaceTheTargetThatJustStarted()
    {
        var (s, owner, n) = Build();
        using var _ = s;
        n.AddTarget("First,0.1,linear", false);
        n.AddTarget("Second,1,linear", false);
        // When First reports, Second is already running. Clearing inside the callback must drop
        // it, and the node must not overwrite Third once the callback returns.
        owner.OnCommand = (c, p) => { if (p == "First") n.AddTarget("Third,1,linear", true); };
        s.Step(0.2f);
        Assert.Equal("Third", n.CurrentTargetName);
        Assert.Empty(n.aryTargetQueue!);
    }

    [Fact]
    public void ZeroDurationFinishesInTheNextStepAndLargeFramesLandExactly()
    {
        var (s, owner, n) = Build();
        using var _ = s;
        n.TargetDelegate = owner;
        n.AddTarget("Now,0,linear,,7", false);
        // Even a duration of 0 changes nothing inside AddTarget; the value and the report wait for
        // the next step.
        Assert.Equal(0f, n.CurrX);
        s.Step(1f / 60f);
        Assert.Equal(7f, n.CurrX);
        n.AddTarget("Spin,0.3,easeinout,,,,2,3,90,0.25", false);
        // A step far longer than 0.3 seconds must not overshoot: the end values are set exactly.
        s.Step(5f);
        Assert.Equal((2f, 3f, 90f, 0.25f), (n.CurrScaleX, n.CurrScaleY, n.CurrRot, n.CurrAlpha));
    }

    [Fact]
    public void UnknownCurveHoldsTheStartUntilTheEnd()
    {
        var (s, _, n) = Build();
        using var __ = s;
        n.AddTarget("B,1,bounce,,40", false);
        // ComputeTween gives the start value for a curve it doesn't know, so the node stands still
        // at 0.99 seconds and jumps to 40 once the time is up at 1.01.
        s.Step(0.99f);
        Assert.Equal(0f, n.CurrX);
        s.Step(0.02f);
        Assert.Equal(40f, n.CurrX);
    }

    [Fact]
    public void DestroyedDelegateFallsBackToTheParent()
    {
        var (s, owner, n) = Build();
        using var _ = s;
        var other = s.Node<ProbeNode>();
        n.TargetDelegate = other;
        // Destroying the delegate without clearing the reference must not lose the report; the
        // parent receives it.
        other.Destroy();
        n.AddTarget("T,0,linear", false);
        s.Step();
        Assert.Equal(["TargetCompleted|T"], owner.Received);
    }

    /// <summary>
    /// The value runs from 0 to 1 over 2 seconds, so the result is the share itself. Here easein
    /// runs ahead, with 71% of the way at half time, and easeout lags as its mirror: 1 − 0.71325 =
    /// 0.28675. Parameter 1 makes easein linear, and an unknown name stays at the start.
    /// </summary>
    [Theory]
    // curve, parameter, fraction of the time, expected share of the way
    [InlineData("linear", "", 0.25f, 0.25f)]
    [InlineData("easein", "1", 0.3f, 0.3f)]
    [InlineData("easein", "", 0.5f, 0.71325f)]
    [InlineData("easein", "0.5", 0.5f, 0.60663f)]
    [InlineData("easeout", "", 0.5f, 0.28675f)]
    [InlineData("easeinout", "", 0.25f, 0.14337f)]
    [InlineData("easeinout", "", 0.75f, 0.85045f)]
    [InlineData("other", "", 0.9f, 0f)]
    [InlineData("easeout", "", 1f, 1f)]
    public void Curves(string type, string param, float fraction, float share) =>
        Assert.Equal(share, BixObject.ComputeTween(0, 1, fraction * 2f, 2f, type, param), 0.0001f);

    /// <summary>
    /// Just before the end the eased curves haven't arrived, so exact landing depends on the end
    /// value being set when time runs out.
    /// </summary>
    [Fact]
    public void EasedCurvesStayShortOfTheEndUntilTimeIsUp()
    {
        foreach (var type in new[] { "easein", "easeout", "easeinout" })
            Assert.True(BixObject.ComputeTween(0, 1, 0.999f, 1f, type, "") < 1f, type);
    }
}
