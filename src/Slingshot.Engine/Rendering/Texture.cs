namespace Slingshot.Engine.Rendering;

/// <summary>
/// A picture the renderers draw: either a PNG asset (FilePath) or pixels already in memory (Pixels, RGBA,
/// rows from the top). The engine only needs its size; a drawing backend uploads it on first use and
/// drops its copy when the asset library releases the texture.
/// </summary>
public sealed class Texture
{
    internal Texture(string name, int width, int height, string? filePath, byte[]? pixels)
    {
        Name = name;
        Width = width;
        Height = height;
        FilePath = filePath;
        Pixels = pixels;
    }

    public string Name { get; }

    /// <summary>Size in pixels of the file.</summary>
    public int Width { get; }
    public int Height { get; }

    /// <summary>The PNG file, for textures loaded from assets.</summary>
    public string? FilePath { get; }

    /// <summary>RGBA pixels, top row first, for textures made from memory (downloaded pictures).</summary>
    public byte[]? Pixels { get; }

    /// <summary>Set once the asset library has let go of the texture; backends free their copy.</summary>
    public bool IsReleased { get; internal set; }

    /// <summary>A backend's own handle for its uploaded copy (a GPU texture); the engine never reads it.</summary>
    public object? BackendHandle { get; set; }

    public override string ToString() => $"{Name} ({Width}x{Height})";
}
