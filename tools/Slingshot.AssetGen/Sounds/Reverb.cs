namespace Slingshot.AssetGen.Sounds;

/// <summary>
/// A small mono room (Schroeder and Moorer's design as in Freeverb: eight damped combs in parallel,
/// four all-passes in series). Next returns the reverberated part only.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassLengths = [556, 441, 341, 225];

    private readonly float[][] combs = CombLengths.Select(n => new float[n]).ToArray();
    private readonly int[] combAt = new int[CombLengths.Length];
    private readonly double[] combLowPass = new double[CombLengths.Length];
    private readonly float[][] allPasses = AllPassLengths.Select(n => new float[n]).ToArray();
    private readonly int[] allPassAt = new int[AllPassLengths.Length];
    private readonly double feedback;
    private readonly double damping;

    /// <param name="roomSize">0 (small) to 1 (large): how long the tail rings.</param>
    /// <param name="damping">0 (bright) to 1 (dull): how fast the highs die away.</param>
    public Reverb(double roomSize, double damping)
    {
        feedback = 0.7 + 0.28 * roomSize;
        this.damping = 0.4 * damping;
    }

    public double Next(double x)
    {
        var input = x * 0.015;
        var sum = 0.0;
        for (var c = 0; c < combs.Length; c++)
        {
            var buffer = combs[c];
            var output = buffer[combAt[c]];
            combLowPass[c] = output * (1 - damping) + combLowPass[c] * damping;
            buffer[combAt[c]] = (float)(input + combLowPass[c] * feedback);
            combAt[c] = (combAt[c] + 1) % buffer.Length;
            sum += output;
        }
        for (var a = 0; a < allPasses.Length; a++)
        {
            var buffer = allPasses[a];
            var delayed = buffer[allPassAt[a]];
            buffer[allPassAt[a]] = (float)(sum + delayed * 0.5);
            sum = delayed - sum;
            allPassAt[a] = (allPassAt[a] + 1) % buffer.Length;
        }
        return sum;
    }
}
