/*
 * Checks that a FrameSignature tells a repeated frame from a changed one, using a scene with one
 * sprite and one text. Each row of Changes supplies an action and whether the next frame must
 * still count as the same. The test takes the signature once after each frame, because Take also
 * remembers the list it was given as the one to compare with next.
 */
using System.Numerics;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Tests.Support;

namespace Slingshot.Engine.Tests.Rendering;

public class FrameSignatureTests
{
    // A frame taken for the same as the last is not drawn: every change that moves a pixel must be seen.
    public static TheoryData<string, Action<Headless, SpriteRenderer, TextMesh>, bool> Changes => new()
    {
        { "nothing", (_, _, _) => { }, true },
        { "the sprite moved a little", (_, s, _) => s.Owner.LocalPosition += new Vector3(0.001f, 0, 0), false },
        { "the sprite turned", (_, s, _) => s.Owner.LocalRotation = 5, false },
        { "the sprite faded", (_, s, _) => s.Color = new Color(1, 1, 1, 0.9f), false },
        { "another section of its texture", (_, s, _) => s.Source = new RectF(0, 0, 100, 50), false },
        { "the sprite hidden", (_, s, _) => s.Enabled = false, false },
        { "the text changed, same length", (_, _, t) => { t.Text = "Hellp"; t.Commit(); }, false },
        { "the text recoloured", (_, _, t) => { t.Color = new Color(1, 0, 0, 1); t.Commit(); }, false },
        { "the text set to what it was", (_, _, t) => { t.Text = "Hello"; t.Commit(); }, true },
        { "the window resized", (h, _, _) => h.Backend.Resize(1280, 720), false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AFrameIsTheSameOnlyWhenNothingDrawnChanged(string change, Action<Headless, SpriteRenderer, TextMesh> act, bool same)
    {
        // The sizes give the rows something to change: the window is not yet 1280 by 720, and the
        // 200 by 100 texture is larger than the section one row picks.
        using var h = new Headless(1024, 768, a => { a.Image("Card", 200, 100); a.Fonts(); });
        var sprite = h.Object("Card").AddComponent<SpriteRenderer>();
        sprite.Texture = h.Engine.Assets.LoadTexture("Card");
        var text = h.Object("Label").AddComponent<TextMesh>();
        text.Font = h.Engine.Assets.LoadFont("Impactdata");
        text.Text = "Hello";
        text.Commit();
        var signature = new FrameSignature();
        h.Frames();
        Assert.False(signature.Take(h.Engine.DrawList), "the first frame is never the same as none");
        h.Frames();
        Assert.True(signature.Take(h.Engine.DrawList), "a frame where nothing happened");

        // Two unchanged frames have gone before, so a difference found after this call can come
        // from the action alone.
        act(h, sprite, text);
        h.Frames();
        Assert.True(same == signature.Take(h.Engine.DrawList), change);
        // Whatever changed is the last frame now.
        h.Frames();
        Assert.True(signature.Take(h.Engine.DrawList), change + ", then nothing");
    }
}
