using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// A flying saucer among the aliens. Struck once it drops and tumbles as a solid body, knocking
/// aliens loose on its way; struck again by a president it bursts and fades away.
/// </summary>
public class SpecialSaucer : PicturedBody
{
    public BixSprite? mcSpecialSaucer;

    protected override BixSprite? Picture => mcSpecialSaucer;

    public override void Set()
    {
        CurrScale = 1;
        mcSpecialSaucer = AddPicture("SpecialSaucer", Alien.kSheet, 280, 275, 142, 95);
        TargetDelegate = this;
        name = "SpecialSaucer";
    }

    /// <summary>A kinematic body with three sensor circles: the dome and the two rims.</summary>
    public void AddSaucerPhysics()
    {
        oBody = BodyControl.Body(this);
        BodyControl.SetKinematic(this, true);
        BodyControl.AddCircle(this, 46, 0, -2, 0.25f, 0.55f, true);
        BodyControl.AddCircle(this, 18, -49, -5, 0.25f, 0.55f, true);
        BodyControl.AddCircle(this, 18, 49, -5, 0.25f, 0.55f, true);
    }

    public override void Fade()
    {
        if (CurrentTargetName == "FadeDown") return;
        AddTarget("FadeDown,.4,easeout,,,,,,,.12", true);
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand == Commands.TargetCompleted && pParam1 == "FadeDown") DestroyMe = true;
        return "";
    }

    /// <summary>Only presidents and other saucers count.</summary>
    protected override void ProcessCollision(SceneObject other)
    {
        var striker = Striker(other);
        if (striker is not (President or SpecialSaucer)) return;
        if (!Activated)
        {
            Activate = true;
        }
        else if (striker is President && FramesSinceActivation > 12)
        {
            PlaySound = "AlienExplode";
            PlaySoundParam = "1";
            Fade();
        }
    }
}
