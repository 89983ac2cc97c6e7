namespace Slingshot.AssetGen.Portraits;

public enum Beard
{
    None,
    /// <summary>A fringe along the jaw and under the chin, the lips and cheeks shaved.</summary>
    ChinCurtain,
    /// <summary>Trimmed close, following the jaw.</summary>
    Short,
    /// <summary>Wide and bushy, well below the chin.</summary>
    Bushy,
    /// <summary>Long and flowing, down onto the chest.</summary>
    Long,
}
