using Slingshot.Engine.Platform;

namespace Slingshot.Game.Tests.Support;

/// <summary>
/// An assets folder of its own for a test: plain pictures of chosen sizes (and, on request, the
/// repository's fonts), so what is drawn does not depend on the art of the day. Deleted on dispose.
/// </summary>
public sealed class TestAssets : IDisposable
{
    public TestAssets()
    {
        Root = Path.Combine(Path.GetTempPath(), "slingshot-assets-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, "images"));
        Directory.CreateDirectory(Path.Combine(Root, "sounds"));
        Directory.CreateDirectory(Path.Combine(Root, "fonts"));
    }

    public string Root { get; }

    /// <summary>A white picture of that size under images/.</summary>
    public TestAssets Picture(string name, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        Array.Fill(pixels, (byte)255);
        File.WriteAllBytes(Path.Combine(Root, "images", name + ".png"), ImageCodec.EncodePng(new RgbaImage(width, height, pixels)));
        return this;
    }

    /// <summary>A silent sound of that length under sounds/ (16-bit mono WAV at 8 kHz).</summary>
    public TestAssets Sound(string name, double seconds)
    {
        const int rate = 8000;
        var samples = (int)(seconds * rate);
        using var w = new BinaryWriter(File.Create(Path.Combine(Root, "sounds", name + ".wav")));
        w.Write("RIFF"u8);
        w.Write(36 + samples * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(rate);
        w.Write(rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(samples * 2);
        w.Write(new byte[samples * 2]);
        return this;
    }

    /// <summary>The repository's own assets folder, as committed.</summary>
    public static string RepositoryAssets()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var assets = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(assets, "images")) && File.Exists(Path.Combine(dir.FullName, "Slingshot.sln"))) return assets;
        }
        throw new InvalidOperationException("The repository's assets folder was not found above " + AppContext.BaseDirectory);
    }

    /// <summary>Copies the fonts of the repository's assets folder, when it has them.</summary>
    public TestAssets RepositoryFonts()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var fonts = Path.Combine(dir.FullName, "assets", "fonts");
            if (!Directory.Exists(fonts)) continue;
            foreach (var file in Directory.GetFiles(fonts)) File.Copy(file, Path.Combine(Root, "fonts", Path.GetFileName(file)), true);
            break;
        }
        return this;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, true);
        }
        catch (IOException)
        {
            // A folder in the temporary area that cannot be removed now is left to the system.
        }
    }
}
