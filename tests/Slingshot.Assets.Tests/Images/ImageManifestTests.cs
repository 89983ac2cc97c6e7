/*
 * Checks the image manifest against the picture files in both directions: listed pictures must
 * exist with the right size and content, and PNG files must be listed. Most theories receive a
 * picture name, look up its asset through Picture and load its files through PictureFiles.
 * Sections are in base-size pixels from the bottom-left, so OpaquePixels scales and flips them
 * before counting.
 */
using Slingshot.Assets.Tests.Support;
using Slingshot.Game.Content;
using StbImageSharp;

namespace Slingshot.Assets.Tests.Images;

public class ImageManifestTests
{
    public static TheoryData<string> PictureNames() => [.. ImageManifest.Pictures.Select(p => p.Name)];

    /// <summary>
    /// Single throws on a missing or repeated name, so names in the manifest must be unique.
    /// </summary>
    private static ImageAsset Picture(string name) => ImageManifest.Pictures.Single(p => p.Name == name);

    [Theory]
    [MemberData(nameof(PictureNames))]
    public void EveryVariantExistsAtTwiceAndHalfTheBaseSize(string name)
    {
        var asset = Picture(name);
        foreach (var (file, scale) in asset.Variants())
        {
            var image = PictureFiles.Load(file);
            Assert.True(image is not null, $"{file}.png is missing");
            // The comparison is exact, without rounding: at scale 0.5 a base width of 409 would
            // need 204.5 pixels, which no file can have.
            Assert.Equal((asset.Width * scale, asset.Height * scale), ((float)image!.Width, (float)image.Height));
        }
    }

    [Theory]
    [MemberData(nameof(PictureNames))]
    public void EverySectionLiesInsideItsPictureAndShowsSomethingInEveryVariant(string name)
    {
        var asset = Picture(name);
        foreach (var s in asset.Sections)
        {
            // Touching the right or top edge is allowed, but a section of zero size fails.
            Assert.True(s.X >= 0 && s.Y >= 0 && s.Width > 0 && s.Height > 0 && s.Right <= asset.Width && s.Top <= asset.Height,
                $"{name}: section {s.Name} ({s.X}, {s.Y}, {s.Width}, {s.Height}) is outside {asset.Width} x {asset.Height}");
            foreach (var (file, scale) in asset.Variants())
                Assert.True(OpaquePixels(PictureFiles.Load(file)!, s, scale) > 0, $"{file}: section {s.Name} is empty");
        }
    }

    [Theory]
    [MemberData(nameof(PictureNames))]
    public void TheWholePictureIsNotEmpty(string name)
    {
        var asset = Picture(name);
        var whole = new SheetSection("Whole", 0, 0, asset.Width, asset.Height);
        // More than one percent must be drawn: a 100 x 100 picture needs at least 101 pixels with
        // alpha above 128. Only the base file is examined here.
        Assert.True(OpaquePixels(PictureFiles.Load(name)!, whole, 1) > asset.Width * asset.Height / 100, $"{name} is almost empty");
    }

    /// <summary>Sections of one sheet may share rows only where nothing is drawn, so no piece shows a sliver of its neighbour.</summary>
    [Theory]
    [MemberData(nameof(PictureNames))]
    public void SheetSectionsDoNotOverlapWhereAnythingIsDrawn(string name)
    {
        var asset = Picture(name);
        var image = PictureFiles.Load(name)!;
        foreach (var a in asset.Sections)
            foreach (var b in asset.Sections.Where(b => string.CompareOrdinal(a.Name, b.Name) < 0 && a.Overlaps(b)))
            {
                var x = Math.Max(a.X, b.X);
                var y = Math.Max(a.Y, b.Y);
                // The intersection of both rectangles: x ranges 76 to 148 and 140 to 200 share 140
                // to 148, a width of 8.
                var shared = new SheetSection("Shared", x, y, Math.Min(a.Right, b.Right) - x, Math.Min(a.Top, b.Top) - y);
                // With alphaAbove 0 even a faintly visible pixel counts as drawn.
                Assert.True(OpaquePixels(image, shared, 1, alphaAbove: 0) == 0, $"{name}: {a.Name} and {b.Name} share drawn pixels");
            }
    }

