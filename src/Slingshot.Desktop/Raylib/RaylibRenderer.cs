using System.Numerics;
using Raylib_cs;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Text;
using EngineColor = Slingshot.Engine.Rendering.Color;
using EngineTexture = Slingshot.Engine.Rendering.Texture;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Desktop.Raylib;

/// <summary>
/// Draws the engine's draw list in the window. Textures upload to the GPU the first time they are
/// drawn, get their mipmaps the first time they are drawn markedly smaller (TextureSampling), and are
/// freed once the engine releases them; fonts load once per file and size. Every item goes through
/// its full transform, so rotation, per-axis scale and mirroring all come out exactly.
/// </summary>
public sealed class RaylibRenderer(Action<string> log) : IRenderBackend, IDisposable
{
    private readonly List<(EngineTexture Owner, Texture2D Gpu)> uploaded = new();
    private readonly HashSet<EngineTexture> failedTextures = new();
    // Asked for mipmaps once: a driver that declined is not asked again every frame.
    private readonly HashSet<EngineTexture> mipmapped = new();
    private readonly Dictionary<(string Path, int Size), Font> fonts = new();
    private readonly FrameSignature lastFrame = new();

    /// <summary>
    /// Set before a frame: whether a frame that draws exactly what the last one drew may be left
    /// undrawn, the window still showing it. A still screen (a question waiting for its answer) then
    /// costs no filling of pixels at all, which under software GL is most of a frame.
    /// </summary>
    public bool MayReuseFrame { get; set; }

    /// <summary>The last frame drew nothing: it was the same as the one before, and that was allowed.</summary>
    public bool Reused { get; private set; }

    public void Render(DrawList list)
    {
        Reused = lastFrame.Take(list) && MayReuseFrame;
        if (Reused)
        {
            FreeReleasedTextures();
            return;
        }
        RL.ClearBackground(Raylib_cs.Color.Black);
        // A window of another shape than the game's layout shows the picture fitted, with black bars;
        // what the game draws beyond its own edges (slides from off screen, wide dims) stays out of them.
        var v = list.View;
        var clip = v.X >= 0.5f || v.Y >= 0.5f;
        if (clip) RL.BeginScissorMode((int)MathF.Round(v.X), (int)MathF.Round(v.Y), (int)MathF.Round(v.Width), (int)MathF.Round(v.Height));
        foreach (var item in list.Items)
        {
            switch (item)
            {
                case SpriteDrawItem sprite:
                    DrawSprite(sprite);
                    break;
                case TextDrawItem text:
                    DrawText(text);
                    break;
            }
        }
        if (clip) RL.EndScissorMode();
        FreeReleasedTextures();
    }

    public void Release(EngineTexture texture)
    {
        var i = uploaded.FindIndex(u => ReferenceEquals(u.Owner, texture));
        if (i >= 0) Free(i);
        failedTextures.Remove(texture);
    }

    public void Dispose()
    {
        foreach (var (owner, gpu) in uploaded)
        {
            RL.UnloadTexture(gpu);
            owner.BackendHandle = null;
        }
        uploaded.Clear();
        mipmapped.Clear();
        foreach (var font in fonts.Values) RL.UnloadFont(font);
        fonts.Clear();
    }

    private void DrawSprite(SpriteDrawItem sprite)
    {
        if (GpuTexture(sprite.Texture) is not { } gpu) return;
        var s = sprite.Source;
        var t = sprite.Transform;
        var min = sprite.LocalMin;
        var size = sprite.LocalSize;
        if (!mipmapped.Contains(sprite.Texture) && TextureSampling.NeedsMipmaps(new Vector2(s.Width, s.Height), size, t))
            gpu = AddMipmaps(sprite.Texture, gpu);
        RaylibCanvas.DrawQuad(gpu, new Rectangle(s.X, s.Y, s.Width, s.Height),
            t.Apply(min), t.Apply(min + size with { Y = 0 }), t.Apply(min + size), t.Apply(min + size with { X = 0 }),
            ToRaylib(sprite.Color));
    }

