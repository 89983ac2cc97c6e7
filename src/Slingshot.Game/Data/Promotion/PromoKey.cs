using System.Globalization;
using System.Text;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Data.Promotion;

/// <summary>
/// The request key and its check values, shared with the promotion server (docs/promotion.md gives the
/// same rules with a worked example). A key is all decimal digits: the app's code, 20 to 50 random
/// digits, the store code and the check digits of the app's code. The server proves it answered this
/// very request by sending back <see cref="DecodeKey"/> of the key, one number per "DK" section.
/// </summary>
public static class PromoKey
{
    /// <summary>Shorter keys decode to nothing, and so can never be verified.</summary>
    public const int kMinKeyLength = 10;
    public const int kAppCodeLength = 5;
    /// <summary>The store code of the Android build; every other build sends 2.</summary>
    public const int kStoreAndroid = 3;
    public const int kStoreOther = 2;

    /// <summary>Two digits per character: "0"–"9" are 00–09, a space 10, "A"–"Z" 11–36; anything else counts as a space.</summary>
    public static string LetterNumber(char pChar)
    {
        var c = char.ToUpperInvariant(pChar);
        var n = c switch
        {
            >= '0' and <= '9' => c - '0',
            >= 'A' and <= 'Z' => c - 'A' + 11,
            _ => 10,
        };
        return n.ToString("00", CultureInfo.InvariantCulture);
    }

    public static string GenerateRandomKey(string pAppID, int pStoreID)
    {
        var key = new StringBuilder();
        foreach (var c in pAppID.ToUpperInvariant().PadRight(kAppCodeLength)[..kAppCodeLength]) key.Append(LetterNumber(c));
        var count = (int)SuperGlobal.RandomNumber(20, 50, true);
        for (var i = 0; i < count; i++) key.Append((int)SuperGlobal.RandomNumber(0, 9, true));
        key.Append(Math.Clamp(pStoreID, 0, 99).ToString("00", CultureInfo.InvariantCulture));
        key.Append(DecodeKey(key.ToString(0, kMinKeyLength)).Replace("|", "", StringComparison.Ordinal));
        return key.ToString();
    }

    /// <summary>
    /// Three numbers from the digits d1…dn of the key, joined by "|": the sum of i × di modulo 9973; the
    /// running value h = (31 h + di) modulo 99991 from h = 7; and from the last digit back to the first,
    /// h = (17 h + di + 3) modulo 65521 from h = 0. "" for a key shorter than the minimum or with anything but digits.
    /// </summary>
    public static string DecodeKey(string pKey)
    {
        if (pKey.Length < kMinKeyLength || !pKey.All(char.IsAsciiDigit)) return "";
        long weighted = 0, forward = 7, backward = 0;
        for (var i = 0; i < pKey.Length; i++)
        {
            var d = pKey[i] - '0';
            weighted = (weighted + (i + 1) * d) % 9973;
            forward = (forward * 31 + d) % 99991;
            backward = (backward * 17 + (pKey[pKey.Length - 1 - i] - '0') + 3) % 65521;
        }
        return string.Join("|", new[] { weighted, forward, backward }.Select(n => n.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>Every decoded value i must stand, exactly, in the response's section "DK" + i.</summary>
    public static bool VerifyKey(string pKey, string pData)
    {
        var expected = DecodeKey(pKey);
        if (expected.Length == 0) return false;
        var values = expected.Split('|');
        for (var i = 0; i < values.Length; i++)
            if (SuperGlobal.GetXMLTag(pData, "DK" + (i + 1).ToString(CultureInfo.InvariantCulture)) != values[i]) return false;
        return true;
    }
}
