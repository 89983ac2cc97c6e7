namespace Slingshot.Game.Framework;

/// <summary>
/// What Main and the screens built here need of the physics world. Touches and tilt reach it through
/// the node's own TouchEvent and AccelerometerEvent. The world keeps its owner in a field, so it
/// implements <see cref="mcOwner"/> explicitly.
/// </summary>
public interface IPhysicsWorld
{
    void Set(BixObject pParent);
    void NewScreen(string pScreen);
    void StarFall(float pScale, bool pRedWhitBlue, int pScreensHigh);
    /// <summary>Receives the world's notifications.</summary>
    BixObject? mcOwner { get; set; }
}
