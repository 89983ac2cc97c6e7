/*
 * Filters a signal one sample at a time, with coefficients worked out from a kind, a frequency and
 * a Q. The constructor and Tune set the coefficients; Next reads them and advances z1 and z2,
 * which Tune leaves alone. One instance therefore serves one stream, fed in time order.
 */
namespace Slingshot.AssetGen.Sounds;

/// <summary>
/// A second-order filter (the audio-EQ cookbook designs). Tune may be called every sample for sweeps;
/// the filter's memory carries over, so a sweep does not click.
/// </summary>
public sealed class Biquad
{
    private readonly FilterKind kind;
    private readonly double gainDb;
    /// <summary>
    /// Already divided by a0 in Tune, so Next needs no division.
    /// </summary>
    private double b0, b1, b2, a1, a2;
    /// <summary>
    /// Both start at 0, as after silence, and nothing resets them: an unrelated sound needs a new
    /// instance.
    /// </summary>
    private double z1, z2;

    public Biquad(FilterKind kind, double frequency, double q, double gainDb = 0)
    {
        this.kind = kind;
        this.gainDb = gainDb;
        Tune(frequency, q);
    }

    public static Biquad LowPass(double frequency, double q = 0.7071) => new(FilterKind.LowPass, frequency, q);
    public static Biquad HighPass(double frequency, double q = 0.7071) => new(FilterKind.HighPass, frequency, q);

    /// <summary>Band-pass with 0 dB at the centre frequency.</summary>
    public static Biquad BandPass(double frequency, double q) => new(FilterKind.BandPass, frequency, q);

    /// <summary>
    /// Q is not clamped and divides alpha, so it must be above 0.
    /// </summary>
    public void Tune(double frequency, double q)
    {
        // Kept below the Nyquist frequency and above 0, where the designs stay stable.
        frequency = Math.Clamp(frequency, 10, Signal.Rate * 0.45);
        var w0 = 2 * Math.PI * frequency / Signal.Rate;
        var cos = Math.Cos(w0);
        var alpha = Math.Sin(w0) / (2 * q);
        // Divided by 40, not 20, because Peak and HighShelf reach a squared at full gain: 6 dB
        // gives a = 1.413, and 1.413 * 1.413 is about 2.
        var a = Math.Pow(10, gainDb / 40);
        double nb0, nb1, nb2, na0, na1, na2;
        switch (kind)
        {
            case FilterKind.LowPass:
                (nb0, nb1, nb2) = ((1 - cos) / 2, 1 - cos, (1 - cos) / 2);
                (na0, na1, na2) = (1 + alpha, -2 * cos, 1 - alpha);
                break;
            case FilterKind.HighPass:
                (nb0, nb1, nb2) = ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2);
                (na0, na1, na2) = (1 + alpha, -2 * cos, 1 - alpha);
                break;
            case FilterKind.BandPass:
                (nb0, nb1, nb2) = (alpha, 0, -alpha);
                (na0, na1, na2) = (1 + alpha, -2 * cos, 1 - alpha);
                break;
            case FilterKind.Peak:
                (nb0, nb1, nb2) = (1 + alpha * a, -2 * cos, 1 - alpha * a);
                (na0, na1, na2) = (1 + alpha / a, -2 * cos, 1 - alpha / a);
                break;
            // HighShelf is handled here.
            default:
                var root = 2 * Math.Sqrt(a) * alpha;
                (nb0, nb1, nb2) = (a * ((a + 1) + (a - 1) * cos + root), -2 * a * ((a - 1) + (a + 1) * cos), a * ((a + 1) + (a - 1) * cos - root));
                (na0, na1, na2) = ((a + 1) - (a - 1) * cos + root, 2 * ((a - 1) - (a + 1) * cos), (a + 1) - (a - 1) * cos - root);
                break;
        }
        (b0, b1, b2, a1, a2) = (nb0 / na0, nb1 / na0, nb2 / na0, na1 / na0, na2 / na0);
    }

    public double Next(double x)
    {
        // Transposed direct form II.
        var y = b0 * x + z1;
        // Must run before z2 is overwritten, since it needs the previous sample's z2.
        z1 = b1 * x - a1 * y + z2;
        z2 = b2 * x - a2 * y;
        return y;
    }
}
