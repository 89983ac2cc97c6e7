namespace Slingshot.AssetGen.Sounds;

/// <summary>Bright, airy noise for magic and sparkle: high noise through a band that rises with the swell.</summary>
public static class Shimmer
{
    public static Signal Rising(SeededRandom random, double length, double peakAt, double lowHz, double highHz)
    {
        var band = Biquad.BandPass(lowHz, 3);
        var flutter = new Oscillator(Waveform.Sine);
        return Signal.Render(length, t =>
        {
            band.Tune(lowHz * Math.Pow(highHz / lowHz, t / length), 3);
            var shimmer = 0.7 + 0.3 * flutter.Next(23);
            return Envelope.Swell(t, length, peakAt) * shimmer * band.Next(random.Noise());
        });
    }
}
