using System.Numerics;
using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// What makes a built level lively: its special objects (saucers, shooters, portals), portals
/// spawning new aliens, explosions of aliens and portals into balls, and shooters firing balls.
/// Every ball comes from the pool.
/// </summary>
public partial class BixPhysics
{
    /// <summary>Portals may spawn aliens: the player is aiming or throwing.</summary>
    public bool bPlayerCanShoot;

    /// <summary>Directions per shooter type, and how many balls each direction gets.</summary>
    private static readonly (string Pattern, int Balls)[] ShooterPatterns =
    [
        ("90|270", 2),
        ("0|180", 2),
        ("0|90|180|270", 2),
        ("0|45|90|135|180|225|270|315", 1),
    ];

    public void BuildSpecials(int pLevel)
    {
        new SpecialPlanner(Geometry, this, pLevel).BuildSpecials();
        AddTarget(BuildSteps.SpecialsCompleted(pLevel), false);
    }

    private void CreateSpecial(string pName)
    {
        var (kind, x, y, rotation, scale) = BuildSteps.ParseObject(pName, '-');
        PhysicsObject? special;
        switch (kind)
        {
            case 1:
                var saucer = Create<SpecialSaucer>("Physics: SpecialSaucer");
                saucer.Set();
                special = saucer;
                break;
            case >= 2 and <= 5:
                var shooter = Create<SpecialShooter>("Physics: SpecialShooter" + (kind - 1));
                shooter.Set(kind - 1);
                special = shooter;
                break;
            case 6:
                var portal = Create<SpecialPortal>("Physics: SpecialPortal");
                portal.Set(CurrentLevel);
                special = portal;
                break;
            default:
                return;
        }
        ConvertSpriteToPhysics(special, false, false);
        special.SetXYRot(x, y, rotation);
        special.SetScale(kind <= 4 ? scale * 0.54f : scale);
    }

    /// <summary>A new alien glides out of a portal to a random point nearby, if there is room.</summary>
    public void SpawnNewAlien(float pX, float pY)
    {
        if (AlienCount >= kMaxAliens) return;
        var a = Angles.ToRadians(RandomInt(0, 360));
        var dx = global.Conv(Random(40, 64));
        var dy = global.Conv(Random(34, 58));
        var tx = pX + dx * MathF.Cos(a);
        var ty = pY - dy * MathF.Sin(a);
        var margin = global.Conv(30);
        if (!(tx > margin && tx < global.GameWidth() - margin && ty > margin && ty < global.GameHeight() - margin)) return;
        PlaySoundNow("Portal");
        var alien = Create<Alien>("Physics: Alien SPAWNED");
        alien.Set(RandomInt(1, 6));
        alien.iLevelBuild = iLevelBuild;
        alien.SetAlpha(0);
        ConvertSpriteToPhysics(alien, false, false);
        alien.SetScale(global.Conv(fScaleAlien));
        alien.SetXY(pX, pY);
        alien.SpawnTo(tx, ty, global.Conv(fScaleAlien));
    }

    /// <summary>Balls of the alien's own colour pop out slowly in four directions (five when a0 is 0).</summary>
    public void ExplodeAlien(Alien pAlienBody)
    {
        PlaySoundNow("AlienExplode");
        var a0 = RandomInt(0, 44);
        var step = pAlienBody.CurrScale < global.Conv(0.3f) ? 180 : pAlienBody.CurrScale < global.Conv(0.4f) ? 120 : 90;
        for (var a = a0; a <= 360; a += step) ShootBall(pAlienBody.CurrX, pAlienBody.CurrY, pAlienBody.AlienID, a, 0.25f);
    }

    /// <summary>Six or seven balls of all colours at full speed.</summary>
    public void ExplodePortal(SpecialPortal pPortalBody)
    {
        PlaySoundNow("Shooter");
        var a0 = RandomInt(0, 44);
        var step = pPortalBody.CurrScale < global.Conv(0.3f) ? 180 : pPortalBody.CurrScale < global.Conv(0.4f) ? 120 : 60;
        var colour = 1;
        for (var a = a0; a <= 360; a += step)
        {
            ShootBall(pPortalBody.CurrX, pPortalBody.CurrY, colour, a, 1);
            colour = colour % 6 + 1;
        }
    }

    /// <summary>Fires the shooter type's pattern; two balls of one direction start together.</summary>
    public void Shoot(SpecialShooter pShooter)
    {
        var (pattern, balls) = ShooterPatterns[Math.Clamp(pShooter.ShooterType, 1, ShooterPatterns.Length) - 1];
        foreach (var value in pattern.Split('|'))
        {
            var v = NumberText.ToFloat(value);
            for (var i = 0; i < balls; i++) ShootBall(pShooter.CurrX, pShooter.CurrY, 0, v + 90, 1);
        }
    }

    /// <summary>One pooled ball fired at the math angle pAngle, with a small extra lift.</summary>
    public void ShootBall(float pX, float pY, int pColor, float pAngle, float pForcePercent)
    {
        var ball = GetFreeBall(pColor);
        if (ball is null) return;
        ball.SetScale(global.Conv(0.75f));
        var rad = Angles.ToRadians(pAngle);
        var (cos, sin) = (MathF.Cos(rad), MathF.Sin(rad));
        ball.SetXY(pX + global.Conv(14) * cos, pY + global.Conv(14) * sin);
        ball.SetAlpha(1);
        MakeBodyDynamic(ball);
        // Switching an enabled collider on again would rebuild its fixtures for nothing.
        if (BodyControl.AnyColliderOff(ball)) ball.TurnOnColliders(true);
        ball.IsGhost = false;
        ball.SetVisible(true, true);
        BodyControl.SetVelocity(ball, new Vector2(15.5f * cos * pForcePercent, (15.5f * sin + 2) * pForcePercent));
    }

    /// <summary>Whether portals may spawn; taking it away also brings gravity back to 100 %.</summary>
    public void PlayerCanShoot(bool pCanShoot)
    {
        bPlayerCanShoot = pCanShoot;
        if (!pCanShoot) SetGravityY(1);
    }
}
