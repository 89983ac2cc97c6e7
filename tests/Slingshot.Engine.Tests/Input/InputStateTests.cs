/*
 * Feeds raw mouse, finger, key and tilt events to a headless backend, runs frames, and checks what
 * the engine's input state then shows the game. Events queue up until the next frame reads them,
 * so each test follows the order act, run a frame, look. Phases flattens the touch list into text
 * such as "0:Moved 1:Began", which lets one comparison cover ids, phases and order.
 */
using System.Numerics;
using Slingshot.Engine.Input;
using Slingshot.Engine.Tests.Support;

namespace Slingshot.Engine.Tests.Input;

public class InputStateTests
{
    private static string Phases(Headless h) =>
        string.Join(" ", h.Engine.Input.Touches.Select(t => $"{t.FingerId}:{t.Phase}"));

    /// <summary>
    /// Each Frame call records one frame's touches. A release is shown for one frame and then the
    /// list is empty, while a press and release inside the same frame give a lone Ended with no
    /// Began, so game code that waits for Began would miss such a click.
    /// </summary>
    [Fact]
    public void TheMouseIsFingerMinusOneMovingEveryFrameWhileHeld()
    {
        using var h = new Headless(1024, 768);
        var seen = new List<string>();
        void Frame(Action act)
        {
            act();
            h.Frames();
            seen.Add(Phases(h));
        }

        Frame(() => h.Backend.MouseDown(100, 200));
        Frame(() => { });                              // held still: still Moved
        Frame(() => h.Backend.MoveMouse(120, 210));
        Frame(() => h.Backend.MouseUp(130, 220));
        Frame(() => { });
        Frame(() => h.Backend.Click(5, 5));            // press and release within a frame

        Assert.Equal(["-1:Began", "-1:Moved", "-1:Moved", "-1:Ended", "", "-1:Ended"], seen);
        Assert.Equal(new Vector2(5, 5), h.Engine.Input.Touches[0].Position);
    }

    [Fact]
    public void CancelClickEndsTheMovedStreamButTheReleaseStillEndsTheTouch()
    {
        using var h = new Headless();
        h.Backend.MouseDown(10, 10);
        h.Frames();
        // The button is still down here; the three frames without touches show that the cancelling
        // lasts beyond the frame it was asked for.
        h.Engine.Input.CancelClick();
        h.Frames(3);
        Assert.Empty(h.Engine.Input.Touches);
        h.Backend.MouseUp(10, 10);
        h.Frames();
        Assert.Equal("-1:Ended", Phases(h));
    }

    [Fact]
    public void FingersReportBeganThenMovedOnlyWhenTheyMoveAndHideTheMouse()
    {
        using var h = new Headless(1024, 768);
        // The mouse goes down in the same frame as the finger, yet only finger 0 is listed.
        h.Backend.MouseDown(1, 1);
        h.Backend.TouchAt(0, 300, 400);
        h.Frames();
        Assert.Equal("0:Began", Phases(h));
        Assert.Equal(new Vector2(300, 400), h.Engine.Input.Touches[0].Position); // y up, as given
        h.Frames();
        Assert.Equal("0:Stationary", Phases(h));
        h.Backend.TouchAt(0, 310, 400);
        h.Backend.TouchAt(1, 50, 50);
        h.Frames();
        Assert.Equal("0:Moved 1:Began", Phases(h));
        // Turning multi-touch off while two fingers are down must not swallow the second one's
        // Ended, or the game would think it still held.
        h.Engine.Input.MultiTouchEnabled = false;
        h.Backend.LiftFinger(0);
        h.Backend.LiftFinger(1);
        h.Frames();
        Assert.Equal("0:Ended 1:Ended", Phases(h));
    }

    [Fact]
    public void BackTypedTextAndKeyNamesLastOneFrame()
    {
        using var h = new Headless();
        h.Backend.PressBack();
        h.Backend.Type("Abe");
        h.Backend.PressKey("Return");
        h.Frames();
        var input = h.Engine.Input;
        Assert.True(input.BackPressed);
        Assert.Equal("Abe", input.TypedText);
        Assert.Equal(["Return"], input.KeysPressed);
        h.Frames();
        Assert.False(input.BackPressed);
        Assert.Equal("", input.TypedText);
        Assert.Empty(input.KeysPressed);
    }

    /// <summary>
    /// One frame of the key gives only a small sideways part, and a second of it comes within
    /// rounding of FullTilt. The vector keeps length 1 throughout, so whatever X gains the other
    /// axes give up.
    /// </summary>
    [Fact]
    public void TiltKeysEaseTheSidewaysAccelerationTowardsHalfAGAndBack()
    {
        using var h = new Headless();
        var input = h.Engine.Input;
        h.Frames();
        Assert.Equal(0, input.Acceleration.X);
        Assert.Equal(1, input.AccelerationEventCount);

        h.Backend.TiltKeys = 1;
        h.Frames();
        var first = input.Acceleration.X;
        Assert.InRange(first, 0.01f, 0.2f);
        h.Frames(60);
        Assert.Equal(InputState.FullTilt, input.Acceleration.X, 2);
        Assert.Equal(1, input.Acceleration.Length(), 4);

        h.Backend.TiltKeys = -1;
        h.Frames(120);
        Assert.Equal(-InputState.FullTilt, input.Acceleration.X, 2);
        h.Engine.TimeScale = 0; // tilt follows the keys even while the game is paused
        h.Backend.TiltKeys = 0;
        h.Frames(120);
        Assert.Equal(0, input.Acceleration.X, 2);
    }
}
