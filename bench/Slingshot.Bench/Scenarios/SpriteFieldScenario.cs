/*
 * Fills a scene with one parent object, sprites that share a single generated texture, and
 * two-line texts in one font. Positions, colours and drifts come from the engine's own random
 * source, so equally seeded engines build the same field only while the order of the draws stays
 * unchanged. The sprites get a Drift component; the texts do not.
 */
using System.Numerics;
using Slingshot.Engine;
using Slingshot.Engine.Rendering;

namespace Slingshot.Bench.Scenarios;

/// <summary>A busy screen: many sprites drifting, turning and fading at mixed depths, and a few texts.</summary>
public sealed class SpriteFieldScenario : IBenchScenario
{
    public const int SpriteCount = 400;
    public const int TextCount = 20;

    public string Name => "sprites";

    public string Description => $"{SpriteCount} moving, turning, fading sprites and {TextCount} texts";

    public void Build(GameEngine engine)
    {
        // Four bytes a pixel, 8 * 8 * 4 = 256, all 255: an opaque white square, so each sprite
        // shows its own colour.
        var texture = engine.Assets.CreateTexture("Bench: square", 8, 8, Enumerable.Repeat((byte)255, 8 * 8 * 4).ToArray());
        var font = engine.Assets.LoadFont("Impactdata");
        var random = engine.Random;
        var field = engine.Scene.CreateObject("Bench: field");
        for (var i = 0; i < SpriteCount; i++)
        {
            var o = engine.Scene.CreateObject("Bench: sprite " + i, field);
            // Depths run to both sides of 0, where the texts sit.
            o.LocalPosition = new Vector3(random.Range(0f, 34f), random.Range(0f, 25f), random.Range(-100f, 100f));
            var sprite = o.AddComponent<SpriteRenderer>();
            sprite.Texture = texture;
            sprite.Color = new Color(random.Value, random.Value, random.Value, 1);
            o.AddComponent(new Drift(new Vector2(random.Range(-2f, 2f), random.Range(-2f, 2f)), random.Range(-90f, 90f)));
        }
        for (var i = 0; i < TextCount; i++)
        {
            var o = engine.Scene.CreateObject("Bench: text " + i, field);
            o.LocalPosition = new Vector3(random.Range(0f, 30f), random.Range(0f, 25f), 0);
            var text = o.AddComponent<TextMesh>();
            text.Font = font;
            text.Text = "Who was president during\nthe Louisiana Purchase?";
            text.Commit();
        }
    }
}
