/*
 * Checks the compiled game assembly by reflection: references between rooms, namespaces outside
 * the layers, and referenced libraries. RoomOf turns a type's namespace into a room and a layer
 * number taken from Layers, and the reference test compares that pair with the pair of each type
 * TypeUses finds. Offenders are gathered first, so one failure lists them all.
 */
using System.Reflection;
using Slingshot.Game.Shell;

namespace Slingshot.Game.Tests.Architecture;

/// <summary>
/// The game's folders are layers, top first (docs/architecture.md). A type may use types of its own
/// room and of any lower layer; never a higher layer, and never another room of its own layer.
/// </summary>
public class LayerTests
{
    /// <summary>
    /// The row index is the layer number, 0 at the top, and names are namespaces without
    /// "Slingshot.Game.". A new namespace needs an entry here, or EveryNamespaceOfTheGameIsInALayer
    /// fails.
    /// </summary>
    private static readonly string[][] Layers =
    [
        ["Shell"],
        ["Screens", "Games.Alien", "Games.Bonus", "Promo"],
        ["Widgets"],
        ["World"],
        ["Data"],
        ["Framework", "Content"],
    ];

    private static readonly Assembly Game = typeof(Main).Assembly;

    [Fact]
    public void EveryReferenceBetweenRoomsPointsDownALayer()
    {
        // The set drops repeats, which arise when several nested types report the same outer type.
        var wrong = new SortedSet<string>();
        foreach (var type in Game.GetTypes())
        {
            if (RoomOf(type) is not { } from) continue;
            foreach (var used in TypeUses.Of(type))
            {
                if (used.Assembly != Game || RoomOf(used) is not { } to || to.Room == from.Room) continue;
                // Same-room uses are already skipped, so an equal layer means a sibling room.
                // Widgets (2) may use Data (4); Data using Widgets gives 2 <= 4 and is reported.
                if (to.Layer <= from.Layer) wrong.Add($"{Outer(type).FullName} ({from.Room}) uses {Outer(used).FullName} ({to.Room})");
            }
        }
        Assert.True(wrong.Count == 0, "References that do not point down:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void EveryNamespaceOfTheGameIsInALayer()
    {
        var loose = Game.GetTypes()
            .Where(t => t.Namespace is not null && RoomOf(t) is null)
            .Select(t => t.FullName).ToList();
        Assert.True(loose.Count == 0, "Types outside every layer: " + string.Join(", ", loose));
    }

    [Fact]
    public void TheGameKnowsNoWindowOrDrawingLibrary()
    {
        var names = Game.GetReferencedAssemblies().Select(a => a.Name ?? "").ToList();
        // Shows that the list is really filled, so the two absence checks below mean something.
        Assert.Contains("Slingshot.Engine", names);
        Assert.DoesNotContain(names, n => n.StartsWith("Raylib", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain("Slingshot.Desktop", names);
    }

    private static Type Outer(Type pType)
    {
        while (pType.DeclaringType is { } outer) pType = outer;
        return pType;
    }

    private static (string Room, int Layer)? RoomOf(Type pType)
    {
        var ns = pType.Namespace;
        const string root = "Slingshot.Game.";
        if (ns is null || !ns.StartsWith(root, StringComparison.Ordinal)) return null;
        var rest = ns[root.Length..];
        for (var layer = 0; layer < Layers.Length; layer++)
        {
            foreach (var room in Layers[layer])
            {
                // The added dot keeps a namespace such as "Database" from counting as "Data".
                if (rest == room || rest.StartsWith(room + ".", StringComparison.Ordinal)) return (room, layer);
            }
        }
        return null;
    }
}
