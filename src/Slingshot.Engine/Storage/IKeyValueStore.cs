namespace Slingshot.Engine.Storage;

/// <summary>
/// The persistent key/value store: text and whole-number values. A key never written reads as ""
/// (or the given default for numbers). Save() commits everything set so far to disk atomically and
/// answers whether it did; after a failure the values stay set and the next Save() tries again.
/// </summary>
public interface IKeyValueStore
{
    string GetString(string key);
    void SetString(string key, string value);
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    bool HasKey(string key);
    bool Save();

    /// <summary>Where a damaged file was kept aside when the store opened; null when there was none.</summary>
    string? DamagedCopyPath { get; }

    /// <summary>Where the values are kept (the folder of the file), for messages.</summary>
    string Location { get; }
}
