using System.Runtime.InteropServices;

namespace Slingshot.Desktop.Raylib;

/// <summary>
/// What draws the window: the OpenGL renderer's name as the driver gives it, read once the window's
/// context is current. A software rasteriser (Mesa's llvmpipe or softpipe, Microsoft's GDI renderer, the
/// Apple software renderer) does every pixel on the CPU, where multisampling costs far more than it does
/// on a graphics card.
/// </summary>
public static class GraphicsDriver
{
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "gdi generic", "basic render driver", "software renderer"];

    /// <summary>The renderer's name, or null when the system's OpenGL library cannot be asked.</summary>
    public static unsafe string? RendererName()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var handle)) return null;
        if (!NativeLibrary.TryGetExport(handle, "glGetString", out var export)) return null;
        var name = ((delegate* unmanaged<uint, byte*>)export)(GlRenderer);
        return name is null ? null : Marshal.PtrToStringUTF8((nint)name);
    }

    /// <summary>True for a renderer name that names a software rasteriser.</summary>
    public static bool IsSoftware(string? rendererName) =>
        rendererName is not null && SoftwareNames.Any(s => rendererName.Contains(s, StringComparison.OrdinalIgnoreCase));
}
