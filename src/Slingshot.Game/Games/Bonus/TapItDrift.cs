using System.Numerics;

namespace Slingshot.Game.Games.Bonus;

/// <summary>
/// How a tap-it portrait drifts, in game pixels: steadily in its direction, six times faster while more
/// than a quarter of it is outside the screen, and round to the opposite side once it has left it
/// completely. Sideways the screen reaches into the letterbox margins of a wide window.
/// </summary>
public static class TapItDrift
{
    /// <summary>The speed-up of a portrait mostly outside the screen, as a direction component.</summary>
    private const float kOutsideDirection = 6f;

    /// <param name="pPosition">the portrait's centre</param>
    /// <param name="pDirection">its stored direction, each component in −1..1</param>
    /// <param name="pWidth">the portrait's cell width (also the edge margin used vertically)</param>
    /// <param name="pHeight">the portrait's cell height</param>
    public static Vector2 Step(Vector2 pPosition, Vector2 pDirection, float pSpeed, float pDelta,
        float pWidth, float pHeight, float pGameWidth, float pGameHeight, float pLetterBoxWidth)
    {
        var (x, y) = (pPosition.X, pPosition.Y);
        var (dx, dy) = (pDirection.X, pDirection.Y);
        var quarter = pWidth / 4;
        if (x < quarter - pLetterBoxWidth || x > pLetterBoxWidth + pGameWidth - quarter) dx = Outside(dx);
        if (y < quarter || y > pGameHeight - quarter) dy = Outside(dy);

        var left = -pWidth / 2 - pLetterBoxWidth;
        var right = pLetterBoxWidth + pGameWidth + pWidth / 2;
        x += pDelta * pSpeed * dx;
        if (x < left) x = right;
        else if (x > right) x = left;

        var bottom = -pHeight / 2;
        var top = pGameHeight + pHeight / 2;
        y += pDelta * pSpeed * dy;
        if (y < bottom) y = top;
        else if (y > top) y = bottom;
        return new Vector2(x, y);
    }

    private static float Outside(float pDirection) => pDirection < 0 ? -kOutsideDirection : kOutsideDirection;
}
