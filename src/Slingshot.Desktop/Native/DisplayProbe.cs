using System.Runtime.InteropServices;

namespace Slingshot.Desktop.Native;

/// <summary>
/// Asks the X server whether a window could open before raylib tries: raylib carries on after a
/// failed start of its window system and then crashes the process, so a bad DISPLAY, a missing X
/// library or a display without GLX has to be caught here, where it can still be said plainly.
/// The probe's connection stays open until the window is up (Dispose): an X server with no client
/// left resets itself, and a window opened during that reset would fail.
/// </summary>
public sealed unsafe class DisplayProbe : IDisposable
{
    private const int GlxMajorNeeded = 1;
    private const int GlxMinorNeeded = 3;

    private readonly delegate* unmanaged<nint, int> close;
    private nint display;

    private DisplayProbe(string? problem, nint display = 0, delegate* unmanaged<nint, int> close = null)
    {
        Problem = problem;
        this.display = display;
        this.close = close;
    }

    /// <summary>Null when a window can open, else why not, in words for the player.</summary>
    public string? Problem { get; }

    public static DisplayProbe Check()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return new DisplayProbe(null);
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return new DisplayProbe("there is no display (DISPLAY is not set)");
        if (!TryLoad(["libX11.so.6", "libX11.so"], out var x11)) return new DisplayProbe("the X11 library (libX11) is not installed");
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var display = open(0);
        if (display == 0) return new DisplayProbe($"the display \"{name}\" could not be reached");
        var probe = new DisplayProbe(HasGlx(display) ? null : $"the display \"{name}\" offers no OpenGL (install the Mesa drivers: libgl1-mesa-dri libglx-mesa0)", display, close);
        if (probe.Problem is not null) probe.Dispose();
        return probe;
    }

    public void Dispose()
    {
        if (display == 0) return;
        close(display);
        display = 0;
    }

    private static bool HasGlx(nint display)
    {
        if (!TryLoad(["libGLX.so.0", "libGL.so.1", "libGL.so"], out var gl)) return false;
        if (!NativeLibrary.TryGetExport(gl, "glXQueryVersion", out var query)) return false;
        int major, minor;
        var ok = ((delegate* unmanaged<nint, int*, int*, int>)query)(display, &major, &minor) != 0;
        return ok && (major > GlxMajorNeeded || major == GlxMajorNeeded && minor >= GlxMinorNeeded);
    }

    private static bool TryLoad(string[] names, out nint handle)
    {
        foreach (var n in names)
            if (NativeLibrary.TryLoad(n, out handle)) return true;
        handle = 0;
        return false;
    }
}
