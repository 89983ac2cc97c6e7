using System.Numerics;
using Slingshot.Engine.Scene;
using Slingshot.Engine.Text;

namespace Slingshot.Engine.Rendering;

/// <summary>
/// A block of text in a font asset. Changes to the text, font, anchor, colour, maximum characters and
/// line spacing take effect on Commit(); until then the last committed state is drawn. A line is
/// Font.LineHeight engine units high at scale 1 (times the object's world scale); LineSpacing adds
/// engine units between lines (negative tightens). MakePixelPerfect() keeps glyph heights and the text's
/// origin on whole screen pixels, so glyphs stay sharp; measurement follows the same rounding.
/// </summary>
public sealed class TextMesh : Renderer
{
    private State pending = State.Initial;
    private State committed = State.Initial;
    private string[] committedLines = [];

    public FontAsset? Font
    {
        get => pending.Font;
        set => pending = pending with { Font = value };
    }

    public string Text
    {
        get => pending.Text;
        set => pending = pending with { Text = value ?? "" };
    }

    public TextAnchor Anchor
    {
        get => pending.Anchor;
        set => pending = pending with { Anchor = value };
    }

    public Color Color
    {
        get => pending.Color;
        set => pending = pending with { Color = value };
    }

    /// <summary>Most characters shown (line breaks not counted); 0 or less shows everything.</summary>
    public int MaxCharacters
    {
        get => pending.MaxCharacters;
        set => pending = pending with { MaxCharacters = value };
    }

    public float LineSpacing
    {
        get => pending.LineSpacing;
        set => pending = pending with { LineSpacing = value };
    }

    public bool PixelPerfect { get; set; }

    /// <summary>The text as drawn now: the committed text cut to the maximum characters.</summary>
    public string CommittedText { get; private set; } = "";

    public FontAsset? CommittedFont => committed.Font;

    public Color CommittedColor => committed.Color;

    public int LineCount => committedLines.Length;

    public void MakePixelPerfect() => PixelPerfect = true;

    public void Commit()
    {
        committed = pending;
        CommittedText = Cut(committed.Text, committed.MaxCharacters);
        committedLines = CommittedText.Length == 0 ? [] : CommittedText.Split('\n');
    }

    /// <summary>Size of the committed text in this object's own engine units (before its world scale).</summary>
    public Vector2 MeasuredSize
    {
        get
        {
            if (committed.Font is not { } font || committedLines.Length == 0) return Vector2.Zero;
            var unitsToPixels = UnitsToPixels();
            if (unitsToPixels <= 0) unitsToPixels = font.BaseSize / font.LineHeight;
            var block = Layout(font, unitsToPixels, null);
            return block.Size / unitsToPixels;
        }
    }

    internal override DrawItem? Collect(DrawList list)
    {
        if (committed.Font is not { } font || committedLines.Length == 0 || committed.Color.A <= 0) return null;
        var world = Owner.WorldTransform;
        var sy = MathF.Abs(world.Scale.Y);
        var unitsToPixels = sy * list.WindowPixelsPerUnit;
        if (unitsToPixels <= 0) return null;

        var item = list.AddText(TreeIndex);
        var block = Layout(font, unitsToPixels, item.MutableLines);
        var origin = (list.WorldToWindow * world).Apply(Vector2.Zero);
        if (PixelPerfect) origin = new Vector2(MathF.Round(origin.X), MathF.Round(origin.Y));
        // Glyph size already carries the vertical scale; what is left is rotation, mirroring and any
        // stretch of x against y, seen in the window's y-down frame.
        var linear = new Affine2(world.A / sy, -world.B / sy, -world.C / sy, world.D / sy, origin.X, origin.Y);
        var (_, _, rotation, lx, ly) = linear.Decompose();

        item.Object = Owner;
        item.Depth = Owner.WorldDepth;
        item.Color = committed.Color;
        item.Font = font;
        item.FontSize = block.FontSize;
        item.Transform = linear;
        item.Rotation = rotation;
        item.IsRotationOnly = MathF.Abs(lx - 1) < 1e-3f && MathF.Abs(ly - 1) < 1e-3f;
        item.LocalMin = block.Min;
        item.LocalSize = block.Size;
        return item;
    }

    private float UnitsToPixels()
    {
        if (!Scene.HasEngine) return 0;
        return MathF.Abs(Owner.WorldTransform.Scale.Y) * Engine.Camera.PixelsPerUnit;
    }

    private (float FontSize, Vector2 Min, Vector2 Size) Layout(FontAsset font, float unitsToPixels, List<TextLine>? lines)
    {
        var fontSize = font.LineHeight * unitsToPixels;
        var pitch = fontSize + committed.LineSpacing * unitsToPixels;
        if (PixelPerfect)
        {
            fontSize = MathF.Max(1, MathF.Round(fontSize));
            pitch = MathF.Round(pitch);
        }
        var width = 0f;
        foreach (var line in committedLines) width = MathF.Max(width, font.MeasureLine(line, fontSize));
        var height = fontSize + (committedLines.Length - 1) * pitch;
        var (column, row) = Fractions(committed.Anchor);
        var min = new Vector2(-column * width, -row * height);
        if (PixelPerfect) min = new Vector2(MathF.Round(min.X), MathF.Round(min.Y));
        if (lines is not null)
        {
            for (var i = 0; i < committedLines.Length; i++)
            {
                var w = font.MeasureLine(committedLines[i], fontSize);
                var x = min.X + (width - w) * column;
                if (PixelPerfect) x = MathF.Round(x);
                lines.Add(new TextLine(committedLines[i], new Vector2(x, min.Y + i * pitch), w));
            }
        }
        return (fontSize, min, new Vector2(width, height));
    }

    private static (float Column, float Row) Fractions(TextAnchor anchor)
    {
        var index = (int)anchor;
        return (index % 3 * 0.5f, index / 3 * 0.5f);
    }

    private static string Cut(string text, int maxCharacters)
    {
        if (maxCharacters <= 0) return text;
        var shown = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n') continue;
            if (++shown > maxCharacters) return text[..i];
        }
        return text;
    }

    private readonly record struct State(FontAsset? Font, string Text, TextAnchor Anchor, Color Color, int MaxCharacters, float LineSpacing)
    {
        public static readonly State Initial = new(null, "", TextAnchor.UpperLeft, Color.White, 0, 0);
    }
}
