using System.Numerics;

namespace Slingshot.Game.Games.Alien;

/// <summary>
/// Where a thrown president goes before it meets anything: the physics world's own integration
/// (each fixed step adds gravity to the velocity, then the velocity to the position), in game pixels.
/// </summary>
public static class ThrowPath
{
    /// <summary>The world's fixed step.</summary>
    public const float kStep = 1f / 60f;

    /// <summary>
    /// pCount points, one every pEvery steps, from pStart (game pixels) with pVelocity and pGravity in
    /// engine units (a second, a second squared) of pPixelsPerUnit game pixels.
    /// </summary>
    public static Vector2[] Points(Vector2 pStart, Vector2 pVelocity, Vector2 pGravity, float pPixelsPerUnit, int pCount, int pEvery)
    {
        var points = new Vector2[pCount];
        var position = pStart;
        var velocity = pVelocity * pPixelsPerUnit;
        var gravity = pGravity * pPixelsPerUnit;
        for (var i = 0; i < pCount; i++)
        {
            for (var s = 0; s < pEvery; s++)
            {
                velocity += gravity * kStep;
                position += velocity * kStep;
            }
            points[i] = position;
        }
        return points;
    }
}
