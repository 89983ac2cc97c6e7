using Slingshot.Game.Framework;


namespace Slingshot.Game.Tests.Support;

/// <summary>A node that records every command it receives and answers from a table.</summary>
public sealed class ProbeNode : BixObject
{
    public List<string> Received { get; } = new();
    public Dictionary<string, string> Answers { get; } = new();
    public Action<string, string>? OnCommand { get; set; }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        Received.Add(Join(pCommand, pParam1, pParam2, pParam3, pParam4));
        OnCommand?.Invoke(pCommand, pParam1);
        return Answers.GetValueOrDefault(pCommand, "");
    }

    /// <summary>A command and its non-empty trailing parameters joined by "|", as logs show them.</summary>
    public static string Join(params string[] parts)
    {
        var n = parts.Length;
        while (n > 1 && parts[n - 1].Length == 0) n--;
        return string.Join("|", parts, 0, n);
    }
}
