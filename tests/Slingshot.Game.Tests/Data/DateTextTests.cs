/*
 * Pins down the text forms of dates that DateText reads and writes. The parsers report bad input
 * by returning false, so the refusal tests look only at that result. The last test formats a value
 * and parses it back under a foreign culture.
 */
using Slingshot.Game.Data;

namespace Slingshot.Game.Tests.Data;

public sealed class DateTextTests
{
    /// <summary>
    /// Spaces around each part are allowed, and February 29 is accepted in a leap year such as
    /// 2024.
    /// </summary>
    [Theory]
    [InlineData("3/4/1861", 1861, 3, 4)]
    [InlineData(" 12 / 7 / 1941 ", 1941, 12, 7)]
    [InlineData("1/1/1852", 1852, 1, 1)]
    [InlineData("2/29/2024", 2024, 2, 29)]
    public void MonthDayYearDatesParse(string text, int year, int month, int day)
    {
        Assert.True(DateText.TryParseMonthDayYear(text, out var date));
        Assert.Equal(new DateTime(year, month, day), date);
    }

    /// <summary>
    /// All three parts are required and must name a real day: 2/30/1900 has a plausible month and
    /// day number but is still refused.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("1852")]
    [InlineData("12/2014")]
    [InlineData("2/30/1900")]
    [InlineData("13/1/1900")]
    [InlineData("a/b/c")]
    [InlineData("-1/2/1900")]
    [InlineData("1/2/3/4")]
    public void IncompleteOrImpossibleDatesAreRefused(string? text)
    {
        Assert.False(DateText.TryParseMonthDayYear(text, out _));
    }

    /// <summary>
    /// Missing seconds read as 0, and a missing time reads as midnight.
    /// </summary>
    [Theory]
    [InlineData("7/4/2026 9:05:30", 2026, 7, 4, 9, 5, 30)]
    [InlineData("7/4/2026 23:59", 2026, 7, 4, 23, 59, 0)]
    [InlineData("7/4/2026", 2026, 7, 4, 0, 0, 0)]
    public void DatesWithATimeOfDayParse(string text, int y, int mo, int d, int h, int mi, int s)
    {
        Assert.True(DateText.TryParseDateTime(text, out var dt));
        Assert.Equal(new DateTime(y, mo, d, h, mi, s), dt);
    }

    /// <summary>
    /// An hour needs its minutes, and 24:00:00 is not taken as the next midnight.
    /// </summary>
    [Theory]
    [InlineData("7/4/2026 24:00:00")]
    [InlineData("7/4/2026 noon")]
    [InlineData("7/4/2026 9")]
    public void BadTimesAreRefused(string text) => Assert.False(DateText.TryParseDateTime(text, out _));

    [Fact]
    public void FormattedDateTimesReadBackWhateverTheCulture()
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        // German dates use dots, so a format that followed the culture would write 11.3.2026 and
        // fail here.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            var when = new DateTime(2026, 11, 3, 16, 7, 8);
            Assert.Equal("11/3/2026 16:07:08", DateText.FormatDateTime(when));
            Assert.Equal("11/3/2026", DateText.FormatDate(when));
            Assert.True(DateText.TryParseDateTime(DateText.FormatDateTime(when), out var back));
            Assert.Equal(when, back);
        }
        finally
        {
            // Restored even when an assertion fails, so that later code on this thread does not
            // run under the German culture.
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }
}
