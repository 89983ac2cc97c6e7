using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// A brick of a level's walls and shields. Kind 1 never breaks; kind 2 breaks loose on a first
/// strike and fades away on a second. Bricks report impact sounds, loud in proportion to the
/// striker's speed.
/// </summary>
public class Brick : PicturedBody
{
    public const int kUnbreakable = 1;
    public const int kBreakable = 2;

    public BixSprite? mcBrick;
    /// <summary>The kind: 1 unbreakable, 2 breakable.</summary>
    public int BrickID;

    protected override BixSprite? Picture => mcBrick;

    public void Set(int pBrick)
    {
        BrickID = pBrick;
        CurrScale = 1;
        mcBrick = AddPicture("Brick: " + pBrick, Alien.kSheet, 344, pBrick == kUnbreakable ? 442 : 412, 67, 20);
        mcBrick.TargetDelegate = this;
        name = "Brick" + pBrick;
    }

    /// <summary>A kinematic body with a box of 64 × 15 pixels.</summary>
    public void AddBrickPhysics()
    {
        oBody = BodyControl.Body(this);
        BodyControl.SetKinematic(this, true);
        BodyControl.AddBox(this, 64, 15, 0.25f, 0.8f);
    }

    /// <summary>Fades the picture out in 0.25 s, after which the brick asks to be removed.</summary>
    public new void Fade()
    {
        if (mcBrick is null || mcBrick.CurrentTargetName == "FadeDown") return;
        mcBrick.AddTarget("FadeDown,.25,easeout,,,,,,,.12", false);
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand == Commands.TargetCompleted && pParam1 == "FadeDown") DestroyMe = true;
        return "";
    }

    protected override void ProcessCollision(SceneObject other)
    {
        var striker = Striker(other);
        if (striker is null) return;
        var v = 0f;
        var strike = false;
        switch (striker)
        {
            case President { StarTrail: false }:
                v = MathF.Max(striker.LastCurrSpeed / 20f, 0.2f);
                strike = true;
                break;
            case Alien:
                v = MathF.Max(striker.LastCurrSpeed / 20f, 0.2f);
                break;
            case Brick:
                v = striker.LastCurrSpeed / 14f;
                break;
            case Ball:
                strike = true;
                break;
        }
        if (strike && BrickID == kBreakable)
        {
            if (!Activated) Activate = true;
            else if (FramesSinceActivation > 6) FadeToDestroy = true;
        }
        if (v > 0.19f)
        {
            PlaySound = "PresidentBump";
            PlaySoundParam = NumberText.Text(v);
        }
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        KeepMotion();
    }
}
