using Slingshot.Game.Framework;
using Slingshot.Game.World;

namespace Slingshot.Game.Games.Alien;

/// <summary>
/// A developer's screen: one alien level with no quiz in front of it, to see how a level looks and
/// feels. Touch or click anywhere and release to throw the president at the bottom towards the
/// release point (the further from the president, the faster, as in the game); a new president
/// comes after every throw, and a cleared level is built again after a moment.
/// </summary>
public class LevelViewer : GameScreen, IWorldScreen
{
    public const string kScreenName = "Level Viewer";

    public BixPhysics? mcPhysics;
    public President? mcPresident;
    public BixText? lblInfo;
    public int iLevel = 1;
    public bool bAiming;

    public void UseWorld(BixPhysics pWorld) => mcPhysics = pWorld;

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        Parent = pParent;
        TargetDelegate = this;
        iLevel = Math.Max(1, (int)NumberText.ToShort(pData1));
        lblInfo = Create<BixText>("LevelViewer: Info");
        lblInfo.DropShadow(true);
        lblInfo.Set(this, global.FontMain(), "", "left", "top", 100);
        AddChild(lblInfo, 160, true);
        lblInfo.SetXY(global.Conv(16), global.Y(100) - global.Conv(12));
        lblInfo.SetScale(global.Conv(0.3f));
        Build();
    }

    private void Build()
    {
        ShowInfo("building...");
        if (mcPhysics is not { } world) return;
        world.mcOwner = this;
        // The world plays this screen as the alien game: clearing the field, win checks, tilt.
        world.NewScreen(ScreenNames.AlienGame);
        world.BuildLevel(iLevel);
    }

    private void ShowInfo(string pState) => lblInfo?.SetText("Level " + iLevel + " - " + pState);

    /// <summary>The next president waits at the bottom middle, at the size the game gives a projectile.</summary>
    private void NextPresident()
    {
        if (mcPhysics is not { } world || mcPresident is not null) return;
        var president = Create<President>("LevelViewer: President");
        president.Set(this, (int)SuperGlobal.RandomNumber(1, 45, true), false);
        AddChild(president, 150, true);
        president.SetScale(president.ScaleToFitBox(global.Conv(70), global.Conv(70)));
        president.SetXYRot(global.X(50), global.Y(8), 0);
        mcPresident = president;
        world.PlayerCanShoot(true);
        ShowInfo("touch and release to throw (" + world.aryAliens.Count + " aliens)");
    }

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        switch (pType)
        {
            case Controls.TouchBegan:
                bAiming = mcPresident is not null;
                break;
            case Controls.TouchEnded when bAiming:
                bAiming = false;
                Launch(pX, pY);
                break;
            case Controls.TouchCancelled:
                bAiming = false;
                break;
        }
        return "";
    }

    private void Launch(float pX, float pY)
    {
        if (mcPhysics is not { } world || mcPresident is not { } president) return;
        var angle = SuperGlobal.ComputeAngle(president.CurrX, president.CurrY, pX, pY);
        var distance = SuperGlobal.ComputeDistance(president.CurrX, president.CurrY, pX, pY);
        var maxDistance = global.Conv(480);
        var speed = MathF.Min(distance, maxDistance) / maxDistance * 150;
        PlaySound("LaunchPresident");
        RemoveChild(president, false);
        mcPresident = null;
        world.LaunchPresident(president, angle, speed, false, 158);
        world.CheckForWin();
        ShowInfo("thrown at " + MathF.Round(angle) + " degrees, speed " + MathF.Round(speed));
    }

    protected override string? ScreenCommand(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case BixPhysics.kLevelBuildCompleted or BixPhysics.kNoWinAchieved:
                NextPresident();
                return "";
            case BixPhysics.kLevelComplete:
                ShowInfo("cleared!");
                mcPhysics?.StarFall(0.5f);
                AddTarget("Rebuild,2.5,linear", true);
                return "";
            default:
                return null;
        }
    }

    protected override void TargetStep(string pTarget)
    {
        if (pTarget != "Rebuild") return;
        if (mcPresident is not null)
        {
            RemoveChild(mcPresident, true);
            mcPresident = null;
        }
        Build();
    }
}
