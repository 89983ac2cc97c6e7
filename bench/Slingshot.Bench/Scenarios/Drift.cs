/*
 * A component that looks up its owner's sprite once in Start, then changes the owner's transform
 * and the sprite's alpha in each Tick.
 */
using System.Numerics;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Scene;

namespace Slingshot.Bench.Scenarios;

/// <summary>Moves, turns and pulses its sprite every frame, as tweening nodes do.</summary>
public sealed class Drift(Vector2 velocity, float spin) : Component
{
    private SpriteRenderer? sprite;

    public override void Start() => sprite = Owner.GetComponent<SpriteRenderer>();

    public override void Tick(FrameTime time)
    {
        var p = Owner.LocalPosition;
        // C# remainders keep the sign, so the size is added first: x = -1 becomes 33 and x = 35
        // becomes 1.
        Owner.LocalPosition = new Vector3((p.X + velocity.X * time.Delta + 34f) % 34f, (p.Y + velocity.Y * time.Delta + 25f) % 25f, p.Z);
        Owner.LocalRotation += spin * time.Delta;
        // Z shifts the phase, so sprites at different depths pulse out of step; alpha stays within
        // 0 and 1.
        if (sprite is not null) sprite.Color = sprite.Color with { A = 0.5f + 0.5f * MathF.Sin((float)time.Total + p.Z) };
    }
}
