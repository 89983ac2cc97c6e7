/*
 * Holds the data that drives portrait generation: one PortraitEntry for each picture, pairing an
 * id and a name with a Look and a mouth position. PortraitGenerator.Run walks All, renders each
 * entry at 240 and at 120 pixels and then passes the same list to the contact sheet.
 * MedallionPainter calls Paint on the entry's Look without knowing its kind, so presidents
 * described by an Appearance and aliens described by an AlienLook can share the list. The private
 * colours above the list are cloth shades used by several looks or more than once within a look.
 * Nothing here changes after the class is initialised.
 */
using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>
/// Every portrait the game loads. There is no file 24: the president of the 22nd and 24th terms has one portrait.
/// Each look carries what people know the president by; where two looked alike, what differed is pushed further.
/// </summary>
public static class PortraitTable
{
    /// <summary>
    /// Cloth black for coats, stocks, bows and neckcloths. The unqualified name means this colour,
    /// while Palette.Black is the slightly different (42, 36, 42) used here for hair and brows, so
    /// adding or dropping the prefix changes the picture without a compile error. These colour
    /// fields must stay above All: static initialisers run in the order they are written, and a
    /// colour declared below the list would still be the default SKColor, fully transparent, when
    /// the entries copy it.
    /// </summary>
    private static readonly SKColor Black = new(0x26, 0x26, 0x2E);
    /// <summary>
    /// Muted navy for cloth, used for coats and for the ties of entries 26 and 31. It is greyer
    /// than Palette.Navy (31, 47, 107), the colour of the medallion's band, which entry 80 asks for
    /// by its full name. Where OutfitPainter darkens the coat by 18 percent for lapels, (42, 51,
    /// 79) becomes (34, 41, 64). Entry 32 wears it under a cape, so its Trim is set to the darker
    /// (30, 42, 74) to keep cape and coat apart.
    /// </summary>
    private static readonly SKColor Navy = new(0x2A, 0x33, 0x4F);
    /// <summary>
    /// Dark grey coat of entries 23 and 27, a step lighter than Black so that their black or
    /// wine-coloured neckwear stands out from it. Both outfits derive the lapels from the coat,
    /// (58, 61, 72) becoming (47, 50, 59), so a change here moves the lapels too.
    /// </summary>
    private static readonly SKColor Charcoal = new(0x3A, 0x3D, 0x48);
    /// <summary>
    /// Mid-grey coat of entries 20 and 31. Palette.Grey (160, 158, 164) is much lighter and serves
    /// for hair and brows in this table, so the prefix matters here as well. The lapels drawn from
    /// this shade come out at (75, 78, 88).
    /// </summary>
    private static readonly SKColor Grey = new(0x5C, 0x60, 0x6C);
    /// <summary>
    /// Used twice in entry 2, as the coat and as the base of its Trim. The Cravat outfit paints its
    /// lapels straight from Trim and darkens nothing itself, so the entry does it: 20 percent off
    /// (110, 76, 54) gives (88, 60, 43). Without a Trim that differs from the coat, only the ink
    /// outline would set the lapels apart.
    /// </summary>
    private static readonly SKColor BrownCoat = new(0x6E, 0x4C, 0x36);

