/*
 * Draws four sample screens from finished pictures and writes each to a PNG sheet for checking
 * layouts by eye. WriteAll works out one font size, then gives Write a drawing callback per sheet;
 * Write runs it once per entry in Screens, each time on a new canvas wrapped in a Stage. The
 * callbacks place things through Background, Sprite and Label, which take game points and convert
 * them with Stage.ToScreen. Nothing is sorted, so call order is the stacking order: later calls
 * cover earlier ones.
 */
using SkiaSharp;
using Slingshot.Game.Content;

namespace Slingshot.AssetGen.Images;

/// <summary>
/// Review mock-ups: a few screens assembled from the committed picture files with the layout numbers the
/// screens use (positions in game pixels from the game area's bottom-left corner), on a 4:3 and a 16:9
/// screen side by side. Labels use a glyph size calibrated the way the engine is told to: a 54-character
/// question line at scale 0.39 fills most of the 908-pixel question banner.
/// </summary>
public static class Mockups
{
    /// <summary>
    /// Both entries are 768 high, so both get a 1024 by 768 game area and a ScreenScale of 1. Raw
    /// pixel offsets in the layouts therefore equal converted ones here; an entry with another game
    /// size would separate them.
    /// </summary>
    private static readonly (int Width, int Height)[] Screens = [(1024, 768), (1366, 768)];
    /// <summary>
    /// Shrinks only the finished screens when they are placed on the sheet; layouts are drawn at
    /// full size first.
    /// </summary>
    private const float SheetScale = 0.6f;

    public static void WriteAll(string imagesDir, string docsDir, SKTypeface display, SKTypeface sans)
    {
        // Measured on the sans face but used for both faces, so a text scale means the same font
        // size in either.
        var em = GlyphSize(sans);
        Write(Path.Combine(docsDir, "mockup-main-menu.png"), s => MainMenu(s, imagesDir, display, em), display);
        Write(Path.Combine(docsDir, "mockup-question.png"), s => Question(s, imagesDir, display, sans, em), display);
        Write(Path.Combine(docsDir, "mockup-level-completed.png"), s => LevelCompleted(s, imagesDir, display, em), display);
        Write(Path.Combine(docsDir, "mockup-popup.png"), s => Popup(s, imagesDir, display, em), display);
    }

    /// <summary>The font size of text scale 1.</summary>
    private static float GlyphSize(SKTypeface sans)
    {
        using var font = new SKFont(sans, 100);
        var line = font.MeasureText("Which of these presidents was in office during the Civ");
        // Solves for the size at which the sample is 860 pixels wide at scale 0.39. If it measures
        // 2500 at size 100, the result is 86000 / 975 = 88.2; at 0.39 that is size 34.4, and 25
        // times 34.4 gives 860 again.
        return 100 * 860 / (0.39f * line);
    }

