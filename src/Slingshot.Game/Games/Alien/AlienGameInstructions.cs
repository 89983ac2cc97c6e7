/*
 * Builds the instructions popup once in Set, then runs its demonstration as a loop of named timed
 * targets. Each finished target comes back through Command as TargetCompleted, and Step turns its
 * name into an action: tap shows the arrow, drag launches the president, exit brings a new one,
 * next queues the following round. Tick keeps the arrow on the hand between tap and release.
 * Buttons and child objects also report to Command, which answers clicks itself and hands listed
 * queries on to the parent. The mcDemoPresident field links the steps: it is null from the launch
 * until the hand has left.
 */
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using Slingshot.Game.World;

namespace Slingshot.Game.Games.Alien;

/// <summary>
/// The popup that explains the alien game before play: the goal, four illustrated rules and a looping
/// demonstration in which a hand drags from a president, the aim arrow follows, and the president is
/// really launched through the level behind the popup. "OK" closes it; "Don't Show Again" also switches
/// it off for the player. The alien game fades the whole popup in and out.
/// </summary>
public class AlienGameInstructions : BixObject
{
    /// <summary>Design pixels of the demonstration's full-strength drag.</summary>
    public const float kMaxDistanceDesign = 400f;
    /// <summary>Launch speed of the demonstration at its full drag.</summary>
    public const float kMaxSpeed = 155f;

    /// <summary>
    /// May be null; the demonstration then still runs, but its president is destroyed at release
    /// instead of flying.
    /// </summary>
    public BixPhysics? mcPhysics;
    public BixSprite? mcBlackScreen, mcBox, mcLogo, mcHand;
    public President? mcDemoPresident;
    public AimArrow? mcArrow;
    public Button? mcButtonOk, mcButtonDontShow;
    /// <summary>
    /// Screen-unit form of kMaxDistanceDesign, filled in by Set. It must be set before any aiming
    /// or launching, because both divide by it.
    /// </summary>
    public float kMaxDistance;
    /// <summary>The next demonstration is a short fling; short and long alternate.</summary>
    public bool bShortFling = true;
    /// <summary>The arrow follows the hand.</summary>
    public bool ArrowTrack;
    /// <summary>
    /// False when the user action is "click"; the tilt rule is then left out and the rule after it
    /// moves up one row.
    /// </summary>
    public bool bShowTilt;

    private static float Conv(float pDesign) => global.Conv(pDesign);

