/*
 * A bare screen that ignores touches and hands three service commands up the tree, once Set has
 * given it a parent.
 */
using Slingshot.Game.Framework;

namespace Slingshot.Game.Shell;

/// <summary>The smallest screen: copy it to start a new one.</summary>
public class GameScreenTemplate : GameScreen
{
    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        // A null or other kind of node fails the pattern, so the screen also opens without a
        // world.
        if (pPhysics is IPhysicsWorld physics) physics.mcOwner = this;
    }

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY) => "";

    /// <summary>
    /// Any name not listed for PassUp, such as Commands.GetKey, ends here with "" and no log line.
    /// </summary>
    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4) => pCommand switch
    {
        Commands.TargetCompleted or Commands.ButtonClick => "",
        Commands.PresidentData or Commands.Sound or Commands.RandomNumber => PassUp(pCommand, pParam1, pParam2, pParam3, pParam4),
        _ => "",
    };
}
