using Slingshot.Game.Framework;

namespace Slingshot.Game.Data.Learning;

/// <summary>What the learning screens read of their owner: the coach of the current profile, every player's progress, and its web page.</summary>
public interface ILearningHost
{
    LearningCoach Coach { get; }

    /// <summary>The guest and every created player, in profile order.</summary>
    IReadOnlyList<ProgressSummary> ProgressSummaries();

    /// <summary>Writes the web page of every player; answers the file written, or null and why not.</summary>
    (string? Path, string Message) SaveProgressReport();
}
