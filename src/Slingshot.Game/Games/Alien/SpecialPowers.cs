namespace Slingshot.Game.Games.Alien;

/// <summary>The four special powers of the next launch, with their title pictures.</summary>
public static class SpecialPowers
{
    public const int None = 0;
    public const int TriplePresident = 1;
    public const int Invincible = 2;
    public const int ZeroGravity = 3;
    public const int AlienInfection = 4;
    public const int kNumSpecialPowers = 4;

    /// <summary>Tutorial card numbers of the powers are the power plus this.</summary>
    public const int kTutorialOffset = 50;

    public static string TitlePicture(int pPower) => pPower switch
    {
        TriplePresident => "txtTriplePresident",
        Invincible => "txtInvincible",
        ZeroGravity => "txtZeroGravity",
        AlienInfection => "txtAlienInfection",
        _ => "",
    };
}
