using Slingshot.Engine.Text;

namespace Slingshot.Engine.Rendering;

/// <summary>
/// A block of text. The item's own pixel space has its origin at the text's anchor point, x right, y down;
/// each line is drawn with its top-left corner at its Offset, glyphs FontSize pixels high (the font's
/// ascent-to-descent height) and advancing by the font's widths at that size, no extra spacing.
/// For a backend with a rotated text call (Raylib's DrawTextPro) and IsRotationOnly: position = the
/// Transform's translation, origin = minus the line's Offset, rotation = Rotation (degrees clockwise).
/// Otherwise apply Transform as a matrix and draw each line at its Offset.
/// </summary>
public sealed class TextDrawItem : DrawItem
{
    private readonly List<TextLine> lines = new();

    public FontAsset Font { get; internal set; } = null!;
    public float FontSize { get; internal set; }
    public float Rotation { get; internal set; }
    public bool IsRotationOnly { get; internal set; }
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The lines joined by line breaks, for reading in tests and logs.</summary>
    public string Text => string.Join("\n", lines.Select(l => l.Text));

    internal List<TextLine> MutableLines => lines;

    public override string ToString() => $"Text \"{Text}\" {Font.Name} {FontSize:0.##}px at {WindowBounds} {Color} z {Depth}";
}
