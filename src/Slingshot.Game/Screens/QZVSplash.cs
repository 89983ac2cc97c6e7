using Slingshot.Game.Framework;


namespace Slingshot.Game.Screens;

/// <summary>
/// The maker's splash, the first screen: Main shows its picture as the background; the screen asks the
/// physics world for a red-white-blue star fall and moves on to the main menu 2.75 s after it was made.
/// </summary>
public class QZVSplash : GameScreen
{
    public BixObject? mcPhysics;

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        mcPhysics = pPhysics;
        TargetDelegate = this;
        AddTarget("StarFall,.1,linear", true);
        AddTarget("NextScreen,2.65,linear", false);
    }

    /// <summary>The splash takes no touches, not even the back key: it leaves for the menu by itself.</summary>
    public override string TouchEvent(int pTouchID, int pType, float pX, float pY) => "";

    protected override void TargetStep(string pTarget)
    {
        switch (pTarget)
        {
            case "StarFall":
                if (mcPhysics is IPhysicsWorld { } world && !mcPhysics.IsDestroyed) world.StarFall(0.75f, true, 3);
                break;
            case "NextScreen":
                PassUp(Commands.NewScreen, ScreenNames.MainMenu, "", "", "");
                break;
        }
    }
}
