/*
 * Runs the game in a real window inside the test process and checks the screenshot it leaves. Each
 * test builds a DesktopHost on a fresh data folder, stores a player, boots the game with the
 * classes from StartingAt and lets host.Run play a fixed number of frames. StartingAt puts
 * OpenScreen in place of the splash, and OpenScreen asks for the wanted screen as soon as its
 * short target completes. The image is then sampled: many colours mean a drawn screen, and black
 * marks the bars around a resized one. PromoWindowTests uses StartingAt and ShotFolder too.
 */
using Slingshot.Desktop;
using Slingshot.Engine.Platform;
using Slingshot.Game.Framework;
using Slingshot.Game.Shell;

namespace Slingshot.Window.Tests;

/// <summary>
/// The menu screens in the real window, each opened straight after start on a store that already holds
/// a player, run for a fixed number of frames and saved as a screenshot (kept under the temporary
/// folder's "slingshot-screens" for a person to look at). The program runs in this process, so the
/// tests take turns with the window.
/// </summary>
[Collection(ScreensWindowTests.Window)]
public sealed class ScreensWindowTests
{
    /// <summary>
    /// The collection definition and each class in the collection use this same constant; a class
    /// with another name would not take turns with these tests.
    /// </summary>
    public const string Window = "One window at a time";

    public static readonly string ShotFolder = Path.Combine(Path.GetTempPath(), "slingshot-screens");

