using SkiaSharp;

namespace Slingshot.AssetGen.Images;

/// <summary>
/// What part of a background a screen shows: the picture is scaled to cover the screen's width and the 4:3
/// game area's height, then pinned to the game area's bottom or top edge or centred. Used to check the
/// art on the contact sheet.
/// </summary>
public static class BackgroundCrop
{
    public enum Pin { Bottom, Top, Centre }

    /// <summary>How the background widget pins each picture.</summary>
    public static readonly IReadOnlyDictionary<string, Pin> Pins = new Dictionary<string, Pin>
    {
        ["BackgroundSky"] = Pin.Bottom,
        ["BackgroundSpace"] = Pin.Centre,
        ["QZVSplash"] = Pin.Centre,
        ["Background1"] = Pin.Bottom,
        ["Background2"] = Pin.Bottom,
        ["Background3"] = Pin.Top,
        ["Background4"] = Pin.Bottom,
        ["Background5"] = Pin.Bottom,
        ["Background6"] = Pin.Top,
    };

    /// <summary>The visible rectangle in picture pixels (top-left origin) of a pictureWidth x pictureHeight background.</summary>
    public static SKRect Visible(Pin pin, float pictureWidth, float pictureHeight, float screenWidth, float screenHeight)
    {
        var gameWidth = Math.Min(screenWidth, screenHeight * 4 / 3);
        var gameHeight = gameWidth * 0.75f;
        var scale = Math.Max(gameHeight / pictureHeight, screenWidth / pictureWidth);
        var w = Math.Min(pictureWidth, screenWidth / scale);
        var h = Math.Min(pictureHeight, gameHeight / scale);
        var left = (pictureWidth - w) / 2;
        var top = pin switch
        {
            Pin.Bottom => pictureHeight - h,
            Pin.Top => 0,
            _ => (pictureHeight - h) / 2,
        };
        return new SKRect(left, top, left + w, top + h);
    }
}
