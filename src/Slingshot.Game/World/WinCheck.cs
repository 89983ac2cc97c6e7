namespace Slingshot.Game.World;

/// <summary>What the win check after a throw decided this frame.</summary>
public enum WinOutcome
{
    None,
    LevelComplete,
    NoWin,
}

/// <summary>
/// The check after a throw: the level is won when no alien is left, and lost when everything has
/// settled, or when no alien has fallen for 5 seconds of a check that has run 12. A level completes
/// only once until the screen changes.
/// </summary>
public sealed class WinCheck
{
    public bool Checking { get; private set; }
    public bool LevelIsCompleted { get; private set; }
    private float timeChecking;
    private float timeSinceLastAlienDestroyed;

    public void Start()
    {
        Checking = true;
        timeChecking = 0;
    }

    /// <summary>A new screen: nothing checked, nothing completed.</summary>
    public void Reset()
    {
        Checking = false;
        LevelIsCompleted = false;
    }

    public void AlienDestroyed() => timeSinceLastAlienDestroyed = 0;

    /// <summary>Ends the check; true only the first time the level completes.</summary>
    public bool Complete()
    {
        Checking = false;
        if (LevelIsCompleted) return false;
        LevelIsCompleted = true;
        return true;
    }

    /// <summary>One frame; pWatched says whether the screen plays for a win at all.</summary>
    public WinOutcome Step(float pDt, bool pWatched, int pAliens, bool pSettled)
    {
        timeSinceLastAlienDestroyed += pDt;
        if (!pWatched || !Checking) return WinOutcome.None;
        timeChecking += pDt;
        if (pAliens == 0) return Complete() ? WinOutcome.LevelComplete : WinOutcome.None;
        if (LevelIsCompleted || !(pSettled || (timeSinceLastAlienDestroyed > 5 && timeChecking > 12))) return WinOutcome.None;
        Checking = false;
        return WinOutcome.NoWin;
    }
}
