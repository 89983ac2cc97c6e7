using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.World;

namespace Slingshot.Game.Widgets;

/// <summary>
/// A president's portrait with a speech bubble at its mouth that cycles through short texts,
/// fading from one to the next. The node's OffsetX is the portrait's horizontal shift in the group.
/// </summary>
public class TalkingPresident : BixObject
{
    private const int kWrapChars = 28;
    private const int kOneLineSlack = 2;

    public President? mcPlayersPresident;
    public BixSprite? mcSpeechBubble;
    public BixText? lblSpeech;
    public float SpeechBubbleX;
    public float SpeechBubbleY;
    /// <summary>The texts to show, a "|" list without repeats.</summary>
    public string sSpeech = "";
    /// <summary>Number of the text shown, from 1.</summary>
    public int SpeechIndex = 1;
    /// <summary>Clock of the shown text; past <see cref="SpeechDuration"/> the text fades out.</summary>
    public float fSpeechTime = -1f;
    public float SpeechAlpha = 1f;
    public float SpeechAlphaDir = 1f;
    public float SpeechDuration = 6.5f;
    public bool EnterFrameActive;
    public float fTextOffsetX;
    public float fTextOffsetY;
    /// <summary>Gap between the mouth and the bubble.</summary>
    public float fSpacing;
    public float fTotalWidth;

    public virtual void Set(BixObject pParent, int pPresidentID)
    {
        Parent = pParent;
        fTextOffsetX = 38 * global.ScreenScale();
        fTextOffsetY = 0;
        fSpacing = global.Conv(14);
        if (pPresidentID == 0) pPresidentID = (int)SuperGlobal.RandomNumber(1, 43, true);

        var portrait = Create<President>("TalkingPresident: President");
        portrait.Set(this, pPresidentID, false);
        AddChild(portrait, 0, true);
        portrait.SetScale(portrait.ScaleToFitBox(230 * global.ScreenScale(), 132 * global.ScreenScale()));
        portrait.SetXY(0, 0);
        mcPlayersPresident = portrait;

        var bubble = Create<BixSprite>("TalkingPresident: SpeechBubble");
        bubble.ScaleFactor = global.ResScaleFactor(true, true);
        bubble.Set("SpeechBubble" + global.ResPostfix(true, true), -1, -1, -1, -1);
        AddChild(bubble, 1, true);
        bubble.SetScale(global.Conv(1.1f));
        mcSpeechBubble = bubble;

        var w = bubble.CurrWidth();
        var m = portrait.MouthX();
        var left = portrait.RealX() - portrait.CurrWidth() / 2;
        fTotalWidth = m + w + fSpacing - left;
        OffsetX = -(left + m + w + fSpacing) / 2;

        var label = Create<BixText>("TalkingPresident: Speech");
        label.WordWrapChars = kWrapChars;
        label.Set(this, "Impact", "", "center", "center", 1000);
        AddChild(label, 2.6f, true);
        label.SetXY(0, global.Y(89));
        label.SetColor(0, 0, 0);
        label.SetMaxCharacters(100);
        label.SetLineSpacing(-0.02f);
        lblSpeech = label;

        portrait.SetXY(OffsetX, 0);
        SpeechBubbleX = portrait.CurrX + m + w / 2 + fSpacing;
        // Keep the bubble inside the game area when the group stands at the middle of the screen.
        var excess = global.X(50) + SpeechBubbleX + w / 2 - global.X(100);
        if (excess > 0)
        {
            OffsetX -= excess;
            SpeechBubbleX -= excess;
            portrait.SetXY(OffsetX, 0);
        }
        SpeechBubbleY = portrait.MouthY() + global.Conv(30);
        bubble.SetXY(SpeechBubbleX, SpeechBubbleY);
        label.SetXY(SpeechBubbleX + fTextOffsetX, SpeechBubbleY + fTextOffsetY);
    }

    public void AddSpeech(string pText)
    {
        if (!SuperGlobal.ItemInList(sSpeech, pText))
        {
            var wasEmpty = sSpeech.Length == 0;
            sSpeech = SuperGlobal.AddToList(sSpeech, pText);
            if (wasEmpty) DisplayText(pText);
            if (SuperGlobal.ListSize(sSpeech) > 1)
            {
                EnterFrameActive = true;
                return;
            }
        }
        lblSpeech?.SetAlpha(CurrAlpha);
    }

