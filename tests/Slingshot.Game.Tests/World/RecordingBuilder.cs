/*
 * Stands in for the world behind ILevelBuilder, so a planner can run without physics: build
 * requests are appended to three lists in call order, and questions about space or chance are
 * answered from Free and a seeded generator.
 */
using Slingshot.Game.World;


namespace Slingshot.Game.Tests.World;

/// <summary>A level builder that records what a planner asks for, with free space everywhere by default.</summary>
internal sealed class RecordingBuilder : ILevelBuilder
{
    private readonly Random random;

    public RecordingBuilder(int seed = 1) => random = new Random(seed);

    public record Planned(int Kind, float X, float Y, float Rotation, float Scale);

    public List<Planned> Bricks { get; } = new();
    public List<Planned> Aliens { get; } = new();
    public List<Planned> Specials { get; } = new();
    /// <summary>
    /// Receives x, y and radius; a test replaces it to block part of the level.
    /// </summary>
    public Func<float, float, float, bool> Free { get; set; } = (_, _, _) => true;

    public void BuildBrickSingle(int kind, float x, float y, float rotation, float scale) => Bricks.Add(new(kind, x, y, rotation, scale));

    public void BuildAlienSingle(int kind, float x, float y, float rotation, float scale) => Aliens.Add(new(kind, x, y, rotation, scale));

    public void BuildSpecialSingle(int kind, float x, float y, float rotation, float scale) => Specials.Add(new(kind, x, y, rotation, scale));

    public bool FreeSpaceCircle(float x, float y, float radius) => Free(x, y, radius);

    /// <summary>
    /// Whole numbers include both ends: for 1 to 2, the floor of 1 + r * 2 with r below 1 gives 1
    /// or 2. Fractions run from low up towards high.
    /// </summary>
    public float RandomNumber(float low, float high, bool integer) =>
        integer ? (float)Math.Floor(low + random.NextDouble() * (high + 1 - low)) : (float)(low + random.NextDouble() * (high - low));
}
