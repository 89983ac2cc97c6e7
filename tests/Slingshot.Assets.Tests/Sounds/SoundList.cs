namespace Slingshot.Assets.Tests.Sounds;

/// <summary>
/// Every sound the game plays, with the shortest and longest length (seconds) that fits its moment.
/// </summary>
public static class SoundList
{
    public static readonly IReadOnlyDictionary<string, (double Min, double Max)> Effects = new Dictionary<string, (double, double)>
    {
        ["AlienDislodge"] = (0.15, 1.0),
        ["AlienExplode"] = (0.3, 1.5),
        ["AlienInfect"] = (0.2, 1.0),
        // Balls bounce all the time on a pool of six sources: each bounce must be over quickly.
        ["BallBounce"] = (0.05, 0.4),
        ["ButtonClick"] = (0.03, 0.25),
        ["Chime"] = (0.5, 2.5),
        ["CorrectAnswer"] = (0.4, 1.5),
        // Each countdown word must be said before the next one drops (about 1.25 s later).
        ["Go"] = (0.3, 1.2),
        ["IncorrectAnswer"] = (0.3, 1.2),
        ["LaunchPresident"] = (0.3, 1.2),
        ["LevelCompleted"] = (1.0, 4.0),
        ["Match"] = (0.3, 1.5),
        ["MediumThud"] = (0.15, 0.8),
        ["NewQuestion"] = (0.2, 1.2),
        ["Pickup"] = (0.05, 0.4),
        ["Popup"] = (0.1, 0.6),
        ["Portal"] = (0.4, 1.5),
        ["PresidentBump"] = (0.05, 0.5),
        ["Putdown"] = (0.05, 0.4),
        ["Ready"] = (0.3, 1.2),
        ["SaucerDislodge"] = (0.3, 1.2),
        ["Set"] = (0.3, 1.2),
        ["Shooter"] = (0.15, 0.7),
        ["ShowCorrectAnswer"] = (0.5, 2.0),
        ["SmallThud"] = (0.1, 0.6),
        ["SmallWhoosh"] = (0.2, 0.8),
        // The roulette steps every 0.04 s at first: longer clicks would take up the whole source pool.
        ["SoftClick"] = (0.02, 0.15),
        ["SpecialPower"] = (0.6, 2.0),
        ["StarInPlace"] = (0.2, 1.2),
        ["SuccessBig"] = (1.5, 5.0),
        ["Whoosh"] = (0.3, 1.2),
    };

    public static readonly IReadOnlyDictionary<string, (double Min, double Max)> Loops = new Dictionary<string, (double, double)>
    {
        ["MusicMain"] = (50, 75),
        ["Crowd"] = (4, 20),
        // Heard at least 4.5 s at a time (fade up, hold, fade out): a shorter loop would be heard repeating.
        ["StarsTwinkle"] = (2.5, 8),
    };

    public static IEnumerable<string> All => Effects.Keys.Concat(Loops.Keys);

    public static (double Min, double Max) LengthRange(string name) =>
        Effects.TryGetValue(name, out var range) ? range : Loops[name];

    public static TheoryData<string> AllNames() => new(All);

    public static TheoryData<string> EffectNames() => new(Effects.Keys);

    public static TheoryData<string> LoopNames() => new(Loops.Keys);
}
