namespace Slingshot.AssetGen.Sounds;

/// <summary>What a sound is for, which sets its loudness and its file format.</summary>
public enum SoundUse
{
    /// <summary>A one-shot effect or spoken word: all at one loudness.</summary>
    Effect,

    /// <summary>The looping music: well under the effects, so that they stand out over it.</summary>
    Music,

    /// <summary>A looping background (the crowd, the twinkle): under the effects, above the music.</summary>
    Ambience,
}
