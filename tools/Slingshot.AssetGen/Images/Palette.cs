/*
 * Holds the shared colours as fixed values, with helpers that derive tints and shades by blending.
 * Aliens copies six of the fields when the class is initialised, and static initialisers run in
 * text order, so it must stay below them or it would pick up empty colours. Its index starts at 0,
 * so colour 1 is Aliens[0].
 */
using SkiaSharp;

namespace Slingshot.AssetGen.Images;

/// <summary>The colours of the game's art: a patriotic navy, red, white and gold against friendly aliens.</summary>
public static class Palette
{
    public static readonly SKColor Ink = new(0x1E, 0x1B, 0x3A);
    public static readonly SKColor Navy = new(0x22, 0x36, 0x8C);
    public static readonly SKColor NavyDark = new(0x15, 0x20, 0x5C);
    public static readonly SKColor NavyLight = new(0x3D, 0x5C, 0xC8);
    public static readonly SKColor Red = new(0xE0, 0x30, 0x40);
    public static readonly SKColor RedDark = new(0xA5, 0x1C, 0x2B);
    /// <summary>
    /// Also the end point that Lighter blends towards, so changing it shifts those tints too.
    /// </summary>
    public static readonly SKColor White = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Cream = new(0xFF, 0xF7, 0xE4);
    public static readonly SKColor Gold = new(0xFF, 0xC8, 0x2E);
    public static readonly SKColor GoldDark = new(0xE0, 0x96, 0x00);
    public static readonly SKColor Lime = new(0x8C, 0xE2, 0x3A);
    public static readonly SKColor LimeDark = new(0x4F, 0xA8, 0x1C);
    public static readonly SKColor Purple = new(0x9C, 0x5B, 0xE3);
    public static readonly SKColor PurpleDark = new(0x64, 0x2E, 0xA8);
    public static readonly SKColor Orange = new(0xFF, 0x8F, 0x2E);
    public static readonly SKColor Teal = new(0x2E, 0xC8, 0xD0);
    public static readonly SKColor Pink = new(0xFF, 0x6F, 0xB8);
    public static readonly SKColor Sky = new(0x6F, 0xC3, 0xF2);
    public static readonly SKColor SkyPale = new(0xD4, 0xF0, 0xFF);
    public static readonly SKColor Grass = new(0x5F, 0xC4, 0x45);
    public static readonly SKColor GrassDark = new(0x38, 0x8E, 0x2E);
    /// <summary>Green deep enough under white lettering for a child to read it (3:1 and more).</summary>
    public static readonly SKColor Leaf = new(0x32, 0x96, 0x2C);
    /// <summary>Panel green under white body text and gold headings (4.5:1 and more).</summary>
    public static readonly SKColor Forest = new(0x26, 0x72, 0x22);
    public static readonly SKColor Marble = new(0xF4, 0xF0, 0xE8);
    public static readonly SKColor Stone = new(0xCF, 0xC6, 0xB6);
    public static readonly SKColor Granite = new(0xB9, 0xB2, 0xA8);
    public static readonly SKColor Brown = new(0x9A, 0x5B, 0x2E);
    public static readonly SKColor BrownDark = new(0x66, 0x38, 0x18);
    public static readonly SKColor Water = new(0x4F, 0xA6, 0xE0);

    /// <summary>Alien and ball colours 1 to 6, in the order of the sheet.</summary>
    public static readonly SKColor[] Aliens = [Lime, Purple, Orange, Teal, Pink, Gold];

    /// <summary>
    /// Blends each channel, alpha included, from a at t = 0 to b at t = 1; t is not clamped, so
    /// callers keep it in that range. Fractions are cut off: 30 to 255 at 0.5 gives 142.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// Alpha is put back because Mix would pull it towards White's 255. Navy's red 34 becomes 34 +
    /// 221 * 0.35, cut to 111.
    /// </summary>
    public static SKColor Lighter(SKColor c, float t = 0.35f) => Mix(c, White, t).WithAlpha(c.Alpha);
    /// <summary>
    /// Black is opaque too, so alpha is restored here as well.
    /// </summary>
    public static SKColor Darker(SKColor c, float t = 0.3f) => Mix(c, SKColors.Black, t).WithAlpha(c.Alpha);
}
