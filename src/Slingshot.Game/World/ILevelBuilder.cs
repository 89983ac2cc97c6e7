namespace Slingshot.Game.World;

/// <summary>
/// What level planning needs from the world: the three "plan one object" operations, the
/// free-space test against what is already built, and the game's random source.
/// </summary>
public interface ILevelBuilder
{
    void BuildBrickSingle(int kind, float x, float y, float rotation, float scale);

    void BuildAlienSingle(int kind, float x, float y, float rotation, float scale);

    void BuildSpecialSingle(int kind, float x, float y, float rotation, float scale);

    bool FreeSpaceCircle(float x, float y, float radius);

    /// <summary>A uniform real in [low, high], or with integer an integer low..high inclusive.</summary>
    float RandomNumber(float low, float high, bool integer);
}
