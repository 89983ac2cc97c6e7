namespace Slingshot.Engine.Storage;

/// <summary>
/// The persistent key/value store: text and whole-number values. A key never written reads as ""
/// (or the given default for numbers). Save() commits everything set so far to disk atomically.
/// </summary>
public interface IKeyValueStore
{
    string GetString(string key);
    void SetString(string key, string value);
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    bool HasKey(string key);
    void Save();
}
