namespace Slingshot.Game.Content;

/// <summary>
/// Every picture under assets/images that the game can load, with the variants its loading code may ask for
/// and the sections it cuts. Sizes are base-file pixels (design pixels); sections are measured from the
/// picture's bottom-left corner. The asset generator draws from this list and the asset tests check the
/// committed files against it.
/// </summary>
public static class ImageManifest
{
    /// <summary>Width and height of the region of every background picture that the background widget shows.</summary>
    public const int BackgroundWidth = 1024;
    public const int BackgroundHeight = 638;

    /// <summary>Portrait IDs with a picture of their own; ID 24 shows the picture of 22.</summary>
    public static readonly IReadOnlyList<int> PortraitIds =
        [.. Enumerable.Range(1, 46).Where(id => id != 24), 80, 81];

    public const int PortraitSize = 240;

    /// <summary>The pictures of the art generator (everything except the portraits).</summary>
    public static readonly IReadOnlyList<ImageAsset> Pictures = BuildPictures();

    /// <summary>The president portraits, drawn by the portrait generator.</summary>
    public static readonly IReadOnlyList<ImageAsset> Portraits =
        [.. PortraitIds.Select(id => new ImageAsset("President" + id, PortraitSize, PortraitSize, false, true,
            [new SheetSection("Portrait", 0, 0, PortraitSize, PortraitSize)]))];

    public static IEnumerable<ImageAsset> All => Pictures.Concat(Portraits);

    public static ImageAsset? Find(string name) => All.FirstOrDefault(p => p.Name == name);

    /// <summary>The section of a sheet, or null when the picture or the section is unknown.</summary>
    public static SheetSection? Section(string pictureName, string sectionName) => Find(pictureName)?.Section(sectionName);

