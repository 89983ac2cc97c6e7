using System.Numerics;
using Slingshot.Game.Framework;
using Slingshot.Game.Games.Alien;
using Slingshot.Game.Tests.World;
using Slingshot.Game.World;

namespace Slingshot.Game.Tests.Learning;

public class ThrowPathTests
{
    /// <summary>The shortest distance from a point to a polyline.</summary>
    private static float DistanceToPath(Vector2 pPoint, IReadOnlyList<Vector2> pPath)
    {
        var best = float.MaxValue;
        for (var i = 1; i < pPath.Count; i++)
        {
            var a = pPath[i - 1];
            var ab = pPath[i] - a;
            var t = ab.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(pPoint - a, ab) / ab.LengthSquared(), 0, 1);
            best = MathF.Min(best, Vector2.Distance(pPoint, a + t * ab));
        }
        return best;
    }

    [Theory]
    [InlineData(1024, 768, 60, 150, 0f)]
    [InlineData(1024, 768, 20, 70, 0f)]
    [InlineData(1600, 900, 45, 120, 0f)]
    [InlineData(1024, 768, 70, 110, 0.8f)]   // the arrow keys tilt the playfield
    [InlineData(1024, 768, 75, 90, -1f)]
    public void ThePreviewLiesOnTheThrownPresidentsRealPath(int pWidth, int pHeight, float pAngle, float pSpeed, float pTilt)
    {
        using var f = new WorldFixture(pWidth, pHeight);
        f.World.NewScreen("Alien Game");
        f.World.SetGravityX(pTilt);
        var start = new Vector2(global.X(12), global.Y(8));
        var preview = ThrowPath.Points(start, BixPhysics.LaunchVelocity(pAngle, pSpeed), f.World.Gravity, global.PixelsToUnits(),
            ThrowGuide.kPreviewDots, ThrowGuide.kPreviewEvery);

        var president = f.World.Create<President>("President");
        president.Set(f.World, 7, false);
        president.SetScale(0.3f);
        president.SetXY(start.X, start.Y);
        f.World.LaunchPresident(president, pAngle, pSpeed, false, 10);
        var path = new List<Vector2> { start };
        for (var i = 0; i < ThrowGuide.kPreviewDots * ThrowGuide.kPreviewEvery + 2; i++)
        {
            f.Step();
            path.Add(new Vector2(president.CurrX, president.CurrY));
        }

        Assert.True(Vector2.Distance(preview[^1], start) > global.Conv(60), "the preview shows a real stretch of the throw");
        for (var i = 0; i < preview.Length; i++) Assert.True(DistanceToPath(preview[i], path) < 1.5f, $"dot {i} at {preview[i]} is {DistanceToPath(preview[i], path)} px off; path {string.Join(" ", path.Select(p => $"({p.X:0},{p.Y:0})"))}");
    }
}
