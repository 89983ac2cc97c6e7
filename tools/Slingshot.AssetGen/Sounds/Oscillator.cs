namespace Slingshot.AssetGen.Sounds;

/// <summary>
/// One oscillator whose frequency may change every sample (pitch sweeps, vibrato) without a jump in
/// phase. Saw and square are band-limited (PolyBLEP), so high notes do not alias into hiss.
/// </summary>
public sealed class Oscillator(Waveform wave, double startPhase = 0)
{
    private double phase = startPhase - Math.Floor(startPhase);

    public double Next(double frequency)
    {
        var dt = Math.Min(0.5, Math.Abs(frequency) / Signal.Rate);
        var value = wave switch
        {
            Waveform.Sine => Math.Sin(2 * Math.PI * phase),
            Waveform.Triangle => 1 - 4 * Math.Abs(phase - 0.5),
            Waveform.Saw => 2 * phase - 1 - PolyBlep(phase, dt),
            _ => (phase < 0.5 ? 1 : -1) + PolyBlep(phase, dt) - PolyBlep((phase + 0.5) % 1, dt),
        };
        phase += dt;
        phase -= Math.Floor(phase);
        return value;
    }

    /// <summary>The correction that rounds off a step of the waveform at phase 0 over one sample.</summary>
    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
