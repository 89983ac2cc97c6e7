/*
 * Checks level planning without a physics world: AlienPlanner, BrickPlanner and SpecialPlanner
 * send their requests to a RecordingBuilder, and the tests compare the recorded positions, kinds
 * and counts with worked values. LevelRules supplies the numbers that depend on the level, such as
 * counts and scales, and LevelGeometry the centre and the screen size. Y grows upwards and ring
 * angles run from straight up. The order of the recorded lists matters, because several tests read
 * the first entry as the middle or top of a shape.
 */
using Slingshot.Game.World;


namespace Slingshot.Game.Tests.World;

public class LevelPlanningTests
{
    private static readonly LevelGeometry Geo = LevelGeometry.Design;

    private static (int Ring, int Angle)[] RingPositions(int level) => AlienPlanner.RingPositions(level).ToArray();

    /// <summary>
    /// Each expected string lists runs as ring:count in filling order. Level 5, for example, places
    /// one alien at the centre, six on ring 1, six on ring 2 and one on ring 3, fourteen in all.
    /// </summary>
    [Theory]
    [InlineData(1, "1:6")]
    [InlineData(2, "2:6 1:3")]
    [InlineData(5, "0:1 1:6 2:6 3:1")]
    [InlineData(6, "0:1 1:6 2:6 3:3 4:1")]
    [InlineData(7, "3:18")]
    [InlineData(13, "3:18 2:6 1:6")]
    [InlineData(20, "4:20 3:18 2:6 0:1")]
    public void RingsFillInTheDocumentedOrder(int level, string expected)
    {
        var rings = RingPositions(level);
        var grouped = new List<string>();
        foreach (var (ring, _) in rings)
        {
            // Only a run that continues is extended; a ring that came back later would open a new
            // entry, so the order is tested as well as the totals. The colon keeps ring 1 from
            // matching a ring such as 10.
            if (grouped.Count > 0 && grouped[^1].StartsWith(ring + ":"))
                grouped[^1] = ring + ":" + (int.Parse(grouped[^1].Split(':')[1]) + 1);
            else grouped.Add(ring + ":1");
        }
        Assert.Equal(expected, string.Join(" ", grouped));
        Assert.Equal(LevelRules.AlienCount(level), rings.Length);
    }

    [Fact]
    public void Level1TakesTriplesTurnedByTheGroupTurn()
    {
        // Six places on a ring come as two triples 120 degrees apart, the second turned by 60,
        // which keeps a partly filled ring balanced after each triple.
        Assert.Equal([0, 120, 240, 60, 180, 300], RingPositions(1).Select(p => p.Angle));
        Assert.Equal((3, 0), RingPositions(5)[^1]);
    }

    [Fact]
    public void RingPositionsOutsideTheBandOrOnBricksAreDropped()
    {
        // Level 6's last position is ring 4 straight up, 281.6 above the centre: outside the band.
        var rec = new RecordingBuilder();
        new AlienPlanner(Geo, rec, 6, false).BuildAliensAuto();
        // Level 6 asks for 1 + 6 + 6 + 3 + 1 = 17 positions, and losing the last leaves 16.
        Assert.Equal(16, rec.Aliens.Count);
        // Space is free only to the left of the centre. Of the 18 aliens on ring 3, the two on the
        // vertical axis and the eight on the right are refused, leaving eight; the margin of 1
        // keeps rounding from letting the axis pair in.
        rec = new RecordingBuilder { Free = (x, _, _) => x < Geo.CenterX - 1 };
        new AlienPlanner(Geo, rec, 7, false).BuildAliensAuto();
        Assert.Equal(8, rec.Aliens.Count);
    }

    [Fact]
    public void MainMenuSpacesRingsWider()
    {
        var rec = new RecordingBuilder();
        new AlienPlanner(Geo, rec, 1, mainMenu: true).BuildAliensAuto();
        var first = rec.Aliens[0];
        // Level 1 starts on ring 1 at angle 0, so the first alien's height is exactly one ring
        // spacing, 102.4 on the menu against 281.6 / 4 = 70.4 in a game.
        Assert.Equal(Geo.CenterY + 32 * 3.2f, first.Y, 3);
    }

    /// <summary>
    /// In the three larger rows the scale is 1 minus 0.0025 for each alien: 41 aliens give 1 -
    /// 0.1025 = 0.8975 and 200 give 0.5. Level 1, with six, stays at full size.
    /// </summary>
    [Theory]
    [InlineData(1, 6, 1f)]
    [InlineData(18, 41, 0.8975f)]
    [InlineData(43, 90, 0.775f)]
    [InlineData(120, 200, 0.5f)]
    public void AlienCountAndScale(int level, int count, float scale)
    {
        Assert.Equal(count, LevelRules.AlienCount(level));
        Assert.Equal(scale, LevelRules.AlienScale(level), 4);
    }

