namespace Slingshot.Engine.Storage;

/// <summary>
/// The key/value store kept in one file. Values live in memory; Save() commits them by writing a
/// temporary file beside the real one, flushing it to disk and renaming it over the real one, so the
/// file on disk always holds one complete commit: a kill at any instant leaves either the previous
/// commit or the new one. The temporary file gets a fresh random name and is created new, so a link
/// planted there is never followed. Only a regular file of at most <see cref="MaxFileBytes"/> is read:
/// a damaged, unreadable, oversized or special entry (a link, a folder, a FIFO, a device) is moved
/// aside (never overwritten), logged, and the store starts empty.
/// </summary>
public sealed class FileKeyValueStore : IKeyValueStore
{
    public const string DefaultFileName = "slingshot-store.txt";
    /// <summary>Far above what the game ever writes (a few kilobytes); a larger file is not a save of ours.</summary>
    public const int MaxFileBytes = 8 * 1024 * 1024;
    /// <summary>Temporary files are the store's name, this marker and a random suffix.</summary>
    public const string TempMarker = ".tmp-";
    private const string LegacyTempSuffix = ".tmp";

    private readonly Dictionary<string, StoreValue> values;
    private readonly Action<string> log;
    private bool dirty;

    // Set when a damaged file could be neither moved nor copied aside: saving would destroy its only copy.
    private bool savingDisabled;

    private FileKeyValueStore(string filePath, Dictionary<string, StoreValue> values, Action<string> log)
    {
        FilePath = filePath;
        this.values = values;
        this.log = log;
    }

    public string FilePath { get; }

    public string Location => Path.GetDirectoryName(FilePath)!;

    /// <summary>Where a damaged file was moved, when that happened while opening; otherwise null.</summary>
    public string? DamagedCopyPath { get; private set; }

    /// <summary>Runs after the temporary file is flushed and before it replaces the real one (tests stop here).</summary>
    internal Action? BeforeReplace { get; set; }

    public static FileKeyValueStore Open(string folder, Action<string> log, string fileName = DefaultFileName)
    {
        var path = Path.Combine(folder, fileName);
        var store = new FileKeyValueStore(path, new Dictionary<string, StoreValue>(StringComparer.Ordinal), log);
        store.Load();
        return store;
    }

    public string GetString(string key) => values.TryGetValue(key, out var v) ? v.AsText() : "";

    public void SetString(string key, string value) => Set(key, StoreValue.FromText(value));

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.IsNumber ? v.Number : defaultValue;

    public void SetInt(string key, int value) => Set(key, StoreValue.FromNumber(value));

    public bool HasKey(string key) => values.ContainsKey(key);

