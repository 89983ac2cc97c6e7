using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>The colours every medallion shares, and the named skin and hair colours of the look table.</summary>
public static class Palette
{
    public static readonly SKColor Ink = new(0x2B, 0x22, 0x33);
    /// <summary>Inside of every mouth; the asset tests look for it at the mouth point.</summary>
    public static readonly SKColor Mouth = new(0x8E, 0x1C, 0x2E);
    public static readonly SKColor Tongue = new(0xE8, 0x6A, 0x7A);
    public static readonly SKColor Teeth = new(0xFF, 0xFF, 0xFA);
    public static readonly SKColor EyeWhite = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Backdrop = new(0xD6, 0xEB, 0xFF);
    public static readonly SKColor Navy = new(0x1F, 0x2F, 0x6B);
    public static readonly SKColor Red = new(0xC8, 0x20, 0x2F);
    public static readonly SKColor Gold = new(0xF2, 0xB8, 0x2C);
    public static readonly SKColor White = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Blush = new(0xF0, 0x6E, 0x6E);

    public static readonly SKColor Fair = new(0xFC, 0xD9, 0xBD);
    public static readonly SKColor Pink = new(0xF8, 0xC8, 0xB0);
    public static readonly SKColor Ruddy = new(0xF2, 0xB5, 0x9B);
    public static readonly SKColor Tan = new(0xEB, 0xB7, 0x8A);
    public static readonly SKColor Sallow = new(0xEE, 0xCF, 0xA8);
    public static readonly SKColor Orange = new(0xF4, 0xA8, 0x6A);
    public static readonly SKColor Brown = new(0x9A, 0x62, 0x3E);

    public static readonly SKColor Powder = new(0xF4, 0xF2, 0xEE);
    public static readonly SKColor Silver = new(0xD4, 0xD4, 0xD8);
    public static readonly SKColor Grey = new(0xA0, 0x9E, 0xA4);
    public static readonly SKColor Ginger = new(0xD0, 0x88, 0x50);
    public static readonly SKColor Sandy = new(0xC9, 0x9A, 0x5A);
    public static readonly SKColor Blond = new(0xF5, 0xCF, 0x5A);
    public static readonly SKColor Chestnut = new(0x86, 0x52, 0x2E);
    public static readonly SKColor DarkBrown = new(0x4E, 0x33, 0x24);
    public static readonly SKColor Black = new(0x2A, 0x24, 0x2A);

    /// <summary>The colour multiplied towards black by amount (0 to 1), for shading and strands.</summary>
    public static SKColor Darken(SKColor c, float amount) =>
        new((byte)(c.Red * (1 - amount)), (byte)(c.Green * (1 - amount)), (byte)(c.Blue * (1 - amount)), c.Alpha);

    /// <summary>The colour moved towards white by amount (0 to 1), for highlights.</summary>
    public static SKColor Lighten(SKColor c, float amount) =>
        new((byte)(c.Red + (255 - c.Red) * amount), (byte)(c.Green + (255 - c.Green) * amount), (byte)(c.Blue + (255 - c.Blue) * amount), c.Alpha);
}
