/*
 * Checks how a TextMesh turns its text into a draw item: glyph size, line widths and offsets, and
 * the measured size. Mesh builds a committed label, and later changes to its text or layout need
 * another Commit before they count. Expected widths come from Width, which repeats the
 * rasteriser's rounding on the synthetic font's advances, so the tests compare against computed
 * numbers and not stored ones. Sizes on screen are in pixels, while MeasuredSize is in the mesh's
 * local units.
 */
using System.Numerics;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Tests.Support;
using Slingshot.Engine.Text;

namespace Slingshot.Engine.Tests.Rendering;

public class TextMeshTests
{
    private static Headless WithFonts() => new(1024, 768, a => a.Fonts());

    private static TextMesh Mesh(Headless h, string text, TextAnchor anchor = TextAnchor.UpperLeft)
    {
        var o = h.Object("Label");
        var t = o.AddComponent<TextMesh>();
        t.Font = h.Engine.Assets.LoadFont("Impactdata");
        t.Text = text;
        t.Anchor = anchor;
        t.Commit();
        return t;
    }

    // Width in pixels the rasteriser gives at glyph height px: per-character advances cut to whole pixels at the base size.
    private static float Width(string text, float px)
    {
        // The advances are cut to whole pixels at the base size and scaled to px only afterwards;
        // scaling first and cutting later would give other widths.
        var baseScale = FontCatalog.FullBaseSize / 1000f;
        return text.Sum(c => (int)(SyntheticFont.Advance(c) * baseScale)) * px / FontCatalog.FullBaseSize;
    }

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void NothingChangesOnScreenBeforeCommit()
    {
        using var h = WithFonts();
        var t = Mesh(h, "Hello");
        // Both changes stay pending: the frame below still draws the committed text and colour.
        t.Text = "Changed";
        t.Color = new Color(1, 0, 0, 1);
        h.Frames();
        var item = h.Engine.DrawList.Texts.Single();
        Assert.Equal("Hello", item.Text);
        Assert.Equal(Color.White, item.Color);
        t.Commit();
        h.Frames();
        Assert.Equal("Changed", h.Engine.DrawList.Texts.Single().Text);
    }

    [Fact]
    public void LinesAreMeasuredFromTheFontMetricsAndPlacedByTheAnchor()
    {
        using var h = WithFonts();
        h.Engine.Camera.PixelsPerUnit = 30;
        var t = Mesh(h, "Wide line\nab", TextAnchor.MiddleCenter);
        t.Owner.LocalPosition = new Vector3(10, 10, 0);
        t.Owner.LocalScale = new Vector3(2, 2, 1);
        h.Frames();

        var item = h.Engine.DrawList.Texts.Single();
        var px = FontCatalog.DisplayLineHeight * 2 * 30; // line height × scale × pixels per unit
        Assert.Equal(px, item.FontSize, 3);
        var wide = Width("Wide line", px);
        var narrow = Width("ab", px);
        Assert.Equal(wide, item.Lines[0].Width, 3);
        // Offsets count downwards from the anchor. Two lines are 2 × px tall, so a centred block
        // starts at -px and its second line at 0, and each line is centred by its own width.
        Near(new Vector2(-wide / 2, -px), item.Lines[0].Offset);
        Near(new Vector2(-narrow / 2, 0), item.Lines[1].Offset);
        // The item's transform counts Y from the top of the screen, so a height of 10 × 30 = 300
        // pixels becomes 768 - 300 = 468.
        Near(new Vector2(300, 768 - 300), item.Transform.Apply(Vector2.Zero));
        Assert.True(item.IsRotationOnly);
        // Measured size is in the mesh's own units, before its scale.
        Assert.Equal(wide / 60, t.MeasuredSize.X, 3);
        Assert.Equal(2 * px / 60, t.MeasuredSize.Y, 3);
    }

    [Fact]
    public void LineSpacingAndMaximumCharactersShapeTheBlock()
    {
        using var h = WithFonts();
        var t = Mesh(h, "abc\ndefgh\nij");
        // The line break does not count towards the limit: "abc" and "def" use up the six, and the
        // rest, third line included, is dropped.
        t.MaxCharacters = 6;
        t.LineSpacing = -0.05f;
        t.Commit();
        Assert.Equal("abc\ndef", t.CommittedText);
        Assert.Equal(2, t.LineCount);
        var unit = FontCatalog.DisplayLineHeight;
        // The first line takes a full line height, and the spacing of -0.05 applies only to the
        // step to the second.
        Assert.Equal(unit + (unit - 0.05f), t.MeasuredSize.Y, 4);
    }

    [Fact]
    public void PixelPerfectTextKeepsWholePixelGlyphSizesAndMeasuresWithThem()
    {
        using var h = WithFonts();
        h.Engine.Camera.PixelsPerUnit = 30;
        var t = Mesh(h, "Quiz");
        // 1.01 × 30 = 30.3 pixels, deliberately off the pixel grid, so the whole-number origin
        // below has to come from rounding.
        t.Owner.LocalPosition = new Vector3(1.01f, 1.01f, 0);
        t.Owner.LocalScale = new Vector3(1.1f, 1.1f, 1);
        t.MakePixelPerfect();
        h.Frames();

        var item = h.Engine.DrawList.Texts.Single();
        Assert.Equal(MathF.Round(FontCatalog.DisplayLineHeight * 1.1f * 30), item.FontSize);
        var origin = item.Transform.Apply(Vector2.Zero);
        Assert.Equal(MathF.Round(origin.X), origin.X);
        // The width is that of the rounded glyph size, divided by the 1.1 × 30 = 33 pixels in a
        // local unit.
        Assert.Equal(Width("Quiz", item.FontSize) / (1.1f * 30), t.MeasuredSize.X, 4);
    }

    [Fact]
    public void ACharacterTheFontLacksIsMeasuredAsAQuestionMark()
    {
        var font = TrueTypeMetrics.TryRead(SyntheticFont.Build(), out _)!;
        Assert.Equal(SyntheticFont.Advance('?'), font.AdvanceWidth('?'));
        // The raw metrics report 0 for a missing character; the question mark is put in by the
        // font asset's MeasureLine.
        Assert.Equal(0, font.AdvanceWidth('é'));
        using var h = WithFonts();
        var f = h.Engine.Assets.LoadFont("Arialdata")!;
        Assert.Equal(f.MeasureLine("a?", 72), f.MeasureLine("aé", 72));
        Assert.Equal(SyntheticFont.Advance('~'), font.AdvanceWidth('~')); // past the long metrics: the last advance
    }

    [Fact]
    public void ATextWithoutAFontDrawsNothing()
    {
        // No fonts are filled in here, so loading gives null and logs a line, and the mesh has to
        // get through Commit and a frame without one.
        using var h = new Headless();
        var t = h.Object().AddComponent<TextMesh>();
        t.Font = h.Engine.Assets.LoadFont("Impactdata");
        Assert.Null(t.Font);
        t.Text = "Hi";
        t.Commit();
        h.Frames();
        Assert.Empty(h.Engine.DrawList.Items);
        Assert.Equal(Vector2.Zero, t.MeasuredSize);
        Assert.Single(h.Engine.Log.Lines, l => l.Contains("Impactdata"));
    }
}
