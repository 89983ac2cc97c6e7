using SkiaSharp;

namespace Slingshot.AssetGen.Images;

/// <summary>Shared widgets: layers, header, logo, keyboard, star sheet, countdown words, bubbles, panels and the flashcard.</summary>
public static class WidgetArt
{
    public static void BlackScreen(Cartoon k) => k.Canvas.Clear(SKColors.Black);

    public static void LetterBox(Cartoon k) => k.Canvas.Clear(Palette.NavyDark);

    /// <summary>A navy ribbon; its upper part runs off the top of the screen, the title sits on its middle.</summary>
    public static void PageHeader(Cartoon k)
    {
        var w = k.Width;
        foreach (var side in new[] { -1, 1 })
        {
            var x0 = w / 2 + side * 230;
            var x1 = w / 2 + side * 294;
            using var tail = Cartoon.Polygon(new SKPoint(x0, 30), new SKPoint(x1, 30), new SKPoint(x1 - side * 22, 70),
                new SKPoint(x1, 110), new SKPoint(x0, 110));
            k.Shape(tail, Palette.RedDark, 4, 4, 0);
        }
        using var body = Cartoon.RoundRect(new SKRect(60, 4, w - 60, 100), 18);
        k.Shape(body, Palette.Navy, 5, 6, 0.35f);
        var rim = new SKRect(72, 14, w - 72, 90);
        using var rimPath = Cartoon.RoundRect(rim, 12);
        k.Stroke(rimPath, 3, Palette.Gold);
        k.GoldStar(96, 60, 14);
        k.GoldStar(w - 96, 60, 14);
    }

    /// <summary>The game's name over a star and a slingshot, inside the 470 x 290 region the logo widget shows.</summary>
    public static void Logo(Cartoon k)
    {
        var w = k.Width;
        k.Canvas.Save();
        k.Canvas.Translate(w / 2, 148);
        k.Canvas.Scale(1, 0.62f);
        using (var burst = Cartoon.Star(0, 0, 222, 170, 18))
            k.Shape(burst, Palette.Navy, 5, 6, 0.25f, corner: 10);
        k.Canvas.Restore();
        var rnd = new Random(3);
        for (var i = 0; i < 18; i++)
        {
            var a = rnd.NextDouble() * Math.PI * 2;
            var d = 60 + rnd.NextDouble() * 70;
            k.Dot(w / 2 + (float)(d * Math.Cos(a)) * 1.5f, 150 + (float)(d * Math.Sin(a)) * 0.8f, 1.5f + (float)rnd.NextDouble() * 2, SKColors.White.WithAlpha(150));
        }
        // Red and white stripes behind the lower word.
        using (var band = Cartoon.RoundRect(new SKRect(28, 128, w - 28, 252), 26))
        {
            k.Shape(band, Palette.White, 5, 6, 0);
            k.Canvas.Save();
            k.Canvas.ClipPath(band, antialias: true);
            for (var y = 128; y < 252; y += 30)
            {
                using var stripe = Cartoon.RoundRect(new SKRect(20, y, w - 20, y + 15), 0);
                k.Fill(stripe, Palette.Red);
            }
            k.Canvas.Restore();
            k.Stroke(band, 5, Palette.Ink);
        }
        k.Lettering("STAR-SPANGLED", k.Display, 74, w / 2, 112, Palette.Gold, 5, w - 70, 5);
        k.Lettering("SLINGSHOT", k.Display, 122, w / 2, 240, Palette.White, 6, w - 64, 6, Palette.Navy);
        k.GoldStar(26, 30, 22);
        k.GoldStar(w - 26, 30, 22);
        k.GoldStar(w / 2, 272, 16);
    }

