namespace Slingshot.AssetGen.Sounds;

/// <summary>Things flying: whooshes and the slingshot's release.</summary>
public static class MotionSounds
{
    /// <summary>The "Go" sign dropping into the playfield: a full whoosh.</summary>
    public static Signal Whoosh(SeededRandom random) => Air(random, 0.7, 0.35, 350, 2200);

    /// <summary>A portrait flying off the question box: a light, quick whoosh.</summary>
    public static Signal SmallWhoosh(SeededRandom random) => Air(random, 0.4, 0.16, 800, 3200).Gain(0.8);

    /// <summary>A president shot from the slingshot: an elastic twang, then the rush of the throw.</summary>
    public static Signal LaunchPresident(SeededRandom random)
    {
        var band = new Oscillator(Waveform.Saw);
        var filter = Biquad.LowPass(1400, 2);
        var twang = Signal.Render(0.65, t =>
        {
            var f = (95 + 80 * Math.Exp(-t / 0.05)) * (1 + 0.04 * Math.Sin(2 * Math.PI * 18 * t) * Math.Exp(-t / 0.15));
            filter.Tune(400 + 2400 * Math.Exp(-t / 0.06), 2);
            return filter.Next(band.Next(f)) * Envelope.Hit(t, 0.002, 0.11);
        });
        return twang.Mix(Air(random, 0.55, 0.18, 600, 2800), 0.03, 0.9).FadeEdges(0, 0.04);
    }

    /// <summary>
    /// Rushing air: noise through a band that sweeps from low to high and back as the rush rises and
    /// falls, with a darker layer underneath for body.
    /// </summary>
    public static Signal Air(SeededRandom random, double length, double peakAt, double lowHz, double highHz)
    {
        var band = Biquad.BandPass(lowHz, 1.4);
        var body = Biquad.LowPass(lowHz);
        return Signal.Render(length, t =>
        {
            var rush = Envelope.Rush(t, length, peakAt);
            band.Tune(lowHz * Math.Pow(highHz / lowHz, rush), 1.4);
            var n = random.Noise();
            return rush * (1.6 * band.Next(n) + 0.8 * body.Next(n));
        });
    }
}
