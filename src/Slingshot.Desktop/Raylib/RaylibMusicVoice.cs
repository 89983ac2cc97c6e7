/*
 * Owns one Music stream, which starts in the constructor, needs Refill each frame and is freed by
 * Stop.
 */
using Raylib_cs;
using Slingshot.Engine.Backend;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Desktop.Raylib;

/// <summary>One play of a streamed clip: its own stream from the file, closed when it stops or ends.</summary>
public sealed class RaylibMusicVoice : IAudioVoice
{
    private Music music;
    private bool open = true;

    internal RaylibMusicVoice(Music music, float volume, bool loop)
    {
        this.music = music;
        // Music is a struct: the flag must be on the field's copy, the one Refill passes.
        this.music.Looping = loop;
        RL.SetMusicVolume(music, volume);
        RL.PlayMusicStream(music);
    }

    public bool IsPlaying => open && RL.IsMusicStreamPlaying(music);

    public void SetVolume(float volume)
    {
        if (open) RL.SetMusicVolume(music, volume);
    }

    public void SetLoop(bool loop) => music.Looping = loop;

    public void Stop()
    {
        if (!open) return;
        // Cleared before unloading, so a second Stop, as from RaylibAudio.Update after a caller's
        // own, frees nothing twice.
        open = false;
        RL.StopMusicStream(music);
        RL.UnloadMusicStream(music);
    }

    internal void Refill() => RL.UpdateMusicStream(music);
}
