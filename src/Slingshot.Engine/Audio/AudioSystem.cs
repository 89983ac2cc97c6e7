using Slingshot.Engine.Backend;

namespace Slingshot.Engine.Audio;

/// <summary>The engine's sound: the device, when there is one, and the sources that are playing.</summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> playing = new();

    internal AudioSystem(IAudioBackend? device) => Device = device;

    /// <summary>The sound device, or null when sound is silent (no device, or muted).</summary>
    public IAudioBackend? Device { get; }

    public bool HasDevice => Device is not null;

    /// <summary>Sources playing now.</summary>
    public int PlayingCount => playing.Count;

    internal void Track(AudioSource source)
    {
        if (!playing.Contains(source)) playing.Add(source);
    }

    /// <summary>Moves every playing source on by the frame's scaled time and forgets the finished ones.</summary>
    internal void Advance(float scaledDelta)
    {
        for (var i = 0; i < playing.Count; i++) playing[i].Advance(scaledDelta);
        playing.RemoveAll(s => !s.IsPlaying || s.IsDestroyed);
    }
}
