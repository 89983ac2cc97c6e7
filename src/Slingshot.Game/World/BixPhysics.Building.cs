using System.Numerics;
using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// How bodies come into play: nodes that screens built become bodies, presidents are thrown, signs
/// fall, the playfield is cleared on a screen change, and the decorative star and ball effects that
/// nearly every screen uses draw on pools built once at start-up. Velocities are engine units per
/// second (a speed of v design pixels per second is v / 30 of them), spins degrees per second.
/// </summary>
public partial class BixPhysics
{
    private const float kDesignPixelsPerUnit = 30f;

    private static float Random(float pLow, float pHigh) => SuperGlobal.RandomNumber(pLow, pHigh, false);

    private static int RandomInt(int pLow, int pHigh) => (int)SuperGlobal.RandomNumber(pLow, pHigh, true);

    /// <summary>A velocity given in design pixels per second, in engine units per second.</summary>
    private static Vector2 Design(float pX, float pY) => new(pX / kDesignPixelsPerUnit, pY / kDesignPixelsPerUnit);

    /// <summary>A body's part in the world: added as the world's child and registered, by its exact class.</summary>
    public void ConvertSpriteToPhysics(PhysicsObject pObject, bool pPropel, bool pGhost)
    {
        switch (pObject)
        {
            case President president:
                if (IsMainMenu) president.SetZ(1);
                AddChild(president, president.CurrZ, true);
                president.AddPresidentPhysics(pGhost);
                president.SetPhysicsOn();
                BodyControl.Stop(president);
                if (pPropel)
                {
                    var a = Random(0.4f, 0.5f);
                    var b = Random(0.3f, 0.5f);
                    var s = RandomInt(1, 2) == 2 ? -1 : 1;
                    BodyControl.SetVelocity(president, Design(s * a * 1100, b * 1100 * 1.1f));
                    BodyControl.SetSpin(president, Random(-100.85f, 100.85f));
                }
                aryPresidents.Add(president);
                break;
            case Alien alien:
                AddChild(alien, 20, true);
                alien.AddAlienPhysics();
                alien.PhysicsOn = true;
                aryAliens.Add(alien);
                break;
            case Brick brick:
                AddChild(brick, 20, true);
                brick.AddBrickPhysics();
                brick.PhysicsOn = true;
                aryMisc.Add(brick);
                break;
            case SpecialSaucer saucer:
                AddChild(saucer, 20, true);
                saucer.AddSaucerPhysics();
                saucer.PhysicsOn = true;
                aryMisc.Add(saucer);
                break;
            case SpecialShooter shooter:
                AddChild(shooter, 20, true);
                shooter.AddShooterPhysics();
                shooter.PhysicsOn = true;
                aryMisc.Add(shooter);
                break;
            case SpecialPortal portal:
                AddChild(portal, 18, true);
                portal.AddPortalPhysics(false);
                portal.PhysicsOn = true;
                aryMisc.Add(portal);
                break;
            case ReadySetGo sign:
                AddChild(sign, 155, true);
                sign.SetPhysicsOn();
                sign.oBody = BodyControl.Body(sign);
                BodyControl.Stop(sign);
                if (pPropel) Propel(sign, 1);
                aryMisc.Add(sign);
                break;
        }
    }

    /// <summary>
    /// Throws a president at the clock angle pAngle; pSpeed 100 is 33 engine units per second. A
    /// sensor throw overlaps everything instead of bouncing (the invincible power).
    /// </summary>
    public void LaunchPresident(President pObject, float pAngle, float pSpeed, bool pSensor, int pZ)
    {
        AddChild(pObject, IsMainMenu ? 4 : pZ, true);
        pObject.AddPresidentPhysics(false);
        pObject.SetPhysicsOn();
        if (pSensor) pObject.SetTrigger(true);
        BodyControl.SetVelocity(pObject, LaunchVelocity(pAngle, pSpeed));
        BodyControl.SetSpin(pObject, Random(-50, 50));
        aryPresidents.Add(pObject);
    }

    /// <summary>The velocity of a throw in engine units a second: 33 of them at speed 100, pAngle in the aim's degrees.</summary>
    public static Vector2 LaunchVelocity(float pAngle, float pSpeed)
    {
        var v = pSpeed / 100f * 33f;
        var theta = Angles.ToRadians(pAngle + 90f);
        return new Vector2(-v * MathF.Cos(theta), v * MathF.Sin(theta));
    }

    /// <summary>A falling sign of the bonus games, pushed up and sideways when pPropel.</summary>
    public void AddObject(PhysicsObject? pObject, bool pPropel, float pAngular)
    {
        if (pObject is null) return;
        aryMisc.Add(pObject);
        AddChild(pObject, pObject.CurrZ, true);
        pObject.SetPhysicsOn();
        pObject.oBody = BodyControl.Body(pObject);
        BodyControl.Stop(pObject);
        if (pPropel) Propel(pObject, pAngular);
        else if (pAngular > 0) BodyControl.SetSpin(pObject, Random(-100.85f, 100.85f) * pAngular);
    }

    /// <summary>The push of a falling sign: up and to a random side, with a spin scaled by pAngular.</summary>
    private static void Propel(PhysicsObject pObject, float pAngular)
    {
        var a = Random(0.3f, 0.4f);
        var b = Random(0.2f, 0.4f);
        var s = RandomInt(1, 2) == 2 ? -1 : 1;
        BodyControl.SetVelocity(pObject, Design(s * a * 1100, b * 1100 * 1.1f));
        BodyControl.SetSpin(pObject, Random(-100.85f, 100.85f) * pAngular);
    }

