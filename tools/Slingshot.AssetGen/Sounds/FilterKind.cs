/*
 * Chooses Biquad's coefficient formulas; only Peak and HighShelf use its gain.
 */
namespace Slingshot.AssetGen.Sounds;

public enum FilterKind
{
    LowPass,
    HighPass,
    BandPass,
    Peak,
    HighShelf,
}
