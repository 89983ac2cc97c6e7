/*
 * Builds the report's text from the window's renderer name and multisampling flag; the software or
 * hardware label depends on the name alone.
 */
using Slingshot.Desktop;
using Slingshot.Desktop.Raylib;

namespace Slingshot.Bench.Window;

/// <summary>The window's drawing settings, for the report.</summary>
public static class WindowLook
{
    public static string Describe(DesktopWindow window)
    {
        var renderer = window.RendererName ?? "unknown renderer";
        var msaa = window.Multisampled ? "4x multisampling" : "no multisampling";
        return $"{renderer} ({(GraphicsDriver.IsSoftware(renderer) ? "software" : "hardware")}), {msaa}";
    }
}
