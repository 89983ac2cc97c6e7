using Raylib_cs;
using Slingshot.Engine.Audio;
using Slingshot.Engine.Backend;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Desktop.Raylib;

/// <summary>
/// The sound device. Short clips load whole (LoadSound) and play through aliases, so the same clip can
/// sound several times at once; looping clips and long ones (music) stream from their file. Open()
/// gives null with --mute or without a working device: the engine then times every clip itself.
/// </summary>
public sealed class RaylibAudio : IAudioBackend, IDisposable
{
    /// <summary>Clips longer than this stream instead of loading whole.</summary>
    public const double StreamAboveSeconds = 12;

    public const string NoDeviceMessage = "Audio: no sound device could be opened; the game plays silently.";

    private readonly Action<string> log;
    private readonly List<ClipSounds> loaded = new();
    private readonly List<RaylibMusicVoice> streaming = new();
    private readonly List<RaylibSoundVoice> looping = new();

    private RaylibAudio(Action<string> log) => this.log = log;

    public static RaylibAudio? Open(bool mute, Action<string> log)
    {
        if (mute) return null;
        RL.InitAudioDevice();
        if (RL.IsAudioDeviceReady()) return new RaylibAudio(log);
        log(NoDeviceMessage);
        return null;
    }

    public IAudioVoice? Play(AudioClip clip, float volume, bool loop)
    {
        if (clip.IsReleased) return null;
        if (loop || clip.Duration > StreamAboveSeconds) return PlayStream(clip, volume, loop);
        if (Sounds(clip) is not { } sounds) return null;
        var voice = new RaylibSoundVoice(this, sounds.FreeVoice(), volume, loop);
        if (loop) KeepLooping(voice);
        return voice;
    }

    public void Release(AudioClip clip)
    {
        if (clip.BackendHandle is not ClipSounds sounds) return;
        sounds.Dispose();
        loaded.Remove(sounds);
        clip.BackendHandle = null;
    }

    /// <summary>Once a frame: refills streams, restarts looping sounds that reached their end.</summary>
    public void Update()
    {
        for (var i = streaming.Count - 1; i >= 0; i--)
        {
            var voice = streaming[i];
            if (voice.IsPlaying) voice.Refill();
            else
            {
                voice.Stop();
                streaming.RemoveAt(i);
            }
        }
        for (var i = looping.Count - 1; i >= 0; i--)
            if (!looping[i].KeepLooping()) looping.RemoveAt(i);
    }

    public void Dispose()
    {
        foreach (var voice in streaming) voice.Stop();
        streaming.Clear();
        foreach (var sounds in loaded) sounds.Dispose();
        loaded.Clear();
        RL.CloseAudioDevice();
    }

    internal void Forget(RaylibSoundVoice voice) => looping.Remove(voice);

    internal void KeepLooping(RaylibSoundVoice voice)
    {
        if (!looping.Contains(voice)) looping.Add(voice);
    }

    private RaylibMusicVoice? PlayStream(AudioClip clip, float volume, bool loop)
    {
        var music = RL.LoadMusicStream(clip.FilePath);
        if (!RL.IsMusicValid(music))
        {
            log($"Audio: could not open {clip.FilePath}.");
            return null;
        }
        var voice = new RaylibMusicVoice(music, volume, loop);
        streaming.Add(voice);
        return voice;
    }

    private ClipSounds? Sounds(AudioClip clip)
    {
        if (clip.BackendHandle is ClipSounds ready) return ready;
        var sound = RL.LoadSound(clip.FilePath);
        if (!RL.IsSoundValid(sound))
        {
            log($"Audio: could not load {clip.FilePath}.");
            return null;
        }
        var sounds = new ClipSounds(sound);
        clip.BackendHandle = sounds;
        loaded.Add(sounds);
        return sounds;
    }

    /// <summary>A clip's samples, loaded once, and the aliases that play them.</summary>
    private sealed class ClipSounds(Sound original) : IDisposable
    {
        private readonly List<RaylibSoundVoice.Channel> channels = new() { new RaylibSoundVoice.Channel(original) };

        public RaylibSoundVoice.Channel FreeVoice()
        {
            foreach (var c in channels)
                if (!RL.IsSoundPlaying(c.Sound)) return c;
            var alias = new RaylibSoundVoice.Channel(RL.LoadSoundAlias(original));
            channels.Add(alias);
            return alias;
        }

        public void Dispose()
        {
            for (var i = channels.Count - 1; i >= 1; i--) RL.UnloadSoundAlias(channels[i].Sound);
            RL.UnloadSound(original);
            channels.Clear();
        }
    }
}
