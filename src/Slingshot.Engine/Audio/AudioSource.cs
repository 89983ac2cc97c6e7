using Slingshot.Engine.Backend;
using Slingshot.Engine.Scene;

namespace Slingshot.Engine.Audio;

/// <summary>
/// Plays a clip. With a sound device the device's voice says whether it is still playing; without one
/// (a headless run, a muted game) the source times itself: it plays for the clip's length in scaled
/// time, or until stopped when it loops.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? clip;
    private float volume = 1f;
    private bool loop;
    private IAudioVoice? voice;
    private bool playing;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            Stop();
            clip = value;
        }
    }

    /// <summary>0 (silent) to 1 (full).</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            voice?.SetVolume(volume);
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            voice?.SetLoop(value);
        }
    }

    /// <summary>Seconds into the clip, in scaled time.</summary>
    public double Time { get; private set; }

    public bool IsPlaying => playing && (voice?.IsPlaying ?? true);

    /// <summary>Starts the clip from its beginning; nothing happens without a clip.</summary>
    public void Play()
    {
        if (clip is null || IsDestroyed) return;
        voice?.Stop();
        voice = Engine.Audio.Device?.Play(clip, volume, loop);
        Time = 0;
        playing = true;
        Engine.Audio.Track(this);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        playing = false;
        Time = 0;
    }

    /// <summary>Advances the source's own clock; called by the engine once a frame while it plays.</summary>
    internal void Advance(float scaledDelta)
    {
        if (!playing || clip is null) return;
        Time += scaledDelta;
        if (voice is not null)
        {
            if (!voice.IsPlaying) Stop();
            else if (loop && clip.Duration > 0) Time %= clip.Duration;
            return;
        }
        if (Time < clip.Duration) return;
        if (loop && clip.Duration > 0) Time %= clip.Duration;
        else Stop();
    }

    protected internal override void OnDestroyed() => Stop();
}
