using System.Globalization;
using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// Names of the world's level-building steps. Each step is a 0.02-second target whose name carries
/// the object to create; its completion reaches the world's Command, which creates the object.
/// </summary>
public static class BuildSteps
{
    public const string kBrickSingle = "BuildBrickSingle~";
    public const string kAlienSingle = "BuildAlienSingle~";
    public const string kSpecialSingle = "BuildSpecialSingle-";
    public const string kBricksCompleted = "BuildBricksCompleted-";
    public const string kSpecialsCompleted = "BuildSpecialsCompleted-";
    public const string kAliensCompleted = "BuildAliensCompleted";
    public const string kDelay = "BuildDelay";

    private const string kStep = ",.02,linear";

    public static string BrickSingle(int kind, float x, float y, float rotation, float scale) =>
        Join(kBrickSingle, "~", kind, x, y, rotation, scale);

    public static string AlienSingle(int kind, float x, float y, float rotation, float scale) =>
        Join(kAlienSingle, "~", kind, x, y, rotation, scale);

    /// <summary>The "-" separator needs every value positive, which holds for every special planned.</summary>
    public static string SpecialSingle(int kind, float x, float y, float rotation, float scale) =>
        Join(kSpecialSingle, "-", kind, x, y, rotation, scale);

    public static string BricksCompleted(int level) => kBricksCompleted + level + kStep;

    public static string SpecialsCompleted(int level) => kSpecialsCompleted + level + kStep;

    public static string AliensCompleted() => kAliensCompleted + kStep;

    public static string Delay(float seconds) => kDelay + "," + NumberText.Text(seconds) + ",linear";

    /// <summary>Kind, x, y, rotation and scale of an object step (items 2 to 6 of its name).</summary>
    public static (int Kind, float X, float Y, float Rotation, float Scale) ParseObject(string name, char separator)
    {
        var items = name.Split(separator);
        return ((int)Item(items, 1), Item(items, 2), Item(items, 3), Item(items, 4), Item(items, 5));
    }

    /// <summary>The level number after the "-" of a completion step.</summary>
    public static int ParseLevel(string name)
    {
        var items = name.Split('-');
        return items.Length > 1 && int.TryParse(items[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) ? level : 0;
    }

    private static float Item(string[] items, int index) =>
        index < items.Length ? NumberText.ToFloat(items[index]) : 0f;

    private static string Join(string prefix, string separator, int kind, float x, float y, float rotation, float scale) =>
        prefix + kind + separator + NumberText.Text(x) + separator + NumberText.Text(y) + separator + NumberText.Text(rotation) + separator + NumberText.Text(scale) + kStep;
}
