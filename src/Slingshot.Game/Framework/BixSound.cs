using Slingshot.Engine.Audio;
using Slingshot.Engine.Scene;

namespace Slingshot.Game.Framework;

/// <summary>
/// One playing sound with its own volume fades (volume per second), used for the long looping sounds.
/// A timer target "FadeDown-" + seconds starts a fade-out of that length when it completes.
/// </summary>
public class BixSound : BixObject
{
    public AudioSource? oSource;
    public AudioClip? oClip;
    public float CurrVolume = 1f;
    public string sSound = "";
    public bool bDestroyOnStop;
    public bool bFadingDown;
    public float fFadeDownAdjust;
    public bool bFadingUp;
    public float fFadeUpAdjust;
    public float fFadeUpVolumeTarget = 1f;

    public void Set(BixObject pParent, string pSound, bool pDestroyOnStop)
    {
        Parent = pParent;
        bDestroyOnStop = pDestroyOnStop;
        TargetDelegate = this;
        sSound = pSound;
        LoadSound();
    }

    public void LoadSound()
    {
        oSource ??= Owner.AddComponent<AudioSource>();
        oClip ??= Engine.Assets.LoadClip(SoundNames.AssetPath(sSound));
        oSource.Clip = oClip;
    }

    /// <summary>Cancels any fade and plays from the current volume; a playing sound goes on without restart.</summary>
    public void Play()
    {
        bFadingDown = false;
        bFadingUp = false;
        if (oSource is null) LoadSound();
        if (oSource is null) return;
        if (!oSource.IsPlaying) oSource.Play();
    }

    public void Stop()
    {
        if (oSource is { IsPlaying: true }) oSource.Stop();
        if (bDestroyOnStop) PassUp(Commands.DestroySoundPrefix + sSound);
    }

    public void SetVolume(float pVolume)
    {
        if (oSource is null) return;
        CurrVolume = pVolume;
        oSource.Volume = pVolume;
    }

    public void SetLoop(bool pLoop)
    {
        if (oSource is not null) oSource.Loop = pLoop;
    }

    /// <summary>Raises the volume (not the alpha) to pVolumeTarget over pTime.</summary>
    public new void FadeUp(float pTime, float pVolumeTarget)
    {
        fFadeUpVolumeTarget = pVolumeTarget;
        var difference = pVolumeTarget - CurrVolume;
        fFadeUpAdjust = (difference < 0 ? 0.2f : difference) / pTime;
        bFadingUp = true;
    }

    public void FadeDown(float pTime)
    {
        fFadeDownAdjust = CurrVolume / pTime;
        bFadingDown = true;
    }

    /// <summary>Up to a volume, hold it, then down: the fade-down starts pFadeUpTime + pHoldTime from now.</summary>
    public void FadeUpDown(float pFadeUpTime, float pVolumeTarget, float pHoldTime, float pFadeDownTime)
    {
        FadeUp(pFadeUpTime, pVolumeTarget);
        AddTarget(Commands.FadeDownPrefix + NumberText.Text(pFadeDownTime) + "," + NumberText.Text(pFadeUpTime + pHoldTime) + ",linear", true);
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand == Commands.TargetCompleted && pParam1.Contains(Commands.FadeDownPrefix, StringComparison.Ordinal))
        {
            FadeDown(NumberText.ToFloat(SuperGlobal.GetFromList(pParam1, 2, "-")));
        }
        return "";
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        var dt = time.Delta;
        if (bFadingDown)
        {
            CurrVolume -= fFadeDownAdjust * dt;
            if (CurrVolume < 0f)
            {
                CurrVolume = 0f;
                bFadingDown = false;
                oSource?.Volume = 0f;
                Stop();
            }
            else if (oSource is not null)
            {
                oSource.Volume = CurrVolume;
            }
        }
        if (bFadingUp)
        {
            CurrVolume += fFadeUpAdjust * dt;
            if (CurrVolume >= fFadeUpVolumeTarget)
            {
                CurrVolume = fFadeUpVolumeTarget;
                bFadingUp = false;
            }
            if (oSource is not null) oSource.Volume = CurrVolume;
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ClearTarget();
    }
}
