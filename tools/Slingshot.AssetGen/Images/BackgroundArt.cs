using SkiaSharp;

namespace Slingshot.AssetGen.Images;

/// <summary>
/// The plain backgrounds. Every background is 1024 x 638 and is cropped by the screen: about 86 pixels off
/// each side on a 4:3 screen, and off the top ("bottom"-aligned) or the bottom ("top"-aligned) on wide
/// screens, so what matters stays in the middle.
/// </summary>
public static class BackgroundArt
{
    /// <summary>Blue sky over green hills (aligned to the bottom edge), behind the menus and the collection.</summary>
    public static void Sky(Cartoon k)
    {
        Scenery.Sky(k, new SKColor(0x3F, 0x9B, 0xE8), Palette.SkyPale, k.Height * 0.85f);
        Scenery.Rays(k, k.Width / 2, k.Height * 0.95f, 18, 22);
        Scenery.Cloud(k, 180, 120, 90);
        Scenery.Cloud(k, 800, 90, 110);
        Scenery.Cloud(k, 520, 220, 70, 200);
        Scenery.Cloud(k, 60, 300, 60, 190);
        Scenery.Cloud(k, 980, 280, 70, 190);
        Scenery.Lawn(k, 540, 30, Palette.Lighter(Palette.Grass, 0.25f), 3);
        Scenery.Lawn(k, 585, 20, Palette.Grass, 4);
        for (var i = 0; i < 8; i++)
            Scenery.Tree(k, 40 + i * 135 + (i % 2) * 30, 560 + (i % 3) * 8, 60 + (i % 3) * 10, i % 2 == 0 ? Palette.GrassDark : Palette.LimeDark);
        var rnd = new Random(2);
        for (var i = 0; i < 40; i++)
            k.Dot((float)rnd.NextDouble() * k.Width, 600 + (float)rnd.NextDouble() * 36, 2.5f, i % 3 == 0 ? Palette.Gold : Palette.White);
    }

    /// <summary>Deep space with friendly planets, behind the bonus games (centred).</summary>
    public static void Space(Cartoon k)
    {
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(k.Width / 2, k.Height * 0.6f), k.Width * 0.75f,
                   [new SKColor(0x4A, 0x2A, 0x8C), Palette.NavyDark, new SKColor(0x0B, 0x0E, 0x2E)], [0, 0.55f, 1], SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shader })
            k.Canvas.DrawRect(0, 0, k.Width, k.Height, p);
        using (var nebula = Cartoon.Oval(new SKRect(200, 180, 860, 460)))
            k.Blur(nebula, Palette.Purple.WithAlpha(70), 60);
        Scenery.Stars(k, 220, 17, k.Height);
        // A ringed planet, a small moon and the earth far away.
        k.Circle(190, 170, 62, Palette.Orange, 4, 0, 0.35f);
        using (var ring = Cartoon.Oval(new SKRect(100, 150, 280, 192)))
        {
            k.Stroke(ring, 9, Palette.Ink);
            k.Stroke(ring, 5, Palette.Gold);
        }
        k.Circle(860, 430, 44, Palette.Teal, 4, 0, 0.35f);
        k.Dot(848, 420, 8, Palette.Darker(Palette.Teal, 0.2f));
        k.Dot(872, 446, 5, Palette.Darker(Palette.Teal, 0.2f));
        k.Circle(790, 130, 26, Palette.Granite, 3, 0, 0.3f);
        // A tiny saucer crossing.
        using (var dome = Cartoon.Oval(new SKRect(472, 532, 512, 562)))
            k.Shape(dome, Palette.SkyPale, 3, 0, 0.4f);
        using (var disk = Cartoon.Oval(new SKRect(450, 550, 534, 572)))
            k.Shape(disk, Palette.Granite, 3, 0, 0.4f);
        k.Dot(470, 561, 3, Palette.Gold);
        k.Dot(492, 564, 3, Palette.Red);
        k.Dot(514, 561, 3, Palette.Gold);
    }

    /// <summary>The maker's splash (centred): a star emblem on navy with the studio's name.</summary>
    public static void Splash(Cartoon k)
    {
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(k.Width / 2, k.Height / 2), k.Width * 0.6f,
                   [Palette.NavyLight, Palette.Navy, Palette.NavyDark], [0, 0.5f, 1], SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shader })
            k.Canvas.DrawRect(0, 0, k.Width, k.Height, p);
        Scenery.Rays(k, k.Width / 2, k.Height / 2, 24, 14);
        var cx = k.Width / 2;
        var cy = k.Height / 2 - 30;
        k.Circle(cx, cy, 150, Palette.Red, 6, 8, 0.25f);
        k.Circle(cx, cy, 126, Palette.White, 4, 0, 0);
        k.Circle(cx, cy, 108, Palette.Navy, 4, 0, 0.3f);
        k.GoldStar(cx, cy + 4, 96);
        k.Lettering("QZV", k.Display, 76, cx, cy + 30, Palette.Navy, 0, shadow: 0);
        k.Lettering("QZV GAMES", k.Display, 64, cx, cy + 236, Palette.White, 5, 600, 5);
        k.Lettering("MADE FOR CURIOUS KIDS", k.Display, 30, cx, cy + 284, Palette.Gold, 3, 600, 3);
    }
}
