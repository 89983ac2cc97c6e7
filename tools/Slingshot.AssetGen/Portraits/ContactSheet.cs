/*
 * Lays out a single review image: a grid of named portraits, then a row of sample bubbles. Draw
 * sizes the sheet from the number of entries, fills the grid through Portrait and Text, and hands
 * the demo row to Speaker and Answerer. Those two build their bubbles from the mouth position that
 * Portrait returns, so a wrong mouth point in an entry shows up as a misplaced tail. The entries
 * must include the ids listed for the demo row.
 */
using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>
/// All portraits at the size the question box shows them, named, and below them a few with the speech bubble and
/// the answer bubble pointing at their mouths, for checking likeness and mouth points at a glance.
/// </summary>
public static class ContactSheet
{
    private const int Columns = 8;
    /// <summary>
    /// A cell is 24 pixels wider than the portrait, which leaves 12 on both sides, and 46 pixels
    /// taller, which holds the label below it.
    /// </summary>
    private const int Shown = 200;
    private const int CellWidth = 224;
    private const int CellHeight = 246;
    private const int Margin = 24;
    private const int TitleHeight = 64;
    private const int DemoHeight = 290;
    /// <summary>
    /// These ids, and those in AnswerIds, are looked up with First, which throws if an entry is
    /// missing.
    /// </summary>
    private static readonly int[] SpeakerIds = [1, 16, 26, 44];
    private static readonly int[] AnswerIds = [27, 81];

