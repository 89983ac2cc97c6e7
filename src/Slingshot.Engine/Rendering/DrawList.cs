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

    public IReadOnlyList<DrawItem> Items => items;

    public IEnumerable<SpriteDrawItem> Sprites => items.OfType<SpriteDrawItem>();

    public IEnumerable<TextDrawItem> Texts => items.OfType<TextDrawItem>();

    internal void Begin(long frameNumber, int screenWidth, int screenHeight, RectF view)
    {
        View = view;
        FrameNumber = frameNumber;
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        items.Clear();
        spritesUsed = 0;
        textsUsed = 0;
    }

    internal SpriteDrawItem AddSprite()
    {
        if (spritesUsed == spritePool.Count) spritePool.Add(new SpriteDrawItem());
        var item = spritePool[spritesUsed++];
        item.Material = null;
        // Renderers are collected in tree order, so the arrival index is the tree order.
        item.TreeOrder = items.Count;
        items.Add(item);
        return item;
    }

    internal TextDrawItem AddText()
    {
        if (textsUsed == textPool.Count) textPool.Add(new TextDrawItem());
        var item = textPool[textsUsed++];
        item.MutableLines.Clear();
        item.TreeOrder = items.Count;
        items.Add(item);
        return item;
    }

    internal void SortFarToNear() => items.Sort(static (a, b) =>
    {
        var byDepth = b.Depth.CompareTo(a.Depth);
        return byDepth != 0 ? byDepth : a.TreeOrder.CompareTo(b.TreeOrder);
    });
}
