using Slingshot.Engine.Scene;

namespace Slingshot.Desktop.Diagnostics;

/// <summary>Turns its object at a steady rate: shows that frames tick and rotation draws.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; init; }

    public override void Tick(FrameTime time) => Owner.LocalRotation += DegreesPerSecond * time.Delta;
}
