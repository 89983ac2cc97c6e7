using SkiaSharp;
using Slingshot.Game.Content;

namespace Slingshot.AssetGen.Images;

/// <summary>
/// Redraws every picture of the image manifest (all but the portraits) into assets/images in each of its
/// resolution variants, then the contact sheets under docs/art. The output depends only on the code and the
/// two font files, so a rerun reproduces the committed files.
/// </summary>
public static class ImageGenerator
{
    public static int Run(string repoRoot)
    {
        var imagesDir = Path.Combine(repoRoot, "assets", "images");
        var docsDir = Path.Combine(repoRoot, "docs", "art");
        Directory.CreateDirectory(imagesDir);
        Directory.CreateDirectory(docsDir);
        using var display = LoadFont(repoRoot, "Display.ttf");
        using var sans = LoadFont(repoRoot, "Sans.ttf");

        var missing = ImageManifest.Pictures.Where(p => !PictureCatalog.Has(p.Name)).Select(p => p.Name).ToList();
        if (missing.Count > 0)
        {
            Console.Error.WriteLine("No painter for: " + string.Join(", ", missing));
            return 1;
        }

        long bytes = 0;
        var files = 0;
        foreach (var asset in ImageManifest.Pictures)
            foreach (var (fileName, scale) in asset.Variants())
            {
                using var image = Render(asset, scale, display, sans);
                var path = Path.Combine(imagesDir, fileName + ".png");
                PngFile.Write(image, path);
                bytes += new FileInfo(path).Length;
                files++;
            }
        Console.WriteLine($"images: {files} files, {bytes / 1024} KiB in {imagesDir}");

        foreach (var group in PictureCatalog.Groups)
        {
            var path = Path.Combine(docsDir, "contact-" + group + ".png");
            var pictures = ImageManifest.Pictures.Where(p => PictureCatalog.GroupOf(p.Name) == group).ToList();
            ContactSheet.Write(pictures, group, display, sans, path);
        }
        Mockups.WriteAll(imagesDir, docsDir, display, sans);
        AppIcon.WriteAll(Path.Combine(repoRoot, "assets", "icons"), display, sans);
        Console.WriteLine($"contact sheets and mock-ups in {docsDir}, icons in assets/icons");
        return 0;
    }

    /// <summary>Draws one variant: the painter works in base-file pixels on a canvas scaled by the variant.</summary>
    public static SKImage Render(ImageAsset asset, float scale, SKTypeface display, SKTypeface sans)
    {
        var info = new SKImageInfo((int)MathF.Round(asset.Width * scale), (int)MathF.Round(asset.Height * scale),
            SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        PictureCatalog.Paint(new Cartoon(canvas, asset, display, sans));
        canvas.Flush();
        return surface.Snapshot();
    }

    private static SKTypeface LoadFont(string repoRoot, string file)
    {
        var path = Path.Combine(repoRoot, "assets", "fonts", file);
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException("Font missing or unreadable", path);
    }
}
