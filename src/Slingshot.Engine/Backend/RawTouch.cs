using System.Numerics;

namespace Slingshot.Engine.Backend;

/// <summary>A finger on a touch screen: its ID and where it is, in window pixels (origin top-left, y down).</summary>
public readonly record struct RawTouch(int Id, Vector2 Position);
