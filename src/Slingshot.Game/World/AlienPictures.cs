/*
 * Turns a level number into the grid of cells its alien layer is built from. AlienMatrix gets a
 * picture number from LevelRules and joins that entry's rows into one string, which
 * AlienPlanner.BuildAlienMatrix splits again at "|", so that character can't serve as a cell. An
 * empty result also steers the build: BixPhysics then plans specials before aliens and places the
 * aliens on rings. The planner tests for X and digits first and passes what is left to
 * SpecialKind, where 0 leaves the cell empty.
 */
namespace Slingshot.Game.World;

/// <summary>
/// The hand-drawn alien pictures, rows top to bottom. "X" is an alien in the level's colour style,
/// a digit 1–6 an alien of that colour, a letter a special object, a space nothing.
/// </summary>
public static class AlienPictures
{
    /// <summary>
    /// Keys are picture numbers from LevelRules.AlienPictureNumber, not raw levels; a repeated key
    /// would silently replace the earlier entry. The first row sets the column count, so longer
    /// rows are cut: the tenth character in the last row of picture 4 is dropped. Blank rows and
    /// columns count towards centring. Picture 22 has nine rows, so row index 4, its single X, sits
    /// on the level centre and XXX one row above; trimming the blanks would move both.
    /// </summary>
    private static readonly Dictionary<int, string[]> Pictures = new()
    {
        [3] = ["    X    ", "  X   X  ", " X     X ", "X       X", " X X X X "],
        [4] = ["  X   X  ", "    X    ", "  X   X  ", " X     X ", "X       X "],
        [10] = ["XXX        XX ", "X  X      X  X", "X  X      X  X", "XXX       XXXX", "X    X X  X  X", "X    X X  X  X", "X     X   X  X"],
        [12] = ["    XX    ", "  XX  XX  ", " XXXXXXXX ", " X  XX  X ", "XX  XX  XX", "XXXXXXXXXX", "  XX  XX  ", " X  XX  X ", "X XX  XX X"],
        [14] = ["  X     X  ", "X  X   X  X", "X XXXXXXX X", "XXX XXX XXX", "XXXXXXXXXXX", " XXXXXXXXX ", "  X     X  ", " X       X "],
        [17] = ["     XXXX     ", "     XXXX     ", " XXXX    XXXX ", " XXXX    XXXX ", "     XXXX     ", "     XXXX     ", " XXXX    XXXX "],
        [19] = ["  XXXX  ", " XXXXXX ", "XX1XX1XX", "XXXXXXXX", "XX1XX1XX", " XX11XX ", "  XXXX  "],
        [21] = ["   3333         ", " 33333          ", " 3333           ", "3333     5    5 ", "333     555  555", "3333     5    5 ", " 3333           ", " 33333          ", "   3333         "],
        [22] = ["   ", "   ", "   ", "XXX", " X ", "   ", "   ", "   ", "   "],
        [26] = ["XXX     XXX     XXX", "X X     X X     X X", "XXX     XXX     XXX", "                   ", "    XXX     XXX    ", "    X X     X X    ", "    XXX  X  XXX    ", "         X         ", "         X         "],
        [30] = [" 1111    3333 ", "111111  333333", "1 11 1  3 33 3", "1 11 1  3 33 3", "111111  333333", " 1111    3333 ", "  11      33  "],
        [31] = [" X X X X X X X ", "  X X X X X X  ", "   X X X X X   ", "    X X X X    ", "     X X X     ", "      X X      ", "       X       ", "               ", "               "],
        [33] = ["     XXXX     ", " XXXXXXXXXXXX ", "XXXX  XX  XXXX", "XXXXEEXXEEXXXX", "XXXXXXXXXXXXXX", "    XXXXXX    ", "   XX XX XX   ", " XX        XX "],
        [35] = ["       55       ", "      5555      ", "     55EE55     ", "   666EEEE666   ", " 66666666666666 ", "333 3 3333 3 333", " 666666BB666666 ", "   666B66B666   ", "     666666     "],
        [37] = ["    XXXXXXXXXX    ", "   XXXXXXXXXXXX   ", "  XX XDDXXDDX XX  ", " XX EX  XX  XE XX ", "XXXXXXXXXXXXXXXXXX", "  XXXX  XX  XXXX  ", "   XX        XX   ", "  X            X  "],
        [39] = ["  3333  EEE  2222   ", " 33AA33  E  222222  ", "33333333   22A22A22 ", "3 3333 3  2222222222", "3 3333 3  2222222222", "3 3333 3  22 2222 22", "  3  3     22    22 ", "  3  3   C  222222  ", " 33  33      2222   "],
        [41] = ["  X X X X X X X X X  ", " X X X X E X X X X X ", "X X X X X X X X X X X", " X X X X D X X X X X ", "X X E X D D X X E X X", " X X X X D X X X X X ", "X X X X X X X X X X X", " X X X X E X X X X X ", "  X X X X X X X X X  "],
        [42] = ["XXXXXXXXXEEEXXXXXXXXX", "XEEXXXXXX   XXXXXXEEX", "XXXXXXXXX   XXXXXXXXX", "XXXXXDDXX   XXDDXXXXX", "XXXXXDDXX D XXDDXXXXX", "XXXXXDDXX   XXDDXXXXX", "XXXXXXXXX   XXXXXXXXX", "XXEEXXXXX   XXXXXXEEX", "XXXXXXXXXEEEXXXXXXXXX"],
    };

    /// <summary>
    /// The number of pictures, not the highest key: the keys have gaps, so this is 18 while the
    /// last key is 42, and it can't serve as an upper bound for picture numbers.
    /// </summary>
    public static int Count => Pictures.Count;

    /// <summary>The picture of a level as rows joined with "|", or "" when the level has none.</summary>
    public static string AlienMatrix(int level, int numPresidents) =>
        Pictures.TryGetValue(LevelRules.AlienPictureNumber(level, numPresidents), out var rows) ? string.Join("|", rows) : "";

    /// <summary>Special kind of a picture letter: B–F are kinds 2–6, other letters of A–L kind 1, anything else 0.</summary>
    public static int SpecialKind(char c) => c switch
    {
        'B' => 2,
        'C' => 3,
        'D' => 4,
        'E' => 5,
        'F' => 6,
        >= 'A' and <= 'L' => 1,
        _ => 0,
    };
}
