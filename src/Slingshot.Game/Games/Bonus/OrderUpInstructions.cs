/*
 * Supplies the texts, layout numbers and command of the order-up game's instructions through
 * overrides of BonusGameInstructions, and adds one picture to them. The overrides hold no logic of
 * their own; the picture is kept in mcOrderIcon.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;

namespace Slingshot.Game.Games.Bonus;

/// <summary>The order-up game's instructions, with the picture of two linked portraits beside the rule about links.</summary>
public class OrderUpInstructions : BonusGameInstructions
{
    public BixSprite? mcOrderIcon;

    protected override string Title => BonusGameButton.kOrderUpName;
    protected override string Goal => "GOAL: Arrange the presidents in the correct order.";
    protected override int GoalWrap => 50;
    protected override float GoalY => 68.9f;
    protected override float LineY => 54.4f;
    protected override string DontShowCommand => Commands.DontShowInstructionsOrderUp;

    protected override string[] Lines =>
    [
        SuperGlobal.UserAction() + " and drag a president to move it to a different\nposition.",
        "When two presidents are in the correct\norder, a link appears between them.",
        "Rearrange the presidents until they appear in the correct order.",
    ];

    protected override void AddPictures(float[] pLineYs)
    {
        // Index 1 matches the link rule, the second entry of Lines, so reordering the lines means
        // changing this index too; pLineYs needs at least two entries.
        mcOrderIcon = Picture("OrderConnectIcon", true, 5, global.X(76), pLineYs[1]);
        mcOrderIcon.SetHeight(84 * global.ScreenScale(), true);
    }
}
