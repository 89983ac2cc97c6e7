namespace Slingshot.AssetGen.Portraits;

public enum Sideburns
{
    None,
    /// <summary>Down to the middle of the ear.</summary>
    Short,
    /// <summary>Broad whiskers down the cheeks to the jaw, the chin shaved.</summary>
    MuttonChops,
    /// <summary>Mutton chops puffed out wide beyond the face.</summary>
    Puffed,
}
