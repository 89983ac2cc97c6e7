/*
 * Plays short generated clips on an engine stepped frame by frame with no sound device, so
 * playback can only be followed by game time. Source builds the engine, its one asset and a
 * component ready to play; each test then disposes the engine, since the helper hands over
 * ownership in the tuple.
 */
using Slingshot.Engine.Audio;
using Slingshot.Engine.Tests.Support;

namespace Slingshot.Engine.Tests.Audio;

public class AudioSourceTests
{
    private static (Headless, AudioSource) Source(double seconds)
    {
        var h = new Headless(fill: a => a.File("sounds/Beep.wav", TestAssets.Wav(seconds)));
        var source = h.Object("Sound").AddComponent<AudioSource>();
        source.Clip = h.Engine.Assets.LoadClip("Beep");
        return (h, source);
    }

    [Fact]
    public void WithoutADeviceASourcePlaysForTheClipsLengthInScaledTime()
    {
        var (h, source) = Source(0.5);
        using var _ = h;
        Assert.False(h.Engine.Audio.HasDevice);
        source.Play();
        Assert.True(source.IsPlaying);
        // Frames last 1/60 s: 24 of them leave 0.1 s of the half-second clip, and the 7 after the
        // pause bring the total to 31, just past its end.
        h.Frames(24); // 0.4 s
        Assert.True(source.IsPlaying);
        h.Engine.TimeScale = 0;
        h.Frames(60);
        Assert.True(source.IsPlaying, "paused time does not use up the clip");
        h.Engine.TimeScale = 1;
        h.Frames(7);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, h.Engine.Audio.PlayingCount);
    }

    [Fact]
    public void ALoopingSourcePlaysUntilStoppedAndPlayRestarts()
    {
        var (h, source) = Source(0.25);
        using var _ = h;
        source.Loop = true;
        source.Volume = 3;
        Assert.Equal(1, source.Volume);
        source.Play();
        // One second is four lengths of this clip, so Time must have wrapped to stay within 0.25.
        h.Frames(60);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, 0, 0.25);
        source.Play();
        Assert.Equal(0, source.Time);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASourceWithoutAClipOrDestroyedWithItsObjectIsSilent()
    {
        var (h, source) = Source(1);
        using var _ = h;
        var empty = h.Object().AddComponent<AudioSource>();
        empty.Play();
        Assert.False(empty.IsPlaying);
        source.Play();
        source.Owner.Destroy();
        h.Frames();
        Assert.False(source.IsPlaying);
    }
}
