using System.Globalization;
using System.Numerics;
using Slingshot.Game.Framework;
using Slingshot.Game.World;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Games.Alien;

/// <summary>
/// The throw of the alien game: the right president comes down to projectile size, becomes aimable,
/// is dragged with the aim arrow and launched into the world, with the special power of the throw
/// (infection, zero gravity, two clones beside it, invincibility) and its spinning title.
/// A child of the game screen at depth 0, so its arrow, clones and title stand where the screen's own did.
/// </summary>
public class PresidentLauncher : BixObject
{
    /// <summary>Design pixels of drag that give the full launch speed.</summary>
    public const float kMaxDistanceDesign = 480f;
    /// <summary>Launch speed at the full drag.</summary>
    public const float kMaxSpeed = 150f;
    /// <summary>Design pixels a release must be from the president to throw him: a tap or a nudge on him is no throw.</summary>
    public const float kShortestPullDesign = 30f;
    /// <summary>Depth of a launched president in the world.</summary>
    private const int kLaunchDepth = 158;
    private const string kDestroyTitle = "DestroySpecialPowersText";

    public BixPhysics? mcPhysics;
    public AimArrow? mcArrow;
    public BixSprite? mcSpecialPowersText;
    public President? mcPresident, mcPresident2, mcPresident3;
    public int CurrentSpecialPower;
    /// <summary>Game pixels: <see cref="kMaxDistanceDesign"/> at this screen's scale.</summary>
    public float kMaxDistance;
    /// <summary>The right president is the throw: coming down, aimable, or being aimed.</summary>
    public bool PresidentActive;
    public bool CanAimPresident, AimingPresident;
    /// <summary>The level is over: nothing is aimed any more.</summary>
    public bool bLevelOver;
    /// <summary>A finger is down, and where it last was: a press made after the answer but before the
    /// president became aimable starts the drag as soon as he is.</summary>
    public bool bTouchHeld;
    public float fTouchX, fTouchY;
    /// <summary>A press began after the last answer; the press that gave the answer never aims.</summary>
    public bool bPressSinceAnswer;

    private static float Conv(float pDesign) => global.Conv(pDesign);

    private Action? launched;
    private ThrowGuide? guide;
    private bool showPreview;

    /// <summary>pLaunched runs at every throw (the bonus meter counts them).</summary>
    public void Set(BixObject pParent, BixPhysics? pPhysics, Action pLaunched)
    {
        Parent = pParent;
        TargetDelegate = this;
        mcPhysics = pPhysics;
        launched = pLaunched;
        kMaxDistance = Conv(kMaxDistanceDesign);
    }

    /// <summary>The dotted preview while aiming and the trail of the last throw, each only when asked for.</summary>
    public void SetGuide(bool pPreview, bool pTrail)
    {
        showPreview = pPreview;
        if (!pPreview && !pTrail) return;
        guide = Create<ThrowGuide>("AlienGame: ThrowGuide");
        guide.Parent = this;
        AddChild(guide, 19, true);
        guide.SetXY(0, 0);
        guide.TrailOn = pTrail;
    }

    internal ThrowGuide? Guide => guide;

    /// <summary>1 at first, 90 % at 16 presidents, never below 70 %.</summary>
    public static float ProjectileSizeFactor(int pPresidentsAchieved) => MathF.Max(0.7f, 1f - pPresidentsAchieved / 160f);

    /// <summary>The speed of a launch: proportional to the drag, full at <see cref="kMaxDistance"/>.</summary>
    public float LaunchSpeed(float pDistance) => MathF.Min(pDistance, kMaxDistance) / kMaxDistance * kMaxSpeed;

    /// <summary>The right president shrinks to projectile size (smaller as the collection grows) and moves down.</summary>
    public void Activate(President pPresident, int pPresidentsAchieved)
    {
        PresidentActive = true;
        mcPresident = pPresident;
        pPresident.CancelMove();
        var scale = pPresident.ScaleToFitBox(Conv(70), Conv(70)) * ProjectileSizeFactor(pPresidentsAchieved);
        pPresident.AddTarget("MovePresidentToPosition,.25,linear,," + Text(pPresident.CurrX) + "," + Text(global.Y(6)) + "," + Text(scale) + "," + Text(scale), true);
    }