    [Fact]
    public void Level3PictureIsAnArchOfEleven()
    {
        var picture = AlienPictures.AlienMatrix(3, 45);
        var rec = new RecordingBuilder();
        new AlienPlanner(Geo, rec, 3, false).BuildAlienMatrix(picture);
        Assert.Equal(11, rec.Aliens.Count);
        Assert.Empty(rec.Specials);
        // Five rows 60 apart centred on the level centre; the top alien in the middle column.
        var top = rec.Aliens.MaxBy(a => a.Y)!;
        Assert.Equal(Geo.CenterX, top.X, 3);
        // The middle one of five rows lies on the centre, so the top row is two spacings of 60
        // above it.
        Assert.Equal(Geo.CenterY + 120, top.Y, 3);
        Assert.All(rec.Aliens, a => Assert.Equal(0, a.Kind));
    }

    [Fact]
    public void Picture22PlacesARowOfThreeAboveOneAtTheCentre()
    {
        Assert.Equal(22, LevelRules.AlienPictureNumber(22, 45));
        // Unlike level 3, this level shrinks its aliens, and the spacing of 53 across and 60 up
        // shrinks by the same factor.
        var sc = LevelRules.AlienScale(22);
        var rec = new RecordingBuilder();
        new AlienPlanner(Geo, rec, 22, false).BuildAlienMatrix(AlienPictures.AlienMatrix(22, 45));
        Assert.Equal(4, rec.Aliens.Count);
        // Splitting by height with a margin of 1 separates the upper row from the alien at the
        // centre despite rounding.
        var row = rec.Aliens.Where(a => a.Y > Geo.CenterY + 1).ToList();
        Assert.Equal(3, row.Count);
        Assert.All(row, a => Assert.Equal(Geo.CenterY + 60 * sc, a.Y, 3));
        Assert.Equal([Geo.CenterX - 53 * sc, Geo.CenterX, Geo.CenterX + 53 * sc], row.Select(a => a.X).ToArray(), new ToleranceComparer());
        var centre = rec.Aliens.Single(a => a.Y < Geo.CenterY + 1);
        Assert.Equal(Geo.CenterX, centre.X, 3);
        Assert.Equal(Geo.CenterY, centre.Y, 3);
    }

    [Fact]
    public void PictureLettersPlanSpecialsAndDigitsFixTheColour()
    {
        var rec = new RecordingBuilder();
        new AlienPlanner(Geo, rec, 39, false).BuildAlienMatrix(AlienPictures.AlienMatrix(39, 45));
        // The order counts here: specials are compared in the sequence in which the planner meets
        // their letters.
        Assert.Equal([5, 5, 5, 1, 1, 5, 1, 1, 3], rec.Specials.Select(s => s.Kind));
        // Kinds 2 and 3 come from digits in the picture, whereas the level 3 picture leaves its
        // aliens at kind 0.
        Assert.Contains(rec.Aliens, a => a.Kind == 3);
        Assert.Contains(rec.Aliens, a => a.Kind == 2);
        Assert.Equal(18, Enumerable.Range(0, 45).Count(p => AlienPictures.AlienMatrix(p, 45) != ""));
    }

    [Fact]
    public void BrickArcFrom276To444IsSymmetricAboutTheTop()
    {
        var rec = new RecordingBuilder();
        // The arc runs 84 degrees to either side of 360, which is straight up. A radius argument
        // of 118 lands 236 from the centre, so the planner doubles it.
        new BrickPlanner(Geo, rec, 2).BuildBrickCircle(1, 500, 400, 118, 276, 444, 0);
        Assert.Equal(500f, rec.Bricks[0].X, 3);
        Assert.Equal(400f + 236, rec.Bricks[0].Y, 3);
        Assert.Equal(1, rec.Bricks.Count % 2);
        // After the middle brick, the rest arrive in pairs, one on each side, so each pair must
        // mirror about x = 500. The odd count checked above guarantees that Chunk leaves no half
        // pair.
        foreach (var pair in rec.Bricks.Skip(1).Chunk(2))
        {
            Assert.Equal(500 - pair[0].X, pair[1].X - 500, 2);
            Assert.Equal(pair[0].Y, pair[1].Y, 2);
        }
        // The builder receives the planned angle as it is, up to 444; turning it into the shown
        // angle happens later.
        Assert.All(rec.Bricks, b => Assert.InRange(b.Rotation, 276f, 444f));
    }

