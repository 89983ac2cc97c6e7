using Slingshot.Game.Framework;


namespace Slingshot.Game.World;

/// <summary>A pooled star of the physics world, in one of the three colours of the star sheet.</summary>
public class Star : PicturedBody
{
    public BixSprite? mcStar;
    /// <summary>1 to 3: which star of the sheet.</summary>
    public int iColor;

    protected override BixSprite? Picture => mcStar;

    public void Set(BixObject pParent, int pStarIndex)
    {
        Parent = pParent;
        SetScale(1);
        var c = LevelRules.Mod(pStarIndex, 3);
        iColor = c + 1;
        mcStar = AddPicture("Star: mcStar", "MainSS", c * 70, 0, 65, 62);
        name = "Star" + pStarIndex;
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4) => "";
}
