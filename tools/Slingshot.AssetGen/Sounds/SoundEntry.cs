namespace Slingshot.AssetGen.Sounds;

/// <summary>One sound of the game: its asset name (exactly as the game asks for it) and how it is made.</summary>
public sealed record SoundEntry(string Name, SoundUse Use, Func<SeededRandom, Signal> Render)
{
    public bool Loops => Use != SoundUse.Effect;
}
