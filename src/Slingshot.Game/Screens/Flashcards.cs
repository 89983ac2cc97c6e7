using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.World;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// One study card per president ID with every field of the president data and the portrait, paged
/// with Prev and Next (wrapping at both ends). Each of the three wrapped sections (events, quotes, facts)
/// has room for three lines on the card: a longer text pages itself, three lines at a time.
/// </summary>
public class Flashcards : GameScreen
{
    private const string kFont = "Arial";
    private const int kWrap = 76;
    private const float kWrappedLineSpacing = -0.015f;

    /// <summary>Position, alignment, scale (× ScreenScale) and length of each label, in build order.</summary>
    private static readonly (float X, float Y, string AlignX, string AlignY, float Scale, int Max, bool Wrap, bool Centred)[] kLabels =
    [
        (0, 234, "center", "center", 0.525f, 50, false, true),
        (-367, 206, "center", "center", 0.7f, 50, false, false),
        (0, 183, "center", "center", 0.38f, 50, false, true),
        (-280, 123, "left", "center", 0.32f, 50, false, false),
        (-280, 78, "left", "center", 0.32f, 50, false, false),
        (-280, 33, "left", "center", 0.32f, 50, false, false),
        (-280, -2, "left", "top", 0.25f, 400, true, false),
        (-280, -94, "left", "top", 0.25f, 400, true, false),
        (-280, -186, "left", "top", 0.25f, 400, true, false),
    ];

    private const int kEventsLabel = 6;

    /// <summary>
    /// Characters the number seal and the date line hold at their full size; a row of two terms shrinks to fit
    /// (the seal's disc takes "45 & 47" with a margin inside its rim at the size of two and a half).
    /// </summary>
    private static readonly float[] kFitCharacters = [0, 2.5f, 30, 0, 0, 0, 0, 0, 0];

    public int CurrentPresidentIndex = 1;
    public int CurrentPresidentID;
    public int kHighestPresidentID;
    public float FlashcardX, FlashcardY;
    public bool bScreenLoaded;
    /// <summary>The pagers of the events, quotes and facts labels, by label index; empty until the label is built.</summary>
    public PagedLabel?[] aryPagers = new PagedLabel?[9];
    public bool bProcessingEvents => EventsPager?.Active ?? false;
    /// <summary>0 showing a page, 1 fading it out, 2 fading the next one in.</summary>
    public int iEventStep => EventsPager?.Step ?? 0;
    public int iEventIndex => EventsPager?.Index ?? 0;
    public int iEventHighestIndex => EventsPager?.HighestIndex ?? 0;
    public float fProcessingEventsTimer => EventsPager?.Timer ?? 0;
    public string[] aryEvents => EventsPager?.Pages ?? [];
    public float fButtonSpacing, fArrowX, fArrowY;
    public BixSprite? mcFlashcard;
    public President? mcPresident;
    /// <summary>name, number, dates, party, vice presidents, nicknames, events, quotes, facts.</summary>
    public BixText?[] aryLabels = new BixText?[9];
    public Button? mcButtonPrev, mcButtonNext, mcButtonMainMenu;

    private PresidentFacts.Card? card;
    private bool bFirstCard = true;

