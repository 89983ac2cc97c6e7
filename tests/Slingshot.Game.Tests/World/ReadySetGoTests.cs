/*
 * Follows the Go sign through its two lives, first as a sprite owned by the main screen and then
 * as a falling body in the physics world. The test itself does the handover that the drop message
 * calls for.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.World;


namespace Slingshot.Game.Tests.World;

public class ReadySetGoTests
{
    [Fact]
    public void TheGoSignGrowsDropsFallsAsABodyAndReportsItsRemoval()
    {
        using var f = new WorldFixture();
        var go = BixObject.Create<ReadySetGo>(f.Engine.Scene, "AlienGame: Go");
        go.Set(f.Main, ReadySetGo.kGo);
        f.Main.AddChild(go, 154, true);
        go.Go();
        Assert.Contains("sound|Go|0.9", f.Main.Received);
        // The drop must come between steps 71 and 80, so both the growth time and the message are
        // pinned.
        f.Step(70);
        Assert.DoesNotContain("ReadySetGoDrop|3", f.Main.Received);
        f.Step(10);
        Assert.Contains("sound|Whoosh", f.Main.Received);
        Assert.Contains("ReadySetGoDrop|3", f.Main.Received);

        // The sign leaves the main screen before the world takes it over, so it has one parent at
        // a time.
        f.Main.RemoveChild(go, false);
        f.World.ConvertSpriteToPhysics(go, true, false);
        Assert.Contains(go, f.World.aryMisc);
        var y = go.CurrY;
        f.Step(30);
        Assert.NotEqual(y, go.CurrY);
        for (var i = 0; i < 300 && f.World.aryMisc.Contains(go); i++) f.Step();
        Assert.DoesNotContain(go, f.World.aryMisc);
        Assert.Equal(1, f.Notified(BixPhysics.kGoDestroyed));
    }
}
