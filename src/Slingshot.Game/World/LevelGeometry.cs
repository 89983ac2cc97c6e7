using Slingshot.Game.Framework;


namespace Slingshot.Game.World;

/// <summary>
/// The screen measures a level is laid out against, in game pixels: a snapshot taken when the
/// level is planned, so that planning is a pure function of the level number and the screen.
/// </summary>
public readonly record struct LevelGeometry(
    float ScreenScale,
    float GameWidth,
    float GameHeight,
    float LetterBoxWidth,
    float LetterBoxHeight,
    float ScreenWidth)
{
    /// <summary>The design game area, 1024 × 768 with no letterbox.</summary>
    public static readonly LevelGeometry Design = new(1, 1024, 768, 0, 0, 1024);

    /// <summary>The screen as it is now.</summary>
    public static LevelGeometry Current() => new(
        global.ScreenScale(), global.GameWidth(), global.GameHeight(),
        global.LetterBoxWidth(), global.LetterBoxHeight(), global.ScreenWidth());

    /// <summary>A length in design pixels as game pixels.</summary>
    public float Conv(float designPixels) => ScreenScale * designPixels;

    /// <summary>A percentage of the game area's width.</summary>
    public float X(float percent) => percent / 100f * GameWidth;

    /// <summary>A percentage of the game area's height, from the bottom.</summary>
    public float Y(float percent) => percent / 100f * GameHeight;

    /// <summary>The level centre: the middle of the game area, raised by 56 design pixels.</summary>
    public float CenterX => X(50);

    public float CenterY => Y(50) + Conv(56);
}
