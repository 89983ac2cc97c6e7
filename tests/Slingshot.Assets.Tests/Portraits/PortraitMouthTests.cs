namespace Slingshot.Assets.Tests.Portraits;

public class PortraitMouthTests
{
    // The inside of every mouth, and the backdrop of every medallion (docs/art/portraits.md).
    private static readonly (int R, int G, int B) MouthColour = (0x8E, 0x1C, 0x2E);
    private static readonly (int R, int G, int B) Backdrop = (0xD6, 0xEB, 0xFF);

    [Theory]
    [MemberData(nameof(PortraitFileTests.Files), MemberType = typeof(PortraitFileTests))]
    public void TheMouthPointIsInTheMouthInsideTheFace(int id, bool lowRes)
    {
        var image = PortraitImage.Load(id, lowRes);
        var scale = image.Width / (float)PortraitImage.BaseSize;
        var (mouthX, mouthY) = PortraitImage.Mouths[id];
        // Offset from the centre is (mouthx - 160, mouthy - 160) with y up; image rows run down.
        var x = (int)((PortraitImage.BaseSize / 2f + mouthX - 160) * scale);
        var y = (int)((PortraitImage.BaseSize / 2f - (mouthY - 160)) * scale);

        Assert.True(Near(image.At(x, y), MouthColour, 40), $"{image.Name}: pixel ({x}, {y}) is {image.At(x, y)}, not the inside of a mouth");

        // Inside the face: the medallion's backdrop shows nowhere close round the mouth.
        var reach = (int)(28 * scale);
        for (var dy = -reach; dy <= reach; dy++)
            for (var dx = -reach; dx <= reach; dx++)
                if (dx * dx + dy * dy <= reach * reach)
                    Assert.False(Near(image.At(x + dx, y + dy), Backdrop, 8), $"{image.Name}: backdrop at ({x + dx}, {y + dy}), {reach} px from the mouth");
    }

    private static bool Near((int R, int G, int B, int A) p, (int R, int G, int B) c, int tolerance) =>
        Math.Abs(p.R - c.R) <= tolerance && Math.Abs(p.G - c.G) <= tolerance && Math.Abs(p.B - c.B) <= tolerance;
}
