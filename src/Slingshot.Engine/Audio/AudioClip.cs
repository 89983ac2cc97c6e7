namespace Slingshot.Engine.Audio;

/// <summary>
/// A sound asset: its file and what its header says (length, rate, channels). The engine never decodes
/// it; an audio backend loads the file itself and keeps its handle on the clip.
/// </summary>
public sealed class AudioClip
{
    internal AudioClip(string name, string filePath, AudioFormat format, double duration, int sampleRate, int channels)
    {
        Name = name;
        FilePath = filePath;
        Format = format;
        Duration = duration;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }
    public string FilePath { get; }
    public AudioFormat Format { get; }

    /// <summary>Length in seconds.</summary>
    public double Duration { get; }

    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Set once the asset library has let go of the clip; backends free their copy.</summary>
    public bool IsReleased { get; internal set; }

    /// <summary>A backend's own handle for its loaded copy; the engine never reads it.</summary>
    public object? BackendHandle { get; set; }

    public override string ToString() => $"{Name} ({Format}, {Duration:0.###} s)";
}