    /// <summary>Keys drawn where the keyboard's hit table puts them (rows by height fraction, keys by width fraction).</summary>
    public static void Keyboard(Cartoon k)
    {
        var w = k.Width;
        var keys = k.SectionRect("Keys");
        var h = keys.Height;
        using (var panel = Cartoon.RoundRect(new SKRect(0, keys.Top, w, keys.Bottom + 30), 18))
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, keys.Top), new SKPoint(0, keys.Bottom),
                [Palette.NavyLight, Palette.NavyDark], SKShaderTileMode.Clamp);
            k.Fill(panel, shader);
            k.Stroke(panel, 4, Palette.Ink);
        }
        SKRect Cell(float u0, float u1, float v0, float v1) =>
            new(u0 * w + 3, keys.Bottom - v1 * h + 4, u1 * w - 3, keys.Bottom - v0 * h - 4);
        void Key(SKRect r, string label, SKColor face, SKColor text, float size)
        {
            using var body = Cartoon.RoundRect(r, 10);
            k.Shape(body, face, 3, 3, 0.35f);
            k.Lettering(label, k.Display, size, r.MidX, r.MidY + size * 0.36f, text, 0, r.Width - 8, 0);
        }
        var rows = new[] { ("QWERTYUIOP", 0f, 0.733f, 1f), ("ASDFGHJKL", 0.05f, 0.484f, 0.733f), ("ZXCVBNM", 0.15f, 0.231f, 0.484f) };
        foreach (var (letters, start, v0, v1) in rows)
            for (var i = 0; i < letters.Length; i++)
                Key(Cell(start + i * 0.1f, start + (i + 1) * 0.1f, v0, v1), letters[i].ToString(), Palette.White, Palette.Navy, h * 0.16f);
        Key(Cell(0, 0.16f, 0, 0.231f), "DEL", Palette.Red, Palette.White, h * 0.13f);
        Key(Cell(0.16f, 0.769f, 0, 0.231f), "SPACE", Palette.White, Palette.Stone, h * 0.11f);
        Key(Cell(0.769f, 1, 0, 0.231f), "DONE", Palette.Grass, Palette.White, h * 0.13f);
    }

    /// <summary>Three star colours side by side (red, white, blue) for the star effects.</summary>
    public static void Stars(Cartoon k)
    {
        var colors = new[] { Palette.Red, Palette.White, Palette.NavyLight };
        for (var i = 0; i < 3; i++)
        {
            var r = k.SectionRect("Star" + (i + 1));
            k.GoldStar(r.MidX, r.MidY + 1, 28, colors[i], 3.5f);
        }
    }

    /// <summary>"Ready", "Set", "Go" in their sections; each word keeps clear of the rows its neighbours share.</summary>
    public static void ReadySetGo(Cartoon k)
    {
        var words = new[] { ("Ready", "READY", Palette.Red), ("Set", "SET", Palette.Gold), ("Go", "GO!", Palette.Lime) };
        var all = words.Select(w => k.SectionRect(w.Item1)).ToList();
        for (var i = 0; i < words.Length; i++)
        {
            var r = all[i];
            foreach (var other in all.Where((_, j) => j != i))
            {
                if (other.Top < r.Bottom && other.Top > r.Top) r.Bottom = other.Top;
                if (other.Bottom > r.Top && other.Bottom < r.Bottom) r.Top = other.Bottom;
            }
            r.Inflate(-2, -2);
            k.Canvas.Save();
            k.Canvas.ClipRect(r);
            k.Lettering(words[i].Item2, k.Display, 150, r.MidX, r.MidY + 54, words[i].Item3, 7, r.Width - 40, 6);
            k.Canvas.Restore();
        }
    }

    /// <summary>The talking president's bubble: its tail points left to the mouth, 27 pixels below the bubble's middle.</summary>
    public static void SpeechBubble(Cartoon k)
    {
        var body = new SKRect(76, 6, k.Width - 8, k.Height - 12);
        using var path = Cartoon.RoundRect(body, 54);
        var tipY = k.Height / 2 + 27;
        using var tail = Cartoon.Polygon(new SKPoint(110, body.MidY - 26), new SKPoint(5, tipY), new SKPoint(112, body.MidY + 34));
        using var whole = path.Op(tail, SKPathOp.Union) ?? new SKPath(path);
        k.Shape(whole, Palette.White, 4.5f, 5, 0.12f);
    }

    public static void SpeechBubbleBig(Cartoon k) => GameArt.TopTipBubble(k, 0.53f, 32);

    /// <summary>The tutorial card: title ribbon at the top, a window for the picture, room for the OK button.</summary>
    public static void TutorialPopup(Cartoon k)
    {
        var w = k.Width;
        var card = new SKRect(8, 8, w - 8, k.Height - 12);
        using (var body = Cartoon.RoundRect(card, 28))
            k.Shape(body, Palette.Navy, 5, 6, 0.25f);
        using (var rim = Cartoon.RoundRect(new SKRect(20, 20, w - 20, k.Height - 24), 20))
            k.Stroke(rim, 3, Palette.Gold);
        using (var window = Cartoon.RoundRect(new SKRect(70, 62, w - 70, 152), 18))
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 62), new SKPoint(0, 152), [Palette.NavyLight, Palette.Navy], SKShaderTileMode.Clamp);
            k.Fill(window, shader);
            k.Stroke(window, 3, Palette.Ink);
        }
        using (var ribbon = Cartoon.RoundRect(new SKRect(60, 18, w - 60, 56), 14))
            k.Shape(ribbon, Palette.Red, 4, 3, 0.35f);
        k.GoldStar(44, 38, 14);
        k.GoldStar(w - 44, 38, 14);
        var rnd = new Random(5);
        for (var i = 0; i < 12; i++)
            k.Dot(30 + (float)rnd.NextDouble() * (w - 60), 176 + (float)rnd.NextDouble() * 60, 1.5f + (float)rnd.NextDouble() * 1.5f, SKColors.White.WithAlpha(110));
    }

    /// <summary>A rounded result panel; the game stretches it up to 2.2 times, so its details stay fine.</summary>
    public static void Panel(Cartoon k, SKColor color)
    {
        var r = new SKRect(5, 5, k.Width - 5, k.Height - 8);
        using (var body = Cartoon.RoundRect(r, 24))
            k.Shape(body, color, 3.5f, 4, 0.2f);
        var rim = r;
        rim.Inflate(-7, -7);
        using (var rimPath = Cartoon.RoundRect(rim, 18))
            k.Stroke(rimPath, 2, Palette.Gold.WithAlpha(220));
        foreach (var (x, y) in new[] { (r.Left + 16, r.Top + 16), (r.Right - 16, r.Top + 16), (r.Left + 16, r.Bottom - 16), (r.Right - 16, r.Bottom - 16) })
            k.GoldStar(x, y, 7, outline: 1.5f);
    }

    /// <summary>A white dot in a dark rim: the throw's preview and trail, readable on the sky and in space.</summary>
    public static void AimDot(Cartoon k)
    {
        var c = k.Width / 2f;
        k.Dot(c, c, c - 1, Palette.NavyDark);
        k.Dot(c, c, c * 0.62f, SKColors.White);
    }

    /// <summary>Plain white, tinted by the sprite's colour: the bars of the parents' chart.</summary>
    public static void WhiteBox(Cartoon k) => k.Canvas.Clear(SKColors.White);

    public static void Glow(Cartoon k)
    {
        var c = new SKPoint(k.Width / 2, k.Height / 2);
        var r = k.Width / 2;
        using (var shader = SKShader.CreateRadialGradient(c, r,
                   [SKColors.White, Palette.Gold.WithAlpha(200), Palette.Gold.WithAlpha(70), Palette.Gold.WithAlpha(0)], [0, 0.3f, 0.65f, 1], SKShaderTileMode.Clamp))
        using (var p = new SKPaint { IsAntialias = true, Shader = shader })
            k.Canvas.DrawCircle(c, r, p);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            using var ray = Cartoon.Polygon(c,
                new SKPoint(c.X + r * 0.95f * MathF.Cos(a - 0.07f), c.Y + r * 0.95f * MathF.Sin(a - 0.07f)),
                new SKPoint(c.X + r * 0.95f * MathF.Cos(a + 0.07f), c.Y + r * 0.95f * MathF.Sin(a + 0.07f)));
            using var rs = SKShader.CreateRadialGradient(c, r, [SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            k.Fill(ray, rs);
        }
    }

    /// <summary>
    /// The president card. Field captions stand to the left of where the card's labels start (x = 200),
    /// each on its label's line; the portrait frame is the top-right corner, the number badge the top-left.
    /// </summary>
    public static void Flashcard(Cartoon k)
    {
        var w = k.Width;
        var h = k.Height;
        var card = new SKRect(6, 6, w - 6, h - 10);
        using (var body = Cartoon.RoundRect(card, 30))
            k.Shape(body, Palette.Cream, 6, 6, 0, Palette.Navy);
        using (var rim = Cartoon.RoundRect(new SKRect(18, 18, w - 18, h - 22), 22))
            k.Stroke(rim, 3, Palette.Red);
        // Name band with stripes behind it.
        using (var band = Cartoon.RoundRect(new SKRect(150, 24, w - 190, 78), 16))
        {
            k.Shape(band, Palette.White, 3, 0, 0, Palette.Navy);
            k.Canvas.Save();
            k.Canvas.ClipPath(band, antialias: true);
            for (var x = 150; x < w - 190; x += 40)
            {
                using var stripe = Cartoon.Polygon(new SKPoint(x, 24), new SKPoint(x + 14, 24), new SKPoint(x + 4, 78), new SKPoint(x - 10, 78));
                k.Fill(stripe, Palette.SkyPale);
            }
            k.Canvas.Restore();
            k.Stroke(band, 3, Palette.Navy);
        }
        // Number badge centred at (113, 78), portrait frame centred at (851, 100).
        using (var badge = Cartoon.Star(113, 78, 64, 50, 16))
            k.Shape(badge, Palette.Gold, 4, 4, 0.35f, corner: 4);
        k.Circle(113, 78, 44, Palette.Cream, 3, 0, 0);
        k.Circle(851, 100, 96, Palette.Gold, 5, 5, 0.3f);
        k.Circle(851, 100, 86, Palette.SkyPale, 3, 0, 0);

        var caption = Palette.Navy;
        void Caption(string text, float baseline) => k.Text(text, k.Display, 24, 190, baseline, caption, SKTextAlign.Right);
        // Rules stop short of the portrait frame in the top-right corner.
        void Rule(float y) => k.Line(40, y, y < 200 ? 744 : w - 40, y, 2, Palette.Stone);
        Caption("Party:", 161 + 9);
        Caption("Vice President:", 206 + 9);
        Caption("Nicknames:", 251 + 9);
        Rule(138);
        Rule(183);
        Rule(228);
        Rule(274);
        Caption("Events:", 286 + 20);
        Rule(370);
        Caption("Quotes:", 378 + 20);
        Rule(462);
        Caption("Facts:", 470 + 20);
        k.GoldStar(60, h - 40, 12);
        k.GoldStar(w - 60, h - 40, 12);
    }
}
