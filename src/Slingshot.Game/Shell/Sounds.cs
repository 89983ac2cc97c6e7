using System.Globalization;
using Slingshot.Engine.Audio;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Shell;

/// <summary>
/// The one sound service. Every node plays a sound by sending "sound" up the tree; Main hands it here.
/// One-shot effects play on a pool of six sources (a seventh at the same time is dropped); the music,
/// the crowd and the twinkling stars loop on their own sound nodes with fades; clips are cached by
/// name in fifty slots. The player's music and sound settings are obeyed.
/// </summary>
public class Sounds : BixObject
{
    public const int kPoolSize = 6;
    public const int kClipSlots = 50;

    public readonly AudioSource?[] aryPool = new AudioSource?[kPoolSize];
    public readonly AudioClip?[] aryClips = new AudioClip?[kClipSlots];
    /// <summary>Sound name → slot of the clip cache, as decimal text.</summary>
    public readonly Dictionary<string, string> dClips = new();
    /// <summary>Last slot handed out.</summary>
    public int iNextClipIndex = -1;
    public BixSound? oSoundMusic, oSoundCrowd, oSoundStars;
    public bool MusicOn = true;
    public bool SoundOn = true;

    public void Set(BixObject pParent)
    {
        Parent = pParent;
        TargetDelegate = this;
        MusicOn = PassUp(Commands.GetMusic) != Commands.No;
        SoundOn = PassUp(Commands.GetSound) != Commands.No;
        PreloadSounds();
    }

    public void PreloadSounds()
    {
        foreach (var sound in new[] { "ButtonClick", "Ready", "Set", "Go", SoundNames.StarsTwinkle, SoundNames.MusicMain }) GetClip(sound);
    }

    /// <summary>Called on every screen switch; nothing depends on the screen.</summary>
    public void NewScreen(string pScreen) { }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand == Commands.Sound) PlayCommand(pParam1, pParam2, pParam3);
        else if (pCommand.StartsWith(Commands.DestroySoundPrefix, StringComparison.Ordinal)) DestroySound(pCommand[Commands.DestroySoundPrefix.Length..]);
        return "";
    }

    private void PlayCommand(string pName, string pParam2, string pParam3)
    {
        switch (pName)
        {
            case SoundNames.Music:
                if (pParam2 == "On")
                {
                    if (!MusicOn) return;
                    oSoundMusic ??= LoopNode(SoundNames.MusicMain, 1f);
                    oSoundMusic.SetVolume(1f);
                    oSoundMusic.Play();
                }
                else if (pParam3 == "Immediate") oSoundMusic?.Stop();
                else oSoundMusic?.FadeDown(3f);
                break;
            case SoundNames.Crowd:
                if (pParam2 == "On" && SoundOn)
                {
                    oSoundCrowd ??= LoopNode(SoundNames.Crowd, 1f);
                    oSoundCrowd.SetVolume(1f);
                    oSoundCrowd.Play();
                }
                else oSoundCrowd?.FadeDown(4f);
                break;
            case SoundNames.StarsTwinkle:
                if (!SoundOn) return;
                var hold = pParam2.Length == 0 ? 2f : NumberText.ToFloat(pParam2);
                if (hold > 2.5f) hold -= 2.5f;
                oSoundStars ??= LoopNode(SoundNames.StarsTwinkle, 0f);
                oSoundStars.Play();
                oSoundStars.FadeUpDown(2.5f, 0.6f, hold, 4f);
                break;
            default:
                if (!SoundOn || pName.Length == 0 || pName == " ") return;
                PlayOnce(pName, pParam2.Length == 0 ? 1f : NumberText.ToFloat(pParam2));
                break;
        }
    }

    /// <summary>A looping sound node under this object's engine object, outside the node tree.</summary>
    private BixSound LoopNode(string pSound, float pVolume)
    {
        var node = Scene.CreateObject("Sounds: " + pSound, Owner).AddComponent<BixSound>();
        node.Set(this, pSound, false);
        node.SetLoop(true);
        node.SetVolume(pVolume);
        return node;
    }

    private void PlayOnce(string pSound, float pVolume)
    {
        var source = FreeSource();
        if (source is null) return;
        source.Clip = GetClip(pSound);
        source.Volume = pVolume;
        source.Loop = false;
        source.Play();
    }

    private AudioSource? FreeSource()
    {
        for (var i = 0; i < kPoolSize; i++)
        {
            var source = aryPool[i];
            if (source is null || source.IsDestroyed) return aryPool[i] = Owner.AddComponent<AudioSource>();
            if (!source.IsPlaying) return source;
        }
        return null;
    }

    /// <summary>The cached clip of a sound, loading it into the next slot on first use; from the 51st name on, none.</summary>
    public AudioClip? GetClip(string pSound)
    {
        if (dClips.TryGetValue(pSound, out var slotText))
        {
            var slot = (int)NumberText.ToFloat(slotText);
            return slot is >= 0 and < kClipSlots ? aryClips[slot] : null;
        }
        iNextClipIndex++;
        if (iNextClipIndex >= kClipSlots) return null;
        var clip = Engine.Assets.LoadClip(SoundNames.AssetPath(pSound));
        aryClips[iNextClipIndex] = clip;
        dClips[pSound] = iNextClipIndex.ToString(CultureInfo.InvariantCulture);
        return clip;
    }

    private void DestroySound(string pSound)
    {
        ref var node = ref oSoundMusic;
        if (pSound == SoundNames.Crowd) node = ref oSoundCrowd;
        else if (pSound == SoundNames.StarsTwinkle) node = ref oSoundStars;
        else if (pSound != SoundNames.MusicMain) return;
        if (node is null) return;
        node.Destroy();
        node = null;
        Engine.Assets.UnloadUnused();
    }

    /// <summary>The looping nodes run their own fades; the service itself has no per-frame work.</summary>
    public override void Tick(FrameTime time) { }
}
