using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>
/// Writes every president portrait and alien avatar at 240 pixels and its "LowRes" variant at 120 (presidents are
/// never loaded in "HiRes"), and the contact sheet reviewers check likeness and mouth points on.
/// </summary>
public static class PortraitGenerator
{
    /// <summary>Side of the base portrait, the 240 x 240 section the game shows.</summary>
    public const int Size = 240;

    public static int Run(string repoRoot)
    {
        var images = Path.Combine(repoRoot, "assets", "images");
        Directory.CreateDirectory(images);
        foreach (var entry in PortraitTable.All)
        {
            Save(Render(entry, Size), Path.Combine(images, entry.FileName + ".png"));
            Save(Render(entry, Size / 2), Path.Combine(images, entry.FileName + "LowRes.png"));
        }
        var sheet = Path.Combine(repoRoot, "docs", "art", "portraits.png");
        Directory.CreateDirectory(Path.GetDirectoryName(sheet)!);
        Save(ContactSheet.Draw(PortraitTable.All), sheet);
        Console.WriteLine($"portraits: {PortraitTable.All.Count} portraits in two sizes in {images}, contact sheet {sheet}");
        return 0;
    }

    /// <summary>One medallion drawn straight at the given size, so the small variant keeps crisp outlines.</summary>
    public static SKImage Render(PortraitEntry entry, int pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(pixels / (float)Size);
        MedallionPainter.Paint(canvas, entry.Look, entry.MouthInImage);
        return surface.Snapshot();
    }

    public static void Save(SKImage image, string path)
    {
        using (image)
        using (var png = image.Encode(SKEncodedImageFormat.Png, 100))
        using (var file = File.Create(path))
            png.SaveTo(file);
    }
}
