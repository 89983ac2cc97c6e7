using System.Numerics;
using Slingshot.Engine.Platform;
using Slingshot.Engine.Rendering;

namespace Slingshot.Game.Tests.Support;

/// <summary>
/// What a frame's pictures put behind a text, worked out from the draw list alone: at a window point,
/// every sprite drawn before the text (farther) that covers the point is blended over the black window,
/// texel by texel, tint and alpha included. Measures the text's contrast against it as WCAG defines it.
/// </summary>
public sealed class Backdrop
{
    private readonly Dictionary<string, RgbaImage?> pictures = new();

    /// <summary>The colour behind pText at a window point (origin top-left, y down), 0 to 1 per channel.</summary>
    public Vector3 At(DrawList pList, TextDrawItem pText, Vector2 pWindow)
    {
        var c = Vector3.Zero;
        foreach (var item in pList.Items)
        {
            if (ReferenceEquals(item, pText)) break;
            if (item is not SpriteDrawItem sprite || Picture(sprite.Texture) is not { } picture) continue;
            var local = sprite.Transform.Inverse().Apply(pWindow);
            if (local.X < 0 || local.Y < 0 || local.X >= sprite.LocalSize.X || local.Y >= sprite.LocalSize.Y) continue;
            var x = Math.Clamp((int)(sprite.Source.X + local.X), 0, picture.Width - 1);
            var y = Math.Clamp((int)(sprite.Source.Y + local.Y), 0, picture.Height - 1);
            var (r, g, b, a) = picture[x, y];
            var tint = sprite.Color;
            var alpha = a / 255f * tint.A;
            var texel = new Vector3(r / 255f * tint.R, g / 255f * tint.G, b / 255f * tint.B);
            c = c * (1 - alpha) + texel * alpha;
        }
        return c;
    }

    /// <summary>
    /// The contrast that at least four fifths of the text's box has against what is behind it: a text that is
    /// lost over a fifth of its length is lost. Sampled on a grid inside the box.
    /// </summary>
    public float Contrast(DrawList pList, TextDrawItem pText)
    {
        var box = pText.WindowBounds;
        var text = Luminance(new Vector3(pText.Color.R, pText.Color.G, pText.Color.B));
        var ratios = new List<float>();
        for (var i = 0; i < 16; i++)
        {
            for (var j = 0; j < 4; j++)
            {
                var p = new Vector2(box.X + box.Width * (i + 0.5f) / 16, box.Y + box.Height * (0.2f + 0.6f * (j + 0.5f) / 4));
                var back = Luminance(At(pList, pText, p));
                ratios.Add((Math.Max(text, back) + 0.05f) / (Math.Min(text, back) + 0.05f));
            }
        }
        ratios.Sort();
        return ratios[ratios.Count / 5];
    }

    /// <summary>Relative luminance of an sRGB colour.</summary>
    public static float Luminance(Vector3 pColor)
    {
        static float Linear(float c) => c <= 0.03928f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(pColor.X) + 0.7152f * Linear(pColor.Y) + 0.0722f * Linear(pColor.Z);
    }

    private RgbaImage? Picture(Texture pTexture)
    {
        var key = pTexture.FilePath ?? pTexture.Name;
        if (pictures.TryGetValue(key, out var known)) return known;
        RgbaImage? image = null;
        if (pTexture.Pixels is { } pixels) image = new RgbaImage(pTexture.Width, pTexture.Height, pixels);
        else if (pTexture.FilePath is { } path && ImageCodec.TryDecode(File.ReadAllBytes(path), out var decoded, out _)) image = decoded;
        pictures[key] = image;
        return image;
    }
}