    [Fact]
    public void AClosedBrickCirclePutsOneBrickWhereItCloses()
    {
        var rec = new RecordingBuilder();
        var planner = new BrickPlanner(Geo, rec, 2);
        planner.BuildBrickCircle(2, 500, 400, 30, 0, 360, 0);
        // The count is the circumference at radius 60, twice the argument of 30, divided by a
        // brick length of 68 times the scale, rounded to a whole number. At scale 1 that would be
        // 377 / 68 = 5.54, so six bricks.
        var perCircle = (int)Math.Round(2 * Math.PI * 60 / (68 * planner.BrickScale), MidpointRounding.ToEven);
        Assert.Equal(perCircle, rec.Bricks.Count);
        // Angles 0 and 360 are the same spot, so a second brick at the closing point would show up
        // as a duplicate position.
        Assert.Equal(rec.Bricks.Count, rec.Bricks.Select(b => (MathF.Round(b.X), MathF.Round(b.Y))).Distinct().Count());
    }

    [Fact]
    public void BrickArcWithItsEndsReversedBuildsNothing()
    {
        var rec = new RecordingBuilder();
        new BrickPlanner(Geo, rec, 2).BuildBrickCircle(2, 500, 400, 30, 300, 100, 0);
        Assert.Empty(rec.Bricks);
    }

    /// <summary>
    /// Angles are first brought into one turn, so 450 becomes 90 and -90 becomes 270. Those
    /// pointing into the lower half, such as 90 and 180, then get half a turn more, which keeps the
    /// brick along the same line; 30 and 226 stay as they are.
    /// </summary>
    [Theory]
    [InlineData(180f, 360f)]
    [InlineData(90f, 270f)]
    [InlineData(-90f, 270f)]
    [InlineData(450f, 270f)]
    [InlineData(30f, 30f)]
    [InlineData(226f, 226f)]
    public void PlannedBrickRotationNeverShowsUpsideDown(float planned, float shown) =>
        Assert.Equal(shown, BrickPlanner.ShownRotation(planned));

    /// <summary>
    /// The rows cover level and upright lines in both directions and one diagonal, so neither the
    /// order of the ends nor a zero width may change the result.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, 400f, 100f)]
    [InlineData(400f, 100f, 100f, 100f)]
    [InlineData(300f, 50f, 300f, 700f)]
    [InlineData(300f, 700f, 300f, 50f)]
    [InlineData(100f, 600f, 500f, 200f)]
    public void BrickLineIsOddSymmetricAndShortOfItsEnds(float x1, float y1, float x2, float y2)
    {
        var rec = new RecordingBuilder();
        var planner = new BrickPlanner(Geo, rec, 1);
        planner.BuildBrickLine(1, x1, y1, x2, y2, 0);
        Assert.Equal(1, rec.Bricks.Count % 2);
        var length = MathF.Sqrt((x2 - x1) * (x2 - x1) + (y2 - y1) * (y2 - y1));
        var step = 64 * planner.BrickScale;
        // Distance from the middle brick to the outermost one. The division is exact because the
        // count is odd.
        var reach = (rec.Bricks.Count - 1) / 2 * step;
        // The line holds as many bricks as fit without a centre passing an end. At scale 1, a
        // length of 300 would give a reach of 2 * 64 = 128, between 86 and 150, with five bricks.
        Assert.InRange(reach, length / 2 - step, length / 2);
        var mid = rec.Bricks[0];
        Assert.Equal((x1 + x2) / 2, mid.X, 3);
        Assert.Equal((y1 + y2) / 2, mid.Y, 3);
    }

    [Fact]
    public void ShapesRepeatWithThePresidentCountAndLevel1HasNoBricks()
    {
        int Bricks(int level)
        {
            var rec = new RecordingBuilder();
            new BrickPlanner(Geo, rec, level).PlanShape(LevelRules.BrickShapeNumber(level, 45));
            return rec.Bricks.Count;
        }
        Assert.Equal(0, Bricks(1));
        Assert.True(Bricks(3) > 30);
        Assert.Equal(0, Bricks(15));
        // Counts the shape numbers from 0 to 44 that plan at least one brick; shapes are not
        // compared with one another. Each is planned at level s + 1 because the planner needs a
        // level for its brick scale.
        var distinct = Enumerable.Range(0, 45).Count(s =>
        {
            var rec = new RecordingBuilder();
            new BrickPlanner(Geo, rec, s + 1).PlanShape(s);
            return rec.Bricks.Count > 0;
        });
        Assert.Equal(28, distinct);
    }

