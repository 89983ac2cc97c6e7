using System.Numerics;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Scene;

namespace Slingshot.Game.Framework;

/// <summary>
/// The node every object of the game derives from: a component on one engine object that keeps its own
/// copy of position, rotation, scale, alpha, tint and visibility in game pixels and pushes each change
/// to the engine. On top of the engine it adds a child tree through which alpha and visibility flow
/// down, the string command protocol, and a queue of animation targets (the other half of this class).
///
/// Lifecycle: created on a new engine object (<see cref="Create{T}"/>), given its class's Set(...),
/// added to its parent with <see cref="AddChild"/>, then placed and scaled. The engine calls
/// <see cref="OnCreated"/> once before the first <see cref="Tick"/>, then Tick every frame. It lives
/// until its parent removes it with destroy, it or its engine object is destroyed, or an ancestor is;
/// the tear-down runs in the engine's destroy hook (<see cref="OnDestroyed"/>).
///
/// Commands: a request for a service goes to <see cref="Parent"/>; the base class passes on only
/// "sound", "GetKey" and "SetKey" and answers everything else with "".
/// </summary>
public partial class BixObject : Component
{
    public BixObject? Parent;
    public string name = "";
    public float CurrZ;
    public float CurrAlpha = 1f;
    public float CurrScale = 1f;
    public float CurrScaleX = 1f;
    public float CurrScaleY = 1f;
    /// <summary>Pivot of the node's picture as a fraction of its size; (0, 0) is the bottom-left corner.</summary>
    public float OffsetX = 0.5f;
    public float OffsetY = 0.5f;
    public bool CurrVisible = true;
    public bool VisibleFromParent = true;
    public float fColorR = 1f;
    public float fColorG = 1f;
    public float fColorB = 1f;
    /// <summary>Multiplies every scale sent to the engine, so a resolution variant shows at its design size.</summary>
    public float ScaleFactor = 1f;
    /// <summary>Multiplies the alpha this node shows and hands down.</summary>
    public float AlphaAdjust = 1f;
    /// <summary>AlphaAdjust × CurrAlpha: what the children receive.</summary>
    public float fRealAlpha = 1f;
    public bool LockAlphaToParent = true;
    /// <summary>Set while the node shows through a shared fade material; SetAlpha then does nothing.</summary>
    public bool DisableAlphaUpdates;
    /// <summary>Receives "TargetCompleted"; null means the parent does.</summary>
    public BixObject? TargetDelegate;
    public List<BixObject>? aryChildren;

    private bool bHandingDownAlpha;

    /// <summary>Creates a node of class T on a new engine object; the caller then calls its Set and adds it.</summary>
    public static T Create<T>(Scene pScene, string pObjectName) where T : BixObject, new() =>
        pScene.CreateObject(pObjectName).AddComponent<T>();

    /// <summary>Creates a node in this node's scene.</summary>
    public T Create<T>(string pObjectName) where T : BixObject, new() => Create<T>(Scene, pObjectName);

    protected static void Log(string pLine) => GameContext.Current.Log(pLine);

    public sealed override void Start() => OnCreated();

    public virtual void OnCreated() { }

    public virtual void Set() { }

    // ---- Placing ----

    public virtual void SetXY(float pX, float pY)
    {
        CurrX = pX;
        CurrY = pY;
        var ptu = global.PixelsToUnits();
        Owner.LocalPosition = new Vector3(pX / ptu, pY / ptu, Owner.LocalPosition.Z);
    }

    public virtual void SetXYRot(float pX, float pY) => SetXYRot(pX, pY, 0f);

    public virtual void SetXYRot(float pX, float pY, float pRot)
    {
        CurrX = pX;
        CurrY = pY;
        CurrRot = pRot;
        SetXY(pX, pY);
        SetRot(pRot);
    }

    public virtual void SetZ(float pZ) => SetZ(pZ, true);

    /// <summary>Depth: a larger z draws in front, relative to the parent or as an absolute 0..200.</summary>
    public virtual void SetZ(float pZ, bool pRelative)
    {
        CurrZ = pZ;
        var p = Owner.LocalPosition;
        Owner.LocalPosition = p with { Z = pRelative ? -pZ : global.ConvertZ(pZ) };
    }

    public virtual void SetRot(float pRot)
    {
        CurrRot = pRot;
        Owner.LocalRotation = -pRot;
    }

    public virtual void SetOffset(float pOffsetX, float pOffsetY)
    {
        OffsetX = pOffsetX;
        OffsetY = pOffsetY;
    }

    // ---- Alpha and tint ----

    public virtual void SetAlpha(float pAlpha)
    {
        CurrAlpha = pAlpha;
        fRealAlpha = AlphaAdjust * pAlpha;
        // Inside SetAlphaFromParent every locked child is visited afterwards anyway, with the same value.
        if (bHandingDownAlpha || aryChildren is null) return;
        // By index: this runs every frame of a fade, and handing alpha down never adds or removes children.
        for (var i = 0; i < aryChildren.Count; i++)
        {
            var child = aryChildren[i];
            if (child.LockAlphaToParent && !child.IsTweeningAlpha) child.SetAlphaFromParent(fRealAlpha);
        }
    }

