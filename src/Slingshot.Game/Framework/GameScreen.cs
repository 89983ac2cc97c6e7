namespace Slingshot.Game.Framework;

/// <summary>
/// Base class of every screen. Main creates one per "NewScreen" by display name, calls its
/// <see cref="Set(BixObject, string, string, BixObject?)"/> with the two data strings and the shared physics
/// world, adds it as a child at z 0 and cross-fades it in; <see cref="ScreenFadeUp"/> comes when the fade
/// has finished, <see cref="Exiting"/> when the next screen starts to fade in over it, and 0.48 s later
/// it is destroyed together with all its widgets.
/// </summary>
public class GameScreen : BixObject
{
    /// <summary>The screen has already reacted to the back key.</summary>
    public bool BackButtonPressed;
    /// <summary>Another screen is fading in over this one.</summary>
    public bool bExiting;
    /// <summary>This screen's cross-fade has finished.</summary>
    public bool bScreenFadedUp;
    public int CurrentLanguage = 1;

    public override void OnCreated()
    {
        base.OnCreated();
        BackButtonPressed = false;
    }

    /// <summary>Called once by Main right after creation, before the screen joins the tree.</summary>
    public virtual void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics) { }

    public virtual void Exiting() => bExiting = true;

    public virtual void ScreenFadeUp() => bScreenFadedUp = true;

    public void NewScreen(string pScreenName) => PassUp(Commands.NewScreen, pScreenName, "next", "", "");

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

    public void PlaySound(string pParam1, string pParam2 = "", string pParam3 = "", string pParam4 = "") =>
        PassUp(Commands.Sound, pParam1, pParam2, pParam3, pParam4);
}
