/*
 * Turns the command line into one of several runs and reports through the exit code: 0 for a
 * finished measurement, help or list, 2 for arguments it cannot read. A lone bare-window argument
 * is answered before any parsing, so the start-up probe can launch this same program as its
 * comparison. The loop then fills the option locals, and the special modes each return early. What
 * is left is the headless run, whose order matters: the cold boot comes first, the scenarios
 * follow, and the process-wide memory peak is read last.
 */
using System.Diagnostics;
using System.Globalization;
using Slingshot.Bench;
using Slingshot.Bench.Baselines;
using Slingshot.Bench.Window;

// Measures the engine headless: dotnet run -c Release --project bench/Slingshot.Bench -- [options]
const string usage = """
    Usage: Slingshot.Bench [--frames N] [--warmup N] [--seed N] [--scenario NAME]... [--alloc-types] [--list]
                           [--physics-baseline] [--window [--msaa on|off] [--program PATH] [--fill]] [--memory WxH]

      --frames N        timed frames per scenario (default 600)
      --warmup N        untimed frames first (default 120)
      --seed N          seed of the random source (default 1)
      --scenario NAME   run only this scenario; may be given more than once (default: all)
      --alloc-types     also sample what the timed frames allocate, by type (about one sample per 100 KB)
      --list            list the scenarios and quit
      --physics-baseline  only the game's heaviest frame beside a bare Aether world copied from it
      --window          the real window instead (needs a display; xvfb-run works): the game's renderer
                        beside a bare Raylib loop replaying the same draw list, screen by screen,
                        then start-up against a bare Raylib window
      --memory WxH      a long random session in the real window at that size (--frames long):
                        resident memory as it goes, then the textures held at the end
      --msaa on|off     with --window or --memory: multisample the window or not (default: as the program
                        decides, by what draws the window)
      --program PATH    with --window: the program whose start-up is timed (default: the one built
                        beside the bench; give a published build to time that one)
      --fill            with --window: also each screen's draw list item by item, with what the bare
                        replay costs without each, and with every picture mipmapped

    First the game boots headless as the program does, cold, and the time to its first drawn frame is
    printed; then each scenario's frame times, bytes allocated, and both again phase by phase; then
    the heaviest frame against a bare Aether world stepping the same bodies, as ratios; last the
    process's peak working set.
    """;

// The heaviest frame beside the bare world: a warm-up long enough for the compiler's second tier to
// have finished with the frame's code, then blocks of frames of each.
const int PhysicsWarmup = 900;
// With 30 frames a block, 30 blocks give 900 timed samples of each side and 30 block ratios. These
// are fixed: --frames and --warmup do not reach the baseline, only --seed does.
const int PhysicsBlocks = 30;
const int PhysicsBlockFrames = 30;

// The bare window the start-up probe compares the program with.
if (args is [StartupProbe.BareOption]) return StartupProbe.BareWindow();

