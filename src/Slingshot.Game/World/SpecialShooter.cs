using System.Numerics;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// A ball launcher of four types. Touched, it fires balls in fixed directions (the world does the
/// firing), pumps and fades away. Balls fired by one shooter can set off the next.
/// </summary>
public class SpecialShooter : PicturedBody
{
    /// <summary>Sheet sections per type: left-right, up-down, four ways, eight ways.</summary>
    private static readonly (float X, float Y, float W, float H)[] Sections =
    [
        (283, 171, 138, 71),
        (162, 249, 71, 138),
        (275, 6, 138, 138),
        (167, 161, 62, 58),
    ];

    /// <summary>Sensor polygons per type, in the shooter's own pixels.</summary>
    private static readonly Vector2[][] Outlines =
    [
        [new(0, 37), new(68, 0), new(0, -37), new(-68, 0)],
        [new(0, 68), new(37, 0), new(0, -68), new(-37, 0)],
        [new(0, 68), new(68, 0), new(0, -68), new(-68, 0)],
        [new(-15, 25), new(14, 26), new(28, 0), new(15, -26), new(-14, -27), new(-29, -3)],
    ];

    public BixSprite? mcSpecialShooter;
    /// <summary>1 fires left and right, 2 up and down, 3 in four directions, 4 in eight.</summary>
    public int ShooterType;

    protected override BixSprite? Picture => mcSpecialShooter;

    private int TypeIndex => Math.Clamp(ShooterType, 1, Sections.Length) - 1;

    public void Set(int pType)
    {
        ShooterType = pType;
        CurrScale = 1;
        var (x, y, w, h) = Sections[TypeIndex];
        mcSpecialShooter = AddPicture("SpecialSaucer: " + pType, Alien.kSheet, x, y, w, h);
        mcSpecialShooter.TargetDelegate = this;
        name = "SpecialSaucer" + pType;
    }

    public void AddShooterPhysics()
    {
        oBody = BodyControl.Body(this);
        BodyControl.SetKinematic(this, true);
        BodyControl.AddPolygon(this, Outlines[TypeIndex], 0.25f, 0.55f, true);
    }

    /// <summary>The firing animation: a horizontal pump, then a fade; the eight-way shooter just goes.</summary>
    public void Shoot()
    {
        if (ShooterType == 4 || mcSpecialShooter is null)
        {
            DestroyMe = true;
            return;
        }
        var s = mcSpecialShooter.CurrScaleX;
        mcSpecialShooter.AddTarget("Contract,.18,linear,,,," + NumberText.Text(0.6f * s), true);
        mcSpecialShooter.AddTarget("Contract,.18,linear,,,," + NumberText.Text(1.2f * s), false);
        mcSpecialShooter.AddTarget("Contract,.09,linear,,,," + NumberText.Text(s), false);
        mcSpecialShooter.AddTarget("FadeOut,.25,linear,,,,,,,.1", false);
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand == Commands.TargetCompleted && pParam1 == "FadeOut") DestroyMe = true;
        return "";
    }

    protected override void ProcessCollision(SceneObject other)
    {
        if (!Activated && Striker(other) is President or Ball or SpecialSaucer) Activate = true;
    }
}
