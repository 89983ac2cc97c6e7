

namespace Slingshot.Game.Data.Promotion;

/// <summary>How keeping one downloaded picture went: its file and size, or why it was refused.</summary>
public sealed record PromoImageResult(string? Path, int Width, int Height, string Error)
{
    public bool Ok => Path is not null;

    public static PromoImageResult Failed(string pError) => new(null, 0, 0, pError);
}
