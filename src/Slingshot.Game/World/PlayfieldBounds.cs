using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// When a body has left the playfield for good. Without gravity (pWeightless) bodies may also float
/// away upwards, so the top counts too.
/// </summary>
public static class PlayfieldBounds
{
    /// <summary>A pooled star or ball has flown far enough to be parked again.</summary>
    public static bool PooledOffScreen(PhysicsObject o, ScreenGeometry s, bool pWeightless)
    {
        var margin = s.Conv(100) + s.LetterBoxWidth;
        return o.CurrX < -margin
            || o.CurrX > s.GameWidth + margin
            || o.CurrY < s.Conv(-100)
            || (pWeightless && o.CurrY > s.GameHeight + s.Conv(200));
    }

    /// <summary>The letterbox margins let bodies fly out over the screen's sides before they count as gone.</summary>
    public static bool OffScreen(PhysicsObject o, ScreenGeometry s, bool pWeightless)
    {
        var w = o.CurrWidth();
        var h = o.CurrHeight();
        var box = s.LetterBoxWidth;
        return o.CurrX < -w - box
            || o.CurrX > s.GameWidth + w + box
            || o.CurrY < -h
            || (pWeightless && o.CurrY > s.GameHeight + 2 * h);
    }
}
