using Slingshot.Engine.Rendering;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.World;
using static Slingshot.Game.Framework.NumberText;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// One study card per term (22 and 24, 45 and 47 each have their own) with every field of the president
/// data and the portrait, paged with Prev and Next, the arrow keys, the mouse wheel or a swipe (wrapping
/// at both ends). Every text is fitted into the room the card's art gives it; each of the three wrapped
/// sections (events, quotes, facts) has room for three lines: a longer text pages itself, three at a time.
/// </summary>
public class Flashcards : GameScreen
{
    private const string kFont = "Arial";
    private const float kWrappedLineSpacing = -0.015f;
    /// <summary>A swipe this long (design pixels), mostly sideways, turns a card.</summary>
    private const float kSwipe = 90f;

    /// <summary>Position, alignment, scale (× ScreenScale) and length of each label, in build order.</summary>
    private static readonly (float X, float Y, string AlignX, string AlignY, float Scale, int Max, bool Wrap, bool Centred)[] kLabels =
    [
        (0, 234, "center", "center", 0.525f, 120, false, true),
        (-367, 206, "center", "center", 0.7f, 50, false, false),
        (0, 183, "center", "center", 0.38f, 120, false, true),
        (-280, 123, "left", "center", 0.32f, 120, false, false),
        (-280, 78, "left", "center", 0.32f, 120, false, false),
        (-280, 33, "left", "center", 0.32f, 120, false, false),
        (-280, -2, "left", "top", 0.25f, 2000, true, false),
        (-280, -94, "left", "top", 0.25f, 2000, true, false),
        (-280, -186, "left", "top", 0.25f, 2000, true, false),
    ];

    private const int kEventsLabel = 6;