    /// <summary>
    /// Parent has to be assigned before anything that uses PassUp, such as the random president
    /// below, and TargetDelegate before the first target completes, or Step would not be reached.
    /// </summary>
    public void Set(BixObject pParent, BixPhysics? pPhysics)
    {
        Parent = pParent;
        mcPhysics = pPhysics;
        TargetDelegate = this;
        kMaxDistance = Conv(kMaxDistanceDesign);
        bShowTilt = SuperGlobal.UserAction() != "click";
        var ss = global.ScreenScale();
        var post = global.ResPostfix(true, true);
        var factor = global.ResScaleFactor(true, true);

        mcBlackScreen = Picture("BlackScreen", 1, 0, global.X(50), global.Y(50), 1);
        mcBlackScreen.SetScaleX(global.ScreenWidth() / 99f);
        mcBlackScreen.SetScaleY(global.GameHeight() / 99f);
        mcBlackScreen.AlphaAdjust = 0.6f;
        mcBlackScreen.SetAlpha(0);
        mcBlackScreen.AddTarget("BlackFadeUp,.4,linear,,,,,,,1", true);

        mcBox = Picture("BoxGreen" + post, factor, 1, global.X(50), global.Y(56), 2.2f * ss);
        mcLogo = Create<BixSprite>("Instructions: Logo");
        mcLogo.ScaleFactor = factor;
        mcLogo.Set("Logo" + post, 0, 0, 470, 290);
        AddChild(mcLogo, 3, true);
        mcLogo.SetScale(0.45f * ss);
        mcLogo.SetXY(global.X(50), global.Y(82.5f));

        var goal = Text("GOAL: Remove all aliens from the screen.", "center", 50, global.X(50), global.Y(68.4f) + Conv(20), 0.4f);
        goal.SetColor(0.984f, 0.988f, 0.654f);

        var lineX = global.X(20.5f);
        var lineY = global.Y(60.4f) + Conv(20);
        Rule("Answer a question correctly to get a president.", lineX, lineY);
        var ruleIcon = Create<President>("Instructions: Rule president");
        ruleIcon.Set(this, NumberText.ToShort(PassUp(Commands.RandomPresident, "24")), false);
        AddChild(ruleIcon, 2, true);
        ruleIcon.SetScale(ruleIcon.ScaleToFitBox(Conv(60), Conv(60)));
        ruleIcon.SetXY(global.X(79.8f), lineY);

        // Y grows upward, so each further rule subtracts 60 design pixels. With the tilt rule the
        // rows lie at 0, -60, -120 and -180 from the first; without it the power-up rule takes
        // -120.
        lineY -= Conv(60);
        Rule(SuperGlobal.UserAction() + " and drag president to fling him at the aliens.", lineX, lineY);
        var alien = Create<Slingshot.Game.World.Alien>("Instructions: Alien");
        alien.Set(1);
        AddChild(alien, 2, true);
        alien.SetHeight(Conv(62), true);
        alien.SetXY(global.X(81.8f), lineY);

        if (bShowTilt)
        {
            lineY -= Conv(60);
            Rule("The arrow keys or A and D tilt the playfield.", lineX, lineY);
            Picture("TiltIcon" + post, factor, 2, global.X(71.3f), lineY, 0.68f * ss);
        }

        lineY -= Conv(60);
        Rule("Get 3 correct answers in a row for a power up.", lineX, lineY);
        Picture("StarYellow" + post, factor, 2, global.X(76.3f), lineY + Conv(2), 0.78f * ss);

        // The arrow exists before NewDemoPresident runs, so that method can place it on the
        // president. It stays hidden until the hand has tapped.
        mcArrow = Create<AimArrow>("Instructions: AimArrow");
        mcArrow.Set();
        AddChild(mcArrow, 5, true);
        mcArrow.SetVisible(false, true);

        mcButtonOk = PanelButton("OK", global.X(30));
        mcButtonDontShow = PanelButton("Don't Show Again", global.X(70));

        NewDemoPresident();
        // Starts the loop after two seconds, by which time the president's half-second fade is
        // over. Later rounds are started by the hand's own HandNext target.
        AddTarget("HandNext,2,linear", true);
    }

    private BixSprite Picture(string pName, float pFactor, float pZ, float pX, float pY, float pScale)
    {
        var sprite = Create<BixSprite>("Instructions: " + pName);
        sprite.ScaleFactor = pFactor;
        sprite.Set(pName);
        AddChild(sprite, pZ, true);
        sprite.SetScale(pScale);
        sprite.SetXY(pX, pY);
        return sprite;
    }

    private BixText Text(string pText, string pAlignX, int pWrap, float pX, float pY, float pScale) =>
        PanelText.Add(this, pText, pAlignX, pWrap, pX, pY, pScale);

    /// <summary>A rule's line with its bullet at X(17).</summary>
    private void Rule(string pText, float pX, float pY)
    {
        Text(pText, "left", 55, pX, pY, 0.35f);
        var bullet = Create<BixSprite>("Instructions: Bullet");
        bullet.ScaleFactor = global.ResScaleFactor(true, true);
        bullet.Set("Bullet" + global.ResPostfix(true, true));
        AddChild(bullet, 5, true);
        bullet.SetHeight(Conv(34), true);
        bullet.SetXY(global.X(17), pY);
    }

