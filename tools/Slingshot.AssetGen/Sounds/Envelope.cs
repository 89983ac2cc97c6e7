namespace Slingshot.AssetGen.Sounds;

/// <summary>Amplitude shapes over time (seconds), each 0 before it starts and ending at 0.</summary>
public static class Envelope
{
    /// <summary>A struck sound: a short rise, then an exponential decay with the given time constant.</summary>
    public static double Hit(double t, double attack, double decay)
    {
        if (t < 0) return 0;
        if (t < attack) return Smooth(t / attack);
        return Math.Exp(-(t - attack) / decay);
    }

    /// <summary>
    /// A held note: attack, decay to the sustain level, held until the gate closes, then released
    /// exponentially (about 7 time constants of release before the end).
    /// </summary>
    public static double Adsr(double t, double attack, double decay, double sustain, double gate, double release)
    {
        if (t < 0) return 0;
        var level = t < attack ? Smooth(t / attack) : sustain + (1 - sustain) * Math.Exp(-(t - attack) / decay);
        if (t <= gate) return level;
        var atGate = gate < attack ? Smooth(gate / attack) : sustain + (1 - sustain) * Math.Exp(-(gate - attack) / decay);
        return atGate * Math.Exp(-(t - gate) / release);
    }

    /// <summary>A smooth rise from 0 to 1 and fall back over the given span, for swells and whooshes.</summary>
    public static double Swell(double t, double length, double peakAt)
    {
        if (t <= 0 || t >= length) return 0;
        return t < peakAt ? Smooth(t / peakAt) : Smooth(1 - (t - peakAt) / (length - peakAt));
    }

    /// <summary>
    /// A rush that is heard at once: a quarter-sine rise (from 0, so without a click) to the peak, then a
    /// smooth, lingering fall.
    /// </summary>
    public static double Rush(double t, double length, double peakAt)
    {
        if (t <= 0 || t >= length) return 0;
        if (t < peakAt) return Math.Sin(Math.PI / 2 * t / peakAt);
        var fall = Smooth(1 - (t - peakAt) / (length - peakAt));
        return fall * fall;
    }

    /// <summary>From 0 to 1 with zero slope at both ends.</summary>
    public static double Smooth(double x) => x <= 0 ? 0 : x >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * x);
}
