using System.Globalization;
using System.Text;
using Slingshot.Engine.Platform;
using Slingshot.Game.Framework;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Data.Promotion;

/// <summary>
/// The promotion server's answer: tagged sections inside one AADATA section (docs/promotion.md). An
/// answer is taken whole or not at all: it must be UTF-8 text no larger than <see cref="kMaxDataBytes"/>,
/// every link in it http or https, every picture a plain file name.
/// </summary>
public static class PromoResponse
{
    public const int kMaxDataBytes = 256 * 1024;
    public const int kMaxImageBytes = 1024 * 1024;
    public static readonly TimeSpan kTimeout = TimeSpan.FromSeconds(5);
    public const int kMaxApps = 6;
    public const int kMaxNews = 3;
    public const string kImageFolder = "aa/images/";
    public const string kDataPath = "aa/aa.asp";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Section(string pData, string pTag) => SuperGlobal.GetXMLTag(pData, pTag);

    public static string App(string pData, int pNumber) => Section(pData, "AAAPP" + Text(pNumber));

    public static string News(string pData, int pNumber) => Section(pData, "AANEWS" + Text(pNumber));

    /// <summary>Field n (from 1) of an app or news section.</summary>
    public static string Field(string pSection, int pField) => SuperGlobal.GetFromList(pSection, pField);

    public static bool TryDecode(byte[] pBody, out string pText, out string pError)
    {
        pText = "";
        pError = "";
        if (pBody.Length > kMaxDataBytes)
        {
            pError = $"the answer is larger than {kMaxDataBytes} bytes";
            return false;
        }
        try
        {
            pText = StrictUtf8.GetString(pBody).TrimStart('\uFEFF');
            return true;
        }
        catch (DecoderFallbackException)
        {
            pError = "the answer is not UTF-8 text";
            return false;
        }
    }

    /// <summary>Why the answer cannot be taken, or null when it can.</summary>
    public static string? Problem(string pData)
    {
        var open = pData.IndexOf("<AADATA>", StringComparison.Ordinal);
        var close = pData.IndexOf("</AADATA>", StringComparison.Ordinal);
        if (open < 0 || close < open) return "the answer has no AADATA section";
        var links = new List<string> { Section(pData, "AAAPPREVURL") };
        var pictures = new List<string> { Section(pData, "AABUTTON") };
        for (var i = 1; i <= kMaxApps; i++)
        {
            links.Add(Field(App(pData, i), 4));
            pictures.Add(Field(App(pData, i), 3));
        }
        for (var j = 1; j <= kMaxNews; j++)
        {
            links.Add(Field(News(pData, j), 3));
            pictures.Add(Field(News(pData, j), 2));
        }
        if (links.FirstOrDefault(l => l.Length > 0 && !HttpWebClient.IsWebAddress(l, out _)) is { } badLink)
            return $"the link \"{badLink}\" is not an http or https address";
        if (pictures.FirstOrDefault(p => p.Length > 0 && !IsPictureName(p)) is { } badPicture)
            return $"the picture name \"{badPicture}\" is not a plain file name";
        return null;
    }

    /// <summary>A base name and an extension, each of letters, digits, "-" and "_": nothing that could climb out of the picture folder.</summary>
    public static bool IsPictureName(string pName)
    {
        var dot = pName.LastIndexOf('.');
        return dot > 0 && dot < pName.Length - 1 && PromoFiles.IsSafeKey(pName[..dot]) && PromoFiles.IsSafeKey(pName[(dot + 1)..]);
    }

    /// <summary>The picture's address: the base name gets the high-resolution suffix on large screens.</summary>
    public static string ImageUrl(Uri pHost, string pFileName)
    {
        var dot = pFileName.LastIndexOf('.');
        var name = pFileName[..dot] + global.ResPostfix(true, false) + pFileName[dot..];
        return new Uri(pHost, kImageFolder + name).AbsoluteUri;
    }

    public static string DataUrl(Uri pHost, string pKey) => new Uri(pHost, kDataPath + "?k1=" + Uri.EscapeDataString(pKey)).AbsoluteUri;

}
