namespace Slingshot.AssetGen.Sounds;

/// <summary>The aliens, their saucers, shooters and portals: comic rather than scary.</summary>
public static class AlienSounds
{
    /// <summary>An alien knocked loose: a springy, wobbling "bloing" upwards.</summary>
    public static Signal AlienDislodge(SeededRandom random)
    {
        var sine = new Oscillator(Waveform.Sine);
        var triangle = new Oscillator(Waveform.Triangle);
        return Signal.Render(0.42, t =>
        {
            var f = (300 + 480 * Envelope.Smooth(t / 0.22)) * (1 + 0.06 * Math.Sin(2 * Math.PI * 14 * t));
            return Envelope.Adsr(t, 0.006, 0.1, 0.5, 0.22, 0.05) * (sine.Next(f) + 0.3 * triangle.Next(f));
        }).FadeEdges(0, 0.03);
    }

    /// <summary>An infected alien knocked loose: a gooey, wobbling squelch with bubbles.</summary>
    public static Signal AlienInfect(SeededRandom random)
    {
        var square = new Oscillator(Waveform.Square);
        var filter = Biquad.LowPass(2000, 4);
        var goo = Signal.Render(0.55, t =>
        {
            var f = (220 - 90 * Envelope.Smooth(t / 0.4)) * (1 + 0.08 * Math.Sin(2 * Math.PI * 9 * t));
            filter.Tune(400 + 1700 * Math.Exp(-t / 0.15) + 300 * Math.Sin(2 * Math.PI * 9 * t), 4);
            return 0.6 * filter.Next(square.Next(f)) * Envelope.Adsr(t, 0.008, 0.15, 0.6, 0.35, 0.06);
        });
        for (var i = 0; i < 3; i++) goo.Mix(Bubble(random.Range(600, 1100)), 0.06 + 0.11 * i + random.Range(0, 0.03), 0.5);
        return goo.FadeEdges(0, 0.04);
    }

    /// <summary>An alien or a struck saucer popping: a pop, a soft splat and a few bright bits of confetti.</summary>
    public static Signal AlienExplode(SeededRandom random)
    {
        var pop = new Oscillator(Waveform.Sine);
        var splat = Biquad.LowPass(6000, 1.2);
        var sound = Signal.Render(0.75, t =>
        {
            var body = pop.Next(120 + 480 * Math.Exp(-t / 0.02)) * Envelope.Hit(t, 0.001, 0.06);
            splat.Tune(300 + 5700 * Math.Exp(-t / 0.05), 1.2);
            var burst = splat.Next(random.Noise()) * Envelope.Hit(t, 0.001, 0.12);
            return body + 0.9 * burst;
        });
        for (var i = 0; i < 4; i++)
            sound.Mix(Instruments.Glockenspiel(Pitch.Hz(random.Pick(Scales.MajorPentatonic) + 84), 0.12), 0.05 + 0.06 * i);
        return sound.FadeEdges(0, 0.05);
    }

    /// <summary>A saucer knocked loose: a falling "wee-oo" with a small metal clank.</summary>
    public static Signal SaucerDislodge(SeededRandom random)
    {
        var sine = new Oscillator(Waveform.Sine);
        var triangle = new Oscillator(Waveform.Triangle);
        var sound = Signal.Render(0.75, t =>
        {
            var f = (1150 * Math.Pow(300.0 / 1150, Envelope.Smooth(t / 0.6))) * (1 + 0.07 * Math.Sin(2 * Math.PI * 12 * t));
            return 0.7 * Envelope.Adsr(t, 0.01, 0.2, 0.7, 0.55, 0.06) * (sine.Next(f) + 0.35 * triangle.Next(f));
        });
        double[] ratios = [1, 2.41, 3.87, 5.3];
        foreach (var r in ratios)
        {
            var partial = new Oscillator(Waveform.Sine);
            sound.Mix(Signal.Render(0.3, t => partial.Next(880 * r) * Envelope.Hit(t, 0.0005, 0.06 / r)), 0, 0.25);
        }
        return sound.FadeEdges(0, 0.05);
    }

    /// <summary>A shooter firing its balls (or a portal bursting): a "pew" over a small cannon pop.</summary>
    public static Signal Shooter(SeededRandom random)
    {
        var square = new Oscillator(Waveform.Square);
        var filter = Biquad.LowPass(3000);
        var pew = Signal.Render(0.35, t =>
            0.45 * filter.Next(square.Next(250 + 1150 * Math.Exp(-t / 0.04))) * Envelope.Hit(t, 0.001, 0.07));
        return pew.Mix(Drums.Kick(0.9, random, topHz: 210, bottomHz: 80, decay: 0.05)).WithLength(0.35).FadeEdges(0, 0.04);
    }

    /// <summary>An alien gliding out of a portal: a warbling, rising swirl with a shimmer.</summary>
    public static Signal Portal(SeededRandom random)
    {
        var carrier = new Oscillator(Waveform.Sine);
        var modulator = new Oscillator(Waveform.Sine);
        var detuned = new Oscillator(Waveform.Sine);
        var swirl = Signal.Render(0.9, t =>
        {
            var f = 280 * Math.Pow(3.2, Envelope.Smooth(t / 0.8));
            var wobble = 1 + 0.3 * modulator.Next(31);
            return Envelope.Rush(t, 0.9, 0.55) * 0.6 * (carrier.Next(f * wobble) + 0.6 * detuned.Next(f * 1.007 * wobble));
        });
        return swirl.Mix(Shimmer.Rising(random, 0.9, 0.6, 2000, 7000), 0, 0.5).FadeEdges(0.005, 0.05);
    }

    private static Signal Bubble(double hz)
    {
        var sine = new Oscillator(Waveform.Sine);
        return Signal.Render(0.07, t => sine.Next(hz * (1 + 1.5 * t / 0.07)) * Envelope.Hit(t, 0.002, 0.02));
    }
}
