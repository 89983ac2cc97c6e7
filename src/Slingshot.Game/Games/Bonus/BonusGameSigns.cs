using Slingshot.Game.Framework;
using Slingshot.Game.World;

namespace Slingshot.Game.Games.Bonus;

/// <summary>
/// The count-in of a bonus game: the "Ready", "Set" and "Go" signs wait above the top edge while the
/// portraits are dealt, then fall through the physics world one after another; the world reports when
/// "Go" has fallen out of it.
/// </summary>
public sealed class BonusGameSigns(BonusGameScreen pScreen)
{
    public ReadySetGo? Ready { get; private set; }
    public ReadySetGo? Set { get; private set; }
    public ReadySetGo? Go { get; private set; }

    private ReadySetGo?[] All => [Ready, Set, Go];

    /// <summary>One sign above the top edge: "Ready" lowest, "Go" highest and in front.</summary>
    public void Build(int pType)
    {
        var (z, y) = pType switch { ReadySetGo.kReady => (150, 115f), ReadySetGo.kSet => (152, 170f), _ => (154, 225f) };
        var sign = pScreen.Create<ReadySetGo>("BonusGame: ReadySetGo " + pType.ToString(System.Globalization.CultureInfo.InvariantCulture));
        sign.Set(pScreen, pType);
        pScreen.AddChild(sign, z, true);
        sign.SetXY(global.X(50), global.Y(y));
        sign.mcReadySetGo?.SetVisible(true, true);
        sign.SetPhysicsOn();
        if (pType == ReadySetGo.kReady) Ready = sign;
        else if (pType == ReadySetGo.kSet) Set = sign;
        else Go = sign;
    }

    /// <summary>The signs leave the screen for the world, unpushed, each with its own spin.</summary>
    public void Drop(BixPhysics? pWorld)
    {
        var spins = new[] { 0.26f, 0.2f, 0.1f };
        var signs = All;
        for (var i = 0; i < signs.Length; i++)
        {
            if (signs[i] is not { IsDestroyed: false } sign || sign.Parent != pScreen) continue;
            pScreen.RemoveChild(sign, false);
            pWorld?.AddObject(sign, false, spins[i]);
        }
    }

    /// <summary>Takes the signs still falling out of the world without a report, so their fall cannot start another game's play.</summary>
    public void Remove(BixPhysics? pWorld)
    {
        if (pWorld is null) return;
        foreach (var sign in All)
        {
            if (sign is not { IsDestroyed: false } || sign.Parent != pWorld) continue;
            pWorld.aryMisc.Remove(sign);
            pWorld.RemoveChild(sign, true);
        }
    }
}
