namespace Slingshot.Game.Framework;

/// <summary>One row of the button style table: picture, stretch, label size and offset, tap buffer (design pixels).</summary>
public sealed record ButtonStyle(string Picture, float StretchX, float StretchY, float LabelScale, float LabelOffsetY, float TapBuffer, bool HasLabel)
{
    private static readonly ButtonStyle Blue = new("ButtonBlue", 1, 1, 2.4f, -6, -10, true);
    private static readonly ButtonStyle Brown = new("ButtonBrown", 1, 1, 2.4f, -6, -10, true);
    private static readonly ButtonStyle SmallWide = new("ButtonBlueSmall", 1.15f, 1, 1.4f, -1, 0, true);

    /// <summary>The style of a button type; null for types without picture or label (untouchable).</summary>
    public static ButtonStyle? ForType(int pType) => pType switch
    {
        1 or 2 => Blue,
        3 or 4 => Brown,
        5 => new("ButtonGreen", 1, 0.7f, 1, 0, -4, true),
        8 => SmallWide,
        9 => new("ButtonGreen", 0.8f, 0.63f, 1, 0, 8, true),
        10 => new("ButtonBlueSmall", 1, 1, 1.7f, -1, 0, true),
        12 => Blue with { StretchX = 1.1f, TapBuffer = -14 },
        13 => SmallWide with { StretchX = 1.4f },
        16 => Icon("ButtonInfo", 40),
        17 => Icon("ButtonExit", 40),
        18 => Icon("ButtonPrev", 0),
        19 => Icon("ButtonNext", 0),
        20 => Icon("ButtonQuestion", 8),
        23 => Blue with { TapBuffer = 40 },
        24 => SmallWide with { TapBuffer = 40 },
        25 => SmallWide with { TapBuffer = 30 },
        26 => new("ButtonGreen", 1.2f, 0.7f, 1, 0, -4, true),
        _ => null,
    };

    private static ButtonStyle Icon(string pPicture, float pTapBuffer) => new(pPicture, 1, 1, 1, 0, pTapBuffer, false);
}
