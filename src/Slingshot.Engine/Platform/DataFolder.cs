namespace Slingshot.Engine.Platform;

/// <summary>
/// The folder that holds the game's saved state: the user's data folder of each desktop system
/// (XDG data home on Linux, roaming AppData on Windows, Application Support on macOS) plus the
/// game's own subfolder, unless the command line names another folder.
/// </summary>
public static class DataFolder
{
    public const string AppFolderName = "StarSpangledSlingshot";

    public static string Resolve(string? overrideFolder = null) =>
        Resolve(overrideFolder, CurrentSystem(), Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The same choice with the system's facts passed in, so every system's rule can be checked anywhere.</summary>
    public static string Resolve(string? overrideFolder, DesktopSystem system, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrWhiteSpace(overrideFolder)) return Path.GetFullPath(overrideFolder);
        var userData = system switch
        {
            DesktopSystem.Windows => NonEmpty(environment("APPDATA")) ?? Path.Combine(home, "AppData", "Roaming"),
            DesktopSystem.MacOS => Path.Combine(home, "Library", "Application Support"),
            // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
            _ => NonEmpty(environment("XDG_DATA_HOME")) is { } xdg && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(home, ".local", "share"),
        };
        return Path.Combine(userData, AppFolderName);
    }

    public static DesktopSystem CurrentSystem() =>
        OperatingSystem.IsWindows() ? DesktopSystem.Windows
        : OperatingSystem.IsMacOS() ? DesktopSystem.MacOS
        : DesktopSystem.Linux;

    private static string? NonEmpty(string? s) => string.IsNullOrEmpty(s) ? null : s;
}
