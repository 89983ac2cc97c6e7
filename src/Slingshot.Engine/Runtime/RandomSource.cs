namespace Slingshot.Engine.Runtime;

/// <summary>
/// The uniform random source. Seeded, it gives the same sequence on every run, which tests and the
/// desktop's --seed rely on.
/// </summary>
public sealed class RandomSource
{
    private Random random;

    public RandomSource(int? seed = null) => random = seed is { } s ? new Random(s) : new Random();

    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>A real number in [0, 1).</summary>
    public float Value => (float)random.NextDouble();

    /// <summary>A real number in [min, max] (either order).</summary>
    public float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>A whole number in [minInclusive, maxExclusive); minInclusive when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);
}
