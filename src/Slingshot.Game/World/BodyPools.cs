using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// The world's reusable stars and balls, built once at start. A pooled body is free while it is
/// static; taking one hands it out as it is, and the world puts it back by making it static again.
/// </summary>
public sealed class BodyPools
{
    public const int kNumBalls = 60;

    public List<Star> Stars { get; } = new();
    public List<Ball> Balls { get; } = new();

    /// <summary>Fills both pools, as children of the world that steps their bodies.</summary>
    public void Build(BixPhysics pWorld, int pNumStars)
    {
        Stars.Clear();
        for (var i = 0; i < pNumStars; i++)
        {
            var star = pWorld.Create<Star>("Physics: Star");
            star.Set(pWorld, i);
            AddPooled(pWorld, star, 190, -100, -100);
            Stars.Add(star);
        }
        Balls.Clear();
        for (var i = 0; i < kNumBalls; i++)
        {
            var ball = pWorld.Create<Ball>("Physics: Ball");
            ball.Set(pWorld, i);
            AddPooled(pWorld, ball, 170, -global.X(50), -global.Y(50));
            BodyControl.AddCircle(ball, 12, 0, 0, 0.25f, 0.55f, false);
            Balls.Add(ball);
        }
    }

    private static void AddPooled(BixPhysics pWorld, PhysicsObject pObject, float pZ, float pX, float pY)
    {
        pWorld.AddChild(pObject, pZ, true);
        pObject.SetXY(pX, pY);
        pObject.oBody = BodyControl.Body(pObject);
        pObject.SetPhysicsOn();
        pObject.SetScale(1);
        pWorld.MakeBodyStatic(pObject);
        pObject.SetVisible(false, true);
    }

    /// <summary>The first free star, made visible; none when every star is in play.</summary>
    public Star? FreeStar()
    {
        foreach (var star in Stars)
        {
            if (!star.StaticBody) continue;
            star.SetVisible(true, true);
            return star;
        }
        return null;
    }

    /// <summary>The first free ball of the colour; 0 means any one colour drawn at random.</summary>
    public Ball? FreeBall(int pColor)
    {
        if (pColor == 0) pColor = (int)SuperGlobal.RandomNumber(1, 6, true);
        foreach (var ball in Balls)
        {
            if (ball.StaticBody && ball.Color == pColor) return ball;
        }
        return null;
    }

    public static bool IsPooled(PhysicsObject pObject) => pObject is Star or Ball;
}
