namespace Slingshot.AssetGen.Portraits;

public enum Glasses
{
    None,
    /// <summary>Thick round frames.</summary>
    Round,
    /// <summary>Small oval lenses clipped on the nose, no side arms.</summary>
    PinceNez,
    /// <summary>Dark aviator sunglasses.</summary>
    Aviators,
}