var frames = 600;
var warmup = 120;
var seed = 1;
var sampleTypes = false;
var physicsOnly = false;
var window = false;
var fill = false;
string? program = null;
// Null means no --msaa was given, which is passed on as such and differs from an explicit off.
bool? multisampled = null;
(int Width, int Height)? memorySize = null;
// Keeps the order given on the command line, and a name given twice is measured twice.
var chosen = new List<IBenchScenario>();
for (var i = 0; i < args.Length; i++)
{
    var option = args[i];
    // Moves i onto the value, so the loop's own i++ then steps past it. Call it once per option: a
    // second call would take the following argument. At the end of the arguments it yields null,
    // which fails the caller's guard.
    string? Next() => i + 1 < args.Length ? args[++i] : null;
    // A failed parse sets the local to 0, overwriting its default, but the guard then fails too
    // and the program exits before that 0 is used.
    bool Number(out int value) => int.TryParse(Next(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    switch (option)
    {
        case "--help" or "-h":
            Console.WriteLine(usage);
            return 0;
        case "--list":
            foreach (var s in BenchScenarios.All) Console.WriteLine($"{s.Name,-14} {s.Description}");
            return 0;
        // The guards do the assigning, so the three labels share an empty body. "--frames 0"
        // parses but fails the range test and ends in the default case.
        case "--frames" when Number(out frames) && frames > 0:
        case "--warmup" when Number(out warmup) && warmup >= 0:
        case "--seed" when Number(out seed):
            break;
        case "--alloc-types":
            sampleTypes = true;
            break;
        case "--physics-baseline":
            physicsOnly = true;
            break;
        case "--window":
            window = true;
            break;
        case "--fill":
            fill = true;
            break;
        case "--program" when Next() is { } path:
            program = path;
            break;
        // "1280x720" splits into exactly two parts and matches; "1280" or "1280x720x2" does not.
        // The separator is a lowercase x.
        case "--memory" when Next() is { } size && size.Split('x') is [var w, var h]
                             && int.TryParse(w, CultureInfo.InvariantCulture, out var mw) && int.TryParse(h, CultureInfo.InvariantCulture, out var mh):
            memorySize = (mw, mh);
            break;
        case "--msaa" when Next() is "on" or "off":
            // Next() has already moved i, so args[i] is the value here, not the option.
            multisampled = args[i] == "on";
            break;
        case "--scenario" when Next() is { } name && BenchScenarios.Find(name) is { } scenario:
            chosen.Add(scenario);
            break;
        // Also reached when a known option's guard fails, such as an unknown scenario name. The
        // message uses option, captured before i moved.
        default:
            Console.Error.WriteLine($"Did not understand \"{option}\" (or the value after it).");
            Console.Error.WriteLine(usage);
            return 2;
    }
}
// The modes exclude one another by this order: --memory wins over --window, and both win over
// --physics-baseline.
if (memorySize is { } m) return MemoryProbe.Run(m.Width, m.Height, frames, seed, multisampled);
if (window) return WindowBench.Run(frames, warmup, seed, program, multisampled, fill);
if (physicsOnly)
{
    Console.WriteLine(PhysicsBaseline.Run(PhysicsBlocks, PhysicsBlockFrames, PhysicsWarmup, seed));
    return 0;
}
// Filled before the count test further down, so a run without --scenario counts as a full one.
if (chosen.Count == 0) chosen.AddRange(BenchScenarios.All);

// Has to precede the scenarios: they would load and compile the engine and game code, and the boot
// would no longer be cold.
var boot = BootProbe.Run(seed);
Console.WriteLine($"boot: first drawn frame {boot.SinceProcessStartMs:0} ms after the process started " +
    $"({boot.SinceBootMs:0} ms after the engine was made; frame {boot.Frames}, {boot.DrawItems} items drawn)");

Console.WriteLine($"{frames} timed frames after {warmup} warm-up frames, {BenchRunner.FrameTime * 1000:0.##} ms of game time each; seed {seed}");
// Made after the boot; without --alloc-types it is null, which using accepts.
using var sampler = sampleTypes ? new AllocationSampler() : null;
var results = new List<BenchResult>();
Console.WriteLine(BenchResult.Header);
foreach (var scenario in chosen)
{
    var result = BenchRunner.Run(scenario, frames, warmup, seed, sampler);
    results.Add(result);
    Console.WriteLine(result);
}
Console.WriteLine();
Console.WriteLine("mean a frame, by phase");
Console.WriteLine(BenchResult.PhaseHeader);
foreach (var result in results) Console.WriteLine(result.PhaseLine);
if (sampler is not null)
{
    Console.WriteLine();
    Console.WriteLine("sampled allocations of the timed frames, by type, per frame");
    // One sampler serves all scenarios, so its bytes are divided by their frames together: four
    // scenarios of 600 make 2400, and a type sampled at 4,800,000 bytes prints as 2000.
    var timedFrames = results.Sum(r => r.Frames);
    foreach (var (type, bytes) in sampler.Report().Take(25)) Console.WriteLine($"{bytes / (double)timedFrames,12:0} {type}");
}
// Compares counts, so naming all four scenarios one by one also brings the baseline, while a
// single --scenario leaves it out.
if (chosen.Count == BenchScenarios.All.Count)
{
    Console.WriteLine();
    Console.WriteLine(PhysicsBaseline.Run(PhysicsBlocks, PhysicsBlockFrames, PhysicsWarmup, seed));
}
Console.WriteLine();
// Covers the whole process so far, including the boot and any baseline, so it is no single
// scenario's figure.
Console.WriteLine($"peak working set: {Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024):0} MB");
return 0;

