namespace Slingshot.Engine.Storage;

/// <summary>
/// The key/value store kept in one file. Values live in memory; Save() commits them by writing a
/// temporary file beside the real one, flushing it to disk and renaming it over the real one, so the
/// file on disk always holds one complete commit: a kill at any instant leaves either the previous
/// commit or the new one. A damaged or unreadable file is moved aside (never overwritten), logged,
/// and the store starts empty.
/// </summary>
public sealed class FileKeyValueStore : IKeyValueStore
{
    public const string DefaultFileName = "slingshot-store.txt";
    private const string TempSuffix = ".tmp";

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

    public void Save()
    {
        if (!dirty) return;
        if (savingDisabled)
        {
            log($"Store: not saving to {FilePath}: the damaged file there could not be kept aside.");
            return;
        }
        var temp = FilePath + TempSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(StoreFileFormat.Write(values));
                stream.Flush(flushToDisk: true);
            }
            BeforeReplace?.Invoke();
            File.Move(temp, FilePath, overwrite: true);
            DirectorySync.Flush(Path.GetDirectoryName(FilePath)!);
            dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The real file still holds the previous commit; the values stay in memory for the next Save().
            log($"Store: could not save {FilePath}: {e.Message}");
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
        var temp = FilePath + TempSuffix;
        if (!Path.Exists(FilePath))
        {
            // A first commit killed after its flush but before its rename left a complete temporary file.
            if (File.Exists(temp) && TryReadFile(temp, out var recovered, out _))
            {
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
            }
            return;
        }
        if (TryReadFile(FilePath, out var entries, out var problem))
        {
            Adopt(entries);
            return;
        }
        log($"Store: {FilePath} is damaged ({problem}); starting with defaults.");
        KeepAside();
    }

    private void Adopt(Dictionary<string, StoreValue> entries)
    {
        foreach (var (k, v) in entries) values[k] = v;
    }

    private static bool TryReadFile(string path, out Dictionary<string, StoreValue> entries, out string problem)
    {
        try
        {
            return StoreFileFormat.TryRead(File.ReadAllBytes(path), out entries, out problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            entries = new Dictionary<string, StoreValue>();
            problem = "unreadable: " + e.Message;
            return false;
        }
    }

    private void KeepAside()
    {
        var aside = UniqueAsidePath();
        try
        {
            // Something that is not a file at all (a folder left by hand) is moved aside the same way.
            if (Directory.Exists(FilePath)) Directory.Move(FilePath, aside);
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