    private static List<ImageAsset> BuildPictures()
    {
        var list = new List<ImageAsset>();

        // Every resolution variant: most widgets load with both flags, or with "the resolution postfix"
        // where the caller may ask for either.
        void All3(string name, int w, int h, params SheetSection[] sections) => list.Add(new(name, w, h, true, true, sections));
        // No high-resolution file: the caller passes (false, true).
        void LowOnly(string name, int w, int h, params SheetSection[] sections) => list.Add(new(name, w, h, false, true, sections));
        // Loaded by its bare name.
        void BaseOnly(string name, int w, int h, params SheetSection[] sections) => list.Add(new(name, w, h, false, false, sections));

        // Button styles.
        All3("ButtonBlue", 480, 156);
        All3("ButtonBrown", 480, 156);
        All3("ButtonGreen", 192, 70);
        All3("ButtonBlueSmall", 150, 66);
        All3("ButtonInfo", 100, 100);
        All3("ButtonExit", 132, 84);
        All3("ButtonPrev", 100, 100);
        All3("ButtonNext", 100, 100);
        All3("ButtonQuestion", 84, 84);

        // Shared layers and popups.
        BaseOnly("BlackScreen", 100, 100);
        BaseOnly("LetterBox", 32, 32);
        LowOnly("TutorialPopup", 440, 330);
        foreach (var icon in new[] { "Triple", "Invincible", "ZeroGravity", "Infection" })
            LowOnly("TutorialIcons" + icon, 160, 110);

        // Backgrounds: the widget shows the region (0, 0, 1024, 638) and crops it to the screen.
        var shown = new SheetSection("Shown", 0, 0, BackgroundWidth, BackgroundHeight);
        foreach (var name in new[] { "BackgroundSky", "BackgroundSpace", "QZVSplash" })
            LowOnly(name, BackgroundWidth, BackgroundHeight, shown);
        for (var n = 1; n <= 6; n++)
            LowOnly("Background" + n, BackgroundWidth, BackgroundHeight, shown);

        // Small widgets.
        All3("PageHeader", 600, 120);
        All3("Logo", 470, 290, new SheetSection("Logo", 0, 0, 470, 290));
        All3("QZVKeyboard", 512, 344, new SheetSection("Keys", 0, 0, 512, 343));
        All3("MainSS", 256, 64,
            new SheetSection("Star1", 0, 0, 65, 62), new SheetSection("Star2", 70, 0, 65, 62), new SheetSection("Star3", 140, 0, 65, 62));
        // The three word sections overlap by 3 pixels; the words keep clear of the shared rows.
        All3("ReadySetGo", 410, 514,
            new SheetSection("Ready", 0, 0, 409, 173), new SheetSection("Set", 0, 170, 409, 173), new SheetSection("Go", 0, 340, 409, 173));

        // Aliens, bricks, balls and special objects.
        var alienSheet = new List<SheetSection>();
        for (var c = 1; c <= 6; c++)
            alienSheet.Add(new SheetSection("Alien" + c, 72 * ((c - 1) / 3) + 4, 78 * ((c - 1) % 3) + 129, 72, 78));
        alienSheet.Add(new SheetSection("Brick1", 344, 442, 67, 20));
        alienSheet.Add(new SheetSection("Brick2", 344, 412, 67, 20));
        for (var c = 1; c <= 6; c++)
            alienSheet.Add(new SheetSection("Ball" + c, 40 * (c - 1) + 95, 413, 30, 29));
        alienSheet.Add(new SheetSection("Saucer", 280, 275, 142, 95));
        alienSheet.Add(new SheetSection("Shooter1", 283, 171, 138, 71));
        alienSheet.Add(new SheetSection("Shooter2", 162, 249, 71, 138));
        alienSheet.Add(new SheetSection("Shooter3", 275, 6, 138, 138));
        alienSheet.Add(new SheetSection("Shooter4", 167, 161, 62, 58));
        alienSheet.Add(new SheetSection("Portal", 156, 43, 85, 99));
        All3("AlienSS", 512, 512, [.. alienSheet]);
        LowOnly("InfectedPresident", 240, 240);
        LowOnly("Link", 44, 28);

        // Talking presidents and the alien game.
        All3("SpeechBubble", 560, 160);
        All3("SpeechBubbleBig", 500, 290);
        All3("QuestionBox", 912, 100);
        All3("ChoiceBox", 242, 258);
        All3("ChoiceBoxShadow", 240, 44);
        All3("ChoiceBoxCorrect", 242, 258);
        All3("ChoiceBoxIncorrect", 242, 258);
        All3("AnswerBox", 760, 300);
        foreach (var title in new[] { "txtTriplePresident", "txtInvincible", "txtZeroGravity", "txtAlienInfection" })
            LowOnly(title, 640, 140);
        All3("AimArrowBlue", 84, 260);
        All3("AimArrowRed", 84, 260);
        All3("StarYellow", 32, 32);
        All3("BoxBlue", 320, 280);
        All3("BoxGreen", 330, 190);
        All3("PresidentBanner", 406, 290);
        All3("TiltIcon", 120, 100);
        All3("Bullet", 40, 40);
        All3("Hand", 110, 130);
        All3("CheckBox", 84, 84);
        All3("CheckBoxCheck", 84, 84);

        // Bonus games.
        All3("Strike", 80, 80);
        All3("OrderConnectIcon", 168, 88);
        All3("BonusGameButton1", 180, 180);
        All3("BonusGameButton2", 180, 180);
        All3("BonusGameButtonLocked", 180, 180);

        // Learning and player screens.
        All3("Flashcard", 960, 568, new SheetSection("Card", 0, 0, 960, 568));
        All3("Glow", 256, 256);
        All3("AimDot", 24, 24);
        All3("WhiteBox", 16, 16);

        // Cross-promotion. The screen's regions are written there as (left, top, width, height) from the
        // sheet's top edge; here they are the same rectangles measured from the bottom (sheet height 672).
        All3("AASS", 1024, 672,
            new SheetSection("NewsBox", 0, 530, 995, 142),
            new SheetSection("MainMenuButton", 770, 416, 106, 106),
            new SheetSection("ParentalPopup", 0, 142, 422, 180),
            new SheetSection("RateButton", 430, 10, 396, 122));
        BaseOnly("AABackgroundWide", 1024, 576, new SheetSection("Shown", 0, 0, 1024, 576));
        BaseOnly("AASignWide", 1024, 576, new SheetSection("Shown", 0, 0, 1024, 576));

        return list;
    }
}
