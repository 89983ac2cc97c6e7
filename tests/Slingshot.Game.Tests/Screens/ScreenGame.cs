using Slingshot.Engine.Rendering;
using Slingshot.Engine.Scene;
using Slingshot.Game.Data.Learning;
using Slingshot.Game.Framework;
using Slingshot.Game.Tests.Support;

namespace Slingshot.Game.Tests.Screens;

/// <summary>
/// The whole game, with its real services, on plain pictures of the sizes the art has (so buttons have
/// touch boxes) and the real fonts (so texts have their drawn sizes), opened straight at a screen:
/// profiles are made through Main's commands, as the screens themselves make them.
/// </summary>
public static class ScreenGame
{
    private static readonly Lazy<TestAssets> assets = new(() =>
    {
        var a = new TestAssets().RepositoryFonts();
        foreach (var (name, w, h) in new (string, int, int)[]
        {
            ("ButtonBlue", 480, 156), ("ButtonBlueSmall", 150, 66), ("ButtonBrown", 480, 156), ("ButtonGreen", 192, 70),
            ("ButtonInfo", 100, 100), ("ButtonQuestion", 84, 84), ("ButtonPrev", 100, 100), ("ButtonNext", 100, 100),
            ("Logo", 470, 290), ("PageHeader", 600, 120), ("PresidentBanner", 406, 290), ("Glow", 256, 256),
            ("SpeechBubble", 560, 160), ("CheckBox", 84, 84), ("CheckBoxCheck", 84, 84), ("BonusGameButton1", 180, 180),
            ("BonusGameButton2", 180, 180), ("BonusGameButtonLocked", 180, 180), ("Flashcard", 960, 568), ("BlackScreen", 100, 100),
            ("BoxGreen", 330, 190), ("BoxBlue", 320, 280), ("TutorialPopup", 440, 330), ("TutorialIconsTriple", 160, 110),
            ("TutorialIconsInvincible", 160, 110), ("TutorialIconsZeroGravity", 160, 110), ("TutorialIconsInfection", 160, 110), ("AASS", 1024, 672), ("AASignWide", 1024, 576),
            ("AABackgroundWide", 1024, 576),
        })
            a.Picture(name, w, h);
        foreach (var id in Enumerable.Range(1, 46).Append(80).Append(81)) a.Picture("President" + id, 240, 240);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => a.Dispose();
        return a;
    });

    public static string AssetsRoot => assets.Value.Root;

    /// <summary>The game booted at a screen size on the shared pictures, past its first frame.</summary>
    public static GameHarness Boot(int width = 1024, int height = 768, int seed = 1, string? dataFolder = null) =>
        new(width, height, seed, assetsRoot: AssetsRoot, dataFolder: dataFolder);

    /// <summary>Switches straight to a screen and lets it build for a while (the cross-fade included).</summary>
    public static T Open<T>(this GameHarness pGame, string pScreen, string pData1 = "", float pSeconds = 1f) where T : GameScreen
    {
        pGame.Main.NewScreen(pScreen, "next", pData1, "");
        pGame.Seconds(pSeconds);
        return Assert.IsType<T>(pGame.Screen);
    }

    /// <summary>Makes profile pProfile current with a name, an avatar and earned presidents, through Main's commands.</summary>
    public static void Player(this GameHarness pGame, int pProfile, string pName = "", int pAvatar = 0, params int[] pEarned)
    {
        var m = pGame.Main;
        m.Command(Commands.SetCurrentProfile, pProfile.ToString());
        if (pName.Length > 0) m.Command(Commands.SetPlayerName, pName);
        if (pAvatar > 0) m.Command(Commands.SetPlayerPresident, pAvatar.ToString());
        foreach (var id in pEarned) m.Command(Commands.SetPresidentAchieved, id.ToString());
    }

    /// <summary>Every profile's parents' switch off: deleting a player asks no grown-up first, as without the learning helpers.</summary>
    public static void GateOff(this GameHarness pGame)
    {
        for (var profile = -1; profile <= 5; profile++) pGame.Main.Command(Commands.SetKey, "P" + profile + "-" + LearningKeys.Parents, Commands.No);
    }

    /// <summary>Taps the centre of a node (in game pixels: the screens sit at the game area's corner).</summary>
    public static void TapOn(this GameHarness pGame, BixObject pNode) => pGame.Tap(pNode.CurrX, pNode.CurrY);

    /// <summary>
    /// The window box around what a node and its children drew in the last frame (a text with its shadow), or
    /// around their pictures alone when pSpritesOnly.
    /// </summary>
    public static RectF DrawnBox(this GameHarness pGame, BixObject pNode, bool pSpritesOnly = false)
    {
        IEnumerable<DrawItem> items = pSpritesOnly ? pGame.Draw.Sprites : pGame.Draw.Items;
        var boxes = items.Where(i => Under(i.Object, pNode.Owner)).Select(i => i.WindowBounds).ToList();
        Assert.NotEmpty(boxes);
        var (x, y) = (boxes.Min(b => b.X), boxes.Min(b => b.Y));
        return new RectF(x, y, boxes.Max(b => b.Right) - x, boxes.Max(b => b.Top) - y);
    }

    /// <summary>Whether two window boxes share any area (touching edges do not count).</summary>
    public static bool Overlap(RectF pA, RectF pB) => pA.X < pB.Right && pB.X < pA.Right && pA.Y < pB.Top && pB.Y < pA.Top;

    private static bool Under(SceneObject? pObject, SceneObject pAncestor)
    {
        for (; pObject is not null; pObject = pObject.Parent)
        {
            if (pObject == pAncestor) return true;
        }
        return false;
    }

    /// <summary>The NewScreen requests that reached Main, as "name|data1".</summary>
    public static List<string> ScreenRequests(this GameHarness pGame) =>
        pGame.Commands.Where(c => c.StartsWith("NewScreen|", StringComparison.Ordinal))
            .Select(c => c.Split('|')).Select(p => p[1] + "|" + (p.Length > 3 ? p[3] : "")).ToList();
}
