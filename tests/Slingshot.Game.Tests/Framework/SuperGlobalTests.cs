/*
 * Checks the helpers of SuperGlobal and NumberText: lists kept as delimited strings, tag reading,
 * line wrapping, angles and distances, number pairs, random values and gesture time. Most are
 * called with plain values and compared with their result. Random numbers and time come from the
 * current GameContext, so those tests install one with a seeded RandomSource or a settable clock
 * and dispose it at the end.
 */
using Slingshot.Engine.Runtime;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Tests.Framework;

public class SuperGlobalTests
{
    /// <summary>
    /// An empty string is an empty list; otherwise the size is the number of delimiters plus one,
    /// so "a|" has two items, the second of them empty.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("a", 1)]
    [InlineData("a|", 2)]
    [InlineData("|", 2)]
    [InlineData("a||b", 3)]
    public void ListSizeCountsPiecesIncludingEmptyOnes(string list, int size) =>
        Assert.Equal(size, SuperGlobal.ListSize(list, "|"));

    /// <summary>
    /// Item 0 and items past the end give an empty string, the same answer as an item that is
    /// empty, so the result alone can't tell them apart.
    /// </summary>
    [Theory]
    [InlineData("a|b|c", 3, "c")]
    [InlineData("a|b|c", 4, "")]
    [InlineData("a|b|c", 0, "")]
    [InlineData("", 1, "")]
    [InlineData("a||b", 2, "")]
    public void GetFromListNumbersItemsFromOne(string list, int item, string expected) =>
        Assert.Equal(expected, SuperGlobal.GetFromList(list, item, "|"));

    /// <summary>
    /// Duplicates are found by whole items: "1" is added to "13|17" although the text already
    /// contains that digit. Adding to an empty list writes no leading delimiter.
    /// </summary>
    [Theory]
    [InlineData("3|17", "17", false, "3|17")]
    [InlineData("3|17", "17", true, "3|17|17")]
    [InlineData("", "5", false, "5")]
    [InlineData("13|17", "1", false, "13|17|1")]
    public void AddToListHonoursDuplicates(string list, string item, bool allowDups, string expected) =>
        Assert.Equal(expected, SuperGlobal.AddToList(list, item, "|", allowDups));

    [Fact]
    public void AddToListWithoutDelimiterAppends() => Assert.Equal("abc", SuperGlobal.AddToList("ab", "c", "", true));

    [Theory]
    [InlineData("13|17", "1", false)]
    [InlineData("13|17", "17", true)]
    [InlineData("1,22,3", "22", true)]
    public void ItemInListMatchesWholeItems(string list, string item, bool expected) =>
        Assert.Equal(expected, SuperGlobal.ItemInList(list, item, list.Contains(',') ? "," : "|"));

    /// <summary>
    /// With false the first match goes and later ones stay; the remaining items keep their order
    /// and no stray delimiter is left behind.
    /// </summary>
    [Theory]
    [InlineData("a|b|a", "a", false, "b|a")]
    [InlineData("a|b|a", "a", true, "b")]
    [InlineData("a|b", "c", true, "a|b")]
    public void RemoveFromListRemovesFirstOrAll(string list, string item, bool all, string expected) =>
        Assert.Equal(expected, SuperGlobal.RemoveFromList(list, item, "|", all));

    /// <summary>
    /// A closing tag that stands before the opening one doesn't count, so the second case finds no
    /// complete tag and gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("<x>1</x><x>2</x>", "1")]
    [InlineData("</x><x>1", "")]
    [InlineData("no tags", "")]
    [InlineData("<n>News</n><x></x>", "")]
    public void GetXMLTagReadsTheFirstTag(string data, string expected) => Assert.Equal(expected, SuperGlobal.GetXMLTag(data, "x"));

    /// <summary>
    /// A line without a space is cut hard at the width. A line break already in the text starts a
    /// new count: "one two" fits in 9, while "three four five" is cut after "three" because "three
    /// four" takes 10.
    /// </summary>
    [Theory]
    [InlineData("the quick brown fox", 10, "the quick\nbrown fox")]
    [InlineData("abcdefghijkl", 10, "abcdefghij\nkl")]
    [InlineData("short", 10, "short")]
    [InlineData("one two\nthree four five", 9, "one two\nthree\nfour five")]
    [InlineData("", 10, "")]
    public void SplitLineWrapsAtTheLastSpace(string text, int width, string expected) =>
        Assert.Equal(expected, SuperGlobal.SplitLine(text, width));

