namespace Slingshot.Engine.Platform;

/// <summary>The desktop operating systems the game runs on.</summary>
public enum DesktopSystem
{
    Linux,
    Windows,
    MacOS,
}
