namespace Slingshot.AssetGen.Sounds;

/// <summary>
/// The tuned voices of the music and of the musical effects. Each renders one note: its frequency in
/// hertz, how long it is held (gate, seconds) and how hard it is played (0 to 1). Notes run on for their
/// release after the gate.
/// </summary>
public static class Instruments
{
    /// <summary>A fife: a nearly pure, breathy flute tone with vibrato that sets in as the note is held.</summary>
    public static Signal Fife(double frequency, double gate, double velocity, SeededRandom random)
    {
        var tone = new Oscillator(Waveform.Sine);
        var octave = new Oscillator(Waveform.Sine);
        var breath = Biquad.BandPass(frequency * 2, 4);
        var length = gate + 0.25;
        return Signal.Render(length, t =>
        {
            var vibrato = 1 + 0.006 * Math.Sin(2 * Math.PI * 5.5 * t) * Envelope.Smooth((t - 0.08) / 0.2);
            var f = frequency * vibrato;
            var body = tone.Next(f) + 0.22 * octave.Next(2 * f);
            var air = breath.Next(random.Noise()) * (0.5 + 1.5 * Envelope.Hit(t, 0.005, 0.04));
            return velocity * Envelope.Adsr(t, 0.02, 0.1, 0.8, gate, 0.045) * (0.8 * body + 0.35 * air);
        });
    }

    /// <summary>A brass section: two slightly detuned saws through a filter that opens with each attack.</summary>
    public static Signal Brass(double frequency, double gate, double velocity)
    {
        var a = new Oscillator(Waveform.Saw);
        var b = new Oscillator(Waveform.Saw, 0.37);
        var filter = Biquad.LowPass(frequency * 2, 1.1);
        var length = gate + 0.3;
        return Signal.Render(length, t =>
        {
            var bite = Envelope.Adsr(t, 0.03, 0.12, 0.45, gate, 0.08);
            filter.Tune(frequency * (1.4 + 4.5 * bite * velocity), 1.1);
            var wave = 0.5 * (a.Next(frequency * 1.0023) + b.Next(frequency * 0.9977));
            return velocity * Envelope.Adsr(t, 0.025, 0.2, 0.75, gate, 0.06) * filter.Next(wave);
        });
    }

    /// <summary>A glockenspiel bar: bright, inharmonic partials that die away fast, the highest first.</summary>
    public static Signal Glockenspiel(double frequency, double velocity)
    {
        double[] ratios = [1, 2.76, 5.40, 8.93];
        double[] levels = [1, 0.4, 0.18, 0.08];
        double[] decays = [0.6, 0.18, 0.07, 0.03];
        return Partials(frequency, velocity, ratios, levels, decays, 1.4);
    }

    /// <summary>A celesta-like chime: near-harmonic partials with a long, soft ring.</summary>
    public static Signal Bell(double frequency, double velocity, double ring = 1)
    {
        double[] ratios = [1, 2.001, 3.003, 4.17, 5.43];
        double[] levels = [1, 0.45, 0.22, 0.1, 0.05];
        double[] decays = [0.55 * ring, 0.3 * ring, 0.16 * ring, 0.08 * ring, 0.05 * ring];
        return Partials(frequency, velocity, ratios, levels, decays, 2.6 * ring);
    }

    /// <summary>A marimba bar: a round fundamental and a quickly fading fourth partial for the knock.</summary>
    public static Signal Marimba(double frequency, double velocity)
    {
        double[] ratios = [1, 3.93, 9.2];
        double[] levels = [1, 0.35, 0.08];
        double[] decays = [0.32, 0.06, 0.015];
        return Partials(frequency, velocity, ratios, levels, decays, 1.2);
    }

    /// <summary>A tuba-like bass: a round low tone with a little edge, played short for an oom-pah.</summary>
    public static Signal Bass(double frequency, double gate, double velocity)
    {
        var sine = new Oscillator(Waveform.Sine);
        var saw = new Oscillator(Waveform.Saw);
        var filter = Biquad.LowPass(700, 0.8);
        return Signal.Render(gate + 0.2, t =>
        {
            var wave = sine.Next(frequency) + 0.35 * filter.Next(saw.Next(frequency));
            return velocity * Envelope.Adsr(t, 0.012, 0.15, 0.65, gate, 0.05) * wave;
        });
    }

    /// <summary>A short, soft accordion-like chord on the off-beats (the "pah").</summary>
    public static Signal Chord(IReadOnlyList<double> frequencies, double gate, double velocity)
    {
        var oscillators = frequencies.Select((_, i) => new Oscillator(Waveform.Square, i * 0.21)).ToArray();
        var filter = Biquad.LowPass(1800, 0.7);
        return Signal.Render(gate + 0.15, t =>
        {
            var sum = 0.0;
            for (var i = 0; i < oscillators.Length; i++) sum += oscillators[i].Next(frequencies[i]);
            return velocity * Envelope.Adsr(t, 0.008, 0.06, 0.6, gate, 0.035) * filter.Next(sum / oscillators.Length);
        });
    }

    private static Signal Partials(double frequency, double velocity, double[] ratios, double[] levels, double[] decays, double length)
    {
        var oscillators = ratios.Select(_ => new Oscillator(Waveform.Sine)).ToArray();
        var norm = 1 / levels.Sum();
        return Signal.Render(length, t =>
        {
            var sum = 0.0;
            for (var i = 0; i < ratios.Length; i++)
                sum += levels[i] * oscillators[i].Next(frequency * ratios[i]) * Envelope.Hit(t, 0.0015, decays[i]);
            return velocity * norm * sum;
        }).FadeEdges(0, 0.05);
    }
}
