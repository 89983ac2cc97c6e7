namespace Slingshot.Engine.Rendering;

/// <summary>Which point of a text block sits on its object's origin: row (upper, middle, lower) × column.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
