using System.Globalization;
using System.Text;
using Slingshot.Engine.Input;
using Slingshot.Engine.Scene;
using Slingshot.Game.Data;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Screens;

/// <summary>
/// A one-line text field typed on the keyboard, drawn over a button: a click inside gives it focus and
/// a blinking caret, a click elsewhere or Enter takes the focus away. It takes typed and pasted
/// characters and Backspace, keeps at most <see cref="kMaxLength"/> characters, and refuses what would
/// break the game's lists and layout: control characters, line breaks and the list delimiter "|".
/// </summary>
public class NameField : BixObject
{
    public const int kMaxLength = PlayerData.kMaxNameLength;
    public const string kControlName = "PlayerName";
    private const float kBlinkSeconds = 0.53f;

    public string sText = "";
    public bool bHasFocus;
    /// <summary>Centre and size of the field in game pixels.</summary>
    public float fFieldX, fFieldY, fFieldWidth, fFieldHeight;
    public BixText? lblText;
    public BixText? lblCaret;
    public float fBlinkTime;

    public void Set(BixObject pParent, float pTextScale)
    {
        Parent = pParent;
        name = kControlName;
        lblText = AddLabel("NameField: Text", "", pTextScale);
        lblCaret = AddLabel("NameField: Caret", "|", pTextScale);
        lblCaret.SetVisible(false, true);
    }

    private BixText AddLabel(string pObjectName, string pText, float pScale)
    {
        var label = Create<BixText>(pObjectName);
        label.DropShadow(true);
        label.Set(this, global.FontMain(), pText, pObjectName.EndsWith("Caret", StringComparison.Ordinal) ? "left" : "center", "center", 1000);
        AddChild(label, 0.5f, true);
        label.SetMaxCharacters(kMaxLength + 1);
        label.SetColor(1, 1, 1);
        label.SetScale(pScale);
        return label;
    }

    /// <summary>The field covers 0.9 of the button it is drawn over.</summary>
    public void PlaceOver(BixObject pButton)
    {
        fFieldX = pButton.CurrX;
        fFieldY = pButton.CurrY;
        fFieldWidth = 0.9f * pButton.CurrWidth();
        fFieldHeight = 0.9f * pButton.CurrHeight();
        lblText?.SetXY(fFieldX, fFieldY);
        PlaceCaret();
    }

    public bool Contains(float pX, float pY) => global.TapInBox(pX, pY, fFieldX, fFieldY, fFieldWidth, fFieldHeight);

    /// <summary>A press inside takes the focus, a press anywhere else gives it up.</summary>
    public void Pressed(float pX, float pY) => SetFocus(Contains(pX, pY));

    public void SetFocus(bool pFocus)
    {
        if (bHasFocus == pFocus) return;
        bHasFocus = pFocus;
        fBlinkTime = 0;
        lblCaret?.SetVisible(pFocus, true);
    }

    /// <summary>One pass of the keyboard: the characters typed (and pasted) in this frame and the keys that went down.</summary>
    public void OnGuiEvent(string pTyped, IReadOnlyList<string> pKeys)
    {
        if (!bHasFocus) return;
        var text = new StringBuilder(sText);
        foreach (var key in pKeys)
        {
            if (key == "Backspace" && text.Length > 0) RemoveLastCharacter(text);
            else if (key is "Enter" or "Return" or "KpEnter") SetFocus(false);
        }
        foreach (var rune in pTyped.EnumerateRunes())
        {
            if (Accepts(rune)) text.Append(rune.ToString());
        }
        SetText(text.ToString());
    }

    /// <summary>Control characters, line breaks and "|" would split the game's speech lists or its layout.</summary>
    public static bool Accepts(Rune pRune) =>
        !Rune.IsControl(pRune) && pRune.Value != '|' && Rune.GetUnicodeCategory(pRune) is not (UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    /// <summary>The text after the field's rules: refused characters dropped, cut at 14 characters.</summary>
    public static string Clean(string pText)
    {
        var kept = new StringBuilder();
        foreach (var rune in pText.EnumerateRunes())
        {
            if (Accepts(rune)) kept.Append(rune.ToString());
        }
        return Cut(kept.ToString());
    }

    /// <summary>The first 14 characters as a reader counts them (a letter with its accents is one).</summary>
    private static string Cut(string pText)
    {
        var info = new StringInfo(pText);
        return info.LengthInTextElements <= kMaxLength ? pText : info.SubstringByTextElements(0, kMaxLength);
    }

    private static void RemoveLastCharacter(StringBuilder pText)
    {
        var info = new StringInfo(pText.ToString());
        pText.Clear().Append(info.LengthInTextElements <= 1 ? "" : info.SubstringByTextElements(0, info.LengthInTextElements - 1));
    }

    public void SetText(string pText)
    {
        sText = Clean(pText);
        lblText?.SetText(sText);
        PlaceCaret();
    }

    /// <summary>Just right of the centred text.</summary>
    private void PlaceCaret()
    {
        if (lblText is null || lblCaret is null) return;
        lblCaret.SetXY(fFieldX + ScreenWidgets.TextWidth(lblText) / 2, fFieldY);
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        if (!bHasFocus || lblCaret is null) return;
        fBlinkTime += time.Delta;
        var on = fBlinkTime % (2 * kBlinkSeconds) < kBlinkSeconds;
        if (on != lblCaret.CurrVisible) lblCaret.SetVisible(on, true);
    }

    /// <summary>Reads this frame's keyboard the way an immediate-mode text field does in its GUI pass.</summary>
    public void OnGuiEvent(InputState pInput) => OnGuiEvent(pInput.TypedText, pInput.KeysPressed);
}
