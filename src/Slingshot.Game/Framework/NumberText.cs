using System.Globalization;

namespace Slingshot.Game.Framework;

/// <summary>
/// Numbers as the game writes and reads them in commands, targets, saves and labels: always
/// invariant decimal text with ".", whatever the player's regional settings.
/// </summary>
public static class NumberText
{
    public static string Text(int pValue) => pValue.ToString(CultureInfo.InvariantCulture);

    /// <summary>Numbers in commands: decimal text with "." read as a 16-bit signed integer; anything else is 0.</summary>
    public static short ToShort(string pText)
    {
        if (short.TryParse(pText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        return float.TryParse(pText, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && f is >= short.MinValue and <= short.MaxValue ? (short)f : (short)0;
    }

    /// <summary>Numbers in commands and targets: decimal text with "."; anything else is 0.</summary>
    public static float ToFloat(string pText) =>
        float.TryParse(pText, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0f;

    /// <summary>
    /// Two numbers written as x + "-" + y, either of them possibly negative ("12.5--3") or in exponent
    /// form ("1E-05"): the separating dash is the first one that is neither a sign nor an exponent's.
    /// </summary>
    public static bool TryReadPair(string pText, out float pX, out float pY)
    {
        for (var i = 1; i < pText.Length - 1; i++)
        {
            if (pText[i] != '-' || pText[i - 1] is '-' or 'E' or 'e') continue;
            if (float.TryParse(pText[..i], NumberStyles.Float, CultureInfo.InvariantCulture, out pX) &&
                float.TryParse(pText[(i + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out pY)) return true;
        }
        pX = pY = 0f;
        return false;
    }

    /// <summary>The shortest decimal text that reads back as the same number ("0.5", "1").</summary>
    public static string Text(float pValue) => pValue.ToString(CultureInfo.InvariantCulture);
}
