using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// An alien gate. While the player aims and throws it spawns a new alien every few seconds;
/// touched, it shrinks, fades and explodes into balls of all colours.
/// </summary>
public class SpecialPortal : PicturedBody
{
    public BixSprite? mcSpecialPortal;
    public float TimeSinceLastSpawn;
    public float TimeBetweenSpawns;

    protected override BixSprite? Picture => mcSpecialPortal;

    /// <summary>Later levels spawn faster: about 12 s at the start, never faster than every 3 s.</summary>
    public void Set(int pLevel)
    {
        CurrScale = 1;
        TimeBetweenSpawns = MathF.Max(3f, (12f - 0.125f * pLevel) * SuperGlobal.RandomNumber(0.8f, 1.2f, false));
        // No target delegate on the picture: its completions reach the portal through the tree.
        mcSpecialPortal = AddPicture("SpecialPortal: mcSpecialPortal", Alien.kSheet, 156, 43, 85, 99);
        name = "SpecialPortal";
    }

    /// <summary>A kinematic body with a solid circle that balls and presidents bounce off.</summary>
    public void AddPortalPhysics(bool pGhost)
    {
        oBody = BodyControl.Body(this);
        BodyControl.SetKinematic(this, true);
        if (!pGhost) BodyControl.AddCircle(this, 24, 0, 0, 0.25f, 0.55f, false);
    }

    public void WorldStep(float pDT) => TimeSinceLastSpawn += pDT;

    public bool CheckForSpawn()
    {
        if (TimeSinceLastSpawn <= TimeBetweenSpawns) return false;
        TimeSinceLastSpawn = 0;
        return true;
    }

    public override void Fade()
    {
        if (mcSpecialPortal is null || mcSpecialPortal.CurrentTargetName is "FadeDown" or "FadeDown1") return;
        mcSpecialPortal.AddTarget("FadeDown1,.3,easeout,,,,.5,,,.9", false);
        mcSpecialPortal.AddTarget("FadeDown,.25,linear,,,,,.15,,.25", false);
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand == Commands.TargetCompleted && pParam1 == "FadeDown")
        {
            Explode = true;
            DestroyMe = true;
        }
        return "";
    }

    protected override void ProcessCollision(SceneObject other)
    {
        if (!Activated && Striker(other) is President or Ball) Activate = true;
    }
}
