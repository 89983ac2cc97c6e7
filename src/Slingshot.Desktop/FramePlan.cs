namespace Slingshot.Desktop;

/// <summary>What the loop does with its next frame.</summary>
public enum FrameKind
{
    /// <summary>Draw it in full.</summary>
    Draw,

    /// <summary>Draw it only if it shows something other than what the window shows now.</summary>
    DrawIfChanged,

    /// <summary>Nothing moves (the player is away and the game paused): look at the window's events and wait.</summary>
    Wait,
}

/// <summary>
/// How often the window is drawn. While the player is here, every frame that changes anything, and a
/// still picture again now and then; while away, minimised nothing, else a redraw only now and then,
/// for a desktop that lost the window's pixels. Right after a resize or the player's return the
/// window's pixels may be gone, so that frame is always drawn.
/// </summary>
public static class FramePlan
{
    /// <summary>While the player is away the still picture is redrawn this often.</summary>
    public static readonly TimeSpan AwayRedrawInterval = TimeSpan.FromSeconds(5);

    /// <summary>A screen that stands still is drawn again at least this often all the same.</summary>
    public static readonly TimeSpan StillRedrawInterval = TimeSpan.FromSeconds(0.5);

    /// <param name="repaint">The window was resized, or the player came back, since it was last drawn.</param>
    public static FrameKind Choose(bool away, bool minimised, bool repaint, TimeSpan sinceDrawn)
    {
        if (away)
            return !minimised && (repaint || sinceDrawn >= AwayRedrawInterval) ? FrameKind.Draw : FrameKind.Wait;
        return repaint || sinceDrawn >= StillRedrawInterval ? FrameKind.Draw : FrameKind.DrawIfChanged;
    }
}
