using System.Numerics;

namespace Slingshot.Engine.Platform;

/// <summary>
/// Turns held tilt keys into the acceleration a tilted tablet would report, in g: lying flat it
/// reads (0, 0, -1); holding "right" leans it towards +x. The value eases towards its target so that
/// a tap of a key gives a gentle nudge rather than a jolt of gravity.
/// </summary>
public sealed class KeyTilt
{
    /// <summary>Sideways acceleration with a key held down: a tablet tipped by about 30 degrees.</summary>
    public const float FullTilt = 0.5f;

    /// <summary>Seconds for the value to cover about two thirds of the way to its target.</summary>
    public const float EaseTime = 0.15f;

    public Vector3 Acceleration { get; private set; } = new(0, 0, -1);

    /// <param name="direction">-1 left held, +1 right held, 0 neither or both.</param>
    /// <param name="seconds">Real (unscaled) time since the last update.</param>
    public Vector3 Update(int direction, float seconds)
    {
        var target = Math.Clamp(direction, -1, 1) * FullTilt;
        var blend = 1f - MathF.Exp(-Math.Max(seconds, 0f) / EaseTime);
        var x = Acceleration.X + (target - Acceleration.X) * blend;
        if (MathF.Abs(x - target) < 1e-4f) x = target;
        Acceleration = new Vector3(x, 0, -MathF.Sqrt(1 - x * x));
        return Acceleration;
    }
}
