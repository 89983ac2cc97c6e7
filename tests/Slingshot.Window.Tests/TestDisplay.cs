using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Slingshot.Window.Tests;

/// <summary>
/// The X display every window test of this project uses, settled once when the test assembly loads:
/// the DISPLAY the tests were started with; else, on Linux with Xvfb installed, a virtual server of
/// their own (see <see cref="VirtualServer"/>), put into DISPLAY both for this process (GLFW reads the
/// native environment, which Environment.SetEnvironmentVariable never reaches) and for the programs
/// the tests start; else none, and every window test is skipped with <see cref="SkipReason"/>.
/// A test that needs a window only has to carry one of the display attributes (DisplayFact,
/// ScreensDisplayTheory, AlienWindowFact, AlienWindowTheory, InputFact) and then open windows, in
/// this process (new DesktopHost) or as the real program (DesktopProgram.Start).
/// </summary>
public static partial class TestDisplay
{
    private static VirtualServer? server;

    /// <summary>Why window tests cannot run here, or null when they can.</summary>
    public static string? SkipReason { get; private set; }

    /// <summary>Whether the display is a virtual server started for these tests.</summary>
    public static bool IsVirtual => server is not null;

    [ModuleInitializer]
    internal static void Settle()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        if (!DesktopProgram.IsOnPath("Xvfb"))
        {
            SkipReason = "No display: set DISPLAY, or install Xvfb and Mesa (apt-get install xvfb xauth libgl1-mesa-dri libglx-mesa0 libgl1) so the window tests can run on a virtual display.";
            return;
        }
        try
        {
            server = VirtualServer.Start(1920, 1200);
        }
        catch (InvalidOperationException e)
        {
            SkipReason = "No display, and the virtual one could not start: " + e.Message;
            return;
        }
        Environment.SetEnvironmentVariable("DISPLAY", server.DisplayName);
        if (SetNativeEnvironment("DISPLAY", server.DisplayName, 1) != 0)
            throw new InvalidOperationException("Could not set DISPLAY for this process's window system.");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => server.Dispose();
    }

    /// <summary>The skip message for a window test: none when a display is there, and none on CI (CI=true), where a missing display must fail.</summary>
    public static string? SkipUnlessDisplay() =>
        SkipReason is not null && Environment.GetEnvironmentVariable("CI") != "true" ? SkipReason : null;

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeEnvironment(string name, string value, int overwrite);
}
