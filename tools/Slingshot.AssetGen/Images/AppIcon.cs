using SkiaSharp;
using Slingshot.Game.Content;

namespace Slingshot.AssetGen.Images;

/// <summary>
/// The program's icon, for the window, the taskbar and the desktop's application menu: a gold star
/// in a slingshot's fork on a navy tile striped red and white below. Drawn in a 256-pixel design,
/// scaled for each size, so the small ones are sharp rather than shrunk from a bigger file.
/// </summary>
public static class AppIcon
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];
    private const float Design = 256;

    /// <summary>
    /// Writes assets/icons/IconN.png for every size (the names the desktop program loads), and Icon.ico
    /// holding them all, which Windows shows for the program's file.
    /// </summary>
    public static void WriteAll(string iconsDir, SKTypeface display, SKTypeface sans)
    {
        Directory.CreateDirectory(iconsDir);
        var pngs = new List<(int Size, byte[] Png)>();
        foreach (var size in Sizes)
        {
            using var image = Render(size, display, sans);
            var path = Path.Combine(iconsDir, $"Icon{size}.png");
            PngFile.Write(image, path);
            pngs.Add((size, File.ReadAllBytes(path)));
        }
        File.WriteAllBytes(Path.Combine(iconsDir, "Icon.ico"), Ico(pngs));
    }

    /// <summary>An .ico file of PNG images: a 6-byte header, a 16-byte entry per image, then the images.</summary>
    private static byte[] Ico(List<(int Size, byte[] Png)> images)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write((short)0);
        w.Write((short)1);
        w.Write((short)images.Count);
        var offset = 6 + 16 * images.Count;
        foreach (var (size, png) in images)
        {
            // A side of 256 is written as 0.
            w.Write((byte)(size % 256));
            w.Write((byte)(size % 256));
            w.Write((byte)0);
            w.Write((byte)0);
            w.Write((short)1);
            w.Write((short)32);
            w.Write(png.Length);
            w.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in images) w.Write(png);
        w.Flush();
        return stream.ToArray();
    }

    public static SKImage Render(int size, SKTypeface display, SKTypeface sans)
    {
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / Design);
        Paint(new Cartoon(canvas, new ImageAsset("Icon", (int)Design, (int)Design, false, false, []), display, sans), size);
        canvas.Flush();
        return surface.Snapshot();
    }

    /// <param name="size">The pixels it ends up as: the smallest sizes keep only the shapes that still read.</param>
    private static void Paint(Cartoon k, int size)
    {
        var small = size <= 24;
        using var tile = Cartoon.RoundRect(new SKRect(10, 10, 246, 246), 52);
        k.Shape(tile, Palette.Navy, small ? 0 : 8, small ? 0 : 6, 0.3f);
        if (!small)
        {
            // Red and white stripes along the bottom, inside the tile.
            k.Canvas.Save();
            k.Canvas.ClipPath(tile, antialias: true);
            for (var y = 178; y < 250; y += 36)
            {
                using var white = Cartoon.RoundRect(new SKRect(0, y, Design, y + 18), 0);
                using var red = Cartoon.RoundRect(new SKRect(0, y + 18, Design, y + 36), 0);
                k.Fill(white, Palette.White);
                k.Fill(red, Palette.Red);
            }
            k.Canvas.Restore();
            k.Stroke(tile, 8, Palette.Ink);
        }

        // The slingshot: a forked stick, outlined, with its band drawn back under the star.
        var ink = small ? 0 : 10;
        (float X, float Y)[] fork = [(128, 238), (128, 170), (54, 62), (128, 170), (202, 62)];
        Stick(k, fork, 30 + ink, Palette.Ink);
        Stick(k, fork, 30, Palette.Brown);
        if (!small)
        {
            k.Line(56, 70, 128, 150, 9, Palette.Red);
            k.Line(200, 70, 128, 150, 9, Palette.Red);
        }
        k.GoldStar(128, 112, small ? 72 : 60, outline: small ? 0 : 7);
    }

    private static void Stick(Cartoon k, (float X, float Y)[] points, float width, SKColor color)
    {
        using var path = new SKPath();
        path.MoveTo(points[0].X, points[0].Y);
        path.LineTo(points[1].X, points[1].Y);
        path.LineTo(points[2].X, points[2].Y);
        path.MoveTo(points[3].X, points[3].Y);
        path.LineTo(points[4].X, points[4].Y);
        k.Stroke(path, width, color);
    }
}
