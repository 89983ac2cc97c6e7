namespace Slingshot.AssetGen.Sounds;

/// <summary>
/// "MusicMain": "Yankee Doodle" (a folk tune of the Revolutionary War, in the public domain) arranged as
/// a cheerful little march in G: four times through the tune, each time dressed differently (fife and
/// drum; brass with glockenspiel; a light marimba interlude; everyone together), about a minute in all.
/// The length is a whole number of bars and every note that rings past the end comes back in at the
/// start, so the music loops without a gap.
/// </summary>
public static class MarchMusic
{
    /// <summary>One eighth note at 125 beats a minute: exactly 10584 samples.</summary>
    private const double Eighth = 0.24;
    private const double Beat = 2 * Eighth;
    private const int EighthsPerBar = 4;
    private const int BarsPerTune = 16;
    private const int Passes = 4;
    private const int Hold = -1;

    public const double Seconds = Passes * BarsPerTune * EighthsPerBar * Eighth;

    // The tune, as MIDI notes per eighth; Hold continues the note before.
    private static readonly int[] Tune =
    [
        67, 67, 69, 71, 67, 71, 69, 62, 67, 67, 69, 71, 67, Hold, 66, Hold,
        67, 67, 69, 71, 72, 71, 69, 67, 66, 62, 64, 66, 67, Hold, 67, Hold,
        76, 78, 76, 74, 76, 78, 79, Hold, 74, 76, 74, 72, 71, Hold, 74, Hold,
        76, 78, 76, 74, 76, 78, 79, 76, 74, 79, 78, 81, 79, Hold, 79, Hold,
    ];

    // One chord a beat, two a bar.
    private static readonly string[] Chords =
    [
        "G", "G", "G", "D", "G", "G", "G", "D", "G", "G", "C", "G", "D", "D", "G", "G",
        "C", "C", "C", "G", "D", "D", "G", "G", "C", "C", "C", "G", "D", "D", "G", "G",
    ];

    private static readonly Dictionary<string, (int Root, int Fifth, int[] Voicing)> Harmony = new()
    {
        ["G"] = (43, 50, [55, 59, 62]),
        ["C"] = (48, 43, [55, 60, 64]),
        ["D"] = (50, 45, [54, 57, 60, 62]),
    };

    public static Signal MusicMain(SeededRandom random)
    {
        var music = new Signal(Signal.ToSamples(Seconds));
        for (var pass = 0; pass < Passes; pass++)
        {
            var start = pass * BarsPerTune * EighthsPerBar * Eighth;
            Melody(music, pass, start, random);
            Accompaniment(music, pass, start, random);
            Percussion(music, pass, start, random);
        }
        return music.AddReverb(0.18, 0.55, 0.45, looped: true);
    }

    private static void Melody(Signal music, int pass, double start, SeededRandom random)
    {
        for (var i = 0; i < Tune.Length; i++)
        {
            if (Tune[i] == Hold) continue;
            var eighths = 1;
            while (i + eighths < Tune.Length && Tune[i + eighths] == Hold) eighths++;
            var at = start + i * Eighth + Humanise(random);
            var gate = eighths * Eighth * 0.82;
            var accent = (i % 2 == 0 ? 1.0 : 0.85) * random.Range(0.94, 1.06);
            var note = Tune[i];
            switch (pass)
            {
                case 0:
                    music.Mix(Instruments.Fife(Pitch.Hz(note + 12), gate, 0.5 * accent, random), at, wrap: true);
                    break;
                case 1:
                    music.Mix(Instruments.Brass(Pitch.Hz(note), gate, 0.65 * accent), at, wrap: true);
                    music.Mix(Instruments.Glockenspiel(Pitch.Hz(note + 24), 0.16 * accent), at, wrap: true);
                    break;
                case 2:
                    music.Mix(Instruments.Marimba(Pitch.Hz(note + 12), 0.75 * accent), at, wrap: true);
                    music.Mix(Instruments.Glockenspiel(Pitch.Hz(note + 24), 0.2 * accent), at, wrap: true);
                    break;
                default:
                    music.Mix(Instruments.Brass(Pitch.Hz(note), gate, 0.6 * accent), at, wrap: true);
                    music.Mix(Instruments.Fife(Pitch.Hz(note + 12), gate, 0.38 * accent, random), at, wrap: true);
                    music.Mix(Instruments.Glockenspiel(Pitch.Hz(note + 24), 0.12 * accent), at, wrap: true);
                    break;
            }
        }
    }

    /// <summary>Oom-pah: the bass on the beats (root, then fifth), a short chord on every off-beat.</summary>
    private static void Accompaniment(Signal music, int pass, double start, SeededRandom random)
    {
        var light = pass == 2;
        for (var beat = 0; beat < Chords.Length; beat++)
        {
            var chord = Harmony[Chords[beat]];
            var changed = beat % 2 == 0 || Chords[beat] != Chords[beat - 1];
            var bass = changed ? chord.Root : chord.Fifth;
            var at = start + beat * Beat;
            music.Mix(Instruments.Bass(Pitch.Hz(bass), Beat * (light ? 0.35 : 0.55), light ? 0.45 : 0.6), at + Humanise(random), wrap: true);
            var voicing = chord.Voicing.Select(n => Pitch.Hz(n)).ToArray();
            music.Mix(Instruments.Chord(voicing, Eighth * 0.4, light ? 0.12 : 0.18), at + Eighth + Humanise(random), wrap: true);
        }
    }

    private static void Percussion(Signal music, int pass, double start, SeededRandom random)
    {
        if (pass is 1 or 3) music.Mix(Drums.Crash(0.22, random), start, wrap: true);
        for (var bar = 0; bar < BarsPerTune; bar++)
        {
            var barStart = start + bar * EighthsPerBar * Eighth;
            var phraseEnd = bar % 8 == 7;
            for (var e = 0; e < EighthsPerBar; e++)
            {
                var at = barStart + e * Eighth;
                var onBeat = e % 2 == 0;
                if (pass == 2)
                {
                    if (onBeat) music.Mix(Drums.WoodBlock(e == 0 ? 1100 : 1500, 0.22, random), at, wrap: true);
                    continue;
                }
                if (onBeat) music.Mix(Drums.Kick(e == 0 ? 0.55 : 0.4, random), at, wrap: true);
                if (e == 2 && !phraseEnd) music.Mix(Drums.Snare(0.4, random), at, wrap: true);
                else if (!onBeat) music.Mix(Drums.Snare(0.13, random), at, wrap: true);
                if (pass != 0) music.Mix(Drums.HiHat(onBeat ? 0.16 : 0.1, random), at, wrap: true);
            }
            // A drum roll leads into the next phrase (and, at the very end, back to the start).
            if (phraseEnd)
                for (var s = 0; s < 4; s++) music.Mix(Drums.Snare(0.22 + 0.07 * s, random), barStart + 2 * Eighth + s * Eighth / 2, wrap: true);
        }
    }

    /// <summary>A few milliseconds early or late, as players are.</summary>
    private static double Humanise(SeededRandom random) => random.Range(-0.004, 0.004);
}
