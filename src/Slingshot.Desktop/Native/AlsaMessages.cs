using System.Runtime.InteropServices;

namespace Slingshot.Desktop.Native;

/// <summary>
/// On a machine without a sound card the ALSA library prints some forty lines of its own while the
/// sound device is looked for. Its error handler is replaced by one that keeps quiet: the game says
/// itself, in one line, that it plays silently.
/// </summary>
public static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        // The library stays loaded: the sound device opens it again and shares this handler.
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The C handler also takes the message's arguments after its format; none of them is read.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