    [Fact]
    public void WallsFollowTheScreenEdgesPastTheLetterbox()
    {
        // A 1280 by 800 screen: height sets the scale at 800 / 768, the game area becomes 1066.67
        // wide, and (1280 - 1066.67) / 2 = 106.67 remains on each side.
        var wide = new LevelGeometry(800 / 768f, 1066.67f, 800, 106.67f, 0, 1280);
        var rec = new RecordingBuilder();
        new BrickPlanner(wide, rec, 3).PlanShape(2);
        // Half the thickness of a scaled brick, so the outer face of a wall lies on the screen
        // edge. In game coordinates the edges are at x = -106.67 and x = 1173.34.
        var inset = wide.Conv(8) * LevelRules.BrickFactor(3) * 0.5f;
        Assert.Contains(rec.Bricks, b => MathF.Abs(b.X - (inset - 106.67f)) < 0.01f);
        Assert.Contains(rec.Bricks, b => MathF.Abs(b.X - (106.67f + 1066.67f - inset)) < 0.01f);
        Assert.Contains(rec.Bricks, b => MathF.Abs(b.Y - (800 - inset)) < 0.01f);
    }

    [Fact]
    public void Level3HasOneSaucerAtTheCentre()
    {
        var rec = new RecordingBuilder();
        new SpecialPlanner(Geo, rec, 3).BuildSpecials();
        var s = Assert.Single(rec.Specials);
        Assert.Equal(1, s.Kind);
        Assert.Equal(Geo.CenterX, s.X);
        Assert.Equal(Geo.CenterY, s.Y);
    }

    /// <summary>
    /// Position and kind are drawn at random, so the mirror rule is tried with three seeds.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Level7SpecialsAreAMirroredPair(int seed)
    {
        var rec = new RecordingBuilder(seed);
        new SpecialPlanner(Geo, rec, 7).BuildSpecials();
        Assert.Equal(2, rec.Specials.Count);
        var (a, b) = (rec.Specials[0], rec.Specials[1]);
        Assert.Equal(a.Kind, b.Kind);
        Assert.InRange(a.Kind, 1, 2);
        Assert.Equal(Geo.GameWidth - a.X, b.X, 3);
        Assert.Equal(a.Y, b.Y);
    }

    [Fact]
    public void SpecialsAvoidTakenSpaceAndEachOtherOrAreLeftOut()
    {
        var blocked = new RecordingBuilder { Free = (_, _, _) => false };
        // With no space anywhere the planner must give up on each special and still return.
        new SpecialPlanner(Geo, blocked, 42).BuildSpecials();
        Assert.Empty(blocked.Specials);
        var rec = new RecordingBuilder(5) { Free = (_, y, _) => y < 450 };
        new SpecialPlanner(Geo, rec, 42).BuildSpecials();
        Assert.NotEmpty(rec.Specials);
        Assert.All(rec.Specials, s => Assert.True(s.Y < 450));
        // Accepted specials are not reported back through Free, so keeping them more than 52.5
        // apart is the planner's own work.
        foreach (var s in rec.Specials)
            Assert.All(rec.Specials.Where(o => o != s), o => Assert.True(MathF.Sqrt((o.X - s.X) * (o.X - s.X) + (o.Y - s.Y) * (o.Y - s.Y)) > 52.5f));
    }

    /// <summary>
    /// From level 3 the rows fit one special plus one for each full seven levels: 42 / 7 + 1 = 7.
    /// The number is held at 8, which is why level 90 does not reach 13.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(7, 2)]
    [InlineData(14, 3)]
    [InlineData(42, 7)]
    [InlineData(49, 8)]
    [InlineData(90, 8)]
    public void SpecialCount(int level, int count) => Assert.Equal(count, LevelRules.SpecialCount(level));

    /// <summary>
    /// Style 1 steps outwards by 44 and styles 3 and 4 by 80 from an edge; a point exactly on a
    /// border takes the next colour, as 240 / 80 = 3 gives colour 4. The style 2 points lie 100
    /// from the centre at clock angles of about 200 and 340, in the fourth and sixth sixths of the
    /// turn.
    /// </summary>
    [Theory]
    [InlineData(1, 512f, 440f + 44 * 2, 3)]
    [InlineData(2, 512f - 34.2f, 440f - 94f, 4)]
    [InlineData(2, 512f - 34.2f, 440f + 94f, 6)]
    [InlineData(3, 0f, 768f - 80 * 2.5f, 3)]
    [InlineData(4, 1024f - 80 * 3, 0f, 4)]
    public void ColourStyles(int style, float x, float y, int colour) =>
        Assert.Equal(colour, ColorStyles.ColorStyle(Geo, style, x, y));

    private sealed class ToleranceComparer : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-3f;

        /// <summary>
        /// Nearly equal floats must share a hash code, or a hashed comparison would never get as
        /// far as Equals; a constant ensures that.
        /// </summary>
        public int GetHashCode(float v) => 0;
    }
}
