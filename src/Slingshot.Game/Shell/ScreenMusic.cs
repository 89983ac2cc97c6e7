namespace Slingshot.Game.Shell;

/// <summary>What a screen asks of the music when it opens.</summary>
public enum ScreenMusic
{
    On,
    Off,
    /// <summary>No music command: the previous screen's music goes on.</summary>
    Unchanged,
    /// <summary>Off when data 1 is "Learn", else on.</summary>
    OffWhenLearning,
}
