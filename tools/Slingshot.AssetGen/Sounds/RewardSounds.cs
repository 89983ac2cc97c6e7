namespace Slingshot.AssetGen.Sounds;

/// <summary>Answers, stars, powers and the fanfares of success, all in C major so they sit together.</summary>
public static class RewardSounds
{
    /// <summary>A new best score, an avatar chosen, an earned president: a cheerful two-bell chime.</summary>
    public static Signal Chime(SeededRandom random)
    {
        var sound = new Signal(Signal.ToSamples(1.5));
        sound.Mix(Instruments.Bell(Pitch.Hz(91), 0.7), 0);
        sound.Mix(Instruments.Bell(Pitch.Hz(96), 0.9), 0.12);
        sound.Mix(Instruments.Glockenspiel(Pitch.Hz(100), 0.25), 0.2);
        return sound.AddReverb(0.25, 0.6, 0.3, looped: false).FadeEdges(0, 0.1);
    }

    /// <summary>A right answer: a bright, quick arpeggio up to the octave.</summary>
    public static Signal CorrectAnswer(SeededRandom random)
    {
        var sound = new Signal(Signal.ToSamples(1.0));
        int[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++)
        {
            sound.Mix(Instruments.Marimba(Pitch.Hz(notes[i]), 0.8), 0.055 * i);
            sound.Mix(Instruments.Bell(Pitch.Hz(notes[i] + 12), 0.3, 0.6), 0.055 * i);
        }
        return sound.AddReverb(0.2, 0.5, 0.3, looped: false).FadeEdges(0, 0.08);
    }

    /// <summary>A wrong answer: a soft, kindly "bwom-bwom" down a third, never harsh.</summary>
    public static Signal IncorrectAnswer(SeededRandom random)
    {
        var sound = new Signal(Signal.ToSamples(0.75));
        sound.Mix(Bwom(Pitch.Hz(64), 0.17, 0), 0);
        sound.Mix(Bwom(Pitch.Hz(60), 0.3, -0.6), 0.22);
        return sound.FadeEdges(0, 0.05);
    }

    /// <summary>The right answer shown after a wrong one: a gentle harp-like run up and a soft chord.</summary>
    public static Signal ShowCorrectAnswer(SeededRandom random)
    {
        var sound = new Signal(Signal.ToSamples(1.3));
        int[] run = [67, 69, 71, 74, 79];
        for (var i = 0; i < run.Length; i++) sound.Mix(Instruments.Bell(Pitch.Hz(run[i]), 0.45, 0.5), 0.05 * i);
        foreach (var note in new[] { 67, 71, 74 }) sound.Mix(Instruments.Bell(Pitch.Hz(note + 12), 0.3, 1.2), 0.3);
        return sound.AddReverb(0.25, 0.6, 0.35, looped: false).FadeEdges(0, 0.1);
    }

    /// <summary>Portraits matched in order: a sparkly double chime.</summary>
    public static Signal Match(SeededRandom random)
    {
        var sound = new Signal(Signal.ToSamples(0.9));
        sound.Mix(Instruments.Bell(Pitch.Hz(88), 0.6, 0.6), 0);
        sound.Mix(Instruments.Bell(Pitch.Hz(91), 0.7, 0.7), 0.07);
        sound.Mix(Instruments.Glockenspiel(Pitch.Hz(95), 0.3), 0.14);
        sound.Mix(Instruments.Glockenspiel(Pitch.Hz(100), 0.25), 0.19);
        return sound.AddReverb(0.2, 0.5, 0.3, looped: false).FadeEdges(0, 0.08);
    }

    /// <summary>A star settling into the bonus meter: a bright "ting" with a glint of shimmer.</summary>
    public static Signal StarInPlace(SeededRandom random)
    {
        var sound = new Signal(Signal.ToSamples(0.7));
        sound.Mix(Instruments.Bell(Pitch.Hz(93), 0.8, 0.7), 0);
        sound.Mix(Instruments.Glockenspiel(Pitch.Hz(100), 0.3), 0.02);
        sound.Mix(Shimmer.Rising(random, 0.25, 0.03, 6000, 9000), 0, 0.25);
        return sound.AddReverb(0.2, 0.5, 0.3, looped: false).FadeEdges(0, 0.06);
    }

