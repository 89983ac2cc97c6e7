/*
 * Checks the picture codec in both directions: an encoded picture must decode to the same pixels,
 * and damaged data must be refused with a reason and no exception. Gradient supplies the source
 * picture for the round trip and for the damaged samples.
 */
using Slingshot.Engine.Platform;

namespace Slingshot.Engine.Tests.Platform;

public sealed class ImageCodecTests
{
    /// <summary>
    /// Every pixel depends on its position, so swapped axes or channels show up. The first column
    /// has alpha 0 but keeps its colour, which a codec working with premultiplied alpha would lose.
    /// </summary>
    private static RgbaImage Gradient(int w, int h)
    {
        var pixels = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var i = (y * w + x) * 4;
                pixels[i] = (byte)(x * 20);
                pixels[i + 1] = (byte)(y * 30);
                pixels[i + 2] = 200;
                pixels[i + 3] = (byte)(x == 0 ? 0 : 128 + y);
            }
        return new RgbaImage(w, h, pixels);
    }

    [Fact]
    public void PngRoundTripsEveryPixelAndAlpha()
    {
        var original = Gradient(7, 5);
        var png = ImageCodec.EncodePng(original);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);

        Assert.True(ImageCodec.TryDecode(png, out var back, out var error), error);
        Assert.Equal((7, 5), (back.Width, back.Height));
        Assert.Equal(original.Pixels, back.Pixels);
        // By the formula x 2, y 3 gives 2 * 20, 3 * 30, 200 and 128 + 3.
        Assert.Equal(((byte)40, (byte)90, (byte)200, (byte)131), back[2, 3]);
    }

    public static TheoryData<string, byte[]> BadData()
    {
        var png = ImageCodec.EncodePng(Gradient(16, 16));
        var flipped = (byte[])png.Clone();
        // The signature and header at the front and the closing chunk of 12 bytes stay intact, so
        // the damage is found only when the contents are read.
        for (var i = 40; i < flipped.Length - 12; i++) flipped[i] ^= 0x5a;
        // A header that claims a 100000 x 100000 picture.
        var huge = (byte[])png.Clone();
        // Width and height are big-endian at bytes 16 and 20 of a PNG; 0x000186a0 is 100000.
        huge[16] = 0; huge[17] = 1; huge[18] = 0x86; huge[19] = 0xa0;
        huge[20] = 0; huge[21] = 1; huge[22] = 0x86; huge[23] = 0xa0;
        return new TheoryData<string, byte[]>
        {
            { "empty", [] },
            { "text", "<html>not found</html>"u8.ToArray() },
            { "truncated", png[..(png.Length / 2)] },
            { "scrambled", flipped },
            { "huge", huge },
        };
    }

    [Theory]
    [MemberData(nameof(BadData))]
    public void BadPictureDataIsRefusedWithAReason(string kind, byte[] data)
    {
        Assert.False(ImageCodec.TryDecode(data, out _, out var error), kind);
        Assert.NotEmpty(error);
    }
}
