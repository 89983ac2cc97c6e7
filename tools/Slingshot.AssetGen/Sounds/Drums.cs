namespace Slingshot.AssetGen.Sounds;

/// <summary>The unpitched voices: drums of the march and the knocks and thuds of the effects.</summary>
public static class Drums
{
    /// <summary>A bass drum or a thud: a sine falling in pitch, with a soft noise click for the beater.</summary>
    public static Signal Kick(double velocity, SeededRandom random, double topHz = 130, double bottomHz = 48, double decay = 0.16)
    {
        var body = new Oscillator(Waveform.Sine);
        var click = Biquad.LowPass(2500);
        return Signal.Render(decay * 5, t =>
        {
            var f = bottomHz + (topHz - bottomHz) * Math.Exp(-t / 0.03);
            var beater = click.Next(random.Noise()) * Envelope.Hit(t, 0.0005, 0.006);
            return velocity * (Envelope.Hit(t, 0.002, decay) * body.Next(f) + 0.3 * beater);
        }).FadeEdges(0, 0.02);
    }

    /// <summary>A snare: a short drum tone and a band of rattling noise.</summary>
    public static Signal Snare(double velocity, SeededRandom random)
    {
        var tone = new Oscillator(Waveform.Triangle);
        var rattle = Biquad.BandPass(4200, 0.8);
        var low = Biquad.HighPass(900);
        return Signal.Render(0.3, t =>
        {
            var noise = rattle.Next(low.Next(random.Noise())) * Envelope.Hit(t, 0.001, 0.055);
            var drum = tone.Next(185 + 40 * Math.Exp(-t / 0.01)) * Envelope.Hit(t, 0.001, 0.035);
            return velocity * (1.6 * noise + 0.5 * drum);
        }).FadeEdges(0, 0.02);
    }

    /// <summary>A closed hi-hat or shaker tick.</summary>
    public static Signal HiHat(double velocity, SeededRandom random)
    {
        var high = Biquad.HighPass(7000);
        var sheen = Biquad.BandPass(10000, 1.2);
        return Signal.Render(0.08, t =>
        {
            var n = high.Next(random.Noise());
            return velocity * Envelope.Hit(t, 0.0008, 0.018) * (0.6 * n + 0.8 * sheen.Next(n));
        }).FadeEdges(0, 0.01);
    }

    /// <summary>A crash cymbal: a wide band of noise with a long, shimmering decay.</summary>
    public static Signal Crash(double velocity, SeededRandom random, double decay = 0.7)
    {
        var high = Biquad.HighPass(3500);
        var ring = Biquad.BandPass(6200, 1.5);
        var dark = Biquad.LowPass(12000);
        return Signal.Render(decay * 4, t =>
        {
            var n = high.Next(random.Noise());
            var shimmer = 1 + 0.15 * Math.Sin(2 * Math.PI * 7 * t);
            return velocity * Envelope.Hit(t, 0.002, decay) * shimmer * dark.Next(0.6 * n + 0.9 * ring.Next(n));
        }).FadeEdges(0, 0.1);
    }

    /// <summary>A wood block: a hollow, resonant knock at the given pitch.</summary>
    public static Signal WoodBlock(double frequency, double velocity, SeededRandom random, double decay = 0.03)
    {
        var resonance = Biquad.BandPass(frequency, 12);
        var second = Biquad.BandPass(frequency * 2.3, 9);
        return Signal.Render(decay * 7, t =>
        {
            var excite = random.Noise() * Envelope.Hit(t, 0.0003, 0.002);
            var body = resonance.Next(excite) + 0.4 * second.Next(excite);
            return velocity * 9 * body * Envelope.Hit(t, 0, decay);
        }).FadeEdges(0, 0.01);
    }
}