    /// <summary>The parent's real alpha replaces this node's alpha (it is not multiplied with it).</summary>
    public virtual void SetAlphaFromParent(float pAlpha)
    {
        CurrAlpha = pAlpha;
        fRealAlpha = AlphaAdjust * pAlpha;
        bHandingDownAlpha = true;
        try
        {
            SetAlpha(pAlpha);
        }
        finally
        {
            bHandingDownAlpha = false;
        }
        if (aryChildren is null) return;
        for (var i = 0; i < aryChildren.Count; i++)
        {
            var child = aryChildren[i];
            if (child.LockAlphaToParent) child.SetAlphaFromParent(fRealAlpha);
        }
    }

    public float RealAlpha() => fRealAlpha;

    /// <summary>Images act on this; the base node only hands it down.</summary>
    public virtual void SetSpriteMaterial(Material? pMaterial, bool pDisableAlphaUpdates)
    {
        if (aryChildren is null) return;
        foreach (var child in aryChildren.ToArray()) child.SetSpriteMaterial(pMaterial, pDisableAlphaUpdates);
    }

    public virtual void SetColor(float pR, float pG, float pB)
    {
        fColorR = Math.Clamp(pR, 0f, 1f);
        fColorG = Math.Clamp(pG, 0f, 1f);
        fColorB = Math.Clamp(pB, 0f, 1f);
        SetAlpha(CurrAlpha);
    }

    // ---- Scale and size ----

    public virtual void SetScale(float pScale)
    {
        CurrScale = pScale;
        CurrScaleX = pScale;
        CurrScaleY = pScale;
        var s = ScaleFactor * pScale;
        Owner.LocalScale = new Vector3(s, s, s);
    }

    public virtual void SetScaleX(float pScaleX)
    {
        CurrScaleX = pScaleX;
        Owner.LocalScale = Owner.LocalScale with { X = ScaleFactor * pScaleX };
    }

    public virtual void SetScaleY(float pScaleY)
    {
        CurrScaleY = pScaleY;
        Owner.LocalScale = Owner.LocalScale with { Y = ScaleFactor * pScaleY };
    }

    public virtual void SetWidth(float pWidth, bool pAdjustBothAxes)
    {
        var f = FullWidth();
        if (f < 0.1f) Log("BixObject SetWidth (" + name + ") - WARNING FULLWIDTH EQUALS ZERO!");
        if (pAdjustBothAxes) SetScale(pWidth / f);
        else SetScaleX(pWidth / f);
    }

    public virtual void SetHeight(float pHeight, bool pAdjustBothAxes)
    {
        var f = FullHeight();
        if (f < 0.1f) Log("BixObject SetHeight (" + name + ") - WARNING FULLHEIGHT EQUALS ZERO!");
        if (pAdjustBothAxes) SetScale(pHeight / f);
        else SetScaleY(pHeight / f);
    }

    // ---- Visibility (it does not affect touches: each widget checks its own hidden state) ----

    public virtual void SetVisible(bool pVisible, bool pUpdateChildren)
    {
        CurrVisible = pVisible;
        if (!pUpdateChildren || aryChildren is null) return;
        foreach (var child in aryChildren.ToArray())
        {
            if (child.CurrVisible) child.SetVisibleFromParent(pVisible);
        }
    }

    public virtual void SetVisibleFromParent(bool pVisible)
    {
        if (aryChildren is null) return;
        foreach (var child in aryChildren.ToArray())
        {
            child.VisibleFromParent = pVisible;
            if (child.CurrVisible) child.SetVisibleFromParent(pVisible);
        }
    }

    // ---- Layout ----

    /// <summary>x of the picture's centre.</summary>
    public virtual float RealX() => OffsetX == 0.5f ? CurrX : CurrX + CurrWidth() * 0.5f - CurrWidth() * OffsetX;

    /// <summary>y of the picture's centre.</summary>
    public virtual float RealY() => OffsetY == 0.5f ? CurrY : CurrY + CurrHeight() * 0.5f - CurrHeight() * OffsetY;

    public virtual float FullWidth() => MustOverride("FullWidth");
    public virtual float FullHeight() => MustOverride("FullHeight");
    public virtual float CurrWidth() => MustOverride("CurrWidth");
    public virtual float CurrHeight() => MustOverride("CurrHeight");

    private static float MustOverride(string pFunction)
    {
        Log("BixObject " + pFunction + " - YOU MUST OVERRIDE THIS FUNCTION!  " + new string('#', 40));
        return 0f;
    }

    // ---- Commands ----

    public string Command(string pCommand) => Command(pCommand, "", "", "", "");
    public string Command(string pCommand, string pParam1) => Command(pCommand, pParam1, "", "", "");
    public string Command(string pCommand, string pParam1, string pParam2) => Command(pCommand, pParam1, pParam2, "", "");
    public string Command(string pCommand, string pParam1, string pParam2, string pParam3) => Command(pCommand, pParam1, pParam2, pParam3, "");

