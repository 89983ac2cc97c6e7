namespace Slingshot.Game.World;

/// <summary>The node that builds the world learns of it typed, so it can hand it on to the screens that play in it.</summary>
public interface IWorldHost
{
    void WorldReady(BixPhysics pWorld);
}
