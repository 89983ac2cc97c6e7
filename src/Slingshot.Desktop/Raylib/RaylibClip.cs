/*
 * Puts a raylib Sound and a Music stream behind the same play, volume and stop calls. The
 * constructor used fixes isStream, and the methods branch on it. A stream also reports to its
 * streamer when it starts and stops, since it only keeps sounding while Refill is called
 * regularly.
 */
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Desktop.Raylib;

/// <summary>One loaded clip: a whole sound, or a music stream that the audio device refills each frame.</summary>
public sealed class RaylibClip : IDisposable
{
    private readonly RaylibAudio? streamer;
    private readonly Sound sound;
    /// <summary>
    /// Not readonly, because Play writes Looping into this struct.
    /// </summary>
    private Music music;
    private readonly bool isStream;

    internal RaylibClip(Sound sound) => this.sound = sound;

    internal RaylibClip(RaylibAudio streamer, Music music)
    {
        this.streamer = streamer;
        this.music = music;
        isStream = true;
    }

    public void Play(float volume, bool loop)
    {
        if (isStream)
        {
            music.Looping = loop;
            RL.SetMusicVolume(music, volume);
            // Stopping rewinds the stream, so a replay starts from the beginning.
            RL.StopMusicStream(music);
            RL.PlayMusicStream(music);
            streamer!.StartStreaming(this);
        }
        else
        {
            RL.SetSoundVolume(sound, volume);
            RL.PlaySound(sound);
        }
    }

    public void SetVolume(float volume)
    {
        if (isStream) RL.SetMusicVolume(music, volume);
        else RL.SetSoundVolume(sound, volume);
    }

    public void Stop()
    {
        if (isStream)
        {
            RL.StopMusicStream(music);
            streamer!.StopStreaming(this);
        }
        else
        {
            RL.StopSound(sound);
        }
    }

    internal void Refill() => RL.UpdateMusicStream(music);

    public bool IsPlaying => isStream ? RL.IsMusicStreamPlaying(music) : RL.IsSoundPlaying(sound);

    public void Dispose()
    {
        // Stop comes first so that the streamer is told to drop the stream before its buffers are
        // freed.
        Stop();
        if (isStream) RL.UnloadMusicStream(music);
        else RL.UnloadSound(sound);
    }
}
