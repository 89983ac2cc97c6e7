/*
 * Resolves a picture name to a drawing delegate through one dictionary, which Build fills during
 * static initialisation and nothing here changes afterwards. Paint reads the name from the Cartoon
 * it receives and hands that same Cartoon on to the delegate. Has is the lookup that tolerates an
 * unregistered name; GroupOf and Paint throw KeyNotFoundException, so ask Has first when a name
 * may be missing. A new picture needs one more Add line in Build, and a new group needs no other
 * step.
 */
namespace Slingshot.AssetGen.Images;

/// <summary>Which painter draws each picture of the manifest, and the contact-sheet group it belongs to.</summary>
public static class PictureCatalog
{
    /// <summary>
    /// Must stay above Groups: static initialisers run in textual order, and Groups reads this
    /// dictionary while it is being initialised.
    /// </summary>
    private static readonly Dictionary<string, (string Group, Action<Cartoon> Paint)> Painters = Build();

    /// <summary>
    /// Computed once from the table. Distinct keeps the first occurrence of each group, so the
    /// order follows the dictionary's enumeration, in practice the order of the Add calls: buttons
    /// first, alien-game last.
    /// </summary>
    public static IReadOnlyList<string> Groups { get; } = [.. Painters.Values.Select(v => v.Group).Distinct()];

    /// <summary>
    /// The dictionary uses the default string comparer, so names match by exact case: "buttonblue"
    /// does not find "ButtonBlue".
    /// </summary>
    public static bool Has(string name) => Painters.ContainsKey(name);

    public static string GroupOf(string name) => Painters[name].Group;

    public static void Paint(Cartoon k) => Painters[k.Asset.Name].Paint(k);

