namespace Slingshot.Engine.Runtime;

/// <summary>
/// The engine's log of plain developer lines. Lines are kept (the most recent ones) so tests and the
/// debug overlay can read them, and echoed to a writer (the console) when one is given.
/// </summary>
public sealed class EngineLog(TextWriter? echo = null)
{
    public const int KeptLines = 5000;

    private readonly Queue<string> lines = new();

    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>Raised for every line written, after it is kept.</summary>
    public event Action<string>? LineWritten;

    public void Write(string line)
    {
        if (lines.Count == KeptLines) lines.Dequeue();
        lines.Enqueue(line);
        echo?.WriteLine(line);
        LineWritten?.Invoke(line);
    }

    public bool Contains(string fragment) => lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));
}
