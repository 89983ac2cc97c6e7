using System.Globalization;
using System.Numerics;
using Slingshot.Engine.Rendering;
using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using Slingshot.Game.World;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Shell;

/// <summary>
/// The root of the node tree, on the scene's root object. At start it builds the services as its
/// children (president data, player profiles, sounds, questions, physics world, input), then opens the
/// splash screen. It owns one current screen and switches screens with a 0.48 s cross-fade through
/// shared materials; it owns the background behind the screens and the letterbox bars; it hands every
/// touch and tilt to the physics world and the current screen; and it ends every command's road up the
/// tree, answering the service commands by forwarding them (<see cref="Command"/>).
/// </summary>
public partial class Main : BixObject, IGameRoot, IWorldHost
{
    public const float kTransitionSeconds = 0.48f;

    public GameScreen? CurrentScreen;
    public GameScreen? PreviousScreen;
    public string CurrentScreenName = "";
    public BixObject? oPlayerData;
    public Sounds? oSounds;
    public BixObject? mcPresidentData;
    public BixObject? mcQuestions;
    public BixObject? mcPhysics;
    public Controls? mcControls;
    /// <summary>The promotion data service; not a child of Main.</summary>
    public BixObject? mcAppAutomation;
    public BixObject? mcTutorialPopup;
    /// <summary>The popups that tell of a damaged save or of saves that fail.</summary>
    public SaveNotices? mcSaveNotices;
    public BixSprite? mcLetterBoxTop, mcLetterBoxBottom;
    public BackgroundImage? CurrentBackground, PreviousBackground;
    public string sCurrentBackground = "";
    /// <summary>The last NewScreen replaced the background.</summary>
    public bool NewBackground;
    public Material? oMaterialNormal, oMaterialFadeUp, oMaterialFadeDown;
    public bool Transitioning;
    /// <summary>Seconds since the cross-fade began.</summary>
    public float TransitionTime;
    public int VersionMajor, VersionMinor;
    /// <summary>The current screen asked for music.</summary>
    public bool bPlayingMusic;
    /// <summary>One node handed from one screen to the next; outside the tree while it waits here.</summary>
    public BixObject? SaveObject;

    /// <summary>The service and screen classes to build; set before the first frame.</summary>
    public MainClasses Classes { get; set; } = MainClasses.Default;

    private (float Width, float Height) screenSize;

    // The services, typed; set at boot, before any command can arrive.
    private IPresidentData PresidentData = null!;
    private IPlayerData PlayerData = null!;
    private IQuestions Questions = null!;
    private IPhysicsWorld Physics = null!;
    /// <summary>The world typed, for the screens that play in it; none when the class table's world is another kind.</summary>
    private BixPhysics? mcWorld;

    private static BixObject? Live(BixObject? pNode) => pNode is { IsDestroyed: false } ? pNode : null;

    // ---- Launch ----

    public override void OnCreated()
    {
        // The desktop needs no orientation lock; one touch at a time, as the game expects.
        Engine.Input.MultiTouchEnabled = false;
        // A screen is laid out once, for the window as it is when the screen opens; a resized window
        // shows the open screen scaled as a whole, and the next screen is laid out for the new size.
        Engine.Screen.LayoutFollowsWindow = false;
        VersionMajor = global.VersionMajor();
        VersionMinor = global.VersionMinor();
        TargetDelegate = this;
        sCurrentBackground = "";
        screenSize = GameContext.Current.ScreenSize();
        MainCamera.Fit(Engine.Camera);

        oMaterialNormal = Engine.Assets.LoadMaterial("BixSpriteMaterial");
        oMaterialFadeUp = Engine.Assets.LoadMaterial("BixSpriteMaterialFadeUp");
        oMaterialFadeDown = Engine.Assets.LoadMaterial("BixSpriteMaterialFadeDown");

        if (global.ScreenHeight() > global.GameHeight()) CreateLetterbox();
        SetLetterbox();
        CreateServices();
        mcAppAutomation = Classes.AppAutomation?.Invoke(Scene, "AA");
        NewScreen(ScreenNames.QZVSplash, "next", "", "");
    }

    private void CreateLetterbox()
    {
        mcLetterBoxTop = LetterboxBar("Main: Letterbox top");
        mcLetterBoxBottom = LetterboxBar("Main: Letterbox bottom");
    }

