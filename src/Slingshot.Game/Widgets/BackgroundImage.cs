/*
 * Turns a background type into a picture name, an edge to align by and, for numbered pictures, a
 * caption, then builds the sprite and text that show them. Set stores these choices in fields and
 * either builds at once or queues two short targets. When a target completes, Command runs the
 * matching build method, which reads the fields as they stand then. Building the picture ends by
 * fitting it to the screen.
 */
using System.Globalization;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Widgets;

/// <summary>
/// The full-screen picture behind the screens, owned by Main, with an optional caption naming the
/// monument shown. It covers the whole screen width and the game area's height; a picture taller than
/// the game area is aligned by its bottom or top edge.
/// </summary>
public class BackgroundImage : BixObject
{
    public const int kNumBackgrounds = 6;

    public BixSprite? mcBackground;
    public BixText? lblCaption;
    public string sFullFilename = "";
    public string sCaption = "";
    /// <summary>"", "bottom" or "top".</summary>
    public string sAlignVertical = "";
    public float fCaptionY;

    /// <summary>
    /// Entry n - 1 belongs to picture "Background" + n, so the order matters, and the table needs
    /// at least kNumBackgrounds entries or the lookups run past its end.
    /// </summary>
    private static readonly (string Caption, string Align)[] Numbered =
    [
        ("The White House", "bottom"),
        ("The Washington Monument", "bottom"),
        ("The Lincoln Memorial", "top"),
        ("The Jefferson Memorial", "bottom"),
        ("Mount Rushmore", "bottom"),
        ("The Lincoln Memorial, the Washington Monument and the Capitol", "top"),
    ];

    public void Set(string pBackgroundType, bool pCaption, bool pInstant)
    {
        // Completed targets must come back to this object's own Command, or a delayed build would
        // not run.
        TargetDelegate = this;
        sCaption = "";
        fCaptionY = global.Conv(29);
        switch (pBackgroundType)
        {
            case "Sky":
                Choose("BackgroundSky", "bottom");
                break;
            case "Space":
                Choose("BackgroundSpace", "");
                break;
            case ScreenNames.ChooseQuestions or ScreenNames.MainMenu or ScreenNames.CreatePlayer:
                Choose("Background1", "bottom");
                break;
            case ScreenNames.QZVSplash:
                Choose("QZVSplash", "");
                break;
            default:
                if (!pBackgroundType.StartsWith("Background-", StringComparison.Ordinal)) break;
                // "Background-3" gives n = 3, so picture "Background3" with the caption and "top"
                // alignment of Numbered[2]. "Background-0" draws a number at random, and a number
                // outside 1 to kNumBackgrounds chooses nothing.
                var n = (int)NumberText.ToFloat(pBackgroundType["Background-".Length..]);
                if (n == 0) n = (int)SuperGlobal.RandomNumber(1, kNumBackgrounds, true);
                if (n < 1 || n > kNumBackgrounds) break;
                Choose("Background" + n.ToString(CultureInfo.InvariantCulture), Numbered[n - 1].Align);
                break;
        }
        // Only Choose assigns the name, so on a new object an unknown type leaves it empty and
        // neither picture nor caption is built.
        if (sFullFilename.Length == 0) return;

        if (pInstant) BuildBackground();
        else AddTarget("BuildBackground,.02,linear", false);
        // The numbered pictures carry their caption, whichever type chose them.
        var caption = CaptionOf(sFullFilename);
        if (!pCaption || caption.Length == 0) return;
        sCaption = caption;
        if (pInstant) BuildCaption();
        else AddTarget("BuildCaption,.02,linear", false);
    }

    /// <summary>
    /// Looks up by picture name, not by type: "Sky" gets no caption, while the main menu, which
    /// uses "Background1", gets "The White House".
    /// </summary>
    private static string CaptionOf(string pPicture)
    {
        for (var n = 1; n <= kNumBackgrounds; n++)
        {
            if (pPicture == "Background" + n.ToString(CultureInfo.InvariantCulture)) return Numbered[n - 1].Caption;
        }
        return "";
    }

    private void Choose(string pPicture, string pAlign)
    {
        sFullFilename = pPicture;
        sAlignVertical = pAlign;
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand != Commands.TargetCompleted) return "";
        if (pParam1 == "BuildBackground") BuildBackground();
        else if (pParam1 == "BuildCaption") BuildCaption();
        return "";
    }

    private void BuildBackground()
    {
        mcBackground = Create<BixSprite>("Background: Picture");
        mcBackground.Set(sFullFilename + global.ResPostfix(false, true), 0, 0, 1024, 638);
        AddChild(mcBackground, 0, true);
        mcBackground.ScaleFactor = global.ResScaleFactor(false, true);
        // A delayed build can run while this node is partly faded, so the new sprite takes over
        // the node's present alpha.
        mcBackground.SetAlpha(CurrAlpha);
        FitToScreen();
    }

    /// <summary>Covers the whole screen width and the game area's height, aligned as the picture asks.</summary>
    public void FitToScreen()
    {
        // With a delayed build there is no picture until the target completes.
        if (mcBackground is null) return;
        var gameHeight = global.GameHeight();
        var full = (W: mcBackground.FullWidth(), H: mcBackground.FullHeight());
        if (full.W <= 0 || full.H <= 0) return;
        // The larger ratio fills both directions; the smaller would leave a gap in one of them.
        mcBackground.SetScale(Math.Max(gameHeight / full.H, global.ScreenWidth() / full.W));
        var height = mcBackground.CurrHeight();
        var y = global.Y(50);
        if (height > gameHeight)
        {
            // Y grows upwards here. With a scaled height of 700 and a game height of 600, "bottom"
            // raises the centre by 50, so the bottom edges meet and the surplus 100 sticks out at
            // the top.
            if (sAlignVertical == "bottom") y += (height - gameHeight) / 2f;
            else if (sAlignVertical == "top") y -= (height - gameHeight) / 2f;
        }
        mcBackground.SetXY(global.X(50), y);
    }

    private void BuildCaption()
    {
        lblCaption = Create<BixText>("Background: Caption");
        lblCaption.DropShadow(true);
        lblCaption.Set(this, "Arial", sCaption, "center", "top", 100);
        AddChild(lblCaption, 1, true);
        lblCaption.SetAlpha(CurrAlpha);
        lblCaption.SetXY(global.X(50), fCaptionY);
        lblCaption.SetColor(1, 1, 1);
        lblCaption.SetScale(global.Conv(0.32f));
    }
}
