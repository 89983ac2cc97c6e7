using System.Numerics;

namespace Slingshot.Engine.Rendering;

/// <summary>One line of a text item: its characters, the top-left corner of the line and its width, in the
/// item's own pixel space at the item's FontSize.</summary>
public readonly record struct TextLine(string Text, Vector2 Offset, float Width);
