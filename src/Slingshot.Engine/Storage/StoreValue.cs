using System.Globalization;

namespace Slingshot.Engine.Storage;

/// <summary>One stored value: either text or a whole number.</summary>
public readonly record struct StoreValue(bool IsNumber, string Text, int Number)
{
    public static StoreValue FromText(string text) => new(false, text, 0);

    public static StoreValue FromNumber(int number) => new(true, "", number);

    /// <summary>The value as text; a number reads as its decimal form.</summary>
    public string AsText() => IsNumber ? Number.ToString(CultureInfo.InvariantCulture) : Text;
}
