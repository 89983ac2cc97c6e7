/*
 * Runs whole frames on a Headless engine and reads back the draw list: which items it holds, in
 * what order, and where they land on the screen. WithPicture supplies a single picture and Sprite
 * puts it on an object at a chosen depth, so most tests differ only in what they change before the
 * next frame. Property changes show up in the list only after h.Frames has run, so each check of
 * the list follows a frame. The last test needs no frame, as it reads the camera directly.
 */
using System.Numerics;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Scene;
using Slingshot.Engine.Tests.Support;

namespace Slingshot.Engine.Tests.Rendering;

public class DrawListTests
{
    private static Headless WithPicture() => new(1024, 768, a => a.Image("Card", 200, 100));

    /// <summary>
    /// The depth is local, so under a parent it adds to the parent's depth.
    /// </summary>
    private static SpriteRenderer Sprite(Headless h, string name, float z, SceneObject? parent = null)
    {
        var o = h.Object(name, parent);
        o.LocalPosition = new Vector3(0, 0, z);
        var s = o.AddComponent<SpriteRenderer>();
        s.Texture = h.Engine.Assets.LoadTexture("Card");
        return s;
    }

    [Fact]
    public void SpritesDrawFarToNearWithEqualDepthsInTreeOrder()
    {
        using var h = WithPicture();
        // Created out of order on purpose: world depths are Near -5, Parent and Child 0, Far 50
        // and Deep 60 - 5 = 55. Larger depths come first, and the tie at 0 puts the parent before
        // its child.
        var near = Sprite(h, "Near", -5);
        var parent = Sprite(h, "Parent", 0);
        var child = Sprite(h, "Child", 0, parent.Owner);
        var far = Sprite(h, "Far", 50);
        var behindViaParent = Sprite(h, "Deep", 60, near.Owner); // world depth 55
        var hidden = Sprite(h, "Hidden", 0);
        hidden.Enabled = false;

        h.Frames();
        var order = h.Engine.DrawList.Items.Select(i => i.Object.Name);
        Assert.Equal(["Deep", "Far", "Parent", "Child", "Near"], order);
        Assert.Same(h.Engine.DrawList, h.Backend.LastDrawList);
    }

