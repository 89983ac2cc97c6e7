/*
 * Holds one picture, which Set creates and scales, and answers each command with whatever
 * PassUpDataAndSound returns.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.World;


namespace Slingshot.Game.Widgets;

/// <summary>The game's logo, sized to a share of the game area's height.</summary>
public class Logo : PicturedBody
{
    public BixSprite? mcLogo;

    protected override BixSprite? Picture => mcLogo;

    public void Set(BixObject pParent, float pVerticalPercent)
    {
        Parent = pParent;
        name = "KWX Logo";
        mcLogo = AddPicture("Logo: mcLogo", "Logo", 0, 0, 470, 290);
        // pVerticalPercent is a fraction, not 0 to 100: 0.25 of a game height of 800 asks for 200.
        SetHeight(global.GameHeight() * pVerticalPercent, true);
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4) =>
        PassUpDataAndSound(pCommand, pParam1, pParam2, pParam3, pParam4);
}