    /// <summary>Shows one text on two lines at most, widening the wrap and shrinking the label to fit.</summary>
    public void DisplayText(string pText)
    {
        SetXYRot(CurrX, CurrY, 0);
        if (lblSpeech is null) return;
        var scale = 0.45f * global.ScreenScale();
        lblSpeech.WordWrapChars = kWrapChars;
        lblSpeech.SetScale(scale);
        lblSpeech.SetText(pText);
        // Two lines of w characters hold at most 2w that are not spaces, so no narrower wrap can do;
        // starting there keeps the widening a step or two for any text, however long.
        var atLeast = (pText.Count(c => !char.IsWhiteSpace(c)) + 1) / 2;
        if (lblSpeech.NumLines() > 2 && atLeast > lblSpeech.WordWrapChars)
        {
            lblSpeech.WordWrapChars = atLeast;
            lblSpeech.SetText(pText);
        }
        while (lblSpeech.NumLines() > 2 && lblSpeech.WordWrapChars < pText.Length)
        {
            lblSpeech.WordWrapChars++;
            lblSpeech.SetText(pText);
        }
        // A question a character or two longer than the wrap (as "Do you want to exit the game?") would leave
        // its last word alone on a second line: it stays on one, a hair smaller.
        if (lblSpeech.NumLines() == 2 && pText.Length <= kWrapChars + kOneLineSlack && !pText.Contains('\n'))
        {
            lblSpeech.WordWrapChars = pText.Length;
            lblSpeech.SetText(pText);
        }
        if (lblSpeech.WordWrapChars > kWrapChars) lblSpeech.SetScale(kWrapChars / (float)lblSpeech.WordWrapChars * scale);
    }

    public string CurrentSpeech() => sSpeech;

    public void ClearSpeech() => ClearSpeech(0);

    public void ClearSpeech(float pAdvanceTime)
    {
        EnterFrameActive = false;
        DisplayText("");
        fSpeechTime = pAdvanceTime;
        SpeechIndex = 1;
        SpeechAlpha = 1;
        SpeechAlphaDir = 1;
        sSpeech = "";
    }

    public void SetSpeechDuration(float pDuration) => SpeechDuration = pDuration;

    /// <summary>Says one sentence at once, then these lines.</summary>
    public void SayFirst(string pSentence, IEnumerable<string> pThen) => SayInstead(pThen.Prepend(pSentence), SpeechDuration);

    /// <summary>Says these lines in place of what was being said, pSeconds each; the first comes after pAdvanceTime.</summary>
    public void SayInstead(IEnumerable<string> pLines, float pSeconds, float pAdvanceTime = 0)
    {
        ClearSpeech(pAdvanceTime);
        SetSpeechDuration(pSeconds);
        foreach (var line in pLines) AddSpeech(line);
    }

    public float BubbleX() => (mcSpeechBubble?.CurrX ?? 0) + 35 * global.ScreenScale();

    public float BubbleY() => mcSpeechBubble?.CurrY ?? 0;

    /// <summary>The box around the portrait and the bubble, in the group's own unscaled pixels.</summary>
    public (float Left, float Right, float Bottom, float Top) LocalBounds()
    {
        if (mcPlayersPresident is not { } portrait || mcSpeechBubble is not { } bubble) return (0, 0, 0, 0);
        var (pw, ph, bw, bh) = (portrait.CurrWidth() / 2, portrait.CurrHeight() / 2, bubble.CurrWidth() / 2, bubble.CurrHeight() / 2);
        return (Math.Min(portrait.CurrX - pw, bubble.CurrX - bw), Math.Max(portrait.CurrX + pw, bubble.CurrX + bw),
            Math.Min(portrait.CurrY - ph, bubble.CurrY - bh), Math.Max(portrait.CurrY + ph, bubble.CurrY + bh));
    }

    public override float CurrWidth() => fTotalWidth;

    public override float CurrHeight() => mcSpeechBubble?.CurrHeight() ?? 0f;

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4) =>
        PassUpDataAndSound(pCommand, pParam1, pParam2, pParam3, pParam4);

    /// <summary>Every text shows for <see cref="SpeechDuration"/>: a second's fade out, a second's fade in of the next.</summary>
    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        if (!EnterFrameActive) return;
        var dt = time.Delta;
        fSpeechTime += dt;
        SpeechAlpha += dt * SpeechAlphaDir;
        if (SpeechAlpha > 1)
        {
            SpeechAlpha = 1;
        }
        else if (SpeechAlpha < 0)
        {
            SpeechAlpha = 0;
            SpeechIndex++;
            if (SpeechIndex > SuperGlobal.ListSize(sSpeech)) SpeechIndex = 1;
            DisplayText(SuperGlobal.GetFromList(sSpeech, SpeechIndex));
            SpeechAlphaDir = 1;
        }
        lblSpeech?.SetAlpha(CurrAlpha * SpeechAlpha);
        if (fSpeechTime > SpeechDuration)
        {
            SpeechAlphaDir = -1;
            fSpeechTime = 0;
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        EnterFrameActive = false;
    }
}
