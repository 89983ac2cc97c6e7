using Raylib_cs;
using Slingshot.Desktop.Raylib;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Bench.Window;

/// <summary>The window's drawing settings, for the report.</summary>
public static class WindowLook
{
    public static string Describe()
    {
        var renderer = GraphicsDriver.RendererName() ?? "unknown renderer";
        var msaa = RL.IsWindowState(ConfigFlags.Msaa4xHint) ? "4x multisampling" : "no multisampling";
        return $"{renderer} ({(GraphicsDriver.IsSoftware(renderer) ? "software" : "hardware")}), {msaa}";
    }
}
