namespace Slingshot.AssetGen.Portraits;

public enum NoseStyle
{
    Straight,
    /// <summary>Hooked, with a bump on the bridge.</summary>
    Hooked,
    /// <summary>A round, fleshy tip.</summary>
    Bulbous,
    /// <summary>Dipping and then turning up at the tip.</summary>
    SkiJump,
}
