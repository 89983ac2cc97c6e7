namespace Slingshot.AssetGen.Sounds;

/// <summary>
/// The two looping ambiences. Both are built of many short events laid on a circle of the loop's length
/// (an event running past the end continues at the start), so the loop has no seam to hear.
/// </summary>
public static class AmbienceSounds
{
    public const double CrowdSeconds = 10;
    public const double TwinkleSeconds = 4;

    // Vowel formants (hertz) of cheering: "ah", "ay", "ee", "oh", "oo".
    private static readonly double[][] Vowels =
    [
        [800, 1200, 2500], [550, 1800, 2550], [320, 2300, 3000], [500, 900, 2400], [350, 800, 2300],
    ];

    /// <summary>A cheering crowd before a game: voices shouting "yay" and "woo", clapping, a few whistles.</summary>
    public static Signal Crowd(SeededRandom random)
    {
        var loop = new Signal(Signal.ToSamples(CrowdSeconds));
        for (var i = 0; i < 260; i++) loop.Mix(Shout(random), random.Range(0, CrowdSeconds), random.Range(0.25, 0.6), wrap: true);
        for (var i = 0; i < 420; i++) loop.Mix(Clap(random), random.Range(0, CrowdSeconds), random.Range(0.3, 1), wrap: true);
        for (var i = 0; i < 3; i++) loop.Mix(Whistle(random), random.Range(0, CrowdSeconds), 0.05, wrap: true);
        loop.Mix(Murmur(random, loop.Length), 0, 0.25);
        // Cheering is brighter than talk: less chest, more of the shouting range around 2 kHz.
        var chest = Biquad.HighPass(280);
        var presence = new Biquad(FilterKind.Peak, 2000, 0.7, 6);
        loop.ProcessLooped(x => presence.Next(chest.Next(x)));
        return loop.AddReverb(0.35, 0.75, 0.5, looped: true);
    }

    /// <summary>Stars falling and bursting: a soft, endless sparkle of high bells over a glassy shimmer.</summary>
    public static Signal StarsTwinkle(SeededRandom random)
    {
        var loop = new Signal(Signal.ToSamples(TwinkleSeconds));
        for (var i = 0; i < 46; i++)
        {
            var note = random.Pick(Scales.MajorPentatonic) + 12 * random.Int(7, 9);
            var ping = random.NextDouble() < 0.5
                ? Instruments.Bell(Pitch.Hz(note), random.Range(0.2, 0.7), 0.5)
                : Instruments.Glockenspiel(Pitch.Hz(note), random.Range(0.2, 0.6));
            loop.Mix(ping, random.Range(0, TwinkleSeconds), 1, wrap: true);
        }
        var glass = Biquad.BandPass(8000, 1.5);
        var shimmer = new Signal(loop.Length).Process(_ => random.Noise());
        var cycles = 6.0;
        var n = 0;
        shimmer.ProcessLooped(glass.Next).Process(x => x * (0.6 + 0.4 * Math.Sin(2 * Math.PI * cycles * n++ / loop.Length)));
        loop.Mix(shimmer, 0, 0.05);
        return loop.AddReverb(0.4, 0.8, 0.2, looped: true);
    }

    private static readonly double[] FormantLevels = [1, 0.8, 0.5];

    private static Signal Shout(SeededRandom random)
    {
        var length = random.Range(0.35, 1.5);
        var child = random.NextDouble() < 0.55;
        var baseHz = child ? random.Range(230, 360) : random.Range(110, 170);
        var from = random.Pick(Vowels);
        var to = random.Pick(Vowels);
        var source = new Oscillator(Waveform.Saw, random.NextDouble());
        var soften = Biquad.LowPass(Math.Min(baseHz * 14, 4000));
        var formants = from.Select(f => Biquad.BandPass(f, 4)).ToArray();
        var rise = random.Range(0.1, 0.3);
        var jitterRate = random.Range(4, 7);
        var peakAt = length * random.Range(0.15, 0.3);
        return Signal.Render(length, t =>
        {
            var x = t / length;
            // Cheers rise in pitch, then fall away at the end.
            var contour = 1 + rise * Math.Sin(Math.PI * Math.Min(1, x * 1.4)) - 0.15 * x * x;
            var f0 = baseHz * contour * (1 + 0.015 * Math.Sin(2 * Math.PI * jitterRate * t));
            // Shouting is breathy: noise rides on the voiced tone.
            var glottis = soften.Next(source.Next(f0)) + 0.35 * random.Noise();
            var sum = 0.0;
            for (var k = 0; k < formants.Length; k++)
            {
                formants[k].Tune(from[k] + (to[k] - from[k]) * Envelope.Smooth(x * 1.5 - 0.3), 4);
                sum += formants[k].Next(glottis) * FormantLevels[k];
            }
            return Envelope.Swell(t, length, peakAt) * sum * 2.5;
        });
    }

    private static Signal Clap(SeededRandom random)
    {
        var band = Biquad.BandPass(random.Range(900, 2600), 1.3);
        var decay = random.Range(0.006, 0.014);
        return Signal.Render(0.06, t => band.Next(random.Noise()) * Envelope.Hit(t, 0.0004, decay) * 1.5);
    }

    private static Signal Whistle(SeededRandom random)
    {
        var sine = new Oscillator(Waveform.Sine);
        var length = random.Range(0.5, 0.9);
        var low = random.Range(1800, 2400);
        return Signal.Render(length, t =>
        {
            var f = low * (1 + 0.35 * Math.Sin(Math.PI * t / length)) * (1 + 0.01 * Math.Sin(2 * Math.PI * 6 * t));
            return Envelope.Swell(t, length, 0.1) * (sine.Next(f) + 0.05 * random.Noise());
        });
    }

    /// <summary>The distant roar under the voices, swelling a few whole times per loop.</summary>
    private static Signal Murmur(SeededRandom random, int length)
    {
        var low = Biquad.LowPass(3000);
        var high = Biquad.HighPass(400);
        var roar = new Signal(length).Process(_ => random.Noise());
        roar.ProcessLooped(x => high.Next(low.Next(x)));
        for (var i = 0; i < length; i++) roar.Samples[i] *= (float)(0.8 + 0.2 * Math.Sin(2 * Math.PI * 3 * i / length));
        return roar;
    }
}
