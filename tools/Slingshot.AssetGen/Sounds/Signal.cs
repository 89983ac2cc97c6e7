namespace Slingshot.AssetGen.Sounds;

/// <summary>Mono sound at <see cref="Rate"/> samples per second, full scale at ±1.</summary>
public sealed class Signal
{
    public const int Rate = 44100;

    public Signal(int length) => Samples = new float[length];

    public Signal(float[] samples) => Samples = samples;

    public float[] Samples { get; }

    public int Length => Samples.Length;

    public double Duration => (double)Length / Rate;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>
    /// A sound of the given length, one call per sample in time order (t in seconds), so that the
    /// generator may keep oscillator and filter state between calls.
    /// </summary>
    public static Signal Render(double seconds, Func<double, double> sampleAt)
    {
        var signal = new Signal(ToSamples(seconds));
        for (var i = 0; i < signal.Length; i++) signal.Samples[i] = (float)sampleAt((double)i / Rate);
        return signal;
    }

    /// <summary>
    /// Adds another sound starting at a time. With wrap, whatever runs past the end comes back in at the
    /// start, which is what a loop would play there; without it, it is cut off.
    /// </summary>
    public Signal Mix(Signal other, double at = 0, double gain = 1, bool wrap = false)
    {
        var start = ToSamples(at);
        for (var i = 0; i < other.Length; i++)
        {
            var j = start + i;
            if (wrap) j = ((j % Length) + Length) % Length;
            else if (j < 0 || j >= Length) continue;
            Samples[j] += (float)(other.Samples[i] * gain);
        }
        return this;
    }

    public Signal Gain(double gain)
    {
        for (var i = 0; i < Length; i++) Samples[i] = (float)(Samples[i] * gain);
        return this;
    }

    /// <summary>Runs every sample through a process in time order, in place.</summary>
    public Signal Process(Func<double, double> process)
    {
        for (var i = 0; i < Length; i++) Samples[i] = (float)process(Samples[i]);
        return this;
    }

    /// <summary>
    /// For loops: runs a process with memory (a filter, a reverb) over the sound twice and keeps the
    /// second pass, so that at the seam it holds the state the end of the loop leaves, as when looping.
    /// </summary>
    public Signal ProcessLooped(Func<double, double> process)
    {
        for (var i = 0; i < Length; i++) process(Samples[i]);
        return Process(process);
    }

    /// <summary>Fades both ends, so that a one-shot starts and stops without a click.</summary>
    public Signal FadeEdges(double fadeInSeconds, double fadeOutSeconds)
    {
        var fadeIn = Math.Min(Length, ToSamples(fadeInSeconds));
        var fadeOut = Math.Min(Length, ToSamples(fadeOutSeconds));
        for (var i = 0; i < fadeIn; i++) Samples[i] *= (float)Smooth((double)i / fadeIn);
        for (var i = 0; i < fadeOut; i++) Samples[Length - 1 - i] *= (float)Smooth((double)i / fadeOut);
        return this;
    }

    /// <summary>Adds a reverberated copy (the dry sound stays as it is).</summary>
    public Signal AddReverb(double wet, double roomSize, double damping, bool looped)
    {
        var reverb = new Reverb(roomSize, damping);
        var tail = new Signal((float[])Samples.Clone());
        if (looped) tail.ProcessLooped(reverb.Next);
        else tail.Process(reverb.Next);
        return Mix(tail, 0, wet);
    }

    /// <summary>Drops silence (below the threshold) at both ends.</summary>
    public Signal Trim(double threshold)
    {
        var first = Array.FindIndex(Samples, s => Math.Abs(s) > threshold);
        if (first < 0) return new Signal(0);
        var last = Array.FindLastIndex(Samples, s => Math.Abs(s) > threshold);
        return new Signal(Samples[first..(last + 1)]);
    }

    /// <summary>A copy lengthened with silence (or cut) to the given length in seconds.</summary>
    public Signal WithLength(double seconds)
    {
        var samples = new float[ToSamples(seconds)];
        Array.Copy(Samples, samples, Math.Min(Length, samples.Length));
        return new Signal(samples);
    }

    public double Peak()
    {
        var peak = 0.0;
        foreach (var s in Samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    private static double Smooth(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * x);
}
