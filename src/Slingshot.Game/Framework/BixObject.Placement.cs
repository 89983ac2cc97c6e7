using System.Collections.Concurrent;
using System.Numerics;
using Slingshot.Engine.Scene;

namespace Slingshot.Game.Framework;

/// <summary>
/// Where a node is, in game pixels: its own values, and its place on the screen worked out from the
/// engine's placement when asked (a node standing still costs nothing a frame). A node the physics moves
/// reads its own values back from its body every frame.
/// </summary>
public partial class BixObject
{
    private static readonly ConcurrentDictionary<Type, bool> restsWhenIdle = new();

    public float CurrX;
    public float CurrY;
    /// <summary>Rotation relative to the parent, degrees clockwise.</summary>
    public float CurrRot;

    private bool bPhysicsOn;
    private readonly bool bRestsWhenIdle;
    private Vector2 vPosGlobal;
    private float fRotGlobal;
    // The placement stamp and scale the screen placement was last worked out at.
    private long lReadPlacementAt = -1;
    private float fReadPixelsToUnits;

    /// <summary>The engine's physics moves this node; its position is read back every frame.</summary>
    public bool PhysicsOn
    {
        get => bPhysicsOn;
        set
        {
            bPhysicsOn = value;
            if (value) Wake();
        }
    }

    /// <summary>Position on the screen in screen pixels (letterbox not subtracted).</summary>
    public Vector2 CurrPosGlobal
    {
        get
        {
            ReadGlobalPlacement();
            return vPosGlobal;
        }
    }

    /// <summary>Rotation on the screen, degrees clockwise.</summary>
    public float CurrRotGlobal
    {
        get
        {
            ReadGlobalPlacement();
            return fRotGlobal;
        }
    }

    /// <summary>True while the node's body is out of the world: the physics cannot move it, so nothing is read back.</summary>
    protected virtual bool HeldOutOfPhysics => false;

    /// <summary>Learns once, for the node's class, whether it can rest: only a class that adds nothing to
    /// the frame step can (a target or the physics wakes it).</summary>
    public BixObject() => bRestsWhenIdle = restsWhenIdle.GetOrAdd(GetType(), static t =>
        t.GetMethod(nameof(Tick), [typeof(FrameTime)])?.DeclaringType == typeof(BixObject));

    /// <summary>What the physics moved: the node's own values follow its body.</summary>
    private void ReadBackPhysics()
    {
        var ptu = global.PixelsToUnits();
        var p = Owner.LocalPosition;
        CurrX = p.X * ptu;
        CurrY = p.Y * ptu;
        CurrRot = -Owner.LocalRotation;
    }

    private void ReadGlobalPlacement()
    {
        var ptu = global.PixelsToUnits();
        var placedAt = Owner.PlacementChangedAt;
        if (placedAt == lReadPlacementAt && ptu == fReadPixelsToUnits) return;
        lReadPlacementAt = placedAt;
        fReadPixelsToUnits = ptu;
        var w = Owner.WorldPosition;
        vPosGlobal = new Vector2(w.X * ptu, w.Y * ptu);
        fRotGlobal = -Owner.WorldRotation;
    }
}
