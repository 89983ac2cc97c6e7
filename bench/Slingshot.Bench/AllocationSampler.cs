using System.Diagnostics.Tracing;
using System.Globalization;

namespace Slingshot.Bench;

/// <summary>
/// Listens to the runtime's allocation ticks (one event about every 100 KB allocated) and counts them
/// by type: a cheap, in-process picture of what a scenario's frames allocate, with no tools to install.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private const int AllocationTickEventId = 10;

    private readonly Dictionary<string, long> bytesByType = new();
    private volatile bool recording;

    public void Start() => recording = true;

    public void Stop() => recording = false;

    /// <summary>Sampled bytes by type name, largest first.</summary>
    public IReadOnlyList<(string Type, long Bytes)> Report()
    {
        lock (bytesByType) return bytesByType.OrderByDescending(p => p.Value).Select(p => (p.Key, p.Value)).ToList();
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!recording || e.EventId != AllocationTickEventId || e.Payload is null) return;
        var name = e.PayloadNames?.IndexOf("TypeName") is int t and >= 0 ? e.Payload[t] as string : null;
        var amount = e.PayloadNames?.IndexOf("AllocationAmount64") is int a and >= 0 ? Convert.ToInt64(e.Payload[a], CultureInfo.InvariantCulture) : 100_000;
        lock (bytesByType)
        {
            var key = name ?? "?";
            bytesByType[key] = bytesByType.GetValueOrDefault(key) + amount;
        }
    }
}