    public virtual string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4) => pCommand switch
    {
        Commands.Sound or Commands.GetKey or Commands.SetKey => PassUp(pCommand, pParam1, pParam2, pParam3, pParam4),
        _ => "",
    };

    /// <summary>Sends a command to the parent and returns its answer ("" without a live parent).</summary>
    protected string PassUp(string pCommand, string pParam1 = "", string pParam2 = "", string pParam3 = "", string pParam4 = "") =>
        Parent is { IsDestroyed: false } parent ? parent.Command(pCommand, pParam1, pParam2, pParam3, pParam4) : "";

    /// <summary>
    /// What a node hands up for the pieces inside it: president data and random numbers are asked of
    /// the parent, sounds are passed on without an answer; any other command answers "".
    /// </summary>
    protected string PassUpDataAndSound(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.PresidentData:
            case Commands.RandomNumber:
                return PassUp(pCommand, pParam1, pParam2, pParam3, pParam4);
            case Commands.Sound:
                PassUp(pCommand, pParam1, pParam2, pParam3, pParam4);
                return "";
            default:
                return "";
        }
    }

    // ---- Physics hooks ----

    public virtual void TurnOnColliders(bool pOn) => PhysicsHooks.TurnOnColliders(Owner, pOn);

    public virtual void TurnOffColliders() => TurnOnColliders(false);

    public virtual void SetTrigger(bool pTrigger) => PhysicsHooks.SetTrigger(Owner, pTrigger);

    public virtual void SetPhysicsOn()
    {
        PhysicsOn = true;
        PhysicsHooks.SetDynamic(Owner, true);
    }

    public virtual void SetPhysicsOff()
    {
        PhysicsOn = false;
        PhysicsHooks.SetDynamic(Owner, false);
    }

    // ---- Input (game pixels of the game area; the base node ignores all of it) ----

    public virtual string TouchEvent(int pTouchID, int pType, float pX, float pY) => "";

    public virtual string AccelerometerEvent(Vector3 pAccelerometerEvent) => "";

    public virtual string KeyboardEvent(string pKey) => "";

    // ---- Per-frame step ----

    /// <summary>Advances the running target. Subclasses that override it call this first. A node of a class
    /// without a frame step of its own rests while no target runs, and wakes when one starts.</summary>
    public override void Tick(FrameTime time)
    {
        if (UpdatingTarget) UpdateTarget(time.Delta);
        if (bPhysicsOn && !HeldOutOfPhysics) ReadBackPhysics();
        else if (!UpdatingTarget && bRestsWhenIdle) Rest();
    }

    // ---- Tree ----

    /// <summary>Adopts pChild keeping its world placement, reads its fields back, then gives it depth pZ
    /// (−99999 or less means 0).</summary>
    public void AddChild(BixObject pChild, float pZ, bool pRelative)
    {
        aryChildren ??= new List<BixObject>();
        pChild.Owner.SetParent(Owner, keepWorldPlacement: true);
        aryChildren.Add(pChild);
        pChild.Parent = this;

        var ptu = global.PixelsToUnits();
        var o = pChild.Owner;
        pChild.CurrX = o.LocalPosition.X * ptu;
        pChild.CurrY = o.LocalPosition.Y * ptu;
        var engineRot = WholeDegrees(-o.LocalRotation);
        pChild.CurrRot += engineRot - WholeDegrees(pChild.CurrRot);
        pChild.CurrScaleX = o.LocalScale.X;
        pChild.CurrScaleY = o.LocalScale.Y;
        pChild.CurrScale = (pChild.CurrScaleX + pChild.CurrScaleY) / 2f;
        pChild.SetZ(pZ <= -99999f ? 0f : pZ, pRelative);
    }

    /// <summary>An angle to the nearest whole degree, in 0..359.</summary>
    private static int WholeDegrees(float pDegrees)
    {
        var d = (int)MathF.Round(pDegrees) % 360;
        return d < 0 ? d + 360 : d;
    }

    public void RemoveChild(BixObject pChild, bool pDestroy)
    {
        aryChildren?.Remove(pChild);
        Detach(pChild, pDestroy);
    }

    public void RemoveAllChildren(bool pDestroy)
    {
        if (aryChildren is null) return;
        foreach (var child in aryChildren.ToArray()) Detach(child, pDestroy);
        aryChildren.Clear();
        aryChildren = null;
    }

    /// <summary>Takes a child out of the tree; destroying it marks its engine object and whole subtree gone at once.</summary>
    private static void Detach(BixObject pChild, bool pDestroy)
    {
        pChild.Parent = null;
        if (pChild.Owner.IsDestroyed) return;
        if (pDestroy) pChild.Owner.Destroy();
        else pChild.Owner.SetParent(null, keepWorldPlacement: true);
    }

    public void SetName(string pName) => name = pName;

    /// <summary>
    /// The engine's destroy hook, however the node was destroyed (as a component, with its engine object,
    /// or by its parent): its targets stop, its children go with it and so does its engine object.
    /// Subclasses release their own resources here and call this too.
    /// </summary>
    protected override void OnDestroyed()
    {
        bPhysicsOn = false;
        ClearTarget();
        RemoveAllChildren(true);
        if (!Owner.IsDestroyed) Owner.Destroy();
    }
}
