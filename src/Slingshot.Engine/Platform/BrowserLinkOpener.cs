using System.Diagnostics;

namespace Slingshot.Engine.Platform;

/// <summary>
/// Opens http and https addresses with the system's own opener (xdg-open, open, or the Windows
/// shell). The address goes over as one argument with no shell in between, so nothing in it can
/// turn into a command; anything else is refused and logged.
/// </summary>
public sealed class BrowserLinkOpener(Action<string> log, DesktopSystem system, Func<ProcessStartInfo, bool>? start = null) : ILinkOpener
{
    private readonly Func<ProcessStartInfo, bool> start = start ?? StartProcess;

    public BrowserLinkOpener(Action<string> log)
        : this(log, DataFolder.CurrentSystem())
    {
    }

    public bool Open(string url)
    {
        if (!HttpWebClient.IsWebAddress(url, out var uri))
        {
            log($"Links: refused to open \"{url}\": only http and https addresses are opened.");
            return false;
        }
        try
        {
            if (start(StartInfo(uri.AbsoluteUri))) return true;
            log($"Links: could not open {uri.AbsoluteUri}.");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log($"Links: could not open {uri.AbsoluteUri}: {e.Message}");
        }
        return false;
    }

    internal ProcessStartInfo StartInfo(string url)
    {
        if (system == DesktopSystem.Windows)
        {
            // The shell hands an address to the default browser; no command interpreter is involved.
            return new ProcessStartInfo(url) { UseShellExecute = true };
        }
        var info = new ProcessStartInfo(system == DesktopSystem.MacOS ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process is not null || info.UseShellExecute;
    }
}
