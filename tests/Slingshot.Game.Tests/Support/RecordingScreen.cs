/*
 * Gives Main screens that only note what they are handed, so tests can check how data, touches,
 * tilt and commands are routed without any real screen behaviour. Everywhere builds the class
 * table from which Main gets these screens; the overrides then fill public fields and lists that
 * the test reads.
 */
using System.Numerics;
using Slingshot.Game.Framework;
using Slingshot.Game.Screens;
using Slingshot.Game.Shell;

namespace Slingshot.Game.Tests.Support;

/// <summary>A screen that records what reaches it: its Set data, touches, tilt and commands.</summary>
public sealed class RecordingScreen : GameScreen
{
    public string Data1 = "", Data2 = "";
    public BixObject? Physics;
    public List<string> Touches { get; } = new();
    public List<string> Received { get; } = new();
    public int Tilts;

    public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
    {
        // The base method is not called, so the parent has to be stored here.
        Parent = pParent;
        Data1 = pData1;
        Data2 = pData2;
        Physics = pPhysics;
    }

    public override string TouchEvent(int pTouchID, int pType, float pX, float pY)
    {
        Touches.Add($"{pType}@{pX:0.#},{pY:0.#}");
        return "";
    }

    public override string AccelerometerEvent(Vector3 pAccelerometerEvent)
    {
        Tilts++;
        return "";
    }

    public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
    {
        // Join drops trailing empty parameters but keeps inner ones: "A", "", "x" gives "A||x".
        Received.Add(ProbeNode.Join(pCommand, pParam1, pParam2, pParam3, pParam4));
        return "";
    }

    /// <summary>Main's class table with this screen behind every display name (the splash stays the real one).</summary>
    public static MainClasses Everywhere(MainClasses? basis = null)
    {
        var screens = ScreenRow.Table.Keys.ToDictionary(name => name, _ => MainClasses.Screen<RecordingScreen>());
        // Overwrites the entry made above, so it has to come after the table is built.
        screens[ScreenNames.QZVSplash] = MainClasses.Screen<QZVSplash>();
        basis ??= MainClasses.Default;
        // A new table leaves basis unchanged; a service not copied here would lose the choice made
        // in basis.
        return new MainClasses
        {
            PresidentData = basis.PresidentData,
            PlayerData = basis.PlayerData,
            Questions = basis.Questions,
            Physics = basis.Physics,
            AppAutomation = basis.AppAutomation,
            TutorialPopup = basis.TutorialPopup,
            Screens = screens,
        };
    }
}
