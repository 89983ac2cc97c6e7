using System.Globalization;
namespace Slingshot.AssetGen.Sounds;

/// <summary>
/// The countdown words, spoken by espeak-ng and shaped with sox into a friendly announcer: a warm male
/// voice pitched a little up and spoken with lift, brightened for clarity, with a touch of hall.
/// </summary>
public sealed class SpeechRenderer(string scratch)
{
    /// <param name="word">What is said, with punctuation for the tone ("Go!").</param>
    /// <param name="pitch">espeak-ng pitch, 0 to 99 (50 is the voice's own).</param>
    /// <param name="wordsPerMinute">Speaking speed.</param>
    public Signal Speak(string word, int pitch, int wordsPerMinute)
    {
        var name = new string(word.Where(char.IsLetter).ToArray());
        var raw = Path.Combine(scratch, name + ".speech.wav");
        var shaped = Path.Combine(scratch, name + ".shaped.wav");
        ExternalTool.Run("espeak-ng", "-v", "en-us+m3", "-p", pitch.ToString(CultureInfo.InvariantCulture), "-s", wordsPerMinute.ToString(CultureInfo.InvariantCulture),
            "-a", "120", "-w", raw, word);
        // -D: no dither, which would add random noise and change the file on every run.
        ExternalTool.Run("sox", "-D", raw, "-e", "floating-point", "-b", "32", shaped,
            "rate", "-v", Signal.Rate.ToString(CultureInfo.InvariantCulture),
            "gain", "-8",                         // headroom for sox's fixed-point effects below
            "highpass", "90",
            "equalizer", "220", "1.2q", "2",     // body
            "equalizer", "3200", "1.0q", "4",    // presence
            "treble", "3", "7000",               // air
            "compand", "0.01,0.15", "6:-40,-20,-10", "-4", "-90", "0.01",
            "reverb", "18", "40", "35", "100", "8", "0",
            "pad", "0", "0.3");
        return WavFile.Read(shaped);
    }
}
