namespace Slingshot.AssetGen.Sounds;

/// <summary>
/// Loudness as the ear weighs it: the signal through the K-weighting of ITU-R BS.1770 (a high shelf of
/// +4 dB above about 1.7 kHz, a high-pass at 38 Hz), then mean power in decibels (LUFS).
/// </summary>
public static class Loudness
{
    private const double WindowSeconds = 0.4;

    /// <summary>
    /// The loudest 400 ms of a sound (momentary loudness), the measure for one-shots: a sound shorter than
    /// the window counts as that much sound followed by silence, as the ear integrates it.
    /// </summary>
    public static double MomentaryMax(Signal signal)
    {
        var power = WeightedPower(signal);
        var window = Signal.ToSamples(WindowSeconds);
        var step = window / 4;
        var best = 0.0;
        for (var start = 0; start == 0 || start + window <= power.Length; start += step)
        {
            var sum = 0.0;
            for (var i = start; i < Math.Min(power.Length, start + window); i++) sum += power[i];
            best = Math.Max(best, sum / window);
        }
        return ToLufs(best);
    }

    /// <summary>Mean loudness over the whole sound, the measure for music and ambience loops.</summary>
    public static double Average(Signal signal) => ToLufs(WeightedPower(signal).Average());

    private static double[] WeightedPower(Signal signal)
    {
        var shelf = new Biquad(FilterKind.HighShelf, 1681.97, 0.7071752, 3.99984);
        var highPass = new Biquad(FilterKind.HighPass, 38.13547, 0.5003270);
        return signal.Samples.Select(s => highPass.Next(shelf.Next(s))).Select(y => y * y).ToArray();
    }

    private static double ToLufs(double meanPower) => -0.691 + 10 * Math.Log10(Math.Max(meanPower, 1e-12));
}