    private static Dictionary<string, (string, Action<Cartoon>)> Build()
    {
        var d = new Dictionary<string, (string, Action<Cartoon>)>();
        // The key is the name alone, so a name may appear once across all groups. Dictionary.Add
        // throws on a repeat, and as this runs in a static initialiser the whole class then
        // becomes unusable instead of one entry silently replacing another.
        void Add(string group, string name, Action<Cartoon> paint) => d.Add(name, (group, paint));

        // Painters that need more than the Cartoon are wrapped in a lambda that fixes the extra
        // argument; those that take just the Cartoon are passed as method groups.
        Add("buttons", "ButtonBlue", k => ButtonArt.Pill(k, Palette.NavyLight));
        Add("buttons", "ButtonBrown", k => ButtonArt.Pill(k, Palette.Brown));
        Add("buttons", "ButtonGreen", k => ButtonArt.Pill(k, Palette.Leaf));
        Add("buttons", "ButtonBlueSmall", k => ButtonArt.Pill(k, Palette.NavyLight));
        Add("buttons", "ButtonInfo", ButtonArt.Info);
        Add("buttons", "ButtonExit", ButtonArt.Exit);
        // Prev and Next share one painter and differ just in the sign passed to it.
        Add("buttons", "ButtonPrev", k => ButtonArt.Arrow(k, -1));
        Add("buttons", "ButtonNext", k => ButtonArt.Arrow(k, 1));
        Add("buttons", "ButtonQuestion", ButtonArt.Question);
        Add("buttons", "CheckBox", ButtonArt.CheckBox);
        Add("buttons", "CheckBoxCheck", ButtonArt.CheckMark);
        Add("buttons", "BonusGameButton1", k => ButtonArt.BonusGame(k, 1));
        Add("buttons", "BonusGameButton2", k => ButtonArt.BonusGame(k, 2));
        Add("buttons", "BonusGameButtonLocked", ButtonArt.BonusLocked);

        Add("backgrounds", "BackgroundSky", BackgroundArt.Sky);
        Add("backgrounds", "BackgroundSpace", BackgroundArt.Space);
        Add("backgrounds", "QZVSplash", BackgroundArt.Splash);
        Add("backgrounds", "Background1", LandmarkArt.WhiteHouse);
        Add("backgrounds", "Background2", LandmarkArt.WashingtonMonument);
        Add("backgrounds", "Background3", LandmarkArt.LincolnMemorial);
        Add("backgrounds", "Background4", LandmarkArt.JeffersonMemorial);
        Add("backgrounds", "Background5", LandmarkArt.MountRushmore);
        Add("backgrounds", "Background6", LandmarkArt.NationalMall);
        Add("promo", "AABackgroundWide", PromoArt.Background);
        Add("promo", "AASignWide", PromoArt.Sign);
        // This painter looks up the sections NewsBox, MainMenuButton, ParentalPopup and RateButton
        // by name, so the asset's section names and the strings in PromoArt.Sheet have to change
        // together.
        Add("promo", "AASS", PromoArt.Sheet);

        Add("widgets", "BlackScreen", WidgetArt.BlackScreen);
        Add("widgets", "LetterBox", WidgetArt.LetterBox);
        Add("widgets", "PageHeader", WidgetArt.PageHeader);
        Add("widgets", "Logo", WidgetArt.Logo);
        Add("widgets", "QZVKeyboard", WidgetArt.Keyboard);
        // Draws into sections named Star1 to Star3, which the painter builds from a loop index.
        Add("widgets", "MainSS", WidgetArt.Stars);
        Add("widgets", "ReadySetGo", WidgetArt.ReadySetGo);
        Add("widgets", "SpeechBubble", WidgetArt.SpeechBubble);
        Add("widgets", "SpeechBubbleBig", WidgetArt.SpeechBubbleBig);
        Add("widgets", "TutorialPopup", WidgetArt.TutorialPopup);
        Add("widgets", "BoxBlue", k => WidgetArt.Panel(k, Palette.Navy));
        Add("widgets", "BoxGreen", k => WidgetArt.Panel(k, Palette.Forest));
        Add("widgets", "Glow", WidgetArt.Glow);
        Add("widgets", "AimDot", WidgetArt.AimDot);
        Add("widgets", "WhiteBox", WidgetArt.WhiteBox);
        Add("widgets", "Flashcard", WidgetArt.Flashcard);

        Add("aliens", "AlienSS", AlienArt.Sheet);
        Add("aliens", "InfectedPresident", AlienArt.Infection);
        Add("aliens", "TutorialIconsTriple", AlienArt.IconTriple);
        Add("aliens", "TutorialIconsInvincible", AlienArt.IconInvincible);
        Add("aliens", "TutorialIconsZeroGravity", AlienArt.IconZeroGravity);
        Add("aliens", "TutorialIconsInfection", AlienArt.IconInfection);

        Add("alien-game", "QuestionBox", GameArt.QuestionBox);
        Add("alien-game", "ChoiceBox", GameArt.ChoiceBox);
        Add("alien-game", "ChoiceBoxShadow", GameArt.ChoiceBoxShadow);
        Add("alien-game", "ChoiceBoxCorrect", k => GameArt.ChoiceBoxResult(k, true));
        Add("alien-game", "ChoiceBoxIncorrect", k => GameArt.ChoiceBoxResult(k, false));
        Add("alien-game", "AnswerBox", GameArt.AnswerBox);
        // The wording of these four titles lives here, not in the painter, so a text change is
        // made in this table.
        Add("alien-game", "txtTriplePresident", k => GameArt.PowerTitle(k, "TRIPLE PRESIDENT!", Palette.Gold));
        Add("alien-game", "txtInvincible", k => GameArt.PowerTitle(k, "INVINCIBLE!", Palette.Orange));
        Add("alien-game", "txtZeroGravity", k => GameArt.PowerTitle(k, "ZERO GRAVITY!", Palette.Teal));
        Add("alien-game", "txtAlienInfection", k => GameArt.PowerTitle(k, "ALIEN INFECTION!", Palette.Lime));
        Add("alien-game", "AimArrowBlue", k => GameArt.AimArrow(k, Palette.NavyLight));
        Add("alien-game", "AimArrowRed", k => GameArt.AimArrow(k, Palette.Red));
        Add("alien-game", "StarYellow", GameArt.StarYellow);
        Add("alien-game", "PresidentBanner", GameArt.PresidentBanner);
        Add("alien-game", "TiltIcon", GameArt.TiltIcon);
        Add("alien-game", "Bullet", GameArt.Bullet);
        Add("alien-game", "Hand", GameArt.Hand);
        Add("alien-game", "Strike", GameArt.Strike);
        Add("alien-game", "OrderConnectIcon", GameArt.OrderConnectIcon);
        Add("alien-game", "Link", GameArt.Link);
        return d;
    }
}
