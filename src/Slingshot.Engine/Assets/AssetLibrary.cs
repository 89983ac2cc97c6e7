using Slingshot.Engine.Audio;
using Slingshot.Engine.Backend;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Runtime;
using Slingshot.Engine.Text;
using StbImageSharp;

namespace Slingshot.Engine.Assets;

/// <summary>
/// Assets by name from the assets folder: images/NAME.png, sounds/NAME.ogg or NAME.wav, the fonts of the
/// font catalogue under fonts/, and materials. Loaded assets are cached by name. A missing or unreadable
/// asset gives null and one log line per name, never an exception. A name may carry the kind as a folder
/// ("Sounds/Click"); any other path in a name is refused, so a name can never reach outside the folder.
/// </summary>
public sealed class AssetLibrary
{
    /// <summary>The shared sprite materials the game's screens fade through.</summary>
    public static readonly IReadOnlyList<string> BuiltInMaterials =
        ["BixSpriteMaterial", "BixSpriteMaterialFadeUp", "BixSpriteMaterialFadeDown"];

    private readonly EngineLog log;
    private readonly Func<IRenderBackend> renderer;
    private readonly Func<IAudioBackend?> audio;
    private readonly Func<IEnumerable<object>> referencedAssets;
    private readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);
    private readonly List<Texture> memoryTextures = new();
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FontAsset> fonts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TrueTypeMetrics> fontFiles = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Material> materials = new(StringComparer.Ordinal);
    private readonly HashSet<string> reportedMisses = new(StringComparer.Ordinal);

    internal AssetLibrary(string? root, EngineLog log, Func<IRenderBackend> renderer, Func<IAudioBackend?> audio,
        Func<IEnumerable<object>> referencedAssets)
    {
        Root = root;
        this.log = log;
        this.renderer = renderer;
        this.audio = audio;
        this.referencedAssets = referencedAssets;
        if (root is null) log.Write("Assets: no assets folder was found; every asset will be missing");
    }

    /// <summary>The assets folder (holding images/, sounds/, fonts/), or null when none was found.</summary>
    public string? Root { get; }

    public int LoadedTextureCount => textures.Count + memoryTextures.Count;

    /// <summary>Every texture loaded now, for measurements.</summary>
    internal IEnumerable<Texture> LoadedTextures => textures.Values.Concat(memoryTextures);
    public int LoadedClipCount => clips.Count;

    public Texture? LoadTexture(string name)
    {
        var key = Key(name, "images");
        if (key is null) return Miss<Texture>("image", name, "not a plain asset name");
        if (textures.TryGetValue(key, out var cached)) return cached;
        var path = FileFor("images", key, ".png");
        if (path is null) return Miss<Texture>("image", name, "no file images/" + key + ".png");
        try
        {
            using var stream = File.OpenRead(path);
            var info = ImageInfo.FromStream(stream);
            if (info is not { } i || i.Width <= 0 || i.Height <= 0) return Miss<Texture>("image", name, "not a picture");
            var texture = new Texture(key, i.Width, i.Height, path, null);
            textures[key] = texture;
            return texture;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Miss<Texture>("image", name, e.Message);
        }
    }

    /// <summary>A texture from RGBA pixels in memory (top row first), such as a downloaded picture.</summary>
    public Texture? CreateTexture(string name, int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length < (long)width * height * 4)
        {
            log.Write($"Assets: the picture {name} has no pixels to show");
            return null;
        }
        var texture = new Texture(name, width, height, null, rgba);
        memoryTextures.Add(texture);
        return texture;
    }

    public AudioClip? LoadClip(string name)
    {
        var key = Key(name, "sounds");
        if (key is null) return Miss<AudioClip>("sound", name, "not a plain asset name");
        if (clips.TryGetValue(key, out var cached)) return cached;
        var path = FileFor("sounds", key, ".ogg") ?? FileFor("sounds", key, ".wav");
        if (path is null) return Miss<AudioClip>("sound", name, "no file sounds/" + key + ".ogg or .wav");
        try
        {
            var info = AudioHeader.TryRead(File.ReadAllBytes(path), out var error);
            if (info is not { } i) return Miss<AudioClip>("sound", name, error);
            var clip = new AudioClip(key, path, i.Format, i.Duration, i.SampleRate, i.Channels);
            clips[key] = clip;
            return clip;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Miss<AudioClip>("sound", name, e.Message);
        }
    }

    public FontAsset? LoadFont(string name)
    {
        if (fonts.TryGetValue(name, out var cached)) return cached;
        var entry = FontCatalog.Find(name);
        if (entry is null) return Miss<FontAsset>("font", name, "not a font of the catalogue");
        var path = FileFor("fonts", Path.GetFileNameWithoutExtension(entry.FileName), Path.GetExtension(entry.FileName));
        if (path is null) return Miss<FontAsset>("font", name, "no file fonts/" + entry.FileName);
        if (!fontFiles.TryGetValue(path, out var metrics))
        {
            try
            {
                metrics = TrueTypeMetrics.TryRead(File.ReadAllBytes(path), out var error);
                if (metrics is null) return Miss<FontAsset>("font", name, error);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return Miss<FontAsset>("font", name, e.Message);
            }
            fontFiles[path] = metrics;
        }
        var font = new FontAsset(name, path, entry.BaseSize, entry.LineHeight, metrics);
        fonts[name] = font;
        return font;
    }

    /// <summary>The material of that name, the same object for every caller: the shared sprite materials
    /// start white and opaque; a name that is not a material gives null.</summary>
    public Material? LoadMaterial(string name)
    {
        if (materials.TryGetValue(name, out var cached)) return cached;
        if (!BuiltInMaterials.Contains(name)) return Miss<Material>("material", name, "not a material");
        var material = new Material(name);
        materials[name] = material;
        return material;
    }

    /// <summary>Frees every texture and sound that no live sprite or audio source refers to.</summary>
    public void UnloadUnused()
    {
        var inUse = new HashSet<object>(referencedAssets(), ReferenceEqualityComparer.Instance);
        foreach (var (key, texture) in textures.ToArray())
        {
            if (inUse.Contains(texture)) continue;
            textures.Remove(key);
            ReleaseTexture(texture);
        }
        foreach (var texture in memoryTextures.ToArray())
        {
            if (inUse.Contains(texture)) continue;
            memoryTextures.Remove(texture);
            ReleaseTexture(texture);
        }
        foreach (var (key, clip) in clips.ToArray())
        {
            if (inUse.Contains(clip)) continue;
            clips.Remove(key);
            clip.IsReleased = true;
            audio()?.Release(clip);
        }
    }

    private void ReleaseTexture(Texture texture)
    {
        texture.IsReleased = true;
        renderer().Release(texture);
    }

    private T? Miss<T>(string kind, string name, string why) where T : class
    {
        if (reportedMisses.Add(kind + "\n" + name)) log.Write($"Assets: missing {kind} \"{name}\" ({why})");
        return null;
    }

    // "Sounds/Click" and "Click" name the same sound; anything else with a path in it is refused.
    private static string? Key(string name, string folder)
    {
        var slash = name.IndexOf('/');
        if (slash >= 0 && name[..slash].Equals(folder, StringComparison.OrdinalIgnoreCase)) name = name[(slash + 1)..];
        if (name.Length == 0 || name.Length > 200) return null;
        foreach (var c in name)
            if (!(char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or ' ' or '.')) return null;
        return name.Contains("..", StringComparison.Ordinal) ? null : name;
    }

    private string? FileFor(string folder, string key, string extension)
    {
        if (Root is null) return null;
        var path = Path.Combine(Root, folder, key + extension);
        return File.Exists(path) ? path : null;
    }

    /// <summary>
    /// The assets folder: the given setting when it holds an images folder, otherwise the first folder named
    /// assets with an images folder inside, looking upwards from the start folder (the program's own).
    /// </summary>
    public static string? FindRoot(string? setting, string startFolder)
    {
        if (!string.IsNullOrEmpty(setting))
            return Directory.Exists(Path.Combine(setting, "images")) ? Path.GetFullPath(setting) : null;
        for (var dir = new DirectoryInfo(startFolder); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "images"))) return candidate;
        }
        return null;
    }
}