    /// <summary>
    /// Runs the callback for each screen, then lays the shrunken results in a row under their size
    /// captions. The callback must finish before the snapshot, which is what reaches the sheet.
    /// </summary>
    private static void Write(string path, Action<Stage> draw, SKTypeface display)
    {
        // The 30 covers three gaps of 10: left, between and right. 2390 * 0.6 + 30 = 1464, and the
        // second screen ends at 1454. A third entry in Screens would need a fourth gap.
        var width = (int)(Screens.Sum(s => s.Width) * SheetScale) + 30;
        var height = (int)(Screens.Max(s => s.Height) * SheetScale) + 50;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(new SKColor(0xEE, 0xEC, 0xF4));
        float x = 10;
        using var font = new SKFont(display, 22);
        using var ink = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        foreach (var (w, h) in Screens)
        {
            c.DrawText($"{w} x {h}", x, 28, SKTextAlign.Left, font, ink);
            using var screen = SKSurface.Create(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
            screen.Canvas.Clear(SKColors.Black);
            draw(new Stage(screen.Canvas, w, h));
            using var shot = screen.Snapshot();
            c.DrawImage(shot, new SKRect(x, 40, x + w * SheetScale, 40 + h * SheetScale), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            x += w * SheetScale + 10;
        }
        using var snapshot = surface.Snapshot();
        PngFile.Write(snapshot, path);
    }

    /// <summary>A screen with the game area's coordinates: the 4:3 area centred on the screen, y up.</summary>
    private sealed class Stage(SKCanvas canvas, float width, float height)
    {
        public SKCanvas Canvas { get; } = canvas;
        public float ScreenWidth { get; } = width;
        /// <summary>
        /// A wide screen is limited by its height: 1366 by 768 gives 768 * 4 / 3 = 1024, leaving
        /// 171 on each side as LetterBoxWidth. A screen narrower than 4:3 keeps its full width and
        /// gets bars above and below.
        /// </summary>
        public float GameWidth { get; } = Math.Min(width, height * 4 / 3);
        public float GameHeight => GameWidth * 0.75f;
        public float LetterBoxWidth => (ScreenWidth - GameWidth) / 2;
        public float LetterBoxHeight => (height - GameHeight) / 2;
        public float ScreenScale => GameWidth / 1024;
        /// <summary>
        /// X and Y take percentages of the game area, while Conv takes lengths designed for a
        /// 1024-wide area.
        /// </summary>
        public float X(float p) => p / 100 * GameWidth;
        public float Y(float p) => p / 100 * GameHeight;
        public float Conv(float v) => v * ScreenScale;

        /// <summary>
        /// Skia counts y downwards, so y is flipped here. On the 1366 by 768 screen, game point (0,
        /// 0) becomes (171, 768). An x below 0 or above GameWidth lands in the side bars, which
        /// some layouts use on purpose.
        /// </summary>
        public SKPoint ToScreen(float x, float y) => new(LetterBoxWidth + x, height - LetterBoxHeight - y);
    }

    /// <summary>
    /// The caller owns the image and must dispose it. A null from Skia, whether the file is missing
    /// or not a readable picture, becomes an exception carrying the bare name.
    /// </summary>
    private static SKImage Load(string imagesDir, string name) =>
        SKImage.FromEncodedData(Path.Combine(imagesDir, name + ".png")) ?? throw new FileNotFoundException(name);

    /// <summary>Draws a picture (or one of its sections) with its pivot at a game point, at a drawn size.</summary>
    private static void Sprite(Stage s, SKImage image, float x, float y, float w, float h, float pivotX = 0.5f, float pivotY = 0.5f, SheetSection? section = null, byte alpha = 255)
    {
        // Sections are measured from the picture's bottom edge, Skia's source rectangle from the
        // top. In a picture 512 high, a section from Y 100 to Top 150 reads rows 362 to 412.
        var src = section is null ? new SKRect(0, 0, image.Width, image.Height)
            : new SKRect(section.X, image.Height - section.Top, section.Right, image.Height - section.Y);
        var p = s.ToScreen(x, y);
        // The pivot is a fraction from the left and bottom edges, so pivotY 0 stands the picture
        // on the point and 0.5 centres it.
        var dst = new SKRect(p.X - w * pivotX, p.Y - h * (1 - pivotY), p.X + w * (1 - pivotX), p.Y + h * pivotY);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(alpha) };
        s.Canvas.DrawImage(image, src, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    private static void Label(Stage s, string text, SKTypeface face, float em, float scale, float x, float y, SKColor color, bool shadow = true, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = new SKFont(face, em * scale);
        var p = s.ToScreen(x, y);
        // Skia places text by its baseline, so it is dropped 0.36 of the font size to centre the
        // letters roughly on y: 14.4 pixels at size 40.
        var baseline = p.Y + font.Size * 0.36f;
        if (shadow)
        {
            using var sp = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(150) };
            s.Canvas.DrawText(text, p.X + font.Size * 0.05f, baseline + font.Size * 0.05f, align, font, sp);
        }
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        s.Canvas.DrawText(text, p.X, baseline, align, font, paint);
    }

    /// <summary>
    /// Fills the screen width, bars included, without distorting the manifest's proportions. The
    /// name needs a picture file, a manifest entry and an entry in BackgroundCrop.Pins.
    /// </summary>
    private static void Background(Stage s, string imagesDir, string name)
    {
        using var bg = Load(imagesDir, name);
        var asset = ImageManifest.Find(name)!;
        // The larger ratio covers both directions, and the excess is cropped. A 1024 by 768
        // background on the 1366 screen is scaled by 1.334 to a height of 1024.5, which is 256.5
        // too tall.
        var scale = Math.Max(s.GameHeight / asset.Height, s.ScreenWidth / asset.Width);
        var h = asset.Height * scale;
        var pin = BackgroundCrop.Pins[name];
        // Moving the centre by half the excess keeps one edge in view. With 256.5 too much, a
        // Bottom pin raises it by 128.25, putting the lower edge at 0 and cropping the top; the
        // last case does the reverse.
        var cy = h <= s.GameHeight || pin == BackgroundCrop.Pin.Centre ? s.Y(50)
            : pin == BackgroundCrop.Pin.Bottom ? s.Y(50) + (h - s.GameHeight) / 2 : s.Y(50) - (h - s.GameHeight) / 2;
        Sprite(s, bg, s.X(50), cy, asset.Width * scale, h);
    }

    private static void MainMenu(Stage s, string imagesDir, SKTypeface display, float em)
    {
        Background(s, imagesDir, "Background1");
        using var logo = Load(imagesDir, "Logo");
        var logoH = s.GameHeight * 0.3f;
        Sprite(s, logo, s.X(50), s.Y(80), logoH * 470 / 290, logoH);
        using var green = Load(imagesDir, "ButtonGreen");
        var width = 0.4f * s.GameWidth;
        var scale = width / green.Width;
        // The lower pair is pulled 55 towards the middle on each side, so the four buttons form a
        // trapezium.
        var labels = new[] { ("Play Game", s.X(25), s.Y(55)), ("My Presidents", s.X(75), s.Y(55)), ("Select Player", s.X(25) + s.Conv(55), s.Y(40)), ("Learn", s.X(75) - s.Conv(55), s.Y(40)) };
        foreach (var (text, x, y) in labels)
        {
            Sprite(s, green, x, y, width, green.Height * 0.7f * scale);
            // The text scale follows the button's own scale, so lettering and art grow together.
            Label(s, text, display, em, 0.24f * scale, x, y, SKColors.White);
        }
        using var info = Load(imagesDir, "ButtonInfo");
        var d = info.Width / 2f * s.ScreenScale + 4 * s.ScreenScale;
        // Adding LetterBoxWidth measures from the screen's right edge, so the button sits in the
        // side bar on the wide screen, 4 pixels from the corner's edges.
        Sprite(s, info, s.LetterBoxWidth + s.X(100) - d, d, info.Width * s.ScreenScale, info.Height * s.ScreenScale);
        using var question = Load(imagesDir, "ButtonQuestion");
        Sprite(s, question, s.X(50), s.Y(24), question.Width * s.ScreenScale, question.Height * s.ScreenScale);
        Label(s, "Current Player: SAM", display, em, 0.35f * s.ScreenScale, s.X(50), s.Y(30), new SKColor(0xFE, 0xF8, 0xAB));
    }

    private static void Question(Stage s, string imagesDir, SKTypeface display, SKTypeface sans, float em)
    {
        Background(s, imagesDir, "Background6");
        using var banner = Load(imagesDir, "QuestionBox");
        var bh = s.Conv(100);
        // Puts the banner's top edge 4 pixels above the game area, where the canvas cuts it off.
        var by = s.Y(100) - bh / 2 + 4;
        Sprite(s, banner, s.X(50), by, s.Conv(908.8f), bh);
        Label(s, "Which of these presidents was in office during the Civil War?", sans, em, 0.39f * s.ScreenScale, s.X(50), by, Palette.Ink, false);
        using var box = Load(imagesDir, "ChoiceBox");
        using var shadow = Load(imagesDir, "ChoiceBoxShadow");
        using var correct = Load(imagesDir, "ChoiceBoxCorrect");
        var w = s.Conv(242);
        var h = w * box.Height / box.Width;
        var m = 9 * s.ScreenScale;
        // The outer boxes move in by 18 and the inner ones by 6, giving even steps: 167, 397, 627,
        // 857. At 242 wide and 230 apart, neighbours overlap by 12.
        var xs = new[] { s.GameWidth / 2 - 1.5f * w + 2 * m, s.GameWidth / 2 - 0.5f * w + m / 1.5f, s.GameWidth / 2 + 0.5f * w - m / 1.5f, s.GameWidth / 2 + 1.5f * w - 2 * m };
        var y = s.GameHeight - 96 * s.ScreenScale - 257.4f * s.ScreenScale / 2 + 3 * s.ScreenScale;
        var names = new[] { "George Washington", "Abraham Lincoln", "Thomas Jefferson", "Theodore Roosevelt" };
        for (var i = 0; i < 4; i++)
        {
            Sprite(s, box, xs[i], y, w, h);
            Sprite(s, shadow, xs[i] + 1, y - s.Conv(52), w * 0.94f, w * 0.94f * shadow.Height / shadow.Width);
            // Head draws straight on the canvas, so unlike Sprite and Label it needs a point
            // already converted.
            var p = s.ToScreen(xs[i], y + s.Conv(8));
            var fit = s.Conv(184) / 2;
            ButtonArt.Head(new Cartoon(s.Canvas, ImageManifest.Find("ChoiceBox")!, display, sans), p.X, p.Y, fit * 0.85f, Palette.Navy, i == 1 ? Palette.Ink : Palette.White);
            Label(s, names[i], sans, em, 0.22f * s.ScreenScale, xs[i], y - 257.4f * s.ScreenScale / 2.1f + s.Conv(14) + s.Conv(8), Palette.Ink, false);
        }
        // Drawn after the loop so that it lies over the second box with its portrait and name.
        Sprite(s, correct, xs[1], y, w, h);
        using var exit = Load(imagesDir, "ButtonExit");
        var pe = exit.Width / 2f * s.ScreenScale + 4 * s.ScreenScale;
        Sprite(s, exit, s.X(100) + s.LetterBoxWidth - pe, pe, exit.Width * s.ScreenScale, exit.Height * s.ScreenScale, alpha: 204);
        using var sheet = Load(imagesDir, "AlienSS");
        var aliens = ImageManifest.Find("AlienSS")!;
        for (var i = 0; i < 12; i++)
        {
            // The remainder runs through Alien1 to Alien6 twice, while i % 3 below staggers the
            // heights at 28, 34 and 40 percent.
            var sec = aliens.Section("Alien" + (i % 6 + 1))!;
            Sprite(s, sheet, s.X(14 + i * 6.5f), s.Y(28 + (i % 3) * 6), sec.Width * s.ScreenScale, sec.Height * s.ScreenScale, section: sec);
        }
        var brick = aliens.Section("Brick1")!;
        for (var i = 0; i < 10; i++)
            Sprite(s, sheet, s.X(16 + i * 7.5f), s.Y(20), brick.Width * s.ScreenScale, brick.Height * s.ScreenScale, section: brick);
        using var stars = Load(imagesDir, "StarYellow");
        // Starts from the screen's left edge, not the game area's: the first star is at screen x
        // 16 on both sizes.
        for (var i = 0; i < 3; i++)
            Sprite(s, stars, -s.LetterBoxWidth + s.Conv(16 + 31 * i), s.Conv(16), stars.Width * s.ScreenScale, stars.Height * s.ScreenScale);
    }

    /// <summary>The exit question: a talking president (mouth guessed) with a two-line text and two answer buttons.</summary>
    private static void Popup(Stage s, string imagesDir, SKTypeface display, float em)
    {
        Background(s, imagesDir, "BackgroundSky");
        using var black = Load(imagesDir, "BlackScreen");
        Sprite(s, black, s.X(50), s.Y(50), s.ScreenWidth, s.GameHeight, alpha: 178);
        using var bubble = Load(imagesDir, "SpeechBubble");
        var bw = bubble.Width * 1.1f * s.ScreenScale;
        var bh = bubble.Height * 1.1f * s.ScreenScale;
        var radius = s.Conv(66);
        var mouthX = s.Conv(18);
        var mouthY = -s.Conv(34);
        // Full width of head plus bubble. Starting px at half of it left of centre, plus the
        // radius, centres the pair as one group.
        var total = radius + mouthX + bw + s.Conv(14);
        var px = s.X(50) - total / 2 + radius;
        var py = s.Y(50) + s.Conv(50);
        var p = s.ToScreen(px, py);
        ButtonArt.Head(new Cartoon(s.Canvas, ImageManifest.Find("SpeechBubble")!, display, display), p.X, p.Y, radius, Palette.Navy, Palette.White);
        var bx = px + mouthX + bw / 2 + s.Conv(14);
        var by = py + mouthY + s.Conv(30);
        Sprite(s, bubble, bx, by, bw, bh);
        var tx = bx + 38 * s.ScreenScale;
        Label(s, "Do you want to exit the", display, em, 0.45f * s.ScreenScale, tx, by + s.Conv(20), Palette.Ink, false);
        Label(s, "game?", display, em, 0.45f * s.ScreenScale, tx, by - s.Conv(20), Palette.Ink, false);
        using var small = Load(imagesDir, "ButtonBlueSmall");
        var w = 180 * s.ScreenScale;
        var h = w * small.Height / small.Width;
        var y = by - bh / 2 - h / 2 - 8 * s.ScreenScale;
        var gap = 18 * s.ScreenScale;
        // Centres the two buttons and their gap on bx + 35: the centres fall at bx - 64 and bx +
        // 134.
        var first = bx + 35 * s.ScreenScale - (2 * w + gap) / 2 + w / 2;
        foreach (var (text, x) in new[] { ("Yes", first), ("No", first + w + gap) })
        {
            Sprite(s, small, x, y, w, h);
            Label(s, text, display, em, 1.7f * 0.24f * w / small.Width, x, y - w / small.Width, SKColors.White);
        }
    }

    private static void LevelCompleted(Stage s, string imagesDir, SKTypeface display, float em)
    {
        Background(s, imagesDir, "Background2");
        using var black = Load(imagesDir, "BlackScreen");
        Sprite(s, black, s.X(50), s.Y(50), s.ScreenWidth, s.GameHeight, alpha: 128);
        using var panel = Load(imagesDir, "BoxBlue");
        var y0 = s.Y(58) - s.Conv(30);
        var ph = panel.Height * 2 * s.ScreenScale;
        Sprite(s, panel, s.X(50), y0, panel.Width * 2.2f * s.ScreenScale, ph);
        // Title and rows hang from the panel's top edge, each placed from the one above, so moving
        // the title moves them all.
        var title = y0 + ph / 2 - s.Conv(96);
        Label(s, "Level Completed!", display, em, 0.65f * s.ScreenScale, s.X(50), title, new SKColor(0x9B, 0xFD, 0x89));
        var y1 = title - s.Conv(58);
        // The caption ends at 50 percent and its value starts at 51, so the pair meets at a fixed
        // gap whatever the text lengths.
        Label(s, "Correct Answers:", display, em, 0.41f * s.ScreenScale, s.X(50) + 22, y1, new SKColor(0xB2, 0xFB, 0x8A), align: SKTextAlign.Right);
        Label(s, "4 / 5 = 80%", display, em, 0.41f * s.ScreenScale, s.X(51) + 22, y1, SKColors.White, align: SKTextAlign.Left);
        var y2 = y1 - s.Conv(44);
        Label(s, "Aliens Destroyed:", display, em, 0.41f * s.ScreenScale, s.X(58) + 22, y2, new SKColor(0xDC, 0xFC, 0x8C), align: SKTextAlign.Right);
        Label(s, "12", display, em, 0.41f * s.ScreenScale, s.X(59) + 22, y2, SKColors.White, align: SKTextAlign.Left);
        Label(s, "You've earned a new president!", display, em, 0.451f * s.ScreenScale, s.X(50), y2 - s.Conv(46), new SKColor(0xFF, 0xFE, 0x93));
        using var banner = Load(imagesDir, "PresidentBanner");
        // Measured from the panel's bottom edge, independently of the text rows above.
        var bannerY = y0 - ph / 2 + s.Conv(126);
        var bw = s.Conv(511);
        Sprite(s, banner, s.X(50), bannerY, bw, bw * banner.Height / banner.Width);
        var p = s.ToScreen(s.X(50), bannerY + s.Conv(57));
        ButtonArt.Head(new Cartoon(s.Canvas, ImageManifest.Find("PresidentBanner")!, display, display), p.X, p.Y, s.Conv(100), Palette.Navy, Palette.White);
        Label(s, "Abraham Lincoln", display, em, 0.42f * s.ScreenScale, s.X(50), bannerY - s.Conv(68), new SKColor(0xFF, 0xFE, 0x93));
        using var small = Load(imagesDir, "ButtonBlueSmall");
        var bwid = 0.25f * s.GameWidth;
        var bhgt = s.Conv(90);
        foreach (var (text, x) in new[] { ("My Presidents", s.X(50) + bwid / 2 + s.Conv(148)), ("Play Again", s.X(50) - bwid / 2 - s.Conv(148)) })
        {
            // Width and height are set separately, so the art may stretch; the label follows the
            // height.
            Sprite(s, small, x, s.Y(9), bwid, bhgt);
            Label(s, text, display, em, 1.4f * 0.24f * bhgt / small.Height, x, s.Y(9) - 1 * bhgt / small.Height, SKColors.White);
        }
    }
}
