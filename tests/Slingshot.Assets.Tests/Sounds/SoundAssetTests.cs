using Slingshot.Assets.Tests.Support;
using Slingshot.Engine;
using Slingshot.Engine.Backend;

namespace Slingshot.Assets.Tests.Sounds;

public sealed class SoundAssetTests
{
    /// <summary>Decoded Vorbis may overshoot; anything this close to full scale would be flattened by a player.</summary>
    private const float ClipLevel = 0.99f;

    [Fact]
    public void TheSoundFolderHoldsExactlyTheSoundsTheGamePlaysOneFileEach()
    {
        var files = Directory.GetFiles(CommittedAssets.Sounds).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
        // One file per name (the engine would take an .ogg over a .wav of the same name, silently), no
        // stray files, and the names cased exactly as the game asks for them.
        var expected = SoundList.All.Select(n => files.Single(f => Path.GetFileNameWithoutExtension(f) == n)).Order(StringComparer.Ordinal);
        Assert.Equal(expected, files);
        Assert.All(files, f => Assert.Contains(Path.GetExtension(f), new[] { ".ogg", ".wav" }));
    }

    [Theory]
    [MemberData(nameof(SoundList.AllNames), MemberType = typeof(SoundList))]
    public void TheEngineLoadsEachSoundAndItsLengthFitsItsMoment(string name)
    {
        using var assets = new TemporaryAssets();
        var engine = new GameEngine(new HeadlessBackend(), new EngineOptions { AssetsRoot = assets.Root });

        var clip = engine.Assets.LoadClip("Sounds/" + name);

        Assert.NotNull(clip);
        var (min, max) = SoundList.LengthRange(name);
        Assert.InRange(clip.Duration, min, max);
        // The header the engine reads tells the truth about what a decoder will play.
        var (samples, rate) = SoundFiles.Decode(clip.FilePath);
        Assert.Equal(clip.SampleRate, rate);
        Assert.Equal(clip.Duration, (double)samples.Length / rate, 3);
    }

    [Theory]
    [MemberData(nameof(SoundList.AllNames), MemberType = typeof(SoundList))]
    public void NothingClipsAndNothingIsSilent(string name)
    {
        var (samples, _) = SoundFiles.Decode(SoundFiles.FilesOf(name).Single());

        var peak = samples.Max(Math.Abs);
        Assert.InRange(peak, 0.1f, ClipLevel);
    }

    [Theory]
    [MemberData(nameof(SoundList.EffectNames), MemberType = typeof(SoundList))]
    public void EffectsStartAtOnceAndEndInSilence(string name)
    {
        var (samples, rate) = SoundFiles.Decode(SoundFiles.FilesOf(name).Single());
        var peak = samples.Max(Math.Abs);

        // A sound that starts late feels like a slow button; one that stops short of zero clicks.
        var firstAudible = Array.FindIndex(samples, s => Math.Abs(s) > 0.02 * peak);
        Assert.InRange(firstAudible, 0, rate / 50);
        Assert.InRange(samples[^16..].Max(Math.Abs), 0, 0.01f);
    }

    [Theory]
    [MemberData(nameof(SoundList.LoopNames), MemberType = typeof(SoundList))]
    public void LoopsJoinWithoutAJumpOrAGap(string name)
    {
        var (x, rate) = SoundFiles.Decode(SoundFiles.FilesOf(name).Single());
        var n = x.Length;

        // Across the seam (last sample, then the first again) the wave moves no more than it does from one
        // sample to the next anywhere else, and keeps its slope as it does elsewhere.
        var step = Rms(Enumerable.Range(0, n - 1).Select(i => x[i + 1] - x[i]));
        var bend = Rms(Enumerable.Range(1, n - 2).Select(i => x[i + 1] - 2 * x[i] + x[i - 1]));
        Assert.InRange(Math.Abs(x[0] - x[n - 1]), 0, 4 * step);
        Assert.InRange(Math.Abs(x[0] - 2 * x[n - 1] + x[n - 2]), 0, 4 * bend);

        // No fade or silence at either end: the last and first tenth of a second are as full as the rest.
        var whole = Rms(x.Select(s => (double)s));
        var tenth = rate / 10;
        Assert.InRange(Rms(x[..tenth].Select(s => (double)s)), 0.3 * whole, 3 * whole);
        Assert.InRange(Rms(x[^tenth..].Select(s => (double)s)), 0.3 * whole, 3 * whole);
    }

    [Fact]
    public void EffectsShareOneLoudnessAndTheMusicStaysUnderThem()
    {
        var effects = SoundList.Effects.Keys.ToDictionary(n => n, n => LoudestMoment(n));
        var median = effects.Values.Order().ElementAt(effects.Count / 2);

        Assert.All(effects, e => Assert.True(Math.Abs(e.Value - median) <= 10,
            $"{e.Key} is {e.Value - median:+0.0;-0.0} dB from the other effects"));
        Assert.True(median - Average("MusicMain") >= 6, "the music is not well under the effects");
        Assert.True(median - Average("Crowd") >= 3, "the crowd would drown the countdown");
        Assert.True(Average("Crowd") - Average("MusicMain") >= 0, "the crowd is under the music");
    }

    /// <summary>Level in dB of the loudest 400 ms of a sound (a shorter sound counts with silence after it).</summary>
    private static double LoudestMoment(string name)
    {
        var (x, rate) = SoundFiles.Decode(SoundFiles.FilesOf(name).Single());
        var window = rate * 2 / 5;
        var best = 0.0;
        for (var start = 0; start == 0 || start + window <= x.Length; start += window / 4)
        {
            var sum = 0.0;
            for (var i = start; i < Math.Min(x.Length, start + window); i++) sum += x[i] * x[i];
            best = Math.Max(best, sum / window);
        }
        return 10 * Math.Log10(best);
    }

    private static double Average(string name)
    {
        var (x, _) = SoundFiles.Decode(SoundFiles.FilesOf(name).Single());
        return 20 * Math.Log10(Rms(x.Select(s => (double)s)));
    }

    private static double Rms(IEnumerable<double> values) => Math.Sqrt(values.Select(v => v * v).Average());
    private static double Rms(IEnumerable<float> values) => Rms(values.Select(v => (double)v));
}
