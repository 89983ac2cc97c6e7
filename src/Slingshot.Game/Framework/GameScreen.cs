namespace Slingshot.Game.Framework;

/// <summary>
/// Base class of every screen. Main creates one per "NewScreen" by display name, calls its
/// <see cref="Set(BixObject, string, string, BixObject?)"/> with the two data strings and the shared physics
/// world, adds it as a child at z 0 and cross-fades it in; <see cref="ScreenFadeUp"/> comes when the fade
/// has finished, <see cref="Exiting"/> when the next screen starts to fade in over it, and 0.48 s later
/// it is destroyed together with all its widgets.
///
/// What every screen does alike lives here: a touch first passes <see cref="TouchReachesScreen"/> (no
/// touches while leaving; the back key goes to <see cref="BackScreen"/>), then reaches the screen's
/// touchable children in the order they were registered with <see cref="Touchable{T}"/>. A command
/// routes "TargetCompleted" to <see cref="TargetStep"/> and "ButtonClick" to <see cref="ButtonStep"/>,
/// gives the screen's own commands to <see cref="ScreenCommand"/>, and passes the shared service
/// commands up to Main.
/// </summary>
public class GameScreen : BixObject
{
    /// <summary>The commands a screen passes up for the pieces inside it: data, profiles, sounds, screens, tutorial cards.</summary>
    private static readonly HashSet<string> ServiceCommands =
    [
        Commands.Sound, Commands.GetKey, Commands.SetKey, Commands.RandomNumber, Commands.NewScreen,
        Commands.PresidentData, Commands.NumPresidents, Commands.RandomPresident,
        Commands.GetCurrentProfile, Commands.PresidentFromProfileNumber, Commands.PlayerSet,
        Commands.PresidentsAchieved, Commands.SetPresidentAchieved, Commands.NumPresidentsAchievedTotal,
        Commands.AllPresidentsCompletedCount, Commands.GetNumStars, Commands.SetNumStars,
        Commands.PresidentsNeededForTapIt, Commands.PresidentsNeededForOrderUp, Commands.CheckThenSet, Commands.ShowTutorialPopup,
        Commands.DontShowInstructionsAlienGame,
    ];

    /// <summary>The screen has already reacted to the back key.</summary>
    public bool BackButtonPressed;
    /// <summary>Another screen is fading in over this one.</summary>
    public bool bExiting;
    /// <summary>This screen's cross-fade has finished.</summary>
    public bool bScreenFadedUp;
    public int CurrentLanguage = 1;

    private readonly List<BixObject> touchables = new();

    /// <summary>Where the back key leads from this screen.</summary>
    protected virtual string BackScreen => ScreenNames.MainMenu;

    public override void OnCreated()
    {
        base.OnCreated();
        BackButtonPressed = false;
    }

    /// <summary>Called once by Main right after creation, before the screen joins the tree.</summary>
    public virtual void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics) { }

    public virtual void Exiting() => bExiting = true;

    public virtual void ScreenFadeUp() => bScreenFadedUp = true;

    public void NewScreen(string pScreenName, string pData1 = "") => PassUp(Commands.NewScreen, pScreenName, "next", pData1, "");

    /// <summary>Registers a child that gets the screen's touches from now on; returns it, for building in one line.</summary>
    protected T Touchable<T>(T pChild) where T : BixObject
    {
        touchables.Add(pChild);
        return pChild;
    }

    /// <summary>
    /// The first step of a screen's touch handling: a leaving screen takes no more touches, and the
    /// back key sends it to pBackScreen. True when the touch is still for the screen's own buttons.
    /// </summary>
    protected bool TouchReachesScreen(int pType, string pBackScreen)
    {
        if (bExiting) return false;
        if (pType != Controls.TouchBack) return true;
        BackButtonPressed = true;
        NewScreen(pBackScreen);
        return false;
    }

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (TouchReachesScreen(pType, BackScreen)) ForwardTouch(pTouchID, pType, pX, pY);
        return "";
    }

    /// <summary>Hands a touch to the touchable children still alive, until one of them sends the screen away.</summary>
    protected void ForwardTouch(int pTouchID, int pType, float pX, float pY)
    {
        touchables.RemoveAll(child => child.IsDestroyed);
        // By index: a click may build and register more touchables while this runs.
        for (var i = 0; i < touchables.Count && !bExiting; i++)
        {
            var child = touchables[i];
            if (!child.IsDestroyed) child.TouchEvent(pTouchID, pType, pX, pY);
        }
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.TargetCompleted:
                TargetStep(pParam1);
                return "";
            case Commands.ButtonClick:
                ButtonStep(pParam1);
                return "";
        }
        if (ScreenCommand(pCommand, pParam1, pParam2, pParam3, pParam4) is { } answer) return answer;
        return ServiceCommands.Contains(pCommand) ? PassUp(pCommand, pParam1, pParam2, pParam3, pParam4) : "";
    }

    /// <summary>A target of the screen or of a child that reports to it has finished.</summary>
    protected virtual void TargetStep(string pTarget) { }

    /// <summary>A button of the screen was clicked; pButton is its value.</summary>
    protected virtual void ButtonStep(string pButton) { }

    /// <summary>The screen's own commands: an answer, or null when the command is not one of them.</summary>
    protected virtual string? ScreenCommand(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4) => null;

    public void PlaySound(string pParam1, string pParam2 = "", string pParam3 = "", string pParam4 = "") =>
        PassUp(Commands.Sound, pParam1, pParam2, pParam3, pParam4);
}
