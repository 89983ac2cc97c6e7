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

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand != Commands.TargetCompleted) return base.Command(pCommand, pParam1, pParam2, pParam3, pParam4);
        switch (pParam1)
        {
            case "StarFall":
                if (mcPhysics is IPhysicsWorld { } world && !mcPhysics.IsDestroyed) world.StarFall(0.75f, true, 3);
                break;
            case "NextScreen":
                PassUp(Commands.NewScreen, ScreenNames.MainMenu, "", "", "");
                break;
        }
        return "";
    }
}
