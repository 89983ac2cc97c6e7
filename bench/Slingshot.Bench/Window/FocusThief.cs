using System.Runtime.InteropServices;

namespace Slingshot.Bench.Window;

/// <summary>
/// Takes the keyboard focus away from the window for real, as another window taking it would: the X
/// server's input focus goes to nobody, the window is told it lost the focus, and on Dispose the
/// focus goes back to where it was. Null where there is no X server to ask.
/// </summary>
public sealed unsafe class FocusThief : IDisposable
{
    private const int RevertToParent = 2;
    private readonly nint display;
    private readonly nint previous;
    private readonly delegate* unmanaged<nint, nint, int, nint, int> setFocus;
    private readonly delegate* unmanaged<nint, int> flush;
    private readonly delegate* unmanaged<nint, int> close;

    private FocusThief(nint x11, nint display)
    {
        this.display = display;
        setFocus = (delegate* unmanaged<nint, nint, int, nint, int>)NativeLibrary.GetExport(x11, "XSetInputFocus");
        flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush");
        close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var getFocus = (delegate* unmanaged<nint, nint*, int*, int>)NativeLibrary.GetExport(x11, "XGetInputFocus");
        nint focused;
        int revert;
        getFocus(display, &focused, &revert);
        previous = focused;
        setFocus(display, 0, RevertToParent, 0);
        flush(display);
    }

    public static FocusThief? Take()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return null;
        var display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        return display == 0 ? null : new FocusThief(x11, display);
    }

    public void Dispose()
    {
        setFocus(display, previous, RevertToParent, 0);
        flush(display);
        close(display);
    }
}
