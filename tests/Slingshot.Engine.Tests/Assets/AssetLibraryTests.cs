/*
 * Tests how the engine's asset library finds, caches, reports and releases textures, clips, fonts
 * and materials. Most tests build a Headless engine, filling its assets folder through a callback
 * where files are needed, then load by name and check both the result and the engine's log. The
 * log counts matter as much as the nulls: a miss must be reported, yet not repeated. The last test
 * needs no engine and calls the static root search on real folders.
 */
using Slingshot.Engine.Assets;
using Slingshot.Engine.Audio;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Tests.Support;

namespace Slingshot.Engine.Tests.Assets;

public class AssetLibraryTests
{
    [Fact]
    public void AssetsLoadByNameWithTheirSizesAndAreCached()
    {
        using var h = new Headless(fill: a => a.Image("Background3LowRes", 512, 384)
            .File("sounds/Click.wav", TestAssets.Wav(0.5))
            .File("sounds/Music.ogg", TestAssets.Ogg(44100 * 3)).Fonts());
        var assets = h.Engine.Assets;

        var texture = assets.LoadTexture("Background3LowRes")!;
        Assert.Equal((512, 384), (texture.Width, texture.Height));
        Assert.Same(texture, assets.LoadTexture("Background3LowRes"));

        // The clip is asked for with the folder prefix here and without it below; both forms must
        // reach the same cached object.
        var click = assets.LoadClip("Sounds/Click")!;
        Assert.Equal(AudioFormat.Wav, click.Format);
        Assert.Equal(0.5, click.Duration, 3);
        Assert.Same(click, assets.LoadClip("Click"));
        var music = assets.LoadClip("Music")!;
        Assert.Equal(AudioFormat.OggVorbis, music.Format);
        Assert.Equal(3, music.Duration, 6); // the last page of its own stream, not the other stream's
        Assert.Equal(2, music.Channels);

        var low = assets.LoadFont("ArialLowResdata")!;
        // The low-resolution font name must give a font at half the full base size.
        Assert.Equal(FontCatalogBase() / 2, low.BaseSize);
        Assert.Empty(h.Engine.Log.Lines);
    }

    private static int FontCatalogBase() => Text.FontCatalog.FullBaseSize;

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("../../etc/passwd")]
    [InlineData("images/../secret")]
    [InlineData("")]
    public void AMissingOrUnsafeNameGivesNullAndOneLogLine(string name)
    {
        using var h = new Headless();
        var assets = h.Engine.Assets;
        Assert.Null(assets.LoadTexture(name));
        // The repeat must stay quiet: three failed loads in this test leave two log lines.
        Assert.Null(assets.LoadTexture(name));
        Assert.Null(assets.LoadClip(name));
        Assert.Equal(2, h.Engine.Log.Lines.Count); // once for the image, once for the sound
    }

    [Fact]
    public void DamagedFilesAreMissesToo()
    {
        // Each file exists but cannot be decoded: the image is three arbitrary bytes, the sound
        // stops just after its OggS marker, and the font is cut off in its header. Each must give
        // null and one log line.
        using var h = new Headless(fill: a => a.File("images/Broken.png", [1, 2, 3])
            .File("sounds/Broken.ogg", [(byte)'O', (byte)'g', (byte)'g', (byte)'S', 0, 0])
            .File("fonts/Sans.ttf", [0, 1, 0, 0, 0, 9]));
        Assert.Null(h.Engine.Assets.LoadTexture("Broken"));
        Assert.Null(h.Engine.Assets.LoadClip("Broken"));
        Assert.Null(h.Engine.Assets.LoadFont("Arialdata"));
        Assert.Equal(3, h.Engine.Log.Lines.Count);
    }

    [Fact]
    public void UnloadUnusedFreesOnlyWhatNoLiveRendererOrSourceUses()
    {
        using var h = new Headless(fill: a => a.Image("Kept", 4, 4).Image("Dropped", 4, 4).Image("OnDestroyed", 4, 4)
            .File("sounds/Kept.wav", TestAssets.Wav(0.1)).File("sounds/Dropped.wav", TestAssets.Wav(0.1)));
        var assets = h.Engine.Assets;
        var kept = assets.LoadTexture("Kept")!;
        var dropped = assets.LoadTexture("Dropped")!;
        h.Object().AddComponent<SpriteRenderer>().Texture = kept;
        var gone = h.Object();
        gone.AddComponent<SpriteRenderer>().Texture = assets.LoadTexture("OnDestroyed");
        // Once its object is destroyed, a renderer no longer keeps its texture in use, so this one
        // must be released even though it was assigned.
        gone.Destroy();
        // A texture made from raw pixels follows the same rule as one loaded from a file: no
        // renderer shows it, so it goes.
        var pixels = assets.CreateTexture("Downloaded", 2, 2, new byte[16])!;
        h.Object().AddComponent<AudioSource>().Clip = assets.LoadClip("Kept");
        assets.LoadClip("Dropped");
        h.Frames();

        assets.UnloadUnused();
        // The expected names are in the order the textures were created, and the comparison is
        // order-sensitive.
        Assert.Equal(["Dropped", "OnDestroyed", "Downloaded"], h.Backend.ReleasedTextures.Select(t => t.Name));
        Assert.True(dropped.IsReleased && pixels.IsReleased);
        Assert.False(kept.IsReleased);
        Assert.Same(kept, assets.LoadTexture("Kept"));
        Assert.NotSame(dropped, assets.LoadTexture("Dropped")); // loaded afresh
        // Of the two clips loaded, only the one held by the audio source remains.
        Assert.Equal(1, assets.LoadedClipCount);
    }

    [Fact]
    public void TheSharedMaterialsExistByNameAndOtherNamesAreMisses()
    {
        using var h = new Headless();
        // Looping over the library's own list covers any name added to it later.
        foreach (var name in AssetLibrary.BuiltInMaterials)
            Assert.Equal(Color.White, h.Engine.Assets.LoadMaterial(name)!.Color);
        Assert.Null(h.Engine.Assets.LoadMaterial("Shiny"));
        // One line in total also shows that the built-in materials loaded without logging
        // anything.
        Assert.Single(h.Engine.Log.Lines);
    }

    [Fact]
    public void TheAssetsFolderIsTheSettingOrFoundUpwardsFromTheStartFolder()
    {
        using var a = new TestAssets();
        // The start folder lies two levels below the project folder, which sits beside a.Root
        // rather than inside it, so the upward search cannot meet a.Root by accident.
        var deep = Path.Combine(Path.GetDirectoryName(a.Root)!, Path.GetFileName(a.Root) + "-app", "bin", "Debug");
        var project = Path.Combine(Path.GetDirectoryName(a.Root)!, Path.GetFileName(a.Root) + "-app");
        Directory.CreateDirectory(deep);
        Directory.CreateDirectory(Path.Combine(project, "assets", "images"));
        try
        {
            // With no setting, the search climbs from Debug through bin to the project folder,
            // whose assets folder contains images.
            Assert.Equal(Path.Combine(project, "assets"), AssetLibrary.FindRoot(null, deep));
            Assert.Equal(a.Root, AssetLibrary.FindRoot(a.Root, deep));
            // A setting that names a missing folder gives null instead of falling back to the
            // search, which would have succeeded from here.
            Assert.Null(AssetLibrary.FindRoot(Path.Combine(a.Root, "nothing"), deep));
        }
        finally
        {
            // The project folder lies outside a.Root, so it is removed here even when an assertion
            // fails.
            Directory.Delete(project, recursive: true);
        }
    }
}
