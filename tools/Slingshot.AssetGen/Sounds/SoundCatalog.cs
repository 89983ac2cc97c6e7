/*
 * Pairs each asset name with a use and a delegate that makes the sound. SoundGenerator.Run walks
 * the list and calls each Render with a random source seeded from the entry's name, then writes a
 * file under that name. Renaming an entry therefore changes its seed as well as its file, while
 * its place in the list affects neither.
 */
namespace Slingshot.AssetGen.Sounds;

/// <summary>Every sound the game plays, by the name it plays it under.</summary>
public static class SoundCatalog
{
    /// <summary>
    /// Building the list renders nothing. The Go, Ready and Set lambdas capture speech and ignore
    /// the random source, so the renderer must stay usable until those entries have been rendered.
    /// </summary>
    public static IReadOnlyList<SoundEntry> All(SpeechRenderer speech) =>
    [
        Effect("AlienDislodge", AlienSounds.AlienDislodge),
        Effect("AlienExplode", AlienSounds.AlienExplode),
        Effect("AlienInfect", AlienSounds.AlienInfect),
        Effect("BallBounce", ImpactSounds.BallBounce),
        Effect("ButtonClick", InterfaceSounds.ButtonClick),
        Effect("Chime", RewardSounds.Chime),
        Effect("CorrectAnswer", RewardSounds.CorrectAnswer),
        Effect("Go", _ => speech.Speak("Go!", pitch: 82, wordsPerMinute: 120)),
        Effect("IncorrectAnswer", RewardSounds.IncorrectAnswer),
        Effect("LaunchPresident", MotionSounds.LaunchPresident),
        Effect("LevelCompleted", RewardSounds.LevelCompleted),
        Effect("Match", RewardSounds.Match),
        Effect("MediumThud", ImpactSounds.MediumThud),
        Effect("NewQuestion", InterfaceSounds.NewQuestion),
        Effect("Pickup", InterfaceSounds.Pickup),
        Effect("Popup", InterfaceSounds.Popup),
        Effect("Portal", AlienSounds.Portal),
        Effect("PresidentBump", ImpactSounds.PresidentBump),
        Effect("Putdown", InterfaceSounds.Putdown),
        Effect("Ready", _ => speech.Speak("Ready?", pitch: 70, wordsPerMinute: 130)),
        Effect("SaucerDislodge", AlienSounds.SaucerDislodge),
        Effect("Set", _ => speech.Speak("Set,", pitch: 75, wordsPerMinute: 130)),
        Effect("Shooter", AlienSounds.Shooter),
        Effect("ShowCorrectAnswer", RewardSounds.ShowCorrectAnswer),
        Effect("SmallThud", ImpactSounds.SmallThud),
        Effect("SmallWhoosh", MotionSounds.SmallWhoosh),
        Effect("SoftClick", InterfaceSounds.SoftClick),
        Effect("SpecialPower", RewardSounds.SpecialPower),
        Effect("StarInPlace", RewardSounds.StarInPlace),
        Effect("SuccessBig", RewardSounds.SuccessBig),
        Effect("Whoosh", MotionSounds.Whoosh),
        new("MusicMain", SoundUse.Music, MarchMusic.MusicMain),
        new("Crowd", SoundUse.Ambience, AmbienceSounds.Crowd),
        new("StarsTwinkle", SoundUse.Ambience, AmbienceSounds.StarsTwinkle),
    ];

    /// <summary>
    /// Fixing the use to Effect makes Loops false, so the generator trims the sound and picks the
    /// format by what remains: 0.2 s becomes WAV, 0.5 s Ogg.
    /// </summary>
    private static SoundEntry Effect(string name, Func<SeededRandom, Signal> render) => new(name, SoundUse.Effect, render);
}
