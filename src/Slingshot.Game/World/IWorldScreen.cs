namespace Slingshot.Game.World;

/// <summary>A screen that plays in the physics world; it is handed the world before its Set runs.</summary>
public interface IWorldScreen
{
    void UseWorld(BixPhysics pWorld);
}
