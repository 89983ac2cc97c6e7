namespace Slingshot.AssetGen.Portraits;

/// <summary>What shows of the clothes below the chin, by era.</summary>
public enum Outfit
{
    /// <summary>Army coat with epaulettes and a white neckcloth.</summary>
    ColonialUniform,
    /// <summary>Wide-lapelled coat with a ruffled white cravat.</summary>
    Cravat,
    /// <summary>Coat with a fur collar over a cravat.</summary>
    FurCollar,
    /// <summary>Shirt collar points standing up to the cheeks, a black stock round the neck.</summary>
    HighCollar,
    /// <summary>Frock coat, wing collar and bow tie.</summary>
    BowTie,
    /// <summary>Army tunic with brass buttons and shoulder straps.</summary>
    ArmyTunic,
    /// <summary>Jacket, shirt collar and long necktie.</summary>
    SuitAndTie,
    /// <summary>Suit and tie with a tall starched collar band.</summary>
    StiffCollar,
    /// <summary>Suit and tie under a naval cape clasped at the neck.</summary>
    Cape,
    /// <summary>Collar points standing past the jaw and a full neckcloth wound high round the throat.</summary>
    Neckcloth,
}
