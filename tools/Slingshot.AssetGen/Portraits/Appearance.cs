using SkiaSharp;

namespace Slingshot.AssetGen.Portraits;

/// <summary>
/// A president as a caricaturist sees him. Lengths are portrait pixels of the 240-pixel medallion, measured from
/// the mouth, so every face is built around the mouth point the president table gives.
/// </summary>
public sealed record Appearance : Look
{
    public SKColor Skin { get; init; } = Palette.Fair;

    /// <summary>Half-width of the skull at the temples.</summary>
    public float CraniumWidth { get; init; } = 50;
    /// <summary>Half-width at the cheekbones.</summary>
    public float CheekWidth { get; init; } = 50;
    /// <summary>Half-width at the corners of the jaw.</summary>
    public float JawWidth { get; init; } = 42;
    /// <summary>Half-width of the flat of the chin: small is pointed, large is square.</summary>
    public float ChinWidth { get; init; } = 16;
    /// <summary>Top of the skull above the mouth.</summary>
    public float CrownRise { get; init; } = 112;
    /// <summary>Bottom of the chin below the mouth.</summary>
    public float ChinDrop { get; init; } = 26;
    /// <summary>Eye line above the mouth.</summary>
    public float EyeRise { get; init; } = 40;
    /// <summary>Half the distance between the eyes.</summary>
    public float EyeSpacing { get; init; } = 20;
    /// <summary>Sagging cheeks below the jaw line, 0 to 1.</summary>
    public float Jowls { get; init; }
    public bool DoubleChin { get; init; }
    /// <summary>Head tilt in degrees, turning about the mouth, positive clockwise.</summary>
    public float Tilt { get; init; }
    /// <summary>0 young to 3 very old: how many lines the face carries.</summary>
    public int Age { get; init; } = 1;
    public float EarSize { get; init; } = 1;

    public EyeStyle Eyes { get; init; } = EyeStyle.Open;
    public SKColor Iris { get; init; } = new(0x4A, 0x3A, 0x2E);
    /// <summary>Stroke width of the eyebrows.</summary>
    public float BrowWeight { get; init; } = 4;
    /// <summary>How far the inner ends of the brows are pulled down, in pixels: a stern look.</summary>
    public float BrowSlant { get; init; }
    /// <summary>How much lower the brows sit, in pixels, under a shadowed ridge: a strong brow.</summary>
    public float BrowDrop { get; init; }
    /// <summary>Hollows under high cheekbones.</summary>
    public bool Cheekbones { get; init; }
    /// <summary>Deep folds from the nose past the corners of the mouth to the jaw: a gaunt old face.</summary>
    public bool Creases { get; init; }
    /// <summary>Brow colour when it differs from the hair.</summary>
    public SKColor? BrowColour { get; init; }

    public NoseStyle Nose { get; init; } = NoseStyle.Straight;
    public float NoseSize { get; init; } = 1;
    /// <summary>How much lower than usual the tip hangs, in pixels: a long nose.</summary>
    public float NoseLength { get; init; }

    public MouthStyle Mouth { get; init; } = MouthStyle.Smile;
    public float MouthWidth { get; init; } = 24;

    public HairStyle Hair { get; init; } = HairStyle.Parted;
    public SKColor HairColour { get; init; } = Palette.DarkBrown;
    /// <summary>How far the hair stands above the skull.</summary>
    public float HairVolume { get; init; } = 8;
    /// <summary>The side of the parting or of the sweep: 1 the sitter's right (our left), -1 the other.</summary>
    public int PartSide { get; init; } = 1;
    /// <summary>A curl falling onto the forehead, with wavy hair.</summary>
    public bool Forelock { get; init; }
    /// <summary>How much further than usual long hair at the back falls, in pixels; negative is shorter.</summary>
    public float HairLength { get; init; }
    /// <summary>How far the hairline has receded, 0 to 1.</summary>
    public float Recede { get; init; }

    public Beard Beard { get; init; }
    public Moustache Moustache { get; init; }
    public Sideburns Sideburns { get; init; }
    /// <summary>Colour of beard and whiskers when it differs from the hair.</summary>
    public SKColor? BeardColour { get; init; }
    public bool Stubble { get; init; }
    public bool Mole { get; init; }
    public bool Freckles { get; init; }
    public bool RosyCheeks { get; init; }
    public bool CleftChin { get; init; }

    public Glasses Glasses { get; init; }

    public Outfit Outfit { get; init; } = Outfit.SuitAndTie;
    public SKColor Coat { get; init; } = new(0x2A, 0x33, 0x4F);
    public SKColor Shirt { get; init; } = Palette.White;
    public SKColor Neckwear { get; init; } = Palette.Red;
    /// <summary>Lapel facings, epaulettes, buttons or fur, depending on the outfit.</summary>
    public SKColor Trim { get; init; } = Palette.Gold;
    /// <summary>Half-width of a bow at the neck.</summary>
    public float BowSize { get; init; } = 17;
    /// <summary>A red flower in the buttonhole.</summary>
    public bool Carnation { get; init; }
    /// <summary>Half-width of the shoulders.</summary>
    public float ShoulderWidth { get; init; } = 96;

    public SKColor BeardTone => BeardColour ?? HairColour;

    public override void Paint(SKCanvas canvas, SKPoint mouth) => PresidentPainter.Paint(canvas, this, mouth);
}
