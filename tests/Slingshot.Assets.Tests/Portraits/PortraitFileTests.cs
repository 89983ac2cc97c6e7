/*
 * Checks that each president has a full-size and a half-size portrait whose alpha channel forms a
 * filled circle. Files pairs every id with both variants, and PortraitMouthTests draws its cases
 * from the same method. The theory checks existence first, then dimensions, then alpha pixel by
 * pixel.
 */
using Slingshot.Assets.Tests.Images;

namespace Slingshot.Assets.Tests.Portraits;

public class PortraitFileTests
{
    public static TheoryData<int, bool> Files()
    {
        var data = new TheoryData<int, bool>();
        foreach (var id in PortraitImage.Ids)
        {
            data.Add(id, false);
            data.Add(id, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void EveryPortraitIsAMedallionFillingItsSquare(int id, bool lowRes)
    {
        var name = "President" + id + (lowRes ? "LowRes" : "");
        Assert.True(File.Exists(PictureFiles.PathOf(name)), $"{name}.png is missing");
        var image = PortraitImage.Load(name);
        var size = lowRes ? PortraitImage.LowResSize : PortraitImage.BaseSize;
        Assert.Equal((size, size), (image.Width, image.Height));

        // The thrown president collides as a circle of half the portrait's width: the picture must be that circle,
        // opaque inside, clear outside, touching all four edges.
        var r = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Distances run from pixel centres. At size 240, r is 120: pixel (0, 120) has d of
                // about 119.5, between 118.5 and 121, so its antialiased edge may have any alpha.
                var d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r));
                var alpha = image.At(x, y).A;
                if (d < r - 1.5f) Assert.True(alpha == 255, $"{name} is not opaque at ({x}, {y})");
                if (d > r + 1f) Assert.True(alpha == 0, $"{name} is not clear at ({x}, {y})");
            }
    }
}