    /// <summary>A special power starting: a magical run up two octaves over a rising shimmer.</summary>
    public static Signal SpecialPower(SeededRandom random)
    {
        var sound = new Signal(Signal.ToSamples(1.3));
        int[] run = [72, 76, 79, 84, 88, 91, 96];
        for (var i = 0; i < run.Length; i++)
        {
            sound.Mix(Instruments.Brass(Pitch.Hz(run[i]), 0.05, 0.35), 0.05 * i);
            sound.Mix(Instruments.Glockenspiel(Pitch.Hz(run[i] + 12), 0.3), 0.05 * i);
        }
        sound.Mix(Shimmer.Rising(random, 1.0, 0.4, 1500, 8000), 0, 0.6);
        foreach (var note in new[] { 84, 88, 91 }) sound.Mix(Instruments.Bell(Pitch.Hz(note), 0.35), 0.36);
        return sound.AddReverb(0.3, 0.6, 0.3, looped: false).FadeEdges(0, 0.1);
    }

    /// <summary>A level completed or a bonus game won: a brass fanfare "ta-ta-ta-taa" with a cymbal.</summary>
    public static Signal LevelCompleted(SeededRandom random)
    {
        var sound = new Signal(Signal.ToSamples(2.1));
        var beat = 0.12;
        int[] pickup = [67, 67, 67];
        for (var i = 0; i < pickup.Length; i++)
        {
            sound.Mix(Instruments.Brass(Pitch.Hz(pickup[i]), beat * 0.6, 0.8), beat * i);
            sound.Mix(Drums.Snare(0.35, random), beat * i);
        }
        var big = beat * 3;
        foreach (var note in new[] { 72, 76, 79 }) sound.Mix(Instruments.Brass(Pitch.Hz(note), 0.9, 0.75), big);
        sound.Mix(Instruments.Bass(Pitch.Hz(48), 0.9, 0.8), big);
        sound.Mix(Drums.Crash(0.25, random), big);
        sound.Mix(Drums.Kick(0.8, random), big);
        sound.Mix(Instruments.Glockenspiel(Pitch.Hz(96), 0.35), big + 0.05);
        return sound.AddReverb(0.25, 0.65, 0.35, looped: false).FadeEdges(0, 0.25);
    }

    /// <summary>The biggest win: a rising fanfare with a drum roll, timpani, cymbal and a sparkling run.</summary>
    public static Signal SuccessBig(SeededRandom random)
    {
        var sound = new Signal(Signal.ToSamples(2.9));
        var step = 0.14;
        int[] rise = [60, 64, 67];
        for (var i = 0; i < rise.Length; i++)
        {
            sound.Mix(Instruments.Brass(Pitch.Hz(rise[i]), step * 0.7, 0.8), step * i);
            sound.Mix(Drums.Kick(0.6, random, topHz: 110, bottomHz: 60, decay: 0.2), step * i);
        }
        for (var t = 0.0; t < step * 3; t += 0.035) sound.Mix(Drums.Snare(0.15 + 0.5 * t, random), t);
        var big = step * 3;
        foreach (var note in new[] { 72, 76, 79, 84 }) sound.Mix(Instruments.Brass(Pitch.Hz(note), 1.4, 0.7), big);
        sound.Mix(Instruments.Bass(Pitch.Hz(48), 1.4, 0.9), big);
        sound.Mix(Drums.Kick(1, random, topHz: 110, bottomHz: 55, decay: 0.3), big);
        sound.Mix(Drums.Crash(0.35, random, 0.9), big);
        int[] sparkle = [84, 88, 91, 96, 100, 103, 108];
        for (var i = 0; i < sparkle.Length; i++) sound.Mix(Instruments.Glockenspiel(Pitch.Hz(sparkle[i]), 0.3), big + 0.06 + 0.05 * i);
        return sound.AddReverb(0.3, 0.7, 0.35, looped: false).FadeEdges(0, 0.35);
    }

    private static Signal Bwom(double hz, double gate, double bendSemitones)
    {
        var triangle = new Oscillator(Waveform.Triangle);
        var sine = new Oscillator(Waveform.Sine);
        var filter = Biquad.LowPass(1200);
        return Signal.Render(gate + 0.2, t =>
        {
            var f = hz * Math.Pow(2, bendSemitones * Envelope.Smooth(t / (gate + 0.1)) / 12);
            var wave = 0.6 * triangle.Next(f) + 0.6 * sine.Next(f);
            return filter.Next(wave) * Envelope.Adsr(t, 0.015, 0.1, 0.7, gate, 0.06);
        });
    }
}
