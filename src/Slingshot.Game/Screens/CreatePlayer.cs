using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using Slingshot.Game.World;
using static Slingshot.Game.Framework.NumberText;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// Fills an empty profile slot: the player types a name in the field over the name button and picks an
/// avatar from a spinning carousel of every president (the second term of 22 aside) and the two aliens.
/// A tap on a front avatar brings it to the front and lights it; a drag spins the carousel (the mouse
/// wheel too). Save appears once there is a name and an avatar; it writes the profile, makes it current
/// and opens the main menu's new-player welcome. Nothing is written before Save.
/// </summary>
public class CreatePlayer : GameScreen, IWorldScreen
{
    private const int kSecondTermID = 24;
    private const int kFirstAlienID = 80;
    private const int kSecondAlienID = 81;
    /// <summary>Carousel fraction per notch of the mouse wheel.</summary>
    private const float kWheelStep = 0.02f;

    public int ProfileID;
    public string sPlayerName = "";
    public President?[] aryPresidents = new President?[50];
    public int kNumPresidents;
    public float AngleStep;
    public float fRadiusX, fRadiusY;
    public float PresidentCenterX, PresidentCenterY;
    public float PresidentBoxY, PresidentBoxHeight, PresidentBoxTop, PresidentBoxBottom;
    public float fPercent;
    public float fScrollPercentSave;
    public bool bFirstTime = true;
    public int PresidentSelected = -1;
    public bool ChoseAvatar, bAvatarSelected;
    public int iPresidentBegan = -1;
    public float OriginX;
    public float fPercentSelected = -99999.9f;
    public bool bTextFieldHasFocus;
    public bool bLoaded;
    public float fButtonOffsetY;
    public PageHeader? mcPageHeader;
    public Button? mcPlayerName, mcButtonCancel, mcButtonSave;
    public BixText? lblChoosePresident;
    public BixSprite? mcPresidentHighlight;
    public BixScroll? oScroll;
    public NameField? mcNameField;
    public BixPhysics? mcPhysics;

    public void UseWorld(BixPhysics pWorld) => mcPhysics = pWorld;

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        ProfileID = Number(pData1);
        foreach (var step in new[] { "BuildHeader", "BuildPlayerName", "BuildButtonCancel", "BuildChoosePresident" }) AddTarget(step + ",0.02,linear");

        var highest = Number(PassUp(Commands.HighestPresidentID));
        var index = 0;
        for (var id = 1; id <= highest; id++)
        {
            if (id != kSecondTermID) QueueAvatar(index++, id);
        }
        QueueAvatar(index++, kFirstAlienID);
        QueueAvatar(index, kSecondAlienID);
        kNumPresidents = highest + 1;

        AngleStep = 360f / kNumPresidents;
        fRadiusX = global.Conv(120) * 1.6f / MathF.Sin(Angles.ToRadians(AngleStep));
        fRadiusY = global.GameHeight() / 6;
        PresidentCenterX = global.X(50);
        PresidentCenterY = global.Y(50);

