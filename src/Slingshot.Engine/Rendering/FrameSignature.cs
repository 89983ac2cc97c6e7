using System.Numerics;
using Slingshot.Engine.Scene;
using Slingshot.Engine.Text;

namespace Slingshot.Engine.Rendering;

/// <summary>
/// What a frame's draw list puts on screen, kept from one frame to the next: everything the renderer
/// reads to draw it (the view, and per item its texture or font, section, placement, tint, and a text's
/// lines). Two frames with the same signature draw the same pixels.
/// </summary>
public sealed class FrameSignature
{
    private readonly List<Entry> entries = new();
    private readonly List<TextLine> lines = new();
    private RectF view;
    private bool any;

    /// <summary>Takes this frame's list; true when it draws exactly what the previous one taken drew.</summary>
    public bool Take(DrawList list)
    {
        var same = any && list.View == view && list.Items.Count == entries.Count;
        var line = 0;
        for (var i = 0; same && i < list.Items.Count; i++)
        {
            var text = list.Items[i] as TextDrawItem;
            same = entries[i] == Of(list.Items[i]) && (text is null || SameLines(text, line));
            line += text?.Lines.Count ?? 0;
        }
        if (same) return true;
        Keep(list);
        return false;
    }

    private bool SameLines(TextDrawItem text, int first)
    {
        if (first + text.Lines.Count > lines.Count) return false;
        for (var j = 0; j < text.Lines.Count; j++)
        {
            var (mine, theirs) = (lines[first + j], text.Lines[j]);
            if (mine.Offset != theirs.Offset || !string.Equals(mine.Text, theirs.Text, StringComparison.Ordinal)) return false;
        }
        return true;
    }

    private void Keep(DrawList list)
    {
        entries.Clear();
        lines.Clear();
        foreach (var item in list.Items)
        {
            entries.Add(Of(item));
            if (item is TextDrawItem text) lines.AddRange(text.Lines);
        }
        view = list.View;
        any = true;
    }

    private static Entry Of(DrawItem item) => item switch
    {
        SpriteDrawItem s => new Entry(s.Texture, null, s.Source, 0, s.Transform, s.LocalMin, s.LocalSize, s.Color),
        TextDrawItem t => new Entry(null, t.Font, default, t.FontSize, t.Transform, t.LocalMin, t.LocalSize, t.Color),
        _ => new Entry(null, null, default, 0, item.Transform, item.LocalMin, item.LocalSize, item.Color),
    };

    private readonly record struct Entry(Texture? Texture, FontAsset? Font, RectF Source, float FontSize,
        Affine2 Transform, Vector2 LocalMin, Vector2 LocalSize, Color Color);
}
