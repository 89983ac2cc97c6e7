using System.Globalization;
using Slingshot.Bench;

// Measures the engine headless: dotnet run -c Release --project bench/Slingshot.Bench -- [options]
const string usage = """
    Usage: Slingshot.Bench [--frames N] [--warmup N] [--seed N] [--scenario NAME]... [--list]

      --frames N        timed frames per scenario (default 600)
      --warmup N        untimed frames first (default 120)
      --seed N          seed of the random source (default 1)
      --scenario NAME   run only this scenario; may be given more than once (default: all)
      --list            list the scenarios and quit
    """;

var frames = 600;
var warmup = 120;
var seed = 1;
var chosen = new List<IBenchScenario>();
for (var i = 0; i < args.Length; i++)
{
    string? Next() => i + 1 < args.Length ? args[++i] : null;
    bool Number(out int value) => int.TryParse(Next(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    switch (args[i])
    {
        case "--help" or "-h":
            Console.WriteLine(usage);
            return 0;
        case "--list":
            foreach (var s in BenchScenarios.All) Console.WriteLine($"{s.Name,-14} {s.Description}");
            return 0;
        case "--frames" when Number(out frames) && frames > 0:
        case "--warmup" when Number(out warmup) && warmup >= 0:
        case "--seed" when Number(out seed):
            break;
        case "--scenario" when Next() is { } name && BenchScenarios.Find(name) is { } scenario:
            chosen.Add(scenario);
            break;
        default:
            Console.Error.WriteLine($"Did not understand \"{args[i]}\" (or the value after it).");
            Console.Error.WriteLine(usage);
            return 2;
    }
}
if (chosen.Count == 0) chosen.AddRange(BenchScenarios.All);

Console.WriteLine($"{frames} timed frames after {warmup} warm-up frames, {BenchRunner.FrameTime * 1000:0.##} ms of game time each; seed {seed}");
Console.WriteLine(BenchResult.Header);
foreach (var scenario in chosen) Console.WriteLine(BenchRunner.Run(scenario, frames, warmup, seed));
return 0;
