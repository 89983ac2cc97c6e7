using Slingshot.Assets.Tests.Support;

namespace Slingshot.Assets.Tests.Sounds;

/// <summary>
/// An assets folder in a temporary place holding a copy of the committed sounds (and an empty images
/// folder, which is how the engine recognises an assets folder), so the engine loads them as the game does.
/// </summary>
public sealed class TemporaryAssets : IDisposable
{
    public TemporaryAssets()
    {
        Root = Directory.CreateTempSubdirectory("slingshot-assets-").FullName;
        Directory.CreateDirectory(Path.Combine(Root, "images"));
        var sounds = Directory.CreateDirectory(Path.Combine(Root, "sounds")).FullName;
        foreach (var file in Directory.GetFiles(CommittedAssets.Sounds)) File.Copy(file, Path.Combine(sounds, Path.GetFileName(file)));
    }

    public string Root { get; }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