    /// <summary>
    /// The break replaces the space at position 0. The rest stays whole although it is longer than
    /// 3, since this method cuts once.
    /// </summary>
    [Fact]
    public void SplitLineInTwoWithASpaceAtTheStartGivesAnEmptyFirstLine() =>
        Assert.Equal("\nabcdef", SuperGlobal.SplitLineInTwo(" abcdef", 3));

    /// <summary>
    /// Measured from the first point to the second, with y upward: right is 90, down 180 and left
    /// 270.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 90)]
    [InlineData(0, -10, 180)]
    [InlineData(-10, 0, 270)]
    [InlineData(0, 10, 0)]
    public void ComputeAngleIsClockwiseFromUp(float x, float y, float expected) =>
        Assert.Equal(expected, SuperGlobal.ComputeAngle(0, 0, x, y), 3);

    /// <summary>
    /// A dash at the start of a number is its sign and one after E belongs to the exponent; the
    /// remaining dash separates. In "12.5--3" the first dash separates and the second makes 3
    /// negative.
    /// </summary>
    [Theory]
    [InlineData("12.5-300", 12.5f, 300f)]
    [InlineData("12.5--3", 12.5f, -3f)]
    [InlineData("-4-7", -4f, 7f)]
    [InlineData("-4--7.25", -4f, -7.25f)]
    [InlineData("1E-05-2", 1e-5f, 2f)]
    [InlineData("3-1E-05", 3f, 1e-5f)]
    public void TryReadPairFindsTheSeparatingDash(string text, float x, float y)
    {
        Assert.True(NumberText.TryReadPair(text, out var readX, out var readY));
        Assert.Equal((x, y), (readX, readY));
    }

    /// <summary>
    /// In "-12" the one dash is a sign, so there is no second number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("12")]
    [InlineData("-12")]
    [InlineData("a-b")]
    public void TryReadPairRefusesTextWithoutTwoNumbers(string text) => Assert.False(NumberText.TryReadPair(text, out _, out _));

    [Fact]
    public void ComputeDistanceIsStraightLine() => Assert.Equal(5f, SuperGlobal.ComputeDistance(1, 1, 4, 5));

    [Fact]
    public void RandomIntegersCoverTheWholeRangeEvenly()
    {
        using var _ = new GameContext { Random = new RandomSource(7) }.Use();
        // Keyed by the exact float, so a value that isn't whole would add a key and fail the
        // comparison below.
        var counts = new Dictionary<float, int>();
        for (var i = 0; i < 6000; i++)
        {
            var n = SuperGlobal.RandomNumber(-2, 3, true);
            counts[n] = counts.GetValueOrDefault(n) + 1;
        }
        Assert.Equal([-2f, -1f, 0f, 1f, 2f, 3f], counts.Keys.Order());
        // Six values share 6000 draws, about 1000 each. The fixed seed repeats the same counts, so
        // the margin of 150 can't fail by chance.
        Assert.All(counts.Values, c => Assert.InRange(c, 850, 1150));
    }

    [Fact]
    public void RandomRealsStayInRange()
    {
        using var _ = new GameContext { Random = new RandomSource(3) }.Use();
        for (var i = 0; i < 1000; i++) Assert.InRange(SuperGlobal.RandomNumber(-1500, 1500, false), -1500f, 1500f);
    }

    [Fact]
    public void GetRandomFromListPicksAnItemAndDefaultsToBar()
    {
        using var _ = new GameContext { Random = new RandomSource(1) }.Use();
        // The empty second argument stands for the bar as delimiter, which the loop below relies
        // on.
        Assert.Equal("", SuperGlobal.GetRandomFromList("", ""));
        for (var i = 0; i < 50; i++) Assert.Contains(SuperGlobal.GetRandomFromList("a|b|c", ""), new[] { "a", "b", "c" });
    }

    [Fact]
    public void GestureTimeComesFromTheMonotonicClock()
    {
        // A wall clock of the day would jump back by a whole day at its wrap; the gesture clock never does.
        var now = 86399.95;
        // The lambda reads the variable at the time of the call, so raising now moves the clock.
        // The step from 86399.95 to 86400.05 crosses the length of a day.
        using var _ = new GameContext { MonotonicSeconds = () => now }.Use();
        var start = SuperGlobal.timeIntervalSince1970();
        now += 0.1;
        Assert.Equal(0.1, SuperGlobal.timeIntervalSince1970() - start, 6);
    }
}
