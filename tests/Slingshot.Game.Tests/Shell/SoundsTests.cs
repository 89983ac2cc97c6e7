/*
 * Exercises the Sounds node through the text commands it receives, on a headless scene where a
 * ProbeNode is its parent and answers GetSound. Each test calls Build, sends commands, steps
 * frames by hand and reads volumes and playing state from the node's own fields. Clips are silent
 * files in a temporary folder, and time moves only with Step, so each fade has a volume that can
 * be worked out beforehand.
 */
using Slingshot.Game.Shell;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Shell;

public class SoundsTests
{
    private static (NodeScene Scene, ProbeNode Main, Sounds Sounds) Build(TestAssets assets, bool sound = true)
    {
        var s = new NodeScene(assets: assets);
        var main = s.Node<ProbeNode>();
        // Filled in before Sounds is given its parent, since ProbeNode answers a command without
        // an entry with an empty string.
        main.Answers["GetSound"] = sound ? "YES" : "NO";
        var sounds = s.Node<Sounds>();
        sounds.Set(main);
        main.AddChild(sounds, 0, true);
        s.Step();
        return (s, main, sounds);
    }

    [Fact]
    public void TheSeventhOneShotOfAFrameIsDropped()
    {
        using var assets = new TestAssets().Sound("Chime", 1);
        var (s, _, sounds) = Build(assets);
        // Declared after the assets and so disposed before them, which keeps the sound folder in
        // place while the scene lives.
        using var _ = s;
        for (var i = 0; i < 7; i++) sounds.Command("sound", "Chime", ".6");
        Assert.All(sounds.aryPool, source => Assert.True(source!.IsPlaying));
        Assert.Equal(6, s.Engine.Audio.PlayingCount);
        Assert.Equal(0.6f, sounds.aryPool[0]!.Volume, 3);
        // 1.5 s outlasts the 1 s clip, so slot 0 is free again; the empty volume then gives 1, not
        // the earlier 0.6.
        s.Step(0.5f, 3);
        sounds.Command("sound", "Chime", "");
        Assert.Equal(1f, sounds.aryPool[0]!.Volume);
    }

    [Fact]
    public void BlankNamesAndSwitchedOffSoundPlayNothing()
    {
        using var assets = new TestAssets().Sound("Chime", 1);
        var (s, _, sounds) = Build(assets, sound: false);
        using var _ = s;
        sounds.Command("sound", "Chime");
        // Switched on so that the blank names alone account for the silence that follows.
        sounds.SoundOn = true;
        sounds.Command("sound", " ");
        sounds.Command("sound", "");
        Assert.All(sounds.aryPool, Assert.Null);
    }

    [Fact]
    public void ClipsArePreloadedAndCachedInFiftySlots()
    {
        using var assets = new TestAssets();
        var (s, _, sounds) = Build(assets);
        using var _ = s;
        Assert.Equal(["ButtonClick", "Ready", "Set", "Go", "StarsTwinkle", "MusicMain"], sounds.dClips.OrderBy(p => int.Parse(p.Value)).Select(p => p.Key));
        // Six preloaded clips leave 44 of the 50 slots, which Name0 to Name43 fill; Name44 would
        // be the 51st.
        for (var i = 0; i < 50; i++) sounds.GetClip("Name" + i);
        Assert.Equal(50, sounds.dClips.Count);
        Assert.False(sounds.dClips.ContainsKey("Name44"));
        Assert.True(sounds.dClips.ContainsKey("Name43"));
    }

    [Fact]
    public void MusicOnDuringItsFadeOutStopsTheFadeAtFullVolume()
    {
        using var assets = new TestAssets().Sound("MusicMain", 60);
        var (s, _, sounds) = Build(assets);
        using var _ = s;
        sounds.Command("sound", "Music", "On");
        var music = sounds.oSoundMusic!;
        sounds.Command("sound", "Music", "Off");
        s.Step(1.5f);
        Assert.Equal(0.5f, music.CurrVolume, 2);
        sounds.Command("sound", "Music", "On");
        // A fade still running at 0.5 per 1.5 s would be near 0.17 by now.
        s.Step(1f);
        Assert.Equal(1f, music.CurrVolume);
        Assert.True(music.oSource!.IsPlaying);
        sounds.Command("sound", "Music", "Off", "Immediate");
        Assert.False(music.oSource.IsPlaying);
    }

    [Theory]
    [InlineData("6", 6f)]
    [InlineData("", 4.5f)]
    public void StarsTwinkleRiseHoldAndFall(string hold, float fallStarts)
    {
        using var assets = new TestAssets().Sound("StarsTwinkle", 2);
        var (s, _, sounds) = Build(assets);
        using var _ = s;
        sounds.Command("sound", "StarsTwinkle", hold);
        var stars = sounds.oSoundStars!;
        s.Step(0.05f, 25);
        Assert.Equal(0.3f, stars.CurrVolume, 2);
        s.Step(0.05f, 25);
        Assert.Equal(0.6f, stars.CurrVolume);
        // Stops one frame short of the fall: for 4.5 that is 40 - 1 = 39 frames, ending at 4.45 s.
        s.Step(0.05f, (int)((fallStarts - 2.5f) / 0.05f) - 1);
        Assert.Equal(0.6f, stars.CurrVolume);
        // These 41 frames end about 2 s into the fall; 41 more reach 4.05 s, just past the 4 s
        // that 0.6 takes at 0.15 a second.
        s.Step(0.05f, 41);
        Assert.Equal(0.6f - 0.15f * 1.95f, stars.CurrVolume, 1);
        s.Step(0.05f, 41);
        Assert.Equal(0f, stars.CurrVolume);
        Assert.False(stars.oSource!.IsPlaying);
    }

    [Fact]
    public void WithSoundOffACrowdThatIsOnFadesOut()
    {
        using var assets = new TestAssets().Sound("Crowd", 10);
        var (s, _, sounds) = Build(assets);
        using var _ = s;
        sounds.Command("sound", "Crowd", "On");
        sounds.SoundOn = false;
        // With sound off, On becomes a fade-out of the crowd already playing, which has to end
        // within the 4.5 s stepped below.
        sounds.Command("sound", "Crowd", "On");
        Assert.True(sounds.oSoundCrowd!.bFadingDown);
        s.Step(0.5f, 9);
        Assert.False(sounds.oSoundCrowd.oSource!.IsPlaying);
    }

    [Fact]
    public void DestroySoundForgetsTheLoopingNode()
    {
        using var assets = new TestAssets();
        var (s, _, sounds) = Build(assets);
        using var _ = s;
        sounds.Command("sound", "Crowd", "On");
        // Held in a local because the command clears the field.
        var crowd = sounds.oSoundCrowd!;
        sounds.Command("DestroySound-Crowd");
        s.Step();
        Assert.Null(sounds.oSoundCrowd);
        Assert.True(crowd.IsDestroyed);
    }
}
