namespace Slingshot.Game.Games.Bonus;

/// <summary>
/// The order-up game's clock: whole seconds since play started, counted from frame times, at most one
/// second a frame (a long frame's rest carries over and is counted in the frames after it).
/// </summary>
public sealed class OrderUpClock
{
    /// <summary>Whole seconds counted.</summary>
    public int Seconds { get; private set; }

    /// <summary>The part of a second not yet counted.</summary>
    public float Fraction { get; private set; }

    public bool Running { get; set; }

    public void Restart()
    {
        Seconds = 0;
        Fraction = 0;
        Running = true;
    }

    /// <summary>Adds a frame's time while running; true when a new second was counted.</summary>
    public bool Step(float pDelta)
    {
        if (!Running) return false;
        Fraction += pDelta;
        if (Fraction <= 1f) return false;
        Fraction -= 1f;
        Seconds++;
        return true;
    }
}