    private BixSprite LetterboxBar(string pObjectName)
    {
        var bar = Create<BixSprite>(pObjectName);
        bar.Set("LetterBox");
        AddChild(bar, Depth.Letterbox, false);
        bar.SetSpriteMaterial(oMaterialNormal, false);
        return bar;
    }

    private void CreateServices()
    {
        var (presidentNode, presidentData) = Require<IPresidentData>(Classes.PresidentData, "Main: President Data", "the president data");
        presidentData.Set(this, VersionMajor, VersionMinor);
        AddChild(presidentNode, Depth.None, true);
        (mcPresidentData, PresidentData) = (presidentNode, presidentData);

        var (playerNode, playerData) = Require<IPlayerData>(Classes.PlayerData, "Main: PlayerData", "the player profiles");
        playerData.Set(presidentData);
        AddChild(playerNode, Depth.None, true);
        (oPlayerData, PlayerData) = (playerNode, playerData);
        Coach = new Data.Learning.LearningCoach(playerData);

        oSounds = Create<Sounds>("Main: Sounds");
        oSounds.Set(this);
        AddChild(oSounds, Depth.None, true);

        var (questionsNode, questions) = Require<IQuestions>(Classes.Questions, "Main: Questions", "the question generator");
        questions.Set(this, presidentData, presidentData.NumPresidents);
        AddChild(questionsNode, Depth.None, true);
        (mcQuestions, Questions) = (questionsNode, questions);
        questions.SetQuestionTypes(playerData.GetQuestionChoices());

        var (physicsNode, physics) = Require<IPhysicsWorld>(Classes.Physics, "Main: Physics", "the physics world");
        physics.Set(this);
        AddChild(physicsNode, Depth.World, false);
        physicsNode.SetXY(0, 0);
        (mcPhysics, Physics) = (physicsNode, physics);

        mcControls = Create<Controls>("Main: Controls");
        mcControls.Set(this);
        AddChild(mcControls, Depth.None, true);
        mcControls.TargetDelegate = this;
        mcControls.SetXY(0, 0);

        // After the services: the notices only read the profiles' state and show popups above every screen.
        mcSaveNotices = Create<SaveNotices>("Main: Save Notices");
        mcSaveNotices.Set(this, () => PlayerData, () => !Transitioning && CurrentScreen is { } s && CurrentScreenName != ScreenNames.QZVSplash && !s.IsDestroyed);
        AddChild(mcSaveNotices, Depth.SaveNotices, false);
        mcSaveNotices.SetXY(0, 0);
    }

    public void WorldReady(BixPhysics pWorld) => mcWorld = pWorld;

    /// <summary>Builds a service from its class; one that is missing or of the wrong kind stops the game here, named.</summary>
    private (BixObject Node, T Service) Require<T>(Func<Scene, string, BixObject>? pClass, string pObjectName, string pWhat) where T : class
    {
        if (pClass is null) throw new InvalidOperationException("Main cannot start without " + pWhat + ": the class table has none.");
        var node = pClass(Scene, pObjectName);
        if (node is T service) return (node, service);
        throw new InvalidOperationException("Main cannot start without " + pWhat + ": the class table's " + node.GetType().Name +
                                            " is not an " + typeof(T).Name + ".");
    }

    // ---- Letterbox ----

    /// <summary>Bars above and below a game area shorter than the screen; Main itself sits at the game area's corner.</summary>
    public void SetLetterbox()
    {
        var w = global.ScreenWidth();
        var h = global.ScreenHeight();
        var band = (h - global.GameHeight()) / 2f;
        var lbw = global.LetterBoxWidth();
        var lbh = global.LetterBoxHeight();
        PlaceBar(mcLetterBoxTop, w / 2f - lbw, h - band / 2f - lbh, w, band);
        PlaceBar(mcLetterBoxBottom, w / 2f - lbw, band / 2f - lbh, w, band);
    }

    private static void PlaceBar(BixSprite? pBar, float pX, float pY, float pWidth, float pHeight)
    {
        if (pBar is null) return;
        pBar.SetXY(pX, pY);
        pBar.SetWidth(pWidth, false);
        pBar.SetHeight(pHeight, false);
    }

    // ---- Screens ----

