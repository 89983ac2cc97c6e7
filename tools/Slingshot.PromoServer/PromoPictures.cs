/*
 * Draws the promotion pictures in memory and returns them as PNG bytes. Draw maps a name to a size
 * and a painter, and Render runs that painter on a fresh canvas and encodes the result. Painters
 * work in unscaled coordinates and share the Panel, Star and Text helpers, where later calls cover
 * earlier ones. Nothing is cached here except the two typefaces; PromoContent.Picture keeps the
 * finished bytes and strips the "HiRes" ending before it calls Draw.
 */
using SkiaSharp;

namespace Slingshot.PromoServer;

/// <summary>
/// The generated pictures: a wide banner for the main menu, one card per app (its name on a coloured
/// panel, about three times as wide as tall to fit the sign's rows) and small square news pictures.
/// </summary>
public static class PromoPictures
{
    private static readonly SKColor Navy = new(0x1B, 0x26, 0x6B);
    private static readonly SKColor Gold = new(0xF5, 0xC2, 0x3C);
    /// <summary>
    /// Draw indexes this with app numbers 1 to 6 less one, so a shorter list needs a smaller range
    /// there.
    /// </summary>
    private static readonly SKColor[] AppColors =
    [
        new(0xC8, 0x2A, 0x36), new(0x2E, 0x7D, 0x32), new(0x6A, 0x3D, 0xB8), new(0x1F, 0x6F, 0xC9), new(0xE0, 0x7B, 0x18), new(0x00, 0x89, 0x8A),
    ];

    /// <summary>
    /// Loaded at the first text drawn, then shared by later pictures, so Text must not dispose the
    /// face it is given.
    /// </summary>
    private static readonly Lazy<SKTypeface> Display = new(() => Font("Display.ttf"));
    private static readonly Lazy<SKTypeface> Sans = new(() => Font("Sans.ttf"));

    /// <summary>PNG bytes of the named picture at the scale, or null for a name it does not know.</summary>
    public static byte[]? Draw(string pName, int pScale, PromoContent pContent)
    {
        if (pName == "Banner") return Render(720, 160, pScale, c => Banner(c));
        // The range check also guards the colour index below; "App7" falls through to null.
        if (pName.StartsWith("App", StringComparison.Ordinal) && int.TryParse(pName[3..], out var app) && app is >= 1 and <= 6)
        {
            // The app list can be changed by its owner, so a number past its end gets a plain
            // title such as "App 5".
            var title = app <= pContent.Apps.Count ? pContent.Apps[app - 1].Name : "App " + app;
            return Render(512, 176, pScale, c => AppCard(c, title, AppColors[app - 1]));
        }
        // News 1, 2 and 3 take colours 3, 4 and 5, the last three of the list.
        if (pName.StartsWith("News", StringComparison.Ordinal) && int.TryParse(pName[4..], out var news) && news is >= 1 and <= 3)
            return Render(128, 128, pScale, c => NewsPicture(c, AppColors[(news + 2) % AppColors.Length]));
        return null;
    }

    private static byte[] Render(int pWidth, int pHeight, int pScale, Action<SKCanvas> pDraw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pWidth * pScale, pHeight * pScale, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // Scaling the canvas before drawing lets one set of coordinates serve each size: the 720
        // by 160 banner at scale 2 fills 1440 by 320 pixels with sharp edges.
        canvas.Scale(pScale);
        pDraw(canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // The bytes are copied out because the encoded data is disposed on return.
        return data.ToArray();
    }

    private static void Banner(SKCanvas pCanvas)
    {
        Panel(pCanvas, new SKRect(6, 6, 714, 150), Navy, 30);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Gold };
        pCanvas.DrawRoundRect(new SKRoundRect(new SKRect(18, 18, 702, 138), 22), rim);
        Star(pCanvas, 70, 78, 34, Gold);
        Star(pCanvas, 650, 78, 34, Gold);
        Text(pCanvas, "MORE FUN GAMES!", 360, 88, 54, SKColors.White, Display.Value);
        Text(pCanvas, "other apps from our team", 360, 126, 24, Gold, Sans.Value);
    }

