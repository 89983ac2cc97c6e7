/*
 * Checks the scene tree in two respects: how placements combine from parent to child, and when
 * components start, tick, rest and go away. The placement tests set local values and read world
 * values straight back, without running a frame. The life cycle tests give several Probes one
 * shared log, run frames and compare the lines, so the order between components is checked as well
 * as the events themselves.
 */
using System.Numerics;
using Slingshot.Engine.Scene;
using Slingshot.Engine.Tests.Support;

namespace Slingshot.Engine.Tests.SceneGraph;

public class SceneObjectTests
{
    /// <summary>
    /// Takes two-dimensional points, so depth has to be checked separately where it matters.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Scale comes first, then rotation, then position: the child's (1, 0) becomes (2, 0), turns by
    /// 90 degrees into (0, 2) and lands at (10, 7). Depth is simply added, 3 - 1 = 2.
    /// </summary>
    [Fact]
    public void WorldPlacementComposesPositionRotationScaleAndDepthDownTheTree()
    {
        using var h = new Headless();
        var parent = h.Object("Parent");
        parent.LocalPosition = new Vector3(10, 5, 3);
        parent.LocalRotation = 90;
        parent.LocalScale = new Vector3(2, 2, 1);
        var child = h.Object("Child", parent);
        child.LocalPosition = new Vector3(1, 0, -1);

        var w = child.WorldPosition;
        Near(new Vector2(10, 7), new Vector2(w.X, w.Y));
        Assert.Equal(2, w.Z, 4);
        Assert.Equal(90, child.WorldRotation, 3);
        Near(new Vector2(2, 2), child.WorldScale);

        // Moving the parent moves the child: the cached world transform follows.
        parent.LocalPosition = new Vector3(0, 0, 0);
        Near(new Vector2(0, 2), new Vector2(child.WorldPosition.X, child.WorldPosition.Y));
    }

    // Physics writes a world angle through a local one and keeps the world rotation it knows instead
    // of reading it back; whatever the parent does, it must be the rotation the world matrix has.
    [Theory]
    [InlineData(1f, 1f, 0f, 1f)] // a plain parent
    [InlineData(2f, 2f, 30f, 1f)] // turned and scaled alike
    [InlineData(-1f, 1f, 30f, 1f)] // mirrored
    [InlineData(2f, 0.5f, 30f, 1f)] // stretched
    [InlineData(1f, 1f, 30f, -1f)] // the object itself mirrored
    public void APlacementWrittenByPhysicsReadsBackTheWorldRotationItHas(float parentSx, float parentSy, float parentRotation, float ownSx)
    {
        using var h = new Headless();
        var parent = h.Object("Parent");
        parent.LocalRotation = parentRotation;
        parent.LocalScale = new Vector3(parentSx, parentSy, 1);
        var o = h.Object("Body", parent);
        o.LocalScale = new Vector3(ownSx, 1, 1);
        // A child of the written object shows whether the rotation kept for it is passed on
        // correctly down the tree, also below a mirrored or stretched parent.
        var child = h.Object("Picture", o);
        child.LocalRotation = 10;

        // 400 and 200 lie outside -180 to 180 and must come back wrapped: under a plain parent
        // they read as 40 and -160. Writing all three to the same object also checks that a new
        // placement replaces the rotation kept from the last.
        foreach (var local in new[] { 400f, -170f, 200f })
        {
            o.SetLocalPlacement(new Vector2(3, 4), local);
            // Worked out from the matrix, which makes it an independent value to hold the kept
            // rotation against.
            var fresh = o.WorldTransform.RotationDegrees;
            // The difference is wrapped before it is measured, so -180 and 180, which are the same
            // direction, don't count as 360 apart.
            Assert.True(MathF.Abs(Affine2.WrapDegrees(o.WorldRotation - fresh)) < 1e-3f, $"local {local}: {o.WorldRotation} against {fresh}");
            Assert.InRange(o.WorldRotation, -180f, 180f);
            Assert.True(MathF.Abs(Affine2.WrapDegrees(child.WorldRotation - child.WorldTransform.RotationDegrees)) < 1e-3f);
        }
    }

