using System.Numerics;

namespace Slingshot.Engine.Input;

/// <summary>A touch of this frame: finger ID (−1 for the mouse), phase, and position in screen pixels
/// (origin bottom-left, y up).</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position);
