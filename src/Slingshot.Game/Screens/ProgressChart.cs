using Slingshot.Game.Data.Learning;
using Slingshot.Game.Framework;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// A bar a day for the last thirty days over a faint strip, with a title above: the parents' page draws
/// the share answered right and the minutes played with it. A day with nothing to show has no bar.
/// </summary>
public class ProgressChart : BixObject
{
    private readonly List<BixSprite> bars = [];
    private BixSprite? strip;
    private BixText? title;
    private float width, height, baseY;
    private BixText? firstDay, lastDay;

    /// <summary>Heights of the bars as last drawn, 0 to 1 (null for a day without a bar).</summary>
    internal IReadOnlyList<float?> Values { get; private set; } = [];

    /// <summary>pX, pY: the strip's bottom-left corner in game pixels; pColor: the bars'.</summary>
    public void Set(BixObject pOwner, string pTitle, float pX, float pY, float pWidth, float pHeight, (float R, float G, float B) pColor, int pDays)
    {
        Parent = pOwner;
        (width, height, baseY) = (pWidth, pHeight, pY);
        strip = Box("ProgressChart: strip", (0.02f, 0.05f, 0.2f), pX + pWidth / 2, pY + pHeight / 2, pWidth, pHeight, 0);
        strip.AlphaAdjust = 0.55f;
        strip.SetAlpha(1);
        title = AddText(this, "ProgressChart: title", "Arial", pTitle, "left", "bottom", 60, 2, 0.22f * global.ScreenScale(), White, false);
        title.SetXY(pX, pY + pHeight + global.Conv(6));
        var slot = pWidth / pDays;
        for (var i = 0; i < pDays; i++)
        {
            bars.Add(Box("ProgressChart: bar", pColor, pX + (i + 0.5f) * slot, pY, slot * 0.72f, 1, 1));
        }
    }

    /// <summary>The dates under the chart's two ends.</summary>
    public void Label(string pFirst, string pLast)
    {
        firstDay ??= DayLabel("left", strip!.CurrX - width / 2);
        lastDay ??= DayLabel("right", strip!.CurrX + width / 2);
        firstDay.SetText(pFirst);
        lastDay.SetText(pLast);
    }

    private BixText DayLabel(string pAlign, float pX)
    {
        var label = AddText(this, "ProgressChart: day", "Arial", "", pAlign, "top", 20, 2, 0.17f * global.ScreenScale(), White, false);
        label.SetXY(pX, baseY - global.Conv(4));
        return label;
    }

    /// <summary>One value a day, 0 to 1, null for no bar; each bar stands on the strip's bottom edge.</summary>
    public void Show(IReadOnlyList<float?> pValues)
    {
        Values = pValues;
        for (var i = 0; i < bars.Count; i++)
        {
            var value = i < pValues.Count ? pValues[i] : null;
            bars[i].SetVisible(value is not null, true);
            if (value is not { } v || bars[i].FullHeight() <= 0) continue;
            var barHeight = Math.Max(global.Conv(2), v * height);
            bars[i].SetScaleY(barHeight / bars[i].FullHeight());
            bars[i].SetXY(bars[i].CurrX, baseY + barHeight / 2);
        }
    }

    private BixSprite Box(string pName, (float R, float G, float B) pColor, float pX, float pY, float pWidth, float pHeight, float pZ)
    {
        var box = Create<BixSprite>(pName);
        box.Set("WhiteBox");
        AddChild(box, pZ, true);
        box.SetColor(pColor.R, pColor.G, pColor.B);
        if (box.FullWidth() > 0)
        {
            box.SetScaleX(pWidth / box.FullWidth());
            box.SetScaleY(pHeight / box.FullHeight());
        }
        box.SetXY(pX, pY);
        return box;
    }

    public float ChartWidth => width;

    public override float FullWidth() => 0;
    public override float FullHeight() => 0;
    public override float CurrWidth() => 0;
    public override float CurrHeight() => 0;
}
