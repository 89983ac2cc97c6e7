using Slingshot.Game.Framework;


namespace Slingshot.Game.World;

/// <summary>
/// Plans the brick layer of a level: one of the hand-made shapes (walls, arcs, lines) chosen by
/// the level number. Every brick becomes one call of <see cref="ILevelBuilder.BuildBrickSingle"/>.
/// Radii and coordinates in the shape table are design pixels around the level centre.
/// </summary>
public sealed class BrickPlanner
{
    public const int kUnbreakable = 1;
    public const int kBreakable = 2;

    private static readonly float[] SpokeAngles = [-2f, 118f, 238f];

    private readonly LevelGeometry geo;
    private readonly ILevelBuilder builder;
    private readonly int level;
    private readonly float brickScale;

    public BrickPlanner(LevelGeometry geometry, ILevelBuilder builder, int level)
    {
        geo = geometry;
        this.builder = builder;
        this.level = level;
        brickScale = geo.Conv(LevelRules.BrickFactor(level));
    }

    /// <summary>The scale every brick of this level is placed at, game pixels per design pixel.</summary>
    public float BrickScale => brickScale;

    public void PlanShape(int shape)
    {
        switch (shape)
        {
            case 1:
                Arc(kUnbreakable, 118, 276, 444);
                Arc(kBreakable, 30, 0, 360);
                break;
            case 2 or 9 or 23 or 25 or 29 or 35:
                Walls(1);
                break;
            case 3:
                Line(kBreakable, -72, 208, -340, -100);
                Line(kBreakable, 72, 208, 340, -100);
                break;
            case 4:
                Walls(1);
                Arc(kBreakable, 72, 270, 450);
                Arc(kBreakable, 132, 90, 270);
                break;
            case 5:
                Walls(0.6f);
                Arc(kBreakable, 77, 34, 86);
                Arc(kBreakable, 77, 274, 326);
                Arc(kUnbreakable, 130, 94, 146);
                Arc(kUnbreakable, 130, 214, 266);
                break;
            case 6:
                Spokes(90);
                break;
            case 7:
                Sides(0.6f);
                BuildCeiling(1);
                Arc(kBreakable, 36, 0, 360);
                Spokes(0);
                break;
            case 8:
                Arc(kBreakable, 36, 0, 360);
                Arc(kBreakable, 130, 220, 500);
                break;
            case 10:
                Walls(0.6f);
                break;
            case 11:
                Walls(0.75f);
                break;
            case 12:
                Arc(kBreakable, 130, 45, 135, 10);
                Arc(kBreakable, 130, 225, 315, 10);
                break;
            case 13:
                Sides(0.6f);
                Arc(kUnbreakable, 130, 140, 220);
                break;
            case 15:
                Walls(1);
                Arc(kBreakable, 40, 0, 360);
                Arc(kUnbreakable, 12, 0, 360);
                Line(kBreakable, 0, -10, 0, 10);
                break;
            case 16:
                Walls(1);
                StackedRows();
                break;
            case 17:
                Walls(0.6f);
                Arc(kUnbreakable, 130, 140, 220, 0, 0, 40);
                Arc(kUnbreakable, 130, 140, 220, 0, 0, 240);
                break;
            case 18:
                Sides(0.6f);
                Arc(kUnbreakable, 124, 120, 240);
                Arc(kBreakable, 124, 300, 420);
                break;
            case 21:
                Walls(1);
                Line(kUnbreakable, -80, -80, 80, -80);
                Arc(kBreakable, 70, 10, 170);
                Arc(kBreakable, 70, 190, 350);
                Arc(kBreakable, 90, 30, 150);
                Arc(kBreakable, 90, 210, 330);
                Arc(kBreakable, 110, 50, 140);
                Arc(kBreakable, 110, 220, 310);
                Arc(kBreakable, 130, 54, 126);
                Arc(kBreakable, 130, 234, 306);
                break;
            case 22:
                Sides(0.6f);
                Arc(kUnbreakable, 140, 280, 440);
                Arc(kUnbreakable, 70, 280, 440);
                Arc(kBreakable, 70, 100, 260, 0, 0, -20);
                break;
            case 24:
                Walls(1);
                Arc(kUnbreakable, 30, 0, 360);
                Arc(kUnbreakable, 20, 0, 360);
                Arc(kUnbreakable, 10, 0, 360);
                break;
            case 27:
                Walls(1);
                Line(kUnbreakable, -180, 160, -180, -120);
                Line(kUnbreakable, 180, 160, 180, -120);
                break;
            case 30:
                Walls(1);
                Arc(kBreakable, 46, 102, 258, 0, 0, -110);
                Arc(kUnbreakable, 46, 102, 258, 0, 200, 120);
                Arc(kUnbreakable, 46, 102, 258, 0, -200, 120);
                break;
            case 36:
                Sides(0.6f);
                break;
            case 41:
                Sides(1);
                break;
        }
    }

    /// <summary>
    /// The rotation a planned brick is shown at: brought into 0..360, and turned half round where
    /// its picture would otherwise show upside down.
    /// </summary>
    public static float ShownRotation(float rotation)
    {
        for (var i = 0; i < 3; i++)
        {
            if (rotation > 360) rotation -= 360;
            else if (rotation < 0) rotation += 360;
        }
        return rotation is >= 45 and <= 225 ? rotation + 180 : rotation;
    }

