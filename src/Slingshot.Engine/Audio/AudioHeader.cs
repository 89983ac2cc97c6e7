using System.Buffers.Binary;
using System.Text;

namespace Slingshot.Engine.Audio;

/// <summary>
/// Reads a sound file's length from its header, with no decoder: a WAV file's data size over its byte
/// rate, or an Ogg Vorbis file's last granule position over the sample rate of its identification header.
/// </summary>
public static class AudioHeader
{
    public readonly record struct Info(AudioFormat Format, double Duration, int SampleRate, int Channels);

    public static Info? TryRead(byte[] data, out string error)
    {
        try
        {
            if (data.Length >= 12 && Tag(data, 0) == "RIFF" && Tag(data, 8) == "WAVE") return ReadWav(data, out error);
            if (data.Length >= 4 && Tag(data, 0) == "OggS") return ReadOgg(data, out error);
            error = "neither a WAV nor an Ogg file";
            return null;
        }
        catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException)
        {
            error = "the sound file is cut short";
            return null;
        }
    }

    private static Info? ReadWav(byte[] data, out string error)
    {
        int channels = 0, rate = 0, byteRate = 0;
        var at = 12;
        while (at + 8 <= data.Length)
        {
            var id = Tag(data, at);
            var size = (int)Math.Min(U32(data, at + 4), int.MaxValue);
            var body = at + 8;
            if (id == "fmt ")
            {
                channels = U16(data, body + 2);
                rate = (int)U32(data, body + 4);
                byteRate = (int)U32(data, body + 8);
            }
            else if (id == "data")
            {
                if (byteRate <= 0 || rate <= 0)
                {
                    error = "the WAV file has no usable format chunk before its data";
                    return null;
                }
                // A file cut short holds less than its header claims; its length is what is there.
                var bytes = Math.Min(size, data.Length - body);
                error = "";
                return new Info(AudioFormat.Wav, (double)bytes / byteRate, rate, channels);
            }
            // Chunks are padded to an even size.
            at = body + size + (size & 1);
        }
        error = "the WAV file has no data chunk";
        return null;
    }

    private static Info? ReadOgg(byte[] data, out string error)
    {
        // First page: a Vorbis identification packet right after the segment table.
        var segments = data[26];
        var packet = 27 + segments;
        if (data[packet] != 1 || Encoding.ASCII.GetString(data, packet + 1, 6) != "vorbis")
        {
            error = "the Ogg file does not hold Vorbis audio";
            return null;
        }
        var channels = data[packet + 11];
        var rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(packet + 12, 4));
        var serial = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(14, 4));
        if (rate <= 0)
        {
            error = "the Vorbis header gives no sample rate";
            return null;
        }

        // The last page of the stream that carries a granule position holds the total sample count.
        for (var at = data.Length - 27; at >= 0; at--)
        {
            if (data[at] != (byte)'O' || Tag(data, at) != "OggS" || data[at + 4] != 0) continue;
            if (BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(at + 14, 4)) != serial) continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(data.AsSpan(at + 6, 8));
            if (granule < 0) continue;
            error = "";
            return new Info(AudioFormat.OggVorbis, (double)granule / rate, rate, channels);
        }
        error = "the Ogg file has no page with a sample position";
        return null;
    }

    private static string Tag(byte[] data, int at) => Encoding.ASCII.GetString(data, at, 4);
    private static ushort U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at, 2));
    private static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(at, 4));
}
