using System.Globalization;
using Slingshot.Game.Framework;


namespace Slingshot.Game.World;

/// <summary>
/// Alien levels, generated from the level number in three layers: bricks, aliens, specials. Nothing
/// is placed at once: every object is one build step, a 0.02-second target on the world's own queue
/// whose name carries the object; its completion creates the object. The next layer is planned only
/// when the previous one is built, so that its free-space tests see what is already there.
/// </summary>
public partial class BixPhysics : ILevelBuilder
{
    public int CurrentLevel = -1;
    public int CurrentColorStyle = -1;
    public int kNumColorStyles = LevelRules.kNumColorStyles;
    /// <summary>Bricks planned for the current level.</summary>
    public int iBrickCount;
    /// <summary>Period after which the shape and picture tables repeat.</summary>
    public int kNumPresidents = 45;
    public float fCenterX;
    public float fCenterY;
    /// <summary>The level has an alien picture: its aliens are built before the specials.</summary>
    public bool BuildAliensFirst;
    public int kMaxAliens = LevelRules.kMaxAliens;
    public int kMaxNumberSpecials = LevelRules.kMaxNumberSpecials;
    public int kNumSpecialObjects = LevelRules.kNumSpecialObjects;
    public float fScaleAlien = 1f;
    /// <summary>The level's own aliens removed since they were built.</summary>
    public int iAliensDestroyedCount;
    /// <summary>Counts the levels built; an alien of an earlier build (the menu's, still falling away) is not the level's.</summary>
    public int iLevelBuild;

    private LevelGeometry Geometry => LevelGeometry.Current();

    /// <summary>Bricks, then a pause that makes the brick phase last 1.7 s, then the other layers.</summary>
    public void BuildLevel(int pLevel)
    {
        iLevelBuild++;
        CurrentLevel = pLevel;
        fScaleAlien = LevelRules.AlienScale(pLevel);
        CurrentColorStyle = LevelRules.ColorStyle(pLevel);
        iBrickCount = 0;
        if (!IsMainMenu)
        {
            new BrickPlanner(Geometry, this, pLevel).PlanShape(LevelRules.BrickShapeNumber(pLevel, kNumPresidents));
            var pause = 1.7f - 0.02f * iBrickCount;
            if (pause > 0) AddTarget(BuildSteps.Delay(pause), false);
        }
        AddTarget(BuildSteps.BricksCompleted(pLevel), false);
    }

    public void BuildBrickSingle(int kind, float x, float y, float rotation, float scale)
    {
        iBrickCount++;
        AddTarget(BuildSteps.BrickSingle(kind, x, y, rotation, scale), false);
    }

    /// <summary>Planned only inside the band around the level centre and where nothing is built yet.</summary>
    public void BuildAlienSingle(int kind, float x, float y, float rotation, float scale)
    {
        if (!AlienPlanner.InBand(Geometry, y) || !FreeSpaceCircle(x, y, scale * 24)) return;
        AddTarget(BuildSteps.AlienSingle(kind, x, y, rotation, scale), false);
    }

    public void BuildSpecialSingle(int kind, float x, float y, float rotation, float scale) =>
        AddTarget(BuildSteps.SpecialSingle(kind, x, y, rotation, scale), false);

    public float RandomNumber(float low, float high, bool integer) => SuperGlobal.RandomNumber(low, high, integer);

    public string AlienMatrix(int pLevel) => AlienPictures.AlienMatrix(pLevel, kNumPresidents);

    public void BuildAliens(int pLevel)
    {
        var planner = new AlienPlanner(Geometry, this, pLevel, IsMainMenu);
        var picture = AlienMatrix(pLevel);
        fScaleAlien = LevelRules.AlienScale(pLevel);
        if (picture.Length > 0) planner.BuildAlienMatrix(picture);
        else planner.BuildAliensAuto();
        AddTarget(BuildSteps.AliensCompleted(), false);
    }