    private static void AppCard(SKCanvas pCanvas, string pTitle, SKColor pColor)
    {
        Panel(pCanvas, new SKRect(6, 6, 506, 170), pColor, 26);
        using var icon = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(235) };
        pCanvas.DrawRoundRect(new SKRoundRect(new SKRect(24, 24, 152, 152), 24), icon);
        Star(pCanvas, 88, 90, 46, pColor);
        // Longer titles shrink to stay on the card: "Capitol Climb" has 13 characters and gets 40,
        // "Star Counter" has 12 and keeps 48.
        var size = pTitle.Length > 12 ? 40f : 48f;
        Text(pCanvas, pTitle.ToUpperInvariant(), 330, 98, size, SKColors.White, Display.Value);
        Text(pCanvas, "another game from our team", 330, 140, 20, SKColors.White.WithAlpha(220), Sans.Value);
    }

    private static void NewsPicture(SKCanvas pCanvas, SKColor pColor)
    {
        Panel(pCanvas, new SKRect(4, 4, 124, 124), pColor, 18);
        Star(pCanvas, 64, 66, 40, Gold);
    }

    private static void Panel(SKCanvas pCanvas, SKRect pRect, SKColor pColor, float pCorner)
    {
        // Both gradient points share the same x, so the colour changes only from top to bottom,
        // lighter at the top.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, pRect.Top), new SKPoint(0, pRect.Bottom),
            [Lighter(pColor), pColor], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        pCanvas.DrawRoundRect(new SKRoundRect(pRect, pCorner), fill);
        // The stroke is centred on the edge and reaches 2.5 units outside the rectangle, which is
        // why callers leave a margin around it.
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = new SKColor(0x14, 0x14, 0x28) };
        pCanvas.DrawRoundRect(new SKRoundRect(pRect, pCorner), outline);
    }

    private static void Star(SKCanvas pCanvas, float pX, float pY, float pRadius, SKColor pColor)
    {
        using var path = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            // Ten corners, 36 degrees apart, alternate between tip and notch: a radius of 34 puts
            // the notches at about 14.3.
            var r = i % 2 == 0 ? pRadius : pRadius * 0.42f;
            // Starts at minus 90 degrees, which points up because y grows downwards.
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var p = new SKPoint(pX + r * MathF.Cos(a), pY + r * MathF.Sin(a));
            if (i == 0) path.MoveTo(p);
            else path.LineTo(p);
        }
        path.Close();
        using var fill = new SKPaint { IsAntialias = true, Color = pColor };
        pCanvas.DrawPath(path, fill);
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(0x14, 0x14, 0x28) };
        pCanvas.DrawPath(path, outline);
    }

    private static void Text(SKCanvas pCanvas, string pText, float pX, float pBaseline, float pSize, SKColor pColor, SKTypeface pFace)
    {
        using var font = new SKFont(pFace, pSize);
        using var shadow = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(110) };
        using var paint = new SKPaint { IsAntialias = true, Color = pColor };
        // The shadow goes first so that the text covers it; pX is the middle of the line, not its
        // left end.
        pCanvas.DrawText(pText, pX + 2, pBaseline + 3, SKTextAlign.Center, font, shadow);
        pCanvas.DrawText(pText, pX, pBaseline, SKTextAlign.Center, font, paint);
    }

    /// <summary>
    /// Moves each channel a quarter of the way to 255, so it cannot overflow a byte: Navy (27, 38,
    /// 107) becomes (84, 92, 144).
    /// </summary>
    private static SKColor Lighter(SKColor pColor) =>
        new((byte)(pColor.Red + (255 - pColor.Red) / 4), (byte)(pColor.Green + (255 - pColor.Green) / 4), (byte)(pColor.Blue + (255 - pColor.Blue) / 4));

    /// <summary>
    /// Looks beside the program rather than in the working directory; without the file the default
    /// typeface is used, so text widths may differ.
    /// </summary>
    private static SKTypeface Font(string pFile)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", pFile);
        return File.Exists(path) ? SKTypeface.FromFile(path) : SKTypeface.Default;
    }
}
