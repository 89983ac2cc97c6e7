/*
 * Builds a static page of instructions in four queued steps, each placing itself by what earlier
 * steps left in the fields. Set only queues the step names, and TargetStep turns each name into a
 * piece of the page: header, Back button, panel, then text. The panel is measured from the header
 * and the button, and the text from the panel, so the queue order matters. ButtonStep handles the
 * way out.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// How to play, on the desktop: the mouse is the finger, the keys that tilt the playfield, go back and
/// switch full screen, and what a throw and a level are. Reached from the information screen, so a child
/// or a parent finds it in the game itself; Back and the back key return there.
/// </summary>
public class Help : GameScreen
{
    /// <summary>The headings and their lines, top to bottom.</summary>
    public static readonly (string Heading, string Text)[] kSections =
    [
        ("Play", "Tap the president who answers the question. Then press the mouse button,\n"
            + "pull out the arrow and let go: the longer the arrow, the faster he flies at the aliens."),
        ("Win", "Clear every alien to finish the level and earn a new president.\n"
            + "Three right answers in a row give a special power for the next throw."),
        ("Keys", "Left and right arrow keys (or A and D): tilt the playfield.\n"
            + "Escape: go back.    F11 or Alt+Enter: full screen on and off."),
        ("Touch screen", "A finger works just like the mouse."),
    ];

    private static readonly (float R, float G, float B) kHeadingGold = (1f, 0.85f, 0.3f);

    public PageHeader? mcPageHeader;
    public BixSprite? mcBox;
    /// <summary>
    /// Sized from kSections and filled by the same index, so a section added there gets its slots
    /// here without further change.
    /// </summary>
    public BixText?[] aryHeadings = new BixText?[kSections.Length];
    public BixText?[] aryTexts = new BixText?[kSections.Length];
    public Button? mcButtonBack;

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        // BuildBox must come after the header and the button whose edges it reads, and BuildText
        // after BuildBox.
        foreach (var step in new[] { "BuildHeader", "BuildButtonBack", "BuildBox", "BuildText" })
            AddTarget(step + ",0.02,linear");
    }

    protected override string BackScreen => ScreenNames.Info;

    /// <summary>
    /// The names must match the strings queued in Set; a name with no case here builds nothing.
    /// </summary>
    protected override void TargetStep(string pStep)
    {
        switch (pStep)
        {
            case "BuildHeader":
                mcPageHeader = AddHeader(this, "How to Play", 2);
                mcPageHeader.FadeUp(0.5f, 0);
                break;
            case "BuildButtonBack":
                mcButtonBack = Touchable(AddButton(this, "Help: Button Back", "Back", 23, 5));
                mcButtonBack.SetHeight(92 * global.ScreenScale(), true);
                // Reads the height set just above. The centre sits half a height minus 5 scaled
                // units up, so the lower edge falls 5 units below y = 0.
                mcButtonBack.SetXY(global.X(50), mcButtonBack.CurrHeight() / 2 - 5 * global.ScreenScale());
                mcButtonBack.SetAlpha(0);
                mcButtonBack.FadeUp(0.5f, 0);
                break;
            case "BuildBox":
                BuildBox();
                break;
            case "BuildText":
                BuildText();
                break;
        }
    }

    /// <summary>The navy panel between the header and Back.</summary>
    private void BuildBox()
    {
        var top = UnderHeader(mcPageHeader, global.Y(86));
        // The button's top edge plus a small gap; y grows upwards, so top - bottom below is the
        // panel's height.
        var bottom = (mcButtonBack?.CurrY ?? 0) + (mcButtonBack?.CurrHeight() ?? 0) / 2 + global.Conv(8);
        mcBox = Create<BixSprite>("Help: Box");
        mcBox.ScaleFactor = global.ResScaleFactor(true, true);
        mcBox.Set("BoxBlue" + global.ResPostfix(true, true));
        AddChild(mcBox, 3, true);
        mcBox.SetXY(global.X(50), (top + bottom) / 2);
        // A sprite that reports no width is left unsized, and BuildText then uses its own fallback
        // height.
        if (mcBox.FullWidth() > 0)
        {
            mcBox.SetWidth(0.94f * global.GameWidth(), false);
            mcBox.SetHeight(top - bottom, false);
        }
        mcBox.SetAlpha(0);
        mcBox.FadeUp(0.5f, 0);
    }

    private void BuildText()
    {
        var height = mcBox?.FullHeight() > 0 ? mcBox.CurrHeight() : global.Y(60);
        // The sections share 90% of the height equally. With four sections and a height of 400, a
        // step is 90: y starts 180 above the centre, each heading hangs 7.2 below its slot's top
        // and its text 37.8 below, and the last slot ends 180 below the centre.
        var step = 0.9f * height / kSections.Length;
        var y = (mcBox?.CurrY ?? global.Y(50)) + 0.45f * height;
        for (var i = 0; i < kSections.Length; i++)
        {
            var (heading, text) = kSections[i];
            aryHeadings[i] = Line("Help: " + heading, heading, 0.5f, kHeadingGold, y - 0.08f * step, i);
            aryTexts[i] = Line("Help: " + heading + " text", text, 0.3f, White, y - 0.42f * step, i);
            y -= step;
        }
    }

    /// <summary>
    /// The label is top-aligned, so pY is where its first line starts and further lines run down
    /// from there. pIndex only staggers the fade, by 0.1 a section, so a heading and its text
    /// appear together.
    /// </summary>
    private BixText Line(string pObjectName, string pText, float pScale, (float R, float G, float B) pColor, float pY, int pIndex)
    {
        var label = AddText(this, pObjectName, global.FontMain(), pText, "center", "top", 300, 6, pScale * global.ScreenScale(), pColor);
        label.SetLineSpacing(-0.03f);
        label.SetXY(global.X(50), pY);
        label.SetAlpha(0);
        label.FadeUp(0.5f, 0.1f * pIndex);
        return label;
    }

    protected override void ButtonStep(string pButton)
    {
        // A press during an exit already under way is ignored. The target matches BackScreen, so
        // change both together.
        if (!bExiting && pButton == "Back") NewScreen(ScreenNames.Info);
    }
}
