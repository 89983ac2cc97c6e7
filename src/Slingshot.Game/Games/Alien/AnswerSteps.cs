using System.Globalization;

namespace Slingshot.Game.Games.Alien;

/// <summary>
/// One timed chain of the alien game as a table: the targets are the chain's name, then the name with
/// 2, 3, … after it. When one completes its step runs, and the next target is queued after the
/// step's delay (in place of what is queued when the step says so).
/// </summary>
internal sealed class AnswerSteps(string pName, AnswerSteps.Step[] pSteps)
{
    /// <summary>
    /// What one step does, how long until the next one, and whether the next one replaces the queue.
    /// HoldsFor, when it answers true, holds the chain after the step until the game lets it go on.
    /// </summary>
    internal readonly record struct Step(Action<AlienGame> Run, float NextDelay, bool ClearQueue, Func<AlienGame, bool>? HoldsFor = null);

    /// <summary>Seconds from letting a held chain go to its next step.</summary>
    private const float kResumeDelay = 0.1f;

    public string Name { get; } = pName;

    /// <summary>The target that starts the chain.</summary>
    public string First(float pDelay) => Target(1, pDelay);

    /// <summary>Runs the step the target names; false when it is not one of this chain.</summary>
    public bool Run(AlienGame pGame, string pTarget)
    {
        if (!pTarget.StartsWith(Name, StringComparison.Ordinal)) return false;
        var rest = pTarget[Name.Length..];
        var number = 1;
        if (rest.Length > 0 && !int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out number)) return false;
        if (number < 1 || number > pSteps.Length) return false;
        var step = pSteps[number - 1];
        step.Run(pGame);
        if (number >= pSteps.Length) return true;
        // A held chain goes on promptly once let go: the player has had the time the delay was for.
        if (step.HoldsFor?.Invoke(pGame) == true) pGame.HoldStep(Target(number + 1, kResumeDelay));
        else pGame.AddTarget(Target(number + 1, step.NextDelay), step.ClearQueue);
        return true;
    }

    private string Target(int pNumber, float pDelay) =>
        (pNumber == 1 ? Name : Name + pNumber.ToString(CultureInfo.InvariantCulture)) + "," + pDelay.ToString(CultureInfo.InvariantCulture) + ",linear";
}
