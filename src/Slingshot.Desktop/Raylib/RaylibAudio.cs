using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Slingshot.Desktop.Raylib;

/// <summary>
/// The audio device. Short clips load whole (LoadSound); long ones (music) stream from the file.
/// With --mute or without a working device nothing is opened, and callers see Available = false:
/// the engine then keeps time for every clip itself, so the game behaves the same, silently.
/// </summary>
public sealed class RaylibAudio : IDisposable
{
    /// <summary>Clips longer than this stream instead of loading whole.</summary>
    public const float StreamAboveSeconds = 12f;

    private readonly List<RaylibClip> streaming = new();

    public RaylibAudio(bool mute, Action<string> log)
    {
        if (mute) return;
        RL.InitAudioDevice();
        Available = RL.IsAudioDeviceReady();
        if (!Available) log("Audio: no sound device could be opened; the game plays silently.");
    }

    public bool Available { get; }

    /// <summary>Call once a frame: streamed music needs its buffers refilled.</summary>
    public void Update()
    {
        foreach (var clip in streaming) clip.Refill();
    }

    public RaylibClip? Load(string path, float lengthSeconds, Action<string> log)
    {
        if (!Available) return null;
        if (lengthSeconds > StreamAboveSeconds)
        {
            var music = RL.LoadMusicStream(path);
            if (RL.IsMusicValid(music)) return new RaylibClip(this, music);
        }
        else
        {
            var sound = RL.LoadSound(path);
            if (RL.IsSoundValid(sound)) return new RaylibClip(sound);
        }
        log($"Audio: could not load {path}.");
        return null;
    }

    internal void StartStreaming(RaylibClip clip)
    {
        if (!streaming.Contains(clip)) streaming.Add(clip);
    }

    internal void StopStreaming(RaylibClip clip) => streaming.Remove(clip);

    public void Dispose()
    {
        if (Available) RL.CloseAudioDevice();
    }
}
