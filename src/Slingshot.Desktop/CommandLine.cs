/*
 * Turns the argument list into a DesktopOptions record, or into null and a message. Parse walks
 * the arguments once: SplitEquals separates --name=value, the local Value fetches a value for the
 * cases that need one, and each case copies the options with one property changed, so a repeated
 * option keeps its last value. The first mistake ends the walk. Asking for help does not: it is
 * only recorded, and the remaining arguments are still checked.
 */
using System.Globalization;
using Slingshot.Game.Data.Promotion;

namespace Slingshot.Desktop;

/// <summary>Reads the desktop program's command line. Every option is optional; a mistake gives a message, never a crash.</summary>
public static class CommandLine
{
    /// <summary>
    /// The size limits are inclusive: 320x240 is accepted, 319x240 refused.
    /// </summary>
    public const int MinWindowWidth = 320;
    public const int MinWindowHeight = 240;
    public const int MaxWindowSide = 16384;
    public const int MaxLevel = 999;

    public const string Usage = """
        Usage: Slingshot.Desktop [options]

          --help              show this help and quit
          --size WxH          window size in pixels, for example --size 1280x960 (default 1024x768,
                              or the size the window had when it was last closed)
          --fullscreen        start in full screen (F11 or Alt+Enter switches at any time)
          --data-dir DIR      keep the saved players and settings in DIR instead of the user's data folder
          --mute              play no sound at all
          --verbose           print the game's log on the console while it runs
          --seed N            fix the random source, so a run can be repeated
          --frames N          quit after N frames
          --screenshot FILE   save the last frame as a PNG picture in FILE when quitting
          --test-scene        show the built-in test scene instead of the game
          --level N           developer view: open alien level N with no quiz; to throw, press anywhere,
                              drag to where the president should fly (farther from him is faster), let go
          --promo-host URL    the promotion server for the other-apps screen and banner (https, or
                              http on this computer); kept for later runs, "off" forgets it. With none
                              (the default) the game opens no network connection at all
        """;

    /// <summary>The options, or null with a message saying what was wrong.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        var options = new DesktopOptions();
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = SplitEquals(args[i]);
            // Prefers the value after the equals sign, otherwise takes the next argument and moves
            // i past it, so the loop won't read it as an option. Call it at most once per option,
            // since each call may consume an argument. A following "--" argument is left alone:
            // "--size --mute" gives null here, while "--seed -5" gives "-5".
            string? Value()
            {
                if (inlineValue is not null) return inlineValue;
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }

            switch (name)
            {
                case "--help" or "-h" or "-?" or "/?":
                    options = options with { ShowHelp = true };
                    break;
                case "--fullscreen":
                    options = options with { Fullscreen = true };
                    break;
                case "--mute":
                    options = options with { Mute = true };
                    break;
                case "--verbose":
                    options = options with { Verbose = true };
                    break;
                case "--test-scene":
                    options = options with { TestScene = true };
                    break;
                case "--size":
                    // A missing value arrives as null and gets the same message as a malformed
                    // one.
                    if (!TryParseSize(Value(), out var size, out error)) return null;
                    options = options with { Size = size };
                    break;
                case "--data-dir":
                    if (Value() is not { Length: > 0 } dir) return Fail("--data-dir needs a folder, for example --data-dir ./saves", out error);
                    options = options with { DataDir = dir };
                    break;
                case "--seed":
                    // TryParse returns false for null, so a missing value, a non-number and an
                    // overflow all end here; a leading sign is allowed, as seeds may be negative.
                    if (!int.TryParse(Value(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                        return Fail("--seed needs a whole number, for example --seed 42", out error);
                    options = options with { Seed = seed };
                    break;
                case "--frames":
                    // NumberStyles.None accepts digits only, so "+5" and "-5" fail in parsing and
                    // "0" fails the range test.
                    if (!int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                        return Fail("--frames needs a number of frames of 1 or more, for example --frames 60", out error);
                    options = options with { Frames = frames };
                    break;
                case "--level":
                    if (!int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var level) || level < 1 || level > MaxLevel)
                        return Fail($"--level needs a level number from 1 to {MaxLevel}, for example --level 20", out error);
                    options = options with { Level = level };
                    break;
                case "--promo-host":
                    // With no value, error is still empty and the general message is used; with a
                    // refused host, ValidPromoHost has already filled error, and that reason is
                    // kept.
                    if (Value() is not { } host || !ValidPromoHost(host, out error)) return Fail(error.Length > 0 ? error : "--promo-host needs an address, for example --promo-host https://promo.example.org", out error);
                    options = options with { PromoHost = host };
                    break;
                case "--screenshot":
                    if (Value() is not { Length: > 0 } file) return Fail("--screenshot needs a file name, for example --screenshot shot.png", out error);
                    options = options with { Screenshot = file };
                    break;
                default:
                    // Value has not been called on this path, so i still points at the unknown
                    // argument, quoted whole with any "=value".
                    return Fail($"\"{args[i]}\" is not an option this program knows.", out error);
            }
        }
        return options;
    }

    private static (string Name, string? Value) SplitEquals(string arg)
    {
        // Splits at the first equals sign, so "--data-dir=a=b" gives "a=b". The test eq > 2
        // demands a name after the dashes: "--=x" stays whole and is reported as unknown.
        var eq = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && eq > 2 ? (arg[..eq], arg[(eq + 1)..]) : (arg, null);
    }

    private static bool TryParseSize(string? text, out (int, int) size, out string error)
    {
        size = default;
        // Set before any check so that the early return carries it; cleared only on success.
        error = $"--size needs a width and height like 1024x768 (each from {MinWindowWidth}x{MinWindowHeight} to {MaxWindowSide}).";
        // Lower-casing lets "1024X768" through. The length pattern must be tested first, because
        // it also rejects null before the parts are indexed.
        var parts = text?.ToLowerInvariant().Split('x');
        if (parts is not { Length: 2 }
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || w < MinWindowWidth || h < MinWindowHeight || w > MaxWindowSide || h > MaxWindowSide)
            return false;
        size = (w, h);
        error = "";
        return true;
    }

    private static bool ValidPromoHost(string host, out string error)
    {
        error = "";
        // "off" is accepted before the address check, in any case and with spaces around it. Only
        // validity is decided here; Parse stores the text as typed.
        if (host.Trim().Equals(PromoHost.Off, StringComparison.OrdinalIgnoreCase)) return true;
        if (PromoHost.TryParse(host, out _, out var why)) return true;
        error = "--promo-host: " + why + ".";
        return false;
    }

    /// <summary>
    /// Returns null so that a case can set the message and leave Parse in one statement.
    /// </summary>
    private static DesktopOptions? Fail(string message, out string error)
    {
        error = message;
        return null;
    }
}
