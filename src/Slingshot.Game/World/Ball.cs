using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// A small coloured projectile of the world's ball pool, fired by explosions and shooters. It knocks
/// loose what it hits and fades away after its first contact, then returns to the pool.
/// </summary>
public class Ball : PicturedBody
{
    public BixSprite? mcBall;
    /// <summary>The colour, 1 to 6.</summary>
    public int Color;

    protected override BixSprite? Picture => mcBall;

    public void Set(BixObject pParent, int pBall)
    {
        Parent = pParent;
        Color = LevelRules.Mod(pBall, 6) + 1;
        CurrScale = 1;
        mcBall = AddPicture("Ball: mcBall", Alien.kSheet, 40 * (Color - 1) + 95, 413, 30, 29);
        TargetDelegate = this;
        name = "Ball " + pBall;
    }

    public override void Fade()
    {
        if (CurrentTargetName == "FadeDown") return;
        AddTarget("FadeDown,.95,easeout,,,,,,,.12", true);
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand == Commands.TargetCompleted && pParam1 == "FadeDown") MoveOffScreen = true;
        return "";
    }

    protected override void ProcessCollision(SceneObject other)
    {
        if (StaticBody || Striker(other) is Ball) return;
        PlaySound = "BallBounce";
        PlaySoundParam = "0.8";
        FadeToDestroy = true;
    }
}