    public static SKImage Draw(IReadOnlyList<PortraitEntry> entries)
    {
        // Rounds up, so a partly filled last row still gets its height: 17 entries give (17 + 7) /
        // 8 = 3 rows.
        var rows = (entries.Count + Columns - 1) / Columns;
        var width = 2 * Margin + Columns * CellWidth;
        var height = TitleHeight + rows * CellHeight + DemoHeight + Margin;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xFA, 0xF6, 0xEC));
        using var typeface = SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold);
        Text(canvas, typeface, "Star-Spangled Slingshot: portraits at question-box size (200 px)", width / 2f, 42, 28, width);

        for (var i = 0; i < entries.Count; i++)
        {
            // Fills row by row. Entry 9 lands in column 1 of row 1, at left 24 + 224 = 248 and top
            // 64 + 246 = 310. The integer division has to come before the multiplication by
            // CellHeight.
            var left = Margin + i % Columns * CellWidth;
            var top = TitleHeight + i / Columns * CellHeight;
            var entry = entries[i];
            Portrait(canvas, entry, new SKPoint(left + CellWidth / 2f, top + Shown / 2f), Shown);
            Text(canvas, typeface, $"{entry.Id} {entry.Name}", left + CellWidth / 2f, top + Shown + 26, 16, CellWidth - 8);
        }

        var demoTop = TitleHeight + rows * CellHeight + 10;
        Text(canvas, typeface, "Speech bubbles and answer bubbles anchored at the mouth point (red ring)", width / 2f, demoTop + 14, 20, width);
        for (var i = 0; i < SpeakerIds.Length; i++)
        {
            var entry = entries.First(e => e.Id == SpeakerIds[i]);
            Speaker(canvas, typeface, entry, new SKPoint(Margin + 80 + i * 360, demoTop + 120));
        }
        for (var i = 0; i < AnswerIds.Length; i++)
        {
            var entry = entries.First(e => e.Id == AnswerIds[i]);
            // Starts at 1464, clear of the last speaker, whose portrait is centred at 1184 and
            // whose bubble ends 184 pixels right of its mouth.
            Answerer(canvas, typeface, entry, new SKPoint(Margin + 1440 + i * 220, demoTop + 110));
        }
        // The snapshot outlives the surface disposed here; the caller owns it and should dispose
        // it.
        return surface.Snapshot();
    }

    private static SKPoint Portrait(SKCanvas canvas, PortraitEntry entry, SKPoint centre, float shown)
    {
        using var image = PortraitGenerator.Render(entry, PortraitGenerator.Size);
        var rect = SKRect.Create(centre.X - shown / 2, centre.Y - shown / 2, shown, shown);
        canvas.DrawImage(image, rect, new SKSamplingOptions(SKCubicResampler.Mitchell));
        // Converts the mouth from rendered pixels to sheet pixels. If shown were half of Size, a
        // mouth at (100, 120) would land (50, 60) inside the drawn square.
        var scale = shown / PortraitGenerator.Size;
        return new SKPoint(rect.Left + entry.MouthInImage.X * scale, rect.Top + entry.MouthInImage.Y * scale);
    }

    // The talking president's layout: the bubble's left edge a small gap right of the mouth, its centre a little
    // above it, the tail pointing back at the mouth.
    private static void Speaker(SKCanvas canvas, SKTypeface typeface, PortraitEntry entry, SKPoint centre)
    {
        var mouth = Portrait(canvas, entry, centre, 150);
        var body = SKRect.Create(mouth.X + 14, mouth.Y - 30 - 40, 170, 80);
        using var bubble = new SKPath();
        bubble.AddRoundRect(body, 24, 24);
        // The base of the tail sits 2 pixels inside the bubble's left edge so that the two
        // overlap; the union then gives one outline with no line across the joint.
        using var tail = Curves.Polygon(new(body.Left + 2, body.Bottom - 36), new(mouth.X + 2, mouth.Y), new(body.Left + 2, body.Bottom - 14));
        using var shape = bubble.Op(tail, SKPathOp.Union);
        Pens.Shape(canvas, shape, Palette.White, 3);
        Text(canvas, typeface, "Hello, I'm", body.MidX, body.MidY - 6, 16, body.Width - 12);
        // Takes the last word of the name, or the whole name when it has no space.
        Text(canvas, typeface, entry.Name.Split(' ')[^1] + "!", body.MidX, body.MidY + 16, 16, body.Width - 12);
        Marker(canvas, mouth);
    }

    // The alien game's answer bubble: its tip on the top edge at the mouth, the body hanging below it.
    private static void Answerer(SKCanvas canvas, SKTypeface typeface, PortraitEntry entry, SKPoint centre)
    {
        var mouth = Portrait(canvas, entry, centre, 150);
        var body = SKRect.Create(mouth.X - 80, mouth.Y + 40, 160, 90);
        using var bubble = new SKPath();
        bubble.AddRoundRect(body, 22, 22);
        using var tip = Curves.Polygon(new(mouth.X - 14, body.Top + 2), new(mouth.X, mouth.Y), new(mouth.X + 14, body.Top + 2));
        using var shape = bubble.Op(tip, SKPathOp.Union);
        Pens.Shape(canvas, shape, new SKColor(0xFF, 0xF7, 0xD6), 3);
        Text(canvas, typeface, entry.Name.Split(' ')[^1], body.MidX, body.MidY + 6, 16, body.Width - 12);
        // Comes after the bubble, which would otherwise cover the ring.
        Marker(canvas, mouth);
    }

    private static void Marker(SKCanvas canvas, SKPoint p)
    {
        using var ring = Pens.Line(Palette.Red, 2);
        canvas.DrawCircle(p, 5, ring);
    }

    private static void Text(SKCanvas canvas, SKTypeface typeface, string text, float x, float y, float size, float maxWidth)
    {
        using var font = new SKFont(typeface, size);
        var measured = font.MeasureText(text);
        // Shrinks long text in proportion and leaves short text at its size: 270 pixels measured
        // at size 16 in a width of 216 gives 16 * 216 / 270 = 12.8. The given y is the baseline.
        if (measured > maxWidth) font.Size = size * maxWidth / measured;
        using var ink = Pens.Fill(Palette.Ink);
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, ink);
    }
}
