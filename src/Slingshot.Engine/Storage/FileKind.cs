using System.Runtime.InteropServices;

namespace Slingshot.Engine.Storage;

/// <summary>
/// Tells a regular file from a link, a folder or a special file (FIFO, device) before anything opens
/// it: opening a FIFO blocks until a writer comes, and a device such as /dev/zero never ends. Linux
/// asks statx, whose layout is the same on every architecture; elsewhere the runtime's attributes
/// tell links and folders apart (Windows keeps pipes and devices out of the file system).
/// </summary>
internal static class FileKind
{
    private const int AtFdCwd = -100;
    private const int AtSymlinkNoFollow = 0x100;
    private const uint StatxType = 0x1;
    private const int StatxBufferBytes = 256;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000, Folder = 0x4000, SymbolicLink = 0xA000;
    private const int NoSuchEntry = 2;

    public static StoreEntryKind Of(string path)
    {
        if (OperatingSystem.IsLinux() && TryStatx(path, out var kind)) return kind;
        var info = new FileInfo(path);
        if (info.LinkTarget is not null) return StoreEntryKind.Link;
        if (Directory.Exists(path)) return StoreEntryKind.Directory;
        return info.Exists ? StoreEntryKind.RegularFile : StoreEntryKind.Missing;
    }

    private static bool TryStatx(string path, out StoreEntryKind kind)
    {
        kind = StoreEntryKind.Missing;
        var buffer = new byte[StatxBufferBytes];
        try
        {
            if (Statx(AtFdCwd, path, AtSymlinkNoFollow, StatxType, buffer) != 0)
            {
                // A missing entry is an answer; any other failure falls back to the runtime's view.
                return Marshal.GetLastPInvokeError() == NoSuchEntry;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        kind = (BitConverter.ToUInt16(buffer, ModeOffset) & TypeMask) switch
        {
            Regular => StoreEntryKind.RegularFile,
            Folder => StoreEntryKind.Directory,
            SymbolicLink => StoreEntryKind.Link,
            _ => StoreEntryKind.Special,
        };
        return true;
    }

#pragma warning disable CA2101 // the path is marshalled as UTF-8 explicitly, as the file system expects
    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int dirFd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);
#pragma warning restore CA2101
}
