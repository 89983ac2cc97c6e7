namespace Slingshot.AssetGen.Portraits;

public enum Moustache
{
    None,
    /// <summary>An ordinary moustache, as worn with a beard.</summary>
    Plain,
    /// <summary>A thick brush over the upper lip.</summary>
    Bushy,
    /// <summary>Heavy and drooping past the corners of the mouth.</summary>
    Walrus,
    /// <summary>Waxed ends curling upwards.</summary>
    Handlebar,
}
