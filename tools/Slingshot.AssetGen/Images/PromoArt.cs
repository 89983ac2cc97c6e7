/*
 * Draws three independent pictures, each from its own method that PictureCatalog calls with a
 * Cartoon. Background and Sign place their parts from the canvas size, while Sheet fits four
 * pieces into named sections of one image. The methods share no state, but the order of calls
 * inside them matters: later shapes cover earlier ones, so each piece is built from back to front.
 */
using SkiaSharp;

namespace Slingshot.AssetGen.Images;

/// <summary>The other-apps screen: its wide background, the sign the app pictures hang on, and its piece sheet.</summary>
public static class PromoArt
{
    public static void Background(Cartoon k)
    {
        // Passing the full height as the horizon spreads the gradient over the whole canvas
        // instead of ending it higher up.
        Scenery.Sky(k, Palette.NavyDark, new SKColor(0x5B, 0x3A, 0xA8), k.Height);
        Scenery.Stars(k, 160, 23, k.Height * 0.8f);
        // The fixed seed gives the same bursts on each run. The bursts draw from one sequence, so
        // inserting a burst or changing the ray count alters the jitter of those after it.
        var rnd = new Random(31);
        foreach (var (x, y, color) in new[] { (150f, 120f, Palette.Red), (880f, 100f, Palette.Gold), (520f, 70f, Palette.White), (300f, 250f, Palette.Teal), (760f, 260f, Palette.Pink) })
            for (var i = 0; i < 14; i++)
            {
                // Fourteen steps of pi/7 make a full circle. The jitter stays below 0.2 radians,
                // less than the step of about 0.45, so neighbouring rays keep their order.
                var a = i * MathF.PI / 7 + (float)rnd.NextDouble() * 0.2f;
                var len = 34 + (float)rnd.NextDouble() * 16;
                // Rays start 10 units from the centre and end 34 to 50 units out, which leaves the
                // middle of the burst open.
                k.Line(x + MathF.Cos(a) * 10, y + MathF.Sin(a) * 10, x + MathF.Cos(a) * len, y + MathF.Sin(a) * len, 3.5f, color.WithAlpha(200));
            }
        Scenery.Lawn(k, k.Height - 60, 16, Palette.GrassDark, 13);
    }

    /// <summary>A navy board on two posts: centre at 0.4788 of the height from the bottom, 0.7289 of the width wide.</summary>
    public static void Sign(Cartoon k)
    {
        var boardW = k.Width * 0.7289f;
        // Canvas y grows downwards, so the fraction measured from the bottom is subtracted from
        // the height. With a height of 1000, cy is 521.2 and the board runs from 259.2 to 783.2.
        var cy = k.Height - k.Height * 0.4788f;
        var board = new SKRect(k.Width / 2 - boardW / 2, cy - 262, k.Width / 2 + boardW / 2, cy + 262);
        foreach (var x in new[] { board.Left + 90, board.Right - 90 })
        {
            // The post starts 20 units above the board's lower edge, where the board drawn next
            // hides its top, and runs 10 units past the canvas so that its rounded foot does not
            // show.
            using var post = Cartoon.RoundRect(new SKRect(x - 16, board.Bottom - 20, x + 16, k.Height + 10), 4);
            k.Shape(post, Palette.Brown, 4, 0, 0.2f);
        }
        using (var body = Cartoon.RoundRect(board, 30))
            k.Shape(body, Palette.Navy, 6, 8, 0.2f);
        // SKRect is a struct, so this is a copy: shrinking it for the rim leaves board intact for
        // the stars and title below.
        var inner = board;
        inner.Inflate(-16, -16);
        using (var rim = Cartoon.RoundRect(inner, 20))
            k.Stroke(rim, 4, Palette.Gold);
        for (var i = 0; i < 5; i++)
        {
            // Four equal gaps put the first and last star 60 units in from the board's sides. With
            // a board 720 wide the gap is 150. The title plate drawn next lies over the middle
            // star.
            k.GoldStar(board.Left + 60 + i * (boardW - 120) / 4, board.Top + 4, 16);
        }
        using var title = Cartoon.RoundRect(new SKRect(k.Width / 2 - 150, board.Top - 26, k.Width / 2 + 150, board.Top + 26), 18);
        k.Shape(title, Palette.Red, 4, 4, 0.35f);
        k.Lettering("MORE GAMES!", k.Display, 40, k.Width / 2, board.Top + 15, Palette.White, 3, 280, 2);
    }

