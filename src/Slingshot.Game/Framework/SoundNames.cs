namespace Slingshot.Game.Framework;

/// <summary>Names of the looping sounds the sound service keeps on their own nodes, and where sounds are loaded from.</summary>
public static class SoundNames
{
    public const string Music = "Music";
    public const string MusicMain = "MusicMain";
    public const string Crowd = "Crowd";
    public const string StarsTwinkle = "StarsTwinkle";

    /// <summary>Sounds are loaded by this path.</summary>
    public static string AssetPath(string pSound) => "Sounds/" + pSound;
}