    /// <summary>
    /// The label is also the button's identity: Command compares the click's parameter with the
    /// same text, so a changed label must be changed there too.
    /// </summary>
    private Button PanelButton(string pLabel, float pX)
    {
        var button = Create<Button>("Instructions: " + pLabel);
        button.Set(this, pLabel, 13);
        AddChild(button, 5, true);
        button.SetWidth(global.GameWidth() * 0.25f, false);
        button.SetHeight(Conv(90), false);
        button.SetXY(pX, global.Y(10));
        button.Delegate = this;
        return button;
    }

    /// <summary>The player's avatar (a random president for an avatar of "0") fades up at the lower left.</summary>
    private void NewDemoPresident()
    {
        var profile = PassUp(Commands.GetCurrentProfile);
        var id = NumberText.ToShort(PassUp(Commands.PresidentFromProfileNumber, profile));
        if (id == 0) id = NumberText.ToShort(PassUp(Commands.RandomPresident, "24"));
        var president = Create<President>("Instructions: Demo president");
        president.Set(this, id, false);
        AddChild(president, 20, true);
        president.SetScale(president.ScaleToFitBox(Conv(80), Conv(80)));
        president.SetXY(global.X(20), global.Y(25));
        president.SetAlpha(0);
        president.AddTarget("FadeUp,.5,linear,,,,,,,1", true);
        mcDemoPresident = president;
        mcArrow?.SetXY(president.CurrX, president.CurrY);
    }

    /// <summary>The hand rises to the president, presses, drags, lets go, and leaves again.</summary>
    private void Demonstrate()
    {
        // Returning here queues nothing, so the loop would end. That is why HandExit, which
        // creates the next president, must come before HandNext in the sequence below.
        if (mcDemoPresident is not { } president) return;
        if (mcHand is null)
        {
            mcHand = Create<BixSprite>("Instructions: Hand");
            // Anchors the hand near its upper left corner, so its position, which the arrow and
            // the launch measure from, is that corner, and it stays put while the hand shrinks for
            // the tap.
            mcHand.SetOffset(0.03f, 0.97f);
            mcHand.ScaleFactor = global.ResScaleFactor(true, true);
            mcHand.Set("Hand" + global.ResPostfix(true, true));
            AddChild(mcHand, 21, true);
            mcHand.SetScale(global.ScreenScale());
            mcHand.TargetDelegate = this;
        }
        mcHand.SetXY(president.CurrX, Conv(-30));
        var tx = president.CurrX + Conv(60);
        var ty = president.CurrY + Conv(24);
        // Drag end relative to the president, in design pixels: the short fling is about 170 long,
        // the long one about 333, both under the maximum of 400.
        var (dx, dy) = bShortFling ? (Conv(140), Conv(96)) : (Conv(280), Conv(180));
        var ss = global.ScreenScale();
        // The targets run one after another, about 7.5 seconds per round. Step acts on a name when
        // that target has finished, so the launch happens at the end of the drag, not at its
        // start. HandMoveTo, HandRelease and HandPause only move or delay and have no case in
        // Step.
        mcHand.AddTarget("HandMoveTo,1,easein,," + NumberText.Text(tx) + "," + NumberText.Text(ty), true);
        mcHand.AddTarget("HandTap,.5,easein,,,," + NumberText.Text(0.8f * ss) + "," + NumberText.Text(0.8f * ss), false);
        mcHand.AddTarget("HandDrag,1.6,easein,," + NumberText.Text(president.CurrX + dx) + "," + NumberText.Text(president.CurrY + dy), false);
        mcHand.AddTarget("HandRelease,.5,easein,,,," + NumberText.Text(ss) + "," + NumberText.Text(ss), false);
        mcHand.AddTarget("HandPause,.25,linear", false);
        mcHand.AddTarget("HandExit,1.6,easein,," + NumberText.Text(tx) + "," + NumberText.Text(Conv(-30)), false);
        mcHand.AddTarget("HandNext,2,linear", false);
        bShortFling = !bShortFling;
    }