    /// <summary>The completion of one build step: create its object, or plan the next layer.</summary>
    private void BuildStepCompleted(string pName)
    {
        if (pName.Contains(BuildSteps.kBrickSingle, StringComparison.Ordinal)) CreateBrick(pName);
        else if (pName.Contains(BuildSteps.kBricksCompleted, StringComparison.Ordinal)) BricksCompleted(BuildSteps.ParseLevel(pName));
        else if (pName.Contains(BuildSteps.kAlienSingle, StringComparison.Ordinal)) CreateAlien(pName);
        else if (pName.Contains(BuildSteps.kSpecialSingle, StringComparison.Ordinal)) CreateSpecial(pName);
        else if (pName == BuildSteps.kAliensCompleted)
        {
            if (BuildAliensFirst) BuildSpecials(CurrentLevel);
            else Notify(kLevelBuildCompleted);
        }
        else if (pName.Contains(BuildSteps.kSpecialsCompleted, StringComparison.Ordinal))
        {
            if (BuildAliensFirst) Notify(kLevelBuildCompleted);
            else BuildAliens(BuildSteps.ParseLevel(pName));
        }
    }

    private void BricksCompleted(int pLevel)
    {
        BuildAliensFirst = AlienMatrix(pLevel).Length > 0;
        if (BuildAliensFirst) BuildAliens(pLevel);
        else BuildSpecials(pLevel);
    }

    private void CreateBrick(string pName)
    {
        var (kind, x, y, rotation, scale) = BuildSteps.ParseObject(pName, '~');
        var brick = Create<Brick>("Physics: Brick");
        brick.Set(kind);
        ConvertSpriteToPhysics(brick, false, false);
        brick.SetScale(scale);
        brick.SetXYRot(x, y, BrickPlanner.ShownRotation(rotation));
    }

    private void CreateAlien(string pName)
    {
        iAliensDestroyedCount = 0;
        var (kind, x, y, rotation, scale) = BuildSteps.ParseObject(pName, '~');
        var colour = kind != 0 ? kind : ColorStyles.ColorStyle(Geometry, CurrentColorStyle, x, y);
        var alien = Create<Alien>("Physics: Alien");
        alien.Set(colour);
        alien.iLevelBuild = iLevelBuild;
        ConvertSpriteToPhysics(alien, false, false);
        alien.SetScale(scale);
        if (IsMainMenu) alien.SetAlpha(0.8f);
        alien.SetXYRot(x, y, rotation);
        alien.Wiggle();
    }

    /// <summary>
    /// Whether a circle is clear of every collider already in the world: its centre and 24 points
    /// on its edge, 15 degrees apart.
    /// </summary>
    public bool FreeSpaceCircle(float x, float y, float r)
    {
        if (WorldObjectAtPoint(x, y)) return false;
        for (var a = 0; a < 360; a += 15)
        {
            var rad = Angles.ToRadians(a);
            if (WorldObjectAtPoint(x + r * MathF.Cos(rad), y - r * MathF.Sin(rad))) return false;
        }
        return true;
    }

    /// <summary>Whether any collider, sensors included, overlaps a square of 2 design pixels at the point.</summary>
    public bool WorldObjectAtPoint(float x, float y)
    {
        var ptu = global.PixelsToUnits();
        var half = global.Conv(2) / 2f / ptu;
        var cx = (x + global.LetterBoxWidth()) / ptu;
        var cy = (y + global.LetterBoxHeight()) / ptu;
        return BodyControl.AnyColliderIn(Scene, cx - half, cy - half, cx + half, cy + half);
    }

    /// <summary>Where the main menu aims: the last special, else the last alien, else the middle.</summary>
    public (float X, float Y) TargetPosition()
    {
        var special = aryMisc.LastOrDefault(o => o is SpecialSaucer or SpecialShooter or SpecialPortal);
        if (special is { CurrX: > 0, CurrY: > 0 }) return (special.CurrX, special.CurrY);
        if (aryAliens.Count > 0 && aryAliens[^1] is { CurrX: > 0, CurrY: > 0 } alien) return (alien.CurrX, alien.CurrY);
        return (global.X(50), global.Y(50));
    }

    /// <summary>Kinds of untouched objects on screen, each once: 1 saucer, 2–5 shooters, 6 portal.</summary>
    public string ObjectTypesOnScreen()
    {
        var types = "";
        foreach (var o in aryMisc)
        {
            if (o.Activated || o.IsGhost) continue;
            var code = o switch
            {
                SpecialSaucer => 1,
                SpecialShooter shooter => shooter.ShooterType + 1,
                SpecialPortal => 6,
                _ => 0,
            };
            if (code > 0) types = SuperGlobal.AddToList(types, code.ToString(CultureInfo.InvariantCulture), "|", false);
        }
        return types;
    }

    public int AliensDestroyedCount() => iAliensDestroyedCount;
}
