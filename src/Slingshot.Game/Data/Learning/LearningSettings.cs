using Slingshot.Game.Framework;

namespace Slingshot.Game.Data.Learning;

/// <summary>How much the aim is helped: the preview on a profile's first levels then only the trail, always the preview, only the trail, or neither.</summary>
public enum AimHelp
{
    FirstLevels,
    Always,
    TrailOnly,
    Off,
}

/// <summary>
/// A profile's switches of the learning helpers, each stored as its own profile key. Switched off, each
/// helper leaves the game exactly as it plays without it.
/// </summary>
public sealed record LearningSettings(bool RepeatMissed, bool WaitAfterWrong, AimHelp Aim, bool ParentsPage)
{
    /// <summary>Levels played with the aim preview under <see cref="AimHelp.FirstLevels"/>.</summary>
    public const int kPreviewLevels = 3;

    public static LearningSettings Default { get; } = new(true, false, AimHelp.FirstLevels, true);

    /// <summary>Every helper off: the game as it plays without them (and where no coach is at hand).</summary>
    public static LearningSettings Off { get; } = new(false, false, AimHelp.Off, false);

    public bool ShowsPreview(int pLevelsPlayed) => Aim == AimHelp.Always || (Aim == AimHelp.FirstLevels && pLevelsPlayed <= kPreviewLevels);

    public bool ShowsTrail => Aim != AimHelp.Off;

    public static AimHelp NextAim(AimHelp pAim) => pAim == AimHelp.Off ? AimHelp.FirstLevels : pAim + 1;
}
