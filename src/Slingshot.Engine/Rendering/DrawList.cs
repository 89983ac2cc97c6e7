using Slingshot.Engine.Scene;

namespace Slingshot.Engine.Rendering;

/// <summary>
/// Everything drawn in one frame, far to near (larger world depth first; equal depths in tree order).
/// The engine fills it once a frame and hands it to the drawing backend; items are pooled and reused.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = new();
    private readonly List<SpriteDrawItem> spritePool = new();
    private readonly List<TextDrawItem> textPool = new();
    private int spritesUsed;
    private int textsUsed;

    public long FrameNumber { get; private set; }
    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }

    /// <summary>Where the game's picture lies in the window; the rest is bars that nothing draws into.</summary>
    public RectF View { get; private set; }

    /// <summary>The camera's world to window mapping for this frame, worked out once for every renderer.</summary>
    internal Affine2 WorldToWindow { get; private set; }

    /// <summary>Window pixels per engine unit this frame.</summary>
    internal float WindowPixelsPerUnit { get; private set; }

    public IReadOnlyList<DrawItem> Items => items;

    public IEnumerable<SpriteDrawItem> Sprites => items.OfType<SpriteDrawItem>();

    public IEnumerable<TextDrawItem> Texts => items.OfType<TextDrawItem>();

    internal void Begin(long frameNumber, int screenWidth, int screenHeight, RectF view, Camera camera)
    {
        View = view;
        WorldToWindow = camera.WorldToWindow;
        WindowPixelsPerUnit = camera.WindowPixelsPerUnit;
        FrameNumber = frameNumber;
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        items.Clear();
        spritesUsed = 0;
        textsUsed = 0;
    }

    internal SpriteDrawItem AddSprite(int treeOrder)
    {
        if (spritesUsed == spritePool.Count) spritePool.Add(new SpriteDrawItem());
        var item = spritePool[spritesUsed++];
        item.Material = null;
        item.TreeOrder = treeOrder;
        items.Add(item);
        return item;
    }

    internal TextDrawItem AddText(int treeOrder)
    {
        if (textsUsed == textPool.Count) textPool.Add(new TextDrawItem());
        var item = textPool[textsUsed++];
        item.MutableLines.Clear();
        item.TreeOrder = treeOrder;
        items.Add(item);
        return item;
    }

    /// <summary>Puts the items far to near; answers false when they came in another order and had to be sorted.</summary>
    internal bool SortFarToNear()
    {
        // Renderers are asked in the order they last drew in, so most frames arrive sorted already.
        for (var i = 1; i < items.Count; i++)
        {
            if (FarToNear(items[i - 1], items[i]) <= 0) continue;
            items.Sort(FarToNear);
            return false;
        }
        return true;
    }

    private static int FarToNear(DrawItem a, DrawItem b)
    {
        var byDepth = b.Depth.CompareTo(a.Depth);
        return byDepth != 0 ? byDepth : a.TreeOrder.CompareTo(b.TreeOrder);
    }
}
