/*
 * Builds a modal card from a number and plays it through opening, waiting and closing. Set looks
 * the number up in the static tables, creates the picture, dimmed backdrop, panel, button and text
 * as children, and starts the backdrop's fade. From then on Command reacts to what the children
 * report: the end of that fade goes up to the parent, and a press of the button only raises a
 * flag. Tick does the closing fade while the flag is up, then sends the parent the closing
 * command. The card doesn't remove itself, and Set has to run first, since it supplies the parent
 * and the number.
 */
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.World;

namespace Slingshot.Game.Games.Alien;

/// <summary>
/// The one-time card that explains a special object (numbers 1–6) or an executive power (51–54) of the
/// alien game: the object or icon, a title, a name, two lines and "OK". Main opens it on
/// "ShowTutorialPopup" and gives it every touch while it is open; after "OK" it fades out and sends
/// "TutorialPopupClosed-" + its number to Main, which removes it and tells the screen.
/// </summary>
public class TutorialPopup : BixObject, ITutorialPopup
{
    /// <summary>Closing fade: alpha lost per second (0.5 s in all).</summary>
    private const float kCloseRate = 2f;
    /// <summary>Numbers below this are special objects, the others powers.</summary>
    private const int kFirstPower = 50;

    /// <summary>
    /// Multiplies the card's own factor for power icons only. The four powers have factor 1, so
    /// their icons are drawn at Conv(0.85).
    /// </summary>
    private const float kIconFactor = 0.85f;

    /// <summary>
    /// Factor is the picture's scale before global.Conv. Line1 and Line2 become separate labels, so
    /// the text has to be split by hand.
    /// </summary>
    private sealed record Card(string Name, string Line1, string Line2, float Factor);

    /// <summary>
    /// Keyed by the number given to Set. A number with no entry gets no picture, name or
    /// description, but still the backdrop, title and button.
    /// </summary>
    private static readonly Dictionary<int, Card> Cards = new()
    {
        [1] = new("Alien Saucer", "Knocks down aliens", "on contact.", 1),
        [2] = new("Left/Right Shooter", "Shoots balls left and right", "to knock down aliens.", 1),
        [3] = new("Up/Down Shooter", "Shoots balls up and down", "to knock down aliens.", 0.75f),
        [4] = new("Quad Shooter", "Shoots balls in 4 directions", "to knock down aliens.", 0.72f),
        [5] = new("Multi Shooter", "Shoots balls in 8 directions", "to knock down aliens.", 1.34f),
        [6] = new("Alien Portal", "Spawns new aliens.", "Destroy it quickly!", 1.2f),
        [51] = new("Triple President", "Fling three presidents", "at one time!", 1),
        [52] = new("Invincible", "President can fly through", "all obstacles!", 1),
        [53] = new("Zero Gravity", "All objects float in", "space with no gravity.", 1),
        [54] = new("Alien Infection", "President can infect aliens", "which can infect other aliens.", 1),
    };

    /// <summary>
    /// Every power in Cards needs an entry here too, because AddPicture indexes this table directly
    /// and a missing key throws.
    /// </summary>
    private static readonly Dictionary<int, string> Icons = new()
    {
        [51] = "TutorialIconsTriple",
        [52] = "TutorialIconsInvincible",
        [53] = "TutorialIconsZeroGravity",
        [54] = "TutorialIconsInfection",
    };

    public BixSprite? mcBlackScreen;
    public BixSprite? mcBack;
    public Button? mcButtonOk;
    /// <summary>The special object shown, still (no body).</summary>
    public PhysicsObject? mcObject;
    /// <summary>The power's icon.</summary>
    public BixSprite? mcSprite;
    /// <summary>
    /// A label stays null when its text is empty, as the last three do for an unknown number.
    /// </summary>
    public BixText? lblTitle, lblName, lblDesc, lblDesc2;
    public float fAlpha = 1f;
    /// <summary>True until "OK" is pressed.</summary>
    public bool Active;
    /// <summary>
    /// Kept from Set so that the closing command can tell the parent which card was closed.
    /// </summary>
    public int iTutorialType;
    /// <summary>
    /// Raised by "OK" and lowered by Tick when the fade ends; Tick leaves the alpha alone while it
    /// is false.
    /// </summary>
    public bool bProcessFadeDown;

