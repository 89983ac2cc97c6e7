/*
 * Turns audio samples into WAV files and back. Write puts a fixed 44-byte header in front of the
 * samples as 16-bit integers. Read walks the file chunk by chunk, remembers the sample layout from
 * "fmt " and hands the bytes of the first "data" chunk to Decode, which mixes each frame down to
 * one sample. The format chunk therefore has to come before the data.
 */
using System.Buffers.Binary;
using System.Text;

namespace Slingshot.AssetGen.Sounds;

/// <summary>Writes 16-bit mono PCM WAV files and reads the PCM or float WAV files the external tools write.</summary>
public static class WavFile
{
    public static void Write(string path, Signal signal)
    {
        var data = new byte[signal.Length * 2];
        for (var i = 0; i < signal.Length; i++)
        {
            // Clamping comes before the cast because a short cannot hold louder samples: 1.5 would
            // be 49150 and is stored as 32767.
            var value = (short)Math.Clamp(Math.Round(signal.Samples[i] * 32767.0), -32767, 32767);
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), value);
        }
        using var file = File.Create(path);
        using var writer = new BinaryWriter(file);
        writer.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size leaves out its own eight leading bytes: 100 samples make 200 data bytes,
        // so 236 is written for a 244-byte file.
        writer.Write(36 + data.Length);
        writer.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        writer.Write(16);
        writer.Write((short)1); // PCM
        writer.Write((short)1); // mono
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write(Encoding.ASCII.GetBytes("data"));
        writer.Write(data.Length);
        writer.Write(data);
    }

    /// <summary>Reads 16-bit PCM or 32-bit float audio at our rate; several channels are averaged.</summary>
    public static Signal Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        int format = 0, channels = 0, rate = 0, bits = 0;
        // Chunks start after the 12 bytes of "RIFF", size and "WAVE"; unknown ones are skipped.
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            var id = Encoding.ASCII.GetString(bytes, at, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 4));
            var body = at + 8;
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(body));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(body + 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(body + 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(body + 14));
                // WAVE_FORMAT_EXTENSIBLE keeps the real format code in its sub-format.
                if (format == 0xFFFE) format = BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(body + 24));
            }
            else if (id == "data")
            {
                if (rate != Signal.Rate) throw new InvalidDataException($"{path}: {rate} Hz, expected {Signal.Rate}");
                // A declared size beyond the end of the file is cut to the bytes present.
                var length = Math.Min(size, bytes.Length - body);
                return Decode(bytes.AsSpan(body, length), format, bits, channels, path);
            }
            // Chunks are padded to even length, so a size of 5 advances by 6.
            at = body + size + (size & 1);
        }
        throw new InvalidDataException($"{path}: no audio data");
    }

    private static Signal Decode(ReadOnlySpan<byte> data, int format, int bits, int channels, string path)
    {
        var width = bits / 8;
        // Integer division drops an incomplete last frame: 10 bytes of 16-bit stereo give 2
        // frames.
        var frames = data.Length / (width * channels);
        var signal = new Signal(frames);
        for (var f = 0; f < frames; f++)
        {
            var sum = 0.0;
            for (var c = 0; c < channels; c++)
            {
                // Channels are interleaved: in 16-bit stereo, frame 3, channel 1 starts at byte
                // 14.
                var at = (f * channels + c) * width;
                sum += (format, bits) switch
                {
                    (1, 16) => BinaryPrimitives.ReadInt16LittleEndian(data[at..]) / 32768.0,
                    (3, 32) => BinaryPrimitives.ReadSingleLittleEndian(data[at..]),
                    _ => throw new InvalidDataException($"{path}: WAV format {format} with {bits} bits is not read here"),
                };
            }
            signal.Samples[f] = (float)(sum / channels);
        }
        return signal;
    }
}
