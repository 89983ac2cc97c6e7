using System.Globalization;

namespace Slingshot.Game.Data;

/// <summary>
/// Dates as the game writes them: month/day/year with a four-digit year and no leading zeros
/// ("3/4/1861"), optionally followed by a 24-hour time ("3/4/1861 12:05:09"). Spaces around the
/// parts are ignored. Parsing never throws; an impossible date (2/30/1900) is refused.
/// </summary>
public static class DateText
{
    public static string FormatDate(DateTime date) => date.ToString("M/d/yyyy", CultureInfo.InvariantCulture);

    public static string FormatDateTime(DateTime dateTime) => dateTime.ToString("M/d/yyyy H:mm:ss", CultureInfo.InvariantCulture);

    public static bool TryParseMonthDayYear(string? text, out DateTime date)
    {
        date = default;
        if (text is null) return false;
        var parts = text.Split('/');
        return parts.Length == 3
               && TryNumber(parts[0], out var month)
               && TryNumber(parts[1], out var day)
               && TryNumber(parts[2], out var year)
               && TryMake(year, month, day, 0, 0, 0, out date);
    }

    /// <summary>A date with or without a time of day; without one it is midnight.</summary>
    public static bool TryParseDateTime(string? text, out DateTime dateTime)
    {
        dateTime = default;
        if (text is null) return false;
        var (datePart, timePart) = SplitTime(text.Trim());
        if (!TryParseMonthDayYear(datePart, out var date)) return false;
        if (timePart.Length == 0)
        {
            dateTime = date;
            return true;
        }
        var t = timePart.Split(':');
        if (t.Length is < 2 or > 3 || !TryNumber(t[0], out var h) || !TryNumber(t[1], out var m)) return false;
        var s = 0;
        if (t.Length == 3 && !TryNumber(t[2], out s)) return false;
        return TryMake(date.Year, date.Month, date.Day, h, m, s, out dateTime);
    }

    private static (string Date, string Time) SplitTime(string text)
    {
        // The time, when present, follows the year after a space: find the year's digits after the last "/".
        var slash = text.LastIndexOf('/');
        if (slash < 0) return (text, "");
        var i = slash + 1;
        while (i < text.Length && text[i] == ' ') i++;
        while (i < text.Length && char.IsAsciiDigit(text[i])) i++;
        return (text[..i], text[i..].Trim());
    }

    private static bool TryNumber(string part, out int value) =>
        int.TryParse(part.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out value);

    private static bool TryMake(int year, int month, int day, int hour, int minute, int second, out DateTime result)
    {
        result = default;
        if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)
            || hour > 23 || minute > 59 || second > 59)
            return false;
        result = new DateTime(year, month, day, hour, minute, second, DateTimeKind.Local);
        return true;
    }
}
