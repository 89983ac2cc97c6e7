using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Slingshot.Desktop.Native;

/// <summary>
/// Takes raylib's own messages (warnings and errors) off the console and into the game's log. They
/// may come from the sound thread, so they queue here and the frame loop hands them over.
/// </summary>
public static unsafe class RaylibLog
{
    private static readonly ConcurrentQueue<string> Pending = new();

    public static void Install()
    {
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib_cs.Raylib.SetTraceLogCallback(&Receive);
    }

    /// <summary>Moves what raylib said since the last call into the log.</summary>
    public static void Drain(Action<string> log)
    {
        while (Pending.TryDequeue(out var line)) log(line);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* text, sbyte* args) =>
        Pending.Enqueue("raylib: " + Logging.GetLogMessage((nint)text, (nint)args));
}
