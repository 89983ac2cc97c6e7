using System.Numerics;
using Slingshot.Engine.Scene;

namespace Slingshot.Engine.Rendering;

/// <summary>
/// Draws a rectangle cut from a texture. Source is in texture pixels measured from the picture's
/// bottom-left corner (null: the whole picture); Pivot is the point of that rectangle, as fractions of
/// its size, that sits on the object's origin; 100 texture pixels make one engine unit at scale 1.
/// The sprite draws with its own Color unless it points at a shared Material; setting Color gives it
/// its own colour again (and lets go of the shared material).
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public const float TexturePixelsPerUnit = 100f;

    private Color color = Color.White;
    private Texture? texture;
    private RectF? source;
    // The cut of Source to the texture, worked out when either changes rather than every frame.
    private RectF drawnSource;

    public Texture? Texture
    {
        get => texture;
        set
        {
            texture = value;
            drawnSource = Cut(texture, source);
        }
    }

    public RectF? Source
    {
        get => source;
        set
        {
            source = value;
            drawnSource = Cut(texture, source);
        }
    }

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            SharedMaterial = null;
        }
    }

    /// <summary>A material many sprites share; while set, its colour replaces the sprite's own.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>The colour the sprite draws with now.</summary>
    public Color EffectiveColor => SharedMaterial?.Color ?? color;

    /// <summary>The rectangle drawn, in texture pixels from the bottom-left, cut to the texture's edges.</summary>
    public RectF DrawnSource => drawnSource;

    /// <summary>Size of the drawn rectangle in engine units at scale 1.</summary>
    public Vector2 LocalSize
    {
        get
        {
            var s = DrawnSource;
            return new Vector2(s.Width, s.Height) / TexturePixelsPerUnit;
        }
    }

    internal override DrawItem? Collect(DrawList list)
    {
        if (texture is not { IsReleased: false } picture) return null;
        var src = drawnSource;
        if (src.Width <= 0 || src.Height <= 0) return null;
        var c = EffectiveColor;
        if (c.A <= 0) return null;

        // The quad's own pixels run right and down from the source's top-left corner; the pivot is
        // measured from the bottom-left, as the source is.
        var p = TexturePixelsPerUnit;
        var quad = new Affine2(1 / p, 0, 0, -1 / p, -Pivot.X * src.Width / p, (1 - Pivot.Y) * src.Height / p);
        var owner = Owner;
        var item = list.AddSprite(TreeIndex);
        item.Object = owner;
        item.Depth = owner.WorldDepth;
        item.Color = c;
        item.Material = SharedMaterial;
        item.Texture = picture;
        item.Source = new RectF(src.X, picture.Height - src.Y - src.Height, src.Width, src.Height);
        item.SetPlacement(list.WorldToWindow * owner.WorldTransform * quad, new Vector2(src.Width, src.Height));
        return item;
    }

    private static RectF Cut(Texture? texture, RectF? source)
    {
        if (texture is null) return default;
        if (source is not { } s) return new RectF(0, 0, texture.Width, texture.Height);
        var x = Math.Clamp(s.X, 0, texture.Width);
        var y = Math.Clamp(s.Y, 0, texture.Height);
        return new RectF(x, y, Math.Clamp(s.Width, 0, texture.Width - x), Math.Clamp(s.Height, 0, texture.Height - y));
    }
}
