using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Widgets;

/// <summary>
/// The grown-ups' gate in front of the parents' page and of deleting a player: the player's president
/// asks for the button to be held for <see cref="kHoldSeconds"/>; a bar fills while it is held and
/// empties when it is let go early. Reports to its owner "ParentalGatePassed" when the hold is long
/// enough and "ParentalGateClosed" when its fade ends after a pass or a cancel; the owner then removes it.
/// </summary>
public class ParentalGate : BixObject
{
    public const float kHoldSeconds = 2.8f;
    public const string kHold = "Hold";
    public const string kCancel = "Cancel";
    public const string kSpeech = "Grown-ups: press and hold the Hold button for three seconds.";
    public const string kTooShort = "Keep holding until the bar is full.";

    private Popup? popup;
    private Button? holdButton, cancelButton;
    private BixSprite? barBack, bar;
    private float barWidth;
    private double? heldSince;
    private bool decided;

    /// <summary>Seconds the Hold button has been held now (0 when not held).</summary>
    internal float HeldFor => heldSince is { } since ? (float)(GameContext.Current.MonotonicSeconds() - since) : 0f;

    internal bool Passed { get; private set; }

    internal (Button Hold, Button Cancel) Buttons() => (holdButton!, cancelButton!);

    /// <summary>A gate over pOwner's screen, at the game area's centre, over the screen's own widgets.</summary>
    public static ParentalGate Open(BixObject pOwner, string pName)
    {
        var gate = pOwner.Create<ParentalGate>(pName);
        gate.Set(pOwner);
        pOwner.AddChild(gate, Depth.ScreenPopup, true);
        gate.SetXY(global.X(50), global.Y(50));
        return gate;
    }

    public void Set(BixObject pOwner)
    {
        Parent = pOwner;
        TargetDelegate = this;
        popup = Create<Popup>("ParentalGate: Popup");
        popup.Set(this, "", true);
        AddChild(popup, 0, true);
        popup.Delegate = this;
        popup.AddSpeech(kSpeech);
        popup.SetXY(0, 0);

        var y = -global.Conv(120);
        holdButton = GateButton(kHold, -global.Conv(110), y);
        cancelButton = GateButton(kCancel, global.Conv(130), y);
        barWidth = global.Conv(200);
        barBack = Bar("ParentalGate: bar back", 0.09f, 0.14f, 0.42f, barWidth);
        bar = Bar("ParentalGate: bar", 1f, 0.78f, 0.15f, 0);
        var barY = y - holdButton.CurrHeight() / 2 - global.Conv(18);
        barBack.SetXY(holdButton.CurrX, barY);
        bar.SetXY(holdButton.CurrX - barWidth / 2, barY);
    }

    private Button GateButton(string pLabel, float pX, float pY)
    {
        var button = Create<Button>("ParentalGate: Button " + pLabel);
        button.Set(this, pLabel, 10);
        AddChild(button, 5, true);
        button.SetWidth(global.Conv(190), true);
        button.Delegate = this;
        button.SetXY(pX, pY);
        return button;
    }

    private BixSprite Bar(string pName, float pR, float pG, float pB, float pWidth)
    {
        var sprite = Create<BixSprite>(pName);
        sprite.Set("WhiteBox");
        AddChild(sprite, 6, true);
        sprite.SetColor(pR, pG, pB);
        if (sprite.FullWidth() > 0)
        {
            sprite.SetScaleY(global.Conv(14) / sprite.FullHeight());
            sprite.SetScaleX(Math.Max(0.001f, pWidth) / sprite.FullWidth());
        }
        return sprite;
    }

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (decided) return "";
        holdButton?.TouchEvent(pTouchID, pType, pX, pY);
        cancelButton?.TouchEvent(pTouchID, pType, pX, pY);
        if (pType is Controls.TouchEnded or Controls.TouchCancelled) LetGo();
        else if (pType == Controls.TouchBack) Cancel();
        return "";
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.ButtonClick when pParam1 == kHold && !decided:
                heldSince = GameContext.Current.MonotonicSeconds();
                return "";
            case Commands.ButtonClick when pParam1 == kCancel && !decided:
                Cancel();
                return "";
            case Commands.MoveOutside when pParam1 == kHold:
                LetGo();
                return "";
            case Commands.PopupClosed:
                Tell(Commands.ParentalGateClosed);
                return "";
            case Commands.ButtonClick or Commands.MoveInside or Commands.MoveOutside or Commands.ButtonRelease or Commands.PopupFadeup:
                return "";
            default:
                return PassUp(pCommand, pParam1, pParam2, pParam3, pParam4);
        }
    }

    /// <summary>A hold that ends early empties the bar and says so; the gate stays for another try.</summary>
    private void LetGo()
    {
        if (heldSince is null || decided) return;
        heldSince = null;
        SetBar(0);
        popup?.AddSpeech(kTooShort);
    }

    private void Cancel()
    {
        if (decided) return;
        decided = true;
        heldSince = null;
        popup?.Close();
    }

    private void SetBar(float pPart)
    {
        if (bar is null || bar.FullWidth() <= 0) return;
        var width = Math.Max(0.001f, barWidth * Math.Clamp(pPart, 0, 1));
        bar.SetScaleX(width / bar.FullWidth());
        bar.SetXY((holdButton?.CurrX ?? 0) - barWidth / 2 + width / 2, bar.CurrY);
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        if (heldSince is null || decided) return;
        var held = HeldFor;
        SetBar(held / kHoldSeconds);
        if (held < kHoldSeconds) return;
        decided = true;
        Passed = true;
        heldSince = null;
        PassUp(Commands.Sound, Commands.ButtonClick, "0.8");
        Tell(Commands.ParentalGatePassed);
        popup?.Close();
    }

    private void Tell(string pCommand)
    {
        if (Parent is { IsDestroyed: false } owner) owner.Command(pCommand);
    }

    public override float FullWidth() => 0;
    public override float FullHeight() => 0;
    public override float CurrWidth() => 0;
    public override float CurrHeight() => 0;
}