    /// <summary>
    /// Switches to the screen of that display name with the same cross-fade whatever pDirection says.
    /// A name without a screen class opens nothing and leaves the current screen as it is.
    /// </summary>
    public void NewScreen(string pNewScreen, string pDirection, string pData1, string pData2)
    {
        if (!Classes.Screens.TryGetValue(pNewScreen, out var screenClass))
        {
            Log("Main NewScreen - no screen class for \"" + pNewScreen + "\"; staying on \"" + CurrentScreenName + "\"");
            return;
        }

        Engine.Screen.AdoptWindowSize();
        FollowScreenSize();
        SetLetterbox();
        SetXYRot(global.LetterBoxWidth(), global.LetterBoxHeight(), 0);
        CurrentScreenName = pNewScreen;
        Physics.NewScreen(pNewScreen);
        oSounds?.NewScreen(pNewScreen);

        if (PreviousScreen is not null) RemoveChild(PreviousScreen, true);
        PreviousScreen = CurrentScreen;
        CurrentScreen = null;

        var screen = screenClass(Scene, "Main: " + pNewScreen);
        var row = ScreenRow.Table.GetValueOrDefault(pNewScreen) ?? new ScreenRow(pNewScreen, true, ScreenMusic.Off);
        ReplaceBackground(pNewScreen, row);

        screen.name = "Main: " + pNewScreen;
        screen.Parent = this;
        if (screen is IWorldScreen worldScreen && mcWorld is { IsDestroyed: false } world) worldScreen.UseWorld(world);
        screen.Set(this, pData1, pData2, Live(mcPhysics));
        AddChild(screen, Depth.Screen, false);
        screen.SetXY(0, 0);
        CurrentScreen = screen;

        bPlayingMusic = false;
        var musicOn = row.Music == ScreenMusic.On || (row.Music == ScreenMusic.OffWhenLearning && pData1 != "Learn");
        if (musicOn)
        {
            Command(Commands.Sound, SoundNames.Music, "On", "", "");
            bPlayingMusic = true;
        }
        else if (row.Music != ScreenMusic.Unchanged)
        {
            Command(Commands.Sound, SoundNames.Music, "Off", "", "");
        }

        if (PreviousScreen is not null)
        {
            PreviousScreen.Exiting();
            TransitionTime = 0f;
            screen.SetAlpha(0f);
            TransitionStart();
        }
        else
        {
            screen.ScreenFadeUp();
            screen.SetAlpha(1f);
            CurrentBackground?.SetAlpha(1f);
        }
    }

    /// <summary>A new background unless the type is the one shown; two screens always get a fresh one.</summary>
    private void ReplaceBackground(string pScreenName, ScreenRow pRow)
    {
        if (pRow.Background == sCurrentBackground && pScreenName != ScreenNames.ProfileChoose && pScreenName != ScreenNames.CreatePlayer)
        {
            // Keep it; one still fading in from an interrupted switch goes on fading in with this screen.
            NewBackground = PreviousBackground is not null;
            return;
        }
        NewBackground = true;
        if (PreviousBackground is not null) RemoveChild(PreviousBackground, true);
        PreviousBackground = CurrentBackground;
        var background = Create<BackgroundImage>("Main: Background");
        background.Parent = this;
        background.Set(pRow.Background, pRow.Caption, false);
        AddChild(background, Depth.Background, false);
        background.SetXY(0, 0);
        background.SetSpriteMaterial(oMaterialNormal, false);
        sCurrentBackground = pRow.Background;
        CurrentBackground = background;
        if (PreviousBackground is not null) background.SetAlpha(0f);
    }

    public void TransitionStart()
    {
        if (oMaterialFadeDown is not null) oMaterialFadeDown.Color = new Color(1, 1, 1, 1);
        PreviousScreen?.SetSpriteMaterial(oMaterialFadeDown, true);
        if (oMaterialFadeUp is not null) oMaterialFadeUp.Color = new Color(1, 1, 1, 0);
        CurrentScreen?.SetSpriteMaterial(oMaterialFadeUp, true);
        Transitioning = true;
    }

    public void TransitionEnd()
    {
        CurrentScreen?.SetSpriteMaterial(oMaterialNormal, false);
        CurrentBackground?.SetSpriteMaterial(oMaterialNormal, false);
        Transitioning = false;
        if (PreviousScreen is not null) RemoveChild(PreviousScreen, true);
        PreviousScreen = null;
        CurrentScreen?.ScreenFadeUp();
        if (PreviousBackground is not null) RemoveChild(PreviousBackground, true);
        PreviousBackground = null;
        Engine.Assets.UnloadUnused();
    }

