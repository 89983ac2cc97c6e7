using System.Numerics;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Scene;
using Slingshot.Engine.Text;

namespace Slingshot.Game.Framework;

/// <summary>
/// The text node: one string in a bitmap font, optionally with a black drop shadow, anchored at one of
/// nine points, word-wrapped by character count. It shows nothing until its first SetScale, which picks
/// the glyph sheet for the size it is shown at (below 0.6 the half-resolution sheet drawn twice as big).
/// </summary>
public class BixText : BixObject
{
    public TextMesh? lblText;
    public TextMesh? lblTextShadow;
    public FontAsset? oFont;
    public float kBaseScale = 10f;
    public string sText = "";
    /// <summary>The text as shown, after word wrap.</summary>
    public string sTextFixed = "";
    public string sFont = "";
    public string sAlignmentX = "", sAlignmentY = "";
    /// <summary>Give the text a shadow; set it before Set.</summary>
    public bool bDropShadow;
    public float fLineSpacing;
    public float iR = 1f, iG = 1f, iB = 1f;
    /// <summary>Engine units: 3 game pixels.</summary>
    public float fShadowOffset;
    /// <summary>Wrap width in characters; 0 or less means no wrapping. Set it before SetText.</summary>
    public int WordWrapChars = -1;
    public string sCurrFont = "";
    /// <summary>A font is loaded, so changes are committed at once.</summary>
    public bool bHaveFont;
    /// <summary>2 while the half-resolution font is used.</summary>
    public float fScaleFactor = 1f;

    public void DropShadow(bool pDropShadow) => bDropShadow = pDropShadow;

    public void Set(BixObject pParent, string pFont, string pText, string pAlignmentX, string pAlignmentY, int pMaxCharacters)
    {
        Parent = pParent;
        sText = pText;
        sFont = pFont;
        TargetDelegate = this;
        fLineSpacing = 0f;
        fShadowOffset = 3f / global.PixelsToUnits();

        lblText = CreateMesh("BixText: " + pText, new Vector3(0, 0, 0));
        if (bDropShadow)
        {
            // Just behind the text, 3 game pixels right and 3 below.
            lblTextShadow = CreateMesh("BixText Shadow: " + pText, new Vector3(fShadowOffset, -fShadowOffset, 0.4f));
            lblTextShadow.Color = new Color(0, 0, 0, 1);
        }
        SetMaxCharacters(pMaxCharacters);

        sAlignmentX = pAlignmentX.Length == 0 ? "center" : pAlignmentX;
        sAlignmentY = pAlignmentY.Length == 0 ? "center" : pAlignmentY;
        var anchor = Anchor(pAlignmentX, pAlignmentY);
        if (anchor is { } a)
        {
            foreach (var mesh in Meshes()) mesh.Anchor = a;
        }

        if (pText.Length > 0) SetText(pText);
        SetZ(0);
    }

    private TextMesh CreateMesh(string pObjectName, Vector3 pPosition)
    {
        var o = Scene.CreateObject(pObjectName, Owner);
        o.LocalPosition = pPosition;
        var s = kBaseScale / global.ScreenScale();
        o.LocalScale = new Vector3(s, s, 1f);
        return o.AddComponent<TextMesh>();
    }

    /// <summary>The mesh anchor for two alignment words; null when either word is not one of the three.</summary>
    public static TextAnchor? Anchor(string pAlignmentX, string pAlignmentY)
    {
        int column = pAlignmentX switch { "left" => 0, "center" => 1, "right" => 2, _ => -1 };
        int row = pAlignmentY switch { "top" => 0, "center" => 1, "bottom" => 2, _ => -1 };
        if (column < 0 || row < 0) return null;
        return (TextAnchor)(row * 3 + column);
    }

    private IEnumerable<TextMesh> Meshes()
    {
        if (lblText is not null) yield return lblText;
        if (lblTextShadow is not null) yield return lblTextShadow;
    }

    private void CommitAll()
    {
        if (!bHaveFont) return;
        foreach (var mesh in Meshes()) mesh.Commit();
    }

    public void SetText(string pText)
    {
        sText = pText;
        sTextFixed = WordWrapChars > 0 ? SuperGlobal.SplitLine(pText, WordWrapChars) : pText;
        foreach (var mesh in Meshes()) mesh.Text = sTextFixed;
        CommitAll();
    }

    public string GetText() => sText;

    public int NumLines() => SuperGlobal.ListSize(sTextFixed, "\n");

    public void SetMaxCharacters(int pNumCharacters)
    {
        foreach (var mesh in Meshes()) mesh.MaxCharacters = pNumCharacters;
        CommitAll();
    }

    /// <summary>The text's own colour, not clamped; the shadow stays black.</summary>
    public override void SetColor(float pR, float pG, float pB)
    {
        iR = pR;
        iG = pG;
        iB = pB;
        if (lblText is not null) lblText.Color = new Color(pR, pG, pB, CurrAlpha);
        CommitAll();
    }

    public void SetLineSpacing(float pLineSpacing)
    {
        fLineSpacing = pLineSpacing;
        foreach (var mesh in Meshes()) mesh.LineSpacing = pLineSpacing;
        CommitAll();
    }

    public override void SetScale(float pScale)
    {
        base.SetScale(pScale);
        ChooseFont(pScale);
    }

    /// <summary>
    /// Keeps its own scale but picks the glyph sheet for the size it is shown at: a label inside a scaled
    /// button inherits the button's scale already, so only the font choice may see the combined value.
    /// </summary>
    public void SetScaleShownAt(float pScale, float pShownScale)
    {
        base.SetScale(pScale);
        ChooseFont(pShownScale);
    }

    /// <summary>Small texts use the half-resolution glyph sheet drawn at twice the scale.</summary>
    private void ChooseFont(float pScale)
    {
        fScaleFactor = pScale < 0.6f ? 2f : 1f;
        var asset = sFont + (pScale < 0.6f ? "LowRes" : "") + "data";
        if (asset == sCurrFont) return;
        oFont = Engine.Assets.LoadFont(asset);
        var s = fScaleFactor * kBaseScale / global.ScreenScale();
        foreach (var mesh in Meshes())
        {
            mesh.Font = oFont;
            mesh.Owner.LocalScale = new Vector3(s, s, 1f);
            mesh.MakePixelPerfect();
            mesh.Commit();
        }
        sCurrFont = asset;
        bHaveFont = true;
    }

    /// <summary>Texts ignore DisableAlphaUpdates and have no children to hand alpha to.</summary>
    public override void SetAlpha(float pAlpha)
    {
        CurrAlpha = pAlpha;
        if (lblText is null) return;
        fRealAlpha = AlphaAdjust * pAlpha;
        lblText.Color = new Color(iR, iG, iB, fRealAlpha);
        if (lblTextShadow is not null) lblTextShadow.Color = new Color(0, 0, 0, AlphaAdjust * pAlpha * 0.5f);
        CommitAll();
    }

    public override void SetVisible(bool pVisible, bool pUpdateChildren)
    {
        if (pVisible == CurrVisible) return;
        base.SetVisible(pVisible, true);
        foreach (var mesh in Meshes()) mesh.Enabled = pVisible;
    }

    public override void SetVisibleFromParent(bool pVisible)
    {
        foreach (var mesh in Meshes()) mesh.Enabled = pVisible && CurrVisible;
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4) =>
        PassUpDataAndSound(pCommand, pParam1, pParam2, pParam3, pParam4);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        oFont = null;
        lblText?.Owner.Destroy();
        lblTextShadow?.Owner.Destroy();
    }
}
