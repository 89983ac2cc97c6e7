using Slingshot.Game.Framework;

namespace Slingshot.Game.Data.Learning;

/// <summary>The profile fields of the learning helpers (stored as "P" + profile + "-" + field, like the other profile keys).</summary>
public static class LearningKeys
{
    public const string Repeat = "LearnRepeat";
    public const string Wait = "LearnWait";
    public const string Aim = "LearnAim";
    public const string Parents = "LearnParents";
    public const string Missed = "LearnMissed";
    public const string Totals = "LearnTotals";
    public const string Days = "LearnDays";
    public const string Misses = "LearnMisses";

    /// <summary>Every field, so clearing a profile clears its learning too.</summary>
    public static readonly string[] All = [Repeat, Wait, Aim, Parents, Missed, Totals, Days, Misses];

    /// <summary>The stored words of <see cref="AimHelp"/>, in its order.</summary>
    public static readonly string[] AimWords = ["FIRST", "ALWAYS", "TRAIL", "OFF"];
}