    [Fact]
    public void AlienSheetSectionsAreWhereTheActorsCutThem()
    {
        // These rectangles are repeated as literals in the actors. Shooter4, for one, equals the
        // fourth entry of SpecialShooter's Sections, so a moved piece must be changed in both
        // places.
        Assert.Equal(new SheetSection("Alien5", 76, 207, 72, 78), ImageManifest.Section("AlienSS", "Alien5"));
        Assert.Equal(new SheetSection("Ball6", 295, 413, 30, 29), ImageManifest.Section("AlienSS", "Ball6"));
        Assert.Equal(new SheetSection("Shooter4", 167, 161, 62, 58), ImageManifest.Section("AlienSS", "Shooter4"));
        Assert.Null(ImageManifest.Section("AlienSS", "Alien7"));
        Assert.Null(ImageManifest.Section("NoSuchPicture", "Alien1"));
    }

    [Fact]
    public void TheImagesFolderHoldsOnlyPicturesTheGameCanLoad()
    {
        // Variant file names are included, or the scaled copies would be reported as strays. The
        // search covers only PNG files directly in the folder.
        var known = ImageManifest.All.SelectMany(p => p.Variants()).Select(v => v.FileName).ToHashSet();
        var strays = Directory.GetFiles(CommittedAssets.Images, "*.png").Select(Path.GetFileNameWithoutExtension).Where(n => !known.Contains(n!));
        Assert.Empty(strays);
    }

    [Theory]
    [InlineData("BlackScreen")]
    [InlineData("LetterBox")]
    public void LayersStretchedOverTheScreenAreFullyOpaque(string name)
    {
        var image = PictureFiles.Load(name)!;
        // Pixels are four bytes each, with alpha last.
        Assert.All(Enumerable.Range(0, image.Width * image.Height), i => Assert.Equal(255, image.Data[i * 4 + 3]));
        if (name == "BlackScreen")
        {
            Assert.Equal((100, 100), (image.Width, image.Height));
            // Bytes cannot be negative, so a sum of zero proves that all three colour channels are
            // zero.
            Assert.All(Enumerable.Range(0, image.Width * image.Height), i => Assert.Equal(0, image.Data[i * 4] + image.Data[i * 4 + 1] + image.Data[i * 4 + 2]));
        }
    }

    [Fact]
    public void PortraitsAreListedForEveryPresidentButTheSecondTermOfTwentyTwo()
    {
        var names = ImageManifest.Portraits.Select(p => p.Name).ToList();
        Assert.Equal(47, names.Count);
        Assert.DoesNotContain("President24", names);
        Assert.Contains("President81", names);
        // Cutting the nine letters of "President" leaves the number, such as 81. A portrait must
        // have exactly the base file and the LowRes file, in that order.
        Assert.All(ImageManifest.Portraits, p => Assert.Equal(["President" + p.Name[9..], "President" + p.Name[9..] + "LowRes"], p.Variants().Select(v => v.FileName)));
    }

    /// <summary>Counts pixels of a section (design pixels from the bottom-left) in a variant scaled by the given factor.</summary>
    private static int OpaquePixels(ImageResult image, SheetSection s, float scale, int alphaAbove = 128)
    {
        // Rounding outwards includes pixels the section only partly covers.
        var x0 = (int)MathF.Floor(s.X * scale);
        var x1 = Math.Min(image.Width, (int)MathF.Ceiling(s.Right * scale));
        // Image rows run down from the top while sections measure up from the bottom. In a
        // 100-high image at scale 1, a section from Y 10 to 30 covers rows 70 to 89.
        var top = Math.Max(0, image.Height - (int)MathF.Ceiling(s.Top * scale));
        var bottom = image.Height - (int)MathF.Floor(s.Y * scale);
        // Zero also switches the rounding inwards: an x range of 10.5 to 12.5 shrinks to pixel 11
        // alone, instead of 10 to 12. If nothing remains, the loops do not run and the count is 0.
        if (alphaAbove == 0)
        {
            // For shared rows, look only at pixels wholly inside the shared rectangle.
            x0 = (int)MathF.Ceiling(s.X * scale);
            x1 = Math.Min(image.Width, (int)MathF.Floor(s.Right * scale));
            top = Math.Max(0, image.Height - (int)MathF.Floor(s.Top * scale));
            bottom = image.Height - (int)MathF.Ceiling(s.Y * scale);
        }
        var count = 0;
        for (var y = top; y < bottom; y++)
            for (var x = x0; x < x1; x++)
                if (PictureFiles.Alpha(image, x, y) > alphaAbove) count++;
        return count;
    }
}
