using Slingshot.Engine.Physics;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// A node the physics world moves. Contact hooks and animation completions never change the world
/// themselves: they only raise the request fields below (or leave a sound request), and the world's
/// frame step carries each request out at one point of the frame, clears it, and only then lets the
/// body be destroyed or returned to a pool. So no body is created, destroyed or retyped inside the
/// physics engine's step.
/// </summary>
public class PhysicsObject : BixObject, IContactHandler, IOverlapHandler
{
    /// <summary>Carries the alien infection; an infected body infects aliens it touches.</summary>
    public bool Infected;
    /// <summary>The rigid body, stored by the operation that gives the node its physics.</summary>
    public RigidBody? oBody;
    /// <summary>Frames since <see cref="Activated"/> became true, counted by the world.</summary>
    public int FramesSinceActivation;
    public int StarTrailCount;
    /// <summary>Request: struck for the first time; the world activates it by kind.</summary>
    public bool Activate;
    /// <summary>Request: explode into balls (aliens and portals).</summary>
    public bool Explode;
    /// <summary>Request: start the body's own fade, after which it asks to be removed.</summary>
    public bool FadeToDestroy;
    /// <summary>Request: turn from kinematic into dynamic.</summary>
    public bool MakeDynamic;
    /// <summary>Distance moved in the last frame, game pixels.</summary>
    public float CurrSpeed;
    /// <summary><see cref="CurrSpeed"/> of the frame before: what contact hooks read as the striker's speed.</summary>
    public float LastCurrSpeed;
    /// <summary>Request: park the pooled body off screen, kinematic and hidden.</summary>
    public bool MoveOffScreen;
    /// <summary>Colliders off: passes through everything; a ghost president's removal is not reported.</summary>
    public bool IsGhost;
    /// <summary>The world leaves a trail of stars behind this body.</summary>
    public bool StarTrail;
    /// <summary>Made kinematic by the world; for pooled stars and balls: free in the pool.</summary>
    public bool StaticBody;
    /// <summary>Sound request: a sound for the world to play, with a volume as decimal text.</summary>
    public string PlaySound = "";
    public string PlaySoundParam = "";
    /// <summary>Request: leave the registry and the world, and be destroyed.</summary>
    public bool DestroyMe;
    /// <summary>Activated once; a second strike may now explode or break it.</summary>
    public bool Activated;
    /// <summary>Consecutive frames nearly still.</summary>
    public int StaleCount;
    /// <summary>Position at the previous frame, game pixels; −99999 for none.</summary>
    public float LastCurrX = -99999f;
    public float LastCurrY = -99999f;

    /// <summary>The fade that bodies which can fade away start for a FadeToDestroy request.</summary>
    public virtual void Fade() { }

    public virtual void DestroyOnDelay(float pSeconds)
    {
        TargetDelegate = this;
        AddTarget("DestroyFade," + NumberText.Text(pSeconds) + ",linear", true);
    }

    public string GetKey(string pKey) => PassUp(Commands.GetKey, pKey);

    public void SetKey(string pKey, string pValue) => PassUp(Commands.SetKey, pKey, pValue);

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4) => pCommand switch
    {
        Commands.Sound or Commands.GetKey or Commands.SetKey or Commands.MusicEvent => PassUp(pCommand, pParam1, pParam2, pParam3, pParam4),
        _ => "",
    };

    /// <summary>Solid contact reported by the engine, inside its step.</summary>
    public void OnContact(SceneObject other) => ProcessCollision(other);

    /// <summary>Sensor overlap reported by the engine, inside its step.</summary>
    public void OnOverlap(SceneObject other) => ProcessCollision(other);

    /// <summary>How an actor reacts to a strike: by raising its request fields, nothing more.</summary>
    protected virtual void ProcessCollision(SceneObject other) { }

    /// <summary>The physics object on an engine object that the engine reported, or null.</summary>
    protected static PhysicsObject? Striker(SceneObject other) =>
        other.IsDestroyed ? null : other.GetComponent<PhysicsObject>();

    protected override bool HeldOutOfPhysics => oBody is { IsSimulated: false };

    /// <summary>Puts the body in the world or takes it out (a pooled one waiting), keeping its type and shape.</summary>
    public void SetInWorld(bool pInWorld)
    {
        BodyControl.Body(this).IsSimulated = pInWorld;
        // Back in the world, the physics moves it again: the node reads it back from its next frame.
        if (pInWorld) Wake();
    }

    /// <summary>Speed of the rigid body in engine units per second (0 without a body).</summary>
    public float BodySpeed() => oBody is null ? 0f : oBody.Velocity.Length();

    /// <summary>The motion fields that presidents, aliens and bricks keep at the end of their Tick.</summary>
    protected void KeepMotion()
    {
        LastCurrSpeed = CurrSpeed;
        CurrSpeed = SuperGlobal.ComputeDistance(LastCurrX, LastCurrY, CurrX, CurrY);
        LastCurrX = CurrX;
        LastCurrY = CurrY;
    }

    /// <summary>
    /// The rest rule of presidents and aliens: while physics moves the node and it is nearly still
    /// (at most 0.1 engine units per second) <see cref="StaleCount"/> counts up and, beyond
    /// pStaleFrames, pActive turns false; any movement resets both.
    /// </summary>
    protected void UpdateRest(ref bool pActive, float pStaleFrames)
    {
        if (PhysicsOn && BodySpeed() <= 0.1f)
        {
            StaleCount++;
            if (StaleCount > pStaleFrames) pActive = false;
            return;
        }
        StaleCount = 0;
        pActive = true;
    }

    /// <summary>
    /// A picture from a sprite sheet as the node's child at z 0, scale 1, at the centre; in the
    /// resolution variant the screen asks for, showing at its design size.
    /// </summary>
    protected BixSprite AddPicture(string pObjectName, string pSheet, float pX, float pY, float pWidth, float pHeight, bool pAllowHiRes = true, bool pAllowLowRes = true)
    {
        var picture = Create<BixSprite>(pObjectName);
        picture.ScaleFactor = global.ResScaleFactor(pAllowHiRes, pAllowLowRes);
        picture.Set(pSheet + global.ResPostfix(pAllowHiRes, pAllowLowRes), pX, pY, pWidth, pHeight);
        AddChild(picture, 0, true);
        picture.SetScale(1);
        picture.SetXY(0, 0);
        return picture;
    }
}
