using System.Numerics;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;

namespace Slingshot.Game.World;

/// <summary>
/// The one physics world of the game, shared by every screen for the whole run. The engine's rigid
/// bodies do integration, collision and contact events; the world adds the game's rules around
/// them: registries of the bodies in play, its pools of stars and balls (BodyPools), one frame step that
/// carries out the requests bodies raised in their contact hooks, throttled impact sounds, removal of
/// bodies that leave the screen, gravity and tilt, the win check after a throw (WinCheck), and what happens to
/// the bodies when the app switches screens. Building operations, levels and specials live in the
/// other parts of this class.
/// </summary>
public partial class BixPhysics : BixObject, IPhysicsWorld
{
    public const string kLevelComplete = "PHYSICS-LevelComplete";
    public const string kNoWinAchieved = "PHYSICS-NoWinAchieved";
    public const string kLevelBuildCompleted = "PHYSICS-LEVELBUIDLCOMPLETED";
    public const string kPresidentDestroyed = "PHYSICS-PresidentDestroyed";
    public const string kGoDestroyed = "PHYSICS-GoDestroyed";

    public List<President> aryPresidents = new();
    public List<Alien> aryAliens = new();
    /// <summary>The reusable stars and balls.</summary>
    public readonly BodyPools Pools = new();
    public List<Star> aryStars => Pools.Stars;
    public List<Ball> aryBalls => Pools.Balls;
    /// <summary>Bricks, special objects and ready/set/go signs in play.</summary>
    public List<PhysicsObject> aryMisc = new();
    /// <summary>Receives the world's notifications; a destroyed screen counts as none.</summary>
    public BixObject? mcOwner;

    /// <summary>Vertical gravity at 100 %, engine units per second squared.</summary>
    public const float kGravityNorm = -9.81f;
    public float fGravityPercent = 1f;
    /// <summary>Stars in the pool: more on larger screens, set once at start.</summary>
    public int kNumStars { get; private set; }
    public const int kNumStarsShower = 16;
    public const int kNumBallsShower = 16;
    public bool IsAlienGame;
    /// <summary>The main menu is the current screen; its background plays the alien game by itself.</summary>
    public bool IsMainMenu;
    /// <summary>A throw is in progress; requests that change the level are honoured only now.</summary>
    private readonly WinCheck winCheck = new();
    public bool CheckingForWin => winCheck.Checking;
    /// <summary>The level was reported cleared; no further report until the next screen switch.</summary>
    public bool LevelIsCompleted => winCheck.LevelIsCompleted;
    /// <summary>Aliens in play at the start of the last frame step.</summary>
    public int AlienCount;
    private readonly ImpactSounds impacts = new();
    /// <summary>Made once: the frame step hands it to the mixer every frame.</summary>
    private Action<string, string>? playImpact;

    private Vector2 gravity;

    public void Set(BixObject pParent)
    {
        Parent = pParent;
        TargetDelegate = this;
        if (pParent is IWorldHost host) host.WorldReady(this);
        var presidents = NumberText.ToShort(PassUp(Commands.NumPresidents));
        // Without an answer the shape tables repeat with the shipped table of 45 presidents.
        kNumPresidents = presidents > 0 ? presidents : 45;
        fCenterX = global.X(50);
        fCenterY = global.Y(50) + global.Conv(56);
        kNumStars = 36 + (global.ScreenScale() > 0.99f ? (int)(10 * global.ScreenScale()) : 0);
        aryPresidents.Clear();
        aryAliens.Clear();
        aryMisc.Clear();
        Pools.Build(this, kNumStars);
        SetGravity(new Vector2(0, kGravityNorm));
    }

    // ---- Gravity and tilt ----

    public void SetGravityY(float pPercent)
    {
        fGravityPercent = pPercent;
        SetGravity(new Vector2(0, kGravityNorm * pPercent));
    }

    public void SetGravityX(float pPercent) => SetGravity(gravity with { X = kGravityNorm * 1.2f * pPercent });

    public Vector2 Gravity => gravity;

    private void SetGravity(Vector2 pGravity)
    {
        gravity = pGravity;
        BodyControl.SetGravity(Scene, pGravity);
    }

    /// <summary>The device's sideways tilt in g pulls everything sideways.</summary>
    public override string AccelerometerEvent(Vector3 pAccelerometerEvent)
    {
        SetGravityX(-pAccelerometerEvent.X);
        return "";
    }

    // ---- Owner, win check ----

    BixObject? IPhysicsWorld.mcOwner
    {
        get => mcOwner;
        set => mcOwner = value;
    }

    public void CheckForWin() => winCheck.Start();

    private void Notify(string pCommand, string pParam1 = "")
    {
        if (mcOwner is { IsDestroyed: false } owner) owner.Command(pCommand, pParam1);
    }

    private void PlaySoundNow(string pName, string pParam1 = "", string pParam2 = "") => PassUp(Commands.Sound, pName, pParam1, pParam2);

