namespace Slingshot.AssetGen.Sounds;

/// <summary>
/// A fixed-seed random source (SplitMix64), the same on every machine and .NET version, so that every
/// regeneration writes the same sounds. Each sound seeds its own from its name, so changing one sound
/// leaves the others as they are.
/// </summary>
public sealed class SeededRandom(ulong seed)
{
    private ulong state = seed;

    public static SeededRandom For(string name)
    {
        // FNV-1a of the name.
        var hash = 14695981039346656037UL;
        foreach (var c in name)
        {
            hash ^= c;
            hash *= 1099511628211UL;
        }
        return new SeededRandom(hash);
    }

    public ulong NextULong()
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>In [0, 1).</summary>
    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    public double Range(double min, double max) => min + (max - min) * NextDouble();

    /// <summary>White noise: uniform in [−1, 1).</summary>
    public double Noise() => 2 * NextDouble() - 1;

    public int Int(int min, int maxExclusive) => min + (int)(NextDouble() * (maxExclusive - min));

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];
}