    public void Set(BixObject pParent, int pType)
    {
        Parent = pParent;
        Active = true;
        TargetDelegate = this;
        PassUp(Commands.Sound, "Popup");
        iTutorialType = pType;
        var card = Cards.GetValueOrDefault(pType);

        if (card is not null) AddPicture(pType, card.Factor);

        mcBlackScreen = Create<BixSprite>("TutorialPopup: BlackScreen");
        mcBlackScreen.Set("BlackScreen");
        AddChild(mcBlackScreen, 0, true);
        mcBlackScreen.SetXY(global.X(50), global.Y(50));
        mcBlackScreen.SetScaleX(global.ScreenWidth() / 99f);
        mcBlackScreen.SetScaleY(global.GameHeight() / 99f);
        mcBlackScreen.AlphaAdjust = 0.5f;
        mcBlackScreen.SetAlpha(0);
        mcBlackScreen.TargetDelegate = this;
        // The name at the start comes back as pParam1 of TargetCompleted, where Command compares
        // it, so the two strings must stay equal.
        mcBlackScreen.AddTarget("BlackFadeUp,.4,linear,,,,,,,1", true);

        mcBack = Create<BixSprite>("TutorialPopup: Back");
        // The scale factor and the name's postfix are asked for with the same arguments, so that
        // both fit the same resolution variant; change them together.
        mcBack.ScaleFactor = global.ResScaleFactor(false, true);
        mcBack.Set("TutorialPopup" + global.ResPostfix(false, true));
        AddChild(mcBack, 1, true);
        mcBack.SetXY(global.X(50), global.Y(50));
        mcBack.SetScale(global.Conv(1.2f));

        mcButtonOk = Create<Button>("TutorialPopup: OK");
        mcButtonOk.Set(this, "OK", 13);
        AddChild(mcButtonOk, 5, true);
        mcButtonOk.SetWidth(global.GameWidth() * 0.25f, false);
        mcButtonOk.SetHeight(global.Conv(80), false);
        // Y grows upwards: the button sits 144 design pixels below the centre, under the last text
        // line at -77, while the title is at +153.
        mcButtonOk.SetXY(global.X(50), global.Y(50) - global.Conv(144));
        mcButtonOk.Delegate = this;

        var ss = global.ScreenScale();
        lblTitle = AddLine(pType < kFirstPower ? "Special Object!" : "Executive Power!", 153, 0.984f, 0.988f, 0.0078f, 0.4f * ss);
        lblName = AddLine(card?.Name ?? "", -4, 0.30588f, 0.988f, 0.32f, 0.4f * ss);
        lblDesc = AddLine(card?.Line1 ?? "", -48, 1, 1, 1, 0.3f * ss);
        lblDesc2 = AddLine(card?.Line2 ?? "", -77, 1, 1, 1, 0.3f * ss);
    }

    /// <summary>Objects are the special objects of the playfield, shown still; powers show an icon.</summary>
    private void AddPicture(int pType, float pFactor)
    {
        BixObject picture;
        var y = global.Y(50) + global.Conv(60);
        switch (pType)
        {
            case 1:
                var saucer = Create<SpecialSaucer>("TutorialPopup: Saucer");
                saucer.Set();
                picture = mcObject = saucer;
                break;
            case >= 2 and <= 5:
                var shooter = Create<SpecialShooter>("TutorialPopup: Shooter");
                // Card numbers 2 to 5 map to shooter kinds 1 to 4; the quad shooter, card 4, is
                // kind 3.
                shooter.Set(pType - 1);
                picture = mcObject = shooter;
                break;
            case 6:
                var portal = Create<SpecialPortal>("TutorialPopup: Portal");
                portal.Set(1);
                picture = mcObject = portal;
                break;
            // Reached only by 51 to 54, since Set calls this method only for numbers found in
            // Cards and 1 to 6 are handled above.
            default:
                mcSprite = Create<BixSprite>("TutorialPopup: Icon");
                mcSprite.ScaleFactor = global.ResScaleFactor(false, true);
                mcSprite.Set(Icons[pType] + global.ResPostfix(false, true));
                picture = mcSprite;
                // A little smaller and higher than the objects: the icon's full height stands clear of the
                // power's name below it and the title above.
                y = global.Y(50) + global.Conv(72);
                pFactor *= kIconFactor;
                break;
        }
        AddChild(picture, 2, true);
        picture.SetXY(global.X(50), y);
        picture.SetScale(global.Conv(pFactor));
    }

    /// <summary>
    /// Adds one centred label, pY design pixels above the panel's centre (negative is below), or
    /// returns null without creating anything when the text is empty.
    /// </summary>
    private BixText? AddLine(string pText, float pY, float pR, float pG, float pB, float pScale)
    {
        if (pText.Length == 0) return null;
        var label = Create<BixText>("TutorialPopup: " + pText);
        label.DropShadow(true);
        label.WordWrapChars = 50;
        label.Set(this, global.FontMain(), pText, "center", "center", 100);
        AddChild(label, 2, true);
        label.SetColor(pR, pG, pB);
        label.AlphaAdjust = 0.8f;
        label.SetAlpha(1);
        label.SetScale(pScale);
        label.SetXY(global.X(50), global.Y(50) + global.Conv(pY));
        return label;
    }

    /// <summary>Only the "OK" button hears touches.</summary>
    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        mcButtonOk?.TouchEvent(pTouchID, pType, pX, pY);
        return "";
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.TargetCompleted:
                if (pParam1 == "BlackFadeUp") PassUp(Commands.PopupFadeup);
                return "";
            case Commands.ButtonClick:
                // Once Active is false further presses are ignored, so a second tap during the
                // fade can't set the alpha back to 1 and restart it.
                if (pParam1 != "OK" || !Active) return "";
                Active = false;
                fAlpha = 1;
                bProcessFadeDown = true;
                return "";
            case Commands.PresidentData:
            case Commands.Sound:
            case Commands.MusicEvent:
                // These come from the children and are passed on with the parent's answer returned
                // to the asker; commands not listed here stop at the card with an empty answer.
                return PassUp(pCommand, pParam1, pParam2, pParam3, pParam4);
            default:
                return "";
        }
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        if (!bProcessFadeDown) return;
        // Scaled by the frame's time, so the length doesn't depend on the frame rate: at 1/60 s a
        // frame takes off about 0.033, which makes roughly 30 frames from 1 to 0.
        fAlpha -= kCloseRate * time.Delta;
        if (fAlpha < 0)
        {
            fAlpha = 0;
            // Lowered before the command goes up, so the closing is reported once even if the card
            // is ticked again.
            bProcessFadeDown = false;
            SetAlpha(0);
            PassUp(Commands.TutorialPopupClosedPrefix + iTutorialType.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        SetAlpha(fAlpha);
    }
}
