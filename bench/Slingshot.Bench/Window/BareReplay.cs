using System.Numerics;
using Raylib_cs;
using Slingshot.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Bench.Window;

/// <summary>
/// A frame's draw list copied out of the engine and drawn again with nothing but Raylib's own calls:
/// the same GPU textures, source rectangles, placements and tints (DrawTexturePro), and the same texts
/// at the same sizes from the same font files (DrawTextPro). What a bare Raylib program would cost
/// to draw what the game drew.
/// </summary>
public sealed class BareReplay : IDisposable
{
    private readonly List<Action> draws = new();
    private readonly List<string> described = new();
    private readonly Dictionary<(string Path, int Size), Font> fonts = new();

    public int Count => draws.Count;

    /// <summary>Takes the list the engine drew last; textures not yet on the GPU are left out.</summary>
    /// <param name="swap">Draws each picture from another GPU texture in its place (the same picture prepared otherwise).</param>
    public void Record(DrawList list, Func<Texture2D, Texture2D>? swap = null)
    {
        draws.Clear();
        described.Clear();
        foreach (var item in list.Items)
        {
            switch (item)
            {
                case SpriteDrawItem { Texture.BackendHandle: Texture2D uploaded } s:
                    var gpu = swap?.Invoke(uploaded) ?? uploaded;
                    var src = s.Source;
                    var source = new Rectangle(src.X, src.Y, src.Width, s.FlipY ? -src.Height : src.Height);
                    var dest = new Rectangle(s.Position.X, s.Position.Y, s.DestSize.X, s.DestSize.Y);
                    var (origin, rotation, tint) = (s.Origin, s.Rotation, Tint(s.Color));
                    draws.Add(() => RL.DrawTexturePro(gpu, source, dest, origin, rotation, tint));
                    described.Add($"{s.Texture.Name} ({s.Texture.Width}x{s.Texture.Height}{(gpu.Mipmaps > 1 ? ", mipmaps" : "")}): {src.Width:0}x{src.Height:0} drawn " +
                        $"{dest.Width:0}x{dest.Height:0}, {100 * dest.Width * dest.Height / (RL.GetScreenWidth() * RL.GetScreenHeight()):0.0} % of the window, alpha {tint.A}");
                    break;
                case TextDrawItem t:
                    var font = Font(t);
                    var (size, turn, colour) = (t.FontSize, t.Rotation, Tint(t.Color));
                    foreach (var line in t.Lines)
                    {
                        var (text, at) = (line.Text, t.Transform.Apply(line.Offset));
                        draws.Add(() => RL.DrawTextPro(font, text, at, Vector2.Zero, turn, size, 0, colour));
                        described.Add($"text \"{text}\" at {size:0} px");
                    }
                    break;
            }
        }
    }

    public void Draw(int? skip = null)
    {
        for (var i = 0; i < draws.Count; i++)
            if (i != skip) draws[i]();
    }

    /// <summary>What the draw at index draws, for the fill profile.</summary>
    public string Describe(int index) => described[index];

    public void Dispose()
    {
        foreach (var font in fonts.Values) RL.UnloadFont(font);
        fonts.Clear();
    }

    private Font Font(TextDrawItem t)
    {
        var key = (t.Font.FilePath, t.Font.BaseSize);
        if (fonts.TryGetValue(key, out var font)) return font;
        var codepoints = t.Font.Codepoints.ToArray();
        font = RL.LoadFontEx(key.FilePath, key.BaseSize, codepoints, codepoints.Length);
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return fonts[key] = font;
    }

    private static Raylib_cs.Color Tint(Engine.Rendering.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }
}
