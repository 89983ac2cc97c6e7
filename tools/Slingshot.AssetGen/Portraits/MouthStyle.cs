namespace Slingshot.AssetGen.Portraits;

/// <summary>Every style opens onto <see cref="Palette.Mouth"/> at the mouth point, so bubbles always point into the mouth.</summary>
public enum MouthStyle
{
    /// <summary>Open smile showing the upper teeth.</summary>
    Grin,
    /// <summary>A gentle smile, lips barely parted.</summary>
    Smile,
    /// <summary>Straight and firm.</summary>
    Stern,
    /// <summary>Corners turned down.</summary>
    Frown,
    /// <summary>One corner raised.</summary>
    Smirk,
    /// <summary>Thin lips pressed together, a narrow slit.</summary>
    Thin,
    /// <summary>Pushed-out lips, a small round opening.</summary>
    Pout,
    /// <summary>A lopsided open grin pulled up at one corner, showing the teeth.</summary>
    CrookedGrin,
}
