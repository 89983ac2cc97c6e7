/*
 * Checks how BixSprite cuts a picture section, sizes it and passes visibility, alpha and tint on
 * to its renderer. Most tests build a NodeScene over TestAssets pictures, create nodes through the
 * scene, attach them with AddChild and then read the renderer or the engine's draw list. The draw
 * list is read after Step, while renderer properties are checked straight after the setter. Scene
 * and assets are disposed when the test ends.
 */
using Slingshot.Engine.Rendering;
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Framework;

public class BixSpriteTests
{
    /// <summary>
    /// Sections are given in design pixels and converted by the ending of the file name: LowRes
    /// halves them (1024 × 638 becomes 512 × 319) and HiRes doubles them (512 × 343 becomes 1024 ×
    /// 686). HiResX merely contains the word, so its section stays as it is. A section that runs
    /// past the file is cut: 140 + 65 exceeds 200, which leaves a width of 60.
    /// </summary>
    [Theory]
    // file, file size, section, expected file rectangle
    [InlineData("Background3LowRes", 512, 319, 0, 0, 1024, 638, 0, 0, 512, 319)]
    [InlineData("QZVKeyboardHiRes", 1024, 686, 0, 0, 512, 343, 0, 0, 1024, 686)]
    [InlineData("MainSS", 200, 62, 140, 0, 65, 62, 140, 0, 60, 62)]
    [InlineData("HiResX", 100, 100, 10, 10, 20, 20, 10, 10, 20, 20)]
    public void SectionsAddressTheSamePartOfEveryVariant(string file, float fw, float fh, float x, float y, float w, float h,
        float ex, float ey, float ew, float eh) =>
        Assert.Equal(new RectF(ex, ey, ew, eh), BixSprite.CutSection(file, fw, fh, x, y, w, h));

    [Fact]
    public void ALowResVariantShowsAtItsDesignSize()
    {
        using var assets = new TestAssets().Picture("Background3LowRes", 512, 400);
        using var s = new NodeScene(640, 480, assets: assets);
        var sprite = s.Node<BixSprite>();
        sprite.Set("Background3LowRes", 0, 0, 1024, 638);
        // RealWidth counts file pixels and FullWidth multiplies them by this factor, so 512
        // becomes the design width 1024 again. The scale of 0.625 set below then gives 640 ×
        // 398.75 on screen.
        sprite.ScaleFactor = 2;
        Assert.Equal((512f, 319f), (sprite.RealWidth, sprite.RealHeight));
        Assert.Equal((1024f, 638f), (sprite.FullWidth(), sprite.FullHeight()));
        sprite.SetScale(0.625f);
        s.Step();
        var drawn = s.Engine.DrawList.Sprites.Single().ScreenBounds(480);
        Assert.Equal(640f, drawn.Width, 1);
        Assert.Equal(398.75f, drawn.Height, 1);
    }

    [Fact]
    public void AMissingPictureLeavesAnEmptyNodeThatWarnsWhenSized()
    {
        using var s = new NodeScene();
        var sprite = s.Node<BixSprite>();
        sprite.Set("NoSuchPicture");
        Assert.Null(sprite.renderer);
        Assert.Equal(0f, sprite.FullWidth());
        // Without a picture the full width is 0, so there is no size to scale from; the call must
        // log a warning and not throw.
        sprite.SetWidth(100, true);
        Assert.Contains("BixObject SetWidth (BixSprite: NoSuchPicture) - WARNING FULLWIDTH EQUALS ZERO!", s.Log);
        s.Step();
        Assert.Empty(s.Engine.DrawList.Sprites);
    }

    [Fact]
    public void OnlyOpaqueUntintedSpritesFollowASharedMaterial()
    {
        using var assets = new TestAssets().Picture("P", 10, 10);
        using var s = new NodeScene(assets: assets);
        var screen = s.Node<BixObject>();
        var opaque = Sprite(s, screen);
        var half = Sprite(s, screen);
        // Unlocked from the parent, so that the alpha of 0.5 is the sprite's own.
        half.LockAlphaToParent = false;
        half.SetAlpha(0.5f);
        var tinted = Sprite(s, screen);
        tinted.SetColor(1, 0.5f, 1);
        var fade = new Material("Fade") { Color = new Color(1, 1, 1, 0.25f) };

        screen.SetSpriteMaterial(fade, true);
        // Following the material is decided sprite by sprite: alpha 0.5 or a colour other than
        // white keeps a sprite on its own colour, with no shared material.
        Assert.True(opaque.DisableAlphaUpdates);
        Assert.Same(fade, opaque.renderer!.SharedMaterial);
        Assert.False(half.DisableAlphaUpdates);
        Assert.Null(half.renderer!.SharedMaterial);
        Assert.Null(tinted.renderer!.SharedMaterial);

        // While it follows the material, SetAlpha changes neither its alpha nor its picture.
        opaque.SetAlpha(0.1f);
        Assert.Equal(1f, opaque.CurrAlpha);
        Assert.Equal(0.25f, opaque.renderer.EffectiveColor.A);
        fade.Color = new Color(1, 1, 1, 0.75f);
        Assert.Equal(0.75f, opaque.renderer.EffectiveColor.A);
    }

    /// <summary>
    /// Needs a picture named "P" in the scene's assets, since callers go on to use the renderer,
    /// which stays null for a missing picture.
    /// </summary>
    private static BixSprite Sprite(NodeScene s, BixObject parent)
    {
        var sprite = s.Node<BixSprite>();
        sprite.Set("P");
        parent.AddChild(sprite, 0, true);
        return sprite;
    }

    [Fact]
    public void VisibilityReachesTheRendererAndAnUnchangedSetVisibleVisitsNoChildren()
    {
        using var assets = new TestAssets().Picture("P", 10, 10);
        using var s = new NodeScene(assets: assets);
        var parent = Sprite(s, s.Node<BixObject>());
        var child = Sprite(s, parent);
        child.VisibleFromParent = false; // a marker: a visit would set it back

        parent.SetVisible(true, true);
        Assert.False(child.VisibleFromParent);

        parent.SetVisible(false, true);
        Assert.False(parent.renderer!.Enabled);
        Assert.False(child.renderer!.Enabled);
        parent.SetVisible(true, true);
        Assert.True(child.renderer.Enabled);

        // Hidden by its own call and not through the parent, the child must stay hidden when the
        // parent is hidden and shown again.
        child.SetVisible(false, false);
        parent.SetVisible(false, true);
        parent.SetVisible(true, true);
        Assert.False(child.renderer.Enabled);
    }

    [Fact]
    public void AlphaAndTintReachThePicture()
    {
        using var assets = new TestAssets().Picture("P", 10, 10);
        using var s = new NodeScene(assets: assets);
        var panel = s.Node<BixObject>();
        panel.AlphaAdjust = 0.5f;
        var sprite = Sprite(s, panel);
        sprite.SetColor(0.2f, 0.4f, 0.6f);
        panel.SetAlpha(0.8f);
        // The panel's alpha is multiplied by its AlphaAdjust on the way down, 0.8 × 0.5 = 0.4,
        // while the tint stays the sprite's own.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.4f), sprite.renderer!.EffectiveColor);
    }
}