    /// <summary>
    /// Ids must be unique, because the output name is "President" plus the id and a later entry
    /// would overwrite the pictures of an earlier one. Entries without a mouth position use (160,
    /// 108), which is (120, 172) in the image; the aliens' 110 puts theirs at (120, 170). A
    /// property left out keeps the default of Appearance. When changing an Outfit, check which
    /// colours its branch in OutfitPainter reads: HighCollar ignores Trim, while Cravat ignores
    /// Neckwear and needs Trim for its lapels.
    /// </summary>
    public static readonly IReadOnlyList<PortraitEntry> All =
    [
        new(1, "George Washington", new Appearance
        {
            Skin = Palette.Pink, Hair = HairStyle.PowderedWig, HairColour = Palette.Powder, HairVolume = 10,
            CraniumWidth = 52, CheekWidth = 54, JawWidth = 48, ChinWidth = 22, ChinDrop = 28, Age = 2,
            Iris = new(0x5A, 0x7A, 0x9A), BrowColour = new(0x9A, 0x8A, 0x7A), Nose = NoseStyle.Straight, NoseSize = 1.25f,
            Mouth = MouthStyle.Stern, MouthWidth = 22,
            Outfit = Outfit.ColonialUniform, Coat = new(0x23, 0x3A, 0x7A), Trim = new(0xE8, 0xCF, 0x9A),
        }),
        new(2, "John Adams", new Appearance
        {
            Skin = Palette.Ruddy, Hair = HairStyle.BaldFringe, HairColour = Palette.Powder, HairVolume = 10,
            CraniumWidth = 54, CheekWidth = 58, JawWidth = 52, ChinWidth = 24, DoubleChin = true, RosyCheeks = true, Age = 2,
            BrowColour = Palette.Grey, Nose = NoseStyle.Bulbous, NoseSize = 0.9f, Mouth = MouthStyle.Smile,
            Outfit = Outfit.Cravat, Coat = BrownCoat, Trim = Palette.Darken(BrownCoat, 0.2f),
        }),
        new(3, "Thomas Jefferson", new Appearance
        {
            Hair = HairStyle.SweptBack, HairColour = new(0xC9, 0x83, 0x5A), HairVolume = 8, Freckles = true,
            CrownRise = 116, ChinDrop = 30, CheekWidth = 48, JawWidth = 40, ChinWidth = 14,
            Iris = new(0x7A, 0x6A, 0x3A), Nose = NoseStyle.Straight, NoseSize = 1.1f, Mouth = MouthStyle.Smile,
            Outfit = Outfit.FurCollar, Coat = new(0x5B, 0x3A, 0x2A), Trim = new(0xA8, 0x78, 0x4E), Neckwear = Palette.Red,
        }),
        new(4, "James Madison", new Appearance
        {
            Skin = Palette.Sallow, Hair = HairStyle.CombedForward, HairColour = new(0xA8, 0xA8, 0xB2), HairVolume = 4, Recede = 0.7f,
            CraniumWidth = 42, CheekWidth = 42, JawWidth = 34, ChinWidth = 11, CrownRise = 102, Age = 2, ShoulderWidth = 84,
            Eyes = EyeStyle.Stern, BrowSlant = 2, Nose = NoseStyle.Hooked, NoseSize = 0.9f, Mouth = MouthStyle.Frown, MouthWidth = 16,
            Outfit = Outfit.Cravat, Coat = Black, Trim = new(0x1A, 0x1A, 0x20),
        }),
        new(5, "James Monroe", new Appearance
        {
            Skin = Palette.Pink, Hair = HairStyle.Wavy, HairColour = new(0xD8, 0xD4, 0xCE), HairVolume = 6, Sideburns = Sideburns.Short,
            CraniumWidth = 54, CheekWidth = 56, JawWidth = 52, ChinWidth = 22, CleftChin = true, Age = 2,
            BrowWeight = 5, BrowColour = new(0x7A, 0x70, 0x68), Mouth = MouthStyle.Smile, MouthWidth = 22,
            Outfit = Outfit.Cravat, Coat = new(0x2E, 0x4E, 0x8C), Trim = new(0x22, 0x3A, 0x6E),
        }),
        new(6, "John Quincy Adams", new Appearance
        {
            Skin = Palette.Pink, Hair = HairStyle.BaldFringe, HairColour = Palette.Silver, HairVolume = 6, Sideburns = Sideburns.Short,
            CheekWidth = 48, JawWidth = 42, Age = 3, Eyes = EyeStyle.Droopy, BrowWeight = 5, BrowSlant = 2,
            Nose = NoseStyle.Hooked, NoseSize = 1.1f, Mouth = MouthStyle.Frown,
            Outfit = Outfit.HighCollar, Coat = Black, Neckwear = Black,
        }),
        new(7, "Andrew Jackson", new Appearance
        {
            Skin = Palette.Sallow, Hair = HairStyle.Upswept, HairColour = Palette.Powder, HairVolume = 16,
            CraniumWidth = 46, CheekWidth = 44, JawWidth = 36, ChinWidth = 14, CrownRise = 106, ChinDrop = 32, Age = 3, Cheekbones = true,
            Eyes = EyeStyle.Stern, BrowSlant = 4, BrowWeight = 5, BrowColour = Palette.Grey, Nose = NoseStyle.Hooked, NoseSize = 1.1f,
            Mouth = MouthStyle.Frown, Outfit = Outfit.HighCollar, Coat = Black, Neckwear = Black,
        }),
        new(8, "Martin Van Buren", new Appearance
        {
            Skin = Palette.Pink, Hair = HairStyle.BaldFringe, HairColour = Palette.Ginger, HairVolume = 10, Sideburns = Sideburns.Puffed,
            CheekWidth = 52, JawWidth = 46, Age = 2, BrowWeight = 5, Mouth = MouthStyle.Smile,
            Outfit = Outfit.HighCollar, Coat = Navy, Neckwear = Black,
        }),
        new(9, "William Henry Harrison", new Appearance
        {
            Skin = Palette.Pink, Hair = HairStyle.CombedForward, HairColour = new(0xD0, 0xCC, 0xC6), HairVolume = 7, Recede = 0.4f,
            CraniumWidth = 44, CheekWidth = 40, JawWidth = 32, ChinWidth = 12, CrownRise = 124, ChinDrop = 38, EyeRise = 44, Age = 3, Cheekbones = true, Creases = true,
            Eyes = EyeStyle.Droopy, BrowSlant = -2, NoseSize = 1.1f, NoseLength = 2, Mouth = MouthStyle.Frown, MouthWidth = 18,
            Outfit = Outfit.HighCollar, Coat = Black, Neckwear = Black,
        }),
        new(10, "John Tyler", new Appearance
        {
            Hair = HairStyle.SweptBack, HairColour = new(0x8A, 0x78, 0x66), HairVolume = 5, HairLength = -6, Recede = 0.6f,
            CraniumWidth = 48, CheekWidth = 46, JawWidth = 34, ChinWidth = 10, ChinDrop = 30, EyeRise = 45, Age = 2, Cheekbones = true,
            Nose = NoseStyle.Hooked, NoseSize = 1.2f, NoseLength = 5, Mouth = MouthStyle.Smile, MouthWidth = 20,
            Outfit = Outfit.HighCollar, Coat = new(0x4A, 0x3A, 0x30), Neckwear = Black,
        }),
        new(11, "James K. Polk", new Appearance
        {
            Hair = HairStyle.SweptBack, HairColour = Palette.Silver, HairVolume = 6, HairLength = 14, CheekWidth = 46, JawWidth = 38, ChinWidth = 14, Age = 3,
            Eyes = EyeStyle.Stern, BrowSlant = 4, BrowWeight = 6, BrowDrop = 2, BrowColour = new(0x7A, 0x78, 0x80), Mouth = MouthStyle.Frown,
            Outfit = Outfit.HighCollar, Coat = Black, Neckwear = Black,
        }),
        new(12, "Zachary Taylor", new Appearance
        {
            Skin = new(0xD8, 0x9E, 0x74), Hair = HairStyle.Tousled, HairColour = new(0xE0, 0xDC, 0xD4), HairVolume = 13,
            CheekWidth = 54, JawWidth = 50, ChinWidth = 22, Age = 3, Eyes = EyeStyle.Squint, Mouth = MouthStyle.Frown,
            BrowWeight = 8, BrowDrop = 2, BrowColour = new(0xB4, 0xAE, 0xA4),
            Nose = NoseStyle.Bulbous, Outfit = Outfit.ArmyTunic, Coat = Navy, Trim = Palette.Gold,
        }),
        new(13, "Millard Fillmore", new Appearance
        {
            Skin = Palette.Pink, Hair = HairStyle.SideSweep, HairColour = new(0x9A, 0x90, 0x86), HairVolume = 12,
            CheekWidth = 56, JawWidth = 54, ChinWidth = 28, ChinDrop = 30, CleftChin = true, Age = 2, Mouth = MouthStyle.Stern,
            Outfit = Outfit.Neckcloth, Coat = new(0x3E, 0x34, 0x30), Neckwear = Black,
        }),
        new(14, "Franklin Pierce", new Appearance
        {
            Hair = HairStyle.Wavy, HairColour = Palette.DarkBrown, HairVolume = 14, Forelock = true, CheekWidth = 48, JawWidth = 42,
            Age = 1, Mouth = MouthStyle.Smile, Outfit = Outfit.HighCollar, Coat = Black, Neckwear = Black,
        }),
        new(15, "James Buchanan", new Appearance
        {
            Skin = Palette.Pink, Hair = HairStyle.Pompadour, HairColour = Palette.Powder, HairVolume = 12, Tilt = 12,
            CheekWidth = 52, JawWidth = 46, Age = 2, Mouth = MouthStyle.Smile, Outfit = Outfit.Neckcloth, Coat = Black, Neckwear = Palette.White,
        }),
        new(16, "Abraham Lincoln", new Appearance
        {
            Skin = Palette.Sallow, Hair = HairStyle.Wavy, HairColour = Palette.Black, HairVolume = 10,
            CrownRise = 120, ChinDrop = 32, CraniumWidth = 46, CheekWidth = 44, JawWidth = 40, ChinWidth = 16,
            Beard = Beard.ChinCurtain, Mole = true, EarSize = 1.3f, Age = 3, Eyes = EyeStyle.Droopy, BrowWeight = 5,
            NoseSize = 1.2f, Mouth = MouthStyle.Stern, Outfit = Outfit.BowTie, Coat = Black, Neckwear = Black,
        }),
        new(17, "Andrew Johnson", new Appearance
        {
            Hair = HairStyle.SweptBack, HairColour = new(0x3A, 0x2A, 0x22), HairVolume = 6, HairLength = -8, Recede = 0.4f,
            CheekWidth = 52, JawWidth = 48, ChinWidth = 20, Age = 2, Eyes = EyeStyle.Stern, BrowSlant = 5, BrowWeight = 7, BrowDrop = 2,
            BrowColour = Palette.Black, Mouth = MouthStyle.Frown, Outfit = Outfit.BowTie, Coat = Black, Neckwear = Black,
        }),
        new(18, "Ulysses S. Grant", new Appearance
        {
            Skin = Palette.Tan, Hair = HairStyle.Parted, HairColour = Palette.Chestnut, HairVolume = 7,
            Beard = Beard.Short, Moustache = Moustache.Plain, Age = 1, Mouth = MouthStyle.Stern,
            Outfit = Outfit.ArmyTunic, Coat = Navy, Trim = Palette.Gold,
        }),
        new(19, "Rutherford B. Hayes", new Appearance
        {
            Hair = HairStyle.Parted, HairColour = new(0x7A, 0x64, 0x50), Recede = 0.5f, Beard = Beard.Long, Moustache = Moustache.Plain,
            BeardColour = new(0x8E, 0x7A, 0x66), Age = 2, Outfit = Outfit.BowTie, Coat = Black, Neckwear = Black,
        }),
        new(20, "James A. Garfield", new Appearance
        {
            Hair = HairStyle.SweptBack, HairColour = new(0x7A, 0x5A, 0x3E), Recede = 0.4f, Beard = Beard.Bushy, Moustache = Moustache.Plain,
            BeardColour = new(0x6A, 0x4A, 0x30),
            Age = 1, Outfit = Outfit.BowTie, Coat = Grey, Neckwear = Black,
        }),
        new(21, "Chester A. Arthur", new Appearance
        {
            Hair = HairStyle.Parted, HairColour = new(0x8A, 0x6E, 0x56), HairVolume = 8, Sideburns = Sideburns.MuttonChops, Moustache = Moustache.Plain,
            Age = 1, Outfit = Outfit.BowTie, Coat = new(0x6A, 0x6A, 0x78), Neckwear = new(0x7A, 0x1E, 0x3A),
        }),
        new(22, "Grover Cleveland", new Appearance
        {
            Skin = Palette.Pink, Hair = HairStyle.Parted, HairColour = new(0x7A, 0x5A, 0x40), Recede = 0.5f, Moustache = Moustache.Walrus,
            CheekWidth = 60, JawWidth = 56, ChinWidth = 24, Jowls = 0.6f, DoubleChin = true, Age = 2, Mouth = MouthStyle.Stern,
            Outfit = Outfit.BowTie, Coat = Black, Neckwear = Black,
        }),
        new(23, "Benjamin Harrison", new Appearance
        {
            Hair = HairStyle.Parted, HairColour = new(0xB8, 0xA0, 0x80), Recede = 0.6f, Beard = Beard.Short, Moustache = Moustache.Plain,
            BeardColour = new(0xD8, 0xCC, 0xB0), EyeSpacing = 19, Age = 2, Mouth = MouthStyle.Stern,
            Outfit = Outfit.BowTie, Coat = Charcoal, Neckwear = Black,
        }),
        new(25, "William McKinley", new Appearance
        {
            Hair = HairStyle.Parted, HairColour = Palette.DarkBrown, HairVolume = 5, Recede = 1f,
            CheekWidth = 56, JawWidth = 52, ChinWidth = 24, Eyes = EyeStyle.Stern, BrowWeight = 7, BrowDrop = 3, BrowColour = Palette.Black,
            NoseSize = 1.15f, Mouth = MouthStyle.Stern, MouthWidth = 26,
            Outfit = Outfit.BowTie, Coat = Black, Neckwear = Black, Carnation = true,
        }),
        new(26, "Theodore Roosevelt", new Appearance
        {
            Skin = Palette.Ruddy, Hair = HairStyle.Parted, HairColour = Palette.Chestnut, HairVolume = 8, Moustache = Moustache.Bushy,
            Glasses = Glasses.PinceNez, Mouth = MouthStyle.Grin, MouthWidth = 28, Eyes = EyeStyle.Squint,
            CheekWidth = 54, JawWidth = 50, ChinWidth = 22, Outfit = Outfit.SuitAndTie, Coat = new(0x4A, 0x4A, 0x40), Neckwear = Navy,
        }),
        new(27, "William Howard Taft", new Appearance
        {
            Skin = Palette.Pink, Hair = HairStyle.Parted, HairColour = new(0x6E, 0x5A, 0x48), Recede = 0.3f, Moustache = Moustache.Handlebar,
            CraniumWidth = 60, CheekWidth = 72, JawWidth = 70, ChinWidth = 30, Jowls = 0.5f, DoubleChin = true, EyeSpacing = 22,
            ShoulderWidth = 120, Outfit = Outfit.SuitAndTie, Coat = Charcoal, Neckwear = new(0x6B, 0x2A, 0x4A),
        }),
        new(28, "Woodrow Wilson", new Appearance
        {
            Hair = HairStyle.Parted, HairColour = Palette.Silver, HairVolume = 5, Recede = 0.4f,
            CrownRise = 118, ChinDrop = 34, CheekWidth = 44, JawWidth = 38, ChinWidth = 14, Glasses = Glasses.PinceNez,
            Mouth = MouthStyle.Stern, Age = 2, NoseSize = 1.2f, Outfit = Outfit.SuitAndTie, Coat = Black, Neckwear = new(0x3A, 0x3A, 0x5A),
        }),
        new(29, "Warren G. Harding", new Appearance
        {
            Skin = Palette.Tan, Hair = HairStyle.Parted, HairColour = Palette.Silver, HairVolume = 10, BrowWeight = 9, BrowDrop = 2, BrowColour = Palette.Black,
            CrownRise = 118, ChinDrop = 32, CraniumWidth = 52, CheekWidth = 54, JawWidth = 52, ChinWidth = 24, Age = 1,
            Mouth = MouthStyle.Smile, MouthWidth = 26,
            Outfit = Outfit.StiffCollar, Coat = new(0x4A, 0x4A, 0x44), Neckwear = new(0x6A, 0x2A, 0x3A),
        }),
        new(30, "Calvin Coolidge", new Appearance
        {
            Skin = Palette.Fair, Hair = HairStyle.Parted, HairColour = new(0xB8, 0x5A, 0x2E), HairVolume = 3, Recede = 0.3f, EyeSpacing = 17,
            CraniumWidth = 44, CheekWidth = 41, JawWidth = 33, ChinWidth = 10, CrownRise = 118, ChinDrop = 30, Mouth = MouthStyle.Thin, MouthWidth = 16,
            Eyes = EyeStyle.Squint, BrowSlant = 3, Nose = NoseStyle.Straight, NoseSize = 1.15f, NoseLength = 3,
            Outfit = Outfit.StiffCollar, Coat = new(0x4A, 0x40, 0x30), Neckwear = new(0x5A, 0x2A, 0x2A),
        }),
        new(31, "Herbert Hoover", new Appearance
        {
            Hair = HairStyle.CentrePart, HairColour = new(0x5A, 0x46, 0x34), HairVolume = 6, RosyCheeks = true,
            CraniumWidth = 54, CheekWidth = 60, JawWidth = 54, ChinWidth = 28, ChinDrop = 22, Jowls = 0.4f, Mouth = MouthStyle.Stern,
            Outfit = Outfit.StiffCollar, Coat = Grey, Neckwear = Navy,
        }),
        new(32, "Franklin D. Roosevelt", new Appearance
        {
            Hair = HairStyle.Parted, HairColour = Palette.Grey, HairVolume = 4, Recede = 0.7f, Glasses = Glasses.PinceNez,
            Mouth = MouthStyle.Grin, Tilt = -8, JawWidth = 46, ChinWidth = 22, Age = 2,
            Outfit = Outfit.Cape, Coat = Navy, Trim = new(0x1E, 0x2A, 0x4A), Neckwear = new(0x8A, 0x1F, 0x2F),
        }),
        new(33, "Harry S. Truman", new Appearance
        {
            Hair = HairStyle.Parted, HairColour = Palette.Grey, HairVolume = 5, Glasses = Glasses.Round, Age = 2,
            Outfit = Outfit.BowTie, Coat = new(0x76, 0x7E, 0x8E), Neckwear = new(0x2F, 0x5F, 0xA8),
        }),
        new(34, "Dwight D. Eisenhower", new Appearance
        {
            Hair = HairStyle.BaldFringe, HairColour = new(0xC8, 0xB4, 0x90), HairVolume = 4, Mouth = MouthStyle.Grin, MouthWidth = 34,
            Eyes = EyeStyle.Smiling, CheekWidth = 52, JawWidth = 46, Age = 2,
            Outfit = Outfit.SuitAndTie, Coat = new(0x4F, 0x4A, 0x42), Neckwear = Palette.Red,
        }),
        new(35, "John F. Kennedy", new Appearance
        {
            Skin = Palette.Tan, Hair = HairStyle.Wavy, HairColour = Palette.Chestnut, HairVolume = 16, Forelock = true, Age = 0,
            Mouth = MouthStyle.Grin, JawWidth = 46, ChinWidth = 20, Outfit = Outfit.SuitAndTie, Coat = Navy, Neckwear = new(0x2A, 0x2A, 0x3A),
        }),
        new(36, "Lyndon B. Johnson", new Appearance
        {
            Hair = HairStyle.Parted, HairColour = new(0x8A, 0x8A, 0x92), HairVolume = 4, Recede = 0.3f, EarSize = 1.7f,
            Nose = NoseStyle.Straight, NoseSize = 1.5f, CrownRise = 118, ChinDrop = 32, JawWidth = 44, ChinWidth = 18,
            Eyes = EyeStyle.Droopy, Age = 3, Outfit = Outfit.SuitAndTie, Coat = new(0x5A, 0x4A, 0x3E), Neckwear = new(0x3A, 0x4A, 0x8A),
        }),
        new(37, "Richard Nixon", new Appearance
        {
            Hair = HairStyle.WidowsPeak, HairColour = new(0x3A, 0x2E, 0x28), HairVolume = 8, Nose = NoseStyle.SkiJump, NoseSize = 1.5f, NoseLength = 3,
            Jowls = 1f, Stubble = true, BrowWeight = 7, CheekWidth = 54, JawWidth = 50, ChinWidth = 18, Age = 2,
            Outfit = Outfit.SuitAndTie, Coat = new(0x2A, 0x30, 0x40), Neckwear = new(0x5A, 0x6A, 0x8A),
        }),
        new(38, "Gerald Ford", new Appearance
        {
            Skin = Palette.Tan, Hair = HairStyle.Thinning, HairColour = new(0xD8, 0xC0, 0x8C), HairVolume = 6, Recede = 0.2f,
            CraniumWidth = 54, CheekWidth = 58, JawWidth = 52, ChinWidth = 24, Mouth = MouthStyle.Grin, MouthWidth = 34, Age = 2,
            Outfit = Outfit.SuitAndTie, Coat = new(0x3A, 0x46, 0x60), Neckwear = new(0xC8, 0x3A, 0x3A),
        }),
        new(39, "Jimmy Carter", new Appearance
        {
            Hair = HairStyle.Parted, HairColour = Palette.Sandy, HairVolume = 12, Mouth = MouthStyle.Grin, MouthWidth = 40,
            Eyes = EyeStyle.Squint, Iris = new(0x3A, 0x6A, 0xB0), JawWidth = 44, Age = 2,
            Outfit = Outfit.SuitAndTie, Coat = new(0x6A, 0x5A, 0x48), Neckwear = new(0x3A, 0x5A, 0x8A),
        }),
        new(40, "Ronald Reagan", new Appearance
        {
            Hair = HairStyle.Pompadour, HairColour = new(0x4A, 0x34, 0x26), HairVolume = 16, RosyCheeks = true, Eyes = EyeStyle.Squint,
            Tilt = 5, CheekWidth = 52, JawWidth = 46, ChinWidth = 20, Outfit = Outfit.SuitAndTie, Coat = new(0x2C, 0x3E, 0x70), Neckwear = new(0xB0, 0x20, 0x2C),
        }),
        new(41, "George H. W. Bush", new Appearance
        {
            Skin = Palette.Tan, Hair = HairStyle.Parted, HairColour = new(0xD0, 0xCE, 0xCC), HairVolume = 5, Recede = 0.4f, EarSize = 1.2f,
            CraniumWidth = 44, CheekWidth = 41, JawWidth = 34, ChinWidth = 12, CrownRise = 126, ChinDrop = 36, Age = 3,
            Eyes = EyeStyle.Droopy, NoseSize = 1.1f, NoseLength = 3, Mouth = MouthStyle.Smile, MouthWidth = 28, ShoulderWidth = 86,
            Outfit = Outfit.SuitAndTie, Coat = new(0x24, 0x28, 0x36), Neckwear = new(0xB0, 0x20, 0x2C),
        }),
        new(42, "Bill Clinton", new Appearance
        {
            Skin = Palette.Ruddy, Hair = HairStyle.Pompadour, HairColour = Palette.Silver, HairVolume = 14, Nose = NoseStyle.Bulbous, NoseSize = 1.3f,
            RosyCheeks = true, Mouth = MouthStyle.Grin, Eyes = EyeStyle.Squint, CheekWidth = 54, JawWidth = 50, ChinWidth = 22, Age = 2,
            Outfit = Outfit.SuitAndTie, Coat = Navy, Neckwear = new(0xD4, 0xA0, 0x20),
        }),
        new(43, "George W. Bush", new Appearance
        {
            Skin = Palette.Ruddy, Hair = HairStyle.Cropped, HairColour = new(0x7A, 0x72, 0x6E), HairVolume = 4, EarSize = 1.4f,
            Eyes = EyeStyle.Squint, EyeSpacing = 15, BrowSlant = -3, BrowWeight = 5, BrowColour = new(0x5A, 0x4E, 0x48),
            Mouth = MouthStyle.CrookedGrin, MouthWidth = 28, Age = 2, CheekWidth = 50, JawWidth = 46, ChinWidth = 20,
            Outfit = Outfit.SuitAndTie, Coat = Navy, Neckwear = new(0x20, 0x60, 0xC0),
        }),
        new(44, "Barack Obama", new Appearance
        {
            Skin = Palette.Brown, Hair = HairStyle.Cropped, HairColour = Palette.Black, HairVolume = 4, EarSize = 1.7f,
            Mouth = MouthStyle.Grin, CheekWidth = 48, JawWidth = 42, Iris = new(0x3A, 0x26, 0x1A),
            Outfit = Outfit.SuitAndTie, Coat = new(0x2A, 0x2E, 0x3A), Neckwear = new(0x3A, 0x7A, 0xC8),
        }),
        new(45, "Donald J. Trump", new Appearance
        {
            Skin = Palette.Orange, Hair = HairStyle.Swoop, HairColour = Palette.Blond, HairVolume = 16, Eyes = EyeStyle.Squint,
            Mouth = MouthStyle.Pout, Jowls = 0.4f, CheekWidth = 54, JawWidth = 50, BrowColour = new(0xC8, 0x9A, 0x3A),
            Outfit = Outfit.SuitAndTie, Coat = new(0x23, 0x30, 0x5A), Neckwear = Palette.Red,
        }),
        new(46, "Joseph R. Biden Jr.", new Appearance
        {
            Skin = Palette.Pink, Hair = HairStyle.Parted, HairColour = Palette.Powder, HairVolume = 4, Recede = 0.4f,
            Glasses = Glasses.Aviators, Mouth = MouthStyle.Grin, MouthWidth = 32, Age = 2,
            Outfit = Outfit.SuitAndTie, Coat = Navy, Neckwear = new(0x3A, 0x6A, 0xB0),
        }),
        new(80, "Captain Zorb", new AlienLook(new(0x8C, 0xD9, 0x4A), Palette.Navy, Female: false), MouthY: 110),
        new(81, "Commander Zeela", new AlienLook(new(0xA7, 0x7B, 0xE0), new(0xD2, 0x3A, 0x5A), Female: true), MouthY: 110),
    ];
}
