/*
 * Orientation values; Screen.Orientation gives LandscapeLeft when Width >= Height, so for squares
 * too, otherwise Portrait.
 */
namespace Slingshot.Engine.Runtime;

public enum ScreenOrientation
{
    LandscapeLeft,
    LandscapeRight,
    Portrait,
}