    /// <summary>
    /// The parent is moved, turned, shrunk to half and in one case mirrored, so the local values
    /// must all be worked out anew for the object to stay put.
    /// </summary>
    [Theory]
    [InlineData(1f, 30f)]
    [InlineData(-1f, 30f)] // a mirrored parent
    public void ReparentingWithKeepWorldPlacementKeepsWhereTheObjectIs(float parentScaleX, float parentRotation)
    {
        using var h = new Headless();
        var parent = h.Object("Parent");
        parent.LocalPosition = new Vector3(4, -2, 10);
        parent.LocalRotation = parentRotation;
        parent.LocalScale = new Vector3(parentScaleX * 0.5f, 0.5f, 1);
        var o = h.Object("Moved");
        o.LocalPosition = new Vector3(7, 3, 2);
        o.LocalRotation = -15;
        o.LocalScale = new Vector3(1.5f, 1.5f, 1);
        var before = o.WorldTransform;

        o.SetParent(parent, keepWorldPlacement: true);

        var after = o.WorldTransform;
        // Three points not on one line pin down a flat transform completely. The origin shows the
        // position, and the two unit points show rotation, scale and mirroring.
        Near(before.Apply(Vector2.Zero), after.Apply(Vector2.Zero));
        Near(before.Apply(Vector2.UnitX), after.Apply(Vector2.UnitX));
        Near(before.Apply(Vector2.UnitY), after.Apply(Vector2.UnitY));
        // The parent's depth is 10, so the object's local depth has to become -8 for its world
        // depth to stay 2.
        Assert.Equal(2, o.WorldDepth, 4);
        Assert.Same(parent, o.Parent);
        Assert.DoesNotContain(o, h.Engine.Scene.Roots);

        // Going back to no parent must keep the placement too and list the object among the roots
        // again.
        o.SetParent(null, keepWorldPlacement: true);
        Near(before.Apply(Vector2.UnitX), o.WorldTransform.Apply(Vector2.UnitX));
        Assert.Contains(o, h.Engine.Scene.Roots);
    }

    [Fact]
    public void ReparentingWithoutKeepingPlacementKeepsLocalValues()
    {
        using var h = new Headless();
        var parent = h.Object("Parent");
        parent.LocalPosition = new Vector3(100, 0, 0);
        var o = h.Object("Moved");
        o.LocalPosition = new Vector3(1, 2, 0);
        o.SetParent(parent, keepWorldPlacement: false);
        Assert.Equal(new Vector3(1, 2, 0), o.LocalPosition);
        Assert.Equal(101, o.WorldPosition.X, 4);
    }

