namespace Slingshot.AssetGen.Sounds;

/// <summary>
/// Writes every sound of the game into assets/sounds: synthesised here (seeded, so every run writes the
/// same files), the spoken countdown rendered by espeak-ng and sox, the longer sounds encoded by oggenc.
/// All sounds are mono at 44.1 kHz and brought to one loudness per use (effects, ambience, music).
/// </summary>
public static class SoundGenerator
{
    /// <summary>Loudness targets (LUFS): effects by their loudest moment, loops by their average.</summary>
    private const double EffectLoudness = -16;
    private const double AmbienceLoudness = -24;
    private const double MusicLoudness = -26;

    /// <summary>Sample peak ceilings: under full scale, with room for Vorbis to overshoot.</summary>
    private const double WavCeiling = 0.89;
    private const double OggInputCeiling = 0.84;
    private const double OggDecodedCeiling = 0.944;

    /// <summary>Effects at least this long are stored as Ogg Vorbis; shorter ones as WAV, to start at once.</summary>
    private const double OggFromSeconds = 0.3;

    public static int Run(string repoRoot)
    {
        var missing = ExternalTool.Missing("espeak-ng", "sox", "oggenc", "oggdec");
        if (missing.Count > 0)
        {
            Console.Error.WriteLine($"Sounds: {string.Join(", ", missing)} not found. Install with: {ExternalTool.InstallHint}");
            return 1;
        }
        var output = Path.Combine(repoRoot, "assets", "sounds");
        Directory.CreateDirectory(output);
        var scratch = Directory.CreateTempSubdirectory("slingshot-sounds-").FullName;
        try
        {
            long total = 0;
            foreach (var entry in SoundCatalog.All(new SpeechRenderer(scratch)))
                total += Write(entry, output, scratch);
            Console.WriteLine($"Sounds: {total / 1024} KiB in {output}");
            return 0;
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static long Write(SoundEntry entry, string output, string scratch)
    {
        var signal = entry.Render(SeededRandom.For(entry.Name));
        if (!entry.Loops) signal = signal.Trim(0.0005).FadeEdges(0.001, 0.005);
        var asOgg = entry.Loops || signal.Duration >= OggFromSeconds;
        var loudness = entry.Loops ? Loudness.Average(signal) : Loudness.MomentaryMax(signal);
        var target = entry.Use switch
        {
            SoundUse.Music => MusicLoudness,
            SoundUse.Ambience => AmbienceLoudness,
            _ => EffectLoudness,
        };
        var gain = Math.Pow(10, (target - loudness) / 20);
        var ceiling = asOgg ? OggInputCeiling : WavCeiling;
        // A very peaky sound (a click) reaches the ceiling before the target; it stays a little quieter.
        gain = Math.Min(gain, ceiling / signal.Peak());
        signal.Gain(gain);

        // Only one file per name: the engine would take an .ogg before a .wav.
        foreach (var old in new[] { ".wav", ".ogg" }) File.Delete(Path.Combine(output, entry.Name + old));
        var path = Path.Combine(output, entry.Name + (asOgg ? ".ogg" : ".wav"));
        var written = asOgg
            ? OggEncoder.Encode(signal, path, entry.Use == SoundUse.Effect ? 4 : 3, Serial(entry.Name), OggDecodedCeiling, scratch)
            : signal;
        if (!asOgg) WavFile.Write(path, signal);

        var size = new FileInfo(path).Length;
        var measured = entry.Loops ? Loudness.Average(written) : Loudness.MomentaryMax(written);
        Console.WriteLine($"{entry.Name,-18} {Path.GetExtension(path),-5} {written.Duration,7:0.000} s  {measured,6:0.0} LUFS  peak {written.Peak():0.000}  {size / 1024.0,7:0.0} KiB");
        return size;
    }

    private static uint Serial(string name) => (uint)(SeededRandom.For(name).NextULong() & 0x7FFFFFFF);
}
