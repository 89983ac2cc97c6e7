namespace Slingshot.AssetGen.Sounds;

/// <summary>Things landing and knocking: thuds, bumps and bounces.</summary>
public static class ImpactSounds
{
    /// <summary>A portrait landing after its bounce: a small, soft thud.</summary>
    public static Signal SmallThud(SeededRandom random) =>
        Thud(random, topHz: 190, bottomHz: 75, decay: 0.055, length: 0.3);

    /// <summary>A panel row or a result appearing: a fuller thud with a short low ring.</summary>
    public static Signal MediumThud(SeededRandom random)
    {
        var ring = new Oscillator(Waveform.Sine);
        var tone = Signal.Render(0.45, t => 0.35 * ring.Next(108) * Envelope.Hit(t, 0.004, 0.11));
        return Thud(random, topHz: 150, bottomHz: 55, decay: 0.1, length: 0.45).Mix(tone).FadeEdges(0, 0.04);
    }

    /// <summary>A thrown president knocking into bricks: a hollow, woody bonk.</summary>
    public static Signal PresidentBump(SeededRandom random)
    {
        var knock = Drums.WoodBlock(420, 1, random, 0.045);
        return knock.Mix(Drums.Kick(0.6, random, topHz: 280, bottomHz: 150, decay: 0.035)).WithLength(0.25).FadeEdges(0, 0.03);
    }

    /// <summary>A ball bouncing: a short rubbery boink.</summary>
    public static Signal BallBounce(SeededRandom random)
    {
        var sine = new Oscillator(Waveform.Sine);
        var boink = Signal.Render(0.15, t => sine.Next(640 + 420 * Math.Exp(-t / 0.012)) * Envelope.Hit(t, 0.001, 0.03));
        return boink.Mix(Drums.WoodBlock(1300, 0.25, random, 0.008)).FadeEdges(0, 0.02);
    }

    private static Signal Thud(SeededRandom random, double topHz, double bottomHz, double decay, double length)
    {
        var thump = Biquad.LowPass(600);
        var body = Drums.Kick(1, random, topHz, bottomHz, decay).WithLength(length);
        var soft = Signal.Render(length, t => thump.Next(random.Noise()) * Envelope.Hit(t, 0.002, decay * 0.4));
        return body.Mix(soft, 0, 0.9).FadeEdges(0, 0.03);
    }
}
