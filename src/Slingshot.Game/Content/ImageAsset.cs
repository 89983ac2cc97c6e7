namespace Slingshot.Game.Content;

/// <summary>
/// One picture the game loads by name: its base file size in pixels, which resolution variants exist (the
/// flags the loading code passes to the resolution postfix) and the sections the code cuts from it.
/// </summary>
public sealed record ImageAsset(string Name, int Width, int Height, bool HasHiRes, bool HasLowRes, IReadOnlyList<SheetSection> Sections)
{
    public const string HiResPostfix = "HiRes";
    public const string LowResPostfix = "LowRes";

    /// <summary>The file names (without ".png") with their pixel scale relative to the base file.</summary>
    public IEnumerable<(string FileName, float Scale)> Variants()
    {
        yield return (Name, 1f);
        if (HasHiRes) yield return (Name + HiResPostfix, 2f);
        if (HasLowRes) yield return (Name + LowResPostfix, 0.5f);
    }

    public SheetSection? Section(string sectionName) => Sections.FirstOrDefault(s => s.Name == sectionName);
}
