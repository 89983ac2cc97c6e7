using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Widgets;

/// <summary>
/// A modal question over a dimmed screen: the player's own president asks it in a speech bubble and up
/// to four answer buttons sit in a row under the bubble. The owner adds it (z 150–168), sets
/// <see cref="Delegate"/>, calls <see cref="AddSpeech"/>, places it at the game area's centre and passes
/// it its touches. Reports to the delegate: "Popup-Fadeup" once faded in, "Popup-" + label for the
/// first answer (later touches are ignored), and "PopupClosed" when <see cref="Close"/>'s fade ends;
/// the owner then removes it.
/// </summary>
public class Popup : BixObject
{
    public const int kMaxButtons = 4;
    /// <summary>Closing fade: alpha lost per second (0.8 s in all).</summary>
    private const float kCloseRate = 1.25f;

    public BixSprite? mcBlackScreen;
    public BixObject? Delegate;
    public readonly Button?[] aryButtons = new Button?[kMaxButtons];
    public TalkingPresident? mcTalkingPresident;
    public int NumButtons;
    public float SpacingX;
    public bool PlayerClickedButton;
    public float fAlpha;
    public bool bFadingDown;

    /// <summary>pButtons: "|" list of button labels ("" for none).</summary>
    public void Set(BixObject pParent, string pButtons, bool pFadeUp)
    {
        Parent = pParent;
        PassUp(Commands.Sound, "Popup");
        TargetDelegate = this;
        Delegate = null;
        SpacingX = global.Conv(18);

        mcBlackScreen = Create<BixSprite>("Popup: BlackScreen");
        mcBlackScreen.Set("BlackScreen");
        AddChild(mcBlackScreen, Depth.PopupBackdrop, true);
        mcBlackScreen.SetXY(0, 0);
        mcBlackScreen.SetScaleX(global.ScreenWidth() / 100f);
        mcBlackScreen.SetScaleY(global.GameHeight() / 100f);
        mcBlackScreen.AlphaAdjust = 0.7f;
        mcBlackScreen.SetAlpha(0);
        mcBlackScreen.TargetDelegate = this;
        if (!pFadeUp) mcBlackScreen.AddTarget("BlackFadeUp,.4,linear,,,,,,,1", true);

        NumButtons = 0;
        if (pButtons.Length > 0)
        {
            var labels = pButtons.Split('|');
            NumButtons = Math.Min(labels.Length, kMaxButtons);
            for (var i = 0; i < NumButtons; i++) aryButtons[i] = AnswerButton(labels[i]);
        }

        var profile = PassUp(Commands.GetCurrentProfile);
        var president = NumberText.ToShort(PassUp(Commands.PresidentFromProfileNumber, profile));
        mcTalkingPresident = Create<TalkingPresident>("Popup: TalkingPresident");
        mcTalkingPresident.Set(this, president);
        AddChild(mcTalkingPresident, Depth.PopupPresident, true);
        mcTalkingPresident.SetXY(0, global.Conv(50));

        LayOutButtons();

        if (pFadeUp)
        {
            SetAlpha(0);
            AddTarget("BlackFadeUp,.5,linear,,,,,,,1", true);
        }
    }

    private Button AnswerButton(string pLabel)
    {
        var button = Create<Button>("Popup: Button " + pLabel);
        button.Set(this, pLabel, 10);
        AddChild(button, Depth.PopupButton, true);
        button.SetWidth(180 * global.ScreenScale(), true);
        button.Delegate = this;
        return button;
    }

    /// <summary>One row centred under the speech bubble, moved left when it would leave the game area.</summary>
    private void LayOutButtons()
    {
        if (NumButtons == 0 || mcTalkingPresident is not { } talker) return;
        var total = SpacingX * (NumButtons - 1);
        for (var i = 0; i < NumButtons; i++) total += aryButtons[i]!.CurrWidth();
        var first = aryButtons[0]!.CurrWidth();
        var b = talker.BubbleX() + first / 2 - total / 2;
        var excess = global.X(50) + b - first / 2 + total - global.X(100);
        if (excess > 0) b -= excess;
        for (var i = 0; i < NumButtons; i++)
        {
            var button = aryButtons[i]!;
            var y = talker.CurrY + talker.BubbleY() - talker.CurrHeight() / 2 - button.CurrHeight() / 2 - 8 * global.ScreenScale();
            button.SetXY(b, y);
            if (i + 1 < NumButtons) b += button.CurrWidth() / 2 + SpacingX + aryButtons[i + 1]!.CurrWidth() / 2;
        }
    }

    public void AddSpeech(string pText) => mcTalkingPresident?.AddSpeech(pText);

    public void Close()
    {
        fAlpha = 1;
        bFadingDown = true;
    }

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (PlayerClickedButton) return "";
        for (var i = 0; i < NumButtons; i++) aryButtons[i]?.TouchEvent(pTouchID, pType, pX, pY);
        return "";
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.TargetCompleted:
                if (pParam1 == "BlackFadeUp") Report(Commands.PopupFadeup);
                return "";
            case Commands.ButtonClick:
                if (PlayerClickedButton) return "";
                PlayerClickedButton = true;
                PassUp(Commands.Sound, Commands.ButtonClick, "0.8");
                Report(Commands.PopupPrefix + pParam1);
                return "";
            default:
                return PassUpDataAndSound(pCommand, pParam1, pParam2, pParam3, pParam4);
        }
    }

    private void Report(string pCommand)
    {
        if (Delegate is { IsDestroyed: false } d) d.Command(pCommand);
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        if (!bFadingDown) return;
        fAlpha -= kCloseRate * time.Delta;
        if (fAlpha < 0)
        {
            fAlpha = 0;
            bFadingDown = false;
            SetAlpha(0);
            Report(Commands.PopupClosed);
            return;
        }
        SetAlpha(fAlpha);
    }
}
