namespace Slingshot.AssetGen.Portraits;

public enum EyeStyle
{
    /// <summary>Round and wide open.</summary>
    Open,
    /// <summary>Closed into happy arcs by a big smile.</summary>
    Smiling,
    /// <summary>Half covered by heavy lids.</summary>
    Droopy,
    /// <summary>Narrowed, as if squinting into the sun.</summary>
    Squint,
    /// <summary>Flat upper lids and a hard stare.</summary>
    Stern,
}