    public bool Save()
    {
        if (!dirty) return true;
        if (savingDisabled)
        {
            log($"Store: not saving to {FilePath}: the damaged file there could not be kept aside.");
            return false;
        }
        var folder = Path.GetDirectoryName(FilePath)!;
        var temp = FilePath + TempMarker + Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(8));
        try
        {
            Directory.CreateDirectory(folder);
            // Whatever stands at the name goes first; CreateNew then refuses to open anything that exists, links included.
            File.Delete(temp);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(StoreFileFormat.Write(values));
                stream.Flush(flushToDisk: true);
            }
            BeforeReplace?.Invoke();
            File.Move(temp, FilePath, overwrite: true);
            DirectorySync.Flush(folder);
            dirty = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The real file still holds the previous commit; the values stay in memory for the next Save().
            log($"Store: could not save {FilePath}: {e.Message}");
            TryDelete(temp);
            return false;
        }
    }

    private void Set(string key, StoreValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        dirty = true;
    }

    private void Load()
    {
        var kind = FileKind.Of(FilePath);
        if (kind == StoreEntryKind.Missing)
        {
            RecoverInterruptedFirstSave();
        }
        else if (TryReadFile(FilePath, kind, out var entries, out var problem))
        {
            Adopt(entries);
        }
        else
        {
            log($"Store: {FilePath} is damaged ({problem}); starting with defaults.");
            KeepAside();
        }
        RemoveLeftoverTempFiles();
    }

    /// <summary>A first commit killed after its flush but before its rename left a complete temporary file.</summary>
    private void RecoverInterruptedFirstSave()
    {
        foreach (var temp in TempFiles().OrderByDescending(File.GetLastWriteTimeUtc))
        {
            if (!TryReadFile(temp, FileKind.Of(temp), out var recovered, out _)) continue;
            Adopt(recovered);
            try
            {
                File.Move(temp, FilePath);
                log($"Store: finished an interrupted save of {FilePath}.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                dirty = true;
                log($"Store: recovered an interrupted save but could not put it in place: {e.Message}");
            }
            return;
        }
    }

    /// <summary>Temporary files of saves that were killed; the data folder's lock keeps other copies from writing any.</summary>
    private void RemoveLeftoverTempFiles()
    {
        foreach (var temp in TempFiles()) TryDelete(temp);
    }

    private string[] TempFiles()
    {
        var folder = Path.GetDirectoryName(FilePath)!;
        if (!Directory.Exists(folder)) return [];
        try
        {
            var temps = Directory.GetFiles(folder, Path.GetFileName(FilePath) + TempMarker + "*");
            // Earlier versions used one fixed temporary name.
            var legacy = FilePath + LegacyTempSuffix;
            return FileKind.Of(legacy) == StoreEntryKind.Missing ? temps : [.. temps, legacy];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            // Deletes a link itself, never what it points to.
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private void Adopt(Dictionary<string, StoreValue> entries)
    {
        foreach (var (k, v) in entries) values[k] = v;
    }

    private static bool TryReadFile(string path, StoreEntryKind kind, out Dictionary<string, StoreValue> entries, out string problem)
    {
        entries = new Dictionary<string, StoreValue>();
        if (kind != StoreEntryKind.RegularFile)
        {
            problem = "not a regular file but " + kind switch
            {
                StoreEntryKind.Link => "a link",
                StoreEntryKind.Directory => "a folder",
                _ => "a special file",
            };
            return false;
        }
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            // Read one byte past the cap, so a file that grows while it is read is still caught.
            var buffer = new byte[Math.Min(stream.Length, MaxFileBytes) + 1];
            var length = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
            if (length > MaxFileBytes)
            {
                problem = $"larger than {MaxFileBytes / (1024 * 1024)} MB";
                return false;
            }
            return StoreFileFormat.TryRead(buffer[..length], out entries, out problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "unreadable: " + e.Message;
            return false;
        }
    }

    private void KeepAside()
    {
        var aside = UniqueAsidePath();
        var kind = FileKind.Of(FilePath);
        try
        {
            // A folder left by hand is moved aside the same way; a link or a special file is renamed, never followed.
            if (kind == StoreEntryKind.Directory) Directory.Move(FilePath, aside);
            else File.Move(FilePath, aside);
            DamagedCopyPath = aside;
            log($"Store: the damaged file was kept as {aside}.");
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"Store: could not move the damaged file aside: {e.Message}");
        }
        try
        {
            // Copying reads through a link and blocks on a FIFO: only a regular file's bytes are copied.
            if (kind != StoreEntryKind.RegularFile) throw new IOException("it is not a regular file");
            File.Copy(FilePath, aside);
            DamagedCopyPath = aside;
            log($"Store: the damaged file was copied to {aside}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            savingDisabled = true;
            log($"Store: could not copy the damaged file aside either ({e.Message}); this run will not save.");
        }
    }

    private string UniqueAsidePath()
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var candidate = $"{FilePath}.damaged-{stamp}";
        for (var n = 2; Path.Exists(candidate); n++) candidate = $"{FilePath}.damaged-{stamp}-{n}";
        return candidate;
    }
}