        mcPresidentHighlight = Create<BixSprite>("CreatePlayer: PresidentBox");
        mcPresidentHighlight.ScaleFactor = global.ResScaleFactor(true, true);
        mcPresidentHighlight.Set("Glow" + global.ResPostfix(true, true));
        AddChild(mcPresidentHighlight, 2, true);
        mcPresidentHighlight.SetXY(global.X(50), global.Y(50) - fRadiusY);
        mcPresidentHighlight.AlphaAdjust = 0.65f;
        mcPresidentHighlight.SetAlpha(0);
        if (mcPresidentHighlight.FullWidth() > 0) mcPresidentHighlight.SetWidth(global.Conv(380), true);
        mcPresidentHighlight.SetVisible(false, true);
        mcPresidentHighlight.TargetDelegate = this;
        bLoaded = true;
    }

    private void QueueAvatar(int pIndex, int pID) => AddTarget("BuildPresident-" + Text(pIndex) + "-" + Text(pID) + ",0.02,linear");

    // ---- Build-up ----

    private void BuildPlayerName()
    {
        mcPlayerName = Touchable(AddButton(this, "CreatePlayer: Player Name", "Name", 1, 5));
        mcPlayerName.SetText("");
        mcPlayerName.SetAlpha(0);
        mcPlayerName.SetWidth(0.64f * global.GameWidth(), false);
        mcPlayerName.SetHeight(global.Conv(144), false);
        // Hung just under the header where the header's picture reaches below the field's top.
        var half = mcPlayerName.CurrHeight() / 2;
        mcPlayerName.SetXY(global.X(50), UnderHeader(mcPageHeader, global.Y(85) + half) - half);
        mcPlayerName.FadeUp(0.5f, 0);

        mcNameField = Create<NameField>("CreatePlayer: Name Field");
        mcNameField.Set(this, 0.6f * global.ScreenScale());
        AddChild(mcNameField, 7, true);
        mcNameField.PlaceOver(mcPlayerName);
    }

    private void BuildButtonCancel()
    {
        mcButtonCancel = Touchable(AddButton(this, "CreatePlayer: Button Cancel", "Cancel", 24, 5));
        mcButtonCancel.SetWidth(0.24f * global.GameWidth(), false);
        mcButtonCancel.SetHeight(global.Conv(86), false);
        var s = 2 * global.ScreenScale();
        mcButtonCancel.SetXY(global.X(0) + mcButtonCancel.CurrWidth() / 2 - s, global.Y(0) + mcButtonCancel.CurrHeight() / 2 - s + fButtonOffsetY);
        mcButtonCancel.SetAlpha(0);
        mcButtonCancel.FadeUp(0.5f, 0);
    }

    private void BuildChoosePresident()
    {
        var c = (mcButtonCancel?.CurrY ?? 0) + (mcButtonCancel?.CurrHeight() ?? 0) / 2;
        var nameBottom = (mcPlayerName?.CurrY ?? global.Y(85)) - (mcPlayerName?.CurrHeight() ?? 0) / 2;
        var g = nameBottom - c;
        PresidentBoxHeight = 0.9f * g;
        PresidentBoxY = c + g / 2;
        PresidentBoxTop = PresidentBoxY + 0.45f * g;
        PresidentBoxBottom = PresidentBoxY - 0.45f * g;

        // Navy and opaque: the label stands over the white columns of the White House.
        lblChoosePresident = AddText(this, "CreatePlayer: Choose an Avatar", global.FontMain(), "Choose an Avatar", "center", "center", 50, 10,
            0.5f * global.ScreenScale(), Navy, false);
        lblChoosePresident.SetXY(global.X(50), global.Y(55));
        lblChoosePresident.SetAlpha(0);
        lblChoosePresident.FadeUp(0.5f, 0);
    }

    private void BuildPresident(int pIndex, int pID)
    {
        if (pIndex is < 0 or >= 50) return;
        var president = Create<President>("CreatePlayer: President " + Text(pID));
        president.Set(this, pID, false);
        AddChild(president, 6, true);
        president.SetAlpha(0);
        president.SetVisible(false, true);
        aryPresidents[pIndex] = president;
    }

    /// <summary>The carousel spins once the screen has faded in.</summary>
    public override void ScreenFadeUp()
    {
        base.ScreenFadeUp();
        oScroll = Create<BixScroll>("CreatePlayer: Scroll");
        oScroll.Set(true, (int)PresidentBoxHeight, (int)(4600 * global.ScreenScale()));
        AddChild(oScroll, 0, true);
        oScroll.Loop(true);
        oScroll.Delegate = this;
        oScroll.SpinRandom();
        mcPresidentHighlight?.SetAlpha(0);
    }

    // ---- The carousel ----

    /// <summary>
    /// Front avatars stay opaque; behind the centre they fade out, gone where their scale reaches its floor
    /// (sin θ = −0.69). The fade is measured on that part of the ellipse where the band is taller, or the
    /// back of the carousel would stay in view as a row of tiny portraits.
    /// </summary>
    private void LayOutCarousel()
    {
        var h = Math.Min(PresidentBoxHeight, 1.9f * fRadiusY * (1 - 3.1f * 0.1f));
        for (var i = 0; i < kNumPresidents && i < aryPresidents.Length; i++)
        {
            if (aryPresidents[i] is not { } president) continue;
            var theta = Angles.ToRadians(fPercent * 360f + i * AngleStep);
            var sin = MathF.Sin(theta);
            president.SetScale(Math.Max(global.Conv((sin + 1) / 3.1f), global.Conv(0.1f)));
            president.SetXY(PresidentCenterX - fRadiusX * MathF.Cos(theta), PresidentCenterY - fRadiusY * sin);
            var alpha = h <= 0 ? 0 : Math.Min(1f, (h / 1.9f - fRadiusY * Math.Max(0f, -sin)) / (h / 3.8f));
            president.SetAlpha(alpha * CurrAlpha);
            president.SetVisible(true, true);
        }
    }

    /// <summary>Among the avatars near the front (drawn above Conv(0.5)) whose box holds the point, the nearest; −1 if none.</summary>
    public int AvatarAt(float pX, float pY)
    {
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < aryPresidents.Length; i++)
        {
            if (aryPresidents[i] is not { } p || p.CurrScale <= global.Conv(0.5f)) continue;
            if (!global.TapInBox(pX, pY, p.CurrX, p.CurrY, p.CurrWidth(), p.CurrHeight())) continue;
            var d = SuperGlobal.ComputeDistance(p.CurrX, p.CurrY, pX, pY);
            if (d >= bestDistance) continue;
            best = i;
            bestDistance = d;
        }
        return best;
    }

    /// <summary>The scroll fraction that brings avatar pIndex to the front, in [0, 1].</summary>
    public float FrontPercent(int pIndex)
    {
        var p = AngleStep * pIndex / 360f - 0.25f + 1f;
        if (p > 1f) p -= 1f;
        else if (p < 0f) p += 1f;
        return p;
    }

    private void ChooseAvatar(int pIndex)
    {
        PlaySound("Chime");
        PresidentSelected = pIndex;
        ChoseAvatar = true;
        fPercentSelected = FrontPercent(pIndex);
        oScroll?.MoveToPercent(fPercentSelected, false);
        Highlight(true);
    }

    private void Highlight(bool pOn)
    {
        if (pOn == bAvatarSelected || mcPresidentHighlight is null) return;
        bAvatarSelected = pOn;
        ChoseAvatar = pOn;
        if (pOn)
        {
            mcPresidentHighlight.SetVisible(true, true);
            mcPresidentHighlight.AddTarget("FadeUpHighlight,.7,linear,,,,,,,1", true);
        }
        else
        {
            mcPresidentHighlight.AddTarget("FadeDownHighlight,.3,linear,,,,,,,0", true);
        }
        SaveButtonRule();
    }

    /// <summary>The mouse wheel turns the carousel a notch (2 % of a turn) at a time, like a short drag.</summary>
    private void Wheel(float pNotches)
    {
        if (oScroll is null || pNotches == 0) return;
        oScroll.Stop();
        oScroll.CurrPos += pNotches * kWheelStep * oScroll.MinPos;
    }

    // ---- Name and Save ----

    private void SaveButtonRule()
    {
        if (mcPlayerName is null) return;
        if (sPlayerName.Length > 0)
        {
            mcPlayerName.SetText("");
            if (ChoseAvatar) ShowSave();
            else mcButtonSave?.Hide();
        }
        else
        {
            mcPlayerName.SetText(SuperGlobal.UserAction() + " to Enter Name");
            mcButtonSave?.Hide();
        }
        if (bTextFieldHasFocus) mcPlayerName.SetText("");
    }

    private void ShowSave()
    {
        if (mcButtonSave is null)
        {
            mcButtonSave = Touchable(AddButton(this, "CreatePlayer: Button Save", "Save", 24, 5));
            mcButtonSave.SetWidth(0.24f * global.GameWidth(), false);
            mcButtonSave.SetHeight(global.Conv(86), false);
            mcButtonSave.SetXY(global.X(50), global.Y(0) + (mcButtonCancel?.CurrHeight() ?? 0) / 2 - 2 * global.ScreenScale() + fButtonOffsetY);
        }
        mcButtonSave.Show();
    }

    private void Save()
    {
        var avatar = PresidentSelected >= 0 ? aryPresidents[PresidentSelected]?.PresidentIDReal ?? -1 : -1;
        PassUp(Commands.CreateProfile, Text(ProfileID), sPlayerName, Text(avatar));
        PassUp(Commands.NewScreen, ScreenNames.MainMenu, "next", MainMenu.kNewPlayer, "");
    }

    // ---- Frame, input and commands ----

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        OnGuiEvent();
        SaveButtonRule();
        LayOutCarousel();
    }

    /// <summary>The name field's pass: it reads this frame's keyboard and hands back the edited name.</summary>
    private void OnGuiEvent()
    {
        if (mcNameField is null || bExiting) return;
        mcNameField.SetAlpha(CurrAlpha);
        mcNameField.OnGuiEvent(Engine.Input);
        sPlayerName = mcNameField.sText;
        bTextFieldHasFocus = mcNameField.bHasFocus;
        if (Engine.Input.WheelDelta != 0 && !bExiting) Wheel(Engine.Input.WheelDelta);
    }

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (bExiting) return "";
        if (pType == Controls.TouchBack)
        {
            // On the desktop the back key is Escape: while typing it only leaves the name field.
            if (mcNameField is { bHasFocus: true } field)
            {
                field.SetFocus(false);
                return "";
            }
            BackButtonPressed = true;
            NewScreen(ScreenNames.ProfileChoose);
            return "";
        }
        if (pType == Controls.TouchBegan) mcNameField?.Pressed(pX, pY);
        ForwardTouch(pTouchID, pType, pX, pY);
        if (bExiting) return "";

        var inBand = pY > PresidentBoxBottom && pY < PresidentBoxTop;
        if (!bLoaded || !inBand) return "";
        oScroll?.TouchEvent(pTouchID, pType, pX, pY);
        if (pType == Controls.TouchBegan)
        {
            iPresidentBegan = AvatarAt(pX, pY);
            OriginX = pX;
        }
        else if (pType == Controls.TouchEnded)
        {
            var under = AvatarAt(pX, pY);
            if (Math.Abs(pX - OriginX) < global.Conv(9) && under == iPresidentBegan && under != -1) ChooseAvatar(under);
            else if (iPresidentBegan != -1 && bAvatarSelected) Highlight(false);
        }
        return "";
    }

    /// <summary>The carousel follows the scroll node, with a soft click for every 2 % of a turn.</summary>
    private void Scrolled(float pFraction)
    {
        if (bExiting || !bLoaded) return;
        if (Math.Abs(pFraction - fScrollPercentSave) > 0.02f)
        {
            fScrollPercentSave = pFraction;
            if (!bFirstTime) PlaySound("SoftClick", ".25");
        }
        bFirstTime = false;
        fPercent = 1 - pFraction;
    }

    protected override string? ScreenCommand(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.Scroll:
                Scrolled(NumberText.ToFloat(pParam2));
                return "";
            case Commands.ScrollTargetReached:
                PlaySound("CorrectAnswer", ".6");
                if (mcPresidentHighlight is not null) mcPhysics?.StarShower(mcPresidentHighlight.CurrX, mcPresidentHighlight.CurrY, 20, 1);
                return "";
            default:
                return null;
        }
    }

    protected override void TargetStep(string pTarget)
    {
        if (pTarget.StartsWith("BuildPresident-", StringComparison.Ordinal))
        {
            var parts = pTarget.Split('-');
            if (parts.Length == 3) BuildPresident(Number(parts[1]), Number(parts[2]));
            return;
        }
        switch (pTarget)
        {
            case "BuildHeader":
                mcPageHeader = AddHeader(this, "Create Player", 1);
                break;
            case "BuildPlayerName": BuildPlayerName(); break;
            case "BuildButtonCancel": BuildButtonCancel(); break;
            case "BuildChoosePresident": BuildChoosePresident(); break;
            case "FadeDownHighlight": mcPresidentHighlight?.SetVisible(false, true); break;
        }
    }

    protected override void ButtonStep(string pValue)
    {
        switch (pValue)
        {
            case "Name":
                PassUp(Commands.CancelClick);
                break;
            case "Cancel":
                NewScreen(ScreenNames.ProfileChoose);
                break;
            case "Save":
                Save();
                break;
        }
    }
}
