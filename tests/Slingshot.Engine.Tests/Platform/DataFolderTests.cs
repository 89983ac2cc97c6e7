/*
 * Checks the choice of save folder for each desktop system. Resolve takes the system, the
 * environment lookup and the home folder as arguments, so every case runs on any machine.
 */
using Slingshot.Engine.Platform;

namespace Slingshot.Engine.Tests.Platform;

public sealed class DataFolderTests
{
    /// <summary>
    /// A relative XDG_DATA_HOME is passed over in favour of the home folder, macOS ignores the
    /// variable altogether, and Windows without APPDATA builds the path from home.
    /// </summary>
    [Theory]
    [InlineData(DesktopSystem.Linux, null, null, "/home/kid/.local/share/StarSpangledSlingshot")]
    [InlineData(DesktopSystem.Linux, "/data/xdg", null, "/data/xdg/StarSpangledSlingshot")]
    [InlineData(DesktopSystem.Linux, "relative/xdg", null, "/home/kid/.local/share/StarSpangledSlingshot")]
    [InlineData(DesktopSystem.MacOS, "/data/xdg", null, "/home/kid/Library/Application Support/StarSpangledSlingshot")]
    [InlineData(DesktopSystem.Windows, null, "/roaming", "/roaming/StarSpangledSlingshot")]
    [InlineData(DesktopSystem.Windows, null, null, "/home/kid/AppData/Roaming/StarSpangledSlingshot")]
    public void EachSystemUsesItsUserDataFolder(DesktopSystem system, string? xdg, string? appData, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["APPDATA"] = appData };
        var folder = DataFolder.Resolve(null, system, k => env.GetValueOrDefault(k), "/home/kid");
        // Both sides get the same separator, since the one used in joining depends on the machine
        // running the test.
        Assert.Equal(expected.Replace('/', Path.DirectorySeparatorChar), folder.Replace('/', Path.DirectorySeparatorChar));
    }

    [Fact]
    public void TheCommandLineFolderWinsAndIsMadeAbsolute()
    {
        // The environment offers a usable folder too, so the result shows which one takes
        // precedence.
        var folder = DataFolder.Resolve("saves", DesktopSystem.Linux, _ => "/data/xdg", "/home/kid");
        Assert.Equal(Path.GetFullPath("saves"), folder);
    }
}
