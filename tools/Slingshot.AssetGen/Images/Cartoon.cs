using SkiaSharp;
using Slingshot.Game.Content;

namespace Slingshot.AssetGen.Images;

/// <summary>
/// The drawing kit of the flat cartoon look: filled shapes with a soft drop shadow, a top-lit gradient, a
/// gloss and a thick dark outline; stars, lettering and sheet coordinates. All lengths are design pixels of
/// the base file; the canvas is already scaled for the variant being drawn.
/// </summary>
public sealed class Cartoon(SKCanvas canvas, ImageAsset asset, SKTypeface display, SKTypeface sans)
{
    public SKCanvas Canvas { get; } = canvas;
    public ImageAsset Asset { get; } = asset;
    public SKTypeface Display { get; } = display;
    public SKTypeface Sans { get; } = sans;
    public float Width => Asset.Width;
    public float Height => Asset.Height;

    /// <summary>A section of the picture as a Skia rectangle (top-left origin).</summary>
    public SKRect SectionRect(string name)
    {
        var s = Asset.Section(name) ?? throw new ArgumentException($"{Asset.Name} has no section {name}");
        return new SKRect(s.X, Height - s.Y - s.Height, s.X + s.Width, Height - s.Y);
    }

    /// <summary>
    /// Draws a filled shape the house way: shadow, body with a vertical light-to-dark gradient, gloss on its
    /// upper part, outline. Any part can be turned off with a zero.
    /// </summary>
    public void Shape(SKPath path, SKColor fill, float outline = 4, float shadow = 4, float gloss = 0.35f,
        SKColor? outlineColor = null, float corner = 0)
    {
        using var effect = corner > 0 ? SKPathEffect.CreateCorner(corner) : null;
        var b = path.Bounds;
        if (shadow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow * 0.6f);
            using var sp = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(70), MaskFilter = blur, PathEffect = effect };
            Canvas.Save();
            Canvas.Translate(shadow * 0.3f, shadow);
            Canvas.DrawPath(path, sp);
            if (outline > 0)
            {
                sp.Style = SKPaintStyle.Stroke;
                sp.StrokeWidth = outline;
                Canvas.DrawPath(path, sp);
            }
            Canvas.Restore();
        }
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
                   [Palette.Lighter(fill, 0.18f), fill, Palette.Darker(fill, 0.12f)], [0, 0.55f, 1], SKShaderTileMode.Clamp))
        using (var fp = new SKPaint { IsAntialias = true, Shader = shader, PathEffect = effect })
            Canvas.DrawPath(path, fp);
        if (gloss > 0)
        {
            Canvas.Save();
            using var clip = effect is null ? new SKPath(path) : Filled(path, effect);
            Canvas.ClipPath(clip, SKClipOperation.Intersect, true);
            using var gshader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Top + b.Height * 0.5f),
                [SKColors.White.WithAlpha((byte)(255 * gloss)), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var gp = new SKPaint { IsAntialias = true, Shader = gshader };
            var inset = Math.Max(outline, 2) * 1.2f;
            Canvas.DrawRoundRect(new SKRect(b.Left + inset, b.Top + inset * 0.8f, b.Right - inset, b.Top + b.Height * 0.5f),
                b.Height * 0.2f, b.Height * 0.2f, gp);
            Canvas.Restore();
        }
        if (outline > 0) Stroke(path, outline, outlineColor ?? Palette.Ink, effect);
    }

    public void Stroke(SKPath path, float width, SKColor color, SKPathEffect? effect = null)
    {
        using var p = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            Color = color,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
            PathEffect = effect,
        };
        Canvas.DrawPath(path, p);
    }

    public void Fill(SKPath path, SKColor color)
    {
        using var p = new SKPaint { IsAntialias = true, Color = color };
        Canvas.DrawPath(path, p);
    }

    public void Fill(SKPath path, SKShader shader)
    {
        using var p = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawPath(path, p);
    }

    /// <summary>A soft blurred blot, for glows and ground shadows.</summary>
    public void Blur(SKPath path, SKColor color, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var p = new SKPaint { IsAntialias = true, Color = color, MaskFilter = blur };
        Canvas.DrawPath(path, p);
    }

    public void Line(float x0, float y0, float x1, float y1, float width, SKColor color)
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color, StrokeCap = SKStrokeCap.Round };
        Canvas.DrawLine(x0, y0, x1, y1, p);
    }

    public void Circle(float cx, float cy, float r, SKColor fill, float outline = 4, float shadow = 4, float gloss = 0.35f)
    {
        using var p = new SKPath();
        p.AddCircle(cx, cy, r);
        Shape(p, fill, outline, shadow, gloss);
    }

    public void Dot(float cx, float cy, float r, SKColor color)
    {
        using var p = new SKPaint { IsAntialias = true, Color = color };
        Canvas.DrawCircle(cx, cy, r, p);
    }

    public static SKPath RoundRect(SKRect r, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(r, radius, radius);
        return p;
    }

    public static SKPath Oval(SKRect r)
    {
        var p = new SKPath();
        p.AddOval(r);
        return p;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var p = new SKPath();
        p.AddPoly(points, true);
        return p;
    }

    /// <summary>A star with its first point straight up (rotation in degrees, clockwise).</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotation = 0)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotation - 90 + i * 180f / points) * MathF.PI / 180;
            var pt = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) p.MoveTo(pt);
            else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    /// <summary>A gold star with rounded points, the game's signature shape.</summary>
    public void GoldStar(float cx, float cy, float outer, SKColor? color = null, float outline = -1, float rotation = 0)
    {
        using var p = Star(cx, cy, outer, outer * 0.48f, 5, rotation);
        var w = outline < 0 ? Math.Max(1.5f, outer * 0.12f) : outline;
        Shape(p, color ?? Palette.Gold, w, Math.Max(1, outer * 0.1f), 0.4f, corner: outer * 0.12f);
    }

    /// <summary>The outline of a text centred on cx with its baseline at y, shrunk to fit maxWidth.</summary>
    public SKPath TextPath(string text, SKTypeface face, float size, float cx, float baseline, float maxWidth = float.MaxValue)
    {
        using var font = new SKFont(face, size) { Subpixel = true };
        var w = font.MeasureText(text);
        if (w > maxWidth)
        {
            font.Size = size * maxWidth / w;
            w = font.MeasureText(text);
        }
        return font.GetTextPath(text, new SKPoint(cx - w / 2, baseline));
    }

    /// <summary>Lettering in the cartoon style: a coloured text with a dark outline and a drop shadow.</summary>
    public void Lettering(string text, SKTypeface face, float size, float cx, float baseline, SKColor fill,
        float outline, float maxWidth = float.MaxValue, float shadow = 3, SKColor? outlineColor = null)
    {
        using var path = TextPath(text, face, size, cx, baseline, maxWidth);
        if (shadow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow * 0.5f);
            using var sp = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(80), MaskFilter = blur, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = outline, StrokeJoin = SKStrokeJoin.Round };
            Canvas.Save();
            Canvas.Translate(shadow * 0.3f, shadow);
            Canvas.DrawPath(path, sp);
            Canvas.Restore();
        }
        if (outline > 0) Stroke(path, outline * 2, outlineColor ?? Palette.Ink);
        Shape(path, fill, 0, 0, 0.25f);
    }

    /// <summary>Plain text without outline (captions printed on cards and signs).</summary>
    public void Text(string text, SKTypeface face, float size, float x, float baseline, SKColor color, SKTextAlign align = SKTextAlign.Left)
    {
        using var font = new SKFont(face, size) { Subpixel = true };
        using var p = new SKPaint { IsAntialias = true, Color = color };
        Canvas.DrawText(text, x, baseline, align, font, p);
    }

    private static SKPath Filled(SKPath path, SKPathEffect effect)
    {
        using var p = new SKPaint { PathEffect = effect };
        var result = new SKPath();
        p.GetFillPath(path, result);
        return result;
    }
}
