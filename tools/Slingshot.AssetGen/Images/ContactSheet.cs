/*
 * Draws one PNG review sheet for a list of pictures, as a four-column grid of thumbnails with
 * captions. ImageGenerator.Run calls Write for each catalog group, and Write calls back into
 * ImageGenerator.Render, so thumbnails are painted anew and do not depend on the picture files
 * saved earlier. A cell is layered in a fixed order: Checker's backdrop, the picture, its frame,
 * section outlines, screen crops, then the caption. No state is kept between calls, and the
 * typefaces stay with the caller, which disposes them.
 */
using SkiaSharp;
using Slingshot.Game.Content;

namespace Slingshot.AssetGen.Images;

/// <summary>
/// One review page per group of pictures: each base picture on a checkerboard (so transparency shows),
/// with its name, size and variants underneath and its sheet sections outlined and named.
/// </summary>
public static class ContactSheet
{
    private const int Columns = 4;
    /// <summary>
    /// Leaves 20 pixels between neighbouring thumbnails, as ThumbWidth is 400.
    /// </summary>
    private const int CellWidth = 420;
    private const int ThumbWidth = 400;
    private const int ThumbHeight = 280;
    private const int CaptionHeight = 46;

    /// <summary>Screens whose view of each background is outlined: 4:3 in cyan, 16:9 in orange, 21:9 in red.</summary>
    private static readonly (float Width, float Height, SKColor Color)[] Screens =
        [(1024, 768, new SKColor(0x00, 0xB8, 0xD4)), (1366, 768, new SKColor(0xFF, 0x8C, 0x00)), (2560, 1080, new SKColor(0xE0, 0x10, 0x30))];

    public static void Write(IReadOnlyList<ImageAsset> pictures, string group, SKTypeface display, SKTypeface sans, string path)
    {
        // Rounds up so a part-filled last row gets its space: 5 pictures give (5 + 3) / 4 = 2 rows
        // and a height of 70 + 2 * 346 = 762. An empty list gives 0 rows and a sheet with just the
        // title.
        var rows = (pictures.Count + Columns - 1) / Columns;
        var width = Columns * CellWidth + 20;
        var height = 70 + rows * (ThumbHeight + CaptionHeight + 20);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(new SKColor(0xEE, 0xEC, 0xF4));
        using var titleFont = new SKFont(display, 36);
        using var nameFont = new SKFont(sans, 17);
        using var smallFont = new SKFont(sans, 13);
        using var ink = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        c.DrawText("Pictures: " + group, 20, 48, SKTextAlign.Left, titleFont, ink);

        for (var i = 0; i < pictures.Count; i++)
        {
            var asset = pictures[i];
            var x = 20 + (i % Columns) * CellWidth;
            var y = 70 + (i / Columns) * (ThumbHeight + CaptionHeight + 20);
            // Fits the picture inside 400 x 280 without distortion and enlarges it at most twice:
            // 100 x 50 gets scale 2, and 1024 x 650 gets 400 / 1024, about 0.39.
            var scale = Math.Min(2f, Math.Min(ThumbWidth / (float)asset.Width, ThumbHeight / (float)asset.Height));
            var w = asset.Width * scale;
            var h = asset.Height * scale;
            var box = new SKRect(x + (ThumbWidth - w) / 2, y + (ThumbHeight - h) / 2, x + (ThumbWidth + w) / 2, y + (ThumbHeight + h) / 2);
            Checker(c, box);
            // The HiRes file (when there is one) scaled down keeps small pictures sharp on the sheet.
            var fileScale = asset.HasHiRes && scale > 1 ? 2f : 1f;
            // The box fixes the drawn size, so rendering at double scale adds detail without
            // moving anything.
            using (var image = ImageGenerator.Render(asset, fileScale, display, sans))
            using (var paint = new SKPaint { IsAntialias = true })
                c.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
            using (var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1, Color = Palette.Granite })
                c.DrawRect(box, frame);
            using var sectionPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = new SKColor(0xFF, 0x00, 0x80, 200) };
            using var sectionText = new SKPaint { IsAntialias = true, Color = new SKColor(0xC0, 0x00, 0x60) };
            foreach (var s in asset.Sections.Where(s => s.Width < asset.Width || s.Height < asset.Height))
            {
                // Sections count y upwards from the picture's bottom edge while the canvas counts
                // downwards, so Top becomes the smaller canvas y.
                var r = new SKRect(box.Left + s.X * scale, box.Bottom - s.Top * scale, box.Left + s.Right * scale, box.Bottom - s.Y * scale);
                c.DrawRect(r, sectionPaint);
                c.DrawText(s.Name, r.Left + 2, r.Top + 12, SKTextAlign.Left, smallFont, sectionText);
            }
            if (BackgroundCrop.Pins.TryGetValue(asset.Name, out var pin))
                foreach (var (sw, sh, color) in Screens)
                {
                    // The visible part is measured from the picture's top, so unlike the sections
                    // it needs no flip.
                    var v = BackgroundCrop.Visible(pin, asset.Width, asset.Height, sw, sh);
                    using var dash = SKPathEffect.CreateDash([6, 4], 0);
                    using var cropPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = color, PathEffect = dash };
                    c.DrawRect(new SKRect(box.Left + v.Left * scale, box.Top + v.Top * scale, box.Left + v.Right * scale, box.Top + v.Bottom * scale), cropPaint);
                }
            var variants = string.Join(" + ", asset.Variants().Select(v => v.Scale switch { 2f => "HiRes", 0.5f => "LowRes", _ => "base" }));
            // Placed below the full thumbnail area rather than below the box, which keeps captions
            // level across a row.
            c.DrawText(asset.Name, x, y + ThumbHeight + 20, SKTextAlign.Left, nameFont, ink);
            c.DrawText($"{asset.Width} x {asset.Height}  ({variants})", x, y + ThumbHeight + 38, SKTextAlign.Left, smallFont, ink);
        }
        surface.Canvas.Flush();
        using var snapshot = surface.Snapshot();
        PngFile.Write(snapshot, path);
    }

    private static void Checker(SKCanvas c, SKRect r)
    {
        using var light = new SKPaint { Color = new SKColor(0xFF, 0xFF, 0xFF) };
        using var dark = new SKPaint { Color = new SKColor(0xD8, 0xD6, 0xE0) };
        c.Save();
        c.ClipRect(r);
        c.DrawRect(r, light);
        const int cell = 10;
        // Cells are counted from the box's corner, and an odd sum of column and row is dark: (0,
        // 1) is dark, (1, 1) light. The clip cuts the cells that overhang the right and bottom
        // edges.
        for (var yy = r.Top; yy < r.Bottom; yy += cell)
            for (var xx = r.Left; xx < r.Right; xx += cell)
                if ((((int)((xx - r.Left) / cell) + (int)((yy - r.Top) / cell)) & 1) == 1)
                    c.DrawRect(xx, yy, cell, cell, dark);
        c.Restore();
    }
}
