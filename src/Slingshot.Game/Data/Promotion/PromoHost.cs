using System.Net;
using Slingshot.Engine.Storage;

namespace Slingshot.Game.Data.Promotion;

/// <summary>
/// The promotion server's address is configuration, never code, and it has no default: a children's
/// game sends nothing unasked. The command line's address is kept in the store for later runs; an
/// environment variable names one for a single run. Only https is accepted, and http on this computer
/// (loopback) for development and tests.
/// </summary>
public static class PromoHost
{
    public const string StoreKey = "AAHost";
    public const string EnvironmentVariable = "SLINGSHOT_PROMO_HOST";
    /// <summary>Given on the command line instead of an address, it forgets the kept one.</summary>
    public const string Off = "off";

    public static bool TryParse(string? pText, out Uri pHost, out string pError)
    {
        pHost = null!;
        pError = "";
        if (!Uri.TryCreate(pText?.Trim(), UriKind.Absolute, out var uri))
        {
            pError = $"\"{pText}\" is not a web address such as https://promo.example.org";
            return false;
        }
        var loopback = uri.IsLoopback || (IPAddress.TryParse(uri.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip));
        if (uri.Scheme != Uri.UriSchemeHttps && !(uri.Scheme == Uri.UriSchemeHttp && loopback))
        {
            pError = $"\"{pText}\" is neither https nor http on this computer (127.0.0.1, localhost)";
            return false;
        }
        if (uri.UserInfo.Length > 0 || uri.Query.Length > 0 || uri.Fragment.Length > 0)
        {
            pError = $"\"{pText}\" carries a user name, a query or a fragment; give the server's address only";
            return false;
        }
        pHost = new Uri(uri.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");
        return true;
    }

    /// <summary>
    /// The address for this run: the command line's (then kept), else the environment's, else the one
    /// kept from an earlier run; null when there is none or it is not acceptable (logged).
    /// </summary>
    public static Uri? Resolve(IKeyValueStore? pStore, string? pCommandLine, string? pEnvironment, Action<string> pLog)
    {
        if (pCommandLine is not null)
        {
            var off = pCommandLine.Trim().Equals(Off, StringComparison.OrdinalIgnoreCase) || pCommandLine.Trim().Length == 0;
            Uri? host = null;
            if (!off && !TryParse(pCommandLine, out host, out var error))
            {
                pLog("Promotion: " + error + "; no promotion server is used");
                return null;
            }
            pStore?.SetString(StoreKey, host?.AbsoluteUri ?? "");
            pStore?.Save();
            return host;
        }
        if (!string.IsNullOrWhiteSpace(pEnvironment)) return Checked(pEnvironment, EnvironmentVariable, pLog);
        var kept = pStore?.GetString(StoreKey) ?? "";
        return kept.Length == 0 ? null : Checked(kept, "the saved setting", pLog);
    }

    private static Uri? Checked(string pText, string pSource, Action<string> pLog)
    {
        if (TryParse(pText, out var host, out var error)) return host;
        pLog($"Promotion: {error} ({pSource}); no promotion server is used");
        return null;
    }
}
