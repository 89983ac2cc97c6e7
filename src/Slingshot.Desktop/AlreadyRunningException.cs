namespace Slingshot.Desktop;

/// <summary>
/// Another copy of the game holds the data folder. This copy says so, with the folder, and ends before
/// opening a window: two copies would each write their own view of the players over the other's.
/// </summary>
public sealed class AlreadyRunningException(string dataFolder) : Exception(
    "Star-Spangled Slingshot is already running: its saved players are in " + dataFolder + ". "
    + "Switch to the open game, or close it first. (--data-dir DIR runs a second copy on other saves.)")
{
    public const int ExitCode = 3;

    public string DataFolder { get; } = dataFolder;
}
