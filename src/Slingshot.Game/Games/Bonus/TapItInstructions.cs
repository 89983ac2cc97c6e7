/*
 * Supplies the tap-it game's instruction texts and layout through overrides of
 * BonusGameInstructions. The wording is built around the action word from SuperGlobal.UserAction,
 * read afresh at each use, and AddPictures places a sample portrait and strike mark.
 */
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using Slingshot.Game.World;

namespace Slingshot.Game.Games.Bonus;

/// <summary>The tap-it game's instructions, with a sample portrait and a sample strike mark beside their rules.</summary>
public class TapItInstructions : BonusGameInstructions
{
    public President? mcPresident;
    public BixSprite? mcStrike;

    private static string Tap => SuperGlobal.UserAction();

    protected override string Title => BonusGameButton.kTapItName;
    /// <summary>
    /// The action word appears as given at the start and in lower case mid-sentence: "Tap" gives
    /// "Tap each president" and then "Try to tap all".
    /// </summary>
    protected override string Goal => "GOAL: " + Tap + " each president as his name\nappears. Try to " + Tap.ToLowerInvariant() + " all of the presidents.";
    protected override int GoalWrap => 44;
    protected override float GoalY => 66.9f;
    protected override float LineY => 52.4f;
    protected override string DontShowCommand => Commands.DontShowInstructionsTapIt;

    /// <summary>
    /// "Three strikes" is written out here, so it must be changed together with
    /// TapItRules.kMaxStrikes.
    /// </summary>
    protected override string[] Lines =>
    [
        "Look for the president's name shown at the top of\nthe screen.",
        "Find the image of the requested\npresident and " + Tap.ToLowerInvariant() + " it.",
        Ing(Tap) + " the wrong president results in\na strike.  Game ends after three strikes.",
    ];

    /// <summary>The action word with "ing": "Tap" doubles its last letter, as English spells it.</summary>
    private static string Ing(string pWord) => pWord == "Tap" ? "Tapping" : pWord + "ing";

    protected override void AddPictures(float[] pLineYs)
    {
        mcPresident = Create<President>("Instructions: President");
        mcPresident.Set(this, NumberText.ToShort(PassUp(Commands.RandomPresident, "")), false);
        AddChild(mcPresident, 20, true);
        mcPresident.SetScale(mcPresident.ScaleToFitBox(Conv(82), Conv(82)));
        // Both pictures stand at fixed heights instead of using pLineYs, so changing LineY or the
        // wrapping of a line does not move them along.
        mcPresident.SetXY(global.X(65.8f), global.Y(42));

        mcStrike = Picture("Strike", true, 5, global.X(72), global.Y(28.4f));
        mcStrike.SetHeight(68 * global.ScreenScale(), true);
    }
}
