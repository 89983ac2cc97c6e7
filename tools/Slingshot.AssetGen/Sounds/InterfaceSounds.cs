namespace Slingshot.AssetGen.Sounds;

/// <summary>The sounds of buttons, popups and of portraits picked up and put down.</summary>
public static class InterfaceSounds
{
    /// <summary>Every button press: a crisp, light pop.</summary>
    public static Signal ButtonClick(SeededRandom random)
    {
        var pop = new Oscillator(Waveform.Sine);
        var tick = Biquad.HighPass(3000);
        return Signal.Render(0.08, t =>
        {
            var f = 950 + 1300 * Math.Exp(-t / 0.004);
            var body = pop.Next(f) * Envelope.Hit(t, 0.0005, 0.013);
            var edge = tick.Next(random.Noise()) * Envelope.Hit(t, 0.0002, 0.0015);
            return body + 0.5 * edge;
        }).FadeEdges(0, 0.01);
    }

    /// <summary>The roulette's steps and portraits arriving in place: a small, muted wooden tick.</summary>
    public static Signal SoftClick(SeededRandom random)
    {
        var muffle = Biquad.LowPass(4000);
        var body = new Oscillator(Waveform.Sine);
        var tock = Signal.Render(0.06, t => 0.5 * body.Next(700 + 300 * Math.Exp(-t / 0.004)) * Envelope.Hit(t, 0.0008, 0.012));
        return Drums.WoodBlock(1500, 1, random, 0.02).Process(muffle.Next).Mix(tock).FadeEdges(0, 0.01);
    }

    /// <summary>A popup opening: a friendly rising bloop with a glint on top.</summary>
    public static Signal Popup(SeededRandom random)
    {
        var bloop = new Oscillator(Waveform.Sine);
        var sound = Signal.Render(0.3, t =>
        {
            var f = 330 + 620 * (1 - Math.Exp(-t / 0.035));
            return bloop.Next(f) * Envelope.Hit(t, 0.004, 0.07);
        });
        return sound.Mix(Instruments.Glockenspiel(Pitch.Hz(93), 0.18), 0.045).FadeEdges(0, 0.03);
    }

    /// <summary>A portrait picked up: a quick upward "bwip".</summary>
    public static Signal Pickup(SeededRandom random) => Slide(480, 1100, 0.09, random);

    /// <summary>A portrait put down: a downward "bwop" and a soft tap as it lands.</summary>
    public static Signal Putdown(SeededRandom random) =>
        Slide(900, 400, 0.09, random).Mix(Drums.WoodBlock(850, 0.35, random, 0.015), 0.01);

    /// <summary>A new question: a gentle marimba "ba-ding" up a fourth, with a soft bell above.</summary>
    public static Signal NewQuestion(SeededRandom random)
    {
        var sound = new Signal(Signal.ToSamples(0.7));
        sound.Mix(Instruments.Marimba(Pitch.Hz(74), 0.8), 0);
        sound.Mix(Instruments.Marimba(Pitch.Hz(79), 1), 0.1);
        sound.Mix(Instruments.Bell(Pitch.Hz(91), 0.2, 0.6), 0.1);
        return sound.FadeEdges(0, 0.05);
    }

    private static Signal Slide(double fromHz, double toHz, double glide, SeededRandom random)
    {
        var sine = new Oscillator(Waveform.Sine);
        var triangle = new Oscillator(Waveform.Triangle);
        return Signal.Render(0.16, t =>
        {
            var f = fromHz * Math.Pow(toHz / fromHz, Envelope.Smooth(t / glide));
            var wave = sine.Next(f) + 0.25 * triangle.Next(f);
            return Envelope.Hit(t, 0.003, 0.04) * wave;
        }).FadeEdges(0, 0.02);
    }
}
