/*
 * Plays one count-in word as a chain of timed targets and reacts when each completes. Set must run
 * before Go, because it builds the picture and registers the object as its own target delegate. Go
 * then queues Expand, Drop, Pause and Destroy, and Command turns their completions into physics,
 * sounds, a message to the parent and finally DestroyMe.
 */
using System.Globalization;
using Slingshot.Game.Framework;


namespace Slingshot.Game.World;

/// <summary>
/// One word of the "Ready", "Set", "Go" count-in: it grows at the middle of the screen, drops a
/// little, waits and fades. Once it has dropped its owner may hand it to the physics world, where
/// it falls away.
/// </summary>
public class ReadySetGo : PicturedBody
{
    public const int kReady = 1;
    public const int kSet = 2;
    public const int kGo = 3;

    public BixSprite? mcReadySetGo;
    /// <summary>1 "Ready", 2 "Set", 3 "Go".</summary>
    public int ObjectType;

    protected override BixSprite? Picture => mcReadySetGo;

    public void Set(BixObject pParent, int pType)
    {
        Parent = pParent;
        ObjectType = pType;
        TargetDelegate = this;
        name = "ReadySetGo: ReadySetGo";
        // Ready, like an unknown type, takes the sheet's bottom-left offset row 0.
        var row = pType switch { kSet => 170, kGo => 340, _ => 0 };
        mcReadySetGo = AddPicture("ReadySetGo: mcReadySetGo", "ReadySetGo", 0, row, 409, 173);
        SetHeight(global.ScreenScale() * 180, true);
        SetPhysicsOff();
        mcReadySetGo.TargetDelegate = this;
    }

    public void Go()
    {
        var h = global.GameHeight() * 0.16f;
        var full = mcReadySetGo?.FullHeight() ?? 0f;
        // Scale that makes the word 16% of the game height: for a height of 1000, h is 160, and a
        // 200-high picture gets 0.8. Without a measurable picture it stays 1, which avoids
        // dividing by zero.
        var s = full > 0 ? h / full : 1f;
        var (sound, word, y) = ObjectType switch
        {
            kGo => ("Go", "Go", global.Y(50) - h),
            kSet => ("Set", "Set", global.Y(50)),
            _ => ("Ready", "Ready", global.Y(50) + h),
        };
        PassUp(Commands.Sound, sound, "0.9");
        name = word;
        // Starts tiny so that Expand has something to grow from.
        SetHeight(global.ScreenScale() * 10, true);
        SetXY(global.X(50), y);
        var yText = NumberText.Text(y);
        var sText = NumberText.Text(s);
        AddTarget("Expand,.75,linear,,," + yText + "," + sText + "," + sText, true);
        AddTarget("Drop,.5,linear,,," + yText, false);
        AddTarget("Pause,1,linear", false);
        AddTarget("Destroy,1,linear,,,,,,,0", false);
        mcReadySetGo?.SetVisible(true, true);
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        if (pCommand != Commands.TargetCompleted) return "";
        switch (pParam1)
        {
            case "Expand":
                SetPhysicsOn();
                break;
            case "Drop":
                if (ObjectType == kGo) PassUp(Commands.Sound, "Whoosh");
                PassUp(Commands.ReadySetGoDrop, ObjectType.ToString(CultureInfo.InvariantCulture));
                break;
            case "Destroy" or "DestroyMe":
                DestroyMe = true;
                break;
            case "DestroyFade":
                // The fade's own completion arrives as DestroyMe and lands in the case above.
                AddTarget("DestroyMe,0.6,linear,,,,,,,0", true);
                break;
        }
        return "";
    }
}
