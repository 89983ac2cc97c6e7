namespace Slingshot.Engine.Backend;

/// <summary>One playing sound on the device. IsPlaying turns false when a clip that does not loop ends.</summary>
public interface IAudioVoice
{
    bool IsPlaying { get; }
    void SetVolume(float volume);
    void SetLoop(bool loop);
    void Stop();
}