    /// <summary>Bricks laid from the middle of the segment outward, one brick length apart (game pixels).</summary>
    public void BuildBrickLine(int kind, float x1, float y1, float x2, float y2, float offset)
    {
        var step = 64f * brickScale;
        var angle = SuperGlobal.ComputeAngle(x1, y1, x2, y2);
        var rad = Angles.ToRadians(angle);
        var dx = step * MathF.Sin(rad);
        var dy = step * MathF.Cos(rad);
        var px = (x1 + x2) / 2f;
        var py = (y1 + y2) / 2f;
        var rotation = angle + 90f + offset;

        builder.BuildBrickSingle(kind, px, py, rotation, brickScale);
        for (var i = 1; ; i++)
        {
            if (ReachedEnd(px + i * dx, x1, x2) && ReachedEnd(py + i * dy, y1, y2)) break;
            builder.BuildBrickSingle(kind, px + i * dx, py + i * dy, rotation, brickScale);
            builder.BuildBrickSingle(kind, px - i * dx, py - i * dy, rotation, brickScale);
        }
    }

    /// <summary>
    /// An arc of bricks around (x, y), clock angles a1 to a2, grown symmetrically from its middle
    /// angle; the arc's radius is twice the given one (game pixels).
    /// </summary>
    public void BuildBrickCircle(int kind, float x, float y, float radius, float a1, float a2, float offset)
    {
        var r = 2f * radius;
        var perCircle = (float)Math.Round(2.0 * Angles.Pi * r / (68.0 * brickScale), MidpointRounding.ToEven);
        if (perCircle < 1) return;
        var step = 360f / perCircle;
        var middle = a1 + (a2 - a1) / 2f;
        if (a2 < middle) return;
        for (var a = middle; a <= a2; a += step)
        {
            PlaceOnArc(kind, x, y, r, a, offset);
            var mirrored = 2f * middle - a;
            // 0 and 360 are the same place: a closed circle gets one brick there, not two.
            if (!SameDirection(mirrored, a)) PlaceOnArc(kind, x, y, r, mirrored, offset);
        }
    }

    /// <summary>Half a brick's thickness, the distance of a wall's bricks from the screen edge.</summary>
    private float WallInset => geo.Conv(8) * LevelRules.BrickFactor(level) * 0.5f;

    public void BuildWallLeft(float part) => SideWall(WallInset - geo.LetterBoxWidth, part);

    public void BuildWallRight(float part) => SideWall(geo.LetterBoxWidth + geo.GameWidth - WallInset, part);

    public void BuildCeiling(float part)
    {
        var y = geo.GameHeight - WallInset;
        var margin = (1 - part) * geo.ScreenWidth / 2f;
        BuildBrickLine(kUnbreakable,
            margin - geo.Conv(10) - geo.LetterBoxWidth, y,
            geo.LetterBoxWidth + geo.Conv(10) + geo.GameWidth - margin, y, 0);
    }

    private void SideWall(float x, float part)
    {
        var margin = (1 - part) * geo.GameHeight / 2f;
        BuildBrickLine(kUnbreakable, x, margin - geo.Conv(10), x, geo.GameHeight - margin + geo.Conv(10), 0);
    }

    private void Walls(float part)
    {
        Sides(part);
        BuildCeiling(part);
    }

    private void Sides(float part)
    {
        BuildWallLeft(part);
        BuildWallRight(part);
    }

    /// <summary>An arc around the level centre, optionally shifted (all in design pixels).</summary>
    private void Arc(int kind, float radius, float a1, float a2, float offset = 0, float shiftX = 0, float shiftY = 0) =>
        BuildBrickCircle(kind, geo.CenterX + geo.Conv(shiftX), geo.CenterY + geo.Conv(shiftY), geo.Conv(radius), a1, a2, offset);

    /// <summary>A line between two points relative to the level centre (design pixels).</summary>
    private void Line(int kind, float x1, float y1, float x2, float y2, float offset = 0, float raise = 0) =>
        BuildBrickLine(kind,
            geo.CenterX + geo.Conv(x1), geo.CenterY + geo.Conv(y1) + raise,
            geo.CenterX + geo.Conv(x2), geo.CenterY + geo.Conv(y2) + raise, offset);

    /// <summary>Three breakable spokes around the centre.</summary>
    private void Spokes(float offset)
    {
        foreach (var t in SpokeAngles)
        {
            var rad = Angles.ToRadians(t);
            var cos = MathF.Cos(rad);
            var sin = MathF.Sin(rad);
            Line(kBreakable, 120 * cos, -120 * sin, 280 * cos, -280 * sin, offset);
        }
    }

    /// <summary>Three short shelves repeated upward, each row a brick's height and a bit above the last.</summary>
    private void StackedRows()
    {
        var rowHeight = Math.Max(1f, (float)Math.Round(geo.Conv(8) * LevelRules.BrickFactor(level) * 2.8f, MidpointRounding.ToEven));
        var top = (float)Math.Round(geo.Conv(48), MidpointRounding.ToEven);
        for (var y = 0f; y < top; y += rowHeight)
        {
            Line(kBreakable, -30, -5, 30, -5, 0, y);
            Line(kBreakable, -140, -67, -80, -67, 0, y);
            Line(kBreakable, 80, -67, 140, -67, 0, y);
        }
    }

    private void PlaceOnArc(int kind, float x, float y, float r, float angle, float offset)
    {
        var rad = Angles.ToRadians(angle);
        builder.BuildBrickSingle(kind, x + r * MathF.Sin(rad), y + r * MathF.Cos(rad), angle + offset, brickScale);
    }

    private static bool SameDirection(float a, float b)
    {
        var turns = (a - b) / 360f;
        return MathF.Abs(turns - MathF.Round(turns)) < 1e-4f;
    }

    /// <summary>
    /// Whether a point has reached a segment's end along one axis: at or beyond it in the direction
    /// of travel, or, along an axis the segment does not travel, always.
    /// </summary>
    private static bool ReachedEnd(float value, float start, float end)
    {
        if (end > start) return value >= end;
        if (end < start) return value <= end;
        return true;
    }
}
