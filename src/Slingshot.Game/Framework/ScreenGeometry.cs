namespace Slingshot.Game.Framework;

/// <summary>
/// The screen and its centred 4:3 game area at one moment, in screen pixels. <see cref="global"/>
/// answers each of these afresh from the current context; a loop over many objects takes one of
/// these at its start instead of asking per object.
/// </summary>
public readonly struct ScreenGeometry
{
    public ScreenGeometry(float pScreenWidth, float pScreenHeight)
    {
        ScreenWidth = pScreenWidth;
        ScreenHeight = pScreenHeight;
        GameWidth = 0.75f * pScreenWidth <= pScreenHeight ? pScreenWidth : pScreenHeight / (0.75f * pScreenWidth) * pScreenWidth;
        GameHeight = 0.75f * GameWidth;
        LetterBoxWidth = GameWidth < pScreenWidth ? (pScreenWidth - GameWidth) * 0.5f : 0f;
        LetterBoxHeight = GameHeight < pScreenHeight ? (pScreenHeight - GameHeight) * 0.5f : 0f;
        ScreenScale = GameWidth * 0.0009765625f;
    }

    /// <summary>The geometry of the current context's screen now.</summary>
    public static ScreenGeometry Current
    {
        get
        {
            var (w, h) = GameContext.Current.ScreenSize();
            return new ScreenGeometry(w, h);
        }
    }

    public float ScreenWidth { get; }
    public float ScreenHeight { get; }
    public float GameWidth { get; }
    public float GameHeight { get; }

    /// <summary>x of the game area's left edge on the screen.</summary>
    public float LetterBoxWidth { get; }

    /// <summary>y of the game area's bottom edge on the screen.</summary>
    public float LetterBoxHeight { get; }

    /// <summary>Game pixels per design pixel.</summary>
    public float ScreenScale { get; }

    /// <summary>Game pixels per engine unit.</summary>
    public float PixelsToUnits => ScreenScale * 30f;

    /// <summary>A length in design pixels as game pixels.</summary>
    public float Conv(float pX) => ScreenScale * pX;

    /// <summary>A percentage of the game area's width.</summary>
    public float X(float pX) => pX / 100f * GameWidth;

    /// <summary>A percentage of the game area's height, from the bottom.</summary>
    public float Y(float pY) => pY / 100f * GameHeight;
}
