using Slingshot.Game.Framework;
using Slingshot.Game.World;
using static Slingshot.Game.Framework.NumberText;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>
/// A collection portrait spinning between its cell and the centre of the screen: a full turn forwards
/// on the way out (half a second), a full turn backwards on the way home (one second), played by the
/// portrait's own target queue, with the name banner that fades in under it at the centre. This node
/// times the spin's end, when it snaps the portrait to where the spin was going and tells the screen.
/// </summary>
public class PortraitSpin : BixObject
{
    public const float kOutSeconds = 0.5f;
    public const float kHomeSeconds = 1f;
    private const string kOut = "SpinOutDone";
    private const string kHome = "SpinHomeDone";

    /// <summary>The portrait spinning or shown at the centre.</summary>
    public President? mcPresident;
    public BixSprite? mcBanner;
    public BixText? lblPresidentName;
    public float BannerX, BannerY, BannerWidth, BannerHeight;
    /// <summary>How much of its full size the banner, and the portrait in it, are shown at (1 where the title leaves room).</summary>
    public float fBannerFactor = 1f;
    /// <summary>The name banner's scale in design terms; smaller where its sunburst would reach the page's title.</summary>
    private const float kBannerScale = 1.8f;
    private Func<float>? bannerTop;
    public bool Spinning;
    private float toX, toY, toRot, toScale;

    /// <summary>Where the last spin was going.</summary>
    public (float X, float Y) Destination => (toX, toY);
    private Action<President>? arrived;

    /// <summary>pBannerTop: the highest the banner's sunburst may reach (under the page's title).</summary>
    public void Set(BixObject pParent, Func<float> pBannerTop)
    {
        Parent = pParent;
        TargetDelegate = this;
        bannerTop = pBannerTop;
    }

    /// <summary>Out to (pX, pY) at pScale, upright; pArrived runs when it is there.</summary>
    public void Out(President pPresident, float pX, float pY, float pScale, Action<President> pArrived) =>
        Spin(pPresident, pX, pY, 0f, pScale, 360f, kOutSeconds, kOut, pArrived);

    /// <summary>Home to its cell; pArrived runs when it is in it.</summary>
    public void Home(President pPresident, Action<President> pArrived) =>
        Spin(pPresident, pPresident.MapPositionX, pPresident.MapPositionY, pPresident.MapPositionRot, pPresident.MapPositionScale,
            -360f, kHomeSeconds, kHome, pArrived);

    /// <summary>Stops without arriving anywhere (the collection is laid out again).</summary>
    public void Drop()
    {
        ClearTarget();
        mcPresident = null;
        Spinning = false;
        arrived = null;
    }

    private void Spin(President pPresident, float pX, float pY, float pRot, float pScale, float pTurn, float pSeconds, string pDone, Action<President> pArrived)
    {
        mcPresident = pPresident;
        (toX, toY, toRot, toScale) = (pX, pY, pRot + pTurn, pScale);
        arrived = pArrived;
        Spinning = true;
        pPresident.AddTarget("Spin," + Text(pSeconds) + ",linear,," + Text(pX) + "," + Text(pY) + "," + Text(pScale) + "," + Text(pScale) + "," + Text(toRot), true);
        AddTarget(pDone + "," + Text(pSeconds) + ",linear", true);
    }

    /// <summary>
    /// The banner with the president's name fades in over pSeconds while the portrait spins into its
    /// sunburst, at pFitWidth by pFitHeight design pixels; both shrink together when the banner does.
    /// </summary>
    public void ShowWithBanner(President pPresident, float pFitWidth, float pFitHeight, float pSeconds)
    {
        BuildBanner();
        var f = fBannerFactor;
        Out(pPresident, global.X(50), global.Y(61) + (global.Y(70.8f) - global.Y(61)) * f,
            pPresident.ScaleToFitBox(global.Conv(pFitWidth) * f, global.Conv(pFitHeight) * f), _ => { });
        ShowBanner(pPresident.name, pSeconds);
    }

    private void ShowBanner(string pName, float pSeconds)
    {
        lblPresidentName!.SetText(pName);
        FadeBanner(0f, 1f, pSeconds);
    }

    /// <summary>The banner fades out over pSeconds (it stays, invisible, until <see cref="HideBanner"/>).</summary>
    public void FadeBannerOut(float pSeconds) => FadeBanner(-1f, 0f, pSeconds);

    public void HideBanner()
    {
        mcBanner?.SetVisible(false, true);
        lblPresidentName?.SetVisible(false, true);
    }

    public bool OnBanner(float pX, float pY) => mcBanner is not null && global.TapInBox(pX, pY, BannerX, BannerY, BannerWidth, BannerHeight);

    /// <summary>From pFrom (or where it is, when negative) to pTo.</summary>
    private void FadeBanner(float pFrom, float pTo, float pSeconds)
    {
        foreach (var shown in new BixObject?[] { mcBanner, lblPresidentName })
        {
            if (shown is null) continue;
            if (pFrom >= 0)
            {
                shown.SetVisible(true, true);
                shown.SetAlpha(pFrom);
            }
            shown.AddTarget("Fade," + Text(pSeconds) + ",linear,,,,,,," + Text(pTo), true);
        }
    }

    private void BuildBanner()
    {
        if (mcBanner is not null) return;
        mcBanner = Create<BixSprite>("MyPresidents: Banner");
        mcBanner.ScaleFactor = global.ResScaleFactor(true, true);
        mcBanner.Set("PresidentBanner" + global.ResPostfix(true, true));
        AddChild(mcBanner, 100, true);
        // Its sunburst reaches up behind the portrait: it stops short of the page header's title.
        var halfHeight = 0.5f * (mcBanner.FullHeight() > 0 ? mcBanner.FullHeight() : 290f) * global.Conv(kBannerScale);
        var top = bannerTop?.Invoke() ?? global.GameHeight();
        fBannerFactor = Math.Clamp((top - global.Conv(6) - global.Y(61)) / halfHeight, 0.5f, 1f);
        mcBanner.SetScale(global.Conv(kBannerScale) * fBannerFactor);
        mcBanner.SetXY(global.X(50), global.Y(61));
        BannerX = mcBanner.CurrX;
        BannerY = mcBanner.CurrY;
        BannerWidth = mcBanner.CurrWidth();
        BannerHeight = mcBanner.CurrHeight();

        lblPresidentName = AddText(this, "MyPresidents: President Name", global.FontMain(), "", "center", "center", 50, 101,
            0.5f * global.ScreenScale(), (1f, 0.996f, 0.5764f));
        lblPresidentName.SetXY(global.X(50), global.Y(61) - 54 * mcBanner.CurrScale);
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand != Commands.TargetCompleted || pParam1 is not (kOut or kHome)) return "";
        Spinning = false;
        if (mcPresident is not { IsDestroyed: false } president) return "";
        // The portrait's own tween may finish later in this frame: it is put where it was going now.
        president.ClearTarget();
        president.SetXYRot(toX, toY, toRot);
        president.SetScale(toScale);
        var done = arrived;
        arrived = null;
        // Home, the portrait is no longer the one shown.
        if (pParam1 == kHome) mcPresident = null;
        done?.Invoke(president);
        return "";
    }
}
