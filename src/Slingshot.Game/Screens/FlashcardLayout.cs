using Slingshot.Engine.Rendering;
using Slingshot.Game.Framework;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// Where each field of a flashcard may write, as the card's art draws it, and how a text is fitted into
/// that room: a one-line field shrinks until it fits its width, a wrapped section wraps at fewer
/// characters when its letters are wide and shrinks when three lines would not fit its height.
/// </summary>
public static class FlashcardLayout
{
    public const int kWrap = 76;
    private const int kNarrowestWrap = 40;

    /// <summary>
    /// Each field's room in card pixels (the card is 960 × 568), by label: its width from the label's
    /// anchor (the centre of a centred label, the left edge of the others) and its height. The rows end at
    /// the portrait's ring (party, vice presidents), the card's edge or the star in its corner (facts); the
    /// number takes the square inside the seal's cream disc (radius 44) with a margin.
    /// </summary>
    private static readonly (float Width, float Height)[] kRoom =
    [
        (570, 50), (54, 54), (540, 44), (540, 44), (540, 44), (715, 44), (715, 84), (715, 84), (680, 70),
    ];

    /// <summary>The box label pIndex may fill, in game pixels (y up), for a label placed at (pX, pY).</summary>
    public static RectF Box(int pIndex, bool pCentred, bool pHungFromTop, float pX, float pY, float pCardScale)
    {
        var (w, h) = (kRoom[pIndex].Width * pCardScale, kRoom[pIndex].Height * pCardScale);
        var left = pCentred ? pX - w / 2 : pX;
        var bottom = pHungFromTop ? pY - h : pY - h / 2;
        return new RectF(left, bottom, w, h);
    }

    /// <summary>
    /// Shrinks a one-line label from pScale until its text fits the box, with a little to spare: glyphs are
    /// drawn at whole pixel sizes, a shade larger than measured at some scales.
    /// </summary>
    public static void FitLine(BixText pLabel, float pScale, RectF pBox)
    {
        pLabel.SetScale(pScale);
        var fit = Math.Min(kSpare * pBox.Width / Math.Max(1, TextWidth(pLabel)), kSpare * pBox.Height / Math.Max(1, TextHeight(pLabel)));
        if (fit < 1) pLabel.SetScale(pScale * fit);
    }

    private const float kSpare = 0.96f;

    /// <summary>
    /// The wrap width and scale at which pText's lines fit the box: as many characters a line as fit its
    /// width (76 at most), and a scale at which three lines fit its height.
    /// </summary>
    public static int FitWrapped(BixText pLabel, string pText, float pScale, RectF pBox)
    {
        pLabel.SetScale(pScale);
        var wrap = kWrap;
        for (; wrap > kNarrowestWrap; wrap -= 2)
        {
            pLabel.WordWrapChars = wrap;
            pLabel.SetText(pText);
            if (TextWidth(pLabel) <= kSpare * pBox.Width) break;
        }
        pLabel.WordWrapChars = -1;
        pLabel.SetText("Ag\nAg\nAg");
        var height = TextHeight(pLabel);
        if (height > kSpare * pBox.Height) pLabel.SetScale(pScale * kSpare * pBox.Height / height);
        return wrap;
    }
}