    private unsafe void DrawText(TextDrawItem text)
    {
        var font = LoadFont(text.Font);
        var scale = text.FontSize / font.BaseSize;
        var tint = ToRaylib(text.Color);
        var t = text.Transform;
        foreach (var line in text.Lines)
        {
            var pen = line.Offset;
            foreach (var ch in line.Text)
            {
                var index = RL.GetGlyphIndex(font, ch);
                var glyph = font.Glyphs[index];
                var rec = font.Recs[index];
                if (ch != ' ')
                {
                    // As the rasteriser lays glyphs out: offset from the pen, padded on every side.
                    var pad = font.GlyphPadding;
                    var topLeft = pen + new Vector2(glyph.OffsetX - pad, glyph.OffsetY - pad) * scale;
                    var quad = new Vector2(rec.Width + 2 * pad, rec.Height + 2 * pad) * scale;
                    RaylibCanvas.DrawQuad(font.Texture, new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad),
                        t.Apply(topLeft), t.Apply(topLeft + quad with { Y = 0 }), t.Apply(topLeft + quad), t.Apply(topLeft + quad with { X = 0 }),
                        tint);
                }
                pen.X += (glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX) * scale;
            }
        }
    }

    private Texture2D? GpuTexture(EngineTexture texture)
    {
        if (texture.BackendHandle is Texture2D ready) return ready;
        if (texture.IsReleased || failedTextures.Contains(texture)) return null;
        var gpu = Upload(texture);
        if (!RL.IsTextureValid(gpu))
        {
            failedTextures.Add(texture);
            log($"Renderer: could not upload the texture {texture.Name}.");
            return null;
        }
        RL.SetTextureFilter(gpu, TextureFilter.Bilinear);
        RL.SetTextureWrap(gpu, TextureWrap.Clamp);
        texture.BackendHandle = gpu;
        uploaded.Add((texture, gpu));
        return gpu;
    }

    /// <summary>Mipmaps keep a picture drawn smaller than its file smooth; drivers may decline to make them.</summary>
    private Texture2D AddMipmaps(EngineTexture texture, Texture2D gpu)
    {
        mipmapped.Add(texture);
        RL.GenTextureMipmaps(ref gpu);
        if (gpu.Mipmaps <= 1) return gpu;
        RL.SetTextureFilter(gpu, TextureFilter.Trilinear);
        texture.BackendHandle = gpu;
        var i = uploaded.FindIndex(u => ReferenceEquals(u.Owner, texture));
        if (i >= 0) uploaded[i] = (texture, gpu);
        return gpu;
    }

    private static unsafe Texture2D Upload(EngineTexture texture)
    {
        if (texture.Pixels is { } pixels)
        {
            fixed (byte* data = pixels)
            {
                var image = new Image
                {
                    Data = data,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                return RL.LoadTextureFromImage(image);
            }
        }
        return texture.FilePath is { } path ? RL.LoadTexture(path) : default;
    }

    private void FreeReleasedTextures()
    {
        for (var i = uploaded.Count - 1; i >= 0; i--)
            if (uploaded[i].Owner.IsReleased) Free(i);
    }

    private void Free(int index)
    {
        var (owner, gpu) = uploaded[index];
        RL.UnloadTexture(gpu);
        owner.BackendHandle = null;
        uploaded.RemoveAt(index);
        mipmapped.Remove(owner);
    }

    private unsafe Font LoadFont(FontAsset asset)
    {
        var key = (asset.FilePath, asset.BaseSize);
        if (fonts.TryGetValue(key, out var font)) return font;
        var codepoints = asset.Codepoints.ToArray();
        font = File.Exists(asset.FilePath) ? RL.LoadFontEx(asset.FilePath, asset.BaseSize, codepoints, codepoints.Length) : default;
        if (!RL.IsFontValid(font))
        {
            log($"Renderer: could not load the font {asset.FilePath}; using the built-in one.");
            font = RL.GetFontDefault();
        }
        else
        {
            RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        }
        fonts[key] = font;
        return font;
    }

    private static Raylib_cs.Color ToRaylib(EngineColor c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }
}
