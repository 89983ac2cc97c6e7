/*
 * Pins down how BixObject nodes place, fade, show, rest, pass on commands and get destroyed, both
 * alone and in a tree. Each test builds its own NodeScene, so no state is shared; it makes nodes
 * there, links them with AddChild, and runs frames with Step where the result depends on one.
 * Results are read from the node, in pixels and clockwise degrees, or from its Owner, in engine
 * units. The expected numbers rest on 30 pixels per unit in the default window and 60 in a 2048 by
 * 1536 one.
 */
using System.Numerics;
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Framework;

public class BixObjectTests
{
    [Fact]
    public void TheScreenPlacementFollowsAncestorMovesAndResizesWhileTheNodeRests()
    {
        using var s = new NodeScene();
        var parent = s.Node<BixObject>();
        var child = s.Node<BixObject>();
        parent.AddChild(child, 0, true);
        child.SetXY(60, 0);
        Assert.Equal(new Vector2(60, 0), child.CurrPosGlobal);
        s.Step();
        // Resting is the precondition for what follows: the reads below must be right although the
        // child itself has been given nothing new to do.
        Assert.True(child.IsResting);

        // Moved underneath the node layer, as the physics moves a body's object: no frame needed.
        parent.Owner.LocalPosition = new Vector3(1, 2, 0);
        // The parent's (1, 2) units add (30, 60) pixels to the child's own 60, and the value is
        // right with no Step in between, so it can't come from a copy taken at the last frame.
        Assert.Equal(new Vector2(90, 60), child.CurrPosGlobal);
        parent.SetRot(90);
        Assert.Equal(90f, child.CurrRotGlobal, 3);

        // Twice the window: the same engine placement is twice the pixels.
        parent.SetRot(0);
        s.Backend.Resize(2048, 1536);
        s.Step();
        // The child is still 2 units right of a parent at (1, 2), so it stands at (3, 2) units,
        // now worth 60 pixels each.
        Assert.Equal(new Vector2(180, 120), child.CurrPosGlobal);
        child.SetName("Renamed");
        Assert.Equal(new Vector2(180, 120), child.CurrPosGlobal);
    }

    [Fact]
    public void AnIdleNodeRestsAndATargetOrThePhysicsWakesIt()
    {
        using var s = new NodeScene();
        var n = s.Node<BixObject>();
        s.Step();
        Assert.True(n.IsResting);

        n.AddTarget("Slide,0.5,linear,,100,,,,,");
        Assert.False(n.IsResting);
        // Fifteen frames reach about the middle of the half-second slide to 100, and the range
        // leaves room for frame rounding. Twenty more carry it past the end, where it must land
        // exactly on 100 and rest again.
        for (var i = 0; i < 15; i++) s.Step();
        Assert.InRange(n.CurrX, 40f, 60f);
        for (var i = 0; i < 20; i++) s.Step();
        Assert.Equal(100f, n.CurrX);
        Assert.True(n.IsResting);

        n.PhysicsOn = true;
        Assert.False(n.IsResting);
        // With PhysicsOn the flow is reversed: the engine's position is read back into the node at
        // the next Step, 2 units becoming 60 pixels. The node must stay awake, or later moves
        // would be missed.
        n.Owner.LocalPosition = new Vector3(2, 0, 0);
        s.Step();
        Assert.Equal(60f, n.CurrX, 3);
        Assert.False(n.IsResting);
    }

    [Fact]
    public void SetXYRotWithTwoValuesResetsRotation()
    {
        using var s = new NodeScene();
        var n = s.Node<BixObject>();
        n.SetRot(45);
        // Leaving out the rotation means 0, not "keep the current one", so the 45 degrees set
        // before are lost in the node and in the engine alike.
        n.SetXYRot(10, 20);
        Assert.Equal(0f, n.CurrRot);
        Assert.Equal(0f, n.Owner.LocalRotation);
        Assert.Equal((10f, 20f), (n.CurrX, n.CurrY));
    }

    [Fact]
    public void PositionsAndRotationReachTheEngineInItsUnits()
    {
        using var s = new NodeScene(2048, 1536);
        var parent = s.Node<BixObject>();
        var child = s.Node<BixObject>();
        parent.AddChild(child, 0, true);
        parent.SetXY(120, 60);
        child.SetXY(60, 0);
        parent.SetRot(30);
        child.SetRot(15);
        // In this larger window 120 pixels are 2 units. The sign of the rotation flips on the way
        // to the engine, while CurrRotGlobal adds up the node's own values, 30 + 15.
        Assert.Equal(2f, parent.Owner.LocalPosition.X, 4);
        Assert.Equal(-30f, parent.Owner.LocalRotation);
        Assert.Equal(45f, child.CurrRotGlobal, 3);
        s.Step();
        // Rotated 30 degrees clockwise, the child's 60 pixels to the right point down-right.
        Assert.Equal(120f + 60f * MathF.Cos(MathF.PI / 6), child.CurrPosGlobal.X, 2);
        // Y grows upward, so pointing down subtracts: 60 - 60 * 0.5 = 30, with x at about 171.96.
        Assert.Equal(60f - 60f * MathF.Sin(MathF.PI / 6), child.CurrPosGlobal.Y, 2);
    }

