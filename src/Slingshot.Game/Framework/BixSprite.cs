using System.Numerics;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Scene;

namespace Slingshot.Game.Framework;

/// <summary>
/// The image node: one picture, or one rectangle of it, loaded by name. One pixel of the loaded file
/// covers one game pixel at scale 1, so with ScaleFactor = ResScaleFactor every resolution variant
/// shows at its design size. A missing picture leaves an empty node of size 0.
/// </summary>
public class BixSprite : BixObject
{
    /// <summary>Child engine object that carries the picture renderer.</summary>
    public SceneObject? mcPicture;
    public Texture? oTexture;
    public SpriteRenderer? renderer;
    /// <summary>Size of the shown section in pixels of the loaded file.</summary>
    public float RealWidth, RealHeight;

    /// <summary>
    /// Shows the picture pFilename (the caller appends the resolution suffix). The section is in design
    /// pixels of the picture from its bottom-left corner; −1 for all four (or any empty size or negative
    /// corner) means the whole picture. Set the pivot with SetOffset first.
    /// </summary>
    public void Set(string pFilename, float pSectionX = -1, float pSectionY = -1, float pSectionWidth = -1, float pSectionHeight = -1)
    {
        mcPicture = Scene.CreateObject("BixSprite: " + pFilename, Owner);
        name = "BixSprite: " + pFilename;
        var texture = Engine.Assets.LoadTexture(pFilename);
        if (texture is null) return;
        oTexture = texture;
        RealWidth = texture.Width;
        RealHeight = texture.Height;
        var section = new RectF(0, 0, texture.Width, texture.Height);
        if (pSectionX >= 0 && pSectionY >= 0 && pSectionWidth > 0 && pSectionHeight > 0)
        {
            section = CutSection(pFilename, texture.Width, texture.Height, pSectionX, pSectionY, pSectionWidth, pSectionHeight);
            RealWidth = section.Width;
            RealHeight = section.Height;
        }
        BuildRenderer(texture, section);
    }

    /// <summary>Shows a picture that is already in memory (a downloaded one), whole.</summary>
    public void Set(Texture? pTexture)
    {
        mcPicture = Scene.CreateObject("BixSprite: Texture", Owner);
        name = "BixSprite: Texture";
        if (pTexture is null) return;
        oTexture = pTexture;
        RealWidth = pTexture.Width;
        RealHeight = pTexture.Height;
        BuildRenderer(pTexture, new RectF(0, 0, pTexture.Width, pTexture.Height));
    }

    /// <summary>
    /// A section written in design pixels addresses the same part of every resolution variant: "LowRes"
    /// files have half the pixels, "HiRes" twice. The section is cut at the picture's edge.
    /// </summary>
    public static RectF CutSection(string pFilename, float pFileWidth, float pFileHeight, float pX, float pY, float pWidth, float pHeight)
    {
        var g = 1f;
        if (pFilename.IndexOf("LowRes", 1, StringComparison.Ordinal) >= 1) g = 0.5f;
        else if (pFilename.IndexOf("HiRes", 1, StringComparison.Ordinal) >= 1) g = 2f;
        var x = g * pX;
        var y = g * pY;
        return new RectF(x, y, Math.Min(g * pWidth, pFileWidth - x), Math.Min(g * pHeight, pFileHeight - y));
    }

    private void BuildRenderer(Texture pTexture, RectF pSection)
    {
        var picture = mcPicture!;
        renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Texture = pTexture;
        renderer.Source = pSection;
        renderer.Pivot = new Vector2(OffsetX, OffsetY);
        picture.LocalPosition = Vector3.Zero;
        var s = 100f / global.PixelsToUnits();
        picture.LocalScale = new Vector3(s, s, 1f);
        renderer.Enabled = CurrVisible && VisibleFromParent;
    }

    public override void SetAlpha(float pAlpha)
    {
        if (DisableAlphaUpdates) return;
        base.SetAlpha(pAlpha);
        CurrAlpha = pAlpha;
        if (renderer is null) return;
        fRealAlpha = AlphaAdjust * pAlpha;
        renderer.Color = new Color(fColorR, fColorG, fColorB, fRealAlpha);
    }

    /// <summary>
    /// Only an opaque, untinted sprite follows a shared fade material (and then ignores SetAlpha); a
    /// tinted, dimmed or part-transparent one keeps its own colour and fades through SetAlpha.
    /// </summary>
    public override void SetSpriteMaterial(Material? pMaterial, bool pDisableAlphaUpdates)
    {
        base.SetSpriteMaterial(pMaterial, pDisableAlphaUpdates);
        if (fColorR < 1f || fColorG < 1f || fColorB < 1f || CurrAlpha < 1f || AlphaAdjust < 1f) return;
        DisableAlphaUpdates = pDisableAlphaUpdates;
        if (renderer is not null) renderer.SharedMaterial = pMaterial;
    }

    public override void SetVisible(bool pVisible, bool pUpdateChildren)
    {
        if (pVisible == CurrVisible) return;
        base.SetVisible(pVisible, pUpdateChildren);
        if (renderer is not null) renderer.Enabled = pVisible;
    }

    public override void SetVisibleFromParent(bool pVisible)
    {
        base.SetVisibleFromParent(pVisible);
        if (renderer is not null) renderer.Enabled = pVisible && CurrVisible;
    }

    public override float FullWidth() => RealWidth * ScaleFactor;
    public override float FullHeight() => RealHeight * ScaleFactor;
    public override float CurrWidth() => FullWidth() * CurrScaleX;
    public override float CurrHeight() => FullHeight() * CurrScaleY;
}
