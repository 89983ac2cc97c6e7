using System.Numerics;
using Slingshot.Engine;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Scene;

namespace Slingshot.Desktop.Diagnostics;

/// <summary>
/// A small scene that shows the window draws what the engine asks: flat and mirrored sprites from
/// textures made in memory, a depth order that differs from the tree order, a half-transparent square,
/// a spinning star and text. The window test checks its colours at the places listed here.
/// Positions are screen pixels from the bottom-left, for a 1024 x 768 window.
/// </summary>
public static class TestScene
{
    public static readonly Color Backdrop = new(0.10f, 0.16f, 0.36f);
    public static readonly Color Red = new(0.80f, 0.10f, 0.15f);
    public static readonly Color Gold = new(0.98f, 0.78f, 0.15f);
    public static readonly Color Blue = new(0.15f, 0.35f, 0.90f);

    /// <summary>Centres and sizes of the squares, in screen pixels.</summary>
    public static readonly Vector2 RedCentre = new(250, 450);
    public static readonly Vector2 GoldCentre = new(350, 350);
    public const float SquareSide = 200;
    public static readonly Vector2 GlassCentre = new(750, 470);
    public const float GlassAlpha = 0.5f;
    public static readonly Vector2 FlagCentre = new(750, 220);
    public static readonly Vector2 FlagSize = new(240, 120);
    public static readonly Vector2 StarCentre = new(512, 620);
    public static readonly Vector2 TitlePosition = new(512, 740);
    public static readonly Vector2 AssetPictureCentre = new(880, 640);

    public const string Title = "Star-Spangled Slingshot";
    public const float TitleHeight = 56;

    public static void Build(GameEngine engine)
    {
        var white = engine.Assets.CreateTexture("TestScene: white", 1, 1, [255, 255, 255, 255]);
        // Red on the left, blue on the right: drawn mirrored, blue must show on the left.
        var flag = engine.Assets.CreateTexture("TestScene: flag", 2, 1, [.. Bytes(Red), .. Bytes(Blue)]);
        var star = engine.Assets.CreateTexture("TestScene: star", 64, 64, StarPixels(64));
        var ppu = engine.Camera.PixelsPerUnit;
        var scene = engine.Scene;

        Sprite(scene, "TestScene: backdrop", white, new Vector2(512, 384), new Vector2(4096, 4096), ppu, 100, Backdrop);
        // Created first yet nearer: depth, not creation order, must decide what covers what.
        Sprite(scene, "TestScene: gold square", white, GoldCentre, new Vector2(SquareSide), ppu, 5, Gold);
        Sprite(scene, "TestScene: red square", white, RedCentre, new Vector2(SquareSide), ppu, 10, Red);
        Sprite(scene, "TestScene: glass", white, GlassCentre, new Vector2(SquareSide * 0.8f), ppu, 5, Color.White with { A = GlassAlpha });
        Sprite(scene, "TestScene: mirrored flag", flag, FlagCentre, FlagSize * new Vector2(-1, 1), ppu, 5, Color.White);
        var spinner = Sprite(scene, "TestScene: star", star, StarCentre, new Vector2(120), ppu, 5, Gold);
        spinner.AddComponent(new Spin { DegreesPerSecond = 45 });

        // A picture from the assets folder, when there is one, shows that files load by name too.
        var logo = engine.Assets.LoadTexture("Logo");
        var logoSize = logo is null ? Vector2.Zero : new Vector2(220, 220f * logo.Height / logo.Width);
        Sprite(scene, "TestScene: asset picture", logo, AssetPictureCentre, logoSize, ppu, 5, Color.White);

        TextLine(engine, "TestScene: title", Title, TitlePosition, ppu, TitleHeight);
        TextLine(engine, "TestScene: caption", "Test scene: sprites, depth, alpha, mirroring and text", new Vector2(512, 50), ppu, 24);
        var echo = TextLine(engine, "TestScene: typed", "Typed:", new Vector2(200, 120), ppu, 24);

        // Nearest of all, hidden until the mouse button or a finger is down.
        var marker = Sprite(scene, "TestScene: pointer", star, new Vector2(-100, -100), new Vector2(40), ppu, -10, Color.White)
            .GetComponent<SpriteRenderer>()!;
        marker.Enabled = false;
        scene.CreateObject("TestScene: input").AddComponent(new InputEcho { Marker = marker, Echo = echo });
        engine.Log.Write("Test scene: built");
    }

    private static SceneObject Sprite(Scene scene, string name, Texture? texture, Vector2 centre, Vector2 size, float ppu, float depth, Color color)
    {
        var o = scene.CreateObject(name);
        o.LocalPosition = new Vector3(centre / ppu, depth);
        if (texture is not null)
        {
            // A texture pixel is 1/100 of a unit at scale 1.
            var unitSize = new Vector2(texture.Width, texture.Height) / SpriteRenderer.TexturePixelsPerUnit;
            var scale = size / ppu / unitSize;
            o.LocalScale = new Vector3(scale, 1);
        }
        var renderer = o.AddComponent<SpriteRenderer>();
        renderer.Texture = texture;
        renderer.Color = color;
        return o;
    }

    /// <param name="pixelHeight">Height of a line on screen.</param>
    private static TextMesh TextLine(GameEngine engine, string name, string text, Vector2 at, float ppu, float pixelHeight)
    {
        var font = engine.Assets.LoadFont("Impactdata");
        var o = engine.Scene.CreateObject(name);
        o.LocalPosition = new Vector3(at / ppu, 1);
        var scale = font is null ? 1 : pixelHeight / ppu / font.LineHeight;
        o.LocalScale = new Vector3(scale, scale, 1);
        var mesh = o.AddComponent<TextMesh>();
        mesh.Font = font;
        mesh.Text = text;
        mesh.Anchor = TextAnchor.UpperCenter;
        mesh.Color = Color.White;
        mesh.MakePixelPerfect();
        mesh.Commit();
        return mesh;
    }

    private static byte[] Bytes(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return [r, g, b, a];
    }

    /// <summary>A white five-pointed star on a clear ground, so the tint gives its colour.</summary>
    private static byte[] StarPixels(int side)
    {
        var pixels = new byte[side * side * 4];
        var centre = (side - 1) / 2f;
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
        {
            var dx = x - centre;
            var dy = centre - y;
            var angle = MathF.Atan2(dx, dy);
            // Radius of the star's outline in this direction: points every 72 degrees.
            var phase = MathF.Abs((angle / (2 * MathF.PI) * 5 % 1 + 1) % 1 - 0.5f) * 2;
            var outline = centre * (0.45f + 0.55f * phase * phase);
            if (MathF.Sqrt(dx * dx + dy * dy) > outline) continue;
            var i = (y * side + x) * 4;
            pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3] = 255;
        }
        return pixels;
    }
}
