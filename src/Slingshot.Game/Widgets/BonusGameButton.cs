using Slingshot.Game.Framework;
using static Slingshot.Game.Framework.NumberText;

namespace Slingshot.Game.Widgets;

/// <summary>
/// The picture button on the collection screen that starts a bonus game. Until the profile has earned
/// enough presidential terms it wears a lock under its title and says how many more are needed; a tap on
/// the lock has the parent's talking avatar say it too. The first visit after the unlock is announced
/// through the avatar with a ball shower.
/// </summary>
public class BonusGameButton : BixObject
{
    public const int kTapIt = 1;
    public const int kOrderUp = 2;
    public const string kTapItName = "Heads of State!";
    public const string kOrderUpName = "Executive Order!";
    /// <summary>Sent up with a sentence when the locked button is tapped: the avatar says it at once.</summary>
    public const string kSayLocked = "SayLocked";

    public int iGame;
    /// <summary>Presidents still needed; 0 or less is unlocked.</summary>
    public int iPresidentsToEarn;
    /// <summary>The click value.</summary>
    public string sGameName = "";
    /// <summary>The profile setting that records the announced unlock.</summary>
    public string sUnlockedBonusGame = "";
    public BixSprite? mcButton;
    public BixSprite? mcLock;
    public BixText? lblEarn;

    public bool IsUnlocked => iPresidentsToEarn <= 0;

    public void Set(BixObject pParent, int pGame)
    {
        Parent = pParent;
        iGame = pGame;
        TargetDelegate = this;
        var orderUp = pGame == kOrderUp;
        iPresidentsToEarn = NumberText.ToShort(PassUp(orderUp ? Commands.PresidentsNeededForOrderUp : Commands.PresidentsNeededForTapIt));
        sUnlockedBonusGame = orderUp ? "UnlockedOrderUp" : "UnlockedTapIt";
        sGameName = orderUp ? kOrderUpName : kTapItName;
        name = "BonusGameButton: " + sGameName;

        mcButton = AddPicture("BonusGameButton: Button", "BonusGameButton" + pGame.ToString(System.Globalization.CultureInfo.InvariantCulture), 0);
        if (IsUnlocked) return;

        mcLock = AddPicture("BonusGameButton: Lock", "BonusGameButtonLocked", 1);
        lblEarn = Create<BixText>("BonusGameButton: Earn");
        lblEarn.DropShadow(true);
        lblEarn.Set(this, global.FontMain(), LockText(iPresidentsToEarn), "center", "center", 1000);
        AddChild(lblEarn, 2, true);
        lblEarn.SetColor(1, 1, 1);
        lblEarn.SetMaxCharacters(40);
        lblEarn.SetLineSpacing(-0.02f);
        lblEarn.SetScale(0.26f);
        // In the lock's dark band, 0.785 of the picture's height down.
        lblEarn.SetXY(0, -0.285f * mcLock.FullHeight());
    }

    /// <summary>The lock's text, in the band under the padlock.</summary>
    public static string LockText(int pPresidentsToEarn) =>
        "Earn " + Text(pPresidentsToEarn) + "\nmore president" + (pPresidentsToEarn > 1 ? "s" : "");

    /// <summary>What the avatar says when the lock is tapped.</summary>
    public string LockedSentence() =>
        "Earn " + Text(iPresidentsToEarn) + " more president" + (iPresidentsToEarn > 1 ? "s" : "") + " to play " + sGameName;

    private BixSprite AddPicture(string pObjectName, string pPicture, float pZ)
    {
        var picture = Create<BixSprite>(pObjectName);
        picture.ScaleFactor = global.ResScaleFactor(true, true);
        picture.Set(pPicture + global.ResPostfix(true, true));
        AddChild(picture, pZ, true);
        picture.SetScale(1);
        picture.SetXY(0, 0);
        return picture;
    }

    /// <summary>Announces an unlock on the first visit after it; the parent calls it right after placing the button.</summary>
    public void CheckEarned()
    {
        if (!IsUnlocked || PassUp(Commands.PlayerSet, sUnlockedBonusGame) != Commands.No) return;
        PassUp(Commands.AddSpeech, "You've unlocked the " + sGameName + " bonus game!");
        AddTarget("BallShower,.25,linear");
    }

    public override float FullWidth() => mcButton?.FullWidth() ?? 0f;
    public override float FullHeight() => mcButton?.FullHeight() ?? 0f;
    public override float CurrWidth() => (mcButton?.CurrWidth() ?? 0f) * CurrScaleX;
    public override float CurrHeight() => (mcButton?.CurrHeight() ?? 0f) * CurrScaleY;

    /// <summary>An unlocked button starts its game as the finger goes down, without waiting for the release;
    /// a locked one says how many more presidents it needs.</summary>
    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        if (pType != Controls.TouchBegan || !global.TapInBox(pX, pY, CurrX, CurrY, CurrWidth(), CurrHeight())) return "";
        if (IsUnlocked) PassUp(Commands.ButtonClick, sGameName);
        else PassUp(kSayLocked, LockedSentence());
        return "";
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand == Commands.TargetCompleted && pParam1 == "BallShower")
            PassUp(Commands.TargetCompleted, "BallShower-" + NumberText.Text(CurrX) + "-" + NumberText.Text(CurrY));
        return "";
    }
}
