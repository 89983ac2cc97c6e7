/*
 * Feeds KeyTilt a key direction of -1, 0 or 1 with a frame time and checks the acceleration it
 * eases towards, a vector that leans along X and is (0, 0, -1) when flat.
 */
using Slingshot.Engine.Platform;

namespace Slingshot.Engine.Tests.Platform;

public sealed class KeyTiltTests
{
    [Fact]
    public void A_held_key_eases_to_full_tilt_and_back_to_flat()
    {
        var tilt = new KeyTilt();
        var first = tilt.Update(1, 1 / 60f);
        Assert.InRange(first.X, 0.01f, 0.1f);

        // 120 updates of 1/60 s make two seconds. The flat check further down is exact, so easing
        // back has to land on the target, not just approach it.
        for (var i = 0; i < 120; i++) tilt.Update(1, 1 / 60f);
        Assert.Equal(KeyTilt.FullTilt, tilt.Acceleration.X, 4);
        Assert.Equal(1f, tilt.Acceleration.Length(), 4);

        for (var i = 0; i < 120; i++) tilt.Update(0, 1 / 60f);
        Assert.Equal(new System.Numerics.Vector3(0, 0, -1), tilt.Acceleration);
    }

    [Fact]
    public void Left_mirrors_right_and_a_stalled_frame_changes_nothing()
    {
        var left = new KeyTilt();
        var right = new KeyTilt();
        for (var i = 0; i < 10; i++)
        {
            left.Update(-1, 1 / 60f);
            right.Update(1, 1 / 60f);
        }
        Assert.Equal(-right.Acceleration.X, left.Acceleration.X, 6);
        var before = left.Acceleration;
        Assert.Equal(before, left.Update(-1, 0));
    }
}