    /// <summary>
    /// Clears the playfield: every president, alien, brick and special becomes a ghost and is
    /// flung; gravity takes them out of the screen, where the frame step removes them.
    /// </summary>
    public void PropelPresidents()
    {
        foreach (var p in aryPresidents.ToArray()) PropelObject2(p);
        foreach (var a in aryAliens.ToArray()) PropelObject2(a);
        foreach (var o in aryMisc.ToArray())
        {
            if (o is Brick or SpecialSaucer or SpecialShooter or SpecialPortal) PropelObject2(o);
        }
    }

    private void PropelObject2(PhysicsObject pObject)
    {
        pObject.TurnOffColliders();
        pObject.IsGhost = true;
        if (pObject is President)
        {
            var n = (pObject.CurrX - global.X(50)) / global.X(5);
            if (n is > -0.2f and < 0.2f) n = n < 0 ? -0.2f : 0.2f;
            BodyControl.SetVelocity(pObject, new Vector2(11 * n, 1.6f));
        }
        else
        {
            MakeBodyDynamic(pObject);
            BodyControl.SetVelocity(pObject, new Vector2(11 * Random(-0.16f, 0.16f), 10 * Random(-0.16f, 0.16f)));
        }
        BodyControl.SetSpin(pObject, Random(-50, 50));
    }

    /// <summary>A random push, for aliens dislodged in zero gravity.</summary>
    public void RandomizeForce(PhysicsObject pBody, float pLinear, float pAngular)
    {
        BodyControl.SetVelocity(pBody, Design(Random(-pLinear, pLinear) * 70, Random(-pLinear, pLinear) * 70));
        BodyControl.SetSpin(pBody, Random(-pAngular, pAngular));
    }

    // ---- Pools ----

    public Star? GetFreeStar() => Pools.FreeStar();

    public Ball? GetFreeBall() => GetFreeBall(RandomInt(1, 6));

    /// <summary>The first free ball of the colour; 0 means any one colour drawn at random.</summary>
    public Ball? GetFreeBall(int pColor) => Pools.FreeBall(pColor);

    // ---- Star and ball effects ----

    public void StarShower(float pX, float pY, float pRadius, float pScale)
    {
        PlaySoundNow("StarsTwinkle", "1.0", "1.0");
        Shower(pX, pY, pRadius, pScale, kNumStarsShower, GetFreeStar);
    }

    public void BallShower(float pX, float pY, float pRadius, float pScale) =>
        Shower(pX, pY, pRadius, pScale, kNumBallsShower, () =>
        {
            var ball = GetFreeBall();
            ball?.SetAlpha(1);
            ball?.SetVisible(true, true);
            return ball;
        });

    /// <summary>Bodies thrown outward from a circle, 22.5 degrees apart; a turn with nothing free places nothing.</summary>
    private void Shower(float pX, float pY, float pRadius, float pScale, int pCount, Func<PhysicsObject?> pTake)
    {
        var a = Random(0, 360f / 16f);
        for (var i = 0; i < pCount; i++)
        {
            var body = pTake();
            if (body is null) continue;
            body.SetScale(global.ScreenScale() * pScale);
            var rad = Angles.ToRadians(a);
            var (cos, sin) = (MathF.Cos(rad), MathF.Sin(rad));
            body.SetXY(pX + pRadius * cos, pY + pRadius * sin);
            MakeBodyDynamic(body);
            BodyControl.SetVelocity(body, Design(220 * cos, 220 * sin));
            BodyControl.SetSpin(body, Random(-50, 50));
            a += 22.5f;
        }
    }

    /// <summary>One star that hops up and falls; pRadius is not used.</summary>
    public Star? StarSingle(float pX, float pY, float pRadius, float pScale)
    {
        var star = GetFreeStar();
        if (star is null) return null;
        star.SetScale(global.ScreenScale() * pScale);
        star.SetXYRot(pX, pY, 0);
        MakeBodyDynamic(star);
        BodyControl.SetVelocity(star, Design(16 * Random(-3, 3), 16 * Random(1, 3)));
        BodyControl.SetSpin(star, Random(-50, 50));
        return star;
    }

    public void StarFall(float pScale) => StarFall(pScale, false, 2);

    public void StarFall(float pScale, bool pRedWhitBlue) => StarFall(pScale, pRedWhitBlue, 2);

    /// <summary>
    /// Every free star falls from above the top edge, from up to pScreensHigh screens high; the
    /// red-white-blue fall keeps each colour to its third of the width.
    /// </summary>
    public void StarFall(float pScale, bool pRedWhitBlue, int pScreensHigh)
    {
        PlaySoundNow("StarsTwinkle", NumberText.Text(pScreensHigh * 0.84f));
        var w = global.GameWidth();
        var h = global.GameHeight();
        foreach (var star in aryStars)
        {
            if (!star.StaticBody) continue;
            var x = pRedWhitBlue ? Random(w / 3 * (star.iColor - 1), w / 3 * star.iColor) : Random(0, w);
            var y = Random(h, h * pScreensHigh);
            star.SetXYRot(x, y, 0);
            star.SetScale(global.ScreenScale() * pScale);
            MakeBodyDynamic(star);
            star.SetVisible(true, true);
            BodyControl.SetSpin(star, Random(-55, 55));
        }
    }
}