    public void MakeClickable()
    {
        if (!PresidentActive || mcPresident is not { } president) return;
        if (mcArrow is null)
        {
            mcArrow = Create<AimArrow>("AlienGame: AimArrow");
            mcArrow.Set();
            AddChild(mcArrow, 20, true);
            mcArrow.SetXY(0, 0);
        }
        mcArrow.SetVisible(false, true);
        mcArrow.SetXY(president.CurrX, president.CurrY);
        CanAimPresident = true;

        switch (CurrentSpecialPower)
        {
            case SpecialPowers.AlienInfection:
                president.Infect();
                break;
            case SpecialPowers.ZeroGravity:
                mcPhysics?.SetGravityY(0);
                break;
            case SpecialPowers.TriplePresident:
                mcPresident2 = Clone(president, -1);
                mcPresident3 = Clone(president, 1);
                break;
        }
        mcPhysics?.PlayerCanShoot(true);
        // A finger that went down after the answer, while the president was still moving, starts the drag now.
        if (bTouchHeld && bPressSinceAnswer) StartAiming(fTouchX, fTouchY);
    }

    /// <summary>
    /// A copy of the president that moves 32 design pixels to one side and down, but never so far that any
    /// of it leaves the playfield: the president stands low, just above the bottom edge.
    /// </summary>
    private President Clone(President pPresident, int pSide)
    {
        var clone = Create<President>("AlienGame: President clone");
        clone.Set(this, pPresident.PresidentIDReal, false);
        AddChild(clone, pPresident.PresidentID + 20, true);
        clone.SetScale(pPresident.CurrScale);
        clone.SetXYRot(pPresident.CurrX, pPresident.CurrY, pPresident.CurrRot);
        var lowest = clone.CurrHeight() / 2 + Conv(2);
        clone.MoveTo(pPresident.CurrX + pSide * Conv(32), MathF.Max(pPresident.CurrY - Conv(32), lowest));
        return clone;
    }

    // ---- Aiming and launching ----

    /// <summary>Where the finger is, whatever it is doing; a press that comes early is remembered.</summary>
    public void Track(int pType, float pX, float pY)
    {
        bTouchHeld = pType is Controls.TouchBegan or Controls.TouchMoved;
        if (pType == Controls.TouchBegan) bPressSinceAnswer = true;
        fTouchX = pX;
        fTouchY = pY;
    }

    /// <summary>The point lies on the president waiting to be thrown.</summary>
    public bool OnPresident(float pX, float pY) =>
        PresidentActive && mcPresident is { } p && global.TapInBox(pX, pY, p.CurrX, p.CurrY, p.CurrWidth(), p.CurrHeight());

    public void StartAiming(float pX, float pY)
    {
        if (!PresidentActive || bLevelOver || !CanAimPresident || mcArrow is null) return;
        AimingPresident = true;
        PointArrow(pX, pY);
        mcArrow.Show();
    }

    public void PointArrow(float pX, float pY)
    {
        if (mcPresident is not { } president) return;
        mcArrow?.PointAt(president.CurrX, president.CurrY, pX, pY, kMaxDistance);
        if (!showPreview || guide is null || mcPhysics is null) return;
        var angle = SuperGlobal.ComputeAngle(president.CurrX, president.CurrY, pX, pY);
        var speed = LaunchSpeed(SuperGlobal.ComputeDistance(president.CurrX, president.CurrY, pX, pY));
        guide.ShowPreview(ThrowPath.Points(new Vector2(president.CurrX, president.CurrY), BixPhysics.LaunchVelocity(angle, speed),
            mcPhysics.Gravity, global.PixelsToUnits(), ThrowGuide.kPreviewDots, ThrowGuide.kPreviewEvery));
    }

    /// <summary>An answer was given by the press now down: that press is not an aim.</summary>
    public void AnswerGiven() => bPressSinceAnswer = false;

    /// <summary>The finger lifts: an aim in progress becomes the throw, unless it pulled too little to mean one.</summary>
    public void Release(float pX, float pY)
    {
        if (!AimingPresident) return;
        if (mcPresident is { } president && SuperGlobal.ComputeDistance(president.CurrX, president.CurrY, pX, pY) < Conv(kShortestPullDesign))
        {
            StopAiming();
            return;
        }
        PointArrow(pX, pY);
        AimingPresident = false;
        Launch(pX, pY);
    }

    /// <summary>The aim is dropped without a throw (a cancelled touch, the exit question, the level's end).</summary>
    public void StopAiming()
    {
        AimingPresident = false;
        mcArrow?.SetVisible(false, true);
        guide?.HidePreview();
    }

