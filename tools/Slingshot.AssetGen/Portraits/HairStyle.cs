namespace Slingshot.AssetGen.Portraits;

/// <summary>How the hair on top of the head is worn; each style is drawn by <see cref="HairPainter"/>.</summary>
public enum HairStyle
{
    /// <summary>Short hair with a side parting.</summary>
    Parted,
    /// <summary>Powdered hair brushed back with rolled curls over the ears.</summary>
    PowderedWig,
    /// <summary>Bald on top, a fringe of hair over the ears.</summary>
    BaldFringe,
    /// <summary>Stiff hair brushed straight up into a tall crest.</summary>
    Upswept,
    /// <summary>Brushed back and left long over the ears and neck.</summary>
    SweptBack,
    /// <summary>Combed forward into points on the forehead.</summary>
    CombedForward,
    /// <summary>A high wave lifted over the forehead.</summary>
    Pompadour,
    /// <summary>Thick wavy hair with a curl falling on the forehead.</summary>
    Wavy,
    /// <summary>Cropped close to the scalp.</summary>
    Cropped,
    /// <summary>A big swoop brushed forward and across from the back.</summary>
    Swoop,
    /// <summary>Parted in the middle.</summary>
    CentrePart,
    /// <summary>Untidy tufts sticking out at the sides.</summary>
    Tousled,
    /// <summary>Thin strands combed back over a mostly bare scalp.</summary>
    Thinning,
    /// <summary>Receding at the temples, leaving a point in the middle.</summary>
    WidowsPeak,
    /// <summary>Parted low on one side, the whole mass swept across the forehead in one wave.</summary>
    SideSweep,
}