    [Fact]
    public void AddChildKeepsWorldPlacementAndReadsItBack()
    {
        using var s = new NodeScene();
        var parent = s.Node<BixObject>();
        parent.SetXY(100, 50);
        var child = s.Node<BixObject>();
        child.SetXY(130, 50);
        // More than a full turn, to show that attaching doesn't reduce the angle to 10.
        child.SetRot(370);
        parent.AddChild(child, 0, true);
        // The child stays at (130, 50) on screen, so relative to the parent at (100, 50) it reads
        // (30, 0).
        Assert.Equal(30f, child.CurrX, 3);
        Assert.Equal(0f, child.CurrY, 3);
        Assert.Equal(370f, child.CurrRot, 3);
        Assert.Same(parent, child.Parent);
    }

    /// <summary>
    /// A relative z becomes its negative as local depth, and an absolute z becomes 100 - z, so 170
    /// gives -70. The values -99999 (relative) and -100000 (absolute) give the depth that z 0
    /// would, 0 and 100, instead of a huge one.
    /// </summary>
    [Theory]
    [InlineData(-99999f, true, 0f)]
    [InlineData(-100000f, false, 100f)]
    [InlineData(5f, true, -5f)]
    [InlineData(170f, false, -70f)]
    public void AddChildSetsDepth(float z, bool relative, float engineDepth)
    {
        using var s = new NodeScene();
        var parent = s.Node<BixObject>();
        var child = s.Node<BixObject>();
        parent.AddChild(child, z, relative);
        Assert.Equal(engineDepth, child.Owner.LocalPosition.Z);
    }

    [Fact]
    public void ZFivePutsAChildInFrontOfASiblingAtZero()
    {
        using var s = new NodeScene();
        var parent = s.Node<BixObject>();
        var back = s.Node<BixObject>();
        var front = s.Node<BixObject>();
        parent.AddChild(back, 0, true);
        parent.AddChild(front, 5, true);
        // A smaller world depth is nearer the viewer, which is why a higher z is negated.
        Assert.True(front.Owner.WorldDepth < back.Owner.WorldDepth);
    }

    [Fact]
    public void AlphaRules()
    {
        using var s = new NodeScene();
        var grand = s.Node<BixObject>();
        var parent = s.Node<BixObject>();
        var locked = s.Node<BixObject>();
        var free = s.Node<BixObject>();
        var fading = s.Node<BixObject>();
        var dimmed = s.Node<BixObject>();
        var belowDimmed = s.Node<BixObject>();
        grand.AddChild(parent, 0, true);
        parent.AddChild(locked, 0, true);
        parent.AddChild(free, 0, true);
        parent.AddChild(fading, 0, true);
        parent.AddChild(dimmed, 0, true);
        dimmed.AddChild(belowDimmed, 0, true);
        free.LockAlphaToParent = false;
        free.SetAlpha(0.9f);
        dimmed.AlphaAdjust = 0.5f;
        // Halfway through this one-second fade to 0, the Step below leaves alpha at 0.5, a value
        // that neither SetAlpha call would produce.
        fading.AddTarget("Fade,1,linear,,,,,,,0", false);
        s.Step(0.5f);

        // AlphaAdjust scales only what the node shows and hands down: 0.8 * 0.5 = 0.4 for dimmed,
        // which its child then takes as its own alpha.
        parent.SetAlpha(0.8f);
        Assert.Equal(0.8f, locked.CurrAlpha);
        Assert.Equal(0.9f, free.CurrAlpha);
        Assert.Equal(0.5f, fading.CurrAlpha, 3); // its own fade wins over the parent's SetAlpha
        Assert.Equal(0.4f, dimmed.RealAlpha(), 3);
        Assert.Equal(0.4f, belowDimmed.CurrAlpha, 3); // replaced by the parent's real alpha, not multiplied

        // Set two levels above the fading node, so the value arrives through the parent instead of
        // from a direct call on it.
        grand.SetAlpha(1f);
        Assert.Equal(1f, fading.CurrAlpha); // a change from further up overwrites the fade
        Assert.Equal(0.5f, dimmed.RealAlpha());
        Assert.Equal(0.5f, belowDimmed.CurrAlpha);
        Assert.Equal(0.9f, free.CurrAlpha);
    }