    /// <summary>The level is cleared: the aim stops and the power of the throw is gone.</summary>
    public void EndLevel()
    {
        StopAiming();
        CurrentSpecialPower = SpecialPowers.None;
        bLevelOver = true;
    }

    private void Launch(float pX, float pY)
    {
        if (mcPresident is not { } president) return;
        var angle = SuperGlobal.ComputeAngle(president.CurrX, president.CurrY, pX, pY);
        var speed = LaunchSpeed(SuperGlobal.ComputeDistance(president.CurrX, president.CurrY, pX, pY));
        CanAimPresident = false;
        PassUp(Commands.Sound, "LaunchPresident");
        launched?.Invoke();
        mcArrow?.FadeFull();
        guide?.HidePreview();
        guide?.StartTrail(president);
        PresidentActive = false;
        var invincible = CurrentSpecialPower == SpecialPowers.Invincible;
        if (invincible) president.StarTrail = true;
        LaunchOne(president, angle, speed, invincible);
        foreach (var clone in new[] { mcPresident2, mcPresident3 })
        {
            if (clone is null || clone.IsDestroyed) continue;
            clone.ClearMove();
            LaunchOne(clone, angle, speed, false);
        }
        mcPresident = mcPresident2 = mcPresident3 = null;
        mcPhysics?.CheckForWin();
    }

    private void LaunchOne(President pPresident, float pAngle, float pSpeed, bool pSensor)
    {
        pPresident.ClearTarget();
        pPresident.Parent?.RemoveChild(pPresident, false);
        mcPhysics?.LaunchPresident(pPresident, pAngle, pSpeed, pSensor, kLaunchDepth);
    }

    // ---- Special powers ----

    /// <summary>Three right answers in a row: a random power for the next throw, introduced by its card the first time.</summary>
    public void GrantPower()
    {
        var power = (int)SuperGlobal.RandomNumber(1, SpecialPowers.kNumSpecialPowers, true);
        CurrentSpecialPower = power;
        PassUp(Commands.Sound, "SpecialPower");
        if (PassUp(Commands.CheckThenSet, "Power" + power.ToString(CultureInfo.InvariantCulture)) == Commands.No)
        {
            mcPhysics?.StarShower(global.X(50), global.Y(50), Conv(12), 0.65f);
            PassUp(Commands.ShowTutorialPopup, (power + SpecialPowers.kTutorialOffset).ToString(CultureInfo.InvariantCulture));
            return;
        }
        ShowPowerTitle(power);
    }

    /// <summary>The power's title spins in, wobbles twice and spins away: 4.3 s.</summary>
    private void ShowPowerTitle(int pPower)
    {
        if (mcSpecialPowersText is not null) RemoveChild(mcSpecialPowersText, true);
        var title = Create<BixSprite>("AlienGame: SpecialPowersText");
        title.ScaleFactor = global.ResScaleFactor(false, true);
        title.Set(SpecialPowers.TitlePicture(pPower) + global.ResPostfix(false, true));
        AddChild(title, 162, true);
        var ss = global.ScreenScale();
        title.SetScale(0.4f * ss);
        title.SetXYRot(global.X(50), global.Y(50), -360);
        title.SetAlpha(0);
        title.AddTarget("Pause,.4,linear", true);
        title.AddTarget("Grow,1.3,linear,,,," + Text(1.2f * ss) + "," + Text(1.2f * ss) + ",0,1", false);
        for (var i = 0; i < 2; i++)
        {
            title.AddTarget("Shrink,.4,easeinout,,,," + Text(0.8f * ss) + "," + Text(0.8f * ss) + ",5", false);
            title.AddTarget("Grow,.4,easeinout,,,," + Text(1.2f * ss) + "," + Text(1.2f * ss) + ",-5", false);
        }
        title.AddTarget(kDestroyTitle + ",1,linear,,,," + Text(0.1f * ss) + "," + Text(0.1f * ss) + ",360,0", false);
        mcSpecialPowersText = title;
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand != Commands.TargetCompleted) return PassUpDataAndSound(pCommand, pParam1, pParam2, pParam3, pParam4);
        if (pParam1 == kDestroyTitle && mcSpecialPowersText is not null)
        {
            RemoveChild(mcSpecialPowersText, true);
            mcSpecialPowersText = null;
        }
        return "";
    }
}
