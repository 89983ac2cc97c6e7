using System.Numerics;
using Slingshot.Engine.Input;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Scene;

namespace Slingshot.Desktop.Diagnostics;

/// <summary>
/// Shows the input the engine receives: the marker follows a held mouse button or finger, the text
/// line repeats what is typed, and the back key and tilt are written to the log.
/// </summary>
public sealed class InputEcho : Component
{
    private const int MaxEcho = 40;

    public SpriteRenderer? Marker { get; init; }

    public TextMesh? Echo { get; init; }

    private string typed = "";
    private float reportedTilt;

    public override void Tick(FrameTime time)
    {
        var input = Engine.Input;
        foreach (var touch in input.Touches)
        {
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended) Engine.Log.Write($"Test scene: touch {touch.Phase} at {touch.Position}");
            if (Marker is null) continue;
            Marker.Enabled = touch.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
            var p = touch.Position / Engine.Camera.PixelsPerUnit;
            Marker.Owner.LocalPosition = new Vector3(p, Marker.Owner.LocalPosition.Z);
        }
        if (input.BackPressed) Engine.Log.Write("Test scene: back key");
        var tilt = MathF.Round(input.Acceleration.X, 1);
        if (tilt != reportedTilt)
        {
            reportedTilt = tilt;
            Engine.Log.Write($"Test scene: tilt {tilt:0.0} g");
        }
        if (input.TypedText.Length == 0 && !input.KeysPressed.Contains("Backspace")) return;
        typed = input.KeysPressed.Contains("Backspace") && typed.Length > 0 ? typed[..^1] : typed + input.TypedText;
        if (typed.Length > MaxEcho) typed = typed[^MaxEcho..];
        if (Echo is null) return;
        Echo.Text = "Typed: " + typed;
        Echo.Commit();
    }
}
