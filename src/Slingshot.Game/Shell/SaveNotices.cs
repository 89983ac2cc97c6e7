using Slingshot.Engine.Scene;
using Slingshot.Game.Framework;
using Slingshot.Game.Widgets;

namespace Slingshot.Game.Shell;

/// <summary>
/// Tells the player, in the game's own popup, what the log alone would keep from a child started from
/// an icon: that the saved game was damaged and set aside (and where the copy is), and, once each time
/// it starts happening, that progress cannot be saved (the profiles keep trying by themselves). It waits
/// for a settled screen after the splash, so a notice never flashes past during a cross-fade. While a
/// notice is open it takes every touch.
/// </summary>
public class SaveNotices : BixObject
{
    public const string kDamagedSpeech = "Your saved game was damaged, so we are starting fresh.";
    public const string kCannotSaveSpeech = "Uh-oh! Your progress cannot be saved right now. I will keep trying.";
    private const int kPathLineChars = 48;

    public Popup? mcPopup;
    public BixText? lblDetail;
    public bool bDamagedShown;
    /// <summary>The failure now going on was told; cleared by the next save that works.</summary>
    public bool bFailureShown;

    private Func<IPlayerData?> oPlayerData = () => null;
    private Func<bool> bScreenSettled = () => false;

    public bool Showing => mcPopup is { IsDestroyed: false };

    public void Set(BixObject pParent, Func<IPlayerData?> pPlayerData, Func<bool> pScreenSettled)
    {
        Parent = pParent;
        oPlayerData = pPlayerData;
        bScreenSettled = pScreenSettled;
    }

    public override void Tick(FrameTime time)
    {
        base.Tick(time);
        if (oPlayerData() is not { } profiles) return;
        if (!profiles.SaveFailing) bFailureShown = false;
        if (Showing || !bScreenSettled()) return;
        if (!bDamagedShown && profiles.DamagedCopyPath is { } copy)
        {
            bDamagedShown = true;
            Show(kDamagedSpeech, "For a grown-up: the damaged save was kept as\n" + WrapPath(copy));
        }
        else if (profiles.SaveFailing && !bFailureShown)
        {
            bFailureShown = true;
            Show(kCannotSaveSpeech, "For a grown-up: the game cannot write its save in\n" + WrapPath(profiles.SaveLocation)
                                    + "\nIs the disk full, or the folder read-only?");
        }
    }

    private void Show(string pSpeech, string pDetail)
    {
        mcPopup = Create<Popup>("Main: Notice");
        mcPopup.Set(this, "OK", true);
        AddChild(mcPopup, 0, true);
        mcPopup.Delegate = this;
        mcPopup.AddSpeech(pSpeech);
        mcPopup.SetXY(global.X(50), global.Y(50));

        lblDetail = Create<BixText>("Main: Notice detail");
        lblDetail.DropShadow(true);
        lblDetail.Set(mcPopup, global.FontMain(), pDetail, "center", "center", 400);
        mcPopup.AddChild(lblDetail, 3, true);
        lblDetail.SetColor(1, 1, 1);
        lblDetail.SetScale(global.ScreenScale() * 0.26f);
        lblDetail.SetXY(0, -global.Conv(250));
        Log("Notice: " + pSpeech + " " + pDetail.Replace('\n', ' '));
    }

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        mcPopup?.TouchEvent(pTouchID, pType, pX, pY);
        return "";
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        switch (pCommand)
        {
            case Commands.PopupPrefix + "OK":
                mcPopup?.Close();
                return "";
            case Commands.PopupClosed:
                if (mcPopup is not null) RemoveChild(mcPopup, true);
                mcPopup = null;
                lblDetail = null;
                return "";
            case Commands.PopupFadeup:
                return "";
            default:
                // The popup asks for the player's avatar, president data and sounds like any popup.
                return PassUp(pCommand, pParam1, pParam2, pParam3, pParam4);
        }
    }

    /// <summary>A long path on lines of at most about 48 characters, broken after its folder separators.</summary>
    public static string WrapPath(string pPath)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var piece in SplitAfterSeparators(pPath))
        {
            if (line.Length > 0 && line.Length + piece.Length > kPathLineChars)
            {
                lines.Add(line);
                line = "";
            }
            line += piece;
        }
        if (line.Length > 0) lines.Add(line);
        return string.Join("\n", lines);
    }

    private static IEnumerable<string> SplitAfterSeparators(string pPath)
    {
        var start = 0;
        for (var i = 0; i < pPath.Length; i++)
        {
            if (pPath[i] is not ('/' or '\\')) continue;
            yield return pPath[start..(i + 1)];
            start = i + 1;
        }
        // A name longer than a line is cut where it must be.
        for (; start < pPath.Length; start += kPathLineChars) yield return pPath[start..Math.Min(pPath.Length, start + kPathLineChars)];
    }
}
