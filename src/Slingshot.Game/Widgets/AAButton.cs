using Slingshot.Game.Data.Promotion;
using Slingshot.Game.Framework;

namespace Slingshot.Game.Widgets;

/// <summary>
/// The main menu's banner to the other-apps screen: the stored banner picture, 360 design pixels wide,
/// centred on the node. It asks the promotion service for today's data and, while it downloads,
/// looks every 2 seconds whether a new banner has arrived. A tap that begins and ends on the picture
/// sends "AAButtonTap" to the parent, once.
/// </summary>
public class AAButton : BixObject
{
    public const string kTap = "AAButtonTap";
    public const string kKey = "AAButton";
    private const string kCheck = "CheckForNewImage";
    private const string kMoveIn = "MoveCrossPromote";

    public BixSprite? mcImage;
    /// <summary>Game pixels added around the picture for touches.</summary>
    public float TapBuffer;
    /// <summary>"AAButton-DATETIME" when the picture shown was read.</summary>
    public string sImageDateTime = "";
    public bool bTouchBegan, bTapped;
    /// <summary>The menu's slide-in has finished, so a picture that arrives later is placed at once.</summary>
    public bool bResting;

    private PromoStore? store;
    /// <summary>Runs the 2-second checks, so the menu's slide-in queued on the node itself is left alone.</summary>
    private BixObject? mcTimer;

    public void Set(BixObject pParent)
    {
        Parent = pParent;
        TargetDelegate = this;
        name = "AAButton";
        TapBuffer = global.Conv(8);
        store = PromoStore.Current();
        ShowImage();
        if (AppAutomation.Find(Scene) is not { } service || store is null) return;
        sImageDateTime = store.Get(kKey + "-DATETIME");
        // Today's data may be in while its pictures are still coming: look again then too.
        if (service.LoadAAData() || service.Busy) CheckLater();
    }

    private void CheckLater()
    {
        if (mcTimer is null)
        {
            mcTimer = Create<BixObject>("AAButton: Timer");
            mcTimer.TargetDelegate = this;
            AddChild(mcTimer, 0, true);
        }
        mcTimer.AddTarget(kCheck + ",2,linear");
    }

    private void ShowImage()
    {
        if (mcImage is not null) RemoveChild(mcImage, true);
        mcImage = store is null ? null : PromoPicture.Show(this, store, kKey, 0);
        if (mcImage is null) return;
        mcImage.SetWidth(global.Conv(360), true);
        mcImage.SetXY(0, 0);
        if (bResting) SetXY(CurrX, CurrHeight() / 2);
    }

    public override float FullWidth() => mcImage?.CurrWidth() ?? 0;
    public override float FullHeight() => mcImage?.CurrHeight() ?? 0;
    public override float CurrWidth() => FullWidth() * CurrScaleX;
    public override float CurrHeight() => FullHeight() * CurrScaleY;

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand != Commands.TargetCompleted) return "";
        if (pParam1 == kMoveIn) bResting = true;
        if (pParam1 != kCheck || store is null) return "";
        if (store.Get(kKey + "-DATETIME") != sImageDateTime)
        {
            sImageDateTime = store.Get(kKey + "-DATETIME");
            ShowImage();
        }
        else if (AppAutomation.Find(Scene) is { Busy: true })
        {
            CheckLater();
        }
        return "";
    }

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (mcImage is null || bTapped) return "";
        var inside = global.TapInBox(pX, pY, CurrPosGlobal.X - global.LetterBoxWidth(), CurrPosGlobal.Y - global.LetterBoxHeight(),
            CurrWidth() + 2 * TapBuffer, CurrHeight() + 2 * TapBuffer);
        if (pType == Controls.TouchBegan) bTouchBegan = inside;
        else if (pType == Controls.TouchEnded)
        {
            if (bTouchBegan && inside)
            {
                bTapped = true;
                Parent?.Command(kTap);
            }
            bTouchBegan = false;
        }
        else if (pType == Controls.TouchCancelled) bTouchBegan = false;
        return "";
    }
}
