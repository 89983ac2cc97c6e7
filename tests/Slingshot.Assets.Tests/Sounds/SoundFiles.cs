/*
 * Finds committed sound files by name and decodes them to mono float samples with their sample
 * rate, for the tests to measure. Decode picks the decoder by extension; both decoders gather
 * interleaved samples and pass them through Mono. No state is kept, so each call reads the file
 * again.
 */
using System.Buffers.Binary;
using System.Text;
using NVorbis;
using Slingshot.Assets.Tests.Support;

namespace Slingshot.Assets.Tests.Sounds;

/// <summary>The committed sound files and their decoded samples (mono, full scale ±1).</summary>
public static class SoundFiles
{
    /// <summary>Every file of the sound folder with the given name and a sound extension.</summary>
    public static string[] FilesOf(string name) =>
        new[] { ".ogg", ".wav" }.Select(e => Path.Combine(CommittedAssets.Sounds, name + e)).Where(File.Exists).ToArray();

    public static (float[] Samples, int Rate) Decode(string path) =>
        Path.GetExtension(path) == ".ogg" ? DecodeOgg(path) : DecodeWav(path);

    private static (float[], int) DecodeOgg(string path)
    {
        using var reader = new VorbisReader(path);
        var interleaved = new List<float>();
        var buffer = new float[4096 * reader.Channels];
        // ReadSamples returns the number of floats written, which may be less than the buffer
        // holds, so only that part is appended; zero ends the stream.
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0) interleaved.AddRange(buffer.AsSpan(0, read));
        return (Mono(interleaved.ToArray(), reader.Channels), reader.SampleRate);
    }

    private static (float[], int) DecodeWav(string path)
    {
        var bytes = File.ReadAllBytes(path);
        int channels = 0, rate = 0, bits = 0;
        // Chunks start after the 12-byte RIFF/WAVE header. Each has a 4-byte id and a 4-byte size,
        // so its content begins at offset 8.
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            var id = Encoding.ASCII.GetString(bytes, at, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 4));
            if (id == "fmt ")
            {
                channels = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at + 10));
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 12));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at + 22));
            }
            else if (id == "data")
            {
                // The format chunk must come before the data: until it is read, bits is 0 and this
                // check fails.
                Assert.Equal(16, bits);
                var samples = new float[size / 2];
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(at + 8 + 2 * i)) / 32768f;
                return (Mono(samples, channels), rate);
            }
            // Chunks are padded to an even length: a size of 5 advances 8 + 5 + 1 = 14 bytes.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException(path + " has no data chunk");
    }

    /// <summary>
    /// Averages the channels of each frame, so the stereo pair 0.5 and -0.5 becomes 0 and the
    /// result stays within full scale.
    /// </summary>
    private static float[] Mono(float[] interleaved, int channels)
    {
        if (channels == 1) return interleaved;
        var mono = new float[interleaved.Length / channels];
        for (var i = 0; i < mono.Length; i++)
        {
            var sum = 0f;
            for (var c = 0; c < channels; c++) sum += interleaved[i * channels + c];
            mono[i] = sum / channels;
        }
        return mono;
    }
}