    public static void Sheet(Cartoon k)
    {
        // News box: a ticker panel with room for a picture on its left.
        var news = k.SectionRect("NewsBox");
        // Together with the next line this insets the box by 4 units at the left, top and right
        // and by 8 at the bottom.
        news.Inflate(-4, -4);
        news.Bottom -= 4;
        using (var box = Cartoon.RoundRect(news, 24))
            k.Shape(box, Palette.Cream, 5, 4, 0, Palette.Navy);
        using (var frame = Cartoon.RoundRect(new SKRect(news.Left + 14, news.Top + 12, news.Left + 130, news.Bottom - 12), 12))
        {
            k.Fill(frame, Palette.SkyPale);
            k.Stroke(frame, 3, Palette.Navy);
        }
        // The tag rises 2 units above the box yet stays inside the section, because the box was
        // inset by 4.
        using (var tag = Cartoon.RoundRect(new SKRect(news.Right - 120, news.Top - 2, news.Right - 16, news.Top + 28), 10))
            k.Shape(tag, Palette.Red, 3, 0, 0.3f);
        k.Lettering("NEWS", k.Display, 24, news.Right - 68, news.Top + 23, Palette.White, 0, shadow: 0);

        // Main-menu button: a round home button.
        var mm = k.SectionRect("MainMenuButton");
        k.Circle(mm.MidX, mm.MidY - 2, 46, Palette.Red, 5, 4, 0.45f);
        using (var house = Cartoon.Polygon(new SKPoint(mm.MidX, mm.MidY - 30), new SKPoint(mm.MidX + 28, mm.MidY - 4), new SKPoint(mm.MidX + 18, mm.MidY - 4),
                   new SKPoint(mm.MidX + 18, mm.MidY + 22), new SKPoint(mm.MidX - 18, mm.MidY + 22), new SKPoint(mm.MidX - 18, mm.MidY - 4), new SKPoint(mm.MidX - 28, mm.MidY - 4)))
            k.Shape(house, Palette.White, 3, 0, 0, corner: 3);
        // The door uses the button's red, so it reads as a hole in the white house; its lower edge
        // lies on the house's floor line at 22 below the middle.
        using (var door = Cartoon.RoundRect(new SKRect(mm.MidX - 6, mm.MidY + 6, mm.MidX + 6, mm.MidY + 22), 3))
            k.Fill(door, Palette.Red);

        // Parental gate: what the grown-up has to do.
        var gate = k.SectionRect("ParentalPopup");
        gate.Inflate(-4, -4);
        gate.Bottom -= 4;
        using (var card = Cartoon.RoundRect(gate, 24))
            k.Shape(card, Palette.Navy, 5, 4, 0.25f);
        k.Lettering("GROWN-UPS ONLY!", k.Display, 40, gate.MidX, gate.Top + 56, Palette.Gold, 3, gate.Width - 40, 2);
        k.Text("Press and hold for 3 seconds", k.Sans, 24, gate.MidX, gate.Top + 104, Palette.White, SKTextAlign.Center);
        k.Text("to leave the game and open the link.", k.Sans, 24, gate.MidX, gate.Top + 136, Palette.White, SKTextAlign.Center);

        // Rate button.
        var rate = k.SectionRect("RateButton");
        rate.Inflate(-5, -5);
        rate.Bottom -= 4;
        // The under and face shapes have the same size but sit 8 units apart, so the darker gold
        // stays visible as a lip below the face. The face has to be drawn second.
        using (var under = Cartoon.RoundRect(new SKRect(rate.Left, rate.Top + 8, rate.Right, rate.Bottom), 40))
            k.Shape(under, Palette.GoldDark, 5, 4, 0);
        using (var face = Cartoon.RoundRect(new SKRect(rate.Left, rate.Top, rate.Right, rate.Bottom - 8), 40))
            k.Shape(face, Palette.Gold, 5, 0, 0.45f);
        k.Lettering("RATE THIS GAME", k.Display, 40, rate.MidX, rate.Top + 46, Palette.White, 3, rate.Width - 50, 2);
        // Offsets of -88, -44, 0, 44 and 88 centre the row of five on the button.
        for (var i = 0; i < 5; i++)
            k.GoldStar(rate.MidX - 88 + i * 44, rate.Top + 76, 17, Palette.Red, 3);
    }
}
