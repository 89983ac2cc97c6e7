/*
 * Checks the volume fades of a BixSound by stepping time by hand and reading its volume, flags and
 * source. Build creates a looping sound whose owner is a ProbeNode recording the messages it gets.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Framework;

public class BixSoundTests
{
    private static (NodeScene Scene, ProbeNode Owner, BixSound Sound) Build(bool destroyOnStop = false)
    {
        var assets = new TestAssets().Sound("Loop", 100);
        var s = new NodeScene(assets: assets);
        var owner = s.Node<ProbeNode>();
        var sound = s.Node<BixSound>();
        sound.Set(owner, "Loop", destroyOnStop);
        sound.SetLoop(true);
        s.Step();
        return (s, owner, sound);
    }

    [Fact]
    public void FadeUpHoldAndDown()
    {
        var (s, owner, sound) = Build(destroyOnStop: true);
        using var _ = s;
        sound.SetVolume(0);
        sound.Play();
        // The arguments are 2.5 seconds up, the target 0.6, 2 seconds of holding and 4 seconds
        // down. The steps below follow these phases, stopping just before and just after the hold
        // ends.
        sound.FadeUpDown(2.5f, 0.6f, 2, 4);
        s.Step(0.1f, 25);
        Assert.Equal(0.6f, sound.CurrVolume, 3);
        s.Step(0.1f, 19);
        Assert.False(sound.bFadingDown);
        s.Step(0.1f, 2);
        Assert.True(sound.bFadingDown);
        s.Step(0.1f, 40);
        Assert.Equal(0f, sound.CurrVolume);
        Assert.False(sound.oSource!.IsPlaying);
        Assert.Equal(["DestroySound-Loop"], owner.Received);
    }

    [Fact]
    public void PlayDuringAFadeDownKeepsTheVolumeItReached()
    {
        var (s, _, sound) = Build();
        using var _ = s;
        sound.Play();
        sound.FadeDown(2);
        s.Step(0.5f);
        sound.Play();
        s.Step(0.5f);
        // Half a second of a two-second fade takes a quarter off the full volume. Playing again
        // ends the fade but does not restore the volume.
        Assert.Equal(0.75f, sound.CurrVolume, 3);
        Assert.True(sound.oSource!.IsPlaying);
    }

    [Fact]
    public void AFadeUpFromAboveTheTargetClimbsAtTheSlowRate()
    {
        var (s, _, sound) = Build();
        using var _ = s;
        sound.SetVolume(0.9f);
        sound.FadeUp(1, 0.5f);
        // The target lies below the current volume, so the distance would give a negative rate;
        // 0.2 is used instead.
        Assert.Equal(0.2f, sound.fFadeUpAdjust, 4);
        s.Step(0.1f);
        Assert.Equal(0.5f, sound.CurrVolume); // capped at the target, which ends the fade
        Assert.False(sound.bFadingUp);
    }
}
