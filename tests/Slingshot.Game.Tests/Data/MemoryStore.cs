using Slingshot.Engine.Storage;

namespace Slingshot.Game.Tests.Data;

/// <summary>
/// An in-memory store that keeps apart what was set and what was committed, so a test can tell a
/// write that was saved from one that would be lost, and "restart" from the committed values only.
/// </summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, string> pending = new();

    public Dictionary<string, string> Committed { get; } = new();
    public int Saves { get; private set; }
    public string? DamagedCopyPath { get; set; }
    public string Location => "memory";

    public string GetString(string key) => pending.GetValueOrDefault(key, "");
    public void SetString(string key, string value) => pending[key] = value;

    public int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), out var value) ? value : defaultValue;

    public void SetInt(string key, int value) => SetString(key, value.ToString());
    public bool HasKey(string key) => pending.ContainsKey(key);

    public bool Save()
    {
        Saves++;
        if (Failing) return false;
        foreach (var (key, value) in pending) Committed[key] = value;
        return true;
    }

    /// <summary>While set, every Save() fails and commits nothing, as on a full disk.</summary>
    public bool Failing { get; set; }

    /// <summary>A new store holding only what this one committed, as after the program restarts.</summary>
    public MemoryStore Restarted()
    {
        var store = new MemoryStore();
        foreach (var (key, value) in Committed) store.SetString(key, value);
        store.Save();
        return store;
    }

    /// <summary>Every set value has been committed.</summary>
    public bool AllCommitted => pending.All(p => Committed.TryGetValue(p.Key, out var v) && v == p.Value);
}