    // The renderers are listed once and asked in last frame's order; every change below must still
    // give the order a fresh walk and sort would.
    public static TheoryData<string, string[]> Changes => new()
    {
        { "nothing", ["Far", "A", "B", "C", "Near"] },
        { "a moved under c", ["Far", "B", "C", "A", "Near"] },
        { "c moved under near", ["Far", "A", "B", "Near", "C"] },
        { "b destroyed", ["Far", "A", "C", "Near"] },
        { "a sprite added to near", ["Far", "A", "B", "C", "Near", "Near"] },
        { "far brought nearest", ["A", "B", "C", "Near", "Far"] },
        { "b's parent sent back", ["Far", "B", "A", "C", "Near"] },
        { "a disabled", ["Far", "B", "C", "Near"] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void TheDrawOrderFollowsEveryChangeOfTreeDepthAndRenderers(string change, string[] expected)
    {
        using var h = WithPicture();
        var far = Sprite(h, "Far", 50);
        var a = Sprite(h, "A", 0);
        var holder = h.Object("Holder");
        var b = Sprite(h, "B", 0, holder);
        var c = Sprite(h, "C", 0);
        var near = Sprite(h, "Near", -5);
        // Lets the order settle first, so that the change below has to correct an order already in
        // use.
        h.Frames(3);

        switch (change)
        {
            // Keeping the world placement leaves A at depth 0, level with B and C, so only its new
            // place in the tree, after C, moves it.
            case "a moved under c": a.Owner.SetParent(c.Owner, keepWorldPlacement: true); break;
            // Keeping the local values instead gives C the depth 0 - 5 = -5, level with Near, and
            // a child follows its parent.
            case "c moved under near": c.Owner.SetParent(near.Owner, keepWorldPlacement: false); break;
            case "b destroyed": b.Owner.Destroy(); break;
            // Two renderers on one object are two items, hence "Near" twice in the expected order.
            case "a sprite added to near": near.Owner.AddComponent<SpriteRenderer>().Texture = near.Texture; break;
            case "far brought nearest": far.Owner.LocalPosition = new Vector3(0, 0, -10); break;
            // B itself is untouched; its world depth becomes 1 through the holder, which puts it
            // behind A and C.
            case "b's parent sent back": holder.LocalPosition = new Vector3(0, 0, 1); break;
            case "a disabled": a.Enabled = false; break;
        }
        h.Frames();
        Assert.Equal(expected, h.Engine.DrawList.Items.Select(i => i.Object.Name));

        // Once settled, frames neither walk the tree again nor change the order.
        var walks = h.Engine.RendererWalks;
        h.Frames(3);
        Assert.Equal(walks, h.Engine.RendererWalks);
        Assert.Equal(expected, h.Engine.DrawList.Items.Select(i => i.Object.Name));
    }

    [Fact]
    public void ASpriteMapsItsSourceThroughPivotScaleAndCameraOntoTheScreen()
    {
        using var h = WithPicture();
        h.Engine.Camera.PixelsPerUnit = 30;
        var s = Sprite(h, "Card", 0);
        s.Pivot = new Vector2(0, 0);
        s.Source = new RectF(50, 0, 100, 60);
        s.Owner.LocalPosition = new Vector3(10, 5, 0);
        s.Owner.LocalScale = new Vector3(2, 2, 1);

        h.Frames();
        var item = Assert.IsType<SpriteDrawItem>(Assert.Single(h.Engine.DrawList.Items));
        // 100 texture pixels are one unit; at scale 2 and 30 pixels per unit the 100 × 60 section covers 60 × 36.
        var bounds = item.ScreenBounds(768);
        // With the pivot at the section's bottom-left corner, that corner sits on the object's
        // position: 10 × 30 = 300 and 5 × 30 = 150, with Y counted up from the bottom of the
        // screen.
        Assert.Equal(300, bounds.X, 3);
        Assert.Equal(150, bounds.Y, 3);
        Assert.Equal(60, bounds.Width, 3);
        Assert.Equal(36, bounds.Height, 3);
        // The section is measured from the picture's bottom-left; the draw list gives it from the top-left.
        Assert.Equal(new RectF(50, 40, 100, 60), item.Source);
        Assert.False(item.FlipY);
    }

    [Fact]
    public void ANegativeScaleMirrorsTheSpriteAboutItsPivot()
    {
        using var h = WithPicture();
        var s = Sprite(h, "Card", 0);
        s.Pivot = new Vector2(0, 0.5f);
        s.Owner.LocalPosition = new Vector3(10, 10, 0);
        s.Owner.LocalScale = new Vector3(-1, 1, 1);

        h.Frames();
        var item = h.Engine.DrawList.Sprites.Single();
        var bounds = item.ScreenBounds(768);
        // The 200 pixel picture is 2 units, or 60 screen pixels, wide. Mirrored about a pivot on
        // its left edge at 300, it covers 240 to 300.
        Assert.Equal(300 - 60, bounds.X, 3); // extends to the left of the pivot now
        var leftEdgeOfPicture = item.Transform.Apply(Vector2.Zero);
        Assert.Equal(300, leftEdgeOfPicture.X, 3);
        // A mirror along X equals a half turn plus a flip along Y, which is how FlipY can express
        // it.
        Assert.True(item.FlipY);
    }

    [Fact]
    public void SpritesSharingAMaterialAllTakeItsColourUntilTheyGetTheirOwn()
    {
        using var h = WithPicture();
        var fade = h.Engine.Assets.LoadMaterial("BixSpriteMaterialFadeUp")!;
        // Loading the same name twice must give the same instance, or a colour set on one would
        // not reach the sprites holding the other.
        Assert.Same(fade, h.Engine.Assets.LoadMaterial("BixSpriteMaterialFadeUp"));
        var a = Sprite(h, "A", 0);
        var b = Sprite(h, "B", 1);
        a.SharedMaterial = fade;
        b.SharedMaterial = fade;

        fade.Color = new Color(1, 1, 1, 0.25f);
        h.Frames();
        Assert.All(h.Engine.DrawList.Sprites, i => Assert.Equal(0.25f, i.Color.A));

        // Setting a sprite's own colour detaches it from the shared material, so its
        // SharedMaterial reads null afterwards.
        b.Color = new Color(1, 0, 0, 0.5f);
        h.Frames();
        Assert.Null(b.SharedMaterial);
        Assert.Equal(new Color(1, 0, 0, 0.5f), h.Engine.DrawList.Sprites.Single(i => i.Object.Name == "B").Color);
    }

    [Fact]
    public void CameraOriginIsTheBottomLeftCornerAndFollowsPixelsPerUnit()
    {
        using var h = new Headless(2048, 1536);
        h.Engine.Camera.PixelsPerUnit = 60;
        // Half the screen height in units: 1536 / 60 / 2 = 12.8. Setting 25.6 below runs the same
        // sum backwards, 1536 / (2 × 25.6) = 30 pixels per unit.
        Assert.Equal(12.8f, h.Engine.Camera.OrthographicHalfHeight, 4);
        Assert.Equal(new Vector2(120, 60), h.Engine.Camera.WorldToScreen(new Vector2(2, 1)));
        h.Engine.Camera.OrthographicHalfHeight = 25.6f;
        Assert.Equal(30, h.Engine.Camera.PixelsPerUnit, 4);
        // Centring on half the visible size, about 34.13 by 25.6 units, brings the bottom-left
        // corner to the world origin.
        h.Engine.Camera.Center = new Vector2(2048 / 30f / 2, 1536 / 30f / 2);
        Assert.Equal(Vector2.Zero, h.Engine.Camera.BottomLeft);
    }
}
