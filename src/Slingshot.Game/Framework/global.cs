using System.Globalization;

namespace Slingshot.Game.Framework;

#pragma warning disable CS8981 // the lower-case name is the one every caller uses
/// <summary>
/// Game-wide constants and conversions. The game area is the largest centred 4:3 rectangle of the
/// screen; game pixels count from its bottom-left corner, y up; sizes are written for a 1024-wide
/// area and multiplied by <see cref="ScreenScale"/>. Nothing is cached: every call reads the screen
/// size afresh, so a resized window is followed at once.
/// </summary>
public static class global
#pragma warning restore CS8981
{
    // The project's version property (Directory.Build.props) is the one place the version is written.
    public static int VersionMajor() => typeof(global).Assembly.GetName().Version!.Major;
    public static int VersionMinor() => typeof(global).Assembly.GetName().Version!.Minor;
    public static bool IsGooglePlay() => true;
    public static bool IsAmazonFreetime() => false;
    public static string AppID() => "KWX";
    public static string FontMain() => "Impact";

    public static float ScreenWidth() => GameContext.Current.ScreenSize().Width;
    public static float ScreenHeight() => GameContext.Current.ScreenSize().Height;

    public static float GameWidth() => ScreenGeometry.Current.GameWidth;

    public static float GameHeight() => ScreenGeometry.Current.GameHeight;

    /// <summary>x of the game area's left edge on the screen.</summary>
    public static float LetterBoxWidth() => ScreenGeometry.Current.LetterBoxWidth;

    /// <summary>y of the game area's bottom edge on the screen.</summary>
    public static float LetterBoxHeight() => ScreenGeometry.Current.LetterBoxHeight;

    public static float ScreenScale() => ScreenGeometry.Current.ScreenScale;

    /// <summary>A length in design pixels as game pixels.</summary>
    public static float Conv(float pX) => ScreenScale() * pX;

    /// <summary>A percentage of the game area's width.</summary>
    public static float X(float pX) => pX / 100f * GameWidth();

    /// <summary>A percentage of the game area's height, from the bottom.</summary>
    public static float Y(float pY) => pY / 100f * GameHeight();

    /// <summary>A percentage of the game area's height, from the top.</summary>
    public static float YFlip(float pY) => (100f - pY) / 100f * GameHeight();

    /// <summary>Game pixels per engine unit.</summary>
    public static float PixelsToUnits() => ScreenGeometry.Current.PixelsToUnits;

    /// <summary>Engine depth for an absolute z from 0 (back) to 200 (front); smaller depth is nearer.</summary>
    public static float ConvertZ(float pZ)
    {
        if (pZ > 200f) return -100f;
        return Math.Min(100f, 100f - pZ);
    }

    public static float BottomMargin() => IsKindle() ? 22f : 0f;

    public static string ResPostfix(bool pAllowHiRes, bool pAllowLowRes)
    {
        var s = ScreenScale();
        if (pAllowHiRes && s > 1.5f) return "HiRes";
        if (pAllowLowRes && s < 0.75f) return "LowRes";
        return "";
    }

    public static float ResScaleFactor(bool pAllowHiRes, bool pAllowLowRes) => ResPostfix(pAllowHiRes, pAllowLowRes) switch
    {
        "HiRes" => 0.5f,
        "LowRes" => 2f,
        _ => 1f,
    };

    public static bool IsKindle()
    {
        var model = GameContext.Current.DeviceModel.ToLowerInvariant();
        return model.Contains("amazon") || model.Contains("kindle");
    }

    /// <summary>4:07 below an hour, 01:04:07 from an hour on.</summary>
    public static string FormatSeconds(float pSeconds)
    {
        var n = (int)pSeconds;
        var h = n / 3600;
        var m = n % 3600 / 60;
        var s = n % 3600 % 60;
        return h <= 0 ? m.ToString(CultureInfo.InvariantCulture) + ":" + TwoDigits(s) : TwoDigits(h) + ":" + TwoDigits(m) + ":" + TwoDigits(s);
    }

    private static string TwoDigits(int pNumber)
    {
        var text = "0" + pNumber.ToString(CultureInfo.InvariantCulture);
        return text[^2..];
    }

    public static string CapitalizeFirstLetter(string pText)
    {
        if (pText.Length == 0) return "";
        return char.ToUpperInvariant(pText[0]) + pText[1..];
    }

    public static string PresidentNumberSuffix(int pNumber)
    {
        if (pNumber % 100 is >= 10 and <= 19) return "th";
        return Math.Abs(pNumber % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
    }

    /// <summary>Picture of a president; the second of the two non-consecutive terms shows the first's.</summary>
    public static string PresidentFileName(int pPresidentID)
    {
        var id = pPresidentID == 24 ? 22 : pPresidentID;
        return "President" + id.ToString(CultureInfo.InvariantCulture) + ResPostfix(false, true);
    }

    /// <summary>Pads a date to month/day/year: 1852 becomes 1/1/1852, 12/2014 becomes 1/12/2014.</summary>
    public static string FixDate(string pDate)
    {
        var missing = 3 - SuperGlobal.ListSize(pDate, "/");
        for (var i = 0; i < missing; i++) pDate = "1/" + pDate;
        return pDate;
    }

    /// <summary>Strictly inside the box given by its centre and size.</summary>
    public static bool TapInBox(float pTapX, float pTapY, float pBoxX, float pBoxY, float pBoxWidth, float pBoxHeight) =>
        Math.Abs(pTapX - pBoxX) < pBoxWidth / 2f && Math.Abs(pTapY - pBoxY) < pBoxHeight / 2f;

    public static float ChoiceBoxWidth() => 242f * ScreenScale();
    public static float ChoiceBoxHeight() => 257.4f * ScreenScale();

    /// <summary>Centre x of answer box 1 to 4 in the row of four centred on the game area.</summary>
    public static float PresidentBoxX(int pPos)
    {
        var w = ChoiceBoxWidth();
        var m = 9f * ScreenScale();
        var c = GameWidth() / 2f;
        return pPos switch
        {
            1 => c - 1.5f * w + 2f * m,
            2 => c - 0.5f * w + m / 1.5f,
            3 => c + 0.5f * w - m / 1.5f,
            4 => c + 1.5f * w - 2f * m,
            _ => 0f,
        };
    }

    public static float PresidentBoxY() => GameHeight() - 96f * ScreenScale() - ChoiceBoxHeight() / 2f + 3f * ScreenScale();
}
