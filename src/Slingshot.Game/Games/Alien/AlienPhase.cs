namespace Slingshot.Game.Games.Alien;

/// <summary>Where a level of the alien game stands. The exit question is an overlay over any of them.</summary>
public enum AlienPhase
{
    /// <summary>The level is being built, the instructions may be open.</summary>
    Instructions,
    /// <summary>A tutorial card for the level's objects, then "Ready, Set, Go".</summary>
    Countdown,
    /// <summary>A question is shown and not yet answered.</summary>
    Question,
    /// <summary>The answer's sequence runs: right or wrong, the boxes and portraits leave.</summary>
    Feedback,
    /// <summary>The right president comes down and waits to be dragged and flung.</summary>
    Aiming,
    /// <summary>The throw is in the world until it settles.</summary>
    InFlight,
    /// <summary>No alien is left: the level-completed panel is up.</summary>
    Completed,
}
