namespace Slingshot.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game off a data folder for the whole run. Each copy holds the whole store
/// in memory and writes all of it on every save, so two copies on one folder would undo each other's
/// progress. The lock is the operating system's own (flock on Unix, a sharing lock on Windows) on a
/// small file in the folder: it goes away with the process, however the process ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "slingshot.lock";

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>
    /// Takes the folder's lock. Answers <see cref="DataFolderLockState.HeldElsewhere"/> when another
    /// process has it, and <see cref="DataFolderLockState.Unavailable"/> when the lock file cannot be
    /// made at all (a read-only folder, where no copy can save anything anyway).
    /// </summary>
    public static DataFolderLockState TryAcquire(string folder, out DataFolderLock? held, out string problem)
    {
        held = null;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // Read access is enough for the lock, so a link planted at the name can never be written through.
            held = new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
            problem = "";
            return DataFolderLockState.Acquired;
        }
        catch (IOException e) when (File.Exists(path) && IsSharingViolation(e))
        {
            problem = e.Message;
            return DataFolderLockState.HeldElsewhere;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return DataFolderLockState.Unavailable;
        }
    }

    public void Dispose() => stream.Dispose();

    // ERROR_SHARING_VIOLATION and ERROR_LOCK_VIOLATION on Windows; the runtime reports a held flock the same way on Unix.
    private static bool IsSharingViolation(IOException e) => (e.HResult & 0xFFFF) is 32 or 33 || e.HResult == 11;
}