    public BixText? lblPresidentName => aryLabels[0];
    public BixText? lblNumber => aryLabels[1];
    public BixText? lblDates => aryLabels[2];
    public BixText? lblParty => aryLabels[3];
    public BixText? lblVP => aryLabels[4];
    public BixText? lblNickname => aryLabels[5];
    public BixText? lblEvents => aryLabels[6];
    public BixText? lblQuotes => aryLabels[7];
    public BixText? lblFacts => aryLabels[8];
    private PagedLabel? EventsPager => aryPagers[kEventsLabel];

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        kHighestPresidentID = Number(PassUp(Commands.HighestPresidentID));
        var first = Number(pData1);
        CurrentPresidentIndex = first >= 1 && first <= kHighestPresidentID ? first : 1;
        FlashcardX = global.GameWidth() / 2;
        FlashcardY = 0.554f * global.GameHeight();
        fButtonSpacing = global.Conv(2);
        foreach (var step in new[] { "BuildButtonPrev", "BuildButtonNext", "BuildButtonMainMenu", "BuildFlashcard", "ShowFlashcard" })
            AddTarget(step + ",0.02,linear");
    }

    // ---- Build-up ----

    private Button BuildArrow(string pText, int pStyle)
    {
        var button = Touchable(AddButton(this, "Flashcards: Button " + pText, pText, pStyle, 5));
        button.AlphaAdjust = 0.6f;
        button.SetAlpha(0);
        button.Hide();
        button.SetHeight(global.Conv(100), true);
        button.AddTarget("FadeUp,0.5,linear,,,,,,,.6", true);
        return button;
    }

    private void BuildButtonPrev()
    {
        mcButtonPrev = BuildArrow("Prev", 18);
        fArrowX = fButtonSpacing + mcButtonPrev.CurrWidth() / 2;
        fArrowY = mcButtonPrev.CurrHeight() / 2 + fButtonSpacing / 4;
        mcButtonPrev.SetXY(fArrowX, fArrowY);
    }

    private void BuildButtonNext()
    {
        mcButtonNext = BuildArrow("Next", 19);
        mcButtonNext.SetXY(global.GameWidth() - (mcButtonPrev?.CurrWidth() ?? mcButtonNext.CurrWidth()) / 2 - fButtonSpacing, fArrowY);
    }

    private void BuildButtonMainMenu()
    {
        mcButtonMainMenu = Touchable(AddButton(this, "Flashcards: Button Main Menu", "Main Menu", 24, 5));
        mcButtonMainMenu.SetAlpha(0);
        mcButtonMainMenu.SetWidth(0.25f * global.GameWidth(), false);
        mcButtonMainMenu.SetHeight(global.Conv(90), false);
        mcButtonMainMenu.SetXY(global.GameWidth() / 2, mcButtonMainMenu.CurrHeight() / 2 + global.Conv(4));
        mcButtonMainMenu.FadeUp(0.5f, 0);
    }

    private void BuildFlashcard()
    {
        mcFlashcard = Create<BixSprite>("Flashcards: Card");
        mcFlashcard.ScaleFactor = global.ResScaleFactor(true, true);
        mcFlashcard.Set("Flashcard" + global.ResPostfix(true, true), 0, 0, 960, 568);
        AddChild(mcFlashcard, 2, true);
        mcFlashcard.SetAlpha(0);
        mcFlashcard.SetScale(global.ScreenScale());
        mcFlashcard.SetXY(FlashcardX, FlashcardY);
        mcFlashcard.FadeUp(0.5f, 0);
    }

    private float CardScale => mcFlashcard?.CurrScale ?? global.ScreenScale();

    private void BuildLabel(int pIndex)
    {
        var spec = kLabels[pIndex];
        var s = CardScale;
        var label = AddText(this, "Flashcards: Label " + Text(pIndex), kFont, "", spec.AlignX, spec.AlignY, spec.Max, 10,
            spec.Scale * global.ScreenScale(), Black, false, spec.Wrap ? kWrap : -1);
        label.SetXY(spec.Centred ? global.GameWidth() / 2 : FlashcardX + spec.X * s, FlashcardY + spec.Y * s);
        if (spec.Wrap) label.SetLineSpacing(kWrappedLineSpacing);
        label.SetAlpha(0);
        label.FadeUp(0.5f, 0);
        aryLabels[pIndex] = label;
        if (spec.Wrap) aryPagers[pIndex] = new PagedLabel(label, kWrap, Separator(pIndex));
        SetLabelText(pIndex);
    }

    /// <summary>Quotes and facts page by whole items; the events page by lines.</summary>
    private static string? Separator(int pIndex) => pIndex switch
    {
        7 => PresidentFacts.kQuoteSeparator,
        8 => PresidentFacts.kFactSeparator,
        _ => null,
    };

    private void SetLabelText(int pIndex)
    {
        if (aryLabels[pIndex] is not { } label) return;
        var text = LabelText(pIndex);
        if (aryPagers[pIndex] is { } pager)
        {
            pager.Show(text);
            return;
        }
        label.SetText(text);
        var fit = kFitCharacters[pIndex];
        if (fit > 0) label.SetScale(kLabels[pIndex].Scale * global.ScreenScale() * Math.Min(1f, fit / Math.Max(1, text.Length)));
    }

    private string LabelText(int pIndex)
    {
        if (card is not { } c) return "";
        return pIndex switch
        {
            0 => c.Name,
            1 => c.Number,
            2 => c.Dates,
            3 => c.Party,
            4 => c.VicePresidents,
            5 => c.Nicknames,
            6 => c.Events,
            7 => c.Quotes,
            _ => c.Facts,
        };
    }

    // ---- Showing a card ----

    public void ShowFlashcard()
    {
        StopPaging();
        CurrentPresidentID = CurrentPresidentIndex;
        var id = Text(CurrentPresidentIndex);
        card = PresidentFacts.CardTexts(CurrentPresidentIndex, key => PassUp(Commands.PresidentData, id, key),
            PassUp(Commands.EventsDuringPresident, id), other => other >= 1 && other <= kHighestPresidentID);

        if (bFirstCard)
        {
            for (var i = 0; i < aryLabels.Length; i++) AddTarget("BuildLabel-" + Text(i) + ",0.02,linear");
        }
        else
        {
            for (var i = 0; i < aryLabels.Length; i++) SetLabelText(i);
        }

        if (mcPresident is not null) RemoveChild(mcPresident, true);
        mcPresident = Create<President>("Flashcards: President");
        mcPresident.Set(this, CurrentPresidentIndex, false);
        AddChild(mcPresident, 4, true);
        mcPresident.SetScale(mcPresident.ScaleToFitBox(170 * CardScale, 170 * CardScale));
        mcPresident.SetXY(FlashcardX + global.Conv(371), FlashcardY + global.Conv(184));
        if (bFirstCard)
        {
            mcPresident.SetAlpha(0);
            mcPresident.FadeUp(0.5f, 0.06f);
            AddTarget("ScreenLoaded,.52,linear");
        }
        bFirstCard = false;
    }

    // ---- Paging ----

    /// <summary>Shows an events text; one that wraps to four lines or more pages itself, three lines a page.</summary>
    public void StartEventsPaging(string pEvents) => EventsPager?.Show(pEvents);

    private void StopPaging()
    {
        foreach (var pager in aryPagers) pager?.Stop();
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        foreach (var pager in aryPagers) pager?.Tick(time.Delta);
    }

    // ---- Input and commands ----

    /// <summary>The arrows and the menu button wait for the first card; the back key does not.</summary>
    public override string TouchEvent(int pTouchID, int pType, float pX, float pY) =>
        bScreenLoaded || pType == Controls.TouchBack ? base.TouchEvent(pTouchID, pType, pX, pY) : "";

    protected override void TargetStep(string pTarget)
    {
        if (pTarget.StartsWith("BuildLabel-", StringComparison.Ordinal))
        {
            BuildLabel(Number(pTarget["BuildLabel-".Length..]));
            return;
        }
        switch (pTarget)
        {
            case "BuildButtonPrev": BuildButtonPrev(); break;
            case "BuildButtonNext": BuildButtonNext(); break;
            case "BuildButtonMainMenu": BuildButtonMainMenu(); break;
            case "BuildFlashcard": BuildFlashcard(); break;
            case "ShowFlashcard": ShowFlashcard(); break;
            case "ScreenLoaded":
                bScreenLoaded = true;
                PassUp(Commands.ScreenLoaded);
                mcButtonPrev?.Show();
                mcButtonNext?.Show();
                break;
        }
    }

    protected override void ButtonStep(string pValue)
    {
        switch (pValue)
        {
            case "Next":
                CurrentPresidentIndex = CurrentPresidentIndex >= kHighestPresidentID ? 1 : CurrentPresidentIndex + 1;
                ShowFlashcard();
                break;
            case "Prev":
                CurrentPresidentIndex = CurrentPresidentIndex <= 1 ? kHighestPresidentID : CurrentPresidentIndex - 1;
                ShowFlashcard();
                break;
            case "Main Menu":
                NewScreen(ScreenNames.MainMenu);
                break;
        }
    }
}
