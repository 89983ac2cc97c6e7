using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Slingshot.Game.Data.Promotion;

namespace Slingshot.PromoServer;

/// <summary>
/// What the development server promotes: a banner, six made-up apps and news items with generated
/// pictures, and a review link, all pointing at example.org. Tests change any of it, or rewrite the
/// finished answer (<see cref="Transform"/>).
/// </summary>
public sealed class PromoContent
{
    private readonly ConcurrentDictionary<string, byte[]> pictures = new(StringComparer.Ordinal);

    public string Banner { get; set; } = "Banner.png";

    public List<PromoApp> Apps { get; } =
    [
        new("Capitol Climb", "Capitol Climb", "App1.png", "https://example.org/apps/capitol-climb"),
        new("Star Counter", "Star Counter", "App2.png", "https://example.org/apps/star-counter"),
        new("Flag Painter", "Flag Painter", "App3.png", "https://example.org/apps/flag-painter"),
        new("Eagle Math", "Eagle Math", "App4.png", "https://example.org/apps/eagle-math"),
        new("Liberty Letters", "Liberty Letters", "App5.png", "https://example.org/apps/liberty-letters"),
        new("Monument Match", "Monument Match", "App6.png", "https://example.org/apps/monument-match"),
    ];

    public List<PromoNews> News { get; } =
    [
        new("New: Flag Painter is out!^Paint the flags of all fifty states.", "News1.png", "https://example.org/news/flag-painter"),
        new("Star-Spangled Slingshot now has^two bonus games. Have you found them?", "News2.png", "https://example.org/news/bonus-games"),
    ];

    public string ReviewUrl { get; set; } = "https://example.org/review/star-spangled-slingshot";

    /// <summary>Given the request key and the finished answer, the answer to send instead.</summary>
    public Func<string, string, string>? Transform { get; set; }

    /// <summary>The tagged answer to a request with this key, its check values computed from the key.</summary>
    public string Answer(string pKey)
    {
        var text = new StringBuilder("<AADATA>\n");
        var checks = PromoKey.DecodeKey(pKey);
        var values = checks.Length == 0 ? [] : checks.Split('|');
        for (var i = 0; i < values.Length; i++) Tag(text, "DK" + Number(i + 1), values[i]);
        Tag(text, "AABUTTON", Banner);
        for (var i = 0; i < Apps.Count; i++)
            Tag(text, "AAAPP" + Number(i + 1), string.Join("|", Apps[i].Name, Apps[i].LinkName, Apps[i].Picture, Apps[i].Link));
        for (var j = 0; j < News.Count; j++)
            Tag(text, "AANEWS" + Number(j + 1), string.Join("|", News[j].Text, News[j].Picture, News[j].Link));
        Tag(text, "AAAPPREVURL", ReviewUrl);
        text.Append("</AADATA>\n");
        return Transform?.Invoke(pKey, text.ToString()) ?? text.ToString();
    }

    /// <summary>A picture by file name ("App1.png", "App1HiRes.png" at twice the pixels), or null.</summary>
    public byte[]? Picture(string pFileName)
    {
        if (pictures.TryGetValue(pFileName, out var set)) return set;
        var name = Path.GetFileNameWithoutExtension(pFileName);
        if (!pFileName.EndsWith(".png", StringComparison.Ordinal)) return null;
        var scale = 1;
        if (name.EndsWith("HiRes", StringComparison.Ordinal))
        {
            scale = 2;
            name = name[..^"HiRes".Length];
        }
        var png = PromoPictures.Draw(name, scale, this);
        if (png is not null) pictures[pFileName] = png;
        return png;
    }

    /// <summary>Serves these bytes under the file name (tests: a damaged or oversized picture).</summary>
    public void SetPicture(string pFileName, byte[] pBytes) => pictures[pFileName] = pBytes;

    private static void Tag(StringBuilder pText, string pTag, string pValue) => pText.Append('<').Append(pTag).Append('>').Append(pValue).Append("</").Append(pTag).Append(">\n");

    private static string Number(int pNumber) => pNumber.ToString(CultureInfo.InvariantCulture);
}