    [Fact]
    public void VisibilityRules()
    {
        using var s = new NodeScene();
        var root = s.Node<BixObject>();
        var shown = s.Node<BixObject>();
        var hidden = s.Node<BixObject>();
        var belowShown = s.Node<BixObject>();
        var belowHidden = s.Node<BixObject>();
        root.AddChild(shown, 0, true);
        root.AddChild(hidden, 0, true);
        shown.AddChild(belowShown, 0, true);
        hidden.AddChild(belowHidden, 0, true);
        // Hidden on its own account before the root changes, so the root's later calls must
        // neither reach below it nor show it again.
        hidden.SetVisible(false, false);

        root.SetVisible(false, true);
        Assert.False(belowShown.VisibleFromParent);
        Assert.True(belowHidden.VisibleFromParent); // hidden by itself: its subtree is not visited

        root.SetVisible(true, true);
        Assert.True(belowShown.VisibleFromParent);
        Assert.False(hidden.CurrVisible);
    }

    [Fact]
    public void ColorIsClampedAndSizelessNodesWarn()
    {
        using var s = new NodeScene();
        var n = s.Node<BixObject>();
        n.name = "Empty";
        n.SetColor(2, -1, 0.5f);
        Assert.Equal((1f, 0f, 0.5f), (n.fColorR, n.fColorG, n.fColorB));
        // A plain BixObject has no size of its own, so asking for a width logs both warnings in
        // this order: the FullWidth lookup first, then the zero it gave.
        n.SetWidth(100, true);
        Assert.Equal(
            ["BixObject FullWidth - YOU MUST OVERRIDE THIS FUNCTION!  " + new string('#', 40),
             "BixObject SetWidth (Empty) - WARNING FULLWIDTH EQUALS ZERO!"],
            s.Log);
    }

    [Fact]
    public void RemoveAllChildrenWithoutChildrenDoesNothing()
    {
        using var s = new NodeScene();
        var n = s.Node<BixObject>();
        n.RemoveAllChildren(true);
        // The child list is still null on a node that never had a child, so callers must allow for
        // null as well as an empty list.
        Assert.Null(n.aryChildren);
    }

    [Fact]
    public void DestroyTakesTheWholeSubtreeAndRemoveWithoutDestroyKeepsTheNode()
    {
        using var s = new NodeScene();
        var root = s.Node<BixObject>();
        var kept = s.Node<BixObject>();
        var child = s.Node<BixObject>();
        var grandchild = s.Node<BixObject>();
        root.AddChild(kept, 0, true);
        root.AddChild(child, 0, true);
        child.AddChild(grandchild, 0, true);
        root.RemoveChild(kept, false);
        root.RemoveChild(child, true);
        // The destroyed flags are read only after a frame has run. The kept node is detached from
        // its engine parent too, so it survives the removal of its sibling's subtree.
        s.Step();
        Assert.True(child.IsDestroyed);
        Assert.True(grandchild.IsDestroyed);
        Assert.Null(child.Parent);
        Assert.False(kept.IsDestroyed);
        Assert.Null(kept.Owner.Parent);
    }

    [Fact]
    public void ANodeDestroyedAsAComponentTakesItsSubtreeAndTargetsWithIt()
    {
        // Destruction starts from the engine side here, through a Component reference, and must
        // still clean up the node tree.
        using var s = new NodeScene();
        var node = s.Node<BixObject>();
        var child = s.Node<BixObject>();
        var grandchild = s.Node<BixObject>();
        node.AddChild(child, 0, true);
        child.AddChild(grandchild, 0, true);
        grandchild.AddTarget("Wait,5,linear");
        ((Slingshot.Engine.Scene.Component)node).Destroy();
        s.Step();
        Assert.True(node.Owner.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.True(grandchild.IsDestroyed);
        // The five-second wait can't have run out after one frame, so a false here means the
        // target was dropped with the node.
        Assert.False(grandchild.UpdatingTarget);
        Assert.Null(node.aryChildren);
    }

    [Fact]
    public void BaseCommandPassesOnOnlySoundAndKeys()
    {
        using var s = new NodeScene();
        var parent = s.Node<ProbeNode>();
        var n = s.Node<BixObject>();
        parent.AddChild(n, 0, true);
        parent.Answers["GetKey"] = "value";
        Assert.Equal("value", n.Command("GetKey", "k"));
        n.Command("sound", "Chime", ".6");
        n.Command("SetKey", "k", "v");
        // An unlisted command is answered with an empty string at the node itself, and its absence
        // from Received below shows that the parent never saw it.
        Assert.Equal("", n.Command("PresidentData", "1", "Name"));
        Assert.Equal(["GetKey|k", "sound|Chime|.6", "SetKey|k|v"], parent.Received);
    }
}
