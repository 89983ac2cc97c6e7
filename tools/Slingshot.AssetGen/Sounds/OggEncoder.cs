using System.Globalization;
namespace Slingshot.AssetGen.Sounds;

/// <summary>
/// Encodes a sound as Ogg Vorbis with oggenc and checks what a player will decode from it: lossy
/// coding can overshoot the original peaks, so an encode that decodes above the ceiling is redone a
/// little quieter.
/// </summary>
public static class OggEncoder
{
    public static Signal Encode(Signal signal, string path, int quality, uint serial, double ceiling, string scratch)
    {
        var input = Path.Combine(scratch, Path.GetFileNameWithoutExtension(path) + ".in.wav");
        var decoded = Path.Combine(scratch, Path.GetFileNameWithoutExtension(path) + ".out.wav");
        for (var attempt = 0; ; attempt++)
        {
            WavFile.Write(input, signal);
            // A fixed stream serial number keeps the file the same from one run to the next.
            ExternalTool.Run("oggenc", "-Q", "-q", quality.ToString(CultureInfo.InvariantCulture), "-s", serial.ToString(CultureInfo.InvariantCulture), "-o", path, input);
            ExternalTool.Run("oggdec", "-Q", "-o", decoded, path);
            var result = WavFile.Read(decoded);
            if (result.Length != signal.Length)
                throw new InvalidDataException($"{path}: decodes to {result.Length} samples, not {signal.Length}");
            var peak = result.Peak();
            if (peak <= ceiling) return result;
            if (attempt == 5) throw new InvalidDataException($"{path}: still decodes to a peak of {peak:0.000}");
            signal.Gain(ceiling / peak * 0.98);
        }
    }
}
