using Raylib_cs;
using Slingshot.Engine.Backend;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Desktop.Raylib;

/// <summary>
/// One play of a short clip on one of its channels. A channel is handed to the next play once it falls
/// silent, so each voice remembers which play of the channel it is and lets go when another starts.
/// </summary>
public sealed class RaylibSoundVoice : IAudioVoice
{
    private readonly RaylibAudio audio;
    private readonly Channel channel;
    private readonly int play;
    private bool loop;

    internal RaylibSoundVoice(RaylibAudio audio, Channel channel, float volume, bool loop)
    {
        this.audio = audio;
        this.channel = channel;
        this.loop = loop;
        play = ++channel.Plays;
        RL.SetSoundVolume(channel.Sound, volume);
        RL.PlaySound(channel.Sound);
    }

    private bool OwnsChannel => channel.Plays == play;

    public bool IsPlaying => OwnsChannel && RL.IsSoundPlaying(channel.Sound);

    public void SetVolume(float volume)
    {
        if (OwnsChannel) RL.SetSoundVolume(channel.Sound, volume);
    }

    /// <summary>Looping switched on while playing: the audio's frame step restarts the clip at its end.</summary>
    public void SetLoop(bool value)
    {
        loop = value;
        if (value) audio.KeepLooping(this);
        else audio.Forget(this);
    }

    public void Stop()
    {
        loop = false;
        audio.Forget(this);
        if (OwnsChannel) RL.StopSound(channel.Sound);
    }

    /// <summary>Restarts a looping play that reached its end; false once there is nothing more to loop.</summary>
    internal bool KeepLooping()
    {
        if (!loop || !OwnsChannel) return false;
        if (!RL.IsSoundPlaying(channel.Sound)) RL.PlaySound(channel.Sound);
        return true;
    }

    /// <summary>A sound (the clip or an alias of it) and how many plays it has started.</summary>
    internal sealed class Channel(Sound sound)
    {
        public Sound Sound { get; } = sound;
        public int Plays { get; set; }
    }
}
