using System.Globalization;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// One president's portrait, used by nearly every screen, and throwable: handed to the physics
/// world it becomes a round body. Until then it is a plain picture that screens move with targets.
/// </summary>
public class President : PhysicsObject
{
    /// <summary>The second term of the president who served two non-consecutive terms reads the first's data.</summary>
    private const int kSecondTermID = 24;
    private const int kFirstTermID = 22;

    public BixSprite? mcBody;
    public BixSprite? mcInfected;
    /// <summary>Invisible carrier whose targets perform the bounce of <see cref="BounceTo"/>.</summary>
    public BixObject? mcMove;
    public BixSprite? mcLinkLeft;
    public BixSprite? mcLinkRight;
    public int PresidentID;
    public int PresidentIDReal;
    public int LinkLeftID;
    public int LinkRightID;
    public float MapPositionX, MapPositionY, MapPositionRot, MapPositionScale;
    public float Speed, DirectionX, DirectionY;
    /// <summary>Moving, or not yet still for long enough.</summary>
    public bool Active;
    public float fAnchorX = 0.5f;
    public float fAnchorY = 0.5f;
    /// <summary>Mouth point relative to the portrait's centre, pixels at scale 1.</summary>
    public float fMouthX;
    public float fMouthY;
    /// <summary>The president follows <see cref="mcMove"/> every frame.</summary>
    public bool bProcessMove;

    /// <summary>pEyesMouth has no effect: a portrait is one picture.</summary>
    public void Set(BixObject pParent, int pPresident, bool pEyesMouth)
    {
        Parent = pParent;
        PresidentIDReal = pPresident;
        PresidentID = pPresident == kSecondTermID ? kFirstTermID : pPresident;
        TargetDelegate = this;
        fAnchorX = 0.5f;
        fAnchorY = 0.5f;
        var id = PresidentID.ToString(CultureInfo.InvariantCulture);
        fMouthX = NumberText.ToFloat(PassUp(Commands.PresidentData, id, "mouthx")) - 160f;
        fMouthY = NumberText.ToFloat(PassUp(Commands.PresidentData, id, "mouthy")) - 160f;
        name = PassUp(Commands.PresidentData, id, "name");

        mcBody = Create<BixSprite>("President: mcBody");
        mcBody.SetOffset(0.5f, 0.5f);
        mcBody.ScaleFactor = global.ResScaleFactor(false, true);
        mcBody.Set(global.PresidentFileName(pPresident), 0, 0, 240, 240);
        AddChild(mcBody, 0, true);
        mcBody.SetScale(1);
        mcBody.TargetDelegate = this;
    }

    public override float FullWidth() => mcBody?.FullWidth() ?? 0f;

    public override float FullHeight() => mcBody?.FullHeight() ?? 0f;

    public override float CurrWidth() => mcBody is null ? 0f : mcBody.CurrWidth() * CurrScaleX;

    public override float CurrHeight() => mcBody is null ? 0f : mcBody.CurrHeight() * CurrScaleY;

    /// <summary>The scale at which the whole portrait fits a box of pX × pY.</summary>
    public virtual float ScaleToFitBox(float pX, float pY)
    {
        var w = FullWidth();
        var h = FullHeight();
        if (w <= 0 || h <= 0) return 1f;
        return MathF.Min(pY / h, pX / w);
    }

    public float MouthX() => fMouthX * CurrScaleX;

    public float MouthY() => fMouthY * CurrScaleY;

    /// <summary>
    /// Mass 2 and continuous collision, so that the fastest throw cannot tunnel through a thin
    /// brick; a ghost gets a body but no collider and passes through everything.
    /// </summary>
    public void AddPresidentPhysics(bool pGhost)
    {
        oBody = BodyControl.Body(this);
        BodyControl.SetMass(this, 2);
        BodyControl.SetContinuous(this, true);
        if (!pGhost) BodyControl.AddCircle(this, 120, 0, 0, 0.25f, 0.55f, false);
    }

    public void Infect()
    {
        if (Infected) return;
        Infected = true;
        mcInfected = InfectionOverlay.Add(this, mcBody?.CurrWidth() ?? 0, 0.7f);
    }

