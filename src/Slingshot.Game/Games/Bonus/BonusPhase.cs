namespace Slingshot.Game.Games.Bonus;

/// <summary>Where a bonus game stands, in the order a game passes through them.</summary>
public enum BonusPhase
{
    /// <summary>The instructions overlay is up: fading in, shown, or fading out.</summary>
    Instructions,
    /// <summary>The difficulty popup is up, until its closing fade ends.</summary>
    Difficulty,
    /// <summary>The portraits fly in; the signs wait above the top edge.</summary>
    Dealing,
    /// <summary>The signs fall through the world until "Go" has left it.</summary>
    CountIn,
    Playing,
    /// <summary>The game has ended and the result box has the screen.</summary>
    Over,
}