    /// <summary>Advances the cross-fade by frame time, so it stands still while the game is paused.
    /// Main runs no targets of its own.</summary>
    public override void Tick(FrameTime time)
    {
        Coach.Played(time.Delta);
        if (!Transitioning) return;
        TransitionTime += time.Delta;
        var a = Math.Min(1f, TransitionTime / kTransitionSeconds);
        if (oMaterialFadeDown is not null) oMaterialFadeDown.Color = new Color(1, 1, 1, 1f - a);
        if (oMaterialFadeUp is not null) oMaterialFadeUp.Color = new Color(1, 1, 1, a);
        PreviousScreen?.SetAlpha(1f - a);
        CurrentScreen?.SetAlpha(a);
        if (NewBackground)
        {
            PreviousBackground?.SetAlpha(1f - a);
            CurrentBackground?.SetAlpha(a);
        }
        if (a >= 1f) TransitionEnd();
    }

    /// <summary>
    /// A new layout size (taken when a screen opens): the camera, the game area's corner, the bars and the
    /// background's cover follow it; the game area itself is the same in engine units at every size.
    /// </summary>
    private void FollowScreenSize()
    {
        var size = GameContext.Current.ScreenSize();
        if (size == screenSize) return;
        screenSize = size;
        MainCamera.Fit(Engine.Camera);
        if (mcLetterBoxTop is null && global.ScreenHeight() > global.GameHeight()) CreateLetterbox();
        mcLetterBoxTop?.SetVisible(global.ScreenHeight() > global.GameHeight(), true);
        mcLetterBoxBottom?.SetVisible(global.ScreenHeight() > global.GameHeight(), true);
        SetLetterbox();
        SetXYRot(global.LetterBoxWidth(), global.LetterBoxHeight(), 0);
        CurrentBackground?.FitToScreen();
        PreviousBackground?.FitToScreen();
    }

    // ---- Input ----

    /// <summary>A touch in screen pixels: moved into the game area, then to the physics world, then to the
    /// open tutorial popup or else the current screen (never the screen fading out).</summary>
    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        var x = pX - global.LetterBoxWidth();
        var y = pY - global.LetterBoxHeight();
        Live(mcPhysics)?.TouchEvent(pTouchID, pType, x, y);
        if (CurrentScreen is not { IsDestroyed: false } screen) return "";
        if (mcSaveNotices is { Showing: true } notices) notices.TouchEvent(pTouchID, pType, x, y);
        else if (Live(mcTutorialPopup) is { } popup) popup.TouchEvent(pTouchID, pType, x, y);
        else screen.TouchEvent(pTouchID, pType, x, y);
        return "";
    }

    public override string AccelerometerEvent(Vector3 pAccelerometerEvent)
    {
        Live(mcPhysics)?.AccelerometerEvent(pAccelerometerEvent);
        Live(CurrentScreen)?.AccelerometerEvent(pAccelerometerEvent);
        return "";
    }

    // ---- Sound and pause (the host calls PauseGame and UnPauseGame) ----

    public void SetKey(string pKey, string pValue) => PlayerData.SetKey(pKey, pValue, true);

    public void PutObject(BixObject? pObject) => SaveObject = pObject;

    public bool HasScreen(string pScreenName) => Classes.Screens.ContainsKey(pScreenName);

    public BixObject? GetObject()
    {
        var o = SaveObject;
        SaveObject = null;
        return o;
    }

    public void StopSounds()
    {
        oSounds?.Command(Commands.Sound, SoundNames.Music, "Off", "Immediate", "");
        if (oSounds is not null) oSounds.MusicOn = false;
    }

    public void RestoreSounds()
    {
        if (oSounds is null) return;
        oSounds.MusicOn = PlayerData.GetMusic();
        if (oSounds.MusicOn && bPlayingMusic) oSounds.Command(Commands.Sound, SoundNames.Music, "On", "", "");
        oSounds.SoundOn = PlayerData.GetSound();
    }

    /// <summary>Silences the music and stops time: targets, fades and physics stand still.</summary>
    public void PauseGame()
    {
        StopSounds();
        Engine.TimeScale = 0f;
    }

    public void UnPauseGame()
    {
        RestoreSounds();
        Engine.TimeScale = 1f;
    }

    private static string YesNo(bool pValue) => pValue ? Commands.Yes : Commands.No;

}