    /// <summary>
    /// Putting a parent below its own child would close a loop, and a walk up or down the tree
    /// would never end. The call has to refuse it.
    /// </summary>
    [Fact]
    public void AnObjectCannotBecomeItsOwnDescendant()
    {
        using var h = new Headless();
        var a = h.Object("A");
        var b = h.Object("B", a);
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b, true));
    }

    [Fact]
    public void DestroyedObjectsCountAsGoneAtOnceAndLeaveTheTreeAtTheEndOfTheFrame()
    {
        using var h = new Headless();
        var log = new List<string>();
        var parent = h.Object("Parent");
        var child = h.Object("Child", parent);
        var probe = child.AddComponent(new Probe("child", log));
        // The hook runs in every tick, so the second frame calls Destroy on a parent that is
        // already gone. The log expected there holds nothing but the killer's tick, so the
        // repeated call must not report the child destroyed again.
        var killer = h.Object("Killer").AddComponent(new Probe("killer", log) { OnTick = () => parent.Destroy() });

        h.Frames();
        Assert.True(parent.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.True(SceneObject.IsGone(child));
        Assert.True(Component.IsGone(probe));
        Assert.Null(h.Engine.Scene.Find("Child"));
        Assert.Empty(parent.Children);
        Assert.DoesNotContain(parent, h.Engine.Scene.Roots);
        Assert.Contains("child destroyed", log);

        // A destroyed object's components never tick again.
        log.Clear();
        h.Frames();
        Assert.Equal(["killer tick"], log);
        Assert.False(SceneObject.IsGone(killer.Owner));
    }

    /// <summary>
    /// Order follows the creation of the components, not of their objects: Late is made first, but
    /// its component b is added after a. All waiting components start before any of them ticks.
    /// </summary>
    [Fact]
    public void ComponentsStartOnceBeforeTheirFirstTickAndTickInCreationOrder()
    {
        using var h = new Headless();
        var log = new List<string>();
        var late = h.Object("Late");
        var first = h.Object("First");
        first.AddComponent(new Probe("a", log)
        {
            OnTick = () =>
            {
                // Added during a frame: starts and ticks from the next frame on.
                if (log.Count(l => l == "a tick") == 1) late.AddComponent(new Probe("c", log));
            },
        });
        late.AddComponent(new Probe("b", log));

        h.Frames();
        Assert.Equal(["a start", "b start", "a tick", "b tick"], log);
        // Clearing the log also resets the count a's hook looks at, so it adds another c during
        // the next frame. That one would start a frame later, which this test does not run.
        log.Clear();
        h.Frames();
        Assert.Equal(["c start", "a tick", "b tick", "c tick"], log);
    }

    [Fact]
    public void AComponentDestroyedDuringTheFrameIsNotTickedLaterInThatFrame()
    {
        using var h = new Headless();
        var log = new List<string>();
        // Declared ahead because the killer's hook refers to it. The victim has to be created
        // second, so that the killer's turn comes first in the frame.
        Probe? victim = null;
        h.Object().AddComponent(new Probe("killer", log) { OnTick = () => victim!.Destroy() });
        victim = h.Object().AddComponent(new Probe("victim", log));
        h.Frames(); // starts both; the killer runs first
        Assert.DoesNotContain("victim tick", log);
        Assert.Contains("victim destroyed", log);
    }

    /// <summary>
    /// Resting takes a component out of the tick pass and waking must put it back at its old place,
    /// not at the end. The three probes stand before, at and after the point where the waking
    /// happens.
    /// </summary>
    [Fact]
    public void ARestingComponentIsSkippedAndWakesIntoItsPlaceInCreationOrder()
    {
        using var h = new Headless();
        var log = new List<string>();
        var early = h.Object().AddComponent(new Probe("early", log));
        Probe? late = null;
        var wakeThem = false;
        var waker = h.Object().AddComponent(new Probe("waker", log)
        {
            // Wakes both from the middle of the pass: the later one still ticks this frame, the
            // earlier one's turn has passed, so it ticks from the next frame.
            OnTick = () =>
            {
                if (wakeThem)
                {
                    wakeThem = false;
                    early.WakeUp();
                    late!.WakeUp();
                }
            },
        });
        late = h.Object().AddComponent(new Probe("late", log));
        h.Frames();
        early.GoToRest();
        late.GoToRest();
        // Resting a second time must change nothing; one wake-up later is still enough to bring it
        // back.
        early.GoToRest();
        log.Clear();
        h.Frames();
        Assert.Equal(["waker tick"], log);

        wakeThem = true;
        log.Clear();
        h.Frames();
        Assert.Equal(["waker tick", "late tick"], log);
        log.Clear();
        h.Frames();
        Assert.Equal(["early tick", "waker tick", "late tick"], log);

        // Resting and waking within one frame leaves it in the list once; a destroyed one never comes back.
        late.GoToRest();
        late.WakeUp();
        early.GoToRest();
        early.Destroy();
        early.WakeUp();
        log.Clear();
        h.Frames();
        h.Frames();
        // Early's destruction is reported after the ticks of the first frame, since objects leave
        // at the end of a frame. Late appears once per frame, so resting and waking did not enter
        // it twice.
        Assert.Equal(["waker tick", "late tick", "early destroyed", "waker tick", "late tick"], log);
        Assert.False(waker.IsResting);
    }

    /// <summary>
    /// Writes its name with each event into a log that may be shared with other probes, which is
    /// what makes their relative order visible.
    /// </summary>
    private sealed class Probe(string name, List<string> log) : Component
    {
        public Action? OnTick { get; init; }
        public override void Start() => log.Add(name + " start");

        /// <summary>
        /// Logs before calling the hook, so a hook that reads the log already finds the current
        /// tick in it.
        /// </summary>
        public override void Tick(FrameTime time)
        {
            log.Add(name + " tick");
            OnTick?.Invoke();
        }

        protected internal override void OnDestroyed() => log.Add(name + " destroyed");

        /// <summary>
        /// This and WakeUp let a test outside the component trigger the Rest and Wake it calls on
        /// itself.
        /// </summary>
        public void GoToRest() => Rest();

        public void WakeUp() => Wake();
    }
}