    /// <summary>
    /// Does nothing while president or hand is missing. Right after the tap the hand is about 65
    /// design pixels away, a factor of 0.16, which the arrow raises to its minimum of 0.2.
    /// </summary>
    private void PointArrow()
    {
        if (mcDemoPresident is { } president && mcHand is { } hand)
        {
            mcArrow?.PointAt(president.CurrX, president.CurrY, hand.CurrX, hand.CurrY, kMaxDistance);
        }
    }

    /// <summary>The demonstration president really flies, through the level behind the popup, as a sensor.</summary>
    private void LaunchDemoPresident()
    {
        if (mcDemoPresident is not { } president || mcHand is not { } hand) return;
        PassUp(Commands.Sound, "LaunchPresident");
        var angle = SuperGlobal.ComputeAngle(president.CurrX, president.CurrY, hand.CurrX, hand.CurrY);
        var distance = SuperGlobal.ComputeDistance(president.CurrX, president.CurrY, hand.CurrX, hand.CurrY);
        // The fade is dropped and the president detached without being destroyed, since the
        // physics world takes him over. Clearing the field stops the arrow and the next round from
        // using him.
        president.ClearTarget();
        RemoveChild(president, false);
        mcDemoPresident = null;
        if (mcPhysics is null)
        {
            president.Destroy();
            return;
        }
        // Speed grows linearly with the drag, capped at kMaxSpeed: the short fling gives 170 / 400
        // * 155, about 66, and the long one 333 / 400 * 155, about 129.
        mcPhysics.LaunchPresident(president, angle, MathF.Min(distance, kMaxDistance) / kMaxDistance * kMaxSpeed, true, 158);
    }

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        mcButtonOk?.TouchEvent(pTouchID, pType, pX, pY);
        mcButtonDontShow?.TouchEvent(pTouchID, pType, pX, pY);
        return "";
    }

    /// <summary>
    /// Receives finished targets, button clicks and the requests of child objects.
    /// </summary>
    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.TargetCompleted:
                Step(pParam1);
                return "";
            case Commands.ButtonClick:
                // The choice is stored first; both labels then go on to the same request to hide
                // the popup.
                if (pParam1 == "Don't Show Again") PassUp(Commands.DontShowInstructionsAlienGame);
                if (pParam1 is "OK" or "Don't Show Again") PassUp(Commands.HideInstructionsPopup);
                return "";
            // Children have this popup as parent, so their queries and sounds must be forwarded
            // and the answer returned. A command missing from this list ends here with an empty
            // reply, so a child that needs a new one needs a case here.
            case Commands.PresidentData:
            case Commands.Sound:
            case Commands.MusicEvent:
            case Commands.NumPresidents:
            case Commands.RandomPresident:
            case Commands.GetCurrentProfile:
            case Commands.PresidentFromProfileNumber:
                return PassUp(pCommand, pParam1, pParam2, pParam3, pParam4);
            default:
                return "";
        }
    }

    private void Step(string pName)
    {
        switch (pName)
        {
            case "HandNext":
                Demonstrate();
                break;
            case "HandTap":
                ArrowTrack = true;
                // Aims before showing, so the arrow does not appear with the direction and length
                // of the previous round; Show reapplies the length set here.
                PointArrow();
                mcArrow?.Show();
                break;
            case "HandDrag":
                // Tracking ends before the launch, because the hand goes on moving after the
                // president has left.
                ArrowTrack = false;
                mcArrow?.SetVisible(false, true);
                LaunchDemoPresident();
                break;
            case "HandExit":
                NewDemoPresident();
                break;
        }
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        // Runs after the base tick and re-aims from the hand's current position, so the arrow
        // turns, grows and changes colour during the drag.
        if (ArrowTrack) PointArrow();
    }
}