    /// <summary>
    /// The columns are the screen, the data passed to it, the frames to run and the window's size.
    /// Frames must be enough for the opener to hand over and the screen to finish drawing.
    /// </summary>
    [ScreensDisplayTheory]
    [InlineData(ScreenNames.MainMenu, "", 240, 1024, 768)]
    [InlineData(ScreenNames.MainMenu, "", 240, 1600, 900)]
    [InlineData(ScreenNames.MainMenu, "", 240, 1280, 1024)]
    [InlineData(ScreenNames.ProfileChoose, "", 120, 1024, 768)]
    [InlineData(ScreenNames.EditPlayers, "", 120, 1024, 768)]
    [InlineData(ScreenNames.Info, "", 120, 1024, 768)]
    [InlineData(ScreenNames.Settings, "", 120, 1024, 768)]
    [InlineData(ScreenNames.ChooseQuestions, "", 120, 1280, 1024)]
    [InlineData(ScreenNames.CreatePlayer, "2", 420, 1024, 768)]
    [InlineData(ScreenNames.CreatePlayer, "2", 420, 1600, 900)]
    [InlineData(ScreenNames.MyPresidents, "Main Menu", 360, 1024, 768)]
    [InlineData(ScreenNames.MyPresidents, "Main Menu", 360, 1600, 900)]
    [InlineData(ScreenNames.Flashcards, "45", 120, 1024, 768)]
    [InlineData(ScreenNames.Flashcards, "45", 120, 1600, 900)]
    public void TheScreenIsDrawnInTheWindow(string pScreen, string pData, int pFrames, int pWidth, int pHeight)
    {
        Directory.CreateDirectory(ShotFolder);
        var data = Path.Combine(Path.GetTempPath(), "slingshot-screens-data-" + Guid.NewGuid().ToString("N"));
        var shot = Path.Combine(ShotFolder, pScreen.Replace(" ", "") + "-" + pWidth + "x" + pHeight + ".png");
        try
        {
            var options = new DesktopOptions { Size = (pWidth, pHeight), DataDir = data, Mute = true, Seed = 5, Frames = pFrames, Screenshot = shot };
            // The inner block disposes the host before the screenshot is read and before the data
            // folder is deleted.
            using (var host = new DesktopHost(options))
            {
                // The player has to be in the store before Boot, so that the game finds it when it
                // starts.
                SeedPlayer(host);
                var classes = StartingAt(pScreen, pData);
                var (main, _) = GameApp.Boot(host.Engine, host.Clock, host.Store, classes);
                host.Run();
                // Catches a game that ended on some other screen, whose picture could still have
                // enough colours.
                Assert.Equal("Main: " + pScreen, main.CurrentScreen?.name);
            }
            Assert.True(ImageCodec.TryDecode(File.ReadAllBytes(shot), out var image, out var error), error);
            Assert.Equal((pWidth, pHeight), (image.Width, image.Height));
            // A drawn screen has many colours: far more than a blank or single-picture frame.
            var colours = new HashSet<(byte, byte, byte)>();
            // Every seventh pixel each way is enough for a count and much quicker: 1024x768 gives
            // 147 x 110 = 16170 samples.
            for (var y = 0; y < image.Height; y += 7)
                for (var x = 0; x < image.Width; x += 7)
                {
                    var p = image[x, y];
                    colours.Add((p.R, p.G, p.B));
                }
            Assert.True(colours.Count > 200, $"only {colours.Count} colours in {shot}");
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }

    /// <summary>
    /// The first case leaves bars above and below, the second at the left and right.
    /// </summary>
    [ScreensDisplayTheory]
    [InlineData(1600, 900, 900, 800)]
    [InlineData(1024, 768, 1400, 700)]
    public void AWindowResizedWhileAScreenIsOpenShowsThatScreenWholeBetweenBlackBars(int pWidth, int pHeight, int pToWidth, int pToHeight)
    {
        Directory.CreateDirectory(ShotFolder);
        var data = Path.Combine(Path.GetTempPath(), "slingshot-screens-data-" + Guid.NewGuid().ToString("N"));
        var shot = Path.Combine(ShotFolder, "MainMenu-resized-" + pWidth + "x" + pHeight + "-to-" + pToWidth + "x" + pToHeight + ".png");
        try
        {
            var options = new DesktopOptions { Size = (pWidth, pHeight), DataDir = data, Mute = true, Seed = 5, Frames = 240, Screenshot = shot };
            using (var host = new DesktopHost(options))
            {
                SeedPlayer(host);
                GameApp.Boot(host.Engine, host.Clock, host.Store, StartingAt(ScreenNames.MainMenu, ""));
                // Added to the game's own scene, so it is ticked in the same loop while host.Run
                // plays the frames.
                var resizer = host.Engine.Scene.CreateObject("Test: resizer").AddComponent<Resizer>();
                resizer.Size = (pToWidth, pToHeight);
                host.Run();
            }
            Assert.True(ImageCodec.TryDecode(File.ReadAllBytes(shot), out var image, out var error), error);
            Assert.Equal((pToWidth, pToHeight), (image.Width, image.Height));
            // The menu laid out for the first size, scaled whole into the new window: bars where the shapes differ.
            var scale = Math.Min(pToWidth / (float)pWidth, pToHeight / (float)pHeight);
            // For 1600x900 to 900x800 the scale is min(0.5625, 0.889) = 0.5625, the menu is 506.25
            // high and barY is (800 - 506.25) / 2, cut to 146, with barX 0. For 1024x768 to
            // 1400x700 the scale is about 0.911 and barX is 233.
            var (barX, barY) = ((int)((pToWidth - pWidth * scale) / 2), (int)((pToHeight - pHeight * scale) / 2));
            // Left, top, right and bottom of the top or left bar, the last two exclusive. It stops
            // 2 pixels short of the picture, where rounding and smoothing could mix in colour.
            var bar = barY > 0 ? (0, 0, pToWidth, barY - 2) : (0, 0, barX - 2, pToHeight);
            for (var y = bar.Item2; y < bar.Item4; y += 3)
                for (var x = bar.Item1; x < bar.Item3; x += 3)
                    Assert.True(image[x, y] is { R: 0, G: 0, B: 0 }, $"({x}, {y}) in the bar is drawn on in {shot}");
            var colours = new HashSet<(byte, byte, byte)>();
            // Starts 4 pixels inside the bars, so that only the menu itself is counted.
            for (var y = barY + 4; y < pToHeight - barY - 4; y += 7)
                for (var x = barX + 4; x < pToWidth - barX - 4; x += 7)
                    colours.Add((image[x, y].R, image[x, y].G, image[x, y].B));
            Assert.True(colours.Count > 200, $"only {colours.Count} colours inside the bars in {shot}");
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }

    /// <summary>Resizes the window once the screen has been open a while, as a player dragging its corner would.</summary>
    public sealed class Resizer : Slingshot.Engine.Scene.Component
    {
        /// <summary>
        /// Set after AddComponent, so it must be filled in before host.Run reaches the tick that
        /// reads it.
        /// </summary>
        public (int Width, int Height) Size;
        private int frames;

        public override void Tick(Slingshot.Engine.Scene.FrameTime time)
        {
            // The equality makes this happen once, on the 120th tick. The test runs 240 frames, so
            // about half remain for the new size to take effect before the screenshot.
            if (++frames == 120) Raylib_cs.Raylib.SetWindowSize(Size.Width, Size.Height);
        }
    }

    /// <summary>A player with an avatar and a few earned presidents, current.</summary>
    private static void SeedPlayer(DesktopHost pHost)
    {
        var store = pHost.Store;
        // The "1" here matches the "P1-" that begins the player's keys below; the two must change
        // together.
        store.SetString("CurrentProfile", "1");
        store.SetString("P1-Name", "Sam");
        store.SetString("P1-President", "16");
        store.SetString("P1-PresidentsAchieved", "1,2,3,7,12,16,22,26,32,35,40,44");
        store.Save();
    }

    /// <summary>The game's own classes, with a first screen that opens the one to look at.</summary>
    internal static MainClasses StartingAt(string pScreen, string pData)
    {
        var d = MainClasses.Default;
        // A copy, so that replacing the splash does not alter the shared default table for later
        // tests in this process.
        var screens = new Dictionary<string, Func<Slingshot.Engine.Scene.Scene, string, GameScreen>>(d.Screens)
        {
            [ScreenNames.QZVSplash] = (scene, name) =>
            {
                // Both fields are filled before the opener is handed back, so they are ready when
                // its target completes.
                var opener = BixObject.Create<OpenScreen>(scene, name);
                opener.sScreen = pScreen;
                opener.sData = pData;
                return opener;
            },
        };
        // Everything but the screens is taken over from the default. A further member of
        // MainClasses has to be copied here as well, or the tests would run without the game's own
        // value.
        return new MainClasses
        {
            PresidentData = d.PresidentData,
            PlayerData = d.PlayerData,
            Questions = d.Questions,
            Physics = d.Physics,
            AppAutomation = d.AppAutomation,
            TutorialPopup = d.TutorialPopup,
            Screens = screens,
        };
    }

    /// <summary>A first screen that at once asks for another.</summary>
    public sealed class OpenScreen : GameScreen
    {
        public string sScreen = "";
        public string sData = "";

        public override void Set(BixObject pParent, string pData1, string pData2, BixObject? pPhysics)
        {
            // The parent is where PassUp sends the request, and being its own delegate brings the
            // target's completion back to Command below.
            Parent = pParent;
            TargetDelegate = this;
            AddTarget("Open,0.01,linear");
        }

        public override string Command(string pCommand, string pParam1, string pParam2, string pParam3, string pParam4)
        {
            // The name "Open" must match the one given to AddTarget in Set. Other commands are
            // ignored and answered with an empty string.
            if (pCommand == Commands.TargetCompleted && pParam1 == "Open") PassUp(Commands.NewScreen, sScreen, "next", sData, "");
            return "";
        }
    }
}
