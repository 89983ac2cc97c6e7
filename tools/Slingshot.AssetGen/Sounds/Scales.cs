namespace Slingshot.AssetGen.Sounds;

public static class Scales
{
    /// <summary>Semitones above C of the major pentatonic scale: any two of them sound well together.</summary>
    public static readonly IReadOnlyList<int> MajorPentatonic = [0, 2, 4, 7, 9];
}