    /// <summary>The chain links of the order-up game, shown or hidden on one side.</summary>
    public void Link(bool pLink, bool pLeft, int pID)
    {
        var link = pLeft ? mcLinkLeft : mcLinkRight;
        if (!pLink)
        {
            link?.SetVisible(false, true);
            if (pLeft) LinkLeftID = 0;
            else LinkRightID = 0;
            return;
        }
        if (link is null)
        {
            link = Create<BixSprite>("President: Link");
            link.ScaleFactor = global.ResScaleFactor(false, true);
            link.Set("Link" + global.ResPostfix(false, true), -1, -1, -1, -1);
            AddChild(link, 1, true);
            link.SetScale(1.65f);
            if (pLeft)
            {
                link.SetXY(-117, 0);
                link.SetScaleX(-1.65f);
                link.SetScaleY(1.65f);
                mcLinkLeft = link;
            }
            else
            {
                link.SetXY(117, 0);
                mcLinkRight = link;
            }
        }
        link.SetVisible(true, true);
        if (pLeft) LinkLeftID = pID;
        else LinkRightID = pID;
    }

    public void MoveTo(float pX, float pY) =>
        AddTarget("MoveTo,.4,linear,," + NumberText.Text(pX) + "," + NumberText.Text(pY), true);

    public void MoveToCenter() => AddTarget("MoveToCenter,.5,linear,," + NumberText.Text(global.X(50)), false);

    public void SetXYRotMove(float pX, float pY, float pRot) =>
        AddTarget("SetXYRotMove,.35,linear,," + NumberText.Text(pX) + "," + NumberText.Text(pY) + ",,," + NumberText.Text(pRot), true);

    /// <summary>Drops in from above the top edge after pDelay and bounces three times, smaller each time.</summary>
    public void BounceTo(float pX, float pY, bool pRealCenter, float pDelay)
    {
        var top = global.GameHeight() + CurrHeight() + global.Conv(25);
        SetXYRot(pX, top, CurrRot);
        SetVisible(true, true);
        if (mcMove is null)
        {
            mcMove = Create<BixObject>("LevelCompleted: mcMove");
            AddChild(mcMove, 1, true);
        }
        mcMove.SetXY(pX, top);
        var y = NumberText.Text(pY);
        mcMove.AddTarget("Delay," + NumberText.Text(pDelay) + ",linear", true);
        mcMove.AddTarget("BounceToFall,.8,easeout,,," + y, false);
        for (var i = 2; i <= 4; i++)
        {
            var t = NumberText.Text(0.6f / i);
            mcMove.AddTarget("BounceToUp," + t + ",easein,,," + NumberText.Text(pY + 2 * global.Conv(20) / (i * i)), false);
            mcMove.AddTarget("BounceToDown," + t + ",easeout,,," + y, false);
        }
        mcMove.AddTarget("MoveCompleted,.05,linear", false);
        bProcessMove = true;
    }

    public void ProcessMove()
    {
        if (mcMove is not null) SetXYRot(mcMove.CurrX, mcMove.CurrY, 0);
    }

    public void CancelMove()
    {
        if (mcMove is null) return;
        ProcessMove();
        mcMove.ClearTarget();
        bProcessMove = false;
    }

    public void ClearMove() => mcBody?.ClearTarget();

    public void ShowNorm() { }

    public void ShowFront() { }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand != Commands.TargetCompleted) return "";
        switch (pParam1)
        {
            case "SetXYRotMove":
                PassUp(Commands.SetXYRotMoveCompleted, NumberText.Text(CurrX), NumberText.Text(CurrY));
                break;
            case "MoveCompleted":
                CancelMove();
                break;
            case "BounceToFall":
                PassUp(Commands.Sound, "SmallThud", ".6");
                break;
        }
        return "";
    }

    /// <summary>
    /// A thrown president has come to rest once it has been nearly still for Conv(60) frames;
    /// the world's win check waits for that.
    /// </summary>
    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        if (bProcessMove) ProcessMove();
        UpdateRest(ref Active, global.Conv(60));
        KeepMotion();
    }
}