    /// <summary>The number of the term on the card shown; 1 at start, or the number given as first data string.</summary>
    public int CurrentPresidentIndex = 1;
    /// <summary>The president ID whose row and portrait the card shows (45 for the card of term 47).</summary>
    public int CurrentPresidentID;
    public int kHighestPresidentID;
    /// <summary>Every card in order of its term number, with the ID whose row it reads.</summary>
    public List<(int Number, int PresidentID)> aryCards = new();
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
    private float fSwipeX, fSwipeY;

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
        BuildCardList();
        var first = Number(pData1);
        CurrentPresidentIndex = aryCards.Any(c => c.Number == first) ? first : 1;
        FlashcardX = global.GameWidth() / 2;
        FlashcardY = 0.554f * global.GameHeight();
        fButtonSpacing = global.Conv(2);
        foreach (var step in new[] { "BuildButtonPrev", "BuildButtonNext", "BuildButtonMainMenu", "BuildFlashcard", "ShowFlashcard" })
            AddTarget(step + ",0.02,linear");
    }

    /// <summary>A card per ID, and one for every later term whose number is no ID of its own.</summary>
    private void BuildCardList()
    {
        aryCards.Clear();
        for (var id = 1; id <= kHighestPresidentID; id++)
        {
            aryCards.Add((id, id));
            foreach (var number in PassUp(Commands.PresidentData, Text(id), "number").Split('@').Select(Number))
                if (number > kHighestPresidentID) aryCards.Add((number, id));
        }
        aryCards.Sort((a, b) => a.Number.CompareTo(b.Number));
    }

    // ---- Build-up ----

    private Button BuildArrow(string pText, int pStyle)
    {
        var button = Touchable(AddButton(this, "Flashcards: Button " + pText, pText, pStyle, 5));
        // Fully bright: half-faded arrows read as switched off.
        button.SetAlpha(0);
        button.Hide();
        button.SetHeight(global.Conv(100), true);
        button.AddTarget("FadeUp,0.5,linear,,,,,,,1", true);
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
            spec.Scale * global.ScreenScale(), Black, false, spec.Wrap ? FlashcardLayout.kWrap : -1);
        label.SetXY(spec.Centred ? global.GameWidth() / 2 : FlashcardX + spec.X * s, FlashcardY + spec.Y * s);
        if (spec.Wrap) label.SetLineSpacing(kWrappedLineSpacing);
        label.SetAlpha(0);
        label.FadeUp(0.5f, 0);
        aryLabels[pIndex] = label;
        if (spec.Wrap) aryPagers[pIndex] = new PagedLabel(label, FlashcardLayout.kWrap, Separator(pIndex));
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
        var scale = kLabels[pIndex].Scale * global.ScreenScale();
        if (aryPagers[pIndex] is { } pager)
        {
            pager.WrapChars = FlashcardLayout.FitWrapped(label, text, scale, FieldBox(pIndex));
            pager.Show(text);
            return;
        }
        label.SetText(text);
        FlashcardLayout.FitLine(label, scale, FieldBox(pIndex));
    }

    /// <summary>The room label pIndex has on the card, in game pixels.</summary>
    public RectF FieldBox(int pIndex)
    {
        var spec = kLabels[pIndex];
        var at = aryLabels[pIndex];
        return FlashcardLayout.Box(pIndex, spec.AlignX == "center", spec.AlignY == "top", at?.CurrX ?? 0, at?.CurrY ?? 0, CardScale);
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
        var shown = aryCards.FindIndex(c => c.Number == CurrentPresidentIndex);
        CurrentPresidentID = shown >= 0 ? aryCards[shown].PresidentID : CurrentPresidentIndex;
        var id = Text(CurrentPresidentID);
        PresidentFacts.Field data = key => PassUp(Commands.PresidentData, id, key);
        var term = PresidentFacts.TermIndex(CurrentPresidentIndex, data);
        card = PresidentFacts.CardTexts(CurrentPresidentIndex, data, PassUp(Commands.EventsDuringPresident, id, term >= 0 ? Text(term) : ""));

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
        mcPresident.Set(this, CurrentPresidentID, false);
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
        if (!bScreenLoaded || bExiting) return;
        foreach (var key in Engine.Input.KeysPressed)
        {
            if (key == "Right") Turn(1);
            else if (key == "Left") Turn(-1);
        }
        // The wheel turned towards the player goes on to the next card, as a page scrolls down.
        if (Engine.Input.WheelDelta != 0) Turn(Engine.Input.WheelDelta < 0 ? 1 : -1);
    }

    /// <summary>The next card (pStep 1) or the one before (−1), wrapping at both ends.</summary>
    public void Turn(int pStep)
    {
        if (aryCards.Count == 0) return;
        var at = aryCards.FindIndex(c => c.Number == CurrentPresidentIndex);
        CurrentPresidentIndex = aryCards[((at + pStep) % aryCards.Count + aryCards.Count) % aryCards.Count].Number;
        ShowFlashcard();
    }

    // ---- Input and commands ----

    /// <summary>The arrows and the menu button wait for the first card; the back key does not. A swipe turns the card.</summary>
    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (!bScreenLoaded && pType != Controls.TouchBack) return "";
        base.TouchEvent(pTouchID, pType, pX, pY);
        Swipe(pType, pX, pY);
        return "";
    }

    /// <summary>A finger drawn sideways across the card turns it: leftwards to the next, rightwards back.</summary>
    private void Swipe(int pType, float pX, float pY)
    {
        if (pType == Controls.TouchBegan)
        {
            (fSwipeX, fSwipeY) = (pX, pY);
            return;
        }
        if (pType != Controls.TouchEnded || bExiting) return;
        var (dx, dy) = (pX - fSwipeX, pY - fSwipeY);
        if (MathF.Abs(dx) >= global.Conv(kSwipe) && MathF.Abs(dx) > 2 * MathF.Abs(dy)) Turn(dx < 0 ? 1 : -1);
    }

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
                Turn(1);
                break;
            case "Prev":
                Turn(-1);
                break;
            case "Main Menu":
                NewScreen(ScreenNames.MainMenu);
                break;
        }
    }
}
