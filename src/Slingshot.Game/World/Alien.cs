using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// The target of a level. It hangs still as a sensor until something strikes it; the first strike
/// dislodges it, a second strike by a president explodes it into balls. Aliens also carry the
/// infection: an infected alien tumbling into healthy ones knocks them loose and infects them.
/// </summary>
public class Alien : PicturedBody
{
    public const string kSheet = "AlienSS";

    public BixSprite? mcAlien;
    public BixSprite? mcInfected;
    /// <summary>The colour, 1 to 6.</summary>
    public int AlienID;
    /// <summary>Not settled yet.</summary>
    public bool Active = true;
    /// <summary>The world's build the alien belongs to (<see cref="BixPhysics.iLevelBuild"/>).</summary>
    public int iLevelBuild;

    protected override BixSprite? Picture => mcAlien;

    public static int NumColors() => ColorStyles.kNumColors;

    public void Set(int pAlien)
    {
        CurrScale = 1;
        AlienID = pAlien;
        var c = Math.Clamp(pAlien, 1, NumColors()) - 1;
        mcAlien = AddPicture("Alien: " + pAlien, kSheet, 72 * (c / 3) + 4, 78 * (c % 3) + 129, 72, 78);
        TargetDelegate = this;
        name = "Alien" + pAlien;
    }

    /// <summary>A kinematic body with a sensor circle: a hanging alien overlaps what strikes it.</summary>
    public void AddAlienPhysics()
    {
        oBody = BodyControl.Body(this);
        BodyControl.SetKinematic(this, true);
        BodyControl.AddCircle(this, 27, 0, 0, 0.25f, 0.55f, true);
    }

    public void Infect()
    {
        if (Infected) return;
        Infected = true;
        mcInfected = InfectionOverlay.Add(this, (mcAlien?.CurrWidth() ?? 0) * 0.88f, 0.2f);
    }

    /// <summary>A jelly wobble of the picture when the alien is built.</summary>
    public void Wiggle()
    {
        if (mcAlien is null) return;
        mcAlien.AddTarget("Wiggle,0.12,easein,,,,0.5,1", false);
        mcAlien.AddTarget("Wiggle,0.24,easeinout,,,,1,0.5", false);
        mcAlien.AddTarget("Wiggle,0.24,easeinout,,,,0.5,1", false);
        mcAlien.AddTarget("Wiggle,0.14,easeinout,,,,1,0.8", false);
        mcAlien.AddTarget("Wiggle,0.14,easeinout,,,,0.8,1", false);
        mcAlien.AddTarget("Wiggle,0.07,easein,,,,1,1", false);
    }

    /// <summary>Glides out of a portal to (x, y) in 0.5 s, growing, turning once and fading in.</summary>
    public void SpawnTo(float pX, float pY, float pScale)
    {
        var s = NumberText.Text(pScale);
        AddTarget("SpawnTo,.5,easeout,," + NumberText.Text(pX) + "," + NumberText.Text(pY) + "," + s + "," + s + ",360,1", true);
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4) => "";

    /// <summary>Presidents, saucers, balls and infected aliens count; a second strike must be a president's.</summary>
    protected override void ProcessCollision(SceneObject other)
    {
        var striker = Striker(other);
        var counts = striker is President or SpecialSaucer or Ball || striker is Alien { Infected: true };
        if (!counts) return;
        if (!Activated) Activate = true;
        else if (striker is President && FramesSinceActivation > 6) Explode = true;
        if (striker!.Infected) Infect();
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        UpdateRest(ref Active, 60);
        KeepMotion();
    }
}
