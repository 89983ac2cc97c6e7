using StbImageSharp;

namespace Slingshot.Assets.Tests.Images;

/// <summary>The points the game pins pictures by (tips, fingertip, arrow base) are where the art has them.</summary>
public class AnchorTests
{
    /// <summary>Bubble tips on the top edge: the topmost drawn pixels sit at the pivot's width fraction.</summary>
    [Theory]
    [InlineData("AnswerBox", 0.5354)]
    [InlineData("SpeechBubbleBig", 0.53)]
    public void BubbleTipsAreAtThePivot(string name, double fraction)
    {
        foreach (var file in new[] { name, name + "HiRes", name + "LowRes" })
        {
            var image = PictureFiles.Load(file)!;
            var (row, xs) = FirstRowFromTop(image);
            Assert.True(row <= image.Height * 0.02, $"{file}: the tip does not reach the top edge (first row {row})");
            Assert.InRange(xs.Average() / image.Width, fraction - 0.01, fraction + 0.01);
        }
    }

    /// <summary>The talking president's bubble points left, 27 design pixels below its middle (the bubble sits 30 above the mouth).</summary>
    [Fact]
    public void TheSpeechBubbleTailPointsLeftBelowTheMiddle()
    {
        var image = PictureFiles.Load("SpeechBubble")!;
        var column = Enumerable.Range(0, image.Width).First(x => Enumerable.Range(0, image.Height).Any(y => PictureFiles.Alpha(image, x, y) > 128));
        var rows = Enumerable.Range(0, image.Height).Where(y => PictureFiles.Alpha(image, column, y) > 128).ToList();
        Assert.True(column <= 8, $"tail starts at x {column}");
        Assert.InRange(rows.Average(), image.Height / 2.0 + 27 - 4, image.Height / 2.0 + 27 + 4);
    }

    [Theory]
    [InlineData("Hand", 0.03, 0.97)]
    [InlineData("AimArrowBlue", 0.5, 0.0)]
    [InlineData("AimArrowRed", 0.5, 0.0)]
    public void PivotsTouchTheDrawing(string name, double fx, double fyFromBottom)
    {
        var image = PictureFiles.Load(name)!;
        var px = (int)(fx * image.Width);
        var py = (int)((1 - fyFromBottom) * (image.Height - 1));
        var near = from y in Enumerable.Range(Math.Max(0, py - 6), 13).Where(y => y < image.Height)
                   from x in Enumerable.Range(Math.Max(0, px - 6), 13).Where(x => x < image.Width)
                   where PictureFiles.Alpha(image, x, y) > 128
                   select x;
        Assert.NotEmpty(near);
    }

    private static (int Row, List<int> Xs) FirstRowFromTop(ImageResult image)
    {
        for (var y = 0; y < image.Height; y++)
        {
            var xs = Enumerable.Range(0, image.Width).Where(x => PictureFiles.Alpha(image, x, y) > 128).ToList();
            if (xs.Count > 0) return (y, xs);
        }
        return (image.Height, []);
    }
}
