using System.Buffers.Binary;
using StbImageWriteSharp;

namespace Slingshot.Engine.Tests.Support;

/// <summary>A temporary assets folder (images/, sounds/, fonts/) filled by the test, removed at the end.</summary>
public sealed class TestAssets : IDisposable
{
    public TestAssets()
    {
        Root = Path.Combine(Path.GetTempPath(), "slingshot-assets-" + Guid.NewGuid().ToString("N"));
        foreach (var folder in new[] { "images", "sounds", "fonts" }) Directory.CreateDirectory(Path.Combine(Root, folder));
    }

    public string Root { get; }

    public TestAssets Image(string name, int width, int height)
    {
        using var stream = System.IO.File.Create(Path.Combine(Root, "images", name + ".png"));
        new ImageWriter().WritePng(new byte[width * height * 4], width, height, ColorComponents.RedGreenBlueAlpha, stream);
        return this;
    }

    public TestAssets File(string relativePath, byte[] data)
    {
        System.IO.File.WriteAllBytes(Path.Combine(Root, relativePath), data);
        return this;
    }

    /// <summary>Both font files of the catalogue as the synthetic font.</summary>
    public TestAssets Fonts() => File("fonts/Display.ttf", SyntheticFont.Build()).File("fonts/Sans.ttf", SyntheticFont.Build());

    /// <summary>A PCM WAV header and data of the given length (16-bit mono).</summary>
    public static byte[] Wav(double seconds, int rate = 22050)
    {
        var dataBytes = (int)(seconds * rate) * 2;
        var wav = new byte[44 + dataBytes];
        System.Text.Encoding.ASCII.GetBytes("RIFF").CopyTo(wav, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(wav.AsSpan(4), (uint)(36 + dataBytes));
        System.Text.Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(wav, 8);
        BinaryPrimitives.WriteUInt32LittleEndian(wav.AsSpan(16), 16);
        BinaryPrimitives.WriteUInt16LittleEndian(wav.AsSpan(20), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(wav.AsSpan(22), 1);
        BinaryPrimitives.WriteUInt32LittleEndian(wav.AsSpan(24), (uint)rate);
        BinaryPrimitives.WriteUInt32LittleEndian(wav.AsSpan(28), (uint)rate * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(wav.AsSpan(32), 2);
        BinaryPrimitives.WriteUInt16LittleEndian(wav.AsSpan(34), 16);
        System.Text.Encoding.ASCII.GetBytes("data").CopyTo(wav, 36);
        BinaryPrimitives.WriteUInt32LittleEndian(wav.AsSpan(40), (uint)dataBytes);
        return wav;
    }

    /// <summary>An Ogg Vorbis stream's pages as far as the header reader looks: the identification page,
    /// a middle page, and a last page with the total sample count, followed by a page of another stream.</summary>
    public static byte[] Ogg(long samples, int rate = 44100)
    {
        var id = new byte[30];
        id[0] = 1;
        System.Text.Encoding.ASCII.GetBytes("vorbis").CopyTo(id, 1);
        id[11] = 2;
        BinaryPrimitives.WriteUInt32LittleEndian(id.AsSpan(12), (uint)rate);
        return [.. Page(7, 0, id), .. Page(7, samples / 2, new byte[50]), .. Page(7, samples, new byte[20]), .. Page(9, samples * 3, new byte[5])];
    }

    private static byte[] Page(uint serial, long granule, byte[] body)
    {
        var page = new byte[28 + body.Length];
        System.Text.Encoding.ASCII.GetBytes("OggS").CopyTo(page, 0);
        BinaryPrimitives.WriteInt64LittleEndian(page.AsSpan(6), granule);
        BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(14), serial);
        page[26] = 1;
        page[27] = (byte)body.Length;
        body.CopyTo(page, 28);
        return page;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
