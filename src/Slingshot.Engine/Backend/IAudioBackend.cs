using Slingshot.Engine.Audio;

namespace Slingshot.Engine.Backend;

/// <summary>A sound device. Play starts the clip from its beginning and returns its voice, or null when it cannot.</summary>
public interface IAudioBackend
{
    IAudioVoice? Play(AudioClip clip, float volume, bool loop);

    /// <summary>Frees the backend's copy of a clip the engine has unloaded.</summary>
    void Release(AudioClip clip);
}
