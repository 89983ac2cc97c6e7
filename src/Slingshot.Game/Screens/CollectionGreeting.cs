using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;
using static Slingshot.Game.Framework.NumberText;
using static Slingshot.Game.Screens.ScreenWidgets;

namespace Slingshot.Game.Screens;

/// <summary>What the avatar says on opening the collection, and what the play button then says.</summary>
public static class CollectionGreeting
{
    /// <summary>
    /// The lines, "|"-joined, for a player with pTermsEarned terms in total; pAsk sends a command up
    /// the tree (command, parameter 1, parameter 2) and returns the answer. Straight from a game the
    /// button offers to play again.
    /// </summary>
    public static (string Speech, string PlayText) For(int pTermsEarned, string pPlayerName, bool pFromGame, Func<string, string, string, string> pAsk)
    {
        var lines = new List<string>();
        if (pTermsEarned == 0)
        {
            lines.Add("Hello " + pPlayerName + "! Thanks for playing!");
            lines.Add(SuperGlobal.UserAction() + " 'Play' to start earning Presidents!");
            return (string.Join("|", lines), "Play");
        }

        lines.Add(pTermsEarned == 1
            ? "Congratulations! You've earned your first president!"
            : "Congratulations!  You've earned " + Text(pTermsEarned) + " Presidents!");
        var tapIt = Number(pAsk(Commands.PresidentsNeededForTapIt, "", ""));
        var orderUp = Number(pAsk(Commands.PresidentsNeededForOrderUp, "", ""));
        if (tapIt > 0) lines.Add(EarnMore(tapIt, BonusGameButton.kTapItName));
        else if (orderUp > 0) lines.Add(EarnMore(orderUp, BonusGameButton.kOrderUpName));
        var achieved = pAsk(Commands.PresidentsAchieved, "", "");
        if (achieved.Length > 0)
        {
            var last = SuperGlobal.GetFromList(achieved, SuperGlobal.ListSize(achieved, ","), ",");
            lines.Add("Last president earned: " + pAsk(Commands.PresidentData, last, "name"));
        }
        return (string.Join("|", lines), pFromGame ? "Play Again" : "Play");
    }

    private static string EarnMore(int pNeeded, string pGame) =>
        pNeeded == 1 ? "Earn 1 more president to play " + pGame : "Earn " + Text(pNeeded) + " more presidents to play " + pGame;
}