    public void LevelComplete()
    {
        if (winCheck.Complete()) Notify(kLevelComplete, Commands.No);
    }

    // ---- Commands and input ----

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.TargetCompleted:
                BuildStepCompleted(pParam1);
                return "";
            default:
                return PassUpDataAndSound(pCommand, pParam1, pParam2, pParam3, pParam4);
        }
    }

    /// <summary>Tapped presidents are never reported in this game.</summary>
    public override string TouchEvent(int pTouchID, int pType, float pX, float pY) => "";

    // ---- Screen change ----

    public void NewScreen(string pScreen)
    {
        IsAlienGame = false;
        IsMainMenu = false;
        winCheck.Reset();
        iAliensDestroyedCount = 0;
        SetGravityX(0);
        SetGravityY(1);
        PassUp(Commands.AccelerometerOff);
        ClearTarget();
        switch (pScreen)
        {
            case ScreenNames.MainMenu:
                IsMainMenu = true;
                break;
            case ScreenNames.AlienGame:
                IsAlienGame = true;
                PropelPresidents();
                PassUp(Commands.AccelerometerOn);
                break;
            case ScreenNames.ProfileChoose or ScreenNames.Flashcards or ScreenNames.MyPresidents
                or ScreenNames.Info or ScreenNames.ChooseQuestions or ScreenNames.AA:
                PropelPresidents();
                break;
        }
    }

    // ---- Frame step ----

    /// <summary>
    /// One frame of the world, after the engine's physics step: count frames, carry out the
    /// requests raised in contact hooks, merge impact sounds, return stray pooled bodies, and run
    /// the win check. Registries are walked from the end so a removal never skips an entry.
    /// </summary>
    public override void Tick(FrameTime time)
    {
        // The world's own target queue advances here: that is how a level gets built.
        base.Tick(time);
        var dt = time.Delta;
        impacts.StartFrame(dt);
        // One reading of the screen for every body of this frame.
        var screen = ScreenGeometry.Current;

        var settled = true;
        for (var i = aryPresidents.Count - 1; i >= 0; i--)
        {
            if (i >= aryPresidents.Count) continue;
            var p = aryPresidents[i];
            if (p.Activated) p.FramesSinceActivation++;
            if (p.StarTrail && ++p.StarTrailCount >= 2)
            {
                p.StarTrailCount = 0;
                StarSingle(p.CurrX, p.CurrY, 0, 0.36f);
            }
            if (p.Active) settled = false;
            ProcessPhysicsObject(p, screen);
        }

        var n = aryAliens.Count;
        for (var i = n - 1; i >= 0; i--)
        {
            if (i >= aryAliens.Count) continue;
            var a = aryAliens[i];
            if (a.Activated) a.FramesSinceActivation++;
            if (a.Activate) ActivateAlien(a);
            if (a.Explode)
            {
                a.Explode = false;
                if (CheckingForWin)
                {
                    ExplodeAlien(a);
                    a.DestroyMe = true;
                }
            }
            if (a.Active) settled = false;
            ProcessPhysicsObject(a, screen);
        }

        for (var i = aryMisc.Count - 1; i >= 0; i--)
        {
            if (i >= aryMisc.Count) continue;
            var o = aryMisc[i];
            if (o.Activated) o.FramesSinceActivation++;
            StepMisc(o, dt);
            ProcessPhysicsObject(o, screen);
        }

        for (var i = aryBalls.Count - 1; i >= 0; i--) ProcessPhysicsObject(aryBalls[i], screen);

        impacts.Flush(playImpact ??= (sound, volume) => PlaySoundNow(sound, volume));

        ReturnStrayStars(screen);
        switch (winCheck.Step(dt, IsAlienGame || IsMainMenu, n, settled))
        {
            case WinOutcome.LevelComplete:
                Notify(kLevelComplete, Commands.No);
                break;
            case WinOutcome.NoWin:
                Notify(kNoWinAchieved);
                break;
        }
        AlienCount = n;
    }

    /// <summary>A first strike dislodges an alien: it falls and tumbles as a solid body.</summary>
    private void ActivateAlien(Alien a)
    {
        a.Activate = false;
        if (!CheckingForWin) return;
        PlaySoundNow(a.Infected ? "AlienInfect" : "AlienDislodge");
        MakeBodyDynamic(a);
        a.SetTrigger(false);
        a.Activated = true;
        if (fGravityPercent < 0.1f) RandomizeForce(a, 1, 0.5f);
        if (!IsMainMenu) a.SetZ(Depth.LooseAlien);
    }

    /// <summary>Activation of the other objects, by kind; requests are honoured only during a win check.</summary>
    private void StepMisc(PhysicsObject o, float dt)
    {
        switch (o)
        {
            case SpecialSaucer saucer when saucer.Activate:
                saucer.Activate = false;
                if (!CheckingForWin) break;
                PlaySoundNow("SaucerDislodge");
                MakeBodyDynamic(saucer);
                saucer.SetTrigger(false);
                saucer.Activated = true;
                break;
            case SpecialShooter shooter when shooter.Activate:
                shooter.Activate = false;
                if (!CheckingForWin) break;
                PlaySoundNow("Shooter");
                shooter.Shoot();
                Shoot(shooter);
                shooter.SetTrigger(false);
                shooter.Activated = true;
                break;
            case SpecialPortal portal:
                portal.WorldStep(dt);
                if (bPlayerCanShoot && portal.CheckForSpawn()) SpawnNewAlien(portal.CurrX, portal.CurrY);
                if (portal.Activate)
                {
                    portal.Activate = false;
                    if (CheckingForWin)
                    {
                        portal.Fade();
                        portal.Activated = true;
                    }
                }
                if (portal.Explode)
                {
                    portal.Explode = false;
                    ExplodePortal(portal);
                }
                break;
            case Brick brick when brick.Activate:
                brick.Activate = false;
                if (!CheckingForWin) break;
                brick.MakeDynamic = true;
                brick.Activated = true;
                break;
        }
    }

    /// <summary>Carries out one body's requests, then removes it if it has left the screen.</summary>
    public void ProcessPhysicsObject(PhysicsObject pObject, ScreenGeometry pScreen)
    {
        if (pObject.PlaySound != "")
        {
            if (!impacts.Merge(pObject.PlaySound, pObject.PlaySoundParam)) PlaySoundNow(pObject.PlaySound, pObject.PlaySoundParam);
            pObject.PlaySound = "";
            pObject.PlaySoundParam = "";
        }
        if (pObject.MakeDynamic)
        {
            MakeBodyDynamic(pObject);
            pObject.MakeDynamic = false;
        }
        if (pObject.FadeToDestroy)
        {
            if (pObject is Brick brick)
            {
                if (CheckingForWin) brick.Fade();
            }
            else
            {
                pObject.Fade();
            }
            pObject.FadeToDestroy = false;
        }
        if (pObject.DestroyMe)
        {
            DestroyBody(pObject);
            return;
        }
        if (pObject.MoveOffScreen)
        {
            // A ball parked mid-fade must not finish that fade after it has been fired again.
            pObject.ClearTarget();
            MakeBodyStatic(pObject);
            pObject.SetXY(pScreen.X(-50), pScreen.Y(-50));
            pObject.SetVisible(false, true);
            pObject.MoveOffScreen = false;
        }
        if (pObject is Star or Ball)
        {
            if (!pObject.StaticBody && PlayfieldBounds.PooledOffScreen(pObject, pScreen, fGravityPercent < 0.1f)) pObject.MoveOffScreen = true;
        }
        else if (PlayfieldBounds.OffScreen(pObject, pScreen, fGravityPercent < 0.1f))
        {
            DestroyBody(pObject);
        }
    }

    private void ReturnStrayStars(ScreenGeometry s)
    {
        foreach (var star in aryStars)
        {
            if (star.StaticBody) continue;
            if (star.CurrX < s.X(-20) - 100 || star.CurrX > s.X(120) + 100 || star.CurrY < -100)
            {
                MakeBodyStatic(star);
                star.SetVisible(false, true);
            }
        }
    }

    /// <summary>Takes a body out of its registry and the world, and destroys it.</summary>
    public void DestroyBody(PhysicsObject pBody)
    {
        switch (pBody)
        {
            case ReadySetGo { ObjectType: ReadySetGo.kGo }:
                Notify(kGoDestroyed);
                break;
            case President president:
                if (!president.IsGhost) Notify(kPresidentDestroyed);
                aryPresidents.Remove(president);
                break;
            case Alien alien:
                winCheck.AlienDestroyed();
                if (alien.iLevelBuild == iLevelBuild) iAliensDestroyedCount++;
                aryAliens.Remove(alien);
                break;
        }
        aryMisc.Remove(pBody);
        RemoveChild(pBody, true);
    }

    // ---- Body types ----

    /// <summary>
    /// Kinematic and asleep, keeping no velocity. A pooled star or ball is free in its pool: taken out
    /// of the world instead, its body staying dynamic, so being fired again costs no retyping.
    /// </summary>
    public void MakeBodyStatic(PhysicsObject pObject)
    {
        pObject.StaticBody = true;
        if (pObject.oBody is null) return;
        BodyControl.Stop(pObject);
        if (BodyPools.IsPooled(pObject))
        {
            pObject.SetInWorld(false);
            return;
        }
        BodyControl.SetKinematic(pObject, true);
        BodyControl.Sleep(pObject);
    }

    /// <summary>Dynamic and awake: moved by gravity and contacts from now on.</summary>
    public void MakeBodyDynamic(PhysicsObject pObject)
    {
        pObject.StaticBody = false;
        pObject.oBody = BodyControl.Body(pObject);
        if (BodyPools.IsPooled(pObject)) pObject.SetInWorld(true);
        BodyControl.SetKinematic(pObject, false);
        BodyControl.Wake(pObject);
    }

}
